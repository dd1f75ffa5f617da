namespace DressDuel.ArtGen.Wardrobe.Body.Dresses;

/// <summary>Construction details a dress can carry on top of its cut and fabric.</summary>
[Flags]
internal enum DressDetail
{
    None = 0,
    Slit = 1,
    Tiers = 2,
    Buttons = 4,
    Zipper = 8,
    SideStripes = 16,
    Pockets = 32,
    Roses = 64,
    Bib = 128,
    Collar = 256,
}
