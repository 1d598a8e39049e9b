using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>The canvas the menu and the battle share, with the chest opening and the crystal exchange; it lives for the process.</summary>
public sealed class CanvasPanels : Component
{
    static CanvasPanels? _instance;

    public Canvas SceneCanvas = null!;
    public PanelBuyMissingCoins Panel_BuyMissingCoins = null!;

    /// <summary>The chest-opening panel's node, placed on this canvas by its own screen.</summary>
    public Node? Panel_OpenChest;

    public static CanvasPanels? Instance => IsAlive(_instance) ? _instance : null;

    internal static void ResetStatics() => _instance = null;

    protected override void OnCreate()
    {
        if (Instance is { } live && live != this)
        {
            Node.Destroy();
            return;
        }

        _instance = this;
        Node.KeepAcrossLoads();
    }
}
