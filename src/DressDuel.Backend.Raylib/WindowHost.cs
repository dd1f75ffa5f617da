using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Storage;
using DressDuel.Engine.Timing;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// The desktop window: runs the engine's frames at the player's frame rate (60 or 30 a second, or
/// the display's refresh; a few a second while another window has the focus, none while
/// minimised), draws the portrait canvas letterboxed into whatever size the window has (in a short
/// landscape window, a band of it large enough to read: <see cref="Letterbox.Follow"/>), and feeds
/// the mouse and keyboard in as pointer and key events. A frame draws only what changed since the
/// one before, and shows nothing new when nothing did (see <see cref="RaylibRenderer"/> and
/// <see cref="FramePresenter"/>). Its textures go through a <see cref="RaylibGraphicsDevice"/> and
/// its sound through a <see cref="RaylibAudioDevice"/>, and its runtime runs on the wall clock;
/// all three can be made before the window opens.
/// </summary>
public sealed class WindowHost : IAppWindow, IDisposable
{
    /// <summary>A frame in which nothing changed still shows the whole window again this often (a window uncovered by another needs its pixels back).</summary>
    private const double RefreshSeconds = 0.5;

    private const int MinimisedPollMilliseconds = 50;

    private readonly DebugLog _log;
    private readonly RaylibRenderer _renderer;
    private readonly RaylibWorldRenderer _world;
    private readonly WindowInput _input;
    private readonly FramePresenter _presenter;
    private readonly FramePacer _pacer = new();
    private readonly FrameCheck? _check;
    private FrameRateChoice? _frameRateChoice;
    private readonly int _displayHz;
    private WindowPlacement? _placement;
    private Task? _placementSaved;
    private (int Width, int Height) _windowed;
    private bool _disposed;
    private volatile bool _closeRequested;

    public WindowHost(WindowOptions options, DebugLog log)
    {
        if (!DisplayAvailable(out var reason))
            throw new InvalidOperationException(reason);
        _log = log;
        if (LinuxDesktop.SwitchedOff is { } off)
            log.Info(off);
        RaylibApi.SetTraceLogLevel(TraceLogLevel.Warning);
        // No multisampling: sprites are axis-aligned quads with transparent margins and rounded
        // rectangles feather their own edges, so it smoothed nothing visible, yet it multiplied the
        // fill cost of every full-screen layer (about 40% of a contest frame under software OpenGL).
        // Always-run: Raylib would otherwise stop inside EndDrawing while the window is minimised,
        // where the frame loop never sees the minimise; the loop reports it and waits by itself.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow;
        if (options.Hidden)
            flags |= ConfigFlags.HiddenWindow;
        RaylibApi.SetConfigFlags(flags);
        RaylibApi.InitWindow(options.Width, options.Height, options.Title);
        if (!RaylibApi.IsWindowReady())
            throw new InvalidOperationException("The window could not be opened (no usable OpenGL 3.3 context?)");
        RaylibApi.SetWindowMinSize(WindowPlacement.MinWidth, WindowPlacement.MinHeight);
        if (options.IconFolder is { } icons)
            WindowIcon.Set(icons, log);
        RaylibApi.SetExitKey(KeyboardKey.Null); // Escape belongs to the game, not to a silent quit

        _input = new WindowInput(log);
        _renderer = new RaylibRenderer(options.FontsFolder, log);
        _world = new RaylibWorldRenderer(log);
        _presenter = FramePresenter.ForCurrentWindow(log);
        if (options.CheckFrames && _presenter.KeepsBackBuffer)
            _check = new FrameCheck(log);
        _displayHz = RaylibApi.GetMonitorRefreshRate(RaylibApi.GetCurrentMonitor());
    }

    /// <summary>Whether a window can open here (see <see cref="DisplayCheck"/>); the reason says what is missing.</summary>
    public static bool DisplayAvailable(out string reason)
    {
        reason = DisplayCheck.Problem(Environment.GetEnvironmentVariable("DISPLAY"), Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) ?? "";
        return reason.Length == 0;
    }

    /// <summary>Full screen here is a borderless window over the whole monitor: no change of video mode.</summary>
    public bool IsFullScreen => RaylibApi.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public void SetFullScreen(bool fullScreen)
    {
        if (fullScreen == IsFullScreen)
            return;
        RaylibApi.ToggleBorderlessWindowed();
        _placement?.Remember(_windowed.Width, _windowed.Height, fullScreen);
        _log.Info(fullScreen ? "Full screen" : $"Windowed, {_windowed.Width}x{_windowed.Height}");
    }

    public FrameRate FrameRate { get; private set; } = FrameRate.Sixty;

    public void SetFrameRate(FrameRate rate)
    {
        if (rate == FrameRate)
            return;
        FrameRate = rate;
        _frameRateChoice?.Remember(rate);
        _log.Info($"Frame rate: {(rate == FrameRate.Display ? "the display's" : $"{(int)rate} a second")}");
    }

    /// <summary>
    /// Opens the window at the size and in the state the last run left it, at the frame rate last
    /// chosen, and keeps them in <paramref name="preferences"/> from now on (the state and the rate at
    /// each change, the size once the window has closed).
    /// </summary>
    public void KeepSettingsIn(Preferences preferences)
    {
        _frameRateChoice = new FrameRateChoice(preferences);
        FrameRate = _frameRateChoice.Stored;
        _placement = new WindowPlacement(preferences);
        var monitor = RaylibApi.GetCurrentMonitor();
        if (_placement.Size(RaylibApi.GetMonitorWidth(monitor), RaylibApi.GetMonitorHeight(monitor)) is var (width, height))
            RaylibApi.SetWindowSize(width, height);
        _windowed = ScreenSize();
        if (_placement.FullScreen)
            SetFullScreen(true);
    }

    /// <summary>
    /// Closes the window as its close button does, from any thread (a signal handler): the frame
    /// under way finishes and <see cref="Run"/> returns, as it does for the button; a minimised
    /// window wakes for it.
    /// </summary>
    public void RequestClose() => _closeRequested = true;

    /// <summary>
    /// Runs frames until the window is closed, the game asks to quit, or <paramref name="endOfFrame"/>
    /// returns false. That callback runs after the frame is drawn and before it is shown, so a
    /// <see cref="IGraphicsDevice.ReadScreen"/> inside it sees the frame. Minimising or hiding the
    /// window, or leaving it unfocused for a minute, is reported to the runtime as the app's pause
    /// before the next frame, coming back as its resume (see <see cref="PauseTracker"/>); while minimised no frames run, and the first frame after it advances game time by no
    /// more than <see cref="GameTime.MaxDelta"/>.
    /// </summary>
    public void Run(Runtime runtime, Func<bool>? endOfFrame = null)
    {
        var pause = new PauseTracker();
        var world = false;
        FrameDamage? damage = null;
        var box = default(Letterbox);
        Action drawWorld = () => _world.Draw(runtime, box);
        var sinceWhole = System.Diagnostics.Stopwatch.StartNew();

        // A swapped back buffer holds nothing of the last frame: a screen read there needs the frame drawn whole.
        if (runtime.Graphics is RaylibGraphicsDevice device && !_presenter.KeepsBackBuffer)
        {
            device.BeforeScreenRead = () =>
            {
                if (damage is { IsFull: false })
                {
                    _renderer.DrawWholeNextReplay();
                    damage = _renderer.Replay(world ? drawWorld : null);
                }
            };
        }

        while (!RaylibApi.WindowShouldClose() && !_closeRequested && !runtime.App.QuitRequested)
        {
            if (pause.Change(RaylibApi.IsWindowMinimized(), RaylibApi.IsWindowHidden(), RaylibApi.IsWindowFocused(), RaylibApi.GetTime()) is { } paused)
            {
                runtime.NotifyAppPause(paused);
                _renderer.DrawWholeNextReplay();
            }

            if (RaylibApi.IsWindowMinimized())
            {
                WaitWhileMinimised();
                continue;
            }

            var window = ScreenSize();
            var size = new Vector2(window.Width, window.Height);
            box = _input.Feed(runtime.Canvas, runtime.Input, size);
            runtime.Update();
            box = runtime.Canvas.InWindow(size, runtime.Input.Attention); // a short window's band follows this frame's focus and taps
            _input.ShowCursor(runtime.Input.Hovered is not null);

            // The frame is recorded by the draw walk, then drawn where it changed; it is shown below,
            // not by EndDrawing, which would swap whatever happened.
            RaylibApi.BeginDrawing();
            _renderer.BeginFrame(box, window);
            if (!box.IsEmpty)
                runtime.Draw(_renderer);
            var worldBefore = world;
            world = !box.IsEmpty && _world.HasWorld(runtime);
            var refresh = sinceWhole.Elapsed.TotalSeconds >= RefreshSeconds;
            if (worldBefore != world || (refresh && !_presenter.KeepsBackBuffer))
                _renderer.DrawWholeNextReplay();
            damage = _renderer.Replay(world ? drawWorld : null);
            if (_check is not null && !damage.IsFull)
            {
                _check.ReadPart();
                _renderer.DrawWholeNextReplay();
                damage = _renderer.Replay(world ? drawWorld : null);
                _check.CompareWhole();
            }
            else
            {
                _check?.Skip();
            }

            bool keepGoing;
            try
            {
                runtime.EndFrame();
                keepGoing = endOfFrame?.Invoke() ?? true;
            }
            finally
            {
                Show(damage, window, refresh);
                if (damage.IsFull || refresh)
                    sinceWhole.Restart();
            }

            if (!keepGoing)
                break;
            if (!IsFullScreen)
                _windowed = ScreenSize();
            _pacer.Wait(FrameRateChoice.Interval(FrameRate, !pause.IsUnfocused, _displayHz));

            // The window's events are read after the wait, as EndDrawing reads them, so that the next
            // frame sees the pointer where it is when X's raw buttons are read: a click that came
            // during the wait would otherwise be paired with where the pointer was before it.
            RaylibApi.PollInputEvents();
        }

        _check?.Report();

        // Written while the window closes (a write flushed to disk takes some milliseconds); Dispose waits for it.
        if (_placement is { } placement)
        {
            var (width, height, fullScreen) = (_windowed.Width, _windowed.Height, IsFullScreen);
            _placementSaved?.Wait();
            _placementSaved = Task.Run(() => placement.Remember(width, height, fullScreen));
        }
    }

    private static (int Width, int Height) ScreenSize() => (RaylibApi.GetScreenWidth(), RaylibApi.GetScreenHeight());

    /// <summary>
    /// Shows the frame's changes; a swap leaves nothing of this frame in the back buffer, so the
    /// next frame with changes is drawn whole. <paramref name="refresh"/> shows the whole window
    /// where the back buffer keeps it.
    /// </summary>
    private void Show(FrameDamage damage, (int Width, int Height) window, bool refresh)
    {
        if (_presenter.SwapIfResized(window.Width, window.Height))
            _renderer.DrawWholeNextReplay();
        else if (refresh && _presenter.KeepsBackBuffer)
            _presenter.PresentWhole(window.Width, window.Height);
        else
            _presenter.Present(damage, window.Height);
        if (!_presenter.KeepsBackBuffer && !damage.IsEmpty)
            _renderer.DrawWholeNextReplay();
    }

    /// <summary>
    /// Sleeps until the window is restored or closed, looking 20 times a second: a close asked from
    /// another thread (<see cref="RequestClose"/>) brings no window event that a wait for one would wake to.
    /// </summary>
    private void WaitWhileMinimised()
    {
        while (RaylibApi.IsWindowMinimized() && !RaylibApi.WindowShouldClose() && !_closeRequested)
        {
            RaylibApi.PollInputEvents();
            Thread.Sleep(MinimisedPollMilliseconds);
        }
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _world.Dispose();
        _renderer.Dispose();
        _input.Dispose();
        RaylibApi.CloseWindow();
        _placementSaved?.Wait();
        _log.Info("Window closed");
    }
}
