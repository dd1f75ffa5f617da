using DressDuel.Engine.Core;
using DressDuel.Engine.UI;
using DressDuel.Game.Contest.Widgets;

namespace DressDuel.Game.Contest;

/// <summary>
/// Fills the result panel from the judged contest when it is shown: who won, both scores, the
/// reward, the stars, and the rival's name with her duels against the player, this one counted.
/// </summary>
public sealed class ResultCard : Component
{
    public const string WinTitle = "You win!";
    /// <summary>The title when the rival won, naming her.</summary>
    public static string LossTitle(string rival) => $"{rival} wins";

    public ContestMode? contest;
    public Text? title;
    public Text? playerScore;
    public Text? opponentScore;
    public Text? reward;
    public Text? rivalName;
    public Text? rivalRecord;
    public CardRank? stars;

    /// <summary>Score points per star: a starting outfit (12) earns two stars, a full one (30) five.</summary>
    public const int PointsPerStar = 6;

    protected override void OnEnabled()
    {
        if (contest is null)
            return;
        if (title is not null)
            title.Content = contest.PlayerWon ? WinTitle : LossTitle(contest.RivalName);
        if (playerScore is not null)
            playerScore.Content = contest.playerScore.ToString();
        if (opponentScore is not null)
            opponentScore.Content = contest.opponentScore.ToString();
        if (reward is not null)
            reward.Content = "+" + (contest.playerScore * ContestMode.CoinsPerPoint);
        stars?.SetRank(contest.playerScore / PointsPerStar);
        if (rivalName is not null)
            rivalName.Content = contest.RivalName;
        if (rivalRecord is not null)
            rivalRecord.Content = contest.Game.Record.Rival(contest.RivalName).Line(contest.RivalName);
    }
}
