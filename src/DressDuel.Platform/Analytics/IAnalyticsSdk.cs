namespace DressDuel.Platform.Analytics;

/// <summary>The SDK's own numbering of progression statuses.</summary>
public enum ProgressionStatus
{
    Start = 1,
    Complete = 2,
    Fail = 3,
}

/// <summary>The analytics SDK as the game sees it.</summary>
public interface IAnalyticsSdk
{
    bool IsInitialized { get; }

    void Initialize();

    /// <summary>A progression event with a status and a single progression name.</summary>
    void ProgressionEvent(ProgressionStatus status, string name);
}
