using DressDuel.Engine.Core;
using DressDuel.Platform.Analytics;

namespace DressDuel.Game.State;

public enum GA_EventType
{
    Started = 0,
    Completed = 1,
    Failed = 2,
}

/// <summary>Sends the game's progression events (a status and one name) to the analytics SDK.</summary>
public sealed class LogEvents
{
    public static LogEvents Instance => Runtime.Current.Services.GetOrAdd(static () => new LogEvents());

    /// <summary>The SDK events go to: the one the running game registered at start, if any.</summary>
    public static IAnalyticsSdk? Sdk => Runtime.Current.Services.TryGet<IAnalyticsSdk>(out var sdk) ? sdk : null;

    public void GA_Event(GA_EventType _eventType, string sceneName)
    {
        if (_eventType is < GA_EventType.Started or > GA_EventType.Failed)
            return;
        Sdk?.ProgressionEvent((ProgressionStatus)((int)_eventType + 1), sceneName);
    }

    /// <summary>Kept for callers of the older event form; it sends nothing.</summary>
    public void Event(string SceneName, string Identifier, string value)
    {
    }
}
