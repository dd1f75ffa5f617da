/*
 * Drives scene changes through a TestHost and checks what the world, the asset store and the log
 * hold afterwards. A test opens or registers scenes with builder lambdas, asks for a load, steps
 * frames, and then reads the runtime. Builders hand objects out through captured locals, so those
 * locals are usable only once the builder has run. The two texture tests write a manifest to a
 * fresh temporary folder and compare texture counts before and after a switch, so their numbers
 * depend on how many names went into it.
 */
using System.Collections;
using DressDuel.Engine.Core;
using DressDuel.Engine.UI;

namespace DressDuel.Engine.Tests;

public class SceneTests
{
    /// <summary>
    /// Writes a manifest with one 4 by 4 sprite per name, and no image files. The return value is
    /// the assets folder, not its art subfolder, because that is what TestHost takes as its asset
    /// root. Names go into the JSON unescaped, so they must not contain quotes or backslashes.
    /// </summary>
    private static string WriteArt(string folder, params string[] names)
    {
        var art = Path.Combine(folder, "assets", "art");
        Directory.CreateDirectory(art);
        var entries = names.Select(n => $$"""{"name":"{{n}}","file":"{{n}}.png","width":4,"height":4,"x":0,"y":0,"canvasWidth":4,"canvasHeight":4}""");
        File.WriteAllText(Path.Combine(art, "manifest.json"), "{\"sprites\":[" + string.Join(",", entries) + "]}");
        return Path.Combine(folder, "assets");
    }

    [Fact]
    public void A_persistent_object_survives_scene_changes_and_is_drawn_after_the_scene()
    {
        using var t = new TestHost();
        GameObject music = null!;
        t.Open("A", c =>
        {
            music = c.Root("Music");
            c.Runtime.World.MarkPersistent(music);
            c.Root("a");
        });
        t.Open("B", c => c.Root("b"));
        Assert.False(music.IsDestroyed);
        // Persistent roots come after those of the active scene, although Music was created first.
        Assert.Equal(["b", "Music"], t.Runtime.World.DrawRoots().Select(r => r.Name));
        Assert.Equal("B", t.Runtime.World.ActiveScene.Name);
    }

    private sealed class Keeper : PersistentSingleton<Keeper>;

    [Fact]
    public void A_later_copy_of_a_persistent_singleton_destroys_itself_and_the_first_plays_on()
    {
        using var t = new TestHost();
        Keeper? first = null;
        t.Open("A", c => first = c.Root("Keeper").AddComponent<Keeper>());
        t.Open("B", c => c.Root("Keeper").AddComponent<Keeper>());
        // The second Keeper has had a full frame by the time the roots are counted.
        t.Host.Step();

        Assert.Same(first, Keeper.Instance);
        Assert.Equal(["Keeper"], t.Runtime.World.DrawRoots().Select(r => r.Name));
    }

    [Fact]
    public void An_unknown_scene_or_a_failing_builder_keeps_the_current_scene_and_logs_why()
    {
        // The errors below are provoked on purpose and read from the log, so the host must not
        // throw on them.
        using var t = new TestHost(throwOnErrors: false);
        t.Open("A", c => c.Root("a"));
        t.Runtime.World.LoadScene("Nowhere");
        t.Host.Step();
        t.Runtime.Scenes.Register("Broken", _ => throw new InvalidOperationException("bad layout"));
        t.Runtime.World.LoadScene("Broken");
        t.Host.Step();
        // No step follows this call: a background load of an unknown name has to come back already
        // done and failed.
        var failed = t.Runtime.World.LoadSceneInBackground("Nowhere");
        Assert.Equal("A", t.Runtime.World.ActiveScene.Name);
        // The old root must outlive a builder that throws, so the old scene cannot be torn down
        // before the new one is built.
        Assert.False(t.Runtime.World.ActiveScene.Roots[0].IsDestroyed);
        Assert.True(failed.IsDone && failed.Failed);
        Assert.Contains(t.Host.Log.Recent, l => l.Message == "Scene 'Nowhere' is not registered; staying in 'A'");
        Assert.Contains(t.Host.Log.Recent, l => l.Message.Contains("Scene 'Broken' could not be built") && l.Message.Contains("bad layout"));
    }

    [Fact]
    public void A_background_load_reports_progress_then_switches_and_frees_what_the_old_scene_used()
    {
        var names = Enumerable.Range(0, 60).Select(i => $"big/{i:00}").Append("old/x").ToArray();
        using var t2 = new TestHost(assetRoot: WriteArt(Path.Combine(Path.GetTempPath(), "dd-art-" + Guid.NewGuid().ToString("N")), names));
        var rt = t2.Runtime;
        // The builder shows just big/00; the other 59 textures are loaded because their names
        // start with the "big/" prefix given here.
        rt.Scenes.Register("Big", c => c.Root("big").AddComponent<Image>().Sprite = c.Assets.Sprite("big/00"), "big/");
        var progress = new List<float>();
        SceneLoadOperation op = null!;
        t2.Open("Old", c =>
        {
            c.Root("old").AddComponent<Image>().Sprite = c.Assets.Sprite("old/x");
            var loader = c.Root("loader").AddComponent<Probe>();
            loader.StartRoutine(Load());
        });

        // Runs as a routine on an object of the old scene, taking one progress sample per frame
        // until the operation is done. It also sets op, which the assertions below read.
        IEnumerator Load()
        {
            op = rt.World.LoadSceneInBackground("Big");
            while (!op.IsDone)
            {
                progress.Add(op.Progress);
                yield return null;
            }
        }

        // The message is built even when the condition holds, so op must have been set by the time
        // RunUntil returns.
        Assert.True(t2.Host.RunUntil(() => rt.World.ActiveScene.Name == "Big", 200), string.Join("\n", t2.Host.Log.Recent.Select(l => l.Message).ToArray()) + $" p={op.Progress} n={progress.Count}");
        Assert.Equal(1f, op.Progress);
        Assert.True(progress.Count >= 3, string.Join(" ", progress));
        // Progress stays at or below 0.9 while loading and reads 1 only after the switch; the
        // sorted comparison below shows that it never goes back.
        Assert.All(progress, p => Assert.InRange(p, 0f, 0.9f));
        Assert.Equal(progress.Order(), progress);
        // 61 names were written: the 60 under big/ stay and old/x is freed with its scene.
        Assert.Equal(60, rt.Assets.LoadedTextureCount);
        Assert.Equal(60, t2.Host.Graphics.LiveTextureCount);
    }

    [Theory]
    [InlineData("Wardrobe", 3)] // the preload is through before the switch
    [InlineData("Wardrobe", 1)] // the switch comes first and takes what is left
    [InlineData("Elsewhere", 1)] // another scene: the preload stops and what it read is freed
    public void A_preload_hands_a_scene_its_textures_and_frees_what_it_does_not_use(string next, int framesBefore)
    {
        var names = Enumerable.Range(0, 60).Select(i => $"wardrobe/{i:00}").Append("menu/x").ToArray();
        using var t = new TestHost(assetRoot: WriteArt(Path.Combine(Path.GetTempPath(), "dd-art-" + Guid.NewGuid().ToString("N")), names));
        var rt = t.Runtime;
        var shown = new List<Image>();
        // AddRange runs the lazy Select, and that is what creates the two roots and fills shown.
        rt.Scenes.Register("Wardrobe", c => shown.AddRange(new[] { "wardrobe/00", "wardrobe/01" }.Select(n => c.Root(n).AddComponent<Image>(i => i.Sprite = c.Assets.Sprite(n)))), "wardrobe/");
        rt.Scenes.Register("Elsewhere", c => c.Root("elsewhere"));
        t.Open("Menu", c => c.Root("menu").AddComponent<Image>(i => i.Sprite = c.Assets.Sprite("menu/x")));

        rt.World.PreloadScene("Wardrobe");
        t.Host.Step(framesBefore);
        // Asks IsLoaded first so that the lookup does not itself bring the sprite in. Both
        // Wardrobe rows need it loaded by now, since a null here would not match the sprite shown
        // later.
        var preloaded = rt.Assets.IsLoaded("wardrobe/00") ? rt.Assets.Sprite("wardrobe/00") : null;
        rt.World.LoadScene(next);
        t.Host.Step();

        Assert.Equal(next, rt.World.ActiveScene.Name);
        // Wardrobe shows 2 of its 60 textures, so the other 58 and menu/x are freed. Elsewhere
        // shows none, so nothing is left.
        var kept = next == "Wardrobe" ? 2 : 0;
        Assert.Equal(kept, rt.Assets.LoadedTextureCount);
        Assert.Equal(kept, t.Host.Graphics.LiveTextureCount);
        if (next == "Wardrobe")
            Assert.Same(preloaded, shown[0].Sprite);
    }

    [Fact]
    public void Images_keep_the_fill_amount_within_zero_and_one()
    {
        var image = new Image();
        image.FillAmount = 1.7f;
        Assert.Equal(1f, image.FillAmount);
        image.FillAmount = -0.2f;
        Assert.Equal(0f, image.FillAmount);
    }
}
