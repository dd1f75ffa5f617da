using DressDuel.Engine.Json;
using DressDuel.Engine.Storage;
using DressDuel.Game.Promo;
using DressDuel.Platform.Web;
using DressDuel.Tests.Shared.Web;

namespace DressDuel.Game.Tests.Promo;

/// <summary>
/// The game on a headless host with a real HTTP service, talking to a loopback server. Scenes of
/// cross-promotion managers are opened and stepped, frame by frame in real time, until every
/// request they made has been answered.
/// </summary>
public sealed class FeedGame : IDisposable
{
    /// <summary>One service, and so one HTTP client, for every test.</summary>
    private static readonly HttpService Http = new();

    /// <summary>How the cross-promotion manager's lines start.</summary>
    private static readonly string[] FeedLines = ["GET ", "Feed from ", "Request failed", "No HTTP service"];

    private readonly int _startLines;
    private int _scenes;

    /// <param name="folder">The server folder this test's feeds and icons are under, one of its own.</param>
    public FeedGame(LoopbackServer server, string folder)
    {
        Server = server;
        Folder = folder;
        Root = $"{server.Address}{folder}/";
        Game.Runtime.Services.Set<IHttpService>(Http);
        _startLines = Game.Host.Log.Recent.Count;
    }

    public GameHarness Game { get; } = new();

    public LoopbackServer Server { get; }

    public string Folder { get; }

    /// <summary>The address of the test's folder on the server, ending in "/".</summary>
    public string Root { get; }

    /// <summary>Answers <paramref name="name"/> (a path in the test's folder, e.g. "icons/A.png").</summary>
    public void Serve(string name, Answer answer) => Server.Serve(PathOf(name), answer);

    public void Serve(string name, string text) => Server.Serve(PathOf(name), text);

    /// <summary>The server path of <paramref name="name"/>, as the server records it.</summary>
    public string PathOf(string name) => $"/{Folder}/{name}";

    /// <summary>The paths in the test's folder asked for so far.</summary>
    public List<string> Requested(string under = "") => Server.Requests.Where(p => p.StartsWith(PathOf(under), StringComparison.Ordinal)).ToList();

    public static string DefaultsJson => JsonFieldMapper.ToJson(new GamesInfo());

    public GamesInfo Info => GamesInfo.Instance;

    /// <summary>The warnings about the feed and its downloads written since the game started.</summary>
    public List<string> Warnings() =>
        Game.Host.Log.Recent.Skip(_startLines)
            .Where(l => l.Level == LogLevel.Warning && FeedLines.Any(start => l.Message.StartsWith(start, StringComparison.Ordinal)))
            .Select(l => l.Message).ToList();

    /// <summary>
    /// Opens a new scene with one manager per feed (names under <see cref="Root"/>), icons from
    /// Root + "icons/", and returns the managers once their routines have ended.
    /// </summary>
    public List<CrossPromotionManager> Fetch(int maxLoads, params string[] feeds)
    {
        var managers = Start(maxLoads, feeds);
        Assert.True(Settle(), "the feed requests did not finish");
        return managers;
    }

    /// <summary>Opens the scene of <see cref="Fetch"/> without waiting for the answers.</summary>
    public List<CrossPromotionManager> Start(int maxLoads, params string[] feeds)
    {
        var managers = new List<CrossPromotionManager>();
        var scene = $"Promo{++_scenes}";
        Game.Runtime.Scenes.Register(scene, c =>
        {
            foreach (var feed in feeds)
            {
                var manager = c.Root("Manager").AddComponent<CrossPromotionManager>();
                manager.Feed = Game.Context.Feed;
                manager.maxLoads = maxLoads;
                manager.feedAddress = feed.Contains("://", StringComparison.Ordinal) ? feed : Root + feed;
                manager.iconFolderAddress = Root + "icons/";
                managers.Add(manager);
            }
        });
        Game.Open(scene);
        return managers;
    }

    /// <summary>Steps frames until no routine runs (or <paramref name="until"/> holds); false if that took over 10 s of real time.</summary>
    public bool Settle(Func<bool>? until = null)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!(until?.Invoke() ?? Game.Runtime.Routines.Count == 0))
        {
            if (DateTime.UtcNow > deadline)
                return false;
            RunFrames(1);
        }

        return true;
    }

    /// <summary>Steps <paramref name="frames"/> frames about a millisecond of real time apart.</summary>
    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Thread.Sleep(1);
            Game.Host.Step();
        }
    }

    public void Dispose() => Game.Dispose();
}
