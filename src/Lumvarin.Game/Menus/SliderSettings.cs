/*
 * Keeps a handle's label in step with the slider on its own node, rewriting it at start, on each
 * value change and when enabled again.
 */
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>Writes ON or OFF on a switch's handle.</summary>
public sealed class SliderSettings : Component
{
    public Label Text_Handle = null!;
    Slider? _slider;

    protected override void OnStart()
    {
        _slider = Node.Get<Slider>();
        if (_slider is not null)
        {
            _slider.ValueChanged += OnValueChanged;
        }

        UpdateUI();
    }

    protected override void OnEnable()
    {
        // Before OnStart has found the slider there is no value to show, so the label is left
        // alone.
        if (_slider is not null)
        {
            UpdateUI();
        }
    }

    public void UpdateUI() => Text_Handle.Text = _slider is { Value: not 0 } ? "ON" : "OFF";

    public void OnValueChanged(float value) => UpdateUI();
}
