using System.Numerics;
using DressDuel.Engine.Input;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// One pad as read in one frame: the buttons held (a bit per <see cref="PadButton"/>), the sticks
/// (-1 to 1, y down) and the triggers (0 at rest to 1 pulled fully).
/// </summary>
internal readonly record struct PadSnapshot(uint Buttons, Vector2 LeftStick = default, Vector2 RightStick = default, float LeftTrigger = 0, float RightTrigger = 0)
{
    public static uint Bit(PadButton button) => 1u << (int)button;
}

/// <summary>
/// Turns what one pad reports each frame into the engine's pad events: a press as a button goes
/// down, and, while a D-pad direction or a trigger is held, repeats after <see cref="FirstRepeat"/>
/// every <see cref="RepeatEvery"/> seconds (due times kept absolute, so a slow frame loses none).
/// The left stick stands for the D-pad, one direction at a time (the one it leans furthest), and
/// the right stick pushed left or right for the triggers; a stick counts as held past
/// <see cref="PushAt"/> and lets go only below <see cref="ReleaseAt"/>, so that one resting near
/// the threshold does not chatter, and a trigger likewise once pulled three quarters of the way
/// (some drivers report a trigger never touched as half pulled).
/// </summary>
internal sealed class PadTranslator
{
    public const float PushAt = 0.5f;
    public const float ReleaseAt = 0.3f;
    public const float TriggerPushAt = 0.75f;
    public const float TriggerReleaseAt = 0.6f;
    public const double FirstRepeat = 0.4;
    public const double RepeatEvery = 0.1;

    private static readonly PadButton[] All = Enum.GetValues<PadButton>();
    private static readonly PadButton[] Directions = [PadButton.Up, PadButton.Down, PadButton.Left, PadButton.Right];
    private static readonly PadButton[] Triggers = [PadButton.LT, PadButton.RT];

    private static readonly uint Repeating =
        PadSnapshot.Bit(PadButton.Up) | PadSnapshot.Bit(PadButton.Down) | PadSnapshot.Bit(PadButton.Left) | PadSnapshot.Bit(PadButton.Right)
        | PadSnapshot.Bit(PadButton.LT) | PadSnapshot.Bit(PadButton.RT);

    private readonly double[] _repeatDue = new double[All.Length];
    private uint _held;
    private PadButton? _leftStick;
    private PadButton? _rightStick;
    private bool _leftTrigger;
    private bool _rightTrigger;

    public void Read(PadSnapshot pad, double now, ICollection<PadEvent> into)
    {
        _leftStick = StickDirection(pad.LeftStick, _leftStick, Directions);
        _rightStick = StickDirection(pad.RightStick with { Y = 0 }, _rightStick, Triggers);
        _leftTrigger = Held(pad.LeftTrigger, _leftTrigger);
        _rightTrigger = Held(pad.RightTrigger, _rightTrigger);
        var held = pad.Buttons
            | (_leftStick is { } l ? PadSnapshot.Bit(l) : 0)
            | (_rightStick is { } r ? PadSnapshot.Bit(r) : 0)
            | (_leftTrigger ? PadSnapshot.Bit(PadButton.LT) : 0)
            | (_rightTrigger ? PadSnapshot.Bit(PadButton.RT) : 0);

        foreach (var button in All)
        {
            var bit = PadSnapshot.Bit(button);
            if ((held & bit) == 0)
                continue;
            ref var due = ref _repeatDue[(int)button];
            if ((_held & bit) == 0)
            {
                into.Add(new PadEvent(button));
                due = now + FirstRepeat;
            }
            else if ((Repeating & bit) != 0 && now >= due)
            {
                into.Add(new PadEvent(button, Repeat: true));
                due += RepeatEvery;
                if (due <= now)
                    due = now + RepeatEvery; // after a long stall, one repeat rather than a burst
            }
        }

        _held = held;
    }

    /// <summary>Forgets what was held (the pad was unplugged): nothing repeats, and a button still down when it comes back presses anew.</summary>
    public void Reset()
    {
        _held = 0;
        (_leftStick, _rightStick, _leftTrigger, _rightTrigger) = (null, null, false, false);
    }

    /// <summary>The direction a stick is held in: the one it was, while it leans that way past the release point, else the one it leans furthest past the push point.</summary>
    private static PadButton? StickDirection(Vector2 stick, PadButton? was, PadButton[] directions)
    {
        if (was is { } held && Lean(stick, held) > ReleaseAt)
            return held;
        PadButton? best = null;
        var most = PushAt;
        foreach (var d in directions)
        {
            if (Lean(stick, d) > most)
                (best, most) = (d, Lean(stick, d));
        }

        return best;
    }

    private static float Lean(Vector2 stick, PadButton direction) => direction switch
    {
        PadButton.Up => -stick.Y,
        PadButton.Down => stick.Y,
        PadButton.Left or PadButton.LT => -stick.X,
        _ => stick.X,
    };

    private static bool Held(float pull, bool was) => pull > (was ? TriggerReleaseAt : TriggerPushAt);
}
