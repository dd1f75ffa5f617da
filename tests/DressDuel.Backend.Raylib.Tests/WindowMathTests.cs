/*
 * Tests the arithmetic behind the window without opening one: fitting the canvas, turning mouse
 * snapshots into pointer events, nesting clip rectangles, deciding when to pause and choosing font
 * atlas sizes. The tests are independent and share just the canvas size. The mouse, clip and pause
 * tests are sequences in which each step depends on the one before, so their order is part of what
 * they check.
 */
using System.Numerics;
using DressDuel.Engine.Input;
using DressDuel.Engine.Rendering;

namespace DressDuel.Backend.Raylib.Tests;

public class WindowMathTests
{
    private static readonly Vector2 Canvas = new(1080, 1920);

    /// <summary>
    /// The scale is the smaller of the two ratios. For 1280 by 960 these are 1.185 and 0.5, so the
    /// canvas is drawn 540 wide, and half of the 740 left over gives the offset of 370.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f, 0, 0)] // the default window: exact fit
    [InlineData(1280, 960, 0.5f, 370, 0)] // wide: bars left and right
    [InlineData(540, 1200, 0.5f, 0, 120)] // tall: bars top and bottom
    [InlineData(2160, 3840, 2f, 0, 0)]
    [InlineData(0, 0, 0f, 0, 0)] // minimised
    public void TheCanvasFitsCentredAtOneScale(float w, float h, float scale, float offsetX, float offsetY)
    {
        var box = Letterbox.Fit(Canvas, new Vector2(w, h));
        Assert.Equal(scale, box.Scale, 4);
        // A window without size has scale 0, so there is no drawn corner to map back to the
        // canvas.
        if (box.IsEmpty)
            return;
        Assert.Equal(new Vector2(offsetX, offsetY), box.Offset);
        // The bottom right corner of the drawn canvas must map to the full canvas size, which
        // checks scale and offset together.
        var corner = box.ToCanvas(new Vector2(w - offsetX, h - offsetY));
        Assert.Equal(Canvas.X, corner.X, 3);
        Assert.Equal(Canvas.Y, corner.Y, 3);
        Assert.Equal(new PixelRect((int)offsetX, (int)offsetY, (int)(w - (2 * offsetX)), (int)(h - (2 * offsetY))), box.CanvasPixels);
    }

    [Fact]
    public void TheMouseReportsMovesForHoverThenPressesInOrderAndLeavingTheWindow()
    {
        var box = Letterbox.Fit(Canvas, new Vector2(1280, 960));
        var outside = new MouseSnapshot(new Vector2(10, 10), false, [], 0);
        var click = new MouseSnapshot(new Vector2(640, 480), true, [PointerKind.Down, PointerKind.Up], 0);
        var resting = click with { Button = [] };
        var events = new List<PointerEvent>();

        // The newer snapshot is the receiver and the one before it the argument. Here the pointer
        // comes in from outside and clicks within one frame, so the move must come first, for
        // hover to be right when the press arrives.
        click.AppendEvents(outside, box, events);
        Assert.Equal([PointerKind.Move, PointerKind.Down, PointerKind.Up], events.Select(e => e.Kind));
        // With the scale 0.5 and a bar of 370, x is (640 - 370) / 0.5 = 540 and y is 480 / 0.5 =
        // 960.
        Assert.All(events, e => Assert.Equal(new Vector2(540, 960), e.Position));

        events.Clear();
        resting.AppendEvents(click, box, events);
        // The same position and no button changes give no event, so a resting mouse stays silent.
        Assert.Empty(events);
        (resting with { Position = new Vector2(700, 480) }).AppendEvents(resting, box, events);
        Assert.Equal(PointerKind.Move, Assert.Single(events).Kind);

        events.Clear();
        outside.AppendEvents(resting, box, events);
        Assert.Equal(PointerKind.Leave, Assert.Single(events).Kind);
    }

    [Fact]
    public void NestedClipsNarrowAndUnwind()
    {
        var clips = new ClipStack(new PixelRect(0, 0, 540, 960));
        // Push returns the overlap with the clip in force: x 100 to 700 is cut at 540, leaving a
        // width of 440.
        Assert.Equal(new PixelRect(100, 100, 440, 200), clips.Push(new PixelRect(100, 100, 600, 200)));
        var outside = clips.Push(new PixelRect(-50, -50, 20, 20));
        // Clips that do not meet give a size of zero, not a negative one.
        Assert.Equal((0, 0), (outside.Width, outside.Height));
        // Pop returns the clip in force afterwards, not the one removed. After two pops for two
        // pushes the base is left, and it cannot be popped.
        Assert.Equal(new PixelRect(100, 100, 440, 200), clips.Pop());
        Assert.Equal(new PixelRect(0, 0, 540, 960), clips.Pop());
        Assert.Throws<InvalidOperationException>(() => clips.Pop());
    }

    /// <summary>
    /// The window's state frame by frame (seconds, minimised, hidden, focused) and the pause change
    /// each frame reports: a minimise or a hide pauses at once, a focus loss only once it has
    /// lasted a minute, and another window taking the focus for a moment is not leaving the game.
    /// </summary>
    public static TheoryData<string, (double At, bool Minimised, bool Hidden, bool Focused, bool? Change)[]> WindowHistories => new()
    {
        { "a minimise seen with the focus gone, then a restore whose focus comes a frame later", [(0, false, false, true, null), (1, true, false, false, true), (2, true, false, false, null), (3, false, false, false, false), (3.1, false, false, true, null)] },
        { "hidden, then shown", [(0, false, false, true, null), (1, false, true, false, true), (5, false, false, true, false)] },
        { "three short focus losses about 11 s apart", [(0, false, false, true, null), (1, false, false, false, null), (10, false, false, true, null), (21, false, false, false, null), (30, false, false, true, null), (41, false, false, false, null), (59, false, false, true, null)] },
        { "unfocused for a minute, then back", [(0, false, false, true, null), (1, false, false, false, null), (60.9, false, false, false, null), (61, false, false, false, true), (90, false, false, false, null), (95, false, false, true, false)] },
        { "the minute counts from the latest loss", [(0, false, false, true, null), (1, false, false, false, null), (50, false, false, true, null), (51, false, false, false, null), (100, false, false, false, null), (111, false, false, false, true)] },
        { "no window manager ever gives focus", [(0, false, false, false, null), (100, false, false, false, null), (101, true, false, false, true), (102, false, false, false, false)] },
    };

    /// <summary>
    /// A focus lost at 1 s does not pause at 60.9 but does at 61, and one lost again at 51 s pauses
    /// at 111. A window that has never had the focus cannot lose it, so 100 s without it changes
    /// nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowHistories))]
    public void TheAppPausesOnlyWhenThePlayerLeaves(string history, (double At, bool Minimised, bool Hidden, bool Focused, bool? Change)[] frames)
    {
        // One tracker sees the whole history, as it must remember when the focus went.
        var tracker = new PauseTracker();
        Assert.True(
            frames.Select(f => f.Change).SequenceEqual(frames.Select(f => tracker.Change(f.Minimised, f.Hidden, f.Focused, f.At))),
            history);
    }

    [Theory]
    [InlineData(1, FontSizing.Smallest)]
    [InlineData(24, 24)]
    [InlineData(25, 26)]
    [InlineData(41, 44)]
    [InlineData(900, FontSizing.Largest)]
    public void FontAtlasesAreNeverSmallerThanTheTextDrawn(float pixels, int atlas)
    {
        Assert.Equal(atlas, FontSizing.Bucket(pixels));
        // Above Largest the atlas is capped and may be smaller than the text, so the range holds
        // only up to there. Below it an atlas may exceed the text by at most an eighth, unless
        // Smallest applies: 41 gives 44, under the limit of 46.1.
        if (pixels <= FontSizing.Largest)
            Assert.InRange(FontSizing.Bucket(pixels), pixels, Math.Max(FontSizing.Smallest, pixels * 1.125f));
    }
}
