namespace DressDuel.Platform.Ads.Simulation;

public enum AdFormat
{
    Banner,
    MRec,
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
    Native,
}

/// <summary>Why a simulated load or show did not give an ad; each network reports it in its own codes.</summary>
public enum AdFailure
{
    NoFill,
    NotInitialized,
    NotReady,
    AlreadyShowing,
    InternalError,
}

/// <summary>One call the game made into a simulated network, with the moment it was made.</summary>
public sealed record AdCall(double Time, string Network, string Operation, string UnitId, string Detail = "")
{
    public override string ToString() => $"{Network} {Operation} {UnitId}{(Detail.Length > 0 ? " " + Detail : "")}";
}
