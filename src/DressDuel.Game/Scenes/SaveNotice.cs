using DressDuel.Engine.Core;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Scenes;

/// <summary>
/// Tells the player, once per run, that progress cannot be saved this time: the save file could
/// not be read (so nothing is written over it) or a save could not be written. The notice stays
/// over every scene until its OK is tapped.
/// </summary>
public static class SaveNotice
{
    public const string PanelName = "SaveNoticePanel";
    public const string Title = "Progress not saved";
    public const string Body = "Your progress cannot be saved this time.\nYou can play on; what was saved\nbefore is left as it was.";

    public static void Attach(GameContext game) =>
        game.SaveFile.Guard.CannotSave += () => Show(game.Runtime);

    private static void Show(Runtime runtime)
    {
        var c = new SceneContext(runtime, runtime.World.OverlayScene);
        var root = c.Root("SaveNotice");
        root.Size = Kit.Canvas;
        Kit.Notice(c, root, PanelName, Title, Body, root.Destroy).SetActive(true);
    }
}
