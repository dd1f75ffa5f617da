using System.Numerics;
using DressDuel.Engine.Rendering;

namespace DressDuel.Engine.Tweens;

/// <summary>What a tween changes; every value travels as a <see cref="Vector4"/>.</summary>
public enum TweenProperty
{
    /// <summary>The object's local position (x, y, z).</summary>
    Position,

    /// <summary>The object's local scale (x, y, z).</summary>
    Scale,

    /// <summary>The object's rotation about z in degrees (x).</summary>
    Rotation,

    /// <summary>A graphic's opacity from 0 to 1 (x); its colour stays.</summary>
    Alpha,

    /// <summary>A graphic's colour, each channel from 0 to 1 (x, y, z, w: red, green, blue, alpha).</summary>
    Colour,
}

/// <summary>
/// One property of an object or of a graphic on it, eased from a start value to an end value over
/// a time on game or real time: a pure function of that clock, which may loop or go to and fro.
/// It changes nothing before its start, and the end value of a tween that does not loop lands once.
/// </summary>
public sealed class Tween
{
    private bool _begun;

    /// <param name="from">The start value, set at once; without it, the value the property has when the tween begins.</param>
    internal Tween(ITweenTarget target, ITweenGraphic? graphic, TweenProperty property, Vector4? from, Vector4 to, double start, float duration, Ease ease, TweenLoop loop, bool realTime)
    {
        Target = target;
        Graphic = graphic;
        Property = property;
        if (from is { } value)
        {
            Apply(value);
            From = value;
            _begun = true;
        }

        To = to;
        Start = start;
        Duration = duration;
        Ease = ease;
        Loop = loop;
        RealTime = realTime;
    }

    public ITweenTarget Target { get; }

    /// <summary>The graphic an <see cref="TweenProperty.Alpha"/> or <see cref="TweenProperty.Colour"/> tween changes.</summary>
    public ITweenGraphic? Graphic { get; }

    public TweenProperty Property { get; }

    public Vector4 From { get; private set; }

    public Vector4 To { get; }

    /// <summary>When the tween starts, on its clock (game time, or real time).</summary>
    public double Start { get; }

    public float Duration { get; }

    /// <summary>When a tween that does not loop arrives, on its clock.</summary>
    public double End => Start + Duration;

    public Ease Ease { get; }

    public TweenLoop Loop { get; }

    public bool RealTime { get; }

    public bool IsFinished { get; internal set; }

    /// <summary>The value at <paramref name="now"/> (at or after the start) and whether the tween is over.</summary>
    public (Vector4 Value, bool Done) Evaluate(double now)
    {
        var t = Duration <= 0 ? 1.0 : (now - Start) / Duration;
        if (Loop == TweenLoop.None && t >= 1)
            return (To, true);
        var phase = Loop switch
        {
            TweenLoop.Loop => t - Math.Floor(t),
            TweenLoop.PingPong => 1 - Math.Abs((((t % 2) + 2) % 2) - 1),
            _ => Math.Clamp(t, 0, 1),
        };
        return (Vector4.Lerp(From, To, Easing.Apply(Ease, (float)phase)), false);
    }

    /// <summary>At the tween's first step at or after its start: without a start value given, it starts from what it finds.</summary>
    internal void Begin()
    {
        if (_begun)
            return;
        _begun = true;
        From = Read();
    }

    /// <summary>Whether the two change the same thing, so that the newer replaces the older: alpha and colour are one.</summary>
    internal bool SameSlot(Tween other) =>
        Target == other.Target && Graphic == other.Graphic && (Property == other.Property || (Graphic is not null && other.Graphic is not null));

    private Vector4 Read() => Property switch
    {
        TweenProperty.Position => new Vector4(Target.LocalPosition, 0),
        TweenProperty.Scale => new Vector4(Target.LocalScale, 0),
        TweenProperty.Rotation => new Vector4(Target.Rotation, 0, 0, 0),
        TweenProperty.Alpha => new Vector4(Graphic!.Color.A / 255f, 0, 0, 0),
        _ => Channels(Graphic!.Color),
    };

    internal void Apply(Vector4 value)
    {
        switch (Property)
        {
            case TweenProperty.Position:
                Target.LocalPosition = value.AsVector3();
                break;
            case TweenProperty.Scale:
                Target.LocalScale = value.AsVector3();
                break;
            case TweenProperty.Rotation:
                Target.Rotation = value.X;
                break;
            case TweenProperty.Alpha:
                Graphic!.Color = Graphic.Color with { A = Byte(value.X) };
                break;
            case TweenProperty.Colour:
                Graphic!.Color = new Color(Byte(value.X), Byte(value.Y), Byte(value.Z), Byte(value.W));
                break;
        }
    }

    /// <summary>A colour's channels from 0 to 1.</summary>
    public static Vector4 Channels(Color c) => new Vector4(c.R, c.G, c.B, c.A) / 255f;

    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
