using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Ads;

/// <summary>
/// The cover the ad manager puts up for a moment when the player comes back, before the app-open
/// ad: the loading screen's gradient, the logo and a welcome, over everything and catching taps.
/// It lives under the manager's object, so it goes wherever the manager goes.
/// </summary>
public static class AppOpenCover
{
    public static GameObject Add(SceneContext c, GameObject manager)
    {
        var cover = Kit.Layer(manager, "AD_Panel");
        Kit.Look(cover.AddComponent<Engine.UI.Image>(), null, Color.Hex("#FF9AC8"), Color.Hex("#8E5BE8"), 0);
        var logo = Kit.Picture(c, cover, "Logo", "ui/menu_logo", new Vector2(0, 260), new Vector2(880, 420));
        if (logo.Sprite is null)
            Kit.Label(cover, "LogoText", "DressDuel", 140, new Vector2(0, 260), new Vector2(1000, 200), Kit.Light, FontStyle.DisplayBold).Shadow = Kit.SoftShadow;
        Kit.Label(cover, "Welcome", "Welcome back!", 88, new Vector2(0, -120), new Vector2(1000, 120), Kit.Light, FontStyle.DisplayBold).Shadow = Kit.SoftShadow;
        Kit.Label(cover, "Hint", "Your looks are waiting", Kit.BodySize, new Vector2(0, -220), new Vector2(1000, 60), Kit.Light, FontStyle.TextBold).Shadow = Kit.SoftShadow;
        cover.SetActive(false);
        return cover;
    }
}
