using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using SkiaSharp;

namespace DressDuel.ArtGen.Screens;

/// <summary>Set pieces the backgrounds share: floors, skylines, curtains, string lights.</summary>
public static class SceneKit
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>
    /// The pixel size full-screen pictures are stored at: three quarters of the layout canvas they
    /// are drawn in. A desktop window shows the 1920-unit-tall screen at about 1000 pixels, so
    /// nothing is lost on screen, and a contest scene, which holds ten of them, needs 35 MiB less.
    /// </summary>
    public const float TextureScale = 0.75f;

    public const int TextureWidth = (int)(Width * TextureScale);
    public const int TextureHeight = (int)(Height * TextureScale);

    /// <summary>Where the character's feet rest on every standing background.</summary>
    public const float FloorY = 1500;

    public static readonly SKSizeI Size = new(Width, Height);

    /// <summary>A soft fair-weather cloud of overlapping puffs, <paramref name="s"/> times its usual size.</summary>
    public static void Cloud(SKCanvas canvas, SKPoint c, float s)
    {
        using var paint = Brush.Fill(SKColors.White.WithAlpha(0xD0), 6);
        foreach (var (dx, dy, r) in new[] { (-80f, 10f, 50f), (-20f, -20f, 70f), (50f, 0f, 58f), (100f, 20f, 40f) })
        {
            canvas.DrawCircle(c.X + (dx * s), c.Y + (dy * s), r * s, paint);
        }
    }

    /// <summary>A floor from the floor line down, with a bright lip along the line and a soft reflection.</summary>
    public static void Floor(SKCanvas canvas, SKColor near, SKColor far, SKColor lip, float y = FloorY)
    {
        using (var fill = Brush.Fill(Brush.Vertical(y, Height, far, near)))
        {
            canvas.DrawRect(0, y, Width, Height - y, fill);
        }

        using (var line = Brush.Fill(Brush.Vertical(y - 3, y + 10, lip.WithAlpha(0), lip, lip.WithAlpha(0))))
        {
            canvas.DrawRect(0, y - 3, Width, 13, line);
        }

        using var shade = Brush.Fill(Brush.Vertical(y, y + 120, SKColors.Black.WithAlpha(0x30), SKColors.Black.WithAlpha(0)));
        canvas.DrawRect(0, y, Width, 120, shade);
    }

    /// <summary>Floor boards or tiles running to a vanishing point above the middle of the picture.</summary>
    public static void Perspective(SKCanvas canvas, float y, int lines, SKColor color, float spread = 2.4f)
    {
        using var paint = Brush.Stroke(color, 2f);
        var vanish = new SKPoint(Width / 2f, y - 900);
        for (var i = 0; i <= lines; i++)
        {
            var x = (Width / 2f) + ((i - (lines / 2f)) * Width * spread / lines);
            var t = (y - vanish.Y) / (Height - vanish.Y);
            var top = new SKPoint(vanish.X + ((x - vanish.X) * t), y);
            canvas.DrawLine(top, new SKPoint(x, Height), paint);
        }

        for (var k = 1; k < 6; k++)
        {
            var yy = y + ((Height - y) * MathF.Pow(k / 6f, 1.6f));
            canvas.DrawLine(0, yy, Width, yy, paint);
        }
    }

    /// <summary>A row of buildings on <paramref name="baseY"/>, with scattered lit windows.</summary>
    public static void Skyline(SKCanvas canvas, Rng rng, float baseY, float minH, float maxH, SKColor body, SKColor window, float litShare)
    {
        var x = -20f;
        using var fill = Brush.Fill(body);
        while (x < Width)
        {
            var w = rng.Range(70, 170);
            var h = rng.Range(minH, maxH);
            var top = baseY - h;
            canvas.DrawRect(x, top, w + 1, h + 400, fill);
            if (rng.Next() < 0.3f)
            {
                canvas.DrawRect(x + (w * 0.4f), top - 40, w * 0.12f, 40, fill);
            }

            if (window.Alpha > 0)
            {
                for (var wy = top + 18; wy < baseY - 16; wy += 26)
                {
                    for (var wx = x + 12; wx < x + w - 14; wx += 22)
                    {
                        if (rng.Next() < litShare)
                        {
                            using var lit = Brush.Fill(window.WithAlphaF(rng.Range(0.5f, 1f) * window.Alpha / 255f));
                            canvas.DrawRect(wx, wy, 10, 14, lit);
                        }
                    }
                }
            }

            x += w + rng.Range(0, 12);
        }
    }

    /// <summary>A velvet curtain hanging in <paramref name="area"/>, its folds as alternating light and shade bands.</summary>
    public static void Curtain(SKCanvas canvas, SKRect area, SKColor color, int folds, bool gatherLeft)
    {
        var colors = new List<SKColor>();
        for (var i = 0; i < folds; i++)
        {
            colors.Add(color.Darken(0.35f));
            colors.Add(color.Lighten(0.12f));
        }

        colors.Add(color.Darken(0.35f));
        using var path = new SKPath();
        var inner = gatherLeft ? area.Right : area.Left;
        var outer = gatherLeft ? area.Left : area.Right;
        path.MoveTo(outer, area.Top);
        path.LineTo(inner, area.Top);
        path.CubicTo(inner, area.Top + (area.Height * 0.45f), outer + ((inner - outer) * 0.3f), area.Top + (area.Height * 0.6f), outer + ((inner - outer) * 0.45f), area.Bottom);
        path.LineTo(outer, area.Bottom);
        path.Close();
        using var fill = Brush.Fill(Brush.Linear(new SKPoint(area.Left, 0), new SKPoint(area.Right, 0), [.. colors]));
        canvas.DrawPath(path, fill);
        using var shade = Brush.Fill(Brush.Vertical(area.Top, area.Bottom, SKColors.Black.WithAlpha(0x50), SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(0x40)));
        canvas.DrawPath(path, shade);
    }

    /// <summary>A valance across the top of a stage, with a gold fringe.</summary>
    public static void Valance(SKCanvas canvas, float bottom, SKColor color, SKColor fringe)
    {
        using var path = new SKPath();
        path.MoveTo(0, 0);
        path.LineTo(Width, 0);
        path.LineTo(Width, bottom);
        const int swags = 4;
        for (var i = swags; i > 0; i--)
        {
            var x0 = Width * i / (float)swags;
            var x1 = Width * (i - 1) / (float)swags;
            path.QuadTo((x0 + x1) / 2f, bottom + 70, x1, bottom);
        }

        path.Close();
        using (var fill = Brush.Fill(Brush.Vertical(0, bottom + 70, color.Darken(0.3f), color, color.Lighten(0.1f))))
        {
            canvas.DrawPath(path, fill);
        }

        using var edge = Brush.Stroke(fringe, 10);
        edge.PathEffect = SKPathEffect.CreateDash([4, 4], 0);
        using var hem = new SKPath();
        hem.MoveTo(Width, bottom);
        for (var i = swags; i > 0; i--)
        {
            var x0 = Width * i / (float)swags;
            var x1 = Width * (i - 1) / (float)swags;
            hem.QuadTo((x0 + x1) / 2f, bottom + 70, x1, bottom);
        }

        canvas.DrawPath(hem, edge);
        using var cord = Brush.Stroke(fringe.Lighten(0.2f), 4);
        canvas.DrawPath(hem, cord);
    }

    /// <summary>A sagging string of bulbs between two points.</summary>
    public static void StringLights(SKCanvas canvas, SKPoint from, SKPoint to, float sag, SKColor bulb, int count)
    {
        var mid = new SKPoint((from.X + to.X) / 2f, ((from.Y + to.Y) / 2f) + sag);
        using var wire = new SKPath();
        wire.MoveTo(from);
        wire.QuadTo(mid, to);
        using (var line = Brush.Stroke(new SKColor(0x30, 0x20, 0x30, 0xC0), 3))
        {
            canvas.DrawPath(wire, line);
        }

        using var measure = new SKPathMeasure(wire);
        for (var i = 1; i < count; i++)
        {
            measure.GetPosition(measure.Length * i / count, out var p);
            Lights.Glow(canvas, new SKPoint(p.X, p.Y + 10), 34, bulb, 0.5f);
            using var glass = Brush.Fill(Brush.Radial(new SKPoint(p.X - 2, p.Y + 7), 9, SKColors.White, bulb));
            canvas.DrawOval(new SKRect(p.X - 7, p.Y + 2, p.X + 7, p.Y + 20), glass);
        }
    }
}
