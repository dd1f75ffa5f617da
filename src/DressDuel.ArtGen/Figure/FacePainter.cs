/*
 * Paints the facial features onto a head that is already drawn. Draw works from the skin outwards:
 * blush, then eye and brow on each side, then nose and lips, with the Face value deciding whether
 * eyes and lips are included. Eye features are placed through At, whose outward sign is -1 for the
 * left eye and 1 for the right, so one set of offsets draws a mirrored pair. Colours come from the
 * FigureLook, apart from the shared lash colour and the whites and highlights.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;
using static DressDuel.ArtGen.Contract.FigureGeometry;

namespace DressDuel.ArtGen.Figure;

/// <summary>The face: blush, brows and a small nose, and with <see cref="Face.Own"/> natural eyes with lashes and natural lips.</summary>
internal static class FacePainter
{
    private static readonly SKColor Lash = new(0x2E, 0x1C, 0x1E);

    public static void Draw(SKCanvas canvas, FigureLook look, Face face)
    {
        Blush(canvas, look);
        foreach (var (centre, outward) in new[] { (LeftEye, -1f), (RightEye, 1f) })
        {
            // Any other Face value leaves the eyes and lips out but still gets blush, brows and
            // nose.
            if (face == Face.Own)
            {
                Eye(canvas, look, centre, outward);
            }

            Brow(canvas, look, centre, outward);
        }

        NoseShape(canvas, look);
        if (face == Face.Own)
        {
            Lips(canvas, look);
        }
    }

    private static void Blush(SKCanvas canvas, FigureLook look)
    {
        foreach (var x in new[] { LeftEye.X - 8, RightEye.X + 8 })
        {
            var c = new SKPoint(x, 274);
            // The gradient ends in the same colour at zero alpha, so it fades without a tint. The
            // oval is flatter than the gradient's circle: at 26 above the centre, about 0.10 of
            // the 0.42 alpha remains.
            using var p = Brush.Fill(Brush.Radial(c, 34, [look.Blush.WithAlphaF(0.42f), look.Blush.WithAlpha(0)]));
            canvas.DrawOval(new SKRect(c.X - 36, c.Y - 26, c.X + 36, c.Y + 26), p);
        }
    }

    /// <summary>A point in an eye's own frame: u towards the temple, v down.</summary>
    private static SKPoint At(SKPoint centre, float outward, float u, float v) => new(centre.X + (outward * u), centre.Y + v);

    /// <summary>
    /// The eye's outline, used both as the white and as the clip for what lies inside it. The inner
    /// corner is at v = 4 and the outer at v = -3, so the eye tilts up 7 units toward the temple.
    /// The caller disposes the path.
    /// </summary>
    private static SKPath Opening(SKPoint c, float o)
    {
        var w = EyeHalfWidth - 2;
        var path = new SKPath();
        path.MoveTo(At(c, o, -w, 4));
        // LashLine repeats these control points for its upper edge. Change both together, or the
        // lashes will part from the eye.
        path.CubicTo(At(c, o, -w * 0.6f, -EyeHalfHeight - 3), At(c, o, w * 0.55f, -EyeHalfHeight - 2), At(c, o, w, -3));
        path.CubicTo(At(c, o, w * 0.7f, EyeHalfHeight * 0.9f), At(c, o, -w * 0.55f, EyeHalfHeight * 1.05f), At(c, o, -w, 4));
        path.Close();
        return path;
    }

    /// <summary>
    /// Builds the eye from back to front: lid and crease on the skin, the white, the clipped iris
    /// and lid shadow, then the lashes, which cover the upper rim of the opening.
    /// </summary>
    private static void Eye(SKCanvas canvas, FigureLook look, SKPoint c, float o)
    {
        var w = EyeHalfWidth - 2;

        // Lid colour and crease sit on the skin above the eye.
        using (var lid = Brush.Fill(look.SkinShade.WithAlphaF(0.5f), 6))
        {
            canvas.DrawOval(new SKRect(c.X - w, c.Y - EyeHalfHeight - 12, c.X + w, c.Y - 2), lid);
        }

        using var crease = new SKPath();
        crease.MoveTo(At(c, o, -w * 0.7f, -EyeHalfHeight - 2));
        crease.QuadTo(At(c, o, w * 0.1f, -EyeHalfHeight - 12), At(c, o, w * 0.85f, -EyeHalfHeight + 1));
        using (var creaseLine = Brush.Stroke(look.SkinShade.Darken(0.25f).WithAlphaF(0.8f), 1.8f))
        {
            canvas.DrawPath(crease, creaseLine);
        }

        using var opening = Opening(c, o);
        using (var white = Brush.Fill(Brush.Linear(new SKPoint(c.X, c.Y - EyeHalfHeight), new SKPoint(c.X, c.Y + EyeHalfHeight), [new SKColor(0xE4, 0xDE, 0xE6), SKColors.White])))
        {
            canvas.DrawPath(opening, white);
        }

        // The iris sits 1 unit toward the temple and 1 down. The clip lets the lids cut its full
        // circle.
        Paint.Clipped(canvas, opening, () => Iris(canvas, look, At(c, o, 1, 1)));

        // The upper lid's shadow falls on the top of the eye.
        Paint.Clipped(canvas, opening, () =>
        {
            using var shadow = Brush.Fill(Brush.Linear(new SKPoint(c.X, c.Y - EyeHalfHeight), new SKPoint(c.X, c.Y - 4), [Lash.WithAlphaF(0.45f), Lash.WithAlpha(0)]));
            canvas.DrawRect(new SKRect(c.X - w - 2, c.Y - EyeHalfHeight - 4, c.X + w + 2, c.Y), shadow);
        });

        LashLine(canvas, c, o, w);
    }

    private static void Iris(SKCanvas canvas, FigureLook look, SKPoint c)
    {
        const float r = 15.5f;
        // The gradient's centre is 3 below the circle's, so the iris is darker at the top. Its
        // bottom edge is 12.5 from that centre, or 0.81 of the radius, close to the lightest stop
        // at 0.82, while the top edge is 18.5 away, past the last dark stop.
        using (var iris = Brush.Fill(Brush.Radial(new SKPoint(c.X, c.Y + 3), r, [look.Iris.Darken(0.35f), look.Iris, look.Iris.Lighten(0.25f), look.Iris.Darken(0.45f)], [0.2f, 0.55f, 0.82f, 1])))
        {
            canvas.DrawCircle(c, r, iris);
        }

        using (var glow = Brush.Fill(look.Iris.Lighten(0.55f).WithAlphaF(0.7f), 3))
        {
            canvas.DrawOval(new SKRect(c.X - 9, c.Y + 4, c.X + 9, c.Y + 13), glow);
        }

        using (var pupil = Brush.Fill(look.Iris.Darken(0.8f)))
        {
            canvas.DrawCircle(c.X, c.Y + 1, 7, pupil);
        }

        using (var ring = Brush.Stroke(look.Iris.Darken(0.6f), 1.6f))
        {
            // Drawing at 14.7 with a 1.6 stroke puts the ring's outer edge exactly on the 15.5
            // radius.
            canvas.DrawCircle(c, r - 0.8f, ring);
        }

        using var catchlight = Brush.Fill(SKColors.White);
        // Iris receives a plain point and no outward sign, so the highlights fall on the same side
        // in both eyes, as they would from one light. They come last to lie over the pupil.
        canvas.DrawOval(new SKRect(c.X - 10, c.Y - 10, c.X - 1, c.Y - 2), catchlight);
        canvas.DrawCircle(c.X + 6, c.Y + 6, 2.4f, catchlight);
    }

    private static void LashLine(SKCanvas canvas, SKPoint c, float o, float w)
    {
        // A thick upper lash line, heavier toward the outer corner, with a few lashes flicking out.
        using var upper = new SKPath();
        upper.MoveTo(At(c, o, -w - 1, 4));
        upper.CubicTo(At(c, o, -w * 0.6f, -EyeHalfHeight - 3), At(c, o, w * 0.55f, -EyeHalfHeight - 2), At(c, o, w, -3));
        // The wing: the edge runs 9 past the outer corner and 11 above the eye's centre, then
        // turns back beneath itself to close the thick line.
        upper.QuadTo(At(c, o, w + 6, -6), At(c, o, w + 9, -11));
        upper.QuadTo(At(c, o, w + 2, -1), At(c, o, w - 2, 0));
        upper.CubicTo(At(c, o, w * 0.5f, -EyeHalfHeight + 2), At(c, o, -w * 0.55f, -EyeHalfHeight + 1), At(c, o, -w - 1, 4));
        upper.Close();
        using (var fill = Brush.Fill(Lash))
        {
            canvas.DrawPath(upper, fill);
        }

        using var lash = Brush.Stroke(Lash, 2.2f);
        for (var i = 0; i < 3; i++)
        {
            // The three lashes stand at 0.35, 0.63 and 0.91 of the half width. Each root is 4.5
            // lower than the one before, following the lid as it falls toward the outer corner,
            // and each tip ends 9 above its root.
            var u = (w * 0.35f) + (i * w * 0.28f);
            var root = At(c, o, u, -EyeHalfHeight + 2 + (i * 4.5f));
            using var one = new SKPath();
            one.MoveTo(root);
            one.QuadTo(At(c, o, u + 5, -EyeHalfHeight - 6 + (i * 3.5f)), At(c, o, u + 10, -EyeHalfHeight - 7 + (i * 4.5f)));
            canvas.DrawPath(one, lash);
        }

        using var lower = new SKPath();
        lower.MoveTo(At(c, o, w - 1, -1));
        // The lower line stops at 0.6 of the half width on the inner side, leaving the inner
        // corner open.
        lower.CubicTo(At(c, o, w * 0.7f, EyeHalfHeight * 0.9f), At(c, o, -w * 0.3f, EyeHalfHeight * 1.05f), At(c, o, -w * 0.6f, EyeHalfHeight * 0.8f));
        using var lowerLine = Brush.Stroke(Lash.WithAlphaF(0.55f), 1.6f);
        canvas.DrawPath(lower, lowerLine);
    }

    private static void Brow(SKCanvas canvas, FigureLook look, SKPoint c, float o)
    {
        var colour = Shading.Mix(look.Hair, new SKColor(0x5A, 0x3A, 0x2E), 0.35f);
        using var brow = new SKPath();
        // At adds the eye's own height, so subtracting it here pins the brow to BrowY wherever the
        // eye is. The inner end is 5 thick, from BrowY + 6 to BrowY + 11, and the shape tapers to
        // a point at the temple.
        brow.MoveTo(At(c, o, -26, BrowY - c.Y + 6));
        brow.CubicTo(At(c, o, -14, BrowY - c.Y - 5), At(c, o, 8, BrowY - c.Y - 8), At(c, o, 30, BrowY - c.Y + 2));
        brow.CubicTo(At(c, o, 10, BrowY - c.Y - 3), At(c, o, -12, BrowY - c.Y + 1), At(c, o, -26, BrowY - c.Y + 11));
        brow.Close();
        using var fill = Brush.Fill(colour.WithAlphaF(0.9f));
        canvas.DrawPath(brow, fill);
    }

    private static void NoseShape(SKCanvas canvas, FigureLook look)
    {
        using var side = Brush.Fill(look.SkinShade.WithAlphaF(0.6f), 4);
        // The shade lies to the right of the nose and the shine to the left, matching the head's
        // light from the upper left.
        canvas.DrawOval(new SKRect(Nose.X + 2, Nose.Y - 14, Nose.X + 10, Nose.Y + 4), side);
        using var tip = new SKPath();
        tip.MoveTo(Nose.X - 7, Nose.Y + 3);
        tip.QuadTo(Nose.X, Nose.Y + 8, Nose.X + 7, Nose.Y + 3);
        using var line = Brush.Stroke(look.SkinShade.Darken(0.3f), 2);
        canvas.DrawPath(tip, line);
        using var shine = Brush.Fill(SKColors.White.WithAlphaF(0.7f), 1.5f);
        canvas.DrawCircle(Nose.X - 2, Nose.Y - 3, 2.5f, shine);
    }

    private static void Lips(SKCanvas canvas, FigureLook look)
    {
        var m = Mouth;
        const float w = 17;
        using var upper = new SKPath();
        upper.MoveTo(m.X - w, m.Y + 1);
        upper.CubicTo(m.X - 12, m.Y - 4, m.X - 7, m.Y - 7, m.X - 4, m.Y - 6);
        // The dip of the upper lip: between two peaks 6 above the mouth's centre, the curve sinks
        // to 5 above it.
        upper.QuadTo(m.X, m.Y - 4, m.X + 4, m.Y - 6);
        upper.CubicTo(m.X + 7, m.Y - 7, m.X + 12, m.Y - 4, m.X + w, m.Y + 1);
        upper.QuadTo(m.X, m.Y + 2, m.X - w, m.Y + 1);
        upper.Close();

        using var lower = new SKPath();
        lower.MoveTo(m.X - w + 1, m.Y + 1.5f);
        lower.QuadTo(m.X, m.Y + 3, m.X + w - 1, m.Y + 1.5f);
        lower.CubicTo(m.X + 11, m.Y + 11, m.X - 11, m.Y + 11, m.X - w + 1, m.Y + 1.5f);
        lower.Close();

        using (var top = Brush.Fill(Brush.Linear(new SKPoint(m.X, m.Y - 7), new SKPoint(m.X, m.Y + 2), [look.Lips.Darken(0.05f), look.Lips.Darken(0.22f)])))
        {
            canvas.DrawPath(upper, top);
        }

        using (var bottom = Brush.Fill(Brush.Linear(new SKPoint(m.X, m.Y + 2), new SKPoint(m.X, m.Y + 10), [look.Lips.Lighten(0.05f), look.Lips.Darken(0.12f)])))
        {
            canvas.DrawPath(lower, bottom);
        }

        using (var shine = Brush.Fill(SKColors.White.WithAlphaF(0.65f), 1.6f))
        {
            canvas.DrawOval(new SKRect(m.X - 7, m.Y + 3.5f, m.X + 3, m.Y + 7), shine);
        }

        // The lips don't quite meet: in the middle the upper one ends at 1.5 and the lower one
        // begins at 2.25. This stroke covers about 0.95 to 2.55 there, so it must be drawn after
        // both fills to hide the gap.
        using var seam = Brush.Stroke(look.Lips.Darken(0.5f), 1.6f);
        using var mouthLine = new SKPath();
        mouthLine.MoveTo(m.X - w - 1, m.Y + 0.5f);
        mouthLine.QuadTo(m.X, m.Y + 3, m.X + w + 1, m.Y + 0.5f);
        canvas.DrawPath(mouthLine, seam);
    }
}
