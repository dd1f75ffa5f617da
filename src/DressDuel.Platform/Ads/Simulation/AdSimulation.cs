namespace DressDuel.Platform.Ads.Simulation;

/// <summary>
/// The world the three stand-in networks live in, one per runtime: the profile, a seedable random
/// source, the timers on a real-time clock, the journal of every call the game made, the
/// full-screen ad on screen and the banners. The overlay draws from this state and pumps the
/// timers once a frame; tests pump it themselves against a manual clock. The journal holds every
/// call the game made into a network and what became of each show.
/// </summary>
public sealed class AdSimulation
{
    private readonly Random _random;
    private readonly List<AdCall> _journal = [];
    private readonly List<BannerAd> _banners = [];

    public AdSimulation(AdProfile profile, Func<double> clock, int? seed = null)
    {
        Profile = profile;
        Timeline = new AdTimeline(clock);
        _random = seed is { } s ? new Random(s) : new Random();
        AdMob = new SimulatedNetwork(this, NetworkNames.AdMob, profile.AdMob);
        AppLovin = new SimulatedNetwork(this, NetworkNames.AppLovin, profile.AppLovin);
        UnityAds = new SimulatedNetwork(this, NetworkNames.UnityAds, profile.UnityAds);
    }

    public AdProfile Profile { get; }

    public AdTimeline Timeline { get; }

    public double Now => Timeline.Now;

    public SimulatedNetwork AdMob { get; }

    public SimulatedNetwork AppLovin { get; }

    public SimulatedNetwork UnityAds { get; }

    /// <summary>Every call the game made into a network, and each show's outcome, in order.</summary>
    public IReadOnlyList<AdCall> Journal => _journal;

    /// <summary>Told of each entry as it is added to the journal, inside the call that made it.</summary>
    public event Action<AdCall>? Recorded;

    /// <summary>The full-screen ad on screen, if any.</summary>
    public FullScreenAd? Showing { get; private set; }

    /// <summary>How many full-screen ads have been presented so far.</summary>
    public int PresentedCount { get; private set; }

    /// <summary>Banners created and not destroyed, in creation order.</summary>
    public IReadOnlyList<BannerAd> Banners => _banners;

    /// <summary>How long the card that stands for an advertiser's page stays up after a click on a test ad.</summary>
    public const double VisitSeconds = 2;

    /// <summary>Whose page a click on a test ad would have opened, while its card is up (null otherwise).</summary>
    public string? Visiting => Now < _visitEnds ? _visited : null;

    private string? _visited;
    private double _visitEnds = double.NegativeInfinity;

    /// <summary>A click on a test ad: a real ad would open the advertiser's page now; the overlay shows a card that says so.</summary>
    internal void Visit(string advertiser)
    {
        _visited = advertiser;
        _visitEnds = Now + VisitSeconds;
    }

    public void Pump() => Timeline.Pump();

    /// <summary>The journal's calls into one network.</summary>
    public IEnumerable<AdCall> CallsOf(string network) => _journal.Where(c => c.Network == network);

    internal bool Chance(double chance) => _random.NextDouble() < chance;

    internal double Between(double min, double max) => max <= min ? min : min + ((max - min) * _random.NextDouble());

    internal void Record(string network, string operation, string unitId, string detail)
    {
        var call = new AdCall(Now, network, operation, unitId, detail);
        _journal.Add(call);
        Recorded?.Invoke(call);
    }

    internal void Present(FullScreenAd ad)
    {
        Showing = ad;
        PresentedCount++;
    }

    internal void Dismiss(FullScreenAd ad)
    {
        if (Showing == ad)
            Showing = null;
    }

    internal void Add(BannerAd banner) => _banners.Add(banner);

    internal void Remove(BannerAd banner) => _banners.Remove(banner);
}

/// <summary>The networks' names as their test ads show them.</summary>
public static class NetworkNames
{
    public const string AdMob = "AdMob";
    public const string AppLovin = "AppLovin MAX";
    public const string UnityAds = "Unity Ads";
}
