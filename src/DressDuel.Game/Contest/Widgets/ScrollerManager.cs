using System.Numerics;
using DressDuel.Engine.Core;

namespace DressDuel.Game.Contest.Widgets;

/// <summary>Puts scrolled content back where it stood at the scene start each time it is shown again.</summary>
public sealed class ScrollerManager : Component
{
    public Vector3 initialPosition;

    protected override void OnStart() => initialPosition = GameObject.WorldPosition;

    protected override void OnEnabled()
    {
        if (initialPosition.LengthSquared() >= 1e-10f)
            GameObject.WorldPosition = initialPosition;
    }
}
