using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using DressDuel.ArtGen.Pipeline;
using SkiaSharp;

namespace DressDuel.ArtGen.Screens;

/// <summary>
/// The finish laid over a colour chip of the swatch row: the game paints the chip's disc in the
/// colourway's colour, and this gives it the light of every other shape (a soft highlight at the
/// upper left, a shade along the lower right) and a bright rim. The disc fills
/// <see cref="Disc"/> of the sprite's width; the rest is room for the soft edges.
/// </summary>
public static class SwatchArt
{
    public const string Name = "contest/swatch_gloss";
    public const int Size = 128;
    public const float Disc = 104f / Size;

    public static ArtJob Job() => ArtJob.Single(Name, Size, Size, () => Sprite.Whole(Name, Raster.Draw(Size, Size, Draw)));

    private static void Draw(SKCanvas canvas)
    {
        var centre = new SKPoint(Size / 2f, Size / 2f);
        var radius = Size * Disc / 2;
        using var disc = new SKPath();
        disc.AddCircle(centre.X, centre.Y, radius);

        canvas.Save();
        canvas.ClipPath(disc, SKClipOperation.Intersect, true);
        using (var lit = new SKPath())
        {
            lit.AddCircle(centre.X - (radius * 0.16f), centre.Y - (radius * 0.16f), radius);
            using var shade = disc.Op(lit, SKPathOp.Difference);
            using var paint = Brush.Fill(Shading.Dark.WithAlphaF(0.3f), radius * 0.12f);
            canvas.DrawPath(shade, paint);
        }

        using (var highlight = Brush.Fill(SKColors.White.WithAlphaF(0.55f), radius * 0.14f))
        {
            canvas.Save();
            canvas.RotateDegrees(-35, centre.X - (radius * 0.38f), centre.Y - (radius * 0.4f));
            canvas.DrawOval(new SKRect(centre.X - (radius * 0.72f), centre.Y - (radius * 0.62f), centre.X - (radius * 0.04f), centre.Y - (radius * 0.2f)), highlight);
            canvas.Restore();
        }

        canvas.Restore();
        using var rim = Brush.Stroke(SKColors.White.WithAlphaF(0.9f), 3.5f);
        canvas.DrawCircle(centre, radius - 1.75f, rim);
    }
}
