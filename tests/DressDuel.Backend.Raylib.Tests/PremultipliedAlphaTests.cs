namespace DressDuel.Backend.Raylib.Tests;

public class PremultipliedAlphaTests
{
    [Theory]
    [InlineData(200, 100, 50, 255, 200, 100, 50, 255)] // opaque pixels pass unchanged
    [InlineData(200, 100, 50, 0, 0, 0, 0, 0)] // a transparent pixel keeps no colour to bleed
    [InlineData(255, 128, 1, 128, 128, 64, 1, 128)] // rounded, not cut: 128 * 128 / 255 = 64.25, 1 * 128 / 255 = 0.5
    [InlineData(10, 20, 30, 1, 0, 0, 0, 1)]
    public void ColourIsMultipliedByAlphaRounded(byte r, byte g, byte b, byte a, byte pr, byte pg, byte pb, byte pa)
    {
        byte[] straight = [r, g, b, a, 9, 9, 9, 255];
        var target = new byte[straight.Length];

        PremultipliedAlpha.Into(straight, target);

        Assert.Equal(new byte[] { pr, pg, pb, pa, 9, 9, 9, 255 }, target);
    }
}
