namespace Lumvarin.Game.Menus;

/// <summary>What each screen sets around itself: the menu canvas order, the bars, the preview shadow and the tab.</summary>
readonly record struct MenuFrame(int Order, bool Bars, bool Shadow, bool SelectsTab)
{
    public static MenuFrame? Of(AppScene scene) => scene switch
    {
        AppScene.QUIZ => new MenuFrame(0, false, false, false),
        AppScene.LOCATIONS => new MenuFrame(10, true, false, true),
        AppScene.HEROES => new MenuFrame(20, true, true, true),
        AppScene.WANDS => new MenuFrame(30, true, true, false),
        AppScene.SPELLS => new MenuFrame(50, true, true, false),
        AppScene.BOOSTS or AppScene.CHESTS or AppScene.BANK => new MenuFrame(0, true, false, true),
        _ => null,
    };
}
