/*
 * Draws one location's card and keeps it in step with the shop, the player's level and the
 * carousel. SetData must come before OnStart, which subscribes to the events, binds the card and
 * draws it for the first time. Shop events then redraw the parts they affect, while scrolling
 * hides the task badge and switches the card on or off by its distance from the middle. OnFrame
 * starts, fades and stops the looped ambience by the same distance. The flags _bound, _active and
 * _taskShown keep these paths from repeating or undoing each other's work.
 */
using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>
/// One location's card: picture, name, level or the level that unlocks it, lock, glow, the live task's badge,
/// and an ambient sound that grows louder towards the middle.
/// </summary>
public sealed class ScrollItemLocation : Component
{
    const int Reach = 3;
    const float LeftMargin = 0.9f;
    const float RightMargin = 1.2f;
    const float SoundReach = 0.8f;
    const float TaskScaleOutShare = 0.12077295f;
    static readonly Color HalfWhite = new(1, 1, 1, 0.5f);

    public Node GO_Glow = null!;
    public Node GO_Lock = null!;
    public Node GO_LockBackgroundPassive = null!;
    public Node GO_LockBackgroundActive = null!;
    public Node GO_Task = null!;
    public Node GO_TaskBackgroundFinished = null!;
    public Node GO_TaskBackgroundActive = null!;
    public Image Image_TaskChestIcon = null!;
    public Node GO_TaskCheckIcon = null!;
    public Image Image_TaskEnemyIcon = null!;
    public Label Text_TaskEnemiesKilled = null!;
    public Node GO_LocationIcon = null!;
    public Label Text_LocationName = null!;
    public Label Text_LocationLevel = null!;
    public Label Text_UnlocksAtLevel = null!;
    public Image Image_LocationIcon = null!;
    public ParticlePack? _particles;
    public CanvasGroup Group = null!;

    /// <summary>The picture of a closed location within reach; half see-through unless the layout dims it otherwise.</summary>
    public Color WithinReachTint = HalfWhite;

    /// <summary>Told the card's alpha whenever the carousel fades it, so the layout may fade parts of it sooner.</summary>
    public Action<float> Faded = static _ => { };

    /// <summary>The lock's shake and fade, and the task badge's scale in and out; the layout sets them.</summary>
    public Action LockShake = static () => { };
    public Action LockFadeOut = static () => { };
    public Action TaskScaleIn = static () => { };
    public Action TaskScaleOut = static () => { };

    public Func<float> ViewOffset = static () => 0;

    /// <summary>The location's picture on the card; the layout sets it.</summary>
    public Func<DataLocation, Sprite?> Picture = static _ => null;

    /// <summary>Makes the location's own particles for the card; the layout sets it.</summary>
    public Func<DataLocation, ParticlePack?> Particles = static _ => null;

    DataLocation _location = null!;
    Floating? _floatingLocation;
    float _taskStartScalingOutDistance = 150f;
    /// <summary>
    /// Whether the task badge counts as shown; it keeps the scale-in and scale-out from starting
    /// again while nothing has changed.
    /// </summary>
    bool _taskShown;
    /// <summary>False until bound, so the carousel's first check leaves an unstarted card on to start and bind.</summary>
    bool _active;
    bool _bound;
    /// <summary>
    /// -1 means that no ambience is playing.
    /// </summary>
    int _soundIDBackground = -1;
    ItemAudioSource? _itemAudioSource;

    public DataLocation Location => _location;

    public UiRect Rect => Node.Get<UiRect>()!;

    public static bool TaskRuns(DataLocation location) => location.DataLiveTask.State is TaskState.IDLE or TaskState.ACTIVE;

    bool IsSelected => Shop.SelectedLocation == _location;

    int LevelDifference => _location.Level - Shop.Player.Level;

    /// <summary>
    /// An idle, active or finished task counts; PASSIVE and NONE leave the badge off.
    /// </summary>
    bool HasTask => _location.DataLiveTask.State != TaskState.PASSIVE && _location.DataLiveTask.State != TaskState.NONE;

    public void SetData(DataLocation location) => _location = location;

    public void SetAlpha(float alpha)
    {
        Group.Alpha = alpha;
        Faded(alpha);
    }

    protected override void OnStart()
    {
        Shop.OnLocationSelected += OnLocationSelected;
        Shop.OnPlayerLevelChanged += OnPlayerLevelChanged;
        Shop.OnProductPurchased += OnProductPurchased;
        ScrollLocations.OnScrollValueChanged += OnScrollValueChanged;
        _floatingLocation = GO_LocationIcon.Get<Floating>();
        Init();
        UpdateUI(_location);
        UpdateLock();
        UpdateTaskUI();
        UpdateParticlesState();
        UpdateFloatingState();
        // Set after the first drawing, so that OnEnable does not touch a card whose location and
        // particles are not yet bound.
        _bound = true;
        // Puts the flag and the node into the same known state. CheckEnable acts just on a
        // difference, so it can now switch the card off if it lies outside the view.
        _active = true;
        Node.SetActive(true);
        StopSound();
        CheckEnable();
    }

    protected override void OnDestroy()
    {
        // The handlers are removed here and not in OnDisable, so a card switched off by distance
        // still hears selections, level changes and the scrolling that brings it back.
        Shop.OnLocationSelected -= OnLocationSelected;
        Shop.OnPlayerLevelChanged -= OnPlayerLevelChanged;
        Shop.OnProductPurchased -= OnProductPurchased;
        ScrollLocations.OnScrollValueChanged -= OnScrollValueChanged;
    }

    protected override void OnEnable()
    {
        if (!_bound)
        {
            return;
        }

        UpdateParticlesState();
        ShowTask(IsSelected && HasTask);
        UpdateLock();
    }

    /// <summary>
    /// The sound is looped, so it has to be ended when the card goes off and OnFrame no longer
    /// watches the distance.
    /// </summary>
    protected override void OnDisable() => StopSound();

    void Init()
    {
        Node.Name = "GO_" + _location.Name;
        Text_LocationName.Text = _location.Name.ToUpperInvariant();
        Text_LocationLevel.SetText($"LEVEL {_location.Level}");
        Text_UnlocksAtLevel.SetText($"UNLOCKS AT LEVEL {_location.Level}");
        Image_LocationIcon.Sprite = Picture(_location);
        _particles = Particles(_location);
        // The distance scales with the design width: a width of 1000 gives about 121.
        _taskStartScalingOutDistance = Screen.DesignWidth * TaskScaleOutShare;
    }

    void UpdateUI(DataLocation location)
    {
        var opened = _location.ProductState == ProductStates.Opened;
        // The glow follows the argument, not IsSelected. Given another card's location, this card
        // loses its glow and keeps the rest of its look.
        GO_Glow.SetActive(location == _location && opened);
        if (location != _location)
        {
            return;
        }

        Image_LocationIcon.Color = Color.White;
        Text_LocationLevel.Node.SetActive(true);
        Text_UnlocksAtLevel.Node.SetActive(false);
        if (opened)
        {
            _particles?.SetMode(ParticlePack.OpenedMode);
            return;
        }

        _particles?.SetMode(ParticlePack.ClosedMode);
        // At player level 4, a closed location of level 6 gives 2 and is tinted, with its level
        // shown. Level 7 gives 3, so the picture turns black and the text reads "UNLOCKS AT LEVEL
        // 7".
        if (LevelDifference < Reach)
        {
            Image_LocationIcon.Color = WithinReachTint;
        }
        else
        {
            Image_LocationIcon.Color = Color.Black;
            Text_LocationLevel.Node.SetActive(false);
            Text_UnlocksAtLevel.Node.SetActive(true);
        }
    }

    void UpdateLock()
    {
        GO_Lock.SetActive(false);
        GO_LockBackgroundActive.SetActive(false);
        GO_LockBackgroundPassive.SetActive(false);
        if (_location.ProductState == ProductStates.Closed)
        {
            GO_Lock.SetActive(true);
            // Uses the same limit as the picture in UpdateUI, so a tinted picture goes with the
            // active lock and a black one with the passive lock. Change both together.
            GO_LockBackgroundActive.SetActive(LevelDifference < Reach);
            GO_LockBackgroundPassive.SetActive(LevelDifference >= Reach);
        }
    }

    void UpdateTaskUI()
    {
        // Also resets _taskShown, so the ShowTask call below plays the scale-in afresh on the
        // selected card.
        ShowTask(false);
        GO_TaskBackgroundActive.SetActive(false);
        GO_TaskBackgroundFinished.SetActive(false);
        GO_TaskCheckIcon.SetActive(false);
        var task = _location.DataLiveTask;
        if (!HasTask)
        {
            return;
        }

        ShowTask(IsSelected);
        GO_TaskBackgroundActive.SetActive(TaskRuns(_location));
        GO_TaskBackgroundFinished.SetActive(task.State == TaskState.FINISHED);
        GO_TaskCheckIcon.SetActive(task.State == TaskState.FINISHED);
        var resources = ManagerResources.Instance;
        Image_TaskEnemyIcon.Sprite = resources?.GetSprite_Char(task.EnemyID);
        Text_TaskEnemiesKilled.SetText($"{task.EnemyCount}/{task.EnemyTotalCount}");
        // Without a chest the icon keeps the sprite it had.
        if (task.ChestID != Chests.NONE)
        {
            Image_TaskChestIcon.Sprite = resources?.GetSprite_Chest(task.ChestID);
        }
    }

    void UpdateParticlesState()
    {
        if (IsSelected)
        {
            _particles?.Play();
        }
        else
        {
            _particles?.Stop();
        }
    }

    void UpdateFloatingState()
    {
        if (_floatingLocation is not null)
        {
            _floatingLocation.Enabled = IsSelected;
        }
    }

    void OnLocationSelected(DataLocation location)
    {
        UpdateUI(location);
        UpdateLock();
        UpdateParticlesState();
        UpdateFloatingState();
        UpdateTaskUI();
    }

    /// <summary>
    /// The task badge and the floating depend on the selection and the task, not on the level, so
    /// they are not redrawn here.
    /// </summary>
    void OnPlayerLevelChanged(int level)
    {
        UpdateUI(_location);
        UpdateLock();
        UpdateParticlesState();
    }

    void OnProductPurchased(DataProduct product)
    {
        if (product is not DataLocation || !IsSelected)
        {
            return;
        }

        UpdateUI(_location);
        UpdateParticlesState();
        // Buying some location redraws the selected card, but the fade belongs to the bought one.
        // UpdateLock is left out on purpose: it would hide an opened location's lock at once and
        // leave nothing to fade.
        if (product == _location)
        {
            LockFadeOut();
        }
    }

    public void OnItemSnapped1()
    {
        if (IsSelected && _location.ProductState != ProductStates.Opened)
        {
            LockShake();
        }
    }

    public void OnItemSnapped2()
    {
        // Brings back the badge that OnScrollValueChanged scaled out, unless it is still shown.
        if (IsSelected && HasTask && !_taskShown)
        {
            ShowTask(true);
        }
    }

    void OnScrollValueChanged(Vector2 delta)
    {
        if (MathF.Abs(delta.X) > _taskStartScalingOutDistance && IsSelected && HasTask && _taskShown)
        {
            // Sets the flag directly, because ShowTask(false) would switch the badge off before
            // its scale-out could be seen. The cleared flag also keeps the scale-out from starting
            // again on the next scroll event.
            _taskShown = false;
            TaskScaleOut();
        }

        CheckEnable();
    }

    void ShowTask(bool shown)
    {
        // Scales in just on the change from hidden to shown; hiding is immediate and may be
        // repeated.
        if (shown && !_taskShown)
        {
            GO_Task.SetActive(true);
            TaskScaleIn();
        }
        else if (!shown)
        {
            GO_Task.SetActive(false);
        }

        _taskShown = shown;
    }

    public void CheckEnable()
    {
        var x = ViewOffset();
        // Both limits are included: offsets of -0.9 and 1.2 view widths still keep the card on.
        var visible = x >= -LeftMargin && x <= RightMargin;
        if (visible != _active)
        {
            _active = visible;
            Node.SetActive(visible);
        }
    }

    protected override void OnFrame()
    {
        // The view is the screen's width: half a view width from the middle is the camera's half width.
        var x = MathF.Abs(ViewOffset()) * 2;
        // An offset of 0.45 view widths gives x = 0.9, beyond 0.8, and stops the sound; 0.3 gives
        // 0.6 and starts it if it is silent.
        var on = _soundIDBackground != -1;
        if (on && x > SoundReach)
        {
            StopSound();
        }
        else if (!on && x <= SoundReach)
        {
            PlaySound(x);
        }

        if (_itemAudioSource is { } source)
        {
            // At x = 0.6 the volume is 0.4 times SoundMult, and in the middle it is SoundMult
            // itself. The Min keeps the factor from falling below zero.
            source.ChangeVolume((1 - Math.Min(x, 1)) * ScrollLocations.SoundMult, 0);
        }
    }

    void PlaySound(float x)
    {
        // Closed locations within reach already play their own ambience; those three or more
        // levels above the player share the wind.
        var audible = _location.ProductState == ProductStates.Opened || LevelDifference < Reach;
        var name = audible ? "fx_loc_" + _location.LocationID : "fx_loc_Wind";
        // Should this return -1, the card still counts as silent and OnFrame tries again on the
        // next frame.
        _soundIDBackground = ManagerSounds.PlayEffect(name, loop: true);
        _itemAudioSource = ManagerSounds.GetItemAudioSource(_soundIDBackground);
        if (_itemAudioSource is { } source)
        {
            source.ChangeVolume(1 - Math.Min(x, 1), 0);
        }
    }

    public void StopSound()
    {
        // May be called with nothing playing, as OnStart does. Both fields are cleared together so
        // that OnFrame stops steering the source and can start a new sound.
        if (_soundIDBackground != -1)
        {
            ManagerSounds.StopSound(_soundIDBackground);
        }

        _itemAudioSource = null;
        _soundIDBackground = -1;
    }
}
