using System.Diagnostics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Storage;
using DressDuel.Engine.Timing;

namespace DressDuel.Engine.Hosting;

/// <summary>
/// Runs the engine without a window on a virtual clock: each step advances exactly one frame of
/// <see cref="FrameSeconds"/>, as fast as the processor allows, but no faster than real time
/// while work outside the loop is under way (see <see cref="OutsideWork"/>).
/// </summary>
public sealed class HeadlessHost
{
    public const double FrameSeconds = 1.0 / 60.0;

    private readonly OutsideWork? _outside;

    /// <summary>Where outside work began to hold the clock back: the clock's reading and the real time then.</summary>
    private (double Clock, long Real)? _heldSince;

    /// <summary>The clock's reading after the last step: a clock moved since was moved outside the frames.</summary>
    private double _steppedTo;

    /// <param name="outside">Work the clock must not outrun, such as the HTTP service's requests.</param>
    public HeadlessHost(RuntimeOptions options, DebugLog? log = null, OutsideWork? outside = null)
    {
        _outside = outside;
        Log = log ?? new DebugLog(null, console: false);
        var screen = options.ScreenSize ?? options.CanvasSize;
        Graphics = new NullGraphicsDevice((int)screen.X, (int)screen.Y);
        Audio = new SilentAudioDevice();
        Runtime = new Runtime(options, Graphics, Audio, Log, Clock);
    }

    public Runtime Runtime { get; }

    /// <summary>The host's clock: it moves only when the host steps a frame.</summary>
    public ManualClock Clock { get; } = new();

    public NullGraphicsDevice Graphics { get; }

    public SilentAudioDevice Audio { get; }

    public DebugLog Log { get; }

    /// <summary>Where each step draws; null (the default) skips the draw walk.</summary>
    public IRenderer? Renderer { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            KeepBehindRealTime();
            Clock.Advance(FrameSeconds);
            _steppedTo = Clock.Now;
            Runtime.RunFrame(Renderer);
        }
    }

    /// <summary>While outside work is under way, waits until the next frame's step of the clock no longer runs ahead of real time.</summary>
    private void KeepBehindRealTime()
    {
        if (_outside is not { UnderWay: true })
        {
            _heldSince = null;
            return;
        }

        // Time let pass with no frames ("background S": hours at once) is not held back.
        if (_heldSince is null || Clock.Now != _steppedTo)
            _heldSince = (Clock.Now, Stopwatch.GetTimestamp());
        var (clock, real) = _heldSince.Value;
        var ahead = Clock.Now + FrameSeconds - clock - Stopwatch.GetElapsedTime(real).TotalSeconds;
        if (ahead > 0)
            Thread.Sleep(TimeSpan.FromSeconds(ahead));
    }

    /// <summary>Steps frames until <paramref name="seconds"/> of real (virtual) time have passed.</summary>
    public void RunSeconds(double seconds) => Step((int)Math.Ceiling((seconds / FrameSeconds) - 1e-9));

    /// <summary>Steps until the condition holds; false if it did not within <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 60 * 60)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
                return true;
            Step();
        }

        return condition();
    }

    /// <summary>Runs frames while <paramref name="endOfFrame"/> returns true (the automation driver's loop).</summary>
    public void Run(Func<bool> endOfFrame, int maxFrames = int.MaxValue)
    {
        for (var i = 0; i < maxFrames && !Runtime.App.QuitRequested; i++)
        {
            Step();
            if (!endOfFrame())
                return;
        }
    }
}
