namespace DressDuel.Platform.Ads.AdMob;

/// <summary>
/// The first network: ad objects per format, each with its load call and events. Events arrive on
/// a worker thread; the initialisation callback too, and <see cref="RunNextFrame"/> hands work to
/// the frame loop. Call everything from the frame thread.
/// </summary>
public interface IAdMobSdk
{
    /// <summary>The switch that pauses the app while it is in the background; only iOS honours it.</summary>
    void SetPauseAppInBackground(bool pause);

    void Initialize(Action<AdMobInitStatus> onComplete);

    /// <summary>The SDK's frame-loop executor: runs <paramref name="action"/> during the next frame.</summary>
    void RunNextFrame(Action action);

    IAdMobBanner CreateBanner(string adUnitId, AdSize size, AdPosition position);

    IAdMobInterstitial CreateInterstitial(string adUnitId);

    IAdMobRewarded CreateRewarded(string adUnitId);
}

/// <summary>A banner view: it puts itself on screen once loaded.</summary>
public interface IAdMobBanner
{
    event Action? Loaded;

    event Action<AdError>? FailedToLoad;

    void Load(AdRequest request);

    void Show();

    void Hide();

    void Destroy();
}

/// <summary>What the full-screen formats share: a load, a show, and what becomes of each.</summary>
public interface IAdMobFullScreen
{
    event Action? Loaded;

    event Action<AdError>? FailedToLoad;

    event Action<AdError>? FailedToShow;

    event Action? Closed;

    void Load(AdRequest request);

    void Show();
}

/// <summary>An interstitial: one object per load, shown once.</summary>
public interface IAdMobInterstitial : IAdMobFullScreen
{
    void Destroy();
}

/// <summary>A rewarded ad: the object can be loaded again after each show.</summary>
public interface IAdMobRewarded : IAdMobFullScreen
{
    event Action<Reward>? UserEarnedReward;
}
