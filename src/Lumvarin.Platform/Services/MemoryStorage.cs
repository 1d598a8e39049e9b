namespace Lumvarin.Platform;

/// <summary>A data directory in memory, for tests; it can be told to refuse writes like a full disk.</summary>
public sealed class MemoryStorage : IStorage
{
    readonly Dictionary<string, byte[]> _files = new(StringComparer.Ordinal);

    public string Location => "memory";

    /// <summary>While set, every write and delete fails as a full disk does.</summary>
    public bool Full { get; set; }

    public IReadOnlyCollection<string> Names => _files.Keys;

    public bool Exists(string name) => _files.ContainsKey(name);

    public byte[] Read(string name) =>
        _files.TryGetValue(name, out var data) ? (byte[])data.Clone() : throw new FileNotFoundException(name);

    public void WriteAtomic(string name, ReadOnlySpan<byte> data)
    {
        Refuse();
        _files[name] = data.ToArray();
    }

    public void Delete(string name)
    {
        Refuse();
        _files.Remove(name);
    }

    public void Move(string from, string to)
    {
        Refuse();
        if (!_files.Remove(from, out var data))
        {
            throw new FileNotFoundException(from);
        }

        _files[to] = data;
    }

    /// <summary>Puts bytes in place directly, as a damaged or foreign file would be.</summary>
    public void Plant(string name, byte[] data) => _files[name] = data;

    void Refuse()
    {
        if (Full)
        {
            throw new IOException("No space left on device");
        }
    }
}
