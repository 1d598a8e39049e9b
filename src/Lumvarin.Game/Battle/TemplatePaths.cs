/*
 * Static initialisation builds one array per enum, indexed by the member's numeric value, so each
 * Of is a plain array read.
 */
using Lumvarin.Game.Model;

namespace Lumvarin.Game.Battle;

/// <summary>The template paths of every character, wand and spell, made once: a tower's enemy composes none.</summary>
static class TemplatePaths
{
    static readonly string[] Chars = Paths<Chars>(Character.CharPrefix);
    static readonly string[] Wands = Paths<Wands>(Character.WandPrefix);
    static readonly string[] Spells = Paths<Spells>(Character.SpellPrefix);

    public static string Of(Chars id) => Chars[(int)id];

    public static string Of(Wands id) => Wands[(int)id];

    public static string Of(Spells id) => Spells[(int)id];

    static string[] Paths<T>(string prefix)
        where T : struct, Enum
    {
        var ids = Enum.GetValues<T>();
        // Sized by the highest value rather than the member count: values 0, 1 and 4 give five
        // slots, with 2 and 3 left null.
        var paths = new string[ids.Max(static id => Convert.ToInt32(id, System.Globalization.CultureInfo.InvariantCulture)) + 1];
        foreach (var id in ids)
        {
            // The member's name becomes part of the path, so renaming a member changes which
            // template is looked up.
            paths[Convert.ToInt32(id, System.Globalization.CultureInfo.InvariantCulture)] = prefix + id;
        }

        return paths;
    }
}
