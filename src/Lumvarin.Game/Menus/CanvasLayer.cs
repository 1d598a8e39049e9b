using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>Sets the drawing order of the menu canvas, which each screen chooses.</summary>
public sealed class CanvasLayer : Component
{
    static CanvasLayer? _instance;

    public Canvas canvas = null!;

    internal static void ResetStatics() => _instance = null;

    protected override void OnCreate() => _instance = this;

    public static void SetLayer(int sortIndex)
    {
        if (IsAlive(_instance))
        {
            _instance!.canvas.Order = sortIndex;
        }
    }
}
