/*
 * Checks where Letterbox and the running canvas place a 1080 by 1920 canvas in a window. The first
 * tests call Letterbox.Follow directly: it must equal Fit where the band is not needed, and
 * otherwise keep the followed rows in view. The last test drives a whole host, where pointer and
 * focus set the input's Attention and Canvas.InWindow turns that into a box.
 */
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;

namespace DressDuel.Engine.Tests;

/// <summary>Where the canvas goes in a window: fitted, or in a short landscape window a band of it large enough to read, following the player.</summary>
public class CanvasViewTests
{
    private static readonly Vector2 Canvas = new(1080, 1920);

    /// <summary>
    /// The followed rows must make no difference here. 500 by 600 is fitted at 0.3125, smaller than
    /// the band's 0.375, because it is not landscape; a square window counts the same way. 1280 by
    /// 720 gives exactly 0.375 and needs no band.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 1000)]
    [InlineData(500, 600)]
    [InlineData(400, 400)]
    [InlineData(1080, 1920)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(0, 0)]
    public void PortraitWindowsAndLandscapeOnesTallEnoughAreFittedAsEver(int width, int height)
    {
        var window = new Vector2(width, height);
        foreach (var row in new[] { 0f, 600f, 1920f })
            Assert.Equal(Letterbox.Fit(Canvas, window), Letterbox.Follow(Canvas, window, row, row + 100));
    }

    /// <summary>
    /// Fitted, 1280 by 400 would give 0.208. At 0.375 the canvas is 720 pixels high and 400 of them
    /// show. A window 380 wide cannot hold the canvas at 0.375, so there the width sets the scale.
    /// </summary>
    [Theory]
    [InlineData(1280, 400, 0.375f)]
    [InlineData(1280, 320, 0.375f)]
    [InlineData(380, 330, 380f / 1080)]
    public void AShortLandscapeWindowShowsABandAtAReadableScaleWithTheFollowedHeightWhereTheFittedCanvasHasIt(int width, int height, float scale)
    {
        var window = new Vector2(width, height);
        Assert.True(Letterbox.Fit(Canvas, window).Scale < Letterbox.ReadableScale);
        foreach (var follow in new[] { 0f, 0.25f, 0.5f, 1f })
        {
            var row = follow * Canvas.Y;
            var box = Letterbox.Follow(Canvas, window, row, row);
            Assert.Equal(scale, box.Scale, 5);
            Assert.Equal((width - (Canvas.X * scale)) / 2, box.Offset.X, 3);
            // A row halfway down the canvas appears halfway down the window: row 960 is at 360 in
            // the drawn canvas, and with an offset of -160 it lands on 200 of 400. The tolerance
            // leaves room for an offset in whole pixels.
            Assert.Equal(follow * height, box.ToWindow(new Vector2(540, row)).Y, 0.6f);
            // The band stays within the canvas: from -320 to 0 for 1280 by 400, so no bar appears
            // above or below.
            Assert.InRange(box.Offset.Y, height - (Canvas.Y * scale) - 0.5f, 0);
        }
    }

    /// <summary>
    /// The band of 400 pixels shows about 1067 canvas rows, so these ranges of 200 to 240 rows fit
    /// whole, even near the ends.
    /// </summary>
    [Theory]
    [InlineData(1600, 1840)]
    [InlineData(60, 300)]
    [InlineData(900, 1100)]
    public void ABandFollowingRowsShowsThemWholeWhereTheyFit(float top, float bottom)
    {
        var window = new Vector2(1280, 400);
        var box = Letterbox.Follow(Canvas, window, top, bottom);
        Assert.InRange(box.ToWindow(new Vector2(540, top)).Y, -0.5f, window.Y);
        Assert.InRange(box.ToWindow(new Vector2(540, bottom)).Y, 0, window.Y + 0.5f);
    }

    [Fact]
    public void TheBandFollowsThePointerAndTheFocusAndAPictureOfTheScreenGetsAllOfIt()
    {
        using var t = new TestHost();
        t.Open("A", c =>
        {
            foreach (var (name, y) in new[] { ("Top", 850f), ("Bottom", -850f) })
            {
                var o = c.Root(name);
                o.Size = new Vector2(300, 120);
                // Local y runs up from the middle of the canvas, so Top is centred on row 110 and
                // Bottom on row 1810, where the pointer goes later.
                o.LocalPosition = new Vector3(0, y, 0);
                o.AddComponent<Image>();
                o.AddComponent<Button>();
            }
        });
        var window = new Vector2(1280, 400);
        var input = t.Runtime.Input;
        bool InView(string name)
        {
            // The box is worked out anew at each call, so the answer follows the Attention of that
            // moment.
            var box = t.Runtime.Canvas.InWindow(window, input.Attention);
            var r = box.ToWindowPixels(DrawContext.CanvasBounds(t.Runtime.World.ActiveScene.Find("/" + name)!));
            return r.Y >= 0 && r.Bottom <= window.Y;
        }

        Assert.Null(input.Attention);
        Assert.False(InView("Top") || InView("Bottom"), "with nothing to follow the middle shows, both ends out of the band");
        input.Enqueue(new PointerEvent(PointerKind.Move, new Vector2(540, 1810)));
        // Queued input takes effect in the step, so Attention is not read before it.
        t.Host.Step();
        Assert.True(InView("Bottom") && !InView("Top"));
        input.Enqueue(new KeyEvent(Key.Tab));
        t.Host.Step();
        Assert.Equal("Top", input.Focus.Focused?.GameObject.Name);
        Assert.True(InView("Top") && !InView("Bottom"), "the focus moved last: the band shows it");

        // While the whole view is taken the band is off, although Attention is still set;
        // releasing it under the same name brings the band back.
        t.Runtime.Canvas.WholeView.Take("photo");
        Assert.Equal(Letterbox.Fit(Canvas, window), t.Runtime.Canvas.InWindow(window, input.Attention));
        t.Runtime.Canvas.WholeView.Release("photo");
        Assert.NotEqual(Letterbox.Fit(Canvas, window), t.Runtime.Canvas.InWindow(window, input.Attention));
    }
}
