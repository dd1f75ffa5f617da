using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Scene3D;

namespace DressDuel.Game.LevelPlay.Demo;

/// <summary>
/// Poses a skinned mesh in a looping walk (or, slowed down, an idle sway): each swinging bone turns
/// about its pivot on a sine of the beat, and the body bobs twice a beat. Runs on game time, so a
/// paused level stands still.
/// </summary>
public sealed class WalkCycle : Component
{
    public BoneSwing[] swings = [];

    /// <summary>Beats (full leg cycles) a second.</summary>
    public float beatsPerSecond = 1.6f;

    /// <summary>How high the body rises at each step, in metres.</summary>
    public float bob = 0.05f;

    private SkinnedMeshRenderer? _renderer;
    private float _beat;

    protected override void OnStart()
    {
        _renderer = GameObject.GetComponent<SkinnedMeshRenderer>();
        _beat = Runtime.Random.Value(); // copies walk out of step with each other
    }

    protected override void OnUpdate()
    {
        if (_renderer is null)
            return;
        _beat += Runtime.Time.DeltaTime * beatsPerSecond;
        var body = Matrix4x4.CreateTranslation(0, bob * MathF.Abs(MathF.Sin(_beat * MathF.Tau)), 0);
        _renderer.SetBone(0, body);
        foreach (var swing in swings)
        {
            var angle = swing.Degrees * MathF.PI / 180f * MathF.Sin((_beat - swing.Phase) * MathF.Tau);
            var turn = Matrix4x4.CreateTranslation(-swing.Pivot) * Matrix4x4.CreateFromAxisAngle(swing.Axis, angle) * Matrix4x4.CreateTranslation(swing.Pivot);
            _renderer.SetBone(swing.Bone, turn * body);
        }
    }
}
