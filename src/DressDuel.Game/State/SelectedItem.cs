namespace DressDuel.Game.State;

/// <summary>A wardrobe category: the one shown in a contest's item bar, and the key of a look kept in the closet.</summary>
public enum SelectedItem
{
    None = 0,
    Dress = 1,
    Glasses = 2,
    Cat = 3,
    Purse = 4,
    Hair = 5,
    Eyes = 6,
    Lips = 7,
    Earrings = 8,
    NeckLace = 9,
    Top = 10,
    Shorts = 11,
    Flowers = 12,
}
