using DressDuel.Backend.Raylib;
using DressDuel.Engine.Audio.Playback;
using DressDuel.Engine.Core;
using DressDuel.Engine.Hosting;
using DressDuel.Engine.Storage;
using DressDuel.Engine.Timing;
using DressDuel.Game.Scenes.AlreadyRunning;

namespace DressDuel;

/// <summary>
/// A second copy of the game on a data folder in use: it says so (in a window of its own, or on
/// the console when headless or without a display) and ends, leaving the folder untouched.
/// </summary>
internal static class AlreadyRunning
{
    public const int ExitCode = 3;

    public static int Tell(string dataFolder, bool headless)
    {
        Console.Error.WriteLine($"DressDuel is already running on the data folder {dataFolder}; only one copy can play at a time.");
        if (headless || !WindowHost.DisplayAvailable(out _))
            return ExitCode;

        // Console only: the running copy owns the log file.
        using var log = new DebugLog(null);
        var options = new RuntimeOptions { DataFolder = dataFolder };
        using var window = new WindowHost(new WindowOptions { FontsFolder = Path.Combine(options.AssetRoot, "fonts") }, log);
        using var sound = RaylibAudioDevice.Open(log);
        var runtime = new Runtime(options, new RaylibGraphicsDevice(), sound as IAudioDevice ?? new SilentAudioDevice(ready: false), log, new StopwatchClock());
        AlreadyRunningSceneBuilder.Install(runtime);
        window.Run(runtime);
        return ExitCode;
    }
}
