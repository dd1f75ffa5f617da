/*
 * Draws the feet and footwear for both legs, choosing pumps, ballet flats or sneakers from the
 * look. Draw moves the canvas to one ankle, rotates it, and lets the shoe methods work in small
 * local coordinates where x 0 is the foot's middle and y grows towards the sole. Inside each
 * method the order of calls is the layering, so later shapes hide the edges of earlier ones. Pumps
 * and flats need the bare foot beneath them, while sneakers cover it with a sock.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;
using static DressDuel.ArtGen.Contract.FigureGeometry;

namespace DressDuel.ArtGen.Figure;

/// <summary>
/// Feet and shoes. Each foot is drawn in its own frame (origin at the ankle, y down to the sole) and
/// turned out about the ankle, so the relaxed leg reads.
/// </summary>
internal static class ShoePainter
{
    /// <summary>
    /// Ankle-to-ground distance in the foot's local frame. Shoe bottoms are measured from it, but
    /// nearby curve points such as y 74 and 76 are plain numbers, so changing either geometry
    /// constant means rechecking those shapes.
    /// </summary>
    private const float Sole = FootBottom - AnkleY;

    public static void Draw(SKCanvas canvas, FigureLook look)
    {
        // Side is -1 for the left of the canvas and 1 for the right; it mirrors the single stored
        // ankle position about the centre line.
        foreach (var (side, turn) in new[] { (-1f, look.LeftFootTurn), (1f, look.RightFootTurn) })
        {
            var ankle = new SKPoint(CenterX + (side * (Anatomy.Ankle.X - CenterX)), AnkleY);
            canvas.Save();
            // Translating before rotating makes the ankle the pivot. In the other order the foot
            // would swing around the canvas origin and land away from its leg.
            canvas.Translate(ankle.X, ankle.Y);
            canvas.RotateDegrees(turn);
            switch (look.Shoes)
            {
                case Shoes.Pumps:
                    Foot(canvas, look);
                    Pump(canvas, look, side);
                    break;
                case Shoes.BalletFlats:
                    Foot(canvas, look);
                    Flat(canvas, look);
                    break;
                case Shoes.Sneakers:
                    Sneaker(canvas, look);
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(look));
            }

            canvas.Restore();
        }
    }

    private static void Foot(SKCanvas canvas, FigureLook look)
    {
        using var foot = new SKPath();
        foot.MoveTo(-18, -4);
        foot.CubicTo(-19, 20, -22, 44, -19, 62);
        foot.CubicTo(-16, 74, 16, 74, 19, 62);
        foot.CubicTo(22, 44, 19, 20, 18, -4);
        foot.Close();
        // An outline of 0 turns off Solid's own tinted edge, because the next stroke uses the
        // body's outline colour to match the rest of the skin.
        Paint.Solid(canvas, foot, look.Skin, 6, 0);
        using var line = Brush.Stroke(BodyPainter.Outline(look), 2.2f);
        canvas.DrawPath(foot, line);
        using var tendon = Brush.Stroke(look.SkinShade.WithAlphaF(0.7f), 1.6f);
        canvas.DrawLine(-4, 10, -6, 34, tendon);
    }

    private static void Pump(SKCanvas canvas, FigureLook look, float side)
    {
        var c = look.ShoeColor;
        using var heel = new SKPath();
        // Multiplying x by side puts the heel on the outer edge of either foot: x 15 to 24 on the
        // right, -15 to -24 on the left. It is drawn before the vamp, which overlaps its inner
        // part.
        heel.MoveTo(side * 15, 24);
        heel.LineTo(side * 24, 26);
        heel.LineTo(side * 22, Sole + 2);
        heel.LineTo(side * 19, Sole + 2);
        heel.Close();
        Paint.Solid(canvas, heel, c.Darken(0.3f), 3, 1.6f);

        using var vamp = new SKPath();
        vamp.MoveTo(-21, 42);
        vamp.QuadTo(0, 32, 21, 42);
        vamp.CubicTo(23, 58, 12, 76, 0, Sole + 6);
        vamp.CubicTo(-12, 76, -23, 58, -21, 42);
        vamp.Close();
        Paint.Solid(canvas, vamp, c, 7, 2);
        Gloss(canvas, new SKRect(-12, 44, -4, 66));

        // Ankle strap with a small metal buckle.
        using var strap = Brush.Stroke(c.Darken(0.1f), 5);
        canvas.DrawLine(-19, 10, 19, 8, strap);
        using var buckle = Brush.Fill(look.TrimColor);
        // The buckle also follows side, sitting 12 px outward from the middle of the strap.
        canvas.DrawRoundRect(new SKRoundRect(new SKRect((side * 12) - 4, 4, (side * 12) + 4, 14), 2), buckle);
    }

    private static void Flat(SKCanvas canvas, FigureLook look)
    {
        var c = look.ShoeColor;
        using var shoe = new SKPath();
        shoe.MoveTo(-21, 44);
        shoe.QuadTo(0, 38, 21, 44);
        shoe.CubicTo(24, 60, 20, 74, 0, Sole + 1);
        shoe.CubicTo(-20, 74, -24, 60, -21, 44);
        shoe.Close();
        Paint.Solid(canvas, shoe, c, 7, 2);
        using var binding = Brush.Stroke(c.Darken(0.25f), 2.6f);
        using var topline = new SKPath();
        // Repeats the shoe's opening edge from above so the binding lies exactly on it; change
        // both curves together.
        topline.MoveTo(-21, 44);
        topline.QuadTo(0, 38, 21, 44);
        canvas.DrawPath(topline, binding);
        Gloss(canvas, new SKRect(-13, 50, -5, 66));

        using var bow = new SKPath();
        bow.MoveTo(0, 44);
        bow.CubicTo(-8, 36, -14, 40, -12, 46);
        bow.CubicTo(-10, 52, -4, 48, 0, 44);
        bow.CubicTo(4, 48, 10, 52, 12, 46);
        bow.CubicTo(14, 40, 8, 36, 0, 44);
        bow.Close();
        Paint.Solid(canvas, bow, look.TrimColor.Darken(0.05f), 3, 1.2f);
    }

    private static void Sneaker(SKCanvas canvas, FigureLook look)
    {
        var c = look.ShoeColor;
        var white = new SKColor(0xF6, 0xF4, 0xF0);

        // Ribbed socks with a neon stripe.
        using var sock = new SKPath();
        // The sock starts 58 px above the ankle, so it covers the lower leg, and its lower end
        // runs on beneath the upper.
        sock.AddRoundRect(new SKRoundRect(new SKRect(-21, -58, 21, 24), 8));
        Paint.Solid(canvas, sock, white, 6, 2);
        Paint.Clipped(canvas, sock, () =>
        {
            using var rib = Brush.Stroke(white.Darken(0.18f), 1.2f);
            // Gives six ribs, at x -16, -10, -4, 2, 8 and 14. They are drawn before the two
            // stripes, which cross over them.
            for (var x = -16f; x <= 16; x += 6)
            {
                canvas.DrawLine(x, -56, x, -20, rib);
            }

            using var stripe = Brush.Fill(look.TrimColor);
            canvas.DrawRect(new SKRect(-22, -44, 22, -37), stripe);
            using var stripe2 = Brush.Fill(c);
            canvas.DrawRect(new SKRect(-22, -33, 22, -29), stripe2);
        });

        using var upper = new SKPath();
        upper.MoveTo(-24, 6);
        upper.CubicTo(-10, -2, 10, -2, 24, 6);
        upper.CubicTo(30, 30, 32, 56, 28, 70);
        upper.LineTo(-28, 70);
        upper.CubicTo(-32, 56, -30, 30, -24, 6);
        upper.Close();
        Paint.Solid(canvas, upper, c, 8, 2.2f);

        // Tongue and laces.
        using var tongue = new SKPath();
        tongue.AddRoundRect(new SKRoundRect(new SKRect(-11, -4, 11, 40), 6));
        Paint.Solid(canvas, tongue, white, 4, 1.6f);
        using var lace = Brush.Stroke(white.Darken(0.05f), 3.4f);
        using var laceEdge = Brush.Stroke(c.Darken(0.45f), 5.2f);
        // Gives four laces, at y 10, 19, 28 and 37, ending within the tongue, whose bottom is y
        // 40. The wider dark line goes under the white one and shows 0.9 px on either side as an
        // edge.
        for (var y = 10f; y <= 38; y += 9)
        {
            canvas.DrawLine(-13, y, 13, y - 2, laceEdge);
            canvas.DrawLine(-13, y, 13, y - 2, lace);
        }

        using var toe = new SKPath();
        toe.MoveTo(-26, 50);
        toe.QuadTo(0, 40, 26, 50);
        toe.LineTo(28, 70);
        toe.LineTo(-28, 70);
        toe.Close();
        Paint.Solid(canvas, toe, white, 5, 1.8f);

        using var sole = new SKPath();
        // Starts at y 66, 4 px above the bottom of the upper and toe cap, so the overlap hides
        // their lower edges.
        sole.AddRoundRect(new SKRoundRect(new SKRect(-31, 66, 31, Sole + 6), 7));
        Paint.Solid(canvas, sole, white.Darken(0.04f), 4, 2);
        using var groove = Brush.Stroke(look.TrimColor.Darken(0.1f), 2.4f);
        canvas.DrawLine(-28, 75, 28, 75, groove);
        Gloss(canvas, new SKRect(-22, 18, -15, 40));
    }

    /// <summary>
    /// Callers pass areas left of the middle on both feet, unmirrored, so the highlight stays on
    /// the same lit side as Paint's shading.
    /// </summary>
    private static void Gloss(SKCanvas canvas, SKRect where)
    {
        using var gloss = Brush.Fill(SKColors.White.WithAlphaF(0.55f), 2.5f);
        canvas.DrawOval(where, gloss);
    }
}
