/*
 * Plays the demo's first level in a window and checks the shots, the dumps and the save, then
 * opens scenes by name without a display. The pixel checks rest on the local helpers Hues and
 * Darkest beside the shared measures, with rectangles given in pixels of the 540x960 window. Both
 * tests pass "--scene", so the game starts in the wanted scene without a walk through the menus.
 */
using System.Text.Json;
using static DressDuel.Window.Tests.ShotMeasures;

namespace DressDuel.Window.Tests;

public class LevelPlayWindowTests
{
    /// <summary>Where the back of the player's head shows in a 540x960 window, under her hair.</summary>
    private static readonly (int X0, int Y0, int X1, int Y1) BackOfHead = (260, 662, 281, 680);

    [WindowFact]
    public void LevelOneOfTheDemoShowsItsInstructionThe3DPlayAndTheCompletionPanel()
    {
        using var game = new GameProcess();
        var exit = game.Run(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "scripts", "levelplay-level1.txt")), options: ["--scene", "MyGamePlay"]);
        Assert.True(exit == 0, game.Output);

        var instruction = game.Shot("out/levelplay/1-instruction.png");
        var play = game.Shot("out/levelplay/2-play.png");
        var complete = game.Shot("out/levelplay/3-complete.png");
        foreach (var shot in new[] { instruction, play, complete })
            Assert.Equal((540, 960), (shot.Width, shot.Height));
        Assert.True(Difference(instruction, play) > 15 && Difference(play, complete) > 15, "the three screens should differ");

        // The world under the HUD: lit, faceted, in several saturated colours (floor, robots, trees, gems).
        Assert.True(Colours(play) > 3000, "a 3D view of a few flat colours is not drawn");
        Assert.True(Hues(play, 0, 160, 540, 960) >= 5, "the 3D view should show several colours");

        // Depth: her eyes and lips are drawn after her hair but lie in front of her face, so from
        // behind they must stay hidden; only hair shows on the back of her head.
        var (x0, y0, x1, y1) = BackOfHead;
        var hair = Mean(play, x0, y0, x1, y1);
        Assert.True(hair.R > 150 && hair.G > 110 && hair.B < 120, $"hair colour was {hair}");
        // The mean above could hide a few dark pixels of an eye or a lip; the darkest pixel gives
        // away even one.
        Assert.True(Darkest(play, x0, y0, x1, y1) > 60, "something behind her head shows through it");

        var playDump = new SceneDumpFile(Path.Combine(game.Folder, "out/levelplay/2-play.json"));
        Assert.Equal("MyGamePlay", playDump.Scene);
        Assert.True(playDump.Active("/World/Levels/Level1") && playDump.Active("/World/Players/Player0"));
        Assert.False(playDump.Active("/Canvas/InstructionPanel"));

        var done = new SceneDumpFile(Path.Combine(game.Folder, "out/levelplay/3-complete.json"));
        Assert.True(done.Active("/Canvas/LevelCompletePanel"));
        Assert.Equal("8 / 8", done.Text("/Canvas/Hud/KillsPlate/Count"));
        var paid = int.Parse(done.Text("/Canvas/LevelCompletePanel/Card/Coins")!);
        // The payment has a fixed part of 230 and a varying part of 1 to 100, so 231 to 330 is
        // accepted. The amount shown on the panel, not a fixed one, is then expected in the save.
        Assert.InRange(paid, 100 + 80 + 50 + 1, 100 + 80 + 50 + 100);
        using var save = JsonDocument.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "SavedGame.json")));
        Assert.Equal(1000 + paid, save.RootElement.GetProperty("Coins").GetInt32());
        Assert.Equal(2, save.RootElement.GetProperty("LevelsUnlocked").GetInt32());
    }

    /// <summary>
    /// These cases run headless and so need no display, hence a plain Theory. A refused name ends
    /// with exit code 2 and the list of scenes in the output, and no dump is read.
    /// </summary>
    [Theory]
    [InlineData("MyGamePlay", 0)]
    [InlineData("Lumora", 0)]
    [InlineData("Nowhere", 2)]
    public void AnyRegisteredSceneOpensDirectlyAndAnUnknownNameIsRefused(string scene, int exitCode)
    {
        using var game = new GameProcess();
        Assert.Equal(exitCode, game.Run("dump scene.json\nquit", headless: true, options: ["--scene", scene]));
        if (exitCode == 0)
            Assert.Equal(scene, new SceneDumpFile(Path.Combine(game.Folder, "scene.json")).Scene);
        else
            Assert.Contains("there is no scene named 'Nowhere'; the scenes are ConsentNotice, MySplashScreen", game.Output);
    }

    /// <summary>How many of twelve hue sectors hold a noticeable share of saturated pixels.</summary>
    private static int Hues(Engine.Imaging.RgbaImage image, int x0, int y0, int x1, int y1)
    {
        var counts = new int[12];
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                var (r, g, b) = Pixel(image, x, y);
                var max = Math.Max(r, Math.Max(g, b));
                var min = Math.Min(r, Math.Min(g, b));
                // Dark and greyish pixels have no clear hue. Skipping them also keeps the divisor
                // below at 50 or more, never zero.
                if (max < 60 || max - min < 50)
                    continue;
                // The hue is counted in sixths of the circle, from the strongest channel: (200,
                // 100, 50) gives 50 / 150 = 0.33, which is 20 degrees and sector 0.
                double hue = max == r ? (g - b) / (double)(max - min) : max == g ? 2 + ((b - r) / (double)(max - min)) : 4 + ((r - g) / (double)(max - min));
                // Adding 360 before the remainder lifts negative hues into range: (200, 50, 100)
                // gives -20 degrees, which becomes 340 and sector 11.
                counts[(int)((((hue * 60) + 360) % 360) / 30)]++;
            }
        }

        // A sector needs more than 200 pixels, so a few stray ones at blended edges do not count
        // as a colour.
        return counts.Count(n => n > 200);
    }

    private static int Darkest(Engine.Imaging.RgbaImage image, int x0, int y0, int x1, int y1)
    {
        var darkest = 255;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                var (r, g, b) = Pixel(image, x, y);
                // Brightness is weighted towards green: (200, 150, 50) gives (600 + 900 + 50) / 10
                // = 155. The right and lower bounds are exclusive, and an empty rectangle would
                // leave 255.
                darkest = Math.Min(darkest, ((r * 3) + (g * 6) + b) / 10);
            }
        }

        return darkest;
    }
}
