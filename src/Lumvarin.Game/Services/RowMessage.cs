using Lumvarin.Platform;

namespace Lumvarin.Game.Services;

/// <summary>One row of the developer log: its text on a background coloured by the message's type.</summary>
public sealed class RowMessage : Component
{
    static readonly Color MessageColor = new(233 / 255f, 233 / 255f, 233 / 255f, 1f);
    static readonly Color WarningColor = new(1f, 241 / 255f, 47 / 255f, 1f);
    static readonly Color ErrorColor = new(1f, 0f, 0f, 1f);

    /// <summary>Shows the row's text; the row's layout sets it.</summary>
    public Action<string>? Text_Message;

    /// <summary>Colours the row's background; the row's layout sets it.</summary>
    public Action<Color>? Image_Back;

    public string Text { get; private set; } = "";

    public Color Back { get; private set; }

    public void SetMessage(string text, Message_Type type)
    {
        Text = text;
        Text_Message?.Invoke(text);
        Color? back = type switch
        {
            Message_Type.MESSAGE => MessageColor,
            Message_Type.WARNING => WarningColor,
            Message_Type.ERROR => ErrorColor,
            _ => null,
        };
        if (back is { } color)
        {
            Back = color;
            Image_Back?.Invoke(color);
        }
    }
}
