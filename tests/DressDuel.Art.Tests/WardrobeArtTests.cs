/*
 * Checks the generated wardrobe sprites for complete numbering, icons, sparkle anchors, placement
 * on the canvas, distinct looks and repeatable output. The tests read the two runs held by the
 * shared GeneratedArt fixture; the offset and icon tests also draw something afresh to compare
 * with. Apart from the byte comparison, each test gathers its failures in a list and asserts once
 * at the end, so a single run reports them together. A layer's bitmap has its own origin, so a
 * pixel's place on the figure canvas is its bitmap position plus the entry's X and Y.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Pipeline;
using DressDuel.ArtGen.Wardrobe;
using SkiaSharp;
using Xunit.Abstractions;

namespace DressDuel.Art.Tests;

/// <summary>
/// xUnit makes a new instance of this class for each test, but the collection hands every instance
/// the same GeneratedArt. The tests must therefore leave its folders and manifest unchanged.
/// </summary>
[Collection(GeneratedArtCollection.Name)]
public sealed class WardrobeArtTests(GeneratedArt art, ITestOutputHelper output)
{
    private const int MinimumItems = 8;

    /// <summary>Pixels fainter than this are the soft tails of shadows and glows, not the item.</summary>
    private const byte Visible = 16;

    /// <summary>Fewer visible pixels than this is a broken drawing, even for the smallest lipstick.</summary>
    private const int MinimumPixels = 400;

    /// <summary>An icon scales its item up to fill the card, so even a stud covers this many of its pixels.</summary>
    private const int MinimumIconPixels = 1000;

    /// <summary>
    /// Built from the enums rather than from the items found, so a category that produced no items
    /// at all is still visited and reported.
    /// </summary>
    private static IEnumerable<(ArtMode Mode, WardrobeCategory Category)> Categories =>
        from mode in Enum.GetValues<ArtMode>()
        from category in Enum.GetValues<WardrobeCategory>()
        select (mode, category);

    [Fact]
    public void EveryCategoryOfEveryModeHasAtLeastEightItemsNumberedFromZeroEachWithAnIcon()
    {
        // Taken from the whole manifest because art.Items leaves the icons out.
        var names = art.Manifest.Sprites.Select(s => s.Name).ToHashSet();
        var problems = new List<string>();
        foreach (var (mode, category) in Categories)
        {
            var indices = art.Items.Where(i => i.Mode == mode && i.Category == category).Select(i => i.Index).Order().ToList();
            var label = $"{SpriteNames.Of(mode)}/{SpriteNames.Of(category)}";
            if (indices.Count < MinimumItems)
            {
                problems.Add($"{label} has {indices.Count} items");
            }

            // The sorted indices must equal 0 to count - 1, which catches gaps and duplicates
            // alike: 0, 1, 3 is compared with 0, 1, 2 and fails, and so does 0, 1, 1.
            if (!indices.SequenceEqual(Enumerable.Range(0, indices.Count)))
            {
                problems.Add($"{label} is numbered {string.Join(",", indices)}");
            }

            problems.AddRange(indices.Where(i => !names.Contains(SpriteNames.Icon(mode, category, i))).Select(i => $"{SpriteNames.Item(mode, category, i)} has no icon"));
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void EveryItemMarksAPointOnItselfForItsSparkle()
    {
        var problems = new List<string>();
        foreach (var item in art.Items)
        {
            var entry = item.Entry;
            // The pattern matches only an anchor with exactly two values; a null anchor or one of
            // another length lands in this branch.
            if (entry.Anchor is not [var x, var y])
            {
                problems.Add($"{item.Name} has no anchor");
                continue;
            }

            using var bitmap = art.Load(entry);
            // Stays true only if the anchor and its eight neighbours are all solid, so a point on
            // the item's very edge does not pass.
            var solid = true;
            for (var dy = -1; dy <= 1; dy++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    // The anchor is in canvas coordinates and the bitmap starts at the entry's
                    // offset. With x = 300 and entry.X = 280, px runs over 19, 20 and 21.
                    int px = x - entry.X + dx, py = y - entry.Y + dy;
                    // The bounds tests come first so that GetPixel is reached only for a pixel
                    // inside the bitmap.
                    solid &= px >= 0 && py >= 0 && px < bitmap.Width && py < bitmap.Height && bitmap.GetPixel(px, py).Alpha > InnermostPoint.Solid;
                }
            }

            if (!solid)
            {
                problems.Add($"{item.Name}: ({x}, {y}) is not inside the item");
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void EveryItemIsVisibleAndLiesInsideItsCategoryRegionOfTheFigureCanvas()
    {
        var problems = new List<string>();
        foreach (var item in art.Items)
        {
            var entry = item.Entry;
            // The offsets and regions below are in figure canvas coordinates, so on a canvas of
            // another size the remaining checks would mean nothing.
            if (entry.CanvasWidth != FigureGeometry.Width || entry.CanvasHeight != FigureGeometry.Height)
            {
                problems.Add($"{item.Name} is placed on a {entry.CanvasWidth}x{entry.CanvasHeight} canvas");
                continue;
            }

            using var sprite = art.Load(entry);
            var (bounds, count) = VisiblePixels(sprite);
            // This has to precede the placement checks: a sprite with no visible pixels has empty
            // bounds, which say nothing about where it lies.
            if (count < MinimumPixels)
            {
                problems.Add($"{item.Name} has only {count} visible pixels");
                continue;
            }

            // Only the visible part is moved onto the canvas, so faint shadow tails may reach past
            // the region without failing.
            var onCanvas = SKRect.Create(entry.X + bounds.Left, entry.Y + bounds.Top, bounds.Width, bounds.Height);
            var region = FigureGeometry.Region(item.Category);
            // Right and Bottom are exclusive, so a Right equal to the canvas width means the last
            // column is painted. Touching the border counts as cut off, since a drawing clipped
            // there looks the same as one that just reaches it.
            if (onCanvas.Left <= 0 || onCanvas.Top <= 0 || onCanvas.Right >= FigureGeometry.Width || onCanvas.Bottom >= FigureGeometry.Height)
            {
                problems.Add($"{item.Name} covers {Describe(onCanvas)}, cut off at the edge of the canvas");
            }
            else if (!region.Contains(onCanvas))
            {
                problems.Add($"{item.Name} covers {Describe(onCanvas)}, outside its region {Describe(region)}");
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void LayersPlacedAtTheirOffsetsMatchTheDrawingOnTheFigureCanvas()
    {
        // One item of each category and mode, drawn straight onto the canvas again and compared
        // with its written layer put back where the manifest says: a wrong crop offset would make
        // the layers of an outfit slide apart.
        var problems = new List<string>();
        // Layers that share a mode and category go through the same drawer call, so one sample
        // stands for each group; the highest index is taken.
        foreach (var group in art.Items.GroupBy(i => (i.Mode, i.Category)))
        {
            var item = group.OrderBy(i => i.Index).Last();
            var drawer = WardrobeDrawers.For(item.Category)!;
            using var drawn = Raster.Draw(FigureGeometry.Width, FigureGeometry.Height, c => drawer.DrawItem(c, item.Mode, item.Category, item.Index, Colourway.Own));
            using var layer = art.Load(item.Entry);
            using var placed = Raster.Draw(FigureGeometry.Width, FigureGeometry.Height, c => c.DrawBitmap(layer, item.Entry.X, item.Entry.Y));
            var off = 0;
            var a = drawn.GetPixelSpan();
            var b = placed.GetPixelSpan();
            for (var i = 0; i < a.Length; i++)
            {
                // Each byte is one channel, and a difference of up to 3 out of 255 is ignored as
                // rounding from storing and blending the layer. A shifted layer gives far larger
                // differences along its outlines.
                off += Math.Abs(a[i] - b[i]) > 3 ? 1 : 0;
            }

            if (off > 0)
            {
                problems.Add($"{item.Name}: {off} channel values differ from the drawing");
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void EveryIconShowsItsItemOnTheCard()
    {
        var problems = new List<string>();
        foreach (var mode in Enum.GetValues<ArtMode>())
        {
            using var blank = Raster.Blank(1, 1);
            // An icon built from a blank bitmap, empty bounds and a drawing action that does
            // nothing leaves just the mode's card, the background that real icons are measured
            // against.
            using var card = ItemIcon.Of("card", blank, SKRectI.Empty, _ => { }, mode);
            // Copied to RGBA so that its bytes line up with those of the icons from Load;
            // ChangedPixels compares raw bytes.
            using var bare = card.Bitmap.Copy(SKColorType.Rgba8888);
            foreach (var item in art.Items.Where(i => i.Mode == mode))
            {
                var name = SpriteNames.Icon(mode, item.Category, item.Index);
                var entry = art.Manifest.Sprites.FirstOrDefault(s => s.Name == name);
                // A missing icon is already reported by the numbering test, so it is passed over
                // here.
                if (entry == null)
                {
                    continue;
                }

                using var icon = art.Load(entry);
                var changed = ChangedPixels(icon, bare);
                if (changed < MinimumIconPixels)
                {
                    problems.Add($"{name} differs from the bare card in only {changed} pixels");
                }
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void EveryItemLooksDifferentFromEveryOtherItemOfItsCategory()
    {
        var problems = new List<string>();
        // Grouping by mode as well as category means that items of different modes are never
        // compared with each other.
        foreach (var group in art.Items.GroupBy(i => (i.Mode, i.Category)))
        {
            var region = FigureGeometry.Region(group.Key.Category);
            // Likeness keeps its own array of cells, so each sprite can be disposed as soon as its
            // likeness is made. ToList runs this once per item; the pair loop then reuses the
            // results.
            var items = group.OrderBy(i => i.Index).Select(i =>
            {
                using var sprite = art.Load(i.Entry);
                return (i.Name, Likeness: Likeness.Of(sprite, new SKPointI(i.Entry.X, i.Entry.Y), region));
            }).ToList();

            // Kept only for the test output, to show how near the group comes to the limit even
            // when it passes.
            var closest = (Distance: float.MaxValue, Pair: "");
            for (var a = 0; a < items.Count; a++)
            {
                // Starting at a + 1 visits each pair once and never compares an item with itself:
                // 8 items give 28 pairs.
                for (var b = a + 1; b < items.Count; b++)
                {
                    var distance = items[a].Likeness.DistanceTo(items[b].Likeness);
                    var pair = $"{items[a].Name} and {items[b].Name}";
                    if (distance < Likeness.DistinctAbove)
                    {
                        problems.Add($"{pair} look alike (difference {distance:0.000}, needs {Likeness.DistinctAbove:0.000})");
                    }

                    if (distance < closest.Distance)
                    {
                        closest = (distance, pair);
                    }
                }
            }

            output.WriteLine($"closest pair: {closest.Pair} ({closest.Distance:0.000})");
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void GeneratingTwiceWritesTheSameFilesByteForByte()
    {
        // Keyed by path relative to the folder, since the full paths of the two runs differ.
        static Dictionary<string, byte[]> Read(string folder) =>
            Directory.GetFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(f => Path.GetRelativePath(folder, f), File.ReadAllBytes);

        var first = Read(art.Folder);
        var second = Read(art.Again);
        // The names must be known to match before the contents are compared, because second[k]
        // throws for a missing file.
        Assert.Equal(first.Keys.Order(), second.Keys.Order());
        var differing = first.Keys.Where(k => !first[k].AsSpan().SequenceEqual(second[k])).Order().ToList();
        Assert.True(differing.Count == 0, "differ between runs: " + string.Join(", ", differing));
    }

    private static (SKRectI Bounds, int Count) VisiblePixels(SKBitmap sprite)
    {
        var pixels = sprite.GetPixelSpan();
        // The limits start inside out, so the first visible pixel sets all four.
        int left = sprite.Width, top = sprite.Height, right = -1, bottom = -1, count = 0;
        for (var y = 0; y < sprite.Height; y++)
        {
            for (var x = 0; x < sprite.Width; x++)
            {
                if (pixels[(((y * sprite.Width) + x) * 4) + 3] > Visible)
                {
                    count++;
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                    top = Math.Min(top, y);
                    bottom = Math.Max(bottom, y);
                }
            }
        }

        // One is added to make the right and bottom edges exclusive: a lone pixel at (3, 5) gives
        // (3, 5, 4, 6), which is 1 wide and 1 high.
        return (count == 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1), count);
    }

    /// <summary>Pixels of <paramref name="icon"/> that clearly differ from the same pixel of <paramref name="card"/>.</summary>
    private static int ChangedPixels(SKBitmap icon, SKBitmap card)
    {
        // Returning 0 for mismatched sizes falls below MinimumIconPixels, so an icon of the wrong
        // size is reported as a failure instead of being indexed out of step.
        if (icon.Width != card.Width || icon.Height != card.Height)
        {
            return 0;
        }

        var a = icon.GetPixelSpan();
        var b = card.GetPixelSpan();
        var changed = 0;
        for (var i = 0; i < a.Length; i += 4)
        {
            var most = 0;
            for (var channel = 0; channel < 4; channel++)
            {
                most = Math.Max(most, Math.Abs(a[i + channel] - b[i + channel]));
            }

            // A pixel counts once, by its largest channel difference, however many of its channels
            // changed.
            changed += most > 24 ? 1 : 0;
        }

        return changed;
    }

    private static string Describe(SKRect r) => $"({r.Left:0},{r.Top:0})-({r.Right:0},{r.Bottom:0})";
}
