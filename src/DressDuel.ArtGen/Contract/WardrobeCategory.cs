namespace DressDuel.ArtGen.Contract;

/// <summary>The twelve wardrobe categories. Names match the game's category names.</summary>
public enum WardrobeCategory
{
    Dress,
    Top,
    Shorts,
    Hair,
    Eyes,
    Lips,
    NeckLace,
    Earrings,
    Glasses,
    Flowers,
    Cat,
    Purse,
}
