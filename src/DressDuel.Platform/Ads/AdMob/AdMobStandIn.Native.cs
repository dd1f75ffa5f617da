using System.Runtime.CompilerServices;
using DressDuel.Engine.Hosting;
using DressDuel.Engine.Imaging;
using DressDuel.Engine.Rendering;
using DressDuel.Platform.Ads.Native;
using DressDuel.Platform.Ads.Simulation;

namespace DressDuel.Platform.Ads.AdMob;

public sealed partial class AdMobStandIn
{
    private readonly Dictionary<NativeCreative, NativeTestAd.Pictures> _pictures = [];
    /// <summary>
    /// Keys are held weakly, so an entry here does not keep a game object alive.
    /// </summary>
    private readonly ConditionalWeakTable<Engine.Core.GameObject, StrongBox<NativeTestAd>> _registered = [];
    private Task<(RgbaImage Icon, RgbaImage AdChoices, RgbaImage Image)[]>? _painting;
    private int _nativeServed;

    private IGraphicsDevice Device => graphics ?? new NullGraphicsDevice();

    public IAdMobNativeAdLoader CreateNativeAdLoader(string adUnitId)
    {
        network.Record("create native loader", adUnitId);

        // The test pictures take tens of milliseconds to paint: painted once, off the frame
        // thread, while the first load waits out its latency. A host that draws nothing gets
        // blank pictures of the right sizes.
        var paint = Device.DecodesTextures;
        // The array follows the order of NativeCreative.All, because NextNativeAd uses one index
        // for both. Later loaders reuse the same task.
        _painting ??= Task.Run(() => NativeCreative.All.Select(c => paint
            ? (c.PaintIcon(), NativeCreative.PaintAdChoices(), c.PaintImage())
            : (new RgbaImage(NativeCreative.IconSize, NativeCreative.IconSize), new RgbaImage(NativeCreative.AdChoicesSize, NativeCreative.AdChoicesSize), new RgbaImage(NativeCreative.ImageWidth, NativeCreative.ImageHeight))).ToArray());
        return new NativeLoader(network, adUnitId, NextNativeAd);
    }

    /// <summary>The next test creative, in turn; its textures are made on the frame thread once a run.</summary>
    private NativeTestAd NextNativeAd(NativeLoader loader)
    {
        // The counter moves only when an ad is served, not on a failed load. With three creatives
        // the indexes would run 0, 1, 2, 0.
        var index = _nativeServed++ % NativeCreative.All.Count;
        var creative = NativeCreative.All[index];
        if (!_pictures.TryGetValue(creative, out var pictures))
        {
            // Result blocks until the painting is done, and rethrows if it failed. The task is
            // never null here, since only CreateNativeAdLoader makes the loaders that lead to this
            // method.
            var painted = _painting!.Result[index];
            var device = Device;
            pictures = new NativeTestAd.Pictures(
                device.CreateTexture("native/icon", painted.Icon),
                device.CreateTexture("native/adchoices", painted.AdChoices),
                device.CreateTexture("native/image", painted.Image));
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
                // The chance is drawn after the latency, so a load without a fill takes its time
                // like a filled one.
                if (!network.Simulation.Chance(network.Profile.FillChance))
                {
                    network.Raise(() => FailedToLoad?.Invoke(Error(AdFailure.NoFill)));
                    return;
                }

                // The ad is made before Raise, not inside it: textures belong to the frame thread,
                // while events arrive on a worker thread.
                var ad = nextAd(this);
                network.Record("native loaded", adUnitId, ad.Headline);
                network.Raise(() => NativeAdLoaded?.Invoke(ad));
            });
        }

        /// <summary>The player came back from the ad's click.</summary>
        public void Close() => network.Raise(() => NativeAdClosed?.Invoke());
    }
}
