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
        if (Instance is null)
        {
            _instance = this;
        }
    }

    public Sprite? GetSprite_Char(Chars charID) => Named(arrayCharSprites, "shop_" + Enum.GetName(charID));

    public Sprite? GetSprite_Wand(Wands wandID) => Named(arrayWandSprites, "Weapon_" + Enum.GetName(wandID));

    public Sprite? GetSprite_Spell(Spells spellID) => Named(arraySpellSprites, "Spell_" + Enum.GetName(spellID));

    public Sprite? GetSprite_Banner(Chests chestID) => Named(arrayBannersSprites, "Banner_" + Enum.GetName(chestID));

    public Sprite? GetSprite_Location(string location) => Named(arrayLocationSprites, "Location_" + location);

    public Sprite? GetSprite_Chest(string chest) => Named(arrayChestSprites, chest);

    public Sprite? GetSprite_Other(string other) => Named(arrayOtherSprites, other);

    static Sprite? Named(List<Sprite> sprites, string name) => sprites.Find(s => s.Name == name);
}
