namespace DressDuel.Game.Ads;

public sealed partial class MyAdsManager
{
    internal enum Network
    {
        Admob,
        Applovin,
        Unity,
    }

    /// <summary>One interstitial attempt along <see cref="interstitialAdSequence"/>.</summary>
    public void ShowInterstitialAds() => Walk(interstitialAdSequence, rewarded: false);

    /// <summary>One rewarded attempt along <see cref="rewardedAdSequence"/>; a stored one-shot callback stays.</summary>
    public void ShowRewardedVideos() => AskRewardedVideo();

    /// <summary>One rewarded attempt, as <see cref="ShowRewardedVideos()"/>: the show a network took, or null when none did.</summary>
    public AdShow? AskRewardedVideo()
    {
        var before = _show;
        Walk(rewardedAdSequence, rewarded: true);
        return _show != before ? _show : null;
    }

    /// <summary>Stores <paramref name="actionToCall"/> for the next reward (replacing any earlier one), then one rewarded attempt.</summary>
    public void ShowRewardedVideos(Action actionToCall)
    {
        rewardedAction = actionToCall;
        ShowRewardedVideos();
    }

    /// <summary>
    /// One attempt along an order: the first network found ready shows, at most one per attempt;
    /// networks that had nothing are asked to load as the order says. "Show" below means calling
    /// the network's own operation after finding it ready; "operation" means calling it whatever
    /// its state, so that it shows when ready and otherwise does what it does when not ready.
    /// </summary>
    private void Walk(AdSequence sequence, bool rewarded)
    {
        if (ShowUnderWay is { } coming)
        {
            Runtime.Log.Info($"{(rewarded ? "Rewarded video" : "Interstitial")} not asked for: the {coming} is still on its way");
            return;
        }

        bool Show(Network network)
        {
            if (!Ready(network, rewarded))
                return false;
            Operation(network, rewarded);
            return true;
        }

        void Load(Network network) => LoadAd(network, rewarded);

        switch (sequence)
        {
            case AdSequence.Admob:
                Operation(Network.Admob, rewarded);
                break;
            case AdSequence.Applovin:
                Operation(Network.Applovin, rewarded);
                break;
            case AdSequence.Unity:
                Operation(Network.Unity, rewarded);
                break;
            case AdSequence.Admob_Unity:
                if (Show(Network.Admob))
                    break;
                if (Show(Network.Unity))
                {
                    Load(Network.Admob);
                    break;
                }

                Load(Network.Admob);
                Load(Network.Unity);
                break;
            case AdSequence.Unity_Admob:
                if (Show(Network.Unity))
                    break;
                if (Show(Network.Admob))
                {
                    Load(Network.Unity);
                    break;
                }

                Load(rewarded ? Network.Admob : Network.Unity);
                Load(rewarded ? Network.Unity : Network.Admob);
                break;
            case AdSequence.Admob_Applovin:
                if (Show(Network.Admob))
                    break;
                Show(Network.Applovin);
                Load(Network.Admob);
                break;
            case AdSequence.Applovin_Admob:
                if (Show(Network.Applovin) || Show(Network.Admob))
                    break;
                Load(Network.Admob);
                break;
            case AdSequence.Applovin_Unity:
                if (!Show(Network.Applovin))
                    Operation(Network.Unity, rewarded);
                break;
            case AdSequence.Admob_Applovin_Unity:
                if (Show(Network.Admob))
                    break;
                if (!Show(Network.Applovin))
                    Operation(Network.Unity, rewarded);
                Load(Network.Admob);
                break;
            case AdSequence.Admob_Unity_Applovin:
                if (Show(Network.Admob))
                    break;
                if (Show(Network.Unity))
                {
                    Load(Network.Admob);
                    break;
                }

                Operation(Network.Applovin, rewarded);
                Load(Network.Admob);
                Load(Network.Unity);
                break;
            case AdSequence.Applovin_Admob_Unity:
                if (Show(Network.Applovin) || Show(Network.Admob))
                    break;
                Operation(Network.Unity, rewarded);
                Load(Network.Admob);
                break;
        }
    }

    private bool Ready(Network network, bool rewarded) => (network, rewarded) switch
    {
        (Network.Admob, false) => interstitialAd is not null && isAdmobInterstitialAvailable,
        (Network.Admob, true) => rewardedAd is not null && isAdmobRewardedAvailable,
        (Network.Applovin, false) => MaxSdk.IsInterstitialReady(InterstitialAdUnitId),
        (Network.Applovin, true) => MaxSdk.IsRewardedAdReady(RewardedAdUnitId),
        (_, false) => UnitySdk.IsInitialized && isUnityInterstitialAvailable,
        _ => UnitySdk.IsInitialized && isUnityRewardedAvailable,
    };

    /// <summary>The network's single-network show operation of the format.</summary>
    private void Operation(Network network, bool rewarded)
    {
        switch (network, rewarded)
        {
            case (Network.Admob, false):
                Show_Admob_Interstitial();
                break;
            case (Network.Admob, true):
                Show_Admob_Rewarded();
                break;
            case (Network.Applovin, false):
                Show_Applovin_Interstitial();
                break;
            case (Network.Applovin, true):
                Show_Applovin_Rewarded();
                break;
            case (_, false):
                Show_Unity_Interstitial();
                break;
            default:
                Show_Unity_Rewarded();
                break;
        }
    }

    /// <summary>The network's load request of the format (only AdMob and Unity Ads are asked; AppLovin reloads by itself).</summary>
    private void LoadAd(Network network, bool rewarded)
    {
        switch (network, rewarded)
        {
            case (Network.Admob, false):
                RequestAdmobInterstitialAd();
                break;
            case (Network.Admob, true):
                RequestAdmobRewardedAd();
                break;
            case (Network.Unity, false):
                LoadUnityInterstitial();
                break;
            case (Network.Unity, true):
                LoadUnityRewarded();
                break;
        }
    }
}
