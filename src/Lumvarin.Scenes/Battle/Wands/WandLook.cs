using System.Globalization;
using System.Numerics;
using Lumvarin.Platform;
using WandId = Lumvarin.Game.Model.Wands;

namespace Lumvarin.Scenes.Battle.Wands;

/// <summary>
/// The pictures of one wand and where its tip is. Each picture's pivot is the hand's grip, and the
/// wand points along its own +x.
/// </summary>
public sealed record WandLook(WandId Id, float TipUnits, Color Glow, Color GlowDark)
{
    /// <summary>Canvas units per world unit of the battle pictures.</summary>
    public const float UnitsPerWorld = 100f;

    /// <summary>How much larger than in battle the shop piece is drawn.</summary>
    public const float ShopScale = 4.4f;

    public WandLook(WandId id, float tipUnits, string glow, string glowDark)
        : this(id, tipUnits, Color.Hex(glow), Color.Hex(glowDark))
    {
    }

    public string Light => Sprite("light");

    public string Dark => Sprite("dark");

    /// <summary>The large piece of the wands screen; its tip is <see cref="ShopTip"/>.</summary>
    public string Shop => Sprite("shop");

    /// <summary>The picture of cards and chest cards.</summary>
    public string Icon => Sprite("icon");

    /// <summary>Additive glow placed on the tip point.</summary>
    public string Tip => Sprite("tip");

    public string TipDark => Sprite("tip_dark");

    /// <summary>Where bullets leave, in world units from the grip.</summary>
    public Vector2 TipPoint => new(TipUnits / UnitsPerWorld, 0f);

    /// <summary>The shop piece's tip, in its own canvas units from its pivot.</summary>
    public Vector2 ShopTip => new(TipUnits * ShopScale, 0f);

    /// <summary>The sparkles the wands screen sheds from the shop piece's tip, in the wand's colour.</summary>
    public ParticleSettings ShopSparkles => new()
    {
        Looping = true,
        Rate = 14f,
        MaxParticles = 24,
        Lifetime = new(0.6f, 1.1f),
        Speed = new(0.3f, 0.9f),
        Size = new(0.18f, 0.42f),
        EndSize = 0f,
        StartRotation = new(0f, 90f),
        Spin = new(-90f, 90f),
        Gravity = new(0f, 0.4f),
        Drag = 1f,
        StartColor = Glow,
        EndColor = Glow.WithAlpha(0f),
        WorldSpace = false,
        Sprites = [SparkleSprite],
    };

    /// <summary>A white twinkle the sparkles are tinted from.</summary>
    public const string SparkleSprite = "wands/sparkle";

    string Sprite(string part) => string.Create(CultureInfo.InvariantCulture, $"wands/{Id}/{part}");
}
