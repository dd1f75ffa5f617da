/*
 * Paints the hair behind the head, then a curtain down each side, then the crown and a blunt
 * fringe over them.
 */
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle.Hair;

/// <summary>Sleek, straight long hair with blunt ends and a full fringe; the sides hang over the ears.</summary>
internal static class StraightFringe
{
    public static void Draw(SKCanvas canvas, HairLook look)
    {
        const float hairline = 112;
        using var behind = HeadFrame.Skull(16);
        behind.AddPoly([new(236, 190), new(222, 300), new(226, 440), new(494, 440), new(498, 300), new(484, 190)]);
        HairParts.Behind(canvas, behind, look, hairline, tucked: false);

        using var face = HeadFrame.Face(hairline);
        // The wide tip and weak taper make the ends blunt: the lock is still 46 × 0.7, about 32
        // px, wide at its tip.
        var guide = new HairLock(new(262, 122), new(228, 190), new(232, 420), new(240, 640), 62, 46) { Taper = 0.3f };
        HairParts.Curtain(canvas, look, guide, 4, new SKPoint(-12, 10), new SKPoint(-22, -30), face, 51, 0.3f);
        // Mirrored flips only the lock, so the sideways offsets need their signs changed by hand.
        HairParts.Curtain(canvas, look, guide.Mirrored(), 4, new SKPoint(12, 10), new SKPoint(22, -30), face, 61, 0.3f);

        HairParts.Crown(canvas, look, hairline, volume: 14, bottom: 230, partX: 360, tucked: false);
        Fringe.Draw(canvas, look, blunt: true);
    }
}
