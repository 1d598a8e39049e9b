/*
 * Builds the characters' node trees and plays their animations in a test engine. The first test
 * loads each template by its resource path, which works only after Register, and compares its
 * nodes, colliders and clips with the names other code looks up. The other two build one character
 * directly, spawn it, set an animator trigger and tick the engine frame by frame to watch the
 * pieces move.
 */
using Lumvarin.Platform;
using Lumvarin.Scenes.Battle.Characters;
using Lumvarin.Tests.Platform;

namespace Lumvarin.Tests.Scenes;

/// <summary>The character templates as the battle and the heroes screen load them.</summary>
public sealed class CharacterTemplateTests
{
    /// <summary>
    /// Slashes step down the node tree, so the last path also fixes the nesting of the arm from
    /// shoulder to wand point.
    /// </summary>
    static readonly string[] NamedChildren =
        ["Point_Bottom", "Point_Center", "Collider", "Collider_Head", "shoulder_left/rotate_hand_to_shoot/hand_left/PointWand"];

    [Fact]
    public void Every_character_template_has_its_named_children_pictures_hit_areas_and_triggers()
    {
        using var engine = TestEngine.Create();
        CharacterTemplates.Register(engine.Resources);
        foreach (var rig in CharacterRigs.All)
        {
            var node = engine.Resources.Instantiate(CharacterTemplates.PathPrefix + rig.Id);
            Assert.True(node is not null, $"no template for {rig.Id}");
            foreach (var path in NamedChildren)
            {
                Assert.True(node.Child(path) is not null, $"{rig.Id} lacks {path}");
            }

            Assert.Equal("Body", node.Child("Collider")!.Tag);
            Assert.Equal("Head", node.Child("Collider_Head")!.Tag);
            Assert.NotNull(node.Child("Collider")!.Get<BoxCollider2D>());
            Assert.NotNull(node.Child("Collider_Head")!.Get<CircleCollider2D>());

            // The list receives all the renderers below the node; the check after it finds those
            // without a sprite.
            var missing = new List<SpriteRenderer>();
            node.GetAllInChildren(missing);
            Assert.All(missing, r => Assert.True(r.Sprite is not null, $"{rig.Id} {r.Node.Name} has no picture"));

            var controller = node.Get<Animator>()!.Controller;
            // Compared in sorted order, so a trigger may be neither missing nor extra.
            Assert.Equal(CharacterAnimations.Triggers.Order(), controller.Triggers.Order());
            foreach (var state in new[] { "Idle", "Walk", "Shoot", "Dead", "DeadHead" })
            {
                var clip = controller.Find(state)!.Clip;
                // Tracks name their node by path, and a path that leads nowhere would have nothing
                // to move. Tracks with an empty path are left out of the search.
                var unknown = clip.Tracks.Select(t => t.Path).Where(p => p.Length > 0 && node.Child(p) is null).ToList();
                Assert.True(unknown.Count == 0, $"{rig.Id} {state} animates missing nodes: {string.Join(", ", unknown)}");
            }
        }
    }

    [Fact]
    public void A_defeat_is_a_poof_with_the_hat_flying_up_and_the_pieces_gone()
    {
        using var engine = TestEngine.Create();
        var rig = CharacterRigs.Find("selvie")!;
        var node = CharacterTemplates.Build(rig, engine.Resources);
        engine.Scenes.Spawn(node);
        engine.Tick();
        var hat = node.Child("Head/Hat")!;
        // The hat's height is read after the first tick and before the trigger, so the later rise
        // is due to the defeat.
        var hatStart = hat.Position.Y;
        Assert.False(node.Child("Poof")!.ActiveSelf);

        node.Get<Animator>()!.SetTrigger("Die_Head");
        for (var i = 0; i < 40; i++)
        {
            engine.Tick();
        }

        Assert.True(node.Child("Poof")!.ActiveSelf);
        Assert.True(hat.Position.Y > hatStart + 1f, "the hat should sail up");
        var pieces = new List<SpriteRenderer>();
        node.GetAllInChildren(pieces);
        // Pieces may stay in the tree if they have faded: an alpha of 0.05 or less counts as gone.
        // The hat and the smoke are meant to be seen.
        var left = pieces.Where(r => r.Node != hat && r.Node.Name != "Poof" && r.Color.A > 0.05f).Select(r => r.Node.Name).ToList();
        Assert.True(left.Count == 0, "pieces left standing in the smoke: " + string.Join(", ", left));
        Assert.True(hat.Get<SpriteRenderer>()!.Color.A > 0.9f, "the hat is still seen flying");
    }

    [Fact]
    public void Walking_swings_the_legs_about_the_hips_without_leaving_them()
    {
        using var engine = TestEngine.Create();
        var rig = CharacterRigs.Find("brannock")!;
        var node = CharacterTemplates.Build(rig, engine.Resources);
        engine.Scenes.Spawn(node);
        node.Get<Animator>()!.SetTrigger("Walk");
        var leg = node.Child("LegFront")!;
        // The resting place is taken before any tick, as the fixed point the swinging leg must
        // keep.
        var hip = leg.LocalPosition;
        var angles = new List<float>();
        for (var i = 0; i < 36; i++)
        {
            engine.Tick();
            angles.Add(leg.LocalRotation);
            Assert.Equal(hip.X, leg.LocalPosition.X, 3);
        }

        // The spread between the extreme angles is tested, since the leg may start anywhere in its
        // swing.
        Assert.True(angles.Max() - angles.Min() > 25f, "the legs should swing in a step");
    }
}
