/*
 * Draws one shaded leaf with a midrib by moving the canvas origin to the stem, building the leaf
 * along +x and restoring the canvas afterwards.
 */
using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle.Flowers;

/// <summary>Leaves that tuck in between blossoms.</summary>
internal static class Foliage
{
    /// <summary>A pointed leaf from <paramref name="stem"/> pointing at <paramref name="degrees"/>, with a midrib.</summary>
    public static void Leaf(SKCanvas canvas, SKPoint stem, float degrees, float length, SKColor color, float width = 0.42f)
    {
        canvas.Save();
        canvas.Translate(stem.X, stem.Y);
        canvas.RotateDegrees(degrees);
        // Half the nominal width: length 26 and width 0.4 give 5.2. The widest control points lie
        // near the stem, so the leaf narrows towards its tip.
        var w = length * width * 0.5f;
        using var leaf = new SKPath();
        leaf.MoveTo(0, 0);
        leaf.CubicTo(length * 0.25f, -w * 1.3f, length * 0.7f, -w, length, 0);
        leaf.CubicTo(length * 0.7f, w, length * 0.25f, w * 1.3f, 0, 0);
        leaf.Close();
        Shading.Shape(canvas, leaf, color, 1.4f, 0.25f, 0.35f);
        Shading.Fold(canvas, new SKPoint(length * 0.05f, 0), new SKPoint(length * 0.5f, -w * 0.15f), new SKPoint(length * 0.85f, 0), color, 1.2f);
        canvas.Restore();
    }
}
