/*
 * Plays the game through a GameHarness, sends it keys, pad buttons or taps, and checks what is on
 * screen afterwards. The cases sit in dictionaries under a readable name; a theory receives only
 * that name, looks up its row, lets the row's function build the game and then checks the row's
 * condition. The functions that build a game stack on one another: Preview starts from Styling,
 * Photo from Preview, and Press or Tapped can wrap any of them. Each hands back the running
 * harness, which the test that called it disposes.
 */
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.UI;
using DressDuel.Game.Contest;
using DressDuel.Game.Scenes.Consent;
using DressDuel.Game.Scenes.MainMenu;
using DressDuel.Game.Scenes.PlayerSelection;
using DressDuel.Game.State;
using DressDuel.Game.Tests.Contest;
using DressDuel.Game.Widgets;
using SceneNames = DressDuel.Game.Scenes.Scenes;

namespace DressDuel.Game.Tests.Scenes;

/// <summary>What the keys do on each screen, the consent gate on analytics, and the notices for actions that change nothing else in sight.</summary>
public class DesktopControlsTests
{
    /// <summary>A screen in a given state, a key, and what the key must have done there.</summary>
    public sealed record KeyCase(Func<GameHarness> Arrange, Key Key, Func<GameHarness, bool> Done);

    /// <summary>
    /// Arrange is a function, so a game is built only when its own case runs. Names must be unique:
    /// the initializer assigns by index, so a repeated name would silently replace the earlier row.
    /// Where a key could do two things, the condition rules out the wrong one: Enter on the notice
    /// must close it and also leave AllScrollers active, because submitting hides them.
    /// </summary>
    private static readonly Dictionary<string, KeyCase> KeyCases = new()
    {
        ["menu: Enter plays"] = new(() => Menu(nameof(SceneNames.MyMainMenu)), Key.Enter, g => Shown(g, "/Canvas/LoadingPanel")),
        ["players: Right shows the next player"] = new(Players, Key.Right, g => Selection(g).playerCounter == 1),
        ["players: Left goes back a player"] = new(() => Press(Players(), Key.Right), Key.Left, g => Selection(g).playerCounter == 0),
        ["players: Esc goes back to the menu"] = new(Players, Key.Escape, g => g.SceneName == nameof(SceneNames.MyMainMenu)),
        ["players: Enter plays an unlocked player"] = new(Players, Key.Enter, g => g.SceneName == nameof(SceneNames.MyLevelSelection)),
        ["players: Enter opens the unlock popup of a locked one"] = new(() => Press(Players(), Key.Right), Key.Enter, g => Shown(g, "/Canvas/BuyingPopup")),
        ["players: Esc closes the unlock popup"] = new(() => Press(Press(Players(), Key.Right), Key.Enter), Key.Escape, g => !Shown(g, "/Canvas/BuyingPopup") && g.SceneName == PlayersScene),
        ["modes: Esc goes back to the menu"] = new(() => Menu(nameof(SceneNames.MyLevelSelection)), Key.Escape, g => Shown(g, "/Canvas/LoadingPanel")),
        ["avatars: Enter selects"] = new(() => ContestGame.Open(nameof(Lumora)).Game, Key.Enter, g => Shown(g, "/Canvas/UiPanel/SearchScreen")),
        ["search: Enter starts styling once the rival is found"] = new(Found, Key.Enter, g => !Shown(g, "/Canvas/UiPanel/SearchScreen") && Contest(g).playerCharacter!.GameObject.ActiveInHierarchy),
        ["styling: Enter asks before submitting"] = new(Styling, Key.Enter, g => Shown(g, SubmitPanel) && Contest(g).UI.AllScrollers!.ActiveSelf),
        ["styling: Enter on the question submits"] = new(() => Press(Styling(), Key.Enter), Key.Enter, g => !Shown(g, SubmitPanel) && !Contest(g).UI.AllScrollers!.ActiveSelf),
        ["styling: Esc on the question keeps styling"] = new(() => Press(Styling(), Key.Enter), Key.Escape, g => !Shown(g, SubmitPanel) && !Shown(g, LeavePanel) && Contest(g).UI.AllScrollers!.ActiveSelf),
        ["styling: Enter on the focused Submit submits"] = new(() => Focused(Styling(), "Submit"), Key.Enter, g => !Shown(g, SubmitPanel) && !Contest(g).UI.AllScrollers!.ActiveSelf),
        ["styling: Esc asks to leave, as Home does"] = new(Styling, Key.Escape, g => Shown(g, LeavePanel)),
        ["avatars: Esc asks to leave"] = new(() => ContestGame.Open(nameof(Lumora)).Game, Key.Escape, g => Shown(g, LeavePanel)),
        ["styling: Right scrolls the item bar"] = new(Styling, Key.Right, g => Bar(g).MoreBefore),
        ["styling: Left scrolls it back"] = new(() => Press(Styling(), Key.Right), Key.Left, g => !Bar(g).MoreBefore),
        ["notice: Esc closes it"] = new(() => Notice(Styling()), Key.Escape, g => !Contest(g).UI.notEnoughPanel!.ActiveSelf && Contest(g).UI.AllScrollers!.ActiveSelf),
        ["notice: Enter closes it rather than submitting"] = new(() => Notice(Styling()), Key.Enter, g => !Contest(g).UI.notEnoughPanel!.ActiveSelf && Contest(g).UI.AllScrollers!.ActiveSelf),
        ["preview: Esc goes back to styling"] = new(Preview, Key.Escape, g => !Contest(g).UI.previewPanel!.ActiveSelf && Contest(g).UI.AllScrollers!.ActiveSelf),
        ["preview: Enter asks before submitting"] = new(Preview, Key.Enter, g => Shown(g, SubmitPanel) && Contest(g).UI.previewPanel!.ActiveSelf),
        ["demo: Esc pauses"] = new(Playing, Key.Escape, g => Shown(g, "/Canvas/PausePanel")),
        ["demo: Esc on the pause panel resumes"] = new(() => Press(Playing(), Key.Escape), Key.Escape, g => !Shown(g, "/Canvas/PausePanel") && g.Runtime.Time.TimeScale == 1),
        ["photo: Esc closes it"] = new(Photo, Key.Escape, g => !Contest(g).UI.SS_Panel!.ActiveSelf && Contest(g).UI.previewPanel!.ActiveSelf),
        ["result: Enter goes on"] = new(Result, Key.Enter, g => Contest(g).UI.loadingPanel!.ActiveInHierarchy),
    };

    /// <summary>
    /// Only the names go to the theory. Strings let the runner list and rerun each case by itself,
    /// which it could not do with rows made of delegates.
    /// </summary>
    public static TheoryData<string> KeyCaseNames() => [.. KeyCases.Keys];

    /// <summary>
    /// The condition is checked on both sides of the key, so a row passes only if the key brought
    /// the change about.
    /// </summary>
    [Theory]
    [MemberData(nameof(KeyCaseNames))]
    public void EachScreenTakesItsKeys(string name)
    {
        var (arrange, key, done) = KeyCases[name];
        using var game = arrange();
        // A condition that already holds would pass even if the key did nothing. This is why the
        // Left case first presses Right: playerCounter goes from 0 to 1, the condition "is 0" is
        // false here, and only Left can make it true again.
        Assert.False(done(game), $"{name}: already so before the key");
        Press(game, key);
        Assert.True(done(game), name);
    }

    /// <summary>The pad where it does what a key does, and what only the pad does: the shoulder buttons step through the categories.</summary>
    private static readonly Dictionary<string, (Func<GameHarness> Arrange, PadButton Button, Func<GameHarness, bool> Done)> PadCases = new()
    {
        ["players: RT shows the next player, as Right does"] = (Players, PadButton.RT, g => Selection(g).playerCounter == 1),
        ["players: B goes back to the menu, as Esc does"] = (Players, PadButton.B, g => g.SceneName == nameof(SceneNames.MyMainMenu)),
        ["styling: A asks before submitting, as Enter does"] = (Styling, PadButton.A, g => Shown(g, SubmitPanel)),
        ["styling: B asks to leave, as Esc does"] = (Styling, PadButton.B, g => Shown(g, LeavePanel)),
        ["styling: RT scrolls the item bar, as Right does"] = (Styling, PadButton.RT, g => Bar(g).MoreBefore),
        ["styling: RB opens the next category"] = (Styling, PadButton.RB, g => Contest(g).selectedItem == SelectedItem.Hair),
        ["styling: LB from the first category opens the last"] = (Styling, PadButton.LB, g => Contest(g).selectedItem == SelectedItem.Shorts),
    };

    public static TheoryData<string> PadCaseNames() => [.. PadCases.Keys];

    /// <summary>
    /// Follows the same steps as the key theory, with a pad event in place of the key event.
    /// </summary>
    [Theory]
    [MemberData(nameof(PadCaseNames))]
    public void ThePadDoesWhatTheKeysDoAndStepsThroughCategories(string name)
    {
        var (arrange, button, done) = PadCases[name];
        using var game = arrange();
        Assert.False(done(game), $"{name}: already so before the press");
        // The press waits in the queue until the next step handles it. The 0.8 seconds after that
        // let panels and scene changes finish before the condition is read.
        game.Runtime.Input.Enqueue(new PadEvent(button));
        game.Host.Step();
        game.Seconds(0.8);
        Assert.True(done(game), name);
    }

    /// <summary>
    /// The middle value is how consent is given: null means the question is never reached, "Yes"
    /// and "No" are buttons to tap, and "5" is a number stored before the game opens. The last
    /// value says whether events and the journal file are expected.
    /// </summary>
    public static TheoryData<string, string?, bool> ConsentCases() => new()
    {
        { "not answered yet", null, false },
        { "declined in this run", "No", false },
        { "accepted", "Yes", true },
        { "accepted in an earlier run (any value but 0)", "5", true },
    };

    [Theory]
    [MemberData(nameof(ConsentCases))]
    public void AnalyticsAreRecordedOnlyWhileTheStoredConsentIsYes(string name, string? answer, bool recorded)
    {
        using var game = new GameHarness();
        // Stored before any scene opens, so the first scene finds an answer already there, as it
        // would after an earlier run.
        if (answer == "5")
            game.Runtime.Preferences.SetInt(ZEP_ConsentScript.FirstTimeKey, 5);
        // With no answer the main menu is opened directly, which passes the question by and leaves
        // nothing stored.
        game.Open(answer is null ? nameof(SceneNames.MyMainMenu) : GameSetup.FirstScene);
        // The "5" case taps nothing, so the first scene has to move on to the menu by itself
        // within the six seconds allowed below.
        if (answer is "Yes" or "No")
            game.Tap(answer);
        Assert.NotNull(game.SecondsUntilScene(nameof(SceneNames.MyMainMenu), 6));
        game.Host.Step();
        // Leaving the menu is what completes its progression, so with consent both a Start and a
        // Complete must have been received.
        game.Tap("Play");

        string[] expected = recorded ? ["Start MainMenu", "Complete MainMenu"] : [];
        Assert.True(expected.SequenceEqual(game.Events()), $"{name}: {string.Join(", ", game.Events())}");
        // The journal on disk must agree with the events: without consent the file must not exist
        // at all, not merely be empty.
        Assert.Equal(recorded, File.Exists(Path.Combine(game.Folder, Platform.Analytics.AnalyticsStandIn.JournalFileName)));
    }

    /// <summary>
    /// A method rather than a field, so it reads NoticeActions after the static initializers have
    /// run, although that dictionary is declared below it.
    /// </summary>
    public static TheoryData<string> NoticeCases() => [.. NoticeActions.Keys];

    /// <summary>
    /// Each function returns the game with the action already done, so the notice can be read at
    /// once. A null notice means that no toast may appear, as when the album folder cannot be made
    /// and the photo is not saved.
    /// </summary>
    private static readonly Dictionary<string, (Func<GameHarness> Act, string? Notice)> NoticeActions = new()
    {
        ["remove ads"] = (() => Tapped(Menu(nameof(SceneNames.MyMainMenu)), "Remove Ads"), ZEP_MainMenu.AdsRemovedNotice),
        ["unlock all players"] = (() => Tapped(Players(), "Unlock All"), ZEP_PlayerSelection.AllUnlockedNotice),
        ["a saved photo"] = (() => Tapped(Photo(), "Save"), ContestMode.PhotoSavedNotice),
        ["a photo that could not be saved"] = (() => Tapped(Photo(blockAlbum: true), "Save"), null),
        ["a link with no browser"] = (() => Tapped(NoBrowser(Menu(nameof(SceneNames.MyMainMenu))), "Rate Us"), GameSetup.LinkFailedNotice),
    };

    [Theory]
    [MemberData(nameof(NoticeCases))]
    public void ActionsThatChangeNothingInSightSayWhatTheyDid(string name)
    {
        var (act, notice) = NoticeActions[name];
        using var game = act();
        Assert.Equal(notice, ToastText(game));
        // Runs just past the toast's lifetime. For the case without a notice this also shows that
        // none turns up late.
        game.Seconds(Toast.Seconds + 0.1);
        Assert.Null(ToastText(game));
    }

    [Fact]
    public void ANoticeLastsThroughASceneChangeAndNeverTakesATap()
    {
        using var game = Tapped(Players(), "Unlock All");
        // The toast is a root of the overlay scene, not of the active scene, which is how it can
        // outlive the scene change below.
        var toast = game.Runtime.World.OverlayScene.Roots.Single(r => r.Name == Toast.ObjectName);
        // Transforming the zero vector by the toast's matrix gives its position on screen.
        // Whatever a tap there would hit must not belong to the overlay scene; hitting nothing at
        // all is also accepted.
        Assert.NotSame(game.Runtime.World.OverlayScene, game.Runtime.Input.HitObject(System.Numerics.Vector2.Transform(default, toast.WorldMatrix))?.Scene);
        game.Tap("Back");
        Assert.Equal(nameof(SceneNames.MyMainMenu), game.SceneName);
        Assert.Equal(ZEP_PlayerSelection.AllUnlockedNotice, ToastText(game));
    }

    private const string PlayersScene = nameof(SceneNames.MyPlayerSelection);

    /// <summary>
    /// Gives null when no toast is up. Destroyed roots are skipped, so an expired toast does not
    /// count, and SingleOrDefault throws if two texts are live at once, so stacked notices would
    /// fail the test.
    /// </summary>
    private static string? ToastText(GameHarness game) =>
        game.Runtime.World.OverlayScene.Roots.Where(r => r.Name == Toast.ObjectName && !r.IsDestroyed)
            .SelectMany(r => r.GetComponentsInChildren<Text>()).Select(t => t.Content).SingleOrDefault();

    /// <summary>
    /// Opens whichever scene is named, not just the main menu. The caller owns the harness and must
    /// dispose it.
    /// </summary>
    private static GameHarness Menu(string scene)
    {
        var game = new GameHarness();
        game.Open(scene);
        return game;
    }

    private static GameHarness Players() => Menu(PlayersScene);

    /// <summary>
    /// Queues the key, takes one step to handle it, then runs 0.8 seconds so that a following Press
    /// meets a settled screen. Returns the same game, so calls can be nested.
    /// </summary>
    private static GameHarness Press(GameHarness game, Key key)
    {
        game.Runtime.Input.Enqueue(new KeyEvent(key));
        game.Host.Step();
        game.Seconds(0.8);
        return game;
    }

    private static GameHarness Tapped(GameHarness game, string button)
    {
        game.Tap(button);
        return game;
    }

    /// <summary>
    /// Has to wrap the game before the link is tapped, since the refusal must be in place when the
    /// address is opened.
    /// </summary>
    private static GameHarness NoBrowser(GameHarness game)
    {
        game.Urls.Refuse = true;
        return game;
    }

    /// <summary>
    /// Selects an avatar and waits 4.5 seconds for the search to find a rival, stopping before
    /// styling starts so that the case's own Enter does that.
    /// </summary>
    private static GameHarness Found()
    {
        var contest = ContestGame.Open(nameof(Lumora));
        contest.Game.Tap("Select");
        contest.Game.Seconds(4.5);
        return contest.Game;
    }

    private static GameHarness Styling() => ContestGame.Styling().Game;

    /// <summary>
    /// Switches the panel on directly instead of provoking it through play. The step gives the game
    /// a frame with the panel up before the key arrives.
    /// </summary>
    private static GameHarness Notice(GameHarness game)
    {
        Contest(game).UI.notEnoughPanel!.SetActive(true);
        game.Host.Step();
        return game;
    }

    /// <summary>
    /// Calls the controller and switches the panel on by hand, so no items have to be put on first
    /// as they are when the Preview button is tapped.
    /// </summary>
    private static GameHarness Preview()
    {
        var game = Styling();
        Contest(game).Preview();
        Contest(game).UI.previewPanel!.SetActive(true);
        game.Seconds(0.6);
        return game;
    }

    private static GameHarness Photo() => Photo(blockAlbum: false);

    /// <summary>The photo panel over a photo just taken; <paramref name="blockAlbum"/> puts a file where the album folder must go.</summary>
    private static GameHarness Photo(bool blockAlbum)
    {
        var game = Preview();
        if (blockAlbum)
        {
            // A file that already bears the album's name stops a folder of that name from being
            // created, so the save fails. Its parent folder must exist before the file can be
            // written.
            Directory.CreateDirectory(game.PicturesFolder);
            File.WriteAllText(Path.Combine(game.PicturesFolder, ContestMode.PhotoAlbum), "not a folder");
        }

        game.Tap("Camera");
        game.Host.Step();
        return game;
    }

    /// <summary>
    /// Tapping Submit submits without the question that Enter raises. The 17 seconds then carry the
    /// contest through to its result, where Enter has something to move on from.
    /// </summary>
    private static GameHarness Result()
    {
        var game = Styling();
        game.Tap("Submit");
        game.Seconds(17);
        return game;
    }

    /// <summary>
    /// An object that is missing counts as not shown, the same as one that is inactive or has an
    /// inactive parent.
    /// </summary>
    private static bool Shown(GameHarness game, string path) => game.Find(path) is { ActiveInHierarchy: true };

    private const string SubmitPanel = "/Canvas/UiPanel/SubmitPanel";
    private const string LeavePanel = "/Canvas/UiPanel/LeavePanel";

    /// <summary>Tab until the button named <paramref name="button"/> has the focus.</summary>
    private static GameHarness Focused(GameHarness game, string button)
    {
        // The limit of 80 makes an unreachable button end in the failed assertion below rather
        // than an endless loop. Nothing is pressed if the button already has the focus; otherwise
        // each Tab also lets 0.8 seconds of game time pass.
        for (var i = 0; i < 80 && game.Runtime.Input.Focus.Focused?.GameObject.Name != button; i++)
            Press(game, Key.Tab);
        Assert.Equal(button, game.Runtime.Input.Focus.Focused?.GameObject.Name);
        return game;
    }

    /// <summary>The 3D demo's first level, playing.</summary>
    private static GameHarness Playing()
    {
        var game = new GameHarness(art: true);
        game.Open(Game.LevelPlay.Demo.LevelPlaySceneBuilder.SceneName);
        // Started through the controller, because the Esc cases need a level that is already
        // running and not one waiting to start.
        Single<Game.LevelPlay.ZEP_GameController>(game).StartPlaying();
        game.Seconds(0.5);
        return game;
    }

    [Fact]
    public void TabVisitsTheCategoryGridThenTheLookColumnNeverOneInsideTheOther()
    {
        using var game = Styling();
        var order = game.Runtime.Input.Focus.Order().Select(b => b.GameObject.Path).ToList();
        // Gives the positions in the Tab order of the buttons below one folder of AllScrollers.
        // The slashes on both sides make the folder name match whole.
        int[] Indices(string folder) => [.. order.Select((path, i) => (path, i)).Where(p => p.path.Contains("/AllScrollers/" + folder + "/", StringComparison.Ordinal)).Select(p => p.i)];
        var categories = Indices("Categories");
        var tools = Indices("LookTools");
        // Checked first, because the range checks below read the first and last entries.
        Assert.Equal(12, categories.Length);
        Assert.Equal(["SaveLook", "Closet", "Surprise"], tools.Select(i => order[i].Split('/')[^1]));
        // Positions that run on without a gap prove that nothing is visited in between. If the
        // first category is at 5, the categories must hold 5 to 16 and the look tools 17, 18 and
        // 19.
        Assert.Equal(Enumerable.Range(categories[0], 12), categories);
        Assert.Equal(Enumerable.Range(categories[^1] + 1, 3), tools);
    }

    private static ZEP_PlayerSelection Selection(GameHarness game) => Single<ZEP_PlayerSelection>(game);

    private static ContestMode Contest(GameHarness game) => Single<ContestMode>(game);

    /// <summary>
    /// MoreBefore on this view is how the cases tell that the bar has been scrolled away from its
    /// start.
    /// </summary>
    private static ScrollView Bar(GameHarness game) => Contest(game).UI.DressScroller!.GetComponent<ScrollView>()!;

    /// <summary>
    /// Searches the active scene afresh on each call, so after a scene change it never returns the
    /// old scene's component. It throws if there is none or more than one.
    /// </summary>
    private static T Single<T>(GameHarness game) where T : Component =>
        game.Runtime.World.ActiveScene.AllObjects().Select(o => o.GetComponent<T>()).OfType<T>().Single();
}
