/*
 * Turns a drawn prize into the finished content of a chest card, which ItemCard.SetData then
 * copies onto its labels and images. Of switches on the reward type and finds the picture or item
 * through the member name of the reward value. Those names therefore have to match the sprite
 * names and the members of Chars, Wands, Spells and Chests. Without a resource manager the icon is
 * null, and without a catalogue the names fall back to a plain text.
 */
using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Rewards;

/// <summary>What a chest card's face shows for a prize: its texts, its card picture and its icon's size and place.</summary>
sealed record CardFace(string Name, string Value, string Background, Sprite? Icon, float IconScale, Vector2 IconPosition, bool ValueIsSpellName = false)
{
    /// <summary>
    /// The blank face, used by SetData for a null price and by Of for types without a case, such as
    /// RandChar or AllSpells. Its null icon makes SetData stop before it sizes and places a
    /// picture.
    /// </summary>
    public static readonly CardFace Empty = new("", "", "", null, 1f, Vector2.Zero);

    public static CardFace Of(DataPrice price)
    {
        // Enum.GetName gives null for a number that has no member; the empty string keeps the
        // texts built from it non-null.
        var member = Enum.GetName(price.rewardValueID) ?? "";
        var value = ItemCard.Whole(price.value);
        var sprites = ManagerResources.Instance;
        var catalogue = ManagerGame.Instance;
        switch (price.rewardType)
        {
            case RewardTypes.RandCoins:
            {
                // SetData applies this scale after fitting the picture into moneyIconBox. With a
                // box of 100, a 200 by 100 picture shrinks to 100 by 50, and Gold1 then shows it
                // at 160 by 80.
                var (scale, y) = price.rewardValueID switch
                {
                    RewardValues.Gold1 => (1.6f, -16f),
                    RewardValues.Gold2 => (1.20549f, -24f),
                    RewardValues.Gold3 => (0.9f, 9f),
                    _ => (1f, 0f),
                };
                return new("COINS", value, "shop_chest_card_coins", sprites?.GetSprite_Other("shop_" + member), scale, new Vector2(0, y));
            }

            case RewardTypes.RandCrystals:
            {
                var (scale, y) = price.rewardValueID switch
                {
                    RewardValues.Crystal1 => (0.8f, -16f),
                    RewardValues.Crystal2 => (1.1f, -16f),
                    RewardValues.Crystal3 => (1f, -4f),
                    _ => (1f, 0f),
                };
                return new("GEMS", value, "shop_chest_card_crystal", sprites?.GetSprite_Other("shop_" + member), scale, new Vector2(0, y));
            }

            case RewardTypes.Boost_X2 or RewardTypes.Boost_BIGWAND or RewardTypes.Boost_SHIELD or RewardTypes.Boost_POWERSHOT:
            {
                var scale = price.rewardValueID switch
                {
                    RewardValues.X2 => 1.642575f,
                    RewardValues.BIGWAND or RewardValues.SHIELD or RewardValues.POWERSHOT => 1.847065f,
                    _ => 1f,
                };
                // X2 with a value of 30 reads "30 secs" and takes the sprite "shop_boost_X2".
                return new(BoostName(member), value + " secs", "shop_chest_card_boost", sprites?.GetSprite_Other("shop_boost_" + member), scale, Vector2.Zero);
            }

            case RewardTypes.ItemChar:
                return new("Character", "", "shop_chest_card_item", Names.TryParse<Chars>(member, out var hero) ? sprites?.GetSprite_Char(hero) : null, 0.8275736f, Vector2.Zero);

            case RewardTypes.ItemWand:
                return new("Wand", "", "shop_chest_card_item", Names.TryParse<Wands>(member, out var wand) ? sprites?.GetSprite_Wand(wand) : null, 0.4361915f, Vector2.Zero);

            case RewardTypes.ItemSpell:
            {
                // A name that is no spell becomes Spells.None, and a spell the catalogue lacks
                // leaves the text empty. ValueIsSpellName makes SetData recolour the value text.
                var spell = Names.TryParse<Spells>(member, out var id) ? id : Spells.None;
                var name = catalogue?.GetSpellByID(spell)?.Name ?? "";
                return new("Spell", name, "shop_chest_card_spell", sprites?.GetSprite_Spell(spell), 0.6610051f, Vector2.Zero, ValueIsSpellName: true);
            }

            case RewardTypes.ItemChest:
            {
                var icon = Names.TryParse<Chests>(member, out var chest) ? sprites?.GetSprite_Chest(chest) : null;
                return new("Chest", member, "shop_chest_card_item", icon, 0.4187169f, Vector2.Zero);
            }

            default:
                return Empty;
        }
    }

    /// <summary>A boost as the BOOSTS screen names it, in capitals; its member name only when the catalogue lacks it.</summary>
    public static string BoostName(string member) =>
        Names.TryParse<Boosts>(member, out var id) && ManagerGame.Instance?.Player.GetBoostByID(id) is { } boost
            ? boost.Name.ToUpperInvariant()
            : member;
}
