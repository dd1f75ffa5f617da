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
using DressDuel.Game.Widgets;
using DressDuel.Platform.Ads;
using DressDuel.Platform.Ads.Simulation;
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

    /// <param name="gallery">Where outfit photos go; by default the album folders in the user's pictures folder.</param>
    /// <param name="ads">How the simulated ad networks behave; by default they start but never fill.</param>
    public static void Install(Runtime runtime, IAnalyticsSdk analytics, GallerySaver? gallery = null, AdProfile? ads = null)
    {
        // What writes cut off in an earlier run left (of the save, the closet, the preferences)
        // goes before anything in the folder is read or written, the consent answer included.
        runtime.Files.RemoveLeftovers();
        runtime.Services.Set(gallery ?? new GallerySaver(runtime.Log));
        runtime.Services.Set(analytics);
        runtime.App.LinkFailed += _ => Toast.Show(runtime, LinkFailedNotice);
        SimulatedAds.Install(runtime, ads ?? AdProfiles.Never, AdsLook.Style);
        SaveNotice.Attach(runtime);
        CrashNotice.Attach(runtime);
        foreach (var (name, build, assets) in Scenes)
            runtime.Scenes.Register(name, build, assets);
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
    private static readonly (string Name, SceneBuilder Build, string[] Assets)[] Scenes =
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
