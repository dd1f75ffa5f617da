using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.HeadStyle.Hair;

/// <summary>Bangs over the forehead, always ending above the brows.</summary>
internal static class Fringe
{
    /// <summary>
    /// Locks combed from the crown down over the forehead. <paramref name="blunt"/> cuts them straight;
    /// otherwise they end in wispy points of varied length. <paramref name="lean"/> sweeps them sideways.
    /// </summary>
    public static void Draw(SKCanvas canvas, HairLook look, bool blunt, float lean = 0, int seed = 40)
    {
        const int count = 7;
        var bottom = HeadFrame.FringeLimit - (blunt ? 4 : 0);
        for (var k = 0; k < count; k++)
        {
            // Paint from the sides inwards so the middle locks lie on top.
            var i = k % 2 == 0 ? k / 2 : count - 1 - (k / 2);
            var t = i / (count - 1f);
            var x = 266 + (188 * t);
            var drop = blunt ? 0 : (i % 3) * 9;
            var side = MathF.Abs(t - 0.5f) * 2;
            var tipY = bottom - drop - (side * side * 28);
            var root = new SKPoint(HeadFrame.Cx + ((x - HeadFrame.Cx) * 0.45f) + lean, 62);
            var tip = new SKPoint(x + (lean * 0.25f), tipY);
            var hairLock = new HairLock(root, new SKPoint(root.X, 100), new SKPoint(tip.X + (lean * 0.3f), tipY - 40), tip, 38, blunt ? 40 : 12)
            {
                Taper = blunt ? 0.25f : 1,
            };
            HairPainter.Lock(canvas, hairLock, look.Tones, seed + i, shineAt: 0.22f);
        }
    }
}
