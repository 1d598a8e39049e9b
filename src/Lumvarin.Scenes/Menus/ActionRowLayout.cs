/*
 * Makes the buttons that stand at the shared action height of the menu screens. The single-button
 * methods fix name, colour, place and icon and take the click from the caller. Group then puts the
 * chosen buttons under one CanvasGroup and hands back an ActionRow that knows both.
 */
using Lumvarin.Game.Menus;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Menus;

/// <summary>The action row of the menu's frame: one wide button in the middle, or coins left and crystals right.</summary>
static class ActionRowLayout
{
    const float WideWidth = 560f;
    const float PairWidth = 420f;
    /// <summary>
    /// The pair stands 462 apart and each button is 420 wide, which leaves 42 between them; a
    /// PairWidth above 462 would make them overlap.
    /// </summary>
    const float CoinsX = 390f;
    const float CrystalsX = 852f;

    public static Node Wide(string name, string colour, string caption, Action click, string? icon = null) =>
        Widgets.Button(name, Design.At(Design.MiddleX, Widgets.ActionY, WideWidth, Widgets.ActionHeight), colour, caption, click, icon);

    public static Node Coins(Action click) =>
        Widgets.Button("BuyWithCoins", Design.At(CoinsX, Widgets.ActionY, PairWidth, Widgets.ActionHeight), "gold", "0", click, "icon_coin");

    public static Node Crystals(Action click) =>
        Widgets.Button("BuyWithCrystals", Design.At(CrystalsX, Widgets.ActionY, PairWidth, Widgets.ActionHeight), "cyan", "0", click, "icon_crystal");

    public static Node CrystalsOnly(Action click) =>
        Widgets.Button("BuyWithCrystalsOnly", Design.At(Design.MiddleX, Widgets.ActionY, 700, Widgets.ActionHeight), "cyan", "UNLOCK NOW", click, "icon_crystal");

    /// <summary>The buttons in a group that fades as one.</summary>
    public static Node Group(out ActionRow row, params Node[] buttons)
    {
        var node = Ui.Group("BuyButtons", Anchor.Fill, new CanvasGroup(), buttons).As(out CanvasGroup group);
        // The row gets the same array that became the group's children, so the two lists cannot
        // differ.
        row = new ActionRow { Group = group, Buttons = buttons };
        return node;
    }
}
