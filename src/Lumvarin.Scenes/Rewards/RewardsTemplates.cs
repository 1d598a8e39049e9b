using Lumvarin.Game.Rewards;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Rewards;

/// <summary>The reward panels as object templates, found by path.</summary>
public static class RewardsTemplates
{
    public static void Register(ResourceStore resources) => resources.RegisterTemplate(PanelRewards.TemplatePath, FreeCoinsLayout.Build);
}
