using DressDuel.Engine.Core;
using DressDuel.Platform.Ads.Simulation;

namespace DressDuel.Platform.Ads.Overlay;

/// <summary>
/// Runs the simulated networks on the frame loop and draws what they show on the engine's
/// overlay: the banners on screen, and above them the full-screen ad, which freezes game time
/// while it is up (its own countdown runs on real time).
/// </summary>
public sealed class AdOverlay : Component
{
    private readonly Dictionary<BannerAd, TestBanner> _banners = [];
    private GameObject _bannerLayer = null!;
    private GameObject _fullScreenLayer = null!;
    private TestAdScreen? _screen;

    public AdSimulation Simulation { get; private set; } = null!;

    public AdOverlayStyle Style { get; private set; } = new();

    /// <summary>Puts the overlay into <paramref name="runtime"/>'s overlay scene.</summary>
    public static AdOverlay Create(Runtime runtime, AdSimulation simulation, AdOverlayStyle style)
    {
        var root = runtime.CreateObject("Ads", scene: runtime.OverlayScene);
        root.Size = runtime.CanvasSize;
        var banners = OverlayParts.Node(root, "Banners", default, root.Size);
        var fullScreen = OverlayParts.Node(root, "FullScreen", default, root.Size);
        return root.AddComponent<AdOverlay>(o =>
        {
            o.Simulation = simulation;
            o.Style = style;
            o._bannerLayer = banners;
            o._fullScreenLayer = fullScreen;
        });
    }

    protected override void OnUpdate()
    {
        Simulation.Pump();
        ShowFullScreen();
        ShowBanners();
    }

    private void ShowFullScreen()
    {
        var showing = Simulation.Showing;
        if (_screen?.Ad == showing)
            return;
        if (_screen is not null)
        {
            _screen.GameObject.Destroy();
            _screen = null;
        }

        if (showing is not null)
            _screen = TestAdScreen.Create(_fullScreenLayer, showing, Style);
        Runtime.Time.Paused = showing is not null;
    }

    private void ShowBanners()
    {
        foreach (var (banner, view) in _banners.ToArray())
        {
            if (banner.OnScreen)
                continue;
            view.GameObject.Destroy();
            _banners.Remove(banner);
        }

        foreach (var banner in Simulation.Banners)
        {
            if (banner.OnScreen && !_banners.ContainsKey(banner))
                _banners[banner] = TestBanner.Create(_bannerLayer, banner, Style);
        }
    }
}
