/*
 * Static calls reach the one live instance, which turns each text into a new row under the
 * container. Rows are added whether the panel is open or closed, and two buttons switch its view.
 * Messages sent while no instance lives are dropped, not queued.
 */
using Lumvarin.Platform;

namespace Lumvarin.Game.Services;

/// <summary>The on-screen developer log: one coloured row per message, only while it is switched on.</summary>
public sealed class ManagerMessage : Component
{
    static ManagerMessage? _instance;

    /// <summary>
    /// Read at creation for the show button and again at each write, so turning it on later adds
    /// rows but leaves that button as it was.
    /// </summary>
    public bool enableMessaging;

    /// <summary>Builds one row carrying a <see cref="RowMessage"/>.</summary>
    public Func<Node>? Prefab_Row;

    public Node? GO_ContainerRow;
    public Node? Panel_Message;
    public Node? Button_Show;
    public Node? Button_Hide;

    public static ManagerMessage? Instance => Component.IsAlive(_instance) ? _instance : null;

    internal static void ResetStatics() => _instance = null;

    protected override void OnCreate()
    {
        // The first live instance stays; a later one destroys its node before touching the panel
        // or buttons.
        if (Instance is { } first && first != this)
        {
            Node.Destroy();
            return;
        }

        _instance = this;
        Panel_Message?.SetActive(false);
        Button_Show?.SetActive(enableMessaging);
        Button_Hide?.SetActive(false);
    }

    public static void Message(string text) => Write(text, Message_Type.MESSAGE);

    public static void Warning(string text) => Write(text, Message_Type.WARNING);

    public static void Error(string text) => Write(text, Message_Type.ERROR);

    public void Button_Click(Node button)
    {
        if (button == Button_Show)
        {
            Toggle(open: true);
        }
        else if (button == Button_Hide)
        {
            Toggle(open: false);
        }
    }

    void Toggle(bool open)
    {
        Button_Show?.SetActive(!open);
        Button_Hide?.SetActive(open);
        Panel_Message?.SetActive(open);
    }

    static void Write(string text, Message_Type type)
    {
        if (Instance is not { enableMessaging: true } log || log.Prefab_Row is null || log.GO_ContainerRow is null)
        {
            return;
        }

        var row = log.Prefab_Row();
        row.SetParent(log.GO_ContainerRow);
        // A row without a RowMessage still joins the container, with no text set.
        row.Get<RowMessage>()?.SetMessage(text, type);
    }
}
