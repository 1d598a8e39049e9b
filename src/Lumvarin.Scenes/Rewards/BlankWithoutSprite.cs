using Lumvarin.Platform;

namespace Lumvarin.Scenes.Rewards;

/// <summary>Keeps a picture that has no sprite yet (a prize icon, a portrait) from showing as a plain box.</summary>
sealed class BlankWithoutSprite : Component
{
    Image? _image;

    protected override void OnFrame()
    {
        _image ??= Node.Get<Image>();
        if (_image is not null)
        {
            _image.Tint = _image.Sprite is null ? Color.Clear : Color.White;
        }
    }
}
