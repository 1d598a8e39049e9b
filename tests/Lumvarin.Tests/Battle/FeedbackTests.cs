/*
 * Tries small feedback components in a bare scene with no battle running. Each test takes an
 * engine from Scene, spawns just the nodes its component needs, and moves time on by calling Tick,
 * so animations are checked after a fixed number of ticks. Several checks come straight after a
 * call with no tick between, because the change must be there at once.
 */
using System.Numerics;
using Lumvarin.Game.Battle;
using Lumvarin.Game.Model;
using Lumvarin.Platform;
using Lumvarin.Tests.Platform;

namespace Lumvarin.Tests.Battle;

/// <summary>The coin burst, the head-shot banner and the revive button on their own.</summary>
public sealed class FeedbackTests
{
    /// <summary>
    /// The tick after Load lets the scene come up before a test spawns into it. The caller owns the
    /// engine and disposes it.
    /// </summary>
    static Engine Scene()
    {
        var engine = TestEngine.Create();
        engine.Scenes.Register("Test", static () => new Node("Test"));
        engine.Scenes.Load("Test");
        engine.Tick();
        return engine;
    }

    /// <summary>
    /// Half is rounded down: of 10 coins the call needs fewer than 5 in flight, so 6 have landed;
    /// of 3 it needs fewer than 1, so all 3 have. A burst of 0 makes no call, written here as -1.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(10, 6)]
    public void ABurstCallsBackOnceWhenFewerThanHalfItsCoinsAreStillFlying(int coins, int arrivedAtCallBack)
    {
        using var engine = Scene();
        var burst = new CoinParticles { prefabCoin = () => new Node("Coin").With(new ItemCoin()) };
        engine.Scenes.Spawn(new Node("Burst").With(burst));
        var calls = new List<int>();
        // An iterator's body does not run until the first MoveNext, so that step has to come
        // before Activate for the callback to be in place.
        var routine = burst.SetCallback(() => calls.Add(burst.arrayLibCoins.Count)).GetEnumerator();
        routine.MoveNext();
        engine.Tick();
        burst.Activate(Vector3.Zero, coins, new Vector3(5f, 5f, 0f));
        for (var i = 0; i < 240; i++)
        {
            engine.Tick();
        }

        // Coins landing in the same frame are counted together, so the call may come a coin later.
        if (arrivedAtCallBack < 0)
        {
            Assert.Empty(calls);
        }
        else
        {
            Assert.InRange(Assert.Single(calls), arrivedAtCallBack, arrivedAtCallBack + 1);
        }

        // Each coin ends up back in the library, including those still flying when the callback
        // came.
        Assert.Equal(coins, burst.arrayLibCoins.Count);
    }

    [Fact]
    public void TheBannerShowsTheStreakFromTheSecondHeadShotAndARestartSkipsTheFade()
    {
        using var engine = Scene();
        var count = new Node("Count");
        var label = new Label();
        var container = new Node("Container").With(new CanvasGroup());
        var banner = new ItemHeadShot { GO_Container = container, canvasGroup = container.Get<CanvasGroup>()!, Item_HeadShotCount = count, Text_Count = label };
        engine.Scenes.Spawn(Ui.Canvas("Hud", 0, 0, new Node("Banner").Add(container, count.With(label)).With(banner)));
        engine.Tick();
        Assert.False(container.ActiveSelf);

        banner.Activate(1);
        Assert.False(count.ActiveSelf);
        for (var i = 0; i < 30; i++)
        {
            engine.Tick();
        }

        Assert.Equal(1f, container.LocalScale.X, 1);
        banner.Activate(2);
        Assert.True(count.ActiveSelf);
        Assert.Equal("2", label.Text);
        // Read before any tick: the second activation throws the banner, by now at full size, back
        // to zero so that it grows again.
        Assert.Equal(0f, container.LocalScale.X);
        for (var i = 0; i < 90; i++)
        {
            engine.Tick();
        }

        Assert.False(container.ActiveSelf);
    }

    [Fact]
    public void ARevivesButtonShownAgainWhileShrinkingIsAtFullSizeAndClickableAtOnce()
    {
        using var engine = Scene();
        var container = new Node("Container");
        var button = new Button();
        var revive = new ButtonRevive { GO_Container = container };
        engine.Scenes.Spawn(Ui.Canvas("Finish", 0, 0, Ui.Box("Revive", Anchor.Center, container).With(new Image(), button, revive)));
        engine.Tick();
        revive.Show();
        Assert.False(button.Interactable);
        for (var i = 0; i < 110; i++)
        {
            engine.Tick();
        }

        Assert.True(button.Interactable);
        // One tick puts the button in the middle of shrinking. Show must then undo that at once,
        // unlike the first Show, which keeps the button locked while it appears.
        revive.Hide();
        engine.Tick();
        revive.Show();
        Assert.True(button.Interactable);
        Assert.Equal(Vector3.One, container.LocalScale);
    }

    [Theory]
    [InlineData(WandState.LIGHT)]
    [InlineData(WandState.DARK)]
    public void AFallenCharactersWandFadesAwayWithEveryPictureOfItsLook(WandState state)
    {
        using var engine = Scene();
        var node = Lumvarin.Scenes.Battle.Wands.WandTemplates.Build(Lumvarin.Scenes.Battle.Wands.WandLooks.All[0], engine.Resources);
        engine.Scenes.Spawn(node);
        var wand = node.Get<ItemWand>()!;
        wand.SetState(state);
        wand.FadeOut();
        for (var i = 0; i < 20; i++)
        {
            engine.Tick();
        }

        var shown = Pictures(state == WandState.DARK ? wand.Wand_Dark : wand.Wand_Light).ToList();
        // Assert.All passes on an empty list, and one picture would not show that the fade reaches
        // the nested ones.
        Assert.True(shown.Count > 1);
        Assert.All(shown, sprite => Assert.Equal(0f, sprite.Color.A));
    }

    /// <summary>
    /// Walks the whole subtree, children before the node itself; a node without a sprite adds
    /// nothing.
    /// </summary>
    static IEnumerable<SpriteRenderer> Pictures(Node node) =>
        node.Children.SelectMany(Pictures).Concat(node.Get<SpriteRenderer>() is { } sprite ? [sprite] : []);
}
