using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.UI;

namespace DressDuel.Game.Contest.Widgets;

/// <summary>
/// The photo panel's entrance: a white camera flash that fades while the framed picture settles
/// from slightly small to full size.
/// </summary>
public sealed class PhotoAppear : Component
{
    public Image? flash;
    public GameObject? frame;
    public float Duration = 0.35f;
    private float age;

    protected override void OnEnabled()
    {
        age = 0;
        Apply();
    }

    protected override void OnUpdate()
    {
        if (age >= Duration)
            return;
        age = Math.Min(Duration, age + Runtime.Time.DeltaTime);
        Apply();
    }

    private void Apply()
    {
        var t = age / Duration;
        if (flash is not null)
            flash.Color = flash.Color with { A = (byte)(255 * (1 - t)) };
        if (frame is not null)
            frame.LocalScale = Vector3.One * (0.9f + (0.1f * t * (2 - t)));
    }
}
