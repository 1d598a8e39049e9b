using Lumvarin.Platform;

namespace Lumvarin.Desktop;

/// <summary>Hands the mouse, the keyboard's text and the window's focus to the engine, in canvas units.</summary>
sealed class WindowInput : IDisposable
{
    readonly WindowEvents _events = new();
    char _highSurrogate;

    /// <summary>Whether the window has the keyboard focus; it counts as having it until told otherwise.</summary>
    public bool Focused { get; private set; } = true;

    /// <summary>Queues what happened since the last frame, mapped from the window's pixels to the picture.</summary>
    public void Pump(Engine engine, IntPtr window)
    {
        Sdl.GetWindowSize(window, out var width, out var height);
        var box = Letterbox.Fit(width, height);
        while (_events.TryTake(out var e))
        {
            var at = box.ToCanvas(new System.Numerics.Vector2(e.X, e.Y));
            switch (e.Kind)
            {
                case WindowEvents.Kind.Press:
                    engine.Input.Press(at);
                    break;
                case WindowEvents.Kind.Move:
                    engine.Input.Move(at);
                    break;
                case WindowEvents.Kind.Release:
                    engine.Input.Release(at);
                    break;
                case WindowEvents.Kind.FocusLost:
                    Focused = false;
                    break;
                case WindowEvents.Kind.FocusGained:
                    Focused = true;
                    break;
            }
        }
    }

    /// <summary>Keyboard text for the focused text field; a character made of two halves waits for its second.</summary>
    public void Typed(Engine engine, char character)
    {
        switch (character)
        {
            case '\b':
                engine.Input.Backspace();
                break;
            case '\r' or '\n':
                engine.Input.Enter();
                break;
            case var high when char.IsHighSurrogate(high):
                _highSurrogate = high;
                break;
            case var low when char.IsLowSurrogate(low):
                if (_highSurrogate != '\0')
                {
                    engine.Input.Type(new string([_highSurrogate, low]));
                }

                _highSurrogate = '\0';
                break;
            case var control when char.IsControl(control):
                break;
            default:
                engine.Input.Type(character.ToString());
                break;
        }
    }

    public void Dispose() => _events.Dispose();
}
