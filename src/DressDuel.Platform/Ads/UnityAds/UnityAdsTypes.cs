namespace DressDuel.Platform.Ads.UnityAds;

/// <summary>Where the Unity Ads banner is anchored.</summary>
public enum BannerPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
    Center,
}

public enum UnityAdsInitializationError
{
    Unknown,
    InternalError,
    InvalidArgument,
}

public enum UnityAdsLoadError
{
    Unknown,
    InitializeFailed,
    InternalError,
    NoFill,
}

public enum UnityAdsShowError
{
    NotInitialized,
    NotReady,
    AlreadyShowing,
    InternalError,
}

/// <summary>How a show ended: watched to the end, skipped, or not known.</summary>
public enum UnityAdsShowCompletionState
{
    Skipped,
    Completed,
    Unknown,
}

/// <summary>Told when the SDK has started, or could not.</summary>
public interface IUnityAdsInitializationListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(UnityAdsInitializationError error, string message);
}

/// <summary>Told when a placement has loaded an ad, or could not.</summary>
public interface IUnityAdsLoadListener
{
    void OnUnityAdsAdLoaded(string placementId);

    void OnUnityAdsFailedToLoad(string placementId, UnityAdsLoadError error, string message);
}

/// <summary>Told how a show goes: it failed, it started, the ad was tapped, it ended.</summary>
public interface IUnityAdsShowListener
{
    void OnUnityAdsShowFailure(string placementId, UnityAdsShowError error, string message);

    void OnUnityAdsShowStart(string placementId);

    void OnUnityAdsShowClick(string placementId);

    void OnUnityAdsShowComplete(string placementId, UnityAdsShowCompletionState state);
}

/// <summary>
/// The third network: initialise with a game id and a test flag, then load and show placements by
/// id, each call with a listener. Its callbacks come on the frame thread.
/// </summary>
public interface IUnityAdsSdk
{
    bool IsInitialized { get; }

    IUnityAdsBanner Banner { get; }

    void Initialize(string gameId, bool testMode, IUnityAdsInitializationListener listener);

    void Load(string placementId, IUnityAdsLoadListener listener);

    void Show(string placementId, IUnityAdsShowListener listener);
}

/// <summary>The one banner: position, load, and show or hide.</summary>
public interface IUnityAdsBanner
{
    bool IsLoaded { get; }

    void SetPosition(BannerPosition position);

    void Load(string placementId);

    void Show(string placementId);

    void Hide(bool destroy = false);
}
