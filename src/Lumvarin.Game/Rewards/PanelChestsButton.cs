/*
 * ToGame and ToFinish set the mode held in _scene, and that mode decides whether the chest-count
 * callback does anything. In finish mode FinishRefresh rebuilds the whole button from the player's
 * won-chest count; during a run UpdateChestCount is called directly and animates only the icon.
 * The two animations use different nodes: the background pulse runs on Back_Active and the icon
 * swell on GO_Icon. StillBack is the common way to stop the background pulse and return it to
 * normal scale.
 */
using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Rewards;

/// <summary>
/// The battle screen's won-chest button: during a run it counts the waiting chests and pulses its icon when
/// the count changes; on the finish screen it opens them in the chest-opening panel, pulsing while chests wait.
/// </summary>
public sealed class PanelChestsButton : Component
{
    const string GameMode = "Game";
    const string FinishMode = "Finish";
    const float IconRest = 20f;
    const float IconSwell = 0.4f;
    const float IconPulseSeconds = 0.2f;
    const float BackFrom = 0.8f;
    const float BackTo = 1.05f;
    const float BackPulseSeconds = 0.65f;

    static PanelChestsButton? _instance;

    public Button button = null!;
    public Node Back_Passive = null!;
    public Image Back_Active = null!;
    public Label Text_Chests = null!;
    public Image GO_Icon = null!;

    /// <summary>
    /// The last non-zero count seen by UpdateChestCount; -1 means none has been seen yet.
    /// </summary>
    int _lastCount = -1;
    string _scene = "";

    public static PanelChestsButton? Instance => IsAlive(_instance) ? _instance : null;

    internal static void ResetStatics() => _instance = null;

    public string Mode => _scene;

    static DataPlayer Player => ManagerGame.Instance!.Player;

    protected override void OnCreate()
    {
        _instance = this;
        _lastCount = -1;
    }

    protected override void OnEnable()
    {
        ManagerGame.CallBackUpdateChestCount += CallBackUpdateChestCount;
        // Refreshes at once, because changes made while the button was disabled did not reach the
        // callback.
        CallBackUpdateChestCount();
    }

    protected override void OnDisable() => ManagerGame.CallBackUpdateChestCount -= CallBackUpdateChestCount;

    public void ToGame()
    {
        _scene = GameMode;
        button.Interactable = false;
        Back_Passive.SetActive(true);
        StillBack(Color.White.WithAlpha(0f));
    }

    public void ToFinish()
    {
        _scene = FinishMode;
        FinishRefresh();
    }

    public void CallBackUpdateChestCount()
    {
        if (_scene == FinishMode)
        {
            FinishRefresh();
        }
    }

    void FinishRefresh()
    {
        var n = Player.GetWonChestsCount();
        Text_Chests.SetText($"{n}x");
        if (n <= 0)
        {
            button.Interactable = false;
            Back_Passive.SetActive(true);
            StillBack(Color.White.WithAlpha(0f));
            return;
        }

        button.Interactable = true;
        Back_Passive.SetActive(false);
        var back = Back_Active.Node;
        // Kills the running pulse first, since this method runs on every count change and a second
        // loop would compete for the same scale.
        back.KillTweens();
        Back_Active.Color = Color.White;
        back.LocalScale = new Vector3(BackFrom, BackFrom, 1);
        back.Tween(BackFrom, BackTo, BackPulseSeconds, Ease.Linear, back, static (b, v) => b.LocalScale = new Vector3(v, v, 1)).Loop(-1);
    }

    public void UpdateChestCount()
    {
        var n = Player.GetWonChestsCount();
        Text_Chests.SetText($"{n}x");
        var icon = GO_Icon.Node;
        // No chests: the icon goes back to its resting scale and _lastCount is left as it was.
        if (n == 0)
        {
            icon.LocalScale = new Vector3(IconRest, IconRest, 1);
            return;
        }

        if (n == _lastCount)
        {
            return;
        }

        // The first non-zero count is only stored. For example, a first call with 2 records it
        // silently, and a later call with 3 starts the pulse.
        var first = _lastCount == -1;
        _lastCount = n;
        if (first)
        {
            return;
        }

        // First half of the pulse; ShowNewest runs on completion, changes the sprite while the
        // icon is largest and starts the second half.
        icon.Tween(0f, 1f, IconPulseSeconds, Ease.Linear, this, static (b, v) => b.Swell(v)).OnComplete(this, static b => b.ShowNewest());
    }

    /// <summary>At the top of the pulse the icon turns into the newest chest, and shrinks back.</summary>
    void ShowNewest()
    {
        if (Player.GetLastChest() is { } newest)
        {
            GO_Icon.Sprite = ManagerResources.Instance?.GetSprite_Chest(newest.ChestID);
        }

        GO_Icon.Node.Tween(1f, 0f, IconPulseSeconds, Ease.Linear, this, static (b, v) => b.Swell(v));
    }

    /// <summary>
    /// Hovering stops the pulse at normal scale but keeps the present colour, so the active
    /// background stays visible.
    /// </summary>
    public void Trigger_ButtonOver() => StillBack(Back_Active.Color);

    public void Trigger_ButtonClick_OpenChest() => PanelOpenChestReal.Instance?.Activate(Player.GetLastChest());

    void Swell(float v)
    {
        // Scales around the icon's resting size of 20: v = 0 gives 20, and v = 1 gives a factor of
        // 1.4, so 28 in X and Y.
        var s = 1 + (IconSwell * v);
        GO_Icon.Node.LocalScale = new Vector3(IconRest * s, IconRest * s, s);
    }

    void StillBack(Color color)
    {
        var back = Back_Active.Node;
        back.KillTweens();
        Back_Active.Color = color;
        back.LocalScale = Vector3.One;
    }
}
