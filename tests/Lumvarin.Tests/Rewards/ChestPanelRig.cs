using Lumvarin.Game.Model;
using Lumvarin.Game.Rewards;
using Lumvarin.Platform;
using Lumvarin.Game.Menus;
using Lumvarin.Tests.Harness;

namespace Lumvarin.Tests.Rewards;

/// <summary>A launched game in its menu, with the chest-opening panel of the canvas the menu and the battle share.</summary>
sealed class ChestPanelRig : IDisposable
{
    public ChestPanelRig(int seed = 1)
    {
        Game = TestGame.Launch(seed: seed);
        Game.Frames(10);
        Panel = CanvasPanels.Instance!.Panel_OpenChest!.Get<PanelOpenChestReal>()!;
    }

    public TestGame Game { get; }

    public PanelOpenChestReal Panel { get; }

    public DataPlayer Player => ManagerGame.Instance!.Player;

    public Node Find(string name) => Panel.Node.Find(name)!;

    public bool Shown(string name) => Find(name).ActiveInHierarchy;

    /// <summary>Opens the newest chest and taps it open, up to the three face-down cards.</summary>
    public ChestPanelRig OpenNewest() => ShowNewest().TapChest();

    public ChestPanelRig ShowNewest()
    {
        Panel.Activate(Player.GetLastChest());
        Game.Seconds(0.6f);
        return this;
    }

    public ChestPanelRig TapChest()
    {
        Panel.Trigger_ButtonClick_OpenChest();
        Game.Seconds(0.5f);
        return this;
    }

    /// <summary>Picks a card and waits for the take buttons.</summary>
    public ChestPanelRig Pick(int card)
    {
        Panel.Trigger_ButtonClick_OpenCard(Panel.arrayItemCard[card]);
        Game.Seconds(1.8f);
        return this;
    }

    public string Face(int card) => Panel.arrayItemCard[card].Text_PriceName.Text + "|" + Panel.arrayItemCard[card].Text_PriceValue.Text;

    public void Dispose() => Game.Dispose();
}
