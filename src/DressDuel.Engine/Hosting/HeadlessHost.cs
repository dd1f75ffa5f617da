using DressDuel.Engine.Core;
using DressDuel.Engine.Storage;
using DressDuel.Engine.Timing;

namespace DressDuel.Engine.Hosting;

/// <summary>
/// Runs the engine without a window on a virtual clock: each step advances exactly one frame of
/// <see cref="FrameSeconds"/>, as fast as the processor allows.
/// </summary>
public sealed class HeadlessHost
{
    public const double FrameSeconds = 1.0 / 60.0;

    public HeadlessHost(RuntimeOptions options, DebugLog? log = null)
    {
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

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameSeconds);
            Runtime.RunFrame();
        }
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
