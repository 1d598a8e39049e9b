using Lumvarin.Game.Menus;

namespace Lumvarin.Game.Rewards;

/// <summary>The BOOSTS menu screen; its boost cards do the work.</summary>
public sealed class PanelBoostsMenu : SceneBase
{
}
