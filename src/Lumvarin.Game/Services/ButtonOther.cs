/*
 * Drives the alert mark from a number in the preferences: 0 hides it, 1 shows it still and 2 makes
 * it pulse. OnCreate applies the saved number, and a click resets both the mark and the saved
 * number to 0.
 */
using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Services;

/// <summary>The "others" menu button's alert mark: none, shown, or pulsing, as the settings server says.</summary>
public sealed class ButtonOther : Component
{
    public const string StateKey = "othersState";

    /// <summary>One half-cycle of the pulse, in seconds.</summary>
    public float fadeSpeed = 0.6f;

    public Node GO_Alert = null!;

    protected override void OnCreate() => SetState(Engine.Preferences.GetInt(StateKey));

    /// <summary>
    /// Any other number leaves the mark as it is.
    /// </summary>
    public void SetState(int state)
    {
        switch (state)
        {
            case 2:
                GO_Alert.LocalScale = Vector3.Zero;
                // The tween belongs to Node although it scales GO_Alert, so the other cases must
                // kill tweens on Node to stop it.
                Node.Tween(0.8f, 1.2f, fadeSpeed, Ease.OutExpo, TweenedSomeValue).Loop(-1, backAndForth: true);
                break;
            case 1:
                Node.KillTweens();
                GO_Alert.LocalScale = Vector3.One;
                break;
            case 0:
                Node.KillTweens();
                GO_Alert.LocalScale = Vector3.Zero;
                break;
            default:
                break;
        }
    }

    public void TweenedSomeValue(float value) => GO_Alert.LocalScale = new Vector3(value, value, value);

    public void Button_Click()
    {
        SetState(0);
        // Without this the mark would return the next time the button is created.
        Engine.Preferences.SetInt(StateKey, 0);
    }
}
