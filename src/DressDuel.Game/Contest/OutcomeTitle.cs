using DressDuel.Engine.Core;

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

    protected override void OnEnabled()
    {
        var playerWon = contest?.PlayerWon ?? true;
        won?.SetActive(playerWon);
        lost?.SetActive(!playerWon);
    }
}
