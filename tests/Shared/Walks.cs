namespace DressDuel.Tests.Shared;

/// <summary>Driver lines that tests playing from a first launch share.</summary>
internal static class Walks
{
    /// <summary>
    /// Consent, splash, menu, player selection and a mode pick, the avatar choice (the scene's
    /// default when none is named) and the opponent search, ending on the styling screen.
    /// </summary>
    public static string IntoStyling(string mode, string? avatar = null) => string.Join('\n',
        IntoModeSelection, $"tap {mode}", "wait 6",
        avatar is null ? "" : $"tap {avatar}", "tap Select", "wait 4.6", "tap Start", "wait 1.5");

    /// <summary>Consent, splash, menu and player selection, ending on mode selection.</summary>
    public static readonly string IntoModeSelection = string.Join('\n',
        "wait 1", "tap Yes", "wait 4", "tap Play", "wait 5", "tap Play", "wait 3");

    /// <summary>
    /// As <see cref="IntoStyling"/>, with ads that always fill: the menu waits until every network has started, so that
    /// player selection surely opens with an interstitial, which is closed as soon as it offers to be.
    /// </summary>
    public static string IntoStylingWithAds(string mode) => string.Join('\n',
        "wait 1", "tap Yes", "wait 11", "tap Play", "wait-for /Ads/FullScreen/TestAd/CloseAd 30", "tap CloseAd", "wait 1", "tap Play", "wait 3", $"tap {mode}", "wait 6",
        "tap Select", "wait 4.6", "tap Start", "wait 1.5");
}
