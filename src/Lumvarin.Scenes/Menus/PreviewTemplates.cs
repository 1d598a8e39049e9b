/*
 * Registers a preview template for each wand except the None look, and for each spell, and builds
 * the smoke and sparkle effects as plain nodes on request. The template paths join a PreviewPaths
 * prefix with the look's id, so code that loads a preview must form the same path. Sprites are
 * fetched from the store inside the builders, when a template is made and not when it is
 * registered.
 */
using System.Numerics;
using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Platform;
using Lumvarin.Scenes.Battle.Spells;
using Lumvarin.Scenes.Battle.Wands;

namespace Lumvarin.Scenes.Menus;

/// <summary>The large pieces of the wands and spells screens, and the effects around the previews.</summary>
static class PreviewTemplates
{
    /// <summary>
    /// Base of the drawing orders here: wand body and spell halo at 100, tip glow and spell core at
    /// 101, sparkles at 102, smoke at 105.
    /// </summary>
    const int PreviewOrder = 100;
    /// <summary>
    /// Used for the smoke's start and, with alpha 0, for its end, so the puffs fade out without
    /// shifting in hue.
    /// </summary>
    static readonly Color SmokeColour = new(0.85f, 0.8f, 1f, 0.85f);

    public static void Register(ResourceStore resources)
    {
        // The None look gets no wand template, yet its ShopSparkles settings are what Sparkles
        // uses.
        foreach (var look in WandLooks.All.Where(static w => w.Id != Wands.None))
        {
            // The loop variable is new on each pass, so each builder keeps its own look.
            resources.RegisterTemplate(PreviewPaths.Wand + look.Id, () => Wand(look, resources));
        }

        foreach (var look in SpellLooks.All)
        {
            resources.RegisterTemplate(PreviewPaths.Spell + look.Id, () => Spell(look, resources));
        }
    }

    static Node Wand(WandLook look, ResourceStore resources)
    {
        // ShopTip is divided by UnitsPerWorld to turn it into the scene's units. The glow hangs
        // under this point, so moving the point moves the glow with it.
        var tip = new Node("Point_Target") { LocalPosition = new Vector3(look.ShopTip / WandLook.UnitsPerWorld, 0) };
        tip.Add(new Node("Glow").With(new SpriteRenderer { Sprite = resources.Sprite(look.Tip), Blend = BlendMode.Additive, Order = PreviewOrder + 1 }));
        return new Node("Wand_" + look.Id)
            .With(new SpriteRenderer { Sprite = resources.Sprite(look.Shop), Order = PreviewOrder })
            .Add(tip);
    }

    /// <summary>
    /// The halo is scaled to 2.2 and drawn additively one order below the core, so it shines out
    /// around the core without covering it.
    /// </summary>
    static Node Spell(SpellLook look, ResourceStore resources) =>
        new Node("spell_core_" + look.Id).Add(
            new Node("Halo") { LocalScale = new Vector3(2.2f, 2.2f, 1) }
                .With(new SpriteRenderer { Sprite = resources.Sprite("ui/glow"), Color = look.Glow.WithAlpha(0.6f), Blend = BlendMode.Additive, Order = PreviewOrder }),
            new Node("Core").With(new SpriteRenderer { Sprite = resources.Sprite(look.CoreSprite), Order = PreviewOrder + 1 }));

    /// <summary>A burst of smoke where a hero appears.</summary>
    public static Node Smoke() =>
        new Node("CharSpawnParticles").With(new ParticleSystem
        {
            Settings = new ParticleSettings
            {
                Burst = 18,
                MaxParticles = 18,
                Lifetime = new(0.5f, 0.9f),
                Speed = new(1.2f, 3.2f),
                Size = new(1.4f, 2.6f),
                EndSize = 1.6f,
                Spin = new(-60f, 60f),
                Drag = 3f,
                StartColor = SmokeColour,
                EndColor = SmokeColour.WithAlpha(0),
                Blend = BlendMode.Alpha,
                Sprites = [CharacterSmoke],
            },
            Order = PreviewOrder + 5,
        });

    /// <summary>Sparkles shed by the wand's tip.</summary>
    public static Node Sparkles() =>
        new Node("WandParticles").With(new ParticleSystem { Settings = WandLooks.None.ShopSparkles, Order = PreviewOrder + 2 });

    /// <summary>
    /// An alias of the battle's poof sprite, so a change there also changes the smoke in the menu.
    /// </summary>
    const string CharacterSmoke = Battle.Characters.CharacterTemplates.PoofSprite;
}
