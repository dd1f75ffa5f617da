/*
 * Draws the eight earring designs of the Sorelle mode on a single lobe, from pearl clusters to
 * enamelled charms. Each method resolves its colours through the colourway, then either builds
 * straight on the lobe or hangs its charm from the point that Ear.Hook returns. Outlines come from
 * Charm and GemCut, while Piece, Pearl, Metal and Shading paint them. Painting order matters,
 * because centres, rims and fruit are meant to cover what was drawn before them.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Wardrobe.Face.Jewelry;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Earrings;

/// <summary>Sweet earrings: pearls, flowers, hearts, bows and pastel charms.</summary>
internal static class SorelleEarrings
{
    /// <summary>
    /// Keys for the colourway lookup, shared by several designs: Pink, for instance, serves both
    /// the heart and a bead, so changing it affects both.
    /// </summary>
    private static readonly SKColor Pink = new(0xF4, 0x8F, 0xB1);
    private static readonly SKColor Blush = new(0xF7, 0xB6, 0xC8);
    private static readonly SKColor Lilac = new(0xC9, 0xB6, 0xF0);
    private static readonly SKColor Mint = new(0xA8, 0xE6, 0xCF);
    private static readonly SKColor Butter = new(0xFF, 0xE6, 0x8A);
    private static readonly SKColor Cherry = new(0xE8, 0x3A, 0x5A);

    /// <summary>
    /// Array order becomes catalogue order, so adding at the end leaves the positions of the
    /// existing designs alone.
    /// </summary>
    public static EarringDesign[] Designs =>
    [
        PearlCluster, FlowerStud, HeartDrop, StarHoop, BeadDangle, BowPearl, ButterflyDrop, Cherries,
    ];

    /// <summary>A daisy of six cream pearls around a blush one, sitting on the lobe.</summary>
    private static void PearlCluster(SKCanvas canvas, SKPoint lobe, float outward, Colourway colourway)
    {
        var blush = colourway[Blush];
        var pearl = colourway[Pearl.Cream];
        SkinShadow.Circle(canvas, lobe, 12, 0.3f, 2f);
        for (var i = 0; i < 6; i++)
        {
            // Steps of 60 degrees, starting at -90 so that the first pearl sits at the top.
            // Centres on a ring of radius 8 are also 8 apart, less than the pearls' diameter of
            // 9.2, so neighbours overlap and leave no gap.
            var a = (i * MathF.PI / 3) - (MathF.PI / 2);
            Pearl.Draw(canvas, new SKPoint(lobe.X + (MathF.Cos(a) * 8), lobe.Y + (MathF.Sin(a) * 8)), 4.6f, pearl);
        }

        // Drawn last because its radius of 4.8 and the ring's 4.6 add up to more than the distance
        // of 8, so it has to lie over the inner edges of the ring.
        Pearl.Draw(canvas, lobe, 4.8f, blush);
    }

    private static void FlowerStud(SKCanvas canvas, SKPoint lobe, float outward, Colourway colourway)
    {
        var blush = colourway[Blush];
        var butter = colourway[Butter];
        using var flower = Charm.Flower(lobe, 9, 5, 0.3f);
        SkinShadow.Fill(canvas, flower, 0.3f, 2f);
        Shading.Shape(canvas, flower, blush, 1f, 0.3f, 0.6f);
        // The butter centre goes on after the petals are shaded, so that it covers the point where
        // they meet.
        Pearl.Draw(canvas, lobe, 3f, butter);
    }

    private static void HeartDrop(SKCanvas canvas, SKPoint lobe, float outward, Colourway colourway)
    {
        var pink = colourway[Pink];
        var roseGold = colourway[Metal.RoseGold];
        var end = Ear.Hook(canvas, lobe, roseGold, 10);
        // The hook's end is 10 below the lobe, which puts the heart's reference point at 19. The
        // path belongs to this method and is disposed when it returns.
        using var heart = GemCut.ToPath(GemCut.Heart(new SKPoint(end.X, end.Y + 9), 16));
        Piece.Enamel(canvas, heart, pink, roseGold);
    }

    private static void StarHoop(SKCanvas canvas, SKPoint lobe, float outward, Colourway colourway)
    {
        var butter = colourway[Butter];
        var gold = colourway[Metal.Gold];
        using var hoop = Ear.Hoop(lobe, 10, 11, 2);
        SkinShadow.Stroke(canvas, hoop, 2.4f, 0.25f, 2f);
        Metal.Stroke(canvas, hoop, gold, 2.2f);
        // Follows from the hoop: a lift of 2 and a half height of 11 put its lowest point at 22 -
        // 2 = 20. The link and star hang from here, so this number must change along with the
        // hoop's size.
        var bottom = new SKPoint(lobe.X, lobe.Y + 20);
        Ear.Link(canvas, new SKPoint(bottom.X, bottom.Y + 2), gold, 2f);
        using var star = GemCut.ToPath(GemCut.Star(new SKPoint(bottom.X, bottom.Y + 11), 8, 3.8f));
        Piece.Enamel(canvas, star, butter, gold);
    }

    private static void BeadDangle(SKCanvas canvas, SKPoint lobe, float outward, Colourway colourway)
    {
        var mint = colourway[Mint];
        var pink = colourway[Pink];
        var lilac = colourway[Lilac];
        var pearl = colourway[Pearl.Cream];
        var gold = colourway[Metal.Gold];
        var end = Ear.Hook(canvas, lobe, gold, 8);
        var y = end.Y;
        // Beads are listed from top to bottom, and y holds the top edge of the next one. With a
        // gap of 0.5 the centres fall at 4, 11.5, 20, 28.5 and 38 below the hook's end, so a
        // changed radius moves the beads below it too.
        foreach (var (colour, r) in new[] { (mint, 4f), (pearl, 3f), (pink, 5f), (pearl, 3f), (lilac, 6f) })
        {
            var c = new SKPoint(end.X, y + r);
            SkinShadow.Circle(canvas, c, r, 0.25f, 2f);
            Pearl.Draw(canvas, c, r, colour);
            y += (r * 2) + 0.5f;
        }
    }

    private static void BowPearl(SKCanvas canvas, SKPoint lobe, float outward, Colourway colourway)
    {
        var lilac = colourway[Lilac];
        var pearl = colourway[Pearl.Cream];
        var gold = colourway[Metal.Gold];
        using var bow = Charm.Bow(lobe, 9);
        Piece.Enamel(canvas, bow, lilac, gold);
        // The link spans 10 to 14 below the lobe and the pearl, centred at 21 with radius 6.5,
        // starts at 14.5, so the pearl seems to hang from the bow. Moving one means moving the
        // others.
        Ear.Link(canvas, new SKPoint(lobe.X, lobe.Y + 12), gold, 2f);
        SkinShadow.Circle(canvas, new SKPoint(lobe.X, lobe.Y + 21), 6, 0.3f, 2f);
        Pearl.Draw(canvas, new SKPoint(lobe.X, lobe.Y + 21), 6.5f, pearl);
    }

    private static void ButterflyDrop(SKCanvas canvas, SKPoint lobe, float outward, Colourway colourway)
    {
        var mint = colourway[Mint];
        var lilac = colourway[Lilac];
        var silver = colourway[Metal.Silver];
        var end = Ear.Hook(canvas, lobe, silver, 9);
        var c = new SKPoint(end.X, end.Y + 12);
        using var wings = Charm.Butterfly(c, 13);
        SkinShadow.Fill(canvas, wings, 0.3f, 2.5f);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            // The gradient runs from upper left to lower right, so the lightened mint falls on the
            // side the light comes from and the lilac on the far side.
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(c.X - 13, c.Y - 12), new SKPoint(c.X + 13, c.Y + 10), [mint.Lighten(0.4f), mint, lilac], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawPath(wings, fill);
        }

        // The gradient fill carries no shading of its own, so light and dark are laid over it here
        // with mint as the base colour. The silver outline comes after, so that the shading does
        // not dull it.
        Shading.ShadeAndHighlight(canvas, wings, mint, 0.3f, 0.6f);
        Metal.Stroke(canvas, wings, silver, 1f);
        Glint.Draw(canvas, new SKPoint(c.X - 7, c.Y - 5), 6);
    }

    private static void Cherries(SKCanvas canvas, SKPoint lobe, float outward, Colourway colourway)
    {
        var cherry = colourway[Cherry];
        var gold = colourway[Metal.Gold];
        var end = Ear.Hook(canvas, lobe, gold, 6);
        // The two cherries hang at different heights, 26 and 30 below the hook's end, so that the
        // pair looks natural instead of level.
        var fruits = new[] { new SKPoint(end.X - 7, end.Y + 26), new SKPoint(end.X + 6, end.Y + 30) };
        using var stems = new SKPath();
        foreach (var f in fruits)
        {
            stems.MoveTo(end.X, end.Y + 1);
            // Each stem leaves the hook steeply, as its control point is only a fifth of the way
            // across, and then bends out to the fruit. It ends 6 above the fruit's centre, inside
            // the radius of 7, so the fruit drawn later hides the tip.
            stems.QuadTo(end.X + ((f.X - end.X) * 0.2f), end.Y + 14, f.X, f.Y - 6);
        }

        // The greens of stem and leaf are fixed and do not go through the colourway, so they stay
        // the same whatever the cherries become.
        using var stemPaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.8f, StrokeCap = SKStrokeCap.Round, Color = new SKColor(0x5A, 0x8A, 0x3A) };
        canvas.DrawPath(stems, stemPaint);
        using var leaf = new SKPath();
        leaf.MoveTo(end.X + 1, end.Y + 3);
        leaf.QuadTo(end.X + 10, end.Y - 2, end.X + 14, end.Y + 5);
        // The second curve returns to the leaf's starting point with its control on the lower
        // side, which gives a shape pointed at both ends.
        leaf.QuadTo(end.X + 7, end.Y + 9, end.X + 1, end.Y + 3);
        leaf.Close();
        Shading.Shape(canvas, leaf, new SKColor(0x7A, 0xC0, 0x5A), 0.8f, 0.3f, 0.5f);
        // Fruit comes last, over the stems and leaf. With each shadow drawn just before its own
        // cherry, the second shadow can also fall on the first cherry.
        foreach (var f in fruits)
        {
            SkinShadow.Circle(canvas, f, 7, 0.3f, 2.2f);
            Pearl.Draw(canvas, f, 7, cherry);
        }

    }
}
