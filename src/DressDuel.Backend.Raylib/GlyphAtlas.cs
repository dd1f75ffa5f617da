using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// A font's glyphs at one pixel size rasterised into an atlas image, premultiplied, ready for the
/// GPU: made on any thread (Raylib's font loading without its upload), uploaded on the frame
/// thread. The same glyphs, boxes and pixels as Raylib's own font loading followed by a
/// premultiplied copy of its atlas.
/// </summary>
internal sealed unsafe class GlyphAtlas
{
    /// <summary>Pixels around each glyph in the atlas, as Raylib pads the atlases it makes.</summary>
    private const int Padding = 4;

    private readonly GlyphInfo* _glyphs;
    private readonly Rectangle* _boxes;
    private readonly int _count;
    private readonly int _size;
    private Image _image;

    private GlyphAtlas(GlyphInfo* glyphs, Rectangle* boxes, int count, int size, Image image)
    {
        _glyphs = glyphs;
        _boxes = boxes;
        _count = count;
        _size = size;
        _image = image;
    }

    /// <summary>Rasterises the codepoints of a font file (its bytes) at a pixel size; null when the file is not a font Raylib can read.</summary>
    public static GlyphAtlas? Rasterise(byte[] file, int pixelSize, int[] codepoints)
    {
        fixed (byte* data = file)
        fixed (int* points = codepoints)
        {
            var glyphs = RaylibApi.LoadFontData(data, file.Length, pixelSize, points, codepoints.Length, FontType.Default);
            if (glyphs is null)
                return null;
            Rectangle* boxes = null;
            var image = RaylibApi.GenImageFontAtlas(glyphs, &boxes, codepoints.Length, pixelSize, Padding, 0);
            RaylibApi.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            RaylibApi.ImageAlphaPremultiply(ref image);
            return new GlyphAtlas(glyphs, boxes, codepoints.Length, pixelSize, image);
        }
    }

    /// <summary>Hands the atlas to the GPU and frees the image (frame thread); the font owns the glyphs from then on.</summary>
    public Font Upload()
    {
        var texture = RaylibApi.LoadTextureFromImage(_image);
        RaylibApi.SetTextureFilter(texture, TextureFilter.Bilinear);
        RaylibApi.UnloadImage(_image);
        _image = default;
        return new Font
        {
            BaseSize = _size,
            GlyphCount = _count,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = _boxes,
            Glyphs = _glyphs,
        };
    }

    /// <summary>Frees an atlas that was never uploaded.</summary>
    public void Free()
    {
        RaylibApi.UnloadImage(_image);
        RaylibApi.UnloadFontData(_glyphs, _count);
        RaylibApi.MemFree(_boxes);
    }
}
