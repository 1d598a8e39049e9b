/*
 * Links two sound flags in ManagerSounds with two sliders: the sliders are refilled from the flags
 * at start and on enabling, and the handlers write a changed value back.
 */
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>The settings panel: the music and effects switches, each a 0 or 1 slider.</summary>
public sealed class PanelSettings : Component
{
    public Slider Slider_BackgroundMusic = null!;
    public Slider Slider_SoundFX = null!;

    protected override void OnStart() => UpdateUI();

    protected override void OnEnable() => UpdateUI();

    public void UpdateUI()
    {
        // Setting the value without notifying keeps a refill from running the toggle handlers and
        // their click.
        Slider_BackgroundMusic.SetValueWithoutNotify(ManagerSounds.SoundOnBackgrounds ? 1 : 0);
        Slider_SoundFX.SetValueWithoutNotify(ManagerSounds.SoundOnEffects ? 1 : 0);
    }

    public void Trigger_ButtonClick_ToggleBackgroundMusic(float value)
    {
        ManagerSounds.SoundOnBackgrounds = value != 0;
        ManagerSounds.PlayEffect("fx_buttonclick");
    }

    public void Trigger_ButtonClick_ToggleSoundFX(float value)
    {
        ManagerSounds.SoundOnEffects = value != 0;
        ManagerSounds.PlayEffect("fx_buttonclick");
    }
}
