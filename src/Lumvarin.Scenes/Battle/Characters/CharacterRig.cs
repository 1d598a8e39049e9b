using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Battle.Characters;

/// <summary>
/// A character's rig: its pieces and the named points, all in world units from the feet (the bottom
/// point) with y up, facing right. The wand arm turns at <see cref="Shoulder"/> and holds the wand at
/// <see cref="Hand"/>; at rest it points straight ahead, so its angle is the angle of the shot.
/// <see cref="Body"/> is the body's hit area by its lower left corner and size; the head's is a circle.
/// </summary>
public sealed record CharacterRig(
    string Id,
    bool IsHero,
    bool CarriesWand,
    Vector2 Shoulder,
    Vector2 Hand,
    Vector2 Center,
    RectangleF Body,
    Vector2 Head,
    float HeadRadius,
    IReadOnlyList<RigPart> Parts)
{
    /// <summary>The piece that flies highest when the character is defeated.</summary>
    public const string HatPart = "Hat";

    public const string HeadPart = "Head";

    public RigPart? Part(string name) => Parts.FirstOrDefault(p => p.Name == name);

    /// <summary>The portrait of cards and chest cards.</summary>
    public string Portrait => $"chars/{Id}/portrait";
}
