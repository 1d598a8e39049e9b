namespace Lumvarin.Platform;

/// <summary>The data directory on disk.</summary>
public sealed class DirectoryStorage : IStorage
{
    /// <summary>Each name's path and its temporary file's, made once: the files are rewritten every few frames.</summary>
    readonly Dictionary<string, (string Path, string Temporary)> _paths = new(StringComparer.Ordinal);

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

    public bool Exists(string name) => File.Exists(PathsOf(name).Path);

    public byte[] Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathsOf(name).Path);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    public void WriteAtomic(string name, ReadOnlySpan<byte> data)
    {
        var (path, temporary) = PathsOf(name);
        try
        {
            if (!Directory.Exists(Location))
            {
                Directory.CreateDirectory(Location);
            }

            // A bare handle rather than a stream: the file is written in one go and needs no buffer.
            using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                RandomAccess.Write(file, data, 0);
                RandomAccess.FlushToDisk(file);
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
            File.Delete(PathsOf(name).Path);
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
            File.Move(PathsOf(from).Path, PathsOf(to).Path, overwrite: true);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    (string Path, string Temporary) PathsOf(string name)
    {
        if (_paths.TryGetValue(name, out var paths))
        {
            return paths;
        }

        // Only plain names: nothing stored can reach outside the data directory.
        if (name.Length == 0 || name != System.IO.Path.GetFileName(name) || name is "." or "..")
        {
            throw new IOException($"Not a plain file name: {name}");
        }

        var path = System.IO.Path.Combine(Location, name);
        paths = (path, path + ".tmp");
        _paths[name] = paths;
        return paths;
    }
}
