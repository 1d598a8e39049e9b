/*
 * Composes a spell's look from particle settings. Look is the way in: it derives sprite paths from
 * the spell's id and mixes two building blocks, Pop for a single swelling picture and Debris for
 * flying bits, into the four bursts, while Trail makes the one looping effect. SpellMotion drives
 * the trail and debris, whereas the pops have fixed sizes and times.
 */
using System.Numerics;
using Lumvarin.Platform;
using SpellId = Lumvarin.Game.Model.Spells;

namespace Lumvarin.Scenes.Battle.Spells;

/// <summary>Builds a spell's five effects from its pictures and its motion.</summary>
static class SpellEffects
{
    /// <summary>A burst emits at once; the effect only has to outlive its longest particle.</summary>
    const float BurstLifeTime = 0.1f;
    /// <summary>
    /// Degrees from the bullet's heading; its picture points along +x, so 180 throws the trail out
    /// behind it.
    /// </summary>
    const float BackwardFacing = 180f;
    static readonly ValueRange AnyTurn = new(0f, 360f);

    public static SpellLook Look(SpellId id, string core, string glow, float bulletSize, SpellMotion motion, bool twoColourTrail = false)
    {
        // The id's enum name is the folder, as in SpellLook.Sprite: s04 and spark give
        // spells/s04/spark. Renaming a member therefore changes its sprite paths.
        string Part(string part) => $"spells/{id}/{part}";
        var debris = Debris(Part("spark"), motion, motion.DebrisCount, 1f);
        // Debris grows with the hit. A count of 9 gives 4 bits at launch, 9 on a wall, 13 on a
        // character and 18 for a head shot, as integer division drops the half. Where the count is
        // overridden, Burst and MaxParticles change together, or the cap would cut the burst
        // short.
        return new SpellLook
        {
            Id = id,
            Core = Color.Hex(core),
            Glow = Color.Hex(glow),
            BulletSpin = motion.BulletSpin,
            BulletSize = bulletSize,
            Launch = Burst(Pop(Part("flash"), 1.3f, 0.24f, 1.7f) with { Sprites = [Part("flash_start"), Part("flash"), Part("flash_end")], Flipbook = true }, Debris(Part("spark"), motion, motion.DebrisCount / 2, 0.6f)),
            Trail = Trail(twoColourTrail ? [Part("trail"), Part("spark")] : [Part("trail")], motion),
            WallHit = Burst(Pop(Part("hitwall"), 1.5f, 0.35f, 1.35f), debris),
            CharHit = Burst(Pop(Part("hitchar"), 1.8f, 0.4f, 1.45f), debris with { Burst = motion.DebrisCount * 3 / 2, MaxParticles = motion.DebrisCount * 3 / 2 }, Pop(Part("flash"), 1f, 0.15f, 1.5f)),
            HeadShot = Burst(Pop(Part("headshot"), 2.5f, 0.6f, 1.3f), Debris(Part("spark"), motion, motion.DebrisCount * 2, 1.3f), Pop(Part("hitchar"), 2f, 0.45f, 1.6f)),
        };
    }

    /// <summary>
    /// The time to die out is the longest life among the systems: a wall hit's picture lasts 0.35
    /// but its debris up to 0.8, so it takes 0.8. At least one system is required, since Max throws
    /// on an empty array.
    /// </summary>
    static EffectLook Burst(params ParticleSettings[] systems) =>
        new(BurstLifeTime, systems.Max(s => s.Lifetime.Max), systems);

    static EffectLook Trail(IReadOnlyList<string> sprites, SpellMotion m)
    {
        // The cap is the number alive at a steady rate plus four spare: 120 a second living up to
        // 0.25 seconds gives 30 + 4 = 34. A lower cap would leave gaps in the trail.
        var trail = new ParticleSettings
        {
            Looping = true,
            Rate = m.TrailRate,
            MaxParticles = (int)MathF.Ceiling(m.TrailRate * m.TrailLife.Max) + 4,
            Lifetime = m.TrailLife,
            Speed = m.TrailSpeed,
            Size = m.TrailSize,
            EndSize = m.TrailEndSize,
            StartRotation = AnyTurn,
            Spin = m.TrailSpin,
            Gravity = new Vector2(0f, m.TrailGravity),
            Drag = m.TrailDrag,
            Direction = BackwardFacing,
            Spread = m.TrailSpread,
            Sprites = sprites,
        };
        // The trail runs until it is removed, then gets its longest particle life to fade, so the
        // last ones born are not cut off.
        return new EffectLook(-1f, m.TrailLife.Max, [trail]);
    }

    /// <summary>One picture that swells and fades where the effect stands.</summary>
    static ParticleSettings Pop(string sprite, float size, float life, float endSize) => new()
    {
        Duration = BurstLifeTime,
        MaxParticles = 1,
        Burst = 1,
        Lifetime = life,
        Speed = 0f,
        Size = size,
        EndSize = endSize,
        StartRotation = AnyTurn,
        Sprites = [sprite],
    };

    /// <summary>
    /// The speedShare scales both ends of the speed range, so one motion serves weak and strong
    /// bursts: speeds of 4 to 7 at 0.6 become 2.4 to 4.2.
    /// </summary>
    static ParticleSettings Debris(string sprite, SpellMotion m, int count, float speedShare) => new()
    {
        Duration = BurstLifeTime,
        MaxParticles = count,
        Burst = count,
        Lifetime = new(0.4f, 0.8f),
        Speed = new(m.DebrisSpeed.Min * speedShare, m.DebrisSpeed.Max * speedShare),
        Size = m.DebrisSize,
        EndSize = 0.3f,
        StartRotation = AnyTurn,
        Spin = m.DebrisSpin,
        Gravity = new Vector2(0f, m.DebrisGravity),
        Drag = m.DebrisDrag,
        Blend = m.DebrisBlend,
        Sprites = [sprite],
    };
}
