using Lumvarin.Platform;

namespace Lumvarin.Game.Services;

/// <summary>
/// The feedback form: posts the typed text with a short description of the machine to the settings server.
/// A failed send, whether the network or the server refused it, keeps the text for another try.
/// </summary>
public sealed class PanelSuggestIdea : Component
{
    public const string FeedbackPath = "/api/feedback";
    public const string ProductId = "Lumvarin_2";

    const float ErrorSeconds = 0.8f;
    const float ThanksSeconds = 0.9f;

    public TextField Text_Message = null!;
    public Node Text_Thanks = null!;
    public Node Text_Sending = null!;
    public Node Text_Error = null!;
    public Node Content = null!;

    protected override void OnEnable()
    {
        Text_Thanks.SetActive(false);
        Text_Sending.SetActive(false);
        Text_Error.SetActive(false);
        Content.SetActive(true);
        Text_Message.Text = "";
    }

    /// <summary>The form's send button.</summary>
    public void Trigger_ButtonClick_Send()
    {
        if (Text_Message.Text.Length == 0 || Text_Sending.ActiveSelf)
        {
            return;
        }

        Text_Sending.SetActive(true);
        Content.SetActive(false);
        StartRoutine(Send(Text_Message.Text));
    }

    /// <summary>The two form fields, in the order the server reads them.</summary>
    public static KeyValuePair<string, string>[] FormFields(ISystemInfo system, string text) =>
    [
        new("id", ProductId),
        new("message", $"| {system.OperatingSystem} | {system.DeviceModel} | {system.DeviceName} | {text}"),
    ];

    IEnumerable<Wait> Send(string text)
    {
        var host = Engine.Host;
        var address = ServerAddress.For(host.Settings, FeedbackPath);
        var reply = address is null
            ? Task.FromResult(new WebResponse(0, [], "no server is set"))
            : host.Web.PostForm(address, FormFields(host.System, text));
        yield return Wait.Until(() => reply.IsCompleted);
        Text_Thanks.SetActive(false);
        Text_Sending.SetActive(false);
        Text_Error.SetActive(false);
        if (!reply.Result.Succeeded)
        {
            Text_Error.SetActive(true);
            yield return Wait.Seconds(ErrorSeconds);
            Text_Error.SetActive(false);
            Content.SetActive(true);
            yield break;
        }

        Text_Thanks.SetActive(true);
        yield return Wait.Seconds(ThanksSeconds);
        Node.SetActive(false);
    }
}
