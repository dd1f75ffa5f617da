/*
 * Gives any outline of the cat, from body to paw, its finished fur. Paint works in layers whose
 * order matters: a shaded ground colour, markings clipped to the shape, shading, loose strands,
 * and last the outline. The coat's pattern selects the marking routine, and the part tells that
 * routine how to lay its marks. Irregularity comes from hashes of an index and the seed, so the
 * same inputs give the same fur. CatPainter and CatHead call Paint once per part, from back to
 * front, and keep ownership of the path.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using DressDuel.ArtGen.Wardrobe.Body.Kit;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Cats;

/// <summary>Which part of the cat a shape is, so markings fall where a real coat has them.</summary>
internal enum FurPart
{
    Body,
    Head,
    Ear,
    /// <summary>
    /// Paws are painted as legs too, so they share the leg's stripe spacing and shading direction.
    /// </summary>
    Leg,
    Tail,
}

/// <summary>Paints one part of the cat in its coat: base, markings, shading, a fringe of fur and an outline.</summary>
internal static class CatFur
{
    public static void Paint(SKCanvas canvas, SKPath shape, CatCoat coat, FurPart part, int seed)
    {
        var b = shape.Bounds;
        var ground = coat.Base;
        using (var fill = Brush.Fill(ground))
        {
            // The gradient runs from the top left of the bounds to the bottom right, so each part
            // is lightest at its upper left.
            fill.Shader = SKShader.CreateLinearGradient(
                new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom),
                [ground.Lighten(0.16f), ground, ground.Darken(0.12f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawPath(shape, fill);
        }

        // Stripes, patches and gradients are drawn past the shape's bounds on purpose; the clip
        // trims them to the outline. Restoring it afterwards lets the outline be stroked at full
        // width.
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        Markings(canvas, b, coat, part, seed);
        canvas.Restore();

        // Shading follows the markings so that it darkens and lightens them along with the ground.
        // The outline comes last and covers the roots of the strands.
        Shading.ShadeAndHighlight(canvas, shape, ground, 0.34f, 0.35f);
        Strands(canvas, shape, ground, seed);
        Draw.StrokePath(canvas, shape, OutlineOf(coat), 2.4f);
    }

    public static SKColor OutlineOf(CatCoat coat) => Shading.Mix(coat.Base, coat.Marking, 0.5f).Darken(0.45f);

    private static void Markings(SKCanvas canvas, SKRect b, CatCoat coat, FurPart part, int seed)
    {
        // Solid and Tuxedo have no case and keep the plain ground.
        switch (coat.Pattern)
        {
            case CoatPattern.Tabby:
                TabbyStripes(canvas, b, coat.Marking, part, seed);
                break;
            case CoatPattern.Spotted:
                // Leopard returns a painter that is called at once with the canvas and bounds. It
                // receives neither part nor seed.
                Patterns.Leopard(coat.Marking, coat.Base.Darken(0.12f), 26)(canvas, b);
                break;
            case CoatPattern.Calico:
                Patches(canvas, b, [coat.Patch, coat.Marking], 46, 0.5f, seed);
                break;
            case CoatPattern.Tortie:
                // Cells of 22 against calico's 46 give a finer mottle, in two shades of the same
                // patch colour.
                Patches(canvas, b, [coat.Patch, coat.Patch.Darken(0.2f)], 22, 0.55f, seed);
                break;
            case CoatPattern.Points:
                Points(canvas, b, coat.Marking, part);
                break;
        }
    }

    /// <summary>Tabby bands: across the tail and legs, curving down the flanks and clear of the chest.</summary>
    private static void TabbyStripes(SKCanvas canvas, SKRect b, SKColor color, FurPart part, int seed)
    {
        using var paint = Brush.Fill(color.WithAlphaF(0.85f));
        // Tails and legs are narrow, so their bands sit closer together.
        var step = part is FurPart.Tail or FurPart.Leg ? 18f : 22f;
        var i = 0;
        // The first band starts 0.6 of a step below the top, which is 13.2 units for a step of 22.
        for (var y = b.Top + (step * 0.6f); y < b.Bottom; y += step, i++)
        {
            var w = 5 + (Hash.Unit(i, 1, seed) * 4);
            using var band = new SKPath();
            if (part == FurPart.Body)
            {
                // Two flank stripes per row, sloping down and in toward the chest.
                foreach (var side in new[] { -1f, 1f })
                {
                    // Stripes start just outside the bounds and stop at a fifth of the width from
                    // the middle. On a body 200 wide they run from 110 to 40 on each side, leaving
                    // the central 80 clear for the chest.
                    var outer = b.MidX + (side * b.Width * 0.55f);
                    var inner = b.MidX + (side * b.Width * 0.2f);
                    band.MoveTo(outer, y - 10);
                    band.QuadTo((outer + inner) / 2, y - 2, inner, y + 14);
                    band.LineTo(inner + (side * 2), y + 14 + w);
                    band.QuadTo((outer + inner) / 2, y - 2 + w, outer, y - 10 + w);
                    band.Close();
                }
            }
            else
            {
                // The band overshoots each side by 10 so that its square ends are clipped away,
                // and it sags in the middle to suggest roundness.
                band.MoveTo(b.Left - 10, y);
                band.QuadTo(b.MidX, y + 8, b.Right + 10, y);
                band.LineTo(b.Right + 10, y + w);
                band.QuadTo(b.MidX, y + 8 + w, b.Left - 10, y + w);
                band.Close();
            }

            canvas.DrawPath(band, paint);
            // The head stops after two bands, which keeps stripes off the muzzle.
            if (part == FurPart.Head && i >= 1)
            {
                break;
            }
        }
    }

    /// <summary>Irregular patches of colour, some cells left bare.</summary>
    private static void Patches(SKCanvas canvas, SKRect b, SKColor[] colors, float size, float chance, int seed)
    {
        // The counter runs on across rows and also counts skipped cells, so each cell has its own
        // hash values.
        var i = 0;
        // The grid begins before the top left of the bounds and runs past the far edges, so
        // patches can cross the outline instead of stopping short of it.
        for (var y = b.Top - (size * 0.3f); y < b.Bottom + size; y += size * 0.9f)
        {
            for (var x = b.Left - (size * 0.3f); x < b.Right + size; x += size, i++)
            {
                if (Hash.Unit(i, 7, seed) > chance)
                {
                    continue;
                }

                var pts = new List<SKPoint>();
                for (var k = 0; k < 7; k++)
                {
                    var a = k * MathF.PI * 2 / 7;
                    // The radius varies per corner: at size 46 a hash of 0 gives 18.4 and a hash
                    // of 1 gives 34.5. Shifting the seed by 3 separates these values from those
                    // that choose the cell and its colour.
                    var r = size * (0.4f + (Hash.Unit(i, k, seed + 3) * 0.35f));
                    pts.Add(new SKPoint(x + (MathF.Cos(a) * r), y + (MathF.Sin(a) * r * 0.85f)));
                }

                using var blob = PathKit.ClosedSmooth(pts);
                // The modulo guards the index: with two colours, a hash of exactly 1 would give 2,
                // which wraps to 0.
                Draw.FillPath(canvas, blob, colors[(int)(Hash.Unit(i, 9, seed) * colors.Length) % colors.Length], 1.2f);
            }
        }
    }

    /// <summary>Colourpoint: darker at the ears, the lower legs and the tail.</summary>
    private static void Points(SKCanvas canvas, SKRect b, SKColor color, FurPart part)
    {
        if (part == FurPart.Body)
        {
            return;
        }

        using var paint = Brush.Fill(color);
        if (part == FurPart.Head)
        {
            var muzzle = new SKPoint(b.MidX, b.Top + (b.Height * 0.66f));
            // The fade ends in the same colour at zero alpha and is clamped there, so the
            // rectangle drawn below tints only the area round the muzzle.
            paint.Shader = SKShader.CreateRadialGradient(muzzle, b.Width * 0.32f, [color.WithAlphaF(0.85f), color.WithAlpha(0)], SKShaderTileMode.Clamp);
        }
        else
        {
            // Legs darken toward the paws, ears and tails toward their tips.
            var (from, to) = part == FurPart.Leg ? (b.Top, b.Bottom) : (b.Bottom, b.Top);
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(b.MidX, from), new SKPoint(b.MidX, to), [color.WithAlpha(0), color.WithAlphaF(0.9f)], SKShaderTileMode.Clamp);
        }

        // The margin of 4 keeps the tint from ending right on the shape's edge; the caller's clip
        // cuts off the excess.
        canvas.DrawRect(SKRect.Inflate(b, 4, 4), paint);
    }

    /// <summary>Short strands just inside the outline give the edge a furry break-up.</summary>
    private static void Strands(SKCanvas canvas, SKPath shape, SKColor ground, int seed)
    {
        var pts = PathKit.Sample(shape, 9);
        var c = shape.Bounds;
        var centre = new SKPoint(c.MidX, c.MidY);
        using var dark = Brush.Stroke(ground.Darken(0.3f).WithAlphaF(0.45f), 1.3f);
        using var light = Brush.Stroke(ground.Lighten(0.5f).WithAlphaF(0.45f), 1.1f);
        for (var i = 0; i < pts.Count; i++)
        {
            var p = pts[i];
            var dx = centre.X - p.X;
            var dy = centre.Y - p.Y;
            // The floor of 1 avoids dividing by zero when a sampled point falls on the centre.
            var len = MathF.Max(1, MathF.Sqrt((dx * dx) + (dy * dy)));
            var l = 5 + (Hash.Unit(i, 2, seed) * 6);
            // Strands point toward the centre of the bounds, with dark and light ones alternating
            // so that they show on both pale and dark coats.
            var end = new SKPoint(p.X + (dx / len * l), p.Y + (dy / len * l));
            canvas.DrawLine(p, end, i % 2 == 0 ? dark : light);
        }
    }
}
