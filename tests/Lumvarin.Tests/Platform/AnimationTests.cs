/*
 * Tests the animator's state machine and a keyframe track by ticking an engine by hand, 60 ticks
 * to the second. Controller gives both animator tests the same looping Idle and single-run Shoot.
 * A Listener on the animator's own node records the names of the events that the clips raise.
 */
using Lumvarin.Platform;

namespace Lumvarin.Tests.Platform;

public sealed class AnimationTests
{
    sealed class Listener : Component, IAnimationEventHandler
    {
        /// <summary>
        /// Room for four names is taken up front, so recording two events allocates nothing while
        /// the allocation test is measuring.
        /// </summary>
        public List<string> Events { get; } = new(capacity: 4);

        public void OnAnimationEvent(string name) => Events.Add(name);
    }

    /// <summary>
    /// Idle swings the arm to 10 degrees and back within a second. The trigger enters Shoot with no
    /// source state named; the way back has no trigger and is taken once the clip has ended.
    /// </summary>
    static AnimatorController Controller()
    {
        var idle = new AnimationClip("Idle", 1f, loop: true, [AnimationTrack.Rotation("Arm", new Keyframe(0, 0), new Keyframe(0.5f, 10), new Keyframe(1, 0))]);
        var shoot = new AnimationClip("Shoot", 0.5f, loop: false, [AnimationTrack.Rotation("Arm", new Keyframe(0, 0), new Keyframe(0.5f, 60))], [new AnimationEvent(0.25f, "Fire")]);
        return new AnimatorController("Idle")
            .State("Idle", idle)
            .State("Shoot", shoot)
            .Transition(null, "Shoot", "Shoot")
            .Transition("Shoot", "Idle", null);
    }

    [Fact]
    public void ATriggerPlaysAStateItsEventFiresOnceAndItReturnsAtItsEnd()
    {
        using var engine = TestEngine.Create();
        var listener = new Listener();
        var animator = new Animator { Controller = Controller() };
        var arm = new Node("Arm");
        engine.Scenes.Spawn(new Node("Char").With(animator, listener).Add(arm));
        for (var i = 0; i < 30; i++)
        {
            engine.Tick();
        }

        // Thirty ticks are half a second, the top of the idle swing.
        Assert.Equal(10f, arm.LocalRotation, 1);
        animator.SetTrigger("Shoot");
        engine.Tick();
        Assert.True(animator.IsInState("Shoot"));
        for (var i = 0; i < 29; i++)
        {
            engine.Tick();
        }

        // Thirty ticks after the trigger the clip is almost over: its event at 0.25 seconds has
        // fired once, and the arm is near 60 degrees. Two more ticks carry it past the end.
        Assert.Equal(["Fire"], listener.Events);
        Assert.InRange(arm.LocalRotation, 55f, 60f);
        engine.Tick();
        engine.Tick();
        Assert.True(animator.IsInState("Idle"));
    }

    [Fact]
    public void AnAnimatorPlayingItsStatesAllocatesNothingAFrameFromItsFirstShot()
    {
        using var engine = TestEngine.Create();
        var listener = new Listener();
        var animator = new Animator { Controller = Controller() };
        engine.Scenes.Spawn(new Node("Char").With(animator, listener).Add(new Node("Arm")));
        // One tick before measuring keeps the cost of starting the scene out of the count.
        engine.Tick();

        // What the states need is stored when the animator is made, so even the first shot makes no garbage.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Each shot gets a full second, enough for the half-second clip and the return to Idle.
        for (var shot = 0; shot < 2; shot++)
        {
            animator.SetTrigger("Shoot");
            for (var i = 0; i < 60; i++)
            {
                engine.Tick();
            }
        }

        // Taken before the assertions, which may allocate themselves.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(["Fire", "Fire"], listener.Events);
        Assert.True(animator.IsInState("Idle"));
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void AKeyframeTrackEasesBetweenKeysAndHoldsSteppedOnes()
    {
        // Halfway to the first key the value is 5. The key at 1 is stepped, so 1.5 still gives 10
        // and not 15, and past the last key the value stays at 20.
        var track = AnimationTrack.Y("", new Keyframe(0, 0), new Keyframe(1, 10, Ease.Linear, Stepped: true), new Keyframe(2, 20));
        Assert.Equal(5f, track.Sample(0.5f));
        Assert.Equal(10f, track.Sample(1.5f));
        Assert.Equal(20f, track.Sample(9f));
    }
}
