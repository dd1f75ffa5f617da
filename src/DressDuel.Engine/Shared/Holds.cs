namespace DressDuel.Engine.Shared;

/// <summary>
/// A flag that named owners hold: it is set while any owner holds it, so no owner can undo
/// another's hold ("ad", "pause panel"). Taking a hold twice is one hold. A hold ends when its
/// owner releases it or, unless it was taken as lasting, when the scene it was taken in ends.
/// </summary>
public sealed class Holds
{
    private readonly List<(string Owner, bool Lasting)> _holds = [];

    public bool IsHeld => _holds.Count > 0;

    /// <summary>The owners holding the flag now, in the order they took it.</summary>
    public IEnumerable<string> Holders => _holds.Select(h => h.Owner);

    public bool IsHeldBy(string owner) => IndexOf(owner) >= 0;

    public void Take(string owner, bool lasting = false)
    {
        var i = IndexOf(owner);
        if (i >= 0)
            _holds[i] = (owner, lasting);
        else
            _holds.Add((owner, lasting));
    }

    public void Release(string owner)
    {
        var i = IndexOf(owner);
        if (i >= 0)
            _holds.RemoveAt(i);
    }

    /// <summary>Takes or releases <paramref name="owner"/>'s hold.</summary>
    public void Set(string owner, bool held, bool lasting = false)
    {
        if (held)
            Take(owner, lasting);
        else
            Release(owner);
    }

    /// <summary>Ends the holds that were taken for the scene that is ending.</summary>
    internal void EndScene() => _holds.RemoveAll(static h => !h.Lasting);

    private int IndexOf(string owner)
    {
        for (var i = 0; i < _holds.Count; i++)
        {
            if (_holds[i].Owner == owner)
                return i;
        }

        return -1;
    }
}
