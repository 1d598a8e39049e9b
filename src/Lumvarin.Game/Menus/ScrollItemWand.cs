/*
 * Fills in what ProductCard leaves open for a wand, taking the list from ManagerGame and passing
 * selecting and equipping on to Shop. The handlers are attached once at start, while Init and a
 * redraw run at each enabling.
 */
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>A wand's card; the current hero's own wand counts as owned.</summary>
public sealed class ScrollItemWand : ProductCard
{
    DataWand Wand => (DataWand)Product!;

    public override bool IsSelected => Shop.SelectedWand == Product;

    /// <summary>
    /// With no current hero the left side is null, which equals no id, so only the base rule
    /// decides.
    /// </summary>
    public override bool IsOpened => base.IsOpened || Shop.Wand?.WandID == Wand.WandID;

    protected override string OpenedSprite => "shop_itemwand_backopened";

    protected override IReadOnlyList<DataBadgedProduct> List => ManagerGame.Instance!.arrayWands;

    protected override Sprite? Picture(ManagerResources resources) => resources.GetSprite_Wand(Wand.WandID);

    protected override void Select() => Shop.SelectWand(Wand);

    protected override void Equip() => Shop.SetWand(Wand);

    protected override void OnStart()
    {
        Shop.OnWandSelected += OnChanged;
        Shop.OnProductPurchased += OnPurchased;
    }

    protected override void OnEnable()
    {
        Init();
        UpdateUI();
    }

    protected override void OnDestroy()
    {
        Shop.OnWandSelected -= OnChanged;
        Shop.OnProductPurchased -= OnPurchased;
    }

    void OnChanged(DataWand wand) => UpdateUI();
}
