using Lumvarin.Platform;

namespace Lumvarin.Game.Model;

/// <summary>An entry of the sound registry: a clip with its name and volume.</summary>
public sealed class DataSound
{
    const string UnnamedSound = "l";

    public string soundName = UnnamedSound;
    public float volume = 1f;
    public AudioClip? sound;
    public bool isNative;

    /// <summary>An entry for a clip the sound service already holds.</summary>
    public static DataSound Create(AudioClip audioClip, float volume) => new() { sound = audioClip, volume = volume, isNative = false };
}
