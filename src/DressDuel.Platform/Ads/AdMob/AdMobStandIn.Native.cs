using System.Runtime.CompilerServices;
using DressDuel.Engine.Hosting;
using DressDuel.Engine.Imaging;
using DressDuel.Platform.Ads.Native;
using DressDuel.Platform.Ads.Simulation;

namespace DressDuel.Platform.Ads.AdMob;

public sealed partial class AdMobStandIn
{
    private readonly Dictionary<NativeCreative, NativeTestAd.Pictures> _pictures = [];
    private readonly ConditionalWeakTable<Engine.Core.GameObject, StrongBox<NativeTestAd>> _registered = [];
    private int _nativeServed;

    public IAdMobNativeAdLoader CreateNativeAdLoader(string adUnitId)
    {
        network.Record("create native loader", adUnitId);
        return new NativeLoader(network, adUnitId, NextNativeAd);
    }

    /// <summary>
    /// The next test creative, in turn. Its pictures are made once a run, on the frame thread; a
    /// host that draws nothing gets textures of the right size without painting them.
    /// </summary>
    private NativeTestAd NextNativeAd(NativeLoader loader)
    {
        var creative = NativeCreative.All[_nativeServed++ % NativeCreative.All.Count];
        if (!_pictures.TryGetValue(creative, out var pictures))
        {
            var device = graphics ?? new NullGraphicsDevice();
            var paint = device.DecodesTextures;
            pictures = new NativeTestAd.Pictures(
                device.CreateTexture("native/icon", paint ? creative.PaintIcon() : new RgbaImage(NativeCreative.IconSize, NativeCreative.IconSize)),
                device.CreateTexture("native/adchoices", paint ? NativeCreative.PaintAdChoices() : new RgbaImage(NativeCreative.AdChoicesSize, NativeCreative.AdChoicesSize)),
                device.CreateTexture("native/image", paint ? creative.PaintImage() : new RgbaImage(NativeCreative.ImageWidth, NativeCreative.ImageHeight)));
            _pictures[creative] = pictures;
        }

        return new NativeTestAd(network, creative, pictures, loader.Close, _registered);
    }

    private sealed class NativeLoader(SimulatedNetwork network, string adUnitId, Func<NativeLoader, NativeTestAd> nextAd) : IAdMobNativeAdLoader
    {
        public event Action<IAdMobNativeAd>? NativeAdLoaded;

        public event Action<AdError>? FailedToLoad;

        public event Action? NativeAdClosed;

        public void Load(AdRequest request)
        {
            network.Record("load native", adUnitId, Keywords(request));
            if (!network.IsInitialized)
            {
                network.Timeline.After(0, () => network.Raise(() => FailedToLoad?.Invoke(Error(AdFailure.NotInitialized))));
                return;
            }

            network.Timeline.After(network.LoadLatency(), () =>
            {
                if (!network.Simulation.Chance(network.Profile.FillChance))
                {
                    network.Raise(() => FailedToLoad?.Invoke(Error(AdFailure.NoFill)));
                    return;
                }

                var ad = nextAd(this);
                network.Record("native loaded", adUnitId, ad.Headline);
                network.Raise(() => NativeAdLoaded?.Invoke(ad));
            });
        }

        /// <summary>The player came back from the ad's click.</summary>
        public void Close() => network.Raise(() => NativeAdClosed?.Invoke());
    }
}
