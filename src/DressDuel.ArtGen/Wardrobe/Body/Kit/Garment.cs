/*
 * Renders one garment piece by layering translucent or opaque fills, patterns and strokes over its
 * path. Paint drives the whole sequence and reads everything from the piece's path and folds and
 * from the surface's weave, ground and detail colours. Print only chooses a delegate for the
 * weave; Paint then hands it to Shading.Pattern together with the path. No state is kept between
 * calls, so the layering depends only on the order of statements in Paint.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Kit;

/// <summary>
/// Paints a piece in the house order: base gradient, print, shade and highlight, folds, outline.
/// The print goes under the shading so it darkens with the cloth instead of floating on top.
/// </summary>
internal static class Garment
{
    /// <summary>
    /// An outline of zero or less leaves the piece without a contour. The seed reaches the sequin
    /// and glitter prints and the sparkles; the other prints ignore it.
    /// </summary>
    public static void Paint(SKCanvas canvas, Piece piece, Surface surface, float outline = 2.6f, int seed = 0)
    {
        var path = piece.Path;
        var b = path.Bounds;
        var ground = surface.Ground;
        // Tulle alone is see-through: its gradient ends get alpha 0.78 and 0.9, and its shading is
        // weaker (0.18 against 0.3) so the veil does not turn muddy.
        var translucent = surface.Weave == Weave.Tulle;
        using (var fill = Brush.Fill(ground))
        {
            var top = translucent ? ground.WithAlphaF(0.78f) : ground.Lighten(0.14f);
            var bottom = translucent ? ground.Darken(0.1f).WithAlphaF(0.9f) : ground.Darken(0.1f);
            // The gradient runs from corner to corner of the bounds, light at top left and dark at
            // bottom right, with the plain ground colour 55% of the way along.
            fill.Shader = SKShader.CreateLinearGradient(
                new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom),
                [top, ground, bottom], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawPath(path, fill);
        }

        // Null means the weave has no print. Satin is one such case and gets its sheen below
        // instead.
        var print = Print(surface, b, seed);
        if (print != null)
        {
            Shading.Pattern(canvas, path, print);
        }

        if (surface.Weave == Weave.Satin)
        {
            Sheen(canvas, path, ground);
        }

        Shading.ShadeAndHighlight(canvas, path, ground, translucent ? 0.18f : 0.3f, 0.45f);
        // Folds may run past the silhouette, so they are clipped to it. The clip has to be lifted
        // before the outline, or the outer half of that stroke would be cut away.
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        foreach (var (from, control, to) in piece.Folds)
        {
            Shading.Fold(canvas, from, control, to, ground, 2.4f);
            // A thinner, much lighter twin 3 to 4 units to the left of each fold makes it read as
            // a raised crease.
            Shading.Fold(canvas, new SKPoint(from.X - 3, from.Y), new SKPoint(control.X - 4, control.Y), new SKPoint(to.X - 4, to.Y), ground.Lighten(0.9f), 1.6f);
        }

        canvas.Restore();

        if (surface.Weave is Weave.Sequins or Weave.Glitter or Weave.Tulle)
        {
            // The sparkle number follows the area of the bounding box, not of the cloth: 300 by
            // 600 gives 20, and an area under 9000 gives 0. Adding 7 gives the sparkles a
            // different seed from the print.
            Trims.SparkleOver(canvas, path, (int)(b.Width * b.Height / 9000), 16, SKColors.White, seed + 7);
        }

        if (outline > 0)
        {
            Draw.StrokePath(canvas, path, ground.Darken(0.42f), outline);
        }
    }

    /// <summary>
    /// Maps a weave to its print. Detail colours most motifs, while secondary tones are derived
    /// from Ground so they follow a recolouring. A weave not listed here falls to null and is
    /// painted without a print.
    /// </summary>
    private static Action<SKCanvas, SKRect>? Print(Surface s, SKRect b, int seed) => s.Weave switch
    {
        Weave.Sequins => Patterns.Sequins(s.Ground, 9, seed),
        Weave.Lace => LaceOverlay(s.Detail),
        Weave.Florals => Patterns.Florals(s.Detail, s.Ground.Lighten(0.7f), new SKColor(0x8F, 0xC9, 0x9A), 46, 13),
        Weave.Dots => Patterns.Dots(s.Detail, 30, 5.5f),
        Weave.Stripes => Patterns.HorizontalStripes(s.Detail, 34, 12),
        Weave.Gingham => Patterns.Checks(s.Detail, 24, 12),
        Weave.Tartan => Patterns.Tartan(s.Detail, s.Ground.Lighten(0.7f), 40),
        Weave.Denim => Patterns.Denim(s.Ground),
        Weave.Leopard => Patterns.Leopard(s.Detail, s.Ground.Darken(0.2f), 34),
        Weave.Checkerboard => Patterns.Checkerboard(s.Detail, 30),
        Weave.Hearts => Patterns.Scatter(52, (c, p, size, tilt) => Motif(c, Ornaments.Heart(p, size * 1.6f), tilt, p, s.Detail)),
        Weave.Stars => Patterns.Scatter(48, (c, p, size, tilt) => Motif(c, Shapes.Star(p, size, size * 0.45f), tilt, p, s.Detail)),
        Weave.Lightning => Patterns.Scatter(60, (c, p, size, tilt) => Motif(c, Ornaments.Lightning(p, size * 1.8f), tilt, p, s.Detail)),
        Weave.Camo => Patterns.Camo([s.Detail, s.Ground.Darken(0.3f), s.Ground.Lighten(0.25f)], 44),
        Weave.Knit => Patterns.Knit(s.Ground.Darken(0.2f).WithAlphaF(0.5f), 12),
        Weave.Tulle => TulleLayers(s),
        Weave.Glitter => Patterns.Glitter(s.Detail, 1.6f, seed),
        Weave.Ombre => Patterns.Ombre(s.Detail, 0.25f),
        _ => null,
    };

    /// <summary>
    /// Takes ownership of the shape and disposes it, so callers can pass a freshly built path.
    /// Rotating about the pivot turns the motif in place, and the restore keeps the tilt from
    /// reaching the next one.
    /// </summary>
    private static void Motif(SKCanvas canvas, SKPath shape, float tilt, SKPoint pivot, SKColor color)
    {
        using (shape)
        {
            canvas.Save();
            canvas.RotateDegrees(tilt, pivot.X, pivot.Y);
            Draw.FillPath(canvas, shape, color);
            Draw.StrokePath(canvas, shape, color.Darken(0.3f), 1.2f);
            canvas.Restore();
        }
    }

    /// <summary>Satin's soft broad light band down the lit side.</summary>
    private static void Sheen(SKCanvas canvas, SKPath path, SKColor ground)
    {
        var b = path.Bounds;
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        // The blur is 5% of the width but at least 6, so a 300 wide piece gets 15 and pieces
        // narrower than 120 get 6. Blurred edges spread outward, which is why the clip is set
        // first.
        using var paint = Brush.Fill(ground.Lighten(0.6f).WithAlphaF(0.5f), Math.Max(6, b.Width * 0.05f));
        using var band = new SKPath();
        band.MoveTo(b.Left + (b.Width * 0.22f), b.Top);
        // The left edge runs down and the right edge comes back up. The ends are 8% of the width
        // apart and the control points 10%, so the band keeps a nearly even breadth as it sways.
        band.CubicTo(b.Left + (b.Width * 0.38f), b.Top + (b.Height * 0.35f), b.Left + (b.Width * 0.2f), b.Top + (b.Height * 0.7f), b.Left + (b.Width * 0.3f), b.Bottom);
        band.LineTo(b.Left + (b.Width * 0.38f), b.Bottom);
        band.CubicTo(b.Left + (b.Width * 0.3f), b.Top + (b.Height * 0.7f), b.Left + (b.Width * 0.48f), b.Top + (b.Height * 0.35f), b.Left + (b.Width * 0.3f), b.Top);
        band.Close();
        canvas.DrawPath(band, paint);
        canvas.Restore();
    }

    /// <summary>Corded lace: outlined flowers and a fine mesh in the lace colour.</summary>
    private static Action<SKCanvas, SKRect> LaceOverlay(SKColor lace) => (canvas, b) =>
    {
        Patterns.Checks(lace, 9, 0.8f, 0.25f)(canvas, b);
        using var cord = Brush.Stroke(lace.WithAlphaF(0.75f), 1.4f);
        var row = 0;
        for (var y = b.Top; y < b.Bottom + 40; y += 38, row++)
        {
            // Odd rows start 22 to the right, half the 44 spacing, which staggers the flowers like
            // bricks. Both loops run up to 40 past the bounds so the right and bottom edges are
            // not left bare.
            for (var x = b.Left + (row % 2 * 22); x < b.Right + 40; x += 44)
            {
                for (var k = 0; k < 5; k++)
                {
                    // Five rings sit 72 degrees apart. Neighbouring centres are about 8.2 apart
                    // and each ring is 11 across, so the petals overlap.
                    var a = k * MathF.PI * 2 / 5;
                    canvas.DrawCircle(x + (MathF.Cos(a) * 7), y + (MathF.Sin(a) * 7), 5.5f, cord);
                }

                canvas.DrawCircle(x, y, 2.5f, cord);
            }
        }
    };

    /// <summary>Tulle: stacked translucent veils with glitter.</summary>
    private static Action<SKCanvas, SKRect> TulleLayers(Surface s) => (canvas, b) =>
    {
        for (var i = 0; i < 4; i++)
        {
            using var veil = new SKPath();
            // The veils start at 15, 35, 55 and 75% of the height and all reach the bottom, so the
            // tulle grows denser toward the hem.
            var top = b.Top + (b.Height * (0.15f + (i * 0.2f)));
            veil.MoveTo(b.Left, top);
            for (var x = b.Left; x <= b.Right; x += 40)
            {
                // Each scallop is 40 wide and sags 9 at its middle, half the control point's drop.
                // The last one may overshoot the right bound.
                veil.QuadTo(x + 20, top + 18, x + 40, top);
            }

            veil.LineTo(b.Right, b.Bottom);
            veil.LineTo(b.Left, b.Bottom);
            veil.Close();
            Draw.FillPath(canvas, veil, s.Ground.Lighten(0.3f).WithAlphaF(0.16f));
        }

        Patterns.Glitter(s.Detail, 1.1f, 5)(canvas, b);
    };
}
