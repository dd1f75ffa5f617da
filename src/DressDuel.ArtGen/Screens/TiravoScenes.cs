/*
 * Paints one of four full-canvas street backdrops, chosen by number through Draw, the only public
 * entry. Every scene works from back to front, sky or wall first, then distant shapes, then props
 * and signs, because later paint covers earlier paint. Reordering calls therefore changes what is
 * hidden. One random generator is created per call and handed down to whatever needs variation,
 * while fixed coordinates place the signs, ramps and shop. Lettering goes through TextArt.Path,
 * and the scene is finished by a vignette over everything.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;
using static DressDuel.ArtGen.Screens.SceneKit;

namespace DressDuel.ArtGen.Screens;

/// <summary>Tiravo's street sets: graffiti wall, skate park, sunset rooftop and neon street.</summary>
public static class TiravoScenes
{
    /// <summary>
    /// These opaque accents are shared by the scenes. Callers derive translucent and shaded
    /// versions with WithAlpha, Lighten and Darken, so a change here recolours paint, neon and
    /// reflections together.
    /// </summary>
    private static readonly SKColor Lime = new(0x39, 0xFF, 0x14);
    private static readonly SKColor Magenta = new(0xFF, 0x2E, 0xC8);
    private static readonly SKColor Cyan = new(0x00, 0xE5, 0xFF);
    private static readonly SKColor Yellow = new(0xFF, 0xF0, 0x00);
    private static readonly SKColor Orange = new(0xFF, 0x6A, 0x00);

    /// <summary>
    /// An index other than 0, 1 or 2, negatives included, falls through to the neon street, so a
    /// number out of range still yields a picture.
    /// </summary>
    public static void Draw(SKCanvas canvas, UiFonts fonts, int index)
    {
        // The key holds the index, and the same instance runs through the whole scene, so an extra
        // random call early on shifts the values that later calls receive.
        var rng = Rng.For($"tiravo/bg/{index}");
        switch (index)
        {
            case 0:
                GraffitiWall(canvas, fonts, rng);
                break;
            case 1:
                SkatePark(canvas, fonts, rng);
                break;
            case 2:
                Rooftop(canvas, rng);
                break;
            default:
                NeonStreet(canvas, fonts, rng);
                break;
        }

        // Runs after the scene is complete, so the darkened edges cover floor, signs and lettering
        // alike.
        Lights.Vignette(canvas, Size, new SKColor(0x1A, 0x0C, 0x30), 0.45f);
    }

    /// <summary>
    /// Fills from the top of the canvas down to bottom with rows 56 high. The last row may reach up
    /// to 53 units past bottom, so the caller has to paint its floor afterwards.
    /// </summary>
    private static void Bricks(SKCanvas canvas, Rng rng, float bottom, SKColor color)
    {
        using (var wall = Brush.Fill(color))
        {
            canvas.DrawRect(0, 0, Width, bottom, wall);
        }

        for (var row = 0; row * 56 < bottom; row++)
        {
            var y = row * 56f;
            // Even rows start half a brick to the left, which staggers the joints: they fall at
            // 60, 180 and so on in even rows, and at 0, 120 and so on in odd ones.
            for (var x = row % 2 == 0 ? -60f : 0f; x < Width; x += 120)
            {
                // Two random draws per brick, lightening first and darkening second, keep
                // neighbours slightly different in tone.
                using var brick = Brush.Fill(color.Lighten(rng.Range(0f, 0.1f)).Darken(rng.Range(0f, 0.12f)));
                // The inset of 3 on each side leaves gaps 6 wide between bricks, where the plain
                // wall colour painted first shows as mortar.
                canvas.DrawRoundRect(new SKRect(x + 3, y + 3, x + 117, y + 53), 4, 4, brick);
            }
        }

        // Darkens the wall at its top and bottom and leaves the middle clear, so bricks and mortar
        // are shaded as one surface. It has to follow the bricks.
        using var mortarShade = Brush.Fill(Brush.Vertical(0, bottom, SKColors.Black.WithAlpha(0x40), SKColors.Black.WithAlpha(0x00), SKColors.Black.WithAlpha(0x30)));
        canvas.DrawRect(0, 0, Width, bottom, mortarShade);
    }

    private static void GraffitiWall(SKCanvas canvas, UiFonts fonts, Rng rng)
    {
        Bricks(canvas, rng, FloorY, new SKColor(0x9A, 0x3A, 0x3A));
        // The splats go down before the tags so that the words stay readable on top of them.
        Splat(canvas, new SKPoint(230, 420), 170, Magenta);
        Splat(canvas, new SKPoint(860, 700), 200, Cyan);
        Splat(canvas, new SKPoint(520, 1150), 180, Yellow);
        Tag(canvas, fonts, "FRESH", new SKPoint(540, 560), 210, -8, Yellow, Magenta);
        Tag(canvas, fonts, "STYLE", new SKPoint(560, 900), 190, 6, Lime, new SKColor(0x2F, 0x5D, 0xA8));
        for (var i = 0; i < 5; i++)
        {
            Lights.Sparkle(canvas, new SKPoint(rng.Range(80, 1000), rng.Range(200, 1300)), rng.Range(20, 40), SKColors.White, 0.8f);
        }

        Floor(canvas, new SKColor(0x5A, 0x5A, 0x66), new SKColor(0x8A, 0x8A, 0x96), new SKColor(0xC0, 0xC0, 0xCC));
        using var crack = Brush.Stroke(new SKColor(0x40, 0x40, 0x4A), 4);
        // The joints start where the wall ends and lean 160 units left by the bottom edge. They
        // must follow Floor, which would otherwise cover them.
        for (var x = 0f; x < Width; x += 270)
        {
            canvas.DrawLine(x, FloorY, x - 160, Height, crack);
        }
    }

    /// <summary>A spray-paint splat: a blob with drips running down.</summary>
    private static void Splat(SKCanvas canvas, SKPoint c, float r, SKColor color)
    {
        // Blur and drip width scale with r, so splats of different sizes keep the same look.
        using var blob = Brush.Fill(color.WithAlpha(0xA0), r * 0.25f);
        canvas.DrawCircle(c, r, blob);
        using var drip = Brush.Stroke(color.WithAlpha(0xC0), r * 0.08f);
        // Five drips sit 0.3 r apart and start inside the blob. Odd k reaches 1.4 r below the
        // centre and even k only 0.9 r: with r = 200 that is 280 and 180. The middle drip thus
        // ends within the circle, while the outer two show about 20 units below it.
        for (var k = -2; k <= 2; k++)
        {
            var x = c.X + (k * r * 0.3f);
            canvas.DrawLine(x, c.Y + (r * 0.5f), x, c.Y + (r * (0.9f + (Math.Abs(k) % 2 * 0.5f))), drip);
        }
    }

    /// <summary>Bubble lettering: fat outline, fill gradient and a neon-like rim.</summary>
    private static void Tag(SKCanvas canvas, UiFonts fonts, string word, SKPoint c, float size, float angle, SKColor fill, SKColor rim)
    {
        canvas.Save();
        // TextArt.Path centres the ink on c, so turning about c tilts the word in place without
        // moving it.
        canvas.RotateDegrees(angle, c.X, c.Y);
        // Negative tracking takes 6 units off each advance, which draws the letters together so
        // that their fat outlines merge.
        using var letters = TextArt.Path(fonts.DisplayBold, word, size, c, -6);
        // These bounds are in the unrotated space of the path, so the gradient and the glint built
        // from them tilt along with the word.
        var b = letters.Bounds;
        using var shader = Brush.Vertical(b.Top, b.Bottom, fill.Lighten(0.5f), fill, rim.Lighten(0.2f));
        // Outline and shadow drop are fixed at 14 and do not follow size, so "SK8" at 92 looks
        // much chunkier than "FRESH" at 210.
        TextArt.Title(canvas, letters, shader, rim.Darken(0.3f), 14, 14);
        using var shine = Brush.Stroke(SKColors.White.WithAlpha(0xB0), 5);
        canvas.DrawLine(b.Left + 30, b.Top + 30, b.Left + 70, b.Top + 20, shine);
        canvas.Restore();
    }

    private static void SkatePark(SKCanvas canvas, UiFonts fonts, Rng rng)
    {
        Lights.Sky(canvas, Size, new SKColor(0x3F, 0x7F, 0xD9), new SKColor(0x9C, 0xD0, 0xFF), new SKColor(0xFF, 0xD8, 0xB0));
        Lights.Glow(canvas, new SKPoint(860, 380), 300, new SKColor(0xFF, 0xF0, 0xC0), 0.7f);
        Cloud(canvas, new SKPoint(230, 300), 1.3f);
        Cloud(canvas, new SKPoint(700, 560), 0.9f);
        Cloud(canvas, new SKPoint(120, 760), 0.7f);
        Skyline(canvas, rng, 1160, 120, 380, new SKColor(0x6A, 0x8C, 0xC8), SKColors.Transparent, 0);
        // Chain-link fence.
        using (var mesh = Brush.Stroke(new SKColor(0x50, 0x5A, 0x70, 0x90), 2.5f))
        {
            // Each pair of lines crosses 260 units sideways over a height of 260, giving a diamond
            // mesh at 45 degrees. Starting 400 units off the left edge matters, since a line begun
            // at -260 only reaches the canvas at its far end.
            for (var x = -400f; x < Width + 400; x += 34)
            {
                canvas.DrawLine(x, 940, x + 260, 1200, mesh);
                canvas.DrawLine(x, 1200, x + 260, 940, mesh);
            }
        }

        using (var posts = Brush.Stroke(new SKColor(0x50, 0x5A, 0x70), 10))
        {
            canvas.DrawLine(0, 940, Width, 940, posts);
            for (var x = 60f; x < Width; x += 240)
            {
                // Posts rise 10 above the top rail, and their feet go 10 below the fence line,
                // where the concrete painted next hides them.
                canvas.DrawLine(x, 930, x, 1210, posts);
            }
        }

        // Flat concrete behind the ramps, lighter towards the viewer, with expansion joints.
        using (var ground = Brush.Fill(Brush.Vertical(1200, FloorY, new SKColor(0xA8, 0xAE, 0xBC), new SKColor(0xD4, 0xD8, 0xE2))))
        {
            canvas.DrawRect(0, 1200, Width, FloorY - 1200, ground);
        }

        using (var joint = Brush.Stroke(new SKColor(0x8A, 0x90, 0xA0, 0x80), 3))
        {
            canvas.DrawLine(0, 1330, Width, 1330, joint);
            for (var x = 120f; x < Width; x += 210)
            {
                canvas.DrawLine(x, 1200, x - 60, FloorY, joint);
            }
        }

        // Both ramps extend 4 units below FloorY so that the floor, painted later, covers their
        // bottom edge and leaves no gap.
        Ramp(canvas, new SKRect(-40, 1000, 330, FloorY + 4), true);
        Ramp(canvas, new SKRect(760, 1060, 1120, FloorY + 4), false);
        // The tag and the star come after the ramps because they are stickers on the ramp faces.
        Tag(canvas, fonts, "SK8", new SKPoint(110, 1400), 92, -6, Yellow, Magenta);
        using (var sticker = Shapes.Star(new SKPoint(975, 1400), 46, 46 * 0.48f))
        {
            Shading.Shape(canvas, sticker, Lime, 5, 0.3f, 0.5f);
        }

        Floor(canvas, new SKColor(0xA8, 0xAC, 0xB8), new SKColor(0xCC, 0xD0, 0xDA), SKColors.White);
        using var stripe = Brush.Stroke(Yellow.WithAlpha(0xD0), 14);
        // Drawn after Floor, which would hide it. It climbs 40 units from left to right.
        canvas.DrawLine(0, FloorY + 200, Width, FloorY + 160, stripe);
    }

    /// <summary>A quarter-pipe seen from the front: deck and rail on top, a curved face in plywood bands, steel coping.</summary>
    private static void Ramp(SKCanvas canvas, SKRect r, bool leftSide)
    {
        // The deck is the outer edge and the lip lies 60 units in from it, mirrored by leftSide.
        // For the left ramp, with r.Left = -40, deck is -40 and lip is 20.
        var lip = leftSide ? r.Left + 60 : r.Right - 60;
        var deck = leftSide ? r.Left : r.Right;
        using var ramp = new SKPath();
        ramp.MoveTo(deck, r.Top);
        ramp.LineTo(lip, r.Top);
        // The control point sits at ground level only 20 units past the lip, so the face drops
        // almost straight at first and then flattens out along the ground.
        ramp.QuadTo(leftSide ? r.Left + 80 : r.Right - 80, r.Bottom, leftSide ? r.Right : r.Left, r.Bottom);
        ramp.LineTo(deck, r.Bottom);
        ramp.Close();
        Shading.Shape(canvas, ramp, new SKColor(0xC8, 0xCC, 0xD8), 4, 0.35f, 0.5f);

        canvas.Save();
        // The seams are drawn across the whole rectangle, and this clip trims them to the curved
        // face.
        canvas.ClipPath(ramp, SKClipOperation.Intersect, true);
        using (var seam = Brush.Stroke(new SKColor(0x8A, 0x90, 0xA4, 0x90), 3))
        {
            for (var y = r.Top + 90; y < r.Bottom - 20; y += 95)
            {
                canvas.DrawLine(r.Left, y, r.Right, y, seam);
            }
        }

        // The clip must end here, because the rail stands above r.Top and the tube overhangs the
        // lip, both outside the ramp shape.
        canvas.Restore();

        // A safety rail on the deck, then the coping: a steel tube with its shine.
        var near = leftSide ? lip - 8 : lip + 8;
        // The inner post stands 8 units back from the lip and the middle one halfway to the deck
        // edge. On the left ramp these fall at 12 and -14.
        using (var rail = Brush.Stroke(new SKColor(0x3A, 0x44, 0x5A), 8))
        {
            canvas.DrawLine(deck, r.Top - 90, near, r.Top - 90, rail);
            canvas.DrawLine(near, r.Top - 90, near, r.Top, rail);
            canvas.DrawLine((deck + near) / 2, r.Top - 90, (deck + near) / 2, r.Top, rail);
        }

        using (var tube = Brush.Stroke(new SKColor(0x7A, 0x82, 0x96), 16))
        {
            // The tube passes the lip by 6 units and its shine by only 4. The shine is also raised
            // by 4, which keeps it within the 16-unit thickness of the tube.
            canvas.DrawLine(deck, r.Top, lip + (leftSide ? 6 : -6), r.Top, tube);
        }

        using var shine = Brush.Stroke(SKColors.White.WithAlpha(0xC0), 4);
        canvas.DrawLine(deck, r.Top - 4, lip + (leftSide ? 4 : -4), r.Top - 4, shine);
    }

    private static void Rooftop(SKCanvas canvas, Rng rng)
    {
        Lights.Sky(canvas, Size, new SKColor(0x3A, 0x1C, 0x6E), new SKColor(0xE0, 0x4A, 0x6A), new SKColor(0xFF, 0x8A, 0x3D), new SKColor(0xFF, 0xC8, 0x6A));
        // A low sun setting behind the skyline, and long streaks of cloud lit from below.
        Lights.Glow(canvas, new SKPoint(540, 940), 520, new SKColor(0xFF, 0xE0, 0x80), 0.7f);
        // The gradient runs from 790 to 1090, exactly the height of the disc (940 plus or minus
        // 150), so the sun shows its full colour range. Move both together.
        using (var sun = Brush.Fill(Brush.Vertical(790, 1090, new SKColor(0xFF, 0xF4, 0xC0), new SKColor(0xFF, 0xA0, 0x40))))
        {
            canvas.DrawCircle(540, 940, 150, sun);
        }

        // Each tuple is centre x, centre y and width. The corner radius of 14 is half the height
        // of 28, which gives the streaks round ends.
        foreach (var (x, y, w) in new[] { (250f, 330f, 420f), (760f, 460f, 360f), (420f, 610f, 520f) })
        {
            using var streak = Brush.Fill(new SKColor(0xFF, 0xB8, 0xA8, 0x70), 8);
            canvas.DrawRoundRect(new SKRect(x - (w / 2), y - 14, x + (w / 2), y + 14), 14, 14, streak);
        }

        Skyline(canvas, rng, 1250, 120, 420, new SKColor(0x6A, 0x2A, 0x6A), SKColors.Transparent, 0);
        // The darker row comes second so that it overlaps the paler one and reads as nearer.
        Skyline(canvas, rng, 1320, 60, 300, new SKColor(0x3A, 0x16, 0x4A), new SKColor(0xFF, 0xD0, 0x70, 0x90), 0.2f);
        WaterTower(canvas, new SKPoint(860, 1250));
        SceneKit.StringLights(canvas, new SKPoint(-20, 700), new SKPoint(1100, 620), 220, new SKColor(0xFF, 0xE0, 0x90), 14);
        // The roof: a parapet, then tar paper underfoot.
        using (var parapet = Brush.Fill(Brush.Vertical(1340, FloorY, new SKColor(0x5A, 0x30, 0x50), new SKColor(0x3A, 0x1C, 0x3A))))
        {
            canvas.DrawRect(0, 1340, Width, FloorY - 1340, parapet);
        }

        using (var cap = Brush.Fill(new SKColor(0x8A, 0x50, 0x6A)))
        {
            // Covers 1330 to 1350, overlapping the first 10 units of the parapet, so it has to be
            // painted after it.
            canvas.DrawRect(0, 1330, Width, 20, cap);
        }

        Floor(canvas, new SKColor(0x2A, 0x1A, 0x30), new SKColor(0x4A, 0x2E, 0x46), new SKColor(0xFF, 0xB0, 0x70));
        // Uses the floor's last colour at low alpha, and must follow Floor to be seen.
        Perspective(canvas, FloorY, 10, new SKColor(0xFF, 0xB0, 0x70, 0x30));
    }

    /// <summary>
    /// baseAt is the point midway between the feet, and everything is measured upwards from it by
    /// subtracting from Y. The roof peak is 400 units up, so a base at 1250 puts it at 850.
    /// </summary>
    private static void WaterTower(SKCanvas canvas, SKPoint baseAt)
    {
        var dark = new SKColor(0x2A, 0x10, 0x38);
        using var legs = Brush.Stroke(dark, 10);
        canvas.DrawLine(baseAt.X - 70, baseAt.Y, baseAt.X - 50, baseAt.Y - 160, legs);
        canvas.DrawLine(baseAt.X + 70, baseAt.Y, baseAt.X + 50, baseAt.Y - 160, legs);
        // The brace sits at half the height of the legs. They taper from 70 to 50 units off
        // centre, so 60 meets them exactly there.
        canvas.DrawLine(baseAt.X - 60, baseAt.Y - 80, baseAt.X + 60, baseAt.Y - 80, legs);
        using var tank = new SKPath();
        tank.MoveTo(baseAt.X - 80, baseAt.Y - 160);
        tank.LineTo(baseAt.X - 80, baseAt.Y - 330);
        tank.LineTo(baseAt.X, baseAt.Y - 400);
        tank.LineTo(baseAt.X + 80, baseAt.Y - 330);
        tank.LineTo(baseAt.X + 80, baseAt.Y - 160);
        tank.Close();
        using var fill = Brush.Fill(dark);
        canvas.DrawPath(tank, fill);
    }

    private static void NeonStreet(SKCanvas canvas, UiFonts fonts, Rng rng)
    {
        Lights.Sky(canvas, Size, new SKColor(0x0E, 0x06, 0x24), new SKColor(0x2A, 0x10, 0x4E), new SKColor(0x3A, 0x1C, 0x6E));
        // The skyline is painted before the signs and the shop so that both stand in front of it.
        Skyline(canvas, rng, 1500, 700, 1300, new SKColor(0x1C, 0x10, 0x34), new SKColor(0xFF, 0xC0, 0xF0, 0x60), 0.18f);
        Neon(canvas, fonts, "OPEN", new SKPoint(250, 760), 110, Magenta);
        Neon(canvas, fonts, "24/7", new SKPoint(830, 560), 96, Cyan);
        NeonHeart(canvas, new SKPoint(820, 1000), 150, Lime);
        ShopFront(canvas, new SKRect(50, 1150, 450, FloorY));
        Floor(canvas, new SKColor(0x10, 0x0A, 0x20), new SKColor(0x26, 0x16, 0x40), Magenta.WithAlpha(0xA0));
        // Wet asphalt: each sign smears a reflection onto the street.
        foreach (var (x, color) in new[] { (250f, Magenta), (830f, Cyan), (820f, Lime) })
        {
            // The x values repeat the centres of the three signs above, so moving a sign means
            // moving its smear. Cyan and lime lie 10 units apart and blend over most of their
            // 180-unit width.
            using var smear = Brush.Fill(color.WithAlpha(0x50), 30);
            canvas.DrawRect(x - 90, FloorY + 30, 180, 330, smear);
        }

        Lights.Bokeh(canvas, rng, new SKRect(0, 200, Width, 1400), 26, [Magenta, Cyan, Yellow], 10, 40, 0.45f);
    }

    /// <summary>A late-night shop at street level: a lit window under a striped, scalloped awning.</summary>
    private static void ShopFront(SKCanvas canvas, SKRect area)
    {
        // The 120 units left above the window make room for the awning. Its hem is at 90 and the
        // scallops dip to about 105, so they stop 15 units short of the glass.
        var window = new SKRect(area.Left + 30, area.Top + 120, area.Right - 30, area.Bottom - 40);
        using (var wall = Brush.Fill(new SKColor(0x1A, 0x0E, 0x2C)))
        {
            // Starts 60 units down, behind the awning, so that no wall rises above the cloth.
            canvas.DrawRect(area.Left, area.Top + 60, area.Width, area.Height - 60, wall);
        }

        // Painted between wall and window, so the window covers its middle and only the spill of
        // light onto the wall remains.
        Lights.Glow(canvas, new SKPoint(window.MidX, window.Bottom), window.Width * 0.8f, new SKColor(0xFF, 0xB8, 0x60), 0.35f);
        using (var light = Brush.Fill(Brush.Vertical(window.Top, window.Bottom, new SKColor(0xFF, 0xE2, 0xA8), new SKColor(0xFF, 0xA8, 0x50))))
        {
            canvas.DrawRect(window, light);
        }

        // Shelves and a few goods in silhouette, then the window frame and its mullion.
        var goods = new SKColor(0x8A, 0x3A, 0x3A, 0x90);
        using (var shelf = Brush.Fill(goods))
        {
            for (var y = window.Top + 70; y < window.Bottom - 20; y += 70)
            {
                canvas.DrawRect(window.Left, y, window.Width, 6, shelf);
                // Boxes 26 wide stand every 44 units. Stopping 30 short of the right side keeps
                // the last one inside the window. They end at y, where the shelf begins, so the
                // two translucent fills do not overlap and darken.
                for (var x = window.Left + 14; x < window.Right - 30; x += 44)
                {
                    canvas.DrawRoundRect(new SKRect(x, y - 38, x + 26, y), 5, 5, shelf);
                }
            }
        }

        using (var frame = Brush.Stroke(new SKColor(0x2A, 0x16, 0x3E), 10))
        {
            // Comes after the goods, so the inner half of the stroke hides the ends of the
            // shelves.
            canvas.DrawRect(window, frame);
            canvas.DrawLine(window.MidX, window.Top, window.MidX, window.Bottom, frame);
        }

        // The awning: stripes clipped to a trapezoid with a scalloped hem, over its own soft shadow.
        var top = area.Top;
        var hem = area.Top + 90;
        using var cloth = new SKPath();
        // The top edge is 20 units narrower on each side than the hem, which makes the cloth flare
        // outwards.
        cloth.MoveTo(area.Left + 20, top);
        cloth.LineTo(area.Right - 20, top);
        cloth.LineTo(area.Right, hem);
        var scallops = 8;
        var step = area.Width / scallops;
        // The outline has just reached the right end of the hem, so the scallops are added from
        // right to left. With a width of 400, step is 50: the first runs from area.Right to 50
        // units left of it, and the last ends at area.Left, from where Close draws the slanted
        // side.
        for (var i = scallops; i > 0; i--)
        {
            var x = area.Left + (i * step);
            cloth.QuadTo(x - (step / 2), hem + 30, x - step, hem);
        }

        cloth.Close();
        // The shadow has to be drawn before the clip below, since the visible part of it lies
        // outside the cloth.
        using (var shadow = Brush.Fill(SKColors.Black.WithAlpha(0x70), 10))
        {
            canvas.Save();
            canvas.Translate(0, 14);
            canvas.DrawPath(cloth, shadow);
            canvas.Restore();
        }

        canvas.Save();
        canvas.ClipPath(cloth, SKClipOperation.Intersect, true);
        using (var cream = Brush.Fill(Brush.Vertical(top, hem + 30, new SKColor(0xFF, 0xF2, 0xE0), new SKColor(0xE8, 0xC8, 0xB0))))
        {
            canvas.DrawRect(area.Left, top, area.Width, hem + 30 - top, cream);
        }

        using (var stripe = Brush.Fill(Brush.Vertical(top, hem + 30, Orange.Lighten(0.2f), Orange.Darken(0.25f))))
        {
            // Every second of eight bands is orange, one band per scallop. With a width of 400 a
            // band is 45 wide at the top and 50 at the bottom, following the flare. Changing
            // scallops changes both together, but an odd count would put orange at both ends.
            for (var i = 0; i < scallops; i += 2)
            {
                using var band = new SKPath();
                band.MoveTo(area.Left + 20 + (i * (area.Width - 40) / scallops), top);
                band.LineTo(area.Left + 20 + ((i + 1) * (area.Width - 40) / scallops), top);
                band.LineTo(area.Left + ((i + 1) * step), hem + 30);
                band.LineTo(area.Left + (i * step), hem + 30);
                band.Close();
                canvas.DrawPath(band, stripe);
            }
        }

        using (var shine = Brush.Fill(Brush.Vertical(top, top + 30, SKColors.White.WithAlpha(0x60), SKColors.White.WithAlpha(0))))
        {
            canvas.DrawRect(area.Left, top, area.Width, 30, shine);
        }

        // The clip is lifted before the edge is stroked, or the outer half of the line would be
        // cut off.
        canvas.Restore();
        using var edge = Brush.Stroke(Orange.Darken(0.5f), 3);
        canvas.DrawPath(cloth, edge);
    }

    /// <summary>
    /// Builds a tube from three strokes on one path, widest first: blurred halo, lightened colour,
    /// near-white core. Nothing is filled, so the letters stay hollow. Stroke widths are fixed and
    /// do not scale with size.
    /// </summary>
    private static void Neon(SKCanvas canvas, UiFonts fonts, string text, SKPoint c, float size, SKColor color)
    {
        using var letters = TextArt.Path(fonts.Display, text, size, c, 4);
        using (var glow = Brush.Stroke(color.WithAlpha(0x90), 18))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 16);
            canvas.DrawPath(letters, glow);
        }

        using var tube = Brush.Stroke(color.Lighten(0.3f), 7);
        canvas.DrawPath(letters, tube);
        using var core = Brush.Stroke(SKColors.White.WithAlpha(0xD0), 2.5f);
        canvas.DrawPath(letters, core);
    }

    /// <summary>
    /// Uses the same three layers as Neon, on a heart and with slightly wider strokes.
    /// </summary>
    private static void NeonHeart(SKCanvas canvas, SKPoint c, float size, SKColor color)
    {
        using var heart = Shapes.Heart(c, size);
        using (var glow = Brush.Stroke(color.WithAlpha(0x90), 20))
        {
            // The blur applies to the halo only; tube and core use paints of their own and stay
            // sharp.
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 18);
            canvas.DrawPath(heart, glow);
        }

        using var tube = Brush.Stroke(color.Lighten(0.3f), 8);
        canvas.DrawPath(heart, tube);
        using var core = Brush.Stroke(SKColors.White.WithAlpha(0xD0), 3);
        canvas.DrawPath(heart, core);
    }
}
