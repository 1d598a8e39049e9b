using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>The aiming dots ahead of the hero's wand; the big-wand boost shows more of them.</summary>
public sealed class WandTarget : Component
{
    public SpriteRenderer[] arrayPoints = [];

    /// <summary>How far ahead of the wand's tip the dots begin.</summary>
    public float distanceFromTop;

    public void SetSize(int count)
    {
        Node.SetActive(true);
        for (var i = 0; i < arrayPoints.Length; i++)
        {
            arrayPoints[i].Color = arrayPoints[i].Color with { A = i < count ? 1f : 0f };
        }
    }

    public void Hide() => Node.SetActive(false);
}
