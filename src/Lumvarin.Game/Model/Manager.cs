using Lumvarin.Platform;

namespace Lumvarin.Game.Model;

/// <summary>
/// The persistent root: the first live one keeps its node, with the managers on and below it, for the
/// whole process; a second copy destroys its own node.
/// </summary>
public sealed class Manager : Component
{
    static Manager? _instance;

    public static Manager? Instance => Component.IsAlive(_instance) ? _instance : null;

    internal static void ResetStatics() => _instance = null;

    protected override void OnCreate()
    {
        if (Instance is { } first && first != this)
        {
            Node.Destroy();
            return;
        }

        // The engine's tweens need no set-up and it keeps no log of its own.
        _instance = this;
        Node.KeepAcrossLoads();
    }
}
