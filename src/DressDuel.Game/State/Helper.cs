namespace DressDuel.Game.State;

/// <summary>
/// Commands that change several saved values at once, then save. Each runs on the context it is
/// given; the forms without one are views that run on the current runtime's.
/// </summary>
public static partial class Helper
{
    public static void UnlockAllLevels(int _levels) => UnlockAllLevels(GameContext.Current, _levels);

    public static void UnlockAllPlayers() => UnlockAllPlayers(GameContext.Current);

    public static void UnlockEverything() => UnlockEverything(GameContext.Current);

    /// <summary>Switches ads off for good: no interstitials, banners or app-open ads; rewarded videos stay.</summary>
    public static void RemoveAds() => RemoveAds(GameContext.Current);

    public static void UnlockAllLevels(GameContext game, int levels)
    {
        game.Save.LevelsUnlocked = levels;
        game.SaveFile.Save();
    }

    public static void UnlockAllPlayers(GameContext game)
    {
        foreach (var player in game.Save.Players)
            player.isLocked = false;
        game.SaveFile.Save();
    }

    public static void UnlockEverything(GameContext game)
    {
        game.Save.PurchashedAllItems = true;
        UnlockAllPlayers(game);
        UnlockAllLevels(game, 25);
    }

    /// <summary>Sets the saved switch, has the ad layer hide its banner, then saves.</summary>
    public static void RemoveAds(GameContext game)
    {
        game.Save.RemoveAds = true;
        game.AdsRemoved?.Invoke();
        game.SaveFile.Save();
    }
}
