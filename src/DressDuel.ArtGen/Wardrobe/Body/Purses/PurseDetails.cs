/*
 * Draws the surface work and small fittings of a handbag straight onto the canvas. PursePainter
 * calls Quilting and Stitching for each panel once its fabric is down, and the fittings later, so
 * that they cover the panels. Each method layers its own strokes from back to front, so the order
 * of draw calls inside it matters. Wherever a clip or shift is set, Save and Restore bracket it,
 * leaving the caller's canvas state as it was. Stitching and Studs both follow a shrunken copy of
 * the outline made by Inset.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using DressDuel.ArtGen.Wardrobe.Body.Kit;
using DressDuel.ArtGen.Wardrobe.Face.Jewelry;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Purses;

/// <summary>The finishing touches of a bag: quilting, stitching, hardware and trims.</summary>
internal static class PurseDetails
{
    /// <summary>Diamond quilting: stitched creases with each diamond puffed up toward the light.</summary>
    public static void Quilting(SKCanvas canvas, SKPath area, SKColor ground, SKColor thread, float cell = 24)
    {
        var b = area.Bounds;
        // No point of the bounds has a diagonal offset from the centre beyond half of width +
        // height, so running offsets from -reach to reach covers the panel with room to spare. A
        // 168 by 116 panel gives 284.
        var reach = b.Width + b.Height;
        canvas.Save();
        canvas.ClipPath(area, SKClipOperation.Intersect, true);

        // The creases are the lines x - y = d and x + y = s, a cell apart along x; each diamond's
        // centre lies halfway between two of each, nudged up-left where the light falls.
        using (var puff = Brush.Fill(ground.Lighten(0.45f).WithAlphaF(0.32f), cell * 0.18f))
        {
            for (var d = -reach + (cell / 2); d < reach; d += cell)
            {
                for (var s = -reach + (cell / 2); s < reach; s += cell)
                {
                    // Solves x - y = d and x + y = s for the centre. With a cell of 24, creases at
                    // 0 and 24 in both directions enclose a diamond centred at (12, 0), which the
                    // nudge moves to about (10.1, -2.4).
                    var x = b.MidX + ((d + s) / 2) - (cell * 0.08f);
                    var y = b.MidY + ((s - d) / 2) - (cell * 0.1f);
                    // This only skips puffs centred outside the bounding box; the clip does the
                    // exact trimming to the outline.
                    if (b.Contains(x, y))
                    {
                        canvas.DrawOval(new SKPoint(x, y), new SKSize(cell * 0.22f, cell * 0.16f), puff);
                    }
                }
            }
        }

        // Creases go on after the blurred puffs so that their lines stay sharp.
        using var crease = Brush.Stroke(ground.Darken(0.4f).WithAlphaF(0.55f), 1.8f);
        using var stitch = Brush.Dashed(thread.WithAlphaF(0.7f), 1f, 3, 2.5f);
        // These offsets start at -reach, half a cell away from the puff loops' start. Change both
        // together or the puffs will land on the creases.
        for (var k = -reach; k < reach; k += cell)
        {
            foreach (var slope in new[] { 1f, -1f })
            {
                var from = new SKPoint(b.MidX + k - reach, b.MidY - (slope * reach));
                var to = new SKPoint(b.MidX + k + reach, b.MidY + (slope * reach));
                canvas.DrawLine(from, to, crease);
                // The thread runs slightly right of and below its crease, so both remain visible.
                canvas.DrawLine(from.X + 1.2f, from.Y + 0.6f, to.X + 1.2f, to.Y + 0.6f, stitch);
            }
        }

        canvas.Restore();
    }

    /// <summary>Top-stitching a few pixels inside a panel's edge.</summary>
    public static void Stitching(SKCanvas canvas, SKPath panel, SKColor thread, float inset = 6)
    {
        using var seam = Inset(panel, inset);
        canvas.Save();
        // The scaled seam is only roughly parallel to the edge, so the clip keeps thread from
        // spilling outside the panel.
        canvas.ClipPath(panel, SKClipOperation.Intersect, true);
        Trims.Stitch(canvas, seam, thread, 1.4f);
        canvas.Restore();
    }

    /// <summary>Pyramid studs along the lower part of a panel's edge.</summary>
    public static void Studs(SKCanvas canvas, SKPath panel, SKColor metal, float fromY)
    {
        using var line = Inset(panel, 9);
        // Y grows downward, so this keeps the points below fromY. The painter passes 62% of the
        // bag's height, which leaves the upper edge bare.
        foreach (var s in AlongPath.Every(line, 15).Where(s => s.Point.Y > fromY))
        {
            var c = s.Point;
            using var stud = new SKPath();
            stud.MoveTo(c.X, c.Y - 4.5f);
            stud.LineTo(c.X + 4.5f, c.Y);
            stud.LineTo(c.X, c.Y + 4.5f);
            stud.LineTo(c.X - 4.5f, c.Y);
            stud.Close();
            Face.Jewelry.Piece.Metal(canvas, stud, metal);
            // A dark line across and a light one down split the diamond into four facets, which
            // makes it read as a pyramid.
            Draw.Line(canvas, new SKPoint(c.X - 4, c.Y), new SKPoint(c.X + 4, c.Y), metal.Darken(0.35f).WithAlphaF(0.5f), 0.8f);
            Draw.Line(canvas, new SKPoint(c.X, c.Y - 4), new SKPoint(c.X, c.Y + 4), metal.Lighten(0.6f).WithAlphaF(0.6f), 0.8f);
        }
    }

    /// <summary>A turn-lock clasp: a metal plate with a twisting bar.</summary>
    public static void Turnlock(SKCanvas canvas, SKPoint c, SKColor metal)
    {
        using var plate = new SKPath();
        plate.AddRoundRect(new SKRect(c.X - 15, c.Y - 9, c.X + 15, c.Y + 9), 6, 6);
        Face.Jewelry.Piece.Metal(canvas, plate, metal);
        using var hole = new SKPath();
        hole.AddRoundRect(new SKRect(c.X - 9, c.Y - 4.5f, c.X + 9, c.Y + 4.5f), 4, 4);
        Draw.FillPath(canvas, hole, metal.Darken(0.55f));
        // The bar is 16 px tall against the hole's 9, so it overlaps the plate above and below and
        // must be drawn last.
        using var bar = new SKPath();
        bar.AddRoundRect(new SKRect(c.X - 3.5f, c.Y - 8, c.X + 3.5f, c.Y + 8), 3, 3);
        Metal.Fill(canvas, bar, metal.Lighten(0.1f), 0.9f);
    }

    /// <summary>A kiss-lock frame clasp: two small balls that twist past each other.</summary>
    public static void KissLock(SKCanvas canvas, SKPoint c, SKColor metal)
    {
        // The painter passes a point 2 px below the bag's top, so the balls are centred 5 px above
        // that edge.
        Face.Jewelry.Piece.Stud(canvas, new SKPoint(c.X - 4.5f, c.Y - 7), 5, metal);
        Face.Jewelry.Piece.Stud(canvas, new SKPoint(c.X + 4.5f, c.Y - 7), 5, metal);
    }

    /// <summary>A faceted jewel clasp with its metal setting.</summary>
    public static void Jewel(SKCanvas canvas, SKPoint c, SKColor stone, SKColor metal) =>
        Face.Jewelry.Piece.Stone(canvas, GemCut.Oval(c, 11, 8.5f), stone, metal);

    /// <summary>A tassel hanging from a metal cap, strands swinging a little.</summary>
    public static void Tassel(SKCanvas canvas, SKPoint top, SKColor color, SKColor metal, int seed)
    {
        using var cord = new SKPath();
        cord.MoveTo(top);
        cord.LineTo(top.X + 2, top.Y + 14);
        Metal.Stroke(canvas, cord, metal, 1.6f);
        var head = new SKPoint(top.X + 2, top.Y + 20);
        using var strands = new SKPath();
        for (var i = 0; i < 15; i++)
        {
            // t runs from -0.5 to 0.5 and fans the strands out. The first goes from 4 px left of
            // the head to 6 px left, the last from 4 px right to 12 px right; the extra 3 px gives
            // the swing.
            var t = (i / 14f) - 0.5f;
            // Length varies with the strand's index and the seed, so the lower ends are uneven.
            var length = 40 + (Hash.Unit(i, 0, seed) * 8);
            strands.MoveTo(head.X + (t * 8), head.Y + 2);
            strands.QuadTo(head.X + (t * 14), head.Y + (length * 0.5f), head.X + (t * 18) + 3, head.Y + length);
        }

        using (var shadow = Brush.Stroke(color.Darken(0.6f).WithAlphaF(0.25f), 3f, 2))
        {
            canvas.Save();
            canvas.Translate(3, 3);
            canvas.DrawPath(strands, shadow);
            canvas.Restore();
        }

        Draw.StrokePath(canvas, strands, color.Darken(0.3f), 2.6f);
        // The lighter stroke is half as wide and shifted left, leaving a dark edge on the right of
        // each strand.
        using (var lit = Brush.Stroke(color.Lighten(0.25f), 1.3f))
        {
            canvas.Save();
            canvas.Translate(-0.8f, 0);
            canvas.DrawPath(strands, lit);
            canvas.Restore();
        }

        // The cap spans top.Y + 13 to top.Y + 24, so drawing it last hides the cord's end at 14
        // and the strands' roots at 22.
        using var cap = new SKPath();
        cap.MoveTo(head.X - 5, head.Y - 7);
        cap.LineTo(head.X + 5, head.Y - 7);
        cap.LineTo(head.X + 8, head.Y + 4);
        cap.LineTo(head.X - 8, head.Y + 4);
        cap.Close();
        Metal.Fill(canvas, cap, metal, 1f);
    }

    /// <summary>An embroidered patch: a lightning bolt with a satin-stitch border.</summary>
    public static void Patch(SKCanvas canvas, SKPoint c, SKColor color)
    {
        using var bolt = Ornaments.Lightning(c, 44);
        SkinShadow.Fill(canvas, bolt, 0.3f, 2f);
        Shading.Shape(canvas, bolt, color, 0, 0.25f, 0.5f);
        // Each dash is shorter than the stroke is wide, so the dashes look like threads laid
        // across the edge.
        using var border = Brush.Dashed(color.Darken(0.35f), 2.6f, 1.2f, 0.8f);
        canvas.DrawPath(bolt, border);
    }

    /// <summary>A spray of three blossoms with leaves.</summary>
    public static void Blossoms(SKCanvas canvas, SKPoint c, SKColor petal, SKColor centre)
    {
        var leaf = new SKColor(0x8F, 0xC9, 0x9A);
        Ornaments.Leaf(canvas, new SKPoint(c.X + 17, c.Y + 8), 18, 25, leaf);
        Ornaments.Leaf(canvas, new SKPoint(c.X - 19, c.Y + 6), 16, 155, leaf);
        Ornaments.Blossom(canvas, new SKPoint(c.X - 11, c.Y + 3), 13, petal.Lighten(0.3f), centre, 12);
        Ornaments.Blossom(canvas, new SKPoint(c.X + 11, c.Y + 4), 12, petal.Lighten(0.15f), centre, 40);
        // The largest blossom comes last so that it overlaps the other two and the leaves.
        Ornaments.Blossom(canvas, new SKPoint(c.X, c.Y - 7), 16, petal, centre, 0);
    }

    /// <summary>A zip across the top of a soft bag: teeth and a pull.</summary>
    public static void Zip(SKCanvas canvas, SKPath line, SKColor metal, SKPoint pull)
    {
        using var tape = Brush.Stroke(metal.Darken(0.55f).WithAlphaF(0.7f), 5);
        canvas.DrawPath(line, tape);
        // The teeth are narrower than the tape beneath, which shows as a dark margin on both
        // sides.
        using var teeth = Brush.Dashed(metal.Lighten(0.2f), 3.2f, 1.6f, 1.4f);
        canvas.DrawPath(line, teeth);
        using var tab = new SKPath();
        tab.AddRoundRect(new SKRect(pull.X - 3.5f, pull.Y, pull.X + 3.5f, pull.Y + 17), 3, 3);
        Face.Jewelry.Piece.Metal(canvas, tab, metal);
        Draw.Circle(canvas, new SKPoint(pull.X, pull.Y + 12), 1.6f, metal.Darken(0.6f));
    }

    /// <summary>The panel's outline shrunk toward its centre by about <paramref name="inset"/> pixels.</summary>
    private static SKPath Inset(SKPath panel, float inset)
    {
        var b = panel.Bounds;
        var copy = new SKPath(panel);
        // Scales about the centre, so only the extremes move by the full inset: at width 184 and
        // inset 6 the factor is 172/184, and a point halfway out moves 3 px. The bounds must be
        // larger than twice the inset. The panel is left untouched, and the caller disposes the
        // copy.
        copy.Transform(SKMatrix.CreateScale((b.Width - (2 * inset)) / b.Width, (b.Height - (2 * inset)) / b.Height, b.MidX, b.MidY));
        return copy;
    }
}
