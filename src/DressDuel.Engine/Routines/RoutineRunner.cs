using System.Collections;
using DressDuel.Engine.Timing;

namespace DressDuel.Engine.Routines;

/// <summary>A started routine. Stopping a finished or already stopped routine does nothing.</summary>
public sealed class RoutineHandle
{
    internal RoutineHandle(ICallOwner owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Push(body);
    }

    public ICallOwner Owner { get; }

    public bool IsRunning { get; internal set; } = true;

    internal Stack<IEnumerator> Stack { get; } = new();

    internal Wait CurrentWait { get; set; } = Wait.NextFrame;

    internal long WaitFrame { get; set; }

    internal double WaitDue { get; set; }

    /// <summary>When the timed wait the routine just came out of was due; null after any other wait.</summary>
    internal double? ResumedFromDue { get; set; }

    internal bool ResumedFromRealTime { get; set; }
}

/// <summary>
/// Steps routines once per frame. A routine runs at once up to its first wait when started;
/// it ends when it finishes, when it is stopped, or when its owner's object is destroyed or hidden.
/// Routines started while the others are stepped are not stepped again in that frame. A routine
/// that fails ends, and its failure goes to <paramref name="report"/>.
/// </summary>
public sealed class RoutineRunner(GameTime time, Action<string, Exception?> report)
{
    private static readonly Predicate<RoutineHandle> Ended = static r => !r.IsRunning;

    private readonly List<RoutineHandle> _routines = [];

    public int Count => _routines.Count(r => r.IsRunning);

    public RoutineHandle Start(ICallOwner owner, IEnumerator body)
    {
        var handle = new RoutineHandle(owner, body);
        if (!OwnerAlive(handle))
        {
            handle.IsRunning = false;
            return handle;
        }

        _routines.Add(handle);
        Advance(handle);
        return handle;
    }

    public void Stop(RoutineHandle? handle)
    {
        if (handle is not null)
            handle.IsRunning = false;
    }

    public void StopAll(ICallOwner owner)
    {
        foreach (var r in _routines)
        {
            if (r.Owner == owner)
                r.IsRunning = false;
        }
    }

    /// <summary>Resumes every routine whose wait is over (end-of-frame waits excepted).</summary>
    internal void StepFrame()
    {
        for (int i = 0, n = _routines.Count; i < n; i++)
        {
            var r = _routines[i];
            if (!r.IsRunning)
                continue;
            if (!OwnerAlive(r))
            {
                r.IsRunning = false;
                continue;
            }

            if (IsReady(r))
                Advance(r);
        }

        _routines.RemoveAll(Ended);
    }

    /// <summary>Resumes routines waiting for the end of the frame (after drawing).</summary>
    internal void StepEndOfFrame()
    {
        for (int i = 0, n = _routines.Count; i < n; i++)
        {
            var r = _routines[i];
            if (r.IsRunning && r.CurrentWait is EndOfFrameWait && OwnerAlive(r))
                Advance(r);
        }

        _routines.RemoveAll(Ended);
    }

    private static bool OwnerAlive(RoutineHandle r) => r.Owner.IsActiveInScene;

    private bool IsReady(RoutineHandle r)
    {
        switch (r.CurrentWait)
        {
            case NextFrameWait:
                return time.FrameCount > r.WaitFrame;
            case SecondsWait s:
                if ((s.RealTime ? time.RealTime : time.Time) < r.WaitDue)
                    return false;
                r.ResumedFromDue = r.WaitDue;
                r.ResumedFromRealTime = s.RealTime;
                return true;
            case TaskWait t:
                return t.Task.IsCompleted;
            case ConditionWait c:
                return Holds(r, c.Condition);
            default:
                return false;
        }
    }

    private bool Holds(RoutineHandle r, Func<bool> condition)
    {
        try
        {
            return condition();
        }
        catch (Exception e)
        {
            r.IsRunning = false;
            report($"Wait condition of a routine of {r.Owner} failed", e);
            return false;
        }
    }

    private void Advance(RoutineHandle r)
    {
        while (r.IsRunning)
        {
            var top = r.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                r.IsRunning = false;
                report($"Routine of {r.Owner} failed", e);
                return;
            }

            if (!moved)
            {
                r.Stack.Pop();
                if (r.Stack.Count == 0)
                {
                    r.IsRunning = false;
                    return;
                }

                continue;
            }

            switch (top.Current)
            {
                case null:
                    SetWait(r, Wait.NextFrame);
                    return;
                case Wait wait:
                    SetWait(r, wait);
                    if (DueAlready(r))
                        continue;
                    return;
                case IEnumerator nested:
                    r.Stack.Push(nested);
                    continue;
                default:
                    r.IsRunning = false;
                    report($"Routine of {r.Owner} yielded an unknown value ({top.Current.GetType().Name})", null);
                    return;
            }
        }
    }

    /// <summary>
    /// Whether a timed wait chained on another is over before it began (several short waits in one
    /// long frame); the routine then goes on in this frame, so it keeps to its schedule.
    /// </summary>
    private bool DueAlready(RoutineHandle r)
    {
        if (r.CurrentWait is not SecondsWait { Duration: > 0 } s || (s.RealTime ? time.RealTime : time.Time) < r.WaitDue)
            return false;
        r.ResumedFromDue = r.WaitDue;
        r.ResumedFromRealTime = s.RealTime;
        return true;
    }

    private void SetWait(RoutineHandle r, Wait wait)
    {
        r.CurrentWait = wait;
        r.WaitFrame = time.FrameCount;
        if (wait is SecondsWait s)
        {
            // A wait chained on a timed wait of the same clock starts where that one was due.
            var now = s.RealTime ? time.RealTime : time.Time;
            var from = r.ResumedFromDue is { } due && r.ResumedFromRealTime == s.RealTime ? due : now;
            r.WaitDue = from + s.Duration;
        }

        r.ResumedFromDue = null;
    }

    internal void Clear() => _routines.Clear();
}
