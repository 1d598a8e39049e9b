using Lumvarin.Platform;

namespace Lumvarin.Game.Model;

/// <summary>
/// The catalogue and rule service: owns every content record, the player and the current level for the
/// life of the process. The first live instance reads the content document when it is created.
/// </summary>
public sealed partial class ManagerGame : Component
{
    const int DefaultLevelDiff = 2;
    const float DefaultWandSpeed = 50f;

    static ManagerGame? _instance;

    public List<DataChar> arrayCharsShop = [];
    public List<DataChar> arrayCharsAll = [];
    public List<DataWand> arrayWands = [];
    public List<DataSpell> arraySpells = [];
    public List<DataLocation> arrayLocations = [];
    public List<DataChest> arrayChests = [];
    List<DataLevel> _arrayLevels = [];
    List<DataShopCoins> _arrayDataShopCoins = [];
    List<DataChestsForAds> _arrayDataChestsForAds = [];
    public List<float> arrayAdTimes = [];
    DataPlayer _dataPlayer = null!;
    string _locationID = "";
    List<DataSchool> _arraySchools = [];
    DataCurrentLevel _dataCurrentLevel = null!;
    int _oneCrystalInCoins;
    int _winCoinsMinHeadShot = 7;
    int _winCoinsMaxHeadShot = 10;
    int _winCoinsMinBodyShot = 3;
    int _winCoinsMaxBodyShot = 6;
    int _winCoinsBonusStartAt = 3;
    float _winCoinsBonusMult = 1.3f;
    int _reviveCoins = 50;
    readonly int _charLevelDiff = DefaultLevelDiff;
    float _wandSpeed = DefaultWandSpeed;
    Chars _rateRewardCharId;

    /// <summary>Battles started in this process; 0 means the menu is on its first visit.</summary>
    public static int gameStage;

    /// <summary>Raised when the won-chest count changes.</summary>
    public static event Action? CallBackUpdateChestCount;

    public static ManagerGame? Instance => Component.IsAlive(_instance) ? _instance : null;

    internal static void ResetStatics()
    {
        _instance = null;
        gameStage = 0;
        CallBackUpdateChestCount = null;
    }

    internal static void RaiseUpdateChestCount() => CallBackUpdateChestCount?.Invoke();

    public DataPlayer Player => _dataPlayer;

    public DataCurrentLevel CurrentLevel => _dataCurrentLevel;

    public DataLocation? CurrentLocation => GetLocationByID(_locationID);

    public float WandSpeed => _wandSpeed;

    public int BonusStartAt => _winCoinsBonusStartAt;

    public float BonusMult => _winCoinsBonusMult;

    public int CharLevelDiff => _charLevelDiff;

    public Chars RateRewardCharId => _rateRewardCharId;

    public int OneCrystalInCoins => _oneCrystalInCoins;

    public IReadOnlyList<DataLevel> ArrayLevels => _arrayLevels;

    public IReadOnlyList<DataShopCoins> ArrayDataShopCoins => _arrayDataShopCoins;

    public IReadOnlyList<DataSchool> ArraySchools => _arraySchools;

    public int NewChars => CountNew(arrayCharsShop);

    public int NewWands => CountNew(arrayWands);

    public int NewSpells => CountNew(arraySpells);

    /// <summary>Counted without an enumerator: the popup of a level passed asks over the battle's finish screen.</summary>
    static int CountNew<T>(List<T> products)
        where T : DataBadgedProduct
    {
        var count = 0;
        for (var i = 0; i < products.Count; i++)
        {
            count += products[i].IsNew ? 1 : 0;
        }

        return count;
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            return;
        }

        _instance = this;
        InitContent();
    }

    protected override void OnQuit()
    {
        if (_instance == this)
        {
            Engine.Preferences.SetInt("IsMenuLoadedForFirstTime", 1);
        }
    }

    public DataChar? GetCharByID(Chars id) => ById(arrayCharsAll, id, static c => c.CharID);

    public DataWand? GetWandByID(Wands id) => ById(arrayWands, id, static w => w.WandID);

    public DataSpell? GetSpellByID(Spells id) => ById(arraySpells, id, static s => s.SpellID);

    public DataLocation? GetLocationByID(string id) => ById(arrayLocations, id, static l => l.LocationID);

    public DataChest? GetChestByID(Chests id) => ById(arrayChests, id, static c => c.ChestID);

    public DataSchool? GetSchoolByID(Schools id) => ById(_arraySchools, id, static s => s.SchoolID);

    public DataShopCoins? GetDataShopCoins(ShopCoins id) => ById(_arrayDataShopCoins, id, static p => p.shopCoinsID);

    // The first entry with the id, found by walking the list: a predicate holding the id would be a new
    // closure at every look-up, and the battle looks a character up at every tower.
    static T? ById<T, TId>(List<T> list, TId id, Func<T, TId> idOf)
        where T : class
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (EqualityComparer<TId>.Default.Equals(idOf(list[i]), id))
            {
                return list[i];
            }
        }

        return null;
    }

    public void SetCurrentLocation(string locationID)
    {
        _locationID = locationID;
        Engine.Preferences.SetString("CurrentLocation", locationID);
    }

    public void ShowChars() => arrayCharsShop.ForEach(static c => c.IncreaseShow());

    public void ShowWands() => arrayWands.ForEach(static w => w.IncreaseShow());

    public void ShowSpells() => arraySpells.ForEach(static s => s.IncreaseShow());
}
