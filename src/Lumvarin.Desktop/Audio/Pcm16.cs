/*
 * Fills the caller's buffer, which must hold two bytes per converted sample.
 */
namespace Lumvarin.Desktop;

/// <summary>Float samples to the card's little-endian 16-bit ones.</summary>
static class Pcm16
{
    public static void Convert(float[] samples, int count, byte[] into)
    {
        for (var i = 0; i < count; i++)
        {
            // Clamped before narrowing, so 1.5 scales to 49150 and becomes 32767 instead of
            // wrapping negative.
            var value = (short)Math.Clamp((int)(samples[i] * short.MaxValue), short.MinValue, short.MaxValue);
            into[i * 2] = (byte)value;
            into[(i * 2) + 1] = (byte)(value >> 8);
        }
    }
}
