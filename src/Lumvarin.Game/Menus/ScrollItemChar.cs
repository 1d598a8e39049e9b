/*
 * Adds a hero's question mark and gift to the drawing shared through ProductCard. OnStart binds
 * the card, subscribes to the Shop's selection, change and purchase events, and draws once; the
 * handlers then redraw through UpdateUI until OnDestroy removes them.
 */
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>A hero's card; the rate-reward hero looks reachable and carries a gift while closed.</summary>
public sealed class ScrollItemChar : ProductCard
{
    public Node GO_Question = null!;
    public Node? _giftItem;

    /// <summary>
    /// Needs a bound Product, which is why UpdateUI returns first when Init found no hero for the
    /// card.
    /// </summary>
    DataChar Hero => (DataChar)Product!;

    public override bool IsSelected => Shop.SelectedChar == Product;

    protected override int Reach => ManagerGame.Instance!.CharLevelDiff;

    protected override string OpenedSprite => "shop_itemchar_backopened";

    /// <summary>
    /// Brightens just the background and the icon; the lock and the tag go by IsOpened, so a closed
    /// rate-reward hero still shows its lock.
    /// </summary>
    protected override bool LooksOpened => IsOpened || IsRateReward;

    protected override IReadOnlyList<DataBadgedProduct> List => ManagerGame.Instance!.arrayCharsShop;

    bool IsRateReward => Hero.CharID == ManagerGame.Instance!.RateRewardCharId;

    protected override Sprite? Picture(ManagerResources resources) => resources.GetSprite_Char(Hero.CharID);

    protected override void Select() => Shop.SelectChar(Hero);

    protected override void Equip() => Shop.SetChar(Hero);

    protected override void OnStart()
    {
        _giftItem = null;
        Init();
        Shop.OnCharSelected += OnChanged;
        Shop.OnCharChanged += OnChanged;
        Shop.OnProductPurchased += OnPurchased;
        UpdateUI();
    }

    protected override void OnDestroy()
    {
        Shop.OnCharSelected -= OnChanged;
        Shop.OnCharChanged -= OnChanged;
        Shop.OnProductPurchased -= OnPurchased;
    }

    public override void UpdateUI()
    {
        if (Product is null)
        {
            return;
        }

        base.UpdateUI();
        UpdateQuestion();
        UpdateGift();
    }

    /// <summary>
    /// With a Reach of 2 and a player at level 6, a closed hero of level 9 gets the question mark
    /// (3 &gt; 2) and one of level 8 does not.
    /// </summary>
    public void UpdateQuestion() => GO_Question.SetActive(!IsOpened && LevelDifference > Reach);

    void UpdateGift()
    {
        if (Hero.ProductState == ProductStates.Closed && IsRateReward)
        {
            // UpdateUI runs often, so the kept node prevents a second gift. Without a prefab
            // nothing is added, and the next update tries again.
            if (_giftItem is null && PanelChars.Instance?.prefabGift is { } gift)
            {
                _giftItem = gift();
                Node.Add(_giftItem);
            }
        }
        else if (_giftItem is not null)
        {
            _giftItem.Destroy();
            _giftItem = null;
        }
    }

    void OnChanged(DataChar hero) => UpdateUI();
}
