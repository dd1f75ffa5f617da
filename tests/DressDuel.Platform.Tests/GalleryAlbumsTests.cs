/*
 * Exercises the picture albums on real files in a scratch folder that holds an album and a
 * thumbnail cache side by side. Tests put pictures into the album, list it with a name filter,
 * then look at the returned entries, the cache folder and the log. Listing is what makes
 * thumbnails and clears out stale ones, so the cache is inspected after a ListAsync call. A second
 * GalleryAlbums over the same folders and log plays the part of the next run of the game.
 */
using System.Diagnostics;
using DressDuel.Engine.Imaging;
using DressDuel.Engine.Storage;
using DressDuel.Platform.Gallery;
using DressDuel.Tests.Shared.Web;

namespace DressDuel.Platform.Tests;

/// <summary>The gallery's albums read back: listing with thumbnails made once and kept, what is left out, deleting, the folder opened.</summary>
public sealed class GalleryAlbumsTests : IDisposable
{
    private const string Album = "My Pictures";
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test has its own folder,
    /// log and list of opened folders.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("dd-albums-").FullName;
    private readonly DebugLog _log = new(null, console: false);
    private readonly List<ProcessStartInfo> _opened = [];

    private string Pictures => Path.Combine(_root, "Pictures");

    private string AlbumFolder => Path.Combine(Pictures, Album);

    private string Thumbnails => Path.Combine(_root, "Thumbnails");

    /// <summary>
    /// Each call gives an instance with no memory of earlier ones but the same files. The opener
    /// only records what it is handed and reports success, so no file manager starts.
    /// </summary>
    private GalleryAlbums Albums() => new(_log, Thumbnails, Pictures, startOpener: info =>
    {
        _opened.Add(info);
        return true;
    });

    private static bool Ours(string name) => name.StartsWith("ScreenShot_", StringComparison.Ordinal);

    /// <summary>
    /// The album folder comes into being with the first picture, so a test that never calls this
    /// starts without an album.
    /// </summary>
    private void Put(string name, byte[] bytes)
    {
        Directory.CreateDirectory(AlbumFolder);
        File.WriteAllBytes(Path.Combine(AlbumFolder, name), bytes);
    }

    private int LinesAbout(string name) => _log.Recent.Count(l => l.Message.Contains(name, StringComparison.Ordinal));

    public void Dispose()
    {
        _log.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    [Fact]
    public async Task ListingLeavesOutWhatIsNotAReadablePictureOfTheGameWithOneLineEachAndKeepsEachThumbnail()
    {
        Put("ScreenShot_2024-03-09_17-05-42.png", TestPng.Solid(540, 960, 10, 200, 30));
        Put("ScreenShot_2024-03-09_17-05-42_2.png", TestPng.Solid(900, 400));
        Put("holiday.png", TestPng.Solid(20, 20)); // a picture, but not the game's
        Put("ScreenShot_2024-03-10_08-00-00.png", TestPng.Damaged(540, 960));
        Put("ScreenShot_2024-03-10_09-00-00.png", TestPng.Solid(540, 960)[..500]); // cut short
        // The header claims 100,000 x 100,000 pixels, far more than could sensibly be decoded.
        Put("ScreenShot_2024-03-10_10-00-00.png", TestPng.Claiming(100_000, 100_000));
        Put(".ScreenShot_2024-03-11_10-00-00.png.0123.tmp", [1, 2, 3]); // a save on its way in
        // This folder bears a picture's name. Like the .tmp file it must stay out of the listing,
        // but neither is in the list below, so their log lines are not checked.
        Directory.CreateDirectory(Path.Combine(AlbumFolder, "ScreenShot_2024-03-12_10-00-00.png"));
        string[] left = ["holiday.png", "ScreenShot_2024-03-10_08-00-00.png", "ScreenShot_2024-03-10_09-00-00.png", "ScreenShot_2024-03-10_10-00-00.png"];

        var albums = Albums();
        var listed = await albums.ListAsync(Album, Ours);
        Assert.Equal(["ScreenShot_2024-03-09_17-05-42.png", "ScreenShot_2024-03-09_17-05-42_2.png"], listed.Select(p => p.Name).Order(StringComparer.Ordinal));
        Assert.All(left, name => Assert.Equal(1, LinesAbout(name)));
        Assert.Equal(2, Directory.GetFiles(Thumbnails).Length);

        // The thumbnails fit 180 x 320 in the pictures' proportions, and come back from the cache alike.
        var tall = listed.Single(p => p.Name.EndsWith("42.png", StringComparison.Ordinal));
        var thumbnail = (await albums.ThumbnailAsync(tall))!;
        // 540 x 960 shrinks by 3 to 180 x 320, filling the box exactly. The 900 x 400 picture is
        // bound by its width: 180 / 900 = 0.2, so its height becomes 80.
        Assert.Equal((180, 320), (thumbnail.Width, thumbnail.Height));
        Assert.Equal([10, 200, 30, 255], thumbnail.Pixels[..4]);
        var wide = (await albums.ThumbnailAsync(listed.Single(p => p.Name.EndsWith("_2.png", StringComparison.Ordinal))))!;
        Assert.Equal((180, 80), (wide.Width, wide.Height));

        // A second listing makes no thumbnail again, in this run or the next; it tells again only in the next run.
        File.SetLastWriteTimeUtc(Directory.GetFiles(Thumbnails)[0], new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        // One thumbnail has just been dated back to 2001, so writing it again would show in its
        // stamp even if the whole test ran within one tick of the file system's clock.
        var stamps = Directory.GetFiles(Thumbnails).ToDictionary(f => f, File.GetLastWriteTimeUtc);
        Assert.Equal(2, (await albums.ListAsync(Album, Ours)).Count);
        Assert.All(left, name => Assert.Equal(1, LinesAbout(name)));
        // The new instance finds the thumbnails on disk but does not know what was already told,
        // so each left-out name gets its second line in the shared log.
        Assert.Equal(2, (await Albums().ListAsync(Album, Ours)).Count);
        Assert.All(left, name => Assert.Equal(2, LinesAbout(name)));
        Assert.Equal(stamps, Directory.GetFiles(Thumbnails).ToDictionary(f => f, File.GetLastWriteTimeUtc));
        // PictureAsync gives the picture at full size, pixel for pixel as the file decodes, and
        // not the thumbnail.
        Assert.Equal((await Albums().PictureAsync(tall))!.Pixels, PngCodec.Decode(File.ReadAllBytes(Path.Combine(AlbumFolder, tall.Name))).Pixels);
    }

    [Fact]
    public async Task AChangedPictureGetsANewThumbnailAndTheOldOneGoes()
    {
        const string name = "ScreenShot_2025-01-02_03-04-05.png";
        Put(name, TestPng.Solid(90, 160, r: 255, g: 0, b: 0));
        var albums = Albums();
        var before = Assert.Single(await albums.ListAsync(Album, Ours));
        var oldThumbnail = Assert.Single(Directory.GetFiles(Thumbnails));

        Put(name, TestPng.Solid(90, 160, r: 0, g: 0, b: 255));
        // Two quick writes could carry the same time, and the size in pixels is the same too, so
        // the stamp is set 5 s on to make the change certain to be seen.
        File.SetLastWriteTimeUtc(Path.Combine(AlbumFolder, name), before.ModifiedUtc.AddSeconds(5));
        var after = Assert.Single(await albums.ListAsync(Album, Ours));

        Assert.NotEqual(before.Version, after.Version);
        Assert.Equal([0, 0, 255, 255], (await albums.ThumbnailAsync(after))!.Pixels[..4]);
        // One file under another name means that the listing made the new thumbnail and removed
        // the old one.
        Assert.NotEqual(oldThumbnail, Assert.Single(Directory.GetFiles(Thumbnails)));
    }

    [Fact]
    public async Task DeletingTakesThePictureAndItsThumbnail()
    {
        Put("ScreenShot_2025-01-02_03-04-05.png", TestPng.Solid(90, 160));
        Put("ScreenShot_2025-01-02_03-04-06.png", TestPng.Solid(90, 160));
        var albums = Albums();
        var listed = (await albums.ListAsync(Album, Ours)).OrderBy(p => p.Name, StringComparer.Ordinal).ToList();

        Assert.True(albums.Delete(listed[0]));
        Assert.Equal(["ScreenShot_2025-01-02_03-04-06.png"], Directory.GetFiles(AlbumFolder).Select(Path.GetFileName));
        Assert.Single(Directory.GetFiles(Thumbnails));
        Assert.Null(await albums.PictureAsync(listed[0]));
        // A copy of a real entry with a name that climbs out of the album is refused, and the
        // picture it was copied from stays listed.
        Assert.False(albums.Delete(listed[1] with { Name = "../outside.png" }));
        Assert.Single(await albums.ListAsync(Album, Ours));
    }

    [Fact]
    public async Task TheFolderIsHandedToTheFileManagerAsOnePathAndNoAlbumListsNothing()
    {
        var albums = Albums();
        Assert.Empty(await albums.ListAsync(Album, Ours));

        Assert.True(albums.OpenFolder(Album));
        var info = Assert.Single(_opened);
        Assert.False(info.UseShellExecute);
        // The album's name has a space in it, yet the path arrives as a single argument.
        Assert.Equal([AlbumFolder], info.ArgumentList);
        // No picture was put in this test, so the folder exists only because the albums code made
        // it.
        Assert.True(Directory.Exists(AlbumFolder));

        // The refusal comes before the opener is reached: the record still holds just the first
        // call.
        Assert.False(albums.OpenFolder("../.."));
        Assert.Single(_opened);
    }
}
