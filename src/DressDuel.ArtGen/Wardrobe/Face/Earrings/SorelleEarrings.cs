/*
 * Paints eight earrings in code, one private method per design, and offers them to callers as the
 * Designs list. Each method gets a lobe point and builds outward from it, either around the lobe
 * or from the end point that Ear.Hook returns after drawing the hook. Later strokes cover earlier
 * ones, so skin shadows come before the parts that cast them. None of the methods reads outward,
 * so a design looks the same on both ears.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Wardrobe.Face.Jewelry;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Earrings;

/// <summary>Sweet earrings: pearls, flowers, hearts, bows and pastel charms.</summary>
internal static class SorelleEarrings
{
    private static readonly SKColor Pink = new(0xF4, 0x8F, 0xB1);
    private static readonly SKColor Blush = new(0xF7, 0xB6, 0xC8);
    private static readonly SKColor Lilac = new(0xC9, 0xB6, 0xF0);
    private static readonly SKColor Mint = new(0xA8, 0xE6, 0xCF);
    private static readonly SKColor Butter = new(0xFF, 0xE6, 0x8A);
    private static readonly SKColor Cherry = new(0xE8, 0x3A, 0x5A);

    /// <summary>
    /// Builds a new array on each read. The methods are private and reached through this list, and
    /// each must keep the EarringDesign signature to be listed, hence the outward parameter.
    /// </summary>
    public static EarringDesign[] Designs =>
    [
        PearlCluster, FlowerStud, HeartDrop, StarHoop, BeadDangle, BowPearl, ButterflyDrop, Cherries,
    ];

    /// <summary>A daisy of six cream pearls around a blush one, sitting on the lobe.</summary>
    private static void PearlCluster(SKCanvas canvas, SKPoint lobe, float outward)
    {
        // One disc shades the skin for the whole cluster, whose petals reach 8 + 4.6 = 12.6 from
        // the lobe.
        SkinShadow.Circle(canvas, lobe, 12, 0.3f, 2f);
        for (var i = 0; i < 6; i++)
        {
            // Steps of 60 degrees, turned back 90 so the first pearl sits straight above the lobe:
            // i = 0 gives (0, -8), i = 1 about (6.9, -4).
            var a = (i * MathF.PI / 3) - (MathF.PI / 2);
            Pearl.Draw(canvas, new SKPoint(lobe.X + (MathF.Cos(a) * 8), lobe.Y + (MathF.Sin(a) * 8)), 4.6f, Pearl.Cream);
        }

        // Drawn last because the petals reach in to 8 - 4.6 = 3.4, and this 4.8 pearl has to cover
        // their inner edges.
        Pearl.Draw(canvas, lobe, 4.8f, Blush);
    }

    private static void FlowerStud(SKCanvas canvas, SKPoint lobe, float outward)
    {
        using var flower = Charm.Flower(lobe, 9, 5, 0.3f);
        SkinShadow.Fill(canvas, flower, 0.3f, 2f);
        Shading.Shape(canvas, flower, Blush, 1f, 0.3f, 0.6f);
        Pearl.Draw(canvas, lobe, 3f, Butter);
    }

    private static void HeartDrop(SKCanvas canvas, SKPoint lobe, float outward)
    {
        var end = Ear.Hook(canvas, lobe, Metal.RoseGold, 10);
        // Placed from the hook's end, not the lobe, so the heart follows if the hook length
        // changes.
        using var heart = GemCut.ToPath(GemCut.Heart(new SKPoint(end.X, end.Y + 9), 16));
        Piece.Enamel(canvas, heart, Pink, Metal.RoseGold);
    }

    private static void StarHoop(SKCanvas canvas, SKPoint lobe, float outward)
    {
        using var hoop = Ear.Hoop(lobe, 10, 11, 2);
        SkinShadow.Stroke(canvas, hoop, 2.4f, 0.25f, 2f);
        Metal.Stroke(canvas, hoop, Metal.Gold, 2.2f);
        // The hoop's low point, set by hand to suit the sizes given to Ear.Hoop. The link and star
        // are measured from it, so resize them together.
        var bottom = new SKPoint(lobe.X, lobe.Y + 20);
        Ear.Link(canvas, new SKPoint(bottom.X, bottom.Y + 2), Metal.Gold, 2f);
        using var star = GemCut.ToPath(GemCut.Star(new SKPoint(bottom.X, bottom.Y + 11), 8, 3.8f));
        Piece.Enamel(canvas, star, Butter, Metal.Gold);
    }

    private static void BeadDangle(SKCanvas canvas, SKPoint lobe, float outward)
    {
        var end = Ear.Hook(canvas, lobe, Metal.Gold, 8);
        // Holds the top edge of the next bead, not its centre. Counting from the hook's end, the
        // centres fall at 4, 11.5, 20, 28.5 and 38.
        var y = end.Y;
        foreach (var (colour, r) in new[] { (Mint, 4f), (Pearl.Cream, 3f), (Pink, 5f), (Pearl.Cream, 3f), (Lilac, 6f) })
        {
            var c = new SKPoint(end.X, y + r);
            SkinShadow.Circle(canvas, c, r, 0.25f, 2f);
            Pearl.Draw(canvas, c, r, colour);
            y += (r * 2) + 0.5f;
        }
    }

    private static void BowPearl(SKCanvas canvas, SKPoint lobe, float outward)
    {
        using var bow = Charm.Bow(lobe, 9);
        Piece.Enamel(canvas, bow, Lilac, Metal.Gold);
        Ear.Link(canvas, new SKPoint(lobe.X, lobe.Y + 12), Metal.Gold, 2f);
        SkinShadow.Circle(canvas, new SKPoint(lobe.X, lobe.Y + 21), 6, 0.3f, 2f);
        // The pearl's top is at 21 - 6.5 = 14.5, just under the link at 12.
        Pearl.Draw(canvas, new SKPoint(lobe.X, lobe.Y + 21), 6.5f, Pearl.Cream);
    }

    private static void ButterflyDrop(SKCanvas canvas, SKPoint lobe, float outward)
    {
        var end = Ear.Hook(canvas, lobe, Metal.Silver, 9);
        var c = new SKPoint(end.X, end.Y + 12);
        using var wings = Charm.Butterfly(c, 13);
        SkinShadow.Fill(canvas, wings, 0.3f, 2.5f);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            // The gradient runs corner to corner over the wings, pale mint at top left to lilac at
            // bottom right.
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(c.X - 13, c.Y - 12), new SKPoint(c.X + 13, c.Y + 10), [Mint.Lighten(0.4f), Mint, Lilac], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawPath(wings, fill);
        }

        // The gradient is already the base colour, so only shade and highlight go on top, then the
        // metal edge.
        Shading.ShadeAndHighlight(canvas, wings, Mint, 0.3f, 0.6f);
        Metal.Stroke(canvas, wings, Metal.Silver, 1f);
        Glint.Draw(canvas, new SKPoint(c.X - 7, c.Y - 5), 6);
    }

    private static void Cherries(SKCanvas canvas, SKPoint lobe, float outward)
    {
        var end = Ear.Hook(canvas, lobe, Metal.Gold, 6);
        // The centres are about 13.6 apart and the radii add up to 14, so the right cherry
        // slightly overlaps the left.
        var fruits = new[] { new SKPoint(end.X - 7, end.Y + 26), new SKPoint(end.X + 6, end.Y + 30) };
        using var stems = new SKPath();
        foreach (var f in fruits)
        {
            stems.MoveTo(end.X, end.Y + 1);
            // The control point is only a fifth of the way across, so stems fall steeply before
            // spreading. They end 6 above the centre, inside the 7 radius, where the fruit painted
            // later hides the tip.
            stems.QuadTo(end.X + ((f.X - end.X) * 0.2f), end.Y + 14, f.X, f.Y - 6);
        }

        using var stemPaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.8f, StrokeCap = SKStrokeCap.Round, Color = new SKColor(0x5A, 0x8A, 0x3A) };
        canvas.DrawPath(stems, stemPaint);
        using var leaf = new SKPath();
        leaf.MoveTo(end.X + 1, end.Y + 3);
        leaf.QuadTo(end.X + 10, end.Y - 2, end.X + 14, end.Y + 5);
        leaf.QuadTo(end.X + 7, end.Y + 9, end.X + 1, end.Y + 3);
        leaf.Close();
        Shading.Shape(canvas, leaf, new SKColor(0x7A, 0xC0, 0x5A), 0.8f, 0.3f, 0.5f);
        foreach (var f in fruits)
        {
            SkinShadow.Circle(canvas, f, 7, 0.3f, 2.2f);
            Pearl.Draw(canvas, f, 7, Cherry);
        }

    }
}
