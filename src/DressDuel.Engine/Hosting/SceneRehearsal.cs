using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Storage;

namespace DressDuel.Engine.Hosting;

/// <summary>
/// Builds a scene once, ahead, in a headless runtime of its own on a worker thread, while the
/// loading screen before it runs, and throws that runtime away. A scene's first build in a process
/// costs several times its later ones (loading its types, their static tables and code paths);
/// rehearsed, the real build and its first frame find them ready, and the renderer makes the glyphs
/// of its texts meanwhile. The rehearsal has its own runtime, services and scratch data folder, so
/// it touches nothing of the game being played. Only hosts with a GPU rehearse: headless runs have
/// no first frame to spare.
/// </summary>
public static class SceneRehearsal
{
    /// <summary>
    /// Has <paramref name="runtime"/> rehearse the scenes it is asked to (<see cref="Runtime.RehearseScene"/>),
    /// each in a runtime that <paramref name="setUp"/> fills as the app fills its own (the scenes registered).
    /// </summary>
    public static void Attach(Runtime runtime, Action<Runtime> setUp)
    {
        if (!runtime.Graphics.DecodesTextures)
            return;
        var (assets, manifest) = (runtime.Options.AssetRoot, runtime.Assets.Manifest);
        runtime.SceneRehearsal = scene => Task.Run(() =>
        {
            var texts = Rehearse(assets, scene, setUp, runtime.Log, manifest);
            runtime.Post(() =>
            {
                foreach (var (font, size) in texts)
                    runtime.PrepareText(font, size);
            });
        });
    }

    /// <summary>
    /// Builds the scene in a runtime of its own, over the game's art manifest when given rather than
    /// a copy read and parsed again (each copy's garbage raised a contest's peak memory by several
    /// MiB); returns the styles and sizes of its texts.
    /// </summary>
    public static HashSet<(FontStyle Font, float Size)> Rehearse(string assets, string scene, Action<Runtime> setUp, DebugLog gameLog, Assets.SpriteManifest? manifest = null)
    {
        var folder = Directory.CreateTempSubdirectory("dd-rehearsal-");
        try
        {
            using var log = new DebugLog(null, console: false);
            var host = new HeadlessHost(new RuntimeOptions { DataFolder = folder.FullName, AssetRoot = assets, Manifest = manifest }, log);
            setUp(host.Runtime);
            host.Runtime.World.LoadScene(scene);
            host.Step();
            return Graphic.TextStylesIn(host.Runtime.World.ActiveScene);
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
