/*
 * Turns the text of an automation script into a checked list of commands; nothing is carried out
 * here. Parse cuts the text into lines, strips comments and splits each line into verb and
 * argument, and Make picks the command for the verb and checks its argument through Seconds,
 * Required and TryNumber. The first bad line throws a ScriptException with its line number, so a
 * caller gets the whole script or no commands at all.
 */
using System.Globalization;

namespace DressDuel.Engine.Automation;

/// <summary>
/// A new verb needs a member here, a case in Make and its word in Verbs; none of the three is
/// derived from another.
/// </summary>
public enum ScriptVerb
{
    Wait,
    WaitReal,
    WaitFor,
    Tap,
    TapPath,
    Hover,
    Key,
    Pad,
    Scroll,
    Shot,
    Dump,
    Pause,
    Resume,
    Background,
    Quit,
    Crash,
}

/// <summary>
/// One line of an automation script; <see cref="Number"/> holds the seconds of a wait or a
/// background (a wait-for's limit) or a scroll's distance.
/// </summary>
public sealed record ScriptCommand(int Line, ScriptVerb Verb, string Argument, double Number = 0)
{
    /// <summary>How long "wait-for" waits, in real seconds, when the line gives no limit.</summary>
    public const double DefaultWaitForSeconds = 10;

    /// <summary>
    /// Text for the unknown-command message. Make's switch decides what is accepted, so a word
    /// added here alone still fails to parse.
    /// </summary>
    public const string Verbs = "wait, wait-real, wait-for, tap, tap-path, hover, key, pad, scroll, shot, dump, pause, resume, background, quit, crash";

    /// <summary>Parses a script: one command a line, '#' starts a comment, blank lines are skipped.</summary>
    public static List<ScriptCommand> Parse(string text)
    {
        var commands = new List<ScriptCommand>();
        // With Windows line ends each piece keeps a trailing '\r', which the Trim below removes.
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            // The first '#' cuts the line wherever it stands, so an argument cannot contain one:
            // "tap A#1" is read as "tap A".
            var hash = line.IndexOf('#');
            if (hash >= 0)
                line = line[..hash];
            line = line.Trim();
            if (line.Length == 0)
                continue;
            // The line is trimmed, so a space found here always follows a verb. Only a space ends
            // the verb; the argument keeps its inner spaces.
            var space = line.IndexOf(' ');
            var verb = space < 0 ? line : line[..space];
            var argument = space < 0 ? "" : line[(space + 1)..].Trim();
            // Counts from one and includes skipped lines, so the number matches the one a text
            // editor shows.
            commands.Add(Make(i + 1, verb, argument));
        }

        return commands;
    }

    private static ScriptCommand Make(int line, string verb, string argument)
    {
        // Verbs match by exact case: "Wait" ends in the default branch and throws.
        switch (verb)
        {
            case "wait":
                return new ScriptCommand(line, ScriptVerb.Wait, argument, Seconds(line, verb, argument));
            case "wait-real":
                return new ScriptCommand(line, ScriptVerb.WaitReal, argument, Seconds(line, verb, argument));
            case "background":
                return new ScriptCommand(line, ScriptVerb.Background, argument, Seconds(line, verb, argument));
            case "pause":
                // Text after the verb is dropped, as it is for resume, quit and crash.
                return new ScriptCommand(line, ScriptVerb.Pause, "");
            case "resume":
                return new ScriptCommand(line, ScriptVerb.Resume, "");
            case "wait-for":
                var end = argument.LastIndexOf(' ');
                // The last word is a limit only if it is a number of at least 0 with something
                // before it. "wait-for Main menu 2.5" gives "Main menu" and 2.5, while "wait-for
                // 5" has no space, so "5" is the argument and the default limit applies.
                if (end > 0 && TryNumber(argument[(end + 1)..], out var limit) && limit >= 0)
                    return new ScriptCommand(line, ScriptVerb.WaitFor, argument[..end].TrimEnd(), limit);
                return new ScriptCommand(line, ScriptVerb.WaitFor, Required(line, verb, argument), DefaultWaitForSeconds);
            case "hover":
                return new ScriptCommand(line, ScriptVerb.Hover, Required(line, verb, argument));
            case "key":
                // The parsed event serves only as a check; the command keeps the text as written.
                if (Input.KeyEvent.Parse(argument) is null)
                    throw new ScriptException(line, $"key needs a key name ({Input.KeyEvent.KnownNames}), not '{argument}'");
                return new ScriptCommand(line, ScriptVerb.Key, argument);
            case "pad":
                if (Input.PadEvent.Parse(argument) is null)
                    throw new ScriptException(line, $"pad needs a button name ({Input.PadEvent.KnownNames}), not '{argument}'");
                return new ScriptCommand(line, ScriptVerb.Pad, argument);
            case "scroll":
                var split = argument.LastIndexOf(' ');
                // The distance is the last word, so the path may contain spaces: "scroll Item list
                // -120" gives "Item list" and -120. A distance without a path throws.
                if (split <= 0 || !TryNumber(argument[(split + 1)..], out var distance))
                    throw new ScriptException(line, $"scroll needs a path and a distance in canvas pixels, not '{argument}'");
                return new ScriptCommand(line, ScriptVerb.Scroll, argument[..split].TrimEnd(), distance);
            case "tap":
                return new ScriptCommand(line, ScriptVerb.Tap, Required(line, verb, argument));
            case "tap-path":
                return new ScriptCommand(line, ScriptVerb.TapPath, Required(line, verb, argument));
            case "shot":
                return new ScriptCommand(line, ScriptVerb.Shot, Required(line, verb, argument));
            case "dump":
                return new ScriptCommand(line, ScriptVerb.Dump, Required(line, verb, argument));
            case "quit":
                return new ScriptCommand(line, ScriptVerb.Quit, "");
            case "crash":
                return new ScriptCommand(line, ScriptVerb.Crash, "");
            default:
                throw new ScriptException(line, $"unknown command '{verb}' ({Verbs})");
        }
    }

    /// <summary>
    /// An empty argument is not a number, so a bare "wait" throws, as does a negative one; 0 is
    /// allowed.
    /// </summary>
    private static double Seconds(int line, string verb, string argument) =>
        TryNumber(argument, out var seconds) && seconds >= 0 ? seconds : throw new ScriptException(line, $"{verb} needs a number of seconds, not '{argument}'");

    /// <summary>
    /// The invariant culture makes "1.5" mean the same on every machine, and "1,5" is refused. The
    /// finite check turns away "NaN" and "Infinity", which TryParse accepts.
    /// </summary>
    private static bool TryNumber(string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);

    private static string Required(int line, string verb, string argument) =>
        argument.Length > 0 ? argument : throw new ScriptException(line, $"{verb} needs an argument");
}

/// <summary>A script line that could not be parsed or carried out.</summary>
public sealed class ScriptException(int line, string reason) : Exception($"line {line}: {reason}")
{
    public int Line { get; } = line;

    public string Reason { get; } = reason;
}
