using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>
/// The screen over the battle when the hero has fallen: the score, the best score, the task, and revive,
/// replay and home. Only the first of those choices counts until the screen opens again, and none is taken
/// before the screen has come up: a player still shooting when the hero fell must not pay a revive or lose the run.
/// </summary>
public sealed class SceneFinish : Component
{
    const float FadeSeconds = 0.2f;
    const float ShowSeconds = 0.35f;

    /// <summary>The new-items popup shown after a run that passed a level; made on first use.</summary>
    public Func<Node?>? prefabPanelNewItemsInGame;
    Node? _panelNewItemsInGame;
    const float NewItemsDelay = 0.4f;

    public CanvasGroup canvasGroup = null!;
    public ButtonRevive Button_Revive = null!;
    public Node GO_FinishBack = null!;
    public UiRect? Image_Shadow;
    public Label Text_Score = null!;
    public Label Text_BestScore = null!;
    public Label Text_ReviveCoins = null!;
    public PanelTask Panel_Task = null!;
    public Node GO_Content = null!;

    /// <summary>A clear cover over the screen's buttons, catching every tap until the screen has come up.</summary>
    public Node? GO_TapGuard;
    Action<string>? _callBackAction;
    bool _chosen;

    /// <summary>Leaves the battle for the menu; the doors do it when they are there.</summary>
    public Action? goHome;

    /// <summary>Opens the exchange of crystals for the coins a revive lacks: (crystals, coins).</summary>
    public Action<int, int>? openExchange;

    public bool IsOpen => GO_Content.ActiveSelf && !_closing;

    /// <summary>Open, with the revive button all the way in and the finger that was down then lifted.</summary>
    public bool TakesTaps => IsOpen && GO_TapGuard is not { ActiveSelf: true };

    bool _closing;

    protected override void OnCreate() => GO_Content.SetActive(false);

    protected override void OnFrame()
    {
        // A press begun before the screen came up is a shot; only a fresh one after it may choose.
        if (GO_TapGuard is { ActiveSelf: true } && IsOpen && Button_Revive.IsUp && !Engine.Input.IsDown)
        {
            GO_TapGuard.SetActive(false);
        }
    }

    public IEnumerable<Wait> SetCallback(Action<string> callback)
    {
        _callBackAction = callback;
        yield return Wait.Frame;
    }

    public void Activate(int score)
    {
        _chosen = false;
        _closing = false;
        GO_TapGuard?.SetActive(true);
        GO_Content.SetActive(true);
        GO_FinishBack.SetActive(true);
        canvasGroup.Alpha = 1f;
        canvasGroup.Interactable = true;
        var locationID = GameParams.On ? GameParams.Instance!.locationID : ManagerGame.Instance?.CurrentLocation?.LocationID ?? string.Empty;
        PlaceShadow(locationID);
        var game = ManagerGame.Instance!;
        Text_Score.SetNumber(score);
        Text_BestScore.SetText($"Best:{game.Player.BestScore}");
        Text_ReviveCoins.SetText($"REVIVE FOR  {game.ReviveCoins}");
        if (game.CurrentLocation?.DataLiveTask is { } task)
        {
            Panel_Task.dataLiveTask = task;
            Panel_Task.UpdateContent();
            if (task.State is not (TaskState.NONE or TaskState.PASSIVE))
            {
                Panel_Task.Animate(2);
            }
        }

        GO_Content.KillTweens();
        GO_Content.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        GO_Content.Tween(0.8f, 1f, ShowSeconds, Ease.OutBack, GO_Content, static (c, v) => c.LocalScale = new Vector3(v, v, 1f));
        Button_Revive.Show();
        if (SceneGame.Instance is { levelUpped: true } controller)
        {
            controller.levelUpped = false;
            canvasGroup.Interactable = false;
            CallAfter(NewItemsDelay, this, static f => f.ShowNewItems());
        }

        ButtonAds.Instance?.Activate(GiftButtonDelay, true);
    }

    void ShowNewItems()
    {
        PrepareNewItems();
        _panelNewItemsInGame?.SetActive(true);
        canvasGroup.Interactable = true;
    }

    /// <summary>Builds the popup of a level passed, hidden, once for the battle: it is shown again at each level.</summary>
    public void PrepareNewItems()
    {
        if (_panelNewItemsInGame is not null && !_panelNewItemsInGame.IsDestroyed)
        {
            return;
        }

        _panelNewItemsInGame = prefabPanelNewItemsInGame?.Invoke();
        if (_panelNewItemsInGame is not null)
        {
            _panelNewItemsInGame.SetActive(false);
            Node.Add(_panelNewItemsInGame);
        }
    }

    const float GiftButtonDelay = 1f;

    void PlaceShadow(string locationID)
    {
        if (Image_Shadow is null)
        {
            return;
        }

        float? offset = locationID switch
        {
            "Evil" => -2f,
            "School" => -57f,
            "Station" => -60f,
            "Sea" => null,
            _ => 0f,
        };
        Image_Shadow.Node.SetActive(offset is not null);
        if (offset is { } y)
        {
            Image_Shadow.OffsetMin = new Vector2(0f, y);
            Image_Shadow.OffsetMax = new Vector2(0f, y);
        }
    }

    public void Show()
    {
        GO_Content.KillTweens();
        GO_Content.Tween(0f, 1f, FadeSeconds, Ease.Linear, canvasGroup, static (g, v) => g.Alpha = v);
    }

    public void JustHide()
    {
        GO_Content.KillTweens();
        GO_Content.Tween(1f, 0f, FadeSeconds, Ease.Linear, canvasGroup, static (g, v) => g.Alpha = v);
    }

    public void Hide()
    {
        _closing = true;
        GO_FinishBack.SetActive(false);
        Button_Revive.Hide();
        if (!GO_Content.ActiveSelf)
        {
            return;
        }

        GO_Content.KillTweens();
        GO_Content.Tween(1f, 0f, FadeSeconds, Ease.Linear, canvasGroup, static (g, v) => g.Alpha = v).OnComplete(GO_Content, static c => c.SetActive(false));
    }

    /// <summary>The first choice after the screen opens wins; later taps, of any button, do nothing.</summary>
    bool Choose()
    {
        if (_chosen || !TakesTaps)
        {
            return false;
        }

        _chosen = true;
        return true;
    }

    public void Trigger_ButtonClick_Revive()
    {
        var game = ManagerGame.Instance;
        if (game is null || _chosen || !TakesTaps)
        {
            return;
        }

        var price = game.ReviveCoins;
        switch (game.TryToBuyByCoins(price))
        {
            case BuyState.CAN_BUY when Choose():
                Revive();
                break;
            case BuyState.CAN_EXCHANGE:
                var (crystals, coins) = game.WantExchange(price);
                openExchange?.Invoke(crystals, coins);
                break;
        }
    }

    public void Revive()
    {
        ManagerSounds.PlayEffect("fx_revive");
        _callBackAction?.Invoke("Continue");
    }

    /// <summary>The exchange popup's way back: it made the coins, so the revive goes ahead if nothing else was chosen.</summary>
    public void ReviveAfterExchange()
    {
        if (Choose())
        {
            Revive();
        }
    }

    public void Trigger_ButtonClick_Replay()
    {
        if (!Choose())
        {
            return;
        }

        Hide();
        _callBackAction?.Invoke("Replay");
    }

    public void Trigger_ButtonClick_Home()
    {
        if (!Choose())
        {
            return;
        }

        GameMusic.Instance?.StopMusic();
        Hide();
        goHome?.Invoke();
    }

    public void Trigger_ButtonClick_Boost()
    {
        if (IsOpen)
        {
            ButtonAds.Instance?.Close(false);
            SceneGame.Instance?.CreatePanelBoosts();
        }
    }

    public void Trigger_ButtonClick_Share() => ManagerAnalytics.Analytics_NewDesignEvent("ShareTrying");
}
