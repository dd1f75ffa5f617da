using SkiaSharp;

namespace DressDuel.ArtGen.Pipeline;

/// <summary>
/// PNG encoding with a fixed filter and compression level, so the same pixels give the same bytes.
/// Level 3 packs the wardrobe layers within a tenth of level 6 in less than half its time.
/// </summary>
public static class PngFile
{
    private static readonly SKPngEncoderOptions Encoding = new(SKPngEncoderFilterFlags.AllFilters, 3);

    public static byte[] Encode(SKBitmap bitmap)
    {
        using var pixmap = bitmap.PeekPixels();
        using var data = pixmap.Encode(Encoding) ?? throw new InvalidOperationException("PNG encoding failed.");
        return data.ToArray();
    }

    public static void Write(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Encode(bitmap));
    }
}
