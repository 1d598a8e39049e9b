/*
 * Lays out product cards in a scroll view and brings the strip to rest on one of them. The first
 * enabling with products builds the cards and the pager, and each enabling jumps to the current
 * index. OnFrame watches the pointer and the scroll speed and starts the Snap routine once the
 * strip slows, while OnScroll keeps the pager and cards in step with the position. A press stops a
 * running snap, and after a finished one OnFrame starts no other until the next press.
 */
using System.Numerics;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>
/// The product carousel: one card per product, three in view, settling with one in the middle once let go,
/// whether flung, dragged slowly or let go at rest.
/// </summary>
public class ScrollItems : Component
{
    public EItemType _itemType;
    public Func<Node> _prefabItem = null!;
    public ScrollPager? _scrollPager;
    public float _snapSpeed = 2f;
    public float _minMagnitudeToActivateSnapping = 1000f;
    public int _itemsCountOnScreen = 3;
    public float _itemWidth;

    public readonly List<UiRect> _items = [];
    public readonly List<ScrollItem> _arrayScrollItems = [];
    ScrollView _scroll = null!;
    UiRect _content = null!;
    float _scrollWidth;
    float _spacing;
    float _prevScrollMagnitute;
    int _itemsCount;
    int _itemIndex;
    int _lastItemIndex;
    bool _isDragging;
    bool _isSnapping;
    bool _isSnapped;

    public int ItemsCount => _itemsCount;

    public bool IsSnapping => _isSnapping;

    protected override void OnCreate()
    {
        _scroll = Node.Get<ScrollView>()!;
        _scroll.ValueChanged += OnScroll;
        _content = _scroll.Content!;
        _scrollWidth = _scroll.Viewport.Width;
        // The leftover width is shared by the gaps between the visible cards and at both edges: a
        // view of 1000 with three cards of 300 leaves 100 for four gaps of 25.
        _spacing = (_scrollWidth - (_itemWidth * _itemsCountOnScreen)) / (_itemsCountOnScreen + 1);
    }

    protected override void OnEnable()
    {
        if (_itemsCount == 0)
        {
            _itemsCount = CarouselList.Of(_itemType).Count;
            CreateItems();
            _scrollPager?.Init(_itemsCount);
        }

        var index = CarouselList.CurrentIndex(_itemType);
        SnapToItemInstantly(index);
        _scrollPager?.UpdateSelection(index);
        _scrollPager?.UpdateDotColors();
        CheckEnable();
        _itemIndex = _lastItemIndex = GetNearestToCenterItemIndex();
    }

    public virtual void CreateItems()
    {
        for (var i = 0; i < _itemsCount; i++)
        {
            var card = _prefabItem();
            _content.Node.Add(card);
            var rect = card.Get<UiRect>()!;
            rect.AnchoredPosition = rect.AnchoredPosition with { X = CardCentre(i) };
            _items.Add(rect);
            var item = card.Get<ScrollItem>()!;
            // Worked out anew at each call: 0 is the middle of the view, 0.5 a card centred on its
            // right edge.
            item.ViewOffset = () => ViewX(rect) / _scrollWidth;
            _arrayScrollItems.Add(item);
            item.CheckEnable();
        }

        var n = _itemsCount;
        _content.SizeDelta = _content.SizeDelta with { X = (_itemWidth * n) + (_spacing * (n - 1)) + (2 * _spacing) };
    }

    public void CheckEnable() => _arrayScrollItems.ForEach(static i => i.CheckEnable());

    public void SnapToItemInstantly(int index)
    {
        _scroll.StopMovement();
        _isSnapped = true;
        _content.AnchoredPosition = _content.AnchoredPosition with { X = -Target(Clamp(index)) };
    }

    public void SnapToItem(int index)
    {
        StopAllRoutines();
        StartRoutine(Snap(index));
    }

    public void SnapToNearestItem() => StartRoutine(Snap(GetNearestToCenterItemIndex()));

    public int GetNearestToCenterItemIndex()
    {
        var best = 0;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < _items.Count; i++)
        {
            var d = MathF.Abs(ViewX(_items[i]));
            if (d < bestDistance)
            {
                bestDistance = d;
                best = i;
            }
        }

        return best;
    }

    protected override void OnFrame()
    {
        var input = Engine.Input;
        if (input.PressedThisFrame)
        {
            _isDragging = true;
            _isSnapping = false;
            _isSnapped = false;
            StopAllRoutines();
        }
        else if (input.ReleasedThisFrame)
        {
            _isDragging = false;
        }

        if (_isDragging || _isSnapping)
        {
            return;
        }

        // At rest counts too: a carousel let go without speed settles like a slowing one.
        var m = _scroll.Velocity.Length();
        // The speed must be under the limit and falling, or zero: at the default limit of 1000 a
        // drop from 950 to 900 starts a snap, a rise from 900 to 950 does not.
        if (!_isSnapped && m < _minMagnitudeToActivateSnapping && (m < _prevScrollMagnitute || m == 0))
        {
            SnapToNearestItem();
        }

        _prevScrollMagnitute = m;
    }

    IEnumerable<Wait> Snap(int index)
    {
        ManagerSounds.PlayEffect("fx_itemscroll");
        index = Clamp(index);
        _isSnapping = true;
        _scroll.StopMovement();
        var target = Target(index);
        var t = 0f;
        while (t < 1)
        {
            t += Time.Delta * _snapSpeed;
            var x = _content.AnchoredPosition.X;
            // Each frame starts from the present position, not the first one, so the steps
            // compound: t of 0.1 and then 0.2 leaves 0.9 * 0.8 = 0.72 of the way. At t = 1 it
            // lands on the target.
            _content.AnchoredPosition = _content.AnchoredPosition with { X = float.Lerp(x, -target, Math.Clamp(t, 0, 1)) };
            yield return Wait.Frame;
        }

        _isSnapped = true;
        _isSnapping = false;
    }

    void OnScroll(Vector2 position)
    {
        if (_itemIndex != _lastItemIndex)
        {
            ManagerSounds.PlayEffect("fx_itemscroll");
        }

        _lastItemIndex = _itemIndex;
        _itemIndex = GetNearestToCenterItemIndex();
        _scrollPager?.UpdateSelection(_itemIndex);
        _scrollPager?.UpdateDotColors();
        CheckEnable();
    }

    /// <summary>
    /// Keeps a neighbour on both sides of the middle card: five cards allow 1 to 3. The inner Max
    /// stops Math.Clamp from throwing when fewer than three cards push the upper bound below 1.
    /// </summary>
    int Clamp(int index) => Math.Clamp(index, 1, Math.Max(1, _itemsCount - 2));

    float CardCentre(int i) => _spacing + (_itemWidth / 2) + ((_itemWidth + _spacing) * i);

    /// <summary>
    /// CardCentre less half the view. With cards of 300, gaps of 25 and a view of 1000, card 1
    /// gives 0 and card 3 gives 650, the far end of five cards' content of 1650.
    /// </summary>
    float Target(int i) => _spacing + ((_itemWidth + _spacing) * i) - (_scrollWidth / 2) + (_itemWidth / 2);

    /// <summary>A card's centre from the middle of the view, in canvas units.</summary>
    float ViewX(UiRect card) => _content.AnchoredPosition.X + card.AnchoredPosition.X - (_scrollWidth / 2);
}
