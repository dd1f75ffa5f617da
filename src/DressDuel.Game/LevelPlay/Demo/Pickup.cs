/*
 * Spins and bobs a gem on its own clock, and on a tap during play reports it once to the level,
 * then flattens and removes it over the next updates.
 */
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Scene3D;

namespace DressDuel.Game.LevelPlay.Demo;

/// <summary>A glowing gem that turns and bobs in place; tapping it collects it for the level's objectives.</summary>
public sealed class Pickup : Component, ITapHandler3D
{
    public TapDuelLevel? level;

    private Transform3D? _placement;
    private Vector3 _home;
    private float _age;
    /// <summary>
    /// Negative until tapped, then seconds since the tap.
    /// </summary>
    private float _collected = -1f;

    protected override void OnStart()
    {
        _placement = GameObject.GetComponent<Transform3D>();
        _home = _placement?.LocalPosition ?? Vector3.Zero;
    }

    public void OnTapped()
    {
        // Repeat taps while the gem vanishes must not count again.
        if (_collected >= 0 || level is not { IsRunning: true })
            return;
        _collected = 0;
        level.Collected(this);
    }

    protected override void OnUpdate()
    {
        if (_placement is null)
            return;
        var dt = Runtime.Time.DeltaTime;
        _age += dt;
        _placement.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, _age * 1.6f);
        // Offset from the fixed home, so the bobbing never drifts.
        _placement.LocalPosition = _home + new Vector3(0, 0.15f * MathF.Sin(_age * 2.4f), 0);
        if (_collected < 0)
            return;
        _collected += dt;
        var grow = 1 + (_collected * 3);
        // After 0.2 s the gem is 1.6 wide and 0.4 high; the floor keeps its height above zero.
        _placement.LocalScale = new Vector3(grow, MathF.Max(0.01f, 1 - (_collected * 3)), grow);
        if (_collected >= 0.33f)
            GameObject.Destroy();
    }
}
