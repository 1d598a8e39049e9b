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

    string Sprite(string part) => string.Create(CultureInfo.InvariantCulture, $"wands/{Id}/{part}");
}
