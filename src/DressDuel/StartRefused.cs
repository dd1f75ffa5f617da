using DressDuel.Backend.Raylib;
using DressDuel.Engine.Audio;
using DressDuel.Engine.Core;
using DressDuel.Engine.Hosting;
using DressDuel.Engine.Storage;
using DressDuel.Engine.Timing;
using DressDuel.Game.Scenes.StartRefused;

namespace DressDuel;

/// <summary>
/// A start that goes no further than the data folder's lock: another copy holds it, or no lock can
/// be had there at all (and so no save either). The copy says why (in a window of its own, or on
/// the console when headless or without a display) and ends, leaving the folder untouched.
/// </summary>
internal static class StartRefused
{
    public const int AlreadyRunningCode = 3;
    public const int NoLockCode = 1;

    public static int AlreadyRunning(string dataFolder, bool headless) =>
        Tell($"DressDuel is already running on the data folder {dataFolder}; only one copy can play at a time.",
            StartRefusedSceneBuilder.AlreadyRunningTitle, StartRefusedSceneBuilder.AlreadyRunningMessage, dataFolder, headless, AlreadyRunningCode);

    public static int NoLock(string dataFolder, string reason, bool headless) =>
        Tell($"DressDuel cannot lock its data folder {dataFolder} ({reason}); it does not start, so that no two copies can overwrite each other's progress.",
            StartRefusedSceneBuilder.NoLockTitle, StartRefusedSceneBuilder.NoLockMessage, dataFolder, headless, NoLockCode);

    private static int Tell(string line, string title, string message, string dataFolder, bool headless, int exitCode)
    {
        Console.Error.WriteLine(line);
        if (headless || !WindowHost.DisplayAvailable(out _))
            return exitCode;

        // Console only: the running copy owns the log file, and a folder without a lock gets none.
        using var log = new DebugLog(null);
        var options = new RuntimeOptions { DataFolder = dataFolder };
        using var window = new WindowHost(new WindowOptions { FontsFolder = Path.Combine(options.AssetRoot, "fonts") }, log);
        using var sound = RaylibAudioDevice.Open(log);
        var runtime = new Runtime(options, new RaylibGraphicsDevice(), sound as IAudioDevice ?? new SilentAudioDevice(ready: false), log, new StopwatchClock());
        StartRefusedSceneBuilder.Install(runtime, title, message);
        window.Run(runtime);
        return exitCode;
    }
}
