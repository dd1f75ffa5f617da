using System.Runtime.CompilerServices;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;
using DressDuel.Platform.Ads.Native;
using DressDuel.Platform.Ads.Simulation;

namespace DressDuel.Platform.Ads.AdMob;

/// <summary>
/// A native test ad of the simulated first network. The parts an app registers take taps: a tap
/// is the ad's click, and the player coming back from it a moment later closes the ad.
/// </summary>
public sealed class NativeTestAd : IAdMobNativeAd
{
    private readonly SimulatedNetwork _network;
    private readonly ConditionalWeakTable<GameObject, StrongBox<NativeTestAd>> _registered;
    private readonly Pictures _pictures;
    private readonly Action _closed;
    private readonly Dictionary<NativeAdPart, GameObject> _parts = [];

    /// <param name="registered">Which ad each view was last registered with, across the network's native ads; a view is made tappable once.</param>
    internal NativeTestAd(SimulatedNetwork network, NativeCreative creative, Pictures pictures, Action closed, ConditionalWeakTable<GameObject, StrongBox<NativeTestAd>> registered)
    {
        _network = network;
        _registered = registered;
        _pictures = pictures;
        _closed = closed;
        Creative = creative;
    }

    public NativeCreative Creative { get; }

    public string Headline => Creative.Headline;

    public string Body => Creative.Body;

    public string CallToAction => Creative.CallToAction;

    public string Advertiser => Creative.Advertiser;

    public Texture? Icon => _pictures.Icon;

    public Texture? AdChoicesLogo => _pictures.AdChoices;

    public IReadOnlyList<Texture> Images => [_pictures.Image];

    /// <summary>The views registered last for each part.</summary>
    public IReadOnlyDictionary<NativeAdPart, GameObject> Parts => _parts;

    public void Register(NativeAdPart part, GameObject view)
    {
        _network.Record("register native " + part, view.Path);
        _parts[part] = view;
        if (_registered.TryGetValue(view, out var holder))
        {
            holder.Value = this;
            return;
        }

        holder = new StrongBox<NativeTestAd>(this);
        _registered.Add(view, holder);
        var button = view.GetComponent<Button>() ?? view.AddComponent<Button>();
        button.AddListener(() => holder.Value!.Click());
    }

    /// <summary>A tap on the ad: the advertiser's page would open; coming back from it closes the ad.</summary>
    public void Click()
    {
        _network.Record("native clicked", "", Headline);
        _network.Simulation.Visit(Advertiser);
        _network.Timeline.After(_network.Profile.ReactSeconds, _closed);
    }

    internal sealed record Pictures(Texture Icon, Texture AdChoices, Texture Image);
}
