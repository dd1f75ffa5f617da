/*
 * Lays out the splash screen and sets up the ZEP_SplashScreen controller with its bar, wait time
 * and next scene. When the scene starts, the controller applies the saved settings and runs
 * Loading.FillBar, which leads on to the main menu. The scene also carries the cross-promotion
 * manager, the music and the ads manager.
 */
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Game.Ads;
using DressDuel.Game.Promo;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Scenes.Splash;

public static class SplashSceneBuilder
{
    public static void Build(SceneContext c, GameContext game)
    {
        var screen = Kit.Screen(c, "Canvas", "ui/splash_bg", Color.Hex("#FF9AC8"), Color.Hex("#8E5BE8"));
        var splash = screen.AddComponent<ZEP_SplashScreen>();
        splash.Game = game;
        splash.splashProps.splashImage = Kit.Picture(c, screen, "Title", "ui/splash_title", new Vector2(0, 260), new Vector2(960, 450));
        // Without a title sprite, the name is written as text at the same centre, so the screen
        // still has a title.
        if (splash.splashProps.splashImage.Sprite is null)
            Kit.Label(screen, "TitleText", "DressDuel", 150, new Vector2(0, 260), new Vector2(1000, 200), Kit.Light, FontStyle.DisplayBold).Shadow = Kit.SoftShadow;
        Kit.Label(screen, "Tagline", "Dress up. Face off. Win the crown.", Kit.BodySize, new Vector2(0, 20), new Vector2(1000, 60), Kit.Light, FontStyle.TextBold).Shadow = Kit.SoftShadow;
        splash.splashProps.fillBar = Kit.FillBar(c, screen, "LoadingBar", new Vector2(0, -700), new Vector2(760, 56));
        Kit.Label(screen, "Loading", "Loading...", Kit.SmallSize, new Vector2(0, -780), new Vector2(600, 50), Kit.Light, FontStyle.TextBold).Shadow = Kit.SoftShadow;
        // This and nextScene overwrite the defaults in SplashProperties, so changing only those
        // defaults has no effect on this scene.
        splash.splashProps.waitTime = 2.5f;
        splash.splashProps.nextScene = Scenes.MyMainMenu;
        var addresses = FeedAddresses.Of(c.Runtime);
        var promotion = c.Root("CrossPromotion").AddComponent<CrossPromotionManager>();
        promotion.Feed = game.Feed;
        promotion.feedAddress = addresses.Feed;
        promotion.iconFolderAddress = addresses.IconFolder;
        Music.Add(c);
        AdsLook.AddManager(c, game);
    }
}
