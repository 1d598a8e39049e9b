using Lumvarin.Platform;
using SpellId = Lumvarin.Game.Model.Spells;

namespace Lumvarin.Scenes.Battle.Spells;

/// <summary>How one spell looks: its pictures, colours and effects. What it does is the spell's own.</summary>
public sealed record SpellLook
{
    public required SpellId Id { get; init; }

    /// <summary>The spell's main colour, for its name and tints.</summary>
    public required Color Core { get; init; }

    /// <summary>The colour of its light.</summary>
    public required Color Glow { get; init; }

    /// <summary>Degrees per second the bullet picture turns on top of its heading (0: it points where it flies).</summary>
    public required float BulletSpin { get; init; }

    /// <summary>World units across the bullet picture.</summary>
    public required float BulletSize { get; init; }

    public required EffectLook Launch { get; init; }

    /// <summary>Follows the bullet; its particles stay where they were born.</summary>
    public required EffectLook Trail { get; init; }

    /// <summary>Also where the shield stops an enemy's bullet.</summary>
    public required EffectLook WallHit { get; init; }

    public required EffectLook CharHit { get; init; }

    public required EffectLook HeadShot { get; init; }

    public string Icon => Sprite("icon");

    /// <summary>The floating piece of the spells screen.</summary>
    public string CoreSprite => Sprite("core");

    /// <summary>Additive, pointing along +x.</summary>
    public string Bullet => Sprite("bullet");

    public string Sprite(string part) => $"spells/{Id}/{part}";
}
