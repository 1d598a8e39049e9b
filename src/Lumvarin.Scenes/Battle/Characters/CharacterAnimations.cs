/*
 * Builds the animator controller that one character's nodes play: five states, each with a clip
 * keyed from that rig's own pivots. Controller is the way in and calls a builder per clip; Idle
 * and Walk share Bob for their vertical motion, and both defeats come from Death with different
 * hat numbers. The clips address nodes by path, so the names and nesting written here must match
 * the node tree built for the character. That tree also needs three nodes no rig lists as a part:
 * shoulder_left, rotate_hand_to_shoot and Poof.
 */
using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Scenes.Battle.Characters;

/// <summary>
/// The clips every character plays on its own rig: breathing, walking, the aim pose and the two defeats,
/// a poof of smoke with the hat flying off. The wand arm's angle is the battle's and is not keyed here.
/// </summary>
public static class CharacterAnimations
{
    /// <summary>The smoke is drawn over every piece.</summary>
    public const int PoofOrder = 90;

    /// <summary>Told when the pieces start to fly; a blow-apart component may take them over from here.</summary>
    public const string BlowEvent = "Blow";

    /// <summary>
    /// These must stay in step with the trigger names given to the transitions in Controller. The
    /// defeat triggers differ from their states: "Die" leads to "Dead" and "Die_Head" to
    /// "DeadHead".
    /// </summary>
    public static readonly string[] Triggers = ["Idle", "Walk", "Shoot", "Die", "Die_Head"];

    /// <summary>
    /// Idle and Walk derive their inner keys from these lengths, so changing one stretches the
    /// whole loop evenly.
    /// </summary>
    const float IdleLength = 1.6f;
    const float WalkLength = 0.6f;
    /// <summary>
    /// The swing to each side of rest, so a leg sweeps 36 degrees from one end of its step to the
    /// other.
    /// </summary>
    const float StepDegrees = 18f;
    const float StepBob = 0.04f;
    /// <summary>
    /// Death has fixed keys as late as 0.5, so this must stay above that for the key times to keep
    /// rising.
    /// </summary>
    const float DeathLength = 1.1f;
    /// <summary>
    /// Shared by the squash, the smoke, the pieces and the blow event, so they move together. It
    /// must stay below 0.3, where the torso's last key sits, or that track's keys fall out of
    /// order.
    /// </summary>
    const float BlowAt = 0.1f;

    /// <summary>
    /// The clips hold positions taken from this rig, so a controller fits only characters built
    /// from the same rig. The rig must have Torso, Head and Hat parts, since the builders look them
    /// up and fail on a missing one.
    /// </summary>
    public static AnimatorController Controller(CharacterRig rig)
    {
        var controller = new AnimatorController("Idle")
            .State("Idle", Idle(rig))
            .State("Walk", Walk(rig))
            .State("Shoot", Shoot(rig))
            .State("Dead", Death(rig, "Dead", hatLift: 2.2f, hatSpin: 260f))
            .State("DeadHead", Death(rig, "DeadHead", hatLift: 3.2f, hatSpin: 540f));
        // Each transition has null in place of a source state, so none of them is tied to the
        // state the character is in.
        return controller
            .Transition(null, "Idle", "Idle")
            .Transition(null, "Walk", "Walk")
            .Transition(null, "Shoot", "Shoot")
            .Transition(null, "Dead", "Die")
            .Transition(null, "DeadHead", "Die_Head");
    }

    /// <summary>
    /// The torso stretches to 1.02 at the half-way key, 0.8, just as the head and shoulder reach
    /// their 0.02 rise, so the upper body lifts as one. Each track ends on the value it began with,
    /// which lets the loop restart without a jump.
    /// </summary>
    static AnimationClip Idle(CharacterRig rig)
    {
        var half = IdleLength / 2;
        return new AnimationClip("Idle", IdleLength, loop: true,
        [
            AnimationTrack.ScaleY("Torso", K(0, 1f), K(half, 1.02f, Ease.InOutSine), K(IdleLength, 1f, Ease.InOutSine)),
            .. Bob(rig, ["Head", "shoulder_left"], 0.02f, IdleLength, bumps: 1),
            AnimationTrack.Rotation("ArmBack", K(0, 0), K(half, 3f, Ease.InOutSine), K(IdleLength, 0, Ease.InOutSine)),
            AnimationTrack.Rotation("Head/Hat", K(0, 0), K(half, -2f, Ease.InOutSine), K(IdleLength, 0, Ease.InOutSine)),
        ]);
    }

    /// <summary>
    /// The legs swing in opposition and pass each other at 0.15 and 0.45. With two bumps the body
    /// is highest at those same times, and the hat tips by 3 degrees with it, giving one rise per
    /// step.
    /// </summary>
    static AnimationClip Walk(CharacterRig rig)
    {
        float q = WalkLength / 4, h = WalkLength / 2;
        return new AnimationClip("Walk", WalkLength, loop: true,
        [
            AnimationTrack.Rotation("LegBack", K(0, StepDegrees), K(h, -StepDegrees, Ease.InOutSine), K(WalkLength, StepDegrees, Ease.InOutSine)),
            AnimationTrack.Rotation("LegFront", K(0, -StepDegrees), K(h, StepDegrees, Ease.InOutSine), K(WalkLength, -StepDegrees, Ease.InOutSine)),
            AnimationTrack.Rotation("ArmBack", K(0, -10f), K(h, 10f, Ease.InOutSine), K(WalkLength, -10f, Ease.InOutSine)),
            .. Bob(rig, ["Torso", "Head", "shoulder_left"], StepBob, WalkLength, bumps: 2),
            AnimationTrack.Rotation("Head/Hat", K(0, 0), K(q, 3f), K(h, 0), K(3 * q, 3f), K(WalkLength, 0)),
        ]);
    }

    /// <summary>
    /// Does not loop, and ends with the head at 4 and the back arm at 14 degrees, while the hat is
    /// back at zero. The wand arm is left out because a track here would compete with the battle's
    /// aim.
    /// </summary>
    static AnimationClip Shoot(CharacterRig rig) => new("Shoot", 0.3f, loop: false,
    [
        AnimationTrack.Rotation("Head", K(0, 0), K(0.3f, 4f, Ease.OutBack)),
        AnimationTrack.Rotation("ArmBack", K(0, 0), K(0.3f, 14f, Ease.OutBack)),
        AnimationTrack.Rotation("Head/Hat", K(0, 0), K(0.15f, -6f), K(0.3f, 0)),
    ]);

    /// <summary>A squash, then the poof: the pieces tumble out and fade while the hat sails up and away.</summary>
    static AnimationClip Death(CharacterRig rig, string name, float hatLift, float hatSpin)
    {
        // The smoke's active track is stepped so that it switches on at 0.08 instead of blending,
        // just before the pieces start to move at 0.1. It is still small then, grows to 1.6 by
        // 0.45, when the pieces have already faded, and thins out from 0.5 to the end.
        var tracks = new List<AnimationTrack>
        {
            AnimationTrack.ScaleY("Torso", K(0, 1f), K(BlowAt, 0.82f, Ease.OutQuad), K(0.3f, 1.1f)),
            AnimationTrack.Active("Poof", K(0, 0, stepped: true), K(BlowAt * 0.8f, 1f, stepped: true)),
            AnimationTrack.Scale("Poof", K(0, 0.2f), K(BlowAt, 0.4f), K(0.45f, 1.6f, Ease.OutBack), K(DeathLength, 1.9f)),
            AnimationTrack.Alpha("Poof", K(0, 1f), K(0.5f, 1f), K(DeathLength, 0f)),
        };

        var hat = rig.Part(CharacterRig.HatPart)!;
        var headPivot = rig.Part(CharacterRig.HeadPart)!.Pivot;
        // Position tracks on a child are relative to its parent, while pivots are measured from
        // the feet, so the head's pivot is taken off. For belwin (0.10, 3.03) minus (0.06, 2.07)
        // gives (0.04, 0.96). Without this the hat would jump up by the head's height on the first
        // key.
        var hatHome = hat.Pivot - headPivot;
        // For belwin the hat goes from 0.96 to 1.06 at the blow, then up to 3.16 for "Die" or 4.16
        // for "Die_Head".
        tracks.Add(AnimationTrack.Y("Head/Hat", K(0, hatHome.Y), K(BlowAt, hatHome.Y + 0.1f), K(DeathLength, hatHome.Y + hatLift, Ease.OutQuad)));
        // Rigs face right, so a falling x carries the hat off backwards.
        tracks.Add(AnimationTrack.X("Head/Hat", K(0, hatHome.X), K(DeathLength, hatHome.X - 0.8f, Ease.OutQuad)));
        tracks.Add(AnimationTrack.Rotation("Head/Hat", K(0, 0), K(DeathLength, hatSpin, Ease.OutQuad)));
        // The hat stays solid until 0.88, well after the other pieces have gone at 0.4, so the eye
        // can follow it.
        tracks.Add(AnimationTrack.Alpha("Head/Hat", K(0, 1f), K(DeathLength * 0.8f, 1f), K(DeathLength, 0f)));

        // Every other piece scatters from the middle a short way and is gone before the smoke clears.
        var spin = 1;
        // The hat is skipped because it has its own tracks above; a second set would key the same
        // node twice.
        foreach (var part in rig.Parts.Where(p => p.Name != CharacterRig.HatPart))
        {
            var path = PathOf(part);
            // The same change from feet to parent as for the hat. A part under
            // rotate_hand_to_shoot is measured from the shoulder, because that node is not in the
            // rig's parts and a lookup would find nothing.
            var home = part.Pivot - (part.Parent.Length == 0 ? Vector2.Zero : part.Parent == "rotate_hand_to_shoot" ? rig.Shoulder : rig.Part(part.Parent)!.Pivot);
            // The small nudge keeps the vector from being zero when a pivot sits exactly on the
            // centre, which would normalize to NaN. The result is always half a unit long:
            // belwin's LegBack gives (-0.14, -0.46), which becomes about (-0.15, -0.48), down and
            // back.
            var away = Vector2.Normalize(part.Pivot - rig.Center + new Vector2(0.01f * spin, 0.01f)) * 0.5f;
            // Only parts without a parent are pushed outwards. Parts under another piece are
            // carried by it and add just their own turn and fade; the wand arm, whose parent nodes
            // have no track here, turns and fades in place.
            if (part.Parent.Length == 0)
            {
                tracks.Add(AnimationTrack.X(path, K(0, home.X), K(BlowAt, home.X), K(0.5f, home.X + away.X, Ease.OutQuad)));
                tracks.Add(AnimationTrack.Y(path, K(0, home.Y), K(BlowAt, home.Y), K(0.5f, home.Y + away.Y, Ease.OutQuad)));
            }

            // The sign flips after every part, so neighbours in the rig's list tumble opposite
            // ways, 40 degrees each.
            tracks.Add(AnimationTrack.Rotation(path, K(0, 0), K(BlowAt, 0), K(0.5f, 40f * spin, Ease.OutQuad)));
            tracks.Add(AnimationTrack.Alpha(path, K(0, 1f), K(BlowAt + 0.05f, 1f), K(0.4f, 0f)));
            spin = -spin;
        }

        // The event fires at the moment the pieces' own tracks leave their rest values, so a
        // listener takes them over still in place.
        return new AnimationClip(name, DeathLength, loop: false, tracks, [new AnimationEvent(BlowAt, BlowEvent)]);
    }

    /// <summary>
    /// Gives "Torso", "Head/Hat" or "shoulder_left/rotate_hand_to_shoot/Arm". Only one level of
    /// ordinary parent is written out, so a part's parent must itself have no parent, or the path
    /// would miss the upper nodes.
    /// </summary>
    static string PathOf(RigPart part) => part.Parent switch
    {
        "" => part.Name,
        "rotate_hand_to_shoot" => "shoulder_left/rotate_hand_to_shoot/" + part.Name,
        var parent => parent + "/" + part.Name,
    };

    /// <summary>Moves nodes up and back down a number of times over a clip, each from its own place.</summary>
    static IEnumerable<AnimationTrack> Bob(CharacterRig rig, string[] nodes, float height, float length, int bumps) =>
        nodes.Select(n =>
        {
            // The pivot height from the feet is used as it is, so only nodes directly under the
            // character's root may be passed. shoulder_left is not a part and takes its height
            // from the rig's Shoulder point.
            var y = n == "shoulder_left" ? rig.Shoulder.Y : rig.Part(n)!.Pivot.Y;
            var step = length / (2 * bumps);
            // Odd keys are raised and even keys are at home; the count is odd, so the track starts
            // and ends at home and loops cleanly. With one bump over 1.6, belwin's head is at
            // 2.07, 2.09 and 2.07 at times 0, 0.8 and 1.6. The number of bumps must be at least 1,
            // as the step divides by it.
            var keys = Enumerable.Range(0, (2 * bumps) + 1).Select(i => K(i * step, i % 2 == 1 ? y + height : y, Ease.InOutSine));
            return AnimationTrack.Y(n, [.. keys]);
        });

    /// <summary>
    /// Keeps the tracks short: a key is linear and blended unless told otherwise, and only the
    /// smoke's on and off keys are stepped.
    /// </summary>
    static Keyframe K(float time, float value, Ease ease = Ease.Linear, bool stepped = false) => new(time, value, ease, stepped);
}
