using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>
/// Typed text: a tap gives it the keyboard, typing and backspace edit it, and enter ends a single-line
/// field (a multi-line one starts a new line). A blinking caret follows the text while it has the focus,
/// and the placeholder shows while it is empty.
/// </summary>
public sealed class TextField : Component, IPointerClickHandler, IKeyboardHandler
{
    /// <summary>Seconds the caret is shown, then hidden.</summary>
    const float BlinkSeconds = 0.5f;

    string _text = string.Empty;
    float _blink;

    public required Label TextLabel { get; init; }

    public Label? Placeholder { get; init; }

    /// <summary>A thin picture moved to the end of the text while focused.</summary>
    public UiRect? Caret { get; init; }

    public bool MultiLine { get; set; }

    /// <summary>The most characters it takes; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool Interactable { get; set; } = true;

    public string Text
    {
        get => _text;
        set
        {
            var text = Clean(value ?? string.Empty);
            if (text == _text)
            {
                return;
            }

            _text = text;
            Show();
            Changed?.Invoke(_text);
        }
    }

    public bool IsFocused => Node?.Engine?.Input.Focused == this;

    public event Action<string>? Changed;

    /// <summary>Enter on a single-line field.</summary>
    public event Action<string>? Submitted;

    public void Focus()
    {
        Engine.Input.Focus(this);
        _blink = 0f;
        Show();
    }

    protected internal override void OnEnable() => Show();

    protected internal override void OnDisable()
    {
        if (IsFocused)
        {
            Engine.Input.Focus(null);
        }
    }

    protected internal override void OnFrame()
    {
        if (Caret is not { } caret)
        {
            return;
        }

        var focused = IsFocused;
        _blink = focused ? (_blink + Time.UnscaledDelta) % (2 * BlinkSeconds) : 0f;
        var shown = focused && _blink < BlinkSeconds;
        if (caret.Node.ActiveSelf != shown)
        {
            caret.Node.SetActive(shown);
        }

        if (shown)
        {
            // The caret's parent holds the label; its top sits at the last line's top.
            var end = TextLabel.EndPosition;
            var label = TextLabel.Node.LocalPosition;
            var height = TextLabel.Layout.LineHeight;
            caret.Size = caret.Size with { Y = height };
            caret.Node.LocalPosition = new Vector3(label.X + end.X, label.Y + end.Y - (height * (1 - caret.Pivot.Y)), 0);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && CanvasGroup.AllowsInteraction(Node))
        {
            Focus();
        }
    }

    public void OnText(string text)
    {
        _blink = 0f;
        Text = _text + text;
    }

    public void OnBackspace()
    {
        _blink = 0f;
        if (_text.Length > 0)
        {
            var cut = _text.Length >= 2 && char.IsLowSurrogate(_text[^1]) ? 2 : 1;
            Text = _text[..^cut];
        }
    }

    public void OnEnter()
    {
        if (MultiLine)
        {
            OnText("\n");
            return;
        }

        Engine.Input.Focus(null);
        Submitted?.Invoke(_text);
    }

    public void OnFocusLost() => Show();

    string Clean(string text)
    {
        if (!MultiLine && text.Contains('\n', StringComparison.Ordinal))
        {
            text = text.Replace("\n", string.Empty, StringComparison.Ordinal);
        }

        // Control characters other than new lines never reach the text.
        if (text.Any(static c => char.IsControl(c) && c != '\n'))
        {
            text = new string(text.Where(static c => !char.IsControl(c) || c == '\n').ToArray());
        }

        return CharacterLimit > 0 && text.Length > CharacterLimit ? text[..CharacterLimit] : text;
    }

    void Show()
    {
        TextLabel.Text = _text;
        if (Placeholder is { } placeholder && placeholder.Node is not null)
        {
            var empty = _text.Length == 0;
            if (placeholder.Node.ActiveSelf != empty)
            {
                placeholder.Node.SetActive(empty);
            }
        }
    }
}
