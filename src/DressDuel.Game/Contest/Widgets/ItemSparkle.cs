using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Tweens;
using DressDuel.Engine.UI;

namespace DressDuel.Game.Contest.Widgets;

/// <summary>
/// A short sparkle over a wardrobe layer, shown when an item is put on: it sits on the item itself
/// (the point the art marks on it, else the middle of the drawn part), swells, turns and fades,
/// then hides itself.
/// </summary>
public sealed class ItemSparkle : Component
{
    public float Duration = 0.6f;
    private Tween? _swell;

    protected override void OnEnabled()
    {
        var tweens = Runtime.Tweens;
        _swell = tweens.ScaleTo(GameObject, new Vector3(1.5f, 1.5f, 1), Duration, from: new Vector3(0.4f, 0.4f, 1));
        tweens.RotateTo(GameObject, 90, Duration, from: 0);
        if (GetComponent<Image>() is { } image)
            tweens.FadeTo(image, 0, Duration, Ease.InQuad, from: 1);
        FollowTheLayer();
    }

    protected override void OnUpdate()
    {
        if (_swell is { IsFinished: true })
        {
            GameObject.SetActive(false);
            return;
        }

        FollowTheLayer();
    }

    /// <summary>Placed each frame, so it follows the picture the layer shows even when that changes just after the sparkle starts.</summary>
    private void FollowTheLayer()
    {
        if (GameObject.Parent?.GetComponent<Image>() is not { Sprite: { } sprite } layer)
            return;
        var scale = layer.GameObject.Size / sprite.CanvasSize;
        var centre = sprite.Anchor ?? sprite.Offset + (sprite.Size / 2);
        GameObject.LocalPosition = new Vector3((centre.X - (sprite.CanvasSize.X / 2)) * scale.X, ((sprite.CanvasSize.Y / 2) - centre.Y) * scale.Y, 0);
    }
}
