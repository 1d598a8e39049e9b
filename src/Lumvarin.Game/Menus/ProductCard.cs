using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>
/// What the hero, wand and spell cards share: bound to a product by its place in the carousel, drawn by the
/// product's state and the shop's selection, and a tap that selects, equips an owned product, or refuses
/// with a locked shake when the product lies out of reach.
/// </summary>
public abstract class ProductCard : ScrollItem, IPointerClickHandler
{
    const int ItemReach = 2;
    static readonly Color HalfWhite = new(1, 1, 1, 0.5f);

    public Node GO_Outline = null!;
    public Node GO_New = null!;
    public Node GO_Lock = null!;
    public Node GO_Tag = null!;
    public Image Image_CardBackground = null!;
    public Image Image_LevelBackground = null!;
    public Image Image_Icon = null!;
    public Image Image_Tag = null!;
    public Label Text_Level = null!;
    public Label Text_Tag = null!;

    /// <summary>The locked shake; the layout sets it.</summary>
    public Action BlackLocked = static () => { };

    protected DataBadgedProduct? Product { get; private set; }

    public int LevelDifference => Product!.Level - ManagerGame.Instance!.Player.Level;

    public abstract bool IsSelected { get; }

    public virtual bool IsOpened => Product!.ProductState == ProductStates.Opened;

    protected virtual int Reach => ItemReach;

    protected abstract string OpenedSprite { get; }

    protected virtual bool LooksOpened => IsOpened;

    protected abstract IReadOnlyList<DataBadgedProduct> List { get; }

    protected abstract Sprite? Picture(ManagerResources resources);

    protected abstract void Select();

    protected abstract void Equip();

    public void Init()
    {
        if (Product is not null)
        {
            return;
        }

        var index = Node.SiblingIndex;
        if (index >= List.Count)
        {
            return;
        }

        Product = List[index];
        Node.Name = "GO_" + Product.Name;
        if (ManagerResources.Instance is { } resources)
        {
            Image_Icon.Sprite = Picture(resources);
        }

        Text_Level.SetNumber(Product.Level);
    }

    public virtual void UpdateUI()
    {
        if (Product is null)
        {
            return;
        }

        GO_New.SetActive(Product.IsNew);
        GO_Lock.SetActive(!IsOpened);
        GO_Outline.SetActive(IsSelected);
        GO_Tag.SetActive(IsSelected);
        UpdateBackgroundSprites();
        UpdateIconColor();
        UpdateTagSpriteAndText();
    }

    public void UpdateBackgroundSprites()
    {
        var open = LooksOpened || LevelDifference <= 0;
        Image_CardBackground.Sprite = Other(open ? OpenedSprite : "shop_itemchar_backlocked");
        Image_LevelBackground.Sprite = Other(open ? "shop_itemchar_levelbackyellow" : "shop_itemchar_levelbackred");
    }

    public void UpdateIconColor()
    {
        var d = LevelDifference;
        Image_Icon.Color = LooksOpened || d <= 0 ? Color.White : d > Reach ? Color.Black : HalfWhite;
    }

    public void UpdateTagSpriteAndText()
    {
        Image_Tag.Sprite = Other(IsOpened ? "shop_itemchar_tagbackselected" : "shop_itemchar_tagbacklocked");
        Text_Tag.Text = IsOpened ? "SELECTED" : "LOCKED";
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Product is null || IsSelected)
        {
            return;
        }

        // Out of reach refuses only what the card shows locked: the current hero's own wand is his, whatever its level.
        if (LevelDifference > Reach && !IsOpened)
        {
            BlackLocked();
            ManagerSounds.PlayEffect("fx_locked");
            return;
        }

        Select();
        if (IsOpened)
        {
            Equip();
        }
    }

    protected void OnPurchased(DataProduct product)
    {
        if (product.GetType() == Product?.GetType() && IsSelected)
        {
            UpdateUI();
        }
    }

    static Sprite? Other(string name) => ManagerResources.Instance?.GetSprite_Other(name);
}
