using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Pipeline;

/// <summary>
/// The shop icon of a wardrobe item: the item's own drawing, scaled to fit a rounded card in the
/// mode's colours. Items that shrink onto the card use the drawn layer; items that grow are drawn
/// again at the icon's scale, so a stud stays as crisp as a gown.
/// </summary>
public static class ItemIcon
{
    public const int Size = 160;
    private const float CardInset = 4;
    private const float Radius = 30;
    private const float Margin = 16;

    /// <summary>Tiny items are drawn at most this much larger than on the figure, or their soft shadows get costly and mushy.</summary>
    private const float MaxScale = 4;

    /// <summary>
    /// The icon of an item drawn on the figure canvas as <paramref name="drawn"/> by <paramref name="drawItem"/>,
    /// framed on <paramref name="box"/> of that canvas.
    /// </summary>
    public static Sprite Of(string name, SKBitmap drawn, SKRectI box, Action<SKCanvas> drawItem, ArtMode mode) => Sprite.Whole(name, Raster.Draw(Size, Size, canvas =>
    {
        var (top, bottom, rim) = CardColors(mode);
        var card = new SKRoundRect(new SKRect(CardInset, CardInset, Size - CardInset, Size - CardInset), Radius);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, CardInset), new SKPoint(0, Size - CardInset), [top, bottom], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(card, fill);
        }

        // A soft glow behind the item lifts it off the card.
        using (var glow = new SKPaint { IsAntialias = true })
        {
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(Size * 0.42f, Size * 0.38f), Size * 0.55f, [SKColors.White.WithAlphaF(0.75f), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(card, glow);
        }

        DrawItem(canvas, card, drawn, box, drawItem);

        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = rim };
        canvas.DrawRoundRect(card, edge);
        using var shine = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, Color = SKColors.White.WithAlphaF(0.8f) };
        canvas.DrawRoundRect(new SKRoundRect(SKRect.Inflate(card.Rect, -3.5f, -3.5f), Radius - 3.5f), shine);
    }));

    /// <summary>Scales the item to the largest size that fits inside the margin, up for tiny items and down for gowns.</summary>
    private static void DrawItem(SKCanvas canvas, SKRoundRect card, SKBitmap drawn, SKRectI box, Action<SKCanvas> drawItem)
    {
        if (box.IsEmpty)
        {
            return;
        }

        var room = Size - (2 * Margin);
        var scale = Math.Min(MaxScale, room / (float)Math.Max(box.Width, box.Height));
        using var shadow = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(1.5f, 2.5f, 2.5f, 2.5f, new SKColor(0x30, 0x18, 0x30, 0x60)) };
        canvas.Save();
        canvas.ClipRoundRect(card, SKClipOperation.Intersect, true);
        canvas.SaveLayer(shadow);
        canvas.Translate(Size / 2f, Size / 2f);
        canvas.Scale(scale);
        canvas.Translate(-(box.Left + box.Right) / 2f, -(box.Top + box.Bottom) / 2f);
        if (scale <= 1)
        {
            using var image = SKImage.FromBitmap(drawn);
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        else
        {
            drawItem(canvas);
        }

        canvas.Restore();
        canvas.Restore();
    }

    private static (SKColor Top, SKColor Bottom, SKColor Rim) CardColors(ArtMode mode)
    {
        var theme = ModeTheme.For(mode);
        var top = Shading.Mix(theme.Fabrics[0], theme.Accents[1], 0.5f).Lighten(0.82f);
        var bottom = theme.Accents[0].Lighten(0.62f);
        return (top, bottom, Shading.Mix(theme.Fabrics[0], theme.Metal, 0.5f).Lighten(0.25f));
    }
}
