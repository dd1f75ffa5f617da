namespace DressDuel.ArtGen.Wardrobe.Body.Kit;

/// <summary>Deterministic per-cell noise so scattered details (sequins, sparkles, fur) repeat exactly.</summary>
internal static class Hash
{
    public static float Unit(int x, int y, int seed = 0)
    {
        unchecked
        {
            var h = (uint)((x * 374761393) + (y * 668265263) + (seed * 1442695041));
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / (float)0x1000000;
        }
    }
}
