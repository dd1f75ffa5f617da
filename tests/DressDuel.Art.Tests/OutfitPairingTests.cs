using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Pipeline;
using DressDuel.ArtGen.Wardrobe;
using SkiaSharp;

namespace DressDuel.Art.Tests;

public sealed class OutfitPairingTests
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

    private static List<SKBitmap> Layers(ArtMode mode, WardrobeCategory category)
    {
        var drawer = WardrobeDrawers.For(category)!;
        return [.. Enumerable.Range(0, drawer.ItemCount(mode, category)).Select(i => Raster.Draw(FigureGeometry.Width, FigureGeometry.Height, c => drawer.DrawItem(c, mode, category, i)))];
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
