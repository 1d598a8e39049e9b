namespace Lumvarin.Game.Model;

/// <summary>Sums and products of balances and prices stop at the ends of the integer range instead of wrapping.</summary>
static class Saturating
{
    public static int Clamp(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    public static int Clamp(double value) =>
        double.IsNaN(value) ? 0 : value >= int.MaxValue ? int.MaxValue : value <= int.MinValue ? int.MinValue : (int)value;

    public static int Add(int a, int b) => Clamp((long)a + b);
}
