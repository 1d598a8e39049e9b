using WandId = Lumvarin.Game.Model.Wands;

namespace Lumvarin.Scenes.Battle.Wands;

/// <summary>Every wand's pictures, by wand id; None is the open hand of the character who carries no wand.</summary>
public static class WandLooks
{
    /// <summary>The wandless hand has only a glow, a little in front of the palm.</summary>
    public static readonly WandLook None = new(WandId.None, 24, "#9fe8ff", "#9fe8ff");

    public static readonly IReadOnlyList<WandLook> All =
    [
        new(WandId.oakhallow, 150, "#ffd870", "#d070ff"),
        new(WandId.liora, 146, "#fff1c0", "#c896ff"),
        new(WandId.rivannegreen, 148, "#b6ff6a", "#ff70c8"),
        new(WandId.brannock, 160, "#ffcf70", "#ff6a4a"),
        new(WandId.burlgrove, 150, "#b6ff6a", "#8aff3a"),
        new(WandId.emberlin, 168, "#ff8a3a", "#ff3a2a"),
        new(WandId.selvie, 170, "#9ae8ff", "#a070ff"),
        new(WandId.tinkrel, 148, "#ffe27a", "#5affe0"),
        new(WandId.fernick, 154, "#c6ff7a", "#9aff5a"),
        new(WandId.ironglance, 160, "#7df9ff", "#ff5a7a"),
        new(WandId.graveth, 164, "#c88aff", "#ff6ae0"),
        new(WandId.rivanne, 158, "#7df9ff", "#7a8aff"),
        new(WandId.ysolde, 158, "#ff9ab8", "#ff4a6a"),
        new(WandId.brisa, 158, "#bff8ff", "#b88aff"),
        new(WandId.ondrea, 150, "#ffd0ea", "#7aa0ff"),
        new(WandId.kestrowin, 150, "#ffb84a", "#ff6a2a"),
        new(WandId.zarkoth, 160, "#ff9a2a", "#9aff3a"),
        new(WandId.corvane, 172, "#b6ff6a", "#ff4a3a"),
        new(WandId.pinchley, 152, "#8affc0", "#d070ff"),
        new(WandId.vexaline, 172, "#c87aff", "#ff4ab0"),
        new(WandId.gloomcaller, 144, "#b6ff6a", "#caff4a"),
        new(WandId.vantor, 172, "#ff5a4a", "#ff4ad0"),
    ];

    static readonly Dictionary<WandId, WandLook> ById = All.Append(None).ToDictionary(w => w.Id);

    /// <summary>The look of a wand; every member has one.</summary>
    public static WandLook Of(WandId id) => ById[id];
}
