namespace DressDuel.Engine.Routines;

/// <summary>
/// What a routine may yield. Yielding <c>null</c> or <see cref="NextFrame"/> resumes it on the next
/// frame; yielding another <see cref="System.Collections.IEnumerator"/> runs that routine to its end
/// first. Anything else is an error.
/// </summary>
public abstract record Wait
{
    public static readonly Wait NextFrame = new NextFrameWait();

    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    /// <summary>
    /// Waits <paramref name="seconds"/> of game time (frozen while the time scale is 0 or the game
    /// clock is paused). A wait that follows another timed wait on the same clock counts from when
    /// that one was due, not from the frame it ended on, so chained waits keep to their schedule.
    /// </summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds, RealTime: false);

    /// <summary>Waits <paramref name="seconds"/> of real time, whatever the time scale; chained waits keep their schedule.</summary>
    public static Wait RealSeconds(float seconds) => new SecondsWait(seconds, RealTime: true);

    /// <summary>
    /// Waits until outside work has completed (succeeded, failed or been cancelled); the routine
    /// resumes on the frame thread and reads the task's result or fault itself.
    /// </summary>
    public static Wait Until(Task task) => new TaskWait(task);

    /// <summary>Waits until the condition holds; it is asked once per frame, on the frame thread.</summary>
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition);
}

internal sealed record NextFrameWait : Wait;

internal sealed record EndOfFrameWait : Wait;

internal sealed record SecondsWait(float Duration, bool RealTime) : Wait;

internal sealed record TaskWait(Task Task) : Wait;

internal sealed record ConditionWait(Func<bool> Condition) : Wait;
