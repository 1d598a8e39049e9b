using Lumvarin.Platform;

namespace Lumvarin.Scenes.Common;

/// <summary>Pictures of the loaded atlases by name.</summary>
public static class Art
{
    public static Sprite? Get(string name) => Engine.Current?.Resources.Sprite(name);

    public static Sprite? Ui(string name) => Get("ui/" + name);
}
