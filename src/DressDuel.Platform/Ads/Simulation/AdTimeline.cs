namespace DressDuel.Platform.Ads.Simulation;

/// <summary>
/// The simulated networks' timers, on one clock of real seconds. Each timer keeps an absolute due
/// time; <see cref="Pump"/> runs every timer that is due, in due order (ties in the order they were
/// set), including timers that a running one sets for now. Used from the frame thread only.
/// </summary>
public sealed class AdTimeline(Func<double> clock)
{
    private readonly PriorityQueue<Action, (double Due, long Order)> _timers = new();
    private long _order;
    private bool _pumping;

    public double Now => clock();

    public int Pending => _timers.Count;

    public void After(double seconds, Action action) =>
        _timers.Enqueue(action, (Now + Math.Max(0, seconds), _order++));

    /// <summary>Runs what is due. A call from inside a running timer returns at once; the outer pump goes on.</summary>
    public void Pump()
    {
        if (_pumping)
            return;
        _pumping = true;
        try
        {
            while (_timers.TryPeek(out _, out var key) && key.Due <= Now)
                _timers.Dequeue()();
        }
        finally
        {
            _pumping = false;
        }
    }
}
