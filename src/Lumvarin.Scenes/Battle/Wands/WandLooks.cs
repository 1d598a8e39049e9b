namespace Lumvarin.Scenes.Battle.Wands;

/// <summary>Every wand's pictures, by wand id; "None" is the open hand of the character who carries no wand.</summary>
public static class WandLooks
{
    /// <summary>The wandless hand has only a glow, a little in front of the palm.</summary>
    public static readonly WandLook None = new("None", 24, "#9fe8ff", "#9fe8ff");

    public static readonly IReadOnlyList<WandLook> All =
    [
        new("oakhallow", 142, "#ffd870", "#d070ff"),
        new("liora", 138, "#fff1c0", "#c896ff"),
        new("rivannegreen", 140, "#b6ff6a", "#ff70c8"),
        new("brannock", 152, "#ffcf70", "#ff6a4a"),
        new("burlgrove", 142, "#b6ff6a", "#8aff3a"),
        new("emberlin", 146, "#ff8a3a", "#ff3a2a"),
        new("selvie", 152, "#9ae8ff", "#a070ff"),
        new("tinkrel", 140, "#ffe27a", "#5affe0"),
        new("fernick", 146, "#c6ff7a", "#9aff5a"),
        new("ironglance", 152, "#7df9ff", "#ff5a7a"),
        new("graveth", 156, "#c88aff", "#ff6ae0"),
        new("rivanne", 150, "#7df9ff", "#7a8aff"),
        new("ysolde", 150, "#ff9ab8", "#ff4a6a"),
        new("brisa", 150, "#bff8ff", "#b88aff"),
        new("ondrea", 142, "#ffd0ea", "#7aa0ff"),
        new("kestrowin", 142, "#ffb84a", "#ff6a2a"),
        new("zarkoth", 152, "#ff9a2a", "#9aff3a"),
        new("corvane", 158, "#b6ff6a", "#ff4a3a"),
        new("pinchley", 144, "#8affc0", "#d070ff"),
        new("vexaline", 164, "#c87aff", "#ff4ab0"),
        new("gloomcaller", 136, "#b6ff6a", "#caff4a"),
        new("vantor", 164, "#ff5a4a", "#ff4ad0"),
    ];

    static readonly Dictionary<string, WandLook> ById = All.Append(None).ToDictionary(w => w.Id, StringComparer.Ordinal);

    /// <summary>The look of a wand by its member name, or null for an unknown one.</summary>
    public static WandLook? Find(string id) => ById.GetValueOrDefault(id);
}
