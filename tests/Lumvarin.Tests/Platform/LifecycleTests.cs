/*
 * Checks the order in which a component's callbacks run as its node is spawned, switched, ticked
 * and destroyed, and that everyday work on nodes allocates nothing. Recorder writes each callback
 * into one list, so a single comparison covers order, repeats and omissions. The allocation tests
 * read this thread's allocation counter before and after the work and take the difference before
 * asserting, as assertions may allocate themselves.
 */
using Lumvarin.Platform;

namespace Lumvarin.Tests.Platform;

public sealed class LifecycleTests
{
    sealed class Recorder : Component
    {
        public List<string> Calls { get; } = [];

        public string Label { get; init; } = "";

        protected internal override void OnCreate() => Calls.Add(Label + "create");

        protected internal override void OnEnable() => Calls.Add(Label + "enable");

        protected internal override void OnStart() => Calls.Add(Label + "start");

        protected internal override void OnStep() => Calls.Add(Label + "step");

        protected internal override void OnFrame() => Calls.Add(Label + "frame");

        protected internal override void OnDisable() => Calls.Add(Label + "disable");

        protected internal override void OnDestroy() => Calls.Add(Label + "destroy");
    }

    [Fact]
    public void CallbacksRunInTheirOrder()
    {
        using var engine = TestEngine.Create();
        var recorder = new Recorder();
        var node = engine.Scenes.Spawn(new Node("A").With(recorder));
        engine.Tick();
        // Switching off and on repeats disable and enable but not create or start. Destroy on an
        // active node disables it first, hence the second disable before destroy.
        node.SetActive(false);
        node.SetActive(true);
        node.Destroy();
        Assert.Equal(["create", "enable", "start", "step", "frame", "disable", "enable", "disable", "destroy"], recorder.Calls);
    }

    [Fact]
    public void AnInactiveNodeIsCreatedOnlyWhenFirstActivated()
    {
        using var engine = TestEngine.Create();
        var recorder = new Recorder();
        var node = new Node("A").With(recorder);
        node.SetActive(false);
        engine.Scenes.Spawn(node);
        engine.Tick();
        Assert.Empty(recorder.Calls);
        node.SetActive(true);
        // Activation runs create and enable within the call; start is missing because no tick has
        // followed.
        Assert.Equal(["create", "enable"], recorder.Calls);
    }

    [Fact]
    public void WalkingANodesChildrenAndComponentsMakesNoGarbage()
    {
        var node = new Node("Effect").With(new CanvasGroup(), new CanvasGroup());
        node.Add(new Node("A"), new Node("B"), new Node("C"));
        var seen = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var child in node.Children)
        {
            // The children have no components, so this loop has no turns, but it still tests that
            // walking an empty list costs nothing.
            foreach (var component in child.Components)
            {
                seen += component.Enabled ? 1 : 0;
            }

            seen += child.Name.Length;
        }

        foreach (var component in node.Components)
        {
            seen += component.Enabled ? 1 : 0;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        // Three names of one letter and two enabled components on the node itself make 5, which
        // shows that both walks really visited their items.
        Assert.Equal(5, seen);
    }

    [Fact]
    public void SwitchingANodeOnAndOffAndFindingItsPiecesMakesNoGarbage()
    {
        using var engine = TestEngine.Create();
        var effect = new Node("Effect").With(new CanvasGroup(), new CanvasGroup());
        effect.Add(new Node("Sparks").Add(new Node("Glow")), new Node("Smoke"));
        engine.Scenes.Spawn(effect);
        engine.Tick();
        // One round before measuring takes the costs that come with the first switch out of the
        // count.
        effect.SetActive(false);
        effect.SetActive(true);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 5; i++)
        {
            effect.SetActive(false);
            engine.Tick();
            effect.SetActive(true);
            engine.Tick();
        }

        // Looked up before the counter is read again, so finding a node by path is part of what
        // must allocate nothing.
        var glow = effect.Child("Sparks/Glow");
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal("Glow", glow?.Name);
        // Smoke stands beside Sparks, not under it, so a path must not match by the last name
        // alone.
        Assert.Null(effect.Child("Sparks/Smoke"));
        Assert.True(effect.Get<CanvasGroup>()!.IsActiveAndEnabled);
    }
}
