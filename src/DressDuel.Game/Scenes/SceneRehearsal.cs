using DressDuel.Engine.Core;
using DressDuel.Engine.Hosting;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Storage;
using DressDuel.Engine.UI;
using DressDuel.Platform.Analytics;

namespace DressDuel.Game.Scenes;

/// <summary>
/// Builds a scene once, ahead, in a headless game of its own on a worker thread, while the loading
/// bar before it runs, and throws that game away. A scene's first build in a process costs several
/// times its later ones (loading its types, their static tables and code paths); rehearsed, the
/// real build and its first frame find them ready, and the renderer makes the glyphs of its texts
/// meanwhile. The rehearsal has its own runtime, services and scratch data folder, so it touches
/// nothing of the game being played. Only hosts with a GPU rehearse: headless runs have no first
/// frame to spare and stay as they were.
/// </summary>
public static class SceneRehearsal
{
    public static void Start(Runtime runtime, string scene)
    {
        if (!runtime.Graphics.DecodesTextures || !runtime.Scenes.Contains(scene))
            return;
        var (assets, manifest) = (runtime.Options.AssetRoot, runtime.Assets.Manifest);
        Task.Run(() =>
        {
            var texts = Rehearse(assets, scene, runtime.Log, manifest);
            runtime.Post(() =>
            {
                foreach (var (font, size) in texts)
                    runtime.PrepareText(font, size);
            });
        });
    }

    /// <summary>
    /// Builds the scene in a game of its own, over the game's art manifest when given rather than a
    /// copy read again; returns the styles and sizes of its texts.
    /// </summary>
    internal static HashSet<(FontStyle Font, float Size)> Rehearse(string assets, string scene, DebugLog gameLog, Engine.Assets.SpriteManifest? manifest = null)
    {
        var folder = Directory.CreateTempSubdirectory("dd-rehearsal-");
        try
        {
            using var log = new DebugLog(null, console: false);
            var host = new HeadlessHost(new RuntimeOptions { DataFolder = folder.FullName, AssetRoot = assets, Manifest = manifest }, log);
            GameSetup.Install(host.Runtime, new AnalyticsStandIn(null, log));
            host.Runtime.World.LoadScene(scene);
            host.Step();
            return Text.StylesIn(host.Runtime.World.ActiveScene);
        }
        catch (Exception e)
        {
            // Only the time saved is lost: the real build reports its own faults.
            gameLog.Warning($"Rehearsing scene '{scene}' failed: {e.Message}");
            return [];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
