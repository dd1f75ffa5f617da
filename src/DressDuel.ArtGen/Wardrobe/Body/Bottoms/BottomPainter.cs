/*
 * Paints one skirt, pair of shorts or trousers in layers, from the cloth up. Paint builds the
 * outline from the skirt cut or the leg measurements, fills it with fabric, adds the flagged
 * details and finishes the hems, then puts the waistband and waist decoration on top. Call order
 * is paint order, so moving a step changes what covers what. Heights are mostly offsets from
 * Legwear.Top, and the seed is passed on to the fabric and hem painting.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using DressDuel.ArtGen.Wardrobe.Body.Kit;
using SkiaSharp;
using static DressDuel.ArtGen.Wardrobe.Body.Kit.PathKit;

namespace DressDuel.ArtGen.Wardrobe.Body.Bottoms;

internal static class BottomPainter
{
    public static void Paint(SKCanvas canvas, BottomLook look, int seed)
    {
        var d = look.Details;
        // Stays null for legwear, which is how the steps below tell the two apart. They use this
        // fitted cut rather than look.Skirt, so details follow the outline really painted.
        var skirt = look.Skirt?.FittedAtHips(BodyFit.BottomEase);
        using (var piece = skirt is { } cut ? Skirts.Build(cut) : Legwear.Build(look.LegHemY, look.Flare, look.Ease))
        {
            Garment.Paint(canvas, piece, look.Fabric, 2.6f, seed);
            // Lowest point of the built hem, since hem points need not share one height.
            var hemY = piece.Hem.Max(p => p.Y);
            if (d.HasFlag(BottomDetail.Pleats))
            {
                // Pleats spread to the skirt's half-width at its last side point; legwear has no
                // such point and uses 90.
                var bottomHalf = skirt?.Side[^1].HalfWidth ?? 90;
                SkirtDetails.Pleats(canvas, piece.Path, Legwear.Top + 14, hemY, 60, bottomHalf, look.Fabric.Ground);
            }

            // Tiers need a skirt cut, so the flag has no effect on legwear.
            if (d.HasFlag(BottomDetail.Tiers) && skirt is { } tiered)
            {
                SkirtDetails.Tiers(canvas, tiered, look.Fabric.Ground.Lighten(0.12f));
            }

            if (d.HasFlag(BottomDetail.SideStripes))
            {
                SideStripes(canvas, piece, look, skirt);
            }

            if (d.HasFlag(BottomDetail.FrontPockets))
            {
                FrontPockets(canvas, look.Trim);
            }

            if (d.HasFlag(BottomDetail.CargoPockets))
            {
                // Pockets sit 80 above the hem but no lower than 760: a hem at 880 gives 760, one
                // at 800 gives 720.
                SkirtDetails.PatchPockets(canvas, Math.Min(hemY - 80, 760), look.Fabric.Ground, look.Trim);
            }

            if (d.HasFlag(BottomDetail.Fly))
            {
                Fly(canvas, look.Trim);
            }

            if (d.HasFlag(BottomDetail.Buttons))
            {
                Closures.Buttons(canvas, Legwear.Top + 40, hemY - 40, look.Accent);
            }

            // Comes after the surface details so the trim lies over them, and inside the using
            // block because it still reads the piece.
            Hems(canvas, piece, look, skirt != null, seed);
        }

        if (d.HasFlag(BottomDetail.Waistband))
        {
            // Painted after the pleats, whose tops start at Legwear.Top + 14, inside the band's
            // depth, and are therefore covered.
            Waistband(canvas, look, d.HasFlag(BottomDetail.BeltLoops));
        }

        WaistPainter.Paint(canvas, look.Waist, Legwear.Top + 4, look.Trim, look.Accent);
    }

    /// <summary>Skirts take one trim along the hem; legwear finishes each leg opening on its own.</summary>
    private static void Hems(SKCanvas canvas, Piece piece, BottomLook look, bool isSkirt, int seed)
    {
        if (isSkirt)
        {
            EdgePainter.Paint(canvas, look.Hem, piece.Hem, look.Trim, 6, seed + 1);
            return;
        }

        // Gives each leg opening its own seed, seed + 2 for the first and seed + 3 for the next.
        var k = 0;
        foreach (var leg in Legwear.LegHems(piece))
        {
            if (look.Details.HasFlag(BottomDetail.RolledCuffs))
            {
                // The ribbon is 24 wide and its centre line is raised by 12, so the cuff reaches
                // from 24 above the hem down to the hem itself. The edge trim is then painted over
                // it.
                using var cuff = new Piece(Ribbon(leg.Select(p => new SKPoint(p.X, p.Y - 12)).ToList(), 24));
                Garment.Paint(canvas, cuff, look.Fabric with { Ground = look.Fabric.Ground.Lighten(0.12f) }, 2, seed + 9);
            }

            EdgePainter.Paint(canvas, look.Hem, leg, look.Trim, 6, seed + 2 + k++);
        }
    }

    private static void Waistband(SKCanvas canvas, BottomLook look, bool loops)
    {
        var y = Legwear.Top + 9;
        // Uses the same ease as the legs plus 1, so the band slightly overhangs the cloth at the
        // sides.
        var hw = BodyFit.TorsoHalfWidth(y) + Legwear.EaseAt(y, look.Ease) + 1;
        var surface = look.Fabric with { Ground = look.Fabric.Ground.Darken(0.06f) };
        using var piece = new Piece(Ribbon([At(-hw, y), At(0, y + 5), At(hw, y)], 18, roundEnds: false));
        // The fixed seed makes the band independent of the item's own seed.
        Garment.Paint(canvas, piece, surface, 2.2f, 17);
        // Follows the band's dip 6 below its centre line, which is 3 inside the lower edge of the
        // 18-wide ribbon.
        Trims.StitchLine(canvas, [At(-hw + 4, y + 6), At(0, y + 11), At(hw - 4, y + 6)], look.Trim, 1.4f);
        if (!loops)
        {
            return;
        }

        foreach (var x in new[] { -46f, 46f })
        {
            using var loop = new SKPath();
            // Each loop is 24 tall against a band of 18, so it shows above and below. SKRect takes
            // canvas coordinates, hence the added CenterX.
            loop.AddRoundRect(new SKRect(FigureGeometry.CenterX + x - 4, y - 11, FigureGeometry.CenterX + x + 4, y + 13), 2, 2);
            Shading.Shape(canvas, loop, surface.Ground, 1.4f, 0.25f, 0.4f);
        }
    }

    /// <summary>The fly: a J of top-stitching and a shank button on the band.</summary>
    private static void Fly(SKCanvas canvas, SKColor thread)
    {
        using var j = new SKPath();
        j.MoveTo(At(14, Legwear.Top + 20));
        j.LineTo(At(14, Legwear.Top + 78));
        j.QuadTo(At(12, Legwear.Top + 96), At(0, Legwear.Top + 102));
        Trims.Stitch(canvas, j, thread, 1.6f);
        Ornaments.Button(canvas, At(0, Legwear.Top + 10), 7, new SKColor(0xC8, 0xC8, 0xD0));
    }

    /// <summary>Curved pocket openings at the front hips with a coin pocket stitch.</summary>
    private static void FrontPockets(SKCanvas canvas, SKColor thread)
    {
        // The sign mirrors one curve to both hips; the dark line goes first so the stitching shows
        // on top.
        foreach (var sign in new[] { -1f, 1f })
        {
            using var opening = new SKPath();
            opening.MoveTo(At(sign * 38, Legwear.Top + 18));
            opening.QuadTo(At(sign * 44, Legwear.Top + 58), At(sign * 84, Legwear.Top + 66));
            Draw.StrokePath(canvas, opening, new SKColor(0x20, 0x18, 0x28).WithAlphaF(0.35f), 2.4f);
            Trims.Stitch(canvas, opening, thread, 1.4f);
        }
    }

    /// <summary>Athletic stripes down the outer seam of each leg or skirt side.</summary>
    private static void SideStripes(SKCanvas canvas, Piece piece, BottomLook look, SkirtCut? skirt)
    {
        if (skirt is { } cut)
        {
            SkirtDetails.SideStripes(canvas, cut, piece.Path, look.Trim);
            return;
        }

        canvas.Save();
        // The stripe points run 20 past the hem, and this clip trims the ribbon's end to the
        // garment's outline.
        canvas.ClipPath(piece.Path, SKClipOperation.Intersect, true);
        var hemY = look.LegHemY;
        foreach (var sign in new[] { -1f, 1f })
        {
            var pts = new List<SKPoint>();
            // Seven evenly spaced heights, from Legwear.Top at i = 0 to hemY + 20 at i = 6, let
            // the stripe bend with the leg.
            for (var i = 0; i <= 6; i++)
            {
                var y = Legwear.Top + ((hemY + 20 - Legwear.Top) * i / 6);
                // Moving the centre in by 8 leaves 4 of cloth outside a stripe 8 wide.
                pts.Add(At(sign * (Legwear.OuterHalfWidth(y) + Legwear.EaseAt(y, look.Ease) - 8), y));
            }

            using var stripe = Ribbon(pts, 8);
            Shading.Shape(canvas, stripe, look.Trim, 0, 0.2f, 0.3f);
        }

        canvas.Restore();
    }
}
