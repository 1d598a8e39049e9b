using System.Globalization;
using System.Numerics;
using System.Text;
using Lumvarin.Platform;
using Lumvarin.Tests.Harness;

namespace Lumvarin.Tests.PlayThrough;

/// <summary>
/// A player's eyes and one finger on the real game: it finds what the screen shows by the names of its
/// nodes, and acts only by pressing, moving and letting go where a finger would. A tap on something
/// covered by something else is refused, as a finger could not reach it.
/// </summary>
sealed class PlayBot(TestGame game) : IDisposable
{
    public TestGame Game { get; private set; } = game;

    public Engine Engine => Game.Engine;

    /// <summary>The first showing node named by the path's last part, under nodes named by the parts before it.</summary>
    public Node? Find(string path) => Engine.Scenes.FindShowing(path);

    /// <summary>The node shows where a finger reaches it, and a button there takes taps (not greyed or fading).</summary>
    public bool Shows(string path) => Find(path) is { } node && Reachable(node) && Answers(node);

    /// <summary>Runs frames until the condition holds; false if it did not within the time.</summary>
    public bool WaitFor(Func<bool> condition, float seconds)
    {
        for (var i = 0; i < seconds * 60f; i++)
        {
            if (condition())
            {
                return true;
            }

            Game.Frames(1);
        }

        return condition();
    }

    /// <summary>Waits for the node to show where a finger can reach it, then taps its middle.</summary>
    public PlayBot Tap(string path, float within = 10f)
    {
        if (!WaitFor(() => Shows(path), within))
        {
            throw new InvalidOperationException($"No '{path}' to tap after {within} s.\n{Describe()}");
        }

        var at = Centre(Find(path)!);
        Game.Tap(at.X, at.Y);
        return this;
    }

    /// <summary>Taps the path if it shows; tells whether it did.</summary>
    public bool TapIfShown(string path)
    {
        if (!Shows(path))
        {
            return false;
        }

        var at = Centre(Find(path)!);
        Game.Tap(at.X, at.Y);
        return true;
    }

    public PlayBot Wait(float seconds)
    {
        Game.Seconds(seconds);
        return this;
    }

    /// <summary>Holds the finger at a point for a number of frames, then lets go.</summary>
    public void Hold(Vector2 at, int frames)
    {
        Engine.Input.Press(at);
        Game.Frames(frames);
        Engine.Input.Release(at);
        Game.Frames(1);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f) => Game.Drag(from, to, seconds);

    public static Vector2 Centre(Node node) =>
        node.Get<UiRect>() is { } rect ? rect.ScreenBounds.Center : throw new InvalidOperationException($"{node.Name} is not on the interface");

    /// <summary>The topmost thing under the node's middle is the node or a part of it.</summary>
    public bool Reachable(Node node)
    {
        if (node.Get<UiRect>() is not { } rect || rect.ScreenBounds.Width <= 0 || rect.ScreenBounds.Height <= 0)
        {
            return false;
        }

        for (var hit = Engine.Input.TargetAt(rect.ScreenBounds.Center)?.Node; hit is not null; hit = hit.Parent)
        {
            if (hit == node)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The button a tap at the node's middle would reach, if any, takes taps.</summary>
    bool Answers(Node node)
    {
        for (var hit = Engine.Input.TargetAt(Centre(node))?.Node; hit is not null; hit = hit.Parent)
        {
            if (hit.Get<Button>() is { } button)
            {
                return button.IsInteractable;
            }
        }

        return true;
    }

    /// <summary>What a player would see to tap, for a failure's message.</summary>
    public string Describe()
    {
        var text = new StringBuilder();
        text.AppendLine(CultureInfo.InvariantCulture, $"scene {Engine.Scenes.Active?.Name}, frame {Engine.Time.Frame}; showing:");
        foreach (var root in (Engine.Scenes.Active?.Roots ?? []).Concat(Engine.Scenes.Persistent.Roots))
        {
            Describe(root, root.Name, text);
        }

        return text.ToString();
    }

    void Describe(Node node, string path, StringBuilder text)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        if (node.Components.Any(static c => c is IPointerClickHandler or IDragHandler) || node.Get<Label>() is { Text.Length: > 0 })
        {
            var label = node.Get<Label>() is { } l ? $" '{l.Text}'" : string.Empty;
            text.AppendLine(CultureInfo.InvariantCulture, $"  {path}{label}{(!Reachable(node) ? " (covered)" : Answers(node) ? string.Empty : " (greyed)")}");
        }

        foreach (var child in node.Children)
        {
            Describe(child, path + "/" + child.Name, text);
        }
    }

    public void Dispose() => Game.Dispose();
}
