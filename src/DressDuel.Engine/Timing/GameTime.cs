namespace DressDuel.Engine.Timing;

/// <summary>
/// The frame's view of time. The host feeds one real frame delta per frame; the scaled delta is
/// that times <see cref="TimeScale"/>. A scale of 0 freezes scaled waits, tweens and delayed calls.
/// </summary>
public sealed class GameTime
{
    /// <summary>Longest frame step fed to the game, so that a stall does not skip a whole animation.</summary>
    public const float MaxDelta = 0.25f;

    public float TimeScale { get; set; } = 1f;

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Seconds of scaled time since the runtime started.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds of real (unscaled) time since the runtime started.</summary>
    public double RealTime { get; private set; }

    public long FrameCount { get; private set; }

    internal void Advance(double realDelta)
    {
        var dt = (float)Math.Clamp(realDelta, 0, MaxDelta);
        UnscaledDeltaTime = dt;
        DeltaTime = dt * Math.Max(0f, TimeScale);
        Time += DeltaTime;
        RealTime += dt;
        FrameCount++;
    }
}
