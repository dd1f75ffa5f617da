using SkiaSharp;

namespace DressDuel.ArtGen.Pipeline;

/// <summary>
/// The point deepest inside a picture's solid part: the solid pixel farthest from any clear one
/// (a chamfer distance, ties to the first in reading order). It lies on the picture whatever its
/// shape, where the middle of its box may not: between two earrings, or on the face inside a
/// head of hair. The sparkle that marks a newly worn item bursts there.
/// </summary>
public static class InnermostPoint
{
    /// <summary>Alpha above which a pixel counts as solid.</summary>
    public const byte Solid = 127;

    private const int Straight = 3;
    private const int Diagonal = 4;

    /// <summary>The point in the bitmap's coordinates, or null when nothing in it is solid.</summary>
    public static SKPointI? Of(SKBitmap bitmap)
    {
        var box = OpaqueBounds.Of(bitmap, Solid);
        if (box.IsEmpty)
        {
            return null;
        }

        // One pixel of clear border round the box, so the edges of the box count as edges.
        var alpha = OpaqueBounds.AlphaOf(bitmap);
        int w = box.Width + 2, h = box.Height + 2;
        var distance = new int[w * h];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                int bx = box.Left + x - 1, by = box.Top + y - 1;
                var inside = x > 0 && y > 0 && x < w - 1 && y < h - 1 && alpha[(by * bitmap.Width) + bx] > Solid;
                distance[(y * w) + x] = inside ? int.MaxValue / 2 : 0;
            }
        }

        for (var y = 1; y < h - 1; y++)
        {
            for (var x = 1; x < w - 1; x++)
            {
                var i = (y * w) + x;
                distance[i] = Math.Min(distance[i], Math.Min(
                    Math.Min(distance[i - 1] + Straight, distance[i - w] + Straight),
                    Math.Min(distance[i - w - 1] + Diagonal, distance[i - w + 1] + Diagonal)));
            }
        }

        var best = -1;
        for (var y = h - 2; y >= 1; y--)
        {
            for (var x = w - 2; x >= 1; x--)
            {
                var i = (y * w) + x;
                distance[i] = Math.Min(distance[i], Math.Min(
                    Math.Min(distance[i + 1] + Straight, distance[i + w] + Straight),
                    Math.Min(distance[i + w + 1] + Diagonal, distance[i + w - 1] + Diagonal)));
                if (best < 0 || distance[i] >= distance[best])
                {
                    best = i;
                }
            }
        }

        return new SKPointI(box.Left + (best % w) - 1, box.Top + (best / w) - 1);
    }
}
