using DressDuel.Engine.Imaging;
using static DressDuel.Window.Tests.ShotMeasures;

namespace DressDuel.Window.Tests;

/// <summary>A short landscape window: a band of the screen large enough to read, following the player; photos still of the whole screen.</summary>
public class LandscapeWindowTests
{
    private const int Width = 1280;
    private const int Height = 400;

    private static readonly string Script = string.Join('\n',
        "wait 1", "tap Yes", "wait 4", "shot menu.png", "hover Exit", "wait 0.3", "shot menu-exit.png",
        "tap Play", "wait 5", "tap Play", "wait 3", "tap Tiravo", "wait 6", "tap Select", "wait 4.6", "tap Start", "wait 1.5",
        string.Join('\n', Enumerable.Repeat("tap Item01", 10)), "tap Preview", "wait 1", "dump preview.json", "tap Camera", "wait 0.6", "tap Save", "wait 1.2", "quit");

    /// <summary>How many pixels of the row are the canvas's, not the bars beside it.</summary>
    private static int CanvasWidth(RgbaImage shot, int row) =>
        Enumerable.Range(0, shot.Width).Count(x => Pixel(shot, x, row) != (12, 10, 20));

    /// <summary>Runs the script in a window of that size, kept as the last run's, and returns the game with its shots.</summary>
    private static GameProcess Played(int width, int height)
    {
        var game = new GameProcess();
        Directory.CreateDirectory(game.DataFolder);
        File.WriteAllText(Path.Combine(game.DataFolder, "preferences.json"), $$"""{"WindowWidth": {{width}}, "WindowHeight": {{height}}}""");
        var exit = game.Run(Script, timeoutSeconds: 180, options: ["--seed", "7"]);
        Assert.True(exit == 0, game.Output);
        return game;
    }

    private static RgbaImage Photo(GameProcess game) =>
        PngCodec.Decode(File.ReadAllBytes(Assert.Single(Directory.GetFiles(Path.Combine(game.PicturesFolder, "My Pictures")))));

    [WindowFact]
    public void AWideShortWindowShowsAReadableBandThatFollowsThePointerAndPhotosTheWholeScreen()
    {
        // The same walk in a portrait window 225 pixels wide, where the canvas is fitted at the scale
        // a 1280x400 window used to show it at: its photo is what the landscape one must be.
        var portraitRun = Task.Run(() => Played(225, Height));
        using var game = Played(Width, Height);
        using var portrait = portraitRun.Result;

        // Fitted whole, the canvas would be a column 225 pixels wide; shown at a readable scale it is 405.
        var menu = game.Shot("menu.png");
        Assert.Equal((Width, Height), (menu.Width, menu.Height));
        Assert.All(new[] { 5, Height / 2, Height - 5 }, row => Assert.InRange(CanvasWidth(menu, row), 400, 410));
        Assert.True(Colours(menu) > 2000, "the menu should be drawn");
        Assert.Equal(225, CanvasWidth(portrait.Shot("menu.png"), Height / 2));

        // The pointer on Exit, at the foot of the screen, brings the foot into the band.
        var exitShown = game.Shot("menu-exit.png");
        Assert.True(Difference(menu, exitShown, 440, 0, 840, Height) > 10, "the band should have moved down to the Exit button");

        // The photo is of the whole screen, as the fitted window takes it, not of the band shown.
        // (The two windows centre it half a pixel apart, which may round its size a pixel apart.)
        var (photo, reference) = (Photo(game), Photo(portrait));
        Assert.InRange(photo.Width - reference.Width, -1, 1);
        Assert.InRange(photo.Height - reference.Height, -1, 1);
        var (w, h) = (Math.Min(photo.Width, reference.Width), Math.Min(photo.Height, reference.Height));
        var difference = Difference(Crop(photo, 0, 0, w, h), Crop(reference, 0, 0, w, h));
        Assert.True(difference < 8, $"the photo should be the whole screen (differs by {difference:0.0})");
    }
}
