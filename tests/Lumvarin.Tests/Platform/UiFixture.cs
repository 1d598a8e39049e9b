using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Platform;

/// <summary>A screen built with the layout helpers on a test engine, tapped and dragged through real input.</summary>
sealed class UiFixture : IDisposable
{
    public UiFixture()
    {
        Engine = TestEngine.Create();
    }

    public Engine Engine { get; }

    public DrawList List { get; } = new();

    public static Sprite Sprite(float width = 100, float height = 100, Vector4 border = default) =>
        new("test", new Texture("test.png", 512, 512), new RectangleF(10, 20, width, height), new Vector2(0.5f), border);

    public Node Show(Node root)
    {
        Engine.Scenes.Spawn(root);
        Engine.Tick();
        return root;
    }

    /// <summary>A canvas at sorting layer 0, order 0, around the nodes.</summary>
    public Node Screen(params Node[] children) => Show(Ui.Canvas("Canvas", 0, 0, children));

    public void Tap(float x, float y)
    {
        Engine.Input.Press(new Vector2(x, y));
        Engine.Input.Release(new Vector2(x, y));
        Engine.Tick();
    }

    /// <summary>Presses, moves in even steps over some frames, and lets go where it ended.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Engine.Input.Press(from);
        Engine.Tick();
        for (var i = 1; i <= frames; i++)
        {
            Engine.Input.Move(Vector2.Lerp(from, to, i / (float)frames));
            Engine.Tick();
        }

        Engine.Input.Release(to);
        Engine.Tick();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.Tick();
        }
    }

    public ReadOnlySpan<DrawCommand> Draw()
    {
        Engine.Draw(List);
        return List.Commands;
    }

    public void Dispose() => Engine.Dispose();
}
