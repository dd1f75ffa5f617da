using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Tweens;

namespace DressDuel.Game.Widgets;

/// <summary>Breathes its object's scale gently, to draw the eye to the key button of a screen.</summary>
public sealed class Pulse : Component
{
    public float Amount = 0.045f;
    public float Period = 1.4f;

    protected override void OnEnabled() =>
        Runtime.Tweens.ScaleTo(GameObject, Breath(1), Period / 2, Ease.InOutSine, TweenLoop.PingPong, realTime: true, from: Breath(-1));

    protected override void OnDisabled() => Runtime.Tweens.Cancel(GameObject, TweenProperty.Scale);

    private Vector3 Breath(float sign) => new(1 + (sign * Amount), 1 + (sign * Amount), 1);
}
