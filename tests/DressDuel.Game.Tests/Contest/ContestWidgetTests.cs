/*
 * Runs the contest scenes' small components in a headless game and checks what they do to their
 * objects as frames pass. Most tests go through Scene, which registers and opens a one-object
 * scene; GameHarness.Open runs a further frame once the scene is active, so components have
 * started before a test touches them. Simulated time moves only when the test steps the host or
 * calls Seconds, at 60 frames a second. Whoever receives a harness disposes it, which deletes its
 * data folder.
 */
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Imaging;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;
using DressDuel.Game.Contest;
using DressDuel.Game.Contest.Widgets;

namespace DressDuel.Game.Tests.Contest;

/// <summary>The small components the contest scenes place on their objects.</summary>
public class ContestWidgetTests
{
    /// <summary>Opens a scene of one object that <paramref name="build"/> fits out.</summary>
    private static (GameHarness Game, GameObject Object) Scene(Action<GameObject> build)
    {
        var game = new GameHarness();
        GameObject? made = null;
        // Registering only stores the callback; it runs when the scene opens, so the object is
        // null until Open below has returned.
        game.Runtime.Scenes.Register("Widget", c =>
        {
            made = c.Root("Widget");
            build(made);
        });
        game.Open("Widget");
        return (game, made!);
    }

    /// <summary>
    /// Ranks beyond the five stars light them all, yet the stored rank keeps the value it was
    /// given: 7 shows five stars and cardRank stays 7.
    /// </summary>
    [Theory]
    [InlineData(0, "-----")]
    [InlineData(2, "**---")]
    [InlineData(5, "*****")]
    [InlineData(7, "*****")]
    public void CardRankShowsTheFirstStars(int rank, string shown)
    {
        var (game, o) = Scene(_ => { });
        using var _ = game;
        var stars = Enumerable.Range(0, 5).Select(i => (GameObject?)o.CreateChild("Star" + i)).ToArray();
        var card = o.AddComponent<CardRank>();
        card.cardStars = stars;
        card.SetRank(rank);
        Assert.Equal(shown, new string([.. stars.Select(s => s!.ActiveSelf ? '*' : '-')]));
        Assert.Equal(rank, card.cardRank);
    }

    [Fact]
    public void ScalePingPongShrinksToNinetyPercentAndBackAtItsSpeed()
    {
        var (game, o) = Scene(w => w.AddComponent<ScalePingPong>());
        using var _ = game;
        var start = game.Runtime.Time.Time;
        double? small = null, full = null;
        // Sixty frames are one second, enough for a round of about 0.69 s. The scales are compared
        // exactly, so the component has to land on 0.9 and 1 without overshooting; otherwise a
        // time stays null and reading its value throws.
        for (var frame = 0; frame < 60 && full is null; frame++)
        {
            game.Host.Step();
            if (small is null && o.LocalScale == new Vector3(0.9f))
                small = game.Runtime.Time.Time - start;
            else if (small is not null && o.LocalScale == Vector3.One)
                full = game.Runtime.Time.Time - start;
        }

        // A straight-line distance of 0.1 x sqrt(3) at 0.5 a second, each way.
        var leg = 0.1 * Math.Sqrt(3) / 0.5;
        Assert.InRange(small!.Value, leg - 0.02, leg + 0.02);
        Assert.InRange(full!.Value, (2 * leg) - 0.03, (2 * leg) + 0.03);
    }

    [Fact]
    public void ScrolledContentReturnsToItsStartWhenShownAgain()
    {
        var (game, o) = Scene(w =>
        {
            w.LocalPosition = new Vector3(120, -40, 0);
            w.AddComponent<ScrollerManager>();
        });
        using var _ = game;
        // The start position was taken while the scene opened, so this move stands for scrolling,
        // and hiding and showing must undo it.
        o.LocalPosition = new Vector3(-600, -40, 0);
        o.SetActive(false);
        o.SetActive(true);
        game.Host.Step();
        Assert.Equal(new Vector3(120, -40, 0), o.LocalPosition);
    }

    [Fact]
    public void RotateCircleTurnsItsTargetAtItsSpeed()
    {
        var (game, o) = Scene(w =>
        {
            var spin = w.AddComponent<RotateCircle>();
            spin._Target = w;
            spin.rotationSpeed = 30;
        });
        using var _ = game;
        game.Seconds(2);
        // 30 a second for 2 s makes 60; one frame turns 0.5, so the range allows two frames either
        // way.
        Assert.InRange(o.Rotation, 59, 61);
    }

    [Fact]
    public void MoveToGoesLinearlyInLocalSpaceAndStopsWithTheTimeScale()
    {
        var (game, o) = Scene(w => w.CreateChild("Mover").LocalPosition = new Vector3(100, 0, 0));
        using var _ = game;
        // Moving the parent sets local and world positions apart, so a mover that worked in world
        // space would miss the expected points.
        o.LocalPosition = new Vector3(500, 500, 0);
        var mover = o.Children[0];
        mover.AddComponent<MRS_Manager>().MoveTo(new Vector3(300, -200, 40), 1f);
        game.Seconds(0.5);
        Assert.True(Vector3.Distance(new Vector3(200, -100, 20), mover.LocalPosition) < 4, $"{mover.LocalPosition}");

        game.Runtime.Time.Scale.Set("test", 0);
        var frozen = mover.LocalPosition;
        game.Seconds(1);
        Assert.Equal(frozen, mover.LocalPosition);

        game.Runtime.Time.Scale.Release("test");
        // Together with the first 0.5 s this passes the one-second duration, so the mover must
        // rest exactly on its target.
        game.Seconds(0.6);
        Assert.Equal(new Vector3(300, -200, 40), mover.LocalPosition);
    }

    /// <summary>
    /// The count leaves out the null entry put in front of the avatars. With fewer than two real
    /// ones the image never gets a sprite.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void FindOpponentShufflesForFourSecondsFromAnyAvatarButTheFirstAndNeedsTwo(int count)
    {
        var game = new GameHarness(seed: 5);
        using var _ = game;
        var avatars = Enumerable.Range(0, count)
            .Select(i => (Sprite?)Sprite.FromTexture(game.Runtime.Graphics.CreateTexture("avatar" + i, new RgbaImage(1, 1)))).ToArray();
        Image? target = null;
        game.Runtime.Scenes.Register("Widget", c =>
        {
            var o = c.Root("Widget");
            target = o.AddComponent<Image>();
            var shuffle = o.AddComponent<FindOpponent>();
            shuffle.targetImage = target;
            shuffle.avatarImg = [null, .. avatars];
        });
        game.Open("Widget");

        var shown = new List<Sprite?>();
        // Five seconds outlast the four of shuffling, so a shuffle that ran on would exceed the
        // count below: about 20 changes, one each 0.2 s. Only changes of sprite are recorded, not
        // frames.
        for (var frame = 0; frame < 5 * 60; frame++)
        {
            game.Host.Step();
            if (target!.Sprite is { } now && (shown.Count == 0 || shown[^1] != now))
                shown.Add(now);
        }

        if (count < 2)
        {
            Assert.Empty(shown);
            return;
        }

        // The missing sprite is skipped; the first one shown is never the first avatar; then in turn.
        Assert.NotSame(avatars[0], shown[0]);
        // The random start decides where the cycle begins; with four avatars and a start at index
        // 3 the order is 3, 0, 1, 2.
        var first = Array.IndexOf(avatars, shown[0]);
        Assert.All(shown, (s, i) => Assert.Same(avatars[(first + i) % count], s));
        Assert.InRange(shown.Count, 19, 21);
    }

    [Fact]
    public void ScalePingPongPausesForItsWaitTimeAfterEachRound()
    {
        var (game, o) = Scene(w =>
        {
            var pulse = w.AddComponent<ScalePingPong>();
            pulse.canWait = true;
            pulse.waitTime = 1f;
        });
        using var _ = game;
        // A round takes about 0.7 s; then the object rests at full size for a second.
        game.Seconds(0.8);
        Assert.Equal(Vector3.One, o.LocalScale);
        game.Seconds(0.8);
        Assert.Equal(Vector3.One, o.LocalScale);
        // The next round starts at about 0.69 + 1 = 1.69 s. The check at 1.6 s still falls in the
        // rest, while this one at 2.0 s finds the object shrinking.
        game.Seconds(0.4);
        Assert.True(o.LocalScale.X < 1f, $"{o.LocalScale}");
    }
}
