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
            // Tails from under each bun swing out past the temples and fall beside the face, never over it.
            using var face = HeadFrame.Face(hairline);
            var tail = new HairLock(new(left.X, left.Y + 20), new(left.X - 62, left.Y + 60), new(left.X - 78, left.Y + 180), new(left.X - 58, left.Y + 300), 40, 8) { Wave = 12, Waves = 3 };
            foreach (var side in new[] { tail, tail.Mirrored() })
            {
                HairParts.Curtain(canvas, look with { Color = look.Accent }, side, 2, new SKPoint(4, 0), new SKPoint(16, -20), face, 171);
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
