/*
 * Adds a room's echo to each channel in place. Four combs run side by side on the dry input and
 * sum into wet, two all-passes then smear wet one after the other, and only then is it mixed onto
 * the input. The tail ends where the samples end, since nothing lengthens them.
 */
namespace Lumvarin.Editor.Audio;

/// <summary>A small room: four damped combs and two all-passes per channel, the right channel a little longer.</summary>
static class Reverb
{
    static readonly int[] Combs = [1116, 1188, 1277, 1356];
    static readonly int[] AllPasses = [556, 441];
    const int Spread = 23;
    const double Feedback = 0.8;
    const double Damp = 0.25;
    const double ReferenceRate = 44100;

    public static void Apply(float[][] channels, double mix, int rate)
    {
        for (var c = 0; c < channels.Length; c++)
        {
            var input = channels[c];
            var wet = new double[input.Length];
            foreach (var length in Combs)
            {
                // The lengths are samples at 44100 Hz: at 48000, 1116 becomes 1214, and 1239 in
                // the second channel.
                var d = (int)((length + c * Spread) * rate / ReferenceRate);
                var buffer = new double[d];
                var store = 0.0;
                for (var i = 0; i < input.Length; i++)
                {
                    // This slot holds what was written d samples ago, so it must be read before it
                    // is overwritten.
                    var output = buffer[i % d];
                    // A low pass in the feedback path, so high tones die away sooner.
                    store = output * (1 - Damp) + store * Damp;
                    buffer[i % d] = input[i] * 0.015 + store * Feedback;
                    wet[i] += output;
                }
            }

            foreach (var length in AllPasses)
            {
                var d = (int)((length + c * Spread) * rate / ReferenceRate);
                var buffer = new double[d];
                for (var i = 0; i < input.Length; i++)
                {
                    var delayed = buffer[i % d];
                    var x = wet[i];
                    buffer[i % d] = x + delayed * 0.5;
                    wet[i] = delayed - x;
                }
            }

            for (var i = 0; i < input.Length; i++)
            {
                input[i] = (float)(input[i] + wet[i] * mix * 4);
            }
        }
    }
}
