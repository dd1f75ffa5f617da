using System.Numerics;
using DressDuel.Engine.Core;

namespace DressDuel.Game.Widgets;

/// <summary>Breathes its object's scale gently, to draw the eye to the key button of a screen.</summary>
public sealed class Pulse : Component
{
    public float Amount = 0.045f;
    public float Period = 1.4f;

    protected override void OnUpdate()
    {
        var s = 1f + (Amount * MathF.Sin((float)(Runtime.Time.RealTime * 2 * Math.PI / Period)));
        GameObject.LocalScale = new Vector3(s, s, 1);
    }
}
