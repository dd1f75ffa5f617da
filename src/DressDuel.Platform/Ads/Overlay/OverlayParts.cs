/*
 * Builds the UI objects that the test ads are assembled from. Node makes a placed and sized child,
 * Label puts text on a new child, Box paints an object the caller already has, and Badge combines
 * the three.
 */
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;

namespace DressDuel.Platform.Ads.Overlay;

/// <summary>The few shapes the test ads are made of.</summary>
internal static class OverlayParts
{
    public static GameObject Node(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var o = parent.CreateChild(name);
        o.LocalPosition = new Vector3(position, 0);
        o.Size = size;
        return o;
    }

    /// <summary>A rounded panel with a vertical gradient; it catches taps unless told otherwise.</summary>
    public static Image Box(GameObject o, Color top, Color bottom, float radius, bool catchesTaps = true)
    {
        var image = o.AddComponent<Image>();
        image.Color = top;
        image.GradientBottom = bottom;
        image.CornerRadius = radius;
        image.RaycastTarget = catchesTaps;
        return image;
    }

    /// <summary>
    /// Unlike Box, this creates its own child object, so the returned Text is the caller's handle
    /// for later changes such as a new countdown text or a shadow.
    /// </summary>
    public static Text Label(GameObject parent, string name, string text, float size, Vector2 position, Vector2 box, Color color, FontStyle font = FontStyle.DisplayBold)
    {
        var label = Node(parent, name, position, box).AddComponent<Text>();
        label.Content = text;
        label.FontSize = size;
        label.Font = font;
        label.Color = color;
        return label;
    }

    /// <summary>The gold "Test Ad" pill every test ad carries.</summary>
    public static void Badge(GameObject parent, AdOverlayStyle style, Vector2 position, float height)
    {
        // All measures follow from the height: 72 gives a pill 244.8 wide with a corner radius of
        // 36, half the height, which makes the ends round.
        var pill = Node(parent, "TestAdBadge", position, new Vector2(height * 3.4f, height));
        Box(pill, style.BadgeTop, style.BadgeBottom, height / 2, catchesTaps: false);
        Label(pill, "Label", "Test Ad", height * 0.55f, new Vector2(0, 2), pill.Size, style.Ink);
    }
}
