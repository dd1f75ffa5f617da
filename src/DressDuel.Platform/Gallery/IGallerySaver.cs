using DressDuel.Engine.Imaging;

namespace DressDuel.Platform.Gallery;

/// <summary>The gallery-saving plug-in as the game sees it: a picture into a named album under a file name.</summary>
public interface IGallerySaver
{
    /// <summary>Saves <paramref name="image"/>; <paramref name="done"/> gets the path written, or null when it failed.</summary>
    string? SaveImageToGallery(RgbaImage image, string album, string fileName, Action<string?>? done = null);
}
