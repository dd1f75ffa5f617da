/*
 * Paints soft light effects straight onto the caller's canvas with radial and linear gradients.
 * Glow is the base: Sparkle uses it as a halo, Spotlight as the lamp's flare, and Sparkles
 * scatters Sparkle over an area. The class holds no state, but Bokeh and Sparkles advance the
 * caller's Rng, so the number and order of their calls affect whatever is drawn from that
 * generator afterwards.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;

namespace DressDuel.ArtGen.Screens;

/// <summary>The light shapes every background is layered from: bokeh, spotlight cones, sparkles, glows.</summary>
public static class Lights
{
    /// <summary>Soft out-of-focus discs scattered over <paramref name="area"/>, each with a brighter rim.</summary>
    public static void Bokeh(SKCanvas canvas, Rng rng, SKRect area, int count, SKColor[] colors, float minRadius, float maxRadius, float alpha)
    {
        for (var i = 0; i < count; i++)
        {
            // Position, size, colour and strength are drawn in this order. Adding, removing or
            // swapping a draw shifts the values of the discs that follow.
            var c = new SKPoint(rng.Range(area.Left, area.Right), rng.Range(area.Top, area.Bottom));
            var r = rng.Range(minRadius, maxRadius);
            // The colors array must hold at least one entry whenever count is above zero.
            var color = colors[rng.Below(colors.Length)];
            var a = alpha * rng.Range(0.45f, 1f);
            // The middle stop is stronger than the centre, 0.8 against 0.55, so the disc looks
            // hollow like an out-of-focus light.
            using var disc = Brush.Fill(Brush.Radial(c, r, color.WithAlphaF(a * 0.55f), color.WithAlphaF(a * 0.8f), color.WithAlphaF(0)));
            canvas.DrawCircle(c, r, disc);
            // The rim is 6 percent of the radius but at least 1.5: a radius of 14 would give 0.84
            // and is raised to 1.5, while 70 gives 4.2.
            using var rim = Brush.Stroke(color.Lighten(0.4f).WithAlphaF(a * 0.35f), Math.Max(1.5f, r * 0.06f));
            rim.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r * 0.04f + 0.5f);
            canvas.DrawCircle(c, r * 0.86f, rim);
        }
    }

    /// <summary>A cone of light from <paramref name="source"/> spreading to a pool at <paramref name="floor"/>.</summary>
    public static void Spotlight(SKCanvas canvas, SKPoint source, SKPoint floor, float spread, SKColor color, float alpha)
    {
        var dir = new SKPoint(floor.X - source.X, floor.Y - source.Y);
        var len = MathF.Sqrt((dir.X * dir.X) + (dir.Y * dir.Y));
        // A unit vector at right angles to the beam, used to widen the cone both ways. The source
        // and the floor point must differ, because the length is a divisor. For a beam pointing
        // straight down it is (-1, 0), and a spread of 300 gives half-widths of 24 at the lamp and
        // 300 at the floor.
        var n = new SKPoint(-dir.Y / len, dir.X / len);
        using var cone = new SKPath();
        cone.MoveTo(source.X + (n.X * spread * 0.08f), source.Y + (n.Y * spread * 0.08f));
        cone.LineTo(floor.X + (n.X * spread), floor.Y + (n.Y * spread));
        cone.LineTo(floor.X - (n.X * spread), floor.Y - (n.Y * spread));
        cone.LineTo(source.X - (n.X * spread * 0.08f), source.Y - (n.Y * spread * 0.08f));
        cone.Close();
        using (var paint = Brush.Fill(Brush.Linear(source, floor, color.WithAlphaF(alpha), color.WithAlphaF(alpha * 0.35f), color.WithAlphaF(0))))
        {
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, spread * 0.12f);
            canvas.DrawPath(cone, paint);
        }

        var pool = new SKRect(floor.X - (spread * 1.1f), floor.Y - (spread * 0.22f), floor.X + (spread * 1.1f), floor.Y + (spread * 0.22f));
        using var poolPaint = Brush.Fill(Brush.Radial(new SKPoint(pool.MidX, pool.MidY), pool.Width / 2f, color.WithAlphaF(alpha * 0.9f), color.WithAlphaF(0)));
        canvas.Save();
        // Drawing a circle under a vertical squash flattens its gradient as well, so the pool
        // fades evenly to its rim. With a spread of 300 the pool is 660 x 132, a factor of 0.2.
        canvas.Scale(1f, pool.Height / pool.Width, pool.MidX, pool.MidY);
        canvas.DrawCircle(pool.MidX, pool.MidY, pool.Width / 2f, poolPaint);
        canvas.Restore();
        // The factor 1.6 can lift the alpha above 1, which Glow caps at its centre.
        Glow(canvas, source, spread * 0.25f, color, alpha * 1.6f);
    }

    /// <summary>A four-point twinkle with a soft halo.</summary>
    public static void Sparkle(SKCanvas canvas, SKPoint c, float radius, SKColor color, float alpha = 1f)
    {
        Glow(canvas, c, radius * 0.9f, color, alpha * 0.55f);
        using var star = Shapes.Glint(c, radius, radius * 0.16f);
        using var paint = Brush.Fill(Brush.Radial(c, radius, SKColors.White.WithAlphaF(alpha), color.Lighten(0.3f).WithAlphaF(alpha), color.WithAlphaF(alpha * 0.6f)));
        canvas.DrawPath(star, paint);
    }

    /// <summary>A radial glow fading to nothing at <paramref name="radius"/>.</summary>
    public static void Glow(SKCanvas canvas, SKPoint c, float radius, SKColor color, float alpha)
    {
        // Only the centre stop is capped: an alpha of 1.6 gives 1 in the centre and 0.56 at the
        // middle stop.
        using var paint = Brush.Fill(Brush.Radial(c, radius, color.WithAlphaF(Math.Min(1f, alpha)), color.WithAlphaF(alpha * 0.35f), color.WithAlphaF(0)));
        canvas.DrawCircle(c, radius, paint);
    }

    /// <summary>Sparkles of mixed sizes scattered over <paramref name="area"/>.</summary>
    public static void Sparkles(SKCanvas canvas, Rng rng, SKRect area, int count, SKColor color, float maxRadius)
    {
        for (var i = 0; i < count; i++)
        {
            var c = new SKPoint(rng.Range(area.Left, area.Right), rng.Range(area.Top, area.Bottom));
            Sparkle(canvas, c, rng.Range(maxRadius * 0.3f, maxRadius), color, rng.Range(0.5f, 1f));
        }
    }

    /// <summary>Darkens the corners so the middle of the picture, where the character stands, reads first.</summary>
    public static void Vignette(SKCanvas canvas, SKSizeI size, SKColor color, float alpha)
    {
        var c = new SKPoint(size.Width / 2f, size.Height * 0.48f);
        var r = size.Height * 0.72f;
        // The picture stays clear up to 55 percent of the radius, and Clamp holds the full tint
        // beyond it. For a height of 1000 the centre is at y 480, the radius is 720 and the
        // darkening starts 396 out.
        using var paint = Brush.Fill(SKShader.CreateRadialGradient(c, r, [color.WithAlpha(0), color.WithAlpha(0), color.WithAlphaF(alpha)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp));
        canvas.DrawRect(0, 0, size.Width, size.Height, paint);
    }

    /// <summary>Fills the whole canvas with a vertical gradient.</summary>
    public static void Sky(SKCanvas canvas, SKSizeI size, params SKColor[] colors)
    {
        using var paint = Brush.Fill(Brush.Vertical(0, size.Height, colors));
        canvas.DrawRect(0, 0, size.Width, size.Height, paint);
    }
}
