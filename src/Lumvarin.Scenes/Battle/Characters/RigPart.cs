using System.Numerics;

namespace Lumvarin.Scenes.Battle.Characters;

/// <summary>
/// One cut-out piece of a character: the node that shows it, the node it hangs from ("" for the
/// character's own), its picture, the point it turns about (world units from the feet, y up; the
/// picture's pivot) and its sorting order among the character's pieces.
/// </summary>
public sealed record RigPart(string Name, string Parent, string Sprite, Vector2 Pivot, int Order);
