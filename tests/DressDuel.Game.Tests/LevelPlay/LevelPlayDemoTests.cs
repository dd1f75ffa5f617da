/*
 * Plays the demo level scene in a headless harness and checks what play leaves behind: panels,
 * rewards, the save, the chosen player and the live textures. One test taps through level 1 with
 * an automation script, another lets the robots come without a single tap. Choices of player,
 * fabric and level go through the shared GameManager.Instance, and are set after the harness is
 * made and before the scene opens.
 */
using System.Text.Json;
using DressDuel.Engine.Automation;
using DressDuel.Engine.Scene3D;
using DressDuel.Game.LevelPlay;
using DressDuel.Game.LevelPlay.Demo;
using DressDuel.Game.State;

namespace DressDuel.Game.Tests.LevelPlay;

/// <summary>The demo tap game on the level controller, played headless through the automation driver.</summary>
public class LevelPlayDemoTests
{
    /// <summary>The window test's script for level 1, without its shots (there is no screen headless).</summary>
    private static string LevelOneScript() =>
        string.Join('\n', File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "scripts", "levelplay-level1.txt"))
            .Where(line => !line.TrimStart().StartsWith("shot ", StringComparison.Ordinal)));

    /// <summary>
    /// Looks in the active scene only, and throws unless it holds exactly one controller.
    /// </summary>
    private static ZEP_GameController Controller(GameHarness game) =>
        game.Runtime.World.ActiveScene.AllObjects().Select(o => o.GetComponent<ZEP_GameController>()).OfType<ZEP_GameController>().Single();

    [Fact]
    public void LevelOnePlaysToCompletionWithTapsOnTheRobotsByPathAndSavesTheCoins()
    {
        using var game = new GameHarness(art: true);
        game.Open(LevelPlaySceneBuilder.SceneName);
        var driver = new ScriptDriver(game.Runtime, ScriptCommand.Parse(LevelOneScript()), canCapture: false);
        // The driver gets its turn at the end of each frame; 60 * 60 frames are a minute at 60
        // frames a second, well beyond the 11 or so seconds of play.
        game.Host.Run(driver.EndOfFrame, 60 * 60);

        // Checked first, because after a failed script step the later numbers would only mislead.
        Assert.Null(driver.Failure);
        var controller = Controller(game);
        Assert.True(controller.gameplay_UI.levelCompletePanel!.ActiveInHierarchy);
        Assert.Equal((8, 2), (GameManager.Instance.totalKills, GameManager.Instance.objectivesAchieved));

        // Play took about 11 s of the 90: (R − 1) ÷ 90 × 100 is a time bonus in the 80s.
        var settled = controller.LastSettlement;
        // Eight knock-outs for 80 and two objectives for 50 make 10 and 25 apiece.
        Assert.Equal((80, 50), (settled.KillBonus, settled.ObjectiveBonus));
        // A range, since the exact second of the win may shift: by the formula above, 73 seconds
        // left give 80 and 82 give 90.
        Assert.InRange(settled.TimeBonus, 80, 90);
        // Read from the file on disk and not from SaveData.Instance, so this also shows that the
        // win was saved.
        using var save = JsonDocument.Parse(File.ReadAllText(game.SavePath));
        Assert.Equal(1000 + 100 + settled.Paid, save.RootElement.GetProperty("Coins").GetInt32());
        Assert.Equal(2, save.RootElement.GetProperty("LevelsUnlocked").GetInt32());
    }

    [Fact]
    public void ARobotThatReachesThePlayerFailsTheLevelAndStopsThePlay()
    {
        using var game = new GameHarness(art: true);
        game.Open(LevelPlaySceneBuilder.SceneName);
        Controller(game).StartPlaying();
        Assert.NotNull(game.SecondsUntil(() => Controller(game).gameplay_UI.levelFailPanel!.ActiveInHierarchy, 40));

        Assert.True(GameManager.Instance.stopPlaying && GameManager.Instance.showStats);
        Assert.Equal(0f, game.Runtime.Time.TimeScale);
        var walkers = game.Runtime.World.ActiveScene.Roots.Select(r => r.GetComponent<TapEnemy>()).OfType<TapEnemy>().ToList();
        // Assert.All passes on an empty list, so the walkers must be shown to exist first.
        Assert.NotEmpty(walkers);
        Assert.All(walkers, w => Assert.False(w.IsKnockedOut));
        // No knock-outs, no gems and no time bonus for the time left: a loss pays its lose reward alone.
        var settled = Controller(game).LastSettlement;
        Assert.Equal((0, 0, 0), (settled.KillBonus, settled.ObjectiveBonus, settled.TimeBonus));
        Assert.Equal("20", Controller(game).gameplay_UI.levelFailedCoins!.Content);
        Assert.Equal(1000 + 20, SaveData.Instance.Coins);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 2)]
    public void TheChosenPlayerAndLevelAreSetUpAndShePlaysInTheChosenFabric(int player, int level)
    {
        using var game = new GameHarness(art: true);
        GameManager.Instance.selectedPlayer = player;
        // The same number picks the player and her fabric, so the dress expected below is
        // Fabrics[player].
        GameManager.Instance.selectedTexture = player;
        GameManager.Instance.selectedLevel = level;
        game.Open(LevelPlaySceneBuilder.SceneName);
        var controller = Controller(game);

        var doll = controller.playerProps[player].player!;
        Assert.True(doll.ActiveInHierarchy);
        // The players not chosen must be destroyed, not just hidden.
        Assert.All(controller.playerProps.Where((_, i) => i != player), p => Assert.True(p.player!.IsDestroyed));
        var dress = doll.GetComponent<SkinnedMeshRenderer>()!.Materials.Single(m => m.Name == "Doll_Body");
        Assert.Equal("level/fabric_" + LevelTextures.Fabrics[player], dress.MainTexture!.Name);
        Assert.Same(controller.playerProps[player].playerCamera, World3D.ActiveCamera(game.Runtime)!.GameObject);
        // The index counts from zero and the label from one: level 2 reads "3".
        Assert.Equal((level + 1).ToString(), controller.gameplay_UI.gameLevel!.Content);
        Assert.Equal(level == 2 ? "02 : 00" : "01 : 30", controller.gameplay_UI.levelTime!.Content);
    }

    [Fact]
    public void LeavingTheSceneFreesItsTextures()
    {
        using var game = new GameHarness(art: true);
        // Taken once the harness is up, so its own textures are part of the baseline. The check
        // after opening matters too: without new textures in between, equal counts at the end
        // would prove nothing.
        var before = game.Host.Graphics.LiveTextureCount;
        game.Open(LevelPlaySceneBuilder.SceneName);
        Assert.True(game.Host.Graphics.LiveTextureCount > before);
        game.Runtime.Scenes.Register("Empty", c => c.Root("Nothing"));
        game.Open("Empty");
        Assert.Equal(before, game.Host.Graphics.LiveTextureCount);
    }
}
