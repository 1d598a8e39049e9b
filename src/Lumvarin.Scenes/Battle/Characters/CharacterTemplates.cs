using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Battle.Characters;

/// <summary>
/// The character templates, "Chars/Game/Prefabs/ItemChar_" + id, built from the rigs: the pieces as
/// sprites, the named points the battle looks up, the two hit areas and the animator.
/// </summary>
public static class CharacterTemplates
{
    public const string PathPrefix = "Chars/Game/Prefabs/ItemChar_";

    public const string AtlasGroup = "chars";

    /// <summary>Slightly under the drawn size, so the duel leaves room for the flight of a shot.</summary>
    public const float Scale = 0.9f;

    public const string PoofSprite = "chars/fx/poof";

    public static void Register(ResourceStore resources)
    {
        foreach (var rig in CharacterRigs.All)
        {
            resources.RegisterTemplate(PathPrefix + rig.Id, () => Build(rig, resources));
        }
    }

    public static Node Build(CharacterRig rig, ResourceStore resources)
    {
        resources.LoadAtlas(AtlasGroup);
        var root = new Node(PathPrefix[(PathPrefix.LastIndexOf('/') + 1)..] + rig.Id) { LocalScale = new Vector3(Scale, Scale, 1f) };
        var body = rig.Body;
        root.Add(
            new Node("Point_Bottom"),
            new Node("Point_Center") { LocalPosition = At(rig.Center) },
            new Node("Collider") { Tag = "Body", LocalPosition = At(body.Center) }
                .With(new BoxCollider2D { Size = new Vector2(body.Width, body.Height) }),
            new Node("Collider_Head") { Tag = "Head", LocalPosition = At(rig.Head) }
                .With(new CircleCollider2D { Radius = rig.HeadRadius }));

        var hand = new Node("hand_left") { LocalPosition = At(rig.Hand - rig.Shoulder) }.Add(new Node("PointWand"));
        var turn = new Node("rotate_hand_to_shoot").Add(hand);
        var nodes = new Dictionary<string, Node>(StringComparer.Ordinal) { ["rotate_hand_to_shoot"] = turn };
        root.Add(new Node("shoulder_left") { LocalPosition = At(rig.Shoulder) }.Add(turn));

        // Parents come before their children in the rig's order of drawing only by chance, so place in two passes.
        foreach (var part in rig.Parts)
        {
            nodes[part.Name] = new Node(part.Name)
                .With(new SpriteRenderer { Sprite = resources.Sprite(part.Sprite), Order = part.Order });
        }

        foreach (var part in rig.Parts)
        {
            var parent = part.Parent.Length == 0 ? root : nodes[part.Parent];
            var origin = part.Parent switch
            {
                "" => Vector2.Zero,
                "rotate_hand_to_shoot" => rig.Shoulder,
                var name => rig.Part(name)!.Pivot,
            };
            var node = nodes[part.Name];
            node.LocalPosition = At(part.Pivot - origin);
            parent.Add(node);
        }

        var poof = new Node("Poof") { LocalPosition = At(rig.Center) }
            .With(new SpriteRenderer { Sprite = resources.Sprite(PoofSprite), Order = CharacterAnimations.PoofOrder });
        poof.SetActive(false);
        root.Add(poof);
        root.With(new Animator { Controller = CharacterAnimations.Controller(rig) });
        return root;
    }

    static Vector3 At(Vector2 p) => new(p.X, p.Y, 0f);
}
