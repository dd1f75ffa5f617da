using System.Text.Json;

namespace DressDuel.FeedServer;

/// <summary>One promoted app of the demo feed, and the file its icon is drawn into.</summary>
public sealed record PromotedApp(string Name, string Version, string Link, string IconFile);

/// <summary>
/// The demo feed: three promoted apps (one with a space in its name, as real store names have)
/// and the ad switches at the game's own defaults, except that app-open and native ads are on.
/// The member names are the ones the game reads.
/// </summary>
public static class DemoFeed
{
    public static readonly PromotedApp[] Apps =
    [
        new("Nail Studio", "1.4.0", "https://example.com/apps/nail-studio", "nail_polish.png"),
        new("GownDesigner", "2.0.1", "https://example.com/apps/gown-designer", "gown.png"),
        new("CupcakeAtelier", "1.1.3", "https://example.com/apps/cupcake-atelier", "cupcake.png"),
    ];

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static string Json() => JsonSerializer.Serialize(
        new
        {
            gamesData = Apps.Select(a => new { appVersion = a.Version, appName = a.Name, appLink = a.Link }),
            adsData = new
            {
                canShowCP = true,
                canShowNativeAd = true,
                canShowAppOpenAd = true,
                canShowUnityBanner = false,
                bannerAdSequence = "Admob",
                interstitialAdSequence = "Admob_Applovin_Unity",
                rewardedAdSequence = "Admob_Applovin_Unity",
            },
        },
        Indented);

    /// <summary>A body that starts like the feed and breaks off, as a cut connection or a broken deploy leaves it.</summary>
    public static string Malformed() => Json()[..40];

    /// <summary>The icons by the file name the game asks for ("Nail Studio.png"), read from <paramref name="folder"/>.</summary>
    public static Dictionary<string, byte[]> Icons(string folder) =>
        Apps.ToDictionary(a => a.Name + ".png", a => File.ReadAllBytes(Path.Combine(folder, a.IconFile)), StringComparer.Ordinal);
}
