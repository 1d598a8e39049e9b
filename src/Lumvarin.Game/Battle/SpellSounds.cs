using Lumvarin.Game.Model;

namespace Lumvarin.Game.Battle;

/// <summary>The names of a spell's sounds and of the death cries, made once: a shot or a hit composes no strings.</summary>
public static class SpellSounds
{
    static readonly string[] Targeting = Names("_targeting");
    static readonly string[] Shooting = Names("_shoot");
    static readonly string[] HittingChar = Names("_hitchar");
    static readonly string[] EnemyDeaths = ["enemy_death_1", "enemy_death_2"];
    static readonly string[] CharDeaths = ["char_death_1", "char_death_2"];

    /// <summary>Makes the names now, as the battle opens, rather than at the first press.</summary>
    public static void Prepare() => _ = Targeting.Length + Shooting.Length + HittingChar.Length;

    public static string Aim(Spells spell) => Targeting[(int)spell];

    public static string Shoot(Spells spell) => Shooting[(int)spell];

    public static string HitChar(Spells spell) => HittingChar[(int)spell];

    /// <summary>One of the enemy's two cries, drawn as the game's rules draw.</summary>
    public static string EnemyDeath() => EnemyDeaths[Env.Random.Next(0, 2)];

    public static string CharDeath() => CharDeaths[Env.Random.Next(0, 2)];

    static string[] Names(string suffix)
    {
        var spells = Enum.GetValues<Spells>();
        var names = new string[spells.Max(s => (int)s) + 1];
        foreach (var spell in spells)
        {
            names[(int)spell] = "spell_" + spell + suffix;
        }

        return names;
    }
}
