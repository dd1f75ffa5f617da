namespace DressDuel.ArtGen.Wardrobe.Body.Tops;

/// <summary>Details a top can carry on top of its cut and fabric.</summary>
[Flags]
internal enum TopDetail
{
    None = 0,
    Peplum = 1,
    Knot = 2,
    Hood = 4,
    Drawstrings = 8,
    Pocket = 16,
    Buttons = 32,
    Collar = 64,
    Bow = 128,
    Lacing = 256,
    Brooch = 512,
    Tie = 1024,
}
