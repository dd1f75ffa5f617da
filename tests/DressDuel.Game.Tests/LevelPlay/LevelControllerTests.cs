/*
 * Plays levels in the headless game and checks how the level controller handles the countdown,
 * coins, unlocking, result panels and scene changes. Each test opens a scene through the fixture
 * with one set of properties per level, sets counters or the clock by hand, calls the controller
 * directly, and then reads the UI texts, the save file and the shared SaveData and GameManager
 * instances. Those instances are set after Open, once the level is ready. Two clocks matter: the
 * countdown, typing and loading run on real time, the win delay on game time, which pausing and
 * result panels stop.
 */
using System.Text.Json;
using DressDuel.Engine.Scene3D;
using DressDuel.Game.Ads;
using DressDuel.Game.LevelPlay;
using DressDuel.Game.State;
using static DressDuel.Game.Tests.LevelPlay.LevelFixture;

namespace DressDuel.Game.Tests.LevelPlay;

/// <summary>
/// The coin sums assume the fixture's defaults: a balance of 1000, 100 for a win, 20 for a loss, 10
/// a kill, 25 an objective, and a time reward of 100. Changing one of these shifts the expected
/// numbers in many tests.
/// </summary>
public class LevelControllerTests
{
    /// <summary>
    /// Reads the balance from the file rather than from memory, so a match proves the coins were
    /// written; it throws if no save exists yet.
    /// </summary>
    private static int SavedCoins(LevelFixture level) =>
        JsonDocument.Parse(File.ReadAllText(level.Game.SavePath)).RootElement.GetProperty("Coins").GetInt32();

    /// <summary>
    /// A missing object counts as not shown, as does one whose parent is hidden, so a negative
    /// check also passes on a null reference.
    /// </summary>
    private static bool Shown(Engine.Core.GameObject? o) => o is { ActiveInHierarchy: true };

    /// <summary>
    /// Whole minutes are split off and both parts padded to two digits: 90 gives 1 and 30, and 120
    /// gives "02 : 00", not "01 : 60".
    /// </summary>
    [Theory]
    [InlineData(90, "01 : 30")]
    [InlineData(5, "00 : 05")]
    [InlineData(120, "02 : 00")]
    [InlineData(600, "10 : 00")]
    public void TheCountdownStartsAtTheLevelsTime(int seconds, string text)
    {
        using var level = Open([Props(seconds)]);
        Assert.Equal(text, level.UI.levelTime!.Content);
        Assert.True(Shown(level.UI.levelTime.GameObject.Parent));
    }

    [Fact]
    public void TheCountdownTicksOnRealTimeAndTurnsAMinuteIntoSeconds()
    {
        using var level = Open([Props(90)]);
        var tick = level.Controller.soundProps.countDownSFX!;
        level.Game.Runtime.Time.Scale.Set("test", 0f); // the countdown goes on while the level stands still
        // Thirty ticks lead from 01 : 30 to 01 : 00, each playing the sound once; the next one has
        // to borrow from the minutes and show 00 : 59.
        Assert.NotNull(level.Game.SecondsUntil(() => level.UI.levelTime!.Content == "01 : 00", 31));
        Assert.Equal(30, tick.PlayCount);
        Assert.NotNull(level.Game.SecondsUntil(() => level.UI.levelTime!.Content == "00 : 59", 1.1));
        Assert.Equal(31, tick.PlayCount);
    }

    [Fact]
    public void ALevelWithoutACountdownHidesTheTimerBoxAndIsSetUpAtOnce()
    {
        using var level = Open([Props(), Props()]);
        Assert.False(Shown(level.UI.levelTime!.GameObject.Parent));
        Assert.True(Shown(level.UI.pauseBtn));
        Assert.True(Shown(level.Level(0).gameLevel));
        // The levels not chosen are destroyed, not just hidden, so their objects can't be used
        // after the set-up.
        Assert.True(level.Level(1).gameLevel!.IsDestroyed);
    }

    /// <summary>
    /// The bonus is (seconds left − 1) ÷ level time × time reward, rounded towards minus infinity.
    /// For 45 s, 250 and 44 left: 43 ÷ 45 × 250 = 238.9, giving 238. With none left, −1 ÷ 60 × 100
    /// = −1.67 gives −2, where cutting off the fraction would give −1. A level time of zero yields
    /// 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(60, 100, 30, 48)]   // q = 29 ÷ 60 × 100 × 100 ÷ 100, just over 48
    [InlineData(60, 100, 0, -2)]    // no time left: slightly less than nothing
    [InlineData(60, 100, 60, 98)]
    [InlineData(45, 250, 44, 238)]
    [InlineData(0, 100, 0, 0)]      // no countdown, no time bonus
    public void TheTimeBonusIsInProportionToTheTimeLeftRoundedDown(int timeInSeconds, int timeReward, int secondsLeft, int bonus)
    {
        var props = Props(timeInSeconds);
        props.timeReward = timeReward;
        using var level = Open([props]);
        // The controller keeps the remaining time as minutes and seconds, so 60 seconds left has
        // to be set as 1 and 0.
        var controller = level.Controller;
        (controller.totalMinutes, controller.totalSeconds) = (secondsLeft / 60, secondsLeft % 60);
        var before = SaveData.Instance.Coins;

        controller.CalculateRewardAmount();
        Assert.Equal(bonus, controller.LastSettlement.TimeBonus);
        Assert.Equal(before + bonus, SaveData.Instance.Coins);
        Assert.Equal(before + bonus, SavedCoins(level));
        // No kills or objectives were counted, so the time bonus is the whole reward.
        Assert.Equal(bonus, controller.totalReward);
    }

    [Fact]
    public void CompletionPaysTheWinRewardAndTheKillAndObjectiveBonusesEachTimeItIsCalled()
    {
        var props = Props(60);
        using var level = Open([props, Props()]);
        var controller = level.Controller;
        (controller.totalMinutes, controller.totalSeconds) = (0, 30);
        GameManager.Instance.totalKills = 8;
        GameManager.Instance.objectivesAchieved = 2;

        controller.LevelComplete();
        var paid = 100 + 48 + 80 + 50;
        Assert.Equal(1000 + paid, SaveData.Instance.Coins);
        Assert.Equal(paid.ToString(), level.UI.levelCompleteCoins!.Content);
        Assert.Equal(paid.ToString(), level.UI.gameCompleteCoins!.Content);
        // The settlement's last figure, 178, sums the three bonuses only; the win reward of 100
        // comes on top, making the 278 paid.
        Assert.Equal(new LevelSettlement(48, 80, 50, 178), controller.LastSettlement);

        // No frame runs between the calls, so the clock still reads 30 and the second call pays
        // another 278. The total reward adds up over calls, whereas the last settlement is
        // replaced by each.
        controller.LevelComplete();
        Assert.Equal(1000 + (2 * paid), SaveData.Instance.Coins);
        Assert.Equal(2 * paid, controller.totalReward);

        // Without the flags the bonuses are not paid, whatever the counters say.
        props.isKillingIncluded = props.isObjecttiveIncluded = false;
        controller.CalculateRewardAmount();
        Assert.Equal(new LevelSettlement(48, 0, 0, 48), controller.LastSettlement);
    }

    [Fact]
    public void TheLevelsCoinsSaturateAtTheLargestBalanceAndANegativeBonusStillLowersIt()
    {
        using var level = Open([Props(60)]);
        var controller = level.Controller;
        // Only 50 coins fit below the limit, while 198 are due. The balance must stop at the
        // maximum rather than wrap round to a negative number.
        SaveData.Instance.Coins = int.MaxValue - 50;
        controller.LevelComplete(); // 100 won, and a time bonus of 98 for the whole minute left
        Assert.Equal(int.MaxValue, SavedCoins(level));

        (controller.totalMinutes, controller.totalSeconds) = (0, 0);
        // With the clock at zero the bonus is −2, taken from the capped balance and not from the
        // larger sum that didn't fit.
        controller.CalculateRewardAmount();
        Assert.Equal(int.MaxValue - 2, SaveData.Instance.Coins);
    }

    [Fact]
    public void FailureSettlesAtTheRatesAsTheyStandAddsTheLoseRewardAndZeroesTheRates()
    {
        using var level = Open([Props(60)]);
        var controller = level.Controller;
        (controller.totalMinutes, controller.totalSeconds) = (0, 30);
        GameManager.Instance.totalKills = 3;
        GameManager.Instance.objectivesAchieved = 1;

        // The order matters here: the bonuses are worked out before the rates are zeroed. The
        // balance becomes 1000 + 48 + 30 + 25 + 20 = 1123.
        controller.LevelFailed();
        Assert.Equal(1000 + 48 + 30 + 25 + 20, SaveData.Instance.Coins);
        Assert.Equal(SaveData.Instance.Coins, SavedCoins(level)); // the lose reward is saved at once
        Assert.Equal(48 + 30 + 25, controller.totalReward);      // it is no part of the level's reward
        var rates = level.Level(0);
        Assert.Equal((0, 0, 0), (rates.timeReward, rates.perKillReward, rates.perObjectiveReward));

        // The zeroed rates belong to the level itself, so completing it afterwards pays the win
        // reward of 100 and no bonus, though the kill and objective counters still stand.
        controller.LevelComplete();
        Assert.Equal(new LevelSettlement(0, 0, 0, 0), controller.LastSettlement);
        Assert.Equal(1000 + 48 + 30 + 25 + 20 + 100, SaveData.Instance.Coins);

        level.Game.Seconds(0.6);
        Assert.True(Shown(level.UI.levelFailPanel));
        Assert.Equal(1, controller.soundProps.loseSFX!.PlayCount);
        Assert.Equal(0f, level.Game.Runtime.Time.TimeScale);
    }

    [Fact]
    public void TimeRunningOutFailsALevelThatSaysSoWithANegativeTimeBonus()
    {
        var props = Props(5);
        props.failOnTimeUp = true;
        using var level = Open([props]);
        GameManager.Instance.totalKills = 3;

        // Seven seconds cover the five of the countdown and the short delay before the panel.
        Assert.NotNull(level.Game.SecondsUntil(() => Shown(level.UI.levelFailPanel), 7));
        Assert.Equal("00 : 00", level.UI.levelTime!.Content);
        Assert.True(GameManager.Instance.showStats);

        // −1 ÷ 5 × 100 rounded down is −20; kills 3 × 10; then the lose reward of 20.
        Assert.Equal(1000 - 20 + 30 + 20, SaveData.Instance.Coins);
        Assert.Equal(-20, level.Controller.LastSettlement.TimeBonus);
    }

    /// <summary>
    /// A level unlocks the next one only if its number equals the count unlocked. Index 1 is level
    /// 2: with 2 unlocked the count rises to 3, with 5 it stays, and with 1 it stays too, since
    /// level 2 lies beyond what was unlocked.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(1, 5, 5)]
    [InlineData(0, 1, 2)]
    [InlineData(1, 1, 1)]
    public void CompletionUnlocksTheNextLevelOnlyFromTheHighestLevel(int levelIndex, int unlocked, int expected)
    {
        // The debug settings count from one, hence the added 1 to reach the wanted index.
        using var level = Open([Props(), Props(), Props()], c => (c.isDebug, c.playLevel, c.currentPlayer, c.currentTexture) = (true, levelIndex + 1, 1, 1));
        SaveData.Instance.LevelsUnlocked = unlocked;
        level.Controller.LevelComplete();
        level.Game.Seconds(0.9);
        Assert.False(Shown(level.UI.levelCompletePanel)); // the win delay is game time
        level.Game.Seconds(0.2);

        Assert.True(Shown(level.UI.levelCompletePanel));
        Assert.False(Shown(level.UI.gameCompletePanel));
        Assert.Equal(expected, SaveData.Instance.LevelsUnlocked);
        // Looks for the text as written to disk, so it relies on the serializer putting a space
        // after the colon.
        Assert.Contains($"\"LevelsUnlocked\": {expected}", File.ReadAllText(level.Game.SavePath));
        Assert.Equal(0f, level.Game.Runtime.Time.TimeScale);
        Assert.Equal(1, level.Controller.soundProps.winSFX!.PlayCount);
    }

    [Fact]
    public void CompletingTheLastLevelShowsTheGameCompletePanelAndUnlocksNothing()
    {
        using var level = Open([Props(), Props()], c => (c.isDebug, c.playLevel, c.currentPlayer, c.currentTexture) = (true, 2, 1, 1));
        // Level 2 is the highest unlocked and would normally open the next; being the last level
        // is what keeps the count at 2.
        SaveData.Instance.LevelsUnlocked = 2;
        level.Controller.LevelComplete();
        level.Game.Seconds(1.1);
        Assert.True(Shown(level.UI.gameCompletePanel));
        Assert.False(Shown(level.UI.levelCompletePanel));
        Assert.Equal(2, SaveData.Instance.LevelsUnlocked);
        Assert.Equal(0, level.Controller.soundProps.gameCompleteSFX!.PlayCount);
    }

    /// <summary>
    /// Next raises the selected index but stops at the last, so 0 becomes 1 and 2 of three levels
    /// stays 2. Retry and Menu leave it alone.
    /// </summary>
    [Theory]
    [InlineData("Next", 0, "MyGamePlay", 1)]
    [InlineData("Next", 2, "MyGamePlay", 2)] // the last level keeps its number
    [InlineData("Retry", 1, LevelFixture.Scene, 1)]
    [InlineData("Menu", 1, "MyMainMenu", 1)]
    public void LeavingGoesThroughTheLoadingScreenAfterASecondOfRealTime(string button, int levelIndex, string scene, int selectedAfter)
    {
        using var level = Open([Props(), Props(), Props()], c => (c.isDebug, c.playLevel, c.currentPlayer, c.currentTexture) = (true, levelIndex + 1, 1, 1));
        level.UI.levelCompletePanel!.SetActive(true);
        level.Game.Runtime.Time.Scale.Set("level", 0f); // as on a result panel
        Action leave = button switch
        {
            "Next" => level.Controller.NextLevel,
            "Retry" => level.Controller.RetryLevel,
            _ => level.Controller.MainMenu,
        };
        // Kept from before the change, so the old scene's progress text can still be read once the
        // new scene is active.
        var ui = level.UI;
        var runtime = level.Game.Runtime;
        var (before, start) = (runtime.World.ActiveScene, runtime.Time.RealTime);
        leave();
        Assert.True(Shown(ui.loadingPanel));
        Assert.False(Shown(ui.levelCompletePanel));
        Assert.Equal(selectedAfter, GameManager.Instance.selectedLevel);

        // Compares the scene object, not its name: Retry loads a scene of the same name, and a
        // name check could not tell when it had been replaced. The limit of 180 frames is three
        // seconds.
        Assert.True(level.Game.Host.RunUntil(() => runtime.World.ActiveScene != before, 180));
        Assert.Equal(scene, level.Game.SceneName);
        Assert.InRange(runtime.Time.RealTime - start, 1.0, 1.2);
        Assert.Equal("100%", ui.loadProgressText!.Content);
    }

    /// <summary>
    /// Each pause or resume flips the flag instead of setting it: pause gives true, resume false,
    /// and two more pauses true and then false.
    /// </summary>
    [Fact]
    public void PauseAndResumeInvertTheTimerFlagSoTwoPausesLeaveTheCountdownRunning()
    {
        using var level = Open([Props(90), Props()], c => (c.isDebug, c.playLevel, c.currentPlayer, c.currentTexture) = (true, 1, 1, 1));
        var controller = level.Controller;
        var runtime = level.Game.Runtime;
        var asked = level.Game.Host.Log.Count(ZEP_AdsManager.NotFound);

        controller.PauseGame();
        Assert.True(controller.timerPaused);
        Assert.True(Shown(level.UI.pausePanel));
        Assert.Equal((0f, true), (runtime.Time.TimeScale, runtime.Audio.Paused));
        Assert.Equal(asked + 1, level.Game.Host.Log.Count(ZEP_AdsManager.NotFound)); // an interstitial is asked for
        // Long enough for two ticks, so a countdown that was still running would show by now.
        level.Game.Seconds(2.5);
        Assert.Equal("01 : 30", level.UI.levelTime!.Content);

        controller.ResumeGame();
        Assert.False(controller.timerPaused);
        Assert.Equal((1f, false), (runtime.Time.TimeScale, runtime.Audio.Paused));
        Assert.False(Shown(level.UI.pausePanel));

        controller.PauseGame();
        controller.PauseGame();
        Assert.False(controller.timerPaused);
        // The flag is false again, so the countdown moves although the time scale is still 0,
        // because it doesn't depend on game time.
        level.Game.Seconds(2.5);
        Assert.NotEqual("01 : 30", level.UI.levelTime.Content);
        Assert.Equal(0f, runtime.Time.TimeScale);
    }

    [Fact]
    public void TheInstructionTypesOutInRealTimeWhileTheLevelStandsStillThenPlayStartsTheCountdown()
    {
        using var level = Open([Props(30, instruction: true)]);
        var runtime = level.Game.Runtime;
        Assert.Equal(0f, runtime.Time.TimeScale);
        Assert.True(Shown(level.UI.instructionPanel));
        Assert.True(Shown(level.Level(0).gameLevel)); // the level stands ready behind the instruction
        Assert.NotNull(level.Game.SecondsUntil(() => level.UI.startInstruction!.Content == "Tap the robots!", 1));
        // Two ticks would have passed if the countdown had begun with the instruction; it must
        // wait for StartPlaying, which also restores the time scale.
        level.Game.Seconds(2);
        Assert.Equal("00 : 30", level.UI.levelTime!.Content); // no countdown before play

        level.Controller.StartPlaying();
        Assert.Equal(1f, runtime.Time.TimeScale);
        Assert.False(Shown(level.UI.instructionPanel));
        Assert.NotNull(level.Game.SecondsUntil(() => level.UI.levelTime.Content == "00 : 29", 1.1));
    }

    [Fact]
    public void DebugSettingsChooseTheLevelPlayerAndTextureAndTheSetUpDressesOnlyThatPlayer()
    {
        using var level = Open([Props(), Props(), Props()], c => (c.isDebug, c.playLevel, c.currentPlayer, c.currentTexture) = (true, 3, 2, 2));
        var controller = level.Controller;
        var manager = GameManager.Instance;
        // The settings 3, 2, 2 count from one and become the indices 2, 1, 1; the level label goes
        // back to counting from one and shows 3.
        Assert.Equal((2, 1, 1), (manager.selectedLevel, manager.selectedPlayer, manager.selectedTexture));
        Assert.Equal((2, 1), (controller.currentLevel, controller.currentPlayer));
        Assert.Equal("3", level.UI.gameLevel!.Content);
        Assert.True(Shown(level.Level(2).gameLevel));
        Assert.True(level.Level(0).gameLevel!.IsDestroyed && level.Level(1).gameLevel!.IsDestroyed);

        var chosen = controller.playerProps[1];
        Assert.True(controller.playerProps[0].player!.IsDestroyed);
        Assert.True(Shown(chosen.player));
        Assert.True(World3D.ActiveCamera(level.Game.Runtime) is { } camera && camera.GameObject == chosen.playerCamera);
        Assert.Equal(level.Level(2).spawnPoint!.Position, chosen.player!.GetComponent<Transform3D>()!.Position);
        // Only the first material receives the chosen texture; the second must be left without
        // one.
        var materials = chosen.player.GetComponent<SkinnedMeshRenderer>()!.Materials;
        Assert.Same(chosen.playerTextures[1], materials[0].MainTexture);
        Assert.Null(materials[1].MainTexture);
    }

    [Fact]
    public void DoublingTheRewardPaysWhatTheLevelPaidOnceMore()
    {
        using var level = Open([Props(win: 100), Props()]);
        GameManager.Instance.totalKills = 5;
        level.Controller.LevelComplete();
        Assert.Equal(150, level.Controller.totalReward);
        Assert.Equal(1150, SaveData.Instance.Coins);

        // The level paid 100 + 5 × 10 = 150. Doubling adds that same 150 each time, so the balance
        // goes 1150, 1300, 1450; the panel shows 300 after the first, while the amount added
        // doesn't grow.
        level.Controller.DoubleYourReward();
        Assert.Equal(1300, SavedCoins(level));
        Assert.Equal("300", level.UI.levelCompleteCoins!.Content);
        Assert.Equal("1300", level.UI.totalCoins!.Content);
        level.Controller.DoubleYourReward();
        Assert.Equal(1450, SaveData.Instance.Coins);
    }

    /// <summary>
    /// The two settings differ in each row, so mixing up music and effects would fail.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void SoundsSwitchedOffInTheSettingsStaySilent(bool music, bool sound)
    {
        // The settings are in the save file before the level opens. JSON wants lower-case true and
        // false, whereas C# prints them capitalised.
        using var level = Open([Props()], saveJson: $"{{\"isMusic\": {music.ToString().ToLowerInvariant()}, \"isSound\": {sound.ToString().ToLowerInvariant()}}}");
        var sounds = level.Controller.soundProps;
        Assert.Equal(music, sounds.bgMusic!.Enabled);
        Assert.All(new[] { sounds.winSFX, sounds.loseSFX, sounds.countDownSFX, sounds.defaultBtnSFX, sounds.gameCompleteSFX }, s => Assert.Equal(sound, s!.Enabled));
        level.Controller.LevelComplete();
        level.Game.Seconds(1.1);
        Assert.Equal(sound ? 1 : 0, sounds.winSFX!.PlayCount);
    }

    [Fact]
    public void ALevelIndexOutsideTheScenesLevelsStopsTheSetUpWithAClearError()
    {
        // Play level 4 becomes index 3 with only one level present. The error comes out of Open
        // itself, so there is no fixture to dispose of here.
        var error = Assert.Throws<InvalidOperationException>(() => Open([Props()], c => (c.isDebug, c.playLevel) = (true, 4)));
        Assert.Contains("level index 3 is outside the 1 level(s)", error.Message);
    }
}
