using System.Globalization;
using DressDuel.Platform.Ads.Simulation;
using DressDuel.Platform.Web;

namespace DressDuel;

/// <summary>
/// The command line: the version alone, or an optional automation script, headless mode, a frame limit, a random seed,
/// a feed server to use instead of the build's (its icons in the "icons/" folder beside it), how
/// the simulated ad networks behave, the scene to open first instead of the game's start, a
/// file for the time of every frame, and a check of the window's partial redraw.
/// Each option is one property and one case of <see cref="Parse"/>.
/// </summary>
public sealed record AppOptions
{
    public const string Usage = "usage: DressDuel [--version] [--script FILE] [--headless] [--frames N] [--seed N] [--feed URL] [--ads always|never|flaky|slow] [--scene NAME] [--frame-times FILE] [--check-frames]";

    /// <summary>Print the version and end.</summary>
    public bool Version { get; init; }

    public string? Script { get; init; }

    public bool Headless { get; init; }

    public long? Frames { get; init; }

    /// <summary>Seeds the game's one random source, so that a script replays the same game.</summary>
    public int? Seed { get; init; }

    public string? Feed { get; init; }

    /// <summary>
    /// The ad networks' simulation profile. A player's run gets ads that always fill; a scripted run
    /// gets none unless it asks with <c>--ads</c>, so that scripts meet the same screens every time.
    /// </summary>
    public AdProfile? Ads { get; init; }

    public AdProfile AdsOrDefault => Ads ?? (Script is null ? AdProfiles.Always : AdProfiles.Never);

    /// <summary>The registered scene to open first (the level-play demo, which no menu leads to).</summary>
    public string? Scene { get; init; }

    /// <summary>Where to write, at exit, each frame's time with its scene and script line (for benchmarks).</summary>
    public string? FrameTimes { get; init; }

    /// <summary>Compares every frame the window draws in part with the same frame drawn whole (tests; slow).</summary>
    public bool CheckFrames { get; init; }

    public static AppOptions Parse(string[] args)
    {
        var options = new AppOptions();
        for (var i = 0; i < args.Length; i++)
        {
            var value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                case "--version":
                    options = options with { Version = true };
                    break;
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--check-frames":
                    options = options with { CheckFrames = true };
                    break;
                case "--script" when value is not null:
                    options = options with { Script = value };
                    i++;
                    break;
                case "--scene" when value is not null:
                    options = options with { Scene = value };
                    i++;
                    break;
                case "--frame-times" when value is not null:
                    options = options with { FrameTimes = value };
                    i++;
                    break;
                case "--frames" when Whole(value) is { } frames and > 0:
                    options = options with { Frames = frames };
                    i++;
                    break;
                case "--seed" when Whole(value) is { } seed and <= int.MaxValue:
                    options = options with { Seed = (int)seed };
                    i++;
                    break;
                case "--feed" when value is not null && UrlOpener.IsWebAddress(value):
                    options = options with { Feed = value };
                    i++;
                    break;
                case "--feed":
                    throw new ArgumentException("--feed needs an absolute http or https address");
                case "--ads" when value is not null && AdProfiles.TryGet(value, out var profile):
                    options = options with { Ads = profile };
                    i++;
                    break;
                case "--ads":
                    throw new ArgumentException($"--ads needs a profile: {string.Join(", ", AdProfiles.All.Select(p => p.Name))}");
                default:
                    throw new ArgumentException($"unknown or incomplete option '{args[i]}'");
            }
        }

        return options;
    }

    private static long? Whole(string? text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;
}
