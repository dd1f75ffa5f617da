using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Platform.Ads.Simulation;

namespace DressDuel.Platform.Ads.Overlay;

/// <summary>
/// Runs the simulated networks on the frame loop and draws what they show on the engine's
/// overlay: the banners on screen, and above them the full-screen ad, which freezes game time
/// while it is up (its own countdown runs on real time). A banner at the top or bottom edge keeps
/// its band of the canvas: the game is drawn to fit beside it, so a banner never covers a control,
/// and the room left around the game is filled in the style's frame colour. The banners come last
/// in the Tab order, after the screen's own buttons.
/// </summary>
public sealed class AdOverlay : Component
{
    private readonly Dictionary<BannerAd, TestBanner> _banners = [];
    private GameObject _frame = null!;
    private GameObject _bannerLayer = null!;
    private GameObject _fullScreenLayer = null!;
    private TestAdScreen? _screen;

    public AdSimulation Simulation { get; private set; } = null!;

    public AdOverlayStyle Style { get; private set; } = new();

    /// <summary>Puts the overlay into <paramref name="runtime"/>'s overlay scene.</summary>
    public static AdOverlay Create(Runtime runtime, AdSimulation simulation, AdOverlayStyle style)
    {
        var root = runtime.World.CreateObject("Ads", scene: runtime.World.OverlayScene);
        root.Size = runtime.Canvas.Size;
        var frame = OverlayParts.Node(root, "Frame", default, root.Size);
        for (var i = 0; i < 4; i++)
            OverlayParts.Box(OverlayParts.Node(frame, "Side" + i, default, default), style.Frame, style.Frame, 0, catchesTaps: false);
        frame.SetActive(false);
        var banners = OverlayParts.Node(root, "Banners", default, root.Size);
        banners.AddComponent<FocusGroup>().Last = true;
        var fullScreen = OverlayParts.Node(root, "FullScreen", default, root.Size);
        return root.AddComponent<AdOverlay>(o =>
        {
            o.Simulation = simulation;
            o.Style = style;
            o._frame = frame;
            o._bannerLayer = banners;
            o._fullScreenLayer = fullScreen;
        });
    }

    protected override void OnUpdate()
    {
        Simulation.Pump();
        ShowFullScreen();
        ShowBanners();
        ShowVisit();
    }

    private GameObject? _visit;

    /// <summary>After a click on a test ad, a card where the advertiser's page would open, for a moment, over everything.</summary>
    private void ShowVisit()
    {
        var visiting = Simulation.Visiting;
        if (visiting is null)
        {
            if (_visit is { ActiveSelf: true })
                _visit.SetActive(false);
            return;
        }

        _visit ??= VisitCard.Create(GameObject, Style);
        VisitCard.Show(_visit, visiting);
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

        float top = 0, bottom = 0;
        foreach (var banner in Simulation.Banners)
        {
            if (!banner.OnScreen)
                continue;
            if (!_banners.ContainsKey(banner))
                _banners[banner] = TestBanner.Create(_bannerLayer, banner, Style);
            var height = TestBanner.StripSize(banner, Runtime.Canvas.Size).Y;
            switch ((int)banner.Anchor / 3)
            {
                case 0:
                    top = Math.Max(top, height);
                    break;
                case 2:
                    bottom = Math.Max(bottom, height);
                    break;
            }
        }

        var layout = Runtime.Canvas;
        if (layout.BandsOf(BandOwner) != (top, bottom))
            layout.Reserve(BandOwner, top, bottom);
        if ((layout.ReservedTop, layout.ReservedBottom) != _framed)
            Frame(layout.ReservedTop, layout.ReservedBottom);
    }

    /// <summary>Who keeps the banners' bands in the canvas layout (the game may keep a slot for its banner from the start).</summary>
    public const string BandOwner = "banner";

    private (float Top, float Bottom) _framed;

    /// <summary>Frames the game between the bands kept: top, bottom, left and right.</summary>
    private void Frame(float top, float bottom)
    {
        _framed = (top, bottom);
        var canvas = Runtime.Canvas.Size;
        var side = canvas.X * (top + bottom) / canvas.Y / 2;
        var middle = (bottom - top) / 2;
        var parts = _frame.Children;
        Place(parts[0], new Vector2(0, (canvas.Y - top) / 2), new Vector2(canvas.X, top));
        Place(parts[1], new Vector2(0, (bottom - canvas.Y) / 2), new Vector2(canvas.X, bottom));
        Place(parts[2], new Vector2((side - canvas.X) / 2, middle), new Vector2(side, canvas.Y - top - bottom));
        Place(parts[3], new Vector2((canvas.X - side) / 2, middle), new Vector2(side, canvas.Y - top - bottom));
        _frame.SetActive(top + bottom > 0);
    }

    private static void Place(GameObject part, Vector2 centre, Vector2 size)
    {
        part.LocalPosition = new Vector3(centre, 0);
        part.Size = size;
    }
}
