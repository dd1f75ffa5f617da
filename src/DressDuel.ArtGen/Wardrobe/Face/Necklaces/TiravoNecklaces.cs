/*
 * Paints eight necklaces and hands them out as a list of delegates with one shared signature. Each
 * drawing looks its base colours up in the Colourway it receives and paints with the results or
 * shades of them, apart from a few fixed whites. NeckDrape supplies the curve or band, Chain or
 * Strand runs along it, and pendants are built on the centre line x = 360. Later paint covers
 * earlier paint, so shadows come before bodies and small details last. Nothing is kept between
 * calls.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using DressDuel.ArtGen.Wardrobe.Face.Jewelry;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Necklaces;

/// <summary>Street pieces: chunky chains, tags, studs, neon beads and acrylic charms.</summary>
internal static class TiravoNecklaces
{
    /// <summary>
    /// These base colours serve as lookup keys: a drawing paints colourway[NeonPink], not NeonPink
    /// itself. Several items share a key, so changing this one affects the dog tag, the neon beads
    /// and the star.
    /// </summary>
    private static readonly SKColor NeonPink = new(0xFF, 0x2E, 0xC8);
    private static readonly SKColor Cyan = new(0x00, 0xE5, 0xFF);
    private static readonly SKColor Lime = new(0x39, 0xFF, 0x14);
    private static readonly SKColor Yellow = new(0xFF, 0xE0, 0x1A);
    private static readonly SKColor Red = new(0xE6, 0x2E, 0x2E);
    private static readonly SKColor Blue = new(0x2E, 0x6B, 0xFF);
    private static readonly SKColor Orange = new(0xFF, 0x6A, 0x00);
    private static readonly SKColor Leather = new(0x22, 0x20, 0x26);

    /// <summary>
    /// The delegates carry no label, so a caller can tell them apart only by position; reordering
    /// changes which necklace an index means. Each read builds a new array.
    /// </summary>
    public static Action<SKCanvas, Colourway>[] Items =>
    [
        CurbChain, DogTag, NeonBeads, StuddedChoker, Padlock, BoltPendant, SmileyBeads, TubeAndStar,
    ];

    private static void CurbChain(SKCanvas canvas, Colourway colourway)
    {
        // The heavy look comes from the 4.2 size alone: the style is the same Cable used at 2.8
        // for the padlock and 1.8 for the star.
        var silver = colourway[Metal.Silver];
        using var chain = NeckDrape.Curve(378, 438, 48);
        Chain.Draw(canvas, chain, silver, ChainStyle.Cable, 4.2f);
    }

    private static void DogTag(SKCanvas canvas, Colourway colourway)
    {
        var silver = colourway[Metal.Silver];
        var pink = colourway[NeonPink];
        using var chain = NeckDrape.Curve(374, 462, 46);
        Chain.Draw(canvas, chain, silver, ChainStyle.Ball, 1.6f);
        // The 462 repeats the curve's second argument so that the bail meets the chain; change
        // both together. The tag is then placed from the returned tip and follows it.
        var tip = Pendant.Bail(canvas, NeckDrape.Bottom(462), silver, 2.6f);
        var tag = new SKRect(349, tip.Y + 1, 371, tip.Y + 33);
        using var plate = new SKPath();
        plate.AddRoundRect(tag, 8, 8);
        Piece.Metal(canvas, plate, silver);
        using var stripe = new SKPath();
        // The stripe runs from 14 to 20 below the tag's top, which keeps it clear of the engraved
        // lines at 9 and 25.
        stripe.AddRoundRect(new SKRect(tag.Left + 4, tag.MidY - 2, tag.Right - 4, tag.MidY + 4), 2, 2);
        Shading.Shape(canvas, stripe, pink, 0.6f, 0.2f, 0.5f);
        using var engraving = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1f, StrokeCap = SKStrokeCap.Round, Color = silver.Darken(0.5f).WithAlphaF(0.7f) };
        canvas.DrawLine(tag.Left + 5, tag.Top + 9, tag.Right - 5, tag.Top + 9, engraving);
        canvas.DrawLine(tag.Left + 6, tag.Bottom - 7, tag.Right - 8, tag.Bottom - 7, engraving);
        canvas.DrawCircle(tag.MidX, tag.Top + 4, 1.6f, engraving);
    }

    private static void NeonBeads(SKCanvas canvas, Colourway colourway)
    {
        var pink = colourway[NeonPink];
        var yellow = colourway[Yellow];
        var cyan = colourway[Cyan];
        var lime = colourway[Lime];
        var orange = colourway[Orange];
        using var line = NeckDrape.Curve(374, 436, 48);
        // The colours are looked up once, before the beads are drawn, and then repeat by
        // remainder: with five entries, bead 5 is pink again.
        var colours = new[] { pink, yellow, cyan, lime, orange };
        Strand.Beads(canvas, line, 5.6f, i => colours[i % colours.Length]);
    }

    private static void StuddedChoker(SKCanvas canvas, Colourway colourway)
    {
        var leather = colourway[Leather];
        var silver = colourway[Metal.Silver];
        using var band = NeckDrape.Band(350, 14);
        SkinShadow.Fill(canvas, band, 0.35f, 2.5f);
        Shading.Shape(canvas, band, leather, 1.2f, 0.3f, 0.4f);
        // Both stitch lines lie 2.5 inside the band's edges: 350 + 2.5 and 350 + 14 - 2.5. Moving
        // or widening the band means recalculating them, and the 357 below, which is 350 plus half
        // of 14.
        using (var stitch = NeckDrape.BandLine(352.5f, inset: 1))
        using (var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.8f, Color = leather.Lighten(0.35f), PathEffect = SKPathEffect.CreateDash([2.5f, 2f], 0) })
        {
            canvas.DrawPath(stitch, paint);
            using var lower = NeckDrape.BandLine(361.5f, inset: 1);
            canvas.DrawPath(lower, paint);
        }

        using var middle = NeckDrape.BandLine(357, inset: 5);
        // Stations within 8 units of x = 360 are skipped, leaving a gap for the larger front stud,
        // which spans 355.5 to 364.5.
        foreach (var s in AlongPath.Every(middle, 9).Where(s => MathF.Abs(s.Point.X - 360) > 8))
        {
            Stud(canvas, s.Point, 3.4f, silver);
        }

        // The ring's top is at y = 363 and the front stud reaches down to 365.5, so the stud is
        // drawn last to cover the join and make the ring seem to hang from it.
        using var ring = new SKPath();
        ring.AddCircle(360, 370, 7);
        SkinShadow.Stroke(canvas, ring, 2.6f, 0.3f, 2f);
        Metal.Stroke(canvas, ring, silver, 2.4f);
        Stud(canvas, new SKPoint(360, 361), 4.5f, silver);
    }

    /// <summary>
    /// Builds a pyramid seen from above out of four triangles that meet at c. Corners run top,
    /// right, bottom, left, and r is the distance from the centre to a corner, not half a side.
    /// </summary>
    private static void Stud(SKCanvas canvas, SKPoint c, float r, SKColor metal)
    {
        var corners = new[] { new SKPoint(c.X, c.Y - r), new SKPoint(c.X + r, c.Y), new SKPoint(c.X, c.Y + r), new SKPoint(c.X - r, c.Y) };
        using var fill = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 4; i++)
        {
            using var face = new SKPath();
            face.AddPoly([c, corners[i], corners[(i + 1) % 4]], true);
            // Face i lies between corner i and the next, with 3 wrapping round to 0. Face 3 (upper
            // left) is lightest and face 2 (lower left) darkest, so the light seems to come from
            // above and slightly left. The single paint must be recoloured before each draw.
            fill.Color = i switch { 3 => metal.Lighten(0.6f), 0 => metal.Lighten(0.2f), 1 => metal.Darken(0.3f), _ => metal.Darken(0.5f) };
            canvas.DrawPath(face, fill);
        }
    }

    private static void Padlock(SKCanvas canvas, Colourway colourway)
    {
        var gold = colourway[Metal.Gold];
        using var chain = NeckDrape.Curve(376, 448, 48);
        Chain.Draw(canvas, chain, gold, ChainStyle.Cable, 2.8f);
        // The lock has a fixed centre and no bail, so it does not follow the chain: if the 448
        // above changes, move this 466 as well.
        var c = new SKPoint(360, 466);
        using var lockShape = Charm.Padlock(c, 11);
        Piece.Metal(canvas, lockShape, gold);
        using var keyhole = new SKPath();
        keyhole.AddCircle(c.X, c.Y + 3, 2.6f);
        // The slot starts at c.Y + 4, inside the circle that ends at c.Y + 5.6, so no gap shows.
        // Its points run clockwise like the circle; under the default winding fill, the opposite
        // direction would cut a hole where they overlap.
        keyhole.MoveTo(c.X - 1.3f, c.Y + 4);
        keyhole.LineTo(c.X + 1.3f, c.Y + 4);
        keyhole.LineTo(c.X + 1.8f, c.Y + 10);
        keyhole.LineTo(c.X - 1.8f, c.Y + 10);
        keyhole.Close();
        using var dark = new SKPaint { IsAntialias = true, Color = gold.Darken(0.7f) };
        canvas.DrawPath(keyhole, dark);
    }

    private static void BoltPendant(SKCanvas canvas, Colourway colourway)
    {
        var yellow = colourway[Yellow];
        var gold = colourway[Metal.Gold];
        using var chain = NeckDrape.Curve(376, 450, 46);
        Chain.Draw(canvas, chain, gold, ChainStyle.Rope, 2.4f);
        var tip = Pendant.Bail(canvas, NeckDrape.Bottom(450), gold, 2.8f);
        // The 17 is both the drop below the tip and the bolt's size, so resize the two together to
        // keep it hanging from the bail.
        using var bolt = Charm.Bolt(new SKPoint(360, tip.Y + 17), 17);
        Piece.Enamel(canvas, bolt, yellow, gold);
    }

    private static void SmileyBeads(SKCanvas canvas, Colourway colourway)
    {
        var yellow = colourway[Yellow];
        var red = colourway[Red];
        var blue = colourway[Blue];
        var lime = colourway[Lime];
        var silver = colourway[Metal.Silver];
        using var line = NeckDrape.Curve(372, 430, 44);
        // White is not looked up, so every fifth bead, starting with index 3, stays white in all
        // colourways.
        var colours = new[] { red, blue, yellow, SKColors.White, lime };
        Strand.Beads(canvas, line, 3.6f, i => colours[i % colours.Length]);
        var c = new SKPoint(360, 446);
        // The face and its smile take the same centre and the same 13; changing only one would put
        // the smile out of proportion. The face comes after the beads so that it covers them where
        // they meet.
        using var face = Shapes.Circle(c, 13);
        Piece.Enamel(canvas, face, yellow, silver);
        Piece.Smile(canvas, c, 13);
    }

    private static void TubeAndStar(SKCanvas canvas, Colourway colourway)
    {
        var pink = colourway[NeonPink];
        var cyan = colourway[Cyan];
        var silver = colourway[Metal.Silver];
        using (var chain = NeckDrape.Curve(384, 506, 56))
        {
            Chain.Draw(canvas, chain, silver, ChainStyle.Cable, 1.8f);
        }

        // The 506 must match the curve above, since the bail's tip sets the star's height.
        var tip = Pendant.Bail(canvas, NeckDrape.Bottom(506), silver, 2.6f);
        using (var star = GemCut.ToPath(GemCut.Star(new SKPoint(360, tip.Y + 12), 14, 6.5f)))
        {
            Piece.Enamel(canvas, star, pink, silver);
        }

        // The tube is painted after the chain and star so that it lies over them wherever they
        // meet. Its highlight goes on last in translucent white, which no colourway changes.
        using var tube = NeckDrape.Band(354, 8, 4.5f);
        SkinShadow.Fill(canvas, tube, 0.3f, 2.2f);
        Shading.Shape(canvas, tube, cyan, 1f, 0.35f, 0.7f);
        using var shine = NeckDrape.BandLine(356, 4.5f, 2);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.6f, StrokeCap = SKStrokeCap.Round, Color = SKColors.White.WithAlphaF(0.8f) };
        canvas.DrawPath(shine, paint);
    }
}
