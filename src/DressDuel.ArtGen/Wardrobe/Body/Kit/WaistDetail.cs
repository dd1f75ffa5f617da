namespace DressDuel.ArtGen.Wardrobe.Body.Kit;

/// <summary>What is worn at the waist seam.</summary>
internal enum WaistDetail
{
    None,
    Belt,
    Sash,
    Brooch,
    Band,
    Chain,
}
