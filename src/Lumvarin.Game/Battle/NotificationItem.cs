using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>A count badge that shows a number and hides itself at zero.</summary>
public sealed class NotificationItem : Component
{
    public Label Text_Value = null!;

    public void SetValue(int value)
    {
        Text_Value.SetNumber(value);
        Node.SetActive(value > 0);
    }
}
