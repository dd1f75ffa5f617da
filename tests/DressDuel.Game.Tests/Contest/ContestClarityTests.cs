/*
 * Checks what the player sees during styling, judging and the result: marks, captions, arrows,
 * panels and the result card. Each test starts from Styling, which opens a mode ready for
 * dressing, then taps or wears items, moves the clock and reads the scene objects. The judging
 * tests depend on timing: the seconds are chosen to land within a stage of the sequence, so a
 * change to its pace means changing them too.
 */
using System.Numerics;
using DressDuel.Engine.Audio;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.UI;
using DressDuel.Game.Contest;
using DressDuel.Game.State;
using static DressDuel.Game.Tests.Contest.ContestGame;

namespace DressDuel.Game.Tests.Contest;

/// <summary>What the contest screens tell the player: the marks of styling, the names of the judges' numbers, and who won.</summary>
public class ContestClarityTests
{
    /// <summary>
    /// The player's own total follows from the extras: with all six it is 10 + 10 + 10 = 30, with
    /// none 2 + 10 + 0 = 12. The other three numbers are the rival's points.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 10, 10, false)] // 12 against 30
    [InlineData(6, 2, 10, 0, true)] // 30 against 12
    public void JudgingNamesItsNumbersAndTheResultSaysWhoWonWithoutCelebratingALoss(int extras, int dressing, int makeup, int jewellery, bool won)
    {
        using var contest = Styling(nameof(Lumora), AllUnlocked);
        foreach (var category in Extras.Take(extras))
            contest.Wear(category, 0);
        // Coins are read before Submit, so that the last check measures the contest's pay alone.
        var coins = SaveData.Instance.Coins;
        // The rival's points are written into the mode after Submit but before the judging seconds
        // run, so that the row and not chance decides the winner.
        contest.Game.Tap("Submit");
        var mode = contest.Mode;
        (mode.OP_DressingPoints, mode.OP_MakeupPoints, mode.OP_JewellertPoints) = (dressing, makeup, jewellery);
        var ui = contest.UI;

        contest.Game.Seconds(4);
        // Four seconds in, the first judge's caption is up and the two later numbers still read
        // "-", so no score is given away early.
        Assert.Equal(["Dressing", "-", "-"], [ui.playerBreakdown!.caption!.Content, .. ui.playerBreakdown.points.Skip(1).Select(t => t!.Content)]);
        contest.Game.Seconds(5);
        string[] player = extras == 6 ? ["10", "10", "10"] : ["2", "10", "0"];
        Assert.Equal("Jewellery", ui.opponentBreakdown!.caption!.Content);
        Assert.Equal(player, ui.playerBreakdown.points.Select(t => t!.Content));
        Assert.Equal([$"{dressing}", $"{makeup}", $"{jewellery}"], ui.opponentBreakdown.points.Select(t => t!.Content));

        contest.Game.Seconds(4);
        var title = ui.winTitle!;
        Assert.True(Shown(title) && Shown(mode.finalParticles));
        Assert.Equal(won, Shown(title.Find("Won")));
        Assert.Equal(!won, Shown(title.Find("Lost")));
        // After a loss the particle object is still active, so its children have to be checked:
        // none may show, and the fanfare must not have played at all.
        Assert.Equal(won, mode.finalParticles!.Children.Any(Shown));
        Assert.Equal(won ? 1 : 0, mode.finalParticles.Find("Fanfare")!.GetComponent<AudioSource>()!.PlayCount);

        contest.Game.Seconds(5);
        var card = ui.levelCompletePanel!.Find("Card")!;
        string Text(string name) => card.Find(name)!.GetComponent<Text>()!.Content;
        var score = extras == 6 ? 30 : 12;
        Assert.Equal(won ? ResultCard.WinTitle : ResultCard.LossTitle(mode.RivalName), Text("Title"));
        Assert.Equal((score.ToString(), (dressing + makeup + jewellery).ToString()), (Text("PlayerScore"), Text("OpponentScore")));
        var stars = card.Find("Stars")!;
        Assert.Equal(5, stars.Children.Count(s => s.Name.StartsWith("Slot") && Shown(s)));
        // The five slots are there whatever the score; the filled stars follow from the score
        // divided by PointsPerStar.
        Assert.Equal(score / ResultCard.PointsPerStar, stars.Children.Count(s => s.Name.StartsWith("Star") && Shown(s)));
        Assert.Equal(coins + (ContestMode.CoinsPerPoint * score), contest.SavedCoins());
    }

    [Fact]
    public void TheJudgesPanelRisesInsideItsWindowAndIsOutOfSightTheMomentItLeaves()
    {
        using var contest = Styling(nameof(Tiravo));
        var panel = contest.Mode.judgesPanel!.GameObject;
        var window = panel.Parent!.GetComponent<ClipRect>()!;
        // An active panel can still lie wholly outside its clipping window, so being in sight is
        // judged by whether their bounds overlap and not by the active flag.
        bool InSight() => Overlaps(DrawContext.CanvasBounds(panel), DrawContext.CanvasBounds(window.GameObject));

        contest.Game.Tap("Submit");
        contest.Game.Seconds(2);
        Assert.True(Shown(panel) && InSight());
        contest.Game.Seconds(8.6);
        // Counted from about 10.6 seconds after Submit, every frame is checked until the panel is
        // switched off, at most 55 of them, so that even a single frame of it showing inside the
        // window fails.
        for (var frame = 0; frame < 55 && Shown(panel); frame++)
        {
            Assert.False(InSight(), $"the judges' panel is in sight {frame} frames after it left");
            contest.Game.Host.Step();
        }
    }

    [Fact]
    public void TheOpenCategoryAndTheWornItemsAreMarkedAndCategoriesNameThemselvesOnHover()
    {
        using var contest = Styling(nameof(Sorelle), AllUnlocked);
        var marks = contest.UI.AllScrollers!.GetComponent<StylingMarks>()!;
        var mark = marks.categoryMark!;
        // Expects the category mark at the given category's button and the worn plate at the
        // item's position; null means nothing of that category is worn, so its plate must be
        // hidden. The frame stepped first lets the marks follow the last tap.
        void Marked(SelectedItem category, int? worn)
        {
            contest.Game.Host.Step();
            Assert.True(Shown(mark));
            Assert.Equal(marks.categoryButtons[category].LocalPosition, mark.LocalPosition);
            var plate = marks.wornMarks[category];
            Assert.Equal(worn is not null, Shown(plate));
            if (worn is { } index)
                Assert.Equal(contest.Mode.Slot(category).Items[index].GameObject.LocalPosition, plate.LocalPosition);
        }

        Marked(SelectedItem.Dress, 0);
        contest.Category(SelectedItem.Top);
        Marked(SelectedItem.Top, null);
        contest.TapItem(3);
        Marked(SelectedItem.Top, 3);
        // Wearing a dress takes the top off, which is why the top's plate is expected to be gone
        // two checks later.
        contest.Wear(SelectedItem.Dress, 2);
        Marked(SelectedItem.Dress, 2);
        contest.Category(SelectedItem.Top);
        Marked(SelectedItem.Top, null); // the dress is worn over it again

        var hair = contest.Game.Button("Hair");
        var tip = contest.UI.AllScrollers!.Find("CategoryNames/HairTip")!;
        Assert.False(Shown(tip));
        // The button's own origin is carried through its world matrix to get the pointer position.
        // The event is a move without a press, so the name has to appear from hovering alone.
        contest.Game.Runtime.Input.Enqueue(new PointerEvent(PointerKind.Move, Vector2.Transform(default, hair.GameObject.WorldMatrix)));
        contest.Game.Host.Step(2);
        Assert.True(Shown(tip));
        Assert.Equal("Hair", tip.Find("Text")!.GetComponent<Text>()!.Content);
        contest.Game.Runtime.Input.Enqueue(new PointerEvent(PointerKind.Leave, default));
        contest.Game.Host.Step(2);
        Assert.False(Shown(tip));
    }

    [Fact]
    public void ItemBarArrowsShowWhereMoreItemsLieAndScrollThatWay()
    {
        using var contest = Styling(nameof(Lumora));
        var bar = contest.UI.DressScroller!;
        var view = bar.GetComponent<ScrollView>()!;
        // The arrows live in a separate object beside the bar, so they are found through the bar's
        // parent.
        var gutters = bar.Parent!.Find("DressArrows")!;
        (bool Left, bool Right) Arrows() => (Shown(gutters.Find("ScrollLeft")), Shown(gutters.Find("ScrollRight")));

        // No arrow covers any part of an item in view.
        void ArrowsCoverNoItem()
        {
            // Items are cut to the visible width before the test. With a view from 100 to 500, an
            // item from 450 to 550 counts as 450 to 500, and one from 520 to 600 gives x0 = 520
            // and x1 = 500 and is passed over as out of view.
            var shown = view.CanvasBounds();
            foreach (var arrow in gutters.Children.Where(Shown))
                foreach (var item in view.Content!.Children.Where(i => i.Name.StartsWith("Item", StringComparison.Ordinal)))
                {
                    var b = DrawContext.CanvasBounds(item);
                    var x0 = Math.Max(b.X, shown.X);
                    var x1 = Math.Min(b.Right, shown.Right);
                    Assert.False(x0 < x1 && Overlaps(DrawContext.CanvasBounds(arrow), new(x0, b.Y, x1 - x0, b.Height)), $"{arrow.Name} covers {item.Name}");
                }
        }

        // The bar opens at its left end, so there is something to scroll to on the right only.
        Assert.Equal((false, true), Arrows());
        ArrowsCoverNoItem();
        contest.Game.Tap("ScrollRight");
        contest.Game.Host.Step();
        Assert.True(view.MoreBefore);
        Assert.True(Arrows().Left);
        ArrowsCoverNoItem();
        // The taps go on until the view reports nothing more on that side, so the test holds for
        // any number of items; the frame after the loop lets the arrows catch up.
        while (view.MoreAfter)
            contest.Game.Tap("ScrollRight");
        contest.Game.Host.Step();
        Assert.Equal((true, false), Arrows());
        while (view.MoreBefore)
            contest.Game.Tap("ScrollLeft");
        contest.Game.Host.Step();
        Assert.Equal((false, true), Arrows());

        // Another category's bar shows its own arrows only.
        contest.Game.Tap("Hair");
        contest.Game.Host.Step(60);
        Assert.Equal((false, false), Arrows());
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that merely touch do not overlap: with spans 0 to
    /// 10 and 10 to 20, the test 10 &lt; 10 is false.
    /// </summary>
    private static bool Overlaps(Engine.Rendering.RectF a, Engine.Rendering.RectF b) =>
        a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
}
