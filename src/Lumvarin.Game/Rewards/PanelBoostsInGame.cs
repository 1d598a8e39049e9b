using Lumvarin.Game.Battle;
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Rewards;

/// <summary>The in-battle boost shop: slides up over the battle, shows the balance and the four boost cards.</summary>
public sealed class PanelBoostsInGame : Component
{
    const float SlideSeconds = 0.2f;
    const float FadeSeconds = 0.2f;

    /// <summary>The close button's word: the run goes on from the battle, the finish screen comes back from there.</summary>
    public const string PlayOnWord = "PLAY ON";
    public const string BackWord = "BACK";

    public CanvasGroup CG_Container = null!;
    public UiRect RT_Container = null!;
    public Label? Text_Close;

    /// <summary>The shop's own coin counter, refreshed on every change of the balance.</summary>
    public Action<bool>? updateCoins;

    bool _open;

    public event Action? CallBackBoost;

    public bool IsOpen => _open;

    static float ScreenHeight => ManagerParams.ScreenHeight > 0 ? ManagerParams.ScreenHeight : Screen.DesignHeight;

    protected override void OnCreate()
    {
        CG_Container.Node.SetActive(false);
        Place(1f);
    }

    protected override void OnEnable() => Shop.OnCoinsValueChanged += OnCoinsValueChanged;

    protected override void OnDisable() => Shop.OnCoinsValueChanged -= OnCoinsValueChanged;

    public void Activate()
    {
        _open = true;
        ManagerSounds.PlayEffect("fx_slidein");
        var content = CG_Container.Node;
        content.KillTweens();
        content.SetActive(true);
        CG_Container.Alpha = 1f;
        CG_Container.Interactable = true;
        updateCoins?.Invoke(false);
        if (Text_Close is not null)
        {
            Text_Close.Text = SceneGame.Instance?.sceneFinish?.IsOpen == true ? BackWord : PlayOnWord;
        }

        Place(1f);
        content.Tween(1f, 0f, SlideSeconds, Ease.Linear, Place);
    }

    public void Trigger_ButtonClick_Close()
    {
        if (!_open)
        {
            return;
        }

        CallBackBoost?.Invoke();
        Hide();
    }

    public void Hide()
    {
        _open = false;
        var content = CG_Container.Node;
        CG_Container.Interactable = false;
        content.KillTweens();
        content.Tween(1f, 0f, FadeSeconds, Ease.Linear, v => CG_Container.Alpha = v).OnComplete(() => content.SetActive(false));
    }

    void OnCoinsValueChanged(int coins) => updateCoins?.Invoke(true);

    /// <summary>The content a fraction of a screen below its place: 1 out of view, 0 in place.</summary>
    void Place(float below)
    {
        RT_Container.OffsetMin = new(0, -ScreenHeight * below);
        RT_Container.OffsetMax = new(0, -ScreenHeight * below);
    }
}
