using Lumvarin.Platform;

namespace Lumvarin.Scenes.Rewards;

/// <summary>The reward panels as object templates, found by path.</summary>
public static class RewardsTemplates
{
    public const string OpenChest = "Rewards/Panel_OpenChest";

    public const string Quiz = "Rewards/Panel_Quiz";

    public static void Register(ResourceStore resources)
    {
        resources.RegisterTemplate(OpenChest, ChestOpeningLayout.Build);
        resources.RegisterTemplate(Quiz, QuizLayout.Build);
        resources.RegisterTemplate(Lumvarin.Game.Rewards.PanelRewards.TemplatePath, FreeCoinsLayout.Build);
    }
}
