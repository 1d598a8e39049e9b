using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>
/// A control that answers a tap. While held it sinks and shrinks a little and darkens, and springs back when
/// let go; with a pressed picture it shows that instead and only its face (the caption and icons) sinks onto
/// the lip. While not interactable (itself or through a canvas group above) it is greyed and ignores taps,
/// though it still catches them, so nothing under it is tapped instead.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>Canvas units a button without a pressed picture sinks while held.</summary>
    public const float DefaultSink = 8f;

    public const float DefaultPressedScale = 0.95f;

    /// <summary>How far the art's pressed pictures lower the face onto the lip, in pixels of the picture.</summary>
    public const float ArtLip = 18f;

    const float PressSeconds = 0.06f;
    const float ReleaseSeconds = 0.25f;

    static readonly Color PressedTint = new(0.85f, 0.85f, 0.85f);
    static readonly Color DisabledTint = new(0.55f, 0.55f, 0.6f);

    bool _interactable = true;
    bool _held;
    bool _shownInteractable = true;
    Node? _face;
    Sprite? _restSprite;

    // How far pressed the face is (0 at rest, 1 sunk), and the motion toward the next state.
    float _press;
    float _from;
    float _to;
    float _elapsed = float.PositiveInfinity;

    public event Action? Click;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            UpdateTint();
        }
    }

    /// <summary>The node that sinks and the picture that darkens; the button's own node and its image unless set.</summary>
    public Node? Face { get; set; }

    public Graphic? TargetGraphic { get; set; }

    /// <summary>Shown on the target image while held.</summary>
    public Sprite? PressedSprite { get; set; }

    public float SinkDepth { get; set; } = DefaultSink;

    public float PressedScale { get; set; } = DefaultPressedScale;

    /// <summary>Interactable here and in every canvas group above.</summary>
    public bool IsInteractable => _interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Node);

    protected internal override void OnEnable() => UpdateTint();

    protected internal override void OnDisable()
    {
        _held = false;
        SwapSprite();
        Apply(0f);
        _elapsed = float.PositiveInfinity;
    }

    protected internal override void OnFrame()
    {
        // A canvas group above may have switched the controls off or on since the last frame.
        var interactable = _interactable && CanvasGroup.AllowsInteraction(Node);
        if (interactable != _shownInteractable)
        {
            UpdateTint();
        }

        // A press that became a drag (a card in a scrolling row) is no press any more.
        if (_held && Engine.Input.IsDragging)
        {
            _held = false;
            MoveTo(0f);
            SwapSprite();
            UpdateTint();
        }

        if (_elapsed == float.PositiveInfinity)
        {
            return;
        }

        // Unscaled, so a paused game's menus still answer.
        _elapsed += Time.UnscaledDelta;
        var seconds = _to > 0f ? PressSeconds : ReleaseSeconds;
        var t = Math.Min(1f, _elapsed / seconds);
        var eased = Easing.Apply(_to > 0f ? Ease.OutQuad : Ease.OutBack, t);
        Apply(_from + ((_to - _from) * eased));
        if (t >= 1f)
        {
            _elapsed = float.PositiveInfinity;
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsInteractable)
        {
            return;
        }

        _held = true;
        MoveTo(1f);
        SwapSprite();
        UpdateTint();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!_held)
        {
            return;
        }

        _held = false;
        MoveTo(0f);
        SwapSprite();
        UpdateTint();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            Click?.Invoke();
        }
    }

    /// <summary>Shows the look of the present state; a change in a canvas group above is picked up at the next frame.</summary>
    public void UpdateTint()
    {
        if ((TargetGraphic ?? Node?.Get<Graphic>()) is not { } graphic)
        {
            return;
        }

        var interactable = _interactable && (Node is null || CanvasGroup.AllowsInteraction(Node));
        _shownInteractable = interactable;
        graphic.Tint = !interactable ? DisabledTint : _held && PressedSprite is null ? PressedTint : Color.White;
    }

    void SwapSprite()
    {
        if (PressedSprite is null || (TargetGraphic ?? Node.Get<Graphic>()) is not Image image)
        {
            return;
        }

        if (_held && image.Sprite != PressedSprite)
        {
            _restSprite = image.Sprite;
            image.Sprite = PressedSprite;
        }
        else if (!_held && image.Sprite == PressedSprite)
        {
            image.Sprite = _restSprite;
        }
    }

    void MoveTo(float target)
    {
        _from = _press;
        _to = target;
        _elapsed = 0f;
    }

    /// <summary>Moves the face by the change of press, so that whatever else moves or scales it is kept.</summary>
    void Apply(float press)
    {
        var face = _face ?? Face ?? Node;
        _face = face;
        if (face is null || press == _press)
        {
            return;
        }

        var before = 1f - ((1f - PressedScale) * _press);
        var after = 1f - ((1f - PressedScale) * press);
        face.LocalPosition -= new Vector3(0, SinkDepth * (press - _press), 0);
        if (before != 0f)
        {
            face.LocalScale *= new Vector3(after / before, after / before, 1f);
        }

        _press = press;
    }
}
