using Lumvarin.Platform;

namespace Lumvarin.Scenes.Battle.Spells;

/// <summary>
/// What makes a spell's particles move unlike the others': how its trail drifts and how the pieces of
/// its hits fly. Speeds in world units per second, gravity in world units per second squared (up is
/// positive), spins in degrees per second.
/// </summary>
sealed record SpellMotion
{
    public float TrailRate { get; init; } = 30f;

    public ValueRange TrailLife { get; init; } = new(0.5f, 0.8f);

    public ValueRange TrailSize { get; init; } = new(0.26f, 0.38f);

    public float TrailEndSize { get; init; } = 0.4f;

    public ValueRange TrailSpeed { get; init; } = new(0.2f, 0.5f);

    /// <summary>The trail's opening about the way back along the flight; 360 sheds all round.</summary>
    public float TrailSpread { get; init; } = 90f;

    public float TrailGravity { get; init; }

    public ValueRange TrailSpin { get; init; }

    public float TrailDrag { get; init; }

    public int DebrisCount { get; init; } = 10;

    public ValueRange DebrisSpeed { get; init; } = new(3f, 6f);

    public ValueRange DebrisSize { get; init; } = new(0.24f, 0.4f);

    public float DebrisGravity { get; init; } = -6f;

    public ValueRange DebrisSpin { get; init; }

    public float DebrisDrag { get; init; } = 1.5f;

    /// <summary>Rock chips are solid pieces; everything else is light.</summary>
    public BlendMode DebrisBlend { get; init; } = BlendMode.Additive;

    public float BulletSpin { get; init; }
}
