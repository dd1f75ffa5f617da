using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;

namespace DressDuel.ArtGen.Figure;

/// <summary>The figure's form shading, drawn with the shared brushes.</summary>
internal static class Paint
{
    /// <summary>Shade along the lower right and a highlight along the upper left, each a fixed band wide, clipped to <paramref name="path"/>.</summary>
    public static void Form(SKCanvas canvas, SKPath path, SKColor shade, SKColor light, float band)
    {
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        using (var lit = new SKPath(path))
        {
            lit.Transform(SKMatrix.CreateTranslation(-band, -band * 0.7f));
            using var dark = path.Op(lit, SKPathOp.Difference);
            if (dark != null)
            {
                using var p = Brush.Fill(shade, band * 0.45f);
                canvas.DrawPath(dark, p);
            }
        }

        using (var inner = new SKPath(path))
        {
            inner.Transform(SKMatrix.CreateTranslation(band * 0.4f, band * 0.4f));
            using var edge = path.Op(inner, SKPathOp.Difference);
            if (edge != null)
            {
                using var p = Brush.Fill(light, band * 0.25f);
                canvas.DrawPath(edge, p);
            }
        }

        canvas.Restore();
    }

    /// <summary>Fills a shape with a top-left-lit gradient, form shading and a tinted outline.</summary>
    public static void Solid(SKCanvas canvas, SKPath path, SKColor color, float band, float outline = 2.5f)
    {
        var b = path.Bounds;
        using (var fill = Brush.Fill(Brush.Linear(new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom), [color.Lighten(0.16f), color, color.Darken(0.14f)], [0, 0.5f, 1])))
        {
            canvas.DrawPath(path, fill);
        }

        Form(canvas, path, color.Darken(0.45f).WithAlphaF(0.45f), color.Lighten(0.7f).WithAlphaF(0.55f), band);
        if (outline > 0)
        {
            using var line = Brush.Stroke(color.Darken(0.5f), outline);
            canvas.DrawPath(path, line);
        }
    }

    public static void Clipped(SKCanvas canvas, SKPath clip, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        draw();
        canvas.Restore();
    }
}
