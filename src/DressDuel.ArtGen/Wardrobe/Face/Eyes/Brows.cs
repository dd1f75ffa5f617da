/*
 * Paints one eyebrow in the eye's own u and v coordinates, which EyeFrame.P mirrors, so both sides
 * share the same numbers. Draw turns the brow shape into a few proportions, fills a closed outline
 * with a blurred gradient, then lays fine hairs clipped to that outline.
 */
using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Eyes;

/// <summary>A tapered brow around <see cref="FigureGeometry.BrowY"/>, soft at the head, crisp at the tail.</summary>
internal static class Brows
{
    /// <summary>
    /// PeakAt is a fraction of the half width; the others are lengths. A positive TailDrop lowers
    /// the tail, since v runs down.
    /// </summary>
    private readonly record struct Form(float Arch, float Thickness, float TailDrop, float PeakAt);

    public static void Draw(SKCanvas canvas, EyeFrame eye, Brow brow)
    {
        var form = brow.Shape switch
        {
            BrowShape.Soft => new Form(4f, 5.5f, 2f, 0.35f),
            BrowShape.Straight => new Form(0.5f, 6f, 0f, 0.5f),
            BrowShape.Arched => new Form(9f, 4.5f, 5f, 0.4f),
            BrowShape.Bold => new Form(4f, 8.5f, 2f, 0.3f),
            _ => throw new ArgumentOutOfRangeException(nameof(brow)),
        };

        var w = eye.Shape.HalfWidth;
        // P adds the eye's centre back, so the brow keeps its height on the face wherever the eye
        // sits.
        var baseV = FigureGeometry.BrowY - eye.Center.Y + 5;
        using var path = new SKPath();
        path.MoveTo(eye.P(-w * 0.9f, baseV + 2));
        path.CubicTo(eye.P(-w * 0.35f, baseV - (form.Arch * 0.5f)), eye.P(w * form.PeakAt, baseV - 3 - form.Arch), eye.P(w * 1.18f, baseV + form.TailDrop));
        // Returns along the upper edge; both curves meet at the tail, giving a sharp point.
        path.CubicTo(eye.P(w * (form.PeakAt + 0.1f), baseV - 4 - form.Arch - (form.Thickness * 0.95f)), eye.P(-w * 0.3f, baseV - (form.Arch * 0.55f) - form.Thickness), eye.P(-w * 0.86f, baseV - form.Thickness + 1.5f));
        path.QuadTo(eye.P(-w * 0.98f, baseV - (form.Thickness * 0.3f)), eye.P(-w * 0.9f, baseV + 2));
        path.Close();

        var color = brow.Color;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(eye.P(-w * 0.95f, baseV), eye.P(w * 1.2f, baseV),
            [color.WithAlphaF(0.45f), color.WithAlphaF(0.9f), color.Darken(0.15f), color.WithAlphaF(0.85f)], [0f, 0.3f, 0.6f, 1f], SKShaderTileMode.Clamp);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.6f);
        canvas.DrawPath(path, paint);
        // Left in place, the shader would override the hair colours and the blur would smear the
        // thin lines.
        paint.Shader = null;
        paint.MaskFilter = null;

        // Hair strokes: the head of the brow grows upward, the rest lies toward the tail.
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 0.8f;
        paint.StrokeCap = SKStrokeCap.Round;
        for (var i = 0; i < 16; i++)
        {
            var f = i / 15f;
            var u = (-w * 0.9f) + (f * w * 2.05f);
            var v = baseV + 1 - (form.Arch * MathF.Sin(MathF.PI * Math.Min(1, f * 1.3f)) * 0.6f);
            // The first three hairs lean 1.5 toward the nose, the others 6 toward the temple.
            var slant = f < 0.2f ? -1.5f : 6f;
            paint.Color = (i % 2 == 0 ? color.Darken(0.35f) : color.Lighten(0.3f)).WithAlphaF(0.55f);
            canvas.DrawLine(eye.P(u, v), eye.P(u + slant, v - form.Thickness - 1), paint);
        }

        canvas.Restore();
    }
}
