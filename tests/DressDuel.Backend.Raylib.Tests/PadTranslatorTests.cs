/*
 * Checks how PadTranslator turns snapshots of a held gamepad into press and repeat events. A case
 * is a list of timed snapshots, fed in order to one translator, with one expected string per
 * snapshot: the button's name for a press, a star after it for a repeat, empty for nothing. The
 * translator remembers what was held between reads, so the order and the times matter. A separate
 * test covers Reset, which makes it forget.
 */
using System.Numerics;
using DressDuel.Engine.Input;

namespace DressDuel.Backend.Raylib.Tests;

public class PadTranslatorTests
{
    private static readonly PadSnapshot Rest = new(0);

    /// <summary>
    /// Sets one bit per held button, starting from none, so Buttons() with no arguments would equal
    /// Rest.
    /// </summary>
    private static PadSnapshot Buttons(params PadButton[] held) => new(held.Aggregate(0u, (bits, b) => bits | PadSnapshot.Bit(b)));

    /// <summary>
    /// The times show the pace: a button held from 0 repeats at 0.4 and then 0.5, and after a stall
    /// until 2 the next repeat comes at 2.1, counted from the late one. The stick case brackets two
    /// thresholds: 0.35 still holds, 0.25 lets go, 0.45 is too little to press again and 0.55
    /// presses.
    /// </summary>
    private static readonly Dictionary<string, ((double At, PadSnapshot Pad)[] Frames, string[] Expected)> Cases = new()
    {
        ["a press counts once however long it is held"] = ([(0, Buttons(PadButton.A)), (0.5, Buttons(PadButton.A)), (1, Buttons(PadButton.A)), (1.1, Rest), (1.2, Buttons(PadButton.A))], ["A", "", "", "", "A"]),
        ["a held direction repeats after a pause, then steadily"] = ([(0, Buttons(PadButton.Down)), (0.39, Buttons(PadButton.Down)), (0.4, Buttons(PadButton.Down)), (0.45, Buttons(PadButton.Down)), (0.5, Buttons(PadButton.Down))], ["Down", "", "Down*", "", "Down*"]),
        ["a stalled frame brings one repeat, not a burst"] = ([(0, Buttons(PadButton.RT)), (2, Buttons(PadButton.RT)), (2.05, Buttons(PadButton.RT)), (2.1, Buttons(PadButton.RT))], ["RT", "RT*", "", "RT*"]),
        ["the left stick is the D-pad, the way it leans furthest"] = ([(0, new(0, new Vector2(0.6f, -0.8f))), (0.1, new(0, new Vector2(0.9f, 0.1f)))], ["Up", "Right"]),
        ["a stick lets go only below the release point"] = ([(0, new(0, new Vector2(-0.6f, 0))), (0.1, new(0, new Vector2(-0.35f, 0))), (0.2, new(0, new Vector2(-0.25f, 0))), (0.3, new(0, new Vector2(-0.45f, 0))), (0.4, new(0, new Vector2(-0.55f, 0)))], ["Left", "", "", "", "Left"]),
        ["the right stick across is the triggers, up and down nothing"] = ([(0, new(0, RightStick: new Vector2(0, 0.9f))), (0.1, new(0, RightStick: new Vector2(0.8f, 0))), (0.2, Rest), (0.3, new(0, RightStick: new Vector2(-0.8f, 0)))], ["", "RT", "", "LT"]),
        ["a trigger at half, as some drivers report one never touched, is not pulled"] = ([(0, new(0, LeftTrigger: 0.5f, RightTrigger: 0.5f)), (0.1, new(0, LeftTrigger: 0.9f, RightTrigger: 0.5f))], ["", "LT"]),
    };

    public static TheoryData<string> CaseNames() => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void WhatIsHeldBecomesPressesAndRepeats(string name)
    {
        var (frames, expected) = Cases[name];
        var pad = new PadTranslator();
        // ToArray runs the lazy query exactly once; running it again would feed the same frames to
        // a translator that already holds state.
        var seen = frames.Select(f =>
        {
            var events = new List<PadEvent>();
            pad.Read(f.Pad, f.At, events);
            return string.Join(' ', events.Select(e => e.Button + (e.Repeat ? "*" : "")));
        }).ToArray();
        Assert.True(expected.SequenceEqual(seen), $"{name}: [{string.Join(" | ", seen)}]");
    }

    [Fact]
    public void APadPulledOutAndBackWithAButtonStillDownPressesAnew()
    {
        var pad = new PadTranslator();
        var events = new List<PadEvent>();
        pad.Read(Buttons(PadButton.LB), 0, events);
        // Without the reset, LB would count as held since the first read and bring no new press.
        pad.Reset();
        pad.Read(Buttons(PadButton.LB), 1, events);
        Assert.Equal([new PadEvent(PadButton.LB), new PadEvent(PadButton.LB)], events);
    }
}
