namespace Lumvarin.Platform;

/// <summary>
/// Fades a whole subtree (its alpha multiplies everything below), and gates it: a group that is not
/// interactable switches off the controls below, and one that does not block raycasts lets touches pass
/// through to whatever lies under it.
/// </summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Fades the alpha from <paramref name="from"/> to <paramref name="to"/>; the fade makes no garbage.</summary>
    public Tween Fade(float from, float to, float seconds, Ease ease = Ease.Linear) =>
        Node.Tween(from, to, seconds, ease, this, static (group, alpha) => group.Alpha = alpha);

    /// <summary>Whether every enabled group from the node up lets its controls work.</summary>
    public static bool AllowsInteraction(Node node)
    {
        for (Node? n = node; n is not null; n = n.Parent)
        {
            var components = n.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is CanvasGroup { Interactable: false } group && group.IsActiveAndEnabled)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>The product of the alphas of the enabled groups from the node up.</summary>
    public static float AlphaOf(Node node)
    {
        var alpha = 1f;
        for (Node? n = node; n is not null; n = n.Parent)
        {
            var components = n.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is CanvasGroup group && group.IsActiveAndEnabled)
                {
                    alpha *= group.Alpha;
                }
            }
        }

        return alpha;
    }
}
