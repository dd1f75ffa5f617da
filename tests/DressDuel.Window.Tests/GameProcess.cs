using System.Diagnostics;
using DressDuel.Engine.Imaging;

namespace DressDuel.Window.Tests;

/// <summary>The real game in a window of its own, driven by an automation script, over a scratch data folder.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly string GameDll = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "game-path.txt")).Trim();

    public GameProcess()
    {
        Folder = Path.Combine(Path.GetTempPath(), "dd-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
    }

    /// <summary>The working folder: data folder, shots and dumps go here.</summary>
    public string Folder { get; }

    public string DataFolder => Path.Combine(Folder, "data", "DressDuel");

    /// <summary>The user's pictures folder as the game sees it (no user-dirs.dirs, so ~/Pictures).</summary>
    public string PicturesFolder => Path.Combine(Folder, "Pictures");

    public string Output { get; private set; } = "";

    /// <summary>How the window can be shown here: "display" when one is set, "xvfb-run", or null.</summary>
    public static string? Display()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return "display";
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        return path.Split(Path.PathSeparator).Any(d => File.Exists(Path.Combine(d, "xvfb-run"))) ? "xvfb-run" : null;
    }

    /// <summary>Runs the script (lines of the automation driver) and returns the exit code; headless needs no display.</summary>
    public int Run(string script, int timeoutSeconds = 120, bool headless = false, params string[] options)
    {
        var scriptPath = Path.Combine(Folder, "script.txt");
        File.WriteAllText(scriptPath, script);
        var info = new ProcessStartInfo { WorkingDirectory = Folder, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (!headless && Display() == "xvfb-run")
        {
            info.FileName = "xvfb-run";
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x1024x24", "dotnet" })
                info.ArgumentList.Add(a);
        }
        else
        {
            info.FileName = "dotnet";
        }

        foreach (var a in new[] { GameDll, "--script", scriptPath })
            info.ArgumentList.Add(a);
        if (headless)
            info.ArgumentList.Add("--headless");
        foreach (var a in options)
            info.ArgumentList.Add(a);
        info.Environment["XDG_DATA_HOME"] = Path.Combine(Folder, "data");
        info.Environment["HOME"] = Folder;
        info.Environment["XDG_CONFIG_HOME"] = Path.Combine(Folder, ".config");

        using var process = Process.Start(info) ?? throw new InvalidOperationException("the game did not start");
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeoutSeconds * 1000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not finish its script in {timeoutSeconds} s");
        }

        Output = stdout.Result + stderr.Result;
        return process.ExitCode;
    }

    public RgbaImage Shot(string name) => PngCodec.Decode(File.ReadAllBytes(Path.Combine(Folder, name)));

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
