using DressDuel.Engine.Input;
using DressDuel.Engine.Storage;

namespace DressDuel.Backend.Raylib.Tests;

public class ButtonEdgesTests
{
    /// <summary>One frame: the raw presses (true) and releases since the last, raylib's edges, the pointer over the window.</summary>
    public sealed record Frame(bool[] Raw, bool Pressed = false, bool Released = false, bool OnWindow = true);

    private sealed class ScriptedRaw(IEnumerable<Frame> frames) : IRawButtons
    {
        private readonly Queue<Frame> _frames = new(frames);

        public void Drain(List<bool> into) => into.AddRange(_frames.Dequeue().Raw);
    }

    public static TheoryData<string, Frame[], string[]> Cases => new()
    {
        // Raylib keeps only the state at its poll: a press and release between two polls leave no edge.
        { "quick click", [new([true, false])], ["Down Up"] },
        { "two quick clicks in one frame", [new([true, false, true, false])], ["Down Up Down Up"] },
        // The raw press may be read a frame before raylib reports the same press; it counts once.
        { "slow click", [new([true]), new([], Pressed: true), new([]), new([false], Released: true)], ["Down", "", "", "Up"] },
        { "slow click seen together", [new([true], Pressed: true), new([false], Released: true)], ["Down", "Up"] },
        { "press off the window", [new([true], OnWindow: false), new([false])], ["", ""] },
        { "raw events fall silent", [new([]), new([]), new([]), new([], Pressed: true), new([], Released: true)], ["", "", "", "Down", "Up"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryPressAndReleaseCountsOnce(string name, Frame[] frames, string[] expected)
    {
        using var log = new DebugLog(null, console: false);
        var edges = new ButtonEdges(new ScriptedRaw(frames), log);
        var seen = frames.Select(f => string.Join(' ', edges.Read(f.Pressed, f.Released, f.OnWindow))).ToArray();
        Assert.True(expected.SequenceEqual(seen), $"{name}: [{string.Join(" | ", seen)}]");
    }

    [Fact]
    public void WithoutRawEventsRaylibsEdgesServe()
    {
        using var log = new DebugLog(null, console: false);
        var edges = new ButtonEdges(null, log);
        Assert.Equal([PointerKind.Down], edges.Read(pressed: true, released: false, onWindow: true));
        Assert.Empty(edges.Read(pressed: false, released: false, onWindow: true));
        Assert.Equal([PointerKind.Up], edges.Read(pressed: false, released: true, onWindow: true));
    }
}
