/*
 * Paints a mouth from a LipLook, taking its paths from LipShape and its position from
 * FigureGeometry.Mouth. Draw runs the layers from back to front: the opening if the lips are
 * parted, both lips, creases, the highlights and glitter of the finish, and last the mouth line
 * over the seam. Each layer relies on the earlier ones being on the canvas already. Steps that
 * clip wrap the clip in Save and Restore, so it does not leak into the next layer.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Wardrobe.Face.Jewelry;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Lips;

/// <summary>Paints a lip look: both lips with gradient and shading, texture, finish and mouth line.</summary>
internal static class LipPainter
{
    private static readonly SKColor MouthInside = new(0x5A, 0x1A, 0x24);

    public static void Draw(SKCanvas canvas, ArtMode mode, LipLook look, int seed)
    {
        var shape = look.Shape;
        using var upper = shape.UpperLip();
        using var lower = shape.LowerLip();
        // With no gap the two edges of the mouth line coincide and there is nothing to fill. The
        // opening goes first so that the lips' outlines overlap its border.
        if (shape.Gap > 0)
        {
            Opening(canvas, shape);
        }

        // Only TwoTone separates the lips by colour; Lip itself needs no case for it, as the
        // colour is already chosen here.
        var (upperColor, lowerColor) = look.Finish == LipFinish.TwoTone ? (look.Second, look.Color) : (look.Color, look.Color);
        Lip(canvas, upper, upperColor.Darken(0.1f), look, isUpper: true);
        Lip(canvas, lower, lowerColor, look, isUpper: false);
        Texture(canvas, upper, lower, look.Color);
        Finish(canvas, shape, upper, lower, look, seed);
        MouthLine(canvas, shape, look.Color);
    }

    /// <summary>
    /// The region between the two mouth lines, which share their corners and bow apart in the
    /// middle. The offset moves just the curves' control points, which carry three quarters of the
    /// weight at the centre, so a gap of 6 opens 4.5 there.
    /// </summary>
    private static void Opening(SKCanvas canvas, LipShape shape)
    {
        using var top = shape.MouthLine(-shape.Gap / 2);
        using var bottom = shape.MouthLine(shape.Gap / 2);
        using var opening = new SKPath();
        // Both lines run from left to right. Reversing the lower one lets the outline go out along
        // the top and return along the bottom; otherwise joining them would make the shape cross
        // itself.
        using var back = Reversed(bottom);
        opening.AddPath(top);
        opening.AddPath(back, SKPathAddMode.Extend);
        opening.Close();

        using var paint = new SKPaint { IsAntialias = true, Color = MouthInside };
        canvas.DrawPath(opening, paint);
        canvas.Save();
        canvas.ClipPath(opening, SKClipOperation.Intersect, true);
        var b = opening.Bounds;
        using var teeth = new SKPaint { IsAntialias = true };
        teeth.Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Top + (b.Height * 0.7f)),
            [new SKColor(0xFF, 0xFC, 0xF8), new SKColor(0xE8, 0xDC, 0xDC)], [0.3f, 1f], SKShaderTileMode.Clamp);
        // The teeth span the middle 60 percent of the opening. Starting 2 above its top pushes
        // most of the rounded upper corners out of the clip, so the teeth seem to come from behind
        // the lip.
        canvas.DrawRoundRect(new SKRect(b.MidX - (b.Width * 0.3f), b.Top - 2, b.MidX + (b.Width * 0.3f), b.Top + (b.Height * 0.62f)), 3, 3, teeth);
        canvas.Restore();
    }

    private static SKPath Reversed(SKPath path)
    {
        var reversed = new SKPath();
        reversed.AddPathReverse(path);
        return reversed;
    }

    /// <summary>
    /// Fills one lip, shades it and traces its edge. The colour comes from the caller and can
    /// differ from look.Color, since the upper lip is darkened and may use the second colour.
    /// </summary>
    private static void Lip(SKCanvas canvas, SKPath lip, SKColor color, LipLook look, bool isUpper)
    {
        var b = lip.Bounds;
        using (var fill = new SKPaint { IsAntialias = true })
        {
            // Ombre centres its gradient on the mouth and not on the lip's bounds, so the bloom
            // continues across both lips; scaling y by 0.55 flattens it, and a half width of 25
            // gives a reach of 26.25 sideways but about 14.4 vertically. The default gradient
            // slants slightly and starts lighter on the lower lip.
            fill.Shader = look.Finish switch
            {
                LipFinish.Ombre => SKShader.CreateRadialGradient(new SKPoint(FigureGeometry.Mouth.X, FigureGeometry.Mouth.Y + 1), look.Shape.HalfWidth * 1.05f,
                    [look.Second, Shading.Mix(look.Second, color, 0.5f), color], [0.15f, 0.55f, 1f], SKShaderTileMode.Clamp,
                    SKMatrix.CreateScale(1f, 0.55f, FigureGeometry.Mouth.X, FigureGeometry.Mouth.Y + 1)),
                LipFinish.Metallic => Metal.Shader(SKRect.Inflate(b, 2, 2), color),
                _ => SKShader.CreateLinearGradient(new SKPoint(b.Left, b.Top), new SKPoint(b.Right * 0.3f + (b.Left * 0.7f), b.Bottom + 6),
                    [color.Lighten(isUpper ? 0.05f : 0.16f), color, color.Darken(0.18f)], [0f, 0.55f, 1f], SKShaderTileMode.Mirror),
            };
            canvas.DrawPath(lip, fill);
        }

        Shading.ShadeAndHighlight(canvas, lip, color, isUpper ? 0.34f : 0.26f, look.Finish == LipFinish.Matte ? 0.2f : 0.35f);

        var liner = look.Finish == LipFinish.Lined ? look.Second : color.Darken(0.35f);
        // The stroke is centred on the outline, so half of it falls outside the lip: 1.1 for Lined
        // and 0.55 otherwise.
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = look.Finish == LipFinish.Lined ? 2.2f : 1.1f, Color = liner.WithAlphaF(look.Finish == LipFinish.Lined ? 0.95f : 0.7f) };
        canvas.DrawPath(lip, edge);
    }

    /// <summary>Fine vertical creases that curve toward the corners, clipped to each lip.</summary>
    private static void Texture(SKCanvas canvas, SKPath upper, SKPath lower, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.7f, StrokeCap = SKStrokeCap.Round, Color = color.Darken(0.4f).WithAlphaF(0.22f) };
        foreach (var lip in new[] { upper, lower })
        {
            var b = lip.Bounds;
            canvas.Save();
            canvas.ClipPath(lip, SKClipOperation.Intersect, true);
            for (var i = 1; i < 12; i++)
            {
                // Here f runs from -0.42 to 0.42 and is 0 for the middle crease. On a lip 60 wide
                // the outermost creases start 22.5 from the centre and lean about 2.1 further out
                // at the bottom.
                var f = (i / 12f) - 0.5f;
                var x = b.MidX + (f * b.Width * 0.9f);
                canvas.DrawLine(x, b.Top + (b.Height * 0.2f), x + (f * 5f), b.Bottom - (b.Height * 0.2f), paint);
            }

            canvas.Restore();
        }
    }

    private static void Finish(SKCanvas canvas, LipShape shape, SKPath upper, SKPath lower, LipLook look, int seed)
    {
        var m = FigureGeometry.Mouth;
        // The highlight sits left of the middle, and half the gap is added because parting the
        // lips moves the lower lip's upper edge down. For Classic this is 4.86 left of and 7.85
        // below the mouth point; for Smile the gap raises the drop to 10.85.
        var lowerCentre = new SKPoint(m.X - (shape.HalfWidth * 0.18f), m.Y + 2 + (shape.Lower * 0.45f) + (shape.Gap / 2));
        // Every finish needs an arm here: a new LipFinish value would throw, and only after the
        // lips have been painted. The alpha also drives the upper lip's highlights at 0.8
        // strength, so Gloss gives 0.6 below and 0.48 above.
        var (poolAlpha, streak) = look.Finish switch
        {
            LipFinish.Matte => (0.12f, false),
            LipFinish.Satin or LipFinish.Lined or LipFinish.TwoTone or LipFinish.Ombre => (0.35f, false),
            LipFinish.Glitter => (0.3f, false),
            LipFinish.Metallic => (0.2f, true),
            LipFinish.Gloss => (0.6f, true),
            _ => throw new ArgumentOutOfRangeException(nameof(look)),
        };

        canvas.Save();
        // Without the clip the wide blur would spill onto the skin and into the opening.
        canvas.ClipPath(lower, SKClipOperation.Intersect, true);
        using (var pool = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlphaF(poolAlpha), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3.2f) })
        {
            canvas.DrawOval(lowerCentre, new SKSize(shape.HalfWidth * 0.42f, shape.Lower * 0.2f), pool);
        }

        if (streak)
        {
            // A blur of 0.6 against the pool's 3.2 keeps the streak and its companion dot crisp.
            using var line = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlphaF(0.9f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.6f) };
            canvas.DrawOval(new SKPoint(lowerCentre.X - 2, lowerCentre.Y - 0.5f), new SKSize(shape.HalfWidth * 0.22f, 1.6f), line);
            canvas.DrawCircle(lowerCentre.X + (shape.HalfWidth * 0.32f), lowerCentre.Y + 0.5f, 1.3f, line);
        }

        canvas.Restore();

        // The upper lip catches light on the bow's peaks.
        canvas.Save();
        canvas.ClipPath(upper, SKClipOperation.Intersect, true);
        using (var peak = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlphaF(poolAlpha * 0.8f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.6f) })
        {
            // The left spot is larger than the right, in keeping with light from the left.
            canvas.DrawOval(new SKPoint(m.X - (shape.PeakSpread * 0.7f), m.Y - shape.Upper + 3.5f), new SKSize(3.5f, 1.6f), peak);
            canvas.DrawOval(new SKPoint(m.X + (shape.PeakSpread * 0.7f), m.Y - shape.Upper + 3.5f), new SKSize(2.5f, 1.2f), peak);
        }

        canvas.Restore();

        if (look.Finish == LipFinish.Glitter)
        {
            // An omitted second colour equals default, which is fully transparent and would make
            // the sparkles vanish, so white takes its place.
            var sparkle = look.Second == default ? SKColors.White : look.Second;
            Glint.Scatter(canvas, upper, seed, 22, 0.65f, sparkle, SKColors.White);
            // The next seed keeps the lower lip from repeating the upper lip's random sequence.
            // Glitter comes after the highlights so that they do not veil it.
            Glint.Scatter(canvas, lower, seed + 1, 30, 0.7f, sparkle, SKColors.White);
        }
    }

    private static void MouthLine(SKCanvas canvas, LipShape shape, SKColor color)
    {
        // On a parted mouth the line follows the upper edge of the opening, using the same offset
        // as the upper lip's own border.
        using var line = shape.MouthLine(shape.Gap > 0 ? -shape.Gap / 2 : 0);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeWidth = 1.6f, Color = color.Darken(0.6f).WithAlphaF(0.85f) };
        canvas.DrawPath(line, paint);

        // Little corner shadows so the mouth sits in the face rather than on it.
        paint.StrokeWidth = 1.2f;
        paint.Color = color.Darken(0.55f).WithAlphaF(0.5f);
        // The side value mirrors one hook for both corners: it starts 3 inside the mouth and 2
        // above the corner, then ends 1.5 outside and 3 below.
        foreach (var (corner, side) in new[] { (shape.LeftCorner, -1f), (shape.RightCorner, 1f) })
        {
            using var dimple = new SKPath();
            dimple.MoveTo(corner.X - (side * 3), corner.Y - 2);
            dimple.QuadTo(corner.X + (side * 2), corner.Y - 0.5f, corner.X + (side * 1.5f), corner.Y + 3);
            canvas.DrawPath(dimple, paint);
        }
    }
}
