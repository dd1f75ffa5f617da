using DressDuel.Engine.Core;
using DressDuel.Platform.Ads.AdMob;
using DressDuel.Platform.Ads.AppLovin;
using DressDuel.Platform.Ads.Overlay;
using DressDuel.Platform.Ads.Simulation;
using DressDuel.Platform.Ads.UnityAds;

namespace DressDuel.Platform.Ads;

/// <summary>Puts the three simulated ad networks into a runtime.</summary>
public static class SimulatedAds
{
    /// <summary>
    /// Registers the simulation and the three SDKs (<see cref="IAdMobSdk"/>, <see cref="IMaxSdk"/>,
    /// <see cref="IUnityAdsSdk"/>) with the runtime's services, on the runtime's real-time clock and
    /// its seed, and puts the overlay that runs and draws them on its overlay scene.
    /// </summary>
    public static AdSimulation Install(Runtime runtime, AdProfile profile, AdOverlayStyle? style = null)
    {
        var simulation = new AdSimulation(profile, () => runtime.Time.RealTime, runtime.Options.Seed);
        runtime.Services.Set(simulation);
        runtime.Services.Set<IAdMobSdk>(new AdMobStandIn(simulation.AdMob, runtime.Post, runtime.Graphics));
        runtime.Services.Set<IMaxSdk>(new MaxStandIn(simulation.AppLovin));
        runtime.Services.Set<IUnityAdsSdk>(new UnityAdsStandIn(simulation.UnityAds));
        AdOverlay.Create(runtime, simulation, style ?? new AdOverlayStyle());
        return simulation;
    }
}
