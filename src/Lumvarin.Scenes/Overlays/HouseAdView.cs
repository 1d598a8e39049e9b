using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Overlays;

/// <summary>The parts of one advert's screen that show a house advert.</summary>
sealed class HouseAdView
{
    public required Node Root { get; init; }

    /// <summary>What pops in when it appears.</summary>
    public required Node Panel { get; init; }

    /// <summary>What fades in with each new advert.</summary>
    public required CanvasGroup Content { get; init; }

    public required Image Picture { get; init; }

    public Image? Backdrop { get; init; }

    public required Label Title { get; init; }

    public required Label Line { get; init; }

    public void Fill(HouseAd ad)
    {
        Picture.Sprite = ad.Picture;
        Picture.Node.SetActive(ad.Picture is not null);
        if (Backdrop is not null)
        {
            Backdrop.Sprite = ad.Backdrop;
            Backdrop.Node.SetActive(ad.Backdrop is not null);
        }

        Title.Text = ad.Title;
        Line.Text = ad.Line;
    }

    /// <summary>The picture grows slowly while it is on screen, so the advert is never still.</summary>
    public void Drift(float growth, float seconds)
    {
        var picture = Picture.Node;
        picture.KillTweens();
        picture.LocalScale = Vector3.One;
        picture.Tween(1f, 1f + growth, seconds, Ease.InOutSine, picture, static (p, s) => p.LocalScale = new Vector3(s, s, 1f))
            .Unscaled().Loop(-1, backAndForth: true);
    }
}
