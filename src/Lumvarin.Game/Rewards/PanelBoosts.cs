using Lumvarin.Game.Battle;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Rewards;

/// <summary>
/// The battle's boost display: while a run is in play it alone counts the boosts down, stores their times at
/// intervals and shows one indicator per running boost. The in-battle shop and the finish screen pause it.
/// </summary>
public sealed class PanelBoosts : Component
{
    const float RevealGap = 0.2f;

    static PanelBoosts? _instance;

    public float saveTime = 5f;
    public Node GO_Content = null!;
    public ItemBoost ItemBoost_X2 = null!;
    public ItemBoost ItemBoost_BigWand = null!;
    public ItemBoost ItemBoost_Shield = null!;
    public ItemBoost ItemBoost_PowerShot = null!;

    /// <summary>Builds the in-battle shop on its first opening; it is kept for the rest of the battle.</summary>
    public Func<PanelBoostsInGame>? createShop;

    bool _active;
    bool _shown;
    float _saveTimeValue;
    Routine? _reveal;
    PanelBoostsInGame? _shop;

    /// <summary>The display of the battle on screen; while there is one, the boost clock leaves the counting to it.</summary>
    public static PanelBoosts? Instance => IsAlive(_instance) ? _instance : null;

    internal static void ResetStatics() => _instance = null;

    public bool IsCounting => _active;

    static DataPlayer Player => ManagerGame.Instance!.Player;

    protected override void OnCreate() => _instance = this;

    public void Activate()
    {
        _saveTimeValue = saveTime;
        _shown = true;
        _active = false;
        GO_Content.SetActive(true);
        foreach (var indicator in Indicators())
        {
            indicator.Hide();
        }

        StopRoutine(_reveal);
        _reveal = StartRoutine(Reveal());
    }

    /// <summary>Stores the times and stops the countdown, the reveal included.</summary>
    public void Hide()
    {
        StopRoutine(_reveal);
        _reveal = null;
        Player.SaveBoostValues();
        _active = false;
        _shown = false;
        GO_Content.SetActive(false);
    }

    public void Trigger_ButtonClick_AddBoost()
    {
        _active = false;
        if (_shop is null || !IsAlive(_shop))
        {
            _shop = createShop?.Invoke();
            if (_shop is not null)
            {
                _shop.CallBackBoost += CallBackBoost;
            }
        }

        _shop?.Activate();
    }

    /// <summary>The shop closed: the countdown goes on, unless the display was hidden meanwhile (the finish screen).</summary>
    public void CallBackBoost() => _active = _shown && _reveal is null;

    IEnumerable<Wait> Reveal()
    {
        foreach (var boost in Player.arrayBoosts)
        {
            if (boost.State == BoostState.ACTIVE)
            {
                IndicatorOf(boost.BoostID).Active();
                yield return Wait.Seconds(RevealGap);
            }
            else
            {
                yield return Wait.Frame;
            }
        }

        _reveal = null;
        _active = _shop is null || !_shop.IsOpen;
        if (_active)
        {
            Step();
        }
    }

    protected override void OnFrame()
    {
        if (_active)
        {
            Step();
        }
    }

    void Step()
    {
        var player = Player;
        player.EnterFrame();
        _saveTimeValue -= Time.Delta;
        if (_saveTimeValue <= 0)
        {
            _saveTimeValue = saveTime;
            player.SaveBoostValues();
        }

        foreach (var boost in player.arrayBoosts)
        {
            var indicator = IndicatorOf(boost.BoostID);
            if (boost.State == BoostState.PASSIVE && indicator.Node.ActiveSelf)
            {
                indicator.Hide();
            }
            else if (boost.State == BoostState.ACTIVE && !indicator.Node.ActiveSelf)
            {
                indicator.Active();
            }

            if (indicator.Node.ActiveSelf)
            {
                indicator.SetTime(boost.CurrentTime);
            }
        }
    }

    ItemBoost IndicatorOf(Boosts id) => id switch
    {
        Boosts.X2 => ItemBoost_X2,
        Boosts.BIGWAND => ItemBoost_BigWand,
        Boosts.SHIELD => ItemBoost_Shield,
        _ => ItemBoost_PowerShot,
    };

    IEnumerable<ItemBoost> Indicators() => [ItemBoost_X2, ItemBoost_BigWand, ItemBoost_Shield, ItemBoost_PowerShot];
}
