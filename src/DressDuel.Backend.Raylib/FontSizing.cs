using System.Numerics;

namespace DressDuel.Backend.Raylib;

/// <summary>Which atlas size serves text drawn at a given pixel size.</summary>
public static class FontSizing
{
    public const int Smallest = 12;

    /// <summary>Past this glyph atlases grow too large; bigger text scales the largest atlas up.</summary>
    public const int Largest = 256;

    /// <summary>
    /// Rounds up to a step of a sixteenth to an eighth of the size, so that one atlas serves nearby sizes and
    /// text is never drawn from an atlas more than an eighth larger (slightly soft) or any smaller (blurry).
    /// </summary>
    public static int Bucket(float pixels)
    {
        if (!(pixels > Smallest))
            return Smallest;
        var size = (int)MathF.Ceiling(MathF.Min(pixels, Largest));
        var step = Math.Max(2, (int)BitOperations.RoundUpToPowerOf2((uint)size + 1) / 16);
        return Math.Min(Largest, (size + step - 1) / step * step);
    }
}
