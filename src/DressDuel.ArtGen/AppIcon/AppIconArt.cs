using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using DressDuel.ArtGen.Pipeline;
using DressDuel.ArtGen.Screens;
using SkiaSharp;
using static DressDuel.ArtGen.Screens.IconInk;

namespace DressDuel.ArtGen.AppIcon;

/// <summary>
/// The game's own icon, for the window, the desktop and the archives: two party dresses face to
/// face on a glossy rose tile under a gold crown, the duel of looks the game is about. Drawn as
/// vectors at every size on the 128-unit icon grid, so the small sizes are as sharp as the large.
/// Below 32 pixels the tile fills the square and the sparkles go, which would only blur there.
/// </summary>
public static class AppIconArt
{
    /// <summary>The sizes drawn: the desktops' hicolor set, Windows' and macOS's up to 512.</summary>
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256, 512];

    private const float Grid = 128f;
    private static readonly SKColor Top = new(0xFF, 0x7E, 0xB8);
    private static readonly SKColor Bottom = new(0x7A, 0x2C, 0xB4);

    public static SKBitmap Draw(int size) => Raster.Draw(size, size, canvas => Paint(canvas, size));

    private static void Paint(SKCanvas canvas, int size)
    {
        var small = size < 32;
        canvas.Scale(size / Grid);
        var tile = small ? new SKRect(0, 0, Grid, Grid) : new SKRect(6, 6, Grid - 6, Grid - 6);
        var radius = small ? 22f : 26f;
        using var shape = Shapes.RoundRect(tile, radius);
        if (!small)
        {
            using var drop = Brush.Fill(UiKit.ShadowColor, 4f);
            canvas.Save();
            canvas.Translate(0, 3);
            canvas.DrawPath(shape, drop);
            canvas.Restore();
        }

        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        using (var fill = Brush.Fill(Brush.Vertical(tile.Top, tile.Bottom, Top, Shading.Mix(Top, Bottom, 0.45f), Bottom)))
        {
            canvas.DrawRect(tile, fill);
        }

        Lights.Glow(canvas, new SKPoint(64, 58), 56, SKColors.White, 0.5f);
        Dresses(canvas);
        Crown(canvas, new SKPoint(64, 30), small ? 16 : 13);
        Plates.Gloss(canvas, tile, radius, 0.28f);
        if (!small)
        {
            Lights.Sparkle(canvas, new SKPoint(30, 34), 8, SKColors.White, 0.9f);
            Lights.Sparkle(canvas, new SKPoint(99, 98), 6, UiKit.Gold);
        }

        canvas.Restore();
        using var rim = Brush.Stroke(Bottom.Darken(0.35f), small ? 5f : 2.5f);
        var inset = small ? 2.5f : 1.25f;
        canvas.DrawRoundRect(SKRect.Inflate(tile, -inset, -inset), radius - inset, radius - inset, rim);
    }

    /// <summary>Two dresses leaning towards each other: the player's in rose and gold, the rival's in night blue.</summary>
    private static void Dresses(SKCanvas canvas)
    {
        using var left = Motifs.Dress(new SKPoint(45, 50), 54, 0.85f);
        using var right = Motifs.Dress(new SKPoint(83, 50), 54, 0.85f);
        using (var leftTilted = Tilted(left, 7, new SKPoint(45, 78)))
        using (var rightTilted = Tilted(right, -7, new SKPoint(83, 78)))
        {
            using var both = Shapes.Union(leftTilted, rightTilted);
            ObjectShadow(canvas, both);
            Part(canvas, rightTilted, new SKColor(0x3C, 0x4E, 0xC8), 0.6f);
            Part(canvas, leftTilted, new SKColor(0xF0, 0x3C, 0x8C), 0.7f);
        }

        using var belt = Brush.Stroke(UiKit.Gold, 3.5f);
        canvas.Save();
        canvas.RotateDegrees(7, 45, 78);
        canvas.DrawLine(40, 68.5f, 50, 68.5f, belt);
        canvas.Restore();
        canvas.Save();
        canvas.RotateDegrees(-7, 83, 78);
        canvas.DrawLine(78, 68.5f, 88, 68.5f, belt);
        canvas.Restore();
    }

    private static SKPath Tilted(SKPath path, float degrees, SKPoint pivot)
    {
        var copy = new SKPath(path);
        copy.Transform(SKMatrix.CreateRotationDegrees(degrees, pivot.X, pivot.Y));
        return copy;
    }

    /// <summary>A three-pointed gold crown, the winner's, centred on <paramref name="c"/>.</summary>
    private static void Crown(SKCanvas canvas, SKPoint c, float half)
    {
        using var crown = new SKPath();
        var h = half * 0.9f;
        crown.MoveTo(c.X - half, c.Y + (h * 0.5f));
        crown.LineTo(c.X - half, c.Y - (h * 0.5f));
        crown.LineTo(c.X - (half * 0.45f), c.Y);
        crown.LineTo(c.X, c.Y - (h * 0.75f));
        crown.LineTo(c.X + (half * 0.45f), c.Y);
        crown.LineTo(c.X + half, c.Y - (h * 0.5f));
        crown.LineTo(c.X + half, c.Y + (h * 0.5f));
        crown.Close();
        Part(canvas, crown, UiKit.Gold, 0.7f);
    }
}
