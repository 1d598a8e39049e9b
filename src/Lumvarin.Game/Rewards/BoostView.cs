using Lumvarin.Game.Battle;
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Rewards;

/// <summary>A boost card: its time in minutes and ten dots, and a button that buys one more minute (the first one free).</summary>
public sealed class BoostView : Component
{
    const int MaxBoughtMinutes = 9;
    const float RetryAfterExchange = 0.32f;

    static readonly Color DotGold = Color.FromBytes(254, 199, 0);
    static readonly Color DotDark = Color.FromBytes(4, 23, 31);
    static readonly Color GlowWarm = Color.FromBytes(255, 229, 134);
    static readonly Color GlowViolet = Color.FromBytes(146, 105, 162);

    public bool isInGame;
    public Boosts boostID;
    public Image Image_Glow = null!;
    public CanvasGroup Glow_Group = null!;
    public Node GO_Free = null!;
    public Node GO_Paid = null!;
    public Label Text_Name = null!;
    public Label Text_Time = null!;
    public Label Text_Price = null!;
    public List<Image> Images_Timedots = [];

    /// <summary>Pictures of a filled and an empty dot; without them the dots are tinted gold and dark.</summary>
    public Sprite? dotOn;
    public Sprite? dotOff;

    DataBoost? _boost;
    int _shownSeconds = -1;

    public DataBoost? Boost => _boost;

    protected override void OnStart()
    {
        _boost = ManagerGame.Instance!.Player.GetBoostByID(boostID);
        if (_boost is null)
        {
            return;
        }

        Text_Name.Text = _boost.Name.ToUpperInvariant();
        Text_Time.Text = DataBoost.FormatedTime(_boost.CurrentTime);
        Text_Price.Text = ItemCard.Whole(_boost.PriceInCoins);
        UpdateFreePaidControls();
        UpdateTimerAndDots();
        Glow_Group.Alpha = 0f;
    }

    /// <summary>A card shown again shows the time as it is now, also when the boost ran out meanwhile.</summary>
    protected override void OnEnable()
    {
        if (_boost is not null)
        {
            UpdateTimerAndDots();
            UpdateFreePaidControls();
        }
    }

    /// <summary>Boosts keep running down while the card is open (in the menu too), so the card follows them second by second.</summary>
    protected override void OnFrame()
    {
        if (_boost is not null && (int)_boost.CurrentTime != _shownSeconds)
        {
            UpdateTimerAndDots();
        }
    }

    public void UpdateFreePaidControls()
    {
        var free = _boost?.HasFreeBoost ?? false;
        GO_Free.SetActive(free);
        GO_Paid.SetActive(!free);
    }

    public void UpdateTimerAndDots()
    {
        var t = _boost?.CurrentTime ?? 0f;
        _shownSeconds = (int)t;
        Text_Time.Text = DataBoost.FormatedTime(t);
        var gold = ShownDots(t);
        for (var i = 0; i < Images_Timedots.Count; i++)
        {
            var filled = i < gold;
            if (dotOn is not null && dotOff is not null)
            {
                Images_Timedots[i].Sprite = filled ? dotOn : dotOff;
            }
            else
            {
                Images_Timedots[i].Color = filled ? DotGold : DotDark;
            }
        }
    }

    public void Trigger_ButtonClick_BuyBoost()
    {
        if (_boost is not { } boost || boost.CurrentTime / 60f > MaxBoughtMinutes)
        {
            return;
        }

        if (boost.HasFreeBoost)
        {
            AddMinuteAnim();
            boost.UseFreeBoost();
            UpdateTimerAndDots();
            ManagerSounds.PlayEffect("fx_timer");
            UpdateFreePaidControls();
            return;
        }

        var catalogue = ManagerGame.Instance!;
        var price = boost.PriceInCoins;
        switch (catalogue.TryToBuyByCoins(price))
        {
            case BuyState.CAN_BUY:
                catalogue.Player.SubCoins(price);
                if (isInGame)
                {
                    PanelCoins.Instance?.UpdateContent(false);
                }

                ManagerAnalytics.Analytics_ResourceRemove("Coins", price, "boost", Enum.GetName(boostID)!);
                AddMinuteAnim();
                catalogue.Player.AddTimeToBoost(boostID, 1);
                UpdateTimerAndDots();
                ManagerSounds.PlayEffect("fx_timer");
                break;
            case BuyState.CAN_EXCHANGE:
                var (crystals, coins) = catalogue.WantExchange(price);
                CanvasPanels.Instance?.Panel_BuyMissingCoins.Open(BuyFromExchange, crystals, coins);
                break;
            default:
                if (!isInGame)
                {
                    Shop.RaiseNotEnoughCoins();
                }

                break;
        }
    }

    /// <summary>The exchange popup turned crystals into the missing coins; the purchase is tried again.</summary>
    public void BuyFromExchange() => ManagerTime.Instance?.Delay(RetryAfterExchange, Trigger_ButtonClick_BuyBoost);

    public void AddMinuteAnim()
    {
        Glow(1);
        var m = ShownDots(_boost?.CurrentTime ?? 0f);
        if (m >= Images_Timedots.Count)
        {
            return;
        }

        var dot = Images_Timedots[m].Node;
        dot.KillTweens();
        dot.Tween(0f, 1f, 0.1f, Ease.OutBack, v => dot.LocalScale = new(1 + (0.3f * v)))
            .OnComplete(() => dot.Tween(0f, 1f, 0.2f, Ease.OutBack, v => dot.LocalScale = new(1 + (0.3f * (1 - v)))));
    }

    /// <summary>Dots for the time as the card writes it, in whole seconds, so a fraction of a second left fills no dot under "0:00".</summary>
    static int ShownDots(float seconds) => DataBoost.TotalDots(MathF.Floor(seconds));

    public void Glow(int kind)
    {
        if (kind is 1 or 2)
        {
            Image_Glow.Color = kind == 1 ? GlowWarm : GlowViolet;
        }

        var glow = Image_Glow.Node;
        glow.KillTweens();
        Glow_Group.Alpha = 0f;
        glow.Tween(0f, 1f, 0.2f, Ease.OutBack, v => Glow_Group.Alpha = v)
            .OnComplete(() => glow.Tween(1f, 0f, 0.25f, Ease.OutBack, v => Glow_Group.Alpha = v));
    }
}
