/*
 * Paints the bob back to front: the shadowed hair behind the head, a curtain of four locks on each
 * side, the crown over the lock roots, and then an optional fringe.
 */
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle.Hair;

/// <summary>A rounded chin-length bob whose ends curve in under the jaw.</summary>
internal static class Bob
{
    public static void Draw(SKCanvas canvas, HairLook look)
    {
        const float hairline = 112;
        using var behind = HeadFrame.Skull(20);
        behind.AddPoly([new(230, 200), new(226, 330), new(494, 330), new(490, 200)]);
        HairParts.Behind(canvas, behind, look, hairline, tucked: false);

        using var face = HeadFrame.Face(hairline);
        var guide = new HairLock(new(272, 110), new(214, 160), new(204, 300), new(270, 344), 70, 40) { Taper = 0.6f };
        HairParts.Curtain(canvas, look, guide, 4, new SKPoint(-10, 14), new SKPoint(-20, -12), face, 91, 0.25f);
        HairParts.Curtain(canvas, look, guide.Mirrored(), 4, new SKPoint(10, 14), new SKPoint(20, -12), face, 101, 0.25f);

        // With a fringe the parting moves to x = 360, the middle; otherwise it sits at 320, off to
        // one side.
        HairParts.Crown(canvas, look, hairline, volume: 20, bottom: 200, partX: look.Fringe ? 360 : 320, tucked: false);
        if (look.Fringe)
        {
            Fringe.Draw(canvas, look, blunt: true, seed: 110);
        }
    }
}
