using DressDuel.Engine.Core;
using DressDuel.Engine.UI;

namespace DressDuel.Game.Contest;

/// <summary>
/// The title over the winner at the end of judging: the winner's crown and rays when the player
/// won, a plain plate naming the rival when the rival did, so a lost contest does not look won.
/// </summary>
public sealed class OutcomeTitle : Component
{
    public ContestMode? contest;
    public GameObject? won;
    public GameObject? lost;

    /// <summary>The text of the rival's plate, which names her.</summary>
    public Text? lostText;

    protected override void OnEnabled()
    {
        var playerWon = contest?.PlayerWon ?? true;
        won?.SetActive(playerWon);
        lost?.SetActive(!playerWon);
        if (lostText is not null && contest is not null)
            lostText.Content = ResultCard.LossTitle(contest.RivalName);
    }
}
