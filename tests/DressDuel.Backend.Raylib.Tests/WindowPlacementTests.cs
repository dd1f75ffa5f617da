/*
 * Checks what the window remembers between runs, its size, full screen and frame rate, and how a
 * chosen rate becomes a frame interval. NextRun and NextRate build new objects over the same
 * folder at each call, so a value can come back only through the preferences file. Some tests
 * write that file by hand to try values the program would have to refuse or cut.
 */
using DressDuel.Engine.Core;
using DressDuel.Engine.Storage;

namespace DressDuel.Backend.Raylib.Tests;

public sealed class WindowPlacementTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so each gets its own folder and
    /// starts without stored preferences.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "dd-window-" + Guid.NewGuid().ToString("N"));
    private readonly DebugLog _log = new(null, console: false);

    public WindowPlacementTests() => Directory.CreateDirectory(_folder);

    /// <summary>The placement of a new run over the same preferences file.</summary>
    private WindowPlacement NextRun() => new(new Preferences(new FileStore(_folder, _log)));

    [Fact]
    public void TheWindowedSizeAndFullScreenComeBackInTheNextRun()
    {
        Assert.Null(NextRun().Size(1920, 1080));
        Assert.False(NextRun().FullScreen);

        NextRun().Remember(720, 1000, fullScreen: true);
        Assert.Equal((720, 1000), NextRun().Size(1920, 1080));
        Assert.True(NextRun().FullScreen);

        NextRun().Remember(600, 900, fullScreen: false);
        Assert.Equal((600, 900), NextRun().Size(1920, 1080));
        Assert.False(NextRun().FullScreen);
    }

    /// <summary>
    /// Width and height are cut separately: 700 by 1200 becomes 700 by 1080. The rows with 0, 0
    /// expect no size at all: one bad or missing side discards the other as well.
    /// </summary>
    [Theory]
    [InlineData("""{"WindowWidth": 700, "WindowHeight": 1200}""", 700, 1080)] // taller than this monitor
    [InlineData("""{"WindowWidth": 5000, "WindowHeight": 5000}""", 1920, 1080)]
    [InlineData("""{"WindowWidth": 100, "WindowHeight": 900}""", 0, 0)] // under the smallest window
    [InlineData("""{"WindowWidth": -5, "WindowHeight": 900}""", 0, 0)]
    [InlineData("""{"WindowWidth": 700}""", 0, 0)]
    [InlineData("""{"WindowWidth": "wide", "WindowHeight": 900}""", 0, 0)] // not a preferences file
    public void AStoredSizeIsTakenOnlyWhereItFitsTheMonitor(string stored, int width, int height)
    {
        // The name must be the one the preferences are read from, or the test would see an empty
        // store.
        File.WriteAllText(Path.Combine(_folder, "preferences.json"), stored);
        Assert.Equal(width == 0 ? null : (width, height), NextRun().Size(1920, 1080));
    }

    [Theory]
    [InlineData("{}", FrameRate.Sixty)]
    [InlineData("""{"FrameRate": 30}""", FrameRate.Thirty)]
    [InlineData("""{"FrameRate": 0}""", FrameRate.Display)]
    [InlineData("""{"FrameRate": 144}""", FrameRate.Sixty)] // not a choice
    [InlineData("""{"FrameRate": -1}""", FrameRate.Sixty)]
    public void TheStoredFrameRateIsOneOfTheChoices(string stored, FrameRate expected)
    {
        File.WriteAllText(Path.Combine(_folder, "preferences.json"), stored);
        Assert.Equal(expected, NextRate().Stored);
        // Remembering must also work over a file that held a value outside the choices.
        NextRate().Remember(FrameRate.Thirty);
        Assert.Equal(FrameRate.Thirty, NextRate().Stored);
    }

    /// <summary>
    /// The last column is frames per second, compared as an interval: 144 means 1/144 s. A display
    /// reporting 0 Hz falls back to 60, which also avoids a division by zero.
    /// </summary>
    [Theory]
    [InlineData(FrameRate.Sixty, true, 144, 60)]
    [InlineData(FrameRate.Thirty, true, 60, 30)]
    [InlineData(FrameRate.Display, true, 144, 144)]
    [InlineData(FrameRate.Display, true, 0, 60)] // a display that does not say
    [InlineData(FrameRate.Sixty, false, 60, FrameRateChoice.UnfocusedRate)]
    public void FramesComeAtTheChosenRateAndSlowlyInTheBackground(FrameRate rate, bool focused, int displayHz, int perSecond) =>
        Assert.Equal(1.0 / perSecond, FrameRateChoice.Interval(rate, focused, displayHz), 9);

    private FrameRateChoice NextRate() => new(new Preferences(new FileStore(_folder, _log)));

    /// <summary>
    /// Runs after each test case, failed ones included, so no scratch folders pile up.
    /// </summary>
    public void Dispose()
    {
        _log.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
