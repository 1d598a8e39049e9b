using System.Numerics;
using System.Text;
using System.Text.Json;

namespace Lumvarin.Platform;

/// <summary>
/// Resources by path: text documents, sprites of the loaded atlases, sound clips and object templates.
/// An atlas group (such as one location's scenery) is loaded for as long as it is needed and then freed.
/// </summary>
public sealed class ResourceStore
{
    const string AtlasFolder = "Atlases";
    const string AudioIndex = "Audio/index.json";

    readonly IResourceFiles _files;
    readonly Dictionary<string, Func<Node>> _templates = new(StringComparer.Ordinal);
    readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    readonly Dictionary<string, List<Sprite>> _groups = new(StringComparer.Ordinal);
    readonly Dictionary<string, List<Texture>> _groupPages = new(StringComparer.Ordinal);
    readonly List<Texture> _pages = [];
    Dictionary<string, AudioClip>? _clips;
    FontLibrary? _fonts;

    public ResourceStore(IResourceFiles files)
    {
        _files = files;
    }

    public IResourceFiles Files => _files;

    /// <summary>The measures of the game's fonts, for laying out text.</summary>
    public FontLibrary Fonts => _fonts ??= new FontLibrary(_files);

    /// <summary>The pages of every loaded atlas, so that a window can read them ahead of their first drawing.</summary>
    public IReadOnlyList<Texture> Pages => _pages;

    /// <summary>Changes whenever <see cref="Pages"/> does.</summary>
    public int PagesVersion { get; private set; }

    /// <summary>A text document, such as "Data/Data"; the file may end in .json or .txt.</summary>
    public string? Text(string path)
    {
        foreach (var candidate in (ReadOnlySpan<string>)[path + ".json", path + ".txt", path])
        {
            var bytes = _files.Read(candidate);
            if (bytes is not null)
            {
                return Encoding.UTF8.GetString(bytes);
            }
        }

        return null;
    }

    public void RegisterTemplate(string path, Func<Node> build) => _templates[path] = build;

    /// <summary>Builds a new copy of a template, or null when none has that path.</summary>
    public Node? Instantiate(string path) => _templates.TryGetValue(path, out var build) ? build() : null;

    public Sprite? Sprite(string name) => _sprites.GetValueOrDefault(name);

    public bool IsLoaded(string group) => _groups.ContainsKey(group);

    /// <summary>Loads an atlas group's index; its pages are read by the window when first drawn.</summary>
    public bool LoadAtlas(string group)
    {
        if (_groups.ContainsKey(group))
        {
            return true;
        }

        var folder = $"{AtlasFolder}/{group}";
        var index = _files.Read($"{folder}/atlas.json");
        if (index is null)
        {
            return false;
        }

        using var document = JsonDocument.Parse(index);
        var root = document.RootElement;
        var pages = new List<Texture>();
        foreach (var page in root.GetProperty("pages").EnumerateArray())
        {
            pages.Add(new Texture($"{folder}/{page.GetProperty("file").GetString()}", page.GetProperty("width").GetInt32(), page.GetProperty("height").GetInt32()));
        }

        var sprites = new List<Sprite>();
        foreach (var entry in root.GetProperty("sprites").EnumerateArray())
        {
            var border = Vector4.Zero;
            if (entry.TryGetProperty("border", out var b) && b.GetArrayLength() == 4)
            {
                border = new Vector4(b[0].GetSingle(), b[1].GetSingle(), b[2].GetSingle(), b[3].GetSingle());
            }

            var sprite = new Sprite(
                entry.GetProperty("name").GetString()!,
                pages[entry.GetProperty("page").GetInt32()],
                new RectangleF(entry.GetProperty("x").GetSingle(), entry.GetProperty("y").GetSingle(), entry.GetProperty("w").GetSingle(), entry.GetProperty("h").GetSingle()),
                new Vector2(entry.GetProperty("pivotX").GetSingle(), entry.GetProperty("pivotY").GetSingle()),
                border,
                entry.TryGetProperty("ppu", out var ppu) ? ppu.GetSingle() : Screen.UnitsPerWorld);
            sprites.Add(sprite);
            _sprites[sprite.Name] = sprite;
        }

        _groups[group] = sprites;
        _groupPages[group] = pages;
        _pages.AddRange(pages);
        PagesVersion++;
        return true;
    }

    /// <summary>Forgets an atlas group; its pages are released to the device.</summary>
    public void UnloadAtlas(string group)
    {
        if (!_groups.Remove(group, out var sprites))
        {
            return;
        }

        foreach (var sprite in sprites)
        {
            if (_sprites.TryGetValue(sprite.Name, out var current) && current == sprite)
            {
                _sprites.Remove(sprite.Name);
            }

            sprite.Texture.Released = true;
        }

        if (_groupPages.Remove(group, out var pages))
        {
            foreach (var page in pages)
            {
                page.Released = true;
                _pages.Remove(page);
            }
        }

        PagesVersion++;
    }

    /// <summary>A sound clip by its name, or null when there is none.</summary>
    public AudioClip? Clip(string name)
    {
        _clips ??= ReadClips();
        return _clips.GetValueOrDefault(name);
    }

    public IEnumerable<string> ClipNames
    {
        get
        {
            _clips ??= ReadClips();
            return _clips.Keys;
        }
    }

    Dictionary<string, AudioClip> ReadClips()
    {
        var clips = new Dictionary<string, AudioClip>(StringComparer.Ordinal);
        var index = _files.Read(AudioIndex);
        if (index is null)
        {
            return clips;
        }

        using var document = JsonDocument.Parse(index);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            var value = entry.Value;
            clips[entry.Name] = new AudioClip(
                entry.Name,
                "Audio/" + value.GetProperty("file").GetString(),
                value.GetProperty("length").GetSingle(),
                value.TryGetProperty("streamed", out var streamed) && streamed.GetBoolean());
        }

        return clips;
    }
}
