using DressDuel.Engine.Imaging;

namespace DressDuel.Game.Promo;

/// <summary>One promoted app. The field names are the feed's member names.</summary>
public sealed class GamesData
{
    /// <summary>The app's version text; nothing in the game reads it.</summary>
    public string? appVersion;

    /// <summary>The app's name, which is also its icon's file name (without ".png") in the icon folder.</summary>
    public string? appName;

    /// <summary>The address an icon ad of this app opens.</summary>
    public string? appLink;

    /// <summary>
    /// The downloaded icon, null until its download has finished. A property, so a feed can never
    /// set it; each icon ad makes its own texture of it, which its scene frees.
    /// </summary>
    public RgbaImage? appIcon { get; set; }
}
