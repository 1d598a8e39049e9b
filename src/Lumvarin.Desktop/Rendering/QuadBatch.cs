/*
 * Gathers quads in one vertex array and sends them to the graphics device when the texture,
 * scissor or blend state changes, or when the array is full. Begin comes first and sets the device
 * states that the cached fields mirror. Add and DrawQuad then take their slots from Reserve, while
 * Opaque and Clip change state between quads. The caller ends with Flush, or the last quads stay
 * undrawn.
 */
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Lumvarin.Desktop;

/// <summary>
/// Collects textured quads in window pixels and draws them in as few calls as the texture and clip changes
/// allow. Colours are premultiplied; a quad with alpha 0 adds its light, so both blends share one state.
/// </summary>
sealed class QuadBatch : IFontStashRenderer2
{
    /// <summary>
    /// The highest vertex index is 2048 * 4 - 1 = 8191, which fits the short indices.
    /// </summary>
    const int MaxQuads = 2048;

    static readonly RasterizerState Clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    readonly GraphicsDevice _device;
    readonly SpriteEffect _effect;
    readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[MaxQuads * 4];
    readonly short[] _indices = new short[MaxQuads * 6];
    int _quads;
    Texture2D? _texture;
    Rectangle _scissor;
    bool _opaque;

    public QuadBatch(GraphicsDevice device)
    {
        _device = device;
        _effect = new SpriteEffect(device);
        for (var i = 0; i < MaxQuads; i++)
        {
            // The indices never change, so they are built once: quad 1 has vertices 4 to 7 and
            // triangles 4, 5, 6 and 4, 6, 7.
            var v = (short)(i * 4);
            var at = i * 6;
            _indices[at] = v;
            _indices[at + 1] = (short)(v + 1);
            _indices[at + 2] = (short)(v + 2);
            _indices[at + 3] = v;
            _indices[at + 4] = (short)(v + 2);
            _indices[at + 5] = (short)(v + 3);
        }
    }

    public GraphicsDevice GraphicsDevice => _device;

    /// <summary>Draw calls of the last picture.</summary>
    public int DrawCalls { get; private set; }

    public void Begin(Rectangle scissor)
    {
        DrawCalls = 0;
        _quads = 0;
        _texture = null;
        // Must agree with the AlphaBlend set next, since Opaque skips the device when its flag is
        // unchanged.
        _opaque = false;
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = Clipping;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        _scissor = scissor;
        _device.ScissorRectangle = scissor;
    }

    /// <summary>Quads from here on replace what they cover (true) or blend over it.</summary>
    public void Opaque(bool opaque)
    {
        if (opaque != _opaque)
        {
            // Waiting quads were added under the old blend state, so they are drawn before it
            // changes; Clip does likewise for the scissor.
            Flush();
            _opaque = opaque;
            _device.BlendState = opaque ? BlendState.Opaque : BlendState.AlphaBlend;
        }
    }

    public void Clip(Rectangle scissor)
    {
        if (scissor != _scissor)
        {
            Flush();
            _scissor = scissor;
            _device.ScissorRectangle = scissor;
        }
    }

    /// <summary>Corners clockwise from the top left, each with its texture coordinate.</summary>
    public void Add(Texture2D texture, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Vector2 uv0, Vector2 uv1, Color color)
    {
        var at = Reserve(texture);
        _vertices[at] = new VertexPositionColorTexture(new Vector3(a, 0), color, uv0);
        _vertices[at + 1] = new VertexPositionColorTexture(new Vector3(b, 0), color, new Vector2(uv1.X, uv0.Y));
        _vertices[at + 2] = new VertexPositionColorTexture(new Vector3(c, 0), color, uv1);
        _vertices[at + 3] = new VertexPositionColorTexture(new Vector3(d, 0), color, new Vector2(uv0.X, uv1.Y));
    }

    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight, ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        var at = Reserve(texture);
        _vertices[at] = topLeft;
        _vertices[at + 1] = topRight;
        // The parameters come row by row but the indices expect corners clockwise, so bottom right
        // goes before bottom left.
        _vertices[at + 2] = bottomRight;
        _vertices[at + 3] = bottomLeft;
    }

    public void Flush()
    {
        if (_quads == 0 || _texture is null)
        {
            return;
        }

        _effect.CurrentTechnique.Passes[0].Apply();
        // Bound after the effect is applied, so that the draw samples the batch's own texture.
        _device.Textures[0] = _texture;
        _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _quads * 4, _indices, 0, _quads * 2);
        _quads = 0;
        DrawCalls++;
    }

    int Reserve(Texture2D texture)
    {
        if (texture != _texture || _quads == MaxQuads)
        {
            // Flush draws with _texture, so it must run before the new one is stored.
            Flush();
            _texture = texture;
        }

        // Gives the quad's first vertex, then counts it: with three quads waiting it returns 12
        // and leaves four.
        return _quads++ * 4;
    }
}
