using DressDuel.Engine.Shared;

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

    /// <summary>Who sets the time scale, and to what (see <see cref="Core.SharedFlags"/>).</summary>
    public Factors Scale { get; } = new();

    /// <summary>The product of the owners' factors; 1 when nobody sets one.</summary>
    public float TimeScale => Scale.Value;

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

    /// <summary>Ends the time-scale factors set for the scene that is ending.</summary>
    internal void EndScene() => Scale.EndScene();

    internal void Advance(double realDelta)
    {
        var dt = (float)Math.Clamp(realDelta, 0, MaxDelta);
        UnscaledDeltaTime = dt;
        DeltaTime = Paused ? 0f : dt * TimeScale;
        Time += DeltaTime;
        RealTime += dt;
        FrameCount++;
    }
}
