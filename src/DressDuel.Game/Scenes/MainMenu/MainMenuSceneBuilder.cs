/*
 * Builds the main menu as one canvas whose ZEP_MainMenu component answers its buttons. Build
 * attaches that component first, because the play, link and exit buttons take its methods as
 * callbacks, and then hands it the objects it works on later: the UI layer, the coin counter, the
 * loading panel and its fill bar. The reset, settings and lookbook panels come from their own
 * builders on the same canvas, and the menu's icons only open them.
 */
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.Rendering;
using DressDuel.Game.Ads;
using DressDuel.Game.Promo;
using DressDuel.Game.Scenes.Lookbook;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Scenes.MainMenu;

public static class MainMenuSceneBuilder
{
    public static void Build(SceneContext c, GameContext game)
    {
        var screen = Kit.Screen(c, "Canvas", "ui/menu_bg", Color.Hex("#FFB3D1"), Color.Hex("#9C6BF0"));
        var menu = screen.AddComponent<ZEP_MainMenu>();
        menu.Game = game;
        menu.NextScene = Scenes.MyPlayerSelection;
        // PlayBtn reads this and NextScene at the press, so a change here alters what Play passes
        // to the loading routine.
        menu.loadTime = 4f;

        var ui = Kit.Layer(screen, "UiPanel");
        menu.menu_UI.uiPanel = ui;
        var logo = Kit.Picture(c, ui, "Logo", "ui/menu_logo", new Vector2(0, 600), new Vector2(880, 420));
        // Without a logo sprite the game's name is written in the same place, so the menu still
        // has a title.
        if (logo.Sprite is null)
            Kit.Label(ui, "LogoText", "DressDuel", 140, new Vector2(0, 600), new Vector2(1000, 200), Kit.Light, FontStyle.DisplayBold).Shadow = Kit.SoftShadow;
        menu.menu_UI.totalCoins = Kit.CoinCounter(c, ui, new Vector2(340, 880));

        var play = KeyShortcut.Bind(Kit.Button(c, ui, "Play", "PLAY", ButtonStyle.Pink, new Vector2(0, 190), new Vector2(620, 190), menu.PlayBtn, 84), Key.Enter);
        play.GameObject.AddComponent<Widgets.Pulse>();
        Kit.Button(c, ui, "RemoveAds", "Remove Ads", ButtonStyle.Gold, new Vector2(0, -40), new Vector2(560, 130), menu.RemoveAds);
        IconAdLayout.Add(ui, game.Feed, 0, new Vector2(-405, -40), 170);
        IconAdLayout.Add(ui, game.Feed, 1, new Vector2(405, -40), 170);

        var row = Kit.Node(ui, "Links", new Vector2(0, -300), new Vector2(1000, 240));
        Kit.IconButton(c, row, "RateUs", "ui/rate", "Rate Us", new Vector2(-330, 20), 150, menu.RateUs, onDisc: true, captionColor: Kit.Ink);
        Kit.IconButton(c, row, "MoreGames", "ui/more_games", "More Games", new Vector2(-110, 20), 150, menu.MoreFunBtn, onDisc: true, captionColor: Kit.Ink);
        Kit.IconButton(c, row, "PrivacyPolicy", "ui/privacy", "Privacy", new Vector2(110, 20), 150, menu.PrivacyPolicy, onDisc: true, captionColor: Kit.Ink);
        // The panel is built before its button because the button's callback captures it.
        var reset = ResetPanelBuilder.Add(c, screen, menu);
        Kit.IconButton(c, row, "Reset", "ui/reset", "Reset", new Vector2(330, 20), 150, () => reset.SetActive(true), onDisc: true, captionColor: Kit.Ink);
        Kit.Button(c, ui, "Exit", "Exit", ButtonStyle.Grey, new Vector2(0, -600), new Vector2(360, 110), menu.Exit);
        NativeAdLayout.Add(ui, new Vector2(0, -805));

        var settings = SettingsPanelBuilder.Add(c, screen, game);
        // Enabling the panel makes SettingsPanel read the save and the window again, so it opens
        // with current values even after a reset.
        Kit.IconButton(c, ui, "Settings", "ui/settings", "Settings", new Vector2(-440, 860), 130, () => settings.SetActive(true), onDisc: true, captionColor: Kit.Ink);
        var lookbook = LookbookBuilder.Add(c, screen, game);
        Kit.IconButton(c, ui, "Lookbook", "ui/lookbook", "Lookbook", new Vector2(-270, 860), 130, lookbook.Show, onDisc: true, captionColor: Kit.Ink);
        (menu.menu_UI.loadingPanel, menu.menu_UI.fillBar) = Kit.LoadingScreen(c, screen, "Getting ready...");
        Music.Add(c);
    }
}
