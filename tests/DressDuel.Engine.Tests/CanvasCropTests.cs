using System.Numerics;
using DressDuel.Engine.Imaging;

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
}
