using SkiaSharp;

namespace DressDuel.ArtGen.Screens;

/// <summary>The kit's two faces: a rounded display face for titles and buttons, a text face for the rest.</summary>
public sealed class UiFonts(SKTypeface display, SKTypeface displayBold, SKTypeface text, SKTypeface textBold)
{
    public SKTypeface Display { get; } = display;

    public SKTypeface DisplayBold { get; } = displayBold;

    public SKTypeface Text { get; } = text;

    public SKTypeface TextBold { get; } = textBold;

    /// <summary>Loads the faces from <paramref name="dir"/>; any that is missing falls back to the default face.</summary>
    public static UiFonts Load(string? dir) => new(
        Face(dir, "display.ttf"), Face(dir, "display-bold.ttf"), Face(dir, "text.ttf"), Face(dir, "text-bold.ttf"));

    private static SKTypeface Face(string? dir, string file)
    {
        var path = dir == null ? null : Path.Combine(dir, file);
        return path != null && File.Exists(path) ? SKTypeface.FromFile(path) ?? SKTypeface.Default : SKTypeface.Default;
    }
}
