using SpellId = Lumvarin.Game.Model.Spells;

namespace Lumvarin.Scenes.Battle.Spells;

/// <summary>
/// How a spell fires: launch speed (before the flight factor), bullets per volley and seconds between
/// them. A slower bullet flies a higher arc, which forgives more; bullets after the first leave just as
/// the arm comes down, a little lower, and catch a release that came late. The dearer the spell, the more of both.
/// </summary>
public sealed record SpellTuning(SpellId Id, float Power, int Count, float Interval)
{
    public static readonly IReadOnlyList<SpellTuning> All =
    [
        new(SpellId.s04, 5.4f, 1, 0f),
        new(SpellId.s05, 5.4f, 1, 0f),
        new(SpellId.s06, 5.35f, 1, 0f),
        new(SpellId.s16, 5.3f, 1, 0f),
        new(SpellId.s07, 5.3f, 2, 0.33f),
        new(SpellId.s08, 5.25f, 2, 0.34f),
        new(SpellId.s09, 5.2f, 2, 0.33f),
        new(SpellId.s10, 5.2f, 2, 0.32f),
        new(SpellId.s17, 5.15f, 2, 0.31f),
        new(SpellId.s12, 5.0f, 2, 0.33f),
        new(SpellId.s13, 5.0f, 2, 0.32f),
        new(SpellId.s14, 5.0f, 3, 0.31f),
        new(SpellId.s18, 4.9f, 3, 0.32f),
        new(SpellId.s15, 4.9f, 3, 0.31f),
    ];


    /// <summary>Seconds from the first bullet of the longest volley to its last.</summary>
    public static readonly float LongestVolley = All.Max(static t => (t.Count - 1) * t.Interval);

    /// <summary>The radius of every bullet's hit circle, in world units.</summary>
    public const float BulletRadius = 0.22f;

    static readonly Dictionary<SpellId, SpellTuning> ById = All.ToDictionary(t => t.Id);

    public static SpellTuning Of(SpellId id) => ById.GetValueOrDefault(id) ?? All[0];
}
