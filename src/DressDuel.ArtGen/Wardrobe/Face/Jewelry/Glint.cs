/*
 * Draws sparkles as a soft radial glow under a white star, either singly through Draw or strewn
 * over a path through Scatter. Scatter calls Draw for some of its dots, and Draw builds its star
 * from crossed diamonds added by AddRay. Nothing is kept between calls; the seed passed to Scatter
 * fixes its pattern.
 */
using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Jewelry;

/// <summary>The four-point starburst that tells the eye a surface is catching the light.</summary>
internal static class Glint
{
    public static void Draw(SKCanvas canvas, SKPoint at, float radius, float alpha = 1f, SKColor? tint = null)
    {
        // The tint colours the glow alone; the star stays white.
        var color = tint ?? SKColors.White;
        using (var glow = new SKPaint { IsAntialias = true })
        {
            glow.Shader = SKShader.CreateRadialGradient(at, radius * 0.7f,
                [color.WithAlphaF(0.75f * alpha), color.WithAlphaF(0f)], [0f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawCircle(at, radius * 0.7f, glow);
        }

        using var star = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlphaF(alpha) };
        using var path = new SKPath();
        AddRay(path, at, radius, radius * 0.11f, 0f);
        // A shorter cross turned by 45 degrees fills the gaps between the long rays. Both crosses
        // share one path, so a translucent star is not painted twice where they overlap.
        AddRay(path, at, radius * 0.45f, radius * 0.08f, MathF.PI / 4);
        canvas.DrawPath(path, star);
    }

    /// <summary>A scatter of tiny glints and dots, the same every run for a given seed.</summary>
    public static void Scatter(SKCanvas canvas, SKPath area, int seed, int count, float size, SKColor dots, SKColor? dots2 = null)
    {
        var random = new Random(seed);
        var b = area.Bounds;
        canvas.Save();
        canvas.ClipPath(area, SKClipOperation.Intersect, true);
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < count; i++)
        {
            // Each dot takes four random numbers in a fixed order: x, y, radius and alpha. Adding,
            // dropping or reordering a call changes the pattern for existing seeds. Points are
            // picked in the bounding box and the clip hides those outside the area, so fewer than
            // count may show.
            var p = new SKPoint(b.Left + ((float)random.NextDouble() * b.Width), b.Top + ((float)random.NextDouble() * b.Height));
            var r = size * (0.4f + ((float)random.NextDouble() * 0.8f));
            paint.Color = (dots2 is { } second && i % 2 == 1 ? second : dots).WithAlphaF(0.6f + ((float)random.NextDouble() * 0.4f));
            canvas.DrawCircle(p, r, paint);
            // Every seventh dot, starting with the first, gets a starburst: a count of 22 gives
            // four, at i = 0, 7, 14 and 21.
            if (i % 7 == 0)
            {
                Draw(canvas, p, r * 4.5f, 0.9f);
            }
        }

        canvas.Restore();
    }

    private static void AddRay(SKPath path, SKPoint c, float length, float width, float angle)
    {
        for (var k = 0; k < 2; k++)
        {
            var a = angle + (k * MathF.PI / 2);
            var (dx, dy) = (MathF.Cos(a), MathF.Sin(a));
            // The normal to the ray, scaled so that width is half the diamond's thickness at its
            // centre.
            var (nx, ny) = (-dy * width, dx * width);
            path.MoveTo(c.X + (dx * length), c.Y + (dy * length));
            path.LineTo(c.X + nx, c.Y + ny);
            path.LineTo(c.X - (dx * length), c.Y - (dy * length));
            path.LineTo(c.X - nx, c.Y - ny);
            path.Close();
        }
    }
}
