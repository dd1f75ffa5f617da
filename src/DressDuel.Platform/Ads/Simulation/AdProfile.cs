namespace DressDuel.Platform.Ads.Simulation;

/// <summary>A named simulation setting for the three networks.</summary>
public sealed record AdProfile(string Name, NetworkProfile AdMob, NetworkProfile AppLovin, NetworkProfile UnityAds)
{
    /// <summary>A profile named <paramref name="name"/> whose three networks are this one's, changed the same way.</summary>
    public AdProfile Derive(string name, Func<NetworkProfile, NetworkProfile> change) =>
        new(name, change(AdMob), change(AppLovin), change(UnityAds));
}
