namespace DressDuel.Platform.Ads.AdMob;

/// <summary>Where an AdMob banner is anchored.</summary>
public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}

/// <summary>A banner size in points; the anchored adaptive size fills the width it is given.</summary>
public sealed record AdSize(int Width, int Height)
{
    /// <summary>Stands for the full width of the screen.</summary>
    public const int FullWidth = -1;

    public bool IsFullWidth => Width == FullWidth;

    /// <summary>The anchored adaptive banner for the current orientation: as wide as asked, about 56 points high on a phone.</summary>
    public static AdSize AnchoredAdaptive(int width) => new(width, 56);

    /// <summary>The banner's height on a canvas <paramref name="canvasWidth"/> units wide, which stands for a phone's width in points.</summary>
    public float CanvasHeight(float canvasWidth) => Height * canvasWidth / Overlay.TestBanner.PhonePoints;
}

/// <summary>An ad request; in test mode it carries a keyword.</summary>
public sealed class AdRequest
{
    private AdRequest(IReadOnlyList<string> keywords) => Keywords = keywords;

    public IReadOnlyList<string> Keywords { get; }

    public sealed class Builder
    {
        private readonly List<string> _keywords = [];

        public Builder AddKeyword(string keyword)
        {
            _keywords.Add(keyword);
            return this;
        }

        public AdRequest Build() => new([.. _keywords]);
    }
}

/// <summary>Why a load or show failed: a code and a readable message.</summary>
public sealed record AdError(int Code, string Message);

/// <summary>What a rewarded ad pays; the game reads neither part.</summary>
public sealed record Reward(string Type, double Amount);

/// <summary>The result of initialisation, one line per adapter.</summary>
public sealed record AdMobInitStatus(IReadOnlyDictionary<string, string> Adapters);

/// <summary>What an ad earned, as its paid event reports it: a currency code and the value in millionths of a unit.</summary>
public sealed record AdValue(string CurrencyCode, long Value);

/// <summary>The screen orientation an app-open ad is made for.</summary>
public enum ScreenOrientation
{
    Portrait,
    Landscape,
}

/// <summary>The parts of a native ad that the app draws itself and registers with the ad.</summary>
public enum NativeAdPart
{
    Icon,
    AdChoicesLogo,
    Headline,
    Body,
    Advertiser,
    CallToAction,
}
