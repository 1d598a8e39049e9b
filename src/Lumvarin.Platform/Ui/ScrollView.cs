using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>
/// Moves a content rectangle inside a clipped viewport by dragging: horizontally, vertically or both. Let
/// go, it glides on with its speed and slows by <see cref="DecelerationRate"/>; pulled past an end it
/// resists, and springs back in about <see cref="Elasticity"/> seconds. A drag that starts on a button
/// inside scrolls and does not tap it.
/// </summary>
public sealed class ScrollView : Component, IDragHandler
{
    /// <summary>Below this speed, in canvas units per second, a glide stops.</summary>
    const float RestSpeed = 1f;

    /// <summary>The quickest spring back, in seconds.</summary>
    const float MinElasticity = 0.01f;

    /// <summary>Canvas units of overshoot too small to spring back from.</summary>
    const float Settled = 0.01f;

    /// <summary>How quickly the measured speed follows the finger while dragging, per second.</summary>
    const float SpeedFollow = 10f;

    UiRect? _viewport;
    Vector2 _dragStartPointer;
    Vector2 _dragStartContent;
    Vector2 _lastContent;
    Vector2 _springSpeed;
    bool _hasLast;

    /// <summary>The moving rectangle; a child of the viewport.</summary>
    public UiRect? Content { get; set; }

    /// <summary>The visible window; the scroll view's own rectangle unless set.</summary>
    public UiRect Viewport
    {
        get => _viewport ?? Node.Get<UiRect>() ?? Node.Add(new UiRect());
        set => _viewport = value;
    }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of the speed kept after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Seconds a pulled end takes to spring back (about).</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Canvas units per second; the carousels read it to decide when to snap, and set it to stop a glide.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Raised with the normalised position whenever the content moved in a frame.</summary>
    public event Action<Vector2>? ValueChanged;

    public event Action<PointerEvent>? DragStarted;

    public event Action<PointerEvent>? DragEnded;

    /// <summary>
    /// 0 to 1 along each scrolling axis: 0 with the content's left or bottom edge at the viewport's, 1 with
    /// its right or top edge at the viewport's.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (min, max) = ContentBounds();
            var view = ViewBounds();
            return new Vector2(Normal(min.X, max.X, view.Min.X, view.Max.X), Normal(min.Y, max.Y, view.Min.Y, view.Max.Y));
        }
        set
        {
            if (Content is not { } content)
            {
                return;
            }

            var (min, max) = ContentBounds();
            var view = ViewBounds();
            var shift = new Vector2(
                Horizontal ? view.Min.X - ((max.X - min.X - (view.Max.X - view.Min.X)) * value.X) - min.X : 0,
                Vertical ? view.Min.Y - ((max.Y - min.Y - (view.Max.Y - view.Min.Y)) * value.Y) - min.Y : 0);
            content.AnchoredPosition += shift;
        }
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    protected internal override void OnCreate()
    {
        if (Viewport.Node.Get<Mask>() is null)
        {
            Viewport.Node.Add(new Mask());
        }
    }

    protected internal override void OnDisable()
    {
        IsDragging = false;
        _hasLast = false;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // From where the finger went down, so the distance before the drag was recognised counts.
        if (Content is null || ToLocal(pointer.PressPosition) is not { } local)
        {
            return;
        }

        IsDragging = true;
        Velocity = Vector2.Zero;
        _springSpeed = Vector2.Zero;
        _dragStartPointer = local;
        _dragStartContent = Content.AnchoredPosition;
        DragStarted?.Invoke(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || Content is not { } content || ToLocal(pointer.Position) is not { } local)
        {
            return;
        }

        var wanted = _dragStartContent + Axes(local - _dragStartPointer);
        content.AnchoredPosition = wanted;

        // Past an end the content follows less and less far.
        var over = Overshoot();
        if (over != Vector2.Zero)
        {
            var view = ViewBounds().Max - ViewBounds().Min;
            content.AnchoredPosition = wanted + over - new Vector2(Resist(over.X, view.X), Resist(over.Y, view.Y));
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!IsDragging)
        {
            return;
        }

        IsDragging = false;
        DragEnded?.Invoke(pointer);
    }

    protected internal override void OnFrame()
    {
        if (Content is not { } content)
        {
            return;
        }

        var dt = Time.UnscaledDelta;
        var position = content.AnchoredPosition;
        if (IsDragging)
        {
            if (_hasLast && dt > 0f)
            {
                Velocity = Vector2.Lerp(Velocity, (position - _lastContent) / dt, Math.Min(1f, dt * SpeedFollow));
            }
        }
        else
        {
            Glide(content, dt);
        }

        position = content.AnchoredPosition;
        if (_hasLast && position != _lastContent)
        {
            ValueChanged?.Invoke(NormalizedPosition);
        }

        _lastContent = position;
        _hasLast = true;
    }

    void Glide(UiRect content, float dt)
    {
        var over = Overshoot();
        var position = content.AnchoredPosition;
        var (x, speedX, springX) = Glide(position.X, Velocity.X, _springSpeed.X, over.X, dt);
        var (y, speedY, springY) = Glide(position.Y, Velocity.Y, _springSpeed.Y, over.Y, dt);
        _springSpeed = new Vector2(springX, springY);
        Velocity = Axes(new Vector2(speedX, speedY));
        var moved = new Vector2(x, y);
        if (moved != position)
        {
            content.AnchoredPosition = moved;
        }
    }

    /// <summary>One axis of a frame without the finger: spring back from past an end, or coast and slow down.</summary>
    (float Position, float Velocity, float Spring) Glide(float position, float velocity, float spring, float over, float dt)
    {
        if (over != 0f)
        {
            // Critically damped, settling in about the elasticity time.
            var back = SmoothDamp(position, position + over, ref spring, Math.Max(MinElasticity, Elasticity), dt);
            return (back, 0f, spring);
        }

        if (!Inertia)
        {
            return (position, 0f, 0f);
        }

        velocity *= MathF.Pow(DecelerationRate, dt);
        if (MathF.Abs(velocity) < RestSpeed)
        {
            velocity = 0f;
        }

        return (position + (velocity * dt), velocity, 0f);
    }

    /// <summary>How far the content must move, along each scrolling axis, to sit inside its limits.</summary>
    Vector2 Overshoot()
    {
        var (min, max) = ContentBounds();
        var view = ViewBounds();
        var over = Axes(new Vector2(Overshoot(min.X, max.X, view.Min.X, view.Max.X, toEnd: false), Overshoot(min.Y, max.Y, view.Min.Y, view.Max.Y, toEnd: true)));
        return new Vector2(MathF.Abs(over.X) < Settled ? 0f : over.X, MathF.Abs(over.Y) < Settled ? 0f : over.Y);
    }

    /// <summary>A content larger than the view covers it; a smaller one keeps to the start (left) or, along y, the top.</summary>
    static float Overshoot(float min, float max, float viewMin, float viewMax, bool toEnd)
    {
        if (max - min <= viewMax - viewMin)
        {
            return toEnd ? viewMax - max : viewMin - min;
        }

        if (min > viewMin)
        {
            return viewMin - min;
        }

        return max < viewMax ? viewMax - max : 0f;
    }

    static float Normal(float min, float max, float viewMin, float viewMax)
    {
        var room = (max - min) - (viewMax - viewMin);
        return room <= 0f ? 0f : Math.Clamp((viewMin - min) / room, 0f, 1f);
    }

    static float Resist(float over, float view) => view <= 0f ? 0f : (1f - (1f / ((MathF.Abs(over) * 0.55f / view) + 1f))) * view * MathF.Sign(over);

    static float SmoothDamp(float current, float target, ref float speed, float time, float dt)
    {
        var omega = 2f / time;
        var x = omega * dt;
        var exp = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var temp = (speed + (omega * change)) * dt;
        speed = (speed - (omega * temp)) * exp;
        var result = target + ((change + temp) * exp);
        return MathF.Abs(result - target) < 0.01f ? target : result;
    }

    Vector2 Axes(Vector2 v) => new(Horizontal ? v.X : 0f, Vertical ? v.Y : 0f);

    /// <summary>The content's rectangle in the viewport's space.</summary>
    (Vector2 Min, Vector2 Max) ContentBounds()
    {
        if (Content is not { } content)
        {
            return (Vector2.Zero, Vector2.Zero);
        }

        var local = content.Node.LocalPosition;
        var offset = new Vector2(local.X, local.Y);
        return (offset + content.LocalMin, offset + content.LocalMax);
    }

    (Vector2 Min, Vector2 Max) ViewBounds() => (Viewport.LocalMin, Viewport.LocalMax);

    Vector2? ToLocal(Vector2 screen) => Viewport.ScreenToLocal(screen);
}
