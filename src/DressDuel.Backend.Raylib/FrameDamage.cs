using DressDuel.Engine.Rendering;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// The parts of the window where a frame differs from the one before. The calls of the two frames
/// are matched in order: the runs alike at both ends, then each call in between to the first like
/// call of the old frame after the last match. A pixel that no unmatched call of either frame
/// touches is drawn by the same calls in the same order in both, so it is unchanged. The pixels of
/// the unmatched calls are marked in a grid of tiles and gathered into rectangles; past half the
/// canvas, or too many rectangles, the damage is the whole window.
/// </summary>
internal sealed class FrameDamage
{
    public const int TileSize = 32;

    /// <summary>More rectangles than this are drawn as the one rectangle around them all.</summary>
    private const int MaxRects = 24;

    private readonly List<PixelRect> _rects = [];
    private readonly Dictionary<int, int> _firstOfKey = [];
    private readonly List<(int X0, int X1, int Y0)> _open = [];
    private readonly List<(int X0, int X1, int Y0)> _continued = [];
    private int[] _nextOfKey = [];
    private bool[] _matched = [];
    private bool[] _tiles = [];
    private int _columns;
    private int _rows;
    private PixelRect _window;

    /// <summary>The rectangles to draw again, in window pixels; empty when nothing changed.</summary>
    public IReadOnlyList<PixelRect> Rects => _rects;

    public bool IsEmpty => _rects.Count == 0;

    /// <summary>True when the damage is the whole window.</summary>
    public bool IsFull { get; private set; }

    public void SetFull(int width, int height)
    {
        _rects.Clear();
        _rects.Add(new PixelRect(0, 0, width, height));
        IsFull = true;
    }

    /// <summary>Finds what changed from <paramref name="before"/> to <paramref name="now"/> in a window of that size.</summary>
    public void Compare(ReadOnlySpan<DrawCall> before, ReadOnlySpan<DrawCall> now, int width, int height)
    {
        Reset(width, height);
        var head = 0;
        while (head < before.Length && head < now.Length && before[head].Same(now[head]))
            head++;
        var tail = 0;
        while (tail < before.Length - head && tail < now.Length - head && before[^(tail + 1)].Same(now[^(tail + 1)]))
            tail++;
        var old = before[head..^tail];
        var fresh = now[head..^tail];
        if (old.Length == 0 && fresh.Length == 0)
            return;

        MatchInOrder(old, fresh);
        for (var i = 0; i < old.Length; i++)
        {
            if (!_matched[i])
                Mark(old[i].Bounds);
        }

        Gather();
    }

    /// <summary>Matches each new call to the first like old call after the last match; marks the new ones left over.</summary>
    private void MatchInOrder(ReadOnlySpan<DrawCall> old, ReadOnlySpan<DrawCall> fresh)
    {
        if (_matched.Length < old.Length)
        {
            _matched = new bool[Math.Max(old.Length, _matched.Length * 2)];
            _nextOfKey = new int[_matched.Length];
        }

        Array.Clear(_matched, 0, old.Length);
        _firstOfKey.Clear();
        for (var i = old.Length - 1; i >= 0; i--)
        {
            var key = old[i].Key();
            _nextOfKey[i] = _firstOfKey.TryGetValue(key, out var next) ? next : -1;
            _firstOfKey[key] = i;
        }

        var last = -1;
        foreach (ref readonly var call in fresh)
        {
            var key = call.Key();
            var candidate = _firstOfKey.TryGetValue(key, out var first) ? first : -1;

            // Old calls at or before the last match can never match again: drop them from the chain.
            while (candidate >= 0 && candidate <= last)
                candidate = _nextOfKey[candidate];
            if (candidate != first)
                _firstOfKey[key] = candidate;
            while (candidate >= 0 && !old[candidate].Same(call))
                candidate = _nextOfKey[candidate];
            if (candidate < 0)
            {
                Mark(call.Bounds);
                continue;
            }

            _matched[candidate] = true;
            last = candidate;
        }
    }

    private void Reset(int width, int height)
    {
        _rects.Clear();
        IsFull = false;
        _window = new PixelRect(0, 0, width, height);
        _columns = (width + TileSize - 1) / TileSize;
        _rows = (height + TileSize - 1) / TileSize;
        if (_tiles.Length < _columns * _rows)
            _tiles = new bool[_columns * _rows];
        Array.Clear(_tiles, 0, _columns * _rows);
    }

    private void Mark(PixelRect r)
    {
        r = r.Intersect(_window);
        if (r.Width <= 0 || r.Height <= 0)
            return;
        for (var row = r.Y / TileSize; row <= (r.Bottom - 1) / TileSize; row++)
        {
            for (var column = r.X / TileSize; column <= (r.Right - 1) / TileSize; column++)
                _tiles[(row * _columns) + column] = true;
        }
    }

    /// <summary>Each row's runs of marked tiles, a run joined to the one above it where both span the same columns.</summary>
    private void Gather()
    {
        var marked = 0;
        _open.Clear();
        for (var row = 0; row <= _rows; row++)
        {
            _continued.Clear();
            for (var column = 0; row < _rows && column < _columns; column++)
            {
                if (!_tiles[(row * _columns) + column])
                    continue;
                var end = column;
                while (end < _columns && _tiles[(row * _columns) + end])
                    end++;
                marked += end - column;
                var above = IndexOfRun(column, end);
                if (above >= 0)
                {
                    _continued.Add(_open[above]);
                    _open.RemoveAt(above);
                }
                else
                {
                    _continued.Add((column, end, row));
                }

                column = end;
            }

            foreach (var (x0, x1, y0) in _open)
                _rects.Add(new PixelRect(x0 * TileSize, y0 * TileSize, (x1 - x0) * TileSize, (row - y0) * TileSize).Intersect(_window));
            _open.Clear();
            _open.AddRange(_continued);
        }

        if (marked * 2 > _columns * _rows)
        {
            SetFull(_window.Width, _window.Height);
        }
        else if (_rects.Count > MaxRects)
        {
            var all = _rects[0];
            foreach (var r in _rects)
                all = Around(all, r);
            _rects.Clear();
            _rects.Add(all);
        }
    }

    private int IndexOfRun(int x0, int x1)
    {
        for (var i = 0; i < _open.Count; i++)
        {
            if (_open[i].X0 == x0 && _open[i].X1 == x1)
                return i;
        }

        return -1;
    }

    private static PixelRect Around(PixelRect a, PixelRect b)
    {
        var x = Math.Min(a.X, b.X);
        var y = Math.Min(a.Y, b.Y);
        return new PixelRect(x, y, Math.Max(a.Right, b.Right) - x, Math.Max(a.Bottom, b.Bottom) - y);
    }
}
