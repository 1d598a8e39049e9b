using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>
/// One thing to draw, in canvas units from the top left of the picture. A quad maps its source rectangle
/// (pixels of the page from its top left) onto the corners A (top left), B (top right), C (bottom right)
/// and D (bottom left); <see cref="Texture.White"/> fills with plain colour. A text is one line,
/// <see cref="Text"/>, whose characters lie in a string or in a label's own buffer: A is the top left of its
/// line box (the top is the font's ascent), <see cref="Size"/> the font's pixel height (ascent minus descent)
/// in canvas units, <see cref="Scale"/> stretches it along the line and across it (a negative x mirrors), and
/// <see cref="Rotation"/> turns it about A, in degrees, counterclockwise on the picture as a node's rotation does.
/// The characters are read when the picture is drawn, before the next frame may change them.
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

    public ReadOnlyMemory<char> Text;
    public FontFace Font;
    public float Size;
    public float Rotation;
    public Vector2 Scale;
    public Color Outline;
    public float OutlineWidth;
}
