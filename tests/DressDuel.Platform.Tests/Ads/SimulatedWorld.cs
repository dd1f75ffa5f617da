using DressDuel.Platform.Ads.AdMob;
using DressDuel.Platform.Ads.AppLovin;
using DressDuel.Platform.Ads.Simulation;
using DressDuel.Platform.Ads.UnityAds;

namespace DressDuel.Platform.Tests.Ads;

/// <summary>The three stand-ins over one simulation on a clock the test moves.</summary>
internal sealed class SimulatedWorld
{
    /// <summary>Loads take exactly one second and answers come at once, so that times in the tests are exact.</summary>
    public static readonly NetworkProfile Exact = new()
    {
        InitSeconds = 0.5,
        LoadSecondsMin = 1,
        LoadSecondsMax = 1,
        ReactSeconds = 0,
        InterstitialSeconds = 5,
        RewardedSeconds = 10,
    };

    private double _now;

    public SimulatedWorld(NetworkProfile? profile = null, int seed = 7)
    {
        var p = profile ?? Exact;
        Simulation = new AdSimulation(new AdProfile("test", p, p, p), () => _now, seed);
        AdMob = new AdMobStandIn(Simulation.AdMob, NextFrame.Add);
        Max = new MaxStandIn(Simulation.AppLovin);
        Unity = new UnityAdsStandIn(Simulation.UnityAds);
    }

    public AdSimulation Simulation { get; }

    public AdMobStandIn AdMob { get; }

    public MaxStandIn Max { get; }

    public UnityAdsStandIn Unity { get; }

    /// <summary>What the AdMob stand-in handed to the frame loop.</summary>
    public List<Action> NextFrame { get; } = [];

    public void Seconds(double seconds)
    {
        // In steps, as frames would go, so that timers set by timers run at their own times.
        var end = _now + seconds;
        while (_now < end)
        {
            _now = Math.Min(end, _now + 0.05);
            Simulation.Pump();
        }
    }

    public void StartAll()
    {
        AdMob.Initialize(_ => { });
        Max.InitializeSdk();
        Unity.Initialize("12345", true, new Listener([]));
        Seconds(1);
    }

    /// <summary>A Unity Ads listener that writes what it hears.</summary>
    public sealed class Listener(List<string> heard) : IUnityAdsInitializationListener, IUnityAdsLoadListener, IUnityAdsShowListener
    {
        public void OnInitializationComplete() => heard.Add("initialized");

        public void OnInitializationFailed(UnityAdsInitializationError error, string message) => heard.Add("init failed");

        public void OnUnityAdsAdLoaded(string placementId) => heard.Add("loaded " + placementId);

        public void OnUnityAdsFailedToLoad(string placementId, UnityAdsLoadError error, string message) => heard.Add($"load failed {placementId} {error}");

        public void OnUnityAdsShowFailure(string placementId, UnityAdsShowError error, string message) => heard.Add($"show failed {placementId} {error}");

        public void OnUnityAdsShowStart(string placementId) => heard.Add("start " + placementId);

        public void OnUnityAdsShowClick(string placementId) => heard.Add("click " + placementId);

        public void OnUnityAdsShowComplete(string placementId, UnityAdsShowCompletionState state) => heard.Add($"complete {placementId} {state}");
    }
}
