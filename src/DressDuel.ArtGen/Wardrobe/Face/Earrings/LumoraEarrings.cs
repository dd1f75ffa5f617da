/*
 * Draws the eight earring designs of the Lumora mode, one lobe at a time. Each method first looks
 * its key colours up in the colourway, then places its parts by fixed offsets from the lobe point,
 * or from the hanging point that Ear.Hook returns, with y growing downward. Later parts paint over
 * earlier ones, so the order of calls decides what covers what: shadows come before the part that
 * casts them, and caps and centre stones come late. The methods share only the key colours, and no
 * state passes between calls.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Wardrobe.Face.Jewelry;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Earrings;

/// <summary>Evening earrings: diamonds, chandeliers, pearls and gold.</summary>
internal static class LumoraEarrings
{
    /// <summary>
    /// These are lookup keys, not final paint: a design draws with what colourway[key] returns.
    /// Changing a value here therefore changes the key that is looked up as well as the base
    /// colour.
    /// </summary>
    private static readonly SKColor Diamond = new(0xE4, 0xEC, 0xFA);
    private static readonly SKColor Sapphire = new(0x2A, 0x48, 0xC8);
    private static readonly SKColor Plum = new(0x6A, 0x2A, 0x7A);
    private static readonly SKColor Ruby = new(0xC0, 0x1E, 0x48);

    /// <summary>
    /// The order here is the order of the items in the catalogue, so inserting or moving an entry
    /// shifts the ones after it. Each read builds a new array.
    /// </summary>
    public static EarringDesign[] Designs =>
    [
        DiamondStud, Chandelier, PearlDrop, CrystalLine, GoldHoop, SapphireHalo, Tassel, DecoFan,
    ];

    private static void DiamondStud(SKCanvas canvas, SKPoint lobe, float outward, Colourway colourway)
    {
        var diamond = colourway[Diamond];
        var silver = colourway[Metal.Silver];
        SkinShadow.Circle(canvas, lobe, 6.5f, 0.3f, 2f);
        Gem.Draw(canvas, GemCut.Round(lobe, 6.5f, 10), diamond, setting: silver);
    }

    /// <summary>
    /// Hangs a gold frame below a small round stone, then fills it from the outside in. The link at
    /// 6 reaches from 3.6 to 8.4 below the lobe, bridging the stone's edge at 4 and the frame's top
    /// at 9.
    /// </summary>
    private static void Chandelier(SKCanvas canvas, SKPoint lobe, float outward, Colourway colourway)
    {
        var plum = colourway[Plum];
        var diamond = colourway[Diamond];
        var gold = colourway[Metal.Gold];
        Gem.Draw(canvas, GemCut.Round(lobe, 4, 8), diamond, setting: gold);
        var top = new SKPoint(lobe.X, lobe.Y + 9);
        Ear.Link(canvas, new SKPoint(lobe.X, lobe.Y + 6), gold);
        using var frame = new SKPath();
        frame.MoveTo(top);
        // Two mirrored curves run down the left side to a point 38 below the lobe and back up the
        // right, ending at the start so that the outline closes without a Close call.
        frame.CubicTo(lobe.X - 20, lobe.Y + 18, lobe.X - 18, lobe.Y + 34, lobe.X, lobe.Y + 38);
        frame.CubicTo(lobe.X + 18, lobe.Y + 34, lobe.X + 20, lobe.Y + 18, top.X, top.Y);
        SkinShadow.Stroke(canvas, frame, 2f, 0.25f, 2f);
        Metal.Stroke(canvas, frame, gold, 1.6f);
        using var scroll = new SKPath();
        scroll.MoveTo(lobe.X - 12, lobe.Y + 22);
        // The control point at 28 pulls the middle of the scroll down to only 25, since a
        // quadratic curve goes halfway towards it. The round stone at 22 with radius 4.5 reaches
        // 26.5, so it covers that middle when drawn later.
        scroll.QuadTo(lobe.X, lobe.Y + 28, lobe.X + 12, lobe.Y + 22);
        Metal.Stroke(canvas, scroll, gold, 1.2f);
        // The offsets are mirrored pairs, with the inner drops longer and lower than the outer
        // ones. Half the length is added to y below, so a longer drop is also placed further down.
        foreach (var (dx, dy, length) in new[] { (-15f, 30f, 9f), (-8f, 36f, 13f), (8f, 36f, 13f), (15f, 30f, 9f) })
        {
            var at = new SKPoint(lobe.X + dx, lobe.Y + dy);
            Gem.Draw(canvas, GemCut.Drop(new SKPoint(at.X, at.Y + (length * 0.5f)), length * 0.32f, length), plum, glint: false, setting: gold);
        }

        Gem.Draw(canvas, GemCut.Round(new SKPoint(lobe.X, lobe.Y + 22), 4.5f, 8), diamond, glint: false, setting: gold);
        Gem.Draw(canvas, GemCut.Drop(new SKPoint(lobe.X, lobe.Y + 50), 7, 22), plum, setting: gold);
    }

    private static void PearlDrop(SKCanvas canvas, SKPoint lobe, float outward, Colourway colourway)
    {
        var pearl = colourway[Pearl.Cream];
        var diamond = colourway[Diamond];
        var gold = colourway[Metal.Gold];
        Gem.Draw(canvas, GemCut.Round(lobe, 3.6f, 8), diamond, setting: gold);
        // The hook starts 3 below the lobe, under the stone, and is 14 long, so end lies 17 below
        // the lobe. The pearl's centre is then at 25 and its top at 16.5, just overlapping the
        // wire's end.
        var end = Ear.Hook(canvas, new SKPoint(lobe.X, lobe.Y + 3), gold, 14);
        SkinShadow.Circle(canvas, new SKPoint(end.X, end.Y + 7), 8, 0.3f, 2.5f);
        Pearl.Draw(canvas, new SKPoint(end.X, end.Y + 8), 8.5f, pearl);
        using var cap = new SKPath();
        // Sweeping 180 degrees from the left gives the upper half of the oval, and Close adds the
        // flat lower edge. It is filled after the pearl so that it sits over the pearl's crown.
        cap.AddArc(new SKRect(end.X - 4, end.Y - 2, end.X + 4, end.Y + 4), 180, 180);
        cap.Close();
        Metal.Fill(canvas, cap, gold, 0.6f);
    }

    private static void CrystalLine(SKCanvas canvas, SKPoint lobe, float outward, Colourway colourway)
    {
        var diamond = colourway[Diamond];
        var silver = colourway[Metal.Silver];
        var y = lobe.Y;
        var stones = new[] { 3.2f, 3.6f, 4.2f, 4.8f, 5.6f };
        // Here y is the top edge of the next stone, so the centre is y + r and the step is a
        // diameter plus a gap of 1.5. From the lobe the first centres fall at 3.2, 11.5 and 20.8.
        // The last stone is a drop instead of a round, and stones 0, 2 and 4 get a glint.
        for (var i = 0; i < stones.Length; i++)
        {
            var r = stones[i];
            var c = new SKPoint(lobe.X, y + r);
            SkinShadow.Circle(canvas, c, r, 0.25f, 2f);
            Gem.Draw(canvas, i == stones.Length - 1 ? GemCut.Drop(new SKPoint(c.X, c.Y + 5), r * 1.1f, r * 3.4f) : GemCut.Round(c, r, 8), diamond, glint: i % 2 == 0, setting: silver);
            y += (r * 2) + 1.5f;
        }
    }

    private static void GoldHoop(SKCanvas canvas, SKPoint lobe, float outward, Colourway colourway)
    {
        var gold = colourway[Metal.Gold];
        // With the default lift of 3 the hoop runs from 3 above the lobe to 47 below it, and is 44
        // wide before the stroke is added.
        using var hoop = Ear.Hoop(lobe, 22, 25);
        SkinShadow.Stroke(canvas, hoop, 4.5f, 0.28f, 2.5f);
        Metal.Stroke(canvas, hoop, gold, 4f);
    }

    private static void SapphireHalo(SKCanvas canvas, SKPoint lobe, float outward, Colourway colourway)
    {
        var sapphire = colourway[Sapphire];
        var diamond = colourway[Diamond];
        var silver = colourway[Metal.Silver];
        Gem.Draw(canvas, GemCut.Round(lobe, 3.8f, 8), diamond, setting: silver);
        Ear.Link(canvas, new SKPoint(lobe.X, lobe.Y + 7), silver);
        var c = new SKPoint(lobe.X, lobe.Y + 24);
        using var haloPath = new SKPath();
        var halo = GemCut.Drop(c, 10.5f, 28);
        haloPath.AddPoly(halo, true);
        SkinShadow.Fill(canvas, haloPath, 0.3f, 2.5f);
        using var measure = new SKPathMeasure(haloPath, true, 1f);
        // The step of 4.6 is twice the stone radius of 2.3, so neighbours just about touch along
        // the outline. The length is not rounded to whole steps, so the last stone may overlap the
        // first.
        for (var d = 0f; d < measure.Length; d += 4.6f)
        {
            measure.GetPosition(d, out var p);
            Gem.Draw(canvas, GemCut.Round(p, 2.3f, 6), diamond, glint: false, setting: silver);
        }

        // Drawn after the ring of small stones, so that the sapphire's setting lies over their
        // inner edges.
        Gem.Draw(canvas, GemCut.Drop(new SKPoint(c.X, c.Y + 1), 7.5f, 20), sapphire, setting: silver);
    }

    private static void Tassel(SKCanvas canvas, SKPoint lobe, float outward, Colourway colourway)
    {
        var gold = colourway[Metal.Gold];
        var ruby = colourway[Ruby];
        var end = Ear.Hook(canvas, lobe, gold, 9);
        using var cap = new SKPath();
        cap.MoveTo(end.X - 3, end.Y);
        cap.LineTo(end.X + 3, end.Y);
        cap.LineTo(end.X + 5.5f, end.Y + 11);
        cap.LineTo(end.X - 5.5f, end.Y + 11);
        cap.Close();
        SkinShadow.Fill(canvas, cap, 0.3f, 2f);
        // Seven strands fan out around the middle one, i = 3. For i = 0, dx is -4.8, the tip lies
        // 10.56 to the left and the strand ends at 43 instead of 52, which gives the tassel its
        // rounded lower edge.
        for (var i = 0; i < 7; i++)
        {
            var dx = (i - 3) * 1.6f;
            using var strand = new SKPath();
            strand.MoveTo(end.X + dx, end.Y + 10);
            strand.QuadTo(end.X + (dx * 1.8f), end.Y + 32, end.X + (dx * 2.2f), end.Y + 52 - (MathF.Abs(i - 3) * 3));
            Metal.Stroke(canvas, strand, gold, 1f);
            Pearl.Draw(canvas, new SKPoint(end.X + (dx * 2.2f), end.Y + 53 - (MathF.Abs(i - 3) * 3)), 1.6f, gold);
        }

        // The cap reaches 11 below the hook's end and the strands start at 10, so filling it only
        // now hides their roots. Its shadow was laid before the strands to stay beneath them.
        Metal.Fill(canvas, cap, gold, 0.8f);
        Gem.Draw(canvas, GemCut.Round(new SKPoint(end.X, end.Y + 6), 2.6f, 6), ruby, glint: false);
    }

    private static void DecoFan(SKCanvas canvas, SKPoint lobe, float outward, Colourway colourway)
    {
        var plum = colourway[Plum];
        var diamond = colourway[Diamond];
        var gold = colourway[Metal.Gold];
        var end = Ear.Hook(canvas, lobe, gold, 8);
        var apex = new SKPoint(end.X, end.Y + 2);
        const float radius = 30;
        using var fan = new SKPath();
        fan.MoveTo(apex);
        // Angles run clockwise from the right, so 55 plus a sweep of 70 ends at 125, centred on
        // 90, straight down. Passing false joins the apex to the arc with a line, which makes the
        // first side of the fan.
        fan.ArcTo(new SKRect(apex.X - radius, apex.Y - radius, apex.X + radius, apex.Y + radius), 55, 70, false);
        fan.Close();
        SkinShadow.Fill(canvas, fan, 0.3f, 2.5f);
        Shading.Shape(canvas, fan, plum, 0, 0.3f, 0.5f);
        using var ribs = new SKPath();
        // Gives five ribs, at 62, 76, 90, 104 and 118 degrees, leaving 7 degrees free at either
        // side of the fan.
        for (var a = 62f; a <= 118f; a += 14f)
        {
            var rad = a * MathF.PI / 180;
            ribs.MoveTo(apex);
            ribs.LineTo(apex.X + (MathF.Cos(rad) * radius), apex.Y + (MathF.Sin(rad) * radius));
        }

        Metal.Stroke(canvas, ribs, gold, 0.9f);
        Metal.Stroke(canvas, fan, gold, 1.5f);
        using var stations = new SKPath();
        // This arc covers the same angles as the ribs, 62 to 118, on the same radius. Change both
        // together to keep the stones in line with the ribs.
        stations.AddArc(new SKRect(apex.X - radius, apex.Y - radius, apex.X + radius, apex.Y + radius), 62, 56);
        foreach (var s in AlongPath.Count(stations, 5))
        {
            Gem.Draw(canvas, GemCut.Round(s.Point, 2.4f, 6), diamond, glint: s.Index == 2, setting: gold);
        }
    }
}
