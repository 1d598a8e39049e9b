/*
 * Keeps the bubble's state, collider and opacity in step. Init readies it for a new life, Enable
 * raises it and starts the pulse, and Deffend, called from the trigger or from the hero's Kill,
 * spends it, brightens it and hands over to Disable for the fade. SetOpacity records each tweened
 * value, so the next tween starts from what is on screen. The tweens on Node replace one another:
 * each step kills the running one first.
 */
using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>The hero's bubble while the shield boost runs: it stops one enemy shot per life, then fades.</summary>
public sealed class ItemShield : Component, ITriggerHandler
{
    public const string ShieldTag = "Shield";

    const float EnableSeconds = 0.2f;
    const float PulseDepth = 0.3f;
    const float PulseSeconds = 0.7f;
    const float PopSeconds = 0.08f;
    const float PopHold = 0.35f;
    const float PopFade = 0.1f;

    public Node Text_Block = null!;
    public ShieldState shieldState;
    public SpriteRenderer sprite = null!;
    public Collider2D collider2DShield = null!;
    public float opacity;
    public float opacityMax = 0.8f;
    public float timeForDisable = 0.4f;
    public float timeForDeffend = 0.3f;
    /// <summary>
    /// Set by Deffend and cleared only by Init; while it is set, Enable does nothing, so the boost
    /// cannot raise a second bubble in the same life.
    /// </summary>
    bool _shieldUsed;

    /// <summary>Told when the bubble stops the enemy's shot.</summary>
    public Action? onDefend;

    public bool ShieldOn => shieldState == ShieldState.ACTIVE;

    public bool ShieldUsed => _shieldUsed;

    public void Init()
    {
        _shieldUsed = false;
        Text_Block.LocalScale = new Vector3(0f, 0f, 1f);
    }

    public void Enable(bool animated)
    {
        if (shieldState == ShieldState.ACTIVE || _shieldUsed)
        {
            return;
        }

        Text_Block.LocalScale = new Vector3(0f, 0f, 1f);
        shieldState = ShieldState.ACTIVE;
        collider2DShield.Enabled = true;
        sprite.Enabled = true;
        Node.KillTweens();
        // Already at full opacity, or no animation wanted: go straight to the pulse.
        if (opacity == opacityMax || !animated)
        {
            SetOpacity(opacityMax);
            Pulse();
            return;
        }

        Node.Tween(opacity, opacityMax, EnableSeconds, Ease.InBounce, SetOpacity)
            .OnComplete(() =>
            {
                SetOpacity(opacityMax);
                Pulse();
            });
    }

    public void Disable(bool animated)
    {
        if (shieldState == ShieldState.PASSIVE)
        {
            return;
        }

        collider2DShield.Enabled = false;
        shieldState = ShieldState.PASSIVE;
        Node.KillTweens();
        if (opacity == 0f || !animated)
        {
            SetOpacity(0f);
            sprite.Enabled = false;
            return;
        }

        // The time shrinks or grows with the opacity to lose. With the defaults, 0.4 fades in 0.2
        // s, and the full 1 left by Deffend takes 0.5 s.
        Node.Tween(opacity, 0f, opacity * timeForDisable / opacityMax, Ease.InBounce, SetOpacity)
            .OnComplete(() =>
            {
                opacity = 0f;
                sprite.Enabled = false;
            });
    }

    public void OnTriggerEnter(Collider2D other)
    {
        if (other.Node.Tag == ItemBullet.TagEnemy)
        {
            Deffend();
        }
    }

    public void Deffend()
    {
        if (shieldState != ShieldState.ACTIVE || _shieldUsed)
        {
            return;
        }

        // Marked before the handler runs, so a second shot or a call back into Deffend stops at
        // the check above.
        _shieldUsed = true;
        onDefend?.Invoke();
        Node.KillTweens();
        PopText();
        // Neither ACTIVE nor PASSIVE: ShieldOn turns false at once, yet the Disable that follows
        // still gets past its PASSIVE check.
        shieldState = ShieldState.INACTION;
        Node.Tween(opacity, 1f, timeForDeffend, Ease.InBounce, SetOpacity).OnComplete(() => Disable(true));
    }

    public void Hide()
    {
        Text_Block.KillTweens();
        Text_Block.LocalScale = new Vector3(0f, 0f, 1f);
        sprite.Color = sprite.Color with { A = 0f };
    }

    void Pulse()
    {
        Node.KillTweens();
        // Swings between 0.5 and 0.8 with the default maximum.
        Node.Tween(opacityMax - PulseDepth, opacityMax, PulseSeconds, Ease.Linear, SetOpacity).Loop(-1);
    }

    void PopText()
    {
        Text_Block.KillTweens();
        Text_Block.LocalScale = new Vector3(0f, 0f, 1f);
        var text = Text_Block.Get<SpriteRenderer>();
        if (text is not null)
        {
            text.Color = Color.White;
        }

        Text_Block.Tween(0f, 1f, PopSeconds, Ease.InBounce, s => Text_Block.LocalScale = new Vector3(s, s, 1f));
        // Waits 0.43 s, the pop plus the hold, so the text is at full size before it starts to
        // fade.
        Text_Block.Tween(1f, 0f, PopFade, Ease.Linear, a =>
        {
            if (text is not null)
            {
                text.Color = new Color(1f, 1f, 1f, a);
            }
        }).Delay(PopSeconds + PopHold);
    }

    void SetOpacity(float value)
    {
        opacity = value;
        sprite.Color = new Color(1f, 1f, 1f, value);
    }
}
