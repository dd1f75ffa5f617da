/*
 * Serves the demo feed and its icons on the loopback address until it is shut down. Options and
 * icons are read before the server is built, so a bad command line ends with 2, and unreadable
 * icons or a port that cannot be bound with 1. Each request passes the middleware, which logs it
 * and applies the delay and failure switches, before a route answers from memory.
 */
using System.Net;
using DressDuel.FeedServer;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;

ServerOptions options;
try
{
    options = ServerOptions.Parse(args);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine($"FeedServer: {e.Message}");
    Console.Error.WriteLine(ServerOptions.Usage);
    return 2;
}

Dictionary<string, byte[]> icons;
try
{
    icons = DemoFeed.Icons(Path.Combine(AppContext.BaseDirectory, "icons"));
}
catch (IOException e)
{
    Console.Error.WriteLine($"FeedServer: the app icons are missing ({e.Message}); build the project to draw them");
    return 1;
}

var builder = WebApplication.CreateSlimBuilder();
builder.Logging.ClearProviders();
builder.WebHost.ConfigureKestrel(k => k.Listen(IPAddress.Loopback, options.Port));
var app = builder.Build();

// Every answer goes through the switches first, so each failure path applies to the feed and the icons alike.
app.Use(async (context, next) =>
{
    Console.WriteLine($"FeedServer: GET {context.Request.Path.Value}");
    if (options.NeverAnswer)
    {
        // The delay ends only when the client gives up; the empty continuation absorbs that
        // cancellation, so no exception leaves the middleware.
        await Task.Delay(Timeout.Infinite, context.RequestAborted).ContinueWith(_ => { }, TaskScheduler.Default);
        return;
    }

    if (options.SlowSeconds > 0)
        await Task.Delay(TimeSpan.FromSeconds(options.SlowSeconds), context.RequestAborted);
    // Checked after the delay, so --slow 2 --fail answers 500 two seconds late.
    if (options.Fail)
    {
        context.Response.StatusCode = StatusCodes.Status500InternalServerError;
        return;
    }

    await next(context);
});

var feed = options.Malformed ? DemoFeed.Malformed() : DemoFeed.Json();
app.MapGet("/", () => Results.Text(feed, "application/json"));
app.MapGet("/feed.json", () => Results.Text(feed, "application/json"));
app.MapGet("/icons/{file}", (string file) => icons.TryGetValue(file, out var png) ? Results.Bytes(png, "image/png") : Results.NotFound());

try
{
    await app.StartAsync();
}
catch (IOException e)
{
    Console.Error.WriteLine($"FeedServer: cannot listen on 127.0.0.1:{options.Port}: {e.Message}");
    return 1;
}

// Read only after StartAsync: with port 0 the real port is known once the socket is bound.
var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First().TrimEnd('/') + "/";
Console.WriteLine($"FeedServer: serving the demo feed at {address}");
Console.WriteLine($"FeedServer: play against it with: dotnet run --project src/DressDuel -- --feed {address}");
await app.WaitForShutdownAsync();
return 0;
