using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>The popup offered on the first menu visits: closing counts one offer, following its link two.</summary>
public sealed class PopUpNewGame : Component
{
    public const string ShownKey = "NewGamePopUpShown";

    /// <summary>The link's setting; shipped with a real page.</summary>
    public const string LinkSetting = "NewGameLink";
    public const string DefaultLink = "https://monogame.net/";
    const float CloseButtonDelay = 3f;

    public Node GO_CloseButton = null!;

    protected override void OnEnable()
    {
        GO_CloseButton.SetActive(false);
        StartRoutine(ShowClose());
    }

    IEnumerable<Wait> ShowClose()
    {
        yield return Wait.Seconds(CloseButtonDelay);
        GO_CloseButton.SetActive(true);
    }

    public void Trigger_ButtonClick_Close()
    {
        Node.SetActive(false);
        Engine.Preferences.SetInt(ShownKey, Engine.Preferences.GetInt(ShownKey) + 1);
    }

    public void Trigger_ButtonClick_GoTo()
    {
        Engine.Preferences.SetInt(ShownKey, Engine.Preferences.GetInt(ShownKey) + 1);
        Trigger_ButtonClick_Close();
        Links.Open(Engine, Engine.Host.Settings.GetString(LinkSetting, DefaultLink));
    }
}
