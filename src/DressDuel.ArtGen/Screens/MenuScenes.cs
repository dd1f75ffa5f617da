/*
 * Paints the six menu backgrounds and publishes them in All as pairs of a sprite name and a draw
 * delegate, so a caller can render a scene without knowing its method. Each scene seeds one Rng
 * from its own name and then paints back to front: the sky first, scenery over it, light effects
 * last. The scattering calls share that generator, so adding, removing or moving one can shift the
 * scatter of those after it as well as the layering. The helpers at the end build props from the
 * coordinates they are given, and floor-standing pieces are placed relative to SceneKit's FloorY.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;
using static DressDuel.ArtGen.Screens.SceneKit;

namespace DressDuel.ArtGen.Screens;

/// <summary>The backgrounds of the menu screens: splash, main menu, player and mode selection, loading, consent.</summary>
public static class MenuScenes
{
    private static readonly SKColor Rose = new(0xFF, 0x6F, 0xB5);
    private static readonly SKColor Orchid = new(0x9A, 0x4C, 0xE0);
    private static readonly SKColor Blush = new(0xFF, 0xD6, 0xE8);
    private static readonly SKColor GoldLight = new(0xFF, 0xD9, 0x8A);

    /// <summary>
    /// Menu hands these to the left rack in this order and to the right rack in reverse.
    /// </summary>
    private static readonly SKColor[] GownColors =
    [
        new(0xFF, 0x5C, 0xA8), new(0x9A, 0x5C, 0xF5), new(0xFF, 0xC0, 0x3A), new(0x4C, 0x9E, 0xFF), new(0xF7, 0xB6, 0xC8), new(0x3A, 0xC9, 0x7A), new(0xE6, 0x2E, 0x2E),
    ];

    /// <summary>
    /// Nothing is painted when this list is built; a scene runs only when its delegate is invoked.
    /// The names are repeated as literals in the Rng.For calls, so renaming an entry here leaves
    /// its scatter unchanged.
    /// </summary>
    public static IReadOnlyList<(string Name, Action<SKCanvas> Draw)> All { get; } =
    [
        ("ui/splash_bg", Splash),
        ("ui/menu_bg", Menu),
        ("ui/selection_bg", Selection),
        ("ui/level_bg", Level),
        ("ui/loading_bg", Loading),
        ("ui/consent_bg", Consent),
    ];

    /// <summary>A burst of light behind the logo, bokeh and a glossy stage underneath.</summary>
    private static void Splash(SKCanvas canvas)
    {
        // The name is hashed into the seed, so the same text gives the same sequence on every run,
        // and editing the text rescatters the scene.
        var rng = Rng.For("ui/splash_bg");
        Lights.Sky(canvas, Size, new SKColor(0x3A, 0x12, 0x6A), Orchid, Rose, new SKColor(0xFF, 0x9E, 0xC8));
        Rays(canvas, new SKPoint(540, 720), 1500, 20, SKColors.White, 0.16f);
        Lights.Glow(canvas, new SKPoint(540, 720), 620, new SKColor(0xFF, 0xE0, 0xF0), 0.55f);
        Lights.Bokeh(canvas, rng, new SKRect(0, 0, Width, 1500), 40, [SKColors.White, GoldLight, Blush, new SKColor(0xC9, 0xB6, 0xF0)], 16, 80, 0.5f);
        // Stage takes one number from rng per footlight, so a change in the number of lamps also
        // moves the sparkles drawn further down.
        Stage(canvas, rng, new SKColor(0x6A, 0x1E, 0x6E), GoldLight);
        // The curtains follow the stage so that their lower 40 units hang in front of the floor
        // line, and the valance follows them to lie over their tops.
        Curtain(canvas, new SKRect(0, 0, 170, FloorY + 40), new SKColor(0xB8, 0x22, 0x6E), 3, gatherLeft: true);
        Curtain(canvas, new SKRect(910, 0, Width, FloorY + 40), new SKColor(0xB8, 0x22, 0x6E), 3, gatherLeft: false);
        Valance(canvas, 130, new SKColor(0xB8, 0x22, 0x6E), UiKit.Gold);
        Lights.Sparkles(canvas, rng, new SKRect(60, 220, 1020, 1400), 18, GoldLight, 40);
        Lights.Vignette(canvas, Size, new SKColor(0x2A, 0x0A, 0x40), 0.5f);
    }

    /// <summary>A boutique: pink panelled walls, an arched mirror, clothes rails on both sides, a carpet.</summary>
    private static void Menu(SKCanvas canvas)
    {
        var rng = Rng.For("ui/menu_bg");
        Lights.Sky(canvas, Size, new SKColor(0xFF, 0xC4, 0xDE), new SKColor(0xFF, 0xA6, 0xCC), new SKColor(0xE8, 0x86, 0xC0));
        Stripes(canvas, FloorY, SKColors.White.WithAlpha(0x2C), 70);
        // The stripes run all the way down to FloorY; the panelling is painted over their lower
        // part, which leaves them visible only above 1140.
        Wainscot(canvas, 1140, FloorY, new SKColor(0xFF, 0xE4, 0xF0));
        Arch(canvas, new SKRect(300, 380, 780, 1300), new SKColor(0xFF, 0xF0, 0xC8));
        SceneKit.StringLights(canvas, new SKPoint(-20, 160), new SKPoint(1100, 160), 130, GoldLight, 16);
        Motifs.Rack(canvas, rng, -60, 330, 760, FloorY, GownColors, UiKit.Gold);
        // LINQ's Reverse yields a new sequence and leaves GownColors untouched; reversing the
        // shared array in place would change the colours for later draws.
        Motifs.Rack(canvas, rng, 750, 1140, 820, FloorY, GownColors.Reverse().ToArray(), UiKit.Gold);
        Floor(canvas, new SKColor(0xD8, 0x6E, 0xA8), new SKColor(0xF4, 0xA8, 0xCC), SKColors.White);
        Perspective(canvas, FloorY, 12, SKColors.White.WithAlpha(0x30));
        // Painted after the perspective lines so they don't cross the rug. With a half width of
        // 420 the rug is 117.6 high on either side of its centre, so its back edge lies about 82
        // below FloorY.
        Rug(canvas, new SKPoint(540, FloorY + 200), 420, Rose.Lighten(0.2f));
        Lights.Bokeh(canvas, rng, new SKRect(0, 0, Width, 1400), 18, [SKColors.White, GoldLight], 14, 50, 0.4f);
        Lights.Vignette(canvas, Size, new SKColor(0x8A, 0x2A, 0x6A), 0.35f);
    }

    /// <summary>A dressing-room stage: curtains, a spotlight and a round pedestal on the floor line.</summary>
    private static void Selection(SKCanvas canvas)
    {
        var rng = Rng.For("ui/selection_bg");
        Lights.Sky(canvas, Size, new SKColor(0x2E, 0x12, 0x56), new SKColor(0x6A, 0x2A, 0x8A), new SKColor(0xB8, 0x4A, 0x9E));
        Motifs.Wallpaper(canvas, rng, new SKRect(0, 0, Width, FloorY), 170, [SKColors.White, GoldLight], 0.08f);
        Lights.Bokeh(canvas, rng, new SKRect(150, 200, 930, 1300), 26, [SKColors.White, GoldLight, Blush], 12, 60, 0.4f);
        Stage(canvas, rng, new SKColor(0x5A, 0x1E, 0x62), GoldLight);
        // The beam comes before the pedestal, which therefore stands in front of the light instead
        // of being washed out by it.
        Lights.Spotlight(canvas, new SKPoint(540, -60), new SKPoint(540, FloorY), 320, new SKColor(0xFF, 0xF0, 0xD8), 0.3f);
        Pedestal(canvas, new SKPoint(540, FloorY), 300, Rose);
        Curtain(canvas, new SKRect(0, 0, 230, FloorY + 40), new SKColor(0xC8, 0x2A, 0x78), 4, gatherLeft: true);
        Curtain(canvas, new SKRect(850, 0, Width, FloorY + 40), new SKColor(0xC8, 0x2A, 0x78), 4, gatherLeft: false);
        Valance(canvas, 170, new SKColor(0xC8, 0x2A, 0x78), UiKit.Gold);
        Lights.Sparkles(canvas, rng, new SKRect(240, 260, 840, 1200), 12, GoldLight, 30);
        Lights.Vignette(canvas, Size, new SKColor(0x20, 0x08, 0x30), 0.45f);
    }

    /// <summary>Mode selection: the three modes' colours in sweeping bands under a scatter of fashion motifs.</summary>
    private static void Level(SKCanvas canvas)
    {
        var rng = Rng.For("ui/level_bg");
        var lumora = ModeTheme.For(ArtMode.Lumora);
        var tiravo = ModeTheme.For(ArtMode.Tiravo);
        // Only the first and last sky colours follow the mode themes; the two between them are
        // fixed here, so a theme change leaves the middle of the gradient alone.
        Lights.Sky(canvas, Size, lumora.BackgroundTop.Lighten(0.1f), new SKColor(0x8A, 0x3A, 0xA8), Rose, tiravo.BackgroundTop);
        // Each y is the left end of a band's lower edge. The lower edge is the upper one moved
        // down by 160, control points included, so the band keeps one vertical thickness: for y =
        // 520 it spans 360 to 520 at the left and 400 to 560 at the right.
        foreach (var (y, color) in new[] { (520f, SKColors.White.WithAlpha(0x22)), (1120f, SKColors.White.WithAlpha(0x1A)), (1650f, SKColors.White.WithAlpha(0x22)) })
        {
            using var band = new SKPath();
            band.MoveTo(0, y - 160);
            band.CubicTo(360, y - 300, 720, y + 40, Width, y - 120);
            band.LineTo(Width, y + 40);
            band.CubicTo(720, y + 200, 360, y - 140, 0, y);
            band.Close();
            using var fill = Brush.Fill(color);
            canvas.DrawPath(band, fill);
        }

        Motifs.Wallpaper(canvas, rng, new SKRect(0, 0, Width, Height), 160, [SKColors.White, GoldLight, Blush], 0.14f);
        Lights.Bokeh(canvas, rng, new SKRect(0, 0, Width, Height), 34, [SKColors.White, GoldLight, new SKColor(0x7F, 0xD8, 0xF0)], 14, 70, 0.4f);
        Lights.Sparkles(canvas, rng, new SKRect(40, 60, 1040, 1860), 22, GoldLight, 34);
        Lights.Vignette(canvas, Size, new SKColor(0x1A, 0x08, 0x30), 0.4f);
    }

    /// <summary>A quiet pink screen for the loading bar: a pattern of motifs and a glow in the middle.</summary>
    private static void Loading(SKCanvas canvas)
    {
        var rng = Rng.For("ui/loading_bg");
        Lights.Sky(canvas, Size, new SKColor(0xFF, 0x8E, 0xC4), new SKColor(0xD8, 0x6E, 0xD8), new SKColor(0x8E, 0x5B, 0xE8));
        Motifs.Wallpaper(canvas, rng, new SKRect(0, 0, Width, Height), 140, [SKColors.White], 0.16f);
        Lights.Glow(canvas, new SKPoint(540, 900), 700, SKColors.White, 0.45f);
        // The hanger is turned into an outline 20 wide so that the wire can be filled and shaded
        // like a solid shape. It is painted before the gown and straps, which overlap it.
        using (var hanger = Motifs.Hanger(new SKPoint(540, 640), 230))
        using (var wire = Shapes.Outline(hanger, 20))
        {
            using (var shadow = Brush.Fill(UiKit.ShadowColor, 8))
            {
                canvas.Save();
                canvas.Translate(0, 10);
                canvas.DrawPath(wire, shadow);
                canvas.Restore();
            }

            Shading.Shape(canvas, wire, UiKit.Gold, 3, 0.3f, 0.7f);
        }

        using (var gown = Motifs.Dress(new SKPoint(540, 790), 520, 1.1f))
        {
            // Lace under the hem first: the gown covers the top half of each scallop.
            using (var hem = new SKPath())
            using (var lace = Brush.Fill(SKColors.White.WithAlpha(0xE0)))
            using (var laceEdge = Brush.Stroke(Rose.Darken(0.2f).WithAlpha(0x90), 2))
            {
                // The hem curve hangs from the gown's bounds. A quadratic curve passes halfway
                // between its end height and its control height, here Bottom - 26 and Bottom + 26,
                // so its lowest point lies exactly on Bottom.
                var g = gown.Bounds;
                hem.MoveTo(g.Right, g.Bottom - 26);
                hem.QuadTo(g.MidX, g.Bottom + 26, g.Left, g.Bottom - 26);
                using var measure = new SKPathMeasure(hem);
                // Circles of radius 16 set 30 apart overlap slightly, which leaves no gaps in the
                // lace. A remainder shorter than 30 gets no circle: a curve 500 long has 17 of
                // them, at 0 to 480.
                for (var d = 0f; d <= measure.Length; d += 30)
                {
                    measure.GetPosition(d, out var at);
                    canvas.DrawCircle(at, 16, lace);
                    canvas.DrawCircle(at, 16, laceEdge);
                }
            }

            Shading.Shape(canvas, gown, Rose, 4, 0.35f, 0.55f);
            Shading.Pattern(canvas, gown, (c, b) =>
            {
                using var dot = Brush.Fill(SKColors.White.WithAlpha(0x70));
                for (var y = b.Top + 20; y < b.Bottom; y += 44)
                {
                    // The division is in floats, so the row offset need not be 0 or 22, but
                    // neighbouring rows still differ by 22, half the dot spacing. A row at y = 100
                    // starts 6 in from the left, the next at 144 starts 28 in.
                    for (var x = b.Left + ((y / 44) % 2 * 22); x < b.Right; x += 44)
                    {
                        c.DrawCircle(x, y, 6, dot);
                    }
                }
            });
            var b = gown.Bounds;
            // The x values are mirrored about 540, the gown's centre, while the heights follow its
            // bounds. Moving the gown sideways means changing the folds, sash and straps too.
            Shading.Fold(canvas, new SKPoint(520, b.Top + 220), new SKPoint(470, b.Top + 380), new SKPoint(420, b.Bottom - 10), Rose, 4);
            Shading.Fold(canvas, new SKPoint(560, b.Top + 220), new SKPoint(610, b.Top + 380), new SKPoint(660, b.Bottom - 10), Rose, 4);
            using (var sash = Brush.Stroke(UiKit.Gold, 12))
            {
                canvas.DrawLine(496, b.Top + 195, 584, b.Top + 195, sash);
            }

            // Shoulder straps looped over the hanger's arms, which the dress hangs from.
            using var strap = Brush.Stroke(Rose.Darken(0.1f), 9);
            foreach (var side in new[] { -1, 1 })
            {
                // The straps lean outwards as they rise: the left one goes from (500, 792) to
                // (476, 748), the right one from (580, 792) to (604, 748).
                canvas.DrawLine(540 + (side * 40), 792, 540 + (side * 64), 748, strap);
            }
        }

        Lights.Sparkles(canvas, rng, new SKRect(160, 500, 920, 1400), 10, GoldLight, 36);
        Lights.Vignette(canvas, Size, new SKColor(0x4A, 0x1A, 0x6A), 0.4f);
    }

    /// <summary>A soft pastel page for the notice card: dots, a few hearts, nothing that competes with text.</summary>
    private static void Consent(SKCanvas canvas)
    {
        var rng = Rng.For("ui/consent_bg");
        Lights.Sky(canvas, Size, new SKColor(0xFF, 0xE1, 0xEE), new SKColor(0xF4, 0xDC, 0xF6), new SKColor(0xE3, 0xD3, 0xFA));
        using (var dot = Brush.Fill(SKColors.White.WithAlpha(0x90)))
        {
            for (var y = 30f; y < Height; y += 60)
            {
                // Successive rows are staggered by half the spacing: at y = 30 the term is 0.5 *
                // 30 = 15, at y = 90 it is 1.5 * 30 = 45, and at y = 150 it is 15 again.
                for (var x = (y / 60) % 2 * 30; x < Width; x += 60)
                {
                    canvas.DrawCircle(x, y, 5, dot);
                }
            }
        }

        Motifs.Wallpaper(canvas, rng, new SKRect(0, 0, Width, Height), 240, [Rose, new SKColor(0xB8, 0x9A, 0xE0)], 0.12f);
        // The glow is laid over the dots and motifs so that it fades them in the middle of the
        // page.
        Lights.Glow(canvas, new SKPoint(540, 960), 760, SKColors.White, 0.55f);
        Lights.Bokeh(canvas, rng, new SKRect(0, 0, Width, Height), 16, [SKColors.White, Blush], 30, 90, 0.35f);
    }

    /// <summary>
    /// Draws a fan of triangles around c, with gaps as wide as the rays. For a count of 20 the rays
    /// start 18 degrees apart, and half is 4.5 degrees, so each covers 9 and leaves 9 open.
    /// </summary>
    private static void Rays(SKCanvas canvas, SKPoint c, float length, int count, SKColor color, float alpha)
    {
        using var rays = new SKPath();
        for (var i = 0; i < count; i++)
        {
            var a = i * MathF.PI * 2f / count;
            var half = MathF.PI / count * 0.5f;
            rays.MoveTo(c);
            rays.LineTo(c.X + (length * MathF.Cos(a - half)), c.Y + (length * MathF.Sin(a - half)));
            rays.LineTo(c.X + (length * MathF.Cos(a + half)), c.Y + (length * MathF.Sin(a + half)));
            rays.Close();
        }

        // All rays sit in one path filled once, so their alpha does not build up where they meet
        // at c. The gradient reaches zero at the full length, which hides the cut ends of the
        // triangles.
        using var paint = Brush.Fill(Brush.Radial(c, length, color.WithAlphaF(alpha), color.WithAlphaF(alpha * 0.5f), color.WithAlphaF(0)));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
        canvas.DrawPath(rays, paint);
    }

    /// <summary>A glossy stage floor with footlights along its lip.</summary>
    private static void Stage(SKCanvas canvas, Rng rng, SKColor color, SKColor light)
    {
        Floor(canvas, color.Darken(0.35f), color.Lighten(0.1f), light);
        Perspective(canvas, FloorY, 14, SKColors.Black.WithAlpha(0x38));
        // The floor's sheen: a wide soft pool of light where the character stands.
        canvas.Save();
        // Scaling about the glow's own centre flattens it without moving it: radius 430 becomes an
        // ellipse about 120 high on either side. The restore must come before the footlights, or
        // they would be flattened as well.
        canvas.Scale(1f, 0.28f, 540, FloorY + 120);
        Lights.Glow(canvas, new SKPoint(540, FloorY + 120), 430, SKColors.White, 0.3f);
        canvas.Restore();

        for (var x = 40f; x < Width; x += 100)
        {
            Lights.Glow(canvas, new SKPoint(x + rng.Range(-4, 4), FloorY + 6), 46, light, 0.55f);
        }
    }

    private static void Stripes(SKCanvas canvas, float bottom, SKColor color, float width)
    {
        using var paint = Brush.Fill(color);
        // The step of twice the width leaves a gap as wide as each stripe. The width must be above
        // zero, since the loop advances by nothing else.
        for (var x = 0f; x < Width; x += width * 2)
        {
            canvas.DrawRect(x, 0, width, bottom, paint);
        }
    }

    /// <summary>Panelled lower wall with a moulded rail, in the room's lighter tone.</summary>
    private static void Wainscot(SKCanvas canvas, float top, float bottom, SKColor color)
    {
        using (var wall = Brush.Fill(Brush.Vertical(top, bottom, color, color.Darken(0.08f))))
        {
            canvas.DrawRect(0, top, Width, bottom - top, wall);
        }

        // Panels are 170 wide at a pitch of 210, which leaves 40 between them. The last one may
        // run past the right edge, where the canvas cuts it off.
        for (var x = 30f; x < Width; x += 210)
        {
            using var panel = Shapes.RoundRect(new SKRect(x, top + 60, x + 170, bottom - 40), 14);
            using var inset = Brush.Stroke(color.Darken(0.18f), 4);
            canvas.DrawPath(panel, inset);
            using var lit = Brush.Stroke(SKColors.White.WithAlpha(0xA0), 2);
            canvas.DrawRoundRect(new SKRect(x + 3, top + 63, x + 167, bottom - 43), 12, 12, lit);
        }

        // The rail goes on last to cover the wall's upper edge, and it runs 10 beyond both sides
        // so that its rounded ends fall outside the picture.
        using var rail = Shapes.RoundRect(new SKRect(-10, top - 14, Width + 10, top + 16), 8);
        Shading.Shape(canvas, rail, color, 2, 0.3f, 0.6f);
    }

    /// <summary>An arched mirror in a gold frame, the light source of the room.</summary>
    private static void Arch(SKCanvas canvas, SKRect r, SKColor light)
    {
        Lights.Glow(canvas, new SKPoint(r.MidX, r.MidY), r.Height * 0.7f, light, 0.5f);
        using var frame = new SKPath();
        // The frame is a solid gold shape whose middle the glass then covers, leaving a border of
        // 26. Adding the same 26 to the radius keeps both curves concentric; with half the width
        // as radius, the bottom is rounded like the top.
        frame.AddRoundRect(SKRect.Inflate(r, 26, 26), (r.Width / 2f) + 26, (r.Width / 2f) + 26);
        Shading.Shape(canvas, frame, UiKit.Gold, 3, 0.3f, 0.7f);
        using var glass = Brush.Fill(Brush.Linear(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom), new SKColor(0xFF, 0xF8, 0xFC), new SKColor(0xF4, 0xD8, 0xEC), new SKColor(0xE8, 0xDC, 0xF8)));
        canvas.DrawRoundRect(r, r.Width / 2f, r.Width / 2f, glass);
        canvas.Save();
        using var clip = new SKPath();
        clip.AddRoundRect(r, r.Width / 2f, r.Width / 2f);
        // The clip must be set before the rotation, so the glass outline stays upright while only
        // the sheen bars tilt. The bars extend 300 past each side to keep their ends out of sight.
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        canvas.RotateDegrees(-28, r.MidX, r.MidY);
        using var sheen = Brush.Fill(SKColors.White.WithAlpha(0x80));
        canvas.DrawRect(r.Left - 300, r.MidY - 160, r.Width + 600, 60, sheen);
        canvas.DrawRect(r.Left - 300, r.MidY - 70, r.Width + 600, 20, sheen);
        canvas.Restore();
    }

    /// <summary>An oval rug centred on <paramref name="c"/>, with a scalloped border.</summary>
    private static void Rug(SKCanvas canvas, SKPoint c, float halfWidth, SKColor color)
    {
        // The height is 0.28 of the width, the same flattening as the stage's pool of light, so
        // the rug appears to lie on the floor.
        var r = new SKRect(c.X - halfWidth, c.Y - (halfWidth * 0.28f), c.X + halfWidth, c.Y + (halfWidth * 0.28f));
        Shading.ContactShadow(canvas, SKRect.Inflate(r, 10, 6), 0.2f);
        using var rug = new SKPath();
        rug.AddOval(r);
        Shading.Shape(canvas, rug, color, 3, 0.25f, 0.5f);
        using var trim = Brush.Stroke(SKColors.White.WithAlpha(0xB0), 6);
        trim.PathEffect = SKPathEffect.CreateDash([14, 10], 0);
        canvas.DrawOval(SKRect.Inflate(r, -22, -10), trim);
    }

    /// <summary>A round two-step pedestal whose top sits on <paramref name="top"/>.</summary>
    private static void Pedestal(SKCanvas canvas, SKPoint top, float halfWidth, SKColor color)
    {
        var h = halfWidth * 0.26f;
        Shading.ContactShadow(canvas, new SKRect(top.X - halfWidth - 40, top.Y + 90, top.X + halfWidth + 40, top.Y + 150), 0.35f);
        // The lower step is listed first because the upper one must cover its middle. For a half
        // width of 300 the lower step is 340 wide on each side and sits 60 further down.
        foreach (var (grow, drop, tint) in new[] { (40f, 60f, color.Darken(0.15f)), (0f, 0f, color) })
        {
            var w = halfWidth + grow;
            var y = top.Y + drop;
            using var side = new SKPath();
            // The rectangle and the oval at its foot merge into one side wall with a curved lower
            // edge; the face drawn next hides the straight upper edge.
            side.AddRect(new SKRect(top.X - w, y, top.X + w, y + 60));
            side.AddOval(new SKRect(top.X - w, y + 60 - h, top.X + w, y + 60 + h));
            using var sideFill = Brush.Fill(Brush.Linear(new SKPoint(top.X - w, 0), new SKPoint(top.X + w, 0), tint.Darken(0.1f), tint.Lighten(0.15f), tint.Darken(0.3f)));
            canvas.DrawPath(side, sideFill);
            using var face = new SKPath();
            face.AddOval(new SKRect(top.X - w, y - h, top.X + w, y + h));
            Shading.Shape(canvas, face, tint.Lighten(0.25f), 3, 0.15f, 0.6f);
            using var rim = Brush.Stroke(UiKit.Gold, 5);
            canvas.DrawOval(new SKRect(top.X - w, y - h, top.X + w, y + h), rim);
        }
    }
}
