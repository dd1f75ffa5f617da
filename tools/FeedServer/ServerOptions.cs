/*
 * Turns the command line into one immutable record that the server reads for its whole life. Parse
 * starts from the defaults and copies the record with one value changed per option, so switches
 * combine in any order and a repeated option keeps its last value. Whatever it does not accept
 * raises an ArgumentException.
 */
using System.Globalization;

namespace DressDuel.FeedServer;

/// <summary>
/// The server's command line: the port (free when not given) and the switches that make it
/// misbehave the ways a real feed server can, for trying the game's failure paths.
/// </summary>
public sealed record ServerOptions(int Port, double SlowSeconds, bool NeverAnswer, bool Fail, bool Malformed)
{
    public const string Usage = """
        usage: FeedServer [--port N] [--slow SECONDS] [--never-answer] [--fail] [--malformed]
          --port N          listen on 127.0.0.1:N (default: a free port)
          --slow SECONDS    wait this long before every answer
          --never-answer    hold every request open without answering
          --fail            answer every request with HTTP 500
          --malformed       answer the feed with a body that is not JSON
        """;

    public static ServerOptions Parse(IReadOnlyList<string> args)
    {
        var options = new ServerOptions(0, 0, false, false, false);
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                // A missing or bad value makes the guard fail and falls to default, so "--port
                // 70000" is reported as option '--port'. NumberStyles.None also refuses signs and
                // spaces.
                case "--port" when i + 1 < args.Count && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var port) && port <= 65535:
                    options = options with { Port = port };
                    // Steps over the value; otherwise the number would be read as the next option
                    // and rejected.
                    i++;
                    break;
                // The invariant culture reads "0.5" alike on every machine.
                case "--slow" when i + 1 < args.Count && double.TryParse(args[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0:
                    options = options with { SlowSeconds = seconds };
                    i++;
                    break;
                case "--never-answer":
                    options = options with { NeverAnswer = true };
                    break;
                case "--fail":
                    options = options with { Fail = true };
                    break;
                case "--malformed":
                    options = options with { Malformed = true };
                    break;
                default:
                    throw new ArgumentException($"unknown or incomplete option '{args[i]}'");
            }
        }

        return options;
    }
}
