using DressDuel.Engine.Core;

namespace DressDuel.Engine.Timing;

/// <summary>A call that runs once when scaled time reaches its due time.</summary>
public sealed class ScheduledCall
{
    internal ScheduledCall(Component owner, string name, Action action, double due)
    {
        Owner = owner;
        Name = name;
        Action = action;
        Due = due;
    }

    public Component Owner { get; }

    public string Name { get; }

    internal Action Action { get; }

    public double Due { get; }

    public bool IsCancelled { get; private set; }

    public bool HasRun { get; internal set; }

    /// <summary>Cancelling twice, or after the call ran, does nothing.</summary>
    public void Cancel() => IsCancelled = true;
}

/// <summary>
/// Delayed calls on scaled time. Each call stores an absolute due time, so overshoot is kept and
/// nothing drifts; scheduling twice runs twice. Calls scheduled while the scheduler runs wait for
/// the next frame.
/// </summary>
public sealed class Scheduler(GameTime time)
{
    private readonly List<ScheduledCall> _calls = [];

    public ScheduledCall Schedule(Component owner, string name, Action action, float delay)
    {
        var call = new ScheduledCall(owner, name, action, time.Time + Math.Max(0f, delay));
        _calls.Add(call);
        return call;
    }

    public void Cancel(Component owner, string name)
    {
        foreach (var c in _calls)
        {
            if (c.Owner == owner && c.Name == name)
                c.Cancel();
        }
    }

    public bool IsPending(Component owner, string name) =>
        _calls.Exists(c => c.Owner == owner && c.Name == name && !c.IsCancelled && !c.HasRun);

    internal void CancelAll(Component owner)
    {
        foreach (var c in _calls)
        {
            if (c.Owner == owner)
                c.Cancel();
        }
    }

    internal void Run(Runtime runtime)
    {
        var due = _calls.Where(c => !c.IsCancelled && c.Due <= time.Time).OrderBy(c => c.Due).ToList();
        foreach (var call in due)
        {
            if (call.IsCancelled || call.Owner.Destroyed)
                continue;
            call.HasRun = true;
            runtime.Guard(call.Owner, call.Action);
        }

        _calls.RemoveAll(c => c.IsCancelled || c.HasRun || c.Owner.Destroyed);
    }
}
