using System.Text.Json;
using System.Text.Json.Serialization;
using DressDuel.Engine.Storage;

namespace DressDuel.Platform.Analytics;

/// <summary>One progression event as received.</summary>
public sealed record AnalyticsEvent(ProgressionStatus Status, string Name, DateTimeOffset Time);

/// <summary>
/// A desktop stand-in for the analytics SDK. Like the real one it holds events back until it is
/// initialised and then sends them in order; "sending" here is a line in the log. Every event
/// it receives is kept in memory and appended to analytics.jsonl as one JSON object a line (a
/// <see cref="LineJournal"/>: a regular file only, of at most 1 MB, the one before kept as ".1").
/// </summary>
public sealed class AnalyticsStandIn(string? journalPath, DebugLog log, Func<DateTimeOffset>? clock = null) : IAnalyticsSdk
{
    private readonly List<AnalyticsEvent> _received = [];
    private readonly Queue<AnalyticsEvent> _queued = new();
    private readonly Func<DateTimeOffset> _clock = clock ?? (() => DateTimeOffset.UtcNow);
    private readonly LineJournal? _journal = journalPath is null ? null : new LineJournal(journalPath, log);

    public const string JournalFileName = "analytics.jsonl";

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<AnalyticsEvent> Received => _received;

    /// <summary>Events received before initialisation and not yet sent.</summary>
    public int QueuedCount => _queued.Count;

    public void Initialize()
    {
        if (IsInitialized)
            return;
        IsInitialized = true;
        log.Info($"Analytics initialised; sending {_queued.Count} queued events");
        while (_queued.TryDequeue(out var e))
            Send(e);
    }

    public void ProgressionEvent(ProgressionStatus status, string name)
    {
        var e = new AnalyticsEvent(status, name, _clock());
        _received.Add(e);
        Append(e);
        if (IsInitialized)
            Send(e);
        else
            _queued.Enqueue(e);
    }

    private void Send(AnalyticsEvent e) => log.Info($"Analytics: progression {e.Status} '{e.Name}'");

    private void Append(AnalyticsEvent e) =>
        _journal?.Append(JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["status"] = e.Status.ToString().ToLowerInvariant(),
            ["name"] = e.Name,
            ["time"] = e.Time.ToString("O"),
        }, AnalyticsJson.Default.DictionaryStringString));
}

// Generated at build time, so that a native build writes the journal without reflection.
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class AnalyticsJson : JsonSerializerContext;
