/*
 * Gathers draw commands in the order of the calls, which callers must already have sorted. Clear
 * starts a picture; Quad and Text then append through Next. The clip and Alpha are taken at the
 * moment of each call, so they must be set before the drawing they should affect.
 */
using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>The sorted list of quads and texts that makes one picture; reused from frame to frame.</summary>
public sealed class DrawList
{
    readonly Stack<RectangleF> _clips = new();
    DrawCommand[] _commands = new DrawCommand[1024];

    public int Count { get; private set; }

    /// <summary>
    /// A view of the live array, to be read before the next Clear or append.
    /// </summary>
    public ReadOnlySpan<DrawCommand> Commands => _commands.AsSpan(0, Count);

    /// <summary>Multiplies the alpha of everything drawn, for fading groups.</summary>
    public float Alpha { get; set; } = 1f;

    public void Clear()
    {
        Count = 0;
        _clips.Clear();
        Alpha = 1f;
    }

    public void PushClip(RectangleF clip)
    {
        // The top clip already lies inside the outer ones, so nesting can only shrink the drawn
        // area.
        _clips.Push(_clips.Count > 0 ? _clips.Peek().Intersect(clip) : clip);
    }

    /// <summary>
    /// Needs a matching PushClip; an empty stack throws.
    /// </summary>
    public void PopClip() => _clips.Pop();

    public void Quad(Texture texture, RectangleF source, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color, BlendMode blend = BlendMode.Alpha)
    {
        if (color.A * Alpha <= 0f)
        {
            return;
        }

        ref var command = ref Next();
        command.Kind = DrawKind.Quad;
        command.Texture = texture;
        command.Source = source;
        command.A = a;
        command.B = b;
        command.C = c;
        command.D = d;
        command.Color = color.WithAlpha(color.A * Alpha);
        command.Blend = blend;
        // Slots are reused, so this lets go of the characters an earlier text left here.
        command.Text = default;
    }

    /// <summary>One line of text whose top left is at <paramref name="origin"/>.</summary>
    public void Text(ReadOnlyMemory<char> line, FontFace font, float size, Vector2 origin, float rotation, Vector2 scale, Color color, Color outline, float outlineWidth)
    {
        if (color.A * Alpha <= 0f || line.IsEmpty)
        {
            return;
        }

        ref var command = ref Next();
        command.Kind = DrawKind.Text;
        command.Texture = null;
        command.Text = line;
        command.Font = font;
        command.Size = size;
        command.A = origin;
        command.Rotation = rotation;
        command.Scale = scale;
        command.Color = color.WithAlpha(color.A * Alpha);
        command.Outline = outline.WithAlpha(outline.A * Alpha);
        command.OutlineWidth = outlineWidth;
        command.Blend = BlendMode.Alpha;
    }

    /// <summary>
    /// The slot keeps old values apart from its clip, so the caller must set each field its kind
    /// uses, and do so before another append can move the array.
    /// </summary>
    ref DrawCommand Next()
    {
        if (Count == _commands.Length)
        {
            Array.Resize(ref _commands, _commands.Length * 2);
        }

        ref var command = ref _commands[Count++];
        command.Clipped = _clips.Count > 0;
        command.Clip = command.Clipped ? _clips.Peek() : default;
        return ref command;
    }
}
