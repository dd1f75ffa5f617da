using DressDuel.Engine.Core;
using DressDuel.Engine.UI;

namespace DressDuel.Game.Contest;

/// <summary>Fills the result panel from the judged contest when it is shown: outcome, score, reward and stars.</summary>
public sealed class ResultCard : Component
{
    public ContestMode? contest;
    public Text? title;
    public Text? score;
    public Text? reward;
    public CardRank? stars;

    /// <summary>Score points per star: a starting outfit (12) earns two stars, a full one (30) five.</summary>
    public const int PointsPerStar = 6;

    protected override void OnEnabled()
    {
        if (contest is null)
            return;
        if (title is not null)
            title.Content = contest.PlayerWon ? "You Win!" : "Nice Try!";
        if (score is not null)
            score.Content = "Score : " + contest.playerScore;
        if (reward is not null)
            reward.Content = "+" + (contest.playerScore * ContestMode.CoinsPerPoint);
        stars?.SetRank(contest.playerScore / PointsPerStar);
    }
}
