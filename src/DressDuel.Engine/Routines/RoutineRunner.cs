using System.Collections;
using DressDuel.Engine.Core;
using DressDuel.Engine.Timing;

namespace DressDuel.Engine.Routines;

/// <summary>A started routine. Stopping a finished or already stopped routine does nothing.</summary>
public sealed class RoutineHandle
{
    internal RoutineHandle(Component owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Push(body);
    }

    public Component Owner { get; }

    public bool IsRunning { get; internal set; } = true;

    internal Stack<IEnumerator> Stack { get; } = new();

    internal Wait CurrentWait { get; set; } = Wait.NextFrame;

    internal long WaitFrame { get; set; }

    internal double WaitDue { get; set; }
}

/// <summary>
/// Steps routines once per frame. A routine runs at once up to its first wait when started;
/// it ends when it finishes, when it is stopped, or when its owner's object is destroyed or hidden.
/// </summary>
public sealed class RoutineRunner(GameTime time)
{
    private readonly List<RoutineHandle> _routines = [];
    private Runtime? _runtime;

    internal void Attach(Runtime runtime) => _runtime = runtime;

    public int Count => _routines.Count(r => r.IsRunning);

    public RoutineHandle Start(Component owner, IEnumerator body)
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

    public void StopAll(Component owner)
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
        foreach (var r in _routines.ToArray())
        {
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

        _routines.RemoveAll(r => !r.IsRunning);
    }

    /// <summary>Resumes routines waiting for the end of the frame (after drawing).</summary>
    internal void StepEndOfFrame()
    {
        foreach (var r in _routines.ToArray())
        {
            if (r.IsRunning && r.CurrentWait is EndOfFrameWait && OwnerAlive(r))
                Advance(r);
        }

        _routines.RemoveAll(r => !r.IsRunning);
    }

    private static bool OwnerAlive(RoutineHandle r) =>
        !r.Owner.Destroyed && r.Owner.GameObject.ActiveInHierarchy && !r.Owner.GameObject.Scene.IsUnloaded;

    private bool IsReady(RoutineHandle r) => r.CurrentWait switch
    {
        NextFrameWait => time.FrameCount > r.WaitFrame,
        SecondsWait { RealTime: false } => time.Time >= r.WaitDue,
        SecondsWait { RealTime: true } => time.RealTime >= r.WaitDue,
        LoadWait w => w.Load.IsDone,
        EndOfFrameWait => false,
        _ => false,
    };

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
                _runtime?.ReportError($"Routine of {r.Owner.GetType().Name} on {r.Owner.GameObject.Path} failed", e);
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
                    return;
                case IEnumerator nested:
                    r.Stack.Push(nested);
                    continue;
                default:
                    r.IsRunning = false;
                    _runtime?.ReportError(
                        $"Routine of {r.Owner.GetType().Name} on {r.Owner.GameObject.Path} yielded an unknown value ({top.Current.GetType().Name})",
                        null);
                    return;
            }
        }
    }

    private void SetWait(RoutineHandle r, Wait wait)
    {
        r.CurrentWait = wait;
        r.WaitFrame = time.FrameCount;
        r.WaitDue = wait switch
        {
            SecondsWait { RealTime: false } s => time.Time + s.Duration,
            SecondsWait { RealTime: true } s => time.RealTime + s.Duration,
            _ => 0,
        };
    }

    internal void Clear() => _routines.Clear();
}
