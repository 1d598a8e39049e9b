using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Battle;

/// <summary>
/// Where the battle draws in the shared table of layers: its scenery, platforms and chests behind the characters,
/// its shots over them, and its screens on the interface layer under the popups, panels and doors.
/// </summary>
static class BattleLayers
{
    public const int Scenery = SortingLayers.Scenery;
    public const int Platforms = SortingLayers.Platforms;
    public const int Chests = SortingLayers.Chests;
    public const int Characters = SortingLayers.World;
    public const int Shield = SortingLayers.Overlay;
    public const int Bullets = SortingLayers.Overlay;
    public const int Effects = SortingLayers.Overlay;

    /// <summary>The interface layer; the battle's screens take the orders below.</summary>
    public const int Hud = SortingLayers.Ui;

    /// <summary>The shade over the lower view, under the interface.</summary>
    public const int ShadowOrder = 9;
    public const int HudOrder = 10;
    public const int MarkOrder = 11;
    public const int TutorialOrder = 12;
    public const int FinishOrder = 14;
    public const int ChestButtonOrder = 15;
    public const int DeveloperOrder = 16;
    public const int ShopOrder = 17;
}
