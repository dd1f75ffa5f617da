using DressDuel.Engine.Core;
using DressDuel.Game.Scenes.Consent;
using DressDuel.Platform.Analytics;

namespace DressDuel.Game.State;

public enum GA_EventType
{
    Started = 0,
    Completed = 1,
    Failed = 2,
}

/// <summary>
/// Sends the game's progression events (a status and one name) to the analytics SDK, while the
/// player's stored answer to the consent notice is yes; until then, and in a run after "No,
/// thanks", nothing is recorded or sent.
/// </summary>
public sealed class LogEvents
{
    public static LogEvents Instance => Runtime.Current.Services.GetOrAdd(static () => new LogEvents());

    /// <summary>The SDK events go to: the one the running game registered at start, if any.</summary>
    public static IAnalyticsSdk? Sdk => Runtime.Current.Services.TryGet<IAnalyticsSdk>(out var sdk) ? sdk : null;

    /// <summary>Whether the stored consent is yes: any value but 0 under the notice's key, as the notice itself reads it.</summary>
    public static bool Consented => Runtime.Current.Preferences.GetInt(ZEP_ConsentScript.FirstTimeKey) != 0;

    public void GA_Event(GA_EventType _eventType, string sceneName)
    {
        if (_eventType is < GA_EventType.Started or > GA_EventType.Failed || !Consented)
            return;
        Sdk?.ProgressionEvent((ProgressionStatus)((int)_eventType + 1), sceneName);
    }

    /// <summary>Kept for callers of the older event form; it sends nothing.</summary>
    public void Event(string SceneName, string Identifier, string value)
    {
    }
}
