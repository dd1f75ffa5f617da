/*
 * Takes a contest from the finished outfit to its result and out of the scene. Submit starts the
 * Judgement routine, which has the opponent dressed, brings on the judges, then shows and counts
 * three groups of points before it settles the winner. The counters run as routines of their own
 * that add to the shared playerScore and opponentScore; Judgement leaves them time through its own
 * waits instead of waiting on them. Once the scores are final it records the result, pays the
 * coins and shows the closing panels.
 */
using System.Collections;
using System.Numerics;
using DressDuel.Engine.Routines;
using DressDuel.Engine.UI;
using DressDuel.Game.Ads;
using DressDuel.Game.Scenes;
using DressDuel.Game.State;

namespace DressDuel.Game.Contest;

public abstract partial class ContestMode
{
    /// <summary>Coins paid per point of the player's final score.</summary>
    public const int CoinsPerPoint = 20;

    /// <summary>
    /// Taken with nameof, so renaming the member also changes the scene name handed to the loader.
    /// </summary>
    public const string NextScene = nameof(Scenes.Scenes.MyLevelSelection);
    public const string HomeScene = nameof(Scenes.Scenes.MyMainMenu);
    public const float NextLoadSeconds = 3f;

    /// <summary>
    /// The two figures stand mirrored about x = 0; afterwards the winner moves to the middle and
    /// the loser goes out on its own side, to x = -2000 or 2000.
    /// </summary>
    public static readonly Vector3 PlayerJudged = new(-300, -80, 700);
    public static readonly Vector3 OpponentJudged = new(300, -80, 700);
    public static readonly Vector3 WinnerSpot = new(0, 0, 200);
    public static readonly Vector3 PlayerBeaten = new(-2000, -150, 0);
    public static readonly Vector3 OpponentBeaten = new(2000, -150, 0);
    private static readonly Vector3 Below = new(0, -1000, 0);
    private static readonly Vector3 Right = new(1000, 0, 0);
    /// <summary>
    /// The waits that follow a move in Judgement are at least 0.5 seconds, so a longer move time
    /// would run into the next step.
    /// </summary>
    private const float MoveTime = 0.5f;

    /// <summary>Set once the outfit has gone to the judges: a video item paid after that is unlocked, not put on.</summary>
    private bool _submitted;

    public void Submit()
    {
        // Raised before the routine starts, so the flag already holds during the first step of the
        // judging.
        _submitted = true;
        ShowStylingControls(false);
        StartRoutine(Judgement());
        FreePhoto();

        ZEP_AdsManager.ShowInterstitial(0, null);
    }

    private IEnumerator Judgement()
    {
        // Comes first because the rounds below read the OP_ points that this works out.
        DressupOpponent();
        playerCharacter!.MoveTo(PlayerJudged, MoveTime);
        yield return Wait.Seconds(0.5f);

        var panel = judgesPanel!.GameObject;
        panel.Parent!.Parent!.SetActive(true);
        // The offset gives the slide its starting point, 1000 below the resting place. The
        // opponent gets the same treatment from the right, and is shifted before its parent is
        // switched on so that it does not appear at its old spot.
        panel.LocalPosition += Below;
        judgesPanel.MoveTo(Vector3.Zero, MoveTime);
        var opponent = opponentCharacter!.GameObject;
        opponent.LocalPosition += Right;
        opponent.Parent!.SetActive(true);
        opponentCharacter.MoveTo(OpponentJudged, MoveTime);
        yield return Wait.Seconds(1);

        UI.playerScoreBar!.SetActive(true);
        UI.opponentScoreBar!.SetActive(true);
        yield return Wait.Seconds(1);

        judgementAnimator!.Enabled = true;
        // Each round shows a group's points, leaves a second to read them, then counts them into
        // the totals. A count takes about one second at most (ten steps of 0.1), so the 1.5
        // seconds after it let it end before the next round.
        ShowPoints(0, DressingPoints, OP_DressingPoints);
        yield return Wait.Seconds(1);
        StartCounters(DressingPoints, OP_DressingPoints);
        yield return Wait.Seconds(1.5f);

        ShowPoints(1, MakeupPoints, OP_MakeupPoints);
        yield return Wait.Seconds(1);
        StartCounters(MakeupPoints, OP_MakeupPoints);
        yield return Wait.Seconds(1.5f);

        ShowPoints(2, JewelleryPoints, OP_JewellertPoints);
        yield return Wait.Seconds(1);
        StartCounters(JewelleryPoints, OP_JewellertPoints);
        yield return Wait.Seconds(2);

        panel.LocalPosition += Below;
        judgesPanel.MoveTo(Below, MoveTime);
        yield return Wait.Seconds(1);

        panel.Parent.Parent.SetActive(false);
        // Compares the running totals, so both counters must have ended by now. A tie, say 60 to
        // 60, goes to the player; keep this in step with PlayerWon.
        if (playerScore < opponentScore)
        {
            playerCharacter.MoveTo(PlayerBeaten, MoveTime);
            opponentCharacter.MoveTo(WinnerSpot, MoveTime);
        }
        else
        {
            opponentCharacter.MoveTo(OpponentBeaten, MoveTime);
            playerCharacter.MoveTo(WinnerSpot, MoveTime);
        }

        // Counted now, before anything is shown, so that closing the game on the result loses nothing.
        Game.Record.Count(ModeName, RivalName, playerScore, opponentScore);
        // Runs alongside this routine, with a delay equal to the wait before the coin slot is
        // shown.
        StartRoutine(AddCoins(0.5f));
        yield return Wait.Seconds(0.5f);

        UI.coinSlot!.SetActive(true);
        finalParticles!.SetActive(true);
        UI.winTitle!.SetActive(true);
        UI.playerScoreBar.SetActive(false);
        UI.opponentScoreBar.SetActive(false);
        yield return Wait.Seconds(4);

        UI.coinSlot.SetActive(false);
        UI.levelCompletePanel!.SetActive(true);
        yield return Wait.NextFrame;
    }

    /// <summary>Whether the player won the contest that was judged (ties go to the player).</summary>
    public bool PlayerWon => playerScore >= opponentScore;

    /// <summary>Shows a scoring group's points (0 dressing, 1 make-up, 2 jewellery), named on the boards where they have a breakdown.</summary>
    private void ShowPoints(int group, int player, int opponent)
    {
        UI.playerPoints!.Content = player.ToString();
        UI.opponentPoints!.Content = opponent.ToString();
        UI.playerBreakdown?.Show(group, player);
        UI.opponentBreakdown?.Show(group, opponent);
    }

    private void StartCounters(int player, int opponent)
    {
        // Both sides count at the same time, each in its own routine.
        StartRoutine(AddPlayerScore(player));
        StartRoutine(AddOpponentScore(opponent));
    }

    /// <summary>
    /// The score is read again at each step, after the addition, so the text shows the total over
    /// all groups so far and not the group's own points.
    /// </summary>
    private IEnumerator AddPlayerScore(int scoreToAdd) =>
        CountScore(scoreToAdd, step => playerScore += step, () => ShowScore(UI.playerScore, playerScore));

    private IEnumerator AddOpponentScore(int scoreToAdd) =>
        CountScore(scoreToAdd, step => opponentScore += step, () => ShowScore(UI.opponentScore, opponentScore));

    /// <summary>Counts a group's points into a score: steps of one for small sums, else ten steps and the rest.</summary>
    private static IEnumerator CountScore(int scoreToAdd, Action<int> add, Action show)
    {
        // 47 splits into ten steps of 4 and a remainder of 7, while 7 splits into seven steps of 1
        // and no remainder.
        var (stepValue, steps, remainder) = SplitScore(scoreToAdd);
        for (var i = 0; i < steps; i++)
        {
            add(stepValue);
            show();
            yield return Wait.RealSeconds(0.1f);
        }

        // Also reached when there are no steps, so a group worth 0 still writes the score text.
        add(remainder);
        show();
    }

    /// <summary>Step value, step count and remainder of a score count.</summary>
    public static (int StepValue, int Steps, int Remainder) SplitScore(int scoreToAdd) =>
        scoreToAdd is > -10 and < 10 ? (1, Math.Max(0, scoreToAdd), 0) : (scoreToAdd / 10, 10, scoreToAdd % 10);

    private static void ShowScore(Text? text, int score)
    {
        if (text is not null)
            text.Content = "Score : " + score;
    }

    private IEnumerator AddCoins(float delay)
    {
        yield return Wait.Seconds(delay);
        if (coinsAdder is not null)
        {
            // The amount is set before the flag that asks for it; a score of 57 pays 1140 coins.
            coinsAdder.addCoins = CoinsPerPoint * playerScore;
            coinsAdder.addNow = true;
        }

        yield return Wait.NextFrame;
    }

    public void GetDoubleRewarded()
    {
        // CheckVideoStatus takes no argument, so the reward being asked for is set beforehand.
        rewardType = RewardType.DoubleReward;
        CheckVideoStatus();
    }

    public void Next()
    {
        finalParticles?.SetActive(false);
        StartRoutine(LoadScene(NextScene, NextLoadSeconds));
        Game.Analytics.GA_Event(GA_EventType.Completed, ModeName);
    }

    private IEnumerator LoadScene(string str, float delay)
    {
        UI.uiPanel?.SetActive(false);
        UI.loadingPanel?.SetActive(true);
        // Returns the loading bar's routine without being an iterator itself, so the panels above
        // switch as soon as LoadScene is called. A yield in this method would put that off until
        // the routine first runs.
        return Loading.FillBar(Runtime, UI.fillbar, delay, str);
    }

    public void MoreGames() => Runtime.App.OpenUrl(AppAddresses.developerPageAddress);

    public void RateUs() => Runtime.App.OpenUrl(AppAddresses.storePageAddress);
}
