using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Storage;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Scenes;

/// <summary>
/// Tells the player, at the first start after a crash and only then, that the game closed
/// unexpectedly and where the report of it is. The notice stays over every scene until its OK is
/// tapped; the progress saved before the crash plays on as it was.
/// </summary>
public static class CrashNotice
{
    public const string PanelName = "CrashNoticePanel";
    public const string Title = "Sorry, DressDuel closed";
    public const string Body = "The game closed unexpectedly last time.\nYour progress is kept. A report of what\nhappened, to send to us, is in";

    public static void Attach(Runtime runtime)
    {
        // Shown from the first frame on: a window host sets the game up while its window opens.
        if (runtime.Services.TryGet<CrashReports>(out var crashes) && crashes.TakeUntold() is { } report)
            runtime.Post(() => Show(runtime, report));
    }

    private static void Show(Runtime runtime, string report)
    {
        runtime.Log.Info($"Telling the player of the crash report {report}");
        var panel = Kit.OverlayNotice(runtime, PanelName, Title, Body);
        Kit.Label(panel.Find("Card")!, "Report", FolderText.ForPlayer(report), Kit.SmallSize, new Vector2(0, -72), new Vector2(820, 60), Kit.Accent, FontStyle.TextBold);
    }
}
