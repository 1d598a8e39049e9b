/*
 * Activate is the single entry for every chest, called from the menu through
 * PanelsManager.OpenChest and again for each following chest. It resets the state of the former
 * chest, draws the closed one through UpdateClosedChestUI and SpawnClosedChest, and fades the
 * panel in before PopIn lets the player touch it. From then on the tap, the pick and the buttons
 * drive the panel, and taking the prize leads either back to Activate or to closing.
 * _dataWonChest, _dataPrice, _picked and _taken carry the current chest through all these steps.
 */
using System.Numerics;
using Lumvarin.Game.Battle;
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Rewards;

/// <summary>
/// Opens every won chest, newest first, in the menu and over the battle: the closed chest with how it was won,
/// a tap to open, three cards to pick from, the prize taken, then the next chest until the queue is empty.
/// </summary>
public sealed partial class PanelOpenChestReal : Component
{
    const float FadeDelay = 0.2f;
    const float FadeSeconds = 0.2f;
    const float PopDelay = 0.1f;
    const float PopSeconds = 0.2f;
    const float SoundFade = 0.1f;
    const float AmbientFadeIn = 0.5f;
    const float ChooseCardAfter = 0.6f;
    const float ChestOpensAfter = 0.3f;

    static PanelOpenChestReal? _instance;

    public List<ItemCard> arrayItemCard = [];
    public CanvasGroup canvasGroup = null!;
    public Node GO_Container = null!;
    public ChestsCount Chests_Count = null!;
    public Image Image_ChestClosed = null!;
    public Image Image_ChestOpened = null!;
    public Image Image_ChestOnLine = null!;
    public Node GO_TapToOpen = null!;
    public Node GO_Ads = null!;
    public Node GO_Level = null!;
    public Node GO_Task = null!;
    public Node GO_ChooseCard = null!;
    public Node GO_ChestCards = null!;
    public Node GO_OpenChest = null!;
    public CanvasGroup Buttons_Actions = null!;
    public Node GO_Button_Collect = null!;
    public Node GO_Button_Select = null!;
    public Node GO_Button_Continue = null!;
    public Node GO_Button_OpenPriceChest = null!;
    public Node GO_Particles_ChestClosed = null!;
    public Node GO_Particles_ChestOpened = null!;
    public Node GO_Particles_ChestOpen = null!;
    public UiRect RectTransform_LevelChestSpawnPoint = null!;
    public UiRect RectTransform_ProgressBackground = null!;
    public Label Text_LevelFrom = null!;
    public Label Text_LevelTo = null!;
    public Image Image_ProgressForeground = null!;
    public Label Text_LocationName = null!;
    public Label Text_EnemiesKilled = null!;
    public Image Image_Enemy = null!;

    DataWonChest? _dataWonChest;
    Node _trChest = null!;
    DataPrice? _dataPrice;
    /// <summary>
    /// Handle of the looping ambient sound, kept so that Activate and Hide can stop it; -1 until
    /// the first one is played.
    /// </summary>
    int _soundIDBackground = -1;

    // Set from the pick until the prize is taken: the prize is granted once, however fast its buttons are tapped.
    bool _picked;
    bool _taken;

    /// <summary>The panel on the persistent canvas, the latest one created.</summary>
    public static PanelOpenChestReal? Instance => IsAlive(_instance) ? _instance : null;

    /// <summary>A chest opening began: the gift button hides at once.</summary>
    public static event Action? Opening;

    internal static void ResetStatics()
    {
        _instance = null;
        // Drops the subscribers too, since a static event would otherwise keep them beyond the
        // reset.
        Opening = null;
    }

    /// <summary>The prize of the picked card; none before the pick or when the chest drew nothing.</summary>
    public DataPrice? Prize => _dataPrice;

    public DataWonChest? Chest => _dataWonChest;

    static DataPlayer Player => ManagerGame.Instance!.Player;

    /// <summary>
    /// Decides whether opening and closing the panel talks to the battle scene or to the menu
    /// panels.
    /// </summary>
    static bool OverBattle => ManagerApp.currentSceneID == AppScene.GAME;

    protected override void OnCreate()
    {
        _instance = this;
        // A newly created panel replaces the former one both here and in _instance, so both routes
        // lead to the same panel.
        PanelsManager.OpenChest = Activate;
    }

    public void Activate(DataWonChest? chest)
    {
        // Returns before anything is touched, so callers can pass the result of GetLastChest
        // without checking it for null.
        if (chest is null)
        {
            return;
        }

        ManagerSounds.GetItemAudioSource("music")?.ChangeVolume(0f, SoundFade);
        Chests_Count.Node.SetActive(false);
        Node.SetActive(true);
        _trChest = Image_ChestClosed.Node;
        Buttons_Actions.Alpha = 0f;
        Buttons_Actions.Interactable = false;
        // Raised before _dataWonChest is replaced, so a handler that reads Chest still sees the
        // former one.
        Opening?.Invoke();
        GO_Container.SetActive(true);
        _dataWonChest = chest;
        _dataPrice = null;
        _picked = false;
        _taken = false;
        // Stops delayed steps of the former chest, such as the late card flip or the buttons,
        // before the new one is drawn.
        StopAllRoutines();
        Node.KillTweens();
        // Reads _dataWonChest, as SpawnClosedChest does, so both must follow its assignment above.
        UpdateClosedChestUI();
        SpawnClosedChest();
        _trChest.LocalScale = Vector3.Zero;
        // Input stays locked until PopIn completes: 0.2 seconds of delay, 0.2 of fade, 0.1 of
        // delay and 0.2 of pop, about 0.7 in total.
        canvasGroup.Interactable = false;
        canvasGroup.Alpha = 0f;
        Node.Tween(0f, 1f, FadeSeconds, Ease.Linear, v => canvasGroup.Alpha = v).Delay(FadeDelay).OnComplete(PopIn);
        // The former loop is stopped before its handle is overwritten, because afterwards nothing
        // here could stop it.
        ManagerSounds.StopSound(_soundIDBackground, SoundFade);
        _soundIDBackground = ManagerSounds.PlayEffect("fx_magicambient", AmbientFadeIn, 0f, loop: true);
        if (OverBattle)
        {
            SceneGame.Instance?.MakeBlankFinish();
        }
    }

    /// <summary>
    /// The chest grows from zero with an ease that overshoots full size slightly and settles at 1.
    /// Only then do input, particles and the chest count, hidden by Activate, come on.
    /// </summary>
    void PopIn() =>
        _trChest.Tween(0f, 1f, PopSeconds, Ease.OutBack, v => _trChest.LocalScale = new Vector3(v)).Delay(PopDelay).OnComplete(() =>
        {
            canvasGroup.Interactable = true;
            GO_Particles_ChestClosed.SetActive(true);
            Chests_Count.UpdateCount();
        });

    void UpdateClosedChestUI()
    {
        foreach (var card in arrayItemCard)
        {
            card.ToDefault();
        }

        // Everything optional is switched off first, so the switch below only has to turn on what
        // suits the way this chest was won.
        foreach (var node in (Node[])[GO_ChooseCard, GO_ChestCards, GO_Button_Collect, GO_Button_Select, GO_Button_Continue, GO_Button_OpenPriceChest,
            GO_Particles_ChestClosed, GO_Particles_ChestOpened, GO_Particles_ChestOpen, GO_TapToOpen, GO_Ads, GO_Level, GO_Task])
        {
            node.SetActive(false);
        }

        GO_OpenChest.SetActive(true);
        var chest = _dataWonChest!;
        switch (chest.WonType)
        {
            case ChestWonType.Buy:
                GO_TapToOpen.SetActive(true);
                break;
            case ChestWonType.Ads:
                GO_Ads.SetActive(true);
                break;
            case ChestWonType.Level:
                GO_Level.SetActive(true);
                Text_LevelFrom.SetNumber(chest.Level);
                // The progress bar runs between two neighbouring levels: a chest won at level 4
                // shows 4 and 5.
                Text_LevelTo.SetNumber(chest.Level + 1);
                Image_ProgressForeground.FillAmount = chest.ChestPercent;
                var marker = RectTransform_LevelChestSpawnPoint;
                // Moves the marker to the end of the filled part, using the same fraction as
                // FillAmount: on a bar 400 wide, 0.25 puts it at 100. Its height is unchanged.
                marker.AnchoredPosition = new Vector2(RectTransform_ProgressBackground.Width * chest.ChestPercent, marker.AnchoredPosition.Y);
                break;
            case ChestWonType.Task:
                GO_Task.SetActive(true);
                var catalogue = ManagerGame.Instance!;
                Text_LocationName.Text = (catalogue.GetLocationByID(chest.LocationID)?.Name ?? "").ToUpperInvariant();
                // The same score stands on both sides, as for a finished task: 30 reads "30 / 30".
                Text_EnemiesKilled.SetText($"{chest.CompletionScore} / {chest.CompletionScore}");
                Image_Enemy.Sprite = ManagerResources.Instance?.GetSprite_Char(chest.EnemyID);
                break;
            default:
                break;
        }
    }

    void SpawnClosedChest()
    {
        // The index forms both sprite names: index 2 gives "chest_2" for the closed chest and
        // "chest_2_opened" for the open one.
        var index = ManagerGame.ChestIDToIndex(_dataWonChest!.ChestID);
        var sprites = ManagerResources.Instance;
        Image_ChestClosed.Sprite = sprites?.GetSprite_Chest("chest_" + index);
        Image_ChestOnLine.Sprite = Image_ChestClosed.Sprite;
        Image_ChestOpened.Sprite = sprites?.GetSprite_Chest("chest_" + index + "_opened");
        Image_ChestClosed.Node.SetActive(true);
        Image_ChestOpened.Node.SetActive(false);
    }

    /// <summary>
    /// Runs 0.3 seconds after the tap; the cards can be picked only from here, because their parent
    /// node was hidden until now.
    /// </summary>
    void SpawnOpenedChest()
    {
        Image_ChestClosed.Node.SetActive(false);
        Image_ChestOpened.Node.SetActive(true);
        GO_ChestCards.SetActive(true);
    }
}
