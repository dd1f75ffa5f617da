/*
 * Paints one of four full-screen make-over backgrounds, chosen by index, onto a canvas laid out in
 * SceneKit's 1080 by 1920 units. Draw seeds a generator from the index, hands it to one scene
 * method and finishes with a shared vignette. Scenes paint from back to front, so the order of
 * calls decides what hides what. The generator is passed down by reference to the helpers that
 * scatter things, so adding, removing or reordering one random draw moves whatever is scattered
 * after it in that scene.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;
using static DressDuel.ArtGen.Screens.SceneKit;

namespace DressDuel.ArtGen.Screens;

/// <summary>Sorelle's make-over sets: boudoir, garden, photo studio and spa.</summary>
public static class SorelleScenes
{
    /// <summary>
    /// These tints are shared between scenes, but some methods spell out the same values inline:
    /// the garden's roses repeat Peach, and its arch repeats Cream. Changing a field leaves those
    /// places as they were.
    /// </summary>
    private static readonly SKColor Blush = new(0xF7, 0xB6, 0xC8);
    private static readonly SKColor Peach = new(0xFF, 0xCB, 0xA4);
    private static readonly SKColor Lilac = new(0xC9, 0xB6, 0xF0);
    private static readonly SKColor Mint = new(0xA8, 0xE6, 0xCF);
    private static readonly SKColor Cream = new(0xFF, 0xF4, 0xEC);

    public static void Draw(SKCanvas canvas, int index)
    {
        // The seed depends on the index alone, so a scene repeats exactly from run to run and does
        // not depend on which scenes were drawn before it.
        var rng = Rng.For($"sorelle/bg/{index}");
        switch (index)
        {
            case 0:
                Boudoir(canvas, rng);
                break;
            case 1:
                Garden(canvas, rng);
                break;
            case 2:
                Studio(canvas, rng);
                break;
            // Any index other than 0, 1 or 2 lands here, negatives included. The seed still uses
            // the real index, so 3 and 7 both give a spa but with different fronds and steam.
            default:
                Spa(canvas, rng);
                break;
        }

        // Comes after the scene so that it tints everything in it, foreground included.
        Lights.Vignette(canvas, Size, new SKColor(0xB0, 0x6A, 0x9A), 0.25f);
    }

    private static void Boudoir(SKCanvas canvas, Rng rng)
    {
        Lights.Sky(canvas, Size, new SKColor(0xFF, 0xE0, 0xEA), new SKColor(0xF8, 0xC8, 0xDA));
        // Striped wallpaper with a small floral sprig in every other stripe.
        using (var stripe = Brush.Fill(SKColors.White.WithAlpha(0x50)))
        {
            for (var x = 0f; x < Width; x += 90)
            {
                canvas.DrawRect(x, 0, 40, FloorY, stripe);
            }
        }

        for (var y = 80f; y < FloorY - 60; y += 140)
        {
            for (var x = 65f; x < Width; x += 180)
            {
                // The remainder shifts alternate rows by 90, one stripe pitch. Row y = 80 adds
                // about 51, putting its first sprig at x = 116, inside the stripe from 90 to 130;
                // row y = 220 adds about 141, giving 206, inside the stripe from 180 to 220.
                // Changing the row step or the first y moves the sprigs off the stripes.
                Sprig(canvas, new SKPoint(x + ((y / 140) % 2 * 90), y));
            }
        }

        // Vanity mirror ringed with bulbs, the make-over star of the room.
        var mirror = new SKRect(290, 330, 790, 1060);
        using (var frame = new SKPath())
        {
            frame.AddOval(SKRect.Inflate(mirror, 30, 30));
            Shading.Shape(canvas, frame, new SKColor(0xF0, 0xC8, 0x9A), 4, 0.3f, 0.7f);
        }

        using (var glass = Brush.Fill(Brush.Linear(new SKPoint(mirror.Left, mirror.Top), new SKPoint(mirror.Right, mirror.Bottom), new SKColor(0xF4, 0xFA, 0xFF), new SKColor(0xD6, 0xE2, 0xF4), new SKColor(0xE8, 0xDC, 0xF4))))
        {
            canvas.DrawOval(mirror, glass);
        }

        using (var sheen = Brush.Fill(SKColors.White.WithAlpha(0x70)))
        {
            canvas.Save();
            // The clip is set before the rotation, so it stays upright on the mirror's box while
            // the two bars tilt. The bars are 900 long so that their ends fall outside the clip
            // even when turned.
            canvas.ClipRect(mirror);
            canvas.RotateDegrees(-25, mirror.MidX, mirror.MidY);
            canvas.DrawRect(mirror.Left - 100, mirror.Top + 160, 900, 50, sheen);
            canvas.DrawRect(mirror.Left - 100, mirror.Top + 240, 900, 18, sheen);
            canvas.Restore();
        }

        for (var i = 0; i < 14; i++)
        {
            // Subtracting a quarter turn puts bulb 0 at the top, at (540, 300), and the rest
            // follow clockwise. The radii add the same 30 the frame was inflated by, so the bulbs
            // sit centred on the frame's outer edge; change both together.
            var a = (i / 14f * MathF.PI * 2f) - (MathF.PI / 2f);
            var p = new SKPoint(mirror.MidX + ((mirror.Width / 2f + 30) * MathF.Cos(a)), mirror.MidY + ((mirror.Height / 2f + 30) * MathF.Sin(a)));
            Lights.Glow(canvas, p, 46, new SKColor(0xFF, 0xF0, 0xC8), 0.7f);
            using var bulb = Brush.Fill(Brush.Radial(new SKPoint(p.X - 4, p.Y - 4), 16, SKColors.White, new SKColor(0xFF, 0xE8, 0xB0)));
            canvas.DrawCircle(p, 14, bulb);
        }

        // The drapes end at the floor line, so the floor comes after them and its bright lip
        // covers their hems.
        Drape(canvas, 0, true);
        Drape(canvas, Width, false);
        Floor(canvas, new SKColor(0xE8, 0xB8, 0xA4), new SKColor(0xF6, 0xD6, 0xC8), SKColors.White);
        Perspective(canvas, FloorY, 12, new SKColor(0xC8, 0x90, 0x80, 0x50));
        Lights.Bokeh(canvas, rng, new SKRect(0, 0, Width, 1400), 18, [SKColors.White, Peach], 20, 60, 0.35f);
    }

    private static void Sprig(SKCanvas canvas, SKPoint c)
    {
        using var stem = Brush.Stroke(new SKColor(0x8F, 0xC9, 0xB0, 0xA0), 3);
        canvas.DrawLine(c.X, c.Y + 6, c.X - 6, c.Y + 26, stem);
        // Five petals 72 degrees apart, with centres 7 out and radius 6, overlap their neighbours.
        // They are translucent, so the overlaps show darker, and the opaque heart goes on last to
        // cover the middle.
        for (var k = 0; k < 5; k++)
        {
            var a = k * MathF.PI * 2f / 5f;
            using var petal = Brush.Fill(new SKColor(0xF4, 0x8F, 0xB1, 0x90));
            canvas.DrawCircle(c.X + (7 * MathF.Cos(a)), c.Y + (7 * MathF.Sin(a)), 6, petal);
        }

        using var heart = Brush.Fill(new SKColor(0xFF, 0xF1, 0xE6));
        canvas.DrawCircle(c, 4, heart);
    }

    private static void Drape(SKCanvas canvas, float x, bool left)
    {
        // Here x is the picture edge the drape hangs from, and the area extends 220 inwards from
        // it. Gathering towards that same edge narrows the hem to 45 percent of the width, so the
        // left drape ends at x = 99 and the right one at 981.
        var area = left ? new SKRect(x, 0, x + 220, FloorY) : new SKRect(x - 220, 0, x, FloorY);
        Curtain(canvas, area, Blush.Lighten(0.2f), 3, gatherLeft: left);
    }

    private static void Garden(SKCanvas canvas, Rng rng)
    {
        Lights.Sky(canvas, Size, new SKColor(0xBF, 0xE4, 0xFF), new SKColor(0xFF, 0xE6, 0xF0), new SKColor(0xFF, 0xF1, 0xE6));
        Lights.Glow(canvas, new SKPoint(780, 300), 420, SKColors.White, 0.7f);
        foreach (var (x, y, s) in new[] { (160f, 260f, 1f), (760f, 420f, 0.8f), (460f, 160f, 0.6f) })
        {
            Cloud(canvas, new SKPoint(x, y), s);
        }

        // The far hedge goes in before the arch and the near one after it, so the arch rises from
        // behind the near hedge, which hides its feet.
        Hedge(canvas, rng, 1150, new SKColor(0x8F, 0xC9, 0xB0), 70);
        // A rose arch framing the standing spot.
        using (var arch = new SKPath())
        {
            arch.MoveTo(260, FloorY);
            arch.LineTo(260, 700);
            // The curve does not reach its control points: the crown peaks at y = 460, not 380.
            arch.CubicTo(260, 380, 820, 380, 820, 700);
            arch.LineTo(820, FloorY);
            using var bar = Shapes.Outline(arch, 34);
            Shading.Shape(canvas, bar, new SKColor(0xFF, 0xF4, 0xEC), 3, 0.3f, 0.5f);
            // Measures the arch's centre line rather than the outlined bar, so the foliage follows
            // the middle of the bar up one leg, over the top and down the other. Every 46 units
            // gets a leaf, and roughly 55 percent of the steps add a rose over it.
            using var measure = new SKPathMeasure(arch);
            for (var d = 0f; d < measure.Length; d += 46)
            {
                measure.GetPosition(d, out var p);
                Leaf(canvas, new SKPoint(p.X + rng.Range(-20, 20), p.Y + rng.Range(-10, 10)), rng.Range(0, 360), new SKColor(0x6C, 0xB8, 0x90));
                if (rng.Next() < 0.55f)
                {
                    Rose(canvas, new SKPoint(p.X + rng.Range(-16, 16), p.Y), rng.Range(16, 26), rng.Next() < 0.5f ? new SKColor(0xF4, 0x8F, 0xB1) : new SKColor(0xFF, 0xCB, 0xA4));
                }
            }
        }

        Hedge(canvas, rng, 1440, new SKColor(0x74, 0xBE, 0x98), 90);
        Floor(canvas, new SKColor(0x8E, 0xCF, 0x9A), new SKColor(0xB8, 0xE8, 0xB8), new SKColor(0xE8, 0xFF, 0xE0));
        using (var path = new SKPath())
        {
            // The path is centred on x = 540 and widens from 240 at the floor line to 640 at the
            // bottom edge, which gives the depth that Perspective's lines give the indoor floors.
            path.MoveTo(420, FloorY);
            path.LineTo(660, FloorY);
            path.LineTo(860, Height);
            path.LineTo(220, Height);
            path.Close();
            using var stones = Brush.Fill(Brush.Vertical(FloorY, Height, new SKColor(0xF6, 0xE8, 0xDC), new SKColor(0xE8, 0xD0, 0xC0)));
            canvas.DrawPath(path, stones);
        }

        for (var i = 0; i < 40; i++)
        {
            var p = new SKPoint(rng.Range(0, Width), rng.Range(FloorY + 20, Height));
            // Keeps the roses off the path. Its widest span is 220 to 860, and the 20 units of
            // margin exceed the largest radius of 14. About 15 of the 40 points survive; a
            // rejected point has used two random numbers but draws none for size or colour.
            if (p.X < 200 || p.X > 880)
            {
                Rose(canvas, p, rng.Range(8, 14), rng.Next() < 0.5f ? SKColors.White : Lilac);
            }
        }

        Lights.Bokeh(canvas, rng, new SKRect(0, 0, Width, 1200), 20, [SKColors.White, new SKColor(0xFF, 0xF0, 0xC0)], 14, 50, 0.4f);
    }

    /// <summary>
    /// Closes the shape 10 below the floor line, so the floor has to be painted afterwards to hide
    /// the lower edge and any leaves hanging over it.
    /// </summary>
    private static void Hedge(SKCanvas canvas, Rng rng, float top, SKColor color, float bump)
    {
        using var hedge = new SKPath();
        hedge.MoveTo(0, FloorY + 10);
        hedge.LineTo(0, top);
        for (var x = 0f; x < Width; x += bump)
        {
            // A quadratic curve rises only half way to its control point, so a bump of 70 gives
            // humps 14 to 31.5 high. When the width is not a multiple of bump, the last hump runs
            // past the right edge: 16 humps of 70 end at 1120, off the picture.
            hedge.QuadTo(x + (bump / 2f), top - rng.Range(bump * 0.4f, bump * 0.9f), x + bump, top);
        }

        hedge.LineTo(Width, FloorY + 10);
        hedge.Close();
        Shading.Shape(canvas, hedge, color, 0, 0.3f, 0.35f);
        for (var i = 0; i < 60; i++)
        {
            Leaf(canvas, new SKPoint(rng.Range(0, Width), rng.Range(top - 20, FloorY)), rng.Range(0, 360), color.Darken(0.15f));
        }
    }

    private static void Leaf(SKCanvas canvas, SKPoint c, float angle, SKColor color)
    {
        canvas.Save();
        // Turns the canvas about the leaf's own centre, so the gradient turns with the shape. The
        // restore keeps the rotation from reaching later drawing.
        canvas.RotateDegrees(angle, c.X, c.Y);
        using var leaf = new SKPath();
        leaf.MoveTo(c.X - 16, c.Y);
        leaf.QuadTo(c.X, c.Y - 12, c.X + 16, c.Y);
        leaf.QuadTo(c.X, c.Y + 12, c.X - 16, c.Y);
        using var paint = Brush.Fill(Brush.Vertical(c.Y - 10, c.Y + 10, color.Lighten(0.2f), color));
        canvas.DrawPath(leaf, paint);
        canvas.Restore();
    }

    private static void Rose(SKCanvas canvas, SKPoint c, float r, SKColor color)
    {
        using var bloom = Shapes.Circle(c, r);
        Shading.Shape(canvas, bloom, color, 1.5f, 0.3f, 0.5f);
        // The minimum of 1.2 applies below a radius of 10, so the garden's smallest roses keep a
        // visible swirl.
        using var swirl = Brush.Stroke(color.Darken(0.25f), Math.Max(1.2f, r * 0.12f));
        // Each arc sweeps 250 degrees and leaves a gap of 110. Starting them 180 degrees apart
        // puts the gaps on opposite sides, which makes two plain arcs read as a spiral.
        canvas.DrawArc(new SKRect(c.X - (r * 0.6f), c.Y - (r * 0.6f), c.X + (r * 0.6f), c.Y + (r * 0.6f)), 200, 250, false, swirl);
        canvas.DrawArc(new SKRect(c.X - (r * 0.3f), c.Y - (r * 0.3f), c.X + (r * 0.3f), c.Y + (r * 0.3f)), 20, 250, false, swirl);
    }

    private static void Studio(SKCanvas canvas, Rng rng)
    {
        Lights.Sky(canvas, Size, new SKColor(0x5A, 0x4E, 0x70), new SKColor(0x7A, 0x6A, 0x92));
        // Paper backdrop sweeping from wall to floor without a seam.
        using (var paper = new SKPath())
        {
            paper.MoveTo(150, 0);
            paper.LineTo(930, 0);
            paper.LineTo(930, 1300);
            // The control point lies straight below the wall's edge, so the side leaves the
            // vertical without a kink. Ending 100 beyond the picture makes the paper fill the full
            // width from about y = 1760 down.
            paper.QuadTo(930, FloorY + 60, Width + 100, Height);
            paper.LineTo(-100, Height);
            paper.QuadTo(150, FloorY + 60, 150, 1300);
            paper.Close();
            using var fill = Brush.Fill(Brush.Vertical(0, Height, new SKColor(0xE6, 0xD4, 0xFA), new SKColor(0xF8, 0xEC, 0xFF), new SKColor(0xF0, 0xE0, 0xFA)));
            canvas.DrawPath(paper, fill);
        }

        using (var roll = Shapes.RoundRect(new SKRect(130, 0, 950, 40), 20))
        {
            Shading.Shape(canvas, roll, new SKColor(0x4A, 0x3E, 0x5E), 3);
        }

        Lights.Glow(canvas, new SKPoint(540, 1100), 600, SKColors.White, 0.55f);
        Softbox(canvas, new SKPoint(110, 520), 1);
        Softbox(canvas, new SKPoint(970, 560), -1);
        // The paper runs on underfoot: no floor edge, only a light tint where the floor lies.
        using (var underfoot = Brush.Fill(Brush.Vertical(FloorY - 80, Height, new SKColor(0xC8, 0xB0, 0xE8, 0x00), new SKColor(0xC8, 0xB0, 0xE8, 0x70))))
        {
            canvas.DrawRect(0, FloorY - 80, Width, Height - FloorY + 80, underfoot);
        }

        Lights.Glow(canvas, new SKPoint(540, FloorY + 40), 380, SKColors.White, 0.5f);
        Lights.Sparkles(canvas, rng, new SKRect(200, 200, 880, 1200), 8, Peach, 22);
    }

    /// <summary>A softbox on a tripod, turned towards the middle: dark housing, a glowing diffuser with its baffle.</summary>
    private static void Softbox(SKCanvas canvas, SKPoint head, int facing)
    {
        using (var stand = Brush.Stroke(new SKColor(0x3A, 0x30, 0x48), 8))
        {
            canvas.DrawLine(head.X, head.Y, head.X, FloorY + 60, stand);
            canvas.DrawLine(head.X, FloorY + 60, head.X - 60, FloorY + 130, stand);
            canvas.DrawLine(head.X, FloorY + 60, head.X + 60, FloorY + 130, stand);
            canvas.DrawLine(head.X, FloorY + 60, head.X, FloorY + 140, stand);
        }

        // The diffuser is a quad whose inner edge is taller than its outer one, so it reads as turned.
        var outer = head.X - (facing * 80);
        var inner = head.X + (facing * 110);
        var back = head.X - (facing * 125);
        using var housing = new SKPath();
        housing.MoveTo(back, head.Y - 80);
        housing.LineTo(outer, head.Y - 125);
        housing.LineTo(outer, head.Y + 125);
        housing.LineTo(back, head.Y + 80);
        housing.Close();
        Shading.Shape(canvas, housing, new SKColor(0x3A, 0x30, 0x48), 3, 0.3f, 0.3f);

        using var face = new SKPath();
        face.MoveTo(outer, head.Y - 125);
        face.LineTo(inner, head.Y - 160);
        face.LineTo(inner, head.Y + 160);
        face.LineTo(outer, head.Y + 125);
        face.Close();
        // Sits between housing and face, so light spills over the dark housing while the diffuser
        // stays crisp on top.
        Lights.Glow(canvas, new SKPoint((outer + inner) / 2, head.Y), 300, SKColors.White, 0.6f);
        using (var light = Brush.Fill(Brush.Radial(new SKPoint((outer + inner) / 2, head.Y), 190, SKColors.White, new SKColor(0xF2, 0xE8, 0xFF), new SKColor(0xD8, 0xC8, 0xF0))))
        {
            canvas.DrawPath(face, light);
        }

        using (var baffle = Brush.Stroke(new SKColor(0xC0, 0xB0, 0xD8, 0xA0), 3))
        {
            // The baffle is inset 22 from the sides and about 25 from the sloping edges: 104
            // against an edge height of 129 on the outer side, 132 against 156 on the inner. Keep
            // these in step with the face's corners or the turned look is lost.
            canvas.DrawLine(outer + (facing * 22), head.Y - 104, inner - (facing * 22), head.Y - 132, baffle);
            canvas.DrawLine(outer + (facing * 22), head.Y + 104, inner - (facing * 22), head.Y + 132, baffle);
            canvas.DrawLine(outer + (facing * 22), head.Y - 104, outer + (facing * 22), head.Y + 104, baffle);
            canvas.DrawLine(inner - (facing * 22), head.Y - 132, inner - (facing * 22), head.Y + 132, baffle);
        }

        using var rim = Brush.Stroke(new SKColor(0x2A, 0x22, 0x38), 7);
        canvas.DrawPath(face, rim);
    }

    private static void Spa(SKCanvas canvas, Rng rng)
    {
        Lights.Sky(canvas, Size, new SKColor(0xE4, 0xF8, 0xF0), new SKColor(0xC8, 0xEC, 0xDE));
        using (var grout = Brush.Stroke(SKColors.White.WithAlpha(0xB0), 3))
        {
            for (var y = 0f; y < FloorY; y += 120)
            {
                canvas.DrawLine(0, y, Width, y, grout);
                // Odd rows start half a tile in, at x = 60, which staggers the joints like
                // brickwork. The last row begins at 1440 and runs to 1560; the floor painted later
                // covers its lower part.
                for (var x = (y / 120) % 2 * 60; x < Width; x += 120)
                {
                    canvas.DrawLine(x, y, x, y + 120, grout);
                }
            }
        }

        // A round window onto a pale sky with steam drifting past.
        using (var window = new SKPath())
        {
            window.AddCircle(540, 640, 300);
            Shading.Shape(canvas, window, new SKColor(0xFF, 0xF4, 0xEC), 0, 0.2f, 0.5f);
            using var sky = Brush.Fill(Brush.Vertical(340, 940, new SKColor(0xFF, 0xE4, 0xEE), new SKColor(0xFF, 0xF1, 0xE6)));
            // The sky's radius is 30 less than the surround's, leaving a ring of it visible. The
            // cross bars span exactly this circle's diameter, so they must change with the radius.
            canvas.DrawCircle(540, 640, 270, sky);
            using var frame = Brush.Stroke(new SKColor(0xE0, 0xC8, 0xB0), 10);
            canvas.DrawCircle(540, 640, 270, frame);
            canvas.DrawLine(270, 640, 810, 640, frame);
            canvas.DrawLine(540, 370, 540, 910, frame);
        }

        Floor(canvas, new SKColor(0xD8, 0xC8, 0xB8), new SKColor(0xF0, 0xE4, 0xD8), SKColors.White);
        Perspective(canvas, FloorY, 10, SKColors.White.WithAlpha(0x70));

        // The pots stand on the tiles in front of the wall, each on its own soft shadow.
        foreach (var x in new[] { 110f, 970f })
        {
            Shading.ContactShadow(canvas, new SKRect(x - 90, FloorY + 80, x + 90, FloorY + 120));
            Plant(canvas, rng, new SKPoint(x, FloorY + 40));
        }

        Shading.ContactShadow(canvas, new SKRect(660, FloorY + 130, 980, FloorY + 175));
        Towels(canvas, new SKPoint(820, FloorY + 110));
        foreach (var (x, y) in new[] { (200f, FloorY + 120f), (270f, FloorY + 150f), (150f, FloorY + 170f) })
        {
            Shading.ContactShadow(canvas, new SKRect(x - 34, y + 10, x + 34, y + 30));
            Candle(canvas, new SKPoint(x, y));
        }

        // The steam is painted last so that it drifts in front of the window and the plants.
        for (var i = 0; i < 6; i++)
        {
            using var steam = Brush.Fill(SKColors.White.WithAlpha(0x50), 30);
            canvas.DrawCircle(rng.Range(200, 880), rng.Range(400, 1300), rng.Range(60, 140), steam);
        }
    }

    private static void Plant(SKCanvas canvas, Rng rng, SKPoint pot)
    {
        for (var i = 0; i < 9; i++)
        {
            // Canvas y grows downwards, so -90 degrees points straight up and the fronds fan out
            // from -150 to -30.
            var a = -90 + rng.Range(-60, 60);
            var len = rng.Range(220, 420);
            var tip = new SKPoint(pot.X + (len * MathF.Cos(a * MathF.PI / 180f)), pot.Y - 90 + (len * MathF.Sin(a * MathF.PI / 180f)));
            using var frond = new SKPath();
            frond.MoveTo(pot.X, pot.Y - 90);
            frond.QuadTo(pot.X + ((tip.X - pot.X) * 0.2f) + 40, tip.Y + 80, tip.X, tip.Y);
            // Returns to the root on the other side, with the two control points pushed 40 right
            // and 40 left, which gives the frond its width. The root lies 10 below the pot's upper
            // edge, so the body painted later hides where the fronds meet.
            frond.QuadTo(pot.X + ((tip.X - pot.X) * 0.5f) - 40, tip.Y + 120, pot.X, pot.Y - 90);
            Shading.Shape(canvas, frond, new SKColor(0x6C, 0xB8, 0x90), 2, 0.3f, 0.4f);
        }

        using var body = new SKPath();
        body.MoveTo(pot.X - 80, pot.Y - 100);
        body.LineTo(pot.X + 80, pot.Y - 100);
        body.LineTo(pot.X + 60, pot.Y + 60);
        body.LineTo(pot.X - 60, pot.Y + 60);
        body.Close();
        Shading.Shape(canvas, body, new SKColor(0xFF, 0xF4, 0xEC), 3, 0.3f, 0.5f);
        using var rim = Shapes.RoundRect(new SKRect(pot.X - 88, pot.Y - 112, pot.X + 88, pot.Y - 84), 8);
        Shading.Shape(canvas, rim, new SKColor(0xF4, 0xE4, 0xD8), 3, 0.3f, 0.6f);
    }

    private static void Towels(SKCanvas canvas, SKPoint c)
    {
        // Rolls are 140 by 80, so the lower two meet at c.X and the third, raised by 80, rests on
        // top of them. The corner radius is half the height, which makes the ends fully round.
        foreach (var (dx, dy, col) in new[] { (-70f, 0f, Blush), (70f, 0f, Mint), (0f, -80f, Lilac) })
        {
            using var roll = Shapes.RoundRect(new SKRect(c.X + dx - 70, c.Y + dy - 40, c.X + dx + 70, c.Y + dy + 40), 40);
            Shading.Shape(canvas, roll, col, 3, 0.3f, 0.5f);
            using var swirl = Brush.Stroke(col.Darken(0.2f), 3);
            canvas.DrawCircle(c.X + dx + 40, c.Y + dy, 18, swirl);
        }
    }

    private static void Candle(SKCanvas canvas, SKPoint c)
    {
        // The glow is laid down before wax and flame so that it stays behind them.
        Lights.Glow(canvas, new SKPoint(c.X, c.Y - 70), 110, new SKColor(0xFF, 0xD8, 0x90), 0.6f);
        using var body = Shapes.RoundRect(new SKRect(c.X - 24, c.Y - 50, c.X + 24, c.Y + 20), 8);
        Shading.Shape(canvas, body, Cream, 2);
        using var flame = new SKPath();
        // Two mirrored curves from tip to base and back close the flame without a Close call. It
        // bulges to 12 wide and ends 6 above the wax.
        flame.MoveTo(c.X, c.Y - 90);
        flame.QuadTo(c.X + 12, c.Y - 62, c.X, c.Y - 56);
        flame.QuadTo(c.X - 12, c.Y - 62, c.X, c.Y - 90);
        using var fire = Brush.Fill(Brush.Vertical(c.Y - 90, c.Y - 56, new SKColor(0xFF, 0xF0, 0xA0), new SKColor(0xFF, 0x9A, 0x40)));
        canvas.DrawPath(flame, fire);
    }
}
