namespace Lumvarin.Game.Services;

/// <summary>Which switch a sound answers to.</summary>
public enum AUDIO_TYPE
{
    EFFECT = 0,
    BACKGROUND = 1,
}
