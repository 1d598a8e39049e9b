using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>A card of a carousel; it switches itself off while far outside the view.</summary>
public class ScrollItem : Component
{
    const float LeftMargin = 1.5f;
    const float RightMargin = 1.2f;

    public bool _active = true;

    /// <summary>The card's centre from the middle of the carousel's view, in view widths.</summary>
    public Func<float> ViewOffset = static () => 0;

    public void CheckEnable()
    {
        var x = ViewOffset();
        var visible = x >= -LeftMargin && x <= RightMargin;
        if (visible != _active)
        {
            _active = visible;
            Node.SetActive(visible);
        }
    }
}
