using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Scene3D;

namespace DressDuel.Game.LevelPlay.Demo;

/// <summary>
/// A robot, animal or cart of the tap game. Walkers head for the player and end the level if they
/// reach her; carts cross the square along their own forward and leave. A tap knocks it out: it
/// topples over, sinks, and is gone a moment later.
/// </summary>
public sealed class TapEnemy : Component, ITapHandler3D
{
    public const float FallSeconds = 0.45f;
    public const float GoneSeconds = 1.1f;

    /// <summary>Metres a second.</summary>
    public float speed = 1.5f;

    /// <summary>Crosses the square instead of chasing the player.</summary>
    public bool drives;

    /// <summary>How close to the player it gets before the level is lost.</summary>
    public float reach = 1.3f;

    /// <summary>The level it belongs to; set when it is spawned.</summary>
    public TapDuelLevel? level;

    private Transform3D? _placement;
    private float _down = -1f;
    private Quaternion _fallFrom;

    public bool IsKnockedOut => _down >= 0;

    protected override void OnStart() => _placement = GameObject.GetComponent<Transform3D>();

    public void OnTapped()
    {
        if (IsKnockedOut || level is not { IsRunning: true } || _placement is null)
            return;
        _down = 0;
        _fallFrom = _placement.LocalRotation;
        if (GameObject.GetComponent<WalkCycle>() is { } walk)
            walk.Enabled = false;
        level.KnockedOut(this);
    }

    protected override void OnUpdate()
    {
        if (_placement is null || level is null)
            return;
        var dt = Runtime.Time.DeltaTime;
        if (IsKnockedOut)
        {
            Fall(dt);
            return;
        }

        if (!level.IsRunning)
            return;
        if (drives)
        {
            _placement.LocalPosition += _placement.Forward * (speed * dt);
            if (MathF.Abs(_placement.LocalPosition.X) > 12f)
                GameObject.Destroy();
            return;
        }

        var to = level.PlayerPosition - _placement.LocalPosition;
        to.Y = 0;
        var distance = to.Length();
        if (distance <= reach)
        {
            level.Reached(this);
            return;
        }

        _placement.LocalRotation = Transform3D.LookRotation(to);
        _placement.LocalPosition += to / distance * MathF.Min(distance, speed * dt);
    }

    private void Fall(float dt)
    {
        _down += dt;
        var tilt = MathF.Min(1f, _down / FallSeconds);
        var back = Quaternion.CreateFromAxisAngle(Vector3.UnitX, tilt * tilt * MathF.PI / 2);
        _placement!.LocalRotation = Quaternion.Concatenate(back, _fallFrom);
        var p = _placement.LocalPosition;
        _placement.LocalPosition = p with { Y = -MathF.Max(0, _down - FallSeconds) * 0.8f };
        if (_down >= GoneSeconds)
            GameObject.Destroy();
    }
}
