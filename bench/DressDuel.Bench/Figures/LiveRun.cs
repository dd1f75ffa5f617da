using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace DressDuel.Bench.Figures;

/// <summary>
/// A program run in a scratch home and data folder that the harness watches while it runs: its
/// output line by line, and its processor time and resident memory read from /proc at the
/// moments the harness chooses (a whole-run figure would count its start-up too).
/// </summary>
public sealed class LiveRun : IDisposable
{
    private readonly Process _process;
    private readonly DirectoryInfo _scratch;
    private readonly List<string> _lines = [];

    private LiveRun(Process process, DirectoryInfo scratch)
    {
        _process = process;
        _scratch = scratch;
    }

    public static LiveRun Start(string workingFolder, string program, params string[] arguments)
    {
        var scratch = Directory.CreateTempSubdirectory("dd-figures-live-");
        var info = ChildRun.InScratch(scratch, ownHome: true, workingFolder, program, arguments);
        var process = Process.Start(info) ?? throw new InvalidOperationException($"{program} did not start");
        var run = new LiveRun(process, scratch);
        process.OutputDataReceived += (_, e) => run.Keep(e.Data);
        process.ErrorDataReceived += (_, e) => run.Keep(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return run;
    }

    public string Output
    {
        get
        {
            lock (_lines)
                return string.Join(Environment.NewLine, _lines);
        }
    }

    /// <summary>Waits until <paramref name="count"/> lines of output match <paramref name="pattern"/>; fails when the program ends first or the time runs out.</summary>
    public void WaitForLine(string pattern, TimeSpan timeout, int count = 1)
    {
        var regex = new Regex(pattern);
        var clock = Stopwatch.StartNew();
        while (true)
        {
            lock (_lines)
            {
                if (_lines.Count(l => regex.IsMatch(l)) >= count)
                    return;
            }

            if (_process.HasExited || clock.Elapsed > timeout)
                throw new InvalidOperationException($"'{pattern}' did not come {count} time(s) within {timeout.TotalSeconds:F0} s:{Environment.NewLine}{Output}");
            Thread.Sleep(50);
        }
    }

    /// <summary>User and system time of all the program's threads so far.</summary>
    public double CpuSeconds() => ProcStat.CpuSeconds($"/proc/{_process.Id}/stat");

    /// <summary>The resident set now (VmRSS).</summary>
    public double ResidentMiB() => StatusKiB("VmRSS:") / 1024;

    /// <summary>Waits for the program to end by itself; a failing exit is an error.</summary>
    public void WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout))
            throw new InvalidOperationException($"still running after {timeout.TotalSeconds:F0} s:{Environment.NewLine}{Output}");
        _process.WaitForExit(); // the output's last lines
        if (_process.ExitCode != 0)
            throw new InvalidOperationException($"exited with {_process.ExitCode}:{Environment.NewLine}{Output}");
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit();
        }

        _process.Dispose();
        _scratch.Delete(recursive: true);
    }

    private double StatusKiB(string key)
    {
        var line = File.ReadLines($"/proc/{_process.Id}/status").First(l => l.StartsWith(key, StringComparison.Ordinal));
        return double.Parse(line[key.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
    }

    private void Keep(string? line)
    {
        if (line is null)
            return;
        lock (_lines)
            _lines.Add(line);
    }
}
