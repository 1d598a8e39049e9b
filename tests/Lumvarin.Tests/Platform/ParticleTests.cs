/*
 * Checks how long a particle effect lives and that it allocates nothing while it runs. Both tests
 * spawn one effect, tick and draw it once, then compare the thread's allocation counter around
 * further ticks and draws.
 */
using Lumvarin.Platform;

namespace Lumvarin.Tests.Platform;

public sealed class ParticleTests
{
    [Fact]
    public void ABurstLivesItsLifetimeAndARunningEffectAllocatesNothing()
    {
        using var engine = TestEngine.Create();
        var effect = new ParticleSystem
        {
            Settings = new ParticleSettings { Burst = 20, Rate = 30, Duration = 0.5f, Lifetime = new ValueRange(0.5f, 0.5f), MaxParticles = 40, Gravity = new(0, -9) },
        };
        engine.Scenes.Spawn(new Node("Effect").With(effect));
        engine.Tick();
        // The burst gives 20, and the rate of 30 a second may add one more within the first tick.
        Assert.InRange(effect.ParticleCount, 20, 21);
        var list = new DrawList();
        engine.Draw(list);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            engine.Tick();
            engine.Draw(list);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Emission ends after 0.5 s and a particle lives 0.5 s, so the effect is over after about
        // 1 s; the 81 ticks in all must outlast that.
        for (var i = 0; i < 60; i++)
        {
            engine.Tick();
        }

        Assert.False(effect.HasLife);
    }

    [Fact]
    public void AnEffectsFirstBurstComesFromStorageMadeWithIt()
    {
        using var engine = TestEngine.Create();
        var effect = new ParticleSystem
        {
            Settings = new ParticleSettings { PlayOnEnable = false, Burst = 30, MaxParticles = 30, Lifetime = new ValueRange(0.2f, 0.4f), Speed = new ValueRange(1f, 3f) },
        };
        engine.Scenes.Spawn(new Node("Hit").With(effect));
        var list = new DrawList();
        engine.Tick();
        engine.Draw(list);

        var before = GC.GetAllocatedBytesForCurrentThread();
        effect.Play();
        engine.Tick();
        engine.Draw(list);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(30, effect.ParticleCount);
    }
}
