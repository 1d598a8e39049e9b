using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>One menu screen, known by its id.</summary>
public class SceneBase : Component
{
    public AppScene sceneID;

    public void Activate() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);
}
