/*
 * Paints one of eight icons, chosen by name, at fixed coordinates, so another size needs a scaled
 * canvas. Draw hands the name to a private painter or to Coin, which works from any centre and
 * radius and is reused on top of the coin stack. Painters with several parts usually join them
 * into one silhouette for a single shadow, then paint the parts from back to front. ObjectShadow,
 * Part and Rounded come from IconInk through the static import.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;
using static DressDuel.ArtGen.Screens.IconInk;

namespace DressDuel.ArtGen.Screens;

/// <summary>The full-colour icons: coin, video, lock, camera, star, heart, gift and the free-coins stack.</summary>
public static class ObjectIcons
{
    /// <summary>
    /// Each entry must match a case in Draw exactly, including letter case; a name added here alone
    /// makes Draw throw.
    /// </summary>
    public static readonly string[] Names = ["coin", "video", "lock", "camera", "star", "heart", "gift", "free_coins"];

    public static void Draw(SKCanvas canvas, string name)
    {
        switch (name)
        {
            case "coin":
                Coin(canvas, new SKPoint(64, 62), 50);
                break;
            case "video":
                Video(canvas);
                break;
            case "lock":
                Lock(canvas);
                break;
            case "camera":
                Camera(canvas);
                break;
            case "star":
                StarIcon(canvas);
                break;
            case "heart":
                HeartIcon(canvas);
                break;
            case "gift":
                Gift(canvas);
                break;
            case "free_coins":
                FreeCoins(canvas);
                break;
            default:
                // A null name ends up here too, since no case matches it.
                throw new ArgumentOutOfRangeException(nameof(name), name, "No such icon.");
        }
    }

    /// <summary>A gold coin face: rim, recessed field, embossed star and a glint.</summary>
    public static void Coin(SKCanvas canvas, SKPoint c, float r)
    {
        using var disc = Shapes.Circle(c, r);
        ObjectShadow(canvas, disc);
        using (var edge = Brush.Fill(Brush.Linear(new SKPoint(c.X - r, c.Y - r), new SKPoint(c.X + r, c.Y + r), new SKColor(0xFF, 0xE5, 0x8A), UiKit.Gold, new SKColor(0xC9, 0x7A, 0x10))))
        {
            canvas.DrawPath(disc, edge);
        }

        // Sizes follow the radius: with r 50 the field is 39, the star 25, the groove 2.5 and the
        // rim 4. The Math.Max floors keep lines visible on small coins; the groove stops shrinking
        // below r 30 and the rim below r 25.
        var fr = r * 0.78f;
        using var field = Shapes.Circle(c, fr);
        // This gradient runs from bottom right to top left, against the one on the disc. Light on
        // the opposite side is what makes the field look sunk into the coin.
        using (var fill = Brush.Fill(Brush.Linear(new SKPoint(c.X + fr, c.Y + fr), new SKPoint(c.X - fr, c.Y - fr), new SKColor(0xFF, 0xDC, 0x6A), new SKColor(0xF2, 0xA8, 0x22))))
        {
            canvas.DrawPath(field, fill);
        }

        using (var groove = Brush.Stroke(new SKColor(0xB8, 0x6E, 0x0C).WithAlpha(0xB0), Math.Max(1.5f, r * 0.05f)))
        {
            canvas.DrawPath(field, groove);
        }

        using var star = Shapes.Star(new SKPoint(c.X, c.Y + (r * 0.03f)), r * 0.5f, r * 0.5f * 0.48f);
        Shading.Shape(canvas, star, new SKColor(0xFF, 0xD8, 0x50), Math.Max(1.5f, r * 0.06f), 0.25f, 0.7f);
        using (var rim = Brush.Stroke(new SKColor(0xA8, 0x60, 0x08), Math.Max(2f, r * 0.08f)))
        {
            canvas.DrawPath(disc, rim);
        }

        Lights.Sparkle(canvas, new SKPoint(c.X - (r * 0.5f), c.Y - (r * 0.52f)), r * 0.32f, SKColors.White, 0.9f);
    }

    private static void Video(SKCanvas canvas)
    {
        using var badge = Shapes.RoundRect(new SKRect(12, 20, 116, 104), 26);
        ObjectShadow(canvas, badge);
        using (var fill = Brush.Fill(UiKit.BodyGradient(UiKit.Purple, 20, 104)))
        {
            canvas.DrawPath(badge, fill);
        }

        Plates.Gloss(canvas, new SKRect(12, 20, 116, 104), 26, 0.45f);
        // The rim follows the gloss so that the highlight cannot wash out the outline.
        using (var rim = Brush.Stroke(UiKit.Purple.Darken(0.45f), UiKit.IconOutline * 0.8f))
        {
            canvas.DrawPath(badge, rim);
        }

        using var tri = new SKPath();
        // The triangle's box is centred on x 68, right of the badge's middle at 64, because its
        // weight lies to the left: the centroid is at x 62.
        tri.AddPoly([new(50, 40), new(86, 62), new(50, 84)], close: true);
        using var play = Rounded(tri);
        using (var white = Brush.Fill(Brush.Vertical(40, 84, SKColors.White, new SKColor(0xEE, 0xE0, 0xFF))))
        {
            canvas.DrawPath(play, white);
        }

        Lights.Sparkle(canvas, new SKPoint(104, 24), 14, UiKit.Gold);
    }

    private static void Lock(SKCanvas canvas)
    {
        using var shackleLine = new SKPath();
        shackleLine.MoveTo(40, 62);
        shackleLine.LineTo(40, 44);
        shackleLine.CubicTo(40, 14, 88, 14, 88, 44);
        shackleLine.LineTo(88, 62);
        // The shackle's legs run down to y 62 while the body starts at 56. Painting the shackle
        // first lets the body hide their ends.
        using var shackle = Shapes.Outline(shackleLine, 14);
        using var body = Shapes.RoundRect(new SKRect(24, 56, 104, 114), 16);
        using var all = Shapes.Union(shackle, body);
        ObjectShadow(canvas, all);
        Part(canvas, shackle, new SKColor(0xC4, 0xCA, 0xD8));
        Part(canvas, body, UiKit.Gold);
        using var hole = new SKPath();
        hole.AddCircle(64, 80, 8);
        hole.AddPoly([new(60, 82), new(68, 82), new(70, 98), new(58, 98)], close: true);
        // The circle reaches down to y 88 and the tapered slot starts at 82, so the two overlap
        // and are merged into one keyhole outline.
        using var keyhole = Shapes.Union(hole);
        using var dark = Brush.Fill(new SKColor(0x7A, 0x44, 0x08));
        canvas.DrawPath(keyhole, dark);
    }

    private static void Camera(SKCanvas canvas)
    {
        using var top = Shapes.RoundRect(new SKRect(40, 24, 80, 44), 8);
        using var body = Shapes.RoundRect(new SKRect(12, 36, 116, 106), 18);
        using var all = Shapes.Union(top, body);
        ObjectShadow(canvas, all);
        // The top housing reaches 8 pixels into the body and must be painted first, so that the
        // body covers the join.
        Part(canvas, top, new SKColor(0x5A, 0x4A, 0x6E));
        Part(canvas, body, UiKit.Pink);
        // The band stops 4 pixels short of the body's sides, which keeps it off most of the
        // outline already painted there. The barrel then covers its middle.
        using (var band = Brush.Fill(UiKit.Pink.Darken(0.25f)))
        {
            canvas.DrawRect(new SKRect(16, 62, 112, 82), band);
        }

        var c = new SKPoint(64, 71);
        using var barrel = Shapes.Circle(c, 27);
        Part(canvas, barrel, new SKColor(0x4A, 0x3E, 0x5E), 0.3f);
        // The gradient is centred 6 left of and 7 above the lens centre, so the bright spot sits
        // off-centre and agrees with the larger glint.
        using (var glass = Brush.Fill(Brush.Radial(new SKPoint(58, 64), 22, new SKColor(0x9A, 0xD4, 0xFF), new SKColor(0x2A, 0x4C, 0x9A), new SKColor(0x10, 0x16, 0x3A))))
        {
            canvas.DrawCircle(c, 18, glass);
        }

        using (var glint = Brush.Fill(SKColors.White.WithAlpha(0xD0)))
        {
            canvas.DrawCircle(57, 63, 5, glint);
            canvas.DrawCircle(71, 78, 2.5f, glint);
        }

        using var flash = Shapes.RoundRect(new SKRect(90, 44, 106, 54), 4);
        Part(canvas, flash, new SKColor(0xFF, 0xF4, 0xC0));
    }

    private static void StarIcon(SKCanvas canvas)
    {
        using var star = Rounded(Shapes.Star(new SKPoint(64, 68), 52, 52 * 0.48f));
        ObjectShadow(canvas, star);
        Part(canvas, star, UiKit.Gold, 0.7f);
        Lights.Sparkle(canvas, new SKPoint(48, 50), 12, SKColors.White);
    }

    private static void HeartIcon(SKCanvas canvas)
    {
        using var heart = Shapes.Heart(new SKPoint(64, 66), 100);
        ObjectShadow(canvas, heart);
        Part(canvas, heart, new SKColor(0xFF, 0x4F, 0x8B), 0.7f);
        // The shine goes on last, over the finished heart, since Part would otherwise paint across
        // it.
        using var shine = Brush.Fill(SKColors.White.WithAlpha(0xC0));
        canvas.DrawOval(new SKRect(30, 38, 46, 52), shine);
    }

    private static void Gift(SKCanvas canvas)
    {
        using var box = Shapes.RoundRect(new SKRect(22, 58, 106, 114), 8);
        using var lid = Shapes.RoundRect(new SKRect(14, 42, 114, 64), 8);
        // Both loops start at (64, 42) on the lid's top edge and swing out to either side, ending
        // 2 pixels from that point. The gap and the crossing lines are later hidden by the knot.
        using var loops = new SKPath();
        loops.MoveTo(64, 42);
        loops.CubicTo(40, 8, 22, 36, 62, 42);
        loops.MoveTo(64, 42);
        loops.CubicTo(88, 8, 106, 36, 66, 42);
        using var bow = Shapes.Outline(loops, 9);
        using var all = Shapes.Union(box, lid, bow);
        ObjectShadow(canvas, all);
        Part(canvas, box, UiKit.Pink);
        Part(canvas, lid, UiKit.Pink.Lighten(0.1f));
        // The ribbon spans lid and box in one piece, so it has to follow both; bow and knot then
        // cover its upper end.
        using var ribbonV = Shapes.RoundRect(new SKRect(56, 42, 72, 114), 2);
        Part(canvas, ribbonV, UiKit.Gold);
        Part(canvas, bow, UiKit.Gold);
        using var knot = Shapes.RoundRect(new SKRect(56, 34, 72, 48), 6);
        Part(canvas, knot, UiKit.Gold.Lighten(0.1f));
    }

    private static void FreeCoins(SKCanvas canvas)
    {
        // The stack is built from the bottom up, at y 98, 82 and 66. Each coin is 24 high but only
        // 16 above the last, so it covers the upper part of the one below.
        for (var i = 0; i < 3; i++)
        {
            CoinEdge(canvas, new SKPoint(54, 98 - (i * 16)), 38);
        }

        // The face-on coin spans y 12 to 80 and hides much of the topmost edge-on coin, so it must
        // come after the loop.
        Coin(canvas, new SKPoint(54, 46), 34);
        using var badge = Shapes.Circle(new SKPoint(98, 92), 22);
        ObjectShadow(canvas, badge);
        Part(canvas, badge, UiKit.Green);
        using var plus = Shapes.Union(IconInk.Line(new(98, 82), new(98, 102)), IconInk.Line(new(88, 92), new(108, 92)));
        using var white = Brush.Fill(SKColors.White);
        canvas.DrawPath(plus, white);
    }

    /// <summary>One coin of a stack, seen edge-on as a squat milled cylinder.</summary>
    private static void CoinEdge(SKCanvas canvas, SKPoint c, float r)
    {
        using var side = new SKPath();
        side.AddRoundRect(new SKRect(c.X - r, c.Y - 10, c.X + r, c.Y + 10), 10, 10);
        using var top = new SKPath();
        top.AddOval(new SKRect(c.X - r, c.Y - 14, c.X + r, c.Y + 2));
        using var all = Shapes.Union(side, top);
        ObjectShadow(canvas, all);
        Part(canvas, side, new SKColor(0xE8, 0x9A, 0x1A), 0.3f);
        using (var mill = Brush.Stroke(new SKColor(0xA8, 0x60, 0x08).WithAlpha(0x90), 2f))
        {
            // The grooves keep clear of the rounded ends. With the stack's radius of 38 around x
            // 54 they run from x 24 to 87 in steps of 7, ten in all.
            for (var x = c.X - r + 8; x < c.X + r - 4; x += 7)
            {
                canvas.DrawLine(x, c.Y - 2, x, c.Y + 8, mill);
            }
        }

        // The top face reaches down to c.Y + 2 while the grooves start at c.Y - 2, so painting it
        // last trims them along its curved edge.
        Part(canvas, top, UiKit.Gold, 0.6f);
    }
}
