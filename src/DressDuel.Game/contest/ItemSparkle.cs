using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.UI;

namespace DressDuel.Game.Contest;

/// <summary>
/// A short sparkle over a wardrobe layer, shown when an item is put on: it sits on the middle of
/// the layer's drawn part, swells and fades, then hides itself.
/// </summary>
public sealed class ItemSparkle : Component
{
    public float Duration = 0.6f;
    private float age;

    protected override void OnEnabled()
    {
        age = 0;
        if (GameObject.Parent?.GetComponent<Image>() is { Sprite: { } sprite } layer)
        {
            var size = layer.GameObject.Size;
            var scale = size / sprite.CanvasSize;
            var centre = sprite.Offset + (new Vector2(sprite.Texture.Width, sprite.Texture.Height) / 2);
            GameObject.LocalPosition = new Vector3((centre.X - (sprite.CanvasSize.X / 2)) * scale.X, ((sprite.CanvasSize.Y / 2) - centre.Y) * scale.Y, 0);
        }

        Apply();
    }

    protected override void OnUpdate()
    {
        age += Runtime.Time.DeltaTime;
        if (age >= Duration)
        {
            GameObject.SetActive(false);
            return;
        }

        Apply();
    }

    private void Apply()
    {
        var t = age / Duration;
        var s = 0.4f + (t * 1.1f);
        GameObject.LocalScale = new Vector3(s, s, 1);
        GameObject.Rotation = t * 90;
        if (GameObject.GetComponent<Image>() is { } image)
            image.Color = image.Color with { A = (byte)(255 * (1 - (t * t))) };
    }
}
