using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Scenes.AlreadyRunning;

/// <summary>The one scene a second copy of the game shows: the game is already running; OK quits.</summary>
public static class AlreadyRunningSceneBuilder
{
    public const string SceneName = "AlreadyRunning";
    public const string Message = "DressDuel is already running.\nOnly one copy can play at a time;\nswitch to the open one.";

    /// <summary>Registers the scene on a runtime that runs nothing else, and opens it.</summary>
    public static void Install(Runtime runtime)
    {
        runtime.Scenes.Register(SceneName, Build, "ui/");
        runtime.World.LoadScene(SceneName);
    }

    private static void Build(SceneContext c)
    {
        var screen = Kit.Screen(c, "Canvas", "ui/consent_bg", Color.Hex("#FFE1EE"), Color.Hex("#E3D3FA"));
        Kit.Notice(c, screen, "AlreadyRunningPanel", "Already running", Message, c.Runtime.App.Quit).SetActive(true);
    }
}
