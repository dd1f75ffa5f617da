using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Tweens;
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

    protected override void OnEnabled()
    {
        if (flash is not null)
            Runtime.Tweens.FadeTo(flash, 0, Duration, from: 1);
        if (frame is not null)
            Runtime.Tweens.ScaleTo(frame, Vector3.One, Duration, Ease.OutQuad, from: Vector3.One * 0.9f);
    }
}
