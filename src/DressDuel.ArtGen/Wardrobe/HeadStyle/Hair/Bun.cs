/*
 * Paints a tight crown with the ears left free, sets the knot and optional pins on it, and hangs a
 * mirrored pair of thin wavy locks beside the face.
 */
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle.Hair;

/// <summary>A sleek updo with a round bun on top and two loose tendrils framing the face.</summary>
internal static class Bun
{
    public static void Draw(SKCanvas canvas, HairLook look)
    {
        const float hairline = 108;
        HairParts.Crown(canvas, look, hairline, volume: 8, bottom: 226, partX: 360, tucked: true);
        HairTrims.Knot(canvas, look, new SKPoint(360, 50), 40);
        if (look.Trimmed)
        {
            // The pins repeat the knot's centre and radius, so change both calls together.
            HairTrims.Pins(canvas, look, new SKPoint(360, 50), 40);
        }

        using var face = HeadFrame.Face(hairline + 30);
        var tendril = new HairLock(new(262, 146), new(244, 200), new(270, 250), new(256, 330), 14, 2) { Wave = 7, Waves = 4 };
        HairPainter.Lock(canvas, tendril, look.Tones, 81, shineAt: 0.2f);
        HairPainter.Lock(canvas, tendril.Mirrored(), look.Tones, 82, shineAt: 0.2f);
    }
}
