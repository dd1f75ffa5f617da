using System.Numerics;
using DressDuel.Engine.Input;
using DressDuel.Engine.Storage;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// Reads every connected gamepad once a frame and hands its presses to the engine as pad events
/// (see <see cref="PadTranslator"/>). Pads are looked for each frame, so one plugged in while the
/// game runs is picked up at once and one pulled out lets go of whatever it held; both are logged.
/// Raylib reads pads through GLFW's mappings of the common controllers onto an Xbox-style layout.
/// </summary>
internal sealed class GamepadInput(DebugLog log)
{
    /// <summary>How many pads raylib can follow.</summary>
    private const int Slots = 4;

    private static readonly (GamepadButton Raylib, PadButton Pad)[] Buttons =
    [
        (GamepadButton.LeftFaceUp, PadButton.Up),
        (GamepadButton.LeftFaceDown, PadButton.Down),
        (GamepadButton.LeftFaceLeft, PadButton.Left),
        (GamepadButton.LeftFaceRight, PadButton.Right),
        (GamepadButton.RightFaceDown, PadButton.A),
        (GamepadButton.RightFaceRight, PadButton.B),
        (GamepadButton.LeftTrigger1, PadButton.LB),
        (GamepadButton.RightTrigger1, PadButton.RB),
    ];

    private readonly PadTranslator[] _pads = [new(), new(), new(), new()];
    private readonly bool[] _connected = new bool[Slots];
    private readonly List<PadEvent> _events = [];

    public void Feed(TapRouter input)
    {
        var now = RaylibApi.GetTime();
        for (var slot = 0; slot < Slots; slot++)
        {
            var available = RaylibApi.IsGamepadAvailable(slot);
            if (available != _connected[slot])
            {
                _connected[slot] = available;
                _pads[slot].Reset();
                log.Info(available ? $"Gamepad {slot + 1} connected: {RaylibApi.GetGamepadName_(slot)}" : $"Gamepad {slot + 1} disconnected");
            }

            if (!available)
                continue;
            _events.Clear();
            _pads[slot].Read(Read(slot), now, _events);
            foreach (var e in _events)
                input.Enqueue(e);
        }
    }

    private static PadSnapshot Read(int slot)
    {
        var held = 0u;
        foreach (var (raylib, pad) in Buttons)
        {
            if (RaylibApi.IsGamepadButtonDown(slot, raylib))
                held |= PadSnapshot.Bit(pad);
        }

        return new PadSnapshot(
            held,
            new Vector2(RaylibApi.GetGamepadAxisMovement(slot, GamepadAxis.LeftX), RaylibApi.GetGamepadAxisMovement(slot, GamepadAxis.LeftY)),
            new Vector2(RaylibApi.GetGamepadAxisMovement(slot, GamepadAxis.RightX), RaylibApi.GetGamepadAxisMovement(slot, GamepadAxis.RightY)),
            Pull(RaylibApi.GetGamepadAxisMovement(slot, GamepadAxis.LeftTrigger)),
            Pull(RaylibApi.GetGamepadAxisMovement(slot, GamepadAxis.RightTrigger)));
    }

    /// <summary>A trigger's axis runs from -1 at rest to 1 pulled fully.</summary>
    private static float Pull(float axis) => (axis + 1) / 2;
}
