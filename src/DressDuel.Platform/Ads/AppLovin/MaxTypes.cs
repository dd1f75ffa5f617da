namespace DressDuel.Platform.Ads.AppLovin;

/// <summary>Where an AppLovin banner or MREC is anchored.</summary>
public enum MaxBannerPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>The SDK's error codes; handlers log them by name.</summary>
public enum MaxErrorCode
{
    Unspecified = -1,
    NoFill = 204,
    AdLoadFailed = -5001,
    FullscreenAdNotReady = -24,
    FullscreenAdAlreadyShowing = -23,
    SdkNotInitialized = -5601,
}

/// <summary>About the ad an event concerns.</summary>
public sealed record MaxAdInfo(string AdUnitId, string NetworkName, double Revenue);

/// <summary>Why a load or a display failed.</summary>
public sealed record MaxErrorInfo(MaxErrorCode Code, string Message);

/// <summary>What a rewarded ad pays; the game reads neither part.</summary>
public sealed record MaxReward(string Label, int Amount);

/// <summary>The SDK's configuration as reported at initialisation.</summary>
public sealed record MaxSdkConfiguration(bool IsSuccessfullyInitialized);

/// <summary>The events of a full-screen format, global to the SDK: each carries the ad unit id.</summary>
public class MaxFullScreenEvents
{
    public event Action<string, MaxAdInfo>? AdLoaded;

    public event Action<string, MaxErrorInfo>? AdLoadFailed;

    public event Action<string, MaxAdInfo>? AdDisplayed;

    public event Action<string, MaxErrorInfo, MaxAdInfo>? AdDisplayFailed;

    public event Action<string, MaxAdInfo>? AdHidden;

    public event Action<string, MaxAdInfo>? AdClicked;

    public event Action<string, MaxAdInfo>? AdRevenuePaid;

    internal void Loaded(string id, MaxAdInfo info) => AdLoaded?.Invoke(id, info);

    internal void LoadFailed(string id, MaxErrorInfo error) => AdLoadFailed?.Invoke(id, error);

    internal void Displayed(string id, MaxAdInfo info) => AdDisplayed?.Invoke(id, info);

    internal void DisplayFailed(string id, MaxErrorInfo error, MaxAdInfo info) => AdDisplayFailed?.Invoke(id, error, info);

    internal void Hidden(string id, MaxAdInfo info) => AdHidden?.Invoke(id, info);

    internal void Clicked(string id, MaxAdInfo info) => AdClicked?.Invoke(id, info);

    internal void RevenuePaid(string id, MaxAdInfo info) => AdRevenuePaid?.Invoke(id, info);
}

/// <summary>A rewarded format's events: those of every full-screen format and the reward.</summary>
public sealed class MaxRewardedEvents : MaxFullScreenEvents
{
    public event Action<string, MaxReward, MaxAdInfo>? AdReceivedReward;

    internal void ReceivedReward(string id, MaxReward reward, MaxAdInfo info) => AdReceivedReward?.Invoke(id, reward, info);
}

/// <summary>The events of a banner or MREC view.</summary>
public sealed class MaxAdViewEvents
{
    public event Action<string, MaxAdInfo>? AdLoaded;

    public event Action<string, MaxErrorInfo>? AdLoadFailed;

    public event Action<string, MaxAdInfo>? AdClicked;

    public event Action<string, MaxAdInfo>? AdRevenuePaid;

    internal void Loaded(string id, MaxAdInfo info) => AdLoaded?.Invoke(id, info);

    internal void LoadFailed(string id, MaxErrorInfo error) => AdLoadFailed?.Invoke(id, error);

    internal void Clicked(string id, MaxAdInfo info) => AdClicked?.Invoke(id, info);

    internal void RevenuePaid(string id, MaxAdInfo info) => AdRevenuePaid?.Invoke(id, info);
}
