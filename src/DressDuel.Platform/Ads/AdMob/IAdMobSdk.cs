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

    /// <summary>Loads an app-open ad; <paramref name="onLoaded"/> gets either the ad or the error that came instead.</summary>
    void LoadAppOpenAd(string adUnitId, ScreenOrientation orientation, AdRequest request, Action<IAdMobAppOpenAd?, AdError?> onLoaded);

    /// <summary>A loader of native ads for the ad unit.</summary>
    IAdMobNativeAdLoader CreateNativeAdLoader(string adUnitId);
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

/// <summary>
/// An app-open ad: loaded by <see cref="IAdMobSdk.LoadAppOpenAd"/>, shown once. It expires four
/// hours after its load; the app keeps that time itself.
/// </summary>
public interface IAdMobAppOpenAd
{
    event Action? Presented;

    event Action? ImpressionRecorded;

    event Action<AdError>? FailedToPresent;

    event Action? Dismissed;

    event Action<AdValue>? Paid;

    void Show();
}

/// <summary>Loads native ads; an ad is closed when the player comes back from its click.</summary>
public interface IAdMobNativeAdLoader
{
    event Action<IAdMobNativeAd>? NativeAdLoaded;

    event Action<AdError>? FailedToLoad;

    event Action? NativeAdClosed;

    void Load(AdRequest request);
}

/// <summary>
/// A native ad: its texts and pictures, which the app lays out in its own panel, registering
/// each part it draws so that the ad can count it and take its taps.
/// </summary>
public interface IAdMobNativeAd
{
    string Headline { get; }

    string Body { get; }

    string CallToAction { get; }

    string Advertiser { get; }

    Engine.Rendering.Texture? Icon { get; }

    Engine.Rendering.Texture? AdChoicesLogo { get; }

    /// <summary>The ad's pictures, the main image first; it may have none.</summary>
    IReadOnlyList<Engine.Rendering.Texture> Images { get; }

    void Register(NativeAdPart part, Engine.Core.GameObject view);
}
