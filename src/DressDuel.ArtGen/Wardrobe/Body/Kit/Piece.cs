using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Kit;

/// <summary>One cut piece of a garment: its outline plus the edges that trims follow and its fold lines.</summary>
internal sealed class Piece(SKPath path) : IDisposable
{
    public SKPath Path { get; } = path;

    /// <summary>The lower edge, left to right (hems, cuffs).</summary>
    public List<SKPoint> Hem { get; init; } = [];

    /// <summary>The upper edge, left to right (necklines, waistbands).</summary>
    public List<SKPoint> Top { get; init; } = [];

    /// <summary>Fold lines as (from, control, to).</summary>
    public List<(SKPoint From, SKPoint Control, SKPoint To)> Folds { get; init; } = [];

    public void Dispose() => Path.Dispose();
}
