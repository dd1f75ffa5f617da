using System.Buffers.Binary;
using DressDuel.ArtGen.AppIcon;
using SkiaSharp;

namespace DressDuel.Art.Tests;

/// <summary>The game's icon: every size drawn, and the .ico and .icns containers as Windows and macOS read them.</summary>
public sealed class AppIconTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "dd-icon-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void EverySizeIsDrawnAndTheContainersHoldThemWhereTheirDirectoriesSay()
    {
        AppIconSet.Write(_folder);
        var pngs = new Dictionary<int, byte[]>();
        foreach (var size in new[] { 16, 24, 32, 48, 64, 128, 256, 512 })
        {
            pngs[size] = File.ReadAllBytes(Path.Combine(_folder, $"icon-{size}.png"));
            using var bitmap = SKBitmap.Decode(pngs[size]);
            Assert.Equal((size, size), (bitmap.Width, bitmap.Height));
            Assert.Equal(255, bitmap.GetPixel(size / 2, size / 2).Alpha); // the tile is drawn, not left clear
        }

        // .ico: a directory of (width, height, ..., length, offset), each entry the PNG of its size (0 is 256).
        var ico = File.ReadAllBytes(Path.Combine(_folder, "DressDuel.ico"));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        Assert.Equal(7, count);
        for (var i = 0; i < count; i++)
        {
            var entry = ico.AsSpan(6 + (i * 16));
            var size = entry[0] == 0 ? 256 : entry[0];
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            Assert.Equal(pngs[size], ico.AsSpan(offset, length).ToArray());
        }

        // .icns: "icns", its whole length, then chunks of a type, a length (with its 8-byte header) and a PNG.
        var icns = File.ReadAllBytes(Path.Combine(_folder, "DressDuel.icns"));
        Assert.Equal("icns"u8.ToArray(), icns[..4]);
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var types = new Dictionary<string, int>();
        for (var at = 8; at < icns.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            using var bitmap = SKBitmap.Decode(icns.AsSpan(at + 8, length - 8).ToArray());
            types[System.Text.Encoding.ASCII.GetString(icns, at, 4)] = bitmap.Width;
            at += length;
        }

        Assert.Equal(new Dictionary<string, int> { ["icp4"] = 16, ["icp5"] = 32, ["ic11"] = 32, ["icp6"] = 64, ["ic12"] = 64, ["ic07"] = 128, ["ic08"] = 256, ["ic13"] = 256, ["ic09"] = 512, ["ic14"] = 512 }, types);
    }
}
