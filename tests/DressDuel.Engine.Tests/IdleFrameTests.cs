using System.Collections;
using System.Numerics;
using DressDuel.Engine.Hosting;
using DressDuel.Engine.Imaging;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Routines;
using DressDuel.Engine.Tweens;
using DressDuel.Engine.UI;

namespace DressDuel.Engine.Tests;

public class IdleFrameTests
{
    [Fact]
    public void A_frame_nobody_touches_allocates_nothing()
    {
        using var t = new TestHost();
        var rt = t.Runtime;
        var texture = rt.Graphics.CreateTexture("panel", new RgbaImage(16, 16));
        var plain = Sprite.FromTexture(texture);
        var sliced = new Sprite("sliced", texture, new Vector2(16, 16), Vector2.Zero, new Vector4(4, 4, 4, 4));

        // Something of everything a frame walks: each kind of image, one- and two-line text, a
        // clipping scroll view, a button, updates, a waiting routine, a call due later, a looping tween.
        t.Open("Idle", c =>
        {
            var root = c.Root("root");
            root.AddComponent<Image>(i => i.Sprite = plain);
            rt.World.CreateObject("sliced", root).AddComponent<Image>(i => i.Sprite = sliced);
            rt.World.CreateObject("bar", root).AddComponent<Image>(i => (i.Sprite, i.Fill, i.FillAmount) = (plain, FillMethod.Horizontal, 0.4f));
            rt.World.CreateObject("panel", root).AddComponent<Image>(i => (i.CornerRadius, i.GradientBottom) = (12, Color.White));
            rt.World.CreateObject("title", root).AddComponent<Text>(x => x.Content = "Idle");
            rt.World.CreateObject("lines", root).AddComponent<Text>(x => (x.Content, x.Shadow) = ("two\nlines", Color.White));
            var scroll = rt.World.CreateObject("scroll", root);
            var content = rt.World.CreateObject("content", scroll);
            scroll.AddComponent<ScrollView>(s => (s.Content, s.ContentWidth) = (content, 2000));
            rt.World.CreateObject("item", content).AddComponent<Image>(i => i.Sprite = plain);
            rt.World.CreateObject("button", root).AddComponent<Button>();
            var probe = root.AddComponent<Probe>(p => p.OnUpdateDo = _ => { });
            probe.StartRoutine(LongWait());
            probe.Invoke("later", () => { }, 1000f);
            rt.Tweens.MoveTo(rt.World.CreateObject("pulse", root), new Vector3(0, 40, 0), 0.5f, loop: TweenLoop.PingPong);
        });

        // Lists grow to their size in the first frames, and the runtime's own tiering of hot code
        // may allocate while it settles; a frame that allocates does so in every window.
        t.Host.Renderer = new NullRenderer();
        var windows = new List<long>();
        do
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            t.Host.Step(60);
            windows.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        while (windows[^1] != 0 && windows.Count < 20);

        Assert.True(windows[^1] == 0, "bytes allocated in each window of 60 frames: " + string.Join(", ", windows));
    }

    private static IEnumerator LongWait()
    {
        yield return Wait.Seconds(1000);
    }
}
