/*
 * Plays or stops a card's particle layers according to mode, and remembers in active whether the
 * pack is meant to be playing.
 */
using Lumvarin.Platform;

namespace Lumvarin.Game.Menus;

/// <summary>A location card's two layers of particles: only the back layer while the location is closed, both once it is opened.</summary>
public sealed class ParticlePack : Component
{
    public const int ClosedMode = 1;
    public const int OpenedMode = 2;

    public bool active;
    public int mode;
    public List<ParticleSystem> arrayParticlesFront = [];
    public List<ParticleSystem> arrayParticlesBack = [];

    public void Play()
    {
        active = true;
        // Another mode, such as the initial 0, plays nothing, but active is already set, so the
        // next SetMode starts the particles.
        if (mode is not (ClosedMode or OpenedMode))
        {
            return;
        }

        arrayParticlesBack.ForEach(static p => p.Play());
        arrayParticlesFront.ForEach(p =>
        {
            if (mode == OpenedMode)
            {
                p.Play();
            }
            else
            {
                p.Stop();
            }
        });
    }

    /// <summary>
    /// A playing pack is replayed at once, so a location opened while selected gains its front
    /// layer; a stopped pack just stores the mode.
    /// </summary>
    public void SetMode(int value)
    {
        mode = value;
        if (active)
        {
            Play();
        }
    }

    public void Stop()
    {
        active = false;
        arrayParticlesFront.ForEach(static p => p.Stop());
        arrayParticlesBack.ForEach(static p => p.Stop());
    }
}
