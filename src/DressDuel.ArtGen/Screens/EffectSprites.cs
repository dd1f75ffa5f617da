/*
 * Yields the art jobs for nine effect images: six confetti pieces, light rays, a sparkle and a
 * glow. Job wraps a painter in a delegate that rasterises it at the given size and turns the
 * result into a whole sprite. The painters use fixed coordinates that suit those sizes, so a size
 * and its painter must change together.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using DressDuel.ArtGen.Pipeline;
using SkiaSharp;

namespace DressDuel.ArtGen.Screens;

/// <summary>Effect sprites: confetti pieces, winner light rays, the put-on sparkle and a radial glow.</summary>
public static class EffectSprites
{
    /// <summary>
    /// The length sets how many confetti jobs there are, and the index picks both colour and shape.
    /// A seventh colour would come out as a second triangle.
    /// </summary>
    private static readonly SKColor[] ConfettiColors =
    [
        UiKit.Pink, UiKit.Gold, UiKit.Blue, UiKit.Green, UiKit.Purple, new(0xFF, 0x7A, 0x45),
    ];

    public static IEnumerable<ArtJob> Jobs()
    {
        for (var i = 0; i < ConfettiColors.Length; i++)
        {
            // The lambda needs its own copy: a for loop shares one variable between its closures,
            // so a job run after the loop would see i as 6 and index past the colours.
            var index = i;
            yield return Job($"fx/confetti_{i}", 40, 28, c => Confetti(c, index));
        }

        yield return Job("fx/rays", 1024, 1024, Rays);
        yield return Job("fx/sparkle", 96, 96, c => Lights.Sparkle(c, new SKPoint(48, 48), 44, new SKColor(0xFF, 0xE6, 0x9A)));
        yield return Job("fx/glow", 256, 256, c => Lights.Glow(c, new SKPoint(128, 128), 128, SKColors.White, 0.85f));
    }

    private static ArtJob Job(string name, int w, int h, Action<SKCanvas> draw) =>
        ArtJob.Single(name, w, h, () => Sprite.Whole(name, Raster.Draw(w, h, draw)));

    /// <summary>Six different paper shapes, so a burst of them never looks like one stamp repeated.</summary>
    private static void Confetti(SKCanvas canvas, int index)
    {
        var color = ConfettiColors[index];
        using var path = index switch
        {
            0 => Shapes.RoundRect(new SKRect(4, 7, 36, 21), 3),
            1 => Shapes.Circle(new SKPoint(20, 14), 11),
            2 => Shapes.Star(new SKPoint(20, 15), 13, 13 * 0.48f),
            3 => Shapes.Heart(new SKPoint(20, 15), 24),
            4 => Curl(),
            _ => Triangle(),
        };
        Shading.Shape(canvas, path, color, 1.5f, 0.35f, 0.6f);
    }

    private static SKPath Curl()
    {
        using var line = new SKPath();
        line.MoveTo(4, 18);
        line.CubicTo(12, 2, 18, 26, 26, 10);
        line.QuadTo(30, 4, 36, 10);
        return Shapes.Outline(line, 6);
    }

    private static SKPath Triangle()
    {
        var path = new SKPath();
        path.AddPoly([new(6, 24), new(20, 4), new(34, 24)], close: true);
        return path;
    }

    private static void Rays(SKCanvas canvas)
    {
        var c = new SKPoint(512, 512);
        using var rays = new SKPath();
        const int count = 16;
        for (var i = 0; i < count; i++)
        {
            var a = i * MathF.PI * 2f / count;
            // Wedges are 22.5 degrees apart, with half-widths of 15.3 and 9 degrees in turn.
            // Neighbours therefore overlap by 1.8 degrees, and as all wind the same way the
            // overlap stays filled.
            var half = (i % 2 == 0 ? 0.085f : 0.05f) * MathF.PI;
            rays.MoveTo(c);
            // A reach of 560 puts even the widest wedge's flat end about 540 from the centre, past
            // the gradient's radius of 512 where alpha is already 0, so no hard end shows.
            rays.LineTo(c.X + (560 * MathF.Cos(a - half)), c.Y + (560 * MathF.Sin(a - half)));
            rays.LineTo(c.X + (560 * MathF.Cos(a + half)), c.Y + (560 * MathF.Sin(a + half)));
            rays.Close();
        }

        using var paint = Brush.Fill(SKShader.CreateRadialGradient(c, 512,
            [SKColors.White.WithAlpha(0xE0), SKColors.White.WithAlpha(0x90), SKColors.White.WithAlpha(0x30), SKColors.White.WithAlpha(0)],
            [0f, 0.3f, 0.7f, 1f], SKShaderTileMode.Clamp));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
        canvas.DrawPath(rays, paint);
        // The glow goes on last to cover the point where the wedges meet.
        Lights.Glow(canvas, c, 200, SKColors.White, 0.6f);
    }
}
