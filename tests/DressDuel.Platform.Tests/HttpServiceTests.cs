/*
 * Drives the HTTP service against a loopback server, so that outcomes come from real requests
 * without leaving the machine. A test first tells the server what to answer at a path, then makes
 * the request and compares outcome, body and error text. Text requests are held to a limit in
 * bytes, image requests to limits on bytes, width and height. The server is shared by all tests of
 * the class, so each case uses a path of its own.
 */
using DressDuel.Platform.Web;
using DressDuel.Tests.Shared.Web;

namespace DressDuel.Platform.Tests;

public class HttpServiceTests(LoopbackServer server) : IClassFixture<LoopbackServer>
{
    private static readonly HttpService Http = new();
    private static readonly ImageLimits Icon = new(2 * 1024 * 1024, 1024, 1024);

    /// <summary>
    /// A null answer means that nothing is served there, which gives the 404. The last value is the
    /// body on success and otherwise the end of the error text. The limit is 100 bytes: 100 pass
    /// and 101 are refused, also when the answer is chunked and its length is not known beforehand.
    /// The three bytes of a byte order mark are dropped from the body.
    /// </summary>
    public static TheoryData<string, Answer?, WebOutcome, string> TextCases => new()
    {
        { "plain", Answer.Text("""{"a":1}"""), WebOutcome.Success, """{"a":1}""" },
        { "bom", Answer.Bytes([0xEF, 0xBB, 0xBF, .. "{}"u8]), WebOutcome.Success, "{}" },
        { "at-limit", Answer.Text(new string('x', 100)), WebOutcome.Success, new string('x', 100) },
        { "over-limit", Answer.Text(new string('x', 101)), WebOutcome.Refused, "the body is larger than 100 bytes" },
        { "over-limit-unannounced", Answer.Text(new string('x', 101)) with { Chunked = true }, WebOutcome.Refused, "the body is larger than 100 bytes" },
        { "server-error", Answer.Text("oops", 500), WebOutcome.ProtocolError, "HTTP 500 Internal Server Error" },
        { "missing", null, WebOutcome.ProtocolError, "HTTP 404 Not Found" },
    };

    [Theory]
    [MemberData(nameof(TextCases))]
    public async Task TextRequestsEndAsTheServerAnswers(string name, Answer? answer, WebOutcome outcome, string bodyOrError)
    {
        if (answer is not null)
            server.Serve("/text/" + name, answer);

        var result = await Http.GetTextAsync(server.Address + "text/" + name, 100);

        Assert.Equal(outcome, result.Outcome);
        if (outcome == WebOutcome.Success)
            Assert.Equal(bodyOrError, result.Body);
        else
            Assert.Equal($"GET {server.Address}text/{name}: {bodyOrError}", result.Error);
    }

    [Theory]
    [InlineData("closed", "GET http")]
    [InlineData("file:///etc/passwd", "not an http or https address")]
    [InlineData("ftp://127.0.0.1/feed", "not an http or https address")]
    [InlineData("feed.json", "not an http or https address")]
    public async Task AddressesThatCannotBeReachedAreConnectionErrors(string url, string error)
    {
        // An attribute takes only constants, so "closed" stands for an address that is asked for
        // while the test runs.
        var result = await Http.GetTextAsync(url == "closed" ? LoopbackServer.ClosedAddress() : url, 100);
        Assert.Equal(WebOutcome.ConnectionError, result.Outcome);
        Assert.Contains(error, result.Error);
    }

    /// <summary>
    /// A null problem means that the picture is accepted. Width -1 is read as an unsigned 32-bit
    /// number, hence 4294967295. "no-header" keeps the 8 signature bytes and the 4 length bytes,
    /// then names IDAT where IHDR must come first. "over-2mb" starts with a good PNG but is refused
    /// for the size of its body.
    /// </summary>
    public static TheoryData<string, byte[], string?> ImageCases => new()
    {
        { "small", TestPng.Solid(16, 16), null },
        { "largest", TestPng.Solid(1024, 1024), null },
        { "too-wide", TestPng.Solid(1025, 1), "the PNG is 1025 x 1, larger than 1024 x 1024" },
        { "too-tall", TestPng.Solid(1, 1025), "the PNG is 1 x 1025, larger than 1024 x 1024" },
        { "bomb", TestPng.Claiming(20000, 20000), "the PNG is 20000 x 20000, larger than 1024 x 1024" },
        { "negative", TestPng.Claiming(-1, 16), "the PNG is 4294967295 x 16, larger than 1024 x 1024" },
        { "empty", TestPng.Claiming(0, 16), "the PNG has no pixels" },
        { "text", "<html>not found</html>"u8.ToArray(), "not a PNG file" },
        { "no-header", [.. TestPng.Solid(4, 4)[..12], .. "IDAT"u8, .. new byte[40]], "the PNG does not start with its header" },
        { "damaged", TestPng.Damaged(16, 16), "the PNG cannot be decoded" },
        { "over-2mb", [.. TestPng.Solid(4, 4), .. new byte[2 * 1024 * 1024]], "the body is larger than 2 MB" },
    };

    /// <summary>
    /// With enumeration at discovery off, the large byte arrays are made only when the test runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(ImageCases), DisableDiscoveryEnumeration = true)]
    public async Task ImagesAreCheckedBeforeTheyAreDecoded(string name, byte[] body, string? problem)
    {
        server.Serve($"/icons/{name}.png", Answer.Bytes(body));

        var result = await Http.GetImageAsync($"{server.Address}icons/{name}.png", Icon);

        if (problem is null)
        {
            Assert.True(result.IsSuccess, result.Error);
            // A PNG file begins with byte 137, so a 200 here shows that the body holds decoded
            // pixels and not the file.
            Assert.Equal(200, result.Body!.Pixels[0]);
        }
        else
        {
            Assert.Equal(WebOutcome.Refused, result.Outcome);
            // Only the start is compared, which leaves room for further detail after the problem.
            Assert.StartsWith($"GET {server.Address}icons/{name}.png: {problem}", result.Error);
        }
    }

    [Fact]
    public async Task CancellingAbandonsARequestTheServerNeverAnswers()
    {
        server.Serve("/never", Answer.Never());
        using var cancel = new CancellationTokenSource();
        var request = Http.GetTextAsync(server.Address + "never", 100, cancel.Token);
        // The pause lets the request get under way, so that the cancel below meets one that is
        // waiting for its answer.
        await Task.Delay(50);
        Assert.False(request.IsCompleted);

        cancel.Cancel();

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => request);
        // The server notices the dropped connection in its own time, so the test looks again every
        // 10 ms for up to 10 s.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!server.Abandoned.Contains("/never") && DateTime.UtcNow < deadline)
            await Task.Delay(10);
        Assert.Contains("/never", server.Abandoned);
    }

    [Fact]
    public async Task ASpaceInTheAddressReachesTheServerAsASpace()
    {
        server.Serve("/icons/Nail Studio.png", Answer.Bytes(TestPng.Solid(2, 2)));
        var result = await Http.GetImageAsync(server.Address + "icons/Nail Studio.png", Icon);
        Assert.True(result.IsSuccess, result.Error);
        // The server notes the path with a plain space, so the address was escaped once and not
        // twice.
        Assert.Equal("/icons/Nail Studio.png", server.Requests.Last());
    }
}
