using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle.Hair;

/// <summary>Hair swept from a side parting into one loose braid falling over the shoulder.</summary>
internal static class SideBraid
{
    public static void Draw(SKCanvas canvas, HairLook look)
    {
        const float hairline = 112;
        // Only the hair behind the ears shows: the skull's outline stops at the lobes, so none of it
        // peeks out under the jaw or in a corner below the ear.
        using var skull = HeadFrame.Skull(16);
        using var aboveLobes = new SKPath();
        aboveLobes.AddRect(new SKRect(0, 0, 720, FigureGeometry.LeftEarLobe.Y));
        using var behind = skull.Op(aboveLobes, SKPathOp.Intersect) ?? new SKPath();
        HairParts.Behind(canvas, behind, look, hairline, tucked: true);

        using var face = HeadFrame.Face(hairline);
        var sweep = new HairLock(new(300, 100), new(420, 110), new(480, 170), new(470, 270), 64, 56) { Taper = 0.2f };
        HairPainter.Lock(canvas, sweep, look.Tones, 131, face, shineAt: 0.15f);
        var spine = new HairLock(new(466, 262), new(500, 340), new(478, 470), new(452, 600), 66, 34) { Taper = 0 };
        HairTrims.Braid(canvas, look, spine, 9, face);
        var tuft = new HairLock(new(452, 600), new(448, 630), new(462, 660), new(446, 700), 34, 8) { Wave = 6 };
        HairPainter.Lock(canvas, tuft, look.Tones, 132, shineAt: 0.2f);
        HairTrims.Tie(canvas, look, new SKPoint(452, 600), 14, 1.5f);

        HairParts.Crown(canvas, look, hairline, volume: 16, bottom: 210, partX: 318, tucked: true);
        var frame = new HairLock(new(300, 112), new(262, 150), new(250, 220), new(262, 300), 26, 4) { Wave = 8, Waves = 3 };
        HairPainter.Lock(canvas, frame, look.Tones, 133, shineAt: 0.25f);
    }
}
