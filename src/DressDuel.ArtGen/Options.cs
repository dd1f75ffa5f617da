/*
 * Reads the command line into output, font, sheet and promo-icon paths. TryParse walks the
 * arguments as option and value pairs, and stops at the first error with a message in problem.
 * When it returns false, options may hold the values read so far.
 */
namespace DressDuel.ArtGen;

/// <summary>The generator's command line: where the assets go, where the fonts are, where review sheets go, where the demo feed's app icons go.</summary>
public sealed record Options(string? Out, string? Fonts, string? Sheet, string? Promo = null)
{
    public static bool TryParse(IReadOnlyList<string> args, out Options options, out string problem)
    {
        options = new Options(null, null, null);
        problem = "";
        for (var i = 0; i < args.Count; i++)
        {
            // A following argument that starts with two dashes counts as a missing value, so
            // "--out --sheet x" reports that --out needs one. This check runs before the name is
            // looked up.
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                problem = $"{args[i]} needs a value";
                return false;
            }

            // Steps onto the value, which is why the option name is now at i - 1. A repeated
            // option keeps its last value.
            var value = args[++i];
            switch (args[i - 1])
            {
                case "--out":
                    options = options with { Out = value };
                    break;
                case "--fonts":
                    options = options with { Fonts = value };
                    break;
                case "--sheet":
                    options = options with { Sheet = value };
                    break;
                case "--promo-icons":
                    options = options with { Promo = value };
                    break;
                default:
                    problem = $"unknown option {args[i - 1]}";
                    return false;
            }
        }

        // Fonts alone produce no output, so they don't count as work to do.
        if (options.Out == null && options.Sheet == null && options.Promo == null)
        {
            problem = "nothing to do: give --out, --sheet or --promo-icons";
            return false;
        }

        return true;
    }
}
