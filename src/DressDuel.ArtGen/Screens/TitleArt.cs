/*
 * Draws the game's lettered pieces onto a canvas: logo, winner banner and VS badge. Each builds
 * its letters with TextArt.Path, reads their bounds to span a vertical gradient, and hands both to
 * TextArt.Title for outline, shadow and gloss. Ribbon and Crown are shared by the logo and the
 * winner banner. The logo adapts to the size it is given, while the other two use fixed
 * coordinates. Shadows go down before the shapes that cast them, and the order of the calls
 * decides what overlaps.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;

namespace DressDuel.ArtGen.Screens;

/// <summary>The lettered pieces: the DressDuel logo, the winner ribbon and the VS badge.</summary>
public static class TitleArt
{
    private static readonly SKColor LogoPink = new(0xFF, 0x6F, 0xB5);
    /// <summary>
    /// Also tints the glow and the letters of the winner banner, so a change here reaches beyond
    /// the logo.
    /// </summary>
    private static readonly SKColor LogoGold = new(0xFF, 0xD2, 0x5A);

    /// <summary>The "DressDuel" logo; the splash version wears a crown, the menu version hangs from a hanger.</summary>
    public static void Logo(SKCanvas canvas, UiFonts fonts, SKSizeI size, bool crown)
    {
        var cx = size.Width / 2f;
        // Placing the name below the middle leaves room above it for the crown or the hanger.
        var cy = size.Height * 0.58f;
        SoftGlow(canvas, new SKRect(40, 30, size.Width - 40, size.Height - 10), LogoPink, 0.35f);
        // The name takes the width it is given, less room for its outline, shadow and sparkles.
        var fit = TextArt.Path(fonts.DisplayBold, "DressDuel", 196, new SKPoint(cx, cy), 2f);
        // The trial path at 196 gives the width, and the size only ever shrinks. With a canvas 800
        // wide and a trial width of 1000, it becomes 196 * 0.68, about 133. The canvas must be
        // wider than 120 for the result to be positive.
        var letterSize = 196 * Math.Min(1f, (size.Width - 120) / fit.Bounds.Width);
        fit.Dispose();
        // The path is built anew at the final size, and the tracking stays at 2 units and does not
        // shrink with the letters.
        using var letters = TextArt.Path(fonts.DisplayBold, "DressDuel", letterSize, new SKPoint(cx, cy), 2f);
        var b = letters.Bounds;
        using var fill = Brush.Vertical(b.Top, b.Bottom, new SKColor(0xFF, 0xF0, 0xF8), LogoPink, new SKColor(0xE0, 0x3A, 0x8E));
        if (crown)
        {
            // Painted before the title, so the lower edge of the crown disappears behind the first
            // letters.
            Crown(canvas, new SKPoint(b.Left + 50, b.Top - 18), 54);
        }
        else
        {
            // The bar of the hanger lies 0.42 * 150 = 63 units below this point, which puts it 1
            // unit below the top of the letters, as if they hung from it.
            Hanger(canvas, new SKPoint(cx, b.Top - 62), 150);
        }

        TextArt.Title(canvas, letters, fill, UiKit.Ink, 14, 12);
        // Follows the title so that it covers the part of the letters' shadow that falls on it.
        Ribbon(canvas, fonts, new SKRect(cx - 230, b.Bottom + 18, cx + 230, b.Bottom + 78), "DRESS-UP CONTEST", UiKit.Purple);
        Lights.Sparkle(canvas, new SKPoint(b.Right - 24, b.Top + 4), 34, LogoGold);
        Lights.Sparkle(canvas, new SKPoint(b.Left + 40, b.Bottom - 10), 22, SKColors.White);
        Lights.Sparkle(canvas, new SKPoint(cx + 150, b.Top - 20), 18, LogoGold);
    }

    /// <summary>A banner ribbon with folded tails and its text.</summary>
    public static void Ribbon(SKCanvas canvas, UiFonts fonts, SKRect band, string text, SKColor color)
    {
        // Nearly all offsets below are fractions of the band height, so the ribbon keeps its
        // proportions at any size.
        var h = band.Height;
        foreach (var side in new[] { -1, 1 })
        {
            var x = side < 0 ? band.Left : band.Right;
            using var tail = new SKPath();
            // The sign of side mirrors the tail. It begins 0.3 h inside the band, where the body
            // painted later hides its inner end and makes it look folded behind.
            tail.MoveTo(x - (side * h * 0.3f), band.Top + (h * 0.28f));
            tail.LineTo(x + (side * h * 0.9f), band.Top + (h * 0.28f));
            // The offsets add up to 0.03 h below the band. For h = 60 the notch lies 33 units out
            // and 1.8 down, between tips that reach 54 out.
            tail.LineTo(x + (side * h * 0.55f), band.Bottom + (h * 0.02f) + (h * 0.26f) - (h * 0.25f));
            tail.LineTo(x + (side * h * 0.9f), band.Bottom + (h * 0.28f));
            tail.LineTo(x - (side * h * 0.3f), band.Bottom + (h * 0.28f));
            tail.Close();
            Shading.Shape(canvas, tail, color.Darken(0.25f), 3f, 0.3f, 0.2f);
        }

        using var body = new SKPath();
        body.MoveTo(band.Left, band.Top);
        // Both long edges have their control point 0.25 h higher than their ends, so they arch
        // upwards by 0.125 h in the middle and the band keeps its height.
        body.QuadTo(band.MidX, band.Top - (h * 0.25f), band.Right, band.Top);
        body.LineTo(band.Right, band.Bottom);
        body.QuadTo(band.MidX, band.Bottom - (h * 0.25f), band.Left, band.Bottom);
        body.Close();
        using (var shadow = Brush.Fill(UiKit.ShadowColor, 5))
        {
            canvas.Save();
            canvas.Translate(0, 5);
            canvas.DrawPath(body, shadow);
            canvas.Restore();
        }

        // The gradient starts above band.Top because the arch rises past it.
        using (var fill = Brush.Fill(UiKit.BodyGradient(color, band.Top - (h * 0.2f), band.Bottom)))
        {
            canvas.DrawPath(body, fill);
        }

        using (var stitch = Brush.Stroke(SKColors.White.WithAlpha(0x90), Math.Max(1.5f, h * 0.04f)))
        {
            stitch.PathEffect = SKPathEffect.CreateDash([h * 0.14f, h * 0.1f], 0);
            using var top = new SKPath();
            top.MoveTo(band.Left + 6, band.Top + (h * 0.12f));
            // The control point is again 0.25 h above the ends, as it is for the lower line, so
            // the stitching runs parallel to the edges of the body.
            top.QuadTo(band.MidX, band.Top - (h * 0.13f), band.Right - 6, band.Top + (h * 0.12f));
            canvas.DrawPath(top, stitch);
            using var bottom = new SKPath();
            bottom.MoveTo(band.Left + 6, band.Bottom - (h * 0.12f));
            bottom.QuadTo(band.MidX, band.Bottom - (h * 0.37f), band.Right - 6, band.Bottom - (h * 0.12f));
            canvas.DrawPath(bottom, stitch);
        }

        using var rim = Brush.Stroke(color.Darken(0.45f), 3f);
        canvas.DrawPath(body, rim);
        // The text is raised by 0.1 h to follow the arch, which lifts the middle of the ribbon.
        TextArt.Label(canvas, fonts.DisplayBold, text, h * 0.5f, new SKPoint(band.MidX, band.MidY - (h * 0.1f)), SKColors.White, color.Darken(0.45f));
    }

    public static void Winner(SKCanvas canvas, UiFonts fonts)
    {
        SoftGlow(canvas, new SKRect(60, 10, 740, 250), LogoGold, 0.4f);
        // The centre of the band is (400, 140), the same point the letters are centred on, so the
        // two have to move together.
        var band = new SKRect(130, 80, 670, 200);
        Ribbon(canvas, fonts, band, string.Empty, UiKit.Pink);
        using var letters = TextArt.Path(fonts.DisplayBold, "WINNER!", 100, new SKPoint(400, 140), 6f);
        var b = letters.Bounds;
        using var fill = Brush.Vertical(b.Top, b.Bottom, new SKColor(0xFF, 0xFA, 0xE0), LogoGold, new SKColor(0xF0, 0x96, 0x1A));
        TextArt.Title(canvas, letters, fill, new SKColor(0x8A, 0x2A, 0x5A), 8, 6);
        // Drawn last over the letters, unlike in the logo, where the name covers the crown.
        Crown(canvas, new SKPoint(400, 42), 40);
        foreach (var (x, y, r) in new[] { (120f, 60f, 22f), (690f, 56f, 26f), (60f, 150f, 16f), (746f, 160f, 18f) })
        {
            Plates.GoldStar(canvas, new SKPoint(x, y), r);
        }
    }

    public static void Versus(SKCanvas canvas, UiFonts fonts)
    {
        var c = new SKPoint(110, 108);
        // The inner radius is about 83, so the disc of radius 74 fits inside it and leaves a gold
        // ring all round.
        using var burst = Shapes.Star(c, 104, 104 * 0.8f, 14);
        using (var shadow = Brush.Fill(UiKit.ShadowColor, 5))
        {
            canvas.Save();
            canvas.Translate(0, 6);
            canvas.DrawPath(burst, shadow);
            canvas.Restore();
        }

        Shading.Shape(canvas, burst, UiKit.Gold, 4f, 0.3f, 0.5f);
        using var disc = Shapes.Circle(c, 74);
        Shading.Shape(canvas, disc, UiKit.Red, 4f, 0.3f, 0.5f);
        // Applied before the letters, so the shine lies on the disc and not across the text.
        Plates.Gloss(canvas, new SKRect(c.X - 70, c.Y - 70, c.X + 70, c.Y + 40), 40, 0.35f);
        using var letters = TextArt.Path(fonts.DisplayBold, "VS", 92, new SKPoint(c.X, c.Y + 2), 2f);
        var b = letters.Bounds;
        using var fill = Brush.Vertical(b.Top, b.Bottom, SKColors.White, new SKColor(0xFF, 0xE8, 0xB0));
        TextArt.Title(canvas, letters, fill, UiKit.Ink, 7, 5);
    }

    /// <summary>An elliptical glow that fades out inside <paramref name="area"/>, so no sprite edge cuts it.</summary>
    private static void SoftGlow(SKCanvas canvas, SKRect area, SKColor color, float alpha)
    {
        canvas.Save();
        // Squashes a round glow into an ellipse that fits the area. For the winner banner, 680 by
        // 240, the radius of 340 becomes 120 vertically. The width must not be zero.
        canvas.Scale(1f, area.Height / area.Width, area.MidX, area.MidY);
        Lights.Glow(canvas, new SKPoint(area.MidX, area.MidY), area.Width / 2f, color, alpha);
        canvas.Restore();
    }

    /// <summary>A small jewelled crown, tilted as if dropped on the first letter.</summary>
    public static void Crown(SKCanvas canvas, SKPoint c, float s)
    {
        canvas.Save();
        canvas.RotateDegrees(-12, c.X, c.Y);
        using var crown = new SKPath();
        // s is half the width of the base, and the outer points reach 1.1 s to each side.
        crown.MoveTo(c.X - s, c.Y + (s * 0.5f));
        crown.LineTo(c.X - (s * 1.1f), c.Y - (s * 0.5f));
        crown.LineTo(c.X - (s * 0.5f), c.Y);
        crown.LineTo(c.X, c.Y - (s * 0.8f));
        crown.LineTo(c.X + (s * 0.5f), c.Y);
        crown.LineTo(c.X + (s * 1.1f), c.Y - (s * 0.5f));
        crown.LineTo(c.X + s, c.Y + (s * 0.5f));
        crown.Close();
        using var band = Shapes.RoundRect(new SKRect(c.X - s, c.Y + (s * 0.36f), c.X + s, c.Y + (s * 0.66f)), s * 0.08f);
        // The band overlaps the base of the crown, and the union lets both cast one even shadow.
        using var whole = Shapes.Union(crown, band);
        using (var shadow = Brush.Fill(UiKit.ShadowColor, 4))
        {
            canvas.Save();
            canvas.Translate(0, 5);
            canvas.DrawPath(whole, shadow);
            canvas.Restore();
        }

        Shading.Shape(canvas, crown, UiKit.Gold, 3f, 0.3f, 0.6f);
        Shading.Shape(canvas, band, UiKit.Gold.Darken(0.08f), 3f, 0.3f, 0.6f);
        // These fractions of s repeat the three points of the crown path, so a gem must be moved
        // along with its point.
        foreach (var (x, y, col) in new[] { (-1.1f, -0.5f, UiKit.Pink), (0f, -0.8f, UiKit.Blue), (1.1f, -0.5f, UiKit.Pink) })
        {
            using var gem = Shapes.Circle(new SKPoint(c.X + (x * s), c.Y + (y * s)), s * 0.14f);
            Shading.Shape(canvas, gem, col, 2f, 0.2f, 0.8f);
        }

        // The offset of 0.51 s is the middle of the band, which spans 0.36 s to 0.66 s.
        using var jewel = Shapes.Circle(new SKPoint(c.X, c.Y + (s * 0.51f)), s * 0.12f);
        Shading.Shape(canvas, jewel, UiKit.Red, 2f, 0.2f, 0.8f);
        canvas.Restore();
    }

    /// <summary>A gold clothes hanger whose hook rises over the logo.</summary>
    private static void Hanger(SKCanvas canvas, SKPoint top, float half)
    {
        using var line = new SKPath();
        line.MoveTo(top.X - 14, top.Y - 40);
        line.CubicTo(top.X - 14, top.Y - 64, top.X + 18, top.Y - 64, top.X + 16, top.Y - 40);
        line.CubicTo(top.X + 14, top.Y - 24, top.X, top.Y - 22, top.X, top.Y);
        line.LineTo(top.X + half, top.Y + (half * 0.42f));
        line.LineTo(top.X - half, top.Y + (half * 0.42f));
        // Returns to the neck with a line, because Close would instead join it to the tip of the
        // hook, where the path began.
        line.LineTo(top.X, top.Y);
        // Turns the line into a shape 12 units thick that can be shaded like the others. Filling
        // the bare line would give a solid triangle.
        using var wire = Shapes.Outline(line, 12);
        using (var shadow = Brush.Fill(UiKit.ShadowColor, 4))
        {
            canvas.Save();
            canvas.Translate(0, 5);
            canvas.DrawPath(wire, shadow);
            canvas.Restore();
        }

        Shading.Shape(canvas, wire, UiKit.Gold, 3f, 0.3f, 0.7f);
    }
}
