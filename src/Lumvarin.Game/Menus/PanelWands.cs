/*
 * Shows the selected wand as a tilted, scaled preview with optional tip particles. Enabling the
 * screen spawns the wand in use and fades it in; a later choice runs Swap, which fades the old
 * wand out, replaces it and fades the new one in. SpawnWand owns the preview and resets the
 * particle reference along with it. The fades are routines that Swap waits on, so the old wand is
 * destroyed after its fade has ended.
 */
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>The wands screen: the current hero's wands, the selected one's preview fading out and in as the choice changes.</summary>
public sealed class PanelWands : ProductScreen
{
    const float WandTilt = 20f;
    const float WandScale = 0.35f;

    public Node GO_WandSpawnPoint = null!;
    public Func<Node>? prefabWandTipParticles;
    public Node? GO_Wand;
    public ParticleSystem? _wandParticles;
    public float _wandFadeDuration = 0.1f;

    protected override DataProduct? Selected => Shop.SelectedWand;

    protected override void OnStart()
    {
        Shop.OnWandSelected += OnWandSelected;
        Shop.OnProductPurchased += OnProductPurchased;
    }

    protected override void OnDestroy()
    {
        Shop.OnWandSelected -= OnWandSelected;
        Shop.OnProductPurchased -= OnProductPurchased;
    }

    protected override void OnEnable()
    {
        if (Shop.Wand is not { } wand)
        {
            return;
        }

        Shop.SelectedWand = wand;
        SpawnWand(wand);
        StartRoutine(FadeWand(0, 1));
        Row.HideAll();
        UpdateButtons();
        ShowWands();
        UpdateLock();
    }

    public void ShowWands()
    {
        // The tab badge recounts when the event below is raised, so the wands are marked as shown
        // first.
        ManagerGame.Instance!.ShowWands();
        Shop.RaiseNewItemsShown();
    }

    void OnWandSelected(DataWand wand)
    {
        // Ends a swap or fade still in progress, so quick choices do not have two routines
        // spawning and fading wands at once.
        StopAllRoutines();
        StartRoutine(Swap(wand));
        UpdateButtons();
        UpdateLock();
    }

    IEnumerable<Wait> Swap(DataWand wand)
    {
        StopParticles();
        // With no wand on show there is nothing to fade out, and the new one is spawned straight
        // away.
        if (GO_Wand is not null)
        {
            yield return Wait.For(StartRoutine(FadeWand(1, 0)));
        }

        SpawnWand(wand);
        yield return Wait.For(StartRoutine(FadeWand(0, 1)));
    }

    public void StopParticles()
    {
        if (_wandParticles is { } particles)
        {
            // The tip's sparks go with the old wand rather than linger over the swap.
            particles.Stop();
            particles.Clear();
        }
    }

    public void SpawnWand(DataWand wand)
    {
        GO_Wand?.Destroy();
        // Cleared with the old wand, because a new one without a tip would otherwise leave a
        // reference to destroyed particles.
        _wandParticles = null;
        GO_Wand = Engine.Resources.Instantiate(PreviewPaths.Wand + Enum.GetName(wand.WandID));
        if (GO_Wand is not null)
        {
            GO_WandSpawnPoint.Add(GO_Wand);
            GO_Wand.LocalRotation = WandTilt;
            // Multiplies the prefab's own scale, so a wand built at 2 ends up at 0.7.
            GO_Wand.LocalScale = GO_Wand.LocalScale * WandScale;
            if (prefabWandTipParticles is not null && GO_Wand.Child("Point_Target") is { } tip)
            {
                var particles = prefabWandTipParticles();
                tip.Add(particles);
                _wandParticles = particles.GetInChildren<ParticleSystem>();
            }
        }

        ManagerSounds.PlayEffect("fx_wand");
    }

    IEnumerable<Wait> FadeWand(float from, float to)
    {
        var renderer = GO_Wand?.GetInChildren<SpriteRenderer>();
        // A missing wand or sprite ends the fade at once, which lets a waiting Swap carry on.
        if (renderer is null)
        {
            yield break;
        }

        var alpha = from;
        // Alpha change per second, signed by direction. With the default 0.1 it is 10, so a frame
        // of 0.02 seconds moves alpha by 0.2 and a full fade takes about five frames.
        var step = (to > from ? 1 : -1) / _wandFadeDuration;
        while (to > from ? alpha < to : alpha > to)
        {
            renderer.Color = renderer.Color with { A = Math.Clamp(alpha, 0, 1) };
            yield return Wait.Frame;
            alpha += Time.Delta * step;
        }

        // The last step can overshoot or fall outside the loop undrawn, so the exact end value is
        // set here.
        renderer.Color = renderer.Color with { A = to };
    }

    public void Trigger_ButtonClick_GoBack()
    {
        PanelsManager.Instance?.OpenCharsPanelFromWandsPanel();
        ManagerSounds.PlayEffect("fx_buttonclick");
    }
}
