/*
 * Each frame advances a phase and turns its sine into the glow sprite's alpha, leaving the colour
 * white.
 */
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle.Scenery;

/// <summary>A glow that flickers between two strengths (alpha on a 0 to 255 scale).</summary>
public sealed class ItemTorch : Component
{
    const float FullAlpha = 255f;

    public bool isOn = true;
    public float speed = 3f;
    public float min = 150f;
    public float max = 255f;
    public SpriteRenderer spriteGlow = null!;
    float _value;
    float _diff;
    float _timeValue;

    protected override void OnStart()
    {
        // Taken once at start: a later change to max has no effect, and one to min shifts the
        // whole range.
        _diff = max - min;
        spriteGlow.Color = new Color(1f, 1f, 1f, max / FullAlpha);
        _timeValue = 0f;
    }

    protected override void OnFrame()
    {
        if (!isOn)
        {
            return;
        }

        _timeValue += Time.Delta * speed;
        // The absolute value keeps the result from dropping below min: a sine of -0.5 gives 150 +
        // 0.5 * 105 = 202.5.
        _value = min + (MathF.Abs(MathF.Sin(_timeValue)) * _diff);
        spriteGlow.Color = new Color(1f, 1f, 1f, _value / FullAlpha);
    }
}
