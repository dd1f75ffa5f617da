/*
 * Layers long waves from back to front: the hair behind the head, a curtain on either side, then
 * the crown, which goes last so that it lies over them.
 */
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle.Hair;

/// <summary>Long, loose waves tucked behind the ears and brought forward over both shoulders.</summary>
internal static class LongWaves
{
    public static void Draw(SKCanvas canvas, HairLook look)
    {
        const float hairline = 112;
        using var behind = HeadFrame.Skull(18);
        behind.AddPoly([new(238, 190), new(214, 300), new(226, 440), new(494, 440), new(506, 300), new(482, 190)]);
        HairParts.Behind(canvas, behind, look, hairline, tucked: true);

        using var ears = HeadFrame.Ears();
        using var face = HeadFrame.Face(hairline);
        // Ears and face become one path because a curtain takes a single cut. Op returns null on
        // failure, and an empty path stands in.
        using var keepClear = ears.Op(face, SKPathOp.Union) ?? new SKPath();
        var guide = new HairLock(new(262, 125), new(214, 190), new(222, 380), new(262, 680), 58, 18) { Wave = 20, Waves = 3 };
        HairParts.Curtain(canvas, look, guide, 4, new SKPoint(-14, 12), new SKPoint(-34, -50), keepClear, 11);
        HairParts.Curtain(canvas, look, guide.Mirrored(), 4, new SKPoint(14, 12), new SKPoint(34, -50), keepClear, 21);

        HairParts.Crown(canvas, look, hairline, volume: 16, bottom: 230, partX: 348, tucked: true);
    }
}
