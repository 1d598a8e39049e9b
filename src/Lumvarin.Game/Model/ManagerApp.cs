/*
 * Sets up one live application shell: OnCreate fixes the frame rate, builds a single free earn
 * entry and takes the selected skin from the preferences, or stores that entry's product id when
 * none is there. The scene ids are static, so they outlast the component until ResetStatics puts
 * them back to NONE.
 */
using Lumvarin.Game.Menus;
using Lumvarin.Platform;

namespace Lumvarin.Game.Model;

/// <summary>The application shell: frame rate, first-run defaults and the ids of the shown and previous menu screens.</summary>
public sealed class ManagerApp : Component
{
    const int FrameRate = 60;
    const string SkinKey = "CurrentSelectedSkin";

    static ManagerApp? _instance;

    public static AppScene prevSceneID;
    public static AppScene currentSceneID;

    public List<DataEarn> arrayDataEarn = [];

    /// <summary>Set in the editor; nothing fills it, so the lookup answers none.</summary>
    public List<DataEarnTime> arrayDataEarnTime = [];

    public string currentSelectedSkin = "";

    /// <summary>
    /// A destroyed component reads as null here, so the next OnCreate can take its place.
    /// </summary>
    public static ManagerApp? Instance => Component.IsAlive(_instance) ? _instance : null;

    internal static void ResetStatics()
    {
        _instance = null;
        prevSceneID = AppScene.NONE;
        currentSceneID = AppScene.NONE;
    }

    protected override void OnCreate()
    {
        // While the first shell lives, a later copy leaves before any set-up and keeps its empty
        // list and skin.
        if (Instance is not null)
        {
            return;
        }

        _instance = this;
        Time.TargetFrameRate = FrameRate;
        arrayDataEarn = [DataEarn.Create([AppProduct.ITEM_KELVORMAIN], EARN_TYPE.FREE)];
        var prefs = Engine.Preferences;
        var stored = prefs.GetString(SkinKey);
        // canShowRate is set to 0 only here, so a start that finds a stored skin leaves it alone.
        if (stored.Length == 0)
        {
            SetCurrentSkin(arrayDataEarn[0].GetProductID());
            prefs.SetInt("canShowRate", 0);
        }
        else
        {
            currentSelectedSkin = stored;
        }
    }

    public DataEarnTime? GetDataEarnTime(AppProduct product) => arrayDataEarnTime.Find(e => e.product == product);

    public DataEarn? GetDataEarnByEarnType(EARN_TYPE earnType) => arrayDataEarn.Find(e => e.earnType == earnType);

    public void SetCurrentSkin(string skin)
    {
        currentSelectedSkin = skin;
        Engine.Preferences.SetString(SkinKey, skin);
    }
}
