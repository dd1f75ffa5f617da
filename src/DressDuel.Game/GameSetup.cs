using DressDuel.Engine.Core;
using DressDuel.Game.Ads;
using DressDuel.Game.Content;
using DressDuel.Game.Contest;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;
using DressDuel.Platform.Ads;
using DressDuel.Platform.Ads.Simulation;
using DressDuel.Platform.Analytics;
using DressDuel.Platform.Gallery;
using SceneNames = DressDuel.Game.Scenes.Scenes;

namespace DressDuel.Game;

/// <summary>Wires the game into a runtime: its services, its scenes, and the first scene.</summary>
public static class GameSetup
{
    public const string FirstScene = ConsentSceneBuilder.SceneName;

    /// <summary>Told to the player when an outside link (rate us, more games, privacy) cannot be opened.</summary>
    public const string LinkFailedNotice = "Can't open the link: no web browser was found";

    /// <param name="gallery">Where outfit photos go; by default the album folders in the user's pictures folder.</param>
    /// <param name="ads">How the simulated ad networks behave; by default they start but never fill.</param>
    public static void Install(Runtime runtime, IAnalyticsSdk analytics, GallerySaver? gallery = null, AdProfile? ads = null)
    {
        runtime.Services.Set(gallery ?? new GallerySaver(runtime.Log));
        runtime.Services.Set(analytics);
        runtime.App.LinkFailed += _ => Toast.Show(runtime, LinkFailedNotice);
        SimulatedAds.Install(runtime, ads ?? AdProfiles.Never, AdsLook.Style);
        SaveNotice.Attach(runtime);
        var scenes = runtime.Scenes;
        scenes.Register(ConsentSceneBuilder.SceneName, ConsentSceneBuilder.Build, "ui/");
        scenes.Register(nameof(SceneNames.MySplashScreen), SplashSceneBuilder.Build, "ui/");
        scenes.Register(nameof(SceneNames.MyMainMenu), MainMenuSceneBuilder.Build, "ui/");
        scenes.Register(PlayerSelectionSceneBuilder.SceneName, PlayerSelectionSceneBuilder.Build, "ui/", "players/");
        scenes.Register(LevelSelectionSceneBuilder.SceneName, LevelSelectionSceneBuilder.Build, LevelSelectionSceneBuilder.AssetPrefixes);
        scenes.Register(ContestLook.Lumora.Mode, ContestSceneBuilder.For<Lumora>(ContestLook.Lumora), ContestAssets(ContestLook.Lumora));
        scenes.Register(ContestLook.Sorelle.Mode, ContestSceneBuilder.For<Sorelle>(ContestLook.Sorelle), ContestAssets(ContestLook.Sorelle));
        scenes.Register(ContestLook.Tiravo.Mode, ContestSceneBuilder.For<Tiravo>(ContestLook.Tiravo), ContestAssets(ContestLook.Tiravo));
    }

    /// <summary>The art a contest scene draws on; the shared player portraits stand in for missing avatars.</summary>
    private static string[] ContestAssets(ContestLook look) => ["ui/", "fx/", "contest/", look.Prefix, "players/avatar_"];
}
