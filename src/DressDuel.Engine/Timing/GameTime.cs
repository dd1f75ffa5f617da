namespace DressDuel.Engine.Timing;

/// <summary>
/// The frame's two clocks, advanced once per frame from the host's clock source: real time, and
/// game time on top of it. Game time runs at <see cref="TimeScale"/> and stands still while
/// <see cref="Paused"/> is set; a scale of 0 or a pause freezes scaled waits, tweens and delayed
/// calls, never real-time waits.
/// </summary>
public sealed class GameTime
{
    /// <summary>Longest frame step fed to the game, so that a stall does not skip a whole animation.</summary>
    public const float MaxDelta = 0.25f;

    public float TimeScale { get; set; } = 1f;

    /// <summary>
    /// Freezes game time whatever the time scale (a full-screen ad over the game); real time goes on.
    /// Scenes setting the time scale on entry do not undo it.
    /// </summary>
    public bool Paused { get; set; }

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Seconds of game time since the runtime started.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds of real (unscaled) time since the runtime started.</summary>
    public double RealTime { get; private set; }

    public long FrameCount { get; private set; }

    internal void Advance(double realDelta)
    {
        var dt = (float)Math.Clamp(realDelta, 0, MaxDelta);
        UnscaledDeltaTime = dt;
        DeltaTime = Paused ? 0f : dt * Math.Max(0f, TimeScale);
        Time += DeltaTime;
        RealTime += dt;
        FrameCount++;
    }
}
