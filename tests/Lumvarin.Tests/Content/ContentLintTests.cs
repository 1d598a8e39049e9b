/*
 * Launches the real game, walks the loaded catalogue of heroes, wands, spells, locations and
 * chests, and rebuilds a resource path or sprite name from each id. Two local helpers, one for
 * templates and one for sprites, add whatever comes back null to a shared list instead of failing
 * on the spot. That list is asserted once at the end, so a single run reports all the gaps it
 * found.
 */
using Lumvarin.Game.Model;
using Lumvarin.Platform;
using Lumvarin.Tests.Harness;

namespace Lumvarin.Tests.Content;

/// <summary>
/// Loads the real content and names every picture, template, named child and animation trigger that the
/// content document or the game's code asks for and doesn't get.
/// </summary>
public sealed class ContentLintTests
{
    /// <summary>
    /// The last entry is a slash-separated path through nested nodes, so renaming any node along it
    /// counts as a missing child.
    /// </summary>
    static readonly string[] CharacterChildren = ["Point_Bottom", "Point_Center", "Collider", "Collider_Head", "shoulder_left/rotate_hand_to_shoot/hand_left/PointWand"];
    static readonly string[] CharacterTriggers = ["Idle", "Walk", "Shoot", "Die", "Die_Head"];

    [Fact]
    public void EverythingTheContentAndTheCodeAskForIsThere()
    {
        using var game = TestGame.Launch();
        // The managers are read below with null-forgiving operators, so both instances must exist
        // by the time these frames have run.
        game.Frames(10);
        var catalogue = ManagerGame.Instance!;
        var resources = ManagerResources.Instance!;
        var store = game.Engine.Resources;
        var missing = new List<string>();

        void Template(string path, params string[] children)
        {
            // A missing template is reported once and returns here; otherwise each of its children
            // would be listed as missing too.
            if (store.Instantiate(path) is not { } node)
            {
                missing.Add("template " + path);
                return;
            }

            missing.AddRange(children.Where(c => node.Child(c) is null).Select(c => $"child {c} of {path}"));
        }

        void Picture(Sprite? sprite, string what)
        {
            if (sprite is null)
            {
                missing.Add("sprite " + what);
            }
        }

        var heroes = catalogue.arrayCharsAll;
        foreach (var hero in heroes)
        {
            var path = "Chars/Game/Prefabs/ItemChar_" + hero.CharID;
            Template(path, CharacterChildren);
            // The helper keeps its node to itself, so the template is instantiated a second time.
            // A hero whose template is missing also falls to the else branch and is reported
            // twice, as a template and as an animator.
            if (store.Instantiate(path)?.Get<Animator>() is { } animator)
            {
                // The comparison is ordinal, so a trigger named "die_head" does not satisfy
                // "Die_Head".
                var triggers = animator.Controller.Triggers.ToHashSet(StringComparer.Ordinal);
                missing.AddRange(CharacterTriggers.Where(t => !triggers.Contains(t)).Select(t => $"trigger {t} of {path}"));
            }
            else
            {
                missing.Add("animator of " + path);
            }

            if (hero.InShop)
            {
                Picture(resources.GetSprite_Char(hero.CharID), "shop_" + hero.CharID);
            }

            Template("Wands/Game/Prefabs/Wand_" + hero.CurrentWandID);
            Template("Spells/Game/Prefabs/ItemSpell_" + hero.DefaultSpellID);
        }

        foreach (var wand in catalogue.arrayWands)
        {
            Template("Wands/Game/Prefabs/Wand_" + wand.WandID);
            Template("Wands/Shop/Prefabs/Wand_" + wand.WandID);
            Picture(resources.GetSprite_Wand(wand.WandID), "Weapon_" + wand.WandID);
        }

        foreach (var spell in catalogue.arraySpells)
        {
            Template("Spells/Game/Prefabs/ItemSpell_" + spell.SpellID);
            Template("Spells/Shop/Prefabs/spell_core_" + spell.SpellID);
            Picture(resources.GetSprite_Spell(spell.SpellID), "Spell_" + spell.SpellID);
        }

        foreach (var location in catalogue.arrayLocations)
        {
            Template("Locations/Game/Prefabs/Background_" + location.LocationID);
            Picture(resources.GetSprite_Location(location.LocationID), "Location_" + location.LocationID);
        }

        foreach (var chest in catalogue.arrayChests)
        {
            // Chest pictures are named by the index derived from the id, while the banner of a
            // special chest is named by the id itself.
            var index = ManagerGame.ChestIDToIndex(chest.ChestID);
            Picture(resources.GetSprite_Chest("chest_" + index), "chest_" + index);
            Picture(resources.GetSprite_Chest("chest_" + index + "_opened"), "chest_" + index + "_opened");
            if (chest.ChestType == ChestType.SPECIAL)
            {
                Picture(resources.GetSprite_Banner(chest.ChestID), "Banner_" + chest.ChestID);
            }
        }

        // Distinct folds repeats: a wand carried by several heroes is checked once for each of
        // them and again in the wand loop.
        Assert.True(missing.Count == 0, "missing:\n" + string.Join("\n", missing.Distinct()));
    }
}
