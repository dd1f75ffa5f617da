/*
 * Draws the dark upper lid edge and all that hangs on it. Draw samples the upper lid once and
 * hands the same samples to the lashes, the band and the wing, so they line up. Lashes come first
 * and the band over their roots; then follow the wing, the floating second line, lower liner and
 * lower lashes, each only if the look asks for it. Band and Wing build closed outlines for Fill,
 * and Lash draws one tapered hair for both lids.
 */
using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Eyes;

/// <summary>The thick upper lash line with its lashes, the liner wings and the lower lashes.</summary>
internal static class LashLine
{
    /// <summary>
    /// Besides being the lash and band colour, this is compared with the liner colour to choose the
    /// band thickness, so changing it affects both.
    /// </summary>
    public static readonly SKColor Ink = new(0x2A, 0x16, 0x20);

    /// <summary>
    /// Start is the fraction along the lid where the first lash grows. Spread is in degrees and
    /// scales how far lashes fan out; lengths and width are in pixels.
    /// </summary>
    private readonly record struct LashSet(int Count, float MinLength, float MaxLength, float Width, float Start, float Spread);

    public static void Draw(SKCanvas canvas, EyeFrame eye, Lashes lashes, Liner liner)
    {
        using var lid = eye.UpperLid();
        // The style pattern is evaluated as a whole before &&, so each of the three styles needs
        // Ink as its liner colour to get 4.2; a coloured wing gets 3.2.
        var thickness = liner.Style is LinerStyle.Tightline or LinerStyle.Wing or LinerStyle.DoubleWing && liner.Color == Ink ? 4.2f : 3.2f;
        var samples = LidCurve.Along(lid, 28, awayIsUp: true);

        DrawLashes(canvas, eye, samples, lashes.Style, thickness);
        // The thickness eases in with a smoothstep from 35% to 100% along the lid. At 4.2 that
        // gives 1.47 at the start, about 2.84 halfway and 4.2 at the end.
        using (var band = Band(samples, f => thickness * (0.35f + (0.65f * f * f * (3 - (2 * f)))), eye.P(eye.Shape.HalfWidth + 5, eye.Shape.OuterLift - 2.5f)))
        {
            Fill(canvas, band, Ink);
        }

        if (liner.Style is LinerStyle.Wing or LinerStyle.DoubleWing)
        {
            // For a double wing the liner colour goes to the floating line below, so the attached
            // wing stays in Ink.
            Wing(canvas, eye, samples, thickness, liner.Style == LinerStyle.Wing ? liner.Color : Ink);
        }

        if (liner.Style == LinerStyle.DoubleWing)
        {
            using var floating = new SKPath();
            var (w, s) = (eye.Shape.HalfWidth, eye.Shape);
            floating.MoveTo(eye.P(-w * 0.15f, -s.Upper - 11));
            floating.QuadTo(eye.P(w * 0.75f, -s.Upper - 13 + (s.OuterLift * 0.5f)), eye.P(w + 18, s.OuterLift - 17));
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.4f, StrokeCap = SKStrokeCap.Round, Color = liner.Color };
            canvas.DrawPath(floating, paint);
        }

        if (liner.Lower is { } lowerColor)
        {
            using var lowerLid = eye.LowerLid();
            using var part = new SKPath();
            using var measure = new SKPathMeasure(lowerLid, false, 1f);
            measure.GetSegment(0, measure.Length * 0.7f, part, true);
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f, StrokeCap = SKStrokeCap.Round, Color = lowerColor };
            canvas.DrawPath(part, paint);
        }

        if (lashes.Lower)
        {
            LowerLashes(canvas, eye, lashes.Style);
        }
    }

    private static void DrawLashes(SKCanvas canvas, EyeFrame eye, LidCurve.Sample[] samples, LashStyle style, float thickness)
    {
        var set = style switch
        {
            LashStyle.Natural => new LashSet(7, 4.5f, 8.5f, 1.5f, 0.18f, 38f),
            LashStyle.Doll => new LashSet(7, 8f, 14f, 2.6f, 0.12f, 48f),
            LashStyle.Wispy => new LashSet(15, 4f, 12f, 1.2f, 0.1f, 44f),
            LashStyle.Volume => new LashSet(13, 8f, 15f, 2.1f, 0.06f, 52f),
            LashStyle.OuterFlick => new LashSet(8, 6f, 17f, 1.9f, 0.48f, 40f),
            _ => throw new ArgumentOutOfRangeException(nameof(style)),
        };

        using var paint = new SKPaint { IsAntialias = true, Color = Ink };
        for (var i = 0; i < set.Count; i++)
        {
            // Spreads lashes evenly from Start to the end of the lid. The division means a set
            // needs at least two lashes. Natural's fourth lash (i = 3) gets 0.18 + 0.82 * 3 / 6 =
            // 0.59, which rounds to sample 16 of 0 to 27.
            var f = set.Start + ((1 - set.Start) * i / (set.Count - 1));
            var s = samples[(int)MathF.Round(f * (samples.Length - 1))];
            var length = set.MinLength + ((set.MaxLength - set.MinLength) * MathF.Pow(f, 1.3f));
            // Shortening every second lash to 60% gives the uneven, feathery edge.
            if (style == LashStyle.Wispy && i % 2 == 1)
            {
                length *= 0.6f;
            }

            // Moves the root out from the lid by 30% to 90% of the full thickness, close to the
            // band's outer edge, so the band drawn next meets the lash without a gap.
            var baseOffset = thickness * (0.3f + (0.6f * f));
            var root = new SKPoint(s.Point.X + (s.Away.X * baseOffset), s.Point.Y + (s.Away.Y * baseOffset));
            // Lashes before 0.35 lean towards the nose and later ones away from it; Outward
            // mirrors this per eye. Natural's last lash leans 0.65 * 38 = 24.7 degrees.
            var angle = (f - 0.35f) * set.Spread * MathF.PI / 180f * eye.Outward;
            var dir = Rotate(s.Away, angle);
            Lash(canvas, root, dir, eye.Outward, length, set.Width, paint);
            if (style == LashStyle.Doll)
            {
                // A shorter, thinner partner from the same root, turned back about 12.6 degrees,
                // makes each doll lash a small forked clump.
                Lash(canvas, root, Rotate(dir, -0.22f * eye.Outward), eye.Outward, length * 0.7f, set.Width * 0.7f, paint);
            }
        }
    }

    private static void LowerLashes(SKCanvas canvas, EyeFrame eye, LashStyle style)
    {
        using var lower = eye.LowerLid();
        var samples = LidCurve.Along(lower, 20, awayIsUp: false);
        var doll = style == LashStyle.Doll;
        using var paint = new SKPaint { IsAntialias = true, Color = Ink.WithAlphaF(0.85f) };
        var count = doll ? 4 : 6;
        for (var i = 0; i < count; i++)
        {
            // Picks samples 2, 5, 8 and 11 for doll lashes and 2 to 12 in steps of two otherwise.
            // Raising the counts or steps must keep the index below the 20 samples taken above.
            var s = samples[2 + (i * (doll ? 3 : 2))];
            var dir = Rotate(s.Away, 0.35f * eye.Outward * (1 - (i / (float)count)));
            Lash(canvas, s.Point, dir, eye.Outward, doll ? 7f - i : 4.5f - (i * 0.3f), doll ? 1.8f : 1.1f, paint);
        }
    }

    /// <summary>A flick that grows out of the lash band past the outer corner and tapers to a point.</summary>
    private static void Wing(SKCanvas canvas, EyeFrame eye, LidCurve.Sample[] samples, float thickness, SKColor color)
    {
        var (w, s) = (eye.Shape.HalfWidth, eye.Shape);
        // With 28 samples this is 16, so the wing starts to leave the lid about 60% of the way
        // along.
        var from = (int)(samples.Length * 0.6f);
        var tip = eye.P(w + 16, s.OuterLift - 10);
        using var wing = new SKPath();
        var first = samples[from];
        wing.MoveTo(first.Point.X + (first.Away.X * thickness), first.Point.Y + (first.Away.Y * thickness));
        wing.QuadTo(eye.P(w + 2, s.OuterLift - 7.5f), tip);
        // Returns from the tip under the corner; the loop then walks the lid samples backwards to
        // the start, so the outline closes without crossing itself.
        wing.QuadTo(eye.P(w + 5, s.OuterLift - 2.5f), eye.P(w - 1, s.OuterLift + 0.8f));
        foreach (var sample in samples.Skip(from).Reverse())
        {
            wing.LineTo(sample.Point);
        }

        wing.Close();
        Fill(canvas, wing, color);
    }

    /// <summary>
    /// Goes forward 0.8 px on the eye side of the lid, out to the tail, then back along the outer
    /// edge at the given thickness. The small overlap hides any gap between band and eyeball. The
    /// caller disposes the path.
    /// </summary>
    private static SKPath Band(LidCurve.Sample[] samples, Func<float, float> thickness, SKPoint tail)
    {
        var path = new SKPath();
        path.MoveTo(samples[0].Point.X - (samples[0].Away.X * 0.8f), samples[0].Point.Y - (samples[0].Away.Y * 0.8f));
        foreach (var s in samples.Skip(1))
        {
            path.LineTo(s.Point.X - (s.Away.X * 0.8f), s.Point.Y - (s.Away.Y * 0.8f));
        }

        path.LineTo(tail);
        foreach (var s in samples.Reverse())
        {
            var t = thickness(s.Fraction);
            path.LineTo(s.Point.X + (s.Away.X * t), s.Point.Y + (s.Away.Y * t));
        }

        path.Close();
        return path;
    }

    private static void Fill(SKCanvas canvas, SKPath path, SKColor color)
    {
        var b = path.Bounds;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom),
            [color.Lighten(0.18f), color, color.Darken(0.2f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawPath(path, paint);
        // Without this the highlight stroke would take the gradient instead of its own pale
        // colour.
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 0.6f;
        paint.Color = color.Lighten(0.45f).WithAlphaF(0.5f);
        canvas.Save();
        // The shift comes before ClipPath, so clip and stroke move up and left together and only
        // the inner half of the 0.6 px stroke remains.
        canvas.Translate(-0.4f, -0.5f);
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    private static void Lash(SKCanvas canvas, SKPoint root, SKPoint dir, float outward, float length, float width, SKPaint paint)
    {
        var perp = new SKPoint(-dir.Y, dir.X);
        // The tip is turned 0.5 radians, about 29 degrees, further outward than the root. The
        // control point stays on the root direction at 60% of the length, so the hair starts
        // straight and then curls.
        var curl = Rotate(dir, 0.5f * outward);
        var tip = new SKPoint(root.X + (curl.X * length), root.Y + (curl.Y * length));
        var ctrl = new SKPoint(root.X + (dir.X * length * 0.6f), root.Y + (dir.Y * length * 0.6f));
        using var path = new SKPath();
        path.MoveTo(root.X - (perp.X * width / 2), root.Y - (perp.Y * width / 2));
        path.QuadTo(ctrl.X - (perp.X * width * 0.25f), ctrl.Y - (perp.Y * width * 0.25f), tip.X, tip.Y);
        path.QuadTo(ctrl.X + (perp.X * width * 0.25f), ctrl.Y + (perp.Y * width * 0.25f), root.X + (perp.X * width / 2), root.Y + (perp.Y * width / 2));
        path.Close();
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// With y pointing down, a positive angle turns clockwise: up (0, -1) rotated by 90 degrees
    /// becomes right (1, 0). Callers multiply by outward to mirror the turn.
    /// </summary>
    private static SKPoint Rotate(SKPoint v, float radians)
    {
        var (c, s) = (MathF.Cos(radians), MathF.Sin(radians));
        return new SKPoint((v.X * c) - (v.Y * s), (v.X * s) + (v.Y * c));
    }
}
