using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Lumvarin.Platform;

/// <summary>
/// The key-value store of integers, floats and strings, kept in <c>preferences.json</c>. A frame's
/// changes reach the disk together; the file written before stays as the last good one. A damaged file
/// is set aside and the last good one is read instead.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";
    public const string LastGoodName = "preferences.last.json";

    /// <summary>Made once: sorting through a comparer object would make a delegate on every write.</summary>
    static readonly Comparison<string> OrdinalOrder = string.CompareOrdinal;

    /// <summary>Frames between retries once the disk has refused a write.</summary>
    const int RetryFrames = 120;

    readonly IStorage _storage;
    readonly IErrorSink _errors;
    readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);
    readonly List<Action> _beforeFlush = [];
    readonly ArrayBufferWriter<byte> _buffer = new();
    Utf8JsonWriter? _json;
    /// <summary>Room for the keys of a grown save, so that a new key rarely grows it mid-game.</summary>
    string[] _keys = new string[256];
    bool _changed;
    bool _failing;
    int _retryIn;

    public PreferenceStore(IStorage storage, IErrorSink errors)
    {
        _storage = storage;
        _errors = errors;
        Load();

        // Room for the keys a game adds as it goes (won chests, badges, tasks), so that a new key set
        // mid-battle grows no table.
        _ints.EnsureCapacity(_ints.Count + Room);
        _floats.EnsureCapacity(_floats.Count + Room);
        _strings.EnsureCapacity(_strings.Count + Room);
    }

    const int Room = 256;

    /// <summary>How many times the store has been written, for tests of batching.</summary>
    public int Writes { get; private set; }

    public int GetInt(string key, int fallback = 0) => _ints.TryGetValue(key, out var v) ? v : fallback;

    public float GetFloat(string key, float fallback = 0f) => _floats.TryGetValue(key, out var v) ? v : fallback;

    public string GetString(string key, string fallback = "") => _strings.TryGetValue(key, out var v) ? v : fallback;

    public bool HasKey(string key) => _ints.ContainsKey(key) || _floats.ContainsKey(key) || _strings.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        _floats.Remove(key);
        _strings.Remove(key);
        if (!_ints.TryGetValue(key, out var old) || old != value)
        {
            _ints[key] = value;
            _changed = true;
        }
    }

    public void SetFloat(string key, float value)
    {
        _ints.Remove(key);
        _strings.Remove(key);
        if (!_floats.TryGetValue(key, out var old) || !old.Equals(value))
        {
            _floats[key] = value;
            _changed = true;
        }
    }

    public void SetString(string key, string value)
    {
        _ints.Remove(key);
        _floats.Remove(key);
        if (!_strings.TryGetValue(key, out var old) || old != value)
        {
            _strings[key] = value;
            _changed = true;
        }
    }

    public void DeleteKey(string key)
    {
        _changed |= _ints.Remove(key) | _floats.Remove(key) | _strings.Remove(key);
    }

    /// <summary>
    /// Adds a writer run at the start of every flush, before the file is written: a file kept beside the
    /// store is then always on disk before the keys that go with it, which the writer may set there.
    /// </summary>
    public void BeforeFlush(Action writer) => _beforeFlush.Add(writer);

    /// <summary>Writes now whatever has changed.</summary>
    public void Save()
    {
        _retryIn = 0;
        FlushIfChanged();
    }

    /// <summary>Called at the end of every frame: writes the frame's changes in one go.</summary>
    public void FlushIfChanged()
    {
        foreach (var writer in _beforeFlush)
        {
            try
            {
                writer();
            }
            catch (Exception error)
            {
                _errors.Report("preferences flush", error);
            }
        }

        if (!_changed)
        {
            return;
        }

        if (_failing && --_retryIn > 0)
        {
            return;
        }

        try
        {
            var bytes = Serialize();
            if (_storage.Exists(FileName))
            {
                _storage.Move(FileName, LastGoodName);
            }

            _storage.WriteAtomic(FileName, bytes);
            _changed = false;
            _failing = false;
            Writes++;
        }
        catch (IOException error)
        {
            if (!_failing)
            {
                _errors.Warn($"cannot save the preferences in {_storage.Location} ({error.Message}); play goes on and saving is tried again");
            }

            _failing = true;
            _retryIn = RetryFrames;
        }
    }

    void Load()
    {
        if (TryRead(FileName, out var damaged))
        {
            return;
        }

        if (damaged)
        {
            SetAside();
        }

        if (!TryRead(LastGoodName, out _))
        {
            Clear();
        }
    }

    void SetAside()
    {
        try
        {
            var name = "preferences.damaged.json";
            for (var n = 2; _storage.Exists(name); n++)
            {
                name = $"preferences.damaged-{n}.json";
            }

            _storage.Move(FileName, name);
            _errors.Warn($"{FileName} was damaged; it is kept as {name} and the last good preferences are used");
        }
        catch (IOException error)
        {
            _errors.Warn($"{FileName} was damaged and could not be set aside ({error.Message})");
        }
    }

    /// <summary>Reads a file into the maps; <paramref name="damaged"/> tells a bad file from a missing one.</summary>
    bool TryRead(string name, out bool damaged)
    {
        damaged = false;
        Clear();
        if (!_storage.Exists(name))
        {
            return false;
        }

        try
        {
            using var document = JsonDocument.Parse(_storage.Read(name));
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException("not an object");
            }

            foreach (var entry in Section(root, "ints"))
            {
                _ints[entry.Name] = entry.Value.GetInt32();
            }

            foreach (var entry in Section(root, "floats"))
            {
                _floats[entry.Name] = entry.Value.GetSingle();
            }

            foreach (var entry in Section(root, "strings"))
            {
                _strings[entry.Name] = entry.Value.GetString() ?? "";
            }

            return true;
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException or IOException)
        {
            damaged = true;
            Clear();
            return false;
        }
    }

    static JsonElement.ObjectEnumerator Section(JsonElement root, string name) =>
        root.TryGetProperty(name, out var section) && section.ValueKind == JsonValueKind.Object
            ? section.EnumerateObject()
            : throw new JsonException($"no {name} object");

    void Clear()
    {
        _ints.Clear();
        _floats.Clear();
        _strings.Clear();
    }

    /// <summary>The file's text, into buffers kept from one write to the next: a save makes no garbage.</summary>
    ReadOnlySpan<byte> Serialize()
    {
        _buffer.ResetWrittenCount();
        if (_json is null)
        {
            _json = new Utf8JsonWriter(_buffer, new JsonWriterOptions { Indented = true });
        }
        else
        {
            _json.Reset(_buffer);
        }

        _json.WriteStartObject();
        _json.WriteStartObject("ints");
        foreach (var key in SortedKeys(_ints))
        {
            _json.WriteNumber(key, _ints[key]);
        }

        _json.WriteEndObject();
        _json.WriteStartObject("floats");
        foreach (var key in SortedKeys(_floats))
        {
            _json.WriteNumber(key, _floats[key]);
        }

        _json.WriteEndObject();
        _json.WriteStartObject("strings");
        foreach (var key in SortedKeys(_strings))
        {
            _json.WriteString(key, _strings[key]);
        }

        _json.WriteEndObject();
        _json.WriteEndObject();
        _json.Flush();
        _buffer.GetSpan(1)[0] = (byte)'\n';
        _buffer.Advance(1);
        return _buffer.WrittenSpan;
    }

    /// <summary>A section's keys in ordinal order, so that the file reads the same however the keys were set.</summary>
    ReadOnlySpan<string> SortedKeys<TValue>(Dictionary<string, TValue> section)
    {
        if (_keys.Length < section.Count)
        {
            _keys = new string[Math.Max(section.Count, _keys.Length * 2)];
        }

        var count = 0;
        foreach (var key in section.Keys)
        {
            _keys[count++] = key;
        }

        var keys = _keys.AsSpan(0, count);
        keys.Sort(OrdinalOrder);
        return keys;
    }

    public override string ToString() => Encoding.UTF8.GetString(Serialize());
}
