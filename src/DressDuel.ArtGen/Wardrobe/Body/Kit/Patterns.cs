/*
 * Turns colours and sizes into fabric prints. Calling a method only captures its arguments; the
 * delegate it returns does the painting, once it gets a canvas and a bounds rectangle. Most prints
 * walk a grid over the bounds, and the irregular ones take their jitter from Hash.Unit, keyed by
 * grid position or a running index, with a different number for each property. Checks, Tartan and
 * Denim are layered by invoking the Stripes or Checks delegates in turn. Shapes may spill past the
 * bounds, so the caller's clip has to trim them, and pitches must be positive because the loops
 * advance by them.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Kit;

/// <summary>Fabric prints, each drawn across a bounds rectangle; callers clip them to the garment with <see cref="Shading.Pattern"/>.</summary>
internal static class Patterns
{
    public static Action<SKCanvas, SKRect> Dots(SKColor color, float spacing, float radius) => (canvas, b) =>
    {
        using var paint = Brush.Fill(color);
        var row = 0;
        // Rows sit 0.87 of a pitch apart and odd rows shift by half a pitch, so a dot's diagonal
        // neighbours are about 1.003 pitches away, nearly the same as its neighbours in the row.
        for (var y = b.Top; y < b.Bottom + spacing; y += spacing * 0.87f, row++)
        {
            var shift = row % 2 == 0 ? 0 : spacing / 2;
            // Starting a full pitch to the left keeps the left edge covered on shifted rows, which
            // would otherwise begin half a pitch inside it.
            for (var x = b.Left - spacing + shift; x < b.Right + spacing; x += spacing)
            {
                canvas.DrawCircle(x, y, radius, paint);
            }
        }
    };

    public static Action<SKCanvas, SKRect> Stripes(SKColor color, float spacing, float width, float angleDegrees = 0) => (canvas, b) =>
    {
        using var paint = Brush.Fill(color);
        canvas.Save();
        // The bars below are laid out upright, and turning the canvas about the middle of the
        // bounds tilts the whole set, so 90 degrees gives horizontal stripes.
        canvas.RotateDegrees(angleDegrees, b.MidX, b.MidY);
        // The longer side is used as the half extent, so the striped square covers the bounds at
        // any angle. Bounds of 100 by 200 give a reach of 200, while a corner is only about 112
        // from the middle.
        var reach = Math.Max(b.Width, b.Height);
        for (var x = b.MidX - reach; x < b.MidX + reach; x += spacing)
        {
            canvas.DrawRect(x, b.MidY - reach, width, reach * 2, paint);
        }

        // Undoes the rotation, so a second stripe set drawn on the same canvas starts from the
        // caller's own transform.
        canvas.Restore();
    };

    public static Action<SKCanvas, SKRect> HorizontalStripes(SKColor color, float spacing, float width) => Stripes(color, spacing, width, 90);

    /// <summary>Gingham / plaid: two translucent stripe sets crossing.</summary>
    public static Action<SKCanvas, SKRect> Checks(SKColor color, float spacing, float width, float alpha = 0.45f) => (canvas, b) =>
    {
        // The sets must be translucent for the crossings to show as a third, deeper tone: at 0.45
        // each, a crossing covers about 0.70 of the ground (1 - 0.55 * 0.55).
        var c = color.WithAlphaF(alpha);
        Stripes(c, spacing, width)(canvas, b);
        Stripes(c, spacing, width, 90)(canvas, b);
    };

    /// <summary>Tartan: bold checks plus thin contrasting lines.</summary>
    public static Action<SKCanvas, SKRect> Tartan(SKColor bold, SKColor thin, float spacing) => (canvas, b) =>
    {
        // The bold bands go down first so the thin lines stay crisp on top. Bands cover 42% of the
        // pitch, and where two half-opaque ones cross the coverage rises to 0.75.
        Checks(bold, spacing, spacing * 0.42f, 0.5f)(canvas, b);
        using var paint = Brush.Fill(thin.WithAlphaF(0.8f));
        // Thin lines are counted from the left edge, but the bold bands from the middle minus the
        // reach, so the offset between them changes with the size of the bounds.
        for (var x = b.Left; x < b.Right; x += spacing)
        {
            canvas.DrawRect(x + (spacing * 0.7f), b.Top, 2.5f, b.Height, paint);
        }

        for (var y = b.Top; y < b.Bottom; y += spacing)
        {
            canvas.DrawRect(b.Left, y + (spacing * 0.7f), b.Width, 2.5f, paint);
        }
    };

    /// <summary>A checkerboard of solid squares.</summary>
    public static Action<SKCanvas, SKRect> Checkerboard(SKColor color, float size) => (canvas, b) =>
    {
        using var paint = Brush.Fill(color);
        var i = 0;
        for (var y = b.Top; y < b.Bottom; y += size, i++)
        {
            var j = 0;
            for (var x = b.Left; x < b.Right; x += size, j++)
            {
                // Squares are filled where row plus column is even. The column count restarts on
                // every row, so each row begins with the opposite state to the one above; the last
                // squares can overhang the right and bottom edges.
                if ((i + j) % 2 == 0)
                {
                    canvas.DrawRect(x, y, size, size, paint);
                }
            }
        }
    };

    /// <summary>Ditsy florals: small five-petal flowers with leaves, scattered on a staggered grid.</summary>
    public static Action<SKCanvas, SKRect> Florals(SKColor petal, SKColor centre, SKColor leaf, float spacing, float size) => (canvas, b) =>
    {
        var row = 0;
        for (var y = b.Top; y < b.Bottom + spacing; y += spacing * 0.8f, row++)
        {
            var col = 0;
            // The shift evaluates as (row % 2) * spacing / 2, so it is zero on even rows and half
            // a pitch on odd ones.
            for (var x = b.Left - spacing + (row % 2 * spacing / 2); x < b.Right + spacing; x += spacing, col++)
            {
                // Subtracting 0.5 centres the jitter on the grid point. For hash values from 0 to
                // 1 it stays within 0.175 of a pitch either way, which breaks up the grid without
                // letting flowers wander far.
                var jx = (Hash.Unit(col, row, 3) - 0.5f) * spacing * 0.35f;
                var jy = (Hash.Unit(col, row, 4) - 0.5f) * spacing * 0.35f;
                var s = size * (0.8f + (Hash.Unit(col, row, 5) * 0.4f));
                // A five-petal flower looks the same after 72 degrees, so a turn within that range
                // already gives every distinct pose.
                var angle = Hash.Unit(col, row, 6) * 72;
                var p = new SKPoint(x + jx, y + jy);
                // The leaf is painted before the blossom so that the petals cover its inner end.
                Ornaments.Leaf(canvas, new SKPoint(p.X + (s * 0.9f), p.Y + (s * 0.5f)), s * 0.8f, 30 + angle, leaf);
                Ornaments.Blossom(canvas, p, s, petal, centre, angle);
            }
        }
    };

    /// <summary>Scattered motifs (hearts, stars, lightning) from a drawing callback, alternating size and tilt.</summary>
    public static Action<SKCanvas, SKRect> Scatter(float spacing, Action<SKCanvas, SKPoint, float, float> motif) => (canvas, b) =>
    {
        var row = 0;
        for (var y = b.Top; y < b.Bottom + spacing; y += spacing * 0.85f, row++)
        {
            var col = 0;
            for (var x = b.Left - spacing + (row % 2 * spacing / 2); x < b.Right + spacing; x += spacing, col++)
            {
                var scale = 0.75f + (Hash.Unit(col, row, 11) * 0.5f);
                var tilt = (Hash.Unit(col, row, 12) - 0.5f) * 50;
                // The motif receives its centre, a size and a tilt. For hash values from 0 to 1, a
                // spacing of 40 gives sizes from 9.6 to 16 and tilts from -25 to 25.
                motif(canvas, new SKPoint(x, y), spacing * 0.32f * scale, tilt);
            }
        }
    };

    /// <summary>Leopard rosettes: broken dark rings around a warmer centre.</summary>
    public static Action<SKCanvas, SKRect> Leopard(SKColor ring, SKColor centre, float spacing) => (canvas, b) =>
    {
        using var fill = Brush.Fill(centre);
        using var ringPaint = Brush.Stroke(ring, spacing * 0.1f);
        ringPaint.StrokeCap = SKStrokeCap.Round;
        var row = 0;
        for (var y = b.Top; y < b.Bottom + spacing; y += spacing * 0.8f, row++)
        {
            var col = 0;
            for (var x = b.Left - spacing + (row % 2 * spacing / 2); x < b.Right + spacing; x += spacing, col++)
            {
                // The radius stays between 0.2 and 0.3 of the pitch for hash values from 0 to 1,
                // which leaves room for the ring drawn outside the spot.
                var r = spacing * (0.2f + (Hash.Unit(col, row, 21) * 0.1f));
                var p = new SKPoint(x + ((Hash.Unit(col, row, 22) - 0.5f) * spacing * 0.3f), y);
                canvas.DrawOval(p, new SKSize(r, r * 0.8f), fill);
                var start = Hash.Unit(col, row, 23) * 360;
                for (var k = 0; k < 3; k++)
                {
                    using var arc = new SKPath();
                    // Three arcs of 80 degrees start 120 degrees apart, leaving 40-degree gaps
                    // that the round caps narrow slightly. The oval is wider and taller than the
                    // filled spot, so the ring surrounds it.
                    arc.AddArc(new SKRect(p.X - (r * 1.3f), p.Y - r * 1.1f, p.X + (r * 1.3f), p.Y + (r * 1.1f)), start + (k * 120), 80);
                    canvas.DrawPath(arc, ringPaint);
                }
            }
        }
    };

    /// <summary>Denim twill: fine diagonal lines in a lighter and a darker tone, plus a faded wash patch.</summary>
    public static Action<SKCanvas, SKRect> Denim(SKColor baseColor) => (canvas, b) =>
    {
        // Both line sets share one angle but have pitches of 5 and 7, so their spacing relative to
        // each other only repeats every 35 units and the twill looks less mechanical.
        Stripes(baseColor.Lighten(0.25f).WithAlphaF(0.22f), 5, 1.4f, 35)(canvas, b);
        Stripes(baseColor.Darken(0.25f).WithAlphaF(0.18f), 7, 1.2f, 35)(canvas, b);
        using var wash = Brush.Fill(SKColors.White);
        // The gradient supplies the colour in place of the plain white fill. Its radius is held to
        // at least 10 so narrow bounds still get a usable gradient, and clamping keeps everything
        // beyond it transparent.
        wash.Shader = SKShader.CreateRadialGradient(
            new SKPoint(b.MidX - (b.Width * 0.12f), b.MidY), Math.Max(10, b.Width * 0.4f),
            [SKColors.White.WithAlphaF(0.22f), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.DrawRect(b, wash);
    };

    /// <summary>Sequins: overlapping discs that catch light unevenly, with glints on the brightest ones.</summary>
    public static Action<SKCanvas, SKRect> Sequins(SKColor color, float size, int seed = 0) => (canvas, b) =>
    {
        var row = 0;
        // Discs are a full size across but rows advance by only 0.75 of it, so each row overlaps
        // the one above and leaves no gaps.
        for (var y = b.Top; y < b.Bottom + size; y += size * 0.75f, row++)
        {
            var col = 0;
            for (var x = b.Left + (row % 2 * size / 2); x < b.Right + size; x += size, col++)
            {
                var n = Hash.Unit(col, row, seed);
                // Light from the top left: sequins there catch more of it.
                var lit = Math.Clamp(n + (0.35f * (1 - ((x - b.Left) / Math.Max(1, b.Width)))) - (0.2f * ((y - b.Top) / Math.Max(1, b.Height))), 0, 1);
                // Brightness pivots at 0.5. A hash of 0.6 gives 0.95 at the top left, lightened by
                // about 0.5, but 0.4 at the bottom right, darkened by 0.07. The divisors above are
                // held to at least 1 so empty bounds do not divide by zero.
                var c = lit > 0.5f ? color.Lighten((lit - 0.5f) * 1.1f) : color.Darken((0.5f - lit) * 0.7f);
                using var disc = Brush.Fill(c);
                canvas.DrawCircle(x, y, size * 0.5f, disc);
                using var rim = Brush.Stroke(color.Darken(0.45f).WithAlphaF(0.35f), 0.8f);
                canvas.DrawCircle(x, y, size * 0.5f, rim);
                // For hash values up to 1, brightness peaks at 0.8 in the bottom right corner, so
                // glints cannot appear there and gather toward the light.
                if (lit > 0.82f)
                {
                    Trims.Sparkle(canvas, new SKPoint(x, y), size * 1.4f, SKColors.White);
                }
            }
        }
    };

    /// <summary>Glitter: tiny bright specks (for tulle and satin sheen).</summary>
    public static Action<SKCanvas, SKRect> Glitter(SKColor color, float density, int seed = 0) => (canvas, b) =>
    {
        using var paint = Brush.Fill(color);
        // Density divides the cell size, so it must be positive; a density of 2 gives cells of 7
        // and about four times as many specks as a density of 1.
        var cell = 14 / density;
        for (var y = b.Top; y < b.Bottom; y += cell)
        {
            for (var x = b.Left; x < b.Right; x += cell)
            {
                // Cells are indexed from canvas coordinates, not loop counts, so moving the bounds
                // changes which specks appear.
                var ix = (int)(x / cell);
                var iy = (int)(y / cell);
                var n = Hash.Unit(ix, iy, seed);
                var px = x + (Hash.Unit(ix, iy, seed + 1) * cell);
                var py = y + (Hash.Unit(ix, iy, seed + 2) * cell);
                // One hash drives both opacity and radius, so bigger specks are also brighter: 0
                // gives 0.35 and 0.8, 1 gives 1.0 and 2.2. The single paint is recoloured for each
                // speck.
                paint.Color = color.WithAlphaF(0.35f + (n * 0.65f));
                canvas.DrawCircle(px, py, 0.8f + (n * 1.4f), paint);
                if (n > 0.93f)
                {
                    Trims.Sparkle(canvas, new SKPoint(px, py), 9 + (n * 6), color);
                }
            }
        }
    };

    /// <summary>
    /// Camouflage: irregular blobs in up to three colours, each placed, stretched, turned and coloured
    /// by its own hash so they never line up in rows or stripes.
    /// </summary>
    public static Action<SKCanvas, SKRect> Camo(SKColor[] colors, float size) => (canvas, b) =>
    {
        // This index runs on across rows without restarting, so each blob has its own hash key.
        // The colour array must not be empty, since its length is used as a divisor below.
        var i = 0;
        for (var y = b.Top - size; y < b.Bottom + size; y += size * 0.55f)
        {
            for (var x = b.Left - size; x < b.Right + size; x += size * 0.7f, i++)
            {
                var centre = new SKPoint(x + ((Hash.Unit(i, 1, 37) - 0.5f) * size * 0.8f), y + ((Hash.Unit(i, 2, 37) - 0.5f) * size * 0.6f));
                var turn = Hash.Unit(i, 3, 37) * MathF.PI;
                var stretch = 1.2f + (Hash.Unit(i, 4, 37) * 0.8f);
                var pts = new List<SKPoint>();
                const int lobes = 8;
                for (var k = 0; k < lobes; k++)
                {
                    var a = k * MathF.PI * 2 / lobes;
                    var r = size * (0.22f + (Hash.Unit(i, k + 5, 31) * 0.22f));
                    var (dx, dy) = (MathF.Cos(a) * r * stretch, MathF.Sin(a) * r);
                    // The outline is stretched along its own x axis first and then rotated by the
                    // turn. Doing it the other way round would stretch all blobs sideways.
                    pts.Add(new SKPoint(centre.X + (dx * MathF.Cos(turn)) - (dy * MathF.Sin(turn)), centre.Y + (dx * MathF.Sin(turn)) + (dy * MathF.Cos(turn))));
                }

                using var blob = PathKit.ClosedSmooth(pts);
                // The remainder catches a hash of exactly 1: with three colours the product is 3,
                // which wraps to index 0 instead of running off the array.
                Draw.FillPath(canvas, blob, colors[(int)(Hash.Unit(i, 0, 41) * colors.Length) % colors.Length]);
            }
        }
    };

    /// <summary>Knit: rows of small chevrons.</summary>
    public static Action<SKCanvas, SKRect> Knit(SKColor color, float size) => (canvas, b) =>
    {
        using var paint = Brush.Stroke(color, 1.6f);
        for (var y = b.Top; y < b.Bottom; y += size * 0.8f)
        {
            for (var x = b.Left; x < b.Right; x += size)
            {
                using var v = new SKPath();
                v.MoveTo(x, y);
                // Each chevron ends where the next one starts, so a row reads as one continuous
                // zigzag.
                v.LineTo(x + (size / 2), y + (size * 0.5f));
                v.LineTo(x + size, y);
                canvas.DrawPath(v, paint);
            }
        }
    };

    /// <summary>A vertical ombre wash from transparent to <paramref name="color"/> toward the bottom.</summary>
    public static Action<SKCanvas, SKRect> Ombre(SKColor color, float from = 0.35f) => (canvas, b) =>
    {
        using var paint = Brush.Fill(color);
        // The fade starts at a fraction of the height: 200 tall with 0.35 starts 70 below the top,
        // and clamping keeps everything above that clear. The clear end keeps the same colour with
        // zero alpha, so the blend does not shift in hue.
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, b.Top + (b.Height * from)), new SKPoint(0, b.Bottom),
            [color.WithAlpha(0), color], SKShaderTileMode.Clamp);
        canvas.DrawRect(b, paint);
    };
}
