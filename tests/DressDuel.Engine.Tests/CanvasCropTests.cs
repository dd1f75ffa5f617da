using System.Numerics;
using DressDuel.Engine.Imaging;
using DressDuel.Engine.Rendering;

namespace DressDuel.Engine.Tests;

public class CanvasCropTests
{
    private static readonly Vector2 Canvas = new(9, 16);

    [Theory]
    [InlineData(9, 16, 0, 0, 9, 16)] // the window fits the canvas: the frame as it is
    [InlineData(29, 16, 10, 0, 9, 16)] // wide: bars left and right
    [InlineData(9, 30, 0, 7, 9, 16)] // tall: bars above and below
    [InlineData(18, 40, 0, 4, 18, 32)] // larger and tall
    public void OnlyThePartThatShowsTheCanvasIsKept(int frameW, int frameH, int x, int y, int w, int h)
    {
        var frame = new RgbaImage(frameW, frameH);
        frame.Pixels[((y * frameW) + x) * 4] = 11; // first canvas pixel
        frame.Pixels[((((y + h - 1) * frameW) + x + w - 1) * 4) + 1] = 22; // last canvas pixel

        var photo = CanvasCrop.Of(frame, Canvas);

        Assert.Equal((w, h), (photo.Width, photo.Height));
        Assert.Equal(11, photo.Pixels[0]);
        Assert.Equal(22, photo.Pixels[^3]);
    }

    [Fact]
    public void A_part_of_the_canvas_is_cut_from_where_the_window_shows_it()
    {
        // A 9x16 canvas drawn twice its size beside a 10-pixel bar; keep the canvas rows 2..13.
        var frame = new RgbaImage(38, 32);
        frame.Pixels[((4 * 38) + 10) * 4] = 33;
        var part = CanvasCrop.Of(frame, Canvas, new Rendering.RectF(0, 2, 9, 12));
        Assert.Equal((18, 24), (part.Width, part.Height));
        Assert.Equal(33, part.Pixels[0]);
    }

    [Fact]
    public void The_scene_area_is_the_canvas_between_the_reserved_bands()
    {
        using var t = new TestHost();
        Assert.Equal(new Rendering.RectF(0, 0, 1080, 1920), t.Runtime.Canvas.SceneArea);
        t.Runtime.Canvas.Reserve("banner", 150, 0);
        var area = t.Runtime.Canvas.SceneArea;
        Assert.Equal(150, area.Y, 3);
        Assert.Equal(1770, area.Height, 3);
        Assert.Equal(1080 * 1770 / 1920f, area.Width, 3);
        Assert.Equal(540, area.X + (area.Width / 2), 3);
    }
}
