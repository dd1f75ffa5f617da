using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Ads;

/// <summary>
/// How a native ad panel looks in a screen: a light card with the kit's shadow; the app's icon on
/// the left with a gold "Ad" tag, headline, advertiser and body beside it, the main image and a
/// pink call-to-action pill on the right, the ad-choices logo in the top right corner. The parts
/// the ad takes taps on catch taps themselves. The handler sits on a holder that stays active, so
/// that it is told each time the screen shows.
/// </summary>
public static class NativeAdLayout
{
    public static readonly Vector2 Size = new(1000, 250);

    public static NativeAdHandler Add(GameObject parent, Vector2 position)
    {
        var holder = Kit.Node(parent, "NativeAd", position, Size);
        var panel = Kit.Node(holder, "Panel", Vector2.Zero, Size);
        var shadow = Kit.Node(panel, "Shadow", new Vector2(0, -8), Size).AddComponent<Image>();
        shadow.Color = Kit.SoftShadow;
        shadow.CornerRadius = Kit.Radius;
        shadow.RaycastTarget = false;
        var plate = Kit.Node(panel, "Plate", Vector2.Zero, Size).AddComponent<Image>();
        plate.Color = Kit.PanelTop;
        plate.GradientBottom = Kit.PanelBottom;
        plate.CornerRadius = Kit.Radius;

        var handler = holder.AddComponent<NativeAdHandler>();
        handler.adNativePanel = panel;
        handler.adIcon = Picture(panel, "Icon", new Vector2(-405, 22), new Vector2(136, 136));
        handler.adChoices = Picture(panel, "AdChoices", new Vector2(474, 99), new Vector2(34, 34));
        handler.adHeadline = Part(panel, "Headline", new Vector2(-95, 72), new Vector2(450, 50), 38, Kit.Ink, FontStyle.DisplayBold);
        handler.adAdvertiser = Part(panel, "Advertiser", new Vector2(-95, 30), new Vector2(450, 34), 27, Kit.Accent, FontStyle.TextBold);
        handler.adBodyText = Part(panel, "Body", new Vector2(-95, -52), new Vector2(450, 110), 26, Kit.Ink, FontStyle.Text);
        handler.adBodyText.Wrap = true;
        handler.adBodyImage = Picture(panel, "MainImage", new Vector2(318, 34), new Vector2(264, 138));

        var pill = Kit.Node(panel, "CallToActionPill", new Vector2(318, -78), new Vector2(264, 62)).AddComponent<Image>();
        pill.Color = Color.Hex("#FF7EB6");
        pill.GradientBottom = Color.Hex("#F0427F");
        pill.CornerRadius = 31;
        pill.RaycastTarget = false;
        handler.adCallToAction = Part(pill.GameObject, "CallToAction", new Vector2(0, 3), pill.GameObject.Size, 32, Kit.Light, FontStyle.DisplayBold);
        handler.adCallToAction.Align = TextAlign.Center;
        handler.adCallToAction.Shadow = Kit.SoftShadow;

        var tag = Kit.Node(panel, "Tag", new Vector2(-452, 96), new Vector2(64, 36)).AddComponent<Image>();
        tag.Color = Kit.Gold;
        tag.GradientBottom = Color.Hex("#F5A623");
        tag.CornerRadius = 18;
        tag.RaycastTarget = false;
        Kit.Label(tag.GameObject, "Label", "Ad", 24, new Vector2(0, 2), new Vector2(60, 32), Kit.Ink, FontStyle.DisplayBold);

        panel.SetActive(false);
        return handler;
    }

    private static RawImage Picture(GameObject parent, string name, Vector2 position, Vector2 size) =>
        Kit.Node(parent, name, position, size).AddComponent<RawImage>();

    /// <summary>A text the ad registers: it catches taps, as the ad's click needs.</summary>
    private static Text Part(GameObject parent, string name, Vector2 position, Vector2 box, float size, Color colour, FontStyle font)
    {
        var text = Kit.Label(parent, name, "", size, position, box, colour, font, TextAlign.Left);
        text.RaycastTarget = true;
        return text;
    }
}
