using System.Collections;
using DressDuel.Engine.Core;
using DressDuel.Engine.Routines;
using DressDuel.Game.State;
using DressDuel.Platform.Ads.AdMob;
using DressDuel.Platform.Ads.AppLovin;
using DressDuel.Platform.Ads.UnityAds;
using UnityBannerPosition = DressDuel.Platform.Ads.UnityAds.BannerPosition;

namespace DressDuel.Game.Ads;

/// <summary>
/// The one component that owns every ad: it starts the three networks one after another, tries
/// them per format in the order the feed sets, puts up the banner, pays out rewarded videos to
/// game code and silences the game while a full-screen ad is up. It lives from the first scene
/// to the end of the run; a second one that a later scene brings destroys itself. The network
/// members are in one partial file per network and format. Everything runs on the frame thread:
/// the first two networks report on a worker thread, so their events are posted to the frame loop
/// before a handler runs.
/// </summary>
public sealed partial class MyAdsManager : PersistentSingleton<MyAdsManager>, IUnityAdsInitializationListener, IUnityAdsLoadListener, IUnityAdsShowListener
{
    /// <summary>The game's records and services; set by the scene's builder.</summary>
    public GameContext Game = null!;

    /// <summary>The keyword every AdMob request carries in test mode.</summary>
    public const string TestKeyword = "unity-admob-sample";

    /// <summary>The no-argument notification of an earned rewarded video.</summary>
    public delegate void actionRewardedCompleted();

    /// <summary>
    /// Told once per earned reward, in the order of subscription. Subscribing and unsubscribing
    /// install a new subscriber list only if the slot still holds the one they started from, so a
    /// payout walks a list that does not change under it; unsubscribing removes the last occurrence.
    /// </summary>
    public event actionRewardedCompleted? onRewardedVideoAdCompletedEvent;

    public GameObject? AD_Panel;
    public AdsType adsType = AdsType.TestAds;
    public AdSequence bannerAdSequence = AdSequence.Admob_Applovin_Unity;
    public AdSequence interstitialAdSequence = AdSequence.Admob_Applovin_Unity;
    public AdSequence rewardedAdSequence = AdSequence.Admob_Applovin_Unity;
    public AdPosition AdmobBannerPosition = AdPosition.Top;
    public string AdmobAppId = "";
    public string AdmobBannerId = "";
    public string AdmobInterstitialID = "";
    public string AdmobRVId = "";
    public string AdmobNativeId = "";
    public string AdmobAppOpenId = "";
    public UnityBannerPosition UnityBannerPosition = UnityBannerPosition.TopCenter;
    public string UnityGameId = "12345";
    public string UnityBannerId = "banner";
    public string UnityInterstitialId = "video";
    public string UnityRewardedId = "rewardedVideo";
    public bool canShowUnityBanner;
    public MaxBannerPosition applovinBannerPosition = MaxBannerPosition.TopCenter;
    public string MaxSdkKey = "qsR6RZ24lPoQj3oPUlieI2nVsbBi1RMar1jf3YZ4Zq0CVB8iY4qw2oF5WJK_BQx4BOuPhw0MZOqSCJNViCRUCI";
    public string BannerAdUnitId = "ENTER_BANNER_AD_UNIT_ID_HERE";
    public string InterstitialAdUnitId = "ENTER_INTERSTITIAL_AD_UNIT_ID_HERE";
    public string RewardedAdUnitId = "ENTER_REWARD_AD_UNIT_ID_HERE";
    public string RewardedInterstitialAdUnitId = "ENTER_REWARD_INTER_AD_UNIT_ID_HERE";
    public string MRecAdUnitId = "ENTER_MREC_AD_UNIT_ID_HERE";
    public bool isDebugLog;
    public bool isAdmobBannerLoaded;
    public bool isNativeLoaded;
    public bool isBannerShowing;
    public bool isMRecShowing;
    public bool isAdmobInitialized;
    public bool isShowingOtherAds = true;
    public IAdMobAppOpenAd? appOpenAd;
    public IAdMobBanner? bannerView;
    public IAdMobInterstitial? interstitialAd;
    public IAdMobRewarded? rewardedAd;
    public IAdMobNativeAdLoader? adLoader;
    public IAdMobNativeAd? admobNativeAd;
    public bool isAdmobRewardedAvailable;
    public bool isUnityRewardedAvailable;
    public bool isUnityInterstitialAvailable;
    public bool isAdmobInterstitialAvailable;
    public bool isUnityAdShowing;
    public bool isShowingAppOpenAd;
    public bool isAdmobFirstTime = true;
    public bool isUnityFirstTime = true;
    public bool isApplovinFirstTime = true;
    public int interstitialRetryAttempt;
    public int rewardedRetryAttempt;
    public int rewardedInterstitialRetryAttempt;
    public int bannerRetryCount;
    public Action? rewardedAction;
    public DateTime loadTime;

    /// <summary>
    /// The full-screen ad last handed to a network. Until it has ended no other is asked for: a
    /// second show fails, and its failure would bring the sound back under the first ad and, on
    /// Unity Ads, drop the first one's reward.
    /// </summary>
    private AdShow? _show;

    /// <summary>Shows whose reward was earned and waits for its payout, oldest first.</summary>
    private readonly Queue<AdShow> _unpaid = new();

    /// <summary>Told when a rewarded video that a network took could not be shown; the log says why.</summary>
    public event Action<AdShow>? onRewardedVideoAdFailedEvent;

    /// <summary>The full-screen ad handed to a network that has neither failed to show nor closed yet.</summary>
    public AdShow? ShowUnderWay => _show is { Ended: false } show ? show : null;

    /// <summary>While <see cref="onRewardedVideoAdCompletedEvent"/> runs: the show whose reward it pays.</summary>
    public AdShow? PayingFor { get; private set; }

    private SharedFlags? _ad;

    /// <summary>Whether the start-up has taken the orders from the feed.</summary>
    private bool _ordersRead;

    private IAdMobSdk AdmobSdk => Game.Ads.AdMob;

    private IMaxSdk MaxSdk => Game.Ads.AppLovin;

    private IUnityAdsSdk UnitySdk => Game.Ads.UnityAds;

    protected override void OnStart()
    {
        // A manager made outside a scene builder must be handed the context too; say so at once
        // rather than failing seconds later, when the networks are first asked.
        if (Game is null)
            throw new InvalidOperationException($"{nameof(MyAdsManager)} on {GameObject.Path} was given no {nameof(Game)} context");
        if (adsType == AdsType.TestAds)
            UseTestIds();
        StartRoutine(InitializeAds());
    }

    /// <summary>AdMob's public test ids and AppLovin's placeholders; Unity Ads ids stay as they are.</summary>
    private void UseTestIds()
    {
        AdmobAppId = "ca-app-pub-3940256099942544~3347511713";
        AdmobBannerId = "ca-app-pub-3940256099942544/6300978111";
        AdmobInterstitialID = "ca-app-pub-3940256099942544/1033173712";
        AdmobRVId = "ca-app-pub-3940256099942544/5224354917";
        AdmobNativeId = "ca-app-pub-3940256099942544/2247696110";
        AdmobAppOpenId = "ca-app-pub-3940256099942544/3419835294";
        InterstitialAdUnitId = "ENTER_INTERSTITIAL_AD_UNIT_ID_HERE";
        RewardedAdUnitId = "ENTER_REWARD_AD_UNIT_ID_HERE";
        RewardedInterstitialAdUnitId = "ENTER_REWARD_INTER_AD_UNIT_ID_HERE";
        BannerAdUnitId = "ENTER_BANNER_AD_UNIT_ID_HERE";
        MRecAdUnitId = "ENTER_MREC_AD_UNIT_ID_HERE";
    }

    /// <summary>The start-up: analytics at 3 s, AppLovin MAX at 5, Unity Ads at 7, AdMob at 9 (game time).</summary>
    private IEnumerator InitializeAds()
    {
        yield return Wait.Seconds(3);
        Game.Analytics.Sdk?.Initialize();
        yield return Wait.Seconds(2);
        var max = MaxSdk;
        max.SdkInitialized += _ => OnFrame(OnMaxSdkInitialized);
        max.SetSdkKey(MaxSdkKey);
        max.SetUserId("USER_ID");
        max.InitializeSdk();
        yield return Wait.Seconds(2);
        InitializeUnityAds();
        yield return Wait.Seconds(2);
        var admob = AdmobSdk;
        admob.SetPauseAppInBackground(true);
        admob.Initialize(_ => admob.RunNextFrame(OnAdmobInitialized));
        yield return null;
    }

    private void OnAdmobInitialized()
    {
        isAdmobInitialized = true;
        InitializeAdmobRewardedAd();
        RequestAdmobInterstitialAd();
        SetAdSequence();
    }

    /// <summary>Takes the ad orders and switches from the feed as it stands now, then puts up the banner.</summary>
    private void SetAdSequence()
    {
        _ordersRead = true;
        var feed = Game.Feed.adsData;
        bannerAdSequence = OrderNamed(feed.bannerAdSequence, bannerAdSequence);
        interstitialAdSequence = OrderNamed(feed.interstitialAdSequence, interstitialAdSequence);
        rewardedAdSequence = OrderNamed(feed.rewardedAdSequence, rewardedAdSequence);

        canShowUnityBanner = feed.canShowUnityBanner;
        if (Game.Save.RemoveAds)
            return;
        ShowBanner();
        if (feed.canShowAppOpenAd)
        {
            LoadAdmobAppOpenAd();
            Later(nameof(SetAppOpenBool), SetAppOpenBool, 2);
        }

        if (feed.canShowNativeAd)
            RequestAdmobNativeAd();
    }

    /// <summary>The order the feed names by <paramref name="name"/>, or <paramref name="current"/> when it names none.</summary>
    private static AdSequence OrderNamed(string? name, AdSequence current) =>
        Enum.GetValues<AdSequence>().FirstOrDefault(v => v.ToString() == name, current);

    public bool IsInterstitialAvailable() =>
        isAdmobInterstitialAvailable || MaxSdk.IsInterstitialReady(InterstitialAdUnitId) || isUnityInterstitialAvailable;

    public bool IsRewardedAvailable() =>
        isAdmobRewardedAvailable || MaxSdk.IsRewardedAdReady(RewardedAdUnitId) || isUnityRewardedAvailable;

    /// <summary>
    /// Pays out the oldest earned reward: the one-shot callback if one is stored, else every
    /// subscriber, who find the show it belongs to in <see cref="PayingFor"/>; then the audio comes back.
    /// </summary>
    public void GiveReward()
    {
        PayingFor = _unpaid.TryDequeue(out var show) ? show : null;
        try
        {
            if (rewardedAction is { } action)
                action();
            else
                onRewardedVideoAdCompletedEvent?.Invoke();
        }
        finally
        {
            PayingFor = null;
            rewardedAction = null;
            AudioBack();
        }
    }

    public void SetAppOpenBool() => isShowingOtherAds = false;

    /// <summary>Before a network's show call: the show is under way, the app-open path waits, and the game's audio is paused and muted.</summary>
    private void OpenFullScreenAd(Network network, bool rewarded)
    {
        _show = new AdShow(network, rewarded);
        isShowingOtherAds = true;
        Silence();
    }

    /// <summary>
    /// A network reports that the ad it was showing closed, or failed to show (<paramref name="failure"/>
    /// says why); a rewarded video that failed is logged and its asker told.
    /// </summary>
    private void EndShow(Network network, string? failure = null)
    {
        if (_show is not { Ended: false } show || show.Network != network)
            return;
        show.Ended = true;
        if (failure is null || !show.Rewarded)
            return;
        Runtime.Log.Info($"Rewarded video failed to show ({network}: {failure})");
        onRewardedVideoAdFailedEvent?.Invoke(show);
    }

    /// <summary>Pauses and mutes the game while a full-screen ad is up, under the ad layer's own hold.</summary>
    private void Silence()
    {
        Ad.AudioPaused = true;
        Ad.MasterVolume = 0;
    }

    /// <summary>Ends the ad's own pause and mute; a pause the game holds (a level's pause panel) stays.</summary>
    private void AudioBack()
    {
        Ad.AudioPaused = false;
        Ad.MasterVolume = 1;
    }

    /// <summary>The name under which the ad layer holds the audio paused and muted.</summary>
    public const string AudioOwner = "ad";

    /// <summary>The audio as the ad layer holds it, across scene changes.</summary>
    private SharedFlags Ad => _ad ??= new(Runtime, AudioOwner, lasting: true);

    /// <summary>
    /// Pays the reward of the ad <paramref name="network"/> put up 1 s from now, unless it has been
    /// counted already: a network that reports a reward twice, as happens in the field, pays once.
    /// </summary>
    private bool CountReward(Network network)
    {
        if (_show is not { Earned: false } show || show.Network != network)
            return false;
        show.Earned = true;
        _unpaid.Enqueue(show);
        Later(nameof(GiveReward), GiveReward, 1);
        return true;
    }

    /// <summary>A delayed call of a member, after <paramref name="seconds"/> of game time.</summary>
    private void Later(string name, Action member, float seconds) => Invoke(name, member, seconds);

    /// <summary>Moves a network's report onto the frame thread; it is dropped if the manager has gone.</summary>
    private void OnFrame(Action handler)
    {
        Runtime.Post(() =>
        {
            if (!GameObject.IsDestroyed)
                handler();
        });
    }

    private void DebugLog(string line)
    {
        if (isDebugLog)
            Runtime.Log.Info(line);
    }
}
