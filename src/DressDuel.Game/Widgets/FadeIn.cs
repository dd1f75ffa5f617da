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

    public void Play()
    {
        // A picture is drawn white; a plain gradient keeps its colours.
        if (GetComponent<Image>() is not { Sprite: not null } image)
            return;
        var level = (byte)MathF.Round(255 * From);
        var alpha = image.Color.A;
        Runtime.Tweens.ColourTo(image, Color.White with { A = alpha }, Seconds, realTime: true, from: new Color(level, level, level, alpha));
    }
}
