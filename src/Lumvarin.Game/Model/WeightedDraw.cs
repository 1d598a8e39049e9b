namespace Lumvarin.Game.Model;

/// <summary>
/// The one weighted draw of enemies, chest prizes and gift chests: r is uniform in [0, sum of weights)
/// (0 when the sum is 0) and the first entry whose running total is at least r wins, so a weight-0
/// entry at the head of a list wins whenever r is 0. Content is balanced on this rule.
/// </summary>
public static class WeightedDraw
{
    /// <summary>The index drawn, or -1 for an empty list.</summary>
    public static int Pick<T>(IReadOnlyList<T> entries, Func<T, int> weight)
    {
        if (entries.Count == 0)
        {
            return -1;
        }

        long sum = 0;
        // By index: a foreach over the interface would make an enumerator on every draw.
        for (var i = 0; i < entries.Count; i++)
        {
            sum += weight(entries[i]);
        }

        var r = sum > 0 ? Env.Random.NextInt64(sum) : 0;
        long total = 0;
        for (var i = 0; i < entries.Count; i++)
        {
            total += weight(entries[i]);
            if (total >= r)
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>A uniform whole number in [min, max], both ends included; min when the range is empty.</summary>
    public static int Between(int min, int max) =>
        min >= max ? min : (int)Env.Random.NextInt64(min, (long)max + 1);
}
