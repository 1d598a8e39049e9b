namespace Lumvarin.Platform;

/// <summary>
/// A running routine, as its starter holds it: to stop it, or to wait for it. The engine reuses a routine's
/// storage once it has ended, so a handle kept past that end stays harmless: it reads as not running and
/// stopping it does nothing.
/// </summary>
public readonly struct Routine
{
    readonly RoutineSlot? _slot;
    readonly int _generation;

    internal Routine(RoutineSlot slot)
    {
        _slot = slot;
        _generation = slot.Generation;
    }

    public bool IsRunning => _slot is { } slot && slot.Generation == _generation && slot.IsRunning;

    public void Stop()
    {
        if (_slot is { } slot && slot.Generation == _generation)
        {
            slot.Stop();
        }
    }
}
