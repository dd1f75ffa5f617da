using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;

namespace DressDuel.Game.Widgets;

/// <summary>
/// Brings its image up from dim to full over a moment when played, so that a new picture (or the
/// same one drawn again) visibly arrives.
/// </summary>
public sealed class FadeIn : Component
{
    public float Seconds = 0.35f;
    public float From = 0.45f;
    private double _startedAt = double.NegativeInfinity;

    public void Play() => _startedAt = Runtime.Time.RealTime;

    protected override void OnUpdate()
    {
        if (GetComponent<Image>() is not { Sprite: not null } image)
            return;
        var t = (float)Math.Clamp((Runtime.Time.RealTime - _startedAt) / Seconds, 0, 1);
        var level = (byte)(255 * (From + ((1 - From) * t)));
        image.Color = new Color(level, level, level, image.Color.A);
    }
}
