using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Imaging;
using DressDuel.Engine.Input;
using DressDuel.Engine.Scene3D;
using DressDuel.Engine.UI;

namespace DressDuel.Engine.Automation;

/// <summary>
/// Carries out an automation script, one step at the end of each frame. Waits count game time
/// ("wait-real" counts real time, which goes on while a full-screen ad or a result panel holds
/// game time still; a "wait" that game time would never end fails after <see cref="StillLimitSeconds"/>); taps, hovers, keys, pad buttons and scrolls go through the real input path (pointer, key and pad
/// events, seen by the next frame), a tap on a 3D object at the middle of it as the camera shows it. Shots and dumps go to the path given, a relative one taken from the current
/// folder, and the log names the file written. "pause" and "resume" report the app's pause and
/// resume as a host does; "background S" pauses, lets S seconds of the host's time pass with no
/// frames (<paramref name="passTime"/>: the window host sleeps, the headless host moves its clock),
/// then resumes. The run ends at "quit", at the end of the script, or at the first failure;
/// "crash" ends the process with an unhandled error.
/// </summary>
public sealed class ScriptDriver(Runtime runtime, IEnumerable<ScriptCommand> commands, bool canCapture, Action<double>? passTime = null)
{
    /// <summary>
    /// Real seconds that game time may stand still under a "wait" before the script fails: with a
    /// full-screen ad up or the time scale at 0, only a tap the script does not make ends the wait.
    /// </summary>
    public const double StillLimitSeconds = 10;

    // Commands are taken one at a time as they are due, so a generator can choose each one from
    // the game as it is at that moment.
    private readonly IEnumerator<ScriptCommand> _commands = commands.GetEnumerator();
    private readonly List<Button> _buttons = [];
    private double _waitUntil = double.NegativeInfinity;
    private bool _waitOnRealTime;
    private ScriptCommand? _gameTimeWait;
    private double _gameTimeSeen;
    private double _stillSince;
    private ScriptCommand? _waitingFor;
    private double _waitForDeadline;

    /// <summary>Why the script stopped early, naming the line; null while it runs or after a clean end.</summary>
    public ScriptException? Failure { get; private set; }

    public bool IsFinished { get; private set; }

    /// <summary>The script line of the command taken last; 0 before the first.</summary>
    public int Line { get; private set; }

    /// <summary>Runs what is due this frame; returns false when the run should end.</summary>
    public bool EndOfFrame()
    {
        if (IsFinished)
            return false;
        if ((_waitOnRealTime ? runtime.Time.RealTime : runtime.Time.Time) < _waitUntil)
            return _waitOnRealTime || GameTimeMoves();
        try
        {
            if (_waitingFor is { } awaited)
            {
                if (!Appeared(awaited.Argument))
                {
                    if (runtime.Time.RealTime <= _waitForDeadline)
                        return true;
                    throw new ScriptException(awaited.Line, $"{awaited.Argument} did not show within {awaited.Number} s");
                }

                _waitingFor = null;
            }

            while (_commands.MoveNext())
            {
                var command = _commands.Current;
                Line = command.Line;
                if (!Execute(command))
                    return true;
                if (IsFinished)
                    return false;
            }
        }
        catch (ScriptException e)
        {
            Failure = e;
            IsFinished = true;
            return false;
        }

        IsFinished = true;
        return false;
    }

    /// <summary>Whether a game-time wait can still end; once game time has stood still too long, the script fails.</summary>
    private bool GameTimeMoves()
    {
        var time = runtime.Time;
        if (time.Time > _gameTimeSeen)
            (_gameTimeSeen, _stillSince) = (time.Time, time.RealTime);
        if (time.RealTime - _stillSince < StillLimitSeconds)
            return true;
        var why = time.Paused ? "game time is paused, as a full-screen ad is up" : "the time scale is 0";
        Failure = new ScriptException(_gameTimeWait!.Line,
            $"wait {_gameTimeWait.Argument} cannot finish: {why}, and game time has not moved for {StillLimitSeconds:0} s of real time (wait-real lets real time pass)");
        IsFinished = true;
        return false;
    }

    /// <summary>Returns false when the command needs later frames before the next one runs.</summary>
    private bool Execute(ScriptCommand command)
    {
        switch (command.Verb)
        {
            case ScriptVerb.Wait or ScriptVerb.WaitReal:
                _waitOnRealTime = command.Verb == ScriptVerb.WaitReal;
                _waitUntil = (_waitOnRealTime ? runtime.Time.RealTime : runtime.Time.Time) + command.Number - 1e-9;
                (_gameTimeWait, _gameTimeSeen, _stillSince) = (command, runtime.Time.Time, runtime.Time.RealTime);
                return false;
            case ScriptVerb.WaitFor:
                if (Appeared(command.Argument))
                    return true;
                _waitingFor = command;
                _waitForDeadline = runtime.Time.RealTime + command.Number;
                return false;
            case ScriptVerb.Tap:
                Tap(command, FindByText(command));
                return false;
            case ScriptVerb.TapPath:
                TapPath(command);
                return false;
            case ScriptVerb.Hover:
                runtime.Input.Enqueue(new PointerEvent(PointerKind.Move, Centre(HoverTarget(command))));
                return false;
            case ScriptVerb.Key:
                runtime.Input.Enqueue(KeyEvent.Parse(command.Argument)!.Value);
                return false;
            case ScriptVerb.Pad:
                runtime.Input.Enqueue(PadEvent.Parse(command.Argument)!.Value);
                return false;
            case ScriptVerb.Scroll:
                Scroll(command);
                return false;
            case ScriptVerb.Shot:
                Shot(command);
                return true;
            case ScriptVerb.Dump:
                Write(command, System.Text.Encoding.UTF8.GetBytes(SceneDump.ToJson(runtime)));
                return true;
            case ScriptVerb.Pause:
                runtime.NotifyAppPause(true);
                return false;
            case ScriptVerb.Resume:
                runtime.NotifyAppPause(false);
                return false;
            case ScriptVerb.Background:
                Background(command);
                return false;
            case ScriptVerb.Quit:
                IsFinished = true;
                return true;
            case ScriptVerb.Crash:
                // Out of the frame loop and the host, as a fault in the code would: the crash report's path.
                throw new ScriptedCrashException(command.Line);
            default:
                throw new ScriptException(command.Line, $"cannot run {command.Verb}");
        }
    }

    /// <summary>Whether the object at the path is shown and, where it is a button, a tap would reach it.</summary>
    private bool Appeared(string path)
    {
        foreach (var scene in runtime.World.DrawOrder)
        {
            foreach (var root in scene.Roots)
            {
                foreach (var o in root.SelfAndDescendants())
                {
                    if (o.Path == path && o.ActiveInHierarchy)
                        return o.GetComponent<Button>() is not { } button || runtime.Input.WouldReach(button);
                }
            }
        }

        return false;
    }

    private void Tap(ScriptCommand command, Button button)
    {
        if (!runtime.Input.WouldReach(button))
            throw new ScriptException(command.Line, $"{command.Argument}: {button.GameObject.Path} is covered by another element");
        TapAt(Centre(button.GameObject));
    }

    /// <summary>Taps the button at the path, or else the tappable 3D object there.</summary>
    private void TapPath(ScriptCommand command)
    {
        if (Buttons().FirstOrDefault(b => b.GameObject.Path == command.Argument) is { } button)
        {
            Tap(command, button);
            return;
        }

        var target = runtime.World.DrawRoots()
            .SelectMany(r => r.SelfAndDescendants())
            .FirstOrDefault(o => o.Path == command.Argument && o.ActiveInHierarchy && World3D.IsTappable(o))
            ?? throw new ScriptException(command.Line, $"no active, interactable button or tappable 3D object at {command.Argument}");
        if (!runtime.Input.WouldReach(target))
            throw new ScriptException(command.Line, $"{command.Argument} is out of view or covered by another element");
        TapAt(World3D.TapPoint(runtime, target)!.Value);
    }

    private void TapAt(Vector2 canvasPoint)
    {
        runtime.Input.Enqueue(new PointerEvent(PointerKind.Down, canvasPoint));
        runtime.Input.Enqueue(new PointerEvent(PointerKind.Up, canvasPoint));
    }

    /// <summary>A drag of the distance across the view's middle, as a finger or the mouse would make it.</summary>
    private void Scroll(ScriptCommand command)
    {
        var o = FindObject(command, command.Argument);
        var view = o.GetComponentInParent<ScrollView>()
            ?? throw new ScriptException(command.Line, $"{command.Argument} is not in a scroll view");
        var from = Centre(view.GameObject);
        if (runtime.Input.HitObject(from)?.GetComponentInParent<ScrollView>() != view)
            throw new ScriptException(command.Line, $"{command.Argument}: the middle of {view.GameObject.Path} is covered by another element");

        // A drag scrolls from the moment it passes the drag threshold, so it first goes a little
        // past the end and comes back: every distance, however short, scrolls by exactly that much.
        var dx = (float)command.Number;
        var overshoot = (dx < 0 ? -1 : 1) * (TapRouter.DragThreshold + 1);
        var input = runtime.Input;
        input.Enqueue(new PointerEvent(PointerKind.Down, from));
        input.Enqueue(new PointerEvent(PointerKind.Move, from + new Vector2(dx + overshoot, 0)));
        input.Enqueue(new PointerEvent(PointerKind.Move, from + new Vector2(dx, 0)));
        input.Enqueue(new PointerEvent(PointerKind.Up, from + new Vector2(dx, 0)));
    }

    private GameObject HoverTarget(ScriptCommand command) =>
        command.Argument.StartsWith('/') ? FindObject(command, command.Argument) : FindByText(command).GameObject;

    private Button FindByText(ScriptCommand command)
    {
        var matches = Buttons().Where(b => b.GameObject.Name == command.Argument || b.HasLabel(command.Argument)).ToList();
        return matches.Count switch
        {
            1 => matches[0],
            0 => throw new ScriptException(command.Line, $"no active, interactable button is named or labelled '{command.Argument}'"),
            _ => throw new ScriptException(command.Line, $"{matches.Count} buttons match '{command.Argument}': {string.Join(", ", matches.Select(b => b.GameObject.Path))}"),
        };
    }

    private GameObject FindObject(ScriptCommand command, string path) =>
        runtime.World.DrawRoots().SelectMany(r => r.SelfAndDescendants()).FirstOrDefault(o => o.Path == path && o.ActiveInHierarchy)
        ?? throw new ScriptException(command.Line, $"no active object at {path}");

    /// <summary>The active, interactable buttons in drawing order, in a list the next call reuses.</summary>
    private List<Button> Buttons()
    {
        _buttons.Clear();
        foreach (var scene in runtime.World.DrawOrder)
        {
            foreach (var root in scene.Roots)
                root.GetComponentsInChildren(_buttons);
        }

        _buttons.RemoveAll(static b => !b.IsActiveAndEnabled || !b.Interactable);
        return _buttons;
    }

    private static Vector2 Centre(GameObject o) => Vector2.Transform(Vector2.Zero, o.WorldMatrix);

    private void Background(ScriptCommand command)
    {
        if (passTime is null)
            throw new ScriptException(command.Line, "background needs a host that can let time pass");
        runtime.NotifyAppPause(true);
        passTime(command.Number);
        runtime.NotifyAppPause(false);
    }

    private void Shot(ScriptCommand command)
    {
        if (!canCapture)
            throw new ScriptException(command.Line, "shot needs the window host; this run is headless");
        Write(command, PngCodec.Encode(runtime.Graphics.ReadScreen()));
    }

    private void Write(ScriptCommand command, byte[] bytes)
    {
        try
        {
            var path = Path.GetFullPath(command.Argument);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
            runtime.Log.Info($"Script line {command.Line}: {command.Verb.ToString().ToLowerInvariant()} written to {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new ScriptException(command.Line, $"cannot write {command.Argument}: {e.Message}");
        }
    }
}

/// <summary>The unhandled error a script's "crash" raises, to try what a crash leaves behind.</summary>
public sealed class ScriptedCrashException(int line) : Exception($"script line {line}: crash, as the script asks");
