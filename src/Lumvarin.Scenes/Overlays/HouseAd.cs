using Lumvarin.Platform;

namespace Lumvarin.Scenes.Overlays;

/// <summary>One of the game's own adverts: a picture, what it says, and a scene behind it.</summary>
readonly record struct HouseAd(string Title, string Line, Sprite? Picture, Sprite? Backdrop);
