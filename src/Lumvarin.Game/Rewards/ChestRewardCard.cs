/*
 * Fills a shop card from one reward row, showing the range the chest can give rather than a drawn
 * amount. Init picks background, icon, name and value by reward type, then gives boost icons a
 * size and scale of their own. It can run again on the same card for another row: the scale is
 * reset each time, while the bobbing is added only once.
 */
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Rewards;

/// <summary>A card of the chest shop for one kind of prize the chosen chest can give, with its range.</summary>
public sealed class ChestRewardCard : Component
{
    const float IconScale = 1.1f;
    const float AmplitudeMin = 0.025f;
    const float AmplitudeMax = 0.05f;
    const float SpeedMin = 1.5f;
    const float SpeedMax = 2f;

    public Image Image_Background = null!;
    public Image Image_Icon = null!;
    public Label Text_Name = null!;
    public Label Text_Value = null!;

    Floating? _floating;

    public void Init(DataReward row)
    {
        var icon = Image_Icon.Node;
        // Put back first, since an earlier row may have left a boost's scale on the icon.
        icon.LocalScale = new(IconScale);
        var member = Enum.GetName(row.rewardValueID) ?? "";
        var range = ItemCard.Whole(row.min) + "-" + ItemCard.Whole(row.max);
        // RandCoins with Gold2 and a range of 100 to 200 shows "shop_Gold2" and "100-200". Types
        // not listed, ItemChest among them, take the chest look of the last arm.
        var (background, sprite, name, value) = row.rewardType switch
        {
            RewardTypes.RandChar => ("shop_chest_card_item", "shop_chest_randchar", "HERO", "PREMIUM"),
            RewardTypes.RandWand => ("shop_chest_card_item", "shop_chest_randwand", "WAND", "PREMIUM"),
            RewardTypes.RandSpell => ("shop_chest_card_item", "shop_chest_randspell", "SPELL", "PREMIUM"),
            RewardTypes.RandCoins => ("shop_chest_card_coins", "shop_" + member, "COINS", range),
            RewardTypes.RandCrystals => ("shop_chest_card_crystal", "shop_" + member, "GEMS", range),
            RewardTypes.Boost_X2 or RewardTypes.Boost_BIGWAND or RewardTypes.Boost_SHIELD or RewardTypes.Boost_POWERSHOT =>
                ("shop_chest_card_boost", "shop_boost_" + member, CardFace.BoostName(member), range + " sec"),
            _ => ("shop_chest_card_item", "shop_chest_randchest", "CHEST", "PREMIUM"),
        };
        var sprites = ManagerResources.Instance;
        Image_Background.Sprite = sprites?.GetSprite_Other(background);
        Image_Icon.Sprite = sprites?.GetSprite_Other(sprite);
        Text_Name.Text = name;
        Text_Value.Text = value;
        // Zero marks a row that is no boost; its icon keeps IconScale and its present size.
        var boostScale = row.rewardType switch
        {
            RewardTypes.Boost_X2 => 0.88f,
            RewardTypes.Boost_BIGWAND or RewardTypes.Boost_SHIELD => 0.9f,
            RewardTypes.Boost_POWERSHOT => 1.1f,
            _ => 0f,
        };
        if (boostScale > 0)
        {
            // Has to follow the sprite's assignment, because the native size is that of the
            // current picture.
            Image_Icon.SetNativeSize();
            icon.LocalScale = new(boostScale);
        }

        // Random values keep neighbouring cards from bobbing in step: a draw of 0.5 gives an
        // amplitude of 0.0375 and a speed of 1.75.
        if (_floating is null)
        {
            var random = Engine.Host.Random;
            // The face bobs inside the card's place, which a row may move.
            _floating = Image_Background.Node.Add(new Floating
            {
                amplitude = AmplitudeMin + ((AmplitudeMax - AmplitudeMin) * random.NextSingle()),
                speed = SpeedMin + ((SpeedMax - SpeedMin) * random.NextSingle()),
            });
        }
    }
}
