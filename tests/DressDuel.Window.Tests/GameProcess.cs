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

    /// <summary>The asset folder of the game that runs: its art and sounds.</summary>
    public static string AssetFolder => Path.Combine(Path.GetDirectoryName(GameDll)!, "assets");

    /// <summary>Environment variables the game gets beside the ones every run sets.</summary>
    public Dictionary<string, string> Variables { get; } = [];

    /// <summary>
    /// Whether the window is managed by openbox while the mouse steps run, so that xdotool can
    /// minimise, restore and focus it as a desktop would.
    /// </summary>
    public bool WindowManager { get; init; }

    /// <summary>How the window can be shown here: "display" when one is set, "xvfb-run", or null.</summary>
    public static string? Display()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return "display";
        return OnPath("xvfb-run") ? "xvfb-run" : null;
    }

    /// <summary>Whether xdotool, which drives the real mouse in <see cref="Run"/>, is installed.</summary>
    public static bool HasXdotool() => OnPath("xdotool");

    /// <summary>Whether openbox, the window manager that minimises and restores windows in <see cref="Run"/>, is installed.</summary>
    public static bool HasWindowManager() => OnPath("openbox");

    /// <summary>
    /// Runs the script (lines of the automation driver) and returns the exit code; headless needs no
    /// display. <paramref name="mouse"/> are xdotool commands that work the real mouse from outside
    /// the game once its window shows ("{window}" names the window), while the script runs; a step
    /// "wait-file NAME" holds the next ones until the game has written NAME (a shot or a dump);
    /// "signal NAME" and "lose-display" (see <see cref="MouseLine"/>) end the run from outside.
    /// <paramref name="options"/> go on the game's command line after the script.
    /// </summary>
    public int Run(string script, int timeoutSeconds = 120, bool headless = false, IReadOnlyList<string>? mouse = null, params string[] options)
    {
        var scriptPath = Path.Combine(Folder, "script.txt");
        File.WriteAllText(scriptPath, script);
        using var process = Start(headless, mouse, ["--script", scriptPath, .. options]);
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

    /// <summary>Starts the game over this folder with <paramref name="args"/>, its output redirected; the caller waits for it.</summary>
    public Process Start(bool headless, IReadOnlyList<string>? mouse, params string[] args)
    {
        var info = new ProcessStartInfo { WorkingDirectory = Folder, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        var launcher = new List<string>();
        // -noreset: the server must not reset, and refuse connections meanwhile, when the game's
        // display check leaves before the window connects.
        if (!headless && Display() == "xvfb-run")
            launcher.AddRange(["xvfb-run", "-a", "-s", "-noreset -screen 0 1280x1024x24"]);
        if (mouse is not null)
            launcher.AddRange(["bash", WriteMouseScript(mouse, WindowManager)]);

        // A test run started in the background by a shell without job control has SIGINT ignored,
        // and an ignored signal stays ignored in every process it starts: the game gets Ctrl+C's
        // signal as a player's terminal sends it only with its default restored.
        launcher.AddRange(["env", "--default-signal=INT", "dotnet"]);
        info.FileName = launcher[0];
        foreach (var a in launcher.Skip(1))
            info.ArgumentList.Add(a);

        info.ArgumentList.Add(GameDll);
        foreach (var a in args)
            info.ArgumentList.Add(a);
        if (headless)
            info.ArgumentList.Add("--headless");
        info.Environment["XDG_DATA_HOME"] = Path.Combine(Folder, "data");
        info.Environment["HOME"] = Folder;
        info.Environment["XDG_CONFIG_HOME"] = Path.Combine(Folder, ".config");

        // Links a test taps are checked and logged, never opened in a browser.
        info.Environment["DRESSDUEL_OPEN_LINKS"] = "log";
        foreach (var (name, value) in Variables)
            info.Environment[name] = value;

        return Process.Start(info) ?? throw new InvalidOperationException("the game did not start");
    }

    /// <summary>Starts the game (its command line is the script's arguments), then works the mouse on its window.</summary>
    private string WriteMouseScript(IReadOnlyList<string> steps, bool windowManager)
    {
        var path = Path.Combine(Folder, "mouse.sh");
        var lines = new List<string>();
        if (windowManager)
            lines.AddRange(["openbox --sm-disable >/dev/null 2>&1 & wm=$!", "sleep 0.5"]);
        lines.AddRange(
        [
            "\"$@\" & game=$!",
            "window=$(xdotool search --sync --onlyvisible --name '^DressDuel$' | head -n 1)",
            "sleep 1.5",
        ]);
        lines.AddRange(steps.Select(MouseLine));
        lines.Add("wait $game; status=$?");
        if (windowManager)
            lines.Add("kill $wm");
        lines.Add("exit $status");
        File.WriteAllLines(path, lines);
        return path;
    }

    /// <summary>
    /// An xdotool command; or "wait-file NAME": wait until the game has written that file (or has
    /// ended); "signal NAME": send the game that signal (TERM, INT); "lose-display": end the X
    /// server that xvfb-run started for the game.
    /// </summary>
    private static string MouseLine(string step)
    {
        if (step.StartsWith(WaitFile, StringComparison.Ordinal))
            return $"until [ -e '{step[WaitFile.Length..]}' ] || ! kill -0 $game 2>/dev/null; do sleep 0.1; done";
        if (step.StartsWith(Signal, StringComparison.Ordinal))
            return $"kill -{step[Signal.Length..]} $game";
        if (step == LoseDisplay)
            return "kill $(pgrep -P $PPID -x Xvfb)";
        return "xdotool " + step.Replace("{window}", "\"$window\"");
    }

    private const string Signal = "signal ";
    private const string LoseDisplay = "lose-display";
    private const string WaitFile = "wait-file ";

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(d => File.Exists(Path.Combine(d, tool)));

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
