using Lumvarin.Game.Menus;
using Lumvarin.Game.Services;

namespace Lumvarin.Game.Model;

/// <summary>
/// The player's profile. Every change is stored when it happens: the balances in the balance file
/// (with preference mirrors), everything else in preference keys; the run's score and revives are not.
/// </summary>
public sealed partial class DataPlayer
{
    Chars _charID;
    Spells _spellID;
    Schools _schoolID;
    int _currentScore;
    int _bestScore;
    int _reviveCount;
    int _level = 1;
    int _coins;
    int _crystals;

    public Chars CharID
    {
        get => _charID;
        set
        {
            _charID = value;
            Env.Preferences.SetString("CurrentChar", Enum.GetName(value)!);
        }
    }

    public Spells SpellID
    {
        get => _spellID;
        set
        {
            _spellID = value;
            Env.Preferences.SetString("CurrentSpell", Enum.GetName(value)!);
        }
    }

    public Schools SchoolID
    {
        get => _schoolID;
        set
        {
            _schoolID = value;
            Env.Preferences.SetString("PlayerSchool", Enum.GetName(value)!);
        }
    }

    public int Level => _level;

    public int Coins => _coins;

    public int Crystals => _crystals;

    public int CurrentScore => _currentScore;

    public int BestScore => _bestScore;

    public int ReviveCount => _reviveCount;

    /// <summary>A new player: level 1, 150 coins; the catalogue gives the school, hero and spell.</summary>
    public static DataPlayer Create()
    {
        const int StartingCoins = 150;
        EncryptedData.LoadData();
        var player = new DataPlayer();
        player.AddLevel(0);
        player.AddCoins(StartingCoins);
        player.AddCrystals(0);
        return player;
    }

    /// <summary>
    /// Restores the stored profile. A stored name that is no member loses that value alone: the school
    /// falls back to the first, the hero to the school's starting hero, the spell to the new player's.
    /// </summary>
    public void InitContent()
    {
        EncryptedData.LoadData();
        var prefs = Env.Preferences;
        var catalogue = ManagerGame.Instance!;
        if (Names.TryParse<Schools>(prefs.GetString("PlayerSchool"), out var school))
        {
            _schoolID = school;
        }
        else
        {
            SchoolID = Schools.SCHOOL_1;
        }

        if (Names.TryParse<Chars>(prefs.GetString("CurrentChar"), out var hero))
        {
            _charID = hero;
        }
        else
        {
            CharID = catalogue.GetSchoolByID(_schoolID)?.DefaultCharID ?? Chars.None;
        }

        if (Names.TryParse<Spells>(prefs.GetString("CurrentSpell"), out var spell))
        {
            _spellID = spell;
        }
        else
        {
            SpellID = catalogue.FirstOpenedSpell();
        }

        _level = prefs.GetInt("PlayerLevel");
        _coins = EncryptedData.Instance!.encCoins;
        _crystals = EncryptedData.Instance.encCrystals;
        _bestScore = prefs.GetInt("BestScore");
        RestoreWonChests();
    }

    public void SetFirstData(Schools schoolID, Chars charID, Spells spellID)
    {
        CharID = charID;
        SpellID = spellID;
        SchoolID = schoolID;
    }

    public void AddLevel(int value)
    {
        var prefs = Env.Preferences;
        _level = Saturating.Add(_level, value);
        prefs.SetInt("PlayerLevel", _level);
        ManagerAnalytics.Analytics_ProgressionStart(_level);
        if (value > 0)
        {
            ManagerAnalytics.Analytics_ProgressionComplete(_level - 1, prefs.GetInt("CoinsInLevel"));
        }

        prefs.SetInt("CoinsInLevel", 0);
        Shop.RaisePlayerLevelChanged(_level);
    }

    public void NewGame()
    {
        _currentScore = 0;
        _reviveCount = 0;
    }

    public void AddRevive() => _reviveCount = Saturating.Add(_reviveCount, 1);

    /// <summary>One more tower won; true when it beats the best score, which is then stored.</summary>
    public bool AddScore()
    {
        _currentScore = Saturating.Add(_currentScore, 1);
        if (_currentScore <= _bestScore)
        {
            return false;
        }

        _bestScore = _currentScore;
        Env.Preferences.SetInt("BestScore", _bestScore);
        return true;
    }

    public void AddCoins(int value)
    {
        _coins = Saturating.Add(_coins, value);
        Env.Preferences.SetInt("PlayerCoins", _coins);
        SaveCoins();
        Shop.RaiseCoinsValueChanged(_coins);
    }

    public void AddCrystals(int value)
    {
        _crystals = Saturating.Add(_crystals, value);
        Env.Preferences.SetInt("PlayerCrystals", _crystals);
        SaveCrystals();
        Shop.RaiseCrystalsValueChanged(_crystals);
    }

    public void SubCoins(int value)
    {
        _coins = Saturating.Clamp((long)_coins - value);
        if (_coins < 0)
        {
            _coins = 0;
            ManagerMessage.Error("DataPlayer - Can't subtact coins more then user has");
        }

        SaveCoins();
        Env.Preferences.SetInt("PlayerCoins", _coins);
        Shop.RaiseCoinsValueChanged(_coins);
    }

    public void SubCrystals(int value)
    {
        _crystals = Saturating.Clamp((long)_crystals - value);
        if (_crystals < 0)
        {
            _crystals = 0;
            ManagerMessage.Error("DataPlayer - Can't subtact crystals more then user has");
        }

        Env.Preferences.SetInt("PlayerCrystals", _crystals);
        SaveCrystals();
        Shop.RaiseCrystalsValueChanged(_crystals);
    }

    /// <summary>The battle's pay for a hit; the "PlayerCoins" mirror is left behind until the next other change.</summary>
    public void AddCoinsFromHit(int value)
    {
        _coins = Saturating.Add(_coins, value);
        SaveCoins();
        var prefs = Env.Preferences;
        prefs.SetInt("CoinsInLevel", Saturating.Add(prefs.GetInt("CoinsInLevel"), value));
        Shop.RaiseCoinsValueChanged(_coins);
    }

    void SaveCoins()
    {
        if (EncryptedData.Instance is { } file)
        {
            file.encCoins = _coins;
            EncryptedData.SaveData();
        }
    }

    void SaveCrystals()
    {
        if (EncryptedData.Instance is { } file)
        {
            file.encCrystals = _crystals;
            EncryptedData.SaveData();
        }
    }
}
