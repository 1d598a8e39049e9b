/*
 * Filters one sample at a time from stored coefficients and the last two inputs and outputs. Set
 * computes the coefficients and Step applies them; until Set has been called, the output is zero.
 * Set leaves the history alone, so the corner can move mid-signal, and each signal needs its own
 * instance.
 */
namespace Lumvarin.Editor.Audio;

/// <summary>A second-order filter whose corner may move while it runs.</summary>
sealed class Biquad
{
    double _b0, _b1, _b2, _a1, _a2, _x1, _x2, _y1, _y2;

    public void Set(string kind, double frequency, double q, int sampleRate, double gainDb = 0)
    {
        // Keeps the corner between 10 Hz and 45% of the sample rate, which is 19845 Hz at 44100.
        var w = 2 * Math.PI * Math.Clamp(frequency, 10, sampleRate * 0.45) / sampleRate;
        var cos = Math.Cos(w);
        var alpha = Math.Sin(w) / (2 * q);
        double b0, b1, b2;
        switch (kind)
        {
            case "lp":
                b0 = (1 - cos) / 2; b1 = 1 - cos; b2 = b0;
                break;
            case "hp":
                b0 = (1 + cos) / 2; b1 = -(1 + cos); b2 = b0;
                break;
            case "hs":
                // High shelf, as in the cookbook of audio filters.
                var a = Math.Pow(10, gainDb / 40);
                var root = 2 * Math.Sqrt(a) * alpha;
                var shelf0 = (a + 1) - (a - 1) * cos + root;
                _b0 = a * ((a + 1) + (a - 1) * cos + root) / shelf0;
                _b1 = -2 * a * ((a - 1) + (a + 1) * cos) / shelf0;
                _b2 = a * ((a + 1) + (a - 1) * cos - root) / shelf0;
                _a1 = 2 * ((a - 1) - (a + 1) * cos) / shelf0;
                _a2 = ((a + 1) - (a - 1) * cos - root) / shelf0;
                // These coefficients are already divided by shelf0, so the shared scaling below
                // must be skipped.
                return;
            default:
                // Band pass with a peak gain of one.
                b0 = alpha; b1 = 0; b2 = -alpha;
                break;
        }

        var a0 = 1 + alpha;
        _b0 = b0 / a0; _b1 = b1 / a0; _b2 = b2 / a0; _a1 = -2 * cos / a0; _a2 = (1 - alpha) / a0;
    }

    public double Step(double x)
    {
        var y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        // The older value is overwritten first; in the other order both slots would hold the
        // newest sample.
        _x2 = _x1; _x1 = x; _y2 = _y1; _y1 = y;
        return y;
    }
}
