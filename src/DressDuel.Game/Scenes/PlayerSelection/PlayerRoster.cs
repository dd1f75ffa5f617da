namespace DressDuel.Game.Scenes.PlayerSelection;

/// <summary>One selectable player as authored: its stats and how it is unlocked.</summary>
public sealed record RosterEntry(string Name, int Health, int Damage, int Range, bool Locked, UnlockType Unlock, int Coins);

/// <summary>
/// The selectable players, in index order; player i wears sprite "players/figure_{i}" and has
/// portrait "players/avatar_{i}". The last one shows no price plate while locked; its unlock
/// popup still names its price.
/// </summary>
public static class PlayerRoster
{
    public static IReadOnlyList<RosterEntry> Players { get; } =
    [
        new("Aurora", 70, 55, 60, false, UnlockType.none, 0),
        new("Blossom", 60, 75, 50, true, UnlockType.withCoins, 300),
        new("Jade", 80, 60, 70, true, UnlockType.withCoins, 600),
        new("Celeste", 65, 85, 75, true, UnlockType.withCoins, 1200),
        new("Mirela", 90, 80, 85, true, UnlockType.withCoins, 2500),
        new("Nova", 95, 95, 90, true, UnlockType.none, 5000),
    ];

    public static string Figure(int index) => $"players/figure_{index}";

    public static string Avatar(int index) => $"players/avatar_{index}";
}
