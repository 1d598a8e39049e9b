using System.Text.Json;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Services;

/// <summary>
/// Asks the settings server once per launch for the advert pacing, the rate button, the others mark and a
/// newer content document, and keeps what the reply carries in the preferences. Any failure leaves them as they were.
/// </summary>
public sealed class ManagerServer : Component
{
    public const string SettingsId = "5054";
    public const string SettingsPath = "/games/settings/";

    static ManagerServer? _instance;
    bool _requested;

    public string settingsID = "";

    public static ManagerServer? Instance => IsAlive(_instance) ? _instance : null;

    internal static void ResetStatics() => _instance = null;

    protected override void OnEnable()
    {
        if (_requested)
        {
            return;
        }

        _requested = true;
        settingsID = SettingsId;
        _instance ??= this;
        InitContent();
    }

    /// <summary>Sends the settings request again.</summary>
    public void InitContent() => StartRoutine(RequestSettings());

    IEnumerable<Wait> RequestSettings()
    {
        if (ServerAddress.For(Engine.Host.Settings, SettingsPath + settingsID) is not { } address)
        {
            yield break;
        }

        var reply = Engine.Host.Web.Get(address);
        yield return Wait.Until(() => reply.IsCompleted);
        var response = reply.Result;
        if (response.Succeeded && response.Body.Length > 0)
        {
            Apply(response.Body);
        }
    }

    void Apply(byte[] body)
    {
        try
        {
            using var document = JsonDocument.Parse(WithoutByteOrderMark(body));
            Store(document.RootElement);
        }
        catch (Exception error) when (error is JsonException or ContentException or IOException or InvalidOperationException)
        {
            // A reply that cannot be used is dropped; what was stored before it stays.
        }
    }

    /// <summary>A file saved by a text editor may begin with the UTF-8 mark, which the reader refuses.</summary>
    static ReadOnlyMemory<byte> WithoutByteOrderMark(byte[] body) =>
        body.AsSpan().StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? body.AsMemory(3) : body;

    void Store(JsonElement root)
    {
        var prefs = Engine.Preferences;
        var othersState = prefs.GetInt(ButtonOther.StateKey);
        if (!JsonRules.ReadBool(root, "version") || !JsonRules.IsPresent(root, "data"))
        {
            return;
        }

        var version = JsonRules.ReadInt(root, "version");
        var data = root.GetProperty("data");
        if (JsonRules.IsPresent(data, "canShowRate"))
        {
            prefs.SetInt("canShowRate", JsonRules.ReadBool(data, "canShowRate") ? 1 : 0);
        }

        var replyOthers = JsonRules.IsPresent(data, ButtonOther.StateKey) ? JsonRules.ReadInt(data, ButtonOther.StateKey) : 0;
        if (JsonRules.IsPresent(data, ManagerAds.InterstitialKey))
        {
            prefs.SetInt(ManagerAds.AssignedKey, 1);
            prefs.SetInt(ManagerAds.InterstitialKey, JsonRules.ReadBool(data, ManagerAds.InterstitialKey) ? 1 : 0);
            foreach (var key in (ReadOnlySpan<string>)[ManagerAds.Interval1Key, ManagerAds.Interval2Key])
            {
                if (JsonRules.ReadBool(data, key))
                {
                    prefs.SetInt(key, JsonRules.ReadInt(data, key));
                }
            }
        }

        if (prefs.GetInt("version") < version)
        {
            prefs.SetInt("version", version);
            othersState = replyOthers;
        }

        prefs.SetInt(ButtonOther.StateKey, othersState);
        ManagerGame.Instance?.CheckAndReplace(data.TryGetProperty("GameData", out var content) ? content : default);
    }
}
