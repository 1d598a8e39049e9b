using Lumvarin.Game.Rewards;
using Lumvarin.Platform;

namespace Lumvarin.Game.Model;

/// <summary>
/// The boost clock: counts the boosts down every frame and saves them on pause, focus loss and quit. In the
/// battle the boost display counts instead, so that a second lasts one second and the battle can pause it.
/// </summary>
public sealed class ManagerBoosts : Component
{
    static DataPlayer? Player => ManagerGame.Instance?.Player;

    protected override void OnFrame()
    {
        if (PanelBoosts.Instance is null)
        {
            Player?.EnterFrame();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Player?.SaveBoostValues();
        }
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
        {
            Player?.SaveBoostValues();
        }
    }

    protected override void OnQuit() => Player?.SaveBoostValues();
}
