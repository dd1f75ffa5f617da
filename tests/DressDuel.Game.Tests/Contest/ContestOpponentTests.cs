/*
 * Covers the timed search for an opponent and the random outfit she gets. The search tests tap
 * Select and step the game, watching the avatar, ID, name and sound; the outfit tests call
 * DressupOpponent directly and read the points and the active images. Where draws matter, the
 * contest is opened with a fixed seed. The search needs the avatars in place before Select and
 * runs once per scene, so a test that wants another search has to open a new contest.
 */
using DressDuel.Engine.Rendering;
using DressDuel.Game.Contest;
using DressDuel.Game.State;
using static DressDuel.Game.Tests.Contest.ContestGame;

namespace DressDuel.Game.Tests.Contest;

/// <summary>The opponent search and the opponent's random outfit.</summary>
public class ContestOpponentTests
{
    [Fact]
    public void SearchFlipsThroughTheAvatarsInTurnAboutEveryFifthOfASecondForFourSeconds()
    {
        using var contest = Open(nameof(Tiravo));
        var mode = contest.Mode;
        var avatars = mode.opponentAvatars;
        var shown = new List<(double Time, Sprite? Avatar, string Id, string Name)>();
        contest.Game.Tap("Select");
        var start = contest.Game.Runtime.Time.Time;
        // Read after the tap, because this is the index of the first avatar shown and all later
        // ones are counted from it.
        var first = mode.startIndex;
        Sprite? last = contest.UI.opponentAvatar_1!.Sprite;
        // Takes 300 single steps, more than the search needs, so that flips after its end would be
        // recorded too.
        for (var frame = 0; frame < 5 * 60; frame++)
        {
            contest.Game.Host.Step();
            var now = contest.UI.opponentAvatar_1.Sprite;
            // A flip is noticed by a new picture or a new ID. The count is tested first because
            // shown[^1] would throw on an empty list.
            if (shown.Count == 0 || now != last || contest.UI.opponentID!.Content != shown[^1].Id)
                shown.Add((contest.Game.Runtime.Time.Time - start, now, contest.UI.opponentID!.Content, contest.UI.opponentName!.Content));
            last = now;
        }

        // Four seconds at about 0.2 seconds a flip make 20 entries, with one either way for frame
        // rounding.
        Assert.InRange(shown.Count, 19, 21);
        for (var i = 0; i < shown.Count; i++)
        {
            // The index wraps at the end of the array: with 5 avatars and a first index of 3, the
            // third entry (i = 2) is avatar 0.
            Assert.Same(avatars[(first + i) % avatars.Length], shown[i].Avatar);
            Assert.InRange(int.Parse(shown[i].Id), 1200000, 4999999);
            Assert.Equal(RivalNames.Of(nameof(Tiravo), (first + i) % avatars.Length), shown[i].Name); // each avatar is one rival, named with her
        }

        Assert.Equal(shown[^1].Name, mode.RivalName);

        // Zipping the list with itself shifted by one gives the pairs of neighbouring flips, so
        // each single gap is checked, not just the average.
        Assert.All(shown.Zip(shown.Skip(1)), p => Assert.InRange(p.Second.Time - p.First.Time, 0.18, 0.22));
        Assert.InRange(shown[^1].Time, 3.7, 4.05);
        Assert.Same(shown[^1].Avatar, contest.UI.opponentAvatar_2!.Sprite);
        Assert.True(mode.findDelay >= ContestMode.SearchSeconds);
        Assert.False(mode.opponentSfx!.IsPlaying);
    }

    [Theory]
    [InlineData(nameof(Lumora), true)]
    [InlineData(nameof(Sorelle), false)]
    [InlineData(nameof(Tiravo), false)]
    public void OnlyLumoraShowsAnOpponentNumberBeforeTheSearch(string mode, bool numbered)
    {
        using var contest = Open(mode);
        var id = contest.UI.opponentID!.Content;
        // An empty text fails to parse and gives false, which matches the modes without a number;
        // the range is the same one the search draws from.
        Assert.Equal(numbered, int.TryParse(id, out var n) && n is >= 1200000 and < 5000000);
        if (!numbered)
            Assert.Equal("", id);
    }

    [Fact]
    public void OpponentPointsFollowTheOddsOfTwoInThreePerOptionalCategory()
    {
        using var contest = Open(nameof(Lumora), seed: 7);
        var mode = contest.Mode;
        const int Draws = 27000;
        var dressing = new Dictionary<int, int>();
        var jewellery = new Dictionary<int, int>();
        for (var i = 0; i < Draws; i++)
        {
            // The points are set back to zero before each draw, so that the totals read below
            // belong to this outfit alone.
            mode.OP_DressingPoints = mode.OP_MakeupPoints = mode.OP_JewellertPoints = 0;
            mode.DressupOpponent();
            Assert.Equal(10, mode.OP_MakeupPoints);
            dressing[mode.OP_DressingPoints] = dressing.GetValueOrDefault(mode.OP_DressingPoints) + 1;
            jewellery[mode.OP_JewellertPoints] = jewellery.GetValueOrDefault(mode.OP_JewellertPoints) + 1;
        }

        // Optional categories drawn: 0, 1, 2, 3 with chances 1, 6, 12, 8 in 27.
        (int Dressing, int Jewellery, int In27)[] odds = [(2, 0, 1), (5, 3, 6), (7, 6, 12), (10, 10, 8)];
        // The sets of totals must match exactly, so a total outside the table fails even if it was
        // drawn once. Both sides are sorted because a dictionary promises no key order.
        Assert.Equal(odds.Select(o => o.Dressing).Order(), dressing.Keys.Order());
        Assert.Equal(odds.Select(o => o.Jewellery).Order(), jewellery.Keys.Order());
        foreach (var (d, j, in27) in odds)
        {
            // With a chance of 2/3 for each of three categories, none is drawn in 1 of 27 cases,
            // one in 6, two in 12 and all in 8. For none, 27000 draws give 1000 expected.
            var expected = Draws * in27 / 27.0;
            // Four times the square root of the expected count is a little over four standard
            // deviations: 1000 expected allows about 874 to 1126.
            var margin = 4 * Math.Sqrt(expected);
            Assert.InRange(dressing[d], expected - margin, expected + margin);
            Assert.InRange(jewellery[j], expected - margin, expected + margin);
        }
    }

    [Fact]
    public void OpponentWearsWhatItDrawsAndNeverATopOrShorts()
    {
        using var contest = Open(nameof(Sorelle), seed: 3);
        var mode = contest.Mode;
        var ui = contest.UI;
        mode.DressupOpponent();

        Assert.All(new[] { ui.OpponentDress, ui.OpponentHair, ui.OpponentEyes, ui.OpponentLips }, i => Assert.True(i!.GameObject.ActiveSelf));
        Assert.InRange(mode.Showing(SelectedItem.Dress, ui.OpponentDress).Item, 0, mode.DressSprites.Length - 1);
        var optional = new[] { ui.OpponentCat, ui.OpponentPurse, ui.OpponentFlowers }.Count(i => i!.GameObject.ActiveSelf);
        // The dress counts as one category beside the optional ones: with cat and purse but no
        // flowers, 1 + 2 = 3 go into the points.
        Assert.Equal(OutfitPoints.Group(1 + optional, OutfitPoints.DressingCategories), mode.OP_DressingPoints);
        Assert.False(ui.OpponentTop!.GameObject.ActiveSelf || ui.OppoentShorts!.GameObject.ActiveSelf);
    }

    [Fact]
    public void WithoutOpponentAvatarsTheSearchStillRunsItsFourSecondsButShowsNothing()
    {
        using var contest = Open(nameof(Sorelle));
        var mode = contest.Mode;
        // Emptied after the scene has opened and before Select, so that the search itself meets
        // the empty array.
        mode.opponentAvatars = [];
        var before = contest.UI.opponentAvatar_1!.Sprite;
        contest.Game.Tap("Select");
        // 3.8 seconds and then 4.2 in total lie on either side of the four-second end; the sound
        // tells whether the search is still running.
        contest.Game.Seconds(3.8);
        Assert.True(mode.opponentSfx!.IsPlaying);
        contest.Game.Seconds(0.4);
        Assert.False(mode.opponentSfx.IsPlaying);
        Assert.Same(before, contest.UI.opponentAvatar_1.Sprite);
        Assert.Equal("", contest.UI.opponentID!.Content);
    }

    [Fact]
    public void TheSearchRunsOncePerScene()
    {
        using var contest = Open(nameof(Lumora));
        var mode = contest.Mode;
        contest.Game.Tap("Select");
        contest.Game.Seconds(4.5);
        var (avatar, id) = (contest.UI.opponentAvatar_1!.Sprite, contest.UI.opponentID!.Content);

        // Called directly instead of through the button. One second would hold about five flips,
        // so a second search would change the picture or the ID.
        mode.SelectAvatar();
        contest.Game.Seconds(1);
        Assert.Equal((avatar, id), (contest.UI.opponentAvatar_1.Sprite, contest.UI.opponentID.Content));
        Assert.False(mode.opponentSfx!.IsPlaying);
    }
}
