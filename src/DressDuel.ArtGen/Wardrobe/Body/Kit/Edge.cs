namespace DressDuel.ArtGen.Wardrobe.Body.Kit;

/// <summary>How a hem, cuff or neckline is finished.</summary>
internal enum Edge
{
    None,
    Lace,
    Ruffle,
    Fringe,
    Fray,
    Stitch,
    Piping,
}
