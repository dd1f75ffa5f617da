/*
 * Checks the geometry of star, polyline and polygon paths by reading back their stored points, and
 * uses the last verb of each path to tell closed outlines from open ones.
 */
using DressDuel.ArtGen.Drawing;
using SkiaSharp;

namespace DressDuel.Art.Tests;

public sealed class ShapesTests
{
    [Theory]
    [InlineData(5, 50f, 24f, -90f)]
    [InlineData(4, 16f, 5.12f, 0f)]
    [InlineData(14, 104f, 83.2f, -90f)]
    [InlineData(5, 20f, 9f, -45f)]
    public void StarAlternatesTipsAndValleysFromTheGivenTurn(int points, float outer, float inner, float rotation)
    {
        var center = new SKPoint(30, -12);
        using var star = Shapes.Star(center, outer, inner, points, rotation);

        var corners = star.Points;
        Assert.Equal(points * 2, corners.Length);
        for (var i = 0; i < corners.Length; i++)
        {
            // Even corners are tips at the outer radius and odd ones valleys at the inner, so five
            // points give ten corners.
            var expected = i % 2 == 0 ? outer : inner;
            Assert.Equal(expected, SKPoint.Distance(corners[i], center), 3);
        }

        // Y grows downwards, so -90 degrees is straight up: the first case starts near (30, -62),
        // 50 above the center.
        var first = MathF.Atan2(corners[0].Y - center.Y, corners[0].X - center.X) * 180f / MathF.PI;
        Assert.Equal(rotation, first, 3);
        Assert.Equal(SKPathVerb.Close, LastVerb(star));
    }

    [Fact]
    public void PolylineStaysOpenWhilePolygonCloses()
    {
        static SKPoint Corner(int i) => new(i * 10, i % 2 * 10);

        using var line = Shapes.Polyline(4, Corner);
        using var polygon = Shapes.Polygon(4, Corner);

        Assert.Equal(Enumerable.Range(0, 4).Select(Corner), line.Points);
        // Closing adds a verb but no point, so both point lists must match.
        Assert.Equal(line.Points, polygon.Points);
        Assert.NotEqual(SKPathVerb.Close, LastVerb(line));
        Assert.Equal(SKPathVerb.Close, LastVerb(polygon));
    }

    private static SKPathVerb LastVerb(SKPath path)
    {
        using var iterator = path.CreateRawIterator();
        // Four points are the most one verb fills in, for a cubic.
        var points = new SKPoint[4];
        var last = SKPathVerb.Done;
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            last = verb;
        }

        return last;
    }
}
