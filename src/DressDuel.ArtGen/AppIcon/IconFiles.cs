using System.Buffers.Binary;

namespace DressDuel.ArtGen.AppIcon;

/// <summary>
/// The icon containers the desktops read, holding PNG images as both formats allow: Windows'
/// .ico (the executable's icon) and macOS's .icns (the application bundle's).
/// </summary>
public static class IconFiles
{
    /// <summary>An .ico of the given PNGs, each of at most 256 pixels square.</summary>
    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        const int header = 6, entry = 16;
        using var file = new MemoryStream();
        using var w = new BinaryWriter(file);
        w.Write((ushort)0); // reserved
        w.Write((ushort)1); // an icon, not a cursor
        w.Write((ushort)images.Count);
        var offset = header + (entry * images.Count);
        foreach (var (size, png) in images)
        {
            if (size > 256)
                throw new ArgumentException($"an .ico holds images of up to 256 pixels, not {size}");
            w.Write((byte)(size == 256 ? 0 : size)); // 0 stands for 256
            w.Write((byte)(size == 256 ? 0 : size));
            w.Write((byte)0); // no palette
            w.Write((byte)0);
            w.Write((ushort)1); // colour planes
            w.Write((ushort)32); // bits a pixel
            w.Write(png.Length);
            w.Write(offset);
            offset += png.Length;
        }

        foreach (var (_, png) in images)
            w.Write(png);
        return file.ToArray();
    }

    /// <summary>An .icns of the given PNGs, each size under every type that takes it (the Retina types take twice the points).</summary>
    public static byte[] Icns(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        var chunks = new List<(string Type, byte[] Png)>();
        foreach (var (size, png) in images)
            chunks.AddRange(IcnsTypes(size).Select(t => (t, png)));
        var length = 8 + chunks.Sum(c => 8 + c.Png.Length);
        var file = new byte[length];
        Header(file, 0, "icns", length);
        var at = 8;
        foreach (var (type, png) in chunks)
        {
            Header(file, at, type, 8 + png.Length);
            png.CopyTo(file, at + 8);
            at += 8 + png.Length;
        }

        return file;
    }

    private static IEnumerable<string> IcnsTypes(int size) => size switch
    {
        16 => ["icp4"],
        32 => ["icp5", "ic11"],
        64 => ["icp6", "ic12"],
        128 => ["ic07"],
        256 => ["ic08", "ic13"],
        512 => ["ic09", "ic14"],
        _ => [],
    };

    private static void Header(byte[] file, int at, string type, int length)
    {
        for (var i = 0; i < 4; i++)
            file[at + i] = (byte)type[i];
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), length);
    }
}
