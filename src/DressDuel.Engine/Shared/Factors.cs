namespace DressDuel.Engine.Shared;

/// <summary>
/// A value that named owners adjust: it is the product of their factors, so each owner's change
/// stays its own: one that ends its adjustment leaves the others' in place. An owner's factor of
/// 1 is no adjustment and ends it. Like a
/// <see cref="Holds"/> hold, an adjustment lasts until its owner ends it or, unless taken as
/// lasting, until the scene it was made in ends.
/// </summary>
/// <param name="max">The largest factor an owner may set (each is clamped to 0 and this).</param>
public sealed class Factors(float max = float.MaxValue)
{
    private readonly List<(string Owner, float Factor, bool Lasting)> _factors = [];

    /// <summary>The product of every owner's factor; 1 when nobody adjusts it.</summary>
    public float Value { get; private set; } = 1f;

    /// <summary>The owners adjusting the value now and their factors, in the order they first set one.</summary>
    public IEnumerable<(string Owner, float Factor)> Adjustments => _factors.Select(f => (f.Owner, f.Factor));

    /// <summary>The factor <paramref name="owner"/> sets, 1 when it sets none.</summary>
    public float FactorOf(string owner) => IndexOf(owner) is var i and >= 0 ? _factors[i].Factor : 1f;

    public void Set(string owner, float factor, bool lasting = false)
    {
        factor = Math.Clamp(factor, 0f, max);
        var i = IndexOf(owner);
        if (factor == 1f)
        {
            if (i >= 0)
                _factors.RemoveAt(i);
        }
        else if (i >= 0)
        {
            _factors[i] = (owner, factor, lasting);
        }
        else
        {
            _factors.Add((owner, factor, lasting));
        }

        Recompute();
    }

    public void Release(string owner) => Set(owner, 1f);

    /// <summary>Ends the adjustments that were made for the scene that is ending.</summary>
    internal void EndScene()
    {
        _factors.RemoveAll(static f => !f.Lasting);
        Recompute();
    }

    private void Recompute()
    {
        var value = 1f;
        foreach (var f in _factors)
            value *= f.Factor;
        Value = value;
    }

    private int IndexOf(string owner)
    {
        for (var i = 0; i < _factors.Count; i++)
        {
            if (_factors[i].Owner == owner)
                return i;
        }

        return -1;
    }
}
