/*
 * Stacks the style from back to front: hair behind the head, five wavy locks a side, the crown,
 * and a ring of small curls over the crown's edge, with a second row as the fringe.
 */
using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle.Hair;

/// <summary>A big, springy mass of corkscrew ringlets down to the shoulders, full at the sides.</summary>
internal static class Ringlets
{
    public static void Draw(SKCanvas canvas, HairLook look)
    {
        const float hairline = 114;
        using var behind = HeadFrame.Skull(30);
        behind.AddPoly([new(226, 180), new(200, 300), new(210, 450), new(510, 450), new(520, 300), new(494, 180)]);
        HairParts.Behind(canvas, behind, look, hairline, tucked: false);

        using var face = HeadFrame.Face(hairline);
        for (var side = 0; side < 2; side++)
        {
            for (var i = 0; i < 5; i++)
            {
                var x = 236 - (i * 9);
                // Moving outwards, roots step 9 px sideways and 16 px down, tips alternate between
                // 430 and 460, and the phase shifts the waves so neighbours do not swing in step.
                var ringlet = new HairLock(new(x + 26, 120 + (i * 16)), new(x - 10, 200), new(x - 6, 330), new(x + 6, 430 + ((i % 2) * 30)), 34, 22)
                {
                    Wave = 9,
                    Waves = 9,
                    WavePhase = i,
                    Taper = 0.6f,
                };
                // The innermost lock is painted first and darkened by 0.16, the outermost last and
                // not at all, which gives the mass depth. Seeds differ for every lock.
                HairPainter.Lock(canvas, side == 0 ? ringlet : ringlet.Mirrored(), new HairTones(look.Tones.Base.Darken(0.04f * (4 - i))), 140 + (side * 10) + i, face, shineAt: 0.3f);
            }
        }

        HairParts.Crown(canvas, look, hairline, volume: 30, bottom: 190, partX: 360, tucked: false);
        var tones = look.Tones;
        // The ring of curls runs down to the temples, where it hides the crown's lower corners.
        for (var i = 0; i < 11; i++)
        {
            var t = (i / 10f * 2) - 1;
            // Eleven curls span 182 to 358 degrees, with the sixth at 270, the top of the ellipse.
            var a = (270 + (t * 88)) * MathF.PI / 180;
            var at = new SKPoint(360 + (MathF.Cos(a) * 130), 192 + (MathF.Sin(a) * 150));
            HairTrims.Curl(canvas, tones, at, 22, i);
        }

        if (look.Fringe)
        {
            for (var i = 0; i < 5; i++)
            {
                HairTrims.Curl(canvas, tones, new SKPoint(300 + (i * 30), 122 + (MathF.Abs(i - 2) * 6)), 18, i + 3);
            }
        }
    }
}
