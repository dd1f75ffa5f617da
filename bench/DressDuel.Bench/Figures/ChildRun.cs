using System.Diagnostics;
using System.Globalization;

namespace DressDuel.Bench.Figures;

/// <summary>One run of a program in a scratch home and data folder: its wall time, its peak resident memory and its output.</summary>
public sealed record ChildRun(double Seconds, double PeakMiB, string Output)
{
    /// <summary>GNU time reports the peak resident set of the program it runs; the harness needs no rusage of its own.</summary>
    private const string TimeTool = "/usr/bin/time";

    /// <summary>
    /// Runs <paramref name="program"/> with its arguments; a failing exit is an error, its output
    /// the message. The home folder stays the user's when <paramref name="ownHome"/> is false
    /// (the dotnet tool keeps its package cache there).
    /// </summary>
    public static ChildRun Start(string workingFolder, bool ownHome, string program, params string[] arguments)
    {
        var scratch = Directory.CreateTempSubdirectory("dd-figures-");
        try
        {
            var peakFile = Path.Combine(scratch.FullName, "peak.txt");
            var info = InScratch(scratch, ownHome, workingFolder, TimeTool, ["-f", "%M", "-o", peakFile, program, .. arguments]);

            var clock = Stopwatch.StartNew();
            using var process = Process.Start(info) ?? throw new InvalidOperationException($"{program} did not start");
            var stdout = process.StandardOutput.ReadToEndAsync();
            var stderr = process.StandardError.ReadToEndAsync();
            process.WaitForExit();
            var seconds = clock.Elapsed.TotalSeconds;
            var output = stdout.Result + stderr.Result;
            if (process.ExitCode != 0)
                throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} exited with {process.ExitCode}:{Environment.NewLine}{output}");
            var kib = double.Parse(File.ReadAllLines(peakFile).Last(l => l.Trim().Length > 0), CultureInfo.InvariantCulture);
            return new ChildRun(seconds, kib / 1024, output);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>
    /// How to start <paramref name="program"/> with its data and settings in <paramref name="scratch"/>
    /// (and its home there too with <paramref name="ownHome"/>), its output read by the caller.
    /// </summary>
    public static ProcessStartInfo InScratch(DirectoryInfo scratch, bool ownHome, string workingFolder, string program, IEnumerable<string> arguments)
    {
        var info = new ProcessStartInfo(program)
        {
            WorkingDirectory = workingFolder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in arguments)
            info.ArgumentList.Add(a);
        if (ownHome)
            info.Environment["HOME"] = scratch.FullName;
        info.Environment["XDG_DATA_HOME"] = Path.Combine(scratch.FullName, "data");
        info.Environment["XDG_CONFIG_HOME"] = Path.Combine(scratch.FullName, "config");
        return info;
    }
}
