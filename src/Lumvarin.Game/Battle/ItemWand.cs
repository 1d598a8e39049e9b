/*
 * Switches a wand between its light and dark looks and fades the one shown. SetState activates one
 * look and gathers its sprites into _sprites, which SetAlpha and so FadeOut work on; Show and Hide
 * build on the stored state. A wand with the id None records its state but touches no nodes.
 */
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>A wand in a character's hand: its light and dark looks and the tip bullets leave from.</summary>
public sealed class ItemWand : Component
{
    const float FadeSeconds = 0.2f;

    public Wands wandID;
    public WandState wandState;
    public Node PointTarget = null!;
    public Node Wand_Dark = null!;
    public Node Wand_Light = null!;
    // The look shown is drawn by several pictures (the wand and its tip's glow), all faded together.
    readonly List<SpriteRenderer> _sprites = new(capacity: 8);

    public void SetToPosition(System.Numerics.Vector3 position) => Node.Position = position;

    public void SetState(WandState state)
    {
        wandState = state;
        if (wandID == Wands.None)
        {
            return;
        }

        Wand_Light.SetActive(state != WandState.DARK);
        Wand_Dark.SetActive(state == WandState.DARK);
        // Gathered afresh for each state, so a fade reaches only the look on show.
        _sprites.Clear();
        Collect(state == WandState.DARK ? Wand_Dark : Wand_Light);
        // Undoes an earlier FadeOut, which leaves the sprites at alpha 0.
        SetAlpha(1f);
    }

    void Collect(Node node)
    {
        if (node.Get<SpriteRenderer>() is { } sprite)
        {
            _sprites.Add(sprite);
        }

        foreach (var child in node.Children)
        {
            Collect(child);
        }
    }

    void SetAlpha(float alpha)
    {
        foreach (var sprite in _sprites)
        {
            sprite.Color = new Color(1f, 1f, 1f, alpha);
        }
    }

    public void FadeOut()
    {
        if (wandID == Wands.None)
        {
            return;
        }

        Node.Tween(1f, 0f, FadeSeconds, Ease.OutExpo, this, static (w, a) => w.SetAlpha(a));
    }

    /// <summary>
    /// Applies the stored state again, which brings back the right look after Hide.
    /// </summary>
    public void Show()
    {
        if (wandID != Wands.None)
        {
            SetState(wandState);
        }
    }

    /// <summary>
    /// Leaves wandState alone, since Show needs it.
    /// </summary>
    public void Hide()
    {
        if (wandID != Wands.None)
        {
            Wand_Light.SetActive(false);
            Wand_Dark.SetActive(false);
        }
    }
}
