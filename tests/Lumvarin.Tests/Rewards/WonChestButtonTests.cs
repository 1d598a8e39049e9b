/*
 * Checks the button that shows the number of won chests, both during a run and on the finish
 * screen. Spawn puts the button on a canvas in the rig's game, and ToGame or ToFinish selects its
 * mode. In a run the tests call UpdateChestCount themselves; on the finish screen the button also
 * follows a chest being taken.
 */
using Lumvarin.Game.Model;
using Lumvarin.Game.Rewards;
using Lumvarin.Platform;
using Lumvarin.Scenes.Rewards;

namespace Lumvarin.Tests.Rewards;

public sealed class WonChestButtonTests
{
    static PanelChestsButton Spawn(ChestPanelRig rig)
    {
        var hud = rig.Game.Engine.Scenes.Spawn(Ui.Canvas("Hud", 1, 0, WonChestButtonLayout.Build(Ui.At(Anchor.TopRight, -40, -40, 300, 112))));
        rig.Game.Frames(1);
        return hud.Find("Panel_Chests")!.Get<PanelChestsButton>()!;
    }

    /// <summary>
    /// Samples the icon six frames in, while a pulse would be at work, then waits half a second so
    /// that it has died down before the next check.
    /// </summary>
    static bool Pulses(ChestPanelRig rig, PanelChestsButton button)
    {
        rig.Game.Frames(6);
        var swollen = button.GO_Icon.Node.LocalScale.X > 21f;
        rig.Game.Seconds(0.5f);
        return swollen;
    }

    [Fact]
    public void In_a_run_the_count_pulses_only_when_it_changes_after_a_first_sighting()
    {
        using var rig = new ChestPanelRig();
        var button = Spawn(rig);
        button.ToGame();
        button.UpdateChestCount();
        Assert.Equal("0x", button.Text_Chests.Text);
        rig.Player.AddChestForLevel(Chests.SILVER, 1, 0.45f);
        button.UpdateChestCount();
        // Going from 0 to 1 gives no pulse; going from 1 to 2 below does.
        Assert.False(Pulses(rig, button));
        rig.Player.AddChestForLevel(Chests.GOLD, 1, 0.9f);
        button.UpdateChestCount();
        Assert.Equal("2x", button.Text_Chests.Text);
        Assert.True(Pulses(rig, button));
        Assert.Equal("chest_2", button.GO_Icon.Sprite?.Name);
        button.UpdateChestCount();
        // The count is still 2, so a repeated update must leave the icon still.
        Assert.False(Pulses(rig, button));

        // Taking a chest in battle mode leaves the button as it is.
        rig.Player.RemoveWonChest(rig.Player.GetLastChest()!);
        Assert.Equal("2x", button.Text_Chests.Text);
        Assert.False(button.button.IsInteractable);
    }

    [Fact]
    public void On_the_finish_screen_it_opens_the_waiting_chests_and_goes_still_when_the_last_is_taken()
    {
        using var rig = new ChestPanelRig();
        // One row in the table leaves a single kind of prize, so the presses below suit whatever
        // card is picked.
        ChestTable.Set(Chests.SILVER, ChestTable.Row(RewardTypes.RandCoins, RewardValues.Gold1, 7));
        var button = Spawn(rig);
        button.ToGame();
        button.ToFinish();
        Assert.False(button.button.IsInteractable);
        Assert.True(button.Back_Passive.ActiveSelf);
        Assert.Equal(0f, button.Back_Active.Color.A);

        rig.Player.AddChestForBuy(Chests.SILVER);
        button.ToFinish();
        Assert.True(button.button.IsInteractable);
        Assert.Equal(1f, button.Back_Active.Color.A);
        button.Trigger_ButtonClick_OpenChest();
        // The panel must hold the very chest the player owns, so that collecting removes it.
        Assert.Same(rig.Player.GetLastChest(), rig.Panel.Chest);
        rig.Game.Seconds(0.6f);
        rig.TapChest().Pick(1);
        rig.Panel.Trigger_ButtonClick_Collect();
        Assert.Equal("0x", button.Text_Chests.Text);
        Assert.False(button.button.IsInteractable);
        Assert.True(button.Back_Passive.ActiveSelf);
    }
}
