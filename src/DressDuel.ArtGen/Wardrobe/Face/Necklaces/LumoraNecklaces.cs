/*
 * Draws the Lumora necklaces, one method per item, and lists them as delegates for the necklace
 * catalog. Each method looks up its colours in the colourway, lays a chain, strand or band along a
 * NeckDrape path, then hangs pendants and stones from it. Later drawing covers earlier drawing, so
 * the order of calls decides what lies on top. Pendants use a literal x of 360 while NeckDrape
 * centres on FigureGeometry.CenterX, so the two have to agree. Methods share only the base colours
 * and keep no state between calls.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using DressDuel.ArtGen.Wardrobe.Face.Jewelry;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Necklaces;

/// <summary>Evening jewels: diamonds, sapphires, pearls and gold.</summary>
internal static class LumoraNecklaces
{
    /// <summary>
    /// These base colours serve as lookup keys: each method passes them through the colourway
    /// before drawing. Painting with one directly would leave that part unchanged when the item is
    /// recoloured.
    /// </summary>
    private static readonly SKColor Diamond = new(0xE4, 0xEC, 0xFA);
    private static readonly SKColor Sapphire = new(0x2A, 0x48, 0xC8);
    private static readonly SKColor Amethyst = new(0x8A, 0x4A, 0xC8);
    private static readonly SKColor Ruby = new(0xC0, 0x1E, 0x48);
    private static readonly SKColor Emerald = new(0x12, 0x9A, 0x74);
    private static readonly SKColor Aqua = new(0x7F, 0xD8, 0xF0);
    private static readonly SKColor Velvet = new(0x1F, 0x2A, 0x6B);

    /// <summary>
    /// The position here is the item's index in the catalog, so inserting or reordering entries
    /// changes what existing indices draw.
    /// </summary>
    public static Action<SKCanvas, Colourway>[] Items =>
    [
        Riviere, SapphireDrop, DoublePearls, VelvetChoker, JewelCollar, Lariat, EmeraldPendant, LayeredGold,
    ];

    private static void Riviere(SKCanvas canvas, Colourway colourway)
    {
        var diamond = colourway[Diamond];
        var silver = colourway[Metal.Silver];
        using var line = NeckDrape.Curve(378, 428, 42);
        Strand.Stones(canvas, line, 2.6f, 6.5f, diamond, silver);
        // The bail sits 7 below the curve's lowest point at 428, so its loop starts beneath the
        // line of stones. It returns y 435 + 2.4 * 1.6 = 438.84, and the drop is placed from
        // there.
        var tip = Pendant.Bail(canvas, new SKPoint(360, 435), silver, 2.4f);
        Piece.Stone(canvas, GemCut.Drop(new SKPoint(360, tip.Y + 9), 6.5f, 18), diamond, silver);
    }

    private static void SapphireDrop(SKCanvas canvas, Colourway colourway)
    {
        var sapphire = colourway[Sapphire];
        var diamond = colourway[Diamond];
        var gold = colourway[Metal.Gold];
        using var chain = NeckDrape.Curve(374, 452, 46);
        Chain.Draw(canvas, chain, gold, ChainStyle.Fine, 1.5f);
        // The height given to Bottom must repeat the curve's bottomY, or the pendant leaves the
        // chain. Here the bail ends at 452 + 4.8 = 456.8, and both stones are placed relative to
        // that.
        var tip = Pendant.Bail(canvas, NeckDrape.Bottom(452), gold);
        Piece.Stone(canvas, GemCut.Round(new SKPoint(360, tip.Y + 4), 4, 8), diamond, gold);
        Piece.Stone(canvas, GemCut.Drop(new SKPoint(360, tip.Y + 22), 10, 28), sapphire, gold);
    }

    private static void DoublePearls(SKCanvas canvas, Colourway colourway)
    {
        var pearl = colourway[Pearl.Cream];
        var amethyst = colourway[Amethyst];
        var gold = colourway[Metal.Gold];
        // The longer strand goes first so that the shorter one lies over it wherever they meet.
        using (var longer = NeckDrape.Curve(380, 478, 52))
        {
            Strand.Pearls(canvas, longer, 4.4f, pearl);
        }

        using (var shorter = NeckDrape.Curve(372, 428, 40))
        {
            Strand.Pearls(canvas, shorter, 3.8f, pearl);
        }

        Piece.Stone(canvas, GemCut.Oval(new SKPoint(360, 430), 6, 7.5f), amethyst, gold);
    }

    private static void VelvetChoker(SKCanvas canvas, Colourway colourway)
    {
        var velvet = colourway[Velvet];
        var amethyst = colourway[Amethyst];
        var pearl = colourway[Pearl.Cream];
        var gold = colourway[Metal.Gold];
        using var band = NeckDrape.Band(352, 13);
        SkinShadow.Fill(canvas, band, 0.3f, 2.5f);
        Shading.Shape(canvas, band, velvet, 1.2f, 0.35f, 0.5f);
        // The gold lines run 1.5 inside the band's edges, which are at 352 and 365 at the sides.
        // They use the same default bow as the band, so they sag with it.
        using (var top = NeckDrape.BandLine(353.5f, inset: 0.5f))
        using (var bottom = NeckDrape.BandLine(363.5f, inset: 0.5f))
        {
            Metal.Stroke(canvas, top, gold, 1.2f);
            Metal.Stroke(canvas, bottom, gold, 1.2f);
        }

        Piece.Stone(canvas, GemCut.Oval(new SKPoint(360, 367), 9, 11), amethyst, gold);
        var tip = Pendant.Bail(canvas, new SKPoint(360, 379), gold, 2.2f);
        Pearl.Draw(canvas, new SKPoint(360, tip.Y + 6), 5.5f, pearl);
    }

    private static void JewelCollar(SKCanvas canvas, Colourway colourway)
    {
        var ruby = colourway[Ruby];
        var amethyst = colourway[Amethyst];
        var diamond = colourway[Diamond];
        var gold = colourway[Metal.Gold];
        using var line = NeckDrape.Curve(376, 424, 42);
        Chain.Draw(canvas, line, gold, ChainStyle.Rope, 2.4f);
        var stations = AlongPath.Count(line, 13);
        foreach (var s in stations.Skip(1).SkipLast(1))
        {
            // Runs from 0 at the ends of the collar to 1 in the middle, so the stones grow towards
            // the centre: length is about 10.3 at the first one drawn (fraction 1/12) and 22 at
            // the middle one.
            var centre = 1 - (MathF.Abs(s.Fraction - 0.5f) * 2);
            var length = 8 + (centre * 14);
            // The tangent turned by a quarter gives the normal, which is flipped if it points up.
            // In the middle a tangent of (1, 0) gives (0, -1), which becomes (0, 1), so the stone
            // hangs below the line.
            var down = new SKPoint(s.Tangent.Y, -s.Tangent.X);
            if (down.Y < 0)
            {
                down = new SKPoint(-down.X, -down.Y);
            }

            var c = new SKPoint(s.Point.X + (down.X * (length * 0.5f + 3)), s.Point.Y + (down.Y * (length * 0.5f + 3)));
            var cut = GemCut.Marquise(SKPoint.Empty, 3 + (centre * 1.8f), length * 0.5f);
            // The cut is built around the origin so it can be turned before it is moved to c. This
            // angle carries its y axis onto down: it is 0 for a stone hanging straight, and (0, 1)
            // maps to (sin, cos), which equals down.
            var angle = MathF.Atan2(down.X, down.Y);
            var ring = cut.Select(p => new SKPoint(c.X + (p.X * MathF.Cos(angle)) + (p.Y * MathF.Sin(angle)), c.Y - (p.X * MathF.Sin(angle)) + (p.Y * MathF.Cos(angle)))).ToArray();
            // Stations i and 12 - i have the same parity, so the colours mirror around the ruby at
            // index 6.
            Piece.Stone(canvas, ring, s.Index % 2 == 0 ? ruby : amethyst, gold);
        }

        // This loop includes the two end stations skipped above and runs after it, so the diamonds
        // lie over the rope and the coloured stones.
        foreach (var s in stations)
        {
            Gem.Draw(canvas, GemCut.Round(s.Point, 3f, 8), diamond, glint: false, setting: gold);
        }
    }

    private static void Lariat(SKCanvas canvas, Colourway colourway)
    {
        var aqua = colourway[Aqua];
        var silver = colourway[Metal.Silver];
        using var loop = NeckDrape.Curve(375, 440, 42);
        Chain.Draw(canvas, loop, silver, ChainStyle.Rope, 2f);
        using var drop = new SKPath();
        drop.MoveTo(360, 446);
        drop.QuadTo(361.5f, 490, 360, 520);
        Chain.Draw(canvas, drop, silver, ChainStyle.Fine, 1.4f);
        // Covers the join: the loop ends at y 440 and the hanging chain starts at 446, so the
        // stone at 443 has to be drawn after both.
        Piece.Stone(canvas, GemCut.Round(new SKPoint(360, 443), 6, 10), aqua, silver);
        Piece.Stone(canvas, GemCut.Drop(new SKPoint(360, 533), 7, 22), aqua, silver);
    }

    private static void EmeraldPendant(SKCanvas canvas, Colourway colourway)
    {
        var emerald = colourway[Emerald];
        var pearl = colourway[Pearl.Cream];
        var gold = colourway[Metal.Gold];
        using var chain = NeckDrape.Curve(376, 446, 44);
        Chain.Draw(canvas, chain, gold, ChainStyle.Cable, 1.6f);
        var tip = Pendant.Bail(canvas, NeckDrape.Bottom(446), gold);
        Piece.Stone(canvas, GemCut.Emerald(new SKPoint(360, tip.Y + 12), 9.5f, 12), emerald, gold);
        // The outer wires splay from 6 to 7.2 off centre, and the middle one hangs 4 lower with a
        // larger pearl. Each pearl is centred 3 below the end of its wire.
        foreach (var dx in new[] { -6f, 0f, 6f })
        {
            using var wire = new SKPath();
            wire.MoveTo(360 + dx, tip.Y + 24);
            wire.LineTo(360 + (dx * 1.2f), tip.Y + (dx == 0 ? 33 : 29));
            Metal.Stroke(canvas, wire, gold, 0.9f);
            Pearl.Draw(canvas, new SKPoint(360 + (dx * 1.2f), tip.Y + (dx == 0 ? 36 : 32)), dx == 0 ? 3.4f : 2.8f, pearl);
        }
    }

    private static void LayeredGold(SKCanvas canvas, Colourway colourway)
    {
        var gold = colourway[Metal.Gold];
        var sapphire = colourway[Sapphire];
        var diamond = colourway[Diamond];
        // Side height, bottom height and half width per chain, shortest first. The bottoms 462 and
        // 512 are repeated at the bails below and the diamond sits 3 under 418, so a change here
        // has to be made there too.
        var layers = new[] { (372f, 418f, 38f), (378f, 462f, 48f), (384f, 512f, 56f) };
        foreach (var (side, bottom, width) in layers)
        {
            using var chain = NeckDrape.Curve(side, bottom, width);
            Chain.Draw(canvas, chain, gold, ChainStyle.Fine, 1.3f);
        }

        Piece.Stone(canvas, GemCut.Round(new SKPoint(360, 421), 3.5f, 8), diamond, gold);
        var star = Pendant.Bail(canvas, NeckDrape.Bottom(462), gold, 2.2f);
        using (var starPath = GemCut.ToPath(GemCut.Star(new SKPoint(360, star.Y + 7), 8, 3.6f)))
        {
            Piece.Metal(canvas, starPath, gold);
        }

        var coin = Pendant.Bail(canvas, NeckDrape.Bottom(512), gold, 2.4f);
        // The offset equals the disc's radius of 11, so the coin's top edge touches the end of the
        // bail.
        var centre = new SKPoint(360, coin.Y + 11);
        using (var disc = Shapes.Circle(centre, 11))
        {
            Piece.Metal(canvas, disc, gold);
        }

        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1f, Color = gold.Darken(0.45f).WithAlphaF(0.7f) };
        canvas.DrawCircle(centre, 8, rim);
        Gem.Draw(canvas, GemCut.Round(centre, 3.5f, 8), sapphire, setting: gold);
    }
}
