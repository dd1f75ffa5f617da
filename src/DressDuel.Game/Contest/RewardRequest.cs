using DressDuel.Game.State;

namespace DressDuel.Game.Contest;

/// <summary>
/// What one rewarded video pays, fixed when the player asks for it: the reward kind and, for an
/// item, its category and index.
/// </summary>
public readonly record struct RewardRequest(RewardType Kind, SelectedItem Category, int Index);
