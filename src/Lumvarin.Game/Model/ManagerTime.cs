using Lumvarin.Platform;

namespace Lumvarin.Game.Model;

/// <summary>Runs an action after a delay of game time; the first live instance serves everyone.</summary>
public sealed class ManagerTime : Component
{
    static ManagerTime? _instance;

    public static ManagerTime? Instance => Component.IsAlive(_instance) ? _instance : null;

    internal static void ResetStatics() => _instance = null;

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            _instance = this;
        }
    }

    /// <summary>
    /// Runs the action once after that many seconds of game time, never within the call's own frame. The
    /// action of a component destroyed meanwhile is dropped (a battle left for the menu at once would have
    /// its panels reached after they are gone); a lambda using only its component's members counts as the
    /// component's own.
    /// </summary>
    public void Delay(float delayTime, Action action) => StartRoutine(After(delayTime, action));

    IEnumerable<Wait> After(float delayTime, Action action)
    {
        var frame = Time.Frame;
        yield return Wait.Seconds(delayTime);
        while (Time.Frame == frame)
        {
            yield return Wait.Frame;
        }

        if (action.Target is Component owner && !IsAlive(owner))
        {
            yield break;
        }

        action();
    }
}
