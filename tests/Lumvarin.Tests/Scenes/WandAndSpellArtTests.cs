/*
 * Holds the wand and spell look tables against their enums and against the baked atlases. Baked
 * opens a store with one atlas group and fails at once if that group is absent, and
 * AssertAllPresent then lists the missing names together instead of stopping at the first. Two
 * further tests check wand tip positions against picture sizes and that no two spells share the
 * same trail motion.
 */
using Lumvarin.Game.Model;
using Lumvarin.Platform;
using Lumvarin.Scenes.Battle.Spells;
using Lumvarin.Scenes.Battle.Wands;

namespace Lumvarin.Tests.Scenes;

/// <summary>The wand and spell looks against the baked atlases beside the tests.</summary>
public sealed class WandAndSpellArtTests
{
    static ResourceStore Baked(string group)
    {
        var store = new ResourceStore(FolderResourceFiles.BesideProgram());
        Assert.True(store.LoadAtlas(group), $"the {group} atlas is not baked");
        return store;
    }

    static void AssertAllPresent(ResourceStore store, IEnumerable<string> names)
    {
        var missing = names.Where(n => store.Sprite(n) is null).ToList();
        Assert.True(missing.Count == 0, "missing sprites: " + string.Join(", ", missing));
    }

    [Fact]
    public void Every_wand_and_the_open_hand_have_a_look_and_all_its_pictures()
    {
        // None is left out here because its look is kept apart from All. Sorting without removing
        // duplicates makes a wand with two looks fail too.
        Assert.Equal(Enum.GetValues<Wands>().Where(w => w != Wands.None), WandLooks.All.Select(w => w.Id).Order());
        Assert.Equal(Wands.None, WandLooks.Of(Wands.None).Id);

        var names = WandLooks.All.SelectMany(w => new[] { w.Light, w.Dark, w.Shop, w.Icon, w.Tip, w.TipDark }).Append(WandLooks.None.Tip).Append(WandLook.SparkleSprite);
        AssertAllPresent(Baked("wands"), names);
    }

    [Fact]
    public void Battle_wands_are_drawn_from_the_grip_with_the_tip_ahead_of_it_inside_the_picture()
    {
        var store = Baked("wands");
        foreach (var wand in WandLooks.All)
        {
            // The shop tip is given in finer units than the battle tip, so it is divided down to
            // world units before both meet the same check.
            foreach (var (name, tip) in new[] { (wand.Light, wand.TipPoint.X), (wand.Shop, wand.ShopTip.X / WandLook.UnitsPerWorld) })
            {
                var sprite = store.Sprite(name)!;
                // The pivot is the grip as a fraction of the width: a picture 2 units wide with
                // its pivot at 0.25 reaches 1.5 units ahead of it.
                var ahead = sprite.WorldSize.X * (1f - sprite.Pivot.X);
                Assert.True(tip > 0f && tip < ahead, $"{name}: tip {tip} lies outside the picture ({ahead} ahead of the grip)");
            }
        }
    }

    [Fact]
    public void Every_spell_has_a_look_whose_effects_name_only_baked_pictures()
    {
        Assert.Equal(Enum.GetValues<Spells>().Where(s => s != Spells.None), SpellLooks.All.Select(s => s.Id).Order());

        var names = SpellLooks.All
            .SelectMany(s => new[] { s.Launch, s.Trail, s.WallHit, s.CharHit, s.HeadShot }
                .SelectMany(e => e.Systems)
                .SelectMany(p => p.Sprites)
                .Concat([s.Icon, s.CoreSprite, s.Bullet]))
            .Append(SpellLooks.ShieldBubble)
            .Append(SpellLooks.ShieldBlocked)
            .Distinct();
        AssertAllPresent(Baked("spells"), names);
    }

    [Fact]
    public void Each_spell_moves_its_own_way()
    {
        // Only the first system of a trail is compared, so a trail needs at least one. The tuples
        // compare by value: two spells may share eight of the nine numbers and still count as
        // different.
        var motions = SpellLooks.All
            .Select(s => s.Trail.Systems[0])
            .Select(t => (t.Rate, t.Lifetime, t.Speed, t.Size, t.EndSize, t.Spread, t.Gravity, t.Spin, t.Drag))
            .ToList();
        Assert.Equal(motions.Count, motions.Distinct().Count());
    }
}
