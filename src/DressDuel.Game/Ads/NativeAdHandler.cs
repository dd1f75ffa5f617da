using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;
using DressDuel.Platform.Ads.AdMob;

namespace DressDuel.Game.Ads;

/// <summary>
/// A screen's native ad panel: fills its texts and images from the native ad the ad manager
/// holds, registers its parts with that ad and shows the panel; with no ad loaded the panel stays
/// hidden. It keeps copies of the ad's texts and references to its pictures, never the ad itself.
/// </summary>
public sealed class NativeAdHandler : Component
{
    public GameObject? adNativePanel;
    public RawImage? adIcon;
    public RawImage? adChoices;
    public Text? adHeadline;
    public Text? adBodyText;
    public Text? adCallToAction;
    public Text? adAdvertiser;
    public RawImage? adBodyImage;
    public string headline = "";
    public string cta = "";
    public string advertiser = "";
    public string bodyText = "";
    public Texture? iconTexture;
    public Texture? iconAdChoices;
    public Texture? bodyImage;

    /// <summary>When set, the panel is not filled as the component is enabled but waits for <see cref="ShowNativeAd"/>.</summary>
    public bool onButton;

    protected override void OnEnabled()
    {
        if (!onButton)
            ShowNativeAd();
        else
            adNativePanel?.SetActive(false);
    }

    public void ShowNativeAd()
    {
        if (MyAdsManager.In(Runtime) is not { isNativeLoaded: true, admobNativeAd: { } ad } || adNativePanel is null)
        {
            adNativePanel?.SetActive(false);
            return;
        }

        if (ad.Images.Count > 0)
            bodyImage = ad.Images[0];
        iconTexture = ad.Icon;
        iconAdChoices = ad.AdChoicesLogo;
        headline = ad.Headline;
        bodyText = ad.Body;
        cta = ad.CallToAction;
        advertiser = ad.Advertiser;

        SetPicture(adIcon, iconTexture);
        SetPicture(adChoices, iconAdChoices);
        SetText(adHeadline, headline);
        SetText(adBodyText, bodyText);
        SetText(adAdvertiser, advertiser);
        SetText(adCallToAction, cta);
        SetPicture(adBodyImage, bodyImage);

        Register(ad, NativeAdPart.Icon, adIcon);
        Register(ad, NativeAdPart.AdChoicesLogo, adChoices);
        Register(ad, NativeAdPart.Headline, adHeadline);
        Register(ad, NativeAdPart.Body, adBodyText);
        Register(ad, NativeAdPart.Advertiser, adAdvertiser);
        Register(ad, NativeAdPart.CallToAction, adCallToAction);
        adNativePanel.SetActive(true);
    }

    public void HideNativeAd() => adNativePanel?.SetActive(false);

    private static void SetPicture(RawImage? image, Texture? texture)
    {
        if (image is not null)
            image.Texture = texture;
    }

    private static void SetText(Text? text, string content)
    {
        if (text is not null)
            text.Content = content;
    }

    private static void Register(IAdMobNativeAd ad, NativeAdPart part, Component? view)
    {
        if (view is not null)
            ad.Register(part, view.GameObject);
    }
}
