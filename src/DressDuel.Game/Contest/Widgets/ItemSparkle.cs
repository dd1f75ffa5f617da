using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.UI;

namespace DressDuel.Game.Contest.Widgets;

/// <summary>
/// A short sparkle over a wardrobe layer, shown when an item is put on: it sits on the item itself
/// (the point the art marks on it, else the middle of the drawn part), swells and fades, then
/// hides itself.
/// </summary>
public sealed class ItemSparkle : Component
{
    public float Duration = 0.6f;
    private float age;

    protected override void OnEnabled()
    {
        age = 0;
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

    /// <summary>Placed each frame, so it follows the picture the layer shows even when that changes just after the sparkle starts.</summary>
    private void Apply()
    {
        if (GameObject.Parent?.GetComponent<Image>() is { Sprite: { } sprite } layer)
        {
            var scale = layer.GameObject.Size / sprite.CanvasSize;
            var centre = sprite.Anchor ?? sprite.Offset + (sprite.Size / 2);
            GameObject.LocalPosition = new Vector3((centre.X - (sprite.CanvasSize.X / 2)) * scale.X, ((sprite.CanvasSize.Y / 2) - centre.Y) * scale.Y, 0);
        }

        var t = age / Duration;
        var s = 0.4f + (t * 1.1f);
        GameObject.LocalScale = new Vector3(s, s, 1);
        GameObject.Rotation = t * 90;
        if (GameObject.GetComponent<Image>() is { } image)
            image.Color = image.Color with { A = (byte)(255 * (1 - (t * t))) };
    }
}
