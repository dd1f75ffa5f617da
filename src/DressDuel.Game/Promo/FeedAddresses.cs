using DressDuel.Engine.Core;

namespace DressDuel.Game.Promo;

/// <summary>
/// Where this run fetches the feed and the promoted apps' icons: the build's addresses, unless
/// the app was started with a feed of its own (a demo or test server).
/// </summary>
public sealed record FeedAddresses(string Feed, string IconFolder)
{
    /// <summary>The remote feed document.</summary>
    public const string feedAddress = "https://example.com/dressduel/feed.json";

    /// <summary>The folder of the promoted apps' icons, ending in "/".</summary>
    public const string iconFolderAddress = "https://example.com/dressduel/icons/";

    public static FeedAddresses OfBuild { get; } = new(feedAddress, iconFolderAddress);

    /// <summary>The feed at <paramref name="url"/> (absolute), with its icons in the "icons/" folder beside it.</summary>
    public static FeedAddresses ForFeed(string url) => new(url, new Uri(new Uri(url), "icons/").AbsoluteUri);

    /// <summary>The addresses the app set for this run, or the build's.</summary>
    public static FeedAddresses Of(Runtime runtime) => runtime.Services.TryGet<FeedAddresses>(out var set) ? set : OfBuild;
}
