/*
 * Draws one dress from a DressLook in layers, so each later call covers what came before. Paint
 * fits the skirt to the torso at the waistline, then draws any under-tee and back panel, the skirt
 * and its details, the bodice and its closures, and last the waist and roses. BackPanel and
 * BuildSkirt cut shapes out of skirt pieces before those are painted. Positions are offsets from
 * the figure's centre line, with y growing downward.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using DressDuel.ArtGen.Figure;
using DressDuel.ArtGen.Wardrobe.Body.Kit;
using SkiaSharp;
using static DressDuel.ArtGen.Wardrobe.Body.Kit.PathKit;

namespace DressDuel.ArtGen.Wardrobe.Body.Dresses;

/// <summary>Paints a dress back to front: under-tee, back layer, skirt, bodice, waist, details.</summary>
internal static class DressPainter
{
    public static void Paint(SKCanvas canvas, DressLook look, int seed)
    {
        // The tee must come first so the pinafore covers it. It ends 10 below the natural waist
        // and the skirt starts 4 above the waistline, so at the default waistline they overlap by
        // 14.
        if (look.Details.HasFlag(DressDetail.Bib))
        {
            using var tee = UpperPainter.Paint(canvas, new UpperLook(Neckline.Crew, FigureGeometry.WaistY + 10, Surface.Plain(look.Under), look.Under) { Sleeve = Sleeve.Short }, seed + 50);
        }

        var waistHalf = BodyFit.TorsoHalfWidth(look.WaistLine) + Bodices.Ease;
        // The skirt's top edge sits 4 above the waistline so that the bodice, painted later,
        // overlaps it and no gap opens at the seam.
        var cut = look.Skirt.StartingAt(look.WaistLine - 4, waistHalf);
        if (look.BackSkirt is { } back)
        {
            BackPanel(canvas, back.StartingAt(look.WaistLine - 4, waistHalf), cut, look, seed + 20);
        }

        using (var skirt = BuildSkirt(cut, look.Details.HasFlag(DressDetail.Slit)))
        {
            Garment.Paint(canvas, skirt, look.Fabric, 2.6f, seed);
            if (look.Details.HasFlag(DressDetail.Tiers))
            {
                SkirtDetails.Tiers(canvas, cut, look.Fabric.Ground.Lighten(0.12f));
            }

            if (look.Details.HasFlag(DressDetail.SideStripes))
            {
                SkirtDetails.SideStripes(canvas, cut, skirt.Path, look.Trim);
            }

            if (look.Details.HasFlag(DressDetail.Pockets))
            {
                SkirtDetails.PatchPockets(canvas, look.WaistLine + 60, look.Fabric.Ground, look.Trim);
            }

            EdgePainter.Paint(canvas, look.Hem, skirt.Hem, look.Trim, 7, seed + 2);
        }

        var neck = look.Details.HasFlag(DressDetail.Bib) ? Neckline.Square : look.Neck;
        var upper = new UpperLook(neck, look.WaistLine, look.Bodice, look.Trim) { Sleeve = look.Sleeve, NeckEdge = look.NeckEdge, Cuff = look.NeckEdge };
        using (var bodice = UpperPainter.Paint(canvas, upper, seed + 5))
        {
            if (look.Details.HasFlag(DressDetail.Collar))
            {
                Closures.PeterPanCollar(canvas, look.Trim);
            }

            // The largest Y is the lowest point of the neckline, so closures start below it
            // whatever its shape. A lowest point of 450 gives 466 for the first button and 456 for
            // the zip.
            var placketTop = bodice.Top.Max(p => p.Y) + 16;
            if (look.Details.HasFlag(DressDetail.Buttons))
            {
                Closures.Buttons(canvas, placketTop, look.WaistLine - 8, look.Accent);
            }

            if (look.Details.HasFlag(DressDetail.Zipper))
            {
                Closures.Zipper(canvas, placketTop - 10, look.WaistLine + 150, look.Accent);
            }

            if (look.Details.HasFlag(DressDetail.Bib))
            {
                // A positive spread makes this a pair of buttons 56 either side of the centre, one
                // per bib strap; the bottom value is then ignored.
                Closures.Buttons(canvas, 418, 418, look.Accent, 56);
            }
        }

        WaistPainter.Paint(canvas, look.Waist, look.WaistLine, look.Trim, look.Accent);
        if (look.Details.HasFlag(DressDetail.Roses))
        {
            Ornaments.Rose(canvas, At(-44, look.WaistLine + 6), 15, look.Accent);
            Ornaments.Rose(canvas, At(-20, look.WaistLine + 14), 11, look.Accent.Lighten(0.2f));
            Ornaments.Rose(canvas, At(-66, look.WaistLine + 16), 10, look.Accent.Darken(0.1f));
        }
    }

    /// <summary>
    /// The long back of a high-low skirt as seen below the front hem: its inside, in shadow, hangs
    /// behind the legs, so the legs are cut out of it and the front hem casts a shadow on it.
    /// </summary>
    private static void BackPanel(SKCanvas canvas, SkirtCut back, SkirtCut front, DressLook look, int seed)
    {
        using var whole = Skirts.Build(back);
        using var rightLeg = Anatomy.RightLeg();
        using var leftLeg = rightLeg.Mirrored();
        using var legs = Union(rightLeg.Fill, leftLeg.Fill);
        // Only the outline loses the legs; the hem and folds still come from the whole skirt, so
        // the edging follows the full hem curve.
        using var panel = new Piece(Subtract(whole.Path, legs)) { Hem = whole.Hem, Folds = whole.Folds };
        // The cloth's wrong side: darker, its print showing through only faintly.
        var inside = look.Fabric.Ground.Darken(0.3f);
        var lining = look.Fabric with { Ground = inside, Detail = Shading.Mix(look.Fabric.Detail, inside, 0.6f) };
        Garment.Paint(canvas, panel, lining, 2.6f, seed);
        using var frontPiece = Skirts.Build(front);
        using var frontHem = OpenSmooth(frontPiece.Hem);
        canvas.Save();
        // The clip keeps the front hem's shadow on the cloth and off the legs. It is lifted before
        // the edging, which may reach past the panel's outline.
        canvas.ClipPath(panel.Path, SKClipOperation.Intersect, true);
        Draw.StrokePath(canvas, frontHem, new SKColor(0x10, 0x08, 0x14).WithAlphaF(0.45f), 26, 12);
        canvas.Restore();
        EdgePainter.Paint(canvas, look.Hem, panel.Hem, look.Trim, 7, seed + 1);
    }

    private static Piece BuildSkirt(SkirtCut cut, bool slit)
    {
        var skirt = Skirts.Build(cut);
        if (!slit)
        {
            return skirt;
        }

        // The slit opens over the viewer's left leg and lets the figure's leg show through.
        using var wedge = new SKPath();
        // Going 20 past the lowest point of the hem makes the wedge cut right through it. The
        // wedge narrows from 44 wide there to a point at y 880.
        var hemY = cut.HemY + cut.HemDip + 20;
        wedge.MoveTo(At(-28, hemY));
        wedge.QuadTo(At(-34, (hemY + 880) / 2), At(-44, 880));
        wedge.QuadTo(At(-54, (hemY + 880) / 2), At(-72, hemY));
        wedge.Close();
        var cutPath = Subtract(skirt.Path, wedge);
        var result = new Piece(cutPath) { Hem = skirt.Hem, Folds = skirt.Folds };
        // The uncut skirt can go only after Subtract has read its path and its hem and folds are
        // handed on. The caller disposes the returned piece.
        skirt.Dispose();
        return result;
    }
}
