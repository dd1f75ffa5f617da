namespace DressDuel.Platform.Ads.Simulation;

/// <summary>
/// How one simulated ad network behaves: every latency, chance and length it has. Times are
/// seconds of real time; chances run from 0 (never) to 1 (always).
/// </summary>
public sealed record NetworkProfile
{
    /// <summary>From the initialisation call to its completion.</summary>
    public double InitSeconds { get; init; } = 0.5;

    public double InitFailChance { get; init; }

    /// <summary>A load takes a latency drawn evenly from this range.</summary>
    public double LoadSecondsMin { get; init; } = 0.3;

    public double LoadSecondsMax { get; init; } = 1.0;

    /// <summary>Chance that a load fills; an unfilled load fails with "no fill".</summary>
    public double FillChance { get; init; } = 1;

    /// <summary>Chance that a loaded full-screen ad fails to present when shown.</summary>
    public double ShowFailChance { get; init; }

    /// <summary>From a show call, or a tap on the close control, to the network's answer.</summary>
    public double ReactSeconds { get; init; } = 0.1;

    /// <summary>How long an interstitial runs before it offers its close control.</summary>
    public double InterstitialSeconds { get; init; } = 5;

    /// <summary>How long a rewarded video runs; its reward is earned only when it has run out.</summary>
    public double RewardedSeconds { get; init; } = 15;

    /// <summary>Chance that the reward event comes after the close event instead of before it.</summary>
    public double RewardAfterCloseChance { get; init; }

    /// <summary>Chance that a reward, close or completion event is delivered twice, as happens in the field.</summary>
    public double DuplicateChance { get; init; }

    /// <summary>Whether the network raises its events on a worker thread rather than the frame thread.</summary>
    public bool WorkerThreadEvents { get; init; }

    /// <summary>Whether a placement fetches its next ad by itself after a show (placement-based networks).</summary>
    public bool RefillsAfterShow { get; init; }
}
