using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Hosting;
using DressDuel.Engine.Input;
using DressDuel.Engine.Timing;

namespace DressDuel.Engine.Tests;

/// <summary>A headless host over a temporary data folder, removed when the test ends.</summary>
public sealed class TestHost : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "dd-engine-" + Guid.NewGuid().ToString("N"));

    public TestHost(bool throwOnErrors = true, string? assetRoot = null, OutsideWork? outside = null)
    {
        Host = new HeadlessHost(
            new RuntimeOptions
            {
                DataFolder = _folder,
                AssetRoot = assetRoot ?? Path.Combine(_folder, "assets"),
                ThrowOnErrors = throwOnErrors,
                Seed = 1,
            },
            outside: outside);
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public string Folder => _folder;

    /// <summary>Registers a scene built by <paramref name="build"/> and switches to it.</summary>
    public void Open(string name, Action<SceneContext> build)
    {
        Runtime.Scenes.Register(name, c => build(c));
        Runtime.World.LoadScene(name);
        Host.Step();
    }

    /// <summary>A press and a release at a canvas point, through the input path, then a frame.</summary>
    public void Tap(Vector2 canvasPoint)
    {
        Runtime.Input.Enqueue(new PointerEvent(PointerKind.Down, canvasPoint));
        Runtime.Input.Enqueue(new PointerEvent(PointerKind.Up, canvasPoint));
        Host.Step();
    }

    public void Dispose()
    {
        Host.Log.Dispose();
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }
}

/// <summary>Records its lifecycle callbacks into a shared journal.</summary>
public sealed class Probe : Component
{
    public List<string> Journal { get; set; } = [];

    public string Tag { get; set; } = "";

    public Action<Probe>? OnUpdateDo { get; set; }

    protected override void OnLoaded() => Journal.Add(Tag + ":loaded");

    protected override void OnEnabled() => Journal.Add(Tag + ":enabled");

    protected override void OnStart() => Journal.Add(Tag + ":start");

    protected override void OnUpdate()
    {
        Journal.Add(Tag + ":update");
        OnUpdateDo?.Invoke(this);
    }

    protected override void OnDisabled() => Journal.Add(Tag + ":disabled");

    protected override void OnDestroyed() => Journal.Add(Tag + ":destroyed");

    protected override void OnAppPause(bool paused) => Journal.Add(Tag + (paused ? ":paused" : ":resumed"));
}
