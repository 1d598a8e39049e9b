using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>The hooks the menu's animations call: the splash's sound and end, and the popups' sounds.</summary>
public sealed class AnimationEventHelper : Component
{
    public const string QuizCompletedKey = "IsQuizCompleted";

    public void AnimationEvent_PlaySplashSound() => ManagerSounds.PlayEffect("fx_gamestart");

    public void AnimationEvent_PlayPopupInSound() => ManagerSounds.PlayEffect("fx_popupin");

    public void AnimationEvent_PlayPopupOutSound() => ManagerSounds.PlayEffect("fx_popupout");

    public void AnimationEvent_Deactivate() => Node.SetActive(false);

    public void AnimationEvent_OnQuizSchoolAppeared() => ManagerSounds.PlayEffect("fx_success1");

    public void AnimationEvent_OnQuizCharAppeared()
    {
        ManagerSounds.PlayEffect("fx_success2");
        Shop.RaiseQuizCharAppeared();
    }

    public void AnimationEvent_OnSplashEnded()
    {
        Node.SetActive(false);
        if (ManagerSounds.GetItemAudioSource("music") is null)
        {
            ManagerSounds.PlayBackground("music");
        }

        if (PanelsManager.Instance is not { } panels)
        {
            return;
        }

        // Until the quiz is done it comes first; a menu without one goes straight to the heroes.
        if (Engine.Preferences.GetInt(QuizCompletedKey) == 0 && panels.GetSceneByID(AppScene.QUIZ) is not null)
        {
            panels.OpenQuizPanel();
        }
        else
        {
            panels.OpenMenuPanels();
        }
    }
}
