/*
 * Draws details over a skirt or shorts, placing them from the cut's profile, the garment outline
 * or plain measurements from the caller. Side stripes and pleats deliberately run past the hem and
 * rely on a clip to the garment, set between Save and Restore so later drawing is unaffected.
 * Pockets and tier ruffles are drawn without that clip.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;
using static DressDuel.ArtGen.Wardrobe.Body.Kit.PathKit;

namespace DressDuel.ArtGen.Wardrobe.Body.Kit;

/// <summary>Details sewn onto a skirt or shorts.</summary>
internal static class SkirtDetails
{
    /// <summary>Two sporty stripes down each side seam, clipped to the garment.</summary>
    public static void SideStripes(SKCanvas canvas, SkirtCut cut, SKPath garment, SKColor color)
    {
        canvas.Save();
        canvas.ClipPath(garment, SKClipOperation.Intersect, true);
        foreach (var sign in new[] { -1f, 1f })
        {
            foreach (var inset in new[] { 10f, 24f })
            {
                // Follows the side profile at a fixed inset, so the stripes bend with the flare;
                // the sign mirrors them to the other side.
                var pts = cut.Side.Select(s => At(sign * (s.HalfWidth - inset), s.Y)).ToList();
                // Carries the stripe 20 below the dip of the hem, so the clip cuts its end along
                // the hem rather than leaving a square end showing.
                pts.Add(At(sign * (cut.Side[^1].HalfWidth - inset), cut.HemY + cut.HemDip + 20));
                using var stripe = Ribbon(pts, 7);
                Shading.Shape(canvas, stripe, color, 0, 0.2f, 0.3f);
            }
        }

        canvas.Restore();
    }

    /// <summary>Two patch pockets with top-stitching on the front of the hips.</summary>
    public static void PatchPockets(SKCanvas canvas, float top, SKColor fabric, SKColor thread)
    {
        foreach (var sign in new[] { -1f, 1f })
        {
            using var pocket = new SKPath();
            // Pockets are 50 wide, so these offsets span 34 to 84 on one side and -84 to -34 on
            // the other, mirrored about the centre line.
            var x0 = sign > 0 ? 34f : -84f;
            var r = new SKRect(FigureGeometry.CenterX + x0, top, FigureGeometry.CenterX + x0 + 50, top + 54);
            pocket.MoveTo(r.Left, r.Top);
            pocket.LineTo(r.Right, r.Top);
            pocket.LineTo(r.Right, r.Bottom - 12);
            // The control point lies 6 below the rectangle but the curve only gets halfway there
            // from its ends, so the pocket's lowest point is 3 above the rectangle's bottom.
            pocket.QuadTo(r.MidX, r.Bottom + 6, r.Left, r.Bottom - 12);
            pocket.Close();
            Shading.Shape(canvas, pocket, fabric.Lighten(0.06f), 2, 0.3f, 0.4f);
            Trims.StitchLine(canvas, [new SKPoint(r.Left + 4, r.Top + 6), new SKPoint(r.Right - 4, r.Top + 6)], thread, 1.5f);
        }
    }

    /// <summary>Gathered seams where one tier hangs from the next.</summary>
    public static void Tiers(SKCanvas canvas, SkirtCut cut, SKColor color)
    {
        var length = cut.HemY - cut.TopY;
        foreach (var f in new[] { 0.36f, 0.68f })
        {
            var y = cut.TopY + (length * f);
            // The extra 4 lets the ruffle stand out past the side seams.
            var hw = cut.HalfWidthAt(y) + 4;
            Trims.DrawRuffle(canvas, [At(-hw, y), At(0, y + 8), At(hw, y)], 8, 20, color);
        }
    }

    /// <summary>Pressed pleats: paired dark and light creases fanning from the waistband to the hem.</summary>
    public static void Pleats(SKCanvas canvas, SKPath garment, float top, float bottom, float topHalf, float bottomHalf, SKColor fabric, int count = 8)
    {
        canvas.Save();
        canvas.ClipPath(garment, SKClipOperation.Intersect, true);
        for (var i = 1; i < count; i++)
        {
            // Maps the creases evenly between -1 and 1 without the ends, which would fall on the
            // side seams. A count of 8 therefore draws seven creases, from -0.75 to 0.75.
            var u = (i / (float)count * 2) - 1;
            var from = At(u * topHalf, top);
            var to = At(u * bottomHalf, bottom + 20);
            Draw.Line(canvas, from, to, fabric.Darken(0.35f).WithAlphaF(0.55f), 2.2f);
            // The highlight sits 3 to the left of the dark crease at the top and 5 at the bottom,
            // so the pleat seems to open toward the hem.
            Draw.Line(canvas, new SKPoint(from.X - 3, from.Y), new SKPoint(to.X - 5, to.Y), fabric.Lighten(0.5f).WithAlphaF(0.4f), 1.6f);
        }

        canvas.Restore();
    }
}
