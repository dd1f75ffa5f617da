/*
 * Describes the interface pieces that can be resized, as art jobs with a fixed pixel size and a
 * nine-slice border. Jobs yields them lazily; Job binds a name, a size and a border to a painter
 * that runs only when the job's delegate is called. Simple pieces are painted by a single Plates
 * call inside a lambda, and the layered ones have their own methods below. Size, border and
 * painted rectangle belong together: corners and ornaments have to lie inside the border, or
 * resizing would distort them.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using DressDuel.ArtGen.Pipeline;
using SkiaSharp;

namespace DressDuel.ArtGen.Screens;

/// <summary>The stretchable pieces of the kit: buttons, panels, bars, counters and plates.</summary>
public static class KitSprites
{
    private static readonly (string Name, SKColor Color)[] ButtonColors =
    [
        ("pink", UiKit.Pink), ("gold", UiKit.Gold), ("blue", UiKit.Blue),
        ("green", UiKit.Green), ("purple", UiKit.Purple), ("grey", UiKit.Grey),
    ];

    public static IEnumerable<ArtJob> Jobs()
    {
        foreach (var (name, color) in ButtonColors)
        {
            // A border of 56 on 240 x 120 leaves a stretchable middle of 128 x 8. The left corner
            // arc ends at x 10 + 44 = 54, just before that middle begins.
            yield return Job($"ui/button_{name}", 240, 120, 56, c => Plates.Button(c, new SKRect(10, 6, 230, 106), 44, color));
        }

        // The round plate that line glyphs sit on when they act as buttons; no nine-slice, it keeps its shape.
        yield return ArtJob.Single("ui/icon_disc", 128, 128, () => Sprite.Whole("ui/icon_disc", Raster.Draw(128, 128, c => Plates.Button(c, new SKRect(8, 4, 120, 120), 56, UiKit.Purple))));
        // The corner arcs end 62 from the left and 58 from the top, well inside the border of 80,
        // so the rounding keeps its shape at other sizes.
        yield return Job("ui/panel", 240, 240, 80, c => Plates.Card(c, new SKRect(14, 10, 226, 222), 48, UiKit.Cream, UiKit.CreamShade, UiKit.Pink.WithAlpha(0x40)));
        yield return Job("ui/panel_dark", 240, 240, 80, c => Plates.Card(c, new SKRect(14, 10, 226, 222), 48, UiKit.Night.WithAlpha(0xC8), UiKit.Night.Darken(0.3f).WithAlpha(0xE0), SKColors.White.WithAlpha(0x30), 0.6f));
        // The border of 120 is chosen against Notice's header band, which ends at y 104. The whole
        // band lies in the top slice and keeps its height when the card grows.
        yield return Job("ui/notice", 480, 360, 120, Notice);
        // Twice the border equals the height of 56, so no middle is left vertically and the bar
        // stretches in width only. BarFill uses the same rectangle and radius, so the fill lies
        // exactly over this track.
        yield return Job("ui/bar_bg", 420, 56, 28, c => Plates.Track(c, new SKRect(4, 4, 416, 52), 24, UiKit.Night.WithAlpha(0xB0)));
        yield return Job("ui/bar_fill", 420, 56, 28, BarFill);
        // Also 50 + 50 = 100 high, so the pill stretches sideways only.
        yield return Job("ui/pill", 300, 100, 50, c => Plates.Card(c, new SKRect(6, 6, 294, 88), 40, UiKit.Night.Lighten(0.08f).WithAlpha(0xD0), UiKit.Night.WithAlpha(0xE0), SKColors.White.WithAlpha(0x28), 0.5f));
        yield return Job("ui/scoreboard", 420, 160, 60, Scoreboard);
        yield return Job("ui/points_card", 320, 120, 40, PointsCard);
    }

    private static ArtJob Job(string name, int w, int h, int border, Action<SKCanvas> draw) =>
        ArtJob.Single(name, w, h, () => Sprite.Whole(name, Raster.Draw(w, h, draw), NineSlice.Uniform(border)));

    private static void Notice(SKCanvas canvas)
    {
        var body = new SKRect(16, 12, 464, 336);
        Plates.Card(canvas, body, 56, UiKit.Cream, UiKit.CreamShade, UiKit.Pink.WithAlpha(0x40));
        using var card = Shapes.RoundRect(body, 56);
        canvas.Save();
        // The header band is a plain rectangle; this clip gives it the card's rounded top corners.
        canvas.ClipPath(card, SKClipOperation.Intersect, true);
        var band = new SKRect(body.Left, body.Top, body.Right, body.Top + 92);
        using (var fill = Brush.Fill(UiKit.BodyGradient(UiKit.Pink, band.Top, band.Bottom)))
        {
            canvas.DrawRect(band, fill);
        }

        Plates.Gloss(canvas, band, 40, 0.4f);
        using (var seam = Brush.Stroke(UiKit.Pink.Darken(0.3f), 3f))
        {
            canvas.DrawLine(band.Left, band.Bottom, band.Right, band.Bottom, seam);
        }

        // Stitching under the band, the small detail that makes the card read as made rather than drawn.
        using (var stitch = Brush.Stroke(SKColors.White.WithAlpha(0xB0), 2.5f))
        {
            // Dashes of 10 with gaps of 8, run along y 94, 10 above the band's lower edge.
            stitch.PathEffect = SKPathEffect.CreateDash([10, 8], 0);
            canvas.DrawLine(band.Left, band.Bottom - 10, band.Right, band.Bottom - 10, stitch);
        }

        // The edge light and the rim follow the card's outline, so the clip must be gone before
        // they are drawn or their outer half would be lost.
        canvas.Restore();
        Plates.TopEdge(canvas, body, 56, UiKit.Pink.Lighten(0.7f));
        using var rim = Brush.Stroke(UiKit.Pink.Darken(0.35f).WithAlpha(0xA0), 2f);
        canvas.DrawPath(card, rim);
    }

    private static void BarFill(SKCanvas canvas)
    {
        var body = new SKRect(4, 4, 416, 52);
        using var shape = Shapes.RoundRect(body, 24);
        using (var fill = Brush.Fill(Brush.Linear(new SKPoint(body.Left, 0), new SKPoint(body.Right, 0), UiKit.Pink, new SKColor(0xFF, 0x8A, 0x8A), UiKit.Gold)))
        {
            canvas.DrawPath(shape, fill);
        }

        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        // Two clear stops come before the dark red one, which holds the tint back towards the
        // lower edge and leaves the pink to gold run visible above.
        using (var shade = Brush.Fill(Brush.Vertical(body.Top, body.Bottom, SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(0), new SKColor(0x80, 0x20, 0x40, 0x50))))
        {
            canvas.DrawRect(body, shade);
        }

        canvas.Restore();
        Plates.Gloss(canvas, body, 24, 0.65f);
        Plates.TopEdge(canvas, body, 24, SKColors.White.WithAlpha(0xD0));
        using var rim = Brush.Stroke(UiKit.Pink.Darken(0.35f).WithAlpha(0xB0), 2f);
        canvas.DrawPath(shape, rim);
    }

    private static void Scoreboard(SKCanvas canvas)
    {
        var outer = new SKRect(8, 6, 412, 146);
        Plates.Button(canvas, outer, 46, UiKit.Gold);
        // The dark well leaves a gold frame of 12 at the sides, 11 at the top and 18 at the
        // bottom.
        var inner = new SKRect(20, 17, 400, 128);
        Plates.Track(canvas, inner, 36, UiKit.Night.Lighten(0.1f));
        // The rivets sit within 60 pixels of the edges, inside the border set in Jobs, so resizing
        // neither stretches them nor moves them away from the corners.
        foreach (var p in new SKPoint[] { new(32, 26), new(388, 26), new(32, 130), new(388, 130) })
        {
            // The gradient is placed in canvas coordinates, so a new brush is needed per rivet.
            // Its centre is shifted up and left to look like a highlight.
            using var rivet = Brush.Fill(Brush.Radial(new SKPoint(p.X - 1, p.Y - 1), 5, UiKit.Gold.Lighten(0.7f), UiKit.Gold.Darken(0.3f)));
            canvas.DrawCircle(p, 4.5f, rivet);
        }
    }

    private static void PointsCard(SKCanvas canvas)
    {
        var body = new SKRect(6, 4, 314, 108);
        Plates.Card(canvas, body, 28, UiKit.Cream, UiKit.CreamShade, UiKit.Gold.WithAlpha(0x50));
        using var shape = Shapes.RoundRect(body, 28);
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using (var strip = Brush.Fill(UiKit.BodyGradient(UiKit.Gold, body.Top, body.Bottom)))
        {
            // The gold strip is 16 wide, and the clip rounds its left corners to match the card.
            canvas.DrawRect(new SKRect(body.Left, body.Top, body.Left + 16, body.Bottom), strip);
        }

        canvas.Restore();
        // The star covers x 283 to 301 and y 15 to 33, inside the 40 pixel corner slice, so it
        // keeps its shape.
        Plates.GoldStar(canvas, new SKPoint(body.Right - 22, body.Top + 20), 9);
    }
}
