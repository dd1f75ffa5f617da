/*
 * Paints the cat's head from back to front, with every feature at fixed local coordinates. Paint
 * draws the ears first so that the skull covers their bases, then the forehead marks, muzzle and
 * blush, and finally the eyes, nose and whiskers. Fur surfaces go through CatFur, while the facial
 * features are drawn directly on top of the finished fur. CatPainter has already moved and tilted
 * the canvas, so nothing here deals with pose. Because the coordinates are separate constants, a
 * change to the skull outline calls for a check of the features placed on it.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using DressDuel.ArtGen.Wardrobe.Body.Kit;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Cats;

/// <summary>The cat's head in local units: centred on x = 0, chin near y = -132, ear tips near y = -264.</summary>
internal static class CatHead
{
    /// <summary>
    /// Shared by the inner ears, the blush and the nose, so the three stay matched.
    /// </summary>
    private static readonly SKColor Pink = new(0xF2, 0x9A, 0xA8);

    public static void Paint(SKCanvas canvas, CatLook look, int seed)
    {
        var coat = look.Coat;
        foreach (var side in new[] { -1f, 1f })
        {
            using var ear = Ear(side, 1);
            // Adding the side gives the ears seeds one below and one above the head's own, so
            // their fur differs.
            CatFur.Paint(canvas, ear, coat, FurPart.Ear, seed + (int)side);
            using var inner = Ear(side, 0.62f);
            using var innerPaint = Brush.Fill(Pink.WithAlphaF(0.85f));
            // With a shader set, the paint's colour supplies only its alpha, so the 0.85 above
            // still thins this gradient.
            innerPaint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, -250), new SKPoint(0, -205), [Pink.Darken(0.1f), Pink.Lighten(0.3f)], SKShaderTileMode.Clamp);
            canvas.DrawPath(inner, innerPaint);
            Tufts(canvas, side, coat.Pale ?? coat.Base.Lighten(0.5f));
        }

        using var head = Shape(coat.Fluffy);
        CatFur.Paint(canvas, head, coat, FurPart.Head, seed + 5);
        if (coat.Pattern == CoatPattern.Tabby)
        {
            ForeheadM(canvas, coat.Marking);
        }

        if (coat.Pale is { } pale)
        {
            canvas.Save();
            // The muzzle circle reaches down to y = -120, past the chin at -130, so it is clipped
            // to the head.
            canvas.ClipPath(head, SKClipOperation.Intersect, true);
            Draw.Circle(canvas, new SKPoint(0, -150), 30, pale, 5);
            // Only a tuxedo shows this spot between the eyes; for other coats its alpha is 0 and
            // it leaves no mark.
            Draw.Circle(canvas, new SKPoint(0, -196), 8, pale.WithAlphaF(coat.Pattern == CoatPattern.Tuxedo ? 0.9f : 0f), 3);
            canvas.Restore();
        }
        else
        {
            // A coat without pale fur gets a smaller, translucent muzzle in a lighter shade of its
            // base.
            Draw.Circle(canvas, new SKPoint(0, -156), 22, coat.Base.Lighten(0.35f).WithAlphaF(0.7f), 6);
        }

        if (look.Blush)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                Draw.Circle(canvas, new SKPoint(side * 40, -160), 11, Pink.WithAlphaF(0.5f), 6);
            }
        }

        foreach (var side in new[] { -1f, 1f })
        {
            Eye(canvas, new SKPoint(side * 24, -186), coat, side);
        }

        Nose(canvas);
        Whiskers(canvas);
    }

    /// <summary>
    /// Returns a new path which the caller must dispose.
    /// </summary>
    private static SKPath Shape(bool fluffy)
    {
        // Right half down from the crown; cheeks widen into tufts, fuller on fluffy coats.
        var cheek = fluffy ? 12f : 4f;
        // The cheek amount moves three points: the widest lies at x = 70 on a short coat and 78 on
        // a fluffy one.
        List<SKPoint> right = [new(0, -232), new(34, -228), new(56, -210), new(64, -184), new(66 + cheek, -164), new(56 + (cheek * 0.6f), -150), new(60 + cheek, -142), new(36, -134), new(0, -130)];
        // The crown and chin lie on the axis and are left out of the mirror, as they would appear
        // twice. Reversing the rest lets the outline carry on from the chin back up to the crown:
        // nine points plus seven make one closed loop of sixteen.
        var left = right.Skip(1).Take(right.Count - 2).Select(p => new SKPoint(-p.X, p.Y)).Reverse();
        return PathKit.ClosedSmooth([.. right, .. left]);
    }

    /// <summary>
    /// The outer and inner ear share this outline; a scale below 1 shrinks it round a point inside
    /// the ear. The caller disposes the path.
    /// </summary>
    private static SKPath Ear(float side, float scale)
    {
        var centroid = new SKPoint(side * 40, -226);
        // Mirrors x first, then pulls the point toward the centroid. For the left ear at scale
        // 0.62, the tip (50, -266) becomes (-50, -266) and then (-46.2, -250.8).
        SKPoint S(float x, float y) => new(centroid.X + (((side * x) - centroid.X) * scale), centroid.Y + ((y - centroid.Y) * scale));
        var path = new SKPath();
        path.MoveTo(S(14, -216));
        path.QuadTo(S(26, -248), S(50, -266));
        path.QuadTo(S(64, -238), S(62, -196));
        path.Close();
        return path;
    }

    private static void Tufts(SKCanvas canvas, float side, SKColor fur)
    {
        using var paint = Brush.Stroke(fur.WithAlphaF(0.8f), 1.4f);
        // Going outward, each hair is shorter and more upright than the last.
        for (var k = 0; k < 3; k++)
        {
            var from = new SKPoint(side * (46 + (k * 3)), -214);
            canvas.DrawLine(from, new SKPoint(side * (40 + (k * 5)), -234 + (k * 4)), paint);
        }
    }

    private static void ForeheadM(SKCanvas canvas, SKColor color)
    {
        using var m = new SKPath();
        m.MoveTo(-16, -206);
        m.LineTo(-10, -224);
        m.LineTo(0, -210);
        m.LineTo(10, -224);
        m.LineTo(16, -206);
        Draw.StrokePath(canvas, m, color.WithAlphaF(0.8f), 4);
        // A short stripe on each cheek runs inward from the side of the face, completing the tabby
        // mask.
        foreach (var side in new[] { -1f, 1f })
        {
            using var cheek = new SKPath();
            cheek.MoveTo(side * 62, -176);
            cheek.QuadTo(side * 52, -174, side * 44, -168);
            Draw.StrokePath(canvas, cheek, color.WithAlphaF(0.75f), 3.5f);
        }
    }

    /// <summary>A big almond eye: iris with a radial gradient, a tall pupil, two catchlights and a dark lid line.</summary>
    private static void Eye(SKCanvas canvas, SKPoint c, CatCoat coat, float side)
    {
        using var shape = new SKPath();
        shape.MoveTo(c.X - 17, c.Y + 1);
        shape.CubicTo(c.X - 10, c.Y - 15, c.X + 10, c.Y - 15, c.X + 17, c.Y - 1 - (side * 1.5f));
        shape.CubicTo(c.X + 10, c.Y + 14, c.X - 10, c.Y + 14, c.X - 17, c.Y + 1);
        shape.Close();
        var iris = coat.Eyes;
        using (var fill = Brush.Fill(iris))
        {
            // The gradient is centred 4 below the middle, so the iris glows low down and darkens
            // toward its rim and the upper lid.
            fill.Shader = SKShader.CreateRadialGradient(new SKPoint(c.X, c.Y + 4), 18, [iris.Lighten(0.55f), iris, iris.Darken(0.4f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawPath(shape, fill);
        }

        canvas.Save();
        // The lid shadow reaches well above the eye, so it and the pupil are cut to the almond
        // shape.
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        Draw.Circle(canvas, new SKPoint(c.X, c.Y - 14), 12, iris.Darken(0.6f).WithAlphaF(0.55f), 4);
        using (var pupil = Brush.Fill(new SKColor(0x1C, 0x12, 0x1A)))
        {
            canvas.DrawOval(new SKRect(c.X - 5, c.Y - 11, c.X + 5, c.Y + 11), pupil);
        }

        canvas.Restore();
        // The catchlights come after the clip is lifted and lie over the pupil, which would
        // otherwise hide them in part.
        Draw.Circle(canvas, new SKPoint(c.X - 5, c.Y - 5), 4.2f, SKColors.White);
        Draw.Circle(canvas, new SKPoint(c.X + 6, c.Y + 5), 2, SKColors.White.WithAlphaF(0.9f));
        using var lid = new SKPath();
        // The lid line runs 2 units past the eye at both corners, which gives the lash-like flick.
        lid.MoveTo(c.X - 19, c.Y + 2);
        lid.CubicTo(c.X - 10, c.Y - 16, c.X + 10, c.Y - 16, c.X + 19, c.Y - 2);
        Draw.StrokePath(canvas, lid, new SKColor(0x2A, 0x1A, 0x22), 3.4f);
        Draw.StrokePath(canvas, shape, new SKColor(0x2A, 0x1A, 0x22).WithAlphaF(0.6f), 1.2f);
    }

    private static void Nose(SKCanvas canvas)
    {
        using var nose = new SKPath();
        nose.MoveTo(-8, -168);
        nose.QuadTo(0, -171, 8, -168);
        nose.QuadTo(3, -160, 0, -158);
        nose.QuadTo(-3, -160, -8, -168);
        nose.Close();
        Shading.Shape(canvas, nose, Pink, 1.2f, 0.3f, 0.6f);
        using var mouth = new SKPath();
        mouth.MoveTo(0, -158);
        mouth.LineTo(0, -153);
        mouth.QuadTo(-4, -147, -10, -150);
        // Returns to the fork below the nose so that the second half of the mouth starts there and
        // not at the end of the first.
        mouth.MoveTo(0, -153);
        mouth.QuadTo(4, -147, 10, -150);
        Draw.StrokePath(canvas, mouth, new SKColor(0x5A, 0x30, 0x38), 2);
    }

    private static void Whiskers(SKCanvas canvas)
    {
        using var paint = Brush.Stroke(SKColors.White.WithAlphaF(0.8f), 1.4f);
        using var shadow = Brush.Stroke(new SKColor(0x40, 0x30, 0x38).WithAlphaF(0.35f), 1.4f);
        foreach (var side in new[] { -1f, 1f })
        {
            for (var k = -1; k <= 1; k++)
            {
                // Roots are 5 apart and tips 14, so the three whiskers fan out. The tips at x = 82
                // lie beyond even fluffy cheeks, which is why no clip to the head applies.
                using var w = new SKPath();
                w.MoveTo(side * 26, -158 + (k * 5));
                w.QuadTo(side * 54, -164 + (k * 9), side * 82, -160 + (k * 14));
                // The dark copy goes first and the white one 1.2 higher, so a whisker shows on
                // pale fur as well as dark. The save and restore stop that shift from adding up.
                canvas.DrawPath(w, shadow);
                canvas.Save();
                canvas.Translate(0, -1.2f);
                canvas.DrawPath(w, paint);
                canvas.Restore();
            }
        }
    }
}
