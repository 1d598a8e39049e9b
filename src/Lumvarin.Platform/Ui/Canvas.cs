using System.Numerics;

namespace Lumvarin.Platform;

/// <summary>
/// An interface layer: draws its subtree in hierarchy order (later siblings on top) as one entry of the
/// picture's sorted order. A canvas at the top of its tree covers the whole 1242 x 2208 picture and stands
/// where the camera looks, so its nodes have world positions a hundredth of their canvas units; a canvas
/// inside another is drawn as a layer of its own with its own sorting.
/// </summary>
public sealed class Canvas : Component, IRenderLayer
{
    Camera? _followed;
    bool _isRoot;

    public int SortingLayer { get; set; }

    public int Order { get; set; }

    public bool IsVisible => IsActiveAndEnabled;

    public UiRect Rect => Node.Get<UiRect>() ?? Node.Add(new UiRect());

    protected internal override void OnCreate()
    {
        if (Node.Get<UiRect>() is null)
        {
            Node.Add(new UiRect());
        }
    }

    protected internal override void OnEnable()
    {
        _isRoot = Node.Parent?.GetInParent<Canvas>() is null;
        Engine.Layers.Add(this);
        if (_isRoot)
        {
            var rect = Rect;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
            rect.SizeDelta = new Vector2(Screen.DesignWidth, Screen.DesignHeight);
            _followed = Engine.Camera;
            _followed.Moved += Follow;
            Follow(_followed);
        }
    }

    protected internal override void OnDisable()
    {
        Engine.Layers.Remove(this);
        if (_followed is not null)
        {
            _followed.Moved -= Follow;
            _followed = null;
        }
    }

    protected internal override void OnDestroy() => Node.Engine?.Layers.Remove(this);

    public void Draw(DrawList list, Camera camera)
    {
        var cameraMap = camera.WorldToScreenMatrix;
        list.Alpha = _isRoot || Node.Parent is null ? 1f : CanvasGroup.AlphaOf(Node.Parent);
        CanvasTree.Draw(Node, list, cameraMap, top: true);
        list.Alpha = 1f;
    }

    public void CollectTargets(List<IPointerTarget> targets)
    {
        if (!_isRoot && !BlocksFromAbove())
        {
            return;
        }

        CanvasTree.Collect(Node, targets, top: true);
    }

    bool BlocksFromAbove()
    {
        for (var node = Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { IsActiveAndEnabled: true, BlocksRaycasts: false })
            {
                return false;
            }
        }

        return true;
    }

    void Follow(Camera camera)
    {
        var scale = 1f / camera.PixelsPerWorld;
        Node.Position = new Vector3(camera.Position.X, camera.Position.Y, Node.Position.Z);
        Node.LocalScale = new Vector3(scale, scale, 1f);
        Node.LocalRotation = 0f;
    }
}
