namespace Lumvarin.Platform;

/// <summary>The program's own files under its resource folder, by path with '/' separators.</summary>
public interface IResourceFiles
{
    bool Exists(string path);

    /// <summary>The whole file, or null when there is none.</summary>
    byte[]? Read(string path);

    Stream? Open(string path);
}
