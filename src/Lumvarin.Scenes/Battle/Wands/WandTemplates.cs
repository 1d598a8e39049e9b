/*
 * Registers a template for each wand look and builds the wand's node when the template is asked
 * for. Both looks, light and dark, are built in full as sibling nodes with their own picture and
 * glow, and ItemWand receives them together with the tip node. Nothing here switches either look
 * off.
 */
using System.Numerics;
using Lumvarin.Game.Battle;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Battle.Wands;

/// <summary>The wand templates, "Wands/Game/Prefabs/Wand_" + id: the two looks, the tip's glow and the tip point.</summary>
public static class WandTemplates
{
    /// <summary>In front of the hand that holds it.</summary>
    const int WandOrder = 58;
    const int GlowOrder = 59;

    public static void Register(ResourceStore resources)
    {
        // None is kept out of WandLooks.All, so it is appended here to give the wandless hand a
        // template too.
        foreach (var look in WandLooks.All.Append(WandLooks.None))
        {
            resources.RegisterTemplate(Character.WandPrefix + look.Id, () => Build(look, resources));
        }
    }

    public static Node Build(WandLook look, ResourceStore resources)
    {
        // The glows and PointTarget share this one point, so they stay together when a wand's
        // TipUnits change: 150 units give x = 1.5.
        var tip = new Vector3(look.TipPoint, 0f);
        var light = new Node("Wand_Light").Add(
            Sprite("Picture", resources.Sprite(look.Light), WandOrder, Vector3.Zero),
            Sprite("Tip", resources.Sprite(look.Tip), GlowOrder, tip, additive: true));
        var dark = new Node("Wand_Dark").Add(
            Sprite("Picture", resources.Sprite(look.Dark), WandOrder, Vector3.Zero),
            Sprite("Tip", resources.Sprite(look.TipDark), GlowOrder, tip, additive: true));
        var point = new Node("PointTarget") { LocalPosition = tip };
        return new Node("Wand_" + look.Id)
            .Add(light, dark, point)
            .With(new ItemWand { wandID = look.Id, PointTarget = point, Wand_Light = light, Wand_Dark = dark });
    }

    static Node Sprite(string name, Sprite? sprite, int order, Vector3 at, bool additive = false) =>
        new Node(name) { LocalPosition = at }.With(new SpriteRenderer
        {
            Sprite = sprite,
            Order = order,
            Blend = additive ? BlendMode.Additive : BlendMode.Alpha,
        });
}
