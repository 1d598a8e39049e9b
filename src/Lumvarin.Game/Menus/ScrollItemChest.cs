/*
 * Binds a chest to a carousel card by the card's place among its siblings and marks the card while
 * its chest is Shop.SelectedChest. A tap starts the hop and then calls Shop.SelectChest; the marks
 * are redrawn by UpdateUI, which listens to OnChestSelected.
 */
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>A chest's card in the chest shop: a tap selects the chest and makes it hop.</summary>
public sealed class ScrollItemChest : ScrollItem, IPointerClickHandler
{
    const float HopHeight = 75f;
    const float HopSeconds = 0.1f;

    public Node GO_Outline = null!;
    public Node GO_Tag = null!;
    public Image Image_Chest = null!;
    public Node Tr_Chest = null!;
    DataChest? _chest;
    System.Numerics.Vector3 _defaultPosition;

    protected override void OnStart()
    {
        Shop.OnChestSelected += UpdateUI;
        var chests = ManagerGame.Instance!.arrayChests;
        // A card beyond the end of the list keeps a null _chest, so it is never marked and ignores
        // taps.
        if (Node.SiblingIndex < chests.Count)
        {
            _chest = chests[Node.SiblingIndex];
            Node.Name = "GO_" + _chest.Name;
            Image_Chest.Sprite = ManagerResources.Instance?.GetSprite_Chest(_chest.ChestID);
        }

        // The resting place from which Raise measures each hop.
        _defaultPosition = Tr_Chest.LocalPosition;
        UpdateUI();
    }

    protected override void OnDestroy() => Shop.OnChestSelected -= UpdateUI;

    public void UpdateUI()
    {
        var selected = _chest is not null && Shop.SelectedChest == _chest;
        GO_Outline.SetActive(selected);
        GO_Tag.SetActive(selected);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (_chest is null || Shop.SelectedChest == _chest)
        {
            return;
        }

        // A tap during a hop would otherwise start from a raised chest with the old tween still
        // moving it.
        Tr_Chest.KillTweens();
        Tr_Chest.LocalPosition = _defaultPosition;
        Tr_Chest.Tween(0, 1, HopSeconds, Ease.OutQuart, Raise)
            .OnComplete(() => Tr_Chest.Tween(1, 0, HopSeconds, Ease.OutBounce, Raise));
        Shop.SelectChest(_chest);
    }

    /// <summary>
    /// Maps 0 to 1 onto the hop's height: 0.5 lifts the chest by 37.5 from its resting place.
    /// </summary>
    void Raise(float v) => Tr_Chest.LocalPosition = _defaultPosition + new System.Numerics.Vector3(0, HopHeight * v, 0);
}
