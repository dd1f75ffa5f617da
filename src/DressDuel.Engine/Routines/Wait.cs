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

    /// <summary>Waits <paramref name="seconds"/> of scaled time (frozen while the time scale is 0).</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds, RealTime: false);

    /// <summary>Waits <paramref name="seconds"/> of real time, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new SecondsWait(seconds, RealTime: true);

    /// <summary>Waits until a background scene load has finished.</summary>
    public static Wait Until(Core.SceneLoadOperation load) => new LoadWait(load);
}

internal sealed record NextFrameWait : Wait;

internal sealed record EndOfFrameWait : Wait;

internal sealed record SecondsWait(float Duration, bool RealTime) : Wait;

internal sealed record LoadWait(Core.SceneLoadOperation Load) : Wait;
