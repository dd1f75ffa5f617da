/*
 * Paints the judges' table onto a 1000x420 canvas from back to front. Draw lays down the booth,
 * then a chair and a judge for each seat, then the desk, and last the plaques. The order matters,
 * because the desk hides the cut-off lower part of the figures and the plaques lie over the desk
 * and its bulbs. The Seats table drives both loops, so a judge and the matching plaque share one x
 * position.
 */
using DressDuel.ArtGen.Cast;
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;

namespace DressDuel.ArtGen.Screens;

/// <summary>
/// The judges' table: three judges seated behind a desk lit by marquee bulbs. Each judge's
/// plaque shows the group they score: dressing, make-up and jewellery.
/// </summary>
public static class JudgesPanel
{
    public const string Name = "contest/judges_panel";
    public const int Width = 1000;
    public const int Height = 420;
    /// <summary>
    /// The booth, chairs, figure clip and desk are all placed from this height. The plaques are
    /// not: their y of 342 in Draw has to be moved by hand along with it.
    /// </summary>
    private const float DeskTop = 262;
    private const float FigureScale = 0.5f;

    /// <summary>
    /// X is the seat's centre on the panel, with the outer seats 310 units either side of 500. Draw
    /// compares X with 500 to find the middle seat, so moving that seat also loses its raised
    /// position.
    /// </summary>
    private static readonly (float X, Player Judge, WardrobeCategory Group)[] Seats =
    [
        (190, Avatars.For(ArtMode.Lumora, false, 3), WardrobeCategory.Dress),
        (500, Avatars.For(ArtMode.Sorelle, true, 4), WardrobeCategory.Lips),
        (810, Avatars.For(ArtMode.Tiravo, false, 2), WardrobeCategory.NeckLace),
    ];

    public static void Draw(SKCanvas canvas)
    {
        Booth(canvas);
        foreach (var (x, judge, _) in Seats)
        {
            Chair(canvas, x);
            canvas.Save();
            // Half the figure's scaled centre is not enough to place it: the whole scaled CenterX
            // is subtracted so the judge's middle lands on x. The middle judge sits 12 units
            // higher than the others.
            canvas.Translate(x - (FigureGeometry.CenterX * FigureScale), x == 500 ? 6 : 18);
            canvas.Scale(FigureScale);
            // Set after the scale, so it is in figure units: (262 + 20) / 0.5 = 564. On the panel
            // the outer judges end at 564 * 0.5 + 18 = 300 and the middle one at 288, both behind
            // the desk.
            canvas.ClipRect(new SKRect(0, 0, FigureGeometry.Width, (DeskTop + 20) / FigureScale));
            judge.Draw(canvas);
            canvas.Restore();
        }

        Desk(canvas);
        foreach (var (x, _, group) in Seats)
        {
            Plaque(canvas, new SKPoint(x, 342), group);
        }
    }

    /// <summary>The tall back of the judges' booth, a plum panel with a gold edge.</summary>
    private static void Booth(SKCanvas canvas)
    {
        var r = new SKRect(30, 40, Width - 30, DeskTop + 40);
        using var back = Shapes.RoundRect(r, 60);
        using (var fill = Brush.Fill(Brush.Vertical(r.Top, r.Bottom, new SKColor(0x5A, 0x24, 0x6E, 0xE8), new SKColor(0x2E, 0x12, 0x48, 0xF0))))
        {
            canvas.DrawPath(back, fill);
        }

        // The clip keeps the stripes and glow inside the rounded panel. It is lifted before the
        // rim is drawn, or the outer half of that stroke would be lost.
        canvas.Save();
        canvas.ClipPath(back, SKClipOperation.Intersect, true);
        using (var stripe = Brush.Fill(SKColors.White.WithAlpha(0x10)))
        {
            for (var x = r.Left; x < r.Right; x += 64)
            {
                canvas.DrawRect(x, r.Top, 32, r.Height, stripe);
            }
        }

        Lights.Glow(canvas, new SKPoint(500, 150), 420, new SKColor(0xFF, 0xD9, 0x8A), 0.3f);
        canvas.Restore();
        using var rim = Brush.Stroke(UiKit.Gold, 6);
        canvas.DrawPath(back, rim);
    }

    private static void Chair(SKCanvas canvas, float x)
    {
        using var back = Shapes.RoundRect(new SKRect(x - 118, 112, x + 118, DeskTop + 10), 50);
        Shading.Shape(canvas, back, new SKColor(0xC8, 0x2A, 0x78), 3, 0.35f, 0.5f);
        using var tufts = Brush.Fill(new SKColor(0x8A, 0x16, 0x50, 0xA0));
        for (var row = 0; row < 3; row++)
        {
            for (var col = -2; col <= 2; col++)
            {
                // The odd row shifts by half the 40-unit spacing to stagger the buttons. Its last
                // one sits at x + 100, still inside the chair's edge at x + 118.
                canvas.DrawCircle(x + (col * 40) + (row % 2 * 20), 150 + (row * 40), 4, tufts);
            }
        }
    }

    private static void Desk(SKCanvas canvas)
    {
        var front = new SKRect(14, DeskTop + 12, Width - 14, Height - 8);
        using (var shadow = Brush.Fill(UiKit.ShadowColor, 8))
        {
            canvas.DrawRoundRect(new SKRect(front.Left, front.Top + 6, front.Right, front.Bottom + 4), 26, 26, shadow);
        }

        using var body = Shapes.RoundRect(front, 26);
        using (var fill = Brush.Fill(Brush.Vertical(front.Top, front.Bottom, new SKColor(0xFF, 0x7E, 0xB8), UiKit.Pink, new SKColor(0xC8, 0x2A, 0x78))))
        {
            canvas.DrawPath(body, fill);
        }

        // Quilted front: a diamond lattice clipped to the desk, like a padded stage table.
        Shading.Pattern(canvas, body, (c, b) =>
        {
            using var seam = Brush.Stroke(new SKColor(0xA0, 0x18, 0x5A, 0x60), 2);
            // Each line runs at 45 degrees and so moves sideways by the full height. Starting one
            // height before the left edge lets the lattice reach the corners.
            for (var x = b.Left - b.Height; x < b.Right + b.Height; x += 46)
            {
                c.DrawLine(x, b.Top, x + b.Height, b.Bottom, seam);
                c.DrawLine(x + b.Height, b.Top, x, b.Bottom, seam);
            }
        });
        Shading.ShadeAndHighlight(canvas, body, UiKit.Pink, 0.3f, 0.4f);
        using (var rim = Brush.Stroke(UiKit.Pink.Darken(0.45f), 3))
        {
            canvas.DrawPath(body, rim);
        }

        var top = new SKRect(4, DeskTop, Width - 4, DeskTop + 30);
        using var surface = Shapes.RoundRect(top, 14);
        Shading.Shape(canvas, surface, UiKit.Gold, 3, 0.3f, 0.7f);
        // Bulbs stand at 40, 86 and so on up to 960, which leaves 40 units at both ends.
        for (var x = 40f; x < Width - 20; x += 46)
        {
            Lights.Glow(canvas, new SKPoint(x, DeskTop + 52), 20, new SKColor(0xFF, 0xF0, 0xC0), 0.8f);
            using var bulb = Brush.Fill(Brush.Radial(new SKPoint(x - 2, DeskTop + 50), 8, SKColors.White, new SKColor(0xFF, 0xE0, 0x90)));
            canvas.DrawCircle(x, DeskTop + 52, 6.5f, bulb);
        }
    }

    /// <summary>A round badge on the desk front holding the icon of the group the judge scores.</summary>
    private static void Plaque(SKCanvas canvas, SKPoint c, WardrobeCategory group)
    {
        using var disc = Shapes.Circle(c, 46);
        using (var shadow = Brush.Fill(UiKit.ShadowColor, 4))
        {
            canvas.Save();
            canvas.Translate(0, 4);
            canvas.DrawPath(disc, shadow);
            canvas.Restore();
        }

        Shading.Shape(canvas, disc, UiKit.Gold, 3, 0.3f, 0.7f);
        canvas.Save();
        // Centres an 88-unit icon on the badge, whatever IconSprites.Size is. The star below is
        // drawn after the restore, in panel units.
        canvas.Translate(c.X - 44, c.Y - 44);
        canvas.Scale(88f / IconSprites.Size);
        CategoryIcons.Draw(canvas, group);
        canvas.Restore();
        Plates.GoldStar(canvas, new SKPoint(c.X + 38, c.Y - 36), 12);
    }
}
