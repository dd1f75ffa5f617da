using DressDuel.Engine.Core;
using DressDuel.Game.Ads;
using DressDuel.Game.Contest;
using DressDuel.Game.State;
using DressDuel.Platform.Ads.Simulation;

namespace DressDuel.Game.Tests.Proof;

/// <summary>
/// The monkey's account of rewarded videos: every earned reward pays exactly what was asked for,
/// once. What a video was asked for is read from the contest when its show call reaches a network
/// (the tap that asked has just set the reward kind and the selected item); the networks' answers
/// tell which ask the video on screen belongs to; a video watched to its end and closed is owed;
/// and each payout is measured as the change it makes to the coins and the item locks, between a
/// subscriber that runs before the contest's and one that runs after it.
/// </summary>
internal sealed class RewardLedger
{
    /// <summary>Game time after its close by which an earned reward must have been paid (it is due after 1 s).</summary>
    public const double PayWithinSeconds = 5;

    /// <summary>Real time a show may stay under way with no ad on screen (a network answers within a second).</summary>
    public const double AnswerWithinSeconds = 5;

    private static readonly HashSet<string> FullScreenShows = ["show", "show rewarded", "show interstitial", "show rewarded interstitial", "show app open"];

    private readonly Runtime _runtime;
    private readonly Action<string, string> _fail;
    private readonly Dictionary<(string Network, string Unit), Queue<Ask?>> _calls = [];
    private readonly Queue<Owed> _owed = new();
    private readonly AdSimulation? _simulation;
    private MyAdsManager? _ads;
    private Ask? _onScreen;
    private Snapshot? _before;
    private double _unansweredSince = -1;

    public RewardLedger(Runtime runtime, Action<string, string> fail)
    {
        _runtime = runtime;
        _fail = fail;
        if (runtime.Services.TryGet<AdSimulation>(out var simulation))
        {
            _simulation = simulation;
            simulation.Recorded += OnCall;
        }
    }

    /// <summary>Rewards watched to their end so far.</summary>
    public int Earned { get; private set; }

    /// <summary>Rewards paid as they were asked for.</summary>
    public int Paid { get; private set; }

    public void AfterFrame()
    {
        if (_ads is null && MyAdsManager.In(_runtime) is { } ads)
        {
            // The first subscriber: it runs before any contest's.
            _ads = ads;
            ads.onRewardedVideoAdCompletedEvent += Before;
        }

        if (_ads is null)
            return;

        // The last subscriber, whatever subscribed since.
        _ads.onRewardedVideoAdCompletedEvent -= After;
        _ads.onRewardedVideoAdCompletedEvent += After;

        if (_owed.TryPeek(out var oldest) && _runtime.Time.Time - oldest.ClosedAt > PayWithinSeconds)
            _fail("reward lost", $"the video for {oldest.Ask} was watched to its end and nothing was paid for it");

        if (_ads.ShowUnderWay is { } show && _simulation?.Showing is null)
        {
            if (_unansweredSince < 0)
                _unansweredSince = _runtime.Time.RealTime;
            else if (_runtime.Time.RealTime - _unansweredSince > AnswerWithinSeconds)
                _fail("ad show never ended", $"the {show} is still under way with no ad on screen");
        }
        else
        {
            _unansweredSince = -1;
        }
    }

    public void Final()
    {
        if (_owed.TryPeek(out var oldest) && _runtime.Time.Time - oldest.ClosedAt > 2)
            _fail("reward lost", $"the video for {oldest.Ask} was watched to its end and nothing was paid for it");
    }

    private void OnCall(AdCall call)
    {
        var key = (call.Network, call.UnitId);
        if (FullScreenShows.Contains(call.Operation))
        {
            if (!_calls.TryGetValue(key, out var asks))
                _calls[key] = asks = new Queue<Ask?>();
            asks.Enqueue(AskNow());
        }
        else if (call.Operation is "presented" or "failed to show" && _calls.TryGetValue(key, out var asks) && asks.TryDequeue(out var ask))
        {
            if (call.Operation == "presented")
                _onScreen = call.Detail is nameof(AdFormat.Rewarded) or nameof(AdFormat.RewardedInterstitial) ? ask : null;
        }
        else if (call.Operation == "closed by player" && call.Detail == "earned" && _onScreen is { } owed)
        {
            _onScreen = null;
            Earned++;
            _owed.Enqueue(new Owed(owed, _runtime.Time.Time));
        }
    }

    /// <summary>What a rewarded video asked for now pays, as the contest on screen has it; null outside a contest.</summary>
    private Ask? AskNow()
    {
        if (Contest() is not { } mode)
            return null;
        return mode.rewardType switch
        {
            RewardType.Coins => new Ask(RewardType.Coins, ContestMode.FreeCoinsReward, null),
            RewardType.DoubleReward => new Ask(RewardType.DoubleReward, ContestMode.CoinsPerPoint * mode.playerScore, null),
            RewardType.SelectionItem => new Ask(RewardType.SelectionItem, 0, new Lock(mode.ModeName, mode.selectedItem, mode.selectedIndex)),
            _ => new Ask(RewardType.none, 0, null),
        };
    }

    private ContestMode? Contest() =>
        _runtime.World.ActiveScene.Roots.SelectMany(r => r.GetComponentsInChildren<ContestMode>()).FirstOrDefault();

    private void Before() => _before = Snapshot.Take();

    private void After()
    {
        if (_before is not { } before)
            return;
        _before = null;
        var paid = Snapshot.Take().Since(before);
        if (!_owed.TryDequeue(out var owed))
        {
            if (!paid.IsNothing)
                _fail("reward misdirected", $"{paid} paid with no video watched to its end");
            return;
        }

        if (paid.Matches(owed.Ask))
            Paid++;
        else
            _fail("reward misdirected", $"the video for {owed.Ask} paid {paid}");
    }

    /// <summary>An item lock: the mode, the category and the index.</summary>
    internal readonly record struct Lock(string Mode, SelectedItem Category, int Index)
    {
        public override string ToString() => $"{Mode} {Category} item {Index}";
    }

    /// <summary>What a video was asked for: a kind, the coins it pays, or the item it unlocks.</summary>
    internal sealed record Ask(RewardType Kind, int Coins, Lock? Item)
    {
        public override string ToString() => Item is { } item ? item.ToString() : $"{Kind} ({Coins} coins)";
    }

    private sealed record Owed(Ask Ask, double ClosedAt);

    /// <summary>What a payout changed: the coins, and the locks it opened.</summary>
    private sealed record Payout(int Coins, IReadOnlyList<Lock> Opened, IReadOnlyList<Lock> Closed, IReadOnlyList<Lock> WasOpen)
    {
        public bool IsNothing => Coins == 0 && Opened.Count == 0 && Closed.Count == 0;

        public bool Matches(Ask ask) => Closed.Count == 0 && Coins == ask.Coins && (ask.Item is { } item
            ? Opened.SequenceEqual([item]) || (Opened.Count == 0 && WasOpen.Contains(item))
            : Opened.Count == 0);

        public override string ToString() => IsNothing ? "nothing" : $"{Coins} coins{string.Concat(Opened.Select(l => ", " + l))}";
    }

    /// <summary>The coins and every item lock of the three modes.</summary>
    private sealed record Snapshot(int Coins, Dictionary<Lock, bool> Locks)
    {
        private static readonly (string Mode, Func<SaveData, ItemLocks> Record)[] Records =
        [
            (nameof(Lumora), s => s.dressupItems),
            (nameof(Sorelle), s => s.makeoverItems),
            (nameof(Tiravo), s => s.stylishItems),
        ];

        public static Snapshot Take()
        {
            var save = SaveData.Instance;
            var locks = new Dictionary<Lock, bool>();
            foreach (var (mode, record) in Records)
            {
                foreach (var category in ContestMode.BuildOrder)
                {
                    var list = ContestMode.LockList(record(save), category)!;
                    for (var i = 0; i < list.Count; i++)
                        locks[new Lock(mode, category, i)] = list[i];
                }
            }

            return new Snapshot(save.Coins, locks);
        }

        public Payout Since(Snapshot before) => new(
            Coins - before.Coins,
            [.. Locks.Where(l => !l.Value && before.Locks.GetValueOrDefault(l.Key, true)).Select(l => l.Key)],
            [.. Locks.Where(l => l.Value && !before.Locks.GetValueOrDefault(l.Key, true)).Select(l => l.Key)],
            [.. Locks.Where(l => !l.Value && !before.Locks.GetValueOrDefault(l.Key, true)).Select(l => l.Key)]);
    }
}
