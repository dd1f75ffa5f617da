/*
 * Draws the eight earring designs of the Tiravo mode on one lobe, mixing hoops, hanging enamel
 * shapes and hardware. Colours are resolved through the colourway first, then shapes are placed by
 * offsets from the lobe or from the end of Ear.Hook. Most of the work is layering: shadow, body,
 * then the parts that cover joins or add shine. Only BoltDrop and SafetyPin read outward, which
 * makes their left and right drawings differ.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using DressDuel.ArtGen.Wardrobe.Face.Jewelry;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Earrings;

/// <summary>Street earrings: big hoops, door-knockers, acrylic shapes and punk hardware.</summary>
internal static class TiravoEarrings
{
    /// <summary>
    /// Base colours used as colourway keys; shades such as the tube's dark rim are worked out from
    /// the looked-up colour, so they follow it in each colourway.
    /// </summary>
    private static readonly SKColor NeonPink = new(0xFF, 0x2E, 0xC8);
    private static readonly SKColor Cyan = new(0x00, 0xE5, 0xFF);
    private static readonly SKColor Lime = new(0x39, 0xFF, 0x14);
    private static readonly SKColor Yellow = new(0xFF, 0xE0, 0x1A);
    private static readonly SKColor Orange = new(0xFF, 0x6A, 0x00);

    /// <summary>
    /// Catalogue positions come from this order, so moving a design changes which item it is.
    /// </summary>
    public static EarringDesign[] Designs =>
    [
        BigHoop, DoorKnocker, BoltDrop, HuggieStar, NeonTriangle, SmileyDrop, SafetyPin, TubeHoop,
    ];

    private static void BigHoop(SKCanvas canvas, SKPoint lobe, float outward, Colourway colourway)
    {
        var silver = colourway[Metal.Silver];
        // The default lift of 3 puts the top just above the piercing and the bottom 61 below the
        // lobe, the longest hoop in this class.
        using var hoop = Ear.Hoop(lobe, 29, 32);
        SkinShadow.Stroke(canvas, hoop, 2.6f, 0.25f, 2.5f);
        Metal.Stroke(canvas, hoop, silver, 2.2f);
    }

    private static void DoorKnocker(SKCanvas canvas, SKPoint lobe, float outward, Colourway colourway)
    {
        var gold = colourway[Metal.Gold];
        Piece.Stud(canvas, lobe, 3.5f, gold);
        var top = new SKPoint(lobe.X, lobe.Y + 8);
        using var plate = new SKPath();
        plate.MoveTo(top.X - 5, top.Y - 3);
        plate.LineTo(top.X + 5, top.Y - 3);
        plate.LineTo(top.X + 8, top.Y + 6);
        plate.LineTo(top.X - 8, top.Y + 6);
        plate.Close();
        using var ring = new SKPath();
        // The ring's top edge lies 1 below top, inside the plate's span from -3 to +6. The plate
        // is therefore painted last, so that it covers the ring's upper part and the ring seems to
        // pass through it.
        ring.AddOval(new SKRect(top.X - 19, top.Y + 1, top.X + 19, top.Y + 41));
        SkinShadow.Stroke(canvas, ring, 6, 0.28f, 3f);
        Metal.Stroke(canvas, ring, gold, 5.5f);
        Piece.Metal(canvas, plate, gold);
    }

    private static void BoltDrop(SKCanvas canvas, SKPoint lobe, float outward, Colourway colourway)
    {
        var yellow = colourway[Yellow];
        var silver = colourway[Metal.Silver];
        var end = Ear.Hook(canvas, lobe, silver, 7);
        using var bolt = Charm.Bolt(new SKPoint(end.X, end.Y + 20), 20);
        if (outward < 0)
        {
            // Mirrors the bolt about the vertical line through the hook's end: x becomes 2 * end.X
            // - x and y stays. Flipping the path instead of the canvas, and before painting, keeps
            // the light on the same side for both ears.
            bolt.Transform(SKMatrix.CreateScale(-1, 1, end.X, 0));
        }

        Piece.Enamel(canvas, bolt, yellow, silver);
    }

    private static void HuggieStar(SKCanvas canvas, SKPoint lobe, float outward, Colourway colourway)
    {
        var pink = colourway[NeonPink];
        var cyan = colourway[Cyan];
        var silver = colourway[Metal.Silver];
        using var huggie = Ear.Hoop(lobe, 7, 7.5f, 1.5f);
        SkinShadow.Stroke(canvas, huggie, 3.6f, 0.25f, 1.8f);
        Metal.Stroke(canvas, huggie, silver, 3.2f);
        // The hoop spans -1.5 to 13.5 around the lobe, and only points more than 4 below the lobe
        // get a stone, so the part at the piercing stays bare.
        foreach (var s in AlongPath.Count(huggie, 9).Where(s => s.Point.Y > lobe.Y + 4))
        {
            Gem.Draw(canvas, GemCut.Round(s.Point, 1.5f, 6), cyan, glint: false);
        }

        // The chain starts at 13, close to the hoop's lowest point at 13.5, and runs 18 down to
        // 31. The star is centred at 40 and painted after the chain, so it covers the chain's end
        // where they meet.
        var hang = new SKPoint(lobe.X, lobe.Y + 13);
        using var chain = new SKPath();
        chain.MoveTo(hang);
        chain.LineTo(hang.X, hang.Y + 18);
        Chain.Draw(canvas, chain, silver, ChainStyle.Cable, 1.2f);
        using var star = GemCut.ToPath(GemCut.Star(new SKPoint(hang.X, hang.Y + 27), 10, 4.5f));
        Piece.Enamel(canvas, star, pink, silver);
    }

    private static void NeonTriangle(SKCanvas canvas, SKPoint lobe, float outward, Colourway colourway)
    {
        var lime = colourway[Lime];
        var orange = colourway[Orange];
        var gold = colourway[Metal.Gold];
        var end = Ear.Hook(canvas, lobe, gold, 7);
        using var outer = GemCut.ToPath(GemCut.Triangle(new SKPoint(end.X, end.Y + 22), 22, pointDown: true));
        using var inner = GemCut.ToPath(GemCut.Triangle(new SKPoint(end.X, end.Y + 19), 11, pointDown: true));
        // Cuts the small triangle out of the large one to leave a frame. Op returns null when the
        // operation fails, and the empty path then lets the rest of the earring be drawn without
        // the frame.
        using var frame = outer.Op(inner, SKPathOp.Difference) ?? new SKPath();
        Piece.Enamel(canvas, frame, lime, gold);
        // Repeats the cut-out's centre and size so that the lens fills the opening exactly; change
        // both together. At alpha 210 of 255 about a fifth of what lies behind still shows
        // through.
        using var lens = GemCut.ToPath(GemCut.Triangle(new SKPoint(end.X, end.Y + 19), 11, pointDown: true));
        Shading.Shape(canvas, lens, orange.WithAlpha(210), 0, 0.2f, 0.6f);
    }

    private static void SmileyDrop(SKCanvas canvas, SKPoint lobe, float outward, Colourway colourway)
    {
        var yellow = colourway[Yellow];
        var silver = colourway[Metal.Silver];
        var end = Ear.Hook(canvas, lobe, silver, 8);
        // The offset equals the face's radius, so the top of the circle touches the hook's end.
        // The smile is given the same centre and radius and has to follow any change to them.
        var c = new SKPoint(end.X, end.Y + 13);
        using var face = Shapes.Circle(c, 13);
        Piece.Enamel(canvas, face, yellow, silver);
        Piece.Smile(canvas, c, 13);
    }

    private static void SafetyPin(SKCanvas canvas, SKPoint lobe, float outward, Colourway colourway)
    {
        var silver = colourway[Metal.Silver];
        var pink = colourway[NeonPink];
        var cyan = colourway[Cyan];
        // Shifts the lower end by 2 to the left on the left ear and to the right on the right ear,
        // so the two pins lean away from each other.
        var bottom = new SKPoint(lobe.X + (outward * 2), lobe.Y + 40);
        using var pin = new SKPath();
        pin.MoveTo(lobe.X - 2.5f, lobe.Y + 2);
        pin.LineTo(bottom.X - 2.5f, bottom.Y - 4);
        // Starting at the left and sweeping -180 goes round the underside to the right, which
        // forms the pin's rounded bottom. A positive sweep would go over the top instead.
        pin.ArcTo(new SKRect(bottom.X - 4.5f, bottom.Y - 8, bottom.X + 4.5f, bottom.Y + 1), 180, -180, false);
        pin.LineTo(lobe.X + 3f, lobe.Y + 4);
        SkinShadow.Stroke(canvas, pin, 2.2f, 0.3f, 2f);
        Metal.Stroke(canvas, pin, silver, 1.8f);
        using var head = new SKPath();
        // The head covers both wire ends, at 2 and 4 below the lobe, so it has to be painted after
        // the wire.
        head.AddRoundRect(new SKRect(lobe.X - 5, lobe.Y - 2, lobe.X + 6, lobe.Y + 7), 2.5f, 2.5f);
        Piece.Metal(canvas, head, silver);
        foreach (var (dy, colour) in new[] { (16f, pink), (24f, cyan) })
        {
            // Moves each bead sideways in proportion to its depth so that it stays on the leaning
            // left leg. At 16 of the 40 units the shift is 0.8, at 24 it is 1.2; the 40 must match
            // the drop of bottom.
            var c = new SKPoint(lobe.X - 2.5f + ((bottom.X - lobe.X) * dy / 40), lobe.Y + dy);
            Pearl.Draw(canvas, c, 2.8f, colour);
        }
    }

    private static void TubeHoop(SKCanvas canvas, SKPoint lobe, float outward, Colourway colourway)
    {
        var pink = colourway[NeonPink];
        using var hoop = Ear.Hoop(lobe, 17, 19, 3);
        SkinShadow.Stroke(canvas, hoop, 8, 0.28f, 3f);
        // The tube is built from strokes of falling width on one path. This dark one at 8.5 lies
        // under the gradient at 7, which leaves a rim of 0.75 showing on either side.
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8.5f, Color = pink.Darken(0.35f) };
        canvas.DrawPath(hoop, paint);
        paint.StrokeWidth = 7;
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(lobe.X - 17, lobe.Y), new SKPoint(lobe.X + 17, lobe.Y + 38), [pink.Lighten(0.35f), pink, pink.Darken(0.25f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawPath(hoop, paint);
        // A shader takes precedence over the paint's colour, so it must be cleared before the
        // white highlight is drawn.
        paint.Shader = null;
        paint.StrokeWidth = 1.8f;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.Color = SKColors.White.WithAlphaF(0.75f);
        using var shine = new SKPath();
        // The oval is the hoop drawn in by 1.5 on each side, so the shine runs along the tube's
        // inner half. From 150 degrees the sweep of 80 ends at 230, covering the left side and
        // part of the upper left.
        shine.AddArc(new SKRect(lobe.X - 15.5f, lobe.Y - 1.5f, lobe.X + 15.5f, lobe.Y + 33.5f), 150, 80);
        canvas.DrawPath(shine, paint);
    }
}
