using DressDuel.Engine.Core;

namespace DressDuel.Game.Contest.Widgets;

/// <summary>Turns a target about its z axis at a constant speed.</summary>
public sealed class RotateCircle : Component
{
    public GameObject? _Target;
    public float rotationSpeed = 2f;

    protected override void OnUpdate()
    {
        if (_Target is not null)
            _Target.Rotation += rotationSpeed * Runtime.Time.DeltaTime;
    }
}
