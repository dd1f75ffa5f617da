/*
 * Draws the tail first and the crown over its root, then an optional fringe, and last the tie,
 * which sits almost on the tail's root at (418, 46) and so covers the join.
 */
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle.Hair;

/// <summary>A high ponytail swinging out behind the head, the hair combed back off the face.</summary>
internal static class Ponytail
{
    public static void Draw(SKCanvas canvas, HairLook look)
    {
        const float hairline = 108;
        using var mask = HeadFrame.BehindMask(hairline, tucked: true);
        var tail = new HairLock(new(418, 46), new(512, 6), new(560, 160), new(506, 470), 62, 12) { Wave = 16, Waves = 3 };
        HairParts.Curtain(canvas, look, tail, 3, new SKPoint(0, 4), new SKPoint(26, -40), mask, 71, 0.25f);

        HairParts.Crown(canvas, look, hairline, volume: 8, bottom: 226, partX: 430, tucked: true);
        if (look.Fringe)
        {
            Fringe.Draw(canvas, look, blunt: false, lean: -30);
        }

        HairTrims.Tie(canvas, look, new SKPoint(420, 52), 20, -0.5f);
    }
}
