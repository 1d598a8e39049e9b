/*
 * Holds the particle settings for the three moments of a chest opening and wraps any of them in a
 * node. Sparkles loops until stopped, while Burst and CardGlitter emit once and end. Particles
 * gives every effect the same place in the drawing order.
 */
using System.Numerics;
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Rewards;

/// <summary>The light of a chest opening: sparkles round the closed chest, the burst as it opens, the glitter of a turned card.</summary>
static class ChestEffects
{
    static readonly Color Gold = Color.Hex("#FFD75A");
    static readonly Color Warm = Color.Hex("#FFF2C4");

    /// <summary>
    /// At 14 a second living at most 1.4 seconds, about 20 sparkles exist at once, well under the
    /// cap of 40.
    /// </summary>
    public static readonly ParticleSettings Sparkles = new()
    {
        Looping = true,
        Rate = 14,
        MaxParticles = 40,
        Lifetime = new(0.8f, 1.4f),
        Speed = new(0.3f, 0.9f),
        Size = new(0.18f, 0.42f),
        EndSize = 0.2f,
        Spin = new(-180f, 180f),
        StartColor = Warm,
        EndColor = Gold.WithAlpha(0f),
        Shape = EmitterShape.Box,
        Extent = new Vector2(2.6f, 2.0f),
        Direction = 90f,
        Spread = 60f,
        Sprites = ["ui/spark"],
    };

    /// <summary>
    /// The cap must stay above the burst count, here 80 against 70, for the whole burst to appear.
    /// Drag slows the fast start while gravity pulls the sparks down.
    /// </summary>
    public static readonly ParticleSettings Burst = new()
    {
        Looping = false,
        Duration = 0.2f,
        Burst = 70,
        MaxParticles = 80,
        Lifetime = new(0.6f, 1.3f),
        Speed = new(4f, 11f),
        Size = new(0.25f, 0.7f),
        EndSize = 0.1f,
        Spin = new(-360f, 360f),
        Drag = 2.2f,
        Gravity = new Vector2(0, -3f),
        StartColor = Color.White,
        EndColor = Gold.WithAlpha(0f),
        Sprites = ["ui/spark"],
    };

    /// <summary>
    /// Emits from a box taller than it is wide, like the card it decorates.
    /// </summary>
    public static readonly ParticleSettings CardGlitter = new()
    {
        Looping = false,
        Duration = 0.1f,
        Burst = 24,
        MaxParticles = 30,
        Lifetime = new(0.4f, 0.9f),
        Speed = new(1.5f, 4f),
        Size = new(0.15f, 0.35f),
        EndSize = 0.1f,
        Drag = 2f,
        StartColor = Warm,
        EndColor = Gold.WithAlpha(0f),
        Shape = EmitterShape.Box,
        Extent = new Vector2(1.6f, 2.2f),
        Sprites = ["ui/spark"],
    };

    /// <summary>
    /// One step above the panels' order in the UI layer, so the particles are not hidden behind the
    /// panel they belong to.
    /// </summary>
    public static Node Particles(string name, ParticleSettings settings) =>
        new Node(name).With(new ParticleSystem { Settings = settings, SortingLayer = SortingLayers.Ui, Order = SortingLayers.PanelsOrder + 1 });
}
