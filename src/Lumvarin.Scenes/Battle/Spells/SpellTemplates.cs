/*
 * Registers a template for each spell look and builds the spell's node only when that template is
 * asked for. The built node carries an ItemSpell with the spell's tuning and a delegate in place
 * of a ready bullet. Each call of the delegate makes a new bullet node and five switched-off
 * effect nodes, all put side by side under the parent it is given, and the bullet holds references
 * to the effects.
 */
using System.Numerics;
using Lumvarin.Game.Battle;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Battle.Spells;

/// <summary>The spell templates, "Spells/Game/Prefabs/ItemSpell_" + id: the tuning, and bullets with their five effects.</summary>
public static class SpellTemplates
{
    /// <summary>Effects draw under their bullet, the trail behind it.</summary>
    const int EffectOrder = 10;
    const int BulletOrder = 20;

    public static void Register(ResourceStore resources)
    {
        foreach (var look in SpellLooks.All)
        {
            resources.RegisterTemplate(Character.SpellPrefix + look.Id, () => Build(look, resources));
        }
    }

    public static Node Build(SpellLook look, ResourceStore resources)
    {
        var tuning = SpellTuning.Of(look.Id);
        return new Node("ItemSpell_" + look.Id).With(new ItemSpell
        {
            spellID = look.Id,
            power = tuning.Power,
            countBullets = tuning.Count,
            bulletInterval = tuning.Interval,
            prefabBullet = parent => Bullet(look, resources, parent),
        });
    }

    static ItemBullet Bullet(SpellLook look, ResourceStore resources, Node parent)
    {
        var sprite = resources.Sprite(look.Bullet);
        // Brings the picture's longer side to BulletSize: a 2 by 1 picture with a BulletSize of
        // 0.5 gets scale 0.25. Without a picture the scale stays 1.
        var scale = sprite is null ? 1f : look.BulletSize / MathF.Max(sprite.WorldSize.X, sprite.WorldSize.Y);
        var bullet = new ItemBullet
        {
            reffParticleShoot = Effect("Launch", look.Launch, parent),
            reffParticleTrail = Effect("Trail", look.Trail, parent),
            reffParticleHitWall = Effect("HitWall", look.WallHit, parent),
            reffParticleHitChar = Effect("HitChar", look.CharHit, parent),
            reffParticleHitBonus = Effect("HeadShot", look.HeadShot, parent),
        };
        // The hit radius is divided by the node's scale to cancel it, so the circle does not
        // follow the picture's size: at scale 0.25 it is set to 0.22 / 0.25 = 0.88.
        var node = new Node("Bullet") { LocalScale = new Vector3(scale, scale, 1f) }.With(
            new SpriteRenderer { Sprite = sprite, Blend = BlendMode.Additive, SortingLayer = BattleLayers.Bullets, Order = BulletOrder },
            new CircleCollider2D { Radius = SpellTuning.BulletRadius / scale, Swept = true },
            bullet);
        parent.Add(node);
        return bullet;
    }

    static ItemParticle Effect(string name, EffectLook look, Node parent)
    {
        var node = new Node(name);
        for (var i = 0; i < look.Systems.Count; i++)
        {
            var system = new ParticleSystem { Settings = look.Systems[i], SortingLayer = BattleLayers.Effects, Order = EffectOrder + i };
            // The first system sits on the effect's own node, later ones on children such as
            // Trail1, each one order further forward.
            if (i == 0)
            {
                node.Add(system);
            }
            else
            {
                node.Add(new Node(name + i).With(system));
            }
        }

        var effect = new ItemParticle { lifeTime = look.LifeTime, removeTime = look.RemoveTime };
        node.Add(effect);
        // Switched off before it joins the parent, so that it does not start showing there.
        node.SetActive(false);
        parent.Add(node);
        return effect;
    }
}
