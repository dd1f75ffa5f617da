/*
 * Paints one top from its TopLook in layers, back to front. UpperPainter draws the bodice first
 * and returns its outline, neckline points and hem, which the later steps use to place or clip
 * what they add. The hem edge or peplum follows, then the chest print, then each detail whose flag
 * is set, so a later layer covers an earlier one where they overlap.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using DressDuel.ArtGen.Wardrobe.Body.Kit;
using SkiaSharp;
using static DressDuel.ArtGen.Wardrobe.Body.Kit.PathKit;

namespace DressDuel.ArtGen.Wardrobe.Body.Tops;

internal static class TopPainter
{
    /// <summary>
    /// The cut starts at a fixed height of 600, so a top with a peplum needs a hem a little below
    /// that; at 606 the two overlap by 6 pixels and leave no gap.
    /// </summary>
    private static readonly SkirtCut PeplumCut = new([(600, 66), (640, 96), (690, 124)], 6, 5, 7);

    /// <summary>
    /// The seed is shared out with fixed offsets, so the same look and seed pass the same values to
    /// the bodice, peplum and edge painters.
    /// </summary>
    public static void Paint(SKCanvas canvas, TopLook look, int seed)
    {
        var upper = new UpperLook(look.Neck, look.HemY, look.Fabric, look.Trim) { Sleeve = look.Sleeve, NeckEdge = look.NeckEdge, Cuff = look.Cuff, Ease = 8, Hang = BodyFit.TopHang };
        using var bodice = UpperPainter.Paint(canvas, upper, seed);
        var d = look.Details;
        if (d.HasFlag(TopDetail.Peplum))
        {
            using var peplum = Skirts.Build(PeplumCut);
            Garment.Paint(canvas, peplum, look.Fabric, 2.4f, seed + 3);
            // With a peplum, the hem trim belongs on the peplum's lower edge, not the bodice's,
            // which is covered here.
            EdgePainter.Paint(canvas, look.Hem, peplum.Hem, look.Trim, 5, seed + 4);
            // The band hides the seam and reaches 69 to each side, 3 pixels past the peplum's 66
            // at that height.
            WaistPainter.Band(canvas, [At(-69, 600), At(0, 608), At(69, 600)], 10, look.Trim);
        }
        else
        {
            EdgePainter.Paint(canvas, look.Hem, bodice.Hem, look.Trim, 5, seed + 4);
        }

        if (look.Graphic != Graphic.None)
        {
            Chest(canvas, bodice.Path, look.Graphic, look.Accent);
        }

        if (d.HasFlag(TopDetail.Pocket))
        {
            TopDetails.KangarooPocket(canvas, look.HemY, look.Fabric.Ground);
        }

        if (d.HasFlag(TopDetail.Hood))
        {
            TopDetails.HoodRim(canvas, look.Fabric.Ground);
        }

        if (d.HasFlag(TopDetail.Drawstrings))
        {
            TopDetails.Drawstrings(canvas, look.Accent);
        }

        if (d.HasFlag(TopDetail.Lacing))
        {
            // The largest Y is the lowest point of the neckline, so the lacing starts below the
            // dip of a curved cut.
            TopDetails.Lacing(canvas, bodice.Top.Max(p => p.Y) + 6, look.HemY - 6, look.Trim);
        }

        if (d.HasFlag(TopDetail.Collar))
        {
            Closures.PeterPanCollar(canvas, look.Trim);
        }

        if (d.HasFlag(TopDetail.Buttons))
        {
            Closures.Buttons(canvas, bodice.Top.Max(p => p.Y) + 16, look.HemY - 10, look.Accent);
        }

        if (d.HasFlag(TopDetail.Knot))
        {
            TopDetails.FrontKnot(canvas, look.HemY, look.Fabric.Ground);
        }

        if (d.HasFlag(TopDetail.Bow))
        {
            // The bow, tie and brooch sit at fixed points and do not follow HemY or the neckline,
            // so a new top using them must have fabric there.
            Ornaments.Bow(canvas, At(0, 418), 26, look.Trim);
        }

        if (d.HasFlag(TopDetail.Tie))
        {
            Ornaments.Bow(canvas, At(58, 600), 24, look.Fabric.Ground.Lighten(0.05f), 1.6f);
        }

        if (d.HasFlag(TopDetail.Brooch))
        {
            Ornaments.Jewel(canvas, At(-58, 428), 12, look.Accent, look.Trim);
        }
    }

    /// <summary>A bold chest print with its own outline, clipped to the bodice so it bends with it.</summary>
    private static void Chest(SKCanvas canvas, SKPath bodice, Graphic graphic, SKColor color)
    {
        var c = At(0, 528);
        using var motif = graphic switch
        {
            Graphic.Star => Shapes.Star(c, 46, 20),
            Graphic.Heart => Ornaments.Heart(new SKPoint(c.X, c.Y + 8), 84),
            _ => Ornaments.Lightning(c, 96),
        };
        // Save and Restore keep the clip to the print alone; without them the details painted next
        // would be cut off at the bodice outline.
        canvas.Save();
        canvas.ClipPath(bodice, SKClipOperation.Intersect, true);
        Shading.Shape(canvas, motif, color, 3, 0.25f, 0.5f);
        canvas.Restore();
    }
}
