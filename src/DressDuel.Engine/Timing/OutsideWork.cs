namespace DressDuel.Engine.Timing;

/// <summary>
/// Work under way outside the frame loop that runs on real time, such as a network request. A
/// host on a virtual clock keeps its clock from running ahead of real time while any is under
/// way, so that an answer that comes in time lands as it would in a window and a slow one is
/// dropped as it would be. Safe on any thread.
/// </summary>
public sealed class OutsideWork
{
    private int _underWay;

    public bool UnderWay => Volatile.Read(ref _underWay) > 0;

    /// <summary>Marks one piece of work under way until the returned scope is disposed.</summary>
    public Scope Begin()
    {
        Interlocked.Increment(ref _underWay);
        return new Scope(this);
    }

    public readonly struct Scope(OutsideWork work) : IDisposable
    {
        public void Dispose() => Interlocked.Decrement(ref work._underWay);
    }
}
