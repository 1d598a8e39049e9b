using Lumvarin.Game.Rewards;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Rewards;

/// <summary>Hears the quiz outro's animation and shows the starting hero at its moment.</summary>
sealed class OutroEvents : Component, IAnimationEventHandler
{
    public PanelQuiz quiz = null!;

    public void OnAnimationEvent(string name)
    {
        if (name == "CharAppeared")
        {
            quiz.OnQuizCharAppeared();
        }
    }
}
