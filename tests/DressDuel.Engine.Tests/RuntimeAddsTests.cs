/*
 * Checks when objects and components made or destroyed in a running scene take effect. Requests
 * are gathered and carried out at a commit point, where destroys go before adds and each callback
 * phase finishes for the whole batch before the next. The tests read that order from a shared
 * journal, or from values a component records as it loads.
 */
using System.Collections;
using DressDuel.Engine.Core;
using DressDuel.Engine.Routines;

namespace DressDuel.Engine.Tests;

/// <summary>Objects and components made while a scene runs, and destroys asked for mid-frame.</summary>
public class RuntimeAddsTests
{
    /// <summary>Shows <see cref="Target"/> once <see cref="Seconds"/> have passed since it was enabled.</summary>
    private sealed class ShowAfter : Component
    {
        public GameObject? Target;
        public float Seconds;
        /// <summary>
        /// Stays at -1 until OnLoaded runs, which tells "not loaded yet" apart from a real delay.
        /// </summary>
        public float SecondsSeenAtLoad = -1;

        protected override void OnLoaded() => SecondsSeenAtLoad = Seconds;

        protected override void OnEnabled() => StartRoutine(Show());

        private IEnumerator Show()
        {
            yield return Wait.Seconds(Seconds);
            Target?.SetActive(true);
        }
    }

    [Fact]
    public void A_component_added_while_the_scene_runs_gets_its_callbacks_after_its_creator_set_its_fields()
    {
        using var t = new TestHost();
        GameObject target = null!;
        t.Open("A", c =>
        {
            target = c.Root("target");
            target.SetActive(false);
        });
        // The fields are set after AddComponent returns, so this works only because loading waits
        // for the next frame.
        var added = t.Runtime.World.CreateObject("timer").AddComponent<ShowAfter>();
        added.Target = target;
        added.Seconds = 2;
        t.Host.RunSeconds(1);
        Assert.Equal(2, added.SecondsSeenAtLoad);
        Assert.False(target.ActiveSelf);
        // The total comes to 2.1 seconds, just past the delay of 2; after the first second the
        // target was still hidden.
        t.Host.RunSeconds(1.1);
        Assert.True(target.ActiveSelf);

        // Even with an initialiser on a live object, loading does not happen inside the call, so
        // the value is -1 until the step.
        var initialised = target.AddComponent<ShowAfter>(s => s.Seconds = 5);
        Assert.Equal(-1, initialised.SecondsSeenAtLoad);
        t.Host.Step();
        Assert.Equal(5, initialised.SecondsSeenAtLoad);
    }

    [Fact]
    public void Adds_made_in_an_update_commit_as_one_batch_after_the_updates_and_start_next_frame()
    {
        using var t = new TestHost();
        var journal = new List<string>();
        Probe maker = null!;
        t.Open("A", c =>
        {
            maker = c.Root("maker").AddComponent<Probe>();
            maker.Journal = journal;
            maker.Tag = "m";
        });
        t.Host.Step();
        maker.OnUpdateDo = self =>
        {
            // Clears itself so that the second frame makes no more objects.
            self.OnUpdateDo = null;
            foreach (var tag in new[] { "x", "y" })
            {
                var p = self.Runtime.World.CreateObject(tag).AddComponent<Probe>();
                p.Journal = journal;
                p.Tag = tag;
                journal.Add(tag + ":made");
            }
        };
        journal.Clear();
        // The first frame makes both objects and, after the updates, loads and enables them. The
        // second begins with their starts, then updates the maker, x and y.
        t.Host.Step(2);
        Assert.Equal(
            ["m:update", "x:made", "y:made", "x:loaded", "y:loaded", "x:enabled", "y:enabled", "x:start", "y:start", "m:update", "x:update", "y:update"],
            journal);
    }

    [Fact]
    public void Destroys_and_adds_from_routines_and_callbacks_wait_for_the_commit_point_destroys_first()
    {
        using var t = new TestHost();
        var journal = new List<string>();
        Probe victim = null!;
        Probe owner = null!;
        t.Open("A", c =>
        {
            owner = c.Root("owner").AddComponent<Probe>();
            victim = c.Root("victim").AddComponent<Probe>();
            victim.Journal = journal;
            victim.Tag = "v";
        });
        t.Host.Step();
        IEnumerator Body()
        {
            // Puts the rest of the body into the step below, after the journal has been cleared.
            yield return null;
            victim.GameObject.Destroy();
            var p = victim.GameObject.AddComponent<Probe>();
            p.Journal = journal;
            p.Tag = "late";
            journal.Add("asked");
            // Destroy only records the request here; the object counts as destroyed after the
            // commit.
            Assert.False(victim.GameObject.IsDestroyed);
        }

        owner.StartRoutine(Body());
        journal.Clear();
        t.Host.Step();
        // The component added to an object being destroyed never comes to life.
        Assert.Equal(["v:update", "asked", "v:disabled", "v:destroyed"], journal);
        Assert.True(victim.GameObject.IsDestroyed);
    }

    [Fact]
    public void An_object_made_and_destroyed_in_the_same_frame_gets_no_callbacks()
    {
        using var t = new TestHost();
        var journal = new List<string>();
        t.Open("A", _ => { });
        var o = t.Runtime.World.CreateObject("brief");
        o.AddComponent<Probe>().Journal = journal;
        // Both requests meet at the same commit point, so the object ends without ever loading,
        // and no disabled or destroyed callback runs either.
        o.Destroy();
        t.Host.Step();
        Assert.Empty(journal);
        Assert.True(o.IsDestroyed);
    }
}
