using Lumvarin.Game.Menus;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Rewards;

/// <summary>Passes the quiz outro's animation moments to the menu's animation hooks.</summary>
sealed class OutroEvents : Component, IAnimationEventHandler
{
    public AnimationEventHelper helper = null!;

    public void OnAnimationEvent(string name)
    {
        if (name == "CharAppeared")
        {
            helper.AnimationEvent_OnQuizCharAppeared();
        }
        else if (name == "SchoolAppeared")
        {
            helper.AnimationEvent_OnQuizSchoolAppeared();
        }
    }
}
