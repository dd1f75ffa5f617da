namespace DressDuel.Platform.Ads.Simulation;

/// <summary>
/// One full-screen ad as a network holds it: empty, loading, ready, or used up by a show. A load
/// takes the profile's latency and fills by its chance; a new load, or destroying the ad, drops
/// whatever an earlier load would still have reported. A ready ad shows once.
/// </summary>
internal sealed class FullScreenSlot(SimulatedNetwork network, AdFormat format, string unitId)
{
    private enum State
    {
        Empty,
        Loading,
        Ready,
        Destroyed,
    }

    private State _state;
    private int _generation;

    public string UnitId => unitId;

    public AdFormat Format => format;

    public bool IsReady => _state == State.Ready;

    public bool IsDestroyed => _state == State.Destroyed;

    public void Load(Action? loaded, Action<AdFailure>? failed)
    {
        if (_state == State.Destroyed)
            return;
        var generation = ++_generation;
        _state = State.Loading;
        network.Timeline.After(network.LoadLatency(), () =>
        {
            if (generation != _generation)
                return;
            if (network.Simulation.Chance(network.Profile.FillChance))
            {
                _state = State.Ready;
                network.Raise(loaded);
            }
            else
            {
                _state = State.Empty;
                network.Raise(failed is null ? null : () => failed(AdFailure.NoFill));
            }
        });
    }

    /// <summary>Presents the ad after the network's reaction time, or reports why it cannot.</summary>
    public void Show(double seconds, FullScreenEvents events)
    {
        var generation = _generation;
        network.Timeline.After(network.Profile.ReactSeconds, () =>
        {
            var failure = _state != State.Ready || generation != _generation ? AdFailure.NotReady
                : network.Simulation.Showing is not null ? AdFailure.AlreadyShowing
                : network.Simulation.Chance(network.Profile.ShowFailChance) ? AdFailure.InternalError
                : (AdFailure?)null;
            if (failure is { } why)
            {
                network.Record("failed to show", unitId, why.ToString());
                network.Raise(events.ShowFailed is { } failed ? () => failed(why) : null);
                return;
            }

            _state = State.Empty;
            _generation++;
            network.Record("presented", unitId, format.ToString());
            network.Simulation.Present(new FullScreenAd(network, format, unitId, seconds, events));
            network.Raise(events.Presented);
            if (network.Profile.RefillsAfterShow)
                Load(null, null);
        });
    }

    public void Destroy()
    {
        _state = State.Destroyed;
        _generation++;
    }
}
