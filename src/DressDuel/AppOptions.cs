using System.Globalization;
using DressDuel.Platform.Ads.Simulation;

namespace DressDuel;

/// <summary>
/// The command line: an optional automation script, headless mode, a frame limit, and how the
/// simulated ad networks behave. A player's run gets ads that always fill; a scripted run gets
/// none unless it asks with <c>--ads</c>, so that scripts meet the same screens every time.
/// </summary>
public sealed record AppOptions(string? Script, bool Headless, long? Frames, AdProfile Ads)
{
    public const string Usage = "usage: DressDuel [--script FILE] [--headless] [--frames N] [--ads always|never|flaky|slow]";

    public static AppOptions Parse(string[] args)
    {
        string? script = null;
        var headless = false;
        long? frames = null;
        AdProfile? ads = null;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--script" when i + 1 < args.Length:
                    script = args[++i];
                    break;
                case "--headless":
                    headless = true;
                    break;
                case "--frames" when i + 1 < args.Length && long.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0:
                    frames = n;
                    i++;
                    break;
                case "--ads" when i + 1 < args.Length:
                    ads = AdProfiles.TryGet(args[++i], out var profile)
                        ? profile
                        : throw new ArgumentException($"unknown ad profile '{args[i]}' ({string.Join(", ", AdProfiles.All.Select(p => p.Name))})");
                    break;
                default:
                    throw new ArgumentException($"unknown or incomplete option '{args[i]}'");
            }
        }

        return new AppOptions(script, headless, frames, ads ?? (script is null ? AdProfiles.Always : AdProfiles.Never));
    }
}
