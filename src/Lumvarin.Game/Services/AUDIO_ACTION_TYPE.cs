namespace Lumvarin.Game.Services;

/// <summary>What a pooled source is doing with its volume.</summary>
public enum AUDIO_ACTION_TYPE
{
    NONE = 0,
    PLAYING = 1,
    FADE_OUT = 2,
    FADE_IN = 3,
    OFF = 4,
}
