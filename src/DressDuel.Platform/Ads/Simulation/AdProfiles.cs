namespace DressDuel.Platform.Ads.Simulation;

/// <summary>
/// The profiles a run can pick with <c>--ads</c>: <c>always</c> (every load fills, every show
/// plays), <c>never</c> (the networks start but never fill), <c>flaky</c> (half the loads fill,
/// shows fail, events come twice and rewards after the close) and <c>slow</c> (long start-up and
/// loads).
/// </summary>
public static class AdProfiles
{
    public const string DefaultName = "always";

    /// <summary>The first network raises its events on a worker thread, as on Android; the second does too; the third keeps its placements filled.</summary>
    private static readonly NetworkProfile AdMobBase = new() { WorkerThreadEvents = true };
    private static readonly NetworkProfile AppLovinBase = new() { WorkerThreadEvents = true, InitSeconds = 0.8 };
    private static readonly NetworkProfile UnityAdsBase = new() { RefillsAfterShow = true, InitSeconds = 0.6 };

    public static readonly AdProfile Always = new("always", AdMobBase, AppLovinBase, UnityAdsBase);

    public static readonly AdProfile Never = Always.Derive("never", n => n with { FillChance = 0 });

    public static readonly AdProfile Flaky = Always.Derive("flaky", n => n with
    {
        InitSeconds = n.InitSeconds * 2,
        LoadSecondsMax = 3,
        FillChance = 0.5,
        ShowFailChance = 0.25,
        RewardAfterCloseChance = 0.5,
        DuplicateChance = 0.25,
    });

    public static readonly AdProfile Slow = Always.Derive("slow", n => n with
    {
        InitSeconds = 4,
        LoadSecondsMin = 5,
        LoadSecondsMax = 10,
        ReactSeconds = 1,
    });

    public static IReadOnlyList<AdProfile> All { get; } = [Always, Never, Flaky, Slow];

    public static bool TryGet(string name, out AdProfile profile)
    {
        profile = All.FirstOrDefault(p => p.Name == name)!;
        return profile is not null;
    }
}
