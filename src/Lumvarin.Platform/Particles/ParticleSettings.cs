using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>How an effect looks and moves; shared by every copy of the effect.</summary>
public sealed record ParticleSettings
{
    /// <summary>Seconds one cycle of emission lasts.</summary>
    public float Duration { get; init; } = 1f;

    public bool Looping { get; init; }

    public bool PlayOnEnable { get; init; } = true;

    public int MaxParticles { get; init; } = 64;

    /// <summary>Particles born per second while emitting.</summary>
    public float Rate { get; init; }

    /// <summary>Particles born at once at the start of each cycle.</summary>
    public int Burst { get; init; }

    public ValueRange Lifetime { get; init; } = new(1f, 1f);

    /// <summary>World units per second.</summary>
    public ValueRange Speed { get; init; } = new(1f, 1f);

    /// <summary>World units across.</summary>
    public ValueRange Size { get; init; } = new(0.2f, 0.2f);

    /// <summary>Degrees.</summary>
    public ValueRange StartRotation { get; init; }

    /// <summary>Degrees per second.</summary>
    public ValueRange Spin { get; init; }

    /// <summary>Size at the end of life, as a share of the size at birth.</summary>
    public float EndSize { get; init; } = 1f;

    public Color StartColor { get; init; } = Color.White;

    public Color EndColor { get; init; } = Color.White.WithAlpha(0f);

    /// <summary>World units per second squared; negative falls.</summary>
    public Vector2 Gravity { get; init; }

    /// <summary>Speed lost per second, as a share.</summary>
    public float Drag { get; init; }

    public EmitterShape Shape { get; init; } = EmitterShape.Cone;

    /// <summary>The cone's full opening in degrees, about the emitter's facing (0: straight along it).</summary>
    public float Spread { get; init; } = 360f;

    /// <summary>The facing in degrees, added to the node's world rotation.</summary>
    public float Direction { get; init; } = 90f;

    /// <summary>The circle's radius, or the box's half size, in world units.</summary>
    public Vector2 Extent { get; init; }

    /// <summary>Particles stay where they were born when the emitter moves (a trail), or move with it.</summary>
    public bool WorldSpace { get; init; } = true;

    public BlendMode Blend { get; init; } = BlendMode.Additive;

    /// <summary>Pictures a particle is drawn with: one picked at birth, or played in turn over its life.</summary>
    public IReadOnlyList<string> Sprites { get; init; } = [];

    public bool Flipbook { get; init; }
}
