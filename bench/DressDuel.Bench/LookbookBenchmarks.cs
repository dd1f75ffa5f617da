using BenchmarkDotNet.Attributes;
using DressDuel.Engine.Core;
using DressDuel.Engine.Hosting;
using DressDuel.Engine.Imaging;
using DressDuel.Engine.Storage;
using DressDuel.Game;
using DressDuel.Game.Scenes.Lookbook;
using DressDuel.Game.State;
using DressDuel.Platform.Ads;
using DressDuel.Platform.Ads.Simulation;
using DressDuel.Platform.Analytics;
using DressDuel.Platform.Gallery;

namespace DressDuel.Bench;

/// <summary>
/// Opening the lookbook over an album of photos as the game saves them (540 x 960, about 0.5 MB
/// each), from the tap to the first page's thumbnails on screen, on the main menu of a headless
/// game whose frames spin as fast as they can (a window adds up to two frames of 60 a second).
/// After the first visit every thumbnail is kept: that is the goal (under 100 ms for a hundred
/// photos). The first visit, which makes them all, and the album's listing alone stand beside it.
/// </summary>
[MemoryDiagnoser]
public class LookbookBenchmarks
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "dd-bench-lookbook-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost _host = null!;
    private GalleryAlbums _albums = null!;
    private LookbookPanel _lookbook = null!;

    [Params(100)]
    public int Photos;

    private string Thumbnails => Path.Combine(_folder, GalleryAlbums.ThumbnailFolderName);

    [GlobalSetup]
    public void Setup()
    {
        var album = Path.Combine(_folder, "Pictures", PhotoNames.Album);
        Directory.CreateDirectory(album);
        var photo = PngCodec.Encode(Photo(540, 960));
        for (var i = 0; i < Photos; i++)
            File.WriteAllBytes(Path.Combine(album, PhotoNames.For(new DateTime(2025, 5, 1, 10, 0, 0).AddMinutes(i))), photo);

        _host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder, AssetRoot = Path.Combine(_folder, "assets") }, new DebugLog(null, console: false));
        _albums = new GalleryAlbums(_host.Log, Thumbnails, Path.Combine(_folder, "Pictures"));
        GameSetup.Install(_host.Runtime, SimulatedAds.Install(_host.Runtime, AdProfiles.Never), new AnalyticsStandIn(null, _host.Log), albums: _albums);
        _host.Runtime.World.LoadScene("MyMainMenu");
        _host.Step(10);
        _lookbook = _host.Runtime.World.ActiveScene.AllObjects().Select(o => o.GetComponent<LookbookPanel>()).OfType<LookbookPanel>().Single();
        OpenLookbook(); // the first visit
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Log.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public int ListTheAlbum() => _albums.ListAsync(PhotoNames.Album, PhotoNames.IsPhoto).GetAwaiter().GetResult().Count;

    [Benchmark]
    public int OpenLookbook()
    {
        _lookbook.Show();
        if (!_host.RunUntil(() => _lookbook.Settled, int.MaxValue))
            throw new InvalidOperationException("the lookbook never settled");
        var shown = _lookbook.Photos.Count;
        _lookbook.Close();
        _host.Step();
        return shown;
    }

    [IterationSetup(Target = nameof(OpenLookbookFirstVisit))]
    public void ForgetThumbnails() => Directory.Delete(Thumbnails, recursive: true);

    [Benchmark]
    public int OpenLookbookFirstVisit() => OpenLookbook();

    /// <summary>Soft gradients with a little grain, which a PNG compresses about as it does a photo of the game.</summary>
    private static RgbaImage Photo(int width, int height)
    {
        var image = new RgbaImage(width, height);
        var random = new Random(7);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var i = ((y * width) + x) * 4;
                var grain = random.Next(6);
                image.Pixels[i] = (byte)(180 + (60 * x / width) + grain);
                image.Pixels[i + 1] = (byte)(120 + (80 * y / height) + grain);
                image.Pixels[i + 2] = (byte)(200 - (40 * x / width) + grain);
                image.Pixels[i + 3] = 255;
            }
        }

        return image;
    }
}
