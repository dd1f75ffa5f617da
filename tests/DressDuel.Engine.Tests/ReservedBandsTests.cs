/*
 * Checks how bands reserved at the canvas edges shrink and shift scenes, while the overlay scene
 * keeps the full canvas. Reserve stores a top and a bottom height per owner name, and the widest
 * at each edge shapes SceneMatrix. The tests compare world matrices, taps and scene-space
 * positions before and after bands change.
 */
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.UI;

namespace DressDuel.Engine.Tests;

public class ReservedBandsTests
{
    [Fact]
    public void ScenesFitBetweenTheBandsAndTapsFollowThemWhileTheOverlayKeepsTheCanvas()
    {
        using var t = new TestHost();
        var clicks = new List<string>();
        GameObject top = null!;
        t.Open("A", c =>
        {
            var root = c.Root("Canvas");
            root.Size = t.Runtime.Canvas.Size;
            top = root.CreateChild("Top");
            top.LocalPosition = new Vector3(0, 900, 0);
            top.Size = new Vector2(200, 100);
            top.AddComponent<Image>();
            top.AddComponent<Button>().AddListener(() => clicks.Add("top"));
        });
        var banner = t.Runtime.World.CreateObject("Banner", scene: t.Runtime.World.OverlayScene);
        banner.LocalPosition = new Vector3(0, 900, 0);
        banner.Size = new Vector2(1080, 120);
        t.Host.Step();

        t.Runtime.Canvas.Reserve("banner", 192, 0);
        // Read with the band in place; Size still gives the whole canvas, and the last check
        // relies on its full height.
        var canvas = t.Runtime.Canvas.Size;
        Assert.Equal(new Vector2(540, 60), Vector2.Transform(Vector2.Zero, banner.WorldMatrix));

        // 0.9 of the height is left: the button's centre moves from 60 to 192 + 0.9 * 60 from the top.
        var moved = Vector2.Transform(Vector2.Zero, top.WorldMatrix);
        Assert.Equal(540, moved.X, 3);
        Assert.Equal(192 + 54, moved.Y, 3);
        // The button is now centred at 246 with a scaled half height of 45, so it starts at 201
        // and a tap at its old place, 60, misses it.
        Tap(t, new Vector2(540, 60));
        Assert.Empty(clicks);
        Tap(t, moved);
        Assert.Equal(["top"], clicks);

        // Positions in the scene's own space are unchanged by the bands.
        Assert.True(Vector3.Distance(new Vector3(0, 900, 0), top.WorldPosition) < 1e-3);
        top.WorldPosition = new Vector3(10, 800, 0);
        Assert.True(Vector3.Distance(new Vector3(10, 800, 0), top.LocalPosition) < 1e-3);

        t.Runtime.Canvas.Reserve("banner", 0, 0);
        // With the band gone, scene Y 800 lies 800 above the middle of the canvas, and X 10 lies
        // right of centre at 550.
        Assert.True(Vector2.Distance(new Vector2(550, (canvas.Y / 2) - 800), Vector2.Transform(Vector2.Zero, top.WorldMatrix)) < 1e-3);
    }

    [Fact]
    public void EachOwnersBandsCountAndTheWidestOfEachEdgeHolds()
    {
        using var t = new TestHost();
        var layout = t.Runtime.Canvas;
        layout.Reserve("banner slot", 168, 0);
        // The edges are judged apart: the top stays at 168 from the slot, the bottom takes 40 from
        // the banner.
        layout.Reserve("banner", 150, 40);
        Assert.Equal((168f, 40f), (layout.ReservedTop, layout.ReservedBottom));
        var matrix = layout.SceneMatrix;

        // The banner going leaves the slot; the slot going last gives the whole canvas back.
        layout.Reserve("banner", 0, 0);
        Assert.Equal((168f, 0f), (layout.ReservedTop, layout.ReservedBottom));
        // A top of 160 is still below the slot's 168, so the matrix must match the one taken with
        // 150.
        layout.Reserve("banner", 160, 40);
        Assert.Equal(matrix, layout.SceneMatrix);
        layout.Reserve("banner", 0, 0);
        layout.Reserve("banner slot", 0, 0);
        Assert.Equal((0f, 0f), (layout.ReservedTop, layout.ReservedBottom));
        Assert.Equal(layout.Matrix, layout.SceneMatrix);
    }

    /// <summary>
    /// Queues press and release together and runs one frame, so any click has been handled on
    /// return.
    /// </summary>
    private static void Tap(TestHost t, Vector2 at)
    {
        t.Runtime.Input.Enqueue(new PointerEvent(PointerKind.Down, at));
        t.Runtime.Input.Enqueue(new PointerEvent(PointerKind.Up, at));
        t.Host.Step();
    }
}
