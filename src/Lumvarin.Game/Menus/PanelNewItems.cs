using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>After a level-up, over the finish screen: how many products are new, and the way back to the menu.</summary>
public sealed class PanelNewItems : Component
{
    public Label Text_Level = null!;
    public Label Text_NewItemsAvailable = null!;
    public Action<int> notification = static _ => { };

    /// <summary>The popup's way out, which ends by switching it off; the layout sets it.</summary>
    public Action ScaleOut = static () => { };

    protected override void OnEnable()
    {
        var game = ManagerGame.Instance!;
        var n = game.NewChars + game.NewWands + game.NewSpells;
        Text_Level.SetNumber(game.Player.Level);
        Text_NewItemsAvailable.SetText($"{n} NEW ITEMS ARE AVAILABLE");
        notification(n);
    }

    public void Trigger_ButtonClick_ShowNewItems()
    {
        ScaleOut();
        PanelDoorGlobal.Instance?.CloseDoorsLoadMenu();
    }

    public void Trigger_ButtonClick_Close() => ScaleOut();
}
