using DressDuel.Engine.Core;
using DressDuel.Engine.UI;
using DressDuel.Game.Contest.Widgets;

namespace DressDuel.Game.Contest;

/// <summary>Fills the result panel from the judged contest when it is shown: who won, both scores, the reward and the stars.</summary>
public sealed class ResultCard : Component
{
    public const string WinTitle = "You win!";
    public const string LossTitle = "Your rival wins";

    public ContestMode? contest;
    public Text? title;
    public Text? playerScore;
    public Text? opponentScore;
    public Text? reward;
    public CardRank? stars;

    /// <summary>Score points per star: a starting outfit (12) earns two stars, a full one (30) five.</summary>
    public const int PointsPerStar = 6;

    protected override void OnEnabled()
    {
        if (contest is null)
            return;
        if (title is not null)
            title.Content = contest.PlayerWon ? WinTitle : LossTitle;
        if (playerScore is not null)
            playerScore.Content = contest.playerScore.ToString();
        if (opponentScore is not null)
            opponentScore.Content = contest.opponentScore.ToString();
        if (reward is not null)
            reward.Content = "+" + (contest.playerScore * ContestMode.CoinsPerPoint);
        stars?.SetRank(contest.playerScore / PointsPerStar);
    }
}
