using DressDuel.Engine.Rendering;

namespace DressDuel.Engine.Assets;

/// <summary>Reading a sprite's image file, on any thread, for every path a sprite is loaded by.</summary>
internal static class SpriteFile
{
    /// <summary>The sprite's pixels, or false and why the file could not be read (path and reason).</summary>
    public static bool TryRead(IGraphicsDevice graphics, string artFolder, SpriteEntry entry, out TextureData? data, out string? error)
    {
        var path = Path.Combine(artFolder, entry.File);
        try
        {
            data = graphics.ReadTexture(path, entry.Width, entry.Height);
            error = null;
            return true;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            data = null;
            error = $"{path}: {e.Message}";
            return false;
        }
    }
}
