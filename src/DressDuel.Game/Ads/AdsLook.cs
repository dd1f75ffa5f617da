using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;
using DressDuel.Platform.Ads.AdMob;
using DressDuel.Platform.Ads.Overlay;

namespace DressDuel.Game.Ads;

/// <summary>The ad manager as the first scenes carry it, and the test ads drawn in the kit's look.</summary>
public static class AdsLook
{
    public static readonly AdOverlayStyle Style = new()
    {
        CardTop = Kit.PanelTop,
        CardBottom = Kit.PanelBottom,
        Ink = Kit.Ink,
        Accent = Kit.Accent,
        Light = Kit.Light,
        BadgeTop = Color.Hex("#FFD76A"),
        BadgeBottom = Color.Hex("#F5A623"),
        ButtonTop = Color.Hex("#B99CFF"),
        ButtonBottom = Color.Hex("#7A4FE0"),
        TextShadow = Kit.SoftShadow,
        Radius = Kit.Radius,
    };

    /// <summary>
    /// The ad manager's object in a scene, with the cover it shows before an app-open ad; the copy
    /// of the scene that starts first lives on, later copies remove themselves.
    /// </summary>
    public static MyAdsManager AddManager(SceneContext c, GameContext game)
    {
        var ads = c.Root("AdsManager").AddComponent<MyAdsManager>();
        ads.Game = game;
        ads.AdmobBannerPosition = AdPosition.Top;
        ads.AD_Panel = AppOpenCover.Add(c, ads.GameObject);
        return ads;
    }
}
