using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.UI;
using static DressDuel.Platform.Ads.Overlay.OverlayParts;

namespace DressDuel.Platform.Ads.Overlay;

/// <summary>
/// The answer to a click on a test ad: a card in the lower middle of the screen, "Test Ad" and the
/// advertiser whose page a real ad would open now. It takes no taps.
/// </summary>
internal static class VisitCard
{
    public static GameObject Create(GameObject overlayRoot, AdOverlayStyle style)
    {
        var card = Node(overlayRoot, "AdVisit", new Vector2(0, -520), new Vector2(860, 210));
        Box(card, style.CardTop, style.CardBottom, style.Radius, catchesTaps: false);
        Badge(card, style, new Vector2(0, 60), 54);
        Label(card, "Line", "", 40, new Vector2(0, -36), new Vector2(820, 60), style.Ink, Engine.Rendering.FontStyle.TextBold);
        card.SetActive(false);
        return card;
    }

    public static void Show(GameObject card, string advertiser)
    {
        var text = card.Find("Line")!.GetComponent<Text>()!;
        var line = $"{advertiser}'s page would open here";
        if (text.Content != line)
            text.Content = line;
        if (!card.ActiveSelf)
            card.SetActive(true);
    }
}
