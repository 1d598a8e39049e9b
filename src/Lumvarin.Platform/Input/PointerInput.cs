using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>
/// The one finger: presses, moves and releases queued by the window or a test, dispatched at the start of
/// a frame to the topmost target's handlers, looked up from it through its parents. A movement beyond
/// <see cref="DragThreshold"/> hands the gesture to the nearest drag handler and cancels the click.
/// Typed text, backspace and enter queue with them and go to the focused keyboard handler; a press on
/// anything else takes the focus away.
/// </summary>
public sealed class PointerInput
{
    /// <summary>Canvas units the finger may wander before a press becomes a drag.</summary>
    public const float DragThreshold = 24f;

    enum Kind
    {
        Down,
        Move,
        Up,
        Text,
        Backspace,
        Enter,
    }

    readonly Engine _engine;
    readonly Queue<(Kind Kind, Vector2 Position, string? Text)> _queue = new();
    readonly PointerEvent _event = new();
    IPointerDownHandler? _downHandler;
    IPointerClickHandler? _clickHandler;
    IDragHandler? _dragCandidate;
    IDragHandler? _dragging;
    Node? _pressNode;
    Vector2 _last;

    internal PointerInput(Engine engine)
    {
        _engine = engine;
    }

    public bool IsDown { get; private set; }

    /// <summary>The held finger has become a drag, handed to a drag handler.</summary>
    public bool IsDragging => _dragging is not null;

    /// <summary>The finger went down during this frame's input (also when it was lifted again in the same frame).</summary>
    public bool PressedThisFrame { get; private set; }

    /// <summary>The finger was lifted during this frame's input.</summary>
    public bool ReleasedThisFrame { get; private set; }

    public Vector2 Position => _last;

    public void Press(Vector2 position) => _queue.Enqueue((Kind.Down, position, null));

    public void Move(Vector2 position) => _queue.Enqueue((Kind.Move, position, null));

    public void Release(Vector2 position) => _queue.Enqueue((Kind.Up, position, null));

    /// <summary>Characters typed on the keyboard, for the focused text field.</summary>
    public void Type(string text) => _queue.Enqueue((Kind.Text, default, text));

    public void Backspace() => _queue.Enqueue((Kind.Backspace, default, null));

    public void Enter() => _queue.Enqueue((Kind.Enter, default, null));

    /// <summary>What typing goes to, if anything.</summary>
    public IKeyboardHandler? Focused { get; private set; }

    /// <summary>Gives the keyboard to a handler (or to none); the one that had it hears that it lost it.</summary>
    public void Focus(IKeyboardHandler? handler)
    {
        if (Focused == handler)
        {
            return;
        }

        var lost = Focused;
        Focused = handler;
        Call(lost, static (h, _) => h.OnFocusLost());
    }

    /// <summary>A pause or focus loss lets go of a held finger, so nothing stays pressed across it.</summary>
    internal void ReleaseAll()
    {
        _queue.Clear();
        if (IsDown)
        {
            Up(_last, cancelClick: true);
        }
    }

    /// <summary>The topmost target under a point, or none.</summary>
    public IPointerTarget? TargetAt(Vector2 position)
    {
        // By index: a foreach over the interface would allocate its enumerator at every press.
        var targets = _engine.Layers.TargetsTopFirst();
        for (var i = 0; i < targets.Count; i++)
        {
            var target = targets[i];
            if (target.Node.ActiveInHierarchy && target.Hit(position))
            {
                return target;
            }
        }

        return null;
    }

    internal void Dispatch()
    {
        PressedThisFrame = false;
        ReleasedThisFrame = false;
        while (_queue.Count > 0)
        {
            var (kind, position, text) = _queue.Dequeue();
            switch (kind)
            {
                case Kind.Down:
                    Down(position);
                    break;
                case Kind.Move:
                    Moved(position);
                    break;
                case Kind.Up:
                    Up(position, cancelClick: false);
                    break;
                case Kind.Text:
                    Typed(text!);
                    break;
                case Kind.Backspace:
                    Key(static h => h.OnBackspace());
                    break;
                case Kind.Enter:
                    Key(static h => h.OnEnter());
                    break;
            }
        }
    }

    // Apart from the loop: a lambda there that captures the text would allocate its closure for every event.
    void Typed(string text) => Key(h => h.OnText(text));

    void Down(Vector2 position)
    {
        if (IsDown)
        {
            Up(_last, cancelClick: true);
        }

        IsDown = true;
        PressedThisFrame = true;
        _last = position;
        _event.Position = position;
        _event.PressPosition = position;
        _event.Delta = Vector2.Zero;
        _event.Dragging = false;
        var target = TargetAt(position);
        _pressNode = target?.Node;
        _event.PressedOn = _pressNode;
        if (Focused is not null && Find<IKeyboardHandler>(_pressNode) != Focused)
        {
            Focus(null);
        }

        _downHandler = Find<IPointerDownHandler>(_pressNode);
        _clickHandler = Find<IPointerClickHandler>(_pressNode);
        _dragCandidate = Find<IDragHandler>(_pressNode);
        _dragging = null;
        Call(_downHandler, static (h, e) => h.OnPointerDown(e));
    }

    void Moved(Vector2 position)
    {
        _event.Delta = position - _last;
        _last = position;
        _event.Position = position;
        if (!IsDown)
        {
            return;
        }

        if (_dragging is null && _dragCandidate is not null && Vector2.Distance(position, _event.PressPosition) > DragThreshold)
        {
            _dragging = _dragCandidate;
            _event.Dragging = true;
            _clickHandler = null;
            Call(_dragging, static (h, e) => h.OnBeginDrag(e));
        }

        if (_dragging is not null)
        {
            Call(_dragging, static (h, e) => h.OnDrag(e));
        }
    }

    void Up(Vector2 position, bool cancelClick)
    {
        if (!IsDown)
        {
            return;
        }

        if (position != _last)
        {
            Moved(position);
        }

        IsDown = false;
        ReleasedThisFrame = true;
        _event.Position = position;
        _event.Delta = Vector2.Zero;
        var up = Find<IPointerUpHandler>(_pressNode);
        Call(up, static (h, e) => h.OnPointerUp(e));
        if (_dragging is not null)
        {
            Call(_dragging, static (h, e) => h.OnEndDrag(e));
        }
        else if (!cancelClick && _clickHandler is not null)
        {
            // The release must land on what was pressed.
            var over = TargetAt(position)?.Node;
            if (over is not null && Find<IPointerClickHandler>(over) == _clickHandler)
            {
                Call(_clickHandler, static (h, e) => h.OnPointerClick(e));
            }
        }

        _dragging = null;
        _dragCandidate = null;
        _clickHandler = null;
        _downHandler = null;
        _pressNode = null;
    }

    void Key(Action<IKeyboardHandler> press)
    {
        if (Focused is Component { IsActiveAndEnabled: false })
        {
            Focused = null;
        }

        if (Focused is { } handler)
        {
            Call(handler, (h, _) => press(h));
        }
    }

    static T? Find<T>(Node? node)
        where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                var component = components[i];
                if (component is T handler && component.IsActiveAndEnabled)
                {
                    return handler;
                }
            }
        }

        return null;
    }

    void Call<T>(T? handler, Action<T, PointerEvent> call)
        where T : class
    {
        if (handler is null)
        {
            return;
        }

        if (handler is Component component && (component.IsDestroyed || !component.IsActiveAndEnabled))
        {
            return;
        }

        try
        {
            call(handler, _event);
        }
        catch (Exception error)
        {
            _engine.Report((handler as Component)?.Node, error);
        }
    }
}
