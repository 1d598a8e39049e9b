/*
 * Walks a canvas's subtree depth first, each node before its children and siblings in list order,
 * so whatever comes later lies on top. Draw emits the picture and Collect gathers pointer targets
 * in that same order. Both run a node's layout group before descending, since it places the
 * children about to be visited, and both stop at a nested canvas, which is walked separately as
 * its own layer.
 */
using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>Walks a canvas's subtree in drawing order, for the picture and for the pointer.</summary>
static class CanvasTree
{
    /// <summary>
    /// On entry list.Alpha holds the opacity inherited from above, and every exit puts that value
    /// back so siblings start equal. The top flag is true for the canvas's own node, which keeps
    /// the walk from stopping at the canvas it started from.
    /// </summary>
    public static void Draw(Node node, DrawList list, in Matrix3x2 cameraMap, bool top)
    {
        var alpha = list.Alpha;
        var components = node.Components;
        // This pass ends before anything is drawn, so a group fades its node's graphics even when
        // it is listed after them.
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup group when group.IsActiveAndEnabled:
                    list.Alpha *= group.Alpha;
                    break;
                case LayoutGroup layout when layout.IsActiveAndEnabled:
                    layout.Arrange();
                    break;
                case Canvas when !top:
                    // A canvas inside this one is drawn as its own layer.
                    list.Alpha = alpha;
                    return;
            }
        }

        if (list.Alpha <= 0f)
        {
            list.Alpha = alpha;
            return;
        }

        var clipped = false;
        var toScreen = node.WorldMatrix * cameraMap;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is Graphic graphic && graphic.IsActiveAndEnabled)
            {
                graphic.Draw(list, toScreen);
            }
            else if (component is Mask mask && mask.IsActiveAndEnabled && !clipped)
            {
                // Graphics listed before the mask on this node are already drawn unclipped; later
                // ones and all children are clipped. One push per node at most keeps the single
                // PopClip below balanced.
                list.PushClip(mask.Rect.Bounds(toScreen));
                clipped = true;
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf && !child.IsDestroyed)
            {
                Draw(child, list, cameraMap, top: false);
            }
        }

        if (clipped)
        {
            list.PopClip();
        }

        list.Alpha = alpha;
    }

    /// <summary>Adds the raycast targets in drawing order; a group that lets touches through hides its subtree's targets.</summary>
    public static void Collect(Node node, List<IPointerTarget> targets, bool top)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { BlocksRaycasts: false } group when group.IsActiveAndEnabled:
                    return;
                case LayoutGroup layout when layout.IsActiveAndEnabled:
                    layout.Arrange();
                    break;
                case Canvas when !top:
                    return;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { RaycastTarget: true } graphic && graphic.IsActiveAndEnabled)
            {
                targets.Add(graphic);
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf && !child.IsDestroyed)
            {
                Collect(child, targets, top: false);
            }
        }
    }
}
