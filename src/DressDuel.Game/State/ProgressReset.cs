namespace DressDuel.Game.State;

/// <summary>What a start over puts back besides the progress, each only when the player ticks it.</summary>
public readonly record struct ResetChoice(bool Settings = false, bool Consent = false, bool Closet = false);

/// <summary>
/// A start over: the progress (coins, unlocked players, items and levels) goes back to the values
/// of a first start. Ads removed, the profile and, unless asked, the settings stay as they are.
/// </summary>
public static class ProgressReset
{
    public static void Apply(SaveData save, bool settings)
    {
        var first = new SaveData();
        save.Coins = first.Coins;
        save.Players = first.Players;
        save.dressupItems = first.dressupItems;
        save.makeoverItems = first.makeoverItems;
        save.stylishItems = first.stylishItems;
        save.PurchashedAllItems = first.PurchashedAllItems;
        save.LevelsUnlocked = first.LevelsUnlocked;
        save.EventsUnlocked = first.EventsUnlocked;
        if (!settings)
            return;
        save.isMusic = first.isMusic;
        save.isSound = first.isSound;
        save.isVibration = first.isVibration;
        save.isRightControls = first.isRightControls;
    }
}
