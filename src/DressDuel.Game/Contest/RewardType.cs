namespace DressDuel.Game.Contest;

/// <summary>What the next finished rewarded video pays for.</summary>
public enum RewardType
{
    none = 0,
    SelectionItem = 1,
    Coins = 2,
    DoubleReward = 3,
}
