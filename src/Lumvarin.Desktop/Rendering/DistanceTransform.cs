namespace Lumvarin.Desktop;

/// <summary>Exact squared Euclidean distances to the nearest set pixel, in two passes of lower envelopes of parabolas.</summary>
static class DistanceTransform
{
    const float Far = 1e20f;

    public static float[] SquaredToInside(byte[] coverage, int width, int height, byte threshold)
    {
        // Farther than any pixel can be, yet small enough to keep the arithmetic exact.
        var outside = (float)((width * width) + (height * height) + 1);
        var grid = new float[width * height];
        for (var i = 0; i < grid.Length; i++)
        {
            grid[i] = coverage[i] >= threshold ? 0f : outside;
        }

        var longest = Math.Max(width, height);
        var line = new float[longest];
        var result = new float[longest];
        var hull = new int[longest];
        var bounds = new float[longest + 1];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                line[y] = grid[(y * width) + x];
            }

            OneDimension(line, height, result, hull, bounds);
            for (var y = 0; y < height; y++)
            {
                grid[(y * width) + x] = result[y];
            }
        }

        for (var y = 0; y < height; y++)
        {
            Array.Copy(grid, y * width, line, 0, width);
            OneDimension(line, width, result, hull, bounds);
            Array.Copy(result, 0, grid, y * width, width);
        }

        return grid;
    }

    static void OneDimension(float[] f, int n, float[] d, int[] v, float[] z)
    {
        var k = 0;
        v[0] = 0;
        z[0] = -Far;
        z[1] = Far;
        for (var q = 1; q < n; q++)
        {
            var s = Intersection(f, q, v[k]);
            while (s <= z[k])
            {
                k--;
                s = Intersection(f, q, v[k]);
            }

            k++;
            v[k] = q;
            z[k] = s;
            z[k + 1] = Far;
        }

        k = 0;
        for (var q = 0; q < n; q++)
        {
            while (z[k + 1] < q)
            {
                k++;
            }

            var dq = q - v[k];
            d[q] = (dq * dq) + f[v[k]];
        }
    }

    static float Intersection(float[] f, int q, int p) => ((f[q] + (q * q)) - (f[p] + (p * p))) / (2f * (q - p));
}
