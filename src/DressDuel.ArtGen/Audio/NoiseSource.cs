namespace DressDuel.ArtGen.Audio;

/// <summary>Seeded white noise (xorshift32), so every build produces the same samples.</summary>
internal sealed class NoiseSource(uint seed)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>Next sample, uniform in [-1, 1).</summary>
    public float Next() => (float)(NextUnit() * 2 - 1);

    /// <summary>Next value, uniform in [0, 1).</summary>
    public double NextUnit()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state / 4294967296.0;
    }
}
