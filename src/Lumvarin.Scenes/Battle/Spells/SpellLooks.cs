using Lumvarin.Platform;
using static Lumvarin.Scenes.Battle.Spells.SpellEffects;
using SpellId = Lumvarin.Game.Model.Spells;

namespace Lumvarin.Scenes.Battle.Spells;

/// <summary>Every spell's look, by spell id. Each moves its own way: drips fall, leaves flutter, embers rise.</summary>
public static class SpellLooks
{
    public static readonly IReadOnlyList<SpellLook> All =
    [
        // Venom drips from the fang and splashes.
        Look(SpellId.s04, "#c6ff6a", "#8aff4a", 2f, new() { TrailRate = 70, TrailLife = new(0.5f, 0.8f), TrailSpread = 60, TrailGravity = -6, DebrisGravity = -12, DebrisCount = 12 }),
        // Leaves flutter down turning; the star itself spins.
        Look(SpellId.s05, "#f0ff7a", "#c6ff5a", 2f, new() { TrailRate = 45, TrailLife = new(0.8f, 1.2f), TrailSize = new(0.32f, 0.48f), TrailEndSize = 0.8f, TrailSpeed = new(0.3f, 0.8f), TrailGravity = -1.5f, TrailSpin = new(-180, 180), TrailDrag = 1.5f, DebrisGravity = -3, DebrisSpin = new(-360, 360), DebrisDrag = 2, BulletSpin = 360 }),
        // Hearts float up behind the fairy wings.
        Look(SpellId.s16, "#ffd0f0", "#ff9ae0", 1.9f, new() { TrailRate = 60, TrailLife = new(0.7f, 1.1f), TrailEndSize = 0.3f, TrailGravity = 1.5f, TrailSpin = new(-40, 40), DebrisCount = 14, DebrisSpeed = new(2, 5), DebrisGravity = 2, DebrisDrag = 3 }),
        // Cold mist swells and lingers; ice shards fall.
        Look(SpellId.s06, "#e6f4ff", "#a8c8ff", 2.1f, new() { TrailRate = 60, TrailLife = new(0.6f, 0.9f), TrailSize = new(0.48f, 0.8f), TrailEndSize = 2.2f, TrailSpeed = new(0.1f, 0.3f), TrailGravity = 0.4f, TrailDrag = 1, DebrisCount = 9, DebrisSpeed = new(4, 7), DebrisGravity = -10, DebrisSpin = new(-540, 540) }),
        // Crystals hang in the air, turning slowly; the hit shatters.
        Look(SpellId.s07, "#d8fcff", "#7df9ff", 2f, new() { TrailSize = new(0.3f, 0.46f), TrailRate = 60, TrailLife = new(0.5f, 0.8f), TrailEndSize = 0.2f, TrailSpeed = new(0f, 0.2f), TrailSpin = new(-90, 90), DebrisCount = 14, DebrisSpeed = new(5, 9), DebrisGravity = -14, DebrisSpin = new(-720, 720) }),
        // Wisps rise from the spirit like smoke from a candle.
        Look(SpellId.s08, "#c8ffe0", "#6affb8", 2f, new() { TrailRate = 80, TrailLife = new(0.6f, 1f), TrailSize = new(0.29f, 0.48f), TrailEndSize = 0.1f, TrailSpeed = new(0.3f, 0.7f), TrailGravity = 2.5f, DebrisCount = 8, DebrisSpeed = new(1.5f, 3), DebrisGravity = 4 }),
        // Flakes whirl out all round and drift down, spinning.
        Look(SpellId.s09, "#ffffff", "#cfe6ff", 1.8f, new() { TrailRate = 90, TrailLife = new(0.8f, 1.3f), TrailSize = new(0.19f, 0.42f), TrailEndSize = 0.5f, TrailSpeed = new(0.6f, 1.4f), TrailSpread = 360, TrailGravity = -0.8f, TrailSpin = new(-200, 200), TrailDrag = 1.2f, DebrisCount = 16, DebrisSpeed = new(2, 6), DebrisGravity = -2, DebrisSpin = new(-300, 300), DebrisDrag = 2, BulletSpin = 240 }),
        // A thin, quick streak straight behind the sting.
        Look(SpellId.s17, "#ff8a8a", "#ff3a5a", 1.9f, new() { TrailRate = 120, TrailLife = new(0.15f, 0.25f), TrailSize = new(0.48f, 0.64f), TrailEndSize = 0.2f, TrailSpeed = 0f, TrailSpread = 0, DebrisCount = 8, DebrisSpeed = new(6, 10), DebrisDrag = 3 }),
        // Embers rise hot and shrink.
        Look(SpellId.s10, "#ffe27a", "#ff8a2a", 2.2f, new() { TrailRate = 110, TrailLife = new(0.4f, 0.7f), TrailSize = new(0.4f, 0.64f), TrailEndSize = 0.2f, TrailSpeed = new(0.4f, 1f), TrailGravity = 3, DebrisSpeed = new(2, 4), DebrisGravity = 5, DebrisSpin = new(-90, 90) }),
        // Two colours of spark, the pair spinning about each other.
        Look(SpellId.s12, "#9af0ff", "#ff8ae0", 2f, new() { TrailRate = 90, TrailSize = new(0.22f, 0.32f), TrailSpeed = new(0.5f, 1.2f), TrailSpread = 360, TrailDrag = 2, DebrisCount = 16, DebrisDrag = 2, BulletSpin = 540 }, twoColourTrail: true),
        // Twinkling stars, as the duel's spell sheds them.
        Look(SpellId.s18, "#ffffff", "#9af8ff", 2.1f, new() { TrailRate = 100, TrailLife = new(0.6f, 1f), TrailSize = new(0.3f, 0.7f), TrailEndSize = 0.2f, TrailSpeed = new(0.1f, 0.4f), TrailSpin = new(-120, 120), DebrisCount = 14, DebrisSpeed = new(3, 7), DebrisGravity = 0, DebrisDrag = 2.5f, BulletSpin = 180 }),
        // Ash billows from the tumbling stone; solid chips fall hard.
        Look(SpellId.s13, "#ffd27a", "#ff9a3a", 2.2f, new() { TrailRate = 70, TrailSize = new(0.48f, 0.8f), TrailEndSize = 1.8f, TrailGravity = 1, DebrisCount = 8, DebrisGravity = -16, DebrisSpin = new(-400, 400), DebrisBlend = BlendMode.Alpha, BulletSpin = -300 }),
        // Thorns shoot out all round, short and fast.
        Look(SpellId.s14, "#fff6a0", "#ffd84a", 2f, new() { TrailRate = 90, TrailLife = new(0.25f, 0.4f), TrailSize = new(0.4f, 0.6f), TrailEndSize = 0.3f, TrailSpeed = new(1f, 2f), TrailSpread = 360, DebrisCount = 16, DebrisSpeed = new(6, 10), DebrisGravity = 0, DebrisDrag = 3, BulletSpin = 200 }),
        // Arcs whirl fast one way and shrink into nothing.
        Look(SpellId.s15, "#f0c8ff", "#c87aff", 2.1f, new() { TrailRate = 80, TrailSize = new(0.5f, 0.8f), TrailEndSize = 0.1f, TrailSpeed = new(0.2f, 0.4f), TrailSpin = new(500, 800), DebrisCount = 12, DebrisSpeed = new(1, 3), DebrisGravity = 0, DebrisDrag = 0.5f, BulletSpin = 720 }),
    ];

    /// <summary>The shield bubble; additive, its alpha set by the shield.</summary>
    public const string ShieldBubble = "spells/shield/bubble";

    /// <summary>The word that pops up when the shield stops a shot.</summary>
    public const string ShieldBlocked = "spells/shield/blocked";

    static readonly Dictionary<SpellId, SpellLook> ById = All.ToDictionary(s => s.Id);

    /// <summary>The look of a spell, or null for None.</summary>
    public static SpellLook? Of(SpellId id) => ById.GetValueOrDefault(id);
}
