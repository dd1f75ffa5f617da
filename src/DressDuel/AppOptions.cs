using System.Globalization;

namespace DressDuel;

/// <summary>The command line: an optional automation script, headless mode, a frame limit, the scene to open first.</summary>
public sealed record AppOptions(string? Script, bool Headless, long? Frames, string? Scene = null)
{
    public const string Usage = "usage: DressDuel [--script FILE] [--headless] [--frames N] [--scene NAME]";

    public static AppOptions Parse(string[] args)
    {
        string? script = null;
        var headless = false;
        long? frames = null;
        string? scene = null;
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
                case "--scene" when i + 1 < args.Length:
                    scene = args[++i];
                    break;
                default:
                    throw new ArgumentException($"unknown or incomplete option '{args[i]}'");
            }
        }

        return new AppOptions(script, headless, frames, scene);
    }
}
