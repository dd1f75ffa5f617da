/*
 * Turns a drawn figure into a round 256 px badge sprite. The layers go down back to front: a soft
 * shadow, a gradient disc, the figure clipped to that disc, then a shaded rim and a thin white
 * ring that cover the clip's edge. The shorter overload crops the standard head-and-shoulders area
 * of a full figure canvas.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using DressDuel.ArtGen.Pipeline;
using SkiaSharp;

namespace DressDuel.ArtGen.Figure;

/// <summary>A round head-and-shoulders portrait cut from a full figure drawing.</summary>
public static class Portrait
{
    public const int Size = 256;

    /// <summary>The part of the figure canvas the portrait shows: hair, face and shoulders.</summary>
    public static readonly SKRect Source = new(FigureGeometry.CenterX - 215, 10, FigureGeometry.CenterX + 215, 440);

    public static Sprite Of(string name, SKBitmap figure, SKColor disc, SKColor rim) => Of(name, figure, Source, disc, rim);

    /// <summary>A portrait of the <paramref name="source"/> part of <paramref name="figure"/>, which may hold only that part.</summary>
    public static Sprite Of(string name, SKBitmap figure, SKRect source, SKColor disc, SKColor rim) => Sprite.Whole(name, Raster.Draw(Size, Size, canvas =>
    {
        const float c = Size / 2f;
        // With c at 128 this gives a radius of 118, leaving 10 px of margin for the rim's outer
        // half (4.5 px) and the shadow, whose circle reaches down to y 254.
        const float r = (Size / 2f) - 10;
        using (var shadow = Brush.Fill(new SKColor(0x20, 0x10, 0x28, 0x70), 5))
        {
            canvas.DrawCircle(c + 1, c + 4, r + 4, shadow);
        }

        using var circle = new SKPath();
        circle.AddCircle(c, c, r);
        using (var back = Brush.Fill(Brush.Radial(new SKPoint(c - 30, c - 40), r * 1.5f, [disc.Lighten(0.45f), disc, disc.Darken(0.3f)], [0, 0.55f, 1])))
        {
            canvas.DrawPath(circle, back);
        }

        Paint.Clipped(canvas, circle, () =>
        {
            using var image = SKImage.FromBitmap(figure);
            using var paint = new SKPaint { IsAntialias = true };
            // The scale comes from the width alone, so a square source fills the circle exactly:
            // the standard 430 px crop shrinks by 236 / 430, about 0.55. A source wider than it is
            // tall would leave disc showing at the bottom.
            var scale = (2 * r) / source.Width;
            var dest = SKRect.Create(c - r, c - r, source.Width * scale, source.Height * scale);
            canvas.DrawImage(image, source, dest, new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
        });

        using (var ring = Brush.Stroke(rim, 9))
        {
            ring.Shader = SKShader.CreateLinearGradient(new SKPoint(c - r, c - r), new SKPoint(c + r, c + r), [rim.Lighten(0.5f), rim, rim.Darken(0.35f)], SKShaderTileMode.Clamp);
            canvas.DrawCircle(c, c, r, ring);
        }

        using var inner = Brush.Stroke(SKColors.White.WithAlphaF(0.7f), 1.5f);
        canvas.DrawCircle(c, c, r - 5, inner);
    }));
}
