/*
 * Samples a lid path at equal steps of length and turns each normal to the requested side, so
 * callers can offset from the lid whichever way its path runs.
 */
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Eyes;

/// <summary>Points along a lid with the normal that points away from the eye.</summary>
internal static class LidCurve
{
    public readonly record struct Sample(SKPoint Point, SKPoint Away, float Fraction);

    public static Sample[] Along(SKPath lid, int count, bool awayIsUp)
    {
        using var measure = new SKPathMeasure(lid, false, 1f);
        var samples = new Sample[count];
        for (var i = 0; i < count; i++)
        {
            // count must be at least 2, because the step divides by count - 1.
            var f = i / (float)(count - 1);
            measure.GetPositionAndTangent(f * measure.Length, out var p, out var t);
            var n = new SKPoint(-t.Y, t.X);
            // Positive Y is down on the canvas, so a normal on the wrong side is negated.
            if ((n.Y > 0) == awayIsUp)
            {
                n = new SKPoint(-n.X, -n.Y);
            }

            samples[i] = new Sample(p, n, f);
        }

        return samples;
    }
}
