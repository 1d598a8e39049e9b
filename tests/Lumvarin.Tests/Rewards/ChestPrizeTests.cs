/*
 * Checks chest prizes that are products: a hero, a wand or a spell. Each test gives a chest one
 * known prize row, queues it, and opens it through the rig. It then takes the prize and looks the
 * product up in the catalogue to see that it is owned. Select also equips the prize, while
 * Continue only grants it.
 */
using Lumvarin.Game.Model;

namespace Lumvarin.Tests.Rewards;

public sealed class ChestPrizeTests
{
    [Fact]
    public void A_task_chest_names_its_location_and_its_kills_and_a_hero_prize_is_owned_and_equipped_by_Select()
    {
        using var rig = new ChestPanelRig();
        // The rig has to exist first, because the catalogue is read from the running game.
        // Aerocrest is the location's id; the panel shows its display name, MAGIC ARENA.
        var task = ManagerGame.Instance!.GetLocationByID("Aerocrest")!.DataLiveTask;
        ChestTable.Set(task.ChestID, ChestTable.Row(RewardTypes.ItemChar, RewardValues.castria, 0));
        rig.Player.AddChestForTask(task);
        rig.ShowNewest();
        Assert.True(rig.Shown("Task"));
        Assert.Equal("MAGIC ARENA", rig.Panel.Text_LocationName.Text);
        // The chest stands for a finished task, so the panel shows the full count on both sides.
        var total = task.EnemyTotalCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(total + " / " + total, rig.Panel.Text_EnemiesKilled.Text);
        Assert.Equal("shop_" + task.EnemyID, rig.Panel.Image_Enemy.Sprite?.Name);

        rig.TapChest().Pick(1);
        // Nothing follows the bar because a hero card has a title but no value text.
        Assert.Equal("Character|", rig.Face(1));
        Assert.True(rig.Shown("Select") && rig.Shown("Continue"));
        rig.Panel.Trigger_ButtonClick_Select();
        var hero = ManagerGame.Instance.GetCharByID(Chars.castria)!;
        Assert.Equal(ProductStates.Opened, hero.ProductState);
        Assert.Equal(Chars.castria, rig.Player.CharID);
    }

    [Theory]
    [InlineData(RewardTypes.ItemWand, RewardValues.liora, "Wand|")]
    [InlineData(RewardTypes.ItemSpell, RewardValues.s06, "Spell|Cold Death")]
    public void A_wand_or_spell_prize_is_owned_by_Continue_without_being_equipped(RewardTypes type, RewardValues item, string face)
    {
        using var rig = new ChestPanelRig();
        ChestTable.Set(Chests.SILVER, ChestTable.Row(type, item, 0));
        rig.Player.AddChestForBuy(Chests.SILVER);
        // Read before the opening, so that the check at the end can tell whether taking the prize
        // changed the equipped spell.
        var spell = rig.Player.SpellID;
        rig.OpenNewest().Pick(0);
        Assert.Equal(face, rig.Face(0));
        rig.Panel.Trigger_ButtonClick_Continue();
        // Wands and spells have separate lookups, so the row's type picks one; both results are
        // products with a state to compare.
        DataProduct product = type == RewardTypes.ItemWand ? ManagerGame.Instance!.GetWandByID(Wands.liora)! : ManagerGame.Instance!.GetSpellByID(Spells.s06)!;
        Assert.Equal(ProductStates.Opened, product.ProductState);
        Assert.Equal(spell, rig.Player.SpellID);
    }
}
