/*
 * Translates raylib's keyboard keys into the engine's own, with both Enter keys giving the same
 * one; a key without an entry has no translation, so a lookup must allow for a miss.
 */
using DressDuel.Engine.Input;
using Raylib_cs;

namespace DressDuel.Backend.Raylib;

/// <summary>The keyboard keys the game listens to, as raylib names them.</summary>
public static class KeyMap
{
    public static readonly IReadOnlyDictionary<KeyboardKey, Key> Keys = new Dictionary<KeyboardKey, Key>
    {
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Space] = Key.Space,
        [KeyboardKey.Tab] = Key.Tab,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Up] = Key.Up,
        [KeyboardKey.Down] = Key.Down,
    };
}
