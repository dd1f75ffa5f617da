using DressDuel.Engine.Core;
using DressDuel.Engine.UI;

namespace DressDuel.Game.Widgets;

/// <summary>Draws what another image shows, following it when its picture changes.</summary>
public sealed class ImageMirror : Component
{
    public Image? source;

    protected override void OnUpdate()
    {
        if (source is null || GameObject.GetComponent<Image>() is not { } image)
            return;
        image.Sprite = source.Sprite;
        image.Color = source.Color;
        image.GradientBottom = source.GradientBottom;
    }
}
