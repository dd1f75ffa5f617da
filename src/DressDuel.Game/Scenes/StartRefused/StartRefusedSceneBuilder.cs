using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Scenes.StartRefused;

/// <summary>
/// The one scene a copy of the game shows when it goes no further than the data folder's lock:
/// why it does not start; OK quits.
/// </summary>
public static class StartRefusedSceneBuilder
{
    public const string SceneName = "StartRefused";

    public const string AlreadyRunningTitle = "Already running";
    public const string AlreadyRunningMessage = "DressDuel is already running.\nOnly one copy can play at a time;\nswitch to the open one.";

    public const string NoLockTitle = "Can't start";
    public const string NoLockMessage = "DressDuel cannot lock its data folder,\nso it cannot keep your progress safe.\nCheck that its folder can be written to.";

    /// <summary>Registers the scene on a runtime that runs nothing else, and opens it.</summary>
    public static void Install(Runtime runtime, string title, string message)
    {
        runtime.Scenes.Register(SceneName, c => Build(c, title, message), "ui/");
        runtime.LoadScene(SceneName);
    }

    private static void Build(SceneContext c, string title, string message)
    {
        var screen = Kit.Screen(c, "Canvas", "ui/consent_bg", Color.Hex("#FFE1EE"), Color.Hex("#E3D3FA"));
        Kit.Notice(c, screen, "StartRefusedPanel", title, message, c.Runtime.App.Quit).SetActive(true);
    }
}
