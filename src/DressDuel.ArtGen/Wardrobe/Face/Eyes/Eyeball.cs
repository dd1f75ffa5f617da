/*
 * Paints one eyeball from back to front inside a clip of the lid opening: white, inner-corner
 * tint, iris, lid shadow, then catchlights. The clip lets the iris be a full circle and still look
 * tucked under the lids. Once it is lifted, the lower lid edge is stroked on top. Sizes inside the
 * iris are fractions of its radius, so they scale with the eye shape.
 */
using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Eyes;

/// <summary>The white, the iris with its radial gradient, the pupil and the two catchlights.</summary>
internal static class Eyeball
{
    private static readonly SKColor LidShadow = new(0x5A, 0x2E, 0x3A);

    public static void Draw(SKCanvas canvas, EyeFrame eye, SKColor iris)
    {
        using var opening = eye.Opening();
        var b = opening.Bounds;
        canvas.Save();
        // Needs the Save before it and the Restore after the catchlights; without that pair the
        // clip would stay on the canvas for the lashes and the other eye.
        canvas.ClipPath(opening, SKClipOperation.Intersect, true);

        using (var white = new SKPaint { IsAntialias = true })
        {
            white.Shader = SKShader.CreateRadialGradient(new SKPoint(b.MidX - 4, b.MidY - 2), b.Width * 0.6f,
                [new SKColor(0xFF, 0xFD, 0xFB), new SKColor(0xF4, 0xEC, 0xEC), new SKColor(0xDC, 0xCB, 0xCE)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawPath(opening, white);
        }

        using (var caruncle = new SKPaint { IsAntialias = true, Color = new SKColor(0xE8, 0x9E, 0xA4).WithAlphaF(0.7f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f) })
        {
            canvas.DrawCircle(eye.P(-eye.Shape.HalfWidth + 3, EyeFrame.InnerDrop), 3.2f, caruncle);
        }

        Iris(canvas, eye.IrisCenter, eye.Shape.IrisRadius, iris);

        using (var shadow = new SKPaint { IsAntialias = true })
        {
            // Fades from 55% at the top of the opening to nothing at 45% of its height. It comes
            // after the iris so the iris is darkened too, and before the catchlights so they stay
            // bright.
            shadow.Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Top + (b.Height * 0.45f)),
                [LidShadow.WithAlphaF(0.55f), LidShadow.WithAlphaF(0f)], [0f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawPath(opening, shadow);
        }

        Catchlights(canvas, eye.IrisCenter, eye.Shape.IrisRadius);
        canvas.Restore();

        // Drawn after Restore because a stroke straddles its path, and the clip would cut off the
        // half outside the opening.
        using var waterline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.6f, StrokeCap = SKStrokeCap.Round, Color = new SKColor(0x9A, 0x5A, 0x5E).WithAlphaF(0.55f) };
        using var lower = eye.LowerLid();
        canvas.DrawPath(lower, waterline);
    }

    private static void Iris(SKCanvas canvas, SKPoint c, float r, SKColor iris)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(c, r,
            [iris.Lighten(0.25f), iris.Lighten(0.1f), iris, iris.Darken(0.35f), iris.Darken(0.6f)], [0f, 0.35f, 0.62f, 0.88f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(c, r, paint);

        // A shader takes the place of the paint's colour, so it has to go before the flat-coloured
        // spokes are drawn.
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 0.7f;
        paint.Color = iris.Lighten(0.6f).WithAlphaF(0.22f);
        for (var i = 0; i < 22; i++)
        {
            // Spokes sit 360 / 22, about 16.4 degrees, apart and run from 45% to 86% of the
            // radius; with r = 10 that is 4.5 to 8.6 px from the centre.
            var a = i * MathF.PI * 2 / 22;
            var (dx, dy) = (MathF.Cos(a), MathF.Sin(a));
            canvas.DrawLine(c.X + (dx * r * 0.45f), c.Y + (dy * r * 0.45f), c.X + (dx * r * 0.86f), c.Y + (dy * r * 0.86f), paint);
        }

        paint.Style = SKPaintStyle.Fill;
        paint.Color = iris.Lighten(0.55f).WithAlphaF(0.6f);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r * 0.14f);
        canvas.DrawOval(new SKRect(c.X - (r * 0.6f), c.Y + (r * 0.25f), c.X + (r * 0.6f), c.Y + (r * 0.82f)), paint);
        paint.MaskFilter = null;

        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(c.X - 1, c.Y - 1), r * 0.42f,
            [iris.Darken(0.7f), iris.Darken(0.9f)], [0f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(c, r * 0.4f, paint);
        paint.Shader = null;

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 1.3f;
        paint.Color = iris.Darken(0.7f);
        // Pulling the radius in by 0.5 keeps the 1.3 px stroke almost wholly on the iris: it spans
        // r - 1.15 to r + 0.15.
        canvas.DrawCircle(c, r - 0.5f, paint);
    }

    private static void Catchlights(SKCanvas canvas, SKPoint c, float r)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlphaF(0.96f) };
        // The offsets ignore the eye's outward side, so the big highlight is upper left on both
        // eyes, as from one shared light.
        canvas.DrawOval(new SKRect(c.X - (r * 0.72f), c.Y - (r * 0.72f), c.X - (r * 0.12f), c.Y - (r * 0.2f)), paint);
        canvas.DrawCircle(c.X + (r * 0.42f), c.Y + (r * 0.36f), r * 0.13f, paint);
        paint.Color = SKColors.White.WithAlphaF(0.5f);
        canvas.DrawCircle(c.X + (r * 0.1f), c.Y - (r * 0.55f), r * 0.07f, paint);
    }
}
