using DressDuel.Engine.Core;
using DressDuel.Game.Ads;
using DressDuel.Game.Content;
using DressDuel.Game.State;
using DressDuel.Platform.Analytics;
using SceneNames = DressDuel.Game.Scenes.Scenes;

namespace DressDuel.Game;

/// <summary>Wires the game into a runtime: its services, its scenes, and the first scene.</summary>
public static class GameSetup
{
    public const string FirstScene = ConsentSceneBuilder.SceneName;

    public static void Install(Runtime runtime, IAnalyticsSdk analytics)
    {
        ZEP_SaveLoad.Configure(runtime.Files, runtime.Log);
        ZEP_AdsManager.Log = runtime.Log;
        LogEvents.Sdk = analytics;
        var scenes = runtime.Scenes;
        scenes.Register(ConsentSceneBuilder.SceneName, ConsentSceneBuilder.Build, "ui/");
        scenes.Register(nameof(SceneNames.MySplashScreen), SplashSceneBuilder.Build, "ui/");
        scenes.Register(nameof(SceneNames.MyMainMenu), MainMenuSceneBuilder.Build, "ui/");
        scenes.Register(PlayerSelectionSceneBuilder.SceneName, PlayerSelectionSceneBuilder.Build, "ui/", "players/");
        scenes.Register(LevelSelectionSceneBuilder.SceneName, LevelSelectionSceneBuilder.Build, LevelSelectionSceneBuilder.AssetPrefixes);
    }

    /// <summary>Forgets the per-process records, as a restart does; for running many games in one process.</summary>
    public static void ResetProcessState()
    {
        SaveData.ResetForNewProcess();
        GameManager.ResetForNewProcess();
    }
}
