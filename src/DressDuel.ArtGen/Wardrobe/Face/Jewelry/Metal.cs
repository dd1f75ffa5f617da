/*
 * Gives paths a polished metal look through one diagonal banded gradient. Shader builds that
 * gradient, Fill uses it for solid shapes and Stroke for wires and bands. Both drawing methods
 * take the gradient's extent from the path's bounds, so the bands stretch with the piece.
 */
using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Jewelry;

/// <summary>Polished metal: alternating bright and dark bands, brightest toward the top-left light.</summary>
internal static class Metal
{
    public static readonly SKColor Gold = new(0xE3, 0xB6, 0x4C);
    public static readonly SKColor Silver = new(0xCF, 0xD5, 0xE0);
    public static readonly SKColor RoseGold = new(0xE8, 0xA9, 0x8E);

    /// <summary>
    /// Callers pass the rectangle the bands should span; beyond its corners Clamp repeats the end
    /// colours.
    /// </summary>
    public static SKShader Shader(SKRect b, SKColor tone) =>
        SKShader.CreateLinearGradient(
            new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom),
            [tone.Lighten(0.65f), tone.Lighten(0.1f), tone.Darken(0.3f), tone.Lighten(0.35f), tone.Darken(0.4f)],
            [0f, 0.28f, 0.52f, 0.72f, 1f], SKShaderTileMode.Clamp);

    public static void Fill(SKCanvas canvas, SKPath path, SKColor tone, float outline = 1f)
    {
        using var fill = new SKPaint { IsAntialias = true, Shader = Shader(path.Bounds, tone) };
        canvas.DrawPath(path, fill);
        Shading.ShadeAndHighlight(canvas, path, tone, 0.22f, 0.6f);
        // An outline of zero or less leaves the dark edge out.
        if (outline > 0)
        {
            using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = outline, Color = tone.Darken(0.5f), StrokeJoin = SKStrokeJoin.Round };
            canvas.DrawPath(path, edge);
        }
    }

    /// <summary>A metal wire or band following <paramref name="path"/>.</summary>
    public static void Stroke(SKCanvas canvas, SKPath path, SKColor tone, float width)
    {
        // Bounds cover the path and not its thickness, and a straight horizontal wire has no
        // height at all, so they are grown by the width before the gradient is laid out.
        var b = SKRect.Inflate(path.Bounds, width, width);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        // Three passes build the wire: a dark one that shows 0.7 on each side, the banded one, and
        // a thin highlight. A width of 4 gives strokes of 5.4, 4 and 1.12.
        paint.StrokeWidth = width + 1.4f;
        paint.Color = tone.Darken(0.55f);
        canvas.DrawPath(path, paint);
        paint.StrokeWidth = width;
        // A shader replaces the paint's colour but is still scaled by its alpha, so an opaque
        // colour is set here.
        paint.Color = SKColors.White;
        paint.Shader = Shader(b, tone);
        canvas.DrawPath(path, paint);
        // The shader must go, or the highlight's colour would be ignored.
        paint.Shader = null;
        paint.StrokeWidth = Math.Max(0.7f, width * 0.28f);
        paint.Color = tone.Lighten(0.8f).WithAlphaF(0.75f);
        canvas.Save();
        canvas.Translate(-width * 0.2f, -width * 0.22f);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }
}
