/*
 * Lays a blurred, translucent dark copy of a shape, band or circle, shifted right and down. The
 * three drawing methods share Paint, where the offset also sets the blur, so a piece that seems to
 * float higher gets a softer shadow. They must run before the piece is painted.
 */
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Jewelry;

/// <summary>The soft shadow a piece of jewellery throws on the skin below and right of it.</summary>
internal static class SkinShadow
{
    private static readonly SKColor Tone = new(0x40, 0x18, 0x20);

    public static void Fill(SKCanvas canvas, SKPath path, float alpha = 0.22f, float offset = 2.2f)
    {
        using var paint = Paint(alpha, offset);
        canvas.Save();
        // The shift is undone by Restore, so later drawing is not displaced. An offset of 2.5
        // moves the copy 1.75 right and 2.5 down.
        canvas.Translate(offset * 0.7f, offset);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    public static void Stroke(SKCanvas canvas, SKPath path, float width, float alpha = 0.22f, float offset = 2.2f)
    {
        using var paint = Paint(alpha, offset);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.Save();
        canvas.Translate(offset * 0.7f, offset);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    public static void Circle(SKCanvas canvas, SKPoint at, float radius, float alpha = 0.22f, float offset = 2.2f)
    {
        using var paint = Paint(alpha, offset);
        canvas.DrawCircle(at.X + (offset * 0.7f), at.Y + offset, radius, paint);
    }

    /// <summary>
    /// Alpha must lie between 0 and 1 to fit the byte, and the cast truncates: 0.3 becomes 76. The
    /// blur is at least 1; an offset of 2.5 gives 2. The caller disposes the paint.
    /// </summary>
    private static SKPaint Paint(float alpha, float offset) => new()
    {
        IsAntialias = true,
        Color = Tone.WithAlpha((byte)(alpha * 255)),
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(1f, offset * 0.8f)),
    };
}
