/*
 * Renders a fixed table of app icons to PNG files. Write walks the table, and for each row Paint
 * builds the tile and calls that row's motif between its own layers: gradient and glow go under
 * the object, gloss and sparkles over it, and the rim comes last. Motifs share Paint's grid
 * coordinates and its clip. Each motif builds the outlines of its parts, passes their union to
 * ObjectShadow, then draws the parts from back to front.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using DressDuel.ArtGen.Pipeline;
using DressDuel.ArtGen.Screens;
using SkiaSharp;
using static DressDuel.ArtGen.Screens.IconInk;

namespace DressDuel.ArtGen.Promo;

/// <summary>
/// App icons for the demo feed server's promoted apps, in the game's own kit: a glossy rounded
/// tile with a soft light behind one shaded object. Drawn on the 128-unit icon grid and scaled,
/// so outlines keep the weight of the game's icons.
/// </summary>
public static class PromoIcons
{
    public const int Size = 256;

    private const float Grid = 128f;

    /// <summary>Each icon's file name (without ".png") and its tile colours, top and bottom.</summary>
    private static readonly (string Name, SKColor Top, SKColor Bottom, Action<SKCanvas> Motif)[] Icons =
    [
        ("nail_polish", new SKColor(0xFF, 0x9A, 0xC8), new SKColor(0x9C, 0x4B, 0xD8), NailPolish),
        ("gown", new SKColor(0x6C, 0x7C, 0xF0), new SKColor(0x2A, 0x1E, 0x6E), Gown),
        ("cupcake", new SKColor(0x8E, 0xE8, 0xC8), new SKColor(0x2C, 0x9C, 0xA4), Cupcake),
    ];

    public static IEnumerable<string> Names => Icons.Select(i => i.Name);

    /// <summary>Writes every icon as DIR/NAME.png.</summary>
    public static void Write(string folder)
    {
        foreach (var icon in Icons)
        {
            using var bitmap = Raster.Draw(Size, Size, canvas => Paint(canvas, icon.Top, icon.Bottom, icon.Motif));
            // PngFile creates the folder when it is missing and overwrites an icon of the same
            // name; other files there stay.
            PngFile.Write(bitmap, Path.Combine(folder, icon.Name + ".png"));
        }
    }

    private static void Paint(SKCanvas canvas, SKColor top, SKColor bottom, Action<SKCanvas> motif)
    {
        // The factor is 256 / 128 = 2, so a 3-unit stroke below comes out 6 pixels wide.
        canvas.Scale(Size / Grid);
        var tile = new SKRect(0, 0, Grid, Grid);
        const float radius = 28f;
        using var shape = Shapes.RoundRect(tile, radius);
        canvas.Save();
        // Holds the gradient, glow, motif, gloss and sparkles inside the rounded corners, leaving
        // the pixels beyond them transparent.
        canvas.ClipPath(shape, antialias: true);
        using (var fill = Brush.Fill(Brush.Vertical(0, Grid, top, Shading.Mix(top, bottom, 0.5f), bottom)))
        {
            canvas.DrawRect(tile, fill);
        }

        Lights.Glow(canvas, new SKPoint(64, 60), 58, SKColors.White, 0.45f);
        motif(canvas);
        Plates.Gloss(canvas, tile, radius, 0.3f);
        Lights.Sparkle(canvas, new SKPoint(106, 22), 10, UiKit.Gold);
        Lights.Sparkle(canvas, new SKPoint(24, 100), 7, SKColors.White, 0.8f);
        // Ends the clip so that it does not cut the rim's outer edge; the scale was set before
        // Save and still applies.
        canvas.Restore();
        using var rim = Brush.Stroke(bottom.Darken(0.35f), 3f);
        // The inset is half the 3-unit stroke, so the rim's outer edge falls exactly on the tile's
        // edge. The radius shrinks by the same 1.5, to 26.5, to keep the corners parallel.
        canvas.DrawRoundRect(SKRect.Inflate(tile, -1.5f, -1.5f), radius - 1.5f, radius - 1.5f, rim);
    }

    private static void NailPolish(SKCanvas canvas)
    {
        using var cap = Shapes.RoundRect(new SKRect(53, 14, 75, 54), 7);
        using var neck = Shapes.RoundRect(new SKRect(50, 50, 78, 62), 4);
        using var bottle = Shapes.RoundRect(new SKRect(34, 58, 94, 112), 18);
        using var all = Shapes.Union(cap, neck, bottle);
        ObjectShadow(canvas, all);
        Part(canvas, bottle, new SKColor(0xF0, 0x2E, 0x7A), 0.7f);
        using (var glass = Brush.Fill(SKColors.White.WithAlpha(0x90)))
        {
            canvas.DrawRoundRect(new SKRect(42, 66, 50, 98), 4, 4, glass);
        }

        // Neighbouring parts overlap by 4 units and are drawn upwards: the neck covers the bottle
        // from 58 to 62, then the cap covers the neck from 50 to 54.
        Part(canvas, neck, UiKit.Gold);
        Part(canvas, cap, UiKit.Night.Lighten(0.2f), 0.6f);
        using var heart = Shapes.Heart(new SKPoint(66, 86), 22);
        using var white = Brush.Fill(SKColors.White.WithAlpha(0xE0));
        canvas.DrawPath(heart, white);
    }

    private static void Gown(SKCanvas canvas)
    {
        using var hangerLine = Motifs.Hanger(new SKPoint(64, 12), 30);
        // The hanger is only a centre line, so it becomes a 5-unit wide outline before it can join
        // the union and be drawn as a solid part.
        using var hanger = Shapes.Outline(hangerLine, 5);
        using var dress = Motifs.Dress(new SKPoint(64, 40), 74, 1.05f);
        using var all = Shapes.Union(hanger, dress);
        ObjectShadow(canvas, all);
        Part(canvas, hanger, UiKit.Gold, 0.6f);
        Part(canvas, dress, new SKColor(0xE8, 0x4C, 0xC8), 0.7f);
        using var belt = Brush.Stroke(UiKit.Gold, 4f);
        canvas.DrawLine(57, 66, 71, 66, belt);
        Lights.Sparkle(canvas, new SKPoint(52, 92), 7, SKColors.White);
        Lights.Sparkle(canvas, new SKPoint(76, 100), 5, SKColors.White, 0.9f);
    }

    private static void Cupcake(SKCanvas canvas)
    {
        using var wrapper = new SKPath();
        wrapper.AddPoly([new(32, 70), new(96, 70), new(86, 114), new(42, 114)], close: true);
        using var left = Shapes.Circle(new SKPoint(44, 66), 16);
        using var middle = Shapes.Circle(new SKPoint(64, 58), 22);
        using var right = Shapes.Circle(new SKPoint(84, 66), 16);
        using var rim = Shapes.RoundRect(new SKRect(28, 62, 100, 80), 9);
        using var frosting = Shapes.Union(left, middle, right, rim);
        using var cherry = Shapes.Circle(new SKPoint(64, 30), 10);
        using var all = Shapes.Union(wrapper, frosting, cherry);
        ObjectShadow(canvas, all);
        Part(canvas, wrapper, UiKit.Pink);
        using (var pleat = Brush.Stroke(UiKit.Pink.Darken(0.35f), 2.5f))
        {
            for (var i = 1; i < 5; i++)
            {
                // Both values are x positions. They split the wrapper's edges into five equal
                // parts, 64 / 5 = 12.8 along the top and 44 / 5 = 8.8 along the bottom, so the
                // pleats slant with its sides; the first runs from 44.8 to 50.8.
                var top = 32 + (i * 12.8f);
                var bottom = 42 + (i * 8.8f);
                canvas.DrawLine(top, 74, bottom, 110, pleat);
            }
        }

        // Drawn after the pleats, so the frosting's rim, which reaches down to 80, hides their
        // upper ends at 74.
        Part(canvas, frosting, UiKit.Cream, 0.6f);
        // The stem starts inside the cherry's circle and is drawn first, so the cherry covers its
        // root.
        Draw.Line(canvas, new SKPoint(66, 22), new SKPoint(72, 10), new SKColor(0x5A, 0x8A, 0x3A), 3f);
        Part(canvas, cherry, UiKit.Red, 0.8f);
        using var sprinkles = Brush.Stroke(UiKit.Gold, 3f);
        canvas.DrawLine(46, 64, 50, 60, sprinkles);
        canvas.DrawLine(76, 62, 80, 66, sprinkles);
        canvas.DrawLine(60, 70, 64, 72, sprinkles);
    }
}
