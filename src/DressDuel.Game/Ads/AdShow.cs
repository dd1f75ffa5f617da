namespace DressDuel.Game.Ads;

/// <summary>
/// One full-screen ad the ad manager handed to a network, from the show call until the network
/// reports that it failed to show or closed. A rewarded video's reward belongs to the show that
/// put it up: game code keeps what it asked for by the show, so that nothing asked for later
/// changes what the video pays.
/// </summary>
public sealed class AdShow
{
    internal AdShow(MyAdsManager.Network network, bool rewarded)
    {
        Network = network;
        Rewarded = rewarded;
    }

    internal MyAdsManager.Network Network { get; }

    /// <summary>A rewarded video, not an interstitial.</summary>
    public bool Rewarded { get; }

    /// <summary>The network has reported that the ad failed to show or was closed.</summary>
    public bool Ended { get; internal set; }

    /// <summary>The network has reported the reward earned (counted once, however often it says so).</summary>
    public bool Earned { get; internal set; }

    public override string ToString() => $"{Network} {(Rewarded ? "rewarded video" : "interstitial")}";
}
