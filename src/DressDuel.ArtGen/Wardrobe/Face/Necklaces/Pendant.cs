using DressDuel.ArtGen.Wardrobe.Face.Jewelry;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Necklaces;

/// <summary>Hangs a pendant from a chain.</summary>
internal static class Pendant
{
    /// <summary>The small loop that threads a pendant onto the chain; returns where the pendant starts.</summary>
    public static SKPoint Bail(SKCanvas canvas, SKPoint at, SKColor metal, float size = 3f)
    {
        using var loop = new SKPath();
        loop.AddOval(new SKRect(at.X - (size * 0.7f), at.Y - (size * 0.6f), at.X + (size * 0.7f), at.Y + (size * 1.6f)));
        Metal.Stroke(canvas, loop, metal, size * 0.45f);
        return new SKPoint(at.X, at.Y + (size * 1.6f));
    }
}
