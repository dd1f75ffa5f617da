using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.UI;
using DressDuel.Platform.Ads.Simulation;
using static DressDuel.Platform.Ads.Overlay.OverlayParts;

namespace DressDuel.Platform.Ads.Overlay;

/// <summary>
/// A test banner at its anchor, sized in the points of a phone 360 points wide: "Test Ad", the
/// network's name, and the view's background colour where the view is wider than the ad. A tap
/// on it is the network's click.
/// </summary>
public sealed class TestBanner : Component
{
    /// <summary>Canvas units per point: a canvas 1080 wide is a phone 360 points wide.</summary>
    public const float PhonePoints = 360f;

    public BannerAd Banner { get; private set; } = null!;

    internal static TestBanner Create(GameObject overlayRoot, BannerAd banner, AdOverlayStyle style)
    {
        var canvas = overlayRoot.Size;
        var ad = AdSize(banner, canvas);
        var strip = StripSize(banner, canvas);
        var root = Node(overlayRoot, "TestBanner " + banner.Network, Place(banner.Anchor, strip, canvas), strip);
        var back = banner.Background ?? Engine.Rendering.Color.Clear;
        Box(root, back, back, 0);

        var card = Node(root, "Ad", Vector2.Zero, ad - new Vector2(8, 8));
        Box(card, style.CardTop, style.CardBottom, Math.Min(style.Radius, card.Size.Y / 4));
        var unit = card.Size.Y;
        Badge(card, style, new Vector2((-card.Size.X / 2) + (unit * 0.95f), 0), unit * 0.5f);
        Label(card, "Network", banner.Network, unit * 0.36f, new Vector2(unit * 0.7f, unit * 0.14f), new Vector2(card.Size.X - (unit * 2.4f), unit * 0.45f), style.Accent);
        Label(card, "Caption", banner.Format == AdFormat.MRec ? "Medium rectangle" : "Banner", unit * 0.24f, new Vector2(unit * 0.7f, -unit * 0.22f), new Vector2(card.Size.X - (unit * 2.4f), unit * 0.32f), style.Ink, Engine.Rendering.FontStyle.Text);
        var button = root.AddComponent<Button>();
        button.Lifts = !banner.FullWidth;
        button.AddListener(banner.Click);
        return root.AddComponent<TestBanner>(b => b.Banner = banner);
    }

    /// <summary>The ad's own size on a canvas of <paramref name="canvas"/>.</summary>
    public static Vector2 AdSize(BannerAd banner, Vector2 canvas)
    {
        var scale = canvas.X / PhonePoints;
        return new Vector2(Math.Min(canvas.X, banner.Points.X * scale), banner.Points.Y * scale);
    }

    /// <summary>The view's size: the ad's, or the whole width for a full-width view.</summary>
    public static Vector2 StripSize(BannerAd banner, Vector2 canvas)
    {
        var ad = AdSize(banner, canvas);
        return banner.FullWidth ? ad with { X = canvas.X } : ad;
    }

    protected override void OnUpdate() =>
        GameObject.LocalPosition = new Vector3(Place(Banner.Anchor, GameObject.Size, GameObject.Parent!.Size), 0);

    /// <summary>The centre of a view of <paramref name="size"/> at <paramref name="anchor"/> on the canvas (y up).</summary>
    public static Vector2 Place(BannerAnchor anchor, Vector2 size, Vector2 canvas)
    {
        var column = (int)anchor % 3;
        var row = (int)anchor / 3;
        var x = (column - 1) * ((canvas.X - size.X) / 2);
        var y = (1 - row) * ((canvas.Y - size.Y) / 2);
        return new Vector2(x, y);
    }
}
