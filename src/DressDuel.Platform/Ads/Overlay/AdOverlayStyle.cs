using DressDuel.Engine.Rendering;

namespace DressDuel.Platform.Ads.Overlay;

/// <summary>The colours and shapes the test ads are drawn in; the app passes its own kit's.</summary>
public sealed record AdOverlayStyle
{
    public Color Shade { get; init; } = new(20, 6, 30, 235);

    public Color CardTop { get; init; } = Color.Hex("#FFF7FB");

    public Color CardBottom { get; init; } = Color.Hex("#FBE3F0");

    public Color Ink { get; init; } = Color.Hex("#4A2150");

    public Color Accent { get; init; } = Color.Hex("#FF4F9A");

    public Color Light { get; init; } = Color.White;

    /// <summary>The "Test Ad" badge.</summary>
    public Color BadgeTop { get; init; } = Color.Hex("#FFD76A");

    public Color BadgeBottom { get; init; } = Color.Hex("#F5A623");

    /// <summary>The close control and other round buttons.</summary>
    public Color ButtonTop { get; init; } = Color.Hex("#B99CFF");

    public Color ButtonBottom { get; init; } = Color.Hex("#7A4FE0");

    public Color ScreenTop { get; init; } = Color.Hex("#3B1F5C");

    public Color ScreenBottom { get; init; } = Color.Hex("#1E0F33");

    public Color TextShadow { get; init; } = new(40, 10, 40, 110);

    /// <summary>The track under the progress bar, on the dark screen of the ad.</summary>
    public Color Track { get; init; } = new(255, 255, 255, 60);

    /// <summary>Around the game while a banner keeps a band of the screen.</summary>
    public Color Frame { get; init; } = Color.Hex("#2A1238");

    public float Radius { get; init; } = 36;
}
