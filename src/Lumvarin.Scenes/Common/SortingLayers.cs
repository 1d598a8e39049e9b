namespace Lumvarin.Scenes.Common;

/// <summary>The drawing layers every scene shares, from the back.</summary>
public static class SortingLayers
{
    /// <summary>The menu's screens, under the previews that stand on them.</summary>
    public const int Menu = -1;

    /// <summary>World sprites: the battle, and the heroes, wands and spells shown in the menu.</summary>
    public const int World = 0;

    /// <summary>What lies over a preview: its lock.</summary>
    public const int Overlay = 1;

    /// <summary>Popups, the shared panels and the doors, by their order.</summary>
    public const int Ui = 2;

    public const int PopupOrder = 30;
    public const int PanelsOrder = 40;
    public const int DoorsOrder = 60;
    public const int GlobalDoorsOrder = 70;
}
