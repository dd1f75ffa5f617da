/*
 * Moves objects' local positions over time. MoveTo records the start position, start time and
 * curve in a tween; StepFrame then evaluates the active tweens at the current time and writes the
 * results to their targets. Positions come from elapsed time, not from adding up steps, so uneven
 * frames cause no drift.
 */
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Timing;

namespace DressDuel.Engine.Tweens;

/// <summary>A running move of an object's local position; a pure function of time on its clock.</summary>
public sealed class MoveTween
{
    internal MoveTween(GameObject target, Vector3 from, Vector3 to, double start, float duration, bool realTime, Ease ease, TweenLoop loop)
    {
        Target = target;
        From = from;
        To = to;
        Start = start;
        Duration = duration;
        RealTime = realTime;
        Ease = ease;
        Loop = loop;
    }

    public GameObject Target { get; }

    public Vector3 From { get; }

    public Vector3 To { get; }

    public double Start { get; }

    public float Duration { get; }

    public bool RealTime { get; }

    public Ease Ease { get; }

    public TweenLoop Loop { get; }

    /// <summary>
    /// Also set when the move is cancelled, replaced or loses its target, so true does not prove
    /// that To was reached.
    /// </summary>
    public bool IsFinished { get; internal set; }

    /// <summary>Position at <paramref name="now"/> and whether the move is over.</summary>
    public (Vector3 Position, bool Done) Evaluate(double now)
    {
        // A duration of zero or less counts as t = 1: a plain move ends at its first step, Loop
        // rests at From and PingPong at To.
        var t = Duration <= 0 ? 1.0 : (now - Start) / Duration;
        if (Loop == TweenLoop.None && t >= 1)
            return (To, true);
        // Loop turns t = 1.25 into 0.25; PingPong turns 1.5 into 0.5, halfway back. Neither
        // reports done.
        var phase = Loop switch
        {
            TweenLoop.Loop => t - Math.Floor(t),
            TweenLoop.PingPong => 1 - Math.Abs(((t % 2) + 2) % 2 - 1),
            _ => Math.Clamp(t, 0, 1),
        };
        var e = Easing.Apply(Ease, (float)phase);
        return (Vector3.Lerp(From, To, e), false);
    }
}

/// <summary>Runs move tweens; a new move of an object replaces the one it had. The end value lands exactly once.</summary>
public sealed class TweenRunner(GameTime time)
{
    private static readonly Predicate<MoveTween> Finished = static t => t.IsFinished;

    private readonly List<MoveTween> _tweens = [];

    public IReadOnlyList<MoveTween> Active => _tweens;

    public MoveTween MoveTo(GameObject target, Vector3 to, float duration, bool realTime = false, Ease ease = Ease.Linear, TweenLoop loop = TweenLoop.None)
    {
        foreach (var old in _tweens.Where(t => t.Target == target))
            old.IsFinished = true;
        _tweens.RemoveAll(t => t.IsFinished);
        // Starting at the current position lets a replacement carry on without a jump. Start must
        // come from the clock StepFrame later picks by RealTime.
        var tween = new MoveTween(target, target.LocalPosition, to, realTime ? time.RealTime : time.Time, duration, realTime, ease, loop);
        _tweens.Add(tween);
        return tween;
    }

    public void Cancel(GameObject target)
    {
        foreach (var t in _tweens.Where(t => t.Target == target))
            t.IsFinished = true;
        _tweens.RemoveAll(t => t.IsFinished);
    }

    internal void StepFrame()
    {
        for (int i = 0, n = _tweens.Count; i < n; i++)
        {
            var tween = _tweens[i];
            if (tween.IsFinished)
                continue;
            if (tween.Target.IsDestroyed)
            {
                tween.IsFinished = true;
                continue;
            }

            var (position, done) = tween.Evaluate(tween.RealTime ? time.RealTime : time.Time);
            tween.Target.LocalPosition = position;
            tween.IsFinished = done;
        }

        // Removal waits until the loop ends, so indexes do not shift under it.
        _tweens.RemoveAll(Finished);
    }

    internal void Clear() => _tweens.Clear();
}
