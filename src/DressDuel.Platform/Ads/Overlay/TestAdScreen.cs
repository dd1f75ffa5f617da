/*
 * Shows one full-screen ad as a tree of nodes that is built once and then kept in step with the
 * ad. Create lays out the shade, card and buttons, and keeps the countdown, progress bar and close
 * control, which Refresh updates from the ad every frame. Taps go the other way: the buttons call
 * the ad's own Click and Close, and this component does not remove itself. AdOverlay destroys the
 * tree when the simulation's Showing is no longer this ad.
 */
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.UI;
using DressDuel.Platform.Ads.Simulation;
using static DressDuel.Platform.Ads.Overlay.OverlayParts;

namespace DressDuel.Platform.Ads.Overlay;

/// <summary>
/// A full-screen test ad: a shade over the whole game that catches every tap, a card with the
/// network's name, "Test Ad", a progress bar and the countdown on real time, and the close control
/// (offered from the start for a rewarded video, after the countdown for an interstitial), which
/// Esc presses while it shows.
/// </summary>
public sealed class TestAdScreen : Component
{
    private Text? _countdown;
    private Image? _progress;
    private GameObject? _close;
    /// <summary>
    /// Starts at -1 so that the first Refresh writes the text even when the countdown is already at
    /// 0.
    /// </summary>
    private int _shownSecond = -1;

    /// <summary>
    /// AdOverlay compares this with the simulation's Showing each frame to decide whether the
    /// screen stays.
    /// </summary>
    public FullScreenAd Ad { get; private set; } = null!;

    internal static TestAdScreen Create(GameObject overlayRoot, FullScreenAd ad, AdOverlayStyle style)
    {
        var root = Node(overlayRoot, "TestAd", Vector2.Zero, overlayRoot.Size);
        Box(root, style.Shade, style.Shade, 0);

        var card = Node(root, "AdCard", new Vector2(0, 20), new Vector2(920, 1240));
        Box(card, style.CardTop, style.CardBottom, style.Radius);
        Badge(card, style, new Vector2(-285, 545), 72);
        Label(card, "Network", ad.Network, 88, new Vector2(0, 420), new Vector2(860, 110), style.Accent).Shadow = style.TextShadow;
        Label(card, "Format", FormatName(ad.Format), 46, new Vector2(0, 325), new Vector2(860, 60), style.Ink, Engine.Rendering.FontStyle.TextBold);

        var screen = Node(card, "Screen", new Vector2(0, 20), new Vector2(800, 480));
        Box(screen, style.ScreenTop, style.ScreenBottom, 28, catchesTaps: false);
        var disc = Node(screen, "Play", new Vector2(0, 40), new Vector2(190, 190));
        Box(disc, style.Accent, style.ButtonBottom, 95, catchesTaps: false);
        Label(disc, "Label", "AD", 64, new Vector2(0, 4), disc.Size, style.Light);
        Label(screen, "Caption", "Your ad could be here", 38, new Vector2(0, -115), new Vector2(760, 50), style.Light, Engine.Rendering.FontStyle.Text);
        var track = Node(screen, "Track", new Vector2(0, -190), new Vector2(700, 26));
        Box(track, style.Track, style.Track, 13, catchesTaps: false);
        var fill = Node(track, "Fill", Vector2.Zero, track.Size);
        var progress = Box(fill, style.BadgeTop, style.BadgeBottom, 13, catchesTaps: false);
        // The fill node keeps the full size of the track; only FillAmount, driven by Refresh,
        // changes how much of it is drawn.
        progress.Fill = FillMethod.Horizontal;
        progress.FillAmount = 0;

        var countdown = Label(card, "Countdown", "", 58, new Vector2(0, -325), new Vector2(860, 80), style.Ink);
        Label(card, "Hint", Hint(ad.Format), 36, new Vector2(0, -405), new Vector2(860, 50), style.Ink, Engine.Rendering.FontStyle.Text);
        var more = Node(card, "LearnMore", new Vector2(0, -520), new Vector2(440, 110));
        Box(more, style.BadgeTop, style.BadgeBottom, 55);
        Label(more, "Label", "Learn more", 46, new Vector2(0, 3), more.Size, style.Ink);
        more.AddComponent<Button>().AddListener(ad.Click);

        // Hangs on the root, not the card, so it sits in the top right corner of the canvas: its
        // centre is 95 from both edges and its half size 60, which leaves a gap of 35.
        var close = Node(root, "CloseAd", new Vector2((overlayRoot.Size.X / 2) - 95, (overlayRoot.Size.Y / 2) - 95), new Vector2(120, 120));
        Box(close, style.ButtonTop, style.ButtonBottom, 60);
        Label(close, "Label", "X", 62, new Vector2(0, 3), close.Size, style.Light);
        KeyShortcut.Bind(close.AddComponent<Button>(), Key.Escape).AddListener(ad.Close);

        return root.AddComponent<TestAdScreen>(s =>
        {
            // The ad and the three kept parts must be set before Refresh, which dereferences them
            // all.
            s.Ad = ad;
            s._countdown = countdown;
            s._progress = progress;
            s._close = close;
            s.Refresh();
        });
    }

    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        // With 12 of 30 seconds left the bar is at 0.6. An ad without a duration gets a full bar,
        // which also avoids dividing by zero.
        _progress!.FillAmount = Ad.Seconds <= 0 ? 1 : (float)(1 - (Ad.SecondsLeft / Ad.Seconds));
        // Stays above the early return below, so the control follows CanClose every frame, not
        // just when the second changes.
        _close!.SetActive(Ad.CanClose);
        // Rounds up, so 4.2 seconds left reads 5 and 0.3 reads 1; the end of the countdown forces
        // 0.
        var second = Ad.CountdownOver ? 0 : (int)Math.Ceiling(Ad.SecondsLeft);
        if (second == _shownSecond)
            return;
        _shownSecond = second;
        _countdown!.Content = (Ad.IsRewarded, Ad.CountdownOver) switch
        {
            (true, true) => "Reward earned!",
            (true, false) => $"Reward in {second} s",
            (false, true) => "You can close the ad",
            _ => $"Close in {second} s",
        };
    }

    private static string FormatName(AdFormat format) => format switch
    {
        AdFormat.Rewarded => "Rewarded video",
        AdFormat.RewardedInterstitial => "Rewarded interstitial",
        AdFormat.AppOpen => "App open ad",
        _ => "Interstitial",
    };

    private static string Hint(AdFormat format) => format switch
    {
        AdFormat.Rewarded or AdFormat.RewardedInterstitial => "Watch to the end to earn the reward",
        AdFormat.AppOpen => "Close it to go back to the game",
        _ => "The game goes on after the ad",
    };
}
