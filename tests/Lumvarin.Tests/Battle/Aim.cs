using System.Numerics;
using Lumvarin.Game.Battle;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Battle;

/// <summary>
/// What a good player sees before a shot: for each number of frames the finger could be held, where the
/// first bullet would go, worked out from the hero's arm, the spell and the enemy's hit areas on screen.
/// </summary>
static class Aim
{
    public enum Outcome
    {
        Miss,
        Body,
        Head,
    }

    /// <summary>The predicted outcome of holding for 0 to <paramref name="maxFrames"/> frames.</summary>
    public static Outcome[] Predict(ItemPlayer hero, Character enemy, int maxFrames = 80) => Predict(hero, enemy, Vector2.Zero, maxFrames);

    /// <summary>The same for the enemy standing <paramref name="shift"/> world units from where it stands.</summary>
    public static Outcome[] Predict(ItemPlayer hero, Character enemy, Vector2 shift, int maxFrames = 80)
    {
        var arm = hero.Arm!;
        var tip = hero.Wand!.PointTarget.Position;
        var pivot = arm.Position;
        var spell = hero.Spell!;
        var body = enemy.CharObject!.Child("Collider")!.Get<BoxCollider2D>()!;
        var head = enemy.CharObject!.Child("Collider_Head")!.Get<CircleCollider2D>()!;
        var bodyCentre = body.Centre + shift;
        var bodyHalf = body.Size * Abs(body.Node.LossyScale) / 2f;
        var headCentre = head.Centre + shift;
        var headRadius = head.WorldRadius;
        var baseAngle = arm.Rotation;
        var result = new Outcome[maxFrames + 1];
        for (var k = 0; k <= maxFrames; k++)
        {
            // The press is taken in the step of the frame it lands in, and the arm rises a frame's worth each step until the release is taken.
            var armAngle = MathF.Min(hero.armAngle + (hero.armSpeed * k * EngineTime.FrameSeconds), hero.armAngleMax);
            var turn = armAngle - hero.armAngle;
            var from = Rotate(new Vector2(tip.X, tip.Y), new Vector2(pivot.X, pivot.Y), turn);
            result[k] = Fly(from, baseAngle + turn, spell.power, bodyCentre, bodyHalf, headCentre, headRadius);
        }

        return result;
    }

    /// <summary>
    /// The hold in the middle of the longest run of hits; a greedy player goes for the middle of the head
    /// instead, for the streak's coins, when that lasts 3 frames or more.
    /// </summary>
    public static int Best(Outcome[] outcomes, bool greedy = false)
    {
        var head = LongestRun(outcomes, o => o == Outcome.Head);
        if (greedy && head.Length >= 3)
        {
            return head.Start + (head.Length / 2);
        }

        var any = LongestRun(outcomes, o => o != Outcome.Miss);
        return any.Length == 0 ? 0 : any.Start + ((any.Length - 1) / 2);
    }

    public static (int Start, int Length) LongestRun(Outcome[] outcomes, Func<Outcome, bool> hit)
    {
        (int Start, int Length) best = (0, 0);
        var start = -1;
        for (var i = 0; i <= outcomes.Length; i++)
        {
            var on = i < outcomes.Length && hit(outcomes[i]);
            if (on && start < 0)
            {
                start = i;
            }
            else if (!on && start >= 0)
            {
                if (i - start > best.Length)
                {
                    best = (start, i - start);
                }

                start = -1;
            }
        }

        return best;
    }

    static Outcome Fly(Vector2 p, float angle, float power, Vector2 bodyCentre, Vector2 bodyHalf, Vector2 headCentre, float headRadius)
    {
        var a = angle * 3.14f / 180f;
        var v = new Vector2(MathF.Cos(a), MathF.Sin(a)) * power;
        var r = Game.BulletRadius;
        for (var frame = 0; frame < 600; frame++)
        {
            v.Y -= ItemBullet.GRAVITY * EngineTime.FrameSeconds;
            var next = p + (v * EngineTime.FrameSeconds * ItemBullet.FlightFactor);
            for (var s = 1; s <= 8; s++)
            {
                var c = Vector2.Lerp(p, next, s / 8f);
                if (Vector2.DistanceSquared(c, headCentre) <= (headRadius + r) * (headRadius + r))
                {
                    return Outcome.Head;
                }

                var d = Vector2.Abs(c - bodyCentre);
                if (d.X <= bodyHalf.X + r && d.Y <= bodyHalf.Y + r)
                {
                    return Outcome.Body;
                }
            }

            p = next;
            if (p.Y < -20f || p.X > bodyCentre.X + 10f)
            {
                return Outcome.Miss;
            }
        }

        return Outcome.Miss;
    }

    static Vector2 Rotate(Vector2 point, Vector2 pivot, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        var d = point - pivot;
        return pivot + new Vector2((d.X * MathF.Cos(a)) - (d.Y * MathF.Sin(a)), (d.X * MathF.Sin(a)) + (d.Y * MathF.Cos(a)));
    }

    static Vector2 Abs(Vector2 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y));

    static class Game
    {
        public const float BulletRadius = Lumvarin.Scenes.Battle.Spells.SpellTuning.BulletRadius;
    }
}
