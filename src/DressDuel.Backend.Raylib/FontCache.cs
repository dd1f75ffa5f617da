using DressDuel.Engine.Rendering;
using DressDuel.Engine.Storage;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// Glyph atlases per font style and pixel size, kept from scene to scene. An atlas is rasterised
/// on a worker once it is asked for ahead (<see cref="Prepare"/>, 5 to 20 ms of a core each) and
/// handed to the GPU on the frame thread when first drawn; one not asked for ahead is made then.
/// Past a few dozen, which only window resizes bring, the ones drawn longest ago are freed.
/// </summary>
internal sealed class FontCache(string? folder, DebugLog log) : IDisposable
{
    /// <summary>Atlases kept at most: every style and size a game draws at one window size, with room to spare.</summary>
    private const int KeptAtlases = 32;

    private static readonly int[] Codepoints = BuildCodepoints();

    private readonly Dictionary<(FontStyle Style, int Size), (Font Font, long LastUsed)> _fonts = [];
    private readonly Dictionary<(FontStyle Style, int Size), Task<GlyphAtlas?>> _preparing = [];
    private readonly Dictionary<FontStyle, byte[]?> _files = [];
    private readonly HashSet<FontStyle> _missing = [];
    private Font? _fallback;
    private long _frame;

    /// <summary>Counts the atlases made and freed: text drawn before a change may not look the same after it.</summary>
    public int Version { get; private set; }

    /// <summary>Starts rasterising the atlas of a style and size on a worker, unless it is made or under way.</summary>
    public void Prepare(FontStyle style, int pixelSize)
    {
        var key = (style, pixelSize);
        if (_fonts.ContainsKey(key) || _preparing.ContainsKey(key) || FileOf(style) is not { } file)
            return;
        _preparing[key] = Task.Run(() => GlyphAtlas.Rasterise(file, pixelSize, Codepoints));
    }

    public Font Get(FontStyle style, int pixelSize)
    {
        var key = (style, pixelSize);
        if (_fonts.TryGetValue(key, out var cached))
        {
            _fonts[key] = (cached.Font, _frame);
            return cached.Font;
        }

        GlyphAtlas? atlas;
        if (_preparing.Remove(key, out var prepared))
            atlas = prepared.GetAwaiter().GetResult();
        else if (FileOf(style) is { } file)
            atlas = GlyphAtlas.Rasterise(file, pixelSize, Codepoints);
        else
            return Fallback();

        if (atlas is null)
        {
            if (_missing.Add(style))
                log.Error($"Font file {PathOf(style)} could not be loaded; {style} text uses the built-in font");
            return Fallback();
        }

        var font = atlas.Upload();
        _fonts[key] = (font, _frame);
        Version++;
        return font;
    }

    /// <summary>Frees the atlases drawn longest ago while there are more than <see cref="KeptAtlases"/>.</summary>
    public void EndFrame()
    {
        while (_fonts.Count > KeptAtlases)
        {
            var (oldest, lastUsed) = (default((FontStyle, int)), long.MaxValue);
            foreach (var (key, entry) in _fonts)
            {
                if (entry.LastUsed < lastUsed)
                    (oldest, lastUsed) = (key, entry.LastUsed);
            }

            if (lastUsed == _frame)
                break; // all drawn this frame
            RaylibApi.UnloadFont(_fonts[oldest].Font);
            _fonts.Remove(oldest);
            Version++;
        }

        _frame++;
    }

    public void Dispose()
    {
        foreach (var task in _preparing.Values)
            task.GetAwaiter().GetResult()?.Free();
        _preparing.Clear();
        foreach (var entry in _fonts.Values)
            RaylibApi.UnloadFont(entry.Font);
        _fonts.Clear();
        if (_fallback is { } f)
            RaylibApi.UnloadTexture(f.Texture);
        _fallback = null;
    }

    /// <summary>The style's font file, read once (frame thread); null, logged once, when there is none.</summary>
    private byte[]? FileOf(FontStyle style)
    {
        if (_files.TryGetValue(style, out var known))
            return known;
        byte[]? file = null;
        var path = PathOf(style);
        try
        {
            file = path is not null && File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Font file {path} could not be read: {e.Message}");
        }

        if (file is null && _missing.Add(style))
            log.Warning($"Font file {path ?? FileName(style)} is missing; {style} text uses the built-in font");
        _files[style] = file;
        return file;
    }

    private string? PathOf(FontStyle style) => folder is null ? null : Path.Combine(folder, FileName(style));

    private static string FileName(FontStyle style) => style switch
    {
        FontStyle.Display => "display.ttf",
        FontStyle.DisplayBold => "display-bold.ttf",
        FontStyle.Text => "text.ttf",
        _ => "text-bold.ttf",
    };

    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (var c = 32; c <= 126; c++)
            list.Add(c);
        for (var c = 160; c <= 255; c++)
            list.Add(c);

        // Typographic quotes and dashes, ellipsis, bullet, euro, trade mark, star, heart, multiply sign.
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201A, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x2039, 0x203A, 0x20AC, 0x2122, 0x2605, 0x2665]);
        return [.. list];
    }

    /// <summary>Raylib's built-in font, sharing its glyph tables, with an atlas of its own in premultiplied form.</summary>
    private Font Fallback()
    {
        if (_fallback is { } f)
            return f;
        var font = RaylibApi.GetFontDefault();
        font.Texture = PremultipliedCopy(font.Texture);
        _fallback = font;
        Version++;
        return font;
    }

    private static Texture2D PremultipliedCopy(Texture2D source)
    {
        var image = RaylibApi.LoadImageFromTexture(source);
        RaylibApi.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        RaylibApi.ImageAlphaPremultiply(ref image);
        var texture = RaylibApi.LoadTextureFromImage(image);
        RaylibApi.UnloadImage(image);
        RaylibApi.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
