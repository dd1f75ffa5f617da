namespace DressDuel.ArtGen.Contract;

/// <summary>The three contest modes; each has its own figure colouring, palette and wardrobe.</summary>
public enum ArtMode
{
    Lumora,
    Sorelle,
    Tiravo,
}
