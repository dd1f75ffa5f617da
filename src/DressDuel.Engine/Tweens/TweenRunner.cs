using System.Numerics;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Timing;

namespace DressDuel.Engine.Tweens;

/// <summary>
/// Runs the tweens of every property; a new tween of a property replaces the one it had (an object's
/// position, scale or rotation; a graphic's alpha or colour, which are one). Each tween starts from
/// the value it finds when it begins, or from <c>from</c>, which it sets at once; a <c>delay</c>
/// puts its start later (or, negative, earlier: a leg that follows another without losing the
/// frame between them).
/// </summary>
public sealed class TweenRunner(GameTime time)
{
    private static readonly Predicate<Tween> Finished = static t => t.IsFinished;

    private readonly List<Tween> _tweens = [];

    public IReadOnlyList<Tween> Active => _tweens;

    public Tween MoveTo(ITweenTarget target, Vector3 to, float duration, Ease ease = Ease.Linear, TweenLoop loop = TweenLoop.None, bool realTime = false, float delay = 0, Vector3? from = null) =>
        Start(target, null, TweenProperty.Position, new Vector4(to, 0), duration, ease, loop, realTime, delay, from is { } f ? new Vector4(f, 0) : null);

    public Tween ScaleTo(ITweenTarget target, Vector3 to, float duration, Ease ease = Ease.Linear, TweenLoop loop = TweenLoop.None, bool realTime = false, float delay = 0, Vector3? from = null) =>
        Start(target, null, TweenProperty.Scale, new Vector4(to, 0), duration, ease, loop, realTime, delay, from is { } f ? new Vector4(f, 0) : null);

    /// <summary>Turns the object about z to <paramref name="degrees"/>.</summary>
    public Tween RotateTo(ITweenTarget target, float degrees, float duration, Ease ease = Ease.Linear, TweenLoop loop = TweenLoop.None, bool realTime = false, float delay = 0, float? from = null) =>
        Start(target, null, TweenProperty.Rotation, new Vector4(degrees, 0, 0, 0), duration, ease, loop, realTime, delay, from is { } f ? new Vector4(f, 0, 0, 0) : null);

    /// <summary>Takes the graphic's opacity to <paramref name="alpha"/> (0 to 1), leaving its colour.</summary>
    public Tween FadeTo(ITweenGraphic graphic, float alpha, float duration, Ease ease = Ease.Linear, TweenLoop loop = TweenLoop.None, bool realTime = false, float delay = 0, float? from = null) =>
        Start(graphic.Target, graphic, TweenProperty.Alpha, new Vector4(alpha, 0, 0, 0), duration, ease, loop, realTime, delay, from is { } f ? new Vector4(f, 0, 0, 0) : null);

    public Tween ColourTo(ITweenGraphic graphic, Color to, float duration, Ease ease = Ease.Linear, TweenLoop loop = TweenLoop.None, bool realTime = false, float delay = 0, Color? from = null) =>
        Start(graphic.Target, graphic, TweenProperty.Colour, Tween.Channels(to), duration, ease, loop, realTime, delay, from is { } f ? Tween.Channels(f) : null);

    /// <summary>Ends every tween of the object and of the graphics on it.</summary>
    public void Cancel(ITweenTarget target) => End(t => t.Target == target);

    /// <summary>Ends the object's tween of <paramref name="property"/>, where it has one.</summary>
    public void Cancel(ITweenTarget target, TweenProperty property) =>
        End(t => t.Target == target && t.Graphic is null && t.Property == property);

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

            var now = tween.RealTime ? time.RealTime : time.Time;
            if (now < tween.Start)
                continue;
            tween.Begin();
            var (value, done) = tween.Evaluate(now);
            tween.Apply(value);
            tween.IsFinished = done;
        }

        _tweens.RemoveAll(Finished);
    }

    internal void Clear() => _tweens.Clear();

    private Tween Start(ITweenTarget target, ITweenGraphic? graphic, TweenProperty property, Vector4 to, float duration, Ease ease, TweenLoop loop, bool realTime, float delay, Vector4? from)
    {
        var start = (realTime ? time.RealTime : time.Time) + delay;
        var tween = new Tween(target, graphic, property, from, to, start, duration, ease, loop, realTime);
        End(tween.SameSlot);
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Ends the tweens <paramref name="which"/> picks: marked finished, for whoever holds one, and dropped.</summary>
    private void End(Func<Tween, bool> which)
    {
        foreach (var t in _tweens)
        {
            if (which(t))
                t.IsFinished = true;
        }

        _tweens.RemoveAll(Finished);
    }
}
