/*
 * Builds metal headpieces by joining path outlines, filling them with one metallic finish and
 * setting stones on top. Apart from the Crown, which uses fixed canvas coordinates, the large
 * pieces take their positions from a HeadArc, where t runs from left through the crown at 0 to
 * right. Metal supplies the finish here and for clips elsewhere, and Star is a small part used by
 * Crescent. Stones and sparkles always follow the metal they sit on, since later paint covers
 * earlier.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle.Flowers;

/// <summary>Metalwork for the head: tiaras, crowns, diadems and wreaths of metal leaves.</summary>
internal static class Regalia
{
    /// <summary>
    /// The one place that sets the outline and shading strengths for metal, so a change here alters
    /// every piece that uses it.
    /// </summary>
    public static void Metal(SKCanvas canvas, SKPath shape, SKColor metal) => Shading.Shape(canvas, shape, metal, 1.5f, 0.4f, 0.75f);

    /// <summary>
    /// A tiara on the band: gothic arches of wire filigree, tallest at the front, each holding a stone
    /// and tipped with a smaller one.
    /// </summary>
    public static void Tiara(SKCanvas canvas, SKColor metal, SKColor gem, int arches, float height, SKColor tipGem)
    {
        // Needs at least one arch, because the final twinkle reads an entry from the stone list.
        var arc = HeadArc.Band;
        using var frame = new SKPath();
        using var wire = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3.4f, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        // Stones are collected during the loop and drawn later, because the metal is filled only
        // once all arches are known and would cover them.
        var stones = new List<(SKPoint At, float Size, SKColor Color)>();
        var step = 1.7f / arches;
        for (var i = 0; i < arches; i++)
        {
            // Arches share the range -0.85 to 0.85 equally, and neighbours meet at a common foot.
            // With 7 arches the step is about 0.243 and the first centre is at -0.729.
            var t = -0.85f + (step * (i + 0.5f));
            // Height falls with the square of the distance from the crown: for height 46 the
            // middle arch of 7 is 46 tall and the outermost about 32.6.
            var h = height * (1 - (0.55f * t * t));
            var c = arc.At(t);
            var n = arc.OutwardDegrees(t) * MathF.PI / 180;
            var dir = new SKPoint(MathF.Cos(n), MathF.Sin(n));
            var tip = new SKPoint(c.X + (dir.X * h), c.Y + (dir.Y * h));
            var left = arc.At(t - (step * 0.5f));
            var right = arc.At(t + (step * 0.5f));
            using var arch = new SKPath();
            arch.MoveTo(left);
            arch.CubicTo(new SKPoint(left.X + (dir.X * h * 0.6f), left.Y + (dir.Y * h * 0.6f)), new SKPoint(c.X + (dir.X * h * 0.7f), c.Y + (dir.Y * h * 0.7f)), tip);
            arch.CubicTo(new SKPoint(c.X + (dir.X * h * 0.7f), c.Y + (dir.Y * h * 0.7f)), new SKPoint(right.X + (dir.X * h * 0.6f), right.Y + (dir.Y * h * 0.6f)), right);
            var scroll = new SKPoint(c.X + (dir.X * h * 0.42f), c.Y + (dir.Y * h * 0.42f));
            arch.AddCircle(scroll.X, scroll.Y, h * 0.2f);
            // Turning the wire stroke into a filled outline lets it be merged with the band and
            // shaded as one piece of metal.
            using var outline = wire.GetFillPath(arch);
            frame.AddPath(outline);
            stones.Add((scroll, h * 0.15f, gem));
            stones.Add((tip, 3.2f + (h * 0.05f), tipGem));
        }

        using var band = arc.Strip(-0.9f, 0.9f, 9, 0.4f);
        // Merging removes the seams between arches and band. If Op fails and returns null, a copy
        // of the band alone is used.
        using var whole = frame.Op(band, SKPathOp.Union) ?? new SKPath(band);
        Metal(canvas, whole, metal);
        for (var i = 0; i < 15; i++)
        {
            Sparkle.Gem(canvas, arc.At(-0.84f + (1.68f * i / 14)), 2.4f, tipGem);
        }

        foreach (var (at, size, color) in stones)
        {
            Sparkle.Gem(canvas, at, size, color);
        }

        // Each arch adds two stones, scroll then tip, so Count / 2 equals the number of arches.
        // With 7 it picks entry 7, the tip of the middle arch. An even number would pick the
        // scroll stone just right of the middle instead.
        Sparkle.Twinkle(canvas, stones[stones.Count / 2].At, 12, SKColors.White);
    }

    /// <summary>A closed crown on top of the head: a jewelled band and pointed tines tipped with pearls.</summary>
    public static void Crown(SKCanvas canvas, SKColor metal, SKColor gem, SKColor pearl, float tilt)
    {
        canvas.Save();
        // Set down into the hair so the tallest tine and its sparkle stay on the canvas.
        canvas.Translate(0, 12);
        // The tilt pivots on a point inside the crown, so it leans in place rather than swinging
        // round the canvas corner. The pivot is in the coordinates already shifted by 12.
        canvas.RotateDegrees(tilt, 360, 70);
        const float left = 286, right = 434, baseY = 78, bandTop = 56;
        using var body = new SKPath();
        body.MoveTo(left, baseY);
        body.QuadTo(360, baseY + 14, right, baseY);
        body.LineTo(right + 4, bandTop - 4);
        // Tips are listed from right to left because the outline arrives from the right end of the
        // base; another order would make it cross itself. The same list later places the pearls.
        var tines = new[] { (434f, 8f), (397f, 24f), (360f, 2f), (323f, 24f), (286f, 8f) };
        for (var i = 0; i < tines.Length; i++)
        {
            var (x, top) = tines[i];
            var nextX = i + 1 < tines.Length ? tines[i + 1].Item1 : left - 4;
            body.LineTo(x, top);
            // Each valley dips towards y = 50 and ends beside the next tip. From (434, 8) it goes
            // to (403, 28), then the next LineTo reaches (397, 24). The last tine has no neighbour
            // and runs down to the left edge instead.
            body.QuadTo((x + nextX) * 0.5f, bandTop - 6, i + 1 < tines.Length ? nextX + 6 : left - 4, i + 1 < tines.Length ? top + 20 : bandTop - 4);
        }

        body.Close();
        Metal(canvas, body, metal);
        using var band = new SKPath();
        band.MoveTo(left, baseY);
        // Repeats the body's lower curve exactly so the darker band lies flush with its bottom
        // edge.
        band.QuadTo(360, baseY + 14, right, baseY);
        band.LineTo(right + 2, bandTop + 4);
        band.QuadTo(360, bandTop + 16, left - 2, bandTop + 4);
        band.Close();
        Metal(canvas, band, metal.Darken(0.06f));
        foreach (var (x, top) in tines)
        {
            Sparkle.Gem(canvas, new SKPoint(x, top - 1), 6, pearl);
        }

        for (var i = 0; i < 5; i++)
        {
            var x = left + 16 + (i * 29);
            // The sine term lowers the middle stones to follow the sagging band: y is about 74.2
            // at both ends and 79 in the centre.
            var y = ((baseY + bandTop + 10) * 0.5f) + (MathF.Sin((i + 0.5f) / 5 * MathF.PI) * 7);
            Sparkle.Gem(canvas, new SKPoint(x, y), i == 2 ? 8 : 5.5f, i % 2 == 0 ? gem : pearl);
        }

        Sparkle.Twinkle(canvas, new SKPoint(352, 10), 11, SKColors.White);
        canvas.Restore();
    }

    /// <summary>A fine band with a crescent moon at the front and small stars beside it.</summary>
    public static void Crescent(SKCanvas canvas, SKColor metal, SKColor moon, SKColor stars)
    {
        var arc = HeadArc.Band;
        using var band = arc.Strip(-0.9f, 0.9f, 6, 0.3f);
        Metal(canvas, band, metal);
        var top = arc.At(0);
        using var disc = new SKPath();
        disc.AddCircle(top.X, top.Y - 26, 24);
        using var bite = new SKPath();
        // The cutting circle is smaller and shifted up and right, so the remaining moon is
        // thickest at its lower left, about 16.6 pixels, and opens to the upper right.
        bite.AddCircle(top.X + 11, top.Y - 34, 21);
        using var crescent = disc.Op(bite, SKPathOp.Difference) ?? new SKPath();
        Metal(canvas, crescent, moon);
        foreach (var (t, lift, size) in new[] { (-0.28f, 16f, 9f), (0.24f, 20f, 11f), (-0.55f, 8f, 6f), (0.5f, 10f, 7f) })
        {
            // The lift is straight up the canvas, not outwards from the head. Uneven positions and
            // sizes keep the stars from mirroring each other.
            var at = arc.At(t);
            Star(canvas, new SKPoint(at.X, at.Y - lift), size, stars);
        }

        Sparkle.Gem(canvas, new SKPoint(top.X - 14, top.Y - 22), 4, stars);
        Sparkle.Twinkle(canvas, new SKPoint(top.X + 20, top.Y - 44), 10, SKColors.White);
    }

    /// <summary>Two branches of metal leaves rising from the sides to meet at the front.</summary>
    public static void Laurel(SKCanvas canvas, SKColor metal, SKColor berry)
    {
        var arc = HeadArc.Band;
        using var stem = arc.Strip(-0.92f, 0.92f, 4);
        Metal(canvas, stem, metal.Darken(0.1f));
        for (var side = -1; side <= 1; side += 2)
        {
            for (var i = 0; i < 9; i++)
            {
                // Leaves go from 0.9 at the side to 0.14 near the front. Starting at the side
                // makes each later leaf overlap the one behind it.
                var t = side * (0.9f - (i * 0.095f));
                var at = arc.At(t);
                var ahead = arc.At(t - (side * 0.08f));
                // The direction comes from a second point slightly nearer the crown, so leaves on
                // both branches point up towards the front. Alternate leaves then splay 38 degrees
                // to either side.
                var along = MathF.Atan2(ahead.Y - at.Y, ahead.X - at.X) * 180 / MathF.PI;
                var flip = i % 2 == 0 ? 1 : -1;
                Foliage.Leaf(canvas, at, along + (flip * 38), 26 - (i * 0.6f), metal, 0.4f);
            }

            Sparkle.Gem(canvas, arc.At(side * 0.35f), 3.5f, berry);
            Sparkle.Gem(canvas, arc.At(side * 0.65f), 3.5f, berry);
        }

        Sparkle.Gem(canvas, arc.At(0), 6, berry);
    }

    /// <summary>A punk crown of sharp spikes with a glow of neon around it.</summary>
    public static void Spikes(SKCanvas canvas, SKColor color, SKColor glow, SKColor studs)
    {
        // This arc is narrower than the shared band and spans 100 degrees instead of 144, keeping
        // the spikes on top of the head.
        var arc = new HeadArc(new SKPoint(360, 156), 110, 96, 50);
        using var crown = arc.Strip(-0.95f, 0.95f, 14);
        const int spikes = 7;
        for (var i = 0; i < spikes; i++)
        {
            var t = -0.85f + (1.7f * i / (spikes - 1));
            var n = arc.OutwardDegrees(t) * MathF.PI / 180;
            var dir = new SKPoint(MathF.Cos(n), MathF.Sin(n));
            // Even spikes are the tall ones, so with seven of them both ends are tall and the
            // middle one is short.
            var h = i % 2 == 0 ? 42 : 31;
            var c = arc.At(t);
            var l = arc.At(t - 0.1f);
            var r = arc.At(t + 0.1f);
            // Each spike is added as a new contour to the strip's own path. Its feet lie on the
            // strip's centre line, so the base is buried in the band.
            crown.MoveTo(l);
            crown.LineTo(c.X + (dir.X * h), c.Y + (dir.Y * h));
            crown.LineTo(r);
            crown.Close();
        }

        // Merges the overlapping contours into one outline; otherwise the strokes below would also
        // trace the spike bases inside the band. A copy is used if simplifying fails.
        using var solid = crown.Simplify() ?? new SKPath(crown);
        using var halo = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = glow.WithAlphaF(0.55f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5) };
        // The blurred halo is painted before the fill, which covers its inner half and leaves the
        // glow outside. The sharp edge line comes after the fill.
        canvas.DrawPath(solid, halo);
        Shading.Shape(canvas, solid, color, 2.2f, 0.35f, 0.6f);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = glow };
        canvas.DrawPath(solid, edge);
        for (var i = 0; i < 9; i++)
        {
            Sparkle.Gem(canvas, arc.At(-0.88f + (1.76f * i / 8)), 3.6f, studs);
        }
    }

    /// <summary>A five-pointed star with rounded facets.</summary>
    public static void Star(SKCanvas canvas, SKPoint at, float size, SKColor color, float turn = 0)
    {
        // The inner points lie at 0.45 of the size, and the turn is added to the start angle, so
        // the canvas itself is not rotated.
        using var star = Shapes.Star(at, size, size * 0.45f, 5, -90 + turn);
        Shading.Shape(canvas, star, color, 1.3f, 0.35f, 0.6f);
    }
}
