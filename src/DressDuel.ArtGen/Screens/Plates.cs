using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;

namespace DressDuel.ArtGen.Screens;

/// <summary>
/// The kit's rounded bodies: buttons, cards and plates. Every effect is horizontal or sits in the
/// corners, so the sprites stretch cleanly as nine-slices.
/// </summary>
public static class Plates
{
    /// <summary>A glossy button: drop shadow, a darker lip under the body, vertical gradient, gloss and a one-pixel lighter top edge.</summary>
    public static void Button(SKCanvas canvas, SKRect body, float radius, SKColor color)
    {
        var lip = 7f;
        var face = new SKRect(body.Left, body.Top, body.Right, body.Bottom - lip);
        using var whole = Shapes.RoundRect(body, radius);
        using var top = Shapes.RoundRect(face, radius);

        using (var shadow = Brush.Fill(UiKit.ShadowColor, UiKit.ShadowBlur))
        {
            canvas.Save();
            canvas.Translate(0, UiKit.ShadowOffsetY * 0.6f);
            canvas.DrawPath(whole, shadow);
            canvas.Restore();
        }

        using (var under = Brush.Fill(Brush.Vertical(body.Top, body.Bottom, color.Darken(0.3f), color.Darken(0.45f))))
        {
            canvas.DrawPath(whole, under);
        }

        using (var fill = Brush.Fill(UiKit.BodyGradient(color, face.Top, face.Bottom)))
        {
            canvas.DrawPath(top, fill);
        }

        Gloss(canvas, face, radius, 0.5f);
        TopEdge(canvas, face, radius, color.Lighten(0.75f));
        using var rim = Brush.Stroke(color.Darken(0.5f).WithAlpha(0xC0), 2f);
        canvas.DrawPath(whole, rim);
    }

    /// <summary>A card: shadow, a soft vertical gradient, an inner keyline and a lighter top edge.</summary>
    public static void Card(SKCanvas canvas, SKRect body, float radius, SKColor top, SKColor bottom, SKColor keyline, float shadowScale = 1f)
    {
        using var shape = Shapes.RoundRect(body, radius);
        using (var shadow = Brush.Fill(UiKit.ShadowColor, UiKit.ShadowBlur * 1.4f * shadowScale))
        {
            canvas.Save();
            canvas.Translate(0, UiKit.ShadowOffsetY * shadowScale);
            canvas.DrawPath(shape, shadow);
            canvas.Restore();
        }

        using (var fill = Brush.Fill(Brush.Vertical(body.Top, body.Bottom, top, bottom)))
        {
            canvas.DrawPath(shape, fill);
        }

        var inner = SKRect.Inflate(body, -7, -7);
        using (var line = Brush.Stroke(keyline, 2.5f))
        {
            canvas.DrawRoundRect(inner, radius - 7, radius - 7, line);
        }

        TopEdge(canvas, body, radius, top.Lighten(0.6f));
        using var rim = Brush.Stroke(bottom.Darken(0.35f).WithAlpha(0x90), 2f);
        canvas.DrawPath(shape, rim);
    }

    /// <summary>A recessed track: darker inside with an inner shadow along its top.</summary>
    public static void Track(SKCanvas canvas, SKRect body, float radius, SKColor color)
    {
        using var shape = Shapes.RoundRect(body, radius);
        using (var fill = Brush.Fill(Brush.Vertical(body.Top, body.Bottom, color.Darken(0.25f), color)))
        {
            canvas.DrawPath(shape, fill);
        }

        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using (var inner = Brush.Stroke(UiKit.Night.WithAlpha(0x70), 6f))
        {
            inner.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
            canvas.DrawRoundRect(new SKRect(body.Left, body.Top + 2, body.Right, body.Bottom + 6), radius, radius, inner);
        }

        canvas.Restore();
        using var rim = Brush.Stroke(SKColors.White.WithAlpha(0x70), 2f);
        canvas.DrawRoundRect(SKRect.Inflate(body, 1, 1), radius + 1, radius + 1, rim);
    }

    /// <summary>White gloss over the upper part of a rounded body.</summary>
    public static void Gloss(SKCanvas canvas, SKRect face, float radius, float alpha)
    {
        var g = new SKRect(face.Left + (radius * 0.35f), face.Top + 4, face.Right - (radius * 0.35f), face.Top + (face.Height * 0.48f));
        using var paint = Brush.Fill(Brush.Vertical(g.Top, g.Bottom, SKColors.White.WithAlphaF(alpha), SKColors.White.WithAlphaF(alpha * 0.08f)));
        canvas.DrawRoundRect(g, g.Height * 0.5f, g.Height * 0.5f, paint);
    }

    /// <summary>The one-pixel lighter edge along the top of a rounded body.</summary>
    public static void TopEdge(SKCanvas canvas, SKRect face, float radius, SKColor color)
    {
        canvas.Save();
        canvas.ClipRect(new SKRect(face.Left, face.Top, face.Right, face.Top + radius));
        using var line = Brush.Stroke(color, 1.5f);
        canvas.DrawRoundRect(SKRect.Inflate(face, -1.2f, -1.2f), radius - 1.2f, radius - 1.2f, line);
        canvas.Restore();
    }

    /// <summary>A small five-point star in the kit's gold, for plate corners and ribbons.</summary>
    public static void GoldStar(SKCanvas canvas, SKPoint c, float r)
    {
        using var star = Shapes.Star(c, r, r * 0.48f);
        Shading.Shape(canvas, star, UiKit.Gold, Math.Max(1.5f, r * 0.12f), 0.3f, 0.6f);
    }
}
