/*
 * Paints four evening backdrops, one picked by index. Draw creates a generator keyed by that
 * index, hands it to the chosen scene and finishes with a shared vignette. A scene is layered from
 * back to front: sky, distant scenery, floor, then whatever stands on it or hangs before it. The
 * generator is passed along through Lights, SceneKit and the local helpers, so inserting a random
 * draw early in a scene moves the random details after it. Lengths are canvas pixels, and FloorY
 * is the line where wall and floor meet.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;
using static DressDuel.ArtGen.Screens.SceneKit;

namespace DressDuel.ArtGen.Screens;

/// <summary>Lumora's evening sets: red carpet, stage, night city and ballroom.</summary>
public static class LumoraScenes
{
    private static readonly SKColor NightTop = new(0x0C, 0x10, 0x34);
    private static readonly SKColor Plum = new(0x4A, 0x16, 0x4E);
    private static readonly SKColor GoldLight = new(0xFF, 0xD9, 0x8A);
    private static readonly SKColor Silver = new(0xD8, 0xDD, 0xF0);

    public static void Draw(SKCanvas canvas, int index)
    {
        // The real index goes into the key, even for values that fall through to the default.
        // Index 3 and index 7 both show the ballroom, but with different keys for their random
        // details.
        var rng = Rng.For($"lumora/bg/{index}");
        switch (index)
        {
            case 0:
                RedCarpet(canvas, rng);
                break;
            case 1:
                Stage(canvas, rng);
                break;
            case 2:
                City(canvas, rng);
                break;
            default:
                Ballroom(canvas, rng);
                break;
        }

        // The vignette comes last so that it darkens the corners of the finished scene, lights
        // included.
        Lights.Vignette(canvas, Size, NightTop, 0.55f);
    }

    private static void RedCarpet(SKCanvas canvas, Rng rng)
    {
        Lights.Sky(canvas, Size, NightTop, new SKColor(0x26, 0x1A, 0x5A), Plum);
        // Step-and-repeat wall behind the carpet: a soft grid of gold stars.
        using (var wall = Brush.Fill(Brush.Vertical(500, FloorY, new SKColor(0x2A, 0x1C, 0x58), new SKColor(0x3C, 0x18, 0x50))))
        {
            canvas.DrawRect(0, 500, Width, FloorY - 500, wall);
        }

        for (var y = 560f; y < FloorY - 40; y += 150)
        {
            // Successive rows differ by half the star spacing. At y 560 the term is 560 / 150 % 2
            // * 90 = 156, so the row starts at x 216; at y 710 it is 66 and the row starts at 126.
            for (var x = 60f + ((y / 150) % 2 * 90); x < Width; x += 180)
            {
                using var star = Shapes.Star(new SKPoint(x, y), 26, 26 * 0.48f);
                using var paint = Brush.Fill(GoldLight.WithAlpha(0x40));
                canvas.DrawPath(star, paint);
            }
        }

        // The bokeh is painted before the floor and the carpet, which keeps the blurred lights
        // behind them.
        Lights.Bokeh(canvas, rng, new SKRect(0, 0, Width, 1300), 46, [SKColors.White, GoldLight, Silver, new SKColor(0xF2, 0x6D, 0x9A)], 14, 70, 0.55f);
        Floor(canvas, new SKColor(0x1A, 0x10, 0x30), new SKColor(0x30, 0x1C, 0x48), GoldLight.WithAlpha(0x80));
        using (var carpet = new SKPath())
        {
            // The carpet is centred on x 540 and widens from 280 at the far end to 920 at the
            // bottom edge, which gives the perspective.
            carpet.MoveTo(400, FloorY - 30);
            carpet.LineTo(680, FloorY - 30);
            carpet.LineTo(1000, Height);
            carpet.LineTo(80, Height);
            carpet.Close();
            Shading.Shape(canvas, carpet, new SKColor(0xB0, 0x16, 0x32), 4, 0.3f, 0.25f);
        }

        // Gold edging down both sides of the carpet, converging with it into the distance.
        using (var edging = Brush.Stroke(GoldLight.WithAlpha(0xC0), 5))
        {
            // The edging is inset 12 at the far end and 24 at the near end, so the margin widens
            // with the carpet.
            canvas.DrawLine(412, FloorY - 26, 104, Height, edging);
            canvas.DrawLine(668, FloorY - 26, 976, Height, edging);
        }

        foreach (var side in new[] { -1, 1 })
        {
            // The far posts stand at x 210 and 870, the near ones at 90 and 990, lower and a
            // quarter larger. Both exist before the rope is hung, because Rope needs their knob
            // centres and has to lie over them.
            var far = Stanchion(canvas, new SKPoint(540 + (side * 330), FloorY + 140), 1f);
            var near = Stanchion(canvas, new SKPoint(540 + (side * 450), FloorY + 330), 1.25f);
            Rope(canvas, far, near);
        }

        // Camera flashes from the press pens on both sides of the carpet.
        foreach (var (x, y) in new[] { (90f, 900f), (980f, 820f), (160f, 1180f), (930f, 1240f), (60f, 620f) })
        {
            // The flash positions are fixed so that they stay at the sides; only the size of the
            // twinkle is random.
            var flash = new SKPoint(x, y);
            Lights.Glow(canvas, flash, 120, SKColors.White, 0.35f);
            Lights.Sparkle(canvas, flash, rng.Range(34, 56), SKColors.White, 0.9f);
        }

        // The lamp is above the canvas, so only the lower part of its flare shows. Drawn last, the
        // beam also tints the carpet and the posts.
        Lights.Spotlight(canvas, new SKPoint(540, -40), new SKPoint(540, FloorY), 300, GoldLight, 0.22f);
    }

    /// <summary>A brass post on its base; returns the centre of its knob, where a rope hooks on.</summary>
    private static SKPoint Stanchion(SKCanvas canvas, SKPoint foot, float s)
    {
        // The foot is the point on the ground and all offsets scale with s, so a post grows
        // upwards from where it stands.
        Shading.ContactShadow(canvas, new SKRect(foot.X - (50 * s), foot.Y - (8 * s), foot.X + (50 * s), foot.Y + (14 * s)));
        using var post = Shapes.RoundRect(new SKRect(foot.X - (8 * s), foot.Y - (170 * s), foot.X + (8 * s), foot.Y), 6 * s);
        Shading.Shape(canvas, post, UiKit.Gold, 3, 0.35f, 0.7f);
        using var basePlate = new SKPath();
        basePlate.AddOval(new SKRect(foot.X - (36 * s), foot.Y - (14 * s), foot.X + (36 * s), foot.Y + (6 * s)));
        Shading.Shape(canvas, basePlate, UiKit.Gold, 3, 0.35f, 0.6f);
        // The knob centre is 178 * s above the foot, or 222.5 for s = 1.25. The knob reaches below
        // the post's top edge and hides it.
        var top = new SKPoint(foot.X, foot.Y - (178 * s));
        using var knob = Shapes.Circle(top, 14 * s);
        Shading.Shape(canvas, knob, UiKit.Gold, 3, 0.3f, 0.8f);
        return top;
    }

    /// <summary>A velvet rope sagging from knob to knob, with a brass clasp at each end.</summary>
    private static void Rope(SKCanvas canvas, SKPoint a, SKPoint b)
    {
        using var rope = new SKPath();
        rope.MoveTo(a);
        // The control point lies 70 below the lower of the two knobs, so the rope sags even when
        // the ends differ in height. A quadratic curve covers half the way to its control point:
        // between level knobs the dip is 35.
        rope.QuadTo((a.X + b.X) / 2f, Math.Max(a.Y, b.Y) + 70, b.X, b.Y);
        // The curve is turned into a shape 16 wide, so it can be shaded like the solid parts.
        using var line = Shapes.Outline(rope, 16);
        Shading.Shape(canvas, line, new SKColor(0x9A, 0x10, 0x30), 3, 0.35f, 0.5f);
        foreach (var end in new[] { a, b })
        {
            using var clasp = Shapes.Circle(end, 11);
            Shading.Shape(canvas, clasp, UiKit.Gold, 2, 0.3f, 0.8f);
        }
    }

    private static void Stage(SKCanvas canvas, Rng rng)
    {
        Lights.Sky(canvas, Size, new SKColor(0x08, 0x0A, 0x22), new SKColor(0x1C, 0x14, 0x44), new SKColor(0x2A, 0x12, 0x3A));
        Lights.Bokeh(canvas, rng, new SKRect(200, 300, 880, 1300), 24, [new SKColor(0x7F, 0xD8, 0xF0), GoldLight, Silver], 10, 40, 0.35f);
        Floor(canvas, new SKColor(0x24, 0x12, 0x26), new SKColor(0x46, 0x26, 0x44), GoldLight.WithAlpha(0xA0));
        Perspective(canvas, FloorY, 14, SKColors.Black.WithAlpha(0x40));
        foreach (var x in new[] { 160f, 540f, 920f })
        {
            // The beams lean towards the centre: a quarter of the lamp's offset remains at the
            // floor, so lamps at 160, 540 and 920 land at 445, 540 and 635. The exact comparison
            // with 540 works because x comes from the literal list.
            Lights.Spotlight(canvas, new SKPoint(x, 150), new SKPoint(540 + ((x - 540) * 0.25f), FloorY + 40), 240, x == 540 ? GoldLight : new SKColor(0xB0, 0xC8, 0xFF), 0.26f);
        }

        // Curtains and valance go on after the beams and cover the lamps' side of the picture. The
        // hems hang 30 below FloorY, so they overlap the floor.
        Curtain(canvas, new SKRect(0, 0, 250, FloorY + 30), new SKColor(0x6A, 0x18, 0x4E), 4, gatherLeft: true);
        Curtain(canvas, new SKRect(830, 0, Width, FloorY + 30), new SKColor(0x6A, 0x18, 0x4E), 4, gatherLeft: false);
        Valance(canvas, 190, new SKColor(0x6A, 0x18, 0x4E), UiKit.Gold);
        // The sparkle centres stay between the curtains, which end at x 250 and begin again at
        // 830.
        Lights.Sparkles(canvas, rng, new SKRect(260, 320, 820, 1100), 10, GoldLight, 26);
    }

    private static void City(SKCanvas canvas, Rng rng)
    {
        Lights.Sky(canvas, Size, new SKColor(0x06, 0x0A, 0x26), new SKColor(0x1A, 0x22, 0x5E), new SKColor(0x5A, 0x2A, 0x70));
        for (var i = 0; i < 90; i++)
        {
            // Alpha, x, y and radius are drawn in that order for each star, and the varying alpha
            // is why the brush is made inside the loop.
            using var star = Brush.Fill(SKColors.White.WithAlphaF(rng.Range(0.3f, 0.9f)));
            canvas.DrawCircle(rng.Range(0, Width), rng.Range(0, 800), rng.Range(1f, 2.8f), star);
        }

        Lights.Glow(canvas, new SKPoint(800, 330), 260, Silver, 0.35f);
        // The gradient's centre is 20 up and left of the disc's centre, so the moon is shaded
        // towards its lower right.
        using (var moon = Brush.Fill(Brush.Radial(new SKPoint(780, 310), 80, SKColors.White, new SKColor(0xE8, 0xEC, 0xFF))))
        {
            canvas.DrawCircle(800, 330, 76, moon);
        }

        // Depth comes from the order: the paler row of buildings, a haze of bokeh, then a darker
        // row with stronger window colour over both.
        Skyline(canvas, rng, 1280, 260, 620, new SKColor(0x2A, 0x2C, 0x6A), GoldLight.WithAlpha(0x70), 0.25f);
        Lights.Bokeh(canvas, rng, new SKRect(0, 900, Width, 1300), 30, [GoldLight, new SKColor(0xF2, 0x6D, 0x9A)], 8, 30, 0.6f);
        Skyline(canvas, rng, 1380, 180, 460, new SKColor(0x14, 0x14, 0x3A), GoldLight.WithAlpha(0xC0), 0.35f);
        // A terrace: floor tiles and a stone balustrade.
        Floor(canvas, new SKColor(0x1E, 0x1A, 0x3A), new SKColor(0x3A, 0x30, 0x5E), Silver.WithAlpha(0x90));
        Perspective(canvas, FloorY, 10, Silver.WithAlpha(0x28));
        using (var rail = Brush.Fill(Brush.Vertical(1300, 1330, new SKColor(0x6E, 0x66, 0x9A), new SKColor(0x3A, 0x34, 0x62))))
        {
            canvas.DrawRect(0, 1300, Width, 30, rail);
        }

        for (var x = 20f; x < Width; x += 60)
        {
            using var baluster = new SKPath();
            baluster.MoveTo(x + 14, 1330);
            // The two sides mirror each other about x + 22: control points -4 and 40 on the left
            // pair with 48 and 4 on the right. The result is a belly about 24 wide near the top
            // and a waist that almost closes near the foot.
            baluster.CubicTo(x - 4, 1380, x + 40, 1420, x + 14, FloorY - 10);
            baluster.LineTo(x + 30, FloorY - 10);
            baluster.CubicTo(x + 4, 1420, x + 48, 1380, x + 30, 1330);
            baluster.Close();
            using var fill = Brush.Fill(Brush.Linear(new SKPoint(x, 0), new SKPoint(x + 44, 0), new SKColor(0x5A, 0x54, 0x8A), new SKColor(0x2E, 0x2A, 0x52)));
            canvas.DrawPath(baluster, fill);
        }

        using var sill = Brush.Fill(new SKColor(0x4A, 0x44, 0x78));
        // The sill starts 14 above the floor line while the balusters end 10 above it, so it has
        // to come last to cover their feet.
        canvas.DrawRect(0, FloorY - 14, Width, 14, sill);
    }

    private static void Ballroom(SKCanvas canvas, Rng rng)
    {
        Lights.Sky(canvas, Size, new SKColor(0x2A, 0x10, 0x3A), new SKColor(0x5E, 0x1F, 0x5C), new SKColor(0x3A, 0x14, 0x40));
        // Arched windows between columns, lit from outside by a blue night.
        foreach (var x in new[] { 60f, 400f, 740f })
        {
            using var arch = new SKPath();
            // Corner radii of 140 on a width of 280 turn the ends of the window into half circles.
            arch.AddRoundRect(new SKRect(x, 520, x + 280, 1420), 140, 140);
            using var glass = Brush.Fill(Brush.Vertical(520, 1420, new SKColor(0x2A, 0x3C, 0x8A), new SKColor(0x14, 0x1A, 0x4A)));
            canvas.DrawPath(arch, glass);
            using var mullion = Brush.Stroke(new SKColor(0xC9, 0xA2, 0x4B, 0xA0), 6);
            canvas.DrawLine(x + 140, 520, x + 140, 1420, mullion);
            canvas.DrawLine(x, 900, x + 280, 900, mullion);
            // The frame is stroked after the bars, so it covers the points where they meet the
            // arch.
            canvas.DrawPath(arch, mullion);
        }

        // Columns are 90 wide and overlap the neighbouring windows by 10 to 15 pixels, which hides
        // the window edges. They must therefore follow the windows.
        foreach (var x in new[] { 0f, 345f, 685f, 1025f })
        {
            using var column = Shapes.RoundRect(new SKRect(x - 20, 400, x + 70, FloorY), 8);
            // The gradient spans this column only, from light on the left to dark on the right, so
            // the flat shape looks round.
            using var fill = Brush.Fill(Brush.Linear(new SKPoint(x - 20, 0), new SKPoint(x + 70, 0), new SKColor(0xE8, 0xD8, 0xE8), new SKColor(0xB8, 0x9C, 0xC0), new SKColor(0x6E, 0x4E, 0x7A)));
            canvas.DrawPath(column, fill);
        }

        Chandelier(canvas, rng, new SKPoint(540, 260));
        Floor(canvas, new SKColor(0x2E, 0x14, 0x30), new SKColor(0x6A, 0x3A, 0x62), GoldLight);
        Perspective(canvas, FloorY, 12, GoldLight.WithAlpha(0x30));
        Lights.Glow(canvas, new SKPoint(540, FloorY + 120), 420, GoldLight, 0.22f);
    }

    private static void Chandelier(SKCanvas canvas, Rng rng, SKPoint c)
    {
        Lights.Glow(canvas, c, 420, GoldLight, 0.35f);
        using (var chain = Brush.Stroke(UiKit.Gold, 5))
        {
            canvas.DrawLine(c.X, 0, c.X, c.Y - 60, chain);
        }

        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers narrow and step down: half-widths 300, 220 and 140 at c.Y - 40, + 30 and +
            // 100. For the centre used by Ballroom that is y 220, 290 and 360.
            var w = 300 - (tier * 80);
            var y = c.Y - 40 + (tier * 70);
            using var arm = new SKPath();
            arm.MoveTo(c.X - w, y);
            arm.QuadTo(c.X, y + 70, c.X + w, y);
            using var stroke = Shapes.Outline(arm, 8);
            Shading.Shape(canvas, stroke, UiKit.Gold, 2, 0.3f, 0.6f);
            for (var k = -3; k <= 3; k++)
            {
                // Seven strands are spread evenly from one arm tip to the other. Dividing by 3f
                // keeps fractions, so tier 1 gets steps of 73.3.
                var x = c.X + (k * w / 3f);
                // Outer strands hang higher, following the arm's curve. Even at the smallest
                // random length the drop ends at least 24 below the strand's start, so no strand
                // is drawn upwards.
                var drop = y + 30 - (Math.Abs(k) * 8) + rng.Range(20, 60);
                using var strand = Brush.Stroke(Silver.WithAlpha(0x90), 2);
                canvas.DrawLine(x, y + 20 - (Math.Abs(k) * 6), x, drop, strand);
                Lights.Sparkle(canvas, new SKPoint(x, drop), rng.Range(12, 22), GoldLight);
            }
        }
    }
}
