/*
 * Checks the geometry of the character rigs against the sizes and pivots of their baked sprites.
 * Extent turns a rig part into a rectangle measured from the character's feet, with Y growing
 * upwards, and the tests compare joints, hit areas and heights with those rectangles. The Heroes
 * and Enemies lists are the expected cast, so a new rig must be added to one of them. The atlas is
 * loaded once and shared.
 */
using Lumvarin.Platform;
using Lumvarin.Scenes.Battle.Characters;

namespace Lumvarin.Tests.Scenes;

/// <summary>The character rigs against the baked pictures: every piece exists, hangs on its parent and covers its points.</summary>
public sealed class CharacterRigTests
{
    static readonly string[] Heroes =
    [
        "brannock", "selvie", "belwin", "castria", "oakhallow", "tinkrel", "ysolde", "liora", "graveth", "brisa",
        "emberlin", "ironglance", "fernick", "emberlinaerocrest", "ondrea", "rivanne", "burlgrove",
    ];

    static readonly string[] Enemies = ["kestrowin", "wraithling", "zarkoth", "corvane", "pinchley", "vexaline", "gloomcaller", "vantor"];

    /// <summary>
    /// Loading waits until a test first asks for a picture. If the atlas is missing, the Lazy keeps
    /// the exception and throws it again for later tests.
    /// </summary>
    static readonly Lazy<ResourceStore> Store = new(() =>
    {
        var store = new ResourceStore(FolderResourceFiles.BesideProgram());
        Assert.True(store.LoadAtlas("chars"), "the chars atlas is not baked");
        return store;
    });

    /// <summary>Where a piece's picture lies, in world units from the character's feet.</summary>
    static RectangleF Extent(RigPart part)
    {
        var sprite = Store.Value.Sprite(part.Sprite);
        Assert.True(sprite is not null, $"missing picture {part.Sprite}");
        var size = sprite.WorldSize;
        // The sprite's pivot is a fraction of its size, and it sits on the part's pivot. For a
        // part pivot at X 1, a sprite pivot of 0.5 and a width of 2, the left edge is 1 - 0.5 * 2
        // = 0.
        return new RectangleF(part.Pivot.X - (sprite.Pivot.X * size.X), part.Pivot.Y - (sprite.Pivot.Y * size.Y), size.X, size.Y);
    }

    [Fact]
    public void Every_character_has_a_rig_with_its_side_and_a_portrait()
    {
        // Both sides are sorted, so order is free, but a missing, extra or doubled id fails.
        Assert.Equal(Heroes.Concat(Enemies).Order(), CharacterRigs.All.Select(r => r.Id).Order());
        foreach (var rig in CharacterRigs.All)
        {
            Assert.Equal(Heroes.Contains(rig.Id), rig.IsHero);
            Assert.NotNull(Store.Value.Sprite(rig.Portrait));
            foreach (var name in new[] { "Head", "Hat", "Torso", "Arm", "ArmBack", "LegBack", "LegFront" })
            {
                Assert.True(rig.Part(name) is not null, $"{rig.Id} has no {name}");
            }
        }

        Assert.Equal(["wraithling"], CharacterRigs.All.Where(r => !r.CarriesWand).Select(r => r.Id));
    }

    [Fact]
    public void Every_piece_is_joined_to_the_piece_it_hangs_from()
    {
        foreach (var rig in CharacterRigs.All)
        {
            var torso = Extent(rig.Part("Torso")!);
            foreach (var part in rig.Parts.Where(p => p.Name != "Torso"))
            {
                var own = Extent(part);
                // A part turns about its pivot, so a pivot outside its own picture would make it
                // swing loose.
                Assert.True(own.Contains(part.Pivot), $"{rig.Id} {part.Name} turns about a point outside its picture");

                // A piece on the character itself hangs from the body; the arm from the shoulder, inside the body.
                var parent = part.Parent switch
                {
                    "" or "rotate_hand_to_shoot" => torso,
                    var name => Extent(rig.Part(name)!),
                };
                // The pivot must lie in both pictures, its own and its parent's, so that the joint
                // stays covered as the piece turns.
                Assert.True(parent.Contains(part.Pivot), $"{rig.Id} {part.Name} is not joined to {(part.Parent.Length == 0 ? "the body" : part.Parent)}");
            }
        }
    }

    [Fact]
    public void The_named_points_and_hit_areas_lie_on_the_picture()
    {
        foreach (var rig in CharacterRigs.All)
        {
            var head = Extent(rig.Part("Head")!);
            var arm = Extent(rig.Part("Arm")!);
            var torso = Extent(rig.Part("Torso")!);
            Assert.True(head.Contains(rig.Head), $"{rig.Id}: the head's hit area is off the head");
            Assert.True(rig.HeadRadius > 0.4f && rig.HeadRadius < 0.8f, $"{rig.Id}: head radius {rig.HeadRadius}");
            Assert.True(arm.Contains(rig.Hand) && arm.Contains(rig.Shoulder), $"{rig.Id}: the hand or shoulder is off the arm");
            Assert.True(torso.Contains(rig.Center), $"{rig.Id}: the centre is off the body");

            var overlap = rig.Body.Intersect(torso);
            // More than 60 percent of the hit area must lie on the torso: a body area of 1 by 2
            // needs an overlap above 1.2.
            Assert.True(overlap.Width * overlap.Height > 0.6f * rig.Body.Width * rig.Body.Height, $"{rig.Id}: the body's hit area misses the body");
            Assert.True(rig.Body.Y < 0.1f && rig.Body.Y + rig.Body.Height < rig.Head.Y, $"{rig.Id}: the body's hit area should reach from the feet to below the head");
        }
    }

    [Fact]
    public void The_arm_at_rest_points_ahead_so_its_angle_is_the_shot()
    {
        foreach (var rig in CharacterRigs.All)
        {
            var reach = rig.Hand - rig.Shoulder;
            // The limit of 0.35 radians is about 20 degrees above or below level. The hand must
            // also be more than half a unit ahead, towards positive X.
            Assert.True(reach.X > 0.5f && MathF.Abs(MathF.Atan2(reach.Y, reach.X)) < 0.35f, $"{rig.Id}: the resting hand is not ahead of the shoulder");
        }
    }

    [Fact]
    public void Characters_stand_about_three_and_a_half_units_tall()
    {
        foreach (var rig in CharacterRigs.All)
        {
            var extents = rig.Parts.Select(Extent).ToList();
            // The top is the highest edge of all the pieces, hat included, and is measured from
            // zero, which the feet check below ties to the ground.
            var top = extents.Max(e => e.Y + e.Height);
            var feet = extents.Min(e => e.Y);
            Assert.True(top is > 2.6f and < 4.7f, $"{rig.Id} stands {top} tall");
            Assert.True(feet is > -0.1f and < 0.1f, $"{rig.Id}'s feet are at {feet}");
        }
    }
}
