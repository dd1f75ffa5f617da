/*
 * Assembles a whole cat from a CatLook, with the pose deciding which parts are drawn and in what
 * order. Paint works strictly from back to front, since each part hides what lies under it:
 * shadow, raised tail, body, legs and chest, wrapped tail, then collar and head, and last a lifted
 * paw. The shapes are built here with PathKit and given their fur by CatFur, while CatCollar and
 * CatHead draw the neck and face. Offsets to the seed vary the fur between parts while keeping the
 * result repeatable.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using DressDuel.ArtGen.Wardrobe.Body.Kit;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Cats;

/// <summary>
/// Paints a cat in local units (x = 0 at its middle, y = 0 on the floor, y up is negative), placed
/// and scaled into the cat area beside the figure's feet.
/// </summary>
internal static class CatPainter
{
    /// <summary>
    /// The canvas position where the local origin lands, so moving the cat means changing only
    /// this.
    /// </summary>
    private static readonly SKPoint Floor = new(580, 1404);

    public static void Paint(SKCanvas canvas, CatLook look, int seed)
    {
        canvas.Save();
        canvas.Translate(Floor.X, Floor.Y);
        // Scaling after the move keeps the floor point fixed, so the slightly larger loaf still
        // rests on the same floor.
        canvas.Scale(look.Pose == CatPose.Loaf ? 1.05f : 1f);
        var loaf = look.Pose == CatPose.Loaf;
        Shading.ContactShadow(canvas, loaf ? new SKRect(-116, -14, 116, 12) : new SKRect(-96, -14, 100, 12), 0.32f);

        if (look.Pose == CatPose.TailUp)
        {
            // A raised tail is painted before the body, which then covers its root, so no part of
            // it needs cutting away.
            Tail(canvas, look.Coat, [new(60, -40), new(100, -78), new(112, -136), new(98, -186), new(78, -196)], seed);
        }

        // The body path stays alive until the end of the method because the wrapped tail is cut
        // against it further down.
        using var body = loaf ? LoafBody() : SittingBody();
        CatFur.Paint(canvas, body, look.Coat, FurPart.Body, seed);
        if (!loaf)
        {
            Haunches(canvas, look.Coat);
        }

        if (loaf)
        {
            // Both loaf paws lie left of the middle, on the side to which the head is shifted.
            foreach (var x in new[] { -72f, -26f })
            {
                Paw(canvas, look.Coat, new SKPoint(x, -10), seed);
            }
        }
        else
        {
            Leg(canvas, look.Coat, [new(18, -112), new(21, -60), new(22, -16)], seed + 1);
            // For a waving cat this leg is left out, and RaisedPaw draws the limb at the end.
            if (look.Pose != CatPose.PawUp)
            {
                Leg(canvas, look.Coat, [new(-18, -112), new(-21, -60), new(-22, -16)], seed + 2);
            }

            // The chest fur falls over the tops of the front legs.
            Chest(canvas, look.Coat);
        }

        // These tails pass in front, so they follow the legs and cover the paws. A raised tail
        // matches neither branch, having been drawn already.
        if (look.Pose is CatPose.Sit or CatPose.PawUp)
        {
            Tail(canvas, look.Coat, [new(70, -34), new(76, -6), new(36, 2), new(-14, 2), new(-52, -8)], seed + 3, body);
        }
        else if (loaf)
        {
            Tail(canvas, look.Coat, [new(98, -30), new(100, -4), new(58, 4), new(12, 2)], seed + 3, body);
        }

        canvas.Save();
        if (loaf)
        {
            // A loaf carries its head lower and to the left: the chin at y = -130 drops to -70
            // before scaling. Coming before the rotation, the shift moves the pivot too.
            canvas.Translate(-34, 60);
        }

        // Turning about the neck, with collar and head under one rotation, keeps them joined at
        // any tilt.
        canvas.RotateDegrees(look.Tilt, 0, -140);
        CatCollar.Paint(canvas, look.Collar, look.CollarColor, look.Charm, seed);
        CatHead.Paint(canvas, look, seed + 9);
        canvas.Restore();

        // Drawn once the head's tilt is undone, so the paw stays joined to the untilted body and
        // passes in front of the cheek.
        if (look.Pose == CatPose.PawUp)
        {
            RaisedPaw(canvas, look.Coat, seed + 4);
        }

        canvas.Restore();
    }

    /// <summary>
    /// The shoulders rise above the chin line, so the head covers the join. The caller disposes the
    /// path.
    /// </summary>
    private static SKPath SittingBody()
    {
        var path = new SKPath();
        path.MoveTo(-74, -2);
        path.CubicTo(-100, -44, -82, -110, -42, -140);
        path.CubicTo(-20, -154, 20, -154, 42, -140);
        path.CubicTo(82, -110, 100, -44, 74, -2);
        path.QuadTo(0, 6, -74, -2);
        path.Close();
        return path;
    }

    /// <summary>
    /// The outline is lopsided, with its high back to the right, which leaves room for the lowered
    /// head on the left.
    /// </summary>
    private static SKPath LoafBody()
    {
        var path = new SKPath();
        path.MoveTo(-100, -4);
        path.CubicTo(-112, -72, -40, -114, 30, -110);
        path.CubicTo(94, -106, 116, -60, 104, -4);
        path.QuadTo(0, 6, -100, -4);
        path.Close();
        return path;
    }

    /// <summary>The thigh curve of each haunch, so the sitting shape reads as folded legs.</summary>
    private static void Haunches(SKCanvas canvas, CatCoat coat)
    {
        // These lines go on before the legs, which then lie over them.
        foreach (var side in new[] { -1f, 1f })
        {
            Shading.Fold(canvas, new SKPoint(side * 38, -6), new SKPoint(side * 84, -30), new SKPoint(side * 60, -86), coat.Base, 2.6f);
        }
    }

    private static void Chest(SKCanvas canvas, CatCoat coat)
    {
        // Without pale fur the bib is a lighter base at 0.55 alpha, a soft sheen that lets the
        // coat show through; real pale fur is opaque.
        var pale = coat.Pale ?? coat.Base.Lighten(0.3f);
        using var bib = new SKPath();
        bib.MoveTo(-30, -134);
        bib.QuadTo(0, -128, 30, -134);
        bib.LineTo(24, -110);
        bib.LineTo(14, -100);
        bib.LineTo(8, -84);
        bib.LineTo(0, -72);
        bib.LineTo(-8, -84);
        bib.LineTo(-14, -100);
        bib.LineTo(-24, -110);
        bib.Close();
        Draw.FillPath(canvas, bib, pale.WithAlphaF(coat.Pale == null ? 0.55f : 1f), 3);
    }

    /// <summary>
    /// The centre line must have three points, one for each radius; both calls pass three.
    /// </summary>
    private static void Leg(SKCanvas canvas, CatCoat coat, SKPoint[] centre, int seed)
    {
        // Rounded at the shoulder; a tube's flat end would show as a square top.
        using var tube = PathKit.Tube(centre, [14, 12, 11]);
        using var shoulder = new SKPath();
        shoulder.AddCircle(centre[0].X, centre[0].Y, 14);
        // Joining the two shapes first gives the leg a single outline, with no seam where the
        // circle meets the tube.
        using var leg = PathKit.Union(tube, shoulder);
        CatFur.Paint(canvas, leg, coat, FurPart.Leg, seed);
        // A leg ending at y = -16 puts the paw's centre at -10 and its lower edge at -1, just
        // above the floor and level with the loaf's paws.
        Paw(canvas, coat, new SKPoint(centre[^1].X, centre[^1].Y + 6), seed);
    }

    private static void Paw(SKCanvas canvas, CatCoat coat, SKPoint c, int seed)
    {
        using var paw = new SKPath();
        paw.AddOval(new SKRect(c.X - 17, c.Y - 11, c.X + 17, c.Y + 9));
        // A tuxedo's paws swap the base for the pale colour. The with expression makes a copy, so
        // the coat shared through the catalog is unchanged.
        var surface = coat.Pale is { } pale && coat.Pattern == CoatPattern.Tuxedo ? coat with { Base = pale, Pattern = CoatPattern.Solid } : coat;
        CatFur.Paint(canvas, paw, surface, FurPart.Leg, seed);
        foreach (var dx in new[] { -6f, 6f })
        {
            // The toe lines use the colour of the paw itself, so they suit white tuxedo paws as
            // well.
            Shading.Fold(canvas, new SKPoint(c.X + dx, c.Y + 7), new SKPoint(c.X + dx, c.Y + 3), new SKPoint(c.X + dx, c.Y - 1), surface.Base, 1.6f);
        }
    }

    /// <summary>A front paw lifted in a wave, pads showing.</summary>
    private static void RaisedPaw(SKCanvas canvas, CatCoat coat, int seed)
    {
        // One smooth bend: out from the shoulder, round the elbow and up to the paw, sampled densely
        // so the tube has no corner at the elbow.
        var shoulder = new SKPoint(-20, -110);
        // The elbow is a control point that the curve bends toward but does not reach: halfway
        // along, the limb is at (-59, -106.5).
        var elbow = new SKPoint(-74, -92);
        var c = new SKPoint(-68, -132);
        const int samples = 12;
        var centre = new List<SKPoint>();
        var radius = new List<float>();
        // The inclusive bound yields 13 points, so both shoulder and paw are sampled exactly.
        for (var i = 0; i <= samples; i++)
        {
            var t = i / (float)samples;
            var u = 1 - t;
            centre.Add(new SKPoint((u * u * shoulder.X) + (2 * u * t * elbow.X) + (t * t * c.X), (u * u * shoulder.Y) + (2 * u * t * elbow.Y) + (t * t * c.Y)));
            // Narrows from 13.5 at the shoulder, matching the cap's radius, to 11 at the paw.
            radius.Add(13.5f - (2.5f * t));
        }

        using var tube = PathKit.Tube(centre, radius);
        using var cap = new SKPath();
        cap.AddCircle(shoulder.X, shoulder.Y, 13.5f);
        using var leg = PathKit.Union(tube, cap);
        CatFur.Paint(canvas, leg, coat, FurPart.Leg, seed);
        using var paw = new SKPath();
        paw.AddOval(new SKRect(c.X - 16, c.Y - 15, c.X + 16, c.Y + 14));
        var surface = coat.Pale is { } pale && coat.Pattern == CoatPattern.Tuxedo ? coat with { Base = pale, Pattern = CoatPattern.Solid } : coat;
        CatFur.Paint(canvas, paw, surface, FurPart.Leg, seed + 1);
        var pad = new SKColor(0xF0, 0x94, 0xA4);
        using var main = new SKPath();
        main.AddOval(new SKRect(c.X - 8, c.Y - 1, c.X + 8, c.Y + 10));
        Shading.Shape(canvas, main, pad, 1, 0.2f, 0.6f);
        for (var k = -1; k <= 1; k++)
        {
            using var bean = new SKPath();
            // The toe pads are 8 apart, and the outer two sit 3 lower, forming an arc over the
            // main pad.
            bean.AddOval(new SKRect(c.X + (k * 8) - 4, c.Y - 11 + (MathF.Abs(k) * 3), c.X + (k * 8) + 4, c.Y - 3 + (MathF.Abs(k) * 3)));
            Shading.Shape(canvas, bean, pad, 1, 0.2f, 0.6f);
        }
    }

    /// <summary>
    /// A tapering tail. A tail wrapped round the front starts behind the haunch: the part of it that
    /// lies over <paramref name="behind"/> near its root is left out, so it comes out from the outline.
    /// </summary>
    private static void Tail(SKCanvas canvas, CatCoat coat, SKPoint[] centre, int seed, SKPath? behind = null)
    {
        // The radius shrinks by 4 divided by the number of points at each step: four points give
        // 14, 13, 12 and 11. The tip circle reuses the last value, so the end is round without a
        // bulge.
        var radius = centre.Select((_, i) => 14f - (i * 4f / centre.Length)).ToArray();
        using var tube = PathKit.Tube(centre, radius);
        using var tip = new SKPath();
        tip.AddCircle(centre[^1].X, centre[^1].Y, radius[^1]);
        using var whole = PathKit.Union(tube, tip);
        using var root = new SKPath();
        // Limits the cut to 30 units round the root. Without it, everything crossing the body
        // would vanish, including the stretch meant to lie in front.
        root.AddCircle(centre[0].X, centre[0].Y, 30);
        // With no body given, the hidden area is an empty path and the whole tail remains.
        using var hidden = behind == null ? new SKPath() : PathKit.Intersect(behind, root);
        using var tail = PathKit.Subtract(whole, hidden);
        CatFur.Paint(canvas, tail, coat, FurPart.Tail, seed);
    }
}
