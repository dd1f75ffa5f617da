using System.Globalization;
using DressDuel.Platform.Web;

namespace DressDuel;

/// <summary>
/// The command line: an optional automation script, headless mode, a frame limit, and a feed
/// server to use instead of the build's (its icons in the "icons/" folder beside it).
/// </summary>
public sealed record AppOptions(string? Script, bool Headless, long? Frames, string? Feed = null)
{
    public const string Usage = "usage: DressDuel [--script FILE] [--headless] [--frames N] [--feed URL]";

    public static AppOptions Parse(string[] args)
    {
        string? script = null;
        var headless = false;
        long? frames = null;
        string? feed = null;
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
                case "--feed" when i + 1 < args.Length && UrlOpener.IsWebAddress(args[i + 1]):
                    feed = args[++i];
                    break;
                case "--feed":
                    throw new ArgumentException("--feed needs an absolute http or https address");
                default:
                    throw new ArgumentException($"unknown or incomplete option '{args[i]}'");
            }
        }

        return new AppOptions(script, headless, frames, feed);
    }
}
