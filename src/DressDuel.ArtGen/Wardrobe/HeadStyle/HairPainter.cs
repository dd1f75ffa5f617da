/*
 * Turns paths and HairLock ribbons into painted hair. Mass is the base layer: gradient, shading,
 * then outline. Lock builds on it by cutting the ribbon's outline, filling what is left, and
 * clipping to it while Strands and Shine add detail. CombLines and ShineArc do similar detailing
 * for a shape passed in as a clip. Strands and Shine set no clip themselves, so a direct caller
 * must supply one if paint has to stay inside the hair.
 */
using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle;

/// <summary>Paints hair shapes: a shaded base mass, strands in a darker and a lighter tone, and shine.</summary>
internal static class HairPainter
{
    /// <summary>Removes <paramref name="cut"/> from <paramref name="path"/>; the result is owned by the caller.</summary>
    public static SKPath Without(SKPath path, SKPath? cut) =>
        cut == null ? new SKPath(path) : path.Op(cut, SKPathOp.Difference) ?? new SKPath();

    /// <summary>
    /// Fills and outlines any closed shape. The outline is centred on the edge, so half its width,
    /// 1.1 px by default, falls outside the path.
    /// </summary>
    public static void Mass(SKCanvas canvas, SKPath path, HairTones tones, float outline = 2.2f)
    {
        // A cut can remove a whole lock, leaving an empty path with nothing to paint.
        if (path.IsEmpty)
        {
            return;
        }

        var b = path.Bounds;
        using (var fill = new SKPaint { IsAntialias = true })
        {
            // The gradient is fitted to the path's own bounds, from the top left corner to 60
            // percent along the bottom, so a small curl and a long lock both show the full range
            // of tones.
            fill.Shader = SKShader.CreateLinearGradient(
                new SKPoint(b.Left, b.Top), new SKPoint(b.Left + (b.Width * 0.6f), b.Bottom),
                [tones.Light, tones.Base, tones.Dark], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawPath(path, fill);
        }

        Shading.ShadeAndHighlight(canvas, path, tones.Base, 0.32f, 0.3f);
        // The outline comes after the shading so that its colour is not tinted.
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = outline, Color = tones.Outline, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(path, stroke);
    }

    /// <summary>A whole lock: mass, strands following its flow and, if asked, a shine band across it.</summary>
    public static void Lock(SKCanvas canvas, HairLock hairLock, HairTones tones, int seed, SKPath? cut = null, float shineAt = -1)
    {
        using var outline = hairLock.Outline();
        using var shape = Without(outline, cut);
        Mass(canvas, shape, tones);
        canvas.Save();
        // Clipping to the cut shape, not the full outline, stops strands from reappearing where
        // the cut removed hair.
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        Strands(canvas, hairLock, tones, seed);
        // Zero is a real position, the root, so only a negative value turns the shine off.
        if (shineAt >= 0)
        {
            Shine(canvas, hairLock, tones, shineAt);
        }

        canvas.Restore();
    }

    public static void Strands(SKCanvas canvas, HairLock hairLock, HairTones tones, int seed, int count = 5)
    {
        // A fixed seed repeats the same strands on each run. Three numbers are drawn per strand in
        // a set order, so adding or reordering draws changes the existing artwork.
        var random = new Random(seed);
        using var dark = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.8f, StrokeCap = SKStrokeCap.Round, Color = tones.Deep.WithAlphaF(0.5f) };
        using var light = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.3f, StrokeCap = SKStrokeCap.Round, Color = tones.Shine.WithAlphaF(0.42f) };
        for (var i = 0; i < count; i++)
        {
            // Strands are spaced evenly and then jittered by up to 0.08. With five, the centres
            // are -0.64, -0.32, 0, 0.32 and 0.64, so they keep their order and stay inside the
            // edges at -1 and 1.
            var across = -0.8f + (1.6f * (i + 0.5f) / count) + ((float)random.NextDouble() * 0.16f) - 0.08f;
            var from = 0.04f + ((float)random.NextDouble() * 0.18f);
            var to = 0.78f + ((float)random.NextDouble() * 0.2f);
            using var strand = hairLock.Strand(across, from, to);
            canvas.DrawPath(strand, i % 2 == 0 ? dark : light);
        }
    }

    /// <summary>A glossy band across the lock around <paramref name="at"/> (0 = root, 1 = tip).</summary>
    public static void Shine(SKCanvas canvas, HairLock hairLock, HairTones tones, float at, float length = 0.12f)
    {
        // The band covers three quarters of the lock's width and stops at the tip, so a start of
        // 0.95 gives a length of 0.05.
        using var band = hairLock.Band(at, Math.Min(1, at + length), 0.75f);
        using var soft = new SKPaint { IsAntialias = true, Color = tones.Shine.WithAlphaF(0.4f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3.5f) };
        canvas.DrawPath(band, soft);
        using var crisp = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.6f, StrokeCap = SKStrokeCap.Round, Color = SKColors.White.WithAlphaF(0.5f) };
        foreach (var across in new[] { -0.45f, -0.1f, 0.3f })
        {
            using var strand = hairLock.Strand(across, at + (length * 0.15f), at + (length * 0.8f));
            canvas.DrawPath(strand, crisp);
        }
    }

    /// <summary>Strands combed from a parting out to the edge of a cap, clipped to it.</summary>
    public static void CombLines(SKCanvas canvas, SKPath clip, SKPoint parting, IEnumerable<(SKPoint Bend, SKPoint End)> lines, HairTones tones)
    {
        canvas.Save();
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        using var dark = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.8f, StrokeCap = SKStrokeCap.Round, Color = tones.Deep.WithAlphaF(0.45f) };
        using var light = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.3f, StrokeCap = SKStrokeCap.Round, Color = tones.Shine.WithAlphaF(0.4f) };
        // The counter alternates dark and light in the order the lines arrive, starting dark.
        var i = 0;
        foreach (var (bend, end) in lines)
        {
            using var path = new SKPath();
            path.MoveTo(parting);
            path.QuadTo(bend, end);
            canvas.DrawPath(path, i++ % 2 == 0 ? dark : light);
        }

        canvas.Restore();
    }

    /// <summary>The shine band across a crown: a soft arc crossed by short bright strands, clipped to the hair.</summary>
    public static void ShineArc(SKCanvas canvas, SKPath clip, SKRect oval, float startDegrees, float sweepDegrees, HairTones tones, float width = 18)
    {
        canvas.Save();
        // The clip holds in the blur and the round caps, which reach beyond the arc itself.
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        using var arc = new SKPath();
        arc.AddArc(oval, startDegrees, sweepDegrees);
        using var soft = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, Color = tones.Shine.WithAlphaF(0.42f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * 0.35f) };
        canvas.DrawPath(arc, soft);
        using var gleam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, StrokeCap = SKStrokeCap.Round, Color = SKColors.White.WithAlphaF(0.5f) };
        var inset = width * 0.15f;
        // A negative inflate shrinks the oval, by 2.7 px a side at the default width, so the
        // bright pieces run just inside the middle of the soft band.
        var inner = SKRect.Inflate(oval, -inset, -inset);
        var at = startDegrees + (sweepDegrees * 0.12f);
        // Lengths and gaps are fractions of the sweep. Starting at 0.12, the pieces cover 0.12 to
        // 0.32, 0.38 to 0.68 and 0.76 to 0.86, leaving both ends of the soft arc bare.
        foreach (var (length, gap) in new[] { (0.2f, 0.06f), (0.3f, 0.08f), (0.1f, 0f) })
        {
            using var piece = new SKPath();
            piece.AddArc(inner, at, sweepDegrees * length);
            canvas.DrawPath(piece, gleam);
            at += sweepDegrees * (length + gap);
        }

        canvas.Restore();
    }
}
