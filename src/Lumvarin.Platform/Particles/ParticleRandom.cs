namespace Lumvarin.Platform;

/// <summary>
/// An effect's own small generator (xorshift), held in the effect itself: seeding it allocates nothing, as a
/// <see cref="Random"/> made at an effect's first burst did.
/// </summary>
struct ParticleRandom
{
    const float ToUnit = 1f / (1 << 24);

    uint _state;

    public ParticleRandom(int seed)
    {
        // Any seed, 0 too, gives a state that is not 0, which xorshift could never leave.
        _state = ((uint)seed * 0x9E3779B9u) | 1u;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float NextSingle()
    {
        var x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return (x >> 8) * ToUnit;
    }

    /// <summary>Uniform in [0, <paramref name="count"/>).</summary>
    public int Next(int count) => Math.Min(count - 1, (int)(NextSingle() * count));
}
