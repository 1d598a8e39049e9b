/*
 * Builds the node tree of the ballistic test scene: a launcher and a target at fixed places, with
 * a coloured picture filling the HUD canvas. TestAngle sits on the launcher and receives the
 * target node and a function that makes a new bullet node at each call. Engine.Current must be set
 * before Build runs.
 */
using System.Numerics;
using Lumvarin.Game.Battle;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Battle.Layout;

/// <summary>The developer's ballistic test scene: a launcher, a target, and a shot at each press.</summary>
public static class BallisticLayout
{
    public const string Scene = "TestAngle";

    public static readonly Vector2 From = new(-4f, -3f);
    /// <summary>
    /// Seen from the launcher the target is 7.5 units right and 4 up, so the straight line to it
    /// rises about 28 degrees.
    /// </summary>
    public static readonly Vector2 Target = new(3.5f, 1f);

    public static Node Build()
    {
        var art = Engine.Current!.Resources;
        // Only x and y are reset, to match the coordinates above; the camera keeps its depth.
        Engine.Current.Camera.Position = new Vector3(0f, 0f, Engine.Current.Camera.Position.Z);
        var target = new Node("TargetPoint") { LocalPosition = new Vector3(Target, 0f) }
            .With(new SpriteRenderer { Sprite = art.Sprite("ui/levelline_marker"), SortingLayer = BattleLayers.Effects });
        var launcher = new Node("Launcher") { LocalPosition = new Vector3(From, 0f) }.Add(
            new Node("Pointer") { LocalPosition = new Vector3(0.6f, 0f, 0f), LocalScale = new Vector3(0.6f) }
                .With(new SpriteRenderer { Sprite = art.Sprite("ui/arrow_hint"), SortingLayer = BattleLayers.Effects }));
        launcher.Add(new TestAngle
        {
            TargetPoint = target,
            prefabBullet = () => new Node("TestBullet") { LocalScale = new Vector3(0.4f) }.With(
                new SpriteRenderer { Sprite = art.Sprite("spells/s18/bullet"), Blend = BlendMode.Additive, SortingLayer = BattleLayers.Bullets },
                new TestBullet()),
        });
        var touch = Ui.Canvas("Touch", BattleLayers.Hud, BattleLayers.HudOrder, Ui.Image("Area", Anchor.Fill, new Image { Color = Color.Hex("#1c1030") }));
        return new Node(Scene).Add(touch, target, launcher);
    }
}
