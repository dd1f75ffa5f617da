using System.Text;
using DressDuel.Engine.Imaging;
using DressDuel.Engine.Timing;

namespace DressDuel.Platform.Web;

/// <summary>
/// The game's HTTP GET over one <see cref="HttpClient"/>, made at the first request and kept for
/// the service's life (the HTTP stack costs start-up time and memory that the first screen does
/// not need). Bodies are read up to the caller's limit and no further, and images are checked
/// before they are decoded, so what a server sends can neither exhaust memory nor ask for a huge bitmap.
/// Each request counts as <see cref="OutsideWork"/> from its start to its end, cancelled or not.
/// </summary>
public sealed class HttpService : IHttpService, IDisposable
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);
    private readonly Lazy<HttpClient> _client;
    private readonly OutsideWork _outside;

    /// <param name="handler">The transport; by default a fresh socket handler.</param>
    /// <param name="outside">Where requests under way are counted, for a host on a virtual clock to heed.</param>
    public HttpService(HttpMessageHandler? handler = null, OutsideWork? outside = null)
    {
        _client = new(() => new HttpClient(handler ?? new SocketsHttpHandler()) { Timeout = Timeout.InfiniteTimeSpan });
        _outside = outside ?? new OutsideWork();
    }

    public async Task<WebResult<string>> GetTextAsync(string url, int maxBytes, CancellationToken cancel = default)
    {
        using var _ = _outside.Begin();
        var bytes = await GetBytesAsync(url, maxBytes, cancel).ConfigureAwait(false);
        if (bytes.Body is not { } body)
            return WebResult<string>.Failed(bytes.Outcome, bytes.Error);
        var text = body.AsSpan();
        if (text.StartsWith(Encoding.UTF8.Preamble))
            text = text[Encoding.UTF8.Preamble.Length..];
        return WebResult<string>.Ok(Utf8.GetString(text));
    }

    public async Task<WebResult<RgbaImage>> GetImageAsync(string url, ImageLimits limits, CancellationToken cancel = default)
    {
        using var _ = _outside.Begin();
        var bytes = await GetBytesAsync(url, limits.MaxBytes, cancel).ConfigureAwait(false);
        if (bytes.Body is not { } body)
            return WebResult<RgbaImage>.Failed(bytes.Outcome, bytes.Error);
        return PngGate.Decode(body, limits, out var problem) is { } image
            ? WebResult<RgbaImage>.Ok(image)
            : WebResult<RgbaImage>.Failed(WebOutcome.Refused, $"GET {url}: {problem}");
    }

    public void Dispose()
    {
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }

    private async Task<WebResult<byte[]>> GetBytesAsync(string url, int maxBytes, CancellationToken cancel)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return WebResult<byte[]>.Failed(WebOutcome.ConnectionError, $"GET {url}: not an http or https address");
        try
        {
            using var response = await _client.Value.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                return WebResult<byte[]>.Failed(WebOutcome.ProtocolError, $"GET {url}: HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
            var tooLarge = WebResult<byte[]>.Failed(WebOutcome.Refused, $"GET {url}: the body is larger than {SizeText(maxBytes)}");
            if (response.Content.Headers.ContentLength > maxBytes)
                return tooLarge;

            // Read at most one byte past the limit: enough to know the body is too large.
            await using var stream = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
            var buffer = new byte[Math.Min(maxBytes + 1, 64 * 1024)];
            using var body = new MemoryStream();
            int read;
            while ((read = await stream.ReadAsync(buffer, cancel).ConfigureAwait(false)) > 0)
            {
                if (body.Length + read > maxBytes)
                    return tooLarge;
                body.Write(buffer, 0, read);
            }

            return WebResult<byte[]>.Ok(body.ToArray());
        }
        catch (Exception e) when (e is HttpRequestException or IOException)
        {
            return WebResult<byte[]>.Failed(WebOutcome.ConnectionError, $"GET {url}: {e.Message}");
        }
    }

    private static string SizeText(int bytes) =>
        bytes % (1024 * 1024) == 0 ? $"{bytes / (1024 * 1024)} MB" : $"{bytes} bytes";
}
