/*
 * Plays contests through the ContestGame harness and checks what their screens draw. Each test
 * opens its own contest, moves the simulated clock with Seconds or switches objects on and off,
 * then reads titles, sprites and positions from the scene objects. Looking parts up by path ties
 * the tests to the names in the UiPanel tree. The theories run over the contest modes, so a mode
 * lacking a title, backdrop or layer picture fails by name.
 */
using DressDuel.Engine.UI;
using DressDuel.Game.Contest;
using DressDuel.Game.State;
using static DressDuel.Game.Tests.Contest.ContestGame;

namespace DressDuel.Game.Tests.Contest;

/// <summary>What the contest screens show: the search's title, and no layer shown without its picture.</summary>
public class ContestScreenTests
{
    [Theory]
    [MemberData(nameof(EachMode), MemberType = typeof(ContestGame))]
    public void SearchTitleTurnsToFoundWhenTheSearchEndsAndBackForTheNextSearch(string mode)
    {
        using var contest = Open(mode);
        var card = contest.Mode.GameObject.Find("UiPanel/SearchScreen/Card")!;
        var searching = card.Find("Title")!;
        var found = card.Find("Found")!;
        // Gathers the titles visible at the moment of the call, so comparing with a one-element
        // list also proves that the other title is hidden.
        string[] Titles() => [.. new[] { searching, found.Find("FoundTitle")! }.Where(Shown).Select(o => o.GetComponent<Text>()!.Content)];

        contest.Game.Tap("Select");
        contest.Game.Seconds(2);
        Assert.Equal(["Finding Opponent..."], Titles());
        Assert.False(Shown(found.Find("Start")));

        // 4.5 seconds after Select the search has ended; at 2 seconds it was still running.
        contest.Game.Seconds(2.5);
        Assert.Equal(["Opponent Found!"], Titles());
        Assert.True(Shown(found.Find("Start")));

        // Hiding and showing the screen stands for the next search. No time passes before the
        // check, so the title must turn back on showing, not on a later tick.
        card.Parent!.SetActive(false);
        card.Parent.SetActive(true);
        Assert.Equal(["Finding Opponent..."], Titles());
    }

    [Theory]
    [MemberData(nameof(EachMode), MemberType = typeof(ContestGame))]
    public void TheAvatarAndSearchScreensShowTheScenesBackgroundOverTheWaitingControls(string mode)
    {
        using var contest = Open(mode);
        var background = contest.UI.bgImg!;
        foreach (var screen in new[] { "AvatarScreen", "SearchScreen" })
        {
            var backdrop = contest.Mode.GameObject.Find($"UiPanel/{screen}/Backdrop")!;
            backdrop.Parent!.SetActive(true);
            contest.Game.Seconds(0.1);
            Assert.Same(background.Sprite, backdrop.GetComponent<Image>()!.Sprite);

            // Swapping the scene's background while the backdrop is up proves that the backdrop
            // follows it and does not merely copy it once.
            background.Sprite = contest.Mode.BGSprites.First(other => other != background.Sprite);
            contest.Game.Seconds(0.1);
            Assert.Same(background.Sprite, backdrop.GetComponent<Image>()!.Sprite);
        }
    }

    /// <summary>The motes over the background are placed from the game's seeded random source: each contest its own, a replay the same.</summary>
    [Fact]
    public void EachContestSparklesInItsOwnPlacesAndASeededReplayInTheSame()
    {
        static string Motes(ContestGame contest) =>
            string.Join(" ", contest.Mode.bgParticles!.Children.Select(m => $"{m.LocalPosition.X},{m.LocalPosition.Y}"));

        using var lumora = Open(nameof(Lumora), seed: 5);
        var first = Motes(lumora);
        lumora.Game.Open(nameof(Tiravo));
        // The second contest opens in the same game, further along the same random source, so its
        // places differ without another seed.
        var tiravo = Motes(new ContestGame(lumora.Game));
        using var replay = Open(nameof(Lumora), seed: 5);

        Assert.NotEqual(first, tiravo);
        Assert.Equal(first, Motes(replay));
    }

    public static TheoryData<string, SelectedItem> ModesAndHalves()
    {
        var data = new TheoryData<string, SelectedItem>();
        foreach (var mode in Modes)
        {
            data.Add(mode, SelectedItem.Top);
            data.Add(mode, SelectedItem.Shorts);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(ModesAndHalves))]
    public void EveryShownLayerOfTheCharacterHasItsPicture(string mode, SelectedItem firstHalf)
    {
        using var contest = Styling(mode);
        var body = contest.Mode.playerCharacter!.GameObject.Find("Body")!;
        void AllDrawn() => Assert.All(body.Children.Where(Shown), layer => Assert.NotNull(layer.GetComponent<Image>()!.Sprite));

        AllDrawn();
        contest.Wear(firstHalf, 1);
        // Wearing one half at index 1 must bring in the other at its first sprite: a Top tap shows
        // Shorts 0, and the reverse.
        var (other, sprites) = firstHalf == SelectedItem.Top
            ? (contest.UI.PLayerShorts!, contest.Mode.ShortsSprites)
            : (contest.UI.PlayerTop!, contest.Mode.TopSprites);
        Assert.True(Shown(other.GameObject));
        Assert.Same(sprites[0], other.Sprite);
        AllDrawn();
    }
}
