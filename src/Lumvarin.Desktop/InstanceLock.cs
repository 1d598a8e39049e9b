namespace Lumvarin.Desktop;

/// <summary>
/// An exclusive lock file in the data directory, held for the life of the process, so that two copies
/// never write the same saves.
/// </summary>
sealed class InstanceLock : IDisposable
{
    const string FileName = "lock";

    readonly FileStream _file;

    InstanceLock(FileStream file)
    {
        _file = file;
    }

    /// <summary>The lock, or null when another copy holds it.</summary>
    public static InstanceLock? TryTake(string directory)
    {
        try
        {
            Directory.CreateDirectory(directory);
            return new InstanceLock(new FileStream(Path.Combine(directory, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
