namespace DressDuel.Game.Contest;

/// <summary>The wardrobe category shown in the item bar.</summary>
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

/// <summary>What the next finished rewarded video pays for.</summary>
public enum RewardType
{
    none = 0,
    SelectionItem = 1,
    Coins = 2,
    DoubleReward = 3,
}
