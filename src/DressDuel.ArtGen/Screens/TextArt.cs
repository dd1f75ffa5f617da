using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;

namespace DressDuel.ArtGen.Screens;

/// <summary>Lettering as paths, so titles can take gradients, thick outlines and shadows like any other shape.</summary>
public static class TextArt
{
    /// <summary>The outline of <paramref name="text"/>, centred on <paramref name="center"/> by its ink bounds.</summary>
    public static SKPath Path(SKTypeface face, string text, float size, SKPoint center, float tracking = 0f)
    {
        using var font = new SKFont(face, size) { Subpixel = true };
        var path = tracking == 0f ? font.GetTextPath(text, new SKPoint(0, 0)) : new SKPath();
        var x = 0f;
        foreach (var glyph in tracking == 0f ? string.Empty : text)
        {
            var s = glyph.ToString();
            using var part = font.GetTextPath(s, new SKPoint(x, 0));
            path.AddPath(part);
            x += font.MeasureText(s) + tracking;
        }

        var b = path.Bounds;
        path.Transform(SKMatrix.CreateTranslation(center.X - b.MidX, center.Y - b.MidY));
        return path;
    }

    /// <summary>
    /// A title treatment: soft drop shadow, a thick outline in <paramref name="outline"/>, the fill, and a
    /// gloss over the upper half of the letters.
    /// </summary>
    public static void Title(SKCanvas canvas, SKPath letters, SKShader fill, SKColor outline, float outlineWidth, float shadowDrop)
    {
        using var outer = Shapes.Outline(letters, outlineWidth * 2f);
        using var whole = Shapes.Union(outer, letters);
        if (shadowDrop > 0)
        {
            using var shadow = Brush.Fill(UiKit.ShadowColor.WithAlpha(0x80), shadowDrop * 0.6f);
            canvas.Save();
            canvas.Translate(0, shadowDrop);
            canvas.DrawPath(whole, shadow);
            canvas.Restore();
        }

        using (var rim = Brush.Fill(Brush.Vertical(whole.Bounds.Top, whole.Bounds.Bottom, outline.Lighten(0.15f), outline, outline.Darken(0.25f))))
        {
            canvas.DrawPath(whole, rim);
        }

        using (var body = Brush.Fill(fill))
        {
            canvas.DrawPath(letters, body);
        }

        var b = letters.Bounds;
        canvas.Save();
        canvas.ClipPath(letters, SKClipOperation.Intersect, true);
        using (var gloss = Brush.Fill(Brush.Vertical(b.Top, b.MidY, SKColors.White.WithAlpha(0x90), SKColors.White.WithAlpha(0x10))))
        {
            canvas.DrawRect(new SKRect(b.Left, b.Top, b.Right, b.Top + (b.Height * 0.46f)), gloss);
        }

        // Lower-right shade inside each letter keeps the fill from looking flat.
        Shading.ShadeAndHighlight(canvas, letters, outline.Lighten(0.4f), 0.22f, 0f);
        canvas.Restore();
    }

    /// <summary>Plain text with a soft shadow, for labels on busy art.</summary>
    public static void Label(SKCanvas canvas, SKTypeface face, string text, float size, SKPoint center, SKColor color, SKColor? outline = null)
    {
        using var letters = Path(face, text, size, center);
        using (var shadow = Brush.Fill(UiKit.ShadowColor, size * 0.06f))
        {
            canvas.Save();
            canvas.Translate(0, size * 0.06f);
            canvas.DrawPath(letters, shadow);
            canvas.Restore();
        }

        if (outline is { } o)
        {
            using var rim = Brush.Stroke(o, size * 0.12f);
            canvas.DrawPath(letters, rim);
        }

        using var body = Brush.Fill(color);
        canvas.DrawPath(letters, body);
    }
}
