using System.Collections.Concurrent;
using DressDuel.Engine.Rendering;

namespace DressDuel.Engine.Assets;

/// <summary>
/// Reads the images of a list of sprites on worker threads for the frame thread to hand to the
/// GPU a few at a time. Reading stops ahead while the pixels waiting for their upload pass a
/// budget, so that a big scene never holds all its pixels on the CPU at once. Without a GPU
/// (nothing to decode) everything is read at once on the calling thread, which keeps headless
/// runs repeatable.
/// </summary>
internal sealed class SpriteReads : IDisposable
{
    /// <summary>Pixels read and not yet uploaded, at most (one image larger than this is read alone).</summary>
    public const long WaitingBudget = 48L << 20;

    private readonly ConcurrentQueue<(SpriteEntry Entry, TextureData? Data)> _ready = new();
    private readonly object _gate = new();
    private readonly Task _reading;
    private long _waiting;
    private bool _unbounded;
    private bool _stopped;

    public SpriteReads(IGraphicsDevice graphics, string artFolder, IReadOnlyList<SpriteEntry> entries)
    {
        Count = entries.Count;
        if (!graphics.DecodesTextures)
        {
            foreach (var entry in entries)
                _ready.Enqueue((entry, Read(graphics, artFolder, entry)));
            _reading = Task.CompletedTask;
            return;
        }

        var workers = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
        _reading = Task.Run(() => Parallel.ForEach(entries, workers, entry =>
        {
            if (!WaitForRoom())
                return;
            var data = Read(graphics, artFolder, entry);
            lock (_gate)
            {
                if (_stopped)
                {
                    data?.Dispose();
                    return;
                }

                _waiting += data?.Bytes ?? 0;
                _ready.Enqueue((entry, data));
            }
        }));
    }

    /// <summary>How many sprites the list has.</summary>
    public int Count { get; }

    /// <summary>How many have been taken by <see cref="TryTake"/>.</summary>
    public int Taken { get; private set; }

    public bool AllTaken => Taken == Count;

    /// <summary>
    /// The next sprite read; its data is null when it could not be read (the frame thread loads it
    /// the usual way and logs why). The caller uploads or disposes the data.
    /// </summary>
    public bool TryTake(out SpriteEntry entry, out TextureData? data)
    {
        if (!_ready.TryDequeue(out var next))
        {
            (entry, data) = (null!, null);
            return false;
        }

        lock (_gate)
        {
            _waiting -= next.Data?.Bytes ?? 0;
            Monitor.PulseAll(_gate);
        }

        Taken++;
        (entry, data) = next;
        return true;
    }

    /// <summary>Waits until every sprite is read or stopped; what was read stays to be taken.</summary>
    public void WaitForReads()
    {
        lock (_gate)
        {
            // Nothing is taken while the frame thread waits here, so the budget no longer holds reads back.
            _unbounded = true;
            Monitor.PulseAll(_gate);
        }

        _reading.Wait();
    }

    /// <summary>Stops reading and frees what was read and not taken.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _stopped = true;
            Monitor.PulseAll(_gate);
        }

        try
        {
            _reading.Wait();
        }
        catch (AggregateException)
        {
            // A read that failed had nothing to free.
        }

        while (_ready.TryDequeue(out var left))
            left.Data?.Dispose();
    }

    private bool WaitForRoom()
    {
        lock (_gate)
        {
            while (!_stopped && !_unbounded && _waiting >= WaitingBudget)
                Monitor.Wait(_gate);
            return !_stopped;
        }
    }

    private static TextureData? Read(IGraphicsDevice graphics, string artFolder, SpriteEntry entry) =>
        SpriteFile.TryRead(graphics, artFolder, entry, out var data, out _) ? data : null;
}
