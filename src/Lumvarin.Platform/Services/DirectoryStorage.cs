namespace Lumvarin.Platform;

/// <summary>The data directory on disk.</summary>
public sealed class DirectoryStorage : IStorage
{
    public DirectoryStorage(string location)
    {
        Location = location;
        Directory.CreateDirectory(location);
    }

    public string Location { get; }

    /// <summary>The per-user data directory: <c>Lumvarin</c> under XDG_DATA_HOME or the system's application data.</summary>
    public static string DefaultLocation()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        return Path.Combine(root, "Lumvarin");
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    public void WriteAtomic(string name, ReadOnlySpan<byte> data)
    {
        var path = PathOf(name);
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Location);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(data);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    public void Delete(string name)
    {
        try
        {
            File.Delete(PathOf(name));
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    public void Move(string from, string to)
    {
        try
        {
            File.Move(PathOf(from), PathOf(to), overwrite: true);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    string PathOf(string name)
    {
        // Only plain names: nothing stored can reach outside the data directory.
        if (name.Length == 0 || name != Path.GetFileName(name) || name is "." or "..")
        {
            throw new IOException($"Not a plain file name: {name}");
        }

        return Path.Combine(Location, name);
    }
}
