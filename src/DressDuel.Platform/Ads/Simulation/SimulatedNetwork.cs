using System.Runtime.ExceptionServices;

namespace DressDuel.Platform.Ads.Simulation;

/// <summary>
/// What the three stand-ins share: the network's profile, its start-up, the journal of calls, and
/// the way it raises events. A network that raises events on a worker thread runs each handler on
/// a thread of its own and waits for it, so that events keep their order and a run stays repeatable.
/// </summary>
public sealed class SimulatedNetwork
{
    internal SimulatedNetwork(AdSimulation simulation, string name, NetworkProfile profile)
    {
        Simulation = simulation;
        Name = name;
        Profile = profile;
    }

    public AdSimulation Simulation { get; }

    public string Name { get; }

    /// <summary>How the network behaves from now on; a test may change it mid-run, as a real network's fill changes.</summary>
    public NetworkProfile Profile { get; set; }

    public bool IsInitialized { get; private set; }

    public bool InitializationStarted { get; private set; }

    internal AdTimeline Timeline => Simulation.Timeline;

    /// <summary>Starts the network once; later calls change nothing and report nothing.</summary>
    internal void Initialize(Action onComplete, Action onFailed)
    {
        if (InitializationStarted)
            return;
        InitializationStarted = true;
        Timeline.After(Profile.InitSeconds, () =>
        {
            if (Simulation.Chance(Profile.InitFailChance))
            {
                onFailed();
                return;
            }

            IsInitialized = true;
            onComplete();
        });
    }

    internal void Record(string operation, string unitId, string detail = "") => Simulation.Record(Name, operation, unitId, detail);

    internal double LoadLatency() => Simulation.Between(Profile.LoadSecondsMin, Profile.LoadSecondsMax);

    /// <summary>Raises one event on the network's event thread.</summary>
    internal void Raise(Action? handler)
    {
        if (handler is null)
            return;
        if (!Profile.WorkerThreadEvents)
        {
            handler();
            return;
        }

        ExceptionDispatchInfo? fault = null;
        var worker = new Thread(() =>
        {
            try
            {
                handler();
            }
            catch (Exception e)
            {
                fault = ExceptionDispatchInfo.Capture(e);
            }
        })
        {
            IsBackground = true,
            Name = Name + " events",
        };
        worker.Start();
        worker.Join();
        fault?.Throw();
    }

    /// <summary>Raises an event that the field sometimes delivers twice.</summary>
    internal void RaiseMaybeTwice(Action? handler)
    {
        Raise(handler);
        if (handler is not null && Simulation.Chance(Profile.DuplicateChance))
            Raise(handler);
    }
}
