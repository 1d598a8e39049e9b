namespace Lumvarin.Platform;

/// <summary>Files of the data directory, by plain file name.</summary>
public interface IStorage
{
    /// <summary>The directory's path, for callers that show or log it.</summary>
    string Location { get; }

    bool Exists(string name);

    /// <summary>The whole file; throws <see cref="IOException"/> when it cannot be read or is missing.</summary>
    byte[] Read(string name);

    /// <summary>Replaces the file whole: a temporary file, flushed, then moved over the old one.</summary>
    void WriteAtomic(string name, ReadOnlySpan<byte> data);

    void Delete(string name);

    /// <summary>Renames a file, replacing any file of the new name.</summary>
    void Move(string from, string to);
}
