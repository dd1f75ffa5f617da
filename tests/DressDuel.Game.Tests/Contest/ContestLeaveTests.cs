/*
 * Brings a contest to the avatar, search, styling or preview screen, taps Home there and follows
 * both answers to the question that comes up. No leaves the contest running; Yes shows the loading
 * panel and ends in the main menu. Coins, dress locks and the event count are read once the screen
 * is reached and compared after the menu has run for a while, so purchases made on the way don't
 * count as changes.
 */
using DressDuel.Game.Contest;
using DressDuel.Game.State;
using static DressDuel.Game.Tests.Contest.ContestGame;
using SceneNames = DressDuel.Game.Scenes.Scenes;

namespace DressDuel.Game.Tests.Contest;

/// <summary>Home on the avatar, search, styling and preview screens: "Leave this contest?", and on yes the main menu with nothing paid.</summary>
public class ContestLeaveTests
{
    /// <summary>
    /// Each name is passed to At, where "avatar" has no case of its own: the contest opens there,
    /// so nothing needs tapping.
    /// </summary>
    public static TheoryData<string> Screens() => ["avatar", "search", "styling", "preview"];

    private static ContestGame At(string screen)
    {
        var contest = Open(nameof(Sorelle));
        switch (screen)
        {
            case "search":
                contest.Game.Tap("Select");
                contest.Game.Seconds(1);
                break;
            case "styling":
            case "preview":
                contest.IntoStyling();
                // The dress must be both locked and priced in coins, so that wearing it changes
                // the saved locks before Home is tapped.
                var priced = contest.Mode.dressList.FindIndex(i => i is { isLocked: true, coinsUnlock: true });
                contest.Wear(SelectedItem.Dress, priced);
                if (screen == "preview")
                {
                    // Twelve put-ons at once bring the Preview button.
                    contest.Game.Tap("Surprise");
                    contest.Game.Tap("Preview");
                    contest.Game.Seconds(0.6);
                }

                break;
        }

        return contest;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void LeavingAContestAsksFirstThenGoesToModeSelectionPayingNothing(string screen)
    {
        using var contest = At(screen);
        var game = contest.Game;
        var coins = SaveData.Instance.Coins;
        var locks = contest.SavedLocks("makeoverItems", "DressLock");
        // Only events past this count are searched for the completion event, since earlier ones
        // belong to the setup.
        var events = game.Events().Count;

        game.Tap("Home");
        Assert.True(Shown(game.Find("/Canvas/UiPanel/LeavePanel")));
        Assert.Equal("Leave this contest?", game.Find("/Canvas/UiPanel/LeavePanel/Card/Title")!.GetComponent<Engine.UI.Text>()!.Content);
        game.Tap("No");
        Assert.False(Shown(game.Find("/Canvas/UiPanel/LeavePanel")));
        Assert.Equal(nameof(Sorelle), game.SceneName);

        game.Tap("Home");
        game.Tap("Yes");
        Assert.True(Shown(contest.UI.loadingPanel));
        var seconds = game.SecondsUntilScene(nameof(SceneNames.MyMainMenu), 6);
        Assert.InRange(seconds!.Value, 2.9, 3.2);
        // Five more seconds in the menu give a late payout or save time to show up in the checks
        // below.
        game.Seconds(5);

        Assert.Equal(coins, SaveData.Instance.Coins);
        Assert.Equal(coins, contest.SavedCoins());
        Assert.Equal(locks, contest.SavedLocks("makeoverItems", "DressLock"));
        Assert.DoesNotContain($"Complete {nameof(Sorelle)}", game.Events().Skip(events));
    }

    [Fact]
    public void HomeGoesWithSubmit()
    {
        using var contest = Styling(nameof(Tiravo));
        Assert.True(contest.Game.HasButton("Home"));
        contest.Game.Tap("Submit");
        Assert.False(contest.Game.HasButton("Home"));
    }
}
