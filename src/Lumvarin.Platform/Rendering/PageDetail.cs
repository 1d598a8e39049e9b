namespace Lumvarin.Platform;

/// <summary>
/// How many of an atlas page's finest mipmap levels a window can do without. Pictures are baked for the
/// full-size canvas; a window showing it at half size or less never samples the finest level, so keeping it
/// would only cost memory (three quarters of the page).
/// </summary>
public static class PageDetail
{
    /// <summary>A picture may be drawn this much larger than baked (a pop, a pulse) and still find its detail: 2^0.15, about 1.1.</summary>
    const float EnlargedOctaves = 0.15f;

    /// <summary>Past a sixteenth of the canvas a window is too small to matter.</summary>
    const int MostSkipped = 4;

    /// <summary>The first mipmap level to keep for a picture drawn at <paramref name="scale"/> window pixels per canvas unit.</summary>
    public static int FirstLevel(float scale)
    {
        if (!(scale > 0f))
        {
            return 0;
        }

        var octaves = MathF.Log2(1f / scale) - EnlargedOctaves;
        return octaves <= 0f ? 0 : Math.Min(MostSkipped, (int)MathF.Floor(octaves));
    }

    /// <summary>The side of a mipmap level, as the graphics card sizes it.</summary>
    public static int LevelSize(int size, int level) => Math.Max(1, size >> level);
}
