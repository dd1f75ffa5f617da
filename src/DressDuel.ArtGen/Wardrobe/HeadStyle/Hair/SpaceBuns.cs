using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle.Hair;

/// <summary>Two high buns either side of a centre parting, with optional short tails under them.</summary>
internal static class SpaceBuns
{
    public static void Draw(SKCanvas canvas, HairLook look)
    {
        const float hairline = 110;
        var left = new SKPoint(282, 74);
        var right = HeadFrame.Mirror(left);
        if (look.DyedTips)
        {
            foreach (var at in new[] { left, right })
            {
                var mirrored = at.X > HeadFrame.Cx;
                var tail = new HairLock(at, new(at.X - 40, at.Y + 40), new(at.X - 50, at.Y + 160), new(at.X - 30, at.Y + 300), 40, 8) { Wave = 12, Waves = 3 };
                HairParts.Curtain(canvas, look with { Color = look.Accent }, mirrored ? tail.Mirrored() : tail, 2, new SKPoint(4, 0), new SKPoint(16, -20), null, 171);
            }
        }

        HairParts.Crown(canvas, look, hairline, volume: 10, bottom: 226, partX: 360, tucked: true);
        if (look.Fringe)
        {
            Fringe.Draw(canvas, look, blunt: false, seed: 175);
        }

        HairTrims.Knot(canvas, look, left, 38);
        HairTrims.Knot(canvas, look, right, 38);
        if (look.Trimmed)
        {
            HairTrims.Tie(canvas, look, new SKPoint(left.X + 22, left.Y + 32), 13, 0.9f);
            HairTrims.Tie(canvas, look, new SKPoint(right.X - 22, right.Y + 32), 13, -0.9f);
        }
    }
}
