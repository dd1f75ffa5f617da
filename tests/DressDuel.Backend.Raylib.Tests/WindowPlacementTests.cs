/*
 * Checks that window size and full screen survive from one run to the next through the preferences
 * file, and that a stored size is checked against the monitor. NextRun builds fresh Preferences
 * and a fresh WindowPlacement over the same folder, so a value can reach a later call by way of
 * the disk alone.
 */
using DressDuel.Engine.Storage;

namespace DressDuel.Backend.Raylib.Tests;

public sealed class WindowPlacementTests : IDisposable
{
    /// <summary>
    /// The random name gives each test its own folder, so no test reads preferences left by
    /// another.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "dd-window-" + Guid.NewGuid().ToString("N"));
    private readonly DebugLog _log = new(null, console: false);

    public WindowPlacementTests() => Directory.CreateDirectory(_folder);

    /// <summary>The placement of a new run over the same preferences file.</summary>
    private WindowPlacement NextRun() => new(new Preferences(new FileStore(_folder, _log)));

    [Fact]
    public void TheWindowedSizeAndFullScreenComeBackInTheNextRun()
    {
        // With nothing stored yet there is no size to restore, and full screen is off.
        Assert.Null(NextRun().Size(1920, 1080));
        Assert.False(NextRun().FullScreen);

        NextRun().Remember(720, 1000, fullScreen: true);
        Assert.Equal((720, 1000), NextRun().Size(1920, 1080));
        Assert.True(NextRun().FullScreen);

        NextRun().Remember(600, 900, fullScreen: false);
        Assert.Equal((600, 900), NextRun().Size(1920, 1080));
        Assert.False(NextRun().FullScreen);
    }

    [Theory]
    [InlineData("""{"WindowWidth": 700, "WindowHeight": 1200}""", 700, 1080)] // taller than this monitor
    [InlineData("""{"WindowWidth": 5000, "WindowHeight": 5000}""", 1920, 1080)]
    [InlineData("""{"WindowWidth": 100, "WindowHeight": 900}""", 0, 0)] // under the smallest window
    [InlineData("""{"WindowWidth": -5, "WindowHeight": 900}""", 0, 0)]
    [InlineData("""{"WindowWidth": 700}""", 0, 0)]
    [InlineData("""{"WindowWidth": "wide", "WindowHeight": 900}""", 0, 0)] // not a preferences file
    public void AStoredSizeIsTakenOnlyWhereItFitsTheMonitor(string stored, int width, int height)
    {
        // The file must be in place before NextRun reads it.
        File.WriteAllText(Path.Combine(_folder, "preferences.json"), stored);
        // A width of 0 in the data stands for no size at all; an oversized one is cut side by
        // side, so 700x1200 keeps its width and becomes 700x1080.
        Assert.Equal(width == 0 ? null : (width, height), NextRun().Size(1920, 1080));
    }

    public void Dispose()
    {
        _log.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
