/*
 * Draws one optional decoration near an eye, chosen by the accent value. Positions come from the
 * eye shape's half width, lower lid and outer corner and pass through EyeFrame.P, so they follow
 * each shape and mirror by themselves. Freckles and glitter take the seed, while the other accents
 * are fixed.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Wardrobe.Face.Jewelry;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Eyes;

/// <summary>Small face-art touches under and beside the eye.</summary>
internal static class EyeAccents
{
    public static void Draw(SKCanvas canvas, EyeFrame eye, EyeAccent accent, SKColor color, int seed)
    {
        var (w, s) = (eye.Shape.HalfWidth, eye.Shape);
        switch (accent)
        {
            case EyeAccent.None:
                break;
            case EyeAccent.Rhinestones:
                foreach (var (u, v, r) in new[] { (w + 4, s.OuterLift + 6, 2.6f), (w - 3, s.Lower + 3, 2.1f), (w - 12, s.Lower + 9, 1.7f) })
                {
                    // Only stones above radius 2 get a glint, so the smallest, at 1.7, goes
                    // without.
                    Gem.Draw(canvas, GemCut.Round(eye.P(u, v), r, 8), color, glint: r > 2f);
                }

                break;
            case EyeAccent.Hearts:
                foreach (var (u, v, size) in new[] { (w + 3, s.Lower + 4, 4.5f), (w - 7, s.Lower + 12, 3.2f) })
                {
                    using var heart = GemCut.ToPath(GemCut.Heart(eye.P(u, v), size));
                    Shading.Shape(canvas, heart, color, 0.8f, 0.3f, 0.6f);
                }

                break;
            case EyeAccent.Stars:
                foreach (var (u, v, size) in new[] { (w + 6, s.Lower - 2, 5f), (w - 4, s.Lower + 10, 3.4f) })
                {
                    using var star = GemCut.ToPath(GemCut.Star(eye.P(u, v), size, size * 0.45f));
                    Shading.Shape(canvas, star, color, 0.8f, 0.25f, 0.6f);
                }

                break;
            case EyeAccent.Freckles:
                using (var paint = new SKPaint { IsAntialias = true })
                {
                    // A fixed seed repeats the same freckles on each run. Each freckle draws x, y,
                    // opacity and size in that order, so adding or moving a call changes the
                    // pattern.
                    var random = new Random(seed);
                    for (var i = 0; i < 9; i++)
                    {
                        // Steps run from -0.6 to 0.76 of the half width, with up to 3 of jitter,
                        // and 9 to 18 below the lower lid value.
                        var p = eye.P(-w * 0.6f + (i * w * 0.17f) + ((float)random.NextDouble() * 3), s.Lower + 9 + ((float)random.NextDouble() * 9));
                        paint.Color = color.WithAlphaF(0.45f + ((float)random.NextDouble() * 0.3f));
                        canvas.DrawCircle(p, 0.9f + ((float)random.NextDouble() * 0.8f), paint);
                    }
                }

                break;
            case EyeAccent.Dots:
                using (var paint = new SKPaint { IsAntialias = true, Color = color })
                {
                    // Dots grow and climb toward the temple.
                    foreach (var (u, v, r) in new[] { (w * 0.2f, s.Lower + 7, 1.6f), (w * 0.55f, s.Lower + 6, 2.1f), (w * 0.9f, s.Lower + 2, 2.6f) })
                    {
                        canvas.DrawCircle(eye.P(u, v), r, paint);
                    }
                }

                break;
            case EyeAccent.UnderGlitter:
                using (var crescent = new SKPath())
                {
                    crescent.MoveTo(eye.P(-w * 0.6f, s.Lower + 3));
                    crescent.QuadTo(eye.P(0, s.Lower + 14), eye.P(w + 4, s.OuterLift + 2));
                    // Returns to the start with a deeper control point, 22 against 14, so the band
                    // is widest in the middle and pointed at both ends.
                    crescent.QuadTo(eye.P(w * 0.2f, s.Lower + 22), eye.P(-w * 0.6f, s.Lower + 3));
                    crescent.Close();
                    Glint.Scatter(canvas, crescent, seed, 26, 0.9f, color, SKColors.White);
                }

                break;
            default:
                // A new accent needs its own case, or drawing it fails here.
                throw new ArgumentOutOfRangeException(nameof(accent));
        }
    }
}
