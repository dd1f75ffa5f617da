/*
 * Proves that the likeness distance tells near copies from different items by drawing a reference
 * oval and a variant at the same size, measuring both over one region and comparing their distance
 * with the threshold that the wardrobe tests also apply.
 */
using DressDuel.ArtGen.Pipeline;
using SkiaSharp;

namespace DressDuel.Art.Tests;

public sealed class LikenessTests
{
    private static readonly SKRect Region = new(0, 0, 200, 120);
    private static readonly SKColor Rose = new(0xD0, 0x40, 0x70);

    /// <summary>A lip-sized shape in the middle of the region, as a category's item would be.</summary>
    private static void Oval(SKCanvas c, SKColor color, float dx = 0) =>
        c.DrawOval(new SKRect(60 + dx, 40, 140 + dx, 80), new SKPaint { IsAntialias = true, Color = color });

    public static TheoryData<string, Action<SKCanvas>, bool> Pairs => new()
    {
        { "the same shape a shade lighter", c => Oval(c, Rose.WithRed(0xD6)), false },
        { "the same shape one pixel over", c => Oval(c, Rose, 1), false },
        { "a box instead of an oval", c => c.DrawRect(new SKRect(60, 40, 140, 80), new SKPaint { Color = Rose }), true },
        { "the same oval in another shade", c => Oval(c, new SKColor(0x90, 0x30, 0xB0)), true },
        { "a shape twice as wide", c => c.DrawOval(new SKRect(20, 40, 180, 80), new SKPaint { IsAntialias = true, Color = Rose }), true },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void TellsNearCopiesFromOtherItems(string change, Action<SKCanvas> other, bool distinct)
    {
        using var first = Raster.Draw(200, 120, c => Oval(c, Rose));
        using var second = Raster.Draw(200, 120, other);
        // The default offset is (0, 0), so bitmap coordinates and region coordinates coincide
        // here.
        var distance = Likeness.Of(first, default, Region).DistanceTo(Likeness.Of(second, default, Region));
        // Comparison binds tighter than equality, so this reads (distance > DistinctAbove) ==
        // distinct, and a distance exactly at the threshold counts as a near copy.
        Assert.True(distance > Likeness.DistinctAbove == distinct, $"{change}: difference {distance:0.000}");
    }
}
