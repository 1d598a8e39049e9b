using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>
/// Builds interface nodes so that a layout reads like the screen: each call makes a named node with its
/// rectangle and the components it needs, with its children. Keep references with <c>.As(out var node)</c>
/// or <c>.As(out Label label)</c>; add behaviour with <c>.With(component)</c>.
/// </summary>
public static class Ui
{
    public static Place At(Anchor anchor, float x = 0, float y = 0, float w = 0, float h = 0) => new(anchor, x, y, w, h);

    /// <summary>A canvas over the whole picture, drawn at its sorting layer and order.</summary>
    public static Node Canvas(string name, int sortingLayer, int order, params Node[] children)
    {
        var node = new Node(name);
        node.Add(new UiRect { SizeDelta = new Vector2(Screen.DesignWidth, Screen.DesignHeight) });
        node.Add(new Canvas { SortingLayer = sortingLayer, Order = order });
        return node.Add(children);
    }

    public static Node Box(string name, Place place, params Node[] children) => Make(name, place).Add(children);

    /// <summary>A picture; sliced when the sprite has borders.</summary>
    public static Node Image(string name, Place place, Sprite? sprite, params Node[] children) =>
        Image(name, place, new Image { Sprite = sprite, Type = sprite is { Border: var b } && b != Vector4.Zero ? ImageType.Sliced : ImageType.Simple }, children);

    public static Node Image(string name, Place place, Image image, params Node[] children) => Make(name, place).With(image).Add(children);

    public static Node Text(string name, Place place, string text, TextStyle style)
    {
        var label = new Label { Text = text };
        style.ApplyTo(label);
        return Make(name, place).With(label);
    }

    /// <summary>A button on a picture, calling <paramref name="click"/> when tapped.</summary>
    public static Node Button(string name, Place place, Sprite? sprite, Action? click, params Node[] children)
    {
        var button = new Button();
        if (click is not null)
        {
            button.Click += click;
        }

        return Image(name, place, sprite, children).With(button);
    }

    /// <summary>
    /// A button drawn with the art's two pictures: held, it shows the pressed one and lowers its face (a box
    /// over the whole button holding the children) onto the lip.
    /// </summary>
    public static Node Button(string name, Place place, Sprite? sprite, Sprite? pressed, Action? click, params Node[] children)
    {
        var face = Box("Face", Anchor.Fill, children);
        var node = Button(name, place, sprite, click, face);
        var button = node.Get<Button>()!;
        button.PressedSprite = pressed;
        button.Face = face;
        button.SinkDepth = Platform.Button.ArtLip * (pressed is null ? 1f : Screen.UnitsPerWorld / pressed.PixelsPerUnit);
        button.PressedScale = 1f;
        return node;
    }

    /// <summary>A fading, gating group around its children.</summary>
    public static Node Group(string name, Place place, CanvasGroup group, params Node[] children) => Make(name, place).With(group).Add(children);

    public static Node Row(string name, Place place, float spacing, Alignment alignment, params Node[] children) =>
        Make(name, place).With(new HorizontalLayout { Spacing = spacing, ChildAlignment = alignment }).Add(children);

    public static Node Column(string name, Place place, float spacing, Alignment alignment, params Node[] children) =>
        Make(name, place).With(new VerticalLayout { Spacing = spacing, ChildAlignment = alignment }).Add(children);

    public static Node Grid(string name, Place place, Vector2 cell, Vector2 spacing, int columns, params Node[] children) =>
        Make(name, place).With(new GridLayout { CellSize = cell, Spacing = spacing, Columns = columns }).Add(children);

    /// <summary>A clipped viewport scrolling its one content node (whose rectangle should be anchored where scrolling starts).</summary>
    public static Node Scroll(string name, Place place, Node content, bool horizontal = false, bool vertical = true)
    {
        var rect = content.Get<UiRect>() ?? content.Add(new UiRect());
        return Make(name, place)
            .With(new Mask(), new ScrollView { Content = rect, Horizontal = horizontal, Vertical = vertical })
            .Add(content);
    }

    /// <summary>A 0 to 1 slider: its track, a fill from the left and a handle.</summary>
    public static Node Slider(string name, Place place, Sprite? track, Sprite? fill, Sprite? handle, Vector2 handleSize, Action<float>? changed = null)
    {
        var fillNode = Image("Fill", Anchor.LeftStretch, fill);
        var handleNode = Image("Handle", At(Anchor.CenterStretch, w: handleSize.X, h: handleSize.Y), handle);
        var slider = new Slider { Fill = fillNode.Get<UiRect>(), Handle = handleNode.Get<UiRect>() };
        if (changed is not null)
        {
            slider.ValueChanged += changed;
        }

        return Image(name, place, track, fillNode, handleNode).With(slider);
    }

    /// <summary>A text field on a picture: the typed text, a placeholder in the placeholder style, and a caret.</summary>
    public static Node Field(string name, Place place, Sprite? back, TextStyle style, string placeholder, TextStyle placeholderStyle, bool multiLine = false)
    {
        var text = Text("Text", At(Anchor.Fill, w: -40, h: -24), string.Empty, style).As(out Label label);
        var hint = Text("Placeholder", At(Anchor.Fill, w: -40, h: -24), placeholder, placeholderStyle).As(out Label hintLabel);
        var caret = Image("Caret", At(Anchor.Center, w: 4, h: style.Size), new Image { Color = style.Color, RaycastTarget = false });
        label.RaycastTarget = false;
        hintLabel.RaycastTarget = false;
        caret.SetActive(false);
        return Image(name, place, back, hint, text, caret)
            .With(new TextField { TextLabel = label, Placeholder = hintLabel, Caret = caret.Get<UiRect>(), MultiLine = multiLine });
    }

    /// <summary>Keeps a typed reference to a component of the node being built.</summary>
    public static Node As<T>(this Node node, out T component)
        where T : Component
    {
        component = node.Get<T>() ?? throw new InvalidOperationException($"{node.Name} has no {typeof(T).Name}.");
        return node;
    }

    static Node Make(string name, Place place)
    {
        var node = new Node(name);
        place.ApplyTo(node.Add(new UiRect()));
        return node;
    }
}
