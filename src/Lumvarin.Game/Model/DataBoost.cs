using System.Globalization;

namespace Lumvarin.Game.Model;

/// <summary>A timed boost: up to ten minutes that run down with game time.</summary>
public sealed class DataBoost
{
    public const float MaxSeconds = 600f;
    const float SecondsPerMinute = 60f;

    /// <summary>A stored remainder this small counts as spent.</summary>
    const float SpentBelow = 0.2f;
    const int FreeMinuteUsed = -1;

    Boosts _boostID;
    BoostState _state;
    string _name = "";
    int _priceInCoins;
    float _currentTime;
    bool _hasFreeBoost;

    public Boosts BoostID => _boostID;

    public BoostState State => _state;

    public string Name => _name;

    public int PriceInCoins => _priceInCoins;

    public bool HasFreeBoost => _hasFreeBoost;

    // Kept once made: the battle saves every boost's time every few seconds.
    string TimeKey => _timeKey ??= "Boost_" + Enum.GetName(_boostID);

    string FirstKey => _firstKey ??= "BoostFirst_" + Enum.GetName(_boostID);

    string? _timeKey;
    string? _firstKey;

    /// <summary>Seconds left; setting 0 or less runs the boost out, more makes it active (at most 600 s).</summary>
    public float CurrentTime
    {
        get => _currentTime;
        set
        {
            if (value <= 0 && _state != BoostState.PASSIVE)
            {
                _currentTime = 0;
                _state = BoostState.PASSIVE;
                SaveTime();
            }
            else if (value > 0)
            {
                _state = BoostState.ACTIVE;
                _currentTime = Math.Min(value, MaxSeconds);
            }
        }
    }

    public static DataBoost Create(Boosts boostID, string name, int priceInCoins)
    {
        var boost = new DataBoost { _boostID = boostID, _name = name, _priceInCoins = priceInCoins };
        var prefs = Env.Preferences;
        var stored = prefs.GetFloat(boost.TimeKey);
        boost.CurrentTime = stored <= SpentBelow ? 0 : stored;
        boost._hasFreeBoost = prefs.GetInt(boost.FirstKey) != FreeMinuteUsed;
        return boost;
    }

    public void AddSeconds(float seconds)
    {
        CurrentTime = _currentTime + seconds;
        SaveTime();
    }

    public void AddMinutes(int minutes)
    {
        CurrentTime = _currentTime + (minutes * SecondsPerMinute);
        SaveTime();
    }

    public void EnterFrame()
    {
        if (_currentTime > 0)
        {
            CurrentTime = _currentTime - Env.Time.Delta;
        }
    }

    public void SaveTime() => Env.Preferences.SetFloat(TimeKey, _currentTime);

    public void UseFreeBoost()
    {
        if (!_hasFreeBoost)
        {
            return;
        }

        _hasFreeBoost = false;
        ManagerGame.Instance!.Player.AddTimeToBoost(_boostID, 1);
        Env.Preferences.SetInt(FirstKey, FreeMinuteUsed);
    }

    /// <summary>"m:ss" of whole seconds: 90.7 gives 1:30, 600 gives 10:00.</summary>
    public static string FormatedTime(float totalSeconds)
    {
        var whole = (int)totalSeconds;
        var m = whole / 60;
        var s = whole % 60;
        return m.ToString(CultureInfo.InvariantCulture) + ":" + (s < 10 ? "0" : "") + s.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The minutes begun: 0 gives 0, 60 gives 1, 61 gives 2.</summary>
    public static int TotalDots(float time)
    {
        var minutes = (int)(time / SecondsPerMinute);
        return time - (minutes * SecondsPerMinute) > 0 ? minutes + 1 : minutes;
    }
}
