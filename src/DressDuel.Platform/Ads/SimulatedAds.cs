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
    /// Makes the three SDKs over one simulation on the runtime's real-time clock and its seed,
    /// registers the simulation with the runtime's services and puts the overlay that runs and
    /// draws the ads on its overlay scene; the SDKs are for the app to hand to the game.
    /// </summary>
    public static AdNetworks Install(Runtime runtime, AdProfile profile, AdOverlayStyle? style = null)
    {
        var simulation = new AdSimulation(profile, () => runtime.Time.RealTime, runtime.Options.Seed);
        runtime.Services.Set(simulation);
        AdOverlay.Create(runtime, simulation, style ?? new AdOverlayStyle());
        return new AdNetworks(
            new AdMobStandIn(simulation.AdMob, runtime.Post, runtime.Graphics),
            new MaxStandIn(simulation.AppLovin),
            new UnityAdsStandIn(simulation.UnityAds));
    }
}
