/*
 * Fills in what ProductCard leaves open for a spell: its list, its picture, and selecting and
 * equipping through Shop. The card listens to Shop from its start until it is destroyed, and
 * redraws on each spell selection.
 */
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>A spell's card.</summary>
public sealed class ScrollItemSpell : ProductCard
{
    DataSpell Spell => (DataSpell)Product!;

    public override bool IsSelected => Shop.SelectedSpell == Product;

    protected override string OpenedSprite => "shop_itemcoins_backopened";

    protected override IReadOnlyList<DataBadgedProduct> List => ManagerGame.Instance!.arraySpells;

    protected override Sprite? Picture(ManagerResources resources) => resources.GetSprite_Spell(Spell.SpellID);

    protected override void Select() => Shop.SelectSpell(Spell);

    protected override void Equip() => Shop.SetSpell(Spell);

    protected override void OnStart()
    {
        Init();
        Shop.OnSpellSelected += OnChanged;
        Shop.OnProductPurchased += OnPurchased;
        UpdateUI();
    }

    /// <summary>
    /// Shop's events are static and would keep a destroyed card referenced and called.
    /// </summary>
    protected override void OnDestroy()
    {
        Shop.OnSpellSelected -= OnChanged;
        Shop.OnProductPurchased -= OnPurchased;
    }

    void OnChanged(DataSpell spell) => UpdateUI();
}
