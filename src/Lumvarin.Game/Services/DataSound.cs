using Lumvarin.Platform;

namespace Lumvarin.Game;

/// <summary>One record of the sound registry: a clip and the volume it plays at.</summary>
public sealed class DataSound
{
    /// <summary>The name a record answers to besides its clip's own name.</summary>
    public string soundName = "l";

    public float volume = 1f;

    public AudioClip? sound;

    /// <summary>The clip was loaded from the resources by name rather than handed in.</summary>
    public bool isNative;

    public int fileSoundID = -1;

    public static DataSound Create(AudioClip audioClip, float volume) => new() { sound = audioClip, volume = volume };
}
