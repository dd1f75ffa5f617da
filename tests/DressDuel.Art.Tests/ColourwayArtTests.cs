/*
 * Checks the colour variants of each generated item against the item's own picture, the sprite
 * manifest and the JSON file of swatches. One test compares placement and coverage, one compares
 * colours between every two colourways of an item, and one reads the swatches and the avatars'
 * hair and eye colours. They gather problems in a list and assert on it at the end, so that one
 * run can name many faulty sprites. The pixel helpers at the bottom walk raw four-byte pixels by
 * index, so both bitmaps must have the same size and layout.
 */
using System.Text.Json;
using DressDuel.ArtGen;
using DressDuel.ArtGen.Pipeline;
using SkiaSharp;
using Xunit.Abstractions;

namespace DressDuel.Art.Tests;

/// <summary>
/// The generated art comes in through the collection and is only read here; bitmaps loaded from it
/// are disposed by the test that loaded them.
/// </summary>
[Collection(GeneratedArtCollection.Name)]
public sealed class ColourwayArtTests(GeneratedArt art, ITestOutputHelper output)
{
    /// <summary>Colourways besides the item's own.</summary>
    private const int Extra = 3;

    /// <summary>Alpha above which a pixel is the item itself rather than its soft edge.</summary>
    private const byte Solid = 128;

    /// <summary>
    /// Two colourways whose solid pixels differ by less than this on average (the largest channel
    /// difference, 0 to 255) would look like one. A colourway that changed nothing scores 0 and one
    /// that changed only a clear lens's tint under the same frame about 0.3; the quietest real
    /// change, a small enamel star gone from blue to teal on the same silver hoop, about 5.6.
    /// </summary>
    private const double Distinct = 4;

    [Fact]
    public void EveryItemComesInThreeMoreColourwaysOfTheSameShapeInTheSamePlace()
    {
        var sprites = art.Manifest.Sprites.ToDictionary(s => s.Name);
        var problems = new List<string>();
        foreach (var item in art.Items)
        {
            using var own = art.Load(item.Entry);
            for (var k = 1; k <= Extra; k++)
            {
                var name = SpriteNames.Colourway(item.Mode, item.Category, item.Index, k);
                if (!sprites.TryGetValue(name, out var entry))
                {
                    problems.Add($"{item.Name} has no colourway {k}");
                    continue;
                }

                var o = item.Entry;
                // A null anchor counts as an empty one, and anchors are compared element by
                // element because two arrays with equal contents are not equal by reference.
                if ((entry.Width, entry.Height, entry.X, entry.Y, entry.CanvasWidth, entry.CanvasHeight) != (o.Width, o.Height, o.X, o.Y, o.CanvasWidth, o.CanvasHeight)
                    || !(entry.Anchor ?? []).SequenceEqual(o.Anchor ?? []))
                {
                    problems.Add($"{name} is not placed as {item.Name}");
                    // Skipping here keeps sprites of different sizes out of the pixel comparison,
                    // which indexes both by the same offsets.
                    continue;
                }

                using var colourway = art.Load(entry);
                var moved = AlphaChanges(own, colourway);
                // No pixel is allowed to move: a single one beyond the rounding tolerance is a
                // problem.
                if (moved > 0)
                {
                    problems.Add($"{name}: {moved} pixels cover more or less than in {item.Name}");
                }
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void EveryColourwayLooksDifferentFromTheItemsOwnAndFromTheOthers()
    {
        var problems = new List<string>();
        var quietest = (Difference: double.MaxValue, Pair: "");
        foreach (var item in art.Items)
        {
            // Index 0 is included, so with three extras there are four names and six pairs to
            // compare.
            var names = Enumerable.Range(0, Extra + 1).Select(k => SpriteNames.Colourway(item.Mode, item.Category, item.Index, k)).ToList();
            // A name absent from the manifest makes First throw, which ends this test at once
            // instead of adding a problem.
            var pictures = names.Select(n => art.Load(art.Manifest.Sprites.First(s => s.Name == n))).ToList();
            try
            {
                for (var a = 0; a < pictures.Count; a++)
                {
                    for (var b = a + 1; b < pictures.Count; b++)
                    {
                        var difference = MeanSolidDifference(pictures[a], pictures[b]);
                        if (difference < Distinct)
                        {
                            problems.Add($"{names[a]} and {names[b]} look alike ({difference:0.0})");
                        }

                        // Tracked for passing pairs too, so the output shows how near the closest
                        // pair comes to the limit.
                        if (difference < quietest.Difference)
                        {
                            quietest = (difference, $"{names[a]} and {names[b]}");
                        }
                    }
                }
            }
            finally
            {
                pictures.ForEach(p => p.Dispose());
            }
        }

        output.WriteLine($"closest colourways: {quietest.Pair} ({quietest.Difference:0.0})");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void TheColourwayFileGivesEveryItemItsSwatchesAndEveryPlayerAvatarHerHairAndEyes()
    {
        using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(art.Folder, ColourwayFile.FileName)));
        var items = file.RootElement.GetProperty("items");
        var problems = new List<string>();
        foreach (var item in art.Items)
        {
            if (!items.TryGetProperty(item.Name, out var swatches))
            {
                problems.Add($"{item.Name} has no swatches");
                continue;
            }

            var colours = swatches.EnumerateArray().Select(s => s.EnumerateArray().Select(c => c.GetString()).ToList()).ToList();
            // The count is tested before the colours are parsed, and the branch below may index
            // both colours of a swatch because this one has caught any other length.
            if (colours.Count != Extra + 1 || colours.Any(s => s.Count != 2 || s.Any(c => c is null || !SKColor.TryParse(c, out _))))
            {
                problems.Add($"{item.Name}: swatches {swatches}");
            }
            else if (colours.Select(s => (s[0], s[1])).Distinct().Count() < colours.Count)
            {
                problems.Add($"{item.Name}: two colourways have the same swatch ({swatches})");
            }
        }

        // Each item was looked up by name above, so an equal count also rules out entries that
        // belong to no item.
        Assert.Equal(art.Items.Count, items.EnumerateObject().Count());
        var portraits = file.RootElement.GetProperty("portraits").EnumerateObject().ToList();
        Assert.Equal(3 * SpriteNames.AvatarCount, portraits.Count);
        Assert.All(portraits, p =>
        {
            Assert.Contains("/avatar/player_", p.Name, StringComparison.Ordinal);
            Assert.True(SKColor.TryParse(p.Value.GetProperty("hair").GetString(), out _) && SKColor.TryParse(p.Value.GetProperty("eyes").GetString(), out _), p.Value.ToString());
        });
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>Pixels whose coverage differs by more than rounding.</summary>
    private static int AlphaChanges(SKBitmap a, SKBitmap b)
    {
        var pa = a.GetPixelSpan();
        var pb = b.GetPixelSpan();
        var changed = 0;
        // Alpha is the fourth byte of each pixel, so colour is ignored. A change from 200 to 201
        // passes as rounding; 200 to 202 counts.
        for (var i = 3; i < pa.Length; i += 4)
        {
            changed += Math.Abs(pa[i] - pb[i]) > 1 ? 1 : 0;
        }

        return changed;
    }

    /// <summary>The largest channel difference, averaged over the pixels solid in both.</summary>
    private static double MeanSolidDifference(SKBitmap a, SKBitmap b)
    {
        var pa = a.GetPixelSpan();
        var pb = b.GetPixelSpan();
        long total = 0;
        var count = 0;
        for (var i = 0; i < pa.Length; i += 4)
        {
            // Soft edges are left out, as is an alpha of exactly 128.
            if (pa[i + 3] > Solid && pb[i + 3] > Solid)
            {
                // For (10, 20, 30) against (12, 50, 25) the differences are 2, 30 and 5, so the
                // pixel adds 30.
                total += Math.Max(Math.Abs(pa[i] - pb[i]), Math.Max(Math.Abs(pa[i + 1] - pb[i + 1]), Math.Abs(pa[i + 2] - pb[i + 2])));
                count++;
            }
        }

        // With no pixel solid in both, the result is 0, which the caller reports as alike;
        // dividing would give NaN, which is never below the limit and would pass unnoticed.
        return count == 0 ? 0 : (double)total / count;
    }
}
