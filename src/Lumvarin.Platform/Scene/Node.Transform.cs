using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>
/// The 2D transform: position in world units (z is carried along for callers that keep it),
/// Euler angles in degrees (x and y tilt the picture by their cosine), and scale.
/// A negative scale mirrors; under a mirrored parent a child's world rotation is the mirror of its local one.
/// </summary>
public sealed partial class Node
{
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkDirty();
        }
    }

    public Vector3 LocalEuler
    {
        get => _localEuler;
        set
        {
            _localEuler = value;
            MarkDirty();
        }
    }

    /// <summary>The local rotation about z, in degrees.</summary>
    public float LocalRotation
    {
        get => _localEuler.Z;
        set => LocalEuler = _localEuler with { Z = value };
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkDirty();
        }
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            Refresh();
            return _world;
        }
    }

    /// <summary>The world position; setting it moves the node under its parent.</summary>
    public Vector3 Position
    {
        get
        {
            Refresh();
            return new Vector3(_world.Translation, WorldZ);
        }
        set
        {
            if (_parent is null)
            {
                LocalPosition = value;
                return;
            }

            Matrix3x2.Invert(_parent.WorldMatrix, out var inverse);
            var local = Vector2.Transform(new Vector2(value.X, value.Y), inverse);
            LocalPosition = new Vector3(local, value.Z - _parent.WorldZ);
        }
    }

    /// <summary>The world rotation about z in degrees, mirrored by every mirrored ancestor.</summary>
    public float Rotation
    {
        get
        {
            Refresh();
            return _worldRotation;
        }
        set
        {
            if (_parent is null)
            {
                LocalRotation = value;
                return;
            }

            _parent.Refresh();
            LocalRotation = (value - _parent._worldRotation) * _parent._mirror;
        }
    }

    /// <summary>The world scale along the node's own axes.</summary>
    public Vector2 LossyScale
    {
        get
        {
            var parent = _parent?.LossyScale ?? Vector2.One;
            return new Vector2(parent.X * _localScale.X, parent.Y * _localScale.Y);
        }
    }

    float WorldZ => _localPosition.Z + (_parent?.WorldZ ?? 0f);

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Matrix3x2.Invert(WorldMatrix, out var inverse);
        return Vector2.Transform(world, inverse);
    }

    public void Translate(Vector3 delta) => LocalPosition += delta;

    void MarkDirty()
    {
        if (_dirty)
        {
            return;
        }

        _dirty = true;
        foreach (var child in _children)
        {
            child.MarkDirty();
        }
    }

    void Refresh()
    {
        if (!_dirty)
        {
            return;
        }

        const float toRadians = MathF.PI / 180f;
        var tiltX = MathF.Cos(_localEuler.Y * toRadians);
        var tiltY = MathF.Cos(_localEuler.X * toRadians);
        var local = Matrix3x2.CreateScale(_localScale.X * tiltX, _localScale.Y * tiltY)
            * Matrix3x2.CreateRotation(_localEuler.Z * toRadians)
            * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
        var sign = MathF.Sign(_localScale.X * _localScale.Y) < 0 ? -1f : 1f;
        if (_parent is null)
        {
            _world = local;
            _worldRotation = _localEuler.Z;
            _mirror = sign;
        }
        else
        {
            _parent.Refresh();
            _world = local * _parent._world;
            _worldRotation = _parent._worldRotation + (_parent._mirror * _localEuler.Z);
            _mirror = _parent._mirror * sign;
        }

        _dirty = false;
    }
}
