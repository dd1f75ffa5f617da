/*
 * Follows an outfit photo from the Camera button to its end: saved to the album, replaced by a new
 * photo, dropped on Submit or left behind when the scene changes. InPreview brings a contest to
 * the preview and TakePhoto captures from there, handing back the texture so that a test can ask
 * later whether it was released. The mode holds one photo at a time in _Taxture, and the tests
 * check that this reference and the texture's release go together. Files are looked for in the
 * album folder under the harness's pictures folder.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using DressDuel.Engine.Rendering;
using DressDuel.Game.Contest;
using static DressDuel.Game.Tests.Contest.ContestGame;

namespace DressDuel.Game.Tests.Contest;

/// <summary>The outfit photo: capture, photo panel, saving into the album and freeing the picture.</summary>
public partial class ContestPhotoTests
{
    /// <summary>
    /// The optional "_2" allows for a second picture whose name would otherwise be the same, as two
    /// saves can fall within one second.
    /// </summary>
    [GeneratedRegex(@"^ScreenShot_\d{4}-\d\d-\d\d_\d\d-\d\d-\d\d(_2)?\.png$")]
    private static partial Regex PhotoName();

    /// <summary>
    /// With all items bought, each tap wears an item at once without coins, and PreviewAfterItems
    /// of them bring the Preview button. A given screen size sets the window, for the tests about
    /// bars.
    /// </summary>
    private static ContestGame InPreview(Vector2? screen = null)
    {
        var contest = Styling(nameof(Sorelle), """{"Coins": 0, "PurchashedAllItems": true}""", screen: screen);
        for (var i = 0; i < ContestMode.PreviewAfterItems; i++)
            contest.TapItem(0);
        contest.Game.Tap("Preview");
        contest.Game.Seconds(0.6);
        return contest;
    }

    /// <summary>
    /// Has to start from the preview, where the Camera button is. The texture still belongs to the
    /// mode, so callers only look at it and must not release it.
    /// </summary>
    private static Texture TakePhoto(ContestGame contest)
    {
        contest.Game.Tap("Camera");
        Assert.True(Shown(contest.UI.SS_Panel));
        Assert.False(Shown(contest.UI.previewPanel));
        return contest.Mode._Taxture!;
    }

    /// <summary>
    /// The rows cover padding to two digits (5 minutes becomes "05"), midnight as 00 and the
    /// 24-hour clock.
    /// </summary>
    [Theory]
    [InlineData(2024, 3, 9, 17, 5, 42, "ScreenShot_2024-03-09_17-05-42.png")]
    [InlineData(2025, 12, 31, 0, 0, 0, "ScreenShot_2025-12-31_00-00-00.png")]
    [InlineData(2030, 1, 2, 23, 59, 9, "ScreenShot_2030-01-02_23-59-09.png")]
    public void PhotoNamesCarryTheLocalDateAndTime(int y, int mo, int d, int h, int mi, int s, string name) =>
        Assert.Equal(name, ContestMode.PhotoFileName(new DateTime(y, mo, d, h, mi, s, DateTimeKind.Local)));

    [Fact]
    public void CameraCapturesTheScreenAndSaveGoesBackToThePreviewAfter08Seconds()
    {
        using var contest = InPreview();
        var photo = TakePhoto(contest);
        Assert.Equal(contest.Game.Runtime.Graphics.ScreenSize, (photo.Width, photo.Height));
        // The panel shows the captured texture itself, not a copy, so releasing the photo also
        // takes the picture away from this image.
        Assert.Same(photo, contest.UI.screenShotImg!.Sprite!.Texture);

        contest.Game.Tap("Save");
        // 0.7 seconds and then 0.85 in total lie on either side of the 0.8-second wait before the
        // panel closes.
        contest.Game.Seconds(0.7);
        Assert.True(Shown(contest.UI.SS_Panel));
        contest.Game.Seconds(0.15);
        Assert.False(Shown(contest.UI.SS_Panel));
        Assert.True(Shown(contest.UI.previewPanel));
        Assert.Null(contest.Mode._Taxture);
        Assert.True(photo.IsReleased);

        var saved = Directory.GetFiles(Path.Combine(contest.Game.PicturesFolder, ContestMode.PhotoAlbum));
        Assert.Matches(PhotoName(), Path.GetFileName(Assert.Single(saved)));

        // With the photo gone there is nothing to save: a warning, no file, and back to the preview.
        contest.Mode.DownloadImage();
        contest.Game.Seconds(0.85);
        Assert.Contains("No photo or no gallery to save", contest.Game.LogText());
        Assert.Single(Directory.GetFiles(Path.Combine(contest.Game.PicturesFolder, ContestMode.PhotoAlbum)));
        Assert.True(Shown(contest.UI.previewPanel));
    }

    [Fact]
    public void ThePhotoIsNamedByTheHostsClock()
    {
        using var contest = InPreview();
        TakePhoto(contest);
        var clock = contest.Game.Host.Clock;
        // 400 days change the date in the name, so a name made from the computer's own clock could
        // not match.
        clock.Advance(TimeSpan.FromDays(400).TotalSeconds); // a host clock far from the wall clock

        contest.Game.Tap("Save");

        var saved = Directory.GetFiles(Path.Combine(contest.Game.PicturesFolder, ContestMode.PhotoAlbum));
        Assert.Equal(ContestMode.PhotoFileName(clock.UtcNow.LocalDateTime), Path.GetFileName(Assert.Single(saved)));
    }

    /// <summary>
    /// The game's picture is 9 by 16. A height of 1000 allows 562.5 in width, cut to 562; a width
    /// of 540 allows a height of 960.
    /// </summary>
    [Theory]
    [InlineData(2000, 1000, 562, 1000)] // a wide window: the bars left and right are not the look
    [InlineData(540, 1200, 540, 960)] // a tall one: nor are the bars above and below
    public void ThePhotoIsTheGamesScreenWithoutTheWindowsBars(int windowW, int windowH, int photoW, int photoH)
    {
        using var contest = InPreview(new Vector2(windowW, windowH));
        var photo = TakePhoto(contest);
        Assert.Equal((photoW, photoH), (photo.Width, photo.Height));
    }

    [Fact]
    public void TwoSavesInARowKeepBothPictures()
    {
        using var contest = InPreview();
        TakePhoto(contest);
        // Both taps come without waiting for the 0.8 seconds, so the second one finds the photo
        // still held and the panel still open.
        contest.Game.Tap("Save");
        contest.Game.Tap("Save");
        var saved = Directory.GetFiles(Path.Combine(contest.Game.PicturesFolder, ContestMode.PhotoAlbum)).Select(Path.GetFileName).ToList();
        Assert.Equal(2, saved.Count);
        Assert.All(saved, n => Assert.Matches(PhotoName(), n!));
    }

    [Fact]
    public void SubmitFreesAPhotoThatWasNotSavedAndANewPhotoFreesTheOldOne()
    {
        using var contest = InPreview();
        var first = TakePhoto(contest);
        contest.Game.Tap("ClosePhoto");
        Assert.True(Shown(contest.UI.previewPanel));
        // The first photo was closed unsaved; its release is checked once the second capture has
        // taken its place, and the new one must still be alive.
        var second = TakePhoto(contest);
        Assert.True(first.IsReleased);
        Assert.False(second.IsReleased);

        contest.Game.Tap("ClosePhoto");
        contest.Game.Tap("Submit");
        Assert.Null(contest.Mode._Taxture);
        Assert.True(second.IsReleased);
    }

    [Fact]
    public void APhotoLeftOnScreenIsFreedWhenTheContestSceneEnds()
    {
        using var contest = InPreview();
        var photo = TakePhoto(contest);
        // Counted while the photo is still held, so the lower count after the scene change backs
        // up the check on the photo itself.
        var live = contest.Game.Host.Graphics.LiveTextureCount;
        contest.Game.Open("MyMainMenu");
        Assert.True(photo.IsReleased);
        Assert.True(contest.Game.Host.Graphics.LiveTextureCount < live);
    }

    [Fact]
    public void AFailedSaveIsLoggedAndThePhotoPanelStillCloses()
    {
        using var contest = InPreview();
        // A plain file at this path keeps the album folder from being created under it, which
        // makes the save fail.
        File.WriteAllText(contest.Game.PicturesFolder, "a file where the pictures folder should be");
        TakePhoto(contest);
        contest.Game.Tap("Save");
        contest.Game.Seconds(0.9);
        Assert.Contains("could not be saved", contest.Game.LogText());
        Assert.True(Shown(contest.UI.previewPanel));
    }
}
