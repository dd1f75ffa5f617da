using DressDuel.Platform.Ads.AdMob;
using DressDuel.Platform.Ads.AppLovin;
using DressDuel.Platform.Ads.UnityAds;

namespace DressDuel.Platform.Ads;

/// <summary>The SDKs of the three ad networks, as the app hands them to the game.</summary>
public sealed record AdNetworks(IAdMobSdk AdMob, IMaxSdk AppLovin, IUnityAdsSdk UnityAds);
