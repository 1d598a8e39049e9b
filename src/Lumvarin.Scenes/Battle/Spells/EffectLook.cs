using Lumvarin.Platform;

namespace Lumvarin.Scenes.Battle.Spells;

/// <summary>
/// One effect of a spell: its particle systems (the first on the effect's node, the rest on children),
/// how long it plays before it starts to die out (-1: until removed) and how long it takes to die out.
/// </summary>
public sealed record EffectLook(float LifeTime, float RemoveTime, IReadOnlyList<ParticleSettings> Systems);
