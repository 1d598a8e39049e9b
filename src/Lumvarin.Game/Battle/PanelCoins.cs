/*
 * Counts the shown coins from the last balance seen to the current one. AnimateCoins reads the
 * balance, leaves the change in _diff and stores the balance in _coinsLast; UpdateContent then
 * picks the icon pulse or the red shake by that change. Other code reaches the live panel through
 * Instance.
 */
using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>The battle's coin counter: it counts up to the balance, pulses on a gain and shakes red on a spend.</summary>
public sealed class PanelCoins : Component
{
    const float CountSeconds = 0.4f;
    const float ShakeStep = 0.08f;
    const float ShakeDegrees = 10f;
    static readonly Color Red = new(1f, 0f, 0f);
    static PanelCoins? _instance;

    public Label Text_Coins = null!;
    public Node GO_Icon = null!;
    public Node GO_Content = null!;
    int _coinsLast;
    int _diff;
    bool _started;

    public static PanelCoins? Instance => IsAlive(_instance) ? _instance : null;

    internal static void ResetStatics() => _instance = null;

    static int Balance => ManagerGame.Instance?.Player.Coins ?? 0;

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            Node.Destroy();
            return;
        }

        _instance = this;
    }

    protected override void OnEnable()
    {
        if (!_started)
        {
            _started = true;
            // The first count starts from the current balance, so the panel opens on it instead of
            // running up from 0.
            _coinsLast = Balance;
        }

        UpdateContent(false);
    }

    public void AnimateCoins(bool anim)
    {
        var balance = Balance;
        _diff = balance - _coinsLast;
        if (anim)
        {
            Text_Coins.Node.KillTweens();
            // Has to start before _coinsLast moves on below: going from 100 to 130, the label runs
            // from 100 to 130 in 0.4 s, cut to whole numbers.
            Text_Coins.Node.Tween(_coinsLast, balance, CountSeconds, Ease.InExpo, Text_Coins, static (t, v) => t.SetNumber((int)v));
        }
        else
        {
            Text_Coins.SetNumber(balance);
        }

        _coinsLast = balance;
    }

    public void UpdateContent(bool anim)
    {
        AnimateCoins(true);
        GO_Content.LocalRotation = 0f;
        if (!anim)
        {
            return;
        }

        GO_Icon.KillTweens();
        GO_Content.KillTweens();
        if (_diff > 0)
        {
            GO_Icon.Tween(0f, 1f, 0.2f, Ease.Linear, GO_Icon, IconScale).OnComplete(GO_Icon, static i => i.Tween(1f, 0f, 0.1f, Ease.Linear, i, IconScale));
            return;
        }

        Text_Coins.Color = Red;
        // Three steps of 0.08 s turn the panel from 0 to 10 degrees, on to -10 and back to 0; the
        // end of the last step returns the text to white.
        GO_Content.Tween(0f, 1f, ShakeStep, Ease.Linear, v => GO_Content.LocalRotation = ShakeDegrees * v).OnComplete(() =>
            GO_Content.Tween(0f, 1f, ShakeStep, Ease.Linear, v => GO_Content.LocalRotation = ShakeDegrees - (2 * ShakeDegrees * v)).OnComplete(() =>
                GO_Content.Tween(1f, 0f, ShakeStep, Ease.Linear, v => GO_Content.LocalRotation = -ShakeDegrees * v)
                    .OnComplete(() => Text_Coins.Color = Color.White)));
    }

    static void IconScale(Node icon, float v) => icon.LocalScale = new Vector3(1f + (0.4f * v));
}
