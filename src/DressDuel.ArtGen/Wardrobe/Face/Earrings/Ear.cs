using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Wardrobe.Face.Jewelry;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Face.Earrings;

/// <summary>
/// Draws one earring design on both lobes. <c>outward</c> is -1 on the viewer's left, +1 on the
/// right, for the few designs that are not symmetric; the light stays top left on both.
/// </summary>
internal delegate void EarringDesign(SKCanvas canvas, SKPoint lobe, float outward, Colourway colourway);

internal static class Ear
{
    public static Action<SKCanvas, Colourway> Pair(EarringDesign design) => (canvas, colourway) =>
    {
        design(canvas, FigureGeometry.LeftEarLobe, -1f, colourway);
        design(canvas, FigureGeometry.RightEarLobe, 1f, colourway);
    };

    /// <summary>The post or wire through the lobe and a short link down; returns where a drop hangs.</summary>
    public static SKPoint Hook(SKCanvas canvas, SKPoint lobe, SKColor metal, float length = 8f)
    {
        using var wire = new SKPath();
        wire.MoveTo(lobe.X, lobe.Y - 2);
        wire.QuadTo(lobe.X + 1.2f, lobe.Y + (length * 0.5f), lobe.X, lobe.Y + length);
        SkinShadow.Stroke(canvas, wire, 1.6f, 0.25f, 1.6f);
        Metal.Stroke(canvas, wire, metal, 1.2f);
        using var bead = new SKPath();
        bead.AddCircle(lobe.X, lobe.Y, 2.2f);
        Metal.Fill(canvas, bead, metal, 0.6f);
        return new SKPoint(lobe.X, lobe.Y + length);
    }

    /// <summary>A hoop hanging from the lobe: an ellipse whose top passes through the piercing.</summary>
    public static SKPath Hoop(SKPoint lobe, float rx, float ry, float lift = 3f)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(lobe.X - rx, lobe.Y - lift, lobe.X + rx, lobe.Y - lift + (ry * 2)));
        return path;
    }

    /// <summary>A small ring link between two hanging parts.</summary>
    public static void Link(SKCanvas canvas, SKPoint at, SKColor metal, float size = 2.4f)
    {
        using var ring = new SKPath();
        ring.AddOval(new SKRect(at.X - (size * 0.7f), at.Y - size, at.X + (size * 0.7f), at.Y + size));
        Metal.Stroke(canvas, ring, metal, size * 0.4f);
    }
}
