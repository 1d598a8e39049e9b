/*
 * Names the curves Easing.Apply can compute; Linear comes first, so default(Ease) is Linear.
 */
namespace Lumvarin.Platform;

public enum Ease
{
    Linear,
    OutExpo,
    InExpo,
    InOutExpo,
    OutBack,
    InBack,
    InBounce,
    OutBounce,
    OutElastic,
    OutQuad,
    InQuad,
    InOutQuad,
    OutCubic,
    OutQuart,
    InOutSine,
}
