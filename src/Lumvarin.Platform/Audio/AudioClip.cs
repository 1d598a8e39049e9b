namespace Lumvarin.Platform;

/// <summary>A sound by name: an Ogg Vorbis file of the resources, with its length known without decoding.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, string path, float length, bool streamed)
    {
        Name = name;
        Path = path;
        Length = length;
        Streamed = streamed;
    }

    public string Name { get; }

    /// <summary>The file under the resources.</summary>
    public string Path { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    /// <summary>Music is streamed from its file; effects are decoded once and kept.</summary>
    public bool Streamed { get; }

    public override string ToString() => Name;
}
