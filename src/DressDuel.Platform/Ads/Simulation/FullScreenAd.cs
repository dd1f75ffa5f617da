namespace DressDuel.Platform.Ads.Simulation;

/// <summary>
/// A full-screen test ad on screen. Its countdown runs on real time: an interstitial offers its
/// close control when the countdown has run out; a rewarded video can be closed at any time, but
/// earns its reward only if it has run to the end.
/// </summary>
public sealed class FullScreenAd
{
    private readonly SimulatedNetwork _network;
    private readonly FullScreenEvents _events;
    private readonly bool _rewardAfterClose;

    internal FullScreenAd(SimulatedNetwork network, AdFormat format, string unitId, double seconds, FullScreenEvents events)
    {
        _network = network;
        _events = events;
        Format = format;
        UnitId = unitId;
        Seconds = seconds;
        StartedAt = network.Simulation.Now;
        _rewardAfterClose = IsRewarded && network.Simulation.Chance(network.Profile.RewardAfterCloseChance);
        network.Timeline.After(seconds, RunOut);
    }

    public string Network => _network.Name;

    public AdFormat Format { get; }

    public string UnitId { get; }

    /// <summary>Length of the countdown in seconds.</summary>
    public double Seconds { get; }

    public double StartedAt { get; }

    public double SecondsLeft => Math.Max(0, StartedAt + Seconds - _network.Simulation.Now);

    public bool IsRewarded => Format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;

    public bool CountdownOver { get; private set; }

    /// <summary>The reward is earned: the video ran to its end.</summary>
    public bool Earned => IsRewarded && CountdownOver;

    public bool CanClose => !IsClosed && (IsRewarded || Format == AdFormat.AppOpen || CountdownOver);

    public bool IsClosed { get; private set; }

    /// <summary>The player's tap on the close control; an early close of a rewarded video forfeits its reward.</summary>
    public void Close()
    {
        // Timers already due (the end of the countdown) count before the tap.
        _network.Timeline.Pump();
        if (!CanClose)
            return;
        IsClosed = true;
        _network.Record("closed by player", UnitId, Earned ? "earned" : "not earned");
        _network.Timeline.After(_network.Profile.ReactSeconds, () =>
        {
            _network.Simulation.Dismiss(this);
            var completed = CountdownOver;
            _network.RaiseMaybeTwice(_events.Closed is { } closed ? () => closed(completed) : null);
            if (Earned && _rewardAfterClose)
                _network.RaiseMaybeTwice(_events.Earned);
        });
    }

    /// <summary>A tap on the ad itself.</summary>
    public void Click()
    {
        if (IsClosed)
            return;
        _network.Simulation.Visit(Network);
        _network.Raise(_events.Clicked);
    }

    private void RunOut()
    {
        if (IsClosed)
            return;
        CountdownOver = true;
        if (IsRewarded && !_rewardAfterClose)
            _network.RaiseMaybeTwice(_events.Earned);
    }
}

/// <summary>What a full-screen ad reports, each network mapping these to its own events.</summary>
internal sealed record FullScreenEvents
{
    public Action<AdFailure>? ShowFailed { get; init; }

    public Action? Presented { get; init; }

    public Action? Earned { get; init; }

    /// <summary>The ad was closed; the argument tells whether it had run to its end (a rewarded one's reward earned).</summary>
    public Action<bool>? Closed { get; init; }

    public Action? Clicked { get; init; }
}
