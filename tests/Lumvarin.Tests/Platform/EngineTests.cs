/*
 * Drives a whole engine from outside, by spawning, loading, ticking and drawing, and checks what
 * scenes, nodes, posted actions and random numbers promise to a game. The tests that need an
 * engine build their own and dispose it, so no state passes between them; the mirror test works on
 * bare nodes. Actions from Post and scenes from LoadAsync take effect in a later Tick, while
 * Destroy and SetActive are checked with no tick between. Where a callback or a drawing is meant
 * to fail, the host is put together by hand so that CollectingSink gathers the errors for
 * comparison.
 */
using System.Numerics;
using Lumvarin.Platform;
using Microsoft.Extensions.Time.Testing;

namespace Lumvarin.Tests.Platform;

public sealed class EngineTests
{
    /// <summary>
    /// Counts before it throws, so Frames shows that the callback was entered even though it did
    /// not finish.
    /// </summary>
    sealed class Thrower : Component
    {
        public int Frames { get; private set; }

        protected internal override void OnFrame()
        {
            Frames++;
            throw new InvalidOperationException("boom");
        }
    }

    sealed class Counter : Component
    {
        public int Frames { get; private set; }

        protected internal override void OnFrame() => Frames++;
    }

    sealed class CollectingSink : IErrorSink
    {
        public List<string> Errors { get; } = [];

        /// <summary>
        /// Keeps the place and the message as one string, so a test can compare the whole list,
        /// order and number of reports included.
        /// </summary>
        public void Report(string where, Exception error) => Errors.Add($"{where}: {error.Message}");

        public void Warn(string message)
        {
        }
    }

    [Fact]
    public void AFailingCallbackIsReportedAndTheRestGoesOn()
    {
        var sink = new CollectingSink();
        using var engine = new Engine(new Host
        {
            Clock = new FakeTimeProvider(),
            Random = new Random(1),
            Storage = new MemoryStorage(),
            Files = new FolderResourceFiles(AppContext.BaseDirectory),
            Errors = sink,
        });
        var thrower = new Thrower();
        var counter = new Counter();
        // The failing node is spawned first, so the counter on the second node also shows that one
        // exception does not cut the frame short.
        engine.Scenes.Spawn(new Node("Bad").With(thrower));
        engine.Scenes.Spawn(new Node("Good").With(counter));
        engine.Tick();
        engine.Tick();
        // Two ticks give two calls and two reports: a component that threw is called again on the
        // next frame, not switched off.
        Assert.Equal(2, thrower.Frames);
        Assert.Equal(2, counter.Frames);
        Assert.Equal(["Bad: boom", "Bad: boom"], sink.Errors);
    }

    [Fact]
    public void UnderAMirroredParentTheWorldRotationIsTheMirrorOfTheLocalOne()
    {
        var arm = new Node("Arm") { LocalRotation = -30f, LocalPosition = new Vector3(1, 0, 0) };
        var body = new Node("Body") { LocalScale = new Vector3(-1, 1, 1), LocalPosition = new Vector3(5, 2, 0) }.Add(arm);
        // The parent's X scale of -1 turns the sense of rotation, so -30 locally is 30 in the
        // world. The position is mirrored too: x is 5 + (-1 * 1) = 4, and y stays 2.
        Assert.Equal(30f, arm.Rotation, 3);
        Assert.Equal(new Vector3(4, 2, 0), arm.Position);

        // The arm's drawn direction agrees with the mirrored angle turned half round.
        var tip = arm.TransformPoint(Vector2.UnitX) - arm.TransformPoint(Vector2.Zero);
        // The arm's tip is (0.866, -0.5) in the body's space and (-0.866, -0.5) after the mirror,
        // which is -150 degrees. The next line adds 360 to a negative angle, giving 210, the same
        // as 30 + 180.
        var drawn = MathF.Atan2(tip.Y, tip.X) * 180f / MathF.PI;
        Assert.Equal(arm.Rotation + 180f, drawn < 0 ? drawn + 360f : drawn, 3);

        // Writing the world rotation goes back through the same mirror, so 10 in the world is
        // stored as -10 locally.
        arm.Rotation = 10f;
        Assert.Equal(-10f, arm.LocalRotation, 3);
    }

    [Fact]
    public void ADestroyedNodeIsAbsentAtOnceAndAKeptNodeSurvivesALoad()
    {
        using var engine = TestEngine.Create();
        engine.Scenes.Register("One", () => new Node().Add(new Node("Kept"), new Node("Gone").Add(new Node("Child"))));
        engine.Scenes.Register("Two", () => new Node().Add(new Node("Fresh")));
        engine.Scenes.Load("One");
        var kept = engine.Scenes.Find("Kept")!;
        // Marks the node to outlive the change of scene; the end of the test checks that the very
        // same object is still found, not a rebuilt one.
        kept.KeepAcrossLoads();
        var child = engine.Scenes.Find("Child")!;
        var gone = engine.Scenes.Find("Gone")!;
        gone.Destroy();
        // No tick has run since Destroy, so both the flag on the child and its absence from Find
        // must come from the call itself.
        Assert.True(child.IsDestroyed);
        Assert.Null(engine.Scenes.Find("Child"));

        var load = engine.Scenes.LoadAsync("Two");
        var seen = new List<float>();
        while (!load.IsDone)
        {
            // Progress is read before each tick, so the first sample is taken while the load has
            // had no tick to work in and must be 0.
            seen.Add(load.Progress);
            engine.Tick();
        }

        Assert.Equal(0f, seen[0]);
        Assert.False(kept.IsDestroyed);
        Assert.NotNull(engine.Scenes.Find("Fresh"));
        Assert.Same(kept, engine.Scenes.Find("Kept"));
    }

    [Fact]
    public void APathFindsTheShowingNodeUnderItsNamedParentsAndSkipsHiddenOnes()
    {
        using var engine = TestEngine.Create();
        engine.Scenes.Register("One", () => new Node().Add(
            new Node("Popup").Add(new Node("Ok")),
            new Node("Screen").Add(new Node("Buttons").Add(new Node("Ok")))));
        engine.Scenes.Load("One");
        var hiddenOk = engine.Scenes.Find("Popup")!.Child("Ok")!;
        engine.Scenes.Find("Popup")!.SetActive(false);

        // The popup is switched off but its Ok is still in the tree, so a plain search by name
        // could return it; FindShowing must not.
        Assert.Null(engine.Scenes.FindShowing("Popup/Ok"));
        // Child follows the path step by step and needs Buttons, whereas FindShowing accepts
        // Screen/Ok with the level between left out.
        Assert.Same(engine.Scenes.Find("Screen")!.Child("Buttons/Ok"), engine.Scenes.FindShowing("Screen/Ok"));
        Assert.NotSame(hiddenOk, engine.Scenes.FindShowing("Ok"));
        // The named parents must enclose the node in the order given, and Popup does not lie under
        // Buttons.
        Assert.Null(engine.Scenes.FindShowing("Buttons/Popup/Ok"));
    }

    [Fact]
    public void AHeldLoadWaitsAtNineTenthsUntilAllowed()
    {
        using var engine = TestEngine.Create();
        engine.Scenes.Register("Two", () => new Node().Add(new Node("Fresh")));
        var load = engine.Scenes.LoadAsync("Two");
        // Set before the first tick, so the load cannot finish ahead of the hold. Ten ticks then
        // show that it stays at 0.9 and puts nothing in the scene.
        load.AllowActivation = false;
        for (var i = 0; i < 10; i++)
        {
            engine.Tick();
        }

        Assert.Equal(0.9f, load.Progress);
        Assert.Null(engine.Scenes.Find("Fresh"));
        load.AllowActivation = true;
        // One tick after permission is enough to finish the load.
        engine.Tick();
        Assert.True(load.IsDone);
        Assert.NotNull(engine.Scenes.Find("Fresh"));
    }

    [Fact]
    public void ActionsPostedFromOtherThreadsRunOnTheMainOneInOrder()
    {
        using var engine = TestEngine.Create();
        var seen = new List<(int Value, int Thread)>();
        var main = Environment.CurrentManagedThreadId;
        var worker = new Thread(() =>
        {
            for (var i = 0; i < 50; i++)
            {
                // Each action needs its own copy, because the closures would otherwise share the
                // loop variable and could all record 50.
                var value = i;
                engine.Post(() => seen.Add((value, Environment.CurrentManagedThreadId)));
            }
        });
        worker.Start();
        // Joining first means that all 50 actions are waiting and that the list is not touched by
        // two threads at once. It is still empty here because Post just queues, and the single
        // Tick below runs the lot.
        worker.Join();
        Assert.Empty(seen);
        engine.Tick();
        Assert.Equal(Enumerable.Range(0, 50), seen.Select(static s => s.Value));
        Assert.All(seen, s => Assert.Equal(main, s.Thread));
    }

    sealed class BrokenLayer : Component, IRenderLayer
    {
        public int SortingLayer => 0;

        public int Order { get; init; }

        public bool IsVisible => true;

        /// <summary>
        /// Drawing goes through the engine's list of layers, so the component has to add itself
        /// there before Draw can be called on it.
        /// </summary>
        protected internal override void OnEnable() => Engine.Layers.Add(this);

        public void Draw(DrawList list, Camera camera) => throw new InvalidOperationException("no picture");

        public void CollectTargets(List<IPointerTarget> targets)
        {
        }
    }

    [Fact]
    public void ALayerThatFailsToDrawIsReportedAndTheRestOfThePictureStillDraws()
    {
        var sink = new CollectingSink();
        using var engine = new Engine(new Host
        {
            Clock = new FakeTimeProvider(),
            Random = new Random(1),
            Storage = new MemoryStorage(),
            Files = new FolderResourceFiles(Path.Combine(AppContext.BaseDirectory, "Resources")),
            Errors = sink,
        });
        Assert.True(engine.Resources.LoadAtlas("ui"));
        engine.Scenes.Spawn(new Node("Broken").With(new BrokenLayer()));
        // Order 1 places the particles after the broken layer's 0, so they are drawn after the
        // failure. The burst of 3 gives the 3 commands expected below, with none from the broken
        // layer.
        engine.Scenes.Spawn(new Node("Glow").With(new ParticleSystem { Settings = new ParticleSettings { Burst = 3, Sprites = ["ui/white"] }, Order = 1 }));
        engine.Tick();
        var list = new DrawList();
        engine.Draw(list);
        Assert.Equal(["Broken: no picture"], sink.Errors);
        Assert.Equal(3, list.Count);
    }

    [Fact]
    public void DrawsForLooksLeaveTheGamesOwnSequenceAlone()
    {
        using var plain = TestEngine.Create(seed: 7);
        using var looked = TestEngine.Create(seed: 7);
        for (var i = 0; i < 5; i++)
        {
            // Both engines start from seed 7. If these five draws came from the host's generator,
            // the looked engine would go on with its sixth number while the plain one gave its
            // first.
            looked.LooksRandom.Next();
        }

        Assert.Equal(plain.Host.Random.Next(), looked.Host.Random.Next());
    }
}
