namespace Lumvarin.Platform;

/// <summary>
/// A data directory in memory, for tests; it can be told to refuse writes like a full disk. A file rewritten
/// again and again reuses its storage, as a disk does, so measuring a game that saves is not thrown off.
/// </summary>
public sealed class MemoryStorage : IStorage
{
    sealed class StoredFile
    {
        public byte[] Data = [];
        public int Length;

        public ReadOnlySpan<byte> Bytes => Data.AsSpan(0, Length);

        public void Set(ReadOnlySpan<byte> data)
        {
            if (Data.Length < data.Length)
            {
                // Room to grow, as a file of saves does, so that it is not made anew at every longer write.
                Data = new byte[Math.Max(data.Length * 2, Data.Length * 2)];
            }

            data.CopyTo(Data);
            Length = data.Length;
        }
    }

    readonly Dictionary<string, StoredFile> _files = new(StringComparer.Ordinal);

    /// <summary>The storage of a file replaced by a move, for the next file written.</summary>
    StoredFile? _spare;

    public string Location => "memory";

    /// <summary>While set, every write and delete fails as a full disk does.</summary>
    public bool Full { get; set; }

    public IReadOnlyCollection<string> Names => _files.Keys;

    public bool Exists(string name) => _files.ContainsKey(name);

    public byte[] Read(string name) =>
        _files.TryGetValue(name, out var file) ? file.Bytes.ToArray() : throw new FileNotFoundException(name);

    public void WriteAtomic(string name, ReadOnlySpan<byte> data)
    {
        Refuse();
        if (!_files.TryGetValue(name, out var file))
        {
            file = _spare ?? new StoredFile();
            _spare = null;
            _files[name] = file;
        }

        file.Set(data);
    }

    public void Delete(string name)
    {
        Refuse();
        _files.Remove(name);
    }

    public void Move(string from, string to)
    {
        Refuse();
        if (!_files.Remove(from, out var file))
        {
            throw new FileNotFoundException(from);
        }

        if (_files.Remove(to, out var replaced))
        {
            _spare = replaced;
        }

        _files[to] = file;
    }

    /// <summary>Puts bytes in place directly, as a damaged or foreign file would be.</summary>
    public void Plant(string name, byte[] data)
    {
        var file = new StoredFile();
        file.Set(data);
        _files[name] = file;
    }

    void Refuse()
    {
        if (Full)
        {
            throw new IOException("No space left on device");
        }
    }
}
