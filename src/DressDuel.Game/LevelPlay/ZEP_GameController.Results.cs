using System.Collections;
using System.Globalization;
using DressDuel.Engine.Routines;
using DressDuel.Engine.UI;
using DressDuel.Game.State;
using LoadingScreens = DressDuel.Game.Scenes.Loading;

namespace DressDuel.Game.LevelPlay;

/// <summary>The settled parts of the last reward settlement, for the result panels to show.</summary>
public readonly record struct LevelSettlement(int TimeBonus, int KillBonus, int ObjectiveBonus, int Paid);

/// <summary>Completion, failure, the reward settlement, and leaving the level.</summary>
public sealed partial class ZEP_GameController
{
    /// <summary>What the last settlement paid, part by part; the result panels read it.</summary>
    public LevelSettlement LastSettlement { get; private set; }

    /// <summary>The level's play has been won: the win reward and the bonuses, then the completion panel.</summary>
    public void LevelComplete()
    {
        Player.playerControls?.SetActive(false);
        var level = Level;
        CoinBalance.Add(Game.Save, level.winReward);
        totalReward += level.winReward;
        CalculateRewardAmount();
        StartRoutine(LevelCompleteAction());
    }

    /// <summary>
    /// The level's play has been lost (or its time ran out): the bonuses at the level's rates as they
    /// stand, then the lose reward, and from then on the level's rates pay nothing.
    /// </summary>
    public void LevelFailed()
    {
        CalculateRewardAmount();
        var level = Level;
        CoinBalance.Add(Game.Save, level.loseReward);

        // Every change to progress is written at once; without this the lose reward waited for
        // some later save and was lost if the game closed first.
        Game.SaveFile.Save();
        level.timeReward = 0;
        level.perKillReward = 0;
        level.perObjectiveReward = 0;
        Player.playerControls?.SetActive(false);
        StartRoutine(LevelFailedAction());
    }

    /// <summary>Pays the level's reward once more, for a reward earned by watching a video.</summary>
    public void DoubleYourReward()
    {
        CoinBalance.Add(Game.Save, totalReward);
        Game.SaveFile.Save();
        ShowNumber(gameplay_UI.totalCoins, Game.Save.Coins);
        ShowNumber(gameplay_UI.levelCompleteCoins, totalReward * 2);
    }

    public void RetryLevel()
    {
        gameplay_UI.loadingPanel?.SetActive(true);
        StartRoutine(LoadScene(GameObject.Scene.Name));
    }

    public void NextLevel()
    {
        var manager = Game.Session;
        if (manager.selectedLevel < gameplay_Level_Props.Length - 1)
            manager.selectedLevel++;
        gameplay_UI.loadingPanel?.SetActive(true);
        StartRoutine(LoadScene(NextScene.ToString()));
    }

    public void MainMenu()
    {
        gameplay_UI.loadingPanel?.SetActive(true);
        StartRoutine(LoadScene(PreviousScene.ToString()));
    }

    /// <summary>
    /// The reward settlement: a time bonus in proportion to the time left (R − 1 seconds of
    /// <c>timeInSeconds</c>, so a level with no time left pays slightly less than nothing), the kill
    /// and objective bonuses; paid, shown, saved.
    /// </summary>
    internal void CalculateRewardAmount()
    {
        var level = Level;
        var manager = Game.Session;
        var left = (totalMinutes * 60) + totalSeconds;
        var time = 0f;
        if (level.isTimeBased && level.timeInSeconds >= 1)
        {
            var q = (left - 1) / (float)level.timeInSeconds;
            q *= 100f;
            q *= level.timeReward;
            q /= 100f;
            time = MathF.Floor(q);
        }

        var kills = level.isKillingIncluded ? manager.totalKills * level.perKillReward : 0;
        var objectives = level.isObjecttiveIncluded ? manager.objectivesAchieved * level.perObjectiveReward : 0;
        var paid = (int)(kills + (time + objectives));
        CoinBalance.Add(Game.Save, paid);
        totalReward += paid;
        LastSettlement = new LevelSettlement((int)time, kills, objectives, paid);

        var shown = (kills + (objectives + (time + level.winReward))).ToString(CultureInfo.InvariantCulture);
        if (gameplay_UI.levelCompleteCoins is { } complete)
            complete.Content = shown;
        if (gameplay_UI.gameCompleteCoins is { } game)
            game.Content = shown;
        Game.SaveFile.Save();
    }

    private IEnumerator LevelCompleteAction()
    {
        yield return Wait.Seconds(GameWinDelay);
        soundProps.bgMusic?.Stop();
        soundProps.winSFX?.Play();
        var save = Game.Save;
        if (currentLevel == gameplay_Level_Props.Length - 1)
        {
            gameplay_UI.gameCompletePanel?.SetActive(true);
        }
        else
        {
            if (Game.Session.selectedLevel + 1 == save.LevelsUnlocked)
                save.LevelsUnlocked++;
            gameplay_UI.levelCompletePanel?.SetActive(true);
        }

        ShowNumber(gameplay_UI.totalCoins, save.Coins);
        Game.SaveFile.Save();
        LevelFlags.TimeScale = 0f;
        ShowAds(0);
    }

    private IEnumerator LevelFailedAction()
    {
        yield return Wait.Seconds(GameLooseDelay);
        soundProps.bgMusic?.Stop();
        soundProps.loseSFX?.Play();
        gameplay_UI.levelFailPanel?.SetActive(true);
        ShowNumber(gameplay_UI.totalCoins, Game.Save.Coins);
        LevelFlags.TimeScale = 0f;
        ShowAds(0);
    }

    /// <summary>Hides the result and pause panels, waits a second of real time, then loads behind the progress bar.</summary>
    private IEnumerator LoadScene(string levelName)
    {
        gameplay_UI.pausePanel?.SetActive(false);
        gameplay_UI.levelCompletePanel?.SetActive(false);
        gameplay_UI.levelFailPanel?.SetActive(false);
        gameplay_UI.gameCompletePanel?.SetActive(false);
        yield return Wait.RealSeconds(1f);
        yield return LoadingScreens.ProgressBar(Runtime, levelName, gameplay_UI.loadingBarFill, gameplay_UI.loadProgressText);
    }

    private static void ShowNumber(Text? text, int value)
    {
        if (text is not null)
            text.Content = value.ToString(CultureInfo.InvariantCulture);
    }
}
