using DressDuel.Engine.Input;
using DressDuel.Engine.Storage;

namespace DressDuel.Backend.Raylib;

/// <summary>Raw presses (true) and releases (false) of the left mouse button, in order, since the last drain.</summary>
public interface IRawButtons
{
    void Drain(List<bool> into);
}

/// <summary>
/// Where the left button's presses and releases come from. Raylib keeps the button's state as of
/// its last poll, so a press and its release within one frame (a quick click, an xdotool click, a
/// touchpad tap) leave no trace there. Where the windowing system reports every press and release
/// (<see cref="IRawButtons"/>), those are the record; a press that starts off the window is not
/// ours. Should they fall silent while raylib sees presses, the raw source is dropped and raylib's
/// edges serve alone.
/// </summary>
public sealed class ButtonEdges(IRawButtons? raw, DebugLog log)
{
    /// <summary>Frames a raw press may come ahead of raylib's edge for the same press.</summary>
    public const int RawLead = 2;

    private readonly List<bool> _drained = [];
    private IRawButtons? _raw = raw;
    private bool _down;
    private int _framesSinceRawPress = int.MaxValue / 2;

    public bool UsesRawEvents => _raw is not null;

    /// <summary>This frame's presses and releases, given raylib's edges and whether the pointer is over the window.</summary>
    public List<PointerKind> Read(bool pressed, bool released, bool onWindow)
    {
        var edges = new List<PointerKind>();
        if (_raw is not null)
        {
            _drained.Clear();
            _raw.Drain(_drained);
            _framesSinceRawPress = _drained.Contains(true) ? 0 : _framesSinceRawPress + 1;
            if (!pressed || _framesSinceRawPress <= RawLead)
            {
                foreach (var down in _drained)
                {
                    if (down == _down || (down && !onWindow))
                        continue;
                    _down = down;
                    edges.Add(down ? PointerKind.Down : PointerKind.Up);
                }

                return edges;
            }

            log.Warning("The raw mouse button events stopped arriving; quick clicks may be missed from now on");
            _raw = null;
        }

        if (pressed && !_down)
            edges.Add(PointerKind.Down);
        if (released && _down)
            edges.Add(PointerKind.Up);
        _down = pressed || (_down && !released);
        return edges;
    }
}
