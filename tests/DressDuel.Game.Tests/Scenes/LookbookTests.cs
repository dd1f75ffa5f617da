/*
 * Puts picture files straight into a harness's album folder, opens the lookbook over them and
 * compares its cells, page counter and single-photo view with the files on disk. SavePhotos
 * returns names oldest first while the lookbook lists newest first, so expectations are reversed.
 * Pictures load over time, so tests wait for Settled before reading the cells. The last test takes
 * its photo through the contest itself and opens the lookbook from there.
 */
using DressDuel.Engine.Input;
using DressDuel.Engine.UI;
using DressDuel.Game.Contest;
using DressDuel.Game.Scenes.Lookbook;
using DressDuel.Game.State;
using DressDuel.Tests.Shared.Web;
using static DressDuel.Game.Tests.Contest.ContestGame;
using SceneNames = DressDuel.Game.Scenes.Scenes;

namespace DressDuel.Game.Tests.Scenes;

/// <summary>The lookbook over the player's saved photos, from the main menu and from the contest's photo panel.</summary>
public class LookbookTests
{
    private static string AlbumFolder(GameHarness game) => Path.Combine(game.PicturesFolder, PhotoNames.Album);

    /// <summary>Photos as the gallery saves them, one a minute from 10:00 on 1 May 2025 (the newest last).</summary>
    private static List<string> SavePhotos(GameHarness game, int count)
    {
        Directory.CreateDirectory(AlbumFolder(game));
        var names = new List<string>();
        for (var i = 0; i < count; i++)
        {
            // The name is built from the time, so later photos in the list have later names. The
            // 54 by 96 size is what the thumbnail check looks for.
            var name = PhotoNames.For(new DateTime(2025, 5, 1, 10, 0, 0).AddMinutes(i));
            File.WriteAllBytes(Path.Combine(AlbumFolder(game), name), TestPng.Solid(54, 96, (byte)i, 100, 200));
            names.Add(name);
        }

        return names;
    }

    private static LookbookPanel OpenFromMenu(GameHarness game)
    {
        game.Open(nameof(SceneNames.MyMainMenu));
        game.Tap("Lookbook");
        var lookbook = game.Find("/Canvas/LookbookPanel")!.GetComponent<LookbookPanel>()!;
        // The cells are not ready on the frame of the tap. The wait gives null, and so fails here,
        // if they have not settled within ten seconds.
        Assert.NotNull(game.SecondsUntil(() => lookbook.Settled, 10));
        return lookbook;
    }

    /// <summary>
    /// A part-filled page leaves its spare cells inactive, so only active ones count as shown.
    /// </summary>
    private static List<string> ShownCells(LookbookPanel lookbook) =>
        [.. lookbook.cells.Where(c => c.ActiveInHierarchy).Select(c => c.Name)];

    private static string Content(Text? text) => text!.Content;

    [Fact]
    public void ThePhotosShowNewestFirstAPageAtATimeAndOpenOneByOne()
    {
        using var game = new GameHarness(art: true);
        var names = SavePhotos(game, 14);
        var lookbook = OpenFromMenu(game);

        Assert.Equal(names.AsEnumerable().Reverse(), lookbook.Photos.Select(p => p.Name));
        // Fourteen photos fill the first page and leave two for the second, which gives the "1 /
        // 2" below.
        Assert.Equal(LookbookPanel.PerPage, ShownCells(lookbook).Count);
        Assert.All(lookbook.thumbs, t => Assert.Equal((54, 96), (t.Sprite!.Texture!.Width, t.Sprite.Texture.Height)));
        Assert.Equal(("14 photos", "1 / 2"), (Content(lookbook.count), Content(lookbook.pageNumber)));

        // The keys of the menu underneath do nothing; Right turns the page.
        Press(game, Key.Enter);
        Assert.False(game.Find("/Canvas/LoadingPanel")!.ActiveInHierarchy);
        Press(game, Key.Right);
        Assert.NotNull(game.SecondsUntil(() => lookbook.Settled, 10));
        // Cell names belong to the places on the page, not to the photos, so the second page
        // starts again at Photo00.
        Assert.Equal(["Photo00", "Photo01"], ShownCells(lookbook));
        Assert.Equal("2 / 2", Content(lookbook.pageNumber));

        // The oldest, then round to the newest.
        game.Tap("Photo01");
        // The large picture is loaded separately from the thumbnails, so it needs its own wait.
        Assert.NotNull(game.SecondsUntil(() => lookbook.viewPhoto!.Sprite is not null, 10));
        // Viewing counts through the whole album: twelve photos on page one plus place 1 on page
        // two gives 13, the oldest, saved at 10:00.
        Assert.Equal((13, "1 May 2025, 10:00"), (lookbook.Viewing, Content(lookbook.viewDate)));
        game.Tap("NextPhoto");
        // Going on from 13, the last of fourteen, wraps round to 0, the newest, saved thirteen
        // minutes later.
        Assert.Equal((0, "1 May 2025, 10:13"), (lookbook.Viewing, Content(lookbook.viewDate)));
        game.Tap("BackToGrid");
        Assert.False(lookbook.view!.ActiveInHierarchy);

        Press(game, Key.Escape);
        Assert.False(lookbook.GameObject.ActiveInHierarchy);
        // Closing must let go of the thumbnails as well as hide the panel.
        Assert.All(lookbook.thumbs, t => Assert.Null(t.Sprite));
    }

    /// <summary>
    /// Takes a single step and adds no waiting time, so a caller that turns the page has to wait
    /// for Settled itself.
    /// </summary>
    private static void Press(GameHarness game, Key key)
    {
        game.Runtime.Input.Enqueue(new KeyEvent(key));
        game.Host.Step();
    }

    [Fact]
    public void DeleteAsksFirstThenTakesThePhotoAndShowsTheNext()
    {
        using var game = new GameHarness(art: true);
        var names = SavePhotos(game, 3);
        var lookbook = OpenFromMenu(game);
        // The first cell is the newest photo, which is names[2] of the three saved.
        game.Tap("Photo00");

        game.Tap("DeletePhoto");
        Assert.True(lookbook.deletePanel!.ActiveInHierarchy);
        game.Tap("KeepPhoto");
        // Keeping the photo must leave every file in place.
        Assert.Equal(3, Directory.GetFiles(AlbumFolder(game)).Length);

        game.Tap("DeletePhoto");
        game.Tap("ConfirmDelete");
        Assert.False(File.Exists(Path.Combine(AlbumFolder(game), names[2])));
        Assert.Equal(LookbookPanel.DeletedNotice, game.Find("/Toast/Text")!.GetComponent<Text>()!.Content);
        // The position stays at 0 while the list closes up, so names[1], the next older photo,
        // takes the deleted one's place.
        Assert.Equal((0, names[1]), (lookbook.Viewing, lookbook.Photos[0].Name));
        Assert.Equal(2, lookbook.Photos.Count);
        // The grid has to be filled again after the deletion before its cells can be read.
        Assert.NotNull(game.SecondsUntil(() => lookbook.Settled, 10));
        Assert.Equal(["Photo00", "Photo01"], ShownCells(lookbook));
        Assert.Equal("2 photos", Content(lookbook.count));
    }

    [Fact]
    public void AForeignPictureAndADamagedOneAreLeftOutWithOneLineEach()
    {
        using var game = new GameHarness(art: true);
        var names = SavePhotos(game, 2);
        // Each file breaks one rule only: this one is a sound picture with a foreign name, and the
        // next has a proper name but damaged contents.
        File.WriteAllBytes(Path.Combine(AlbumFolder(game), "beach.png"), TestPng.Solid(40, 40));
        var damaged = PhotoNames.For(new DateTime(2025, 5, 2, 9, 0, 0));
        File.WriteAllBytes(Path.Combine(AlbumFolder(game), damaged), TestPng.Damaged(54, 96));

        var lookbook = OpenFromMenu(game);
        Assert.Equal(names.AsEnumerable().Reverse(), lookbook.Photos.Select(p => p.Name));
        Assert.Equal(["Photo00", "Photo01"], ShownCells(lookbook));

        // Opened again, the lookbook says nothing more of them this run.
        game.Tap("CloseLookbook");
        game.Tap("Lookbook");
        Assert.NotNull(game.SecondsUntil(() => lookbook.Settled, 10));
        // Single fails on none as well as on two, so each file must be logged once over both
        // openings.
        foreach (var name in new[] { "beach.png", damaged })
            Assert.Single(game.Host.Log.Recent, l => l.Message.Contains(name, StringComparison.Ordinal));
    }

    [Fact]
    public void AnEmptyAlbumSaysHowToFillItAndOpenFolderShowsTheAlbum()
    {
        using var game = new GameHarness(art: true);
        var lookbook = OpenFromMenu(game);
        Assert.Equal(LookbookPanel.NoPhotos, Content(lookbook.status));
        Assert.Empty(ShownCells(lookbook));
        Assert.False(lookbook.pager!.ActiveInHierarchy);

        game.Tap("OpenFolder");
        Assert.Equal([AlbumFolder(game)], game.FoldersOpened);
    }

    [Fact]
    public void ThePhotoPanelOpensTheLookbookOverTheContestAndClosingGoesBack()
    {
        // The saved state has no coins but has the flag for all items set, so the items tapped
        // below need no purchase.
        using var contest = Styling(nameof(Sorelle), """{"Coins": 0, "PurchashedAllItems": true}""");
        var game = contest.Game;
        // Puts on the number of items that Preview waits for before it is tapped.
        for (var i = 0; i < ContestMode.PreviewAfterItems; i++)
            contest.TapItem(0);
        game.Tap("Preview");
        game.Seconds(0.6);
        game.Tap("Camera");
        game.Tap("Save");
        game.Seconds(1);
        // The panel is opened again after the save, because the Lookbook button is tapped from
        // there.
        game.Tap("Camera");

        game.Tap("Lookbook");
        var lookbook = game.Find("/Canvas/UiPanel/LookbookPanel")!.GetComponent<LookbookPanel>()!;
        Assert.NotNull(game.SecondsUntil(() => lookbook.Settled, 10));
        Assert.Equal(["Photo00"], ShownCells(lookbook));
        // Exactly one file must exist, and the lookbook must list that file, which ties the
        // contest's saving to the lookbook's reading.
        Assert.Equal(Path.GetFileName(Assert.Single(Directory.GetFiles(AlbumFolder(game)))), lookbook.Photos[0].Name);

        game.Tap("CloseLookbook");
        // Closing returns to the photo panel underneath, with the contest scene still the one
        // loaded.
        Assert.True(Shown(contest.UI.SS_Panel));
        Assert.Equal(nameof(Sorelle), game.SceneName);
    }
}
