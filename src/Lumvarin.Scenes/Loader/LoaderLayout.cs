using Lumvarin.Platform;

namespace Lumvarin.Scenes.Loader;

/// <summary>The first scene: the managers that live for the whole process, and the loading screen.</summary>
static class LoaderLayout
{
    public static Node Build() =>
        new Node(GameLaunch.LoaderScene).Add(
            new Node("Manager"));
}
