using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;

namespace DressDuel.ArtGen.Screens;

/// <summary>
/// How every 128x128 icon is inked: glyph strokes share <see cref="UiKit.IconStroke"/>, glyphs get
/// the same plum outline and shadow, and coloured objects the same outline weight.
/// </summary>
public static class IconInk
{
    /// <summary>A stroked polyline (or curve) of the kit's glyph weight, as a fillable outline.</summary>
    public static SKPath Line(params SKPoint[] points)
    {
        using var center = new SKPath();
        center.AddPoly(points, close: false);
        return Shapes.Outline(center, UiKit.IconStroke);
    }

    public static SKPath Stroked(SKPath center, float scale = 1f) => Shapes.Outline(center, UiKit.IconStroke * scale);

    /// <summary>Softens the corners of a filled glyph by the glyph stroke, so solid and line glyphs look alike.</summary>
    public static SKPath Rounded(SKPath filled)
    {
        using var rim = Shapes.Outline(filled, UiKit.IconStroke * 0.5f);
        return Shapes.Union(filled, rim);
    }

    /// <summary>A white glyph with the kit's plum outline and drop shadow, readable on any button or art.</summary>
    public static void Glyph(SKCanvas canvas, SKPath glyph)
    {
        using var rim = Shapes.Outline(glyph, UiKit.IconOutline * 2f);
        using var whole = Shapes.Union(rim, glyph);
        using (var shadow = Brush.Fill(UiKit.ShadowColor, 2.5f))
        {
            canvas.Save();
            canvas.Translate(0, 4);
            canvas.DrawPath(whole, shadow);
            canvas.Restore();
        }

        using (var outline = Brush.Fill(UiKit.Ink))
        {
            canvas.DrawPath(whole, outline);
        }

        var b = glyph.Bounds;
        using var fill = Brush.Fill(Brush.Vertical(b.Top, b.Bottom, SKColors.White, SKColors.White, new SKColor(0xEE, 0xDD, 0xF2)));
        canvas.DrawPath(glyph, fill);
    }

    /// <summary>A coloured part of an object icon: the shading discipline at the icon outline weight.</summary>
    public static void Part(SKCanvas canvas, SKPath path, SKColor color, float highlight = 0.55f) =>
        Shading.Shape(canvas, path, color, UiKit.IconOutline * 0.8f, 0.3f, highlight);

    /// <summary>The soft shadow an object icon casts, drawn before its parts.</summary>
    public static void ObjectShadow(SKCanvas canvas, SKPath silhouette)
    {
        using var shadow = Brush.Fill(UiKit.ShadowColor, 3f);
        canvas.Save();
        canvas.Translate(0, 4);
        canvas.DrawPath(silhouette, shadow);
        canvas.Restore();
    }
}
