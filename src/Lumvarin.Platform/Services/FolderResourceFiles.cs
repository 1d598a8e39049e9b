/*
 * Serves files from one root folder. Exists, Read and Open each pass the path through Resolve
 * first, so a path that leaves the root gives the same answer as a missing file.
 */
namespace Lumvarin.Platform;

/// <summary>Resource files in a folder, normally <c>Resources</c> beside the program.</summary>
public sealed class FolderResourceFiles : IResourceFiles
{
    readonly string _root;

    public FolderResourceFiles(string root)
    {
        _root = Path.GetFullPath(root);
    }

    public static FolderResourceFiles BesideProgram() => new(Path.Combine(AppContext.BaseDirectory, "Resources"));

    public bool Exists(string path) => Resolve(path) is { } full && File.Exists(full);

    public byte[]? Read(string path)
    {
        var full = Resolve(path);
        return full is not null && File.Exists(full) ? File.ReadAllBytes(full) : null;
    }

    public Stream? Open(string path)
    {
        var full = Resolve(path);
        return full is not null && File.Exists(full) ? File.OpenRead(full) : null;
    }

    string? Resolve(string path)
    {
        // A path never climbs out of the resource folder.
        var full = Path.GetFullPath(Path.Combine(_root, path));
        // The added separator keeps out siblings sharing the prefix: with root /app/Resources,
        // ../Resources2/a becomes /app/Resources2/a and gives null.
        return full.StartsWith(_root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }
}
