/*
 * Checks that FrameDamage.Compare, given the draw calls of two frames, reports the rectangles that
 * must be painted again. A table of small before-and-after frames fixes the exact rectangles, in
 * 32-pixel tiles, so damage that is too large fails there. A seeded random walk then compares the
 * damage with a pixel-by-pixel model and catches damage that is too small. Quad builds the calls
 * for both tests and Tiles the expected rectangles. The table runs a new FrameDamage per case,
 * while the walk reuses one for all its frames.
 */
using System.Numerics;
using DressDuel.Engine.Rendering;

namespace DressDuel.Backend.Raylib.Tests;

/// <summary>What a frame draws again: the pixels of every call that is not in the frame before, in order.</summary>
public class FrameDamageTests
{
    /// <summary>
    /// Width and Height must stay constants, because the IsFull check below uses them inside a
    /// pattern.
    /// </summary>
    private const int Width = 540;
    private const int Height = 960;

    /// <summary>
    /// Picture and Window must stay above Cases: static initialisers run from top to bottom, and
    /// building Cases calls Quad and Tiles, which read both. The quads share this one object as
    /// their texture, so two of them differ only in what a case changes.
    /// </summary>
    private static readonly object Picture = new();
    private static readonly PixelRect Window = new(0, 0, Width, Height);

    /// <summary>
    /// In "one call moved" the quad covers x 100 to 120 before and 130 to 150 now, y 100 to 120 in
    /// both. Rounded out to tiles of 32 that is 96 to 160 by 96 to 128, and the two touching places
    /// are expected as one rectangle. "changes apart" expects two, since the places lie far from
    /// each other. In the last case 500 of 960 rows change, and the whole window is expected.
    /// </summary>
    private static readonly Dictionary<string, (DrawCall[] Before, DrawCall[] Now, PixelRect[] Expected)> Cases = new()
    {
        ["the same frame"] = ([Quad(0, 0), Quad(100, 100), Quad(200, 200)], [Quad(0, 0), Quad(100, 100), Quad(200, 200)], []),
        ["one call moved"] = ([Quad(0, 0), Quad(100, 100), Quad(400, 800)], [Quad(0, 0), Quad(130, 100), Quad(400, 800)], [Tiles(96, 96, 160, 128)]),
        ["one call tinted"] = ([Quad(0, 0), Quad(100, 100)], [Quad(0, 0), Quad(100, 100) with { Color = new Color(255, 255, 255, 128) }], [Tiles(96, 96, 128, 128)]),
        ["a call added first"] = ([Quad(100, 100), Quad(300, 500)], [Quad(0, 0), Quad(100, 100), Quad(300, 500)], [Tiles(0, 0, 32, 32)]),
        ["a call removed at the end"] = ([Quad(0, 0), Quad(300, 500)], [Quad(0, 0)], [Tiles(288, 480, 320, 544)]),
        ["two calls swapped, overlapping"] = ([Quad(0, 0, 40), Quad(20, 0, 40), Quad(400, 800)], [Quad(20, 0, 40), Quad(0, 0, 40), Quad(400, 800)], [Tiles(0, 0, 64, 32)]),
        ["another texture in the same place"] = ([Quad(100, 100)], [Quad(100, 100) with { Texture = new object() }], [Tiles(96, 96, 128, 128)]),
        ["the same call under another clip"] = ([Quad(100, 100)], [Quad(100, 100) with { Clip = new PixelRect(0, 0, 140, 960) }], [Tiles(96, 96, 128, 128)]),
        ["changes apart"] = ([Quad(0, 0), Quad(200, 200), Quad(480, 900)], [Quad(0, 10), Quad(200, 200), Quad(480, 890)], [Tiles(0, 0, 32, 32), Tiles(480, 864, 512, 928)]),
        ["most of the window"] = ([Quad(0, 0, 540, 500)], [Quad(0, 0, 540, 500) with { Color = new Color(1, 2, 3, 255) }], [Window]),
    };

    public static TheoryData<string> Changes => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(Changes))]
    public void OnlyWhatChangedIsDrawnAgain(string change)
    {
        var (before, now, expected) = Cases[change];
        var damage = new FrameDamage();
        damage.Compare(before, now, Width, Height);
        // The order of the rectangles counts too, not just which ones there are.
        Assert.True(expected.SequenceEqual(damage.Rects), $"{change}: {string.Join(", ", damage.Rects)}");
        // The pattern matches a single rectangle of the window's size, so IsFull must be true for
        // that case and false for the others, the empty one included.
        Assert.Equal(expected is [{ Width: Width, Height: Height }], damage.IsFull);
    }

    [Fact]
    public void EveryPixelThatChangesIsInTheDamage()
    {
        // A random walk of frames whose calls move, change, swap and come and go. Each pixel of a
        // frame is modelled as the ordered chain of the calls that touch it, as blending makes it:
        // wherever the chains of two frames differ, the damage must cover the pixel.
        var random = new Random(7);
        // The fixed seed makes the walk the same in each run, so a failing frame number can be
        // reproduced.
        var calls = Enumerable.Range(0, 40).Select(_ => RandomQuad(random)).ToList();
        var damage = new FrameDamage();
        for (var frame = 0; frame < 200; frame++)
        {
            var next = calls.ToList();
            // Zero to three edits a frame; with zero, the two frames are equal.
            for (var n = random.Next(0, 4); n > 0; n--)
            {
                var i = random.Next(next.Count);
                switch (random.Next(4))
                {
                    case 0:
                        next.RemoveAt(i);
                        break;
                    case 1:
                        next.Insert(i, RandomQuad(random));
                        break;
                    // The last call has no neighbour to swap with, so the guard sends it to the
                    // default branch, where it is replaced.
                    case 2 when i + 1 < next.Count:
                        (next[i], next[i + 1]) = (next[i + 1], next[i]);
                        break;
                    default:
                        next[i] = RandomQuad(random);
                        break;
                }
            }

            damage.Compare(calls.ToArray(), next.ToArray(), Width, Height);
            var (before, now) = (Pixels(calls), Pixels(next));
            for (var p = 0; p < before.Length; p++)
            {
                var (x, y) = (p % Width, p / Width);
                // The check goes one way: a changed pixel must be covered, but covering an
                // unchanged one passes. Right and Bottom are exclusive.
                if (before[p] != now[p] && !damage.Rects.Any(d => x >= d.X && x < d.Right && y >= d.Y && y < d.Bottom))
                    Assert.Fail($"frame {frame}: pixel {x},{y} changed and is not drawn again ({string.Join(", ", damage.Rects)})");
            }

            // The frame just compared becomes the earlier one of the next round, so changes build
            // up over the walk.
            calls = next;
        }
    }

    /// <summary>
    /// Positions reach 499 by 899 and sizes 59, so a quad can run past the right edge, up to x 558,
    /// but not past the bottom.
    /// </summary>
    private static DrawCall RandomQuad(Random random) => Quad(random.Next(0, 500), random.Next(0, 900), random.Next(10, 60), random.Next(10, 60));

    private static int[] Pixels(List<DrawCall> calls)
    {
        var pixels = new int[Width * Height];
        foreach (var call in calls)
        {
            var b = call.Bounds;
            // Two opposite corners are enough to tell the random quads apart, as they share
            // texture, colour and clip.
            var id = HashCode.Combine(call.C0, call.C2);
            for (var y = b.Y; y < b.Bottom; y++)
            {
                // Hashing the old value with the new id keeps the order: A then B gives another
                // number than B then A. Swapping two calls therefore changes just the pixels where
                // they overlap. A pixel that no call touches stays 0.
                for (var x = b.X; x < b.Right; x++)
                    pixels[(y * Width) + x] = HashCode.Combine(pixels[(y * Width) + x], id);
            }
        }

        return pixels;
    }

    /// <summary>
    /// Bounds is cut to the window while the corners are not, which keeps the index in Pixels
    /// within its array.
    /// </summary>
    private static DrawCall Quad(int x, int y, int width = 20, int height = 20) => new()
    {
        Kind = DrawKind.Quad,
        Texture = Picture,
        C0 = new Vector2(x, y),
        C1 = new Vector2(x + width, y),
        C2 = new Vector2(x + width, y + height),
        C3 = new Vector2(x, y + height),
        Rect = new RectF(0, 0, 1, 1),
        Color = Color.White,
        Clip = Window,
        Bounds = new PixelRect(x, y, width, height).Intersect(Window),
    };

    /// <summary>The damage as whole tiles of 32 pixels, cut to the window.</summary>
    private static PixelRect Tiles(int x0, int y0, int x1, int y1) => new PixelRect(x0, y0, x1 - x0, y1 - y0).Intersect(Window);
}
