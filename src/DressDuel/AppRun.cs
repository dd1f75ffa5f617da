/*
 * Times each finished frame, decides whether another one follows, and at the end turns the run
 * into log lines and an exit code. EndOfFrame both counts and measures, so it must be called
 * exactly once per frame. ExitCode comes after the last frame, because it logs the totals and
 * writes the frame times before it looks for a script failure.
 */
using System.Diagnostics;
using DressDuel.Engine.Automation;
using DressDuel.Engine.Core;

namespace DressDuel;

/// <summary>
/// What ends a run: the script, a frame limit, or the player quitting; and how fast its frames
/// came: the start-up phases, each scene's first frame, and the frames after the first.
/// </summary>
public sealed class AppRun
{
    private readonly Runtime _runtime;
    private readonly ScriptDriver? _driver;
    private readonly long? _frameLimit;
    private readonly StartupTimeline _startup;
    private readonly FrameTimes? _frameTimes;
    private readonly Stopwatch _clock = new();
    /// <summary>
    /// Set by SceneChanged and cleared by the next measurement; of several changes within one frame
    /// only the last name is kept.
    /// </summary>
    private string? _sceneShown;
    private long _frames;
    private double _slowest;
    /// <summary>
    /// Milliseconds from the end of the first frame to the end of the latest, so also the total of
    /// the timed frames.
    /// </summary>
    private double _last;
    private long _allocatedAtFirstFrame;

    public AppRun(Runtime runtime, ScriptDriver? driver, long? frameLimit, StartupTimeline startup, FrameTimes? frameTimes = null)
    {
        _frameTimes = frameTimes;
        _runtime = runtime;
        _driver = driver;
        _frameLimit = frameLimit;
        _startup = startup;
        runtime.World.SceneChanged += scene => _sceneShown = scene.Name;
    }

    public Runtime Runtime => _runtime;

    public bool EndOfFrame()
    {
        MeasureFrame();
        if (_frameLimit is { } limit && _frames >= limit)
            return false;
        // With a script its driver alone decides, and a quit request is not looked at here.
        return _driver?.EndOfFrame() ?? !_runtime.App.QuitRequested;
    }

    public int ExitCode(string? scriptPath)
    {
        ReportFrames();
        WriteFrameTimes();
        if (_driver?.Failure is not { } failure)
            return 0;
        Console.Error.WriteLine($"DressDuel: script {scriptPath}, {failure.Message}");
        _runtime.Log.Error($"Script {scriptPath} failed at {failure.Message}");
        return 1;
    }

    // The first frame carries the start-up work, so frame timing starts at its end.
    private void MeasureFrame()
    {
        _frames++;
        // Taken before the early return below, so that the opening scene is not reported against
        // the second frame.
        var scene = _sceneShown;
        _sceneShown = null;
        if (!_clock.IsRunning)
        {
            _startup.End("first frame");
            _runtime.Log.Info(_startup.Report());
            _allocatedAtFirstFrame = GC.GetAllocatedBytesForCurrentThread();
            _clock.Start();
            return;
        }

        var now = _clock.Elapsed.TotalMilliseconds;
        var frame = now - _last;
        _slowest = Math.Max(_slowest, frame);
        _last = now;
        if (scene is not null)
            _runtime.Log.Info($"Scene '{scene}': first frame {frame:F1} ms");
        _frameTimes?.Add(frame, _driver?.Line ?? 0, _runtime.World.ActiveScene.Name);
    }

    private void WriteFrameTimes()
    {
        try
        {
            _frameTimes?.Write();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _runtime.Log.Error($"The frame times could not be written: {e.Message}");
        }
    }

    private void ReportFrames()
    {
        if (_frames < 2)
            return;
        // The first frame is counted but not timed: 101 frames with the last ending at 1600 ms
        // give 1600 / 100 = 16 ms, or 62.5 fps.
        var mean = _last / (_frames - 1);
        var allocated = (GC.GetAllocatedBytesForCurrentThread() - _allocatedAtFirstFrame) / (_frames - 1);
        _runtime.Log.Info($"{_frames} frames: mean {mean:F2} ms ({1000 / mean:F1} fps), slowest {_slowest:F2} ms, {allocated} bytes allocated a frame");
    }
}
