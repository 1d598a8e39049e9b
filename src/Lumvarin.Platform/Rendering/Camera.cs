using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>The main orthographic camera of the battle and the menu's world layer.</summary>
public sealed class Camera
{
    Vector3 _position;
    float _halfHeight = Screen.CameraHalfHeight;

    /// <summary>Raised when the camera moves or zooms; the canvases that fill the screen follow it.</summary>
    public event Action<Camera>? Moved;

    public Vector3 Position
    {
        get => _position;
        set
        {
            if (_position != value)
            {
                _position = value;
                Moved?.Invoke(this);
            }
        }
    }

    /// <summary>Half the visible height in world units.</summary>
    public float HalfHeight
    {
        get => _halfHeight;
        set
        {
            if (_halfHeight != value)
            {
                _halfHeight = value;
                Moved?.Invoke(this);
            }
        }
    }

    /// <summary>Canvas units to a world unit at the present zoom.</summary>
    public float PixelsPerWorld => Screen.DesignHeight / (2 * HalfHeight);

    /// <summary>World units to canvas units from the top left of the picture, as one affine map.</summary>
    public Matrix3x2 WorldToScreenMatrix
    {
        get
        {
            var scale = PixelsPerWorld;
            return new Matrix3x2(scale, 0, 0, -scale, (Screen.DesignWidth / 2) - (_position.X * scale), (Screen.DesignHeight / 2) + (_position.Y * scale));
        }
    }

    public float HalfWidth => HalfHeight * Screen.DesignWidth / Screen.DesignHeight;

    /// <summary>0 to 1 across the view, from the bottom left.</summary>
    public Vector2 WorldToViewport(Vector3 world) =>
        new(((world.X - Position.X) / (2 * HalfWidth)) + 0.5f, ((world.Y - Position.Y) / (2 * HalfHeight)) + 0.5f);

    /// <summary>Canvas units from the top left of the picture.</summary>
    public Vector2 WorldToScreen(Vector2 world)
    {
        var scale = Screen.DesignHeight / (2 * HalfHeight);
        return new((world.X - Position.X) * scale + (Screen.DesignWidth / 2), (Screen.DesignHeight / 2) - ((world.Y - Position.Y) * scale));
    }
}
