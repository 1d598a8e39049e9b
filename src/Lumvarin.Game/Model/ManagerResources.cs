/*
 * Finds sprites by name in public lists, one for each kind of picture. Look-ups by enum id get
 * their name from a PrefixedNames table, which builds each string once, and those by string use
 * the text given; both then walk the list in Named. A name that is not in the list gives null, so
 * callers must handle a missing picture.
 */
using Lumvarin.Platform;

namespace Lumvarin.Game.Model;

/// <summary>The sprites of heroes, wands, spells, chests and locations, found by name in lists the scenes fill.</summary>
public sealed class ManagerResources : Component
{
    static ManagerResources? _instance;

    public List<Sprite> arrayCharSprites = [];
    public List<Sprite> arrayChestSprites = [];
    public List<Sprite> arrayLocationSprites = [];
    public List<Sprite> arrayWandSprites = [];
    public List<Sprite> arraySpellSprites = [];
    public List<Sprite> arrayBannersSprites = [];
    public List<Sprite> arrayOtherSprites = [];

    public static ManagerResources? Instance => Component.IsAlive(_instance) ? _instance : null;

    internal static void ResetStatics() => _instance = null;

    protected override void OnCreate()
    {
        // Testing the property rather than the field lets a new component take over once the
        // earlier one is no longer alive.
        if (Instance is null)
        {
            _instance = this;
        }
    }

    /// <summary>
    /// A value with no enum member gives the bare prefix, here "shop_".
    /// </summary>
    readonly PrefixedNames<Chars> CharNames = new("shop_", static id => Enum.GetName(id) ?? "");
    readonly PrefixedNames<Wands> WandNames = new("Weapon_", static id => Enum.GetName(id) ?? "");
    readonly PrefixedNames<Spells> SpellNames = new("Spell_", static id => Enum.GetName(id) ?? "");
    readonly PrefixedNames<Chests> BannerNames = new("Banner_", static id => Enum.GetName(id) ?? "");
    /// <summary>
    /// Chests go by index, not member name: SILVER gives "chest_1", while its banner is
    /// "Banner_SILVER". Ids without a case of their own in ChestIDToIndex share "chest_9".
    /// </summary>
    readonly PrefixedNames<Chests> ChestNames = new("chest_", ManagerGame.ChestIDToIndex);

    public Sprite? GetSprite_Char(Chars charID) => Named(arrayCharSprites, CharNames.Of(charID));

    public Sprite? GetSprite_Wand(Wands wandID) => Named(arrayWandSprites, WandNames.Of(wandID));

    public Sprite? GetSprite_Spell(Spells spellID) => Named(arraySpellSprites, SpellNames.Of(spellID));

    public Sprite? GetSprite_Banner(Chests chestID) => Named(arrayBannersSprites, BannerNames.Of(chestID));

    /// <summary>The picture of a chest, named "chest_" and its index.</summary>
    public Sprite? GetSprite_Chest(Chests chestID) => Named(arrayChestSprites, ChestNames.Of(chestID));

    public Sprite? GetSprite_Location(string location) => Named(arrayLocationSprites, "Location_" + location);

    public Sprite? GetSprite_Chest(string chest) => Named(arrayChestSprites, chest);

    public Sprite? GetSprite_Other(string other) => Named(arrayOtherSprites, other);

    /// <summary>
    /// The match is exact, case included, and the first of several sprites with the same name wins.
    /// </summary>
    static Sprite? Named(List<Sprite> sprites, string name)
    {
        foreach (var sprite in sprites)
        {
            if (sprite.Name == name)
            {
                return sprite;
            }
        }

        return null;
    }
}
