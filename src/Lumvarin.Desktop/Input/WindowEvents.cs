using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lumvarin.Desktop;

/// <summary>
/// Catches the left button, the movement while it is held and the window's focus as SDL queues them. Polling
/// the mouse once a frame would miss a press and release that fall within one frame, as a trackpad tap does.
/// </summary>
sealed unsafe class WindowEvents : IDisposable
{
    public enum Kind : byte
    {
        Press,
        Move,
        Release,
        FocusLost,
        FocusGained,
    }

    public readonly record struct Event(Kind Kind, int X, int Y);

    const int Capacity = 512;
    const int ButtonOffset = 16;
    const int MotionStateOffset = 16;
    const int XOffset = 20;
    const int YOffset = 24;
    const int WindowEventOffset = 12;

    static WindowEvents? s_current;

    readonly Event[] _ring = new Event[Capacity];
    readonly Lock _lock = new();
    int _head;
    int _count;

    public WindowEvents()
    {
        s_current = this;
        Sdl.AddEventWatch(&OnEvent, IntPtr.Zero);
    }

    /// <summary>The oldest event not yet taken.</summary>
    public bool TryTake(out Event taken)
    {
        lock (_lock)
        {
            if (_count == 0)
            {
                taken = default;
                return false;
            }

            taken = _ring[_head];
            _head = (_head + 1) % Capacity;
            _count--;
            return true;
        }
    }

    public void Dispose()
    {
        Sdl.DelEventWatch(&OnEvent, IntPtr.Zero);
        s_current = null;
    }

    // SDL may call a watch on the thread that queued the event; nothing here may throw back into it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnEvent(IntPtr userData, byte* e)
    {
        try
        {
            s_current?.Take(e);
        }
        catch (Exception)
        {
        }

        return 1;
    }

    void Take(byte* e)
    {
        switch (*(uint*)e)
        {
            case Sdl.EventMouseButtonDown when e[ButtonOffset] == Sdl.ButtonLeft:
                Push(Kind.Press, *(int*)(e + XOffset), *(int*)(e + YOffset));
                break;
            case Sdl.EventMouseButtonUp when e[ButtonOffset] == Sdl.ButtonLeft:
                Push(Kind.Release, *(int*)(e + XOffset), *(int*)(e + YOffset));
                break;
            case Sdl.EventMouseMotion when (*(uint*)(e + MotionStateOffset) & Sdl.ButtonLeftMask) != 0:
                Push(Kind.Move, *(int*)(e + XOffset), *(int*)(e + YOffset));
                break;
            case Sdl.EventWindow when e[WindowEventOffset] == Sdl.WindowFocusLost:
                Push(Kind.FocusLost, 0, 0);
                break;
            case Sdl.EventWindow when e[WindowEventOffset] == Sdl.WindowFocusGained:
                Push(Kind.FocusGained, 0, 0);
                break;
        }
    }

    void Push(Kind kind, int x, int y)
    {
        lock (_lock)
        {
            // A frame never brings this many; should it, later movements give way, never a press or release.
            if (_count == Capacity && kind == Kind.Move)
            {
                return;
            }

            if (_count == Capacity)
            {
                _head = (_head + 1) % Capacity;
                _count--;
            }

            _ring[(_head + _count) % Capacity] = new Event(kind, x, y);
            _count++;
        }
    }
}
