/*
 * Draws a chain along any path in one of four styles. Draw lays a shadow first and then hands over
 * to the style. Fine and Rope stroke the whole path as metal and add marks on top, while Cable and
 * Ball place separate pieces at the stations AlongPath returns. Spacings and stroke widths are
 * multiples of size, so a chain keeps its look when scaled.
 */
using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Jewelry;

internal enum ChainStyle
{
    /// <summary>A fine wire with tiny glinting links.</summary>
    Fine,

    /// <summary>Open oval links alternating flat and edge-on.</summary>
    Cable,

    /// <summary>Little metal balls, as on a dog tag.</summary>
    Ball,

    /// <summary>A twisted rope of metal.</summary>
    Rope,
}

internal static class Chain
{
    /// <summary>Draws a chain along <paramref name="path"/>; <paramref name="size"/> is its thickness.</summary>
    public static void Draw(SKCanvas canvas, SKPath path, SKColor tone, ChainStyle style, float size = 2f)
    {
        SkinShadow.Stroke(canvas, path, size * 1.2f, 0.2f, 1.2f + (size * 0.4f));
        switch (style)
        {
            case ChainStyle.Fine:
                Fine(canvas, path, tone, size);
                break;
            case ChainStyle.Cable:
                Cable(canvas, path, tone, size);
                break;
            case ChainStyle.Ball:
                // At the default size of 2 the balls are 4.2 px apart.
                foreach (var s in AlongPath.Every(path, size * 2.1f))
                {
                    Pearl.Draw(canvas, s.Point, size, tone, 0.8f);
                }

                break;
            case ChainStyle.Rope:
                Rope(canvas, path, tone, size);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(style));
        }
    }

    /// <summary>
    /// Lays dark dashes over a continuous metal line to suggest links: at size 2, each is 1 px long
    /// with a 2.6 px gap.
    /// </summary>
    private static void Fine(SKCanvas canvas, SKPath path, SKColor tone, float size)
    {
        Metal.Stroke(canvas, path, tone, size);
        using var links = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = size * 0.55f,
            Color = tone.Darken(0.45f).WithAlphaF(0.7f),
            PathEffect = SKPathEffect.CreateDash([size * 0.5f, size * 1.3f], 0),
        };
        canvas.DrawPath(path, links);
    }

    private static void Cable(SKCanvas canvas, SKPath path, SKColor tone, float size)
    {
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        foreach (var s in AlongPath.Every(path, size * 2.2f))
        {
            var flat = s.Index % 2 == 0;
            // Even links are open ovals and odd ones narrow, as if seen from the side. At size 2 a
            // link is 6 px long but stations are 4.4 px apart, so neighbours overlap and look
            // joined.
            var half = new SKSize(size * 1.5f, flat ? size * 0.95f : size * 0.4f);
            canvas.Save();
            canvas.Translate(s.Point);
            // Turns the canvas to the path's direction after moving to the station, so the oval
            // can be built around the origin.
            canvas.RotateRadians(MathF.Atan2(s.Tangent.Y, s.Tangent.X));
            var oval = new SKRect(-half.Width, -half.Height, half.Width, half.Height);
            // The dark ring is wider than the metal ring drawn over it, 1.5 against 1 px at size
            // 2, which leaves a 0.25 px outline on both sides.
            ring.StrokeWidth = size * 0.75f;
            ring.Color = tone.Darken(0.5f);
            canvas.DrawOval(oval, ring);
            ring.StrokeWidth = size * 0.5f;
            ring.Shader = Metal.Shader(SKRect.Inflate(oval, 1, 1), tone);
            canvas.DrawOval(oval, ring);
            // The paint is reused, and a leftover shader would replace the dark outline colour of
            // the next link.
            ring.Shader = null;
            canvas.Restore();
        }
    }

    private static void Rope(SKCanvas canvas, SKPath path, SKColor tone, float size)
    {
        Metal.Stroke(canvas, path, tone, size);
        using var twist = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = size * 0.28f, StrokeCap = SKStrokeCap.Round };
        foreach (var s in AlongPath.Every(path, size * 0.9f))
        {
            var n = new SKPoint(-s.Tangent.Y, s.Tangent.X);
            var half = size * 0.45f;
            // The groove runs corner to corner across the rope. For size 2 on a path heading
            // right, it goes from (-0.9, 0.9) to (0.9, -0.9) around the station, rising at 45
            // degrees.
            var a = new SKPoint(s.Point.X + (n.X * half) - (s.Tangent.X * half), s.Point.Y + (n.Y * half) - (s.Tangent.Y * half));
            var b = new SKPoint(s.Point.X - (n.X * half) + (s.Tangent.X * half), s.Point.Y - (n.Y * half) + (s.Tangent.Y * half));
            twist.Color = tone.Darken(0.5f).WithAlphaF(0.8f);
            canvas.DrawLine(a, b, twist);
            twist.Color = tone.Lighten(0.7f).WithAlphaF(0.6f);
            // The light copy is shifted half a pixel up and left whatever the path's direction, so
            // the light seems to come from one side along the whole rope.
            canvas.DrawLine(a + new SKPoint(-0.5f, -0.5f), b + new SKPoint(-0.5f, -0.5f), twist);
        }
    }
}
