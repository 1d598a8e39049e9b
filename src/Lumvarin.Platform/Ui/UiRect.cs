using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>
/// The rectangle of an interface node, in canvas units with y up: anchors on the parent's rectangle, a pivot,
/// an anchored position and a size. It places the node by writing its local position; scale and rotation
/// stay the node's own and apply about the pivot. A local position written directly (a tween, a bob, a
/// re-parent that keeps the world place) is read back as the new anchored position.
/// </summary>
public sealed class UiRect : Component
{
    static readonly Vector2 Half = new(0.5f);

    Vector2 _anchorMin = Half;
    Vector2 _anchorMax = Half;
    Vector2 _pivot = Half;
    Vector2 _anchored;
    Vector2 _sizeDelta = new(100);
    Vector2 _written = new(float.NaN);
    bool _bound;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    /// <summary>0 to 1 across the rectangle, from its bottom left: the point that the position places and that scale and rotation turn about.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(ref _pivot, value);
    }

    /// <summary>The pivot's offset from the anchors' reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Sync();
            return _anchored;
        }
        set
        {
            Sync();
            _anchored = value;
            Apply();
        }
    }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Reshape(ref _sizeDelta, value);
    }

    public Vector2 Size
    {
        get => ParentSize * (_anchorMax - _anchorMin) + _sizeDelta;
        set => SizeDelta = value - (ParentSize * (_anchorMax - _anchorMin));
    }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The bottom left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (_sizeDelta * _pivot);
        set
        {
            var max = OffsetMax;
            SetOffsets(value, max);
        }
    }

    /// <summary>The top right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + (_sizeDelta * (Vector2.One - _pivot));
        set
        {
            var min = OffsetMin;
            SetOffsets(min, value);
        }
    }

    /// <summary>The bottom left corner in the node's own space.</summary>
    public Vector2 LocalMin => -_pivot * Size;

    /// <summary>The top right corner in the node's own space.</summary>
    public Vector2 LocalMax => (Vector2.One - _pivot) * Size;

    /// <summary>The node's own space to canvas units from the top left of the picture.</summary>
    public Matrix3x2 ToScreen => Node.WorldMatrix * Engine.Camera.WorldToScreenMatrix;

    /// <summary>The rectangle on the picture, in canvas units from the top left (the bounds of its corners).</summary>
    public RectangleF ScreenBounds => Bounds(ToScreen);

    public RectangleF Bounds(in Matrix3x2 toScreen)
    {
        var min = LocalMin;
        var max = LocalMax;
        var a = Vector2.Transform(min, toScreen);
        var b = Vector2.Transform(new Vector2(max.X, min.Y), toScreen);
        var c = Vector2.Transform(max, toScreen);
        var d = Vector2.Transform(new Vector2(min.X, max.Y), toScreen);
        var lo = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var hi = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new RectangleF(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y);
    }

    /// <summary>A point on the picture in the node's own space, or null when the node is squashed flat.</summary>
    public Vector2? ScreenToLocal(Vector2 screen) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screen, inverse) : null;

    public bool ContainsScreenPoint(Vector2 screen)
    {
        if (ScreenToLocal(screen) is not { } local)
        {
            return false;
        }

        var min = LocalMin;
        var max = LocalMax;
        return local.X >= min.X && local.X <= max.X && local.Y >= min.Y && local.Y <= max.Y;
    }

    /// <summary>Sets the anchors and pivot to one of the usual placements.</summary>
    public void SetAnchor(Anchor anchor)
    {
        var (min, max, pivot) = AnchorPresets.Of(anchor);
        SyncTree();
        _anchorMin = min;
        _anchorMax = max;
        _pivot = pivot;
        ApplyTree();
    }

    protected internal override void OnParentChanged()
    {
        if (!_bound)
        {
            Bind();
            return;
        }

        // A re-parent that kept the world place has written a new local position; otherwise the anchors hold.
        // A stretched rectangle takes a new size from its new parent, and what lies below follows it.
        Sync();
        ApplyTree();
    }

    Vector2 ParentSize => Node?.Parent?.Get<UiRect>() is { } parent ? parent.Size : Vector2.Zero;

    /// <summary>The reference point of the anchors in the parent's space, weighted by the pivot.</summary>
    Vector2 AnchorReference()
    {
        if (Node?.Parent?.Get<UiRect>() is not { } parent)
        {
            return Vector2.Zero;
        }

        var size = parent.Size;
        return (-parent._pivot * size) + (size * (_anchorMin + ((_anchorMax - _anchorMin) * _pivot)));
    }

    void Bind()
    {
        if (_bound || Node is null)
        {
            return;
        }

        _bound = true;
        Apply();
    }

    void Sync()
    {
        if (Node is null)
        {
            return;
        }

        if (!_bound)
        {
            Bind();
            return;
        }

        var local = new Vector2(Node.LocalPosition.X, Node.LocalPosition.Y);
        if (local != _written)
        {
            _anchored = local - AnchorReference();
            _written = local;
        }
    }

    void Apply()
    {
        if (Node is null)
        {
            return;
        }

        _bound = true;
        var target = AnchorReference() + _anchored;
        var current = Node.LocalPosition;
        if (current.X != target.X || current.Y != target.Y)
        {
            Node.LocalPosition = new Vector3(target, current.Z);
        }

        _written = target;
    }

    void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
        {
            return;
        }

        SyncTree();
        field = value;
        ApplyTree();
    }

    void SetOffsets(Vector2 min, Vector2 max)
    {
        SyncTree();
        _sizeDelta = max - min;
        _anchored = min + (_sizeDelta * _pivot);
        ApplyTree();
    }

    /// <summary>Reads every rectangle below back from its node before this one changes shape.</summary>
    void SyncTree()
    {
        Sync();
        if (Node is null)
        {
            return;
        }

        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Get<UiRect>()?.SyncTree();
        }
    }

    void ApplyTree()
    {
        Apply();
        if (Node is null)
        {
            return;
        }

        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Get<UiRect>()?.ApplyTree();
        }
    }
}
