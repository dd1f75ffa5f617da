using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Figure;
using DressDuel.ArtGen.Pipeline;
using DressDuel.ArtGen.Wardrobe;
using SkiaSharp;

namespace DressDuel.Art.Tests;

public sealed class LayeringTests
{
    /// <summary>Alpha above which a pixel is solid cloth rather than an outline's soft edge.</summary>
    private const byte Solid = 128;

    /// <summary>A top's run through the centre line narrower than this (half width) is a knot, a tie or a fringe, not its body.</summary>
    private const int BodyHalfWidth = 55;

    /// <summary>Rows this close above a top's hem are its rounded hem corners, which a bottom may show past.</summary>
    private const int HemRows = 12;

    /// <summary>How far beside a top's body the bottom must not show; one pixel is the two outlines' antialiasing.</summary>
    private const int Beside = 8;

    [Fact]
    public void NoBottomShowsBesideAnyTopOfItsModeAboveTheTopsHem()
    {
        // A top is worn over the bottom: the waistband, belt or the flare of a skirt sticking out at
        // the sides of a top reads as a layering mistake. Every top is tried over every bottom.
        var problems = new List<string>();
        foreach (var mode in Enum.GetValues<ArtMode>())
        {
            var tops = Layers(mode, WardrobeCategory.Top);
            var bottoms = Layers(mode, WardrobeCategory.Shorts);
            var bodies = tops.Select(BodyRuns).ToList();
            for (var t = 0; t < tops.Count; t++)
            {
                for (var b = 0; b < bottoms.Count; b++)
                {
                    var rows = RowsShowingBeside(bodies[t], bottoms[b]);
                    if (rows.Count > 0)
                    {
                        problems.Add($"{SpriteNames.Item(mode, WardrobeCategory.Shorts, b)} shows beside {SpriteNames.Item(mode, WardrobeCategory.Top, t)} in {rows.Count} rows from y {rows[0]} to {rows[^1]}");
                    }
                }
            }

            tops.ForEach(l => l.Dispose());
            bottoms.ForEach(l => l.Dispose());
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void NoTopOrDressLetsTheUnderwearShowAroundTheNeckline()
    {
        // The figure is drawn twice with its base layer in two far-apart colours and the garment
        // over it: wherever the two pictures differ between the neck and the under-bust, the base
        // layer shows through the neckline (a V-neck over it reads as a camisole).
        var problems = new List<string>();
        foreach (var mode in Enum.GetValues<ArtMode>())
        {
            var look = FigureLook.For(mode);
            var red = look with { UnderwearColor = new SKColor(0xFF, 0x00, 0x00), TrimColor = new SKColor(0xFF, 0x00, 0x00) };
            var blue = look with { UnderwearColor = new SKColor(0x00, 0x00, 0xFF), TrimColor = new SKColor(0x00, 0x00, 0xFF) };
            foreach (var category in new[] { WardrobeCategory.Top, WardrobeCategory.Dress })
            {
                var drawer = WardrobeDrawers.For(category)!;
                for (var i = 0; i < drawer.ItemCount(mode, category); i++)
                {
                    using var onRed = Dressed(red, drawer, mode, category, i);
                    using var onBlue = Dressed(blue, drawer, mode, category, i);
                    var showing = DifferingPixels(onRed, onBlue, NecklineRows);
                    if (showing > NecklineTolerance)
                    {
                        problems.Add($"{SpriteNames.Item(mode, category, i)} shows the underwear in {showing} pixels around the neckline");
                    }
                }
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>From the base of the neck to just below the bust, where every top and dress covers the base layer.</summary>
    private static readonly (int Top, int Bottom) NecklineRows = ((int)FigureGeometry.NeckBottom, (int)FigureGeometry.BustY + 55);

    /// <summary>Antialiased garment edges over the base layer's edge let a few pixels through.</summary>
    private const int NecklineTolerance = 30;

    private static SKBitmap Dressed(FigureLook look, IWardrobeDrawer drawer, ArtMode mode, WardrobeCategory category, int index) =>
        Raster.Draw(FigureGeometry.Width, FigureGeometry.Height, c =>
        {
            FigurePainter.Draw(c, look);
            drawer.DrawItem(c, mode, category, index, Colourway.Own);
        });

    private static int DifferingPixels(SKBitmap a, SKBitmap b, (int Top, int Bottom) rows)
    {
        var pa = a.GetPixelSpan();
        var pb = b.GetPixelSpan();
        var count = 0;
        for (var i = rows.Top * a.Width * 4; i < rows.Bottom * a.Width * 4; i += 4)
        {
            var most = 0;
            for (var k = 0; k < 3; k++)
            {
                most = Math.Max(most, Math.Abs(pa[i + k] - pb[i + k]));
            }

            count += most > 40 ? 1 : 0;
        }

        return count;
    }

    private static List<SKBitmap> Layers(ArtMode mode, WardrobeCategory category)
    {
        var drawer = WardrobeDrawers.For(category)!;
        return [.. Enumerable.Range(0, drawer.ItemCount(mode, category)).Select(i => Raster.Draw(FigureGeometry.Width, FigureGeometry.Height, c => drawer.DrawItem(c, mode, category, i, Colourway.Own)))];
    }

    /// <summary>Per row, the solid run of the top through the centre line, kept only where it is the top's body and not its hem.</summary>
    private static (int Left, int Right)?[] BodyRuns(SKBitmap top)
    {
        var runs = new (int Left, int Right)?[top.Height];
        var centre = (int)FigureGeometry.CenterX;
        for (var y = 0; y < top.Height; y++)
        {
            if (!IsSolid(top, centre, y))
            {
                continue;
            }

            var left = centre;
            var right = centre;
            while (left > 0 && IsSolid(top, left - 1, y))
            {
                left--;
            }

            while (right < top.Width - 1 && IsSolid(top, right + 1, y))
            {
                right++;
            }

            if (Math.Min(centre - left, right - centre) >= BodyHalfWidth)
            {
                runs[y] = (left, right);
            }
        }

        for (var y = 0; y < top.Height; y++)
        {
            if (y + HemRows >= top.Height || runs[y + HemRows] == null)
            {
                runs[y] = null;
            }
        }

        return runs;
    }

    private static List<int> RowsShowingBeside((int Left, int Right)?[] body, SKBitmap bottom)
    {
        var rows = new List<int>();
        for (var y = 0; y < body.Length; y++)
        {
            if (body[y] is not var (left, right))
            {
                continue;
            }

            var shows = false;
            for (var d = 2; d <= Beside && !shows; d++)
            {
                shows = IsSolid(bottom, left - d, y) || IsSolid(bottom, right + d, y);
            }

            if (shows)
            {
                rows.Add(y);
            }
        }

        return rows;
    }

    private static bool IsSolid(SKBitmap bitmap, int x, int y) => bitmap.GetPixelSpan()[(((y * bitmap.Width) + x) * 4) + 3] > Solid;
}
