using DressDuel.Engine.Core;
using DressDuel.Game.Ads;
using DressDuel.Game.Contest;
using DressDuel.Game.LevelPlay.Demo;
using DressDuel.Game.Scenes;
using DressDuel.Game.Scenes.Consent;
using DressDuel.Game.Scenes.LevelSelection;
using DressDuel.Game.Scenes.MainMenu;
using DressDuel.Game.Scenes.PlayerSelection;
using DressDuel.Game.Scenes.Splash;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;
using DressDuel.Platform.Ads;
using DressDuel.Platform.Ads.Overlay;
using DressDuel.Platform.Analytics;
using DressDuel.Platform.Gallery;
using SceneNames = DressDuel.Game.Scenes.Scenes;

namespace DressDuel.Game;

/// <summary>Wires the game into a runtime: its data folder tidied, its services, its scenes, and the first scene.</summary>
public static class GameSetup
{
    public const string FirstScene = ConsentSceneBuilder.SceneName;

    /// <summary>Told to the player when an outside link (rate us, more games, privacy) cannot be opened.</summary>
    public const string LinkFailedNotice = "Can't open the link: no web browser was found";

    /// <summary>How the ad networks' test ads are drawn: in the game's own look.</summary>
    public static AdOverlayStyle AdStyle => AdsLook.Style;

    /// <summary>
    /// Makes the game's context over what the app hands in (the ad networks' SDKs, the analytics
    /// SDK, the gallery and its albums, if the host has them) and registers the scenes, each built with it.
    /// </summary>
    public static GameContext Install(Runtime runtime, AdNetworks ads, IAnalyticsSdk? analytics, IGallerySaver? gallery = null, IGalleryAlbums? albums = null)
    {
        // What writes cut off in an earlier run left (of the save, the closet, the preferences)
        // goes before anything in the folder is read or written, the consent answer included.
        runtime.Files.RemoveLeftovers();
        // The notices go up before the context reads the closet's file, which may find it unwritable.
        SaveNotice.Attach(runtime);
        CrashNotice.Attach(runtime);
        var game = new GameContext(runtime, ads, analytics, gallery, albums) { AdsRemoved = ZEP_AdsManager.RemoveAdvertisements };
        runtime.App.LinkFailed += _ => Toast.Show(runtime, LinkFailedNotice);
        foreach (var (name, build, assets) in Scenes)
            runtime.Scenes.Register(name, c => build(c, game), assets);
        return game;
    }

    /// <summary>
    /// Opens the first scene at the first frame and starts reading its art on worker threads now, so
    /// that a host which calls this while its window opens has the first frame only hand it to the GPU.
    /// </summary>
    public static void Start(Runtime runtime)
    {
        runtime.World.PreloadScene(FirstScene);
        runtime.World.LoadScene(FirstScene);
    }

    /// <summary>The names of every scene the game registers, any of which can be opened directly.</summary>
    public static IEnumerable<string> AllSceneNames => Scenes.Select(s => s.Name);

    /// <summary>Every scene of the game: its name, its builder and the art it draws on.</summary>
    private static readonly (string Name, Action<SceneContext, GameContext> Build, string[] Assets)[] Scenes =
    [
        (ConsentSceneBuilder.SceneName, ConsentSceneBuilder.Build, ConsentSceneBuilder.Art),
        (nameof(SceneNames.MySplashScreen), SplashSceneBuilder.Build, UiArt.With("ui/splash_bg", "ui/splash_title", "ui/menu_logo")),
        (nameof(SceneNames.MyMainMenu), MainMenuSceneBuilder.Build, UiArt.With("ui/menu_bg", "ui/menu_logo", "ui/loading_bg")),
        (PlayerSelectionSceneBuilder.SceneName, PlayerSelectionSceneBuilder.Build, [.. UiArt.With("ui/selection_bg", "ui/loading_bg"), "players/"]),
        (LevelSelectionSceneBuilder.SceneName, LevelSelectionSceneBuilder.Build, LevelSelectionSceneBuilder.AssetPrefixes),
        (ContestLook.Lumora.Mode, ContestSceneBuilder.For<Lumora>(ContestLook.Lumora), ContestArt.Preloaded(ContestLook.Lumora)),
        (ContestLook.Sorelle.Mode, ContestSceneBuilder.For<Sorelle>(ContestLook.Sorelle), ContestArt.Preloaded(ContestLook.Sorelle)),
        (ContestLook.Tiravo.Mode, ContestSceneBuilder.For<Tiravo>(ContestLook.Tiravo), ContestArt.Preloaded(ContestLook.Tiravo)),

        // The level-play template's 3D demo; no menu leads there (open it with --scene MyGamePlay).
        (LevelPlaySceneBuilder.SceneName, LevelPlaySceneBuilder.Build, LevelPlaySceneBuilder.AssetPrefixes),
    ];
}
