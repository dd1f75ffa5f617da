/*
 * Draws the Sorelle necklaces, one method per item, and lists them as delegates for the necklace
 * catalog. Each method resolves its colours through the colourway, strings a chain, strand or
 * ribbon along a NeckDrape path and adds charms, placing hanging ones from the point that
 * Pendant.Bail returns. Parts are painted back to front, so moving a call changes what covers
 * what. Leaf is the shared helper for the two floral pieces. Literal x positions of 360 must match
 * FigureGeometry.CenterX, which centres the drapes.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Wardrobe.Face.Jewelry;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Necklaces;

/// <summary>Sweet make-over pieces: pearls, ribbons, flowers and pastel charms.</summary>
internal static class SorelleNecklaces
{
    private static readonly SKColor Pink = new(0xF4, 0x8F, 0xB1);
    private static readonly SKColor Blush = new(0xF7, 0xB6, 0xC8);
    private static readonly SKColor Lilac = new(0xC9, 0xB6, 0xF0);
    private static readonly SKColor Mint = new(0xA8, 0xE6, 0xCF);
    private static readonly SKColor Peach = new(0xFF, 0xCB, 0xA4);
    private static readonly SKColor Butter = new(0xFF, 0xE6, 0x8A);

    /// <summary>
    /// An item's position is its catalog index, so the order matters to whoever selects by index.
    /// </summary>
    public static Action<SKCanvas, Colourway>[] Items =>
    [
        PearlChokerBow, HeartLocket, DaisyChain, LaceRibbon, CandyBeads, ButterflyPendant, PearlsAndMoon, CrystalFlower,
    ];

    private static void PearlChokerBow(SKCanvas canvas, Colourway colourway)
    {
        var pink = colourway[Pink];
        var pearl = colourway[Pearl.Cream];
        var roseGold = colourway[Metal.RoseGold];
        // The negative inset widens the line by 1 beyond the sides of a band, so the pearls sit
        // around the neck. A bow of 5 brings its middle down to y 367, and the ribbon bow is
        // centred 5 below that.
        using var line = NeckDrape.BandLine(362, bow: 5, inset: -1);
        Strand.Pearls(canvas, line, 3.9f, pearl);
        using var bow = Charm.Bow(new SKPoint(360, 372), 11);
        Piece.Enamel(canvas, bow, pink, roseGold);
    }

    private static void HeartLocket(SKCanvas canvas, Colourway colourway)
    {
        var roseGold = colourway[Metal.RoseGold];
        var pink = colourway[Pink];
        using var chain = NeckDrape.Curve(374, 450, 44);
        Chain.Draw(canvas, chain, roseGold, ChainStyle.Cable, 1.3f);
        var tip = Pendant.Bail(canvas, NeckDrape.Bottom(450), roseGold);
        var centre = new SKPoint(360, tip.Y + 13);
        using var heart = GemCut.ToPath(GemCut.Heart(centre, 15));
        Piece.Metal(canvas, heart, roseGold);
        // A smaller heart on the same centre gives an engraved line inside the locket's edge. Both
        // must use the same centre for the border to stay even.
        using var seam = GemCut.ToPath(GemCut.Heart(centre, 11));
        using var engraving = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.9f, Color = roseGold.Darken(0.45f).WithAlphaF(0.6f) };
        canvas.DrawPath(seam, engraving);
        Gem.Draw(canvas, GemCut.Round(new SKPoint(centre.X, centre.Y - 1), 3.4f, 8), pink, setting: roseGold);
    }

    private static void DaisyChain(SKCanvas canvas, Colourway colourway)
    {
        var blush = colourway[Blush];
        var lilac = colourway[Lilac];
        var peach = colourway[Peach];
        var butter = colourway[Butter];
        var gold = colourway[Metal.Gold];
        using var line = NeckDrape.Curve(372, 430, 42);
        Chain.Draw(canvas, line, gold, ChainStyle.Fine, 1f);
        // White is not looked up in the colourway, so those flowers stay white in every
        // recolouring. Nine stations over four colours put white at indices 0, 4 and 8: both ends
        // and the middle.
        var colours = new[] { SKColors.White, blush, lilac, peach };
        foreach (var s in AlongPath.Count(line, 9))
        {
            // The sine makes the flowers swell from 5.5 at the ends, where the fraction is 0 or 1,
            // to 8 in the middle.
            var r = 5.5f + (2.5f * MathF.Sin(s.Fraction * MathF.PI));
            // Drawn before the flower so that the petals cover the leaf's inner part.
            Leaf(canvas, new SKPoint(s.Point.X + r * 0.9f, s.Point.Y + r * 0.5f), r * 0.65f, 0.6f);
            using var flower = Charm.Flower(s.Point, r, 5, s.Index * 0.4f);
            Piece.Enamel(canvas, flower, colours[s.Index % colours.Length], gold.Lighten(0.3f));
            Pearl.Draw(canvas, s.Point, r * 0.3f, butter);
        }
    }

    private static void LaceRibbon(SKCanvas canvas, Colourway colourway)
    {
        var lilac = colourway[Lilac];
        var gold = colourway[Metal.Gold];
        const float top = 352;
        using var lace = new SKPath();
        using var edge = NeckDrape.BandLine(top + 12.5f, inset: 0);
        // Circles of radius 3.4 every 5.2 overlap, so they form a continuous scalloped edge. The
        // same stations are used again for the holes, which keeps one hole in each scallop.
        var stations = AlongPath.Every(edge, 5.2f);
        foreach (var s in stations)
        {
            lace.AddCircle(s.Point.X, s.Point.Y, 3.4f);
        }

        // Merges the overlapping circles into one outline, so that shadow and shading follow the
        // scalloped edge and not each circle. Simplify can return null, in which case an empty
        // path is drawn.
        using var scallops = lace.Simplify() ?? new SKPath();
        SkinShadow.Fill(canvas, scallops, 0.2f, 2f);
        Shading.Shape(canvas, scallops, new SKColor(0xFF, 0xFA, 0xF6), 0.8f, 0.2f, 0.3f);
        using (var holes = new SKPaint { IsAntialias = true, Color = new SKColor(0xE0, 0xC8, 0xD0) })
        {
            foreach (var s in stations)
            {
                canvas.DrawCircle(s.Point.X, s.Point.Y + 1.2f, 1f, holes);
            }
        }

        // Painted after the lace so that it hides the tops of the scallops: at the sides the
        // circles reach up to 361.1 and the band ends at 363. The holes, centred at 365.7 there,
        // stay visible.
        using var band = NeckDrape.Band(top, 11);
        SkinShadow.Fill(canvas, band, 0.25f, 2f);
        Shading.Shape(canvas, band, lilac, 1f, 0.3f, 0.6f);
        using (var sheen = NeckDrape.BandLine(top + 3.5f, inset: 1))
        using (var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.6f, Color = SKColors.White.WithAlphaF(0.55f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.8f) })
        {
            canvas.DrawPath(sheen, paint);
        }

        // The band's lower edge is at top + 11 at the sides and bows 4 further in the middle, so
        // top + 15 is where the charm meets the ribbon.
        var tip = Pendant.Bail(canvas, new SKPoint(360, top + 15), gold, 2.2f);
        using var heart = GemCut.ToPath(GemCut.Heart(new SKPoint(360, tip.Y + 6), 10));
        Piece.Metal(canvas, heart, gold);
    }

    private static void CandyBeads(SKCanvas canvas, Colourway colourway)
    {
        var pink = colourway[Pink];
        var mint = colourway[Mint];
        var lilac = colourway[Lilac];
        var peach = colourway[Peach];
        var pearl = colourway[Pearl.Cream];
        using var line = NeckDrape.Curve(374, 444, 46);
        // Pearls fill the odd places so that a pearl separates any two coloured beads, also where
        // the pattern wraps from index 7 to 8.
        var colours = new[] { pink, pearl, mint, pearl, lilac, pearl, peach, pearl };
        // The second function scales the beads along the strand: 0.75 for f at 0 or 1, rising to
        // 1.1 at 0.5.
        Strand.Beads(canvas, line, 4.4f, i => colours[i % colours.Length], f => 0.75f + (0.35f * MathF.Sin(f * MathF.PI)));
    }

    private static void ButterflyPendant(SKCanvas canvas, Colourway colourway)
    {
        var lilac = colourway[Lilac];
        var blush = colourway[Blush];
        var pink = colourway[Pink];
        var silver = colourway[Metal.Silver];
        using var chain = NeckDrape.Curve(374, 446, 44);
        Chain.Draw(canvas, chain, silver, ChainStyle.Fine, 1.2f);
        var tip = Pendant.Bail(canvas, NeckDrape.Bottom(446), silver);
        var c = new SKPoint(360, tip.Y + 12);
        using var wings = Charm.Butterfly(c, 16);
        // The wings are built up by hand because they carry a three-colour gradient: shadow first,
        // then the fill, then shading over it, and the silver outline last so that the shading
        // does not dull it.
        SkinShadow.Fill(canvas, wings, 0.3f, 3f);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(c.X - 16, c.Y - 14), new SKPoint(c.X + 16, c.Y + 12), [blush.Lighten(0.3f), lilac, pink], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawPath(wings, fill);
        }

        Shading.ShadeAndHighlight(canvas, wings, lilac, 0.3f, 0.6f);
        Metal.Stroke(canvas, wings, silver, 1.2f);
        // The body comes after the outline so that it covers the middle, where the wings meet.
        using var body = new SKPath();
        body.AddRoundRect(new SKRect(c.X - 1.8f, c.Y - 6, c.X + 1.8f, c.Y + 9), 1.8f, 1.8f);
        Metal.Fill(canvas, body, silver, 0.8f);
        Glint.Draw(canvas, new SKPoint(c.X - 9, c.Y - 6), 7);
    }

    private static void PearlsAndMoon(SKCanvas canvas, Colourway colourway)
    {
        var gold = colourway[Metal.Gold];
        var blush = colourway[Blush];
        var pearl = colourway[Pearl.Cream];
        using (var chain = NeckDrape.Curve(380, 476, 52))
        {
            Chain.Draw(canvas, chain, gold, ChainStyle.Fine, 1.2f);
        }

        var tip = Pendant.Bail(canvas, NeckDrape.Bottom(476), gold, 2.4f);
        using (var moon = Charm.Crescent(new SKPoint(360, tip.Y + 10), 10))
        {
            Piece.Metal(canvas, moon, gold);
        }

        Gem.Draw(canvas, GemCut.Star(new SKPoint(365, tip.Y + 8), 4, 1.8f), blush, glint: true);
        // The short strand is drawn last so that it lies over the long chain wherever the two
        // meet.
        using var pearls = NeckDrape.Curve(368, 404, 36);
        Strand.Pearls(canvas, pearls, 3.2f, pearl);
    }

    /// <summary>A lariat: a short chain to a crystal flower, and from it a fine drop ending in a pink crystal.</summary>
    private static void CrystalFlower(SKCanvas canvas, Colourway colourway)
    {
        var pink = colourway[Pink];
        var mint = colourway[Mint];
        var pearl = colourway[Pearl.Cream];
        var silver = colourway[Metal.Silver];
        using var chain = NeckDrape.Curve(372, 420, 40);
        Chain.Draw(canvas, chain, silver, ChainStyle.Cable, 1.2f);
        var tip = Pendant.Bail(canvas, NeckDrape.Bottom(420), silver);
        var c = new SKPoint(360, tip.Y + 14);
        // The hanging chain starts 8 below the flower's centre and is drawn before the petals, so
        // they can cover its top. It ends at c.Y + 58, and the crystal is centred 8 below that.
        using (var drop = new SKPath())
        {
            drop.MoveTo(c.X, c.Y + 8);
            drop.LineTo(c.X, c.Y + 58);
            Chain.Draw(canvas, drop, silver, ChainStyle.Fine, 1f);
        }

        Gem.Draw(canvas, GemCut.Drop(new SKPoint(c.X, c.Y + 66), 5.5f, 16), pink, setting: silver);
        Leaf(canvas, new SKPoint(c.X + 13, c.Y + 9), 7, 0.8f, mint);
        // An angle of 2.4 is close to pi - 0.8, so this leaf roughly mirrors the one on the right,
        // and both slope down and outward.
        Leaf(canvas, new SKPoint(c.X - 13, c.Y + 9), 7, 2.4f, mint);
        for (var i = 0; i < 5; i++)
        {
            // Starts straight up and steps by a fifth of a turn, 72 degrees, clockwise on screen
            // because y runs down.
            var a = (-MathF.PI / 2) + (i * 2 * MathF.PI / 5);
            var pc = new SKPoint(c.X + (MathF.Cos(a) * 7.5f), c.Y + (MathF.Sin(a) * 7.5f));
            var cut = GemCut.Drop(SKPoint.Empty, 5, 14);
            // Turns the cut, built around the origin, so that its positive y axis points away from
            // c. For i = 0, a is -pi/2 and turn is -pi, so (0, 1) becomes (0, -1) and the petal
            // points up. The formula also mirrors the cut's x axis, which matters only if the cut
            // is not symmetric.
            var turn = a - (MathF.PI / 2);
            var ring = cut.Select(p => new SKPoint(pc.X - (p.X * MathF.Cos(turn)) + (p.Y * MathF.Sin(turn) * -1), pc.Y - (p.X * MathF.Sin(turn)) + (p.Y * MathF.Cos(turn)))).ToArray();
            Piece.Stone(canvas, ring, pink, silver);
        }

        // Drawn last to cover the middle, where the five petals come together.
        Pearl.Draw(canvas, c, 4.2f, pearl);
    }

    /// <summary>
    /// Draws a pointed leaf centred on c, 2 * size long and 0.6 * size thick, since each curve
    /// reaches half the height of its control point. The angle is in radians. Without a colour it
    /// uses a fixed green that ignores the colourway, so pass a resolved colour if the leaf should
    /// be recoloured.
    /// </summary>
    private static void Leaf(SKCanvas canvas, SKPoint c, float size, float angle, SKColor? colour = null)
    {
        using var leaf = new SKPath();
        leaf.MoveTo(-size, 0);
        leaf.QuadTo(0, -size * 0.6f, size, 0);
        leaf.QuadTo(0, size * 0.6f, -size, 0);
        leaf.Close();
        // Rotation has to come before translation: the leaf is built around the origin, and
        // turning it after the move would swing it around the canvas origin, away from c.
        leaf.Transform(SKMatrix.CreateRotation(angle).PostConcat(SKMatrix.CreateTranslation(c.X, c.Y)));
        Shading.Shape(canvas, leaf, colour ?? new SKColor(0x8F, 0xC9, 0xB0), 0.8f, 0.3f, 0.5f);
    }
}
