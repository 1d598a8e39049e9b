namespace Lumvarin.Scenes.Common;

/// <summary>
/// The one table of drawing layers, from the back; every scene and overlay takes its layer from here.
/// The battle's scenery, platforms and chests lie behind the world's characters, the menu's screens behind the
/// previews that stand on them.
/// </summary>
public static class SortingLayers
{
    public const int Scenery = -10;
    public const int Platforms = -3;
    public const int Chests = -2;

    /// <summary>The menu's screens, under the previews that stand on them.</summary>
    public const int Menu = -1;

    /// <summary>World sprites: the battle's characters, and the heroes, wands and spells shown in the menu.</summary>
    public const int World = 0;

    /// <summary>What lies over the world: a preview's lock, the battle's shots, shield and effects.</summary>
    public const int Overlay = 1;

    /// <summary>The interface: the battle's screens, popups, the shared panels and the doors, by their order.</summary>
    public const int Ui = 2;

    /// <summary>The stand-ins for the phone's own screens, above everything of the game, doors included.</summary>
    public const int System = 100;

    public const int PopupOrder = 30;
    public const int PanelsOrder = 40;
    public const int DoorsOrder = 60;
    public const int GlobalDoorsOrder = 70;
}
