using Lumvarin.Game.Rewards;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Overlays;

/// <summary>
/// A desktop's stand-in for a phone's share sheet: it shows the text and copies it to the clipboard. Like a
/// phone's, it pauses the game while it is open and resumes it when it closes.
/// </summary>
sealed class ShareSheet : Component, ITextShare
{
    public Label Text_Message = null!;
    public Label Text_Copy = null!;
    public Node GO_Sheet = null!;

    float _scaleBefore = 1f;
    string _text = "";

    public bool IsOpen => GO_Sheet.ActiveSelf;

    public void ShareText(string text)
    {
        if (IsOpen)
        {
            return;
        }

        _text = text;
        Text_Message.Text = text;
        Text_Copy.Text = "COPY";
        GO_Sheet.SetActive(true);
        _scaleBefore = Time.Scale;
        Time.Scale = 0f;
        Engine.Cover(true);
    }

    public void Trigger_ButtonClick_Copy()
    {
        Engine.Host.Clipboard.SetText(_text);
        Text_Copy.Text = "COPIED!";
    }

    public void Trigger_ButtonClick_Close()
    {
        if (!IsOpen)
        {
            return;
        }

        GO_Sheet.SetActive(false);
        Time.Scale = _scaleBefore;
        Engine.Cover(false);
    }
}
