/*
 * Checks frame counting, routines and their waits, delayed calls, tweens, seeded random numbers
 * and the pace of the headless clock. Nearly every test makes its own TestHost, opens a one-object
 * scene, starts something on that object between frames and then steps the host by frames or
 * seconds. Time moves in frames of 1/60 s, so expected values are worked out from frame counts,
 * and ranges leave room for the frame in which something falls due. Results come back through
 * captured locals that routine bodies and callbacks write while the host steps.
 */
using System.Collections;
using System.Diagnostics;
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Hosting;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Routines;
using DressDuel.Engine.Timing;
using DressDuel.Engine.Tweens;
using DressDuel.Engine.UI;

namespace DressDuel.Engine.Tests;

public class TimingTests
{
    /// <summary>
    /// The probe is created inside the scene builder, which runs while t.Open loads the scene and
    /// steps a frame, so the local is set by the time it is returned. Each test therefore starts
    /// after at least one frame, and compares against a start value it reads itself rather than
    /// against zero.
    /// </summary>
    private static Probe Open(TestHost t)
    {
        Probe p = null!;
        t.Open("A", c => p = c.Root("p").AddComponent<Probe>());
        return p;
    }

    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_then_once_per_frame()
    {
        using var t = new TestHost();
        var p = Open(t);
        var steps = new List<long>();
        IEnumerator Body()
        {
            steps.Add(t.Runtime.Time.FrameCount);
            yield return null;
            steps.Add(t.Runtime.Time.FrameCount);
            yield return Wait.NextFrame;
            steps.Add(t.Runtime.Time.FrameCount);
        }

        var start = t.Runtime.Time.FrameCount;
        p.StartRoutine(Body());
        // Checked before any step: StartRoutine itself has run the body up to its first yield.
        Assert.Equal([start], steps);
        // Two steps use up the two waits; the third finds the body ended and must add nothing.
        t.Host.Step(3);
        Assert.Equal([start, start + 1, start + 2], steps);
    }

    /// <summary>
    /// One scaled second at half speed lasts 1 / 0.5 = 2 real seconds, while a real wait of one
    /// second stays at 1 whatever the scale.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 1.0)]
    [InlineData(0.5f, false, 2.0)]
    [InlineData(0.5f, true, 1.0)]
    public void Second_waits_follow_the_time_scale_unless_real(float scale, bool real, double expectedRealSeconds)
    {
        using var t = new TestHost();
        var p = Open(t);
        t.Runtime.Time.Scale.Set("test", scale);
        var doneAt = -1.0;
        IEnumerator Body()
        {
            yield return real ? Wait.RealSeconds(1) : Wait.Seconds(1);
            doneAt = t.Runtime.Time.RealTime;
        }

        var start = t.Runtime.Time.RealTime;
        p.StartRoutine(Body());
        t.Host.RunUntil(() => doneAt >= 0, 600);
        // The wait may end only on a frame, so it can be late by up to a frame; 1.5 frames (25 ms)
        // leaves room for rounding, and the lower bound forbids ending early.
        Assert.InRange(doneAt - start, expectedRealSeconds - 1e-6, expectedRealSeconds + (1.5 / 60));
    }

    [Fact]
    public void Time_scale_zero_freezes_scaled_waits_delayed_calls_and_tweens_but_not_real_waits()
    {
        using var t = new TestHost();
        var p = Open(t);
        t.Runtime.Time.Scale.Set("test", 0);
        bool scaled = false, real = false, called = false;
        p.StartRoutine(Flag(Wait.Seconds(0.1f), () => scaled = true));
        p.StartRoutine(Flag(Wait.RealSeconds(0.1f), () => real = true));
        p.Invoke("x", () => called = true, 0.1f);
        t.Runtime.Tweens.MoveTo(p.GameObject, new Vector3(100, 0, 0), 0.1f);
        // Ten times the length of the waits, so whatever is still pending afterwards is frozen and
        // not merely late.
        t.Host.RunSeconds(1);
        Assert.True(real);
        Assert.False(scaled);
        Assert.False(called);
        Assert.Equal(Vector3.Zero, p.GameObject.LocalPosition);

        static IEnumerator Flag(Wait w, Action set)
        {
            yield return w;
            set();
        }
    }

    [Fact]
    public void End_of_frame_wait_resumes_after_drawing_in_the_same_frame()
    {
        using var t = new TestHost();
        var p = Open(t);
        var frames = new List<long>();
        IEnumerator Body()
        {
            yield return Wait.EndOfFrame;
            frames.Add(t.Runtime.Time.FrameCount);
        }

        var now = t.Runtime.Time.FrameCount;
        p.StartRoutine(Body());
        t.Host.Step();
        // The routine starts between frames, so the step that raises the count to now + 1 is also
        // the one whose end resumes it. A resume put off to the next frame would leave the list
        // empty here.
        Assert.Equal([now + 1], frames);
    }

    [Fact]
    public void Nested_routines_run_to_their_end_and_an_unknown_yield_is_an_error()
    {
        // Errors must go to the log here: the bad yield below is provoked on purpose, and the test
        // reads its message from Log.Recent.
        using var t = new TestHost(throwOnErrors: false);
        var p = Open(t);
        var log = new List<string>();
        IEnumerator Inner()
        {
            log.Add("inner");
            yield return null;
            log.Add("inner-done");
        }

        IEnumerator Outer()
        {
            // Yielding an enumerator runs it as a nested routine, and the outer body goes on only
            // once that one has ended; this fixes the order of the log.
            yield return Inner();
            log.Add("outer");
            // An int is no kind of wait, so the routine ends here with an error and the line after
            // it is not reached.
            yield return 42;
            log.Add("never");
        }

        p.StartRoutine(Outer());
        t.Host.Step(3);
        Assert.Equal(["inner", "inner-done", "outer"], log);
        Assert.Contains(t.Host.Log.Recent, l => l.Message.Contains("unknown value"));
    }

    [Fact]
    public void A_routine_stops_with_its_owner_being_hidden()
    {
        using var t = new TestHost();
        var p = Open(t);
        var ticks = 0;
        IEnumerator Body()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }

        var handle = p.StartRoutine(Body());
        t.Host.Step(2);
        p.GameObject.SetActive(false);
        t.Host.Step(2);
        // One tick from StartRoutine and one from each of the two frames before hiding; the two
        // frames after it add none.
        Assert.Equal(3, ticks);
        Assert.False(handle.IsRunning);
    }

    /// <summary>
    /// Each row has waits that are no whole number of frames. 0.11 s is 6.6 frames, so rounding
    /// each wait up to 7 would end ten of them at 1.167 s, past the limit of about 1.117 s. 0.013 s
    /// is less than a frame, so 100 waits fit into 1.3 s (78 frames) only if some frames finish two
    /// of them.
    /// </summary>
    [Theory]
    [InlineData(10, 0.11f, false)]
    [InlineData(100, 0.013f, false)]
    [InlineData(10, 0.11f, true)]
    public void Chained_timed_waits_keep_overshoot_and_end_on_schedule(int count, float seconds, bool realTime)
    {
        using var t = new TestHost();
        var p = Open(t);
        var doneAt = -1.0;
        IEnumerator Body()
        {
            for (var i = 0; i < count; i++)
                yield return realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
            doneAt = t.Runtime.Time.Time;
        }

        var start = t.Runtime.Time.Time;
        p.StartRoutine(Body());
        t.Host.RunUntil(() => doneAt >= 0, 600);
        // The float is widened before multiplying, so the expected sum carries the same rounding
        // as the value given to the waits.
        var expected = count * (double)seconds;
        Assert.InRange(doneAt - start, expected - 1e-6, expected + (1.0 / 60) + 1e-6);
    }

    [Fact]
    public void A_wait_after_a_frame_wait_counts_from_that_frame()
    {
        using var t = new TestHost();
        var p = Open(t);
        var doneAt = -1.0;
        double resumed = 0;
        IEnumerator Body()
        {
            yield return Wait.Seconds(0.11f);
            // A frame wait drops the overshoot. The first wait is due at 0.11 s and ends on frame
            // 7, and this one resumes on frame 8 at 0.133 s. Counting on from 0.11 would end the
            // next wait on frame 14, only 0.1 s later and under the lower bound; counting from
            // frame 8 ends it on frame 15, after 0.117 s.
            yield return null;
            resumed = t.Runtime.Time.Time;
            yield return Wait.Seconds(0.11f);
            doneAt = t.Runtime.Time.Time;
        }

        p.StartRoutine(Body());
        t.Host.RunUntil(() => doneAt >= 0, 600);
        Assert.InRange(doneAt - resumed, 0.11 - 1e-6, 0.11 + (1.0 / 60));
    }

    [Fact]
    public void Delayed_calls_keep_overshoot_and_scheduling_twice_runs_twice()
    {
        using var t = new TestHost();
        var p = Open(t);
        var runs = new List<double>();
        p.Invoke("x", () => runs.Add(t.Runtime.Time.Time), 0.5f);
        // The same name and delay again: the second call is added to the first and does not
        // replace it, so both run in the frame that reaches 0.5 s.
        p.Invoke("x", () => runs.Add(t.Runtime.Time.Time), 0.5f);
        t.Host.RunSeconds(0.45);
        Assert.Empty(runs);
        t.Host.RunSeconds(0.1);
        Assert.Equal(2, runs.Count);
        Assert.True(p.IsInvoking("x") is false);
        p.Invoke("y", () => runs.Add(-1), 0.1f);
        // Cancelled before its 0.1 s are up, so the 0.2 s that follow must not add the -1.
        p.CancelInvoke("y");
        t.Host.RunSeconds(0.2);
        Assert.Equal(2, runs.Count);

        // A call that schedules the next one keeps to the schedule: the tenth of 0.11 s runs at 1.1 s.
        var chained = 0;
        var start = t.Runtime.Time.Time;
        var tenthAt = -1.0;
        void Next()
        {
            if (++chained == 10)
                tenthAt = t.Runtime.Time.Time;
            else
                p.Invoke("chain", Next, 0.11f);
        }

        p.Invoke("chain", Next, 0.11f);
        t.Host.RunUntil(() => tenthAt >= 0, 600);
        Assert.InRange(tenthAt - start, 1.1 - 1e-6, 1.1 + (1.0 / 60) + 1e-6);
    }

    [Fact]
    public void A_tween_moves_linearly_lands_exactly_once_and_a_new_move_replaces_it()
    {
        using var t = new TestHost();
        var p = Open(t);
        var o = p.GameObject;
        var tween = t.Runtime.Tweens.MoveTo(o, new Vector3(60, 0, 0), 1f);
        t.Host.Step(30);
        Assert.InRange(o.LocalPosition.X, 29.9f, 30.1f);
        // Frame 61 is one past the end, so the value must be clamped to the target and not carried
        // on to 61.
        t.Host.Step(31);
        Assert.Equal(new Vector3(60, 0, 0), o.LocalPosition);
        Assert.True(tween.IsFinished);
        // Moving the object by hand after the end shows that a finished tween writes no more.
        o.LocalPosition = Vector3.Zero;
        t.Host.Step();
        Assert.Equal(Vector3.Zero, o.LocalPosition);

        t.Runtime.Tweens.MoveTo(o, new Vector3(100, 0, 0), 1f);
        t.Host.Step(10);
        // Had the first move lived on, it would have ended last, at 60 frames, and left the object
        // at x = 100; 70 frames pass in all.
        t.Runtime.Tweens.MoveTo(o, new Vector3(0, 50, 0), 0.5f);
        t.Host.RunSeconds(1);
        Assert.Equal(new Vector3(0, 50, 0), o.LocalPosition);
    }

    [Fact]
    public void Tweens_of_scale_rotation_alpha_and_colour_ease_each_their_own_property_and_a_colour_replaces_an_alpha()
    {
        using var t = new TestHost();
        var p = Open(t);
        var o = p.GameObject;
        var image = o.AddComponent<Image>(i => i.Color = new Color(200, 100, 50, 255));
        t.Host.Step();
        var tweens = t.Runtime.Tweens;
        tweens.ScaleTo(o, new Vector3(2, 2, 1), 1f, Ease.OutQuad);
        tweens.RotateTo(o, 90, 0.5f, loop: TweenLoop.PingPong, from: 0);
        var fade = tweens.FadeTo(image, 0, 1f);
        t.Host.RunSeconds(0.5);
        Assert.Equal(1.75f, o.LocalScale.X, 2); // 1 + (1 - 0.5 x 0.5)
        Assert.Equal(90f, o.Rotation, 1);
        Assert.Equal((200, 100, 50), (image.Color.R, image.Color.G, image.Color.B));
        // Half of 255 is 127.5; the fade touches alpha alone, so the three colour channels above
        // are unchanged.
        Assert.InRange(image.Color.A, 125, 130);

        // A colour includes its alpha, so this tween takes over from the running fade, which would
        // otherwise write the same channel.
        tweens.ColourTo(image, Color.White, 0.5f);
        Assert.True(fade.IsFinished);
        t.Host.RunSeconds(0.5);
        Assert.Equal(0f, o.Rotation, 1); // back again, and going on
        Assert.Equal((new Vector3(2, 2, 1), Color.White), (o.LocalScale, image.Color));
        Assert.Single(tweens.Active); // the rotation, looping
    }

    [Fact]
    public void A_delayed_tween_changes_nothing_before_its_start_and_one_started_earlier_keeps_its_head_start()
    {
        using var t = new TestHost();
        var p = Open(t);
        var o = p.GameObject;
        var tweens = t.Runtime.Tweens;
        tweens.MoveTo(o, new Vector3(100, 0, 0), 1f, delay: 0.5f);
        t.Host.RunSeconds(0.4);
        // Moved during the delay: the tween must leave this alone until it starts, and then take
        // it as its starting point.
        o.LocalPosition = new Vector3(0, 7, 0);
        t.Host.Step();
        Assert.Equal(new Vector3(0, 7, 0), o.LocalPosition);
        t.Host.RunSeconds(0.6);
        Assert.InRange(o.LocalPosition.X, 51, 52.5); // 0.52 s in: from where it was at the start
        // Both axes share one progress: at x = 51.7 the y that began at 7 has 48.3 % left, about
        // 3.38.
        Assert.Equal(7 * (1 - (o.LocalPosition.X / 100)), o.LocalPosition.Y, 3);

        // A negative delay puts the start in the past. After one more frame the tween is 0.517 s
        // in, so the scale is 1 + 2 x 0.517 = 2.03.
        var late = tweens.ScaleTo(o, new Vector3(3, 3, 3), 1f, delay: -0.5f);
        Assert.Equal(t.Runtime.Time.Time - 0.5, late.Start, 6);
        t.Host.Step();
        Assert.InRange(o.LocalScale.X, 2.0f, 2.1f);
    }

    [Fact]
    public void Random_integers_stay_in_min_inclusive_max_exclusive_and_are_repeatable_by_seed()
    {
        var a = new RandomSource(7);
        var b = new RandomSource(7);
        var seen = new HashSet<int>();
        for (var i = 0; i < 500; i++)
        {
            var x = a.Range(2, 5);
            Assert.Equal(x, b.Range(2, 5));
            seen.Add(x);
        }

        Assert.Equal([2, 3, 4], seen.Order());
        // An empty range gives its lower bound.
        Assert.Equal(3, a.Range(3, 3));
    }

    [Fact]
    public void Headless_time_runs_no_faster_than_real_time_while_outside_work_is_under_way_and_at_full_speed_after()
    {
        var outside = new OutsideWork();
        using var t = new TestHost(outside: outside);
        var watch = Stopwatch.StartNew();
        using (outside.Begin())
        {
            // Pieces of outside work nest: ending the inner one leaves the outer under way, so the
            // six frames after it are held to real time as well.
            using (outside.Begin())
                t.Host.Step(6);
            t.Host.Step(6);
        }

        var held = watch.Elapsed.TotalSeconds;
        // The twelve held frames make 0.2 s; the clock may be ahead of the stopwatch by at most
        // 1.5 frames.
        Assert.True(held >= t.Host.Clock.Now - (1.5 * HeadlessHost.FrameSeconds), $"{t.Host.Clock.Now} s of the clock in {held} s");
        Assert.False(outside.UnderWay);

        // Time let pass with no frames, as the app in the background, is not waited for afterwards.
        using (outside.Begin())
        {
            // The clock jumps 30 s at once. If the host then waited for real time to catch up, the
            // three steps would take about that long and break the 20 s limit.
            t.Host.Clock.Advance(30);
            watch.Restart();
            t.Host.Step(3);
            Assert.True(watch.Elapsed.TotalSeconds < 20, $"{watch.Elapsed}");
        }

        // Free again: a minute of frames needs no minute of real time (each frame held would take 16 ms).
        watch.Restart();
        t.Host.Step(3600);
        Assert.True(watch.Elapsed.TotalSeconds < 50, $"{watch.Elapsed}");
    }
}
