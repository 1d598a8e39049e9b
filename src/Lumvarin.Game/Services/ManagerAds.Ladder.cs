using System.Globalization;
using Lumvarin.Game.Model;

namespace Lumvarin.Game.Services;

public sealed partial class ManagerAds
{
    public const string FirstGiftKey = "FirstGift";
    public const string FirstGiftTakenKey = "FirstGiftTaken";
    public const string DayStampKey = "LastTimeStemp";
    public const string IndexTimeKey = "IndexTime";
    public const string LastGiftKey = "LastGiftTimeStemp";
    public const string WinChestKey = "WinChestID";

    public const string OpenText = "OPEN";
    public const string NotAvailableText = "NOT AVAILABLE";

    const int DayStartsAtHour = 4;

    float _timeValue;

    /// <summary>The ladder's countdowns in seconds, rung 0 first: the content's own list.</summary>
    public List<float> times = [];

    public int indexTime;

    public static GIFT_TYPE giftType;
    public static GIFT_STATE giftState;
    public static Chests winChestID;

    /// <summary>The gift button's label.</summary>
    public static string AdsText = "";

    /// <summary>Raised when the gift's type or state changes and after a new gift is made.</summary>
    public static event Action? CallBackUpdateState;

    /// <summary>Seconds left on the current countdown.</summary>
    public float TimeLeft => _timeValue;

    protected override void OnFrame()
    {
        if (_instance != this || _timeValue <= 0)
        {
            return;
        }

        SetGiftTime(_timeValue - Time.Delta);
        if (giftState == GIFT_STATE.COUNT_DOWN)
        {
            AdsText = FormatTime(_timeValue);
        }
    }

    /// <summary>Hours (days dropped), minutes and whole seconds, two digits each: 90061 s is 01:01:01.</summary>
    public static string FormatTime(float seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return string.Create(CultureInfo.InvariantCulture, $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}");
    }

    void InitAdsSystem()
    {
        var stored = Engine.Preferences.GetString(WinChestKey);

        // A stored name that is no gift (or none at all) is drawn anew.
        if (Enum.TryParse<Chests>(stored, out var chest) && chest != Chests.NONE && Enum.GetName(chest) == stored)
        {
            winChestID = chest;
        }
        else
        {
            DrawChest();
        }

        times = ManagerGame.Instance?.arrayAdTimes ?? [];
        UpdateTimer();
    }

    void DrawChest()
    {
        winChestID = ManagerGame.Instance?.GetRandomChestForAd() ?? Chests.NONE;
        if (winChestID != Chests.NONE)
        {
            Engine.Preferences.SetString(WinChestKey, Enum.GetName(winChestID)!);
        }
    }

    /// <summary>Works the gift out again from the stamps: at set-up and at every resume.</summary>
    void UpdateTimer()
    {
        var prefs = Engine.Preferences;
        if (winChestID == Chests.NONE)
        {
            // The content offers no gift chest.
            SetGiftType(GIFT_TYPE.VIDEO);
            SetGiftNotAvailable();
            return;
        }

        if (prefs.GetInt(FirstGiftKey) == 0)
        {
            prefs.SetInt(FirstGiftKey, 1);
            GiveFree();
            return;
        }

        if (prefs.GetInt(FirstGiftTakenKey) != 1)
        {
            GiveFree();
            return;
        }

        var stamp = prefs.GetInt(DayStampKey);
        var local = LocalNow(Engine.Host.Clock);
        var now = LocalSeconds();
        var boundary = ManagerGame.LocalSeconds(local.Date.AddHours(DayStartsAtHour));
        var restart = stamp == 0 || (stamp < boundary && boundary < now);
        var rung = restart ? 0 : Math.Max(0, prefs.GetInt(IndexTimeKey));
        if (rung >= times.Count)
        {
            prefs.SetInt(DayStampKey, now);
            SetGiftType(GIFT_TYPE.VIDEO);
            SetGiftNotAvailable();
            return;
        }

        indexTime = rung;
        prefs.SetInt(IndexTimeKey, rung);
        prefs.SetInt(DayStampKey, now);
        var elapsed = Common.SecondsElapsed(prefs.GetInt(LastGiftKey));
        SetGiftType(GIFT_TYPE.VIDEO);
        SetGiftTime(times[rung] - elapsed);
    }

    void GiveFree()
    {
        SetGiftType(GIFT_TYPE.FREE);
        SetGiftTime(0);
    }

    /// <summary>The free gift is being taken: the ladder starts at rung 0 with a new chest.</summary>
    public void CreateFirstGift()
    {
        TakeGift();
        indexTime = 0;
        StartRung();
    }

    /// <summary>A video gift was taken: the next rung, or nothing more once the ladder is climbed.</summary>
    public void CreateNextGift()
    {
        TakeGift();
        indexTime++;
        if (indexTime >= times.Count)
        {
            // "IndexTime" keeps the last rung, whose countdown the next resume starts again.
            SetGiftType(GIFT_TYPE.VIDEO);
            SetGiftNotAvailable();
            return;
        }

        StartRung();
    }

    void TakeGift()
    {
        Engine.Preferences.SetInt(FirstGiftTakenKey, 1);
        Engine.Preferences.SetInt(LastGiftKey, Common.TimeCurrent());
    }

    void StartRung()
    {
        DrawChest();
        if (winChestID == Chests.NONE || indexTime >= times.Count)
        {
            SetGiftType(GIFT_TYPE.VIDEO);
            SetGiftNotAvailable();
            return;
        }

        SetGiftTime(times[indexTime]);
        SetGiftType(GIFT_TYPE.VIDEO);
        Engine.Preferences.SetInt(IndexTimeKey, indexTime);
        CallBackUpdateState?.Invoke();
    }

    public static void SetGiftType(GIFT_TYPE type)
    {
        if (giftType != type)
        {
            giftType = type;
            CallBackUpdateState?.Invoke();
        }
    }

    public static void SetGiftState(GIFT_STATE state)
    {
        if (giftState != state)
        {
            giftState = state;
            CallBackUpdateState?.Invoke();
        }
    }

    /// <summary>Sets the countdown: open at 0 or below, counting down above.</summary>
    public void SetGiftTime(float seconds)
    {
        _timeValue = seconds;
        var state = seconds <= 0 ? GIFT_STATE.OPENED : GIFT_STATE.COUNT_DOWN;
        if (state == giftState)
        {
            return;
        }

        if (state == GIFT_STATE.OPENED)
        {
            _timeValue = 0;
            AdsText = OpenText;
        }
        else
        {
            AdsText = FormatTime(seconds);
        }

        SetGiftState(state);
    }

    void SetGiftNotAvailable()
    {
        _timeValue = 0;
        if (giftState != GIFT_STATE.NOT_AVAILABLE)
        {
            AdsText = NotAvailableText;
            SetGiftState(GIFT_STATE.NOT_AVAILABLE);
        }
    }
}
