namespace Lumvarin.Desktop;

/// <summary>
/// Exact squared Euclidean distances to the nearest set pixel, in two passes of lower envelopes of parabolas.
/// It works in buffers it keeps, grown only for a bigger glyph than any before, so that a glyph first drawn
/// mid-game costs no garbage.
/// </summary>
sealed class DistanceTransform
{
    const float Far = 1e20f;

    float[] _grid = [];
    float[] _line = [];
    float[] _result = [];
    int[] _hull = [];
    float[] _bounds = [];

    /// <summary>The distances, row by row; valid until the next call.</summary>
    public ReadOnlySpan<float> SquaredToInside(byte[] coverage, int width, int height, byte threshold)
    {
        var cells = width * height;
        var longest = Math.Max(width, height);
        if (_grid.Length < cells)
        {
            _grid = new float[cells];
        }

        if (_line.Length < longest)
        {
            _line = new float[longest];
            _result = new float[longest];
            _hull = new int[longest];
            _bounds = new float[longest + 1];
        }

        var (grid, line, result, hull, bounds) = (_grid, _line, _result, _hull, _bounds);

        // Farther than any pixel can be, yet small enough to keep the arithmetic exact.
        var outside = (float)((width * width) + (height * height) + 1);
        for (var i = 0; i < cells; i++)
        {
            grid[i] = coverage[i] >= threshold ? 0f : outside;
        }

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

        return grid.AsSpan(0, cells);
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
