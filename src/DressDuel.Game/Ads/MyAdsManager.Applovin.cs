namespace DressDuel.Game.Ads;

public sealed partial class MyAdsManager
{
    /// <summary>AppLovin MAX reported itself started: the interstitial and rewarded formats are set up, nothing else.</summary>
    private void OnMaxSdkInitialized()
    {
        Runtime.Log.Info("MAX SDK Initialized");
        InitializeApplovinInterstitial();
        InitializeApplovinRewarded();
    }

    /// <summary>
    /// The back-off after a failed load: counts one more failure in a row and returns the wait
    /// before the next load, 2 to the power min(6, failures) seconds (2, 4, 8, 16, 32, then 64).
    /// </summary>
    private static float RetryDelay(ref int attempts)
    {
        attempts++;
        return (float)Math.Pow(2, Math.Min(6, attempts));
    }
}
