/*
 * Plays one scripted contest in a real window and checks it from three sides: screenshots, scene
 * dumps and the saved game. The script takes a shot and a dump one after the other at styling,
 * judging and result, so each pair describes nearly the same moment. Every check runs after the
 * game has exited, reading what it left in its folder. Shots prove that something was drawn, while
 * dumps prove which objects, sprites and texts were there.
 */
using System.Text.Json;
using DressDuel.Tests.Shared;
using static DressDuel.Window.Tests.ShotMeasures;

namespace DressDuel.Window.Tests;

public class ContestWindowTests
{
    /// <summary>From a first launch into "Lumora", a full outfit of free items, the judgement and the result.</summary>
    private static readonly string Script = $"""
        {Walks.IntoStyling("Lumora", "Avatar2")}
        tap Cat
        wait 1
        tap Item00
        tap Purse
        wait 1
        tap Item01
        shot styling.png
        dump styling.json
        tap Necklace
        wait 1
        tap Item00
        tap Earrings
        wait 1
        tap Item00
        tap Glasses
        wait 1
        tap Item00
        tap Flowers
        wait 1
        tap Item00
        tap Submit
        wait 8
        shot judging.png
        dump judging.json
        wait 9
        shot result.png
        dump result.json
        quit
        """;

    [WindowFact]
    public void AWholeContestShowsStylingJudgingAndTheResult()
    {
        using var game = new GameProcess();
        var exit = game.Run(Script, timeoutSeconds: 180);
        // Checked before any file is opened, so a script that stopped midway reports the game's
        // output instead of a missing shot.
        Assert.True(exit == 0, game.Output);

        var styling = game.Shot("styling.png");
        var judging = game.Shot("judging.png");
        var result = game.Shot("result.png");
        foreach (var shot in new[] { styling, judging, result })
        {
            // The canvas is shown at half size, and the pixel rectangles below count on this size.
            Assert.Equal((540, 960), (shot.Width, shot.Height));
            Assert.True(Colours(shot) > 2000, "a screen of a few flat colours is not drawn art");
        }

        // All three pairs are compared, since two neighbouring differences would still allow the
        // result to look like the styling screen.
        Assert.True(Difference(styling, judging) > 15 && Difference(judging, result) > 15 && Difference(styling, result) > 15, "the three screens should differ");

        var stylingDump = Dump(game, "styling.json");
        Assert.Equal("Lumora", stylingDump.Scene);
        Assert.True(stylingDump.Active("/Canvas/UiPanel/AllScrollers"));
        // The sprite's number follows the tapped card: Item01 under Purse gives purse/01, and
        // Item00 under Cat gives cat/00. The dump is taken before the necklace is tapped, so later
        // items can't be checked here.
        Assert.Equal("lumora/purse/01", stylingDump.Sprite("/Canvas/UiPanel/PlayerStage/PlayerCharacter/Body/Purse"));
        Assert.Equal("lumora/cat/00", stylingDump.Sprite("/Canvas/UiPanel/PlayerStage/PlayerCharacter/Body/Cat"));

        var judgingDump = Dump(game, "judging.json");
        Assert.True(judgingDump.Active("/Canvas/UiPanel/JudgesStage") && judgingDump.Active("/Canvas/UiPanel/PlayerScoreBar"));
        Assert.False(judgingDump.Active("/Canvas/UiPanel/AllScrollers"));
        // The judges' desk across the top of the screen is quilted pink.
        var (jx0, jy0) = judgingDump.InScene(60, 160, judging.Width, judging.Height);
        // The opposite corner goes through the same dump and shot size as the first; mixing in
        // another screen's dump could move the measured rectangle off the desk.
        var (jx1, jy1) = judgingDump.InScene(480, 190, judging.Width, judging.Height);
        var (r, g, b) = Mean(judging, jx0, jy0, jx1, jy1);
        Assert.True(r > 180 && g < 150 && b > 100, $"judges' desk colour was {r},{g},{b}");

        var resultDump = Dump(game, "result.json");
        Assert.True(resultDump.Active("/Canvas/UiPanel/LevelCompletePanel"));
        Assert.Equal("30", resultDump.Text("/Canvas/UiPanel/LevelCompletePanel/Card/PlayerScore"));
        Assert.Equal(ResultWin, resultDump.Text("/Canvas/UiPanel/LevelCompletePanel/Card/Title"));
        // The result card is a light panel over the darkened stage.
        var (cx0, cy0) = resultDump.InScene(55, 420, result.Width, result.Height);
        var (cx1, cy1) = resultDump.InScene(95, 560, result.Width, result.Height);
        var card = Mean(result, cx0, cy0, cx1, cy1);
        Assert.True(card.R > 220 && card.G > 200 && card.B > 210, $"result card colour was {card}");

        using var save = JsonDocument.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "SavedGame.json")));
        // A fresh data folder starts with 1000 coins and this contest adds 600, so the file must
        // hold 1600.
        Assert.Equal(1000 + 600, save.RootElement.GetProperty("Coins").GetInt32());
    }

    private const string ResultWin = "You win!";

    /// <summary>
    /// Reads from the game's scratch folder, so it must be called before the game is disposed,
    /// which deletes that folder.
    /// </summary>
    private static SceneDumpFile Dump(GameProcess game, string name) => new(Path.Combine(game.Folder, name));
}
