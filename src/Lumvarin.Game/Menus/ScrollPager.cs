/*
 * Draws a row of dots, one per product, and recolours them whenever Shop reports a selected
 * product. Init has to come first, and only once, since it subscribes and adds the dots; after
 * that the carousel moves the frame with UpdateSelection and refreshes the colours with
 * UpdateDotColors.
 */
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>The dots under a carousel, coloured by each product's state, with a frame over the three in view.</summary>
public sealed class ScrollPager : Component
{
    const int ReachLevels = 2;

    public EItemType _itemType;
    public Func<Node> _prefabDot = null!;
    public UiRect? RectTransform_Selection;
    public Color SelectedColor;
    public Color UnlockedColor;
    public Color UnlockableColor;
    public Color LockedColor;
    public float _dotWidth;
    public float _spacing;

    Image[] _foregroundDotImages = [];
    IReadOnlyList<DataProduct> _products = [];
    int _dotsCount;
    bool _subscribed;

    public int SelectedProductIndex => CarouselList.SelectedIndex(_itemType);

    public void Init(int dotsCount)
    {
        Shop.OnProductSelected += OnProductSelected;
        _subscribed = true;
        _dotsCount = dotsCount;
        _products = CarouselList.Of(_itemType);
        _foregroundDotImages = new Image[dotsCount];
        for (var i = 0; i < dotsCount; i++)
        {
            var dot = _prefabDot();
            Node.Add(dot);
            _foregroundDotImages[i] = dot.GetInChildren<Image>(includeInactive: true)!;
        }
    }

    protected override void OnDestroy()
    {
        if (_subscribed)
        {
            Shop.OnProductSelected -= OnProductSelected;
        }
    }

    public void UpdateSelection(int selectedIndex)
    {
        if (RectTransform_Selection is not { } frame || _dotsCount == 0)
        {
            return;
        }

        // The frame stops one dot short of each end, as the carousel does: with five dots, index 0
        // is shown at 1 and index 4 at 3.
        var i = Math.Clamp(selectedIndex, 1, Math.Max(1, _dotsCount - 2));
        // Left end of a row centred on 0: five dots of 20 with gaps of 10 are 140 wide, so it
        // starts at -70 and dot 2 sits at 0.
        var rowStart = -(((_dotWidth + _spacing) * _dotsCount) - _spacing) / 2;
        frame.AnchoredPosition = frame.AnchoredPosition with { X = rowStart + (_dotWidth / 2) + ((_dotWidth + _spacing) * i) };
    }

    public void UpdateDotColors()
    {
        var s = SelectedProductIndex;
        var level = ManagerGame.Instance!.Player.Level;
        for (var i = 0; i < _dotsCount; i++)
        {
            _foregroundDotImages[i].Color = i == s ? SelectedColor : DotColor(_products[i], level);
        }
    }

    /// <summary>
    /// Chests share one colour, and an opened product keeps its colour whatever its level. At
    /// player level 5, a product of level 7 is still in reach and one of level 8 is locked.
    /// </summary>
    Color DotColor(DataProduct product, int level) =>
        _itemType == EItemType.Chest ? UnlockableColor
        : product.ProductState == ProductStates.Opened ? UnlockedColor
        : product.Level - level > ReachLevels ? LockedColor
        : UnlockableColor;

    void OnProductSelected(DataProduct product) => UpdateDotColors();
}
