namespace DressDuel.Engine.Timing;

/// <summary>A call that runs once when scaled time reaches its due time.</summary>
public sealed class ScheduledCall
{
    internal ScheduledCall(ICallOwner owner, string name, Action action, double due, long order)
    {
        Order = order;
        Owner = owner;
        Name = name;
        Action = action;
        Due = due;
    }

    public ICallOwner Owner { get; }

    public string Name { get; }

    internal Action Action { get; }

    /// <summary>Scheduling order, which breaks ties between calls due at the same time.</summary>
    internal long Order { get; }

    public double Due { get; }

    public bool IsCancelled { get; private set; }

    public bool HasRun { get; internal set; }

    /// <summary>Cancelling twice, or after the call ran, does nothing.</summary>
    public void Cancel() => IsCancelled = true;
}

/// <summary>
/// Delayed calls on game time. Each call stores an absolute due time, so overshoot is kept and
/// nothing drifts: a call scheduled from inside a delayed call counts from when that call was due,
/// not from the frame it ran in. Scheduling twice runs twice; calls due at the same time run in the
/// order they were scheduled. Calls scheduled while the scheduler runs wait for the next frame.
/// Each call runs through <paramref name="guard"/>, which keeps a failing call from ending the frame.
/// </summary>
public sealed class Scheduler(GameTime time, Action<ICallOwner, Action> guard)
{
    private static readonly Comparison<ScheduledCall> ByDue = static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Order.CompareTo(b.Order);
    private static readonly Predicate<ScheduledCall> Finished = static c => c.IsCancelled || c.HasRun || c.Owner.IsDestroyed;

    private readonly List<ScheduledCall> _calls = [];
    private readonly List<ScheduledCall> _due = [];
    private long _scheduled;
    private double? _runningDue;

    public ScheduledCall Schedule(ICallOwner owner, string name, Action action, float delay)
    {
        var call = new ScheduledCall(owner, name, action, (_runningDue ?? time.Time) + Math.Max(0f, delay), _scheduled++);
        _calls.Add(call);
        return call;
    }

    public void Cancel(ICallOwner owner, string name)
    {
        foreach (var c in _calls)
        {
            if (c.Owner == owner && c.Name == name)
                c.Cancel();
        }
    }

    public bool IsPending(ICallOwner owner, string name) =>
        _calls.Exists(c => c.Owner == owner && c.Name == name && !c.IsCancelled && !c.HasRun);

    internal void CancelAll(ICallOwner owner)
    {
        foreach (var c in _calls)
        {
            if (c.Owner == owner)
                c.Cancel();
        }
    }

    internal void Run()
    {
        _due.Clear();
        foreach (var c in _calls)
        {
            if (!c.IsCancelled && c.Due <= time.Time)
                _due.Add(c);
        }

        _due.Sort(ByDue);
        foreach (var call in _due)
        {
            if (call.IsCancelled || call.Owner.IsDestroyed)
                continue;
            call.HasRun = true;
            _runningDue = call.Due;
            guard(call.Owner, call.Action);
            _runningDue = null;
        }

        _due.Clear();
        _calls.RemoveAll(Finished);
    }
}
