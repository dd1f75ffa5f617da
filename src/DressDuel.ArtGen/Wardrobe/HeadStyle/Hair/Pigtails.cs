/*
 * Builds the bunches from back to front: tails, then natural roots when the tips are dyed, then
 * crown, optional fringe and finally the ties, which must come last to lie on top.
 */
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle.Hair;

/// <summary>Two bunches tied low behind the ears, swinging out and curling at the ends.</summary>
internal static class Pigtails
{
    public static void Draw(SKCanvas canvas, HairLook look)
    {
        const float hairline = 108;
        using var mask = HeadFrame.BehindMask(hairline, tucked: true);
        var tail = new HairLock(new(250, 180), new(190, 220), new(186, 380), new(214, 520), 58, 10) { Wave = 14, Waves = 3 };
        // The recoloured copy goes to the tails alone, so the crown, fringe and ties keep using
        // the unchanged look.
        var tips = look.DyedTips ? look with { Color = look.Accent } : look;
        HairParts.Curtain(canvas, tips, tail, 3, new SKPoint(0, 4), new SKPoint(-20, -40), mask, 181, 0.3f);
        HairParts.Curtain(canvas, tips, tail.Mirrored(), 3, new SKPoint(0, 4), new SKPoint(20, -40), mask, 191, 0.3f);
        if (look.DyedTips)
        {
            // The roots stay natural; only the lengths past the tie take the colour.
            var root = new HairLock(new(250, 180), new(222, 196), new(204, 230), new(198, 270), 58, 48) { Taper = 0 };
            // The root lock shares the tail's starting point and width and is painted over it.
            // Zero taper keeps it broad to its end, so it covers the dyed hair beneath.
            HairPainter.Lock(canvas, root, look.Tones, 185, mask, shineAt: 0.2f);
            HairPainter.Lock(canvas, root.Mirrored(), look.Tones, 195, mask, shineAt: 0.2f);
        }

        HairParts.Crown(canvas, look, hairline, volume: 10, bottom: 230, partX: 360, tucked: true);
        if (look.Fringe)
        {
            Fringe.Draw(canvas, look, blunt: false, seed: 186);
        }

        HairTrims.Tie(canvas, look, new SKPoint(246, 184), 17, 0.5f);
        HairTrims.Tie(canvas, look, new SKPoint(474, 184), 17, -0.5f);
    }
}
