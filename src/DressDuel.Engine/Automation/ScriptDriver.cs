using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Imaging;
using DressDuel.Engine.Input;
using DressDuel.Engine.Scene3D;
using DressDuel.Engine.UI;

namespace DressDuel.Engine.Automation;

/// <summary>
/// Carries out an automation script, one step at the end of each frame. "wait" counts game time
/// (it stands still while the time scale is 0), "wait-real" real time; taps go through the real
/// input path (a press and a release at the button's centre, or at the middle of a 3D object as
/// the camera shows it) and are seen by the next frame. The run ends at "quit", at the end of the script, or at the first failure.
/// </summary>
public sealed class ScriptDriver(Runtime runtime, IReadOnlyList<ScriptCommand> commands, bool canCapture)
{
    private int _next;
    private double _waitUntil = double.NegativeInfinity;
    private double _waitUntilReal = double.NegativeInfinity;

    /// <summary>Why the script stopped early, naming the line; null while it runs or after a clean end.</summary>
    public ScriptException? Failure { get; private set; }

    public bool IsFinished { get; private set; }

    /// <summary>Runs what is due this frame; returns false when the run should end.</summary>
    public bool EndOfFrame()
    {
        if (IsFinished)
            return false;
        if (runtime.Time.Time < _waitUntil || runtime.Time.RealTime < _waitUntilReal)
            return true;
        try
        {
            while (_next < commands.Count)
            {
                var command = commands[_next++];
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

    /// <summary>Returns false when the command needs later frames before the next one runs.</summary>
    private bool Execute(ScriptCommand command)
    {
        switch (command.Verb)
        {
            case ScriptVerb.Wait:
                _waitUntil = runtime.Time.Time + command.Seconds - 1e-9;
                return false;
            case ScriptVerb.WaitReal:
                _waitUntilReal = runtime.Time.RealTime + command.Seconds - 1e-9;
                return false;
            case ScriptVerb.Tap:
                Tap(command, FindByText(command));
                return false;
            case ScriptVerb.TapPath:
                TapPath(command);
                return false;
            case ScriptVerb.Shot:
                Shot(command);
                return true;
            case ScriptVerb.Dump:
                Write(command, System.Text.Encoding.UTF8.GetBytes(SceneDump.ToJson(runtime)));
                return true;
            case ScriptVerb.Quit:
                IsFinished = true;
                return true;
            default:
                throw new ScriptException(command.Line, $"cannot run {command.Verb}");
        }
    }

    private void Tap(ScriptCommand command, Button button)
    {
        if (!runtime.Input.WouldReach(button))
            throw new ScriptException(command.Line, $"{command.Argument}: {button.GameObject.Path} is covered by another element");
        TapAt(Vector2.Transform(Vector2.Zero, button.GameObject.WorldMatrix));
    }

    /// <summary>Taps the button at the path, or else the tappable 3D object there.</summary>
    private void TapPath(ScriptCommand command)
    {
        if (Buttons().FirstOrDefault(b => b.GameObject.Path == command.Argument) is { } button)
        {
            Tap(command, button);
            return;
        }

        var target = runtime.DrawRoots()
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

    private Button FindByText(ScriptCommand command)
    {
        var matches = Buttons().Where(b => b.GameObject.Name == command.Argument || b.Label == command.Argument).ToList();
        return matches.Count switch
        {
            1 => matches[0],
            0 => throw new ScriptException(command.Line, $"no active, interactable button is named or labelled '{command.Argument}'"),
            _ => throw new ScriptException(command.Line, $"{matches.Count} buttons match '{command.Argument}': {string.Join(", ", matches.Select(b => b.GameObject.Path))}"),
        };
    }

    private IEnumerable<Button> Buttons() =>
        runtime.DrawRoots()
            .SelectMany(r => r.GetComponentsInChildren<Button>())
            .Where(b => b.IsActiveAndEnabled && b.Interactable);

    private void Shot(ScriptCommand command)
    {
        if (!canCapture)
            throw new ScriptException(command.Line, "shot needs the window host; this run is headless");
        Write(command, PngCodec.Encode(runtime.Graphics.ReadScreen()));
    }

    private static void Write(ScriptCommand command, byte[] bytes)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(command.Argument));
            if (folder is not null)
                Directory.CreateDirectory(folder);
            File.WriteAllBytes(command.Argument, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new ScriptException(command.Line, $"cannot write {command.Argument}: {e.Message}");
        }
    }
}
