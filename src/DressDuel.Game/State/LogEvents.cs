using DressDuel.Engine.Storage;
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
/// <param name="preferences">Where the consent answer is kept; asked for at each event, so that set-up reads nothing.</param>
public sealed class LogEvents(IAnalyticsSdk? sdk, Func<Preferences> preferences)
{
    /// <summary>The preferences key of the consent answer: 0 for none or no, anything else yes.</summary>
    public const string ConsentKey = "IsFirstTime";

    /// <summary>The running game's sender (a view over the current runtime's <see cref="GameContext"/>).</summary>
    public static LogEvents Instance => GameContext.Current.Analytics;

    /// <summary>The SDK events go to: the one the app handed the game at set-up, if any.</summary>
    public IAnalyticsSdk? Sdk { get; } = sdk;

    /// <summary>Whether the stored consent is yes: any value but 0 under the notice's key, as the notice itself reads it.</summary>
    public bool Consented => preferences().GetInt(ConsentKey) != 0;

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
