/*
 * Runs a strip of location cards whose middle card is the selection in Shop. Each scroll event
 * restyles and restacks the cards, selects the nearest location, makes it current if it is opened,
 * and passes the drag distance to listeners. Dragging and the Snap routine take turns through
 * _isDragging and _isSnapping, and OnFrame starts a snap when neither is on and the strip slows
 * down or rests off centre. CreateItems has to run before cards are measured: it fills _items and
 * _distance, which share the location's index, and _stack, which holds such indices.
 */
using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>
/// The locations carousel: overlapping cards that shrink and fade away from the middle. The card in the middle
/// is the selected location, and an opened one becomes the current location at once.
/// </summary>
public sealed class ScrollLocations : Component
{
    const float Spacing = 20f;
    const float FastSpeed = 800f;
    const float FastSoundMult = 0.3f;
    const float AlphaFloor = -0.75f;
    const float AlphaSpan = 1.75f;

    public static event Action? OnScrollStarted;
    public static event Action<Vector2>? OnScrollValueChanged;
    public static event Action? OnItemSnapped;

    public static float SoundMult = 1f;

    public Func<Node> _prefabItem = null!;
    public float _cardWidth;
    public float _snapSpeed = 2f;
    public float minItemScale = 0.7f;
    public float maxItemScale = 1f;
    public float _minMagnitudeToActivateSnapping = 1000f;
    public readonly List<ScrollItemLocation> _items = [];

    /// <summary>Card indices from the farthest from the middle to the nearest: the order they are drawn in.</summary>
    readonly List<int> _stack = [];
    float[] _distance = [];

    ScrollView _scroll = null!;
    UiRect _content = null!;
    float _scrollWidth;
    float _itemWidth;
    float _prevScrollMagnitute;
    int _itemsCount;
    int _selectedItemIndex;
    bool _isSnapping;
    bool _isDragging;
    bool _started;
    Vector2 _scrollStartPointerPos;
    Vector2 _pointerPos;

    public int SelectedIndex => _selectedItemIndex;

    public bool IsSettling => _isDragging || _isSnapping;

    static IReadOnlyList<DataLocation> Locations => ManagerGame.Instance!.arrayLocations;

    internal static void ResetStatics()
    {
        OnScrollStarted = null;
        OnScrollValueChanged = null;
        OnItemSnapped = null;
        SoundMult = 1f;
    }

    protected override void OnCreate()
    {
        SoundMult = 1f;
        _scroll = Node.Get<ScrollView>()!;
        _scroll.ValueChanged += OnScroll;
        _scroll.DragStarted += _ => BeginDrag();
        _scroll.DragEnded += _ => EngDrag();
        _content = _scroll.Content!;
    }

    protected override void OnEnable()
    {
        if (_itemsCount == 0)
        {
            _scrollWidth = _scroll.Viewport.Width;
            // Half a card per step makes neighbours overlap: cards 600 wide give 300, and with the
            // spacing of 20 their centres lie 320 apart.
            _itemWidth = _cardWidth * 0.5f;
            _itemsCount = Locations.Count;
            CreateItems();
        }

        if (Shop.Location is { ProductState: ProductStates.Closed })
        {
            ManagerSounds.PlayEffect("fx_locked");
        }

        // Each enabling returns to the current location; only the first one then prefers a
        // location already selected in Shop.
        SnapToItemInstantly(Shop.Location is { } current ? IndexOf(current) : 0);
        ApplyScaleAlphaOcclusionToItems();
        _items.ForEach(static i => i.CheckEnable());
        if (!_started && Shop.SelectedLocation is { } selected)
        {
            SnapToItemInstantly(IndexOf(selected));
            Shop.LastSnappedLocation = selected;
        }

        _started = true;
    }

    protected override void OnDisable() => DisableSounds();

    public void CreateItems()
    {
        _distance = new float[_itemsCount];
        for (var i = 0; i < _itemsCount; i++)
        {
            var card = _prefabItem();
            var item = card.Get<ScrollItemLocation>()!;
            item.SetData(Locations[i]);
            item.ViewOffset = () => ViewX(item.Rect) / _scrollWidth;
            _content.Node.Add(card);
            item.Rect.AnchoredPosition = item.Rect.AnchoredPosition with { X = ((_itemWidth + Spacing) * i) + (_scrollWidth / 2) };
            _stack.Add(_items.Count);
            _items.Add(item);
        }

        // Wide enough that either end can sit in the middle without the view pulling it back.
        _content.SizeDelta = _content.SizeDelta with { X = ((_itemWidth + Spacing) * (_itemsCount - 1)) + _scrollWidth };
    }

    public void SnapToItemInstantly(int index)
    {
        _scroll.StopMovement();
        // Card i sits i steps plus half a view along the content, so moving back i steps centres
        // it: with steps of 320, index 2 needs -640.
        _content.AnchoredPosition = _content.AnchoredPosition with { X = -(_itemWidth + Spacing) * index };
        _selectedItemIndex = index;
    }

    public void SnapToItem(int index)
    {
        // An older snap would pull the content towards another card at the same time.
        StopAllRoutines();
        StartRoutine(Snap(index));
        if (Shop.SelectedLocation is { ProductState: ProductStates.Closed })
        {
            ManagerSounds.PlayEffect("fx_locked");
        }

        ItemAt(_selectedItemIndex)?.OnItemSnapped1();
    }

    IEnumerable<Wait> Snap(int index)
    {
        _isSnapping = true;
        _scroll.StopMovement();
        var target = (_itemWidth + Spacing) * index;
        var t = 0f;
        while (t < 1)
        {
            t += Time.Delta * _snapSpeed;
            var x = _content.AnchoredPosition.X;
            _content.AnchoredPosition = _content.AnchoredPosition with { X = float.Lerp(x, -target, Math.Clamp(t, 0, 1)) };
            yield return Wait.Frame;
        }

        // Cleared before the callbacks, so a listener reading IsSettling is not told of a running
        // snap. LastSnappedLocation changes only after them and still holds the previous stop
        // while they run.
        _isSnapping = false;
        ItemAt(_selectedItemIndex)?.OnItemSnapped2();
        OnItemSnapped?.Invoke();
        Shop.LastSnappedLocation = Shop.SelectedLocation;
    }

    public void BeginDrag()
    {
        // StopAllRoutines cuts Snap off before it can clear the flag itself, and a flag left on
        // would keep OnFrame from snapping again.
        _isSnapping = false;
        _isDragging = true;
        StopAllRoutines();
        OnScrollStarted?.Invoke();
        _scrollStartPointerPos = _pointerPos = Engine.Input.Position;
    }

    public void EngDrag() => _isDragging = false;

    protected override void OnFrame()
    {
        // A release without speed settles too, as a mouse is usually let go.
        var m = _scroll.Velocity.Length();
        // Zero speed needs the IsCentred test, or a settled strip would snap again on every frame;
        // a speed falling under the limit snaps without it.
        if (!_isDragging && !_isSnapping && m < _minMagnitudeToActivateSnapping && (m < _prevScrollMagnitute || (m == 0 && !IsCentred())))
        {
            SnapToItem(_selectedItemIndex);
        }

        _prevScrollMagnitute = m;
        // Drops to 0.3 only while the strip coasts sideways faster than 800; during a drag it
        // stays 1 at any speed.
        SoundMult = MathF.Abs(_scroll.Velocity.X) > FastSpeed && !_isDragging ? FastSoundMult : 1f;
    }

    void OnScroll(Vector2 position)
    {
        ApplyScaleAlphaOcclusionToItems();
        SelectAndSetNearestToCenterLocation();
        // The pointer is read only while held, so a strip that coasts on after the release keeps
        // reporting the final drag distance.
        if (Engine.Input.IsDown)
        {
            _pointerPos = Engine.Input.Position;
        }

        OnScrollValueChanged?.Invoke(_pointerPos - _scrollStartPointerPos);
    }

    public void SelectAndSetNearestToCenterLocation()
    {
        _selectedItemIndex = GetNearestToCenterItemIndex();
        var location = Locations[_selectedItemIndex];
        Shop.SelectLocation(location);
        // A closed location can be selected but does not become current. SetLocation ignores the
        // one already current, so repeated scroll events announce no repeated change.
        if (location.ProductState == ProductStates.Opened)
        {
            Shop.SetLocation(location);
        }
    }

    public void ApplyScaleAlphaOcclusionToItems()
    {
        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            _distance[i] = MathF.Abs(ViewX(item.Rect));
            // At 200 from the middle of a view 1000 wide d is 0.8: with the default limits the
            // scale is 0.8 and the alpha -0.75 + 1.75 * 0.8 = 0.65. The alpha reaches 0 at about
            // 0.57 of the view width, while the scale stops shrinking at 0.7.
            var d = 1 - (_distance[i] / _scrollWidth);
            var scale = Math.Clamp(d + maxItemScale - 1, minItemScale, maxItemScale);
            item.Node.LocalScale = new Vector3(scale, scale, 1);
            item.SetAlpha(Math.Max(0, AlphaFloor + (AlphaSpan * Math.Clamp(d, 0, 1))));
        }

        StackByDistance();
    }

    /// <summary>
    /// The nearer a card is to the middle, the later it is drawn: the middle card stands in front, and a
    /// neighbour's name and lock are not drawn across it.
    /// </summary>
    void StackByDistance()
    {
        // An insertion sort by falling distance. _stack keeps its order between calls, so a small
        // scroll needs few moves, and ties stay as they were. Distances of 320, 0 and 320 turn 0,
        // 1, 2 into 0, 2, 1, which puts the middle card last.
        for (var n = 1; n < _stack.Count; n++)
        {
            var index = _stack[n];
            var k = n - 1;
            for (; k >= 0 && _distance[_stack[k]] < _distance[index]; k--)
            {
                _stack[k + 1] = _stack[k];
            }

            _stack[k + 1] = index;
        }

        for (var n = 0; n < _stack.Count; n++)
        {
            var card = _items[_stack[n]].Node;
            if (card.SiblingIndex != n)
            {
                card.SiblingIndex = n;
            }
        }
    }

    public int GetNearestToCenterItemIndex()
    {
        var best = 0;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < _items.Count; i++)
        {
            var d = MathF.Abs(ViewX(_items[i].Rect));
            // Strictly less, so of two equally near cards the lower index wins; with no cards the
            // result stays 0.
            if (d < bestDistance)
            {
                bestDistance = d;
                best = i;
            }
        }

        return best;
    }

    public void DisableSounds() => _items.ForEach(static i => i.StopSound());

    public int GetPrevLocationIndexWithTasks()
    {
        // Starts beside the selection and walks away from it, so the first hit is the nearest. The
        // selected location itself does not count, and -1 means none.
        for (var i = _selectedItemIndex - 1; i >= 0; i--)
        {
            if (ScrollItemLocation.TaskRuns(Locations[i]))
            {
                return i;
            }
        }

        return -1;
    }

    public int GetNextLocationIndexWithTasks()
    {
        for (var i = _selectedItemIndex + 1; i < Locations.Count; i++)
        {
            if (ScrollItemLocation.TaskRuns(Locations[i]))
            {
                return i;
            }
        }

        return -1;
    }

    public bool HasPrevLocationsActiveTasks() => GetPrevLocationIndexWithTasks() != -1;

    public bool HasNextLocationsActiveTasks() => GetNextLocationIndexWithTasks() != -1;

    /// <summary>Jumps to the nearest location with a running task on that side; with none there it does nothing.</summary>
    public bool SnapToPrevLocationWithTasks() => JumpTo(GetPrevLocationIndexWithTasks());

    public bool SnapToNextLocationWithTasks() => JumpTo(GetNextLocationIndexWithTasks());

    bool JumpTo(int index)
    {
        if (index < 0)
        {
            return false;
        }

        SnapToItem(index);
        OnScrollStarted?.Invoke();
        return true;
    }

    /// <summary>
    /// Half a unit of slack absorbs float rounding; with steps of 320 and index 2 the content has
    /// to be near -640.
    /// </summary>
    bool IsCentred() => MathF.Abs(_content.AnchoredPosition.X + ((_itemWidth + Spacing) * _selectedItemIndex)) < 0.5f;

    /// <summary>
    /// A location missing from the list gives -1, which is raised here to the first card.
    /// </summary>
    int IndexOf(DataLocation location) => Math.Max(0, Locations.ToList().IndexOf(location));

    ScrollItemLocation? ItemAt(int index) => index >= 0 && index < _items.Count ? _items[index] : null;

    float ViewX(UiRect card) => _content.AnchoredPosition.X + card.AnchoredPosition.X - (_scrollWidth / 2);
}
