/*
 * Finishes the edge of a garment by turning an Edge value into one call to a trim or shading
 * helper along a line of points. Trim dimensions are multiples of one size, so a caller sets a
 * single scale.
 */
using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Kit;

internal static class EdgePainter
{
    /// <summary>Finishes an edge given as points; <paramref name="size"/> scales the trim.</summary>
    public static void Paint(SKCanvas canvas, Edge edge, IReadOnlyList<SKPoint> line, SKColor trim, float size, int seed)
    {
        // A single point has no direction for a trim to follow, so short lines draw nothing, as
        // does Edge.None, which matches no case.
        if (line.Count < 2)
        {
            return;
        }

        switch (edge)
        {
            case Edge.Lace:
                Trims.LaceScallops(canvas, line, size, trim);
                break;
            case Edge.Ruffle:
                Trims.DrawRuffle(canvas, line, size * 2.2f, size * 3.2f, trim);
                break;
            case Edge.Fringe:
                Trims.Fringe(canvas, line, size * 5, trim, seed);
                break;
            // Fray takes no size, so scaling the trim leaves it unchanged.
            case Edge.Fray:
                Trims.Fray(canvas, line, trim, seed);
                break;
            // Canvas y grows downward, so a negative shift lifts the stitches: with size 5, a hem
            // at y 800 is stitched at 795.
            case Edge.Stitch:
                Trims.StitchLine(canvas, Offset(line, -size), trim);
                break;
            case Edge.Piping:
                using (var band = PathKit.Ribbon(line, size * 1.1f))
                {
                    Shading.Shape(canvas, band, trim, 1.2f, 0.25f, 0.5f);
                }

                break;
        }
    }

    /// <summary>The same line shifted vertically (stitching sits just inside a hem).</summary>
    public static List<SKPoint> Offset(IReadOnlyList<SKPoint> line, float dy) => line.Select(p => new SKPoint(p.X, p.Y + dy)).ToList();
}
