/*
 * Turns a GlassesLook into paint on the canvas, back to front, so that later parts hide the joints
 * of earlier ones. Draw fetches one outline from LensOutline.For and shares it between both sides.
 * Temples, lenses, rims, nose pads and jewels run through InLens, which moves the origin to the
 * lens centre; Bridge works in plain canvas coordinates because it joins the two sides. Sizes and
 * positions come from the outline's bounds, so a new lens shape moves the hinge, bridge and pads
 * with it.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle.Glasses;

/// <summary>
/// Paints a pair of glasses across the eyes: temples reaching back to the ears, tinted lenses with
/// glare, the bridge, then the shaded rims and any jewels. Each lens is painted in its own frame of
/// reference centred on its eye, mirrored for the right one, so the pair is symmetric by design.
/// </summary>
internal static class GlassesPainter
{
    /// <summary>Lenses sit a touch above the eye centre so the lower rim clears the lash line.</summary>
    private const float Lift = 3;

    /// <summary>
    /// This is the canvas position of the left lens's origin; y grows downwards, so subtracting
    /// Lift raises the lens.
    /// </summary>
    private static readonly SKPoint LeftLens = new(FigureGeometry.LeftEye.X, FigureGeometry.LeftEye.Y - Lift);

    public static void Draw(SKCanvas canvas, GlassesLook look)
    {
        // The outline is owned here and disposed when Draw ends. The lambdas below may capture it
        // because InLens runs them at once.
        using var lens = LensOutline.For(look.Shape);
        // A shield outline already spans both eyes, so it gets a single unmirrored pass; a second
        // would lay another shield over the first.
        var sides = look.Shape == LensShape.Shield ? new[] { false } : [false, true];
        foreach (var mirrored in sides)
        {
            InLens(canvas, mirrored, () => Temple(canvas, lens.Bounds, look));
        }

        // Both temples are finished before any glass is painted, so a lens lies over the arm end
        // tucked behind it.
        foreach (var mirrored in sides)
        {
            InLens(canvas, mirrored, () => Lens(canvas, lens, look));
        }

        if (look.Shape != LensShape.Shield)
        {
            Bridge(canvas, lens.Bounds, look);
        }

        // Rims come after the bridge to cover its ends, and jewels come last so that they sit on
        // top of the rim.
        foreach (var mirrored in sides)
        {
            InLens(canvas, mirrored, () =>
            {
                Rim(canvas, lens, look);
                if (look.IsWire)
                {
                    NosePad(canvas, lens.Bounds, look);
                }

                if (look.Jewels.Alpha > 0)
                {
                    Jewels(canvas, lens, look.Jewels);
                }
            });
        }
    }

    private static void InLens(SKCanvas canvas, bool mirrored, Action paint)
    {
        canvas.Save();
        // The right centre is the left one reflected in the face's centre line. Translating before
        // scaling keeps the flip about the lens's own centre, so negative local x is the outer
        // side on both lenses.
        canvas.Translate(mirrored ? (2 * FigureGeometry.CenterX) - LeftLens.X : LeftLens.X, LeftLens.Y);
        if (mirrored)
        {
            canvas.Scale(-1, 1);
        }

        paint();
        canvas.Restore();
    }

    /// <summary>The arm from the outer hinge back to the ear, seen almost end-on.</summary>
    private static void Temple(SKCanvas canvas, SKRect lens, GlassesLook look)
    {
        var y = lens.Top * 0.45f;
        // The ear is given in canvas coordinates, so the lens centre is subtracted to make it
        // local like the other points.
        var ear = FigureGeometry.LeftEarLobe.X - 14 - LeftLens.X;
        // The arm scales with the rim but has a floor: a rim of 7 gives 4.9, while a wire rim of
        // 3.5 would give 2.45 and is raised to 3.5.
        var w = Math.Max(3.5f, look.Rim * 0.7f);
        using var arm = new SKPath();
        arm.MoveTo(lens.Left + 6, y - (w * 0.5f));
        arm.LineTo(ear, y - (w * 0.5f) - 3);
        arm.LineTo(ear, y + (w * 0.5f) - 2);
        arm.LineTo(lens.Left + 6, y + (w * 0.5f));
        arm.Close();
        Shading.Shape(canvas, arm, look.Frame.Darken(0.12f), 1.4f);
        using var hinge = new SKPath();
        hinge.AddRoundRect(new SKRect(lens.Left - 3, y - w, lens.Left + 9, y + w), 3, 3);
        Shading.Shape(canvas, hinge, look.Frame, 1.4f);
    }

    private static void Lens(SKCanvas canvas, SKPath lens, GlassesLook look)
    {
        var b = lens.Bounds;
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = look.Tint switch
        {
            LensTint.Clear => SKShader.CreateColor(look.Lens.WithAlphaF(0.12f)),
            LensTint.Solid => Brush.Vertical(b.Top, b.Bottom, look.Lens.Darken(0.15f).WithAlphaF(0.9f), look.Lens.WithAlphaF(0.82f)),
            LensTint.Gradient => Brush.Vertical(b.Top, b.Bottom, look.Lens.Darken(0.1f).WithAlphaF(0.92f), look.Lens.Lighten(0.25f).WithAlphaF(0.3f)),
            _ => SKShader.CreateLinearGradient(
                new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
                [look.Reflection.Lighten(0.45f), look.Reflection, look.Lens, look.Lens.Darken(0.3f)],
                [0, 0.42f, 0.46f, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawPath(lens, fill);

        canvas.Save();
        // The shadow oval and the glare streaks reach 30 units past the bounds, so without this
        // clip they would spill onto the face.
        canvas.ClipPath(lens, SKClipOperation.Intersect, true);
        if (look.Tint != LensTint.Clear)
        {
            // Darker towards the lower right, where the lens faces away from the light.
            using var deep = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10) };
            deep.Color = look.Lens.Darken(0.55f).WithAlphaF(0.35f);
            canvas.DrawOval(new SKRect(b.MidX, b.MidY, b.Right + 30, b.Bottom + 30), deep);
        }

        Glare(canvas, b, look.Tint == LensTint.Clear ? 0.32f : 0.5f);
        canvas.Restore();
    }

    /// <summary>Two slanted light streaks and a catchlight, the way glass catches a top-left light.</summary>
    private static void Glare(SKCanvas canvas, SKRect b, float strength)
    {
        canvas.Save();
        // Only the streaks are slanted. The rotation is undone before the catchlight, which is
        // placed in upright lens coordinates.
        canvas.RotateDegrees(28, b.MidX, b.MidY);
        using var streak = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.6f) };
        streak.Color = SKColors.White.WithAlphaF(strength);
        canvas.DrawRect(new SKRect(b.Left + (b.Width * 0.22f), b.Top - 30, b.Left + (b.Width * 0.34f), b.Bottom + 30), streak);
        streak.Color = SKColors.White.WithAlphaF(strength * 0.55f);
        canvas.DrawRect(new SKRect(b.Left + (b.Width * 0.40f), b.Top - 30, b.Left + (b.Width * 0.45f), b.Bottom + 30), streak);
        canvas.Restore();
        // The catchlight is stronger than the streaks: 0.32 on clear glass becomes about 0.51, and
        // 0.5 on tinted glass becomes 0.8.
        using var dot = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlphaF(Math.Min(1, strength * 1.6f)) };
        canvas.DrawCircle(b.Right - (b.Width * 0.24f), b.Bottom - (b.Height * 0.26f), 2.6f, dot);
    }

    private static void Bridge(SKCanvas canvas, SKRect lens, GlassesLook look)
    {
        // Both ends start 3 units inside the lens bounds, so the rims painted later overlap them
        // and no gap shows.
        var inner = LeftLens.X + lens.Right - 3;
        var y = LeftLens.Y + (lens.Top * 0.4f);
        var cx = FigureGeometry.CenterX;
        using var line = new SKPath();
        line.MoveTo(inner, y);
        // A quadratic curve reaches halfway to its control point, so the bridge rises 6 units at
        // the centre, not 12.
        line.QuadTo(cx, y - 12, (2 * cx) - inner, y);
        if (look.Shape == LensShape.Aviator)
        {
            // The aviator's brow bar runs over the top of the bridge.
            line.MoveTo(inner - 10, LeftLens.Y + lens.Top + 2);
            line.LineTo((2 * cx) - inner + 10, LeftLens.Y + lens.Top + 2);
        }

        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Math.Max(3, look.Rim * 0.75f), StrokeCap = SKStrokeCap.Round };
        using var bar = stroke.GetFillPath(line);
        Shading.Shape(canvas, bar, look.Frame, 1.4f);
    }

    private static void Rim(SKCanvas canvas, SKPath lens, GlassesLook look)
    {
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = look.Rim, StrokeJoin = SKStrokeJoin.Round };
        // The stroke is centred on the outline, so half the rim lies over the glass and half
        // outside it. It becomes a fill path because the shading and the browline cut below need
        // an area.
        using var full = stroke.GetFillPath(lens);
        SKPath ring = full;
        SKPath? brow = null;
        if (look.Browline)
        {
            // A heavy brow bar over the top; a fine wire finishes the lower half.
            stroke.StrokeWidth = 2.2f;
            // The full-weight ring is already computed, so narrowing the shared stroke affects
            // only this wire. On a browline frame, Reflection supplies the wire's colour.
            using var wire = stroke.GetFillPath(lens);
            Shading.Shape(canvas, wire, look.Reflection, 1f);
            using var top = new SKPath();
            var b = lens.Bounds;
            top.AddRect(new SKRect(b.Left - 20, b.Top - 20, b.Right + 20, b.MidY - 4));
            brow = full.Op(top, SKPathOp.Intersect);
            // If the path operation yields nothing, the whole ring is shaded instead. ring only
            // borrows either path, so brow must stay alive until the shading and mottling are
            // done.
            ring = brow ?? full;
        }

        Shading.Shape(canvas, ring, look.Frame, look.IsWire ? 1f : 1.8f, 0.3f, 0.55f);
        if (look.Mottled)
        {
            Shading.Pattern(canvas, ring, (c, b) => Mottle(c, b, look.Frame));
        }

        brow?.Dispose();
    }

    /// <summary>Tortoiseshell: amber and dark blotches scattered through the frame.</summary>
    private static void Mottle(SKCanvas canvas, SKRect b, SKColor frame)
    {
        // The fixed seed restarts on each call, so both rims get the same blotches, mirrored, and
        // repeated drawings do not vary.
        var random = new Random(17);
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f) };
        for (var i = 0; i < 40; i++)
        {
            var x = b.Left + ((float)random.NextDouble() * b.Width);
            var y = b.Top + ((float)random.NextDouble() * b.Height);
            var r = 2 + ((float)random.NextDouble() * 4);
            // One blotch in three is light: 14 of the 40, against 26 dark ones.
            paint.Color = (i % 3 == 0 ? frame.Lighten(0.45f) : frame.Darken(0.45f)).WithAlphaF(0.6f);
            canvas.DrawOval(new SKRect(x - r, y - (r * 0.6f), x + r, y + (r * 0.6f)), paint);
        }
    }

    private static void NosePad(SKCanvas canvas, SKRect lens, GlassesLook look)
    {
        using var pad = new SKPath();
        // Local right is the nose side, so the pad sits just inside the inner edge, below the
        // middle of the lens.
        pad.AddOval(new SKRect(lens.Right - 14, lens.MidY + 6, lens.Right - 6, lens.MidY + 18));
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlphaF(0.45f) };
        canvas.DrawPath(pad, fill);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1, Color = look.Frame.Darken(0.3f) };
        canvas.DrawPath(pad, rim);
    }

    /// <summary>Rhinestones set along the outer upper sweep of the rim.</summary>
    private static void Jewels(SKCanvas canvas, SKPath lens, SKColor color)
    {
        using var measure = new SKPathMeasure(lens, true);
        var spots = new List<SKPoint>();
        const int samples = 90;
        for (var i = 0; i < samples; i++)
        {
            // Samples are spaced evenly along the closed outline, and only those on the outer
            // (negative x) upper (negative y) part are kept.
            if (measure.GetPosition(measure.Length * i / samples, out var p) && p.X < -14 && p.Y < -4 && p.Y < (-p.X * 0.9f) - 10)
            {
                spots.Add(p);
            }
        }

        // Taking every third sample puts neighbouring gems a thirtieth of the outline's length
        // apart.
        for (var i = 0; i < spots.Count; i += 3)
        {
            Sparkle.Gem(canvas, spots[i], 3.6f, color);
        }
    }
}
