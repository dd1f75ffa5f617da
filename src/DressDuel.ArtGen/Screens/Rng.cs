namespace DressDuel.ArtGen.Screens;

/// <summary>A small seeded generator, so scattered bokeh and confetti come out the same on every run.</summary>
public sealed class Rng(uint seed)
{
    private uint state = seed == 0 ? 0x9E3779B9u : seed;

    public static Rng For(string name)
    {
        var h = 2166136261u;
        foreach (var ch in name)
        {
            h = (h ^ ch) * 16777619u;
        }

        return new Rng(h);
    }

    /// <summary>A float in [0, 1).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) / 16777216f;
    }

    public float Range(float min, float max) => min + ((max - min) * Next());

    public int Below(int count) => Math.Min(count - 1, (int)(Next() * count));
}
