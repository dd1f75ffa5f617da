using DressDuel.Engine.Imaging;

namespace DressDuel.Platform.Web;

/// <summary>How a request ended.</summary>
public enum WebOutcome
{
    Success,

    /// <summary>No answer could be had: no network, a refused connection, a broken stream.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,

    /// <summary>The server answered, but the body was refused (too large, or not what was asked for).</summary>
    Refused,
}

/// <summary>The end of a request: its outcome, the body on success, and otherwise a line saying what went wrong.</summary>
public sealed record WebResult<T>(WebOutcome Outcome, T? Body, string Error)
    where T : class
{
    public bool IsSuccess => Outcome == WebOutcome.Success;

    public static WebResult<T> Ok(T body) => new(WebOutcome.Success, body, "");

    public static WebResult<T> Failed(WebOutcome outcome, string error) => new(outcome, null, error);
}

/// <summary>What a downloaded image may be before it is decoded.</summary>
public readonly record struct ImageLimits(int MaxBytes, int MaxWidth, int MaxHeight);

/// <summary>
/// HTTP GET for the game. Requests run in the background and have no time limit; the game waits
/// on the returned task from a routine, so the frame loop never blocks. Cancelling the token
/// abandons the request.
/// </summary>
public interface IHttpService
{
    /// <summary>The body as UTF-8 text; a body of more than <paramref name="maxBytes"/> is refused.</summary>
    Task<WebResult<string>> GetTextAsync(string url, int maxBytes, CancellationToken cancel = default);

    /// <summary>The body decoded as a PNG image, once its size and header have passed <paramref name="limits"/>.</summary>
    Task<WebResult<RgbaImage>> GetImageAsync(string url, ImageLimits limits, CancellationToken cancel = default);
}
