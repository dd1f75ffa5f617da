using DressDuel.Engine.Automation;
using DressDuel.Engine.Core;

namespace DressDuel;

/// <summary>What ends a run: the script, a frame limit, or the player quitting.</summary>
public sealed class AppRun(Runtime runtime, ScriptDriver? driver, long? frameLimit)
{
    private long _frames;

    public bool EndOfFrame()
    {
        _frames++;
        if (frameLimit is { } limit && _frames >= limit)
            return false;
        return driver?.EndOfFrame() ?? !runtime.App.QuitRequested;
    }

    public int ExitCode(string? scriptPath)
    {
        if (driver?.Failure is not { } failure)
            return 0;
        Console.Error.WriteLine($"DressDuel: script {scriptPath}, {failure.Message}");
        runtime.Log.Error($"Script {scriptPath} failed at {failure.Message}");
        return 1;
    }
}
