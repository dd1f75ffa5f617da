using System.Numerics;
using DressDuel.Engine.Rendering;

namespace DressDuel.Engine.Input;

/// <summary>
/// Where a direction takes the focus, as a pad's D-pad moves it: to the nearest button that lies
/// that way. A button lies that way when its centre is past the focused one's by more than half the
/// focused one's size and, up or down, by more than the height of a row of the Tab order
/// (<see cref="FocusRing.RowTolerance"/>), so that a neighbour in the same row is never "below".
/// One in line with the focused button (overlapping it across the direction) comes before one off
/// to the side: always left or right, and up or down unless the one off to the side lies wholly
/// nearer (a column's next button, not one far down the same column, is what Down means there).
/// Otherwise the nearer along the direction wins, a step to the side counting twice.
/// </summary>
internal static class FocusNeighbour
{
    private const float SideWeight = 2f;

    /// <summary>The index of the rectangle <paramref name="direction"/> (a unit step, canvas pixels, y down) leads to from <paramref name="from"/>, or -1.</summary>
    public static int Find(RectF from, Vector2 direction, IReadOnlyList<RectF> candidates)
    {
        var vertical = direction.Y != 0;
        var minStep = vertical ? MathF.Max(from.Height / 2, FocusRing.RowTolerance) : from.Width / 2;
        var best = -1;
        Candidate chosen = default;
        for (var i = 0; i < candidates.Count; i++)
        {
            var c = Measure(from, direction, candidates[i]);
            if (c.Along <= minStep)
                continue;
            if (best < 0 || Beats(c, chosen, vertical))
                (best, chosen) = (i, c);
        }

        return best;
    }

    /// <param name="Along">How far its centre lies past the focused one's, along the direction.</param>
    /// <param name="Near">How far its near edge lies past the focused one's far edge; <paramref name="Far"/>, its far edge.</param>
    private readonly record struct Candidate(float Along, float Near, float Far, bool InLine, float Score);

    private static Candidate Measure(RectF from, Vector2 direction, RectF r)
    {
        var delta = Centre(r) - Centre(from);
        var along = Vector2.Dot(delta, direction);
        var side = MathF.Abs(Vector2.Dot(delta, new Vector2(-direction.Y, direction.X)));
        var (fromEdge, near, far) = (direction.X, direction.Y) switch
        {
            ( > 0, _) => (from.Right, r.X, r.Right),
            ( < 0, _) => (-from.X, -r.Right, -r.X),
            (_, > 0) => (from.Bottom, r.Y, r.Bottom),
            _ => (-from.Y, -r.Bottom, -r.Y),
        };
        var inLine = direction.Y != 0 ? Overlap(from.X, from.Right, r.X, r.Right) : Overlap(from.Y, from.Bottom, r.Y, r.Bottom);
        return new Candidate(along, near - fromEdge, far - fromEdge, inLine, along + (SideWeight * side));
    }

    private static bool Beats(Candidate a, Candidate b, bool vertical)
    {
        if (a.InLine != b.InLine)
        {
            var (inLine, aside) = a.InLine ? (a, b) : (b, a);
            if (!vertical || inLine.Near < aside.Far)
                return a.InLine;
        }

        return a.Score < b.Score;
    }

    private static Vector2 Centre(RectF r) => new(r.X + (r.Width / 2), r.Y + (r.Height / 2));

    private static bool Overlap(float a0, float a1, float b0, float b1) => a0 < b1 && b0 < a1;
}
