using WandId = Lumvarin.Game.Model.Wands;

namespace Lumvarin.Scenes.Battle.Wands;

/// <summary>Every wand's pictures, by wand id; None is the open hand of the character who carries no wand.</summary>
public static class WandLooks
{
    /// <summary>The wandless hand has only a glow, a little in front of the palm.</summary>
    public static readonly WandLook None = new(WandId.None, 24, "#9fe8ff", "#9fe8ff");

    public static readonly IReadOnlyList<WandLook> All =
    [
        new(WandId.oakhallow, 142, "#ffd870", "#d070ff"),
        new(WandId.liora, 138, "#fff1c0", "#c896ff"),
        new(WandId.rivannegreen, 140, "#b6ff6a", "#ff70c8"),
        new(WandId.brannock, 152, "#ffcf70", "#ff6a4a"),
        new(WandId.burlgrove, 142, "#b6ff6a", "#8aff3a"),
        new(WandId.emberlin, 146, "#ff8a3a", "#ff3a2a"),
        new(WandId.selvie, 152, "#9ae8ff", "#a070ff"),
        new(WandId.tinkrel, 140, "#ffe27a", "#5affe0"),
        new(WandId.fernick, 146, "#c6ff7a", "#9aff5a"),
        new(WandId.ironglance, 152, "#7df9ff", "#ff5a7a"),
        new(WandId.graveth, 156, "#c88aff", "#ff6ae0"),
        new(WandId.rivanne, 150, "#7df9ff", "#7a8aff"),
        new(WandId.ysolde, 150, "#ff9ab8", "#ff4a6a"),
        new(WandId.brisa, 150, "#bff8ff", "#b88aff"),
        new(WandId.ondrea, 142, "#ffd0ea", "#7aa0ff"),
        new(WandId.kestrowin, 142, "#ffb84a", "#ff6a2a"),
        new(WandId.zarkoth, 152, "#ff9a2a", "#9aff3a"),
        new(WandId.corvane, 158, "#b6ff6a", "#ff4a3a"),
        new(WandId.pinchley, 144, "#8affc0", "#d070ff"),
        new(WandId.vexaline, 164, "#c87aff", "#ff4ab0"),
        new(WandId.gloomcaller, 136, "#b6ff6a", "#caff4a"),
        new(WandId.vantor, 164, "#ff5a4a", "#ff4ad0"),
    ];

    static readonly Dictionary<WandId, WandLook> ById = All.Append(None).ToDictionary(w => w.Id);

    /// <summary>The look of a wand; every member has one.</summary>
    public static WandLook Of(WandId id) => ById[id];
}
