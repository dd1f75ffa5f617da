namespace DressDuel.Engine.Core;

/// <summary>The process's one source of random numbers; seedable for tests.</summary>
public sealed class RandomSource(int? seed = null)
{
    private Random _random = seed is { } s ? new Random(s) : new Random();

    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>A uniform integer in [min, max); <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A uniform float in [0, 1).</summary>
    public float Value() => (float)_random.NextDouble();

    public float Range(float min, float max) => min + ((max - min) * Value());
}
