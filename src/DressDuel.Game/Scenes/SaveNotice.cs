using DressDuel.Engine.Core;
using DressDuel.Engine.Storage;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Scenes;

/// <summary>
/// Tells the player, once per run and file, that something cannot be saved this time: the
/// progress, the closet, the record of wins or the preferences (the consent answer among them). Each file's notice
/// comes the first time its file could not be read (so nothing is written over it) or a write to
/// it failed, and stays over every scene until its OK is tapped.
/// </summary>
public static class SaveNotice
{
    public const string PanelName = "SaveNoticePanel";
    public const string Title = "Progress not saved";
    public const string Body = "Your progress cannot be saved this time.\nYou can play on; what was saved\nbefore is left as it was.";

    public const string ClosetPanelName = "ClosetNoticePanel";
    public const string ClosetTitle = "Closet not saved";
    public const string ClosetBody = "Your closet cannot be saved this time.\nLooks you keep now last until you\nclose the game; saved ones stay.";

    public const string RecordPanelName = "RecordNoticePanel";
    public const string RecordTitle = "Wins not saved";
    public const string RecordBody = "Your record of wins cannot be saved\nthis time. You can play on; the wins\nsaved before are left as they were.";

    public const string PreferencesPanelName = "PreferencesNoticePanel";
    public const string PreferencesTitle = "Settings not kept";
    public const string PreferencesBody = "Your answer to the notice and your\nsettings cannot be kept this time:\nthe notice will ask again next time.";

    public static void Attach(Runtime runtime)
    {
        AttachTo(runtime, ZEP_SaveLoad.FileName, PanelName, Title, Body);
        AttachTo(runtime, Closet.FileName, ClosetPanelName, ClosetTitle, ClosetBody);
        AttachTo(runtime, WinRecord.FileName, RecordPanelName, RecordTitle, RecordBody);
        AttachTo(runtime, Preferences.FileName, PreferencesPanelName, PreferencesTitle, PreferencesBody);
    }

    // Posted: a write can fail off the frame thread (the window's placement is written as it closes).
    private static void AttachTo(Runtime runtime, string fileName, string panel, string title, string body) =>
        runtime.Files.Guarded(fileName).CannotSave += () => runtime.Post(() => Kit.OverlayNotice(runtime, panel, title, body));
}
