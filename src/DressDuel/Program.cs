using DressDuel;
using DressDuel.Backend.Raylib;
using DressDuel.Engine.Audio.Playback;
using DressDuel.Engine.Automation;
using DressDuel.Engine.Core;
using DressDuel.Engine.Hosting;
using DressDuel.Engine.Storage;
using DressDuel.Engine.Timing;
using DressDuel.Game;
using DressDuel.Game.Promo;
using DressDuel.Game.Scenes.MainMenu;
using DressDuel.Platform.Ads;
using DressDuel.Platform.Ads.Simulation;
using DressDuel.Platform.Analytics;
using DressDuel.Platform.Gallery;
using DressDuel.Platform.Web;

var startup = new StartupTimeline();
AppOptions options;
try
{
    options = AppOptions.Parse(args);
}
catch (ArgumentException e)
{
    WindowsConsole.UseTheParents();
    Console.Error.WriteLine($"DressDuel: {e.Message}");
    Console.Error.WriteLine(AppOptions.Usage);
    return 2;
}

if (options.Version)
{
    WindowsConsole.UseTheParents();
    Console.WriteLine($"DressDuel {AppVersion.Text}");
    return 0;
}

if (options.Scene is { } first && !GameSetup.AllSceneNames.Contains(first))
{
    Console.Error.WriteLine($"DressDuel: there is no scene named '{first}'; the scenes are {string.Join(", ", GameSetup.AllSceneNames)}");
    return 2;
}

List<ScriptCommand>? script = null;
if (options.Script is { } scriptPath)
{
    try
    {
        script = ScriptCommand.Parse(File.ReadAllText(scriptPath));
    }
    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"DressDuel: cannot read the script {scriptPath}: {e.Message}");
        return 1;
    }
    catch (ScriptException e)
    {
        Console.Error.WriteLine($"DressDuel: script {scriptPath}, {e.Message}");
        return 1;
    }
}

var dataFolder = DataFolder.Default();

// One game per data folder, or two copies would overwrite each other's progress. The lock is
// taken before anything in the folder is opened and dies with the process, however it ends.
// Where none can be had (no folder can be made there, a read-only disk), the game plays on but
// writes nothing there, not even its log: another copy could be using the folder.
var lockOutcome = InstanceLock.TryTake(dataFolder, "DressDuel.lock", out var instanceLock, out var lockNote);
using var heldLock = instanceLock;
if (lockOutcome == LockOutcome.HeldElsewhere)
    return AlreadyRunning.Tell(dataFolder, options.Headless);

var locked = lockOutcome == LockOutcome.Taken;
using var log = new DebugLog(locked ? Path.Combine(dataFolder, "DressDuel.log") : null);

// An unhandled exception ends the game; it leaves a report in the data folder first, which the
// next start tells the player of. What was saved stays as the last save left it.
var crashes = locked ? new CrashReports(dataFolder, AppVersion.Full) : null;
AppDomain.CurrentDomain.UnhandledException += (_, e) =>
{
    var error = e.ExceptionObject as Exception ?? new InvalidOperationException($"{e.ExceptionObject}");
    log.Error($"The game ends on an unhandled {error.GetType().Name}: {error.Message}");
    if (crashes?.Write(error, log) == true)
        Console.Error.WriteLine($"DressDuel closed after an unexpected error; a report is in {crashes.ReportPath}");
};
var runtimeOptions = new RuntimeOptions { DataFolder = dataFolder, Seed = options.Seed };
// Requests under way hold a headless run's clock to real time, so that the feed can answer in time.
var requests = new OutsideWork();
using var http = new HttpService(outside: requests);
var analytics = new AnalyticsStandIn(locked ? Path.Combine(dataFolder, AnalyticsStandIn.JournalFileName) : null, log);
var gallery = new GallerySaver(log);
// The album's thumbnails are kept in the data folder, where this copy may write.
var albums = new GalleryAlbums(log, locked ? Path.Combine(dataFolder, GalleryAlbums.ThumbnailFolderName) : null, outside: requests, startOpener: LinkOpening.FolderOpener(log));

if (!options.Headless && !WindowHost.DisplayAvailable(out var reason))
{
    Console.Error.WriteLine($"DressDuel: {reason}. Use --headless to run without a window.");
    return 1;
}

startup.End("options");
if (options.Headless)
{
    LogStart();
    var host = new HeadlessHost(runtimeOptions, log, requests);
    var run = Prepare(host.Runtime, canCapture: false, host.Clock.Advance);
    startup.End("game");
    using var headlessSignals = new ShutdownSignals(log, () => host.Runtime.Post(host.Runtime.App.Quit));
    host.Run(run.EndOfFrame);
    return run.ExitCode(options.Script);
}

// The window opens on this thread, which is mostly the graphics driver's own work; the start's
// log line (the console's first, which takes some milliseconds), the sound device, the runtime
// (on the wall clock), the game's set-up (save file, scenes, the first scene's art read from
// disk) and the preferences are made beside it meanwhile.
var graphics = new RaylibGraphicsDevice();
var setup = Task.Run(() =>
{
    LogStart();
    var sound = RaylibAudioDevice.Open(log);
    var runtime = new Runtime(runtimeOptions, graphics, sound as IAudioDevice ?? new SilentAudioDevice(ready: false), log, new StopwatchClock());
    var run = Prepare(runtime, canCapture: true, seconds => Thread.Sleep(TimeSpan.FromSeconds(seconds)));
    return (Sound: sound, Run: run, runtime.Preferences);
});
using (var window = new WindowHost(new WindowOptions { FontsFolder = Path.Combine(runtimeOptions.AssetRoot, "fonts"), IconFolder = Path.Combine(runtimeOptions.AssetRoot, "icon"), CheckFrames = options.CheckFrames }, log))
{
    startup.End("window");
    var (sound, run, preferences) = setup.GetAwaiter().GetResult();
    using (sound)
    {
        window.KeepSettingsIn(preferences);
        run.Runtime.Services.Set<IAppWindow>(window);
        startup.End("game");
        using var signals = new ShutdownSignals(log, window.RequestClose);
        window.Run(run.Runtime, run.EndOfFrame);
        return run.ExitCode(options.Script);
    }
}

// The log's first line names the version, so that a log sent in says which build wrote it.
void LogStart()
{
    log.Info($"DressDuel {AppVersion.Full} starting on {System.Runtime.InteropServices.RuntimeInformation.OSDescription}; data folder {dataFolder}; simulated ads '{options.AdsOrDefault.Name}'");
    if (lockNote.Length > 0 && locked)
        log.Warning(lockNote);
}

// passTime: how "background S" lets time pass with no frames, on the host's own clock.
AppRun Prepare(Runtime runtime, bool canCapture, Action<double> passTime)
{
    if (!locked)
        runtime.Files.StopWrites($"the data folder cannot be locked: {lockNote}");
    if (crashes is not null)
        runtime.Services.Set(crashes);
    runtime.Services.Set(new GameVersion(AppVersion.Text));
    runtime.App.UrlOpener = LinkOpening.Opener(log, failedLater: url => runtime.Post(() => runtime.App.ReportLinkFailed(url)));
    // The game gets its outside services from here: the simulated ad networks (drawn in its look),
    // analytics, the gallery and its albums, and HTTP; the scene rehearsals each set up a game of their own without them.
    GameSetup.Install(runtime, SimulatedAds.Install(runtime, options.AdsOrDefault, GameSetup.AdStyle), analytics, gallery, albums);
    SceneRehearsal.Attach(runtime, rehearsal => GameSetup.Install(rehearsal, SimulatedAds.Install(rehearsal, AdProfiles.Never), analytics: null));
    runtime.Services.Set<IHttpService>(http);
    if (options.Feed is { } feed)
        runtime.Services.Set(FeedAddresses.ForFeed(feed));
    if (options.Scene is { } scene)
        runtime.World.LoadScene(scene);
    else
        GameSetup.Start(runtime);
    var driver = script is null ? null : new ScriptDriver(runtime, script, canCapture, passTime);
    var frameTimes = options.FrameTimes is { } path ? new FrameTimes(Path.GetFullPath(path)) : null;
    return new AppRun(runtime, driver, options.Frames, startup, frameTimes);
}
