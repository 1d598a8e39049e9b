/*
 * Feeds presses, moves and releases to the engine's input and checks which components hear of
 * them. The input calls come between ticks, and the handlers' records are read after the tick that
 * follows. Panel stands for a button, a card or a cover, found through the layer list and its
 * rectangle; Scroller sits on a parent node and listens for drags that begin on a child. Each test
 * ticks once after spawning, before the first press.
 */
using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Platform;

public sealed class InputTests
{
    /// <summary>A plain rectangle on the picture that catches the pointer and records what it hears.</summary>
    sealed class Panel : Component, IRenderLayer, IPointerTarget, IPointerDownHandler, IPointerClickHandler
    {
        public required RectangleF Area { get; init; }

        public int SortingLayer { get; init; }

        public int Order { get; init; }

        /// <summary>
        /// A panel that does not listen is still hit and so still blocks what lies beneath it; it
        /// merely records nothing.
        /// </summary>
        public bool Listens { get; init; } = true;

        public List<string> Heard { get; } = [];

        public bool IsVisible => IsActiveAndEnabled;

        protected internal override void OnEnable() => Engine.Layers.Add(this);

        /// <summary>
        /// Leaving the layer list takes the panel out of the search for targets, which is how a
        /// hidden cover lets the button through again.
        /// </summary>
        protected internal override void OnDisable() => Engine.Layers.Remove(this);

        public void Draw(DrawList list, Camera camera)
        {
        }

        public void CollectTargets(List<IPointerTarget> targets) => targets.Add(this);

        public bool Hit(Vector2 point) => Area.Contains(point);

        public void OnPointerDown(PointerEvent pointer)
        {
            if (Listens)
            {
                Heard.Add("down");
            }
        }

        public void OnPointerClick(PointerEvent pointer)
        {
            if (Listens)
            {
                Heard.Add("click");
            }
        }
    }

    /// <summary>
    /// Has no area of its own and is no pointer target: drags reach it from the card on its child
    /// node.
    /// </summary>
    sealed class Scroller : Component, IDragHandler
    {
        public List<string> Heard { get; } = [];

        public void OnBeginDrag(PointerEvent pointer) => Heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => Heard.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => Heard.Add("end");
    }

    [Fact]
    public void APressAndReleaseWithinOneFrameIsATap()
    {
        using var engine = TestEngine.Create();
        var button = new Panel { Area = new RectangleF(100, 100, 200, 100) };
        engine.Scenes.Spawn(new Node("Button").With(button));
        engine.Tick();
        engine.Input.Press(new Vector2(150, 150));
        // Both calls come before the same Tick, so a quick tap must be kept as two events and not
        // merged into the final state, which is just 'up'.
        engine.Input.Release(new Vector2(150, 150));
        engine.Tick();
        Assert.Equal(["down", "click"], button.Heard);
    }

    [Fact]
    public void WhatCoversAButtonBlocksItAndAReleaseElsewhereIsNoClick()
    {
        using var engine = TestEngine.Create();
        var button = new Panel { Area = new RectangleF(100, 100, 200, 100) };
        // Covers the button completely and has the higher Order, 5 against 0, so it takes the
        // press.
        var cover = new Panel { Area = new RectangleF(0, 0, 1242, 2208), Order = 5, Listens = false };
        engine.Scenes.Spawn(new Node("Button").With(button));
        var coverNode = engine.Scenes.Spawn(new Node("Cover").With(cover));
        engine.Tick();
        engine.Input.Press(new Vector2(150, 150));
        engine.Input.Release(new Vector2(150, 150));
        engine.Tick();
        Assert.Empty(button.Heard);

        coverNode.SetActive(false);
        engine.Input.Press(new Vector2(150, 150));
        // The point (900, 900) is outside the button, which spans 100 to 300 across and 100 to 200
        // down, so the press counts but no click follows.
        engine.Input.Release(new Vector2(900, 900));
        engine.Tick();
        Assert.Equal(["down"], button.Heard);
    }

    [Fact]
    public void ADragThatStartsOnACardScrollsAndDoesNotTap()
    {
        using var engine = TestEngine.Create();
        var card = new Panel { Area = new RectangleF(100, 100, 200, 200) };
        var scroller = new Scroller();
        engine.Scenes.Spawn(new Node("Scroll").With(scroller).Add(new Node("Card").With(card)));
        engine.Tick();
        engine.Input.Press(new Vector2(150, 150));
        engine.Tick();
        // Six moves carry the finger from 150 to 260, 110 in all, with a tick after each so that
        // the drag unfolds over several frames.
        for (var x = 160; x <= 260; x += 20)
        {
            engine.Input.Move(new Vector2(x, 150));
            engine.Tick();
        }

        engine.Input.Release(new Vector2(260, 150));
        engine.Tick();
        // The release at x 260 is still inside the card, so the missing click is due to the drag
        // and not to leaving the card.
        Assert.Equal(["down"], card.Heard);
        Assert.Equal("begin", scroller.Heard[0]);
        Assert.Equal("end", scroller.Heard[^1]);
    }

    [Fact]
    public void LosingTheFocusLetsGoOfAHeldFingerWithoutAClick()
    {
        using var engine = TestEngine.Create();
        var button = new Panel { Area = new RectangleF(100, 100, 200, 100) };
        engine.Scenes.Spawn(new Node("Button").With(button));
        engine.Tick();
        engine.Input.Press(new Vector2(150, 150));
        engine.Tick();
        engine.Focus(false);
        // The finger is let go within the Focus call, before another tick. The Release that comes
        // after focus returns has no held press to complete, so it makes no click.
        Assert.False(engine.Input.IsDown);
        engine.Focus(true);
        engine.Input.Release(new Vector2(150, 150));
        engine.Tick();
        Assert.Equal(["down"], button.Heard);
    }
}
