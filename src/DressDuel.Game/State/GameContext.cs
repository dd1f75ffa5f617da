using DressDuel.Engine.Core;
using DressDuel.Game.Promo;
using DressDuel.Platform.Ads;
using DressDuel.Platform.Analytics;
using DressDuel.Platform.Gallery;

namespace DressDuel.Game.State;

/// <summary>
/// The running game's records and the outside services it was handed, made once when the game is
/// set up (the closet's file is read then) and handed to every scene builder, which gives each
/// controller what it uses. The class-level names the game's records are known by
/// (<see cref="SaveData.Instance"/>, <see cref="GameManager.Instance"/>, <see cref="Closet.Instance"/>,
/// <see cref="GamesInfo.Instance"/>, <see cref="LogEvents.Instance"/>, <see cref="ZEP_SaveLoad"/>)
/// are views over the context of the current runtime; one per runtime, so two runtimes never share
/// state.
/// </summary>
public sealed class GameContext
{
    public GameContext(Runtime runtime, AdNetworks ads, IAnalyticsSdk? analytics = null, IGallerySaver? gallery = null, IGalleryAlbums? albums = null)
    {
        Runtime = runtime;
        Save = new SaveData();
        SaveFile = new SavedGameFile(runtime.Files, Save);
        Session = new GameManager();
        Closet = Closet.Open(runtime.Files.Guarded(Closet.FileName));
        Record = WinRecord.Open(runtime.Files.Guarded(WinRecord.FileName));
        Feed = new GamesInfo();
        Ads = ads;
        Analytics = new LogEvents(analytics, () => runtime.Preferences);
        Gallery = gallery;
        Albums = albums;
        runtime.Services.Set(this);
        runtime.Services.Set(Feed);
    }

    public Runtime Runtime { get; }

    /// <summary>The progress record, read from its file by the first scene that starts.</summary>
    public SaveData Save { get; }

    public SavedGameFile SaveFile { get; }

    /// <summary>What lasts only while the process runs: the load-once flag and the picks handed between scenes.</summary>
    public GameManager Session { get; }

    public Closet Closet { get; }

    /// <summary>Contests won and lost, per mode and against each rival.</summary>
    public WinRecord Record { get; }

    /// <summary>What the remote feed delivered in this run (the defaults until it arrives).</summary>
    public GamesInfo Feed { get; }

    /// <summary>The three ad networks' SDKs.</summary>
    public AdNetworks Ads { get; }

    public LogEvents Analytics { get; }

    /// <summary>
    /// What the ad layer does when the player switches ads off, before the switch is saved (it
    /// hides the banner); set by the game's set-up, as the records here know nothing of the ads.
    /// </summary>
    public Action? AdsRemoved { get; set; }

    /// <summary>Where outfit photos go; none where the host has no gallery.</summary>
    public IGallerySaver? Gallery { get; }

    /// <summary>The gallery's albums read back (the lookbook's photos); none where the host has no gallery.</summary>
    public IGalleryAlbums? Albums { get; }

    /// <summary>The context of <paramref name="runtime"/>.</summary>
    public static GameContext Of(Runtime runtime) => runtime.Services.Get<GameContext>();

    /// <summary>The context of the runtime running on this thread: what the class-level views read.</summary>
    public static GameContext Current => Of(Runtime.Current);
}
