using System.Collections;
using DressDuel.Engine.Core;
using DressDuel.Engine.Json;
using DressDuel.Engine.Routines;
using DressDuel.Platform.Web;

namespace DressDuel.Game.Promo;

/// <summary>
/// Fetches the remote feed when its scene starts, reads it into the game's <see cref="GamesInfo"/>,
/// then downloads the icons of the first <see cref="maxLoads"/> promoted apps side by side. The
/// requests have no time limit; they end with the scene, and what arrives after that is dropped.
/// Every failure is one line in the log, and the values in force stay as they were.
/// </summary>
public sealed class CrossPromotionManager : Component
{
    /// <summary>The running game's feed record; set by the scene's builder.</summary>
    public GamesInfo Feed = null!;

    /// <summary>A larger feed body is refused.</summary>
    public const int MaxFeedBytes = 1024 * 1024;

    /// <summary>What an icon may be: a larger body, or a bigger picture, is refused before it is decoded.</summary>
    public static readonly ImageLimits IconLimits = new(2 * 1024 * 1024, 1024, 1024);

    /// <summary>How many apps, from the start of the list, get their icon downloaded.</summary>
    public int maxLoads = 2;

    /// <summary>The app name of the last icon download started.</summary>
    public string iconName = "";

    /// <summary>The address of the last icon download started.</summary>
    public string serverPath = "";

    public string feedAddress = FeedAddresses.feedAddress;

    /// <summary>The icon folder, ending in "/"; an icon is this, the app name and ".png".</summary>
    public string iconFolderAddress = FeedAddresses.iconFolderAddress;

    private readonly CancellationTokenSource _cancel = new();

    protected override void OnStart() => StartRoutine(GetText());

    // The routines end with the scene; the requests they wait on are abandoned too.
    protected override void OnDestroyed()
    {
        _cancel.Cancel();
        _cancel.Dispose();
    }

    private IEnumerator GetText()
    {
        if (!Runtime.Services.TryGet<IHttpService>(out var http))
        {
            Runtime.Log.Warning("No HTTP service: the remote feed is not fetched");
            yield break;
        }

        var request = http.GetTextAsync(feedAddress, MaxFeedBytes, _cancel.Token);
        yield return Wait.Until(request);
        if (Failure(request) is { } failure)
        {
            Runtime.Log.Warning(failure);
            yield break;
        }

        var info = Feed;
        if (!Apply(info, request.Result.Body!))
            yield break;
        if (!info.adsData.canShowCP)
            yield break;
        for (var i = 0; i < info.gamesData.Count && i < maxLoads; i++)
        {
            var appName = info.gamesData[i].appName;
            iconName = appName ?? "";
            serverPath = iconFolderAddress + appName + ".png";
            StartRoutine(GetTexture(http, i, appName, serverPath));
        }
    }

    private IEnumerator GetTexture(IHttpService http, int listIndex, string? appName, string address)
    {
        var request = http.GetImageAsync(address, IconLimits, _cancel.Token);
        yield return Wait.Until(request);
        if (Failure(request) is { } failure)
        {
            Runtime.Log.Warning(failure);
            yield break;
        }

        // A later feed may have replaced the list meanwhile: the icon belongs to its app, not to the place.
        var list = Feed.gamesData;
        if (listIndex >= list.Count || list[listIndex].appName != appName)
        {
            Runtime.Log.Info($"Icon of '{appName}' dropped: the list of promoted apps has changed");
            yield break;
        }

        list[listIndex].appIcon = request.Result.Body;
    }

    /// <summary>
    /// Reads a feed body into the record: members it has replace fields, a list it has replaces the
    /// list, the rest stays. False (and a log line) when the body is not a JSON object.
    /// </summary>
    private bool Apply(GamesInfo info, string body)
    {
        // An empty document changes nothing, and is no error.
        if (string.IsNullOrWhiteSpace(body))
            return true;
        try
        {
            var damaged = JsonFieldMapper.OverwriteReadable(info, body);
            if (damaged.Count > 0)
                Runtime.Log.Warning($"Feed from {feedAddress}: members kept as they were: {string.Join("; ", damaged)}");
            return true;
        }
        catch (InvalidDataException e)
        {
            Runtime.Log.Warning($"Feed from {feedAddress} cannot be read: {e.Message}");
            return false;
        }
    }

    /// <summary>The error line of a finished request, or null when it succeeded.</summary>
    private static string? Failure<T>(Task<WebResult<T>> request)
        where T : class
    {
        if (!request.IsCompletedSuccessfully)
            return $"Request failed: {request.Exception?.GetBaseException().Message ?? "cancelled"}";
        return request.Result.IsSuccess ? null : request.Result.Error;
    }
}
