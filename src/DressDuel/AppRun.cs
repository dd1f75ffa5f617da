using System.Diagnostics;
using DressDuel.Engine.Automation;
using DressDuel.Engine.Core;

namespace DressDuel;

/// <summary>What ends a run: the script, a frame limit, or the player quitting; and how fast its frames came.</summary>
public sealed class AppRun(Runtime runtime, ScriptDriver? driver, long? frameLimit)
{
    private readonly Stopwatch _clock = new();
    private long _frames;
    private double _slowest;
    private double _last;

    public bool EndOfFrame()
    {
        MeasureFrame();
        if (frameLimit is { } limit && _frames >= limit)
            return false;
        return driver?.EndOfFrame() ?? !runtime.App.QuitRequested;
    }

    public int ExitCode(string? scriptPath)
    {
        ReportFrames();
        if (driver?.Failure is not { } failure)
            return 0;
        Console.Error.WriteLine($"DressDuel: script {scriptPath}, {failure.Message}");
        runtime.Log.Error($"Script {scriptPath} failed at {failure.Message}");
        return 1;
    }

    // The first frame carries the start-up work, so timing starts at its end.
    private void MeasureFrame()
    {
        _frames++;
        if (!_clock.IsRunning)
        {
            _clock.Start();
            return;
        }

        var now = _clock.Elapsed.TotalMilliseconds;
        _slowest = Math.Max(_slowest, now - _last);
        _last = now;
    }

    private void ReportFrames()
    {
        if (_frames < 2)
            return;
        var mean = _last / (_frames - 1);
        runtime.Log.Info($"{_frames} frames: mean {mean:F2} ms ({1000 / mean:F1} fps), slowest {_slowest:F2} ms");
    }
}
