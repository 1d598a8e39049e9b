using System.Numerics;

namespace Lumvarin.Platform;

public enum DrawKind
{
    Quad,
    Text,
}

/// <summary>
/// One thing to draw, in canvas units from the top left of the picture. A quad maps its source rectangle
/// onto the corners A (top left), B (top right), C (bottom right) and D (bottom left). A text is one line:
/// A is its top left, B - A its direction and width per unit of advance.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Texture? Texture;
    public RectangleF Source;
    public Vector2 A;
    public Vector2 B;
    public Vector2 C;
    public Vector2 D;
    public Color Color;
    public BlendMode Blend;
    public bool Clipped;
    public RectangleF Clip;

    public string? Text;
    public int TextStart;
    public int TextLength;
    public FontFace Font;
    public float Size;
    public float Rotation;
    public Vector2 Scale;
    public Color Outline;
    public float OutlineWidth;
}
