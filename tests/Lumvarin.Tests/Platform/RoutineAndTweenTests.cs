/*
 * Checks routines, delayed calls, tweens and easing curves by ticking an engine and looking at
 * what has happened after a number of frames. Start gives most tests an engine and a component on
 * a live node; routines and delayed calls start from a component, tweens from its node. Two themes
 * recur: work ends with its node, and a handle kept after its work is over must not reach whatever
 * reuses its storage. The allocation tests run the same work once to warm up before they measure.
 */
using Lumvarin.Platform;

namespace Lumvarin.Tests.Platform;

public sealed class RoutineAndTweenTests
{
    sealed class Host : Component
    {
    }

    static (Engine Engine, Host Owner) Start()
    {
        var engine = TestEngine.Create();
        var owner = new Host();
        engine.Scenes.Spawn(new Node("Owner").With(owner));
        // One frame passes before the owner is handed out, so the tests begin with a node already
        // in the running scene.
        engine.Tick();
        return (engine, owner);
    }

    static IEnumerable<Wait> Record(List<string> log, float seconds)
    {
        log.Add("begin");
        yield return Wait.Seconds(seconds);
        log.Add("after");
    }

    [Fact]
    public void AZeroSecondWaitGoesOnInALaterFrameAndAStoppedClockHoldsIt()
    {
        var (engine, owner) = Start();
        // A deconstructed tuple cannot carry a using, so a second variable holds the engine to
        // dispose it when the test ends.
        using var _ = engine;
        var log = new List<string>();
        owner.StartRoutine(Record(log, 0f));
        // A routine runs up to its first wait inside StartRoutine, before any tick. Even a wait of
        // zero seconds then holds it until the next one.
        Assert.Equal(["begin"], log);
        engine.Tick();
        Assert.Equal(["begin", "after"], log);

        log.Clear();
        engine.Time.Scale = 0f;
        owner.StartRoutine(Record(log, 0.1f));
        for (var i = 0; i < 30; i++)
        {
            engine.Tick();
        }

        Assert.Equal(["begin"], log);
        engine.Time.Scale = 1f;
        for (var i = 0; i < 7; i++)
        {
            engine.Tick();
        }

        Assert.Equal(["begin", "after"], log);
    }

    [Fact]
    public void RoutinesStopWhenTheirNodeGoesInactive()
    {
        var (engine, owner) = Start();
        using var _ = engine;
        var log = new List<string>();
        var routine = owner.StartRoutine(Record(log, 0.05f));
        owner.Node.SetActive(false);
        for (var i = 0; i < 10; i++)
        {
            engine.Tick();
        }

        Assert.False(routine.IsRunning);
        Assert.Equal(["begin"], log);
    }

    sealed class Shots : Component
    {
        /// <summary>
        /// The delegate is made once and kept, so passing Fire to CallAfter creates nothing new. A
        /// lambda written at the call would capture the component and spoil the allocation count.
        /// </summary>
        public Shots() => Fire = () => Fired++;

        public int Fired { get; set; }

        public Action Fire { get; }
    }

    [Fact]
    public void ADelayedCallWaitsAsARoutineWouldAndOnceWarmMakesNoGarbage()
    {
        var (engine, _) = Start();
        using var __ = engine;
        var shots = new Shots();
        engine.Scenes.Spawn(new Node("Shots").With(shots));
        engine.Tick();

        // The calls come in the very frame a routine waiting as long goes on.
        Action<Shots> addTen = static s => s.Fired += 10;
        var log = new List<string>();
        shots.StartRoutine(Record(log, 0.1f));
        shots.CallAfter(0.1f, shots.Fire);
        shots.CallAfter(0.1f, shots, addTen);
        for (var i = 0; i < 10; i++)
        {
            engine.Tick();
            // Fire adds 1 and addTen adds 10, so 11 means that both calls came, once each. Two log
            // entries mean the routine has passed its wait, which ties the calls to that same
            // frame.
            Assert.Equal(log.Count == 2 ? 11 : 0, shots.Fired);
        }

        Assert.Equal(11, shots.Fired);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 3; i++)
        {
            shots.CallAfter(0.05f, shots.Fire);
            shots.CallAfter(0f, shots, addTen);
            for (var f = 0; f < 4; f++)
            {
                engine.Tick();
            }
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        // Each of the three rounds adds 1 and 10, so 33 on top of the earlier 11 gives 44. Four
        // frames a round are enough for the 0.05 second call to come before the next round starts.
        Assert.Equal(44, shots.Fired);

        // Like a routine, it stops with the node.
        shots.CallAfter(0f, shots.Fire);
        shots.Node.SetActive(false);
        engine.Tick();
        Assert.Equal(44, shots.Fired);
        Assert.Equal(0, engine.Routines.Count);
    }

    [Fact]
    public void ARoutineHandleKeptPastItsEndStopsNoLaterRoutine()
    {
        var (engine, owner) = Start();
        using var _ = engine;
        var log = new List<string>();
        var ended = owner.StartRoutine(Record(log, 0f));
        engine.Tick();
        Assert.False(ended.IsRunning);

        // The next routine takes over the ended one's storage.
        var next = owner.StartRoutine(Record(log, 0.05f));
        // Stopping through the old handle must do nothing, although its storage now serves the
        // next routine. The log shows it: "ended was over" comes before the second "after", so the
        // wait saw the old routine as finished while the next was still waiting.
        ended.Stop();
        var waiting = owner.StartRoutine(WaitFor(ended, log));
        for (var i = 0; i < 10; i++)
        {
            engine.Tick();
        }

        Assert.Equal(["begin", "after", "begin", "ended was over", "after"], log);
        Assert.False(next.IsRunning || waiting.IsRunning);
    }

    static IEnumerable<Wait> WaitFor(Routine routine, List<string> log)
    {
        yield return Wait.For(routine);
        log.Add("ended was over");
    }

    [Fact]
    public void KillingCancelsEveryTweenOfTheNodeWithoutCompletingIt()
    {
        var (engine, owner) = Start();
        using var _ = engine;
        var completed = 0;
        var last = -1f;
        owner.Node.Tween(0, 1, 0.5f, Ease.Linear, v => last = v).OnComplete(() => completed++);
        engine.Tick();
        // This tween is killed before it has had a frame, the first one after running for a frame,
        // so both states are covered. The 60 frames that follow outlast the half second either
        // would have taken.
        owner.Node.Tween(5, 6, 0.5f, Ease.Linear, v => last = v).OnComplete(() => completed++);
        owner.Node.KillTweens();
        var seen = last;
        for (var i = 0; i < 60; i++)
        {
            engine.Tick();
        }

        Assert.Equal(0, completed);
        Assert.Equal(seen, last);
        Assert.Equal(0, engine.Tweens.Count);
    }

    [Fact]
    public void ATweenEndsExactlyOnItsTargetAndLoopsBackAndForth()
    {
        var (engine, owner) = Start();
        using var _ = engine;
        var values = new List<float>();
        var loops = 0;
        var done = false;
        // Two passes of 0.1 seconds follow the delay: 2 to 4, then back to 2. The loop callback
        // comes only between passes, hence a count of 1, and the last value is the start. OutBack
        // overshoots, at its midpoint to about 2 + 2 × 1.088 = 4.18, which is why a value above 4
        // must turn up.
        owner.Node.Tween(2, 4, 0.1f, Ease.OutBack, values.Add).Delay(0.05f).Loop(2, backAndForth: true, () => loops++).OnComplete(() => done = true);
        for (var i = 0; i < 2; i++)
        {
            engine.Tick();
        }

        Assert.Empty(values);
        for (var i = 0; i < 20; i++)
        {
            engine.Tick();
        }

        Assert.True(done);
        Assert.Equal(1, loops);
        Assert.Contains(values, v => v > 4f);
        Assert.Equal(2f, values[^1]);
    }

    sealed class Counter
    {
        public int Completed;
    }

    /// <summary>A fade, a move, a scale and a stateful value with its completion, from start to end.</summary>
    static void TweenEveryKind(Engine engine, Node node, CanvasGroup group, Counter counter)
    {
        group.Fade(1, 0, 0.1f);
        node.MoveTo(new(3, 4, 0), 0.1f);
        node.ScaleTo(new(2, 2, 1), 0.1f, Ease.OutBack);
        // The node and the counter are passed as state to static lambdas, so no closure is
        // allocated. Capturing either would make the allocation test fail.
        node.Tween(0, 90, 0.1f, Ease.Linear, node, static (n, v) => n.LocalRotation = v).OnComplete(counter, static c => c.Completed++);
        for (var i = 0; i < 10; i++)
        {
            engine.Tick();
        }
    }

    [Fact]
    public void TweensOfEveryKindRunTheirWholeLifeWithoutAllocatingOnceWarm()
    {
        var (engine, owner) = Start();
        using var _ = engine;
        var group = new CanvasGroup();
        owner.Node.With(group);
        var counter = new Counter();
        TweenEveryKind(engine, owner.Node, group, counter);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // On this second run the node already stands at its target position and scale, yet the
        // tweens still live their whole length, and the completion brings the count to 2.
        TweenEveryKind(engine, owner.Node, group, counter);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(2, counter.Completed);
        Assert.Equal(0f, group.Alpha);
        Assert.Equal(new(3, 4, 0), owner.Node.Position);
        Assert.Equal(new(2, 2, 1), owner.Node.LocalScale);
        Assert.Equal(90f, owner.Node.LocalRotation);
        Assert.Equal(0, engine.Tweens.Count);
    }

    [Fact]
    public void AHandleKeptPastItsTweensEndTouchesNoLaterTween()
    {
        var (engine, owner) = Start();
        using var _ = engine;
        var ended = owner.Node.Tween(0, 1, 0.02f, Ease.Linear, static _ => { });
        for (var i = 0; i < 3; i++)
        {
            engine.Tick();
        }

        // The next tween takes over the ended one's storage.
        var last = 0f;
        var completed = false;
        var next = owner.Node.Tween(0, 1, 0.1f, Ease.Linear, v => last = v);
        ended.Kill();
        // Each call would leave a mark if it reached the next tween: a kill or a five second delay
        // would keep the value short of 1, endless looping would keep it playing, and the
        // completion would set the flag.
        ended.Delay(5f).Loop(-1).OnComplete(() => completed = true);
        for (var i = 0; i < 10; i++)
        {
            engine.Tick();
        }

        Assert.False(ended.IsPlaying);
        Assert.False(completed);
        Assert.False(next.IsPlaying);
        Assert.Equal(1f, last);
    }

    /// <summary>Each ease at its midpoint, worked out from the curve's formula.</summary>
    static readonly Dictionary<Ease, float> Midpoints = new()
    {
        [Ease.Linear] = 0.5f,
        [Ease.OutExpo] = 0.96875f,
        [Ease.InExpo] = 0.03125f,
        [Ease.InOutExpo] = 0.5f,
        [Ease.OutBack] = 1.0876975f,
        [Ease.InBack] = -0.0876975f,
        [Ease.InBounce] = 0.234375f,
        [Ease.OutBounce] = 0.765625f,
        [Ease.OutElastic] = 1.015625f,
        [Ease.OutQuad] = 0.75f,
        [Ease.InQuad] = 0.25f,
        [Ease.InOutQuad] = 0.5f,
        [Ease.OutCubic] = 0.875f,
        [Ease.OutQuart] = 0.9375f,
        [Ease.InOutSine] = 0.5f,
    };

    /// <summary>
    /// The cases come from the enum itself, so a newly added ease is tested at once and fails until
    /// the midpoint table has an entry for it.
    /// </summary>
    public static TheoryData<Ease> Eases() => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(Eases))]
    public void EveryEaseStartsAtZeroEndsAtOneAndPassesItsMidpoint(Ease ease)
    {
        Assert.True(Midpoints.ContainsKey(ease), $"{ease} has no midpoint in the table");
        // Three decimals are tight enough to catch an exponential curve that is not held to its
        // end. The bare formula 2^(10(t - 1)) gives about 0.00098 at zero, which rounds to 0.001
        // and not to 0.
        Assert.Equal(0f, Easing.Apply(ease, 0f), 3);
        Assert.Equal(1f, Easing.Apply(ease, 1f), 3);
        Assert.Equal(Midpoints[ease], Easing.Apply(ease, 0.5f), 4);

        // Progress outside 0..1 is held at the ends.
        Assert.Equal(0f, Easing.Apply(ease, -0.5f), 3);
        Assert.Equal(1f, Easing.Apply(ease, 1.5f), 3);
    }
}
