using DressDuel.Game.State;

namespace DressDuel.SaveLoop;

/// <summary>The values of save N: every kind of member changes with N, so a torn save shows.</summary>
public static class SaveLoopValues
{
    public static void Apply(SaveData data, int n)
    {
        data.Coins = n;
        data.LevelsUnlocked = (n % 25) + 1;
        data.isMusic = n % 2 == 0;
        data.ProfileName = "player " + n;
        data.Players.Clear();
        for (var i = 0; i < (n % 6) + 1; i++)
            data.Players.Add(new PlayerProps { isLocked = (n + i) % 3 == 0 });
        data.dressupItems.DressLock.Clear();
        data.dressupItems.DressLock.AddRange(Enumerable.Range(0, 8).Select(i => ((n >> i) & 1) == 1));
    }
}
