using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Overlays;

/// <summary>
/// The helper library on a desktop: its alerts are a modal dialog in the window, one at a time, in the order
/// they came. Its other helpers have nothing to do here.
/// </summary>
sealed class AlertDialog : Component, IPluginBridge
{
    readonly Queue<string> _waiting = new();

    public required Node Dialog { get; init; }

    public required Node Panel { get; init; }

    public required Label Message { get; init; }

    public bool IsShown => Dialog.ActiveSelf;

    protected override void OnCreate() => Dialog.SetActive(false);

    public void CallStatic(string className, string method, params string[] args)
    {
        if (className.EndsWith(".CommonHelper", StringComparison.Ordinal) && method == "Alert")
        {
            Show(args.Length > 0 ? args[0] : "");
        }
    }

    void Show(string message)
    {
        if (IsShown)
        {
            _waiting.Enqueue(message);
            return;
        }

        Message.Text = message;
        Dialog.SetActive(true);
        OverlayKit.PopIn(Panel);
        ManagerSounds.PlayEffect("fx_popupin");
    }

    /// <summary>The dialog's OK button.</summary>
    public void Dismiss()
    {
        Dialog.SetActive(false);
        if (_waiting.TryDequeue(out var next))
        {
            Show(next);
        }
    }
}
