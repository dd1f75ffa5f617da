using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace DressDuel.Tests.Shared.Web;

/// <summary>
/// What the server answers on one path: a status and a body, after an optional gate opens. The
/// body's length is announced unless it is <paramref name="Chunked"/>.
/// </summary>
public sealed record Answer(int Status, byte[] Body, Task? Gate = null, bool Chunked = false)
{
    public static Answer Text(string text, int status = 200) => new(status, Encoding.UTF8.GetBytes(text));

    public static Answer Bytes(byte[] body) => new(200, body);

    /// <summary>Holds the request open, unanswered, until the client gives up.</summary>
    public static Answer Never() => new(0, [], new TaskCompletionSource().Task);
}

/// <summary>
/// A real HTTP server (Kestrel) on 127.0.0.1 and a free port, answering each path as the test
/// set it up; unknown paths get 404. It records the paths asked for, decoded.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly WebApplication _app;
    private readonly ConcurrentDictionary<string, Answer> _answers = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<string> _requests = new();
    private readonly ConcurrentQueue<string> _abandoned = new();

    public LoopbackServer()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(k => k.Listen(IPAddress.Loopback, 0));
        _app = builder.Build();
        _app.Run(AnswerAsync);
        _app.StartAsync().GetAwaiter().GetResult();
        var bound = _app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        Address = bound.TrimEnd('/') + "/";
    }

    /// <summary>The server's root, ending in "/".</summary>
    public string Address { get; }

    /// <summary>The paths asked for so far, decoded ("/icons/A B.png").</summary>
    public IReadOnlyCollection<string> Requests => _requests;

    /// <summary>The paths of requests whose client went away before they were answered.</summary>
    public IReadOnlyCollection<string> Abandoned => _abandoned;

    /// <summary>An address on which nothing listens: connecting to it is refused.</summary>
    public static string ClosedAddress()
    {
        var probe = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return $"http://127.0.0.1:{port}/";
    }

    public void Serve(string path, Answer answer) => _answers[path] = answer;

    public void Serve(string path, string text) => Serve(path, Answer.Text(text));

    public void Dispose() => _app.DisposeAsync().AsTask().GetAwaiter().GetResult();

    private async Task AnswerAsync(HttpContext context)
    {
        var path = context.Request.Path.Value ?? "/";
        _requests.Enqueue(path);
        if (!_answers.TryGetValue(path, out var answer))
        {
            context.Response.StatusCode = 404;
            return;
        }

        if (answer.Gate is { } gate)
        {
            try
            {
                await gate.WaitAsync(context.RequestAborted);
            }
            catch (OperationCanceledException)
            {
                _abandoned.Enqueue(path);
                return;
            }
        }

        context.Response.StatusCode = answer.Status;
        if (!answer.Chunked)
            context.Response.ContentLength = answer.Body.Length;
        await context.Response.Body.WriteAsync(answer.Body, context.RequestAborted);
    }
}
