using DressDuel.Engine.Core;
using DressDuel.Engine.Hosting;
using DressDuel.Engine.Input;
using DressDuel.Game.Ads;
using DressDuel.Game.State;
using DressDuel.Platform.Ads;
using DressDuel.Platform.Ads.Simulation;
using DressDuel.Platform.Analytics;

namespace DressDuel.Game.Tests.Ads;

/// <summary>
/// The ad manager alone in a scene on a headless runtime with the simulated networks: what it
/// asks of them is in the simulation's journal. Networks that fill answer each load after 0.2 s.
/// </summary>
public sealed class AdsRig : IDisposable
{
    public static readonly NetworkProfile Quick = new()
    {
        InitSeconds = 0.2,
        LoadSecondsMin = 0.2,
        LoadSecondsMax = 0.2,
        ReactSeconds = 0,
        InterstitialSeconds = 5,
        RewardedSeconds = 10,
    };

    public AdsRig(AdProfile? profile = null, Action<MyAdsManager>? setup = null, Action<Runtime>? before = null, IAnalyticsSdk? analytics = null)
    {
        Host = new HeadlessHost(new RuntimeOptions
        {
            DataFolder = _folder,
            ThrowOnErrors = true,
            Seed = 3,
        });
        Networks = SimulatedAds.Install(Runtime, profile ?? Filling(true, true, true));
        Simulation = Runtime.Services.Get<AdSimulation>();
        Context = new GameContext(Runtime, Networks, analytics) { AdsRemoved = ZEP_AdsManager.RemoveAdvertisements };
        before?.Invoke(Runtime);
        Runtime.Scenes.Register("Ads", c =>
        {
            var ads = c.Root("AdsManager").AddComponent<MyAdsManager>();
            ads.Game = Context;
            setup?.Invoke(ads);
        });
        Runtime.World.LoadScene("Ads");
        Host.Step();
    }

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "dd-ads-" + Guid.NewGuid().ToString("N"));

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public AdSimulation Simulation { get; }

    public AdNetworks Networks { get; }

    /// <summary>The game's records the ad manager works with (no gallery).</summary>
    public GameContext Context { get; }

    public MyAdsManager Ads => MyAdsManager.In(Runtime)!;

    public FullScreenAd? Showing => Simulation.Showing;

    /// <summary>A profile in which each network fills every load, or none.</summary>
    public static AdProfile Filling(bool admob, bool applovin, bool unity, Func<NetworkProfile, NetworkProfile>? change = null)
    {
        NetworkProfile Make(bool fills, bool worker)
        {
            var p = Quick with { FillChance = fills ? 1 : 0, WorkerThreadEvents = worker };
            return change is null ? p : change(p);
        }

        return new AdProfile("test", Make(admob, worker: true), Make(applovin, worker: true), Make(unity, worker: false));
    }

    public void Seconds(double seconds) => Host.RunSeconds(seconds);

    /// <summary>Past the start-up: AdMob is asked to start at 9 s; its completion, the banner and the first loads follow.</summary>
    public void StartUp() => Seconds(10);

    /// <summary>
    /// The app goes to the background for <paramref name="seconds"/> of the host's time (no frames
    /// run, the date moves on) and comes back, as the driver's "background" has it; then one frame.
    /// </summary>
    public void Background(double seconds)
    {
        Runtime.NotifyAppPause(true);
        Host.Clock.Advance(seconds);
        Runtime.NotifyAppPause(false);
        Host.Step();
    }

    /// <summary>A tap at the middle of <paramref name="target"/>, through the input path; then one frame.</summary>
    public void Tap(GameObject target)
    {
        var centre = System.Numerics.Vector2.Transform(System.Numerics.Vector2.Zero, target.WorldMatrix);
        Runtime.Input.Enqueue(new Engine.Input.PointerEvent(Engine.Input.PointerKind.Down, centre));
        Runtime.Input.Enqueue(new Engine.Input.PointerEvent(Engine.Input.PointerKind.Up, centre));
        Host.Step();
    }

    public int Mark() => Simulation.Journal.Count;

    public List<AdCall> CallsSince(int mark) => [.. Simulation.Journal.Skip(mark)];

    public void Dispose()
    {
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    /// <summary>Taps the close control of the ad on screen (waiting out an interstitial's countdown first) and lets the answers arrive.</summary>
    public void CloseAd()
    {
        var ad = Showing!;
        if (!ad.CanClose)
            Seconds(ad.SecondsLeft + 0.05);
        ad.Close();
        Host.Step(3);
    }
}
