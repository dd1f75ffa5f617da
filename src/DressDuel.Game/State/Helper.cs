using DressDuel.Game.Ads;

namespace DressDuel.Game.State;

/// <summary>Commands that change several saved values at once, then save.</summary>
public static partial class Helper
{
    public static void UnlockAllLevels(int _levels)
    {
        SaveData.Instance.LevelsUnlocked = _levels;
        ZEP_SaveLoad.SaveProgress();
    }

    public static void UnlockAllPlayers()
    {
        foreach (var player in SaveData.Instance.Players)
            player.isLocked = false;
        ZEP_SaveLoad.SaveProgress();
    }

    public static void UnlockEverything()
    {
        SaveData.Instance.PurchashedAllItems = true;
        UnlockAllPlayers();
        UnlockAllLevels(25);
    }

    /// <summary>Switches ads off for good: no interstitials, banners or app-open ads; rewarded videos stay.</summary>
    public static void RemoveAds()
    {
        SaveData.Instance.RemoveAds = true;
        ZEP_AdsManager.RemoveAdvertisements();
        ZEP_SaveLoad.SaveProgress();
    }
}
