/*
 * Exercises saving pictures as PNG files into an album under a pictures folder, and reading that
 * folder's path from XDG user-dirs text. xUnit builds a new instance for each test case, so each
 * one gets its own unused path and its own log. The constructor code only composes the path; a
 * test or the saver puts something there, and Dispose removes it afterwards.
 */
using DressDuel.Engine.Imaging;
using DressDuel.Engine.Storage;
using DressDuel.Platform.Gallery;

namespace DressDuel.Platform.Tests;

public sealed class GallerySaverTests : IDisposable
{
    private readonly string _pictures = Path.Combine(Path.GetTempPath(), "dd-pictures-" + Guid.NewGuid().ToString("N"));
    private readonly DebugLog _log = new(null, console: false);

    [Fact]
    public void PicturesGoIntoTheAlbumAndNeverReplaceAnOlderOne()
    {
        var saver = new GallerySaver(_log, _pictures);
        var image = new RgbaImage(3, 2);
        image.Pixels[0] = 255;

        // The size differs in each of the three saves (3 x 2, 5 x 5, 7 x 7), so decoding the first
        // file at the end would expose an overwrite by a later one.
        string? reported = "unset";
        var first = saver.SaveImageToGallery(image, "My Pictures", "ScreenShot_2024-03-09_17-05-42.png", p => reported = p);
        var second = saver.SaveImageToGallery(new RgbaImage(5, 5), "My Pictures", "ScreenShot_2024-03-09_17-05-42.png");
        var third = saver.SaveImageToGallery(new RgbaImage(7, 7), "My Pictures", "ScreenShot_2024-03-09_17-05-42.png");

        var album = Path.Combine(_pictures, "My Pictures");
        Assert.Equal(Path.Combine(album, "ScreenShot_2024-03-09_17-05-42.png"), first);
        Assert.Equal(first, reported);
        Assert.Equal(Path.Combine(album, "ScreenShot_2024-03-09_17-05-42_2.png"), second);
        Assert.Equal(Path.Combine(album, "ScreenShot_2024-03-09_17-05-42_3.png"), third);
        var decoded = PngCodec.Decode(File.ReadAllBytes(first!));
        Assert.Equal((3, 2, (byte)255), (decoded.Width, decoded.Height, decoded.Pixels[0]));
        Assert.Equal(3, Directory.GetFiles(album).Length); // no temporary files left
    }

    [Theory]
    [InlineData("My Pictures", "../escape.png")]
    [InlineData("..", "a.png")]
    [InlineData("My Pictures", "")]
    public void NamesThatLeaveTheAlbumAreRefused(string album, string fileName)
    {
        // Null is the expected report here, so the start value must be something else; "unset"
        // would remain if the callback never ran.
        string? reported = "unset";
        Assert.Null(new GallerySaver(_log, _pictures).SaveImageToGallery(new RgbaImage(1, 1), album, fileName, p => reported = p));
        Assert.Null(reported);
        Assert.Contains(_log.Recent, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void AFailedSaveIsLoggedAndReported()
    {
        // A plain file at this path means no album folder can be created below it, which forces
        // the save to fail.
        File.WriteAllText(_pictures, "a file where the pictures folder should be");
        Assert.Null(new GallerySaver(_log, _pictures).SaveImageToGallery(new RgbaImage(1, 1), "My Pictures", "a.png"));
        Assert.Contains(_log.Recent, l => l.Level == LogLevel.Error && l.Message.Contains("could not be saved"));
    }

    /// <summary>
    /// $HOME is replaced by the second argument, so $HOME/Bilder becomes /home/mia/Bilder. A
    /// relative path gives null with or without quotes.
    /// </summary>
    [Theory]
    [InlineData("XDG_PICTURES_DIR=\"$HOME/Bilder\"", "/home/mia/Bilder")]
    [InlineData("# comment\nXDG_DESKTOP_DIR=\"$HOME/Desktop\"\nXDG_PICTURES_DIR=\"/data/photos\"\n", "/data/photos")]
    [InlineData("XDG_PICTURES_DIR=\"$HOME/\"", null)] // switched off
    [InlineData("XDG_PICTURES_DIR=relative/path", null)]
    [InlineData("XDG_PICTURES_DIR=\"relative/path\"", null)]
    [InlineData("XDG_MUSIC_DIR=\"$HOME/Music\"", null)]
    public void TheXdgPicturesFolderIsReadFromUserDirs(string text, string? expected) =>
        Assert.Equal(expected, PicturesFolder.FromUserDirs(text, "/home/mia"));

    public void Dispose()
    {
        _log.Dispose();
        // The failed-save test leaves a file at this path, other tests a folder or nothing.
        // File.Delete accepts a missing file, so the else branch covers both remaining cases.
        if (Directory.Exists(_pictures))
            Directory.Delete(_pictures, recursive: true);
        else
            File.Delete(_pictures);
    }
}
