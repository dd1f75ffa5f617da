using System.Numerics;
using DressDuel.Engine.Assets;
using DressDuel.Engine.Core;
using DressDuel.Engine.Hosting;
using DressDuel.Engine.Imaging;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Storage;
using DressDuel.Engine.Timing;
using DressDuel.Engine.UI;

namespace DressDuel.Engine.Tests;

/// <summary>
/// Sprites loaded on demand on a host that reads images off the frame thread: each read waits for
/// the test to let it through, so that the frames drawn while it is under way are known.
/// </summary>
public sealed class OnDemandSpriteTests : IDisposable
{
    private const long LayerBytes = 1024 * 1024 * 4;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "dd-ondemand-" + Guid.NewGuid().ToString("N"));
    private readonly GatedGraphics _graphics = new();
    private readonly ManualClock _clock = new();
    private readonly DebugLog _log = new(null, console: false);
    private readonly Runtime _runtime;

    public OnDemandSpriteTests()
    {
        // Six 1024x1024 layers of 4 MiB each; the last has no file.
        var art = Path.Combine(_folder, "assets", "art");
        Directory.CreateDirectory(art);
        var names = Enumerable.Range(0, 6).Select(i => $"layer/{i:00}").ToArray();
        var entries = names.Select(n => $$"""{"name":"{{n}}","file":"{{n.Replace('/', '_')}}.png","width":1024,"height":1024,"x":0,"y":0,"canvasWidth":1024,"canvasHeight":1024}""");
        File.WriteAllText(Path.Combine(art, "manifest.json"), "{\"sprites\":[" + string.Join(",", entries) + "]}");
        foreach (var n in names.Where(n => n != "layer/05"))
            File.WriteAllBytes(Path.Combine(art, n.Replace('/', '_') + ".png"), [0]);
        _runtime = new Runtime(new RuntimeOptions { AssetRoot = Path.Combine(_folder, "assets"), DataFolder = _folder, ThrowOnErrors = true }, _graphics, new SilentAudioDevice(), _log, _clock);
    }

    [Fact]
    public void A_layer_not_worn_holds_no_texture_and_wearing_one_keeps_the_old_picture_until_the_new_is_there()
    {
        Image worn = null!;
        Sprite?[] layers = [];
        Open("Styling", c =>
        {
            layers = [.. Enumerable.Range(0, 4).Select(i => c.Assets.OnDemand($"layer/{i:00}"))];
            worn = Shown(c).AddComponent<Image>(i => i.Sprite = layers[0]);
        });

        Assert.Same(layers[1], _runtime.Assets.OnDemand("layer/01"));
        Assert.Equal(["nothing"], Frame()); // the first layer is being read
        Assert.All(FramesUntilDrawn("layer/00"), d => Assert.Equal("nothing", d));
        Assert.Equal(1, _graphics.LiveTextureCount);
        Assert.False(_runtime.Assets.IsLoaded("layer/01"));

        // While the next layer is read, every frame shows the one worn before: nothing blinks.
        worn.Sprite = layers[1];
        Assert.Same(layers[1], worn.Sprite);
        Assert.Equal(["layer/00"], Frame());
        Assert.Equal(["layer/00"], Frame());
        Assert.All(FramesUntilDrawn("layer/01"), d => Assert.Equal("layer/00", d));

        // The old scene's textures go back after the new scene's first frame, not in it.
        _runtime.Scenes.Register("Next", c => c.Root("next"));
        _runtime.World.LoadScene("Next");
        Frame();
        Assert.Equal(2, _graphics.LiveTextureCount);
        Frame();
        Assert.Equal(0, _graphics.LiveTextureCount);
    }

    [Fact]
    public void Unheld_layers_past_the_cache_are_freed_least_wanted_first_and_come_back_when_worn_again()
    {
        // The first layer is loaded by name (as a scene's read-ahead does) before it is asked for on demand.
        Image worn = null!;
        Sprite?[] layers = [];
        Sprite? byName = null;
        _graphics.Gate.Release();
        Open("Styling", c =>
        {
            byName = c.Assets.Sprite("layer/00");
            layers = [.. Enumerable.Range(0, 5).Select(i => c.Assets.OnDemand($"layer/{i:00}"))];
            worn = Shown(c).AddComponent<Image>();
        });
        Assert.Same(byName, layers[0]);

        foreach (var layer in layers.Skip(1))
        {
            worn.Sprite = layer;
            FramesUntilDrawn(layer!.Name);
        }

        // The cache keeps as many unheld 4 MiB layers as fit, the most recently worn; the rest went.
        var kept = (int)(AssetStore.OnDemandCacheBytes / LayerBytes);
        Assert.InRange(kept, 1, 3);
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i >= 4 - kept), layers.Select(l => l!.IsReady));
        worn.Sprite = layers[0];
        Assert.All(FramesUntilDrawn("layer/00"), d => Assert.Equal("layer/04", d));
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i == 0 || i >= 5 - kept), layers.Select(l => l!.IsReady));
    }

    [Fact]
    public void A_layer_whose_file_cannot_be_read_logs_one_line_and_shows_nothing()
    {
        Image worn = null!;
        Open("Styling", c => worn = Shown(c).AddComponent<Image>(i => i.Sprite = c.Assets.OnDemand("layer/00")));
        FramesUntilDrawn("layer/00");

        var broken = _runtime.Assets.OnDemand("layer/05")!;
        worn.Sprite = broken;
        _graphics.Gate.Release();
        Assert.True(SpinWait.SpinUntil(() => Frame() is ["nothing"], TimeSpan.FromSeconds(60)), "the broken layer stayed waiting");
        worn.Sprite = null;
        worn.Sprite = broken;
        Assert.Equal(["nothing"], Frame());

        var lines = _log.Recent.Where(l => l.Message.Contains("layer/05", StringComparison.Ordinal)).ToList();
        Assert.Equal(LogLevel.Error, Assert.Single(lines).Level);
        Assert.Contains("could not be loaded", lines[0].Message, StringComparison.Ordinal);
    }

    public void Dispose()
    {
        _graphics.Gate.Release(100);
        _log.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private static GameObject Shown(SceneContext c)
    {
        var o = c.Root("Dress");
        o.Size = new Vector2(200, 400);
        return o;
    }

    private void Open(string name, Action<SceneContext> build)
    {
        _runtime.Scenes.Register(name, c => build(c));
        _runtime.World.LoadScene(name);
        Frame();
    }

    /// <summary>
    /// Lets one read finish on its worker, then runs frames until one draws <paramref name="texture"/>
    /// (it is handed over at the start of a frame once the worker is done); returns what each
    /// frame before that one drew.
    /// </summary>
    private List<string> FramesUntilDrawn(string texture)
    {
        _graphics.Gate.Release();
        var before = new List<string>();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var drawn = Frame(); !drawn.Contains(texture); drawn = Frame())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), $"{texture} was never drawn");
            before.AddRange(drawn);
            Thread.Sleep(1);
        }

        return before;
    }

    /// <summary>Runs one frame and returns the textures it drew ("nothing" when none).</summary>
    private List<string> Frame()
    {
        var renderer = new RecordingRenderer();
        _clock.Advance(1.0 / 60);
        _runtime.RunFrame(renderer);
        return renderer.Drawn.Count == 0 ? ["nothing"] : [.. renderer.Drawn.Distinct()];
    }

    /// <summary>Reads wait for <see cref="Gate"/>; a file that is not there throws as a real read does.</summary>
    private sealed class GatedGraphics : IGraphicsDevice
    {
        private int _live;

        public SemaphoreSlim Gate { get; } = new(0);

        public bool DecodesTextures => true;

        public int LiveTextureCount => _live;

        public (int Width, int Height) ScreenSize => (1080, 1920);

        public TextureData ReadTexture(string path, int width, int height)
        {
            Gate.Wait();
            return File.Exists(path) ? new Pixels(width, height) : throw new FileNotFoundException("no such file", path);
        }

        public Texture Upload(string name, TextureData data) => Make(name, data.Width, data.Height);

        public Texture CreateTexture(string name, RgbaImage image) => Make(name, image.Width, image.Height);

        public RgbaImage ReadScreen() => new(1, 1);

        private Texture Make(string name, int width, int height)
        {
            _live++;
            return new Texture(name, width, height, null, _ => _live--);
        }

        private sealed class Pixels(int width, int height) : TextureData(width, height)
        {
            public override long Bytes => (long)Width * Height * 4;

            public override void Dispose()
            {
            }
        }
    }

    private sealed class RecordingRenderer : IRenderer
    {
        public List<string> Drawn { get; } = [];

        public void DrawQuad(Texture? texture, RectF uv, ReadOnlySpan<Vector2> corners, Color tint) => Drawn.Add(texture?.Name ?? "untextured");

        public void FillRoundedRect(Matrix3x2 transform, RectF rect, float radius, Color top, Color bottom) => Drawn.Add("panel");

        public void StrokeRoundedRect(Matrix3x2 transform, RectF rect, float radius, float width, Color color) => Drawn.Add("outline");

        public void DrawText(FontStyle font, string text, float size, Matrix3x2 transform, Vector2 position, Color color) => Drawn.Add("text");

        public Vector2 MeasureText(FontStyle font, string text, float size) => Vector2.Zero;

        public void PushClip(RectF canvasRect)
        {
        }

        public void PopClip()
        {
        }
    }
}
