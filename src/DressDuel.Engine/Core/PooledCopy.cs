using System.Buffers;

namespace DressDuel.Engine.Core;

/// <summary>A copy of a list in a pooled array, for walks whose callbacks may change the list; dispose to give the array back.</summary>
internal readonly struct PooledCopy<T> : IDisposable
{
    private readonly T[] _items;

    public PooledCopy(List<T> list)
    {
        Count = list.Count;
        _items = ArrayPool<T>.Shared.Rent(Count);
        list.CopyTo(_items);
    }

    public int Count { get; }

    public T this[int index] => _items[index];

    public void Dispose() => ArrayPool<T>.Shared.Return(_items, clearArray: true);
}
