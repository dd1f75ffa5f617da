/*
 * Checks the points where work from outside meets the frame loop: posted actions, waiting
 * routines, the clock, the overlay scene, owned textures and per-runtime services. Most tests open
 * a scene with one probe, set something up between frames, then step the host and look at what
 * that frame did. Other threads are joined before the next step, so the results do not depend on
 * timing.
 */
using System.Collections;
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Imaging;
using DressDuel.Engine.Input;
using DressDuel.Engine.Routines;
using DressDuel.Engine.UI;

namespace DressDuel.Engine.Tests;

/// <summary>How outside work reaches the frame loop, the overlay, owned textures and per-runtime state.</summary>
public class RuntimeSeamsTests
{
    /// <summary>
    /// The builder runs before TestHost.Open returns, so the probe is already assigned when it is
    /// handed back.
    /// </summary>
    private static Probe Open(TestHost t)
    {
        Probe p = null!;
        t.Open("A", c => p = c.Root("p").AddComponent<Probe>());
        return p;
    }

    [Fact]
    public void Posted_actions_run_on_the_frame_thread_at_the_start_of_the_next_frame_in_order()
    {
        using var t = new TestHost();
        var p = Open(t);
        var frameThread = Environment.CurrentManagedThreadId;
        var ran = new List<(int Value, int Thread, long Frame)>();
        var updatesBefore = -1;
        // Records how many posted actions had run by the time of the probe's update; 4 shows that
        // they came first.
        p.OnUpdateDo = _ => updatesBefore = ran.Count;
        // Posting only queues: all four threads have ended by the next line, yet nothing has run.
        // Their order depends on the threads, so the checks below look at count, thread and frame.
        OnOtherThreads(4, i => t.Runtime.Post(() => ran.Add((i, Environment.CurrentManagedThreadId, t.Runtime.Time.FrameCount))));
        Assert.Empty(ran);

        // The outer action posts another while the queue is being run. The inner one must wait a
        // frame, so the first step leaves four entries and 99 arrives in the second. This keeps an
        // action that posts itself again from holding up a frame forever.
        t.Runtime.Post(() => t.Runtime.Post(() => ran.Add((99, Environment.CurrentManagedThreadId, t.Runtime.Time.FrameCount))));
        var frame = t.Runtime.Time.FrameCount + 1;
        t.Host.Step();
        Assert.Equal(4, ran.Count);
        Assert.Equal(4, updatesBefore);
        Assert.All(ran, r => Assert.Equal((frameThread, frame), (r.Thread, r.Frame)));
        t.Host.Step();
        Assert.Equal((99, frame + 1), (ran[^1].Value, ran[^1].Frame));
    }

    [Fact]
    public void A_routine_waits_for_outside_work_and_resumes_on_the_frame_thread_with_its_result_or_fault()
    {
        using var t = new TestHost();
        var p = Open(t);
        var frameThread = Environment.CurrentManagedThreadId;
        var answer = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        var failing = new TaskCompletionSource<string>();
        var seen = new List<string>();
        IEnumerator Body(Task<string> task)
        {
            yield return Wait.Until(task);
            // A task wraps its fault in an AggregateException, so the message comes from the inner
            // exception. A failed task resumes the routine just as a finished one does, and the
            // body must check which it was.
            seen.Add(task.IsCompletedSuccessfully ? task.Result : task.Exception!.InnerException!.Message);
            seen.Add(Environment.CurrentManagedThreadId == frameThread ? "frame thread" : "other thread");
        }

        p.StartRoutine(Body(answer.Task));
        p.StartRoutine(Body(failing.Task));
        t.Host.Step(5);
        Assert.Empty(seen);
        // Completes the first task on another thread. The routine must still resume inside Step on
        // the frame thread, not where the result was set.
        OnOtherThreads(1, _ => answer.SetResult("feed"));
        failing.SetException(new IOException("refused"));
        t.Host.Step();
        Assert.Equal(["feed", "frame thread", "refused", "frame thread"], seen);
    }

    [Fact]
    public void A_routine_waits_until_a_condition_holds_and_a_failing_condition_ends_only_that_routine()
    {
        // Errors are not thrown here, so the failing condition can be looked for in the log while
        // the other routine goes on.
        using var t = new TestHost(throwOnErrors: false);
        var p = Open(t);
        var ready = false;
        var resumedAt = -1L;
        IEnumerator Body()
        {
            yield return Wait.Until(() => ready);
            resumedAt = t.Runtime.Time.FrameCount;
        }

        IEnumerator Broken()
        {
            yield return Wait.Until(() => throw new InvalidOperationException("bad"));
        }

        p.StartRoutine(Body());
        var broken = p.StartRoutine(Broken());
        t.Host.Step(3);
        ready = true;
        t.Host.Step();
        // The condition turned true between frames, and the routine resumes in the very next one,
        // not a frame later.
        Assert.Equal(t.Runtime.Time.FrameCount, resumedAt);
        Assert.False(broken.IsRunning);
        Assert.Contains(t.Host.Log.Recent, l => l.Message.Contains("Wait condition") && l.Message.Contains("bad"));
    }

    [Fact]
    public void The_paused_game_clock_freezes_game_time_while_real_time_runs_and_scene_time_scale_does_not_undo_it()
    {
        using var t = new TestHost();
        var p = Open(t);
        bool game = false, real = false;
        IEnumerator After(Wait w, Action done)
        {
            yield return w;
            done();
        }

        t.Runtime.Time.Paused = true;
        p.StartRoutine(After(Wait.Seconds(0.5f), () => game = true));
        p.StartRoutine(After(Wait.RealSeconds(0.5f), () => real = true));
        // Taken after pausing, to show that a full second of frames adds nothing to game time.
        var gameTime = t.Runtime.Time.Time;
        t.Host.RunSeconds(1);
        Assert.Equal((false, true), (game, real));
        Assert.Equal(gameTime, t.Runtime.Time.Time);
        t.Runtime.Time.Paused = false;
        // The paused second counted for nothing, so the whole 0.5 seconds are still to run; 0.6
        // covers them.
        t.Host.RunSeconds(0.6);
        Assert.True(game);
    }

    [Fact]
    public void The_runtime_reads_its_hosts_clock_once_per_frame()
    {
        using var t = new TestHost();
        Open(t);
        var real = t.Runtime.Time.RealTime;
        t.Host.Clock.Advance(0.1);
        // Frames are run directly here so that only the test moves the clock. The first takes in
        // the 0.1 seconds, and the second, with no advance, must add no time.
        t.Runtime.RunFrame();
        Assert.Equal(real + 0.1, t.Runtime.Time.RealTime, 6);
        t.Runtime.RunFrame();
        Assert.Equal(real + 0.1, t.Runtime.Time.RealTime, 6);
    }

    [Fact]
    public void The_overlay_is_drawn_last_hit_tested_first_blocks_what_it_covers_and_outlives_scenes()
    {
        using var t = new TestHost();
        var clicks = new List<string>();
        t.Open("A", c =>
        {
            var o = c.Root("Play");
            o.Size = new Vector2(400, 200);
            o.AddComponent<Image>();
            o.AddComponent<Button>().AddListener(() => clicks.Add("scene"));
        });
        var cover = t.Runtime.World.CreateObject("Ad", scene: t.Runtime.World.OverlayScene);
        // Covers the whole canvas with an image that has no button, so a blocked tap shows that
        // the cover itself stops it.
        cover.Size = t.Runtime.Canvas.Size;
        cover.AddComponent<Image>();
        t.Host.Step();
        Assert.Equal("Ad", t.Runtime.World.DrawRoots().Last().Name);

        Tap(t, t.Runtime.Canvas.Size / 2);
        Assert.Empty(clicks);
        // An inactive cover no longer takes taps, so the same tap now reaches the button beneath.
        cover.SetActive(false);
        Tap(t, t.Runtime.Canvas.Size / 2);
        Assert.Equal(["scene"], clicks);

        // Opening another scene clears the old one but must leave the overlay's object in place.
        t.Open("B", _ => { });
        Assert.False(cover.IsDestroyed);
        Assert.Same(cover, t.Runtime.World.OverlayScene.Roots.Single());
    }

    [Fact]
    public void A_texture_made_at_run_time_is_freed_with_the_component_that_owns_it()
    {
        using var t = new TestHost();
        var p = Open(t);
        var before = t.Host.Graphics.LiveTextureCount;
        var photo = p.Own(t.Runtime.Graphics.CreateTexture("photo", new RgbaImage(8, 8)));
        var replaced = p.Own(t.Runtime.Graphics.CreateTexture("old", new RgbaImage(8, 8)));
        // Frees one of the two textures early, which leaves the count one above where it began.
        p.ReleaseOwned(replaced);
        Assert.True(replaced.IsReleased);
        Assert.Equal(before + 1, t.Host.Graphics.LiveTextureCount);

        // Leaving the scene destroys the probe, and the texture it still owns goes with it,
        // bringing the count back to the start.
        t.Open("B", _ => { });
        Assert.True(photo.IsReleased);
        Assert.Equal(before, t.Host.Graphics.LiveTextureCount);
    }

    private sealed class Keeper : PersistentSingleton<Keeper>;

    [Fact]
    public void Each_runtime_has_its_own_services_and_persistent_singletons()
    {
        using var first = new TestHost();
        first.Open("A", c => c.Root("Keeper").AddComponent<Keeper>());
        var kept = Keeper.Instance;
        Assert.NotNull(kept);
        first.Runtime.Services.Set(new List<int> { 1 });

        using var second = new TestHost();
        // Making a second runtime makes it the current one, and Instance looks in the current
        // runtime, so the first keeper is no longer found.
        Assert.Same(second.Runtime, Runtime.Current);
        Assert.Null(Keeper.Instance);
        Assert.False(second.Runtime.Services.TryGet<List<int>>(out _));
        second.Open("A", c => c.Root("Keeper").AddComponent<Keeper>());
        Assert.NotSame(kept, Keeper.Instance);

        // Running a frame makes its runtime current again, so Instance leads back to the first
        // keeper.
        first.Host.Step();
        Assert.Same(kept, Keeper.Instance);
        Assert.Same(kept, Keeper.In(first.Runtime));
    }

    /// <summary>
    /// Returns only when all the work is done. ToList makes the threads once, so the ones joined
    /// are the ones started.
    /// </summary>
    private static void OnOtherThreads(int count, Action<int> work)
    {
        var threads = Enumerable.Range(0, count).Select(i => new Thread(() => work(i))).ToList();
        threads.ForEach(th => th.Start());
        threads.ForEach(th => th.Join());
    }

    /// <summary>
    /// Press and release are handled in the same frame, so the listeners have run by the time this
    /// returns.
    /// </summary>
    private static void Tap(TestHost t, Vector2 at)
    {
        t.Runtime.Input.Enqueue(new PointerEvent(PointerKind.Down, at));
        t.Runtime.Input.Enqueue(new PointerEvent(PointerKind.Up, at));
        t.Host.Step();
    }
}
