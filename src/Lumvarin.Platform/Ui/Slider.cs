namespace Lumvarin.Platform;

/// <summary>
/// A value from 0 to 1 set by pressing or dragging along the slider's rectangle, left to right. Its fill
/// stretches from the left to the value and its handle stands at the value. A whole-number slider is a
/// switch: a tap anywhere on it flips it, a drag moves it to where the finger goes.
/// </summary>
public sealed class Slider : Component, IPointerDownHandler, IPointerClickHandler, IDragHandler
{
    float _value;

    public UiRect? Fill { get; set; }

    public UiRect? Handle { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>The value snaps to 0 or 1, for switches.</summary>
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => _value;
        set => SetValue(value, notify: true);
    }

    public event Action<float>? ValueChanged;

    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Node);

    /// <summary>Sets the value without raising <see cref="ValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float value) => SetValue(value, notify: false);

    protected internal override void OnEnable() => Place();

    public void OnPointerDown(PointerEvent pointer)
    {
        // A switch waits for the release: its handle covers most of the track, and a tap there must flip it.
        if (!WholeNumbers)
        {
            Follow(pointer);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (WholeNumbers && IsInteractable)
        {
            Value = _value == 0f ? 1f : 0f;
        }
    }

    public void OnBeginDrag(PointerEvent pointer) => Follow(pointer);

    public void OnDrag(PointerEvent pointer) => Follow(pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    void Follow(PointerEvent pointer)
    {
        var rect = Node.Get<UiRect>();
        if (!IsInteractable || rect?.ScreenToLocal(pointer.Position) is not { } local)
        {
            return;
        }

        var min = rect.LocalMin.X;
        var max = rect.LocalMax.X;
        Value = max > min ? (local.X - min) / (max - min) : 0f;
    }

    void SetValue(float value, bool notify)
    {
        value = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
        if (WholeNumbers)
        {
            value = MathF.Round(value);
        }

        if (value == _value)
        {
            return;
        }

        _value = value;
        Place();
        if (notify)
        {
            ValueChanged?.Invoke(value);
        }
    }

    void Place()
    {
        if (Fill is { } fill)
        {
            fill.AnchorMin = fill.AnchorMin with { X = 0f };
            fill.AnchorMax = fill.AnchorMax with { X = _value };
            fill.SizeDelta = fill.SizeDelta with { X = 0f };
            fill.AnchoredPosition = fill.AnchoredPosition with { X = 0f };
        }

        if (Handle is { } handle)
        {
            handle.AnchorMin = handle.AnchorMin with { X = _value };
            handle.AnchorMax = handle.AnchorMax with { X = _value };
            handle.AnchoredPosition = handle.AnchoredPosition with { X = 0f };
        }
    }
}
