using System.Numerics;
using DressDuel.Engine.Rendering;

namespace DressDuel.Platform.Ads.Simulation;

/// <summary>Where a banner is anchored on the screen.</summary>
public enum BannerAnchor
{
    TopLeft,
    TopCentre,
    TopRight,
    CentreLeft,
    Centre,
    CentreRight,
    BottomLeft,
    BottomCentre,
    BottomRight,
}

/// <summary>
/// A banner view as a network holds it: anchored at a position, loaded or not, on screen or not.
/// Its size is in points of a phone 360 points wide; a banner of <see cref="FullWidth"/> spans the
/// screen. The overlay draws the banners that are loaded and visible.
/// </summary>
public sealed class BannerAd
{
    private readonly SimulatedNetwork _network;
    private int _generation;

    internal BannerAd(SimulatedNetwork network, AdFormat format, string unitId, BannerAnchor anchor, Vector2 points, bool fullWidth)
    {
        _network = network;
        Format = format;
        UnitId = unitId;
        Anchor = anchor;
        Points = points;
        FullWidth = fullWidth;
        network.Simulation.Add(this);
    }

    public string Network => _network.Name;

    public AdFormat Format { get; }

    public string UnitId { get; }

    public BannerAnchor Anchor { get; internal set; }

    public Vector2 Points { get; }

    public bool FullWidth { get; }

    /// <summary>Colour behind the ad where the view is wider than the ad.</summary>
    public Color? Background { get; internal set; }

    public bool IsLoaded { get; private set; }

    /// <summary>Whether the view is shown; it appears once it is also loaded.</summary>
    public bool IsVisible { get; internal set; }

    public bool IsDestroyed { get; private set; }

    public bool OnScreen => IsLoaded && IsVisible && !IsDestroyed;

    internal Action? Clicked { get; set; }

    /// <summary>A tap on the banner.</summary>
    public void Click()
    {
        if (!OnScreen)
            return;
        _network.Simulation.Visit(Network);
        _network.Raise(Clicked);
    }

    /// <summary>Loads (again), keeping what is on screen until the new ad has filled or failed.</summary>
    internal void Load(Action? loaded, Action<AdFailure>? failed)
    {
        if (IsDestroyed)
            return;
        var generation = ++_generation;
        _network.Timeline.After(_network.LoadLatency(), () =>
        {
            if (generation != _generation || IsDestroyed)
                return;
            IsLoaded = _network.Simulation.Chance(_network.Profile.FillChance);
            if (IsLoaded)
                _network.Raise(loaded);
            else
                _network.Raise(failed is null ? null : () => failed(AdFailure.NoFill));
        });
    }

    internal void Destroy()
    {
        IsDestroyed = true;
        _generation++;
        _network.Simulation.Remove(this);
    }
}
