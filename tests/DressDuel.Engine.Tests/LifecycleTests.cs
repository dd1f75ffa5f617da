/*
 * Checks when component callbacks run as scenes open, objects are hidden, shown or destroyed, and
 * the app pauses. Probe components write "tag:event" lines into a shared journal, and each test
 * compares that journal with the expected sequence. Tests that care about one phase clear the
 * journal first, so that entries from opening the scene don't mix in.
 */
using DressDuel.Engine.Core;

namespace DressDuel.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void Callbacks_run_in_documented_order_through_a_scene_and_its_replacement()
    {
        using var t = new TestHost();
        var journal = new List<string>();
        t.Open("A", c =>
        {
            var a = c.Root("a").AddComponent<Probe>();
            a.Journal = journal;
            a.Tag = "a";
            var b = c.Root("b").AddComponent<Probe>();
            b.Journal = journal;
            b.Tag = "b";
        });
        t.Host.Step();
        // Each phase finishes for both objects before the next begins: a and b are both loaded
        // before either is enabled, and both have started before the first update.
        Assert.Equal(["a:loaded", "b:loaded", "a:enabled", "b:enabled", "a:start", "b:start", "a:update", "b:update"], journal);

        journal.Clear();
        t.Open("B", _ => { });
        // No step is made here, so the last update of the old scene comes from opening the new
        // one. Teardown goes object by object instead of phase by phase: a is disabled and
        // destroyed before b is touched.
        Assert.Equal(["a:update", "b:update", "a:disabled", "a:destroyed", "b:disabled", "b:destroyed"], journal);
    }

    [Fact]
    public void Hiding_a_parent_disables_the_subtree_and_showing_it_enables_again_without_a_second_start()
    {
        using var t = new TestHost();
        var journal = new List<string>();
        GameObject parent = null!;
        t.Open("A", c =>
        {
            parent = c.Root("parent");
            var child = parent.CreateChild("child").AddComponent<Probe>();
            child.Journal = journal;
            child.Tag = "c";
        });
        t.Host.Step();
        parent.SetActive(false);
        // A frame runs while the parent is hidden. The journal shows no update for it, so three
        // steps give only two updates.
        t.Host.Step();
        parent.SetActive(true);
        t.Host.Step();
        Assert.Equal(["c:loaded", "c:enabled", "c:start", "c:update", "c:disabled", "c:enabled", "c:update"], journal);
    }

    [Fact]
    public void Updates_run_in_drawing_order_and_skip_hidden_branches()
    {
        using var t = new TestHost();
        var journal = new List<string>();
        GameObject hidden = null!;
        t.Open("A", c =>
        {
            var root = c.Root("root");
            // The local function shares its name with the component type; inside the type argument
            // below, Probe still means the type.
            void Probe(GameObject o, string tag)
            {
                var p = o.AddComponent<Probe>();
                p.Journal = journal;
                p.Tag = tag;
            }

            Probe(root.CreateChild("a"), "a");
            hidden = root.CreateChild("hidden");
            Probe(hidden.CreateChild("b"), "b");
            var c2 = root.CreateChild("c");
            Probe(c2, "c");
            Probe(c2.CreateChild("d"), "d");
        });
        t.Host.Step();
        hidden.SetActive(false);
        // Drops the entries of the first frame and of the hiding itself, leaving only the updates
        // of the next frame.
        journal.Clear();
        t.Host.Step();
        Assert.Equal(["a:update", "c:update", "d:update"], journal);
    }

    [Fact]
    public void An_object_made_under_a_hidden_parent_loads_only_when_shown()
    {
        using var t = new TestHost();
        var journal = new List<string>();
        GameObject panel = null!;
        t.Open("A", c =>
        {
            panel = c.Root("panel");
            panel.SetActive(false);
            var p = panel.CreateChild("x").AddComponent<Probe>();
            p.Journal = journal;
            p.Tag = "x";
        });
        t.Host.Step(3);
        Assert.Empty(journal);
        panel.SetActive(true);
        // Loading and enabling happen inside SetActive, before another frame runs. Start is not in
        // the list, as it waits for a frame.
        Assert.Equal(["x:loaded", "x:enabled"], journal);
    }

    [Fact]
    public void Destroy_is_committed_at_the_end_of_the_frame_and_stops_routines_and_calls()
    {
        using var t = new TestHost();
        var journal = new List<string>();
        Probe p = null!;
        t.Open("A", c =>
        {
            p = c.Root("p").AddComponent<Probe>();
            // Tag is left unset, so this probe's entries begin with the colon.
            p.Journal = journal;
        });
        var calls = 0;
        p.Invoke("later", () => calls++, 0.5f);
        p.GameObject.Destroy();
        // Destroy only marks the object; it remains usable until the frame ends.
        Assert.False(p.GameObject.IsDestroyed);
        t.Host.Step();
        Assert.True(p.GameObject.IsDestroyed);
        Assert.Empty(t.Runtime.World.ActiveScene.Roots);
        // The call was due after 0.5 seconds, so running a full second shows that it was dropped
        // and not merely late.
        t.Host.RunSeconds(1);
        Assert.Equal(0, calls);
        Assert.Contains(":destroyed", journal);
    }

    [Fact]
    public void App_pause_reaches_active_components_once_per_change()
    {
        using var t = new TestHost();
        var journal = new List<string>();
        t.Open("A", c =>
        {
            var p = c.Root("p").AddComponent<Probe>();
            p.Journal = journal;
        });
        journal.Clear();
        t.Runtime.NotifyAppPause(true);
        // The second identical notice changes nothing and must not reach the component again.
        t.Runtime.NotifyAppPause(true);
        t.Runtime.NotifyAppPause(false);
        Assert.Equal([":paused", ":resumed"], journal);
        Assert.False(t.Runtime.App.IsPaused);
    }

    [Fact]
    public void An_exception_in_an_update_is_logged_and_fails_the_frame_in_test_mode()
    {
        using var t = new TestHost();
        t.Open("A", c => c.Root("p").AddComponent<Probe>().OnUpdateDo = _ => throw new InvalidOperationException("boom"));
        // Only the step is expected to throw: an exception while the scene opens would fail the
        // test. The log entry must still name the component and its path.
        var e = Assert.Throws<InvalidOperationException>(() => t.Host.Step());
        Assert.Contains("boom", e.Message);
        Assert.Contains(t.Host.Log.Recent, l => l.Message.Contains("Probe on /p failed"));
    }
}
