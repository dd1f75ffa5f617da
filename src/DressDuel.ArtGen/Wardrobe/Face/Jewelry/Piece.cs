/*
 * Assembles complete charms from the painters in this namespace. Metal, Enamel, Stone and Stud
 * first lay a shadow through SkinShadow and then paint the body over it, so the order matters: a
 * shadow drawn later would darken the piece itself. Smile adds a face alone, so the caller paints
 * the disc beforehand.
 */
using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Jewelry;

/// <summary>Finished charms: polished metal, glossy enamel or acrylic, each with its shadow on the skin.</summary>
internal static class Piece
{
    private static readonly SKColor Ink = new(0x2A, 0x1A, 0x10);

    public static void Metal(SKCanvas canvas, SKPath shape, SKColor metal)
    {
        SkinShadow.Fill(canvas, shape, 0.3f, 2.5f);
        // The namespace prefix is needed because the plain name Metal means this class's own
        // method here.
        Jewelry.Metal.Fill(canvas, shape, metal, 1.1f);
    }

    public static void Enamel(SKCanvas canvas, SKPath shape, SKColor colour, SKColor rim)
    {
        SkinShadow.Fill(canvas, shape, 0.3f, 2.5f);
        Shading.Shape(canvas, shape, colour, 0, 0.3f, 0.55f);
        Jewelry.Metal.Stroke(canvas, shape, rim, 1.2f);
        var b = shape.Bounds;
        using var shine = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlphaF(0.75f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.8f) };
        canvas.Save();
        // The clip holds the blurred shine inside the shape, even where a narrow or hollow outline
        // leaves little room for the oval.
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        canvas.DrawOval(new SKPoint(b.Left + (b.Width * 0.32f), b.Top + (b.Height * 0.28f)), new SKSize(b.Width * 0.15f, b.Height * 0.08f), shine);
        canvas.Restore();
    }

    public static void Stone(SKCanvas canvas, IReadOnlyList<SKPoint> cut, SKColor stone, SKColor metal)
    {
        // This path serves the shadow; Gem.Draw builds its own from the same points.
        using var outline = GemCut.ToPath(cut);
        SkinShadow.Fill(canvas, outline, 0.3f, 2.5f);
        Gem.Draw(canvas, cut, stone, setting: metal);
    }

    /// <summary>A round metal stud or bead, as on a post earring.</summary>
    public static void Stud(SKCanvas canvas, SKPoint at, float radius, SKColor metal)
    {
        SkinShadow.Circle(canvas, at, radius, 0.3f, 1.8f);
        Pearl.Draw(canvas, at, radius, metal);
    }

    /// <summary>The eyes and grin of a smiley drawn on a disc of <paramref name="radius"/>.</summary>
    public static void Smile(SKCanvas canvas, SKPoint c, float radius)
    {
        // The face is laid out for a disc of radius 13, so k is 1 there and 2 at radius 26.
        var k = radius / 13f;
        using var ink = new SKPaint { IsAntialias = true, Color = Ink };
        canvas.DrawOval(new SKPoint(c.X - (4.5f * k), c.Y - (3 * k)), new SKSize(1.6f * k, 2.6f * k), ink);
        canvas.DrawOval(new SKPoint(c.X + (4.5f * k), c.Y - (3 * k)), new SKSize(1.6f * k, 2.6f * k), ink);
        ink.Style = SKPaintStyle.Stroke;
        ink.StrokeWidth = 1.8f * k;
        ink.StrokeCap = SKStrokeCap.Round;
        using var smile = new SKPath();
        smile.MoveTo(c.X - (7 * k), c.Y + (3 * k));
        // The curve passes halfway between its ends and the control point, so at k = 1 the grin
        // dips to 6.5 below the centre and not to 10.
        smile.QuadTo(c.X, c.Y + (10 * k), c.X + (7 * k), c.Y + (3 * k));
        canvas.DrawPath(smile, ink);
    }
}
