using DressDuel.Engine.Imaging;
using DressDuel.Engine.Storage;

namespace DressDuel.Platform.Gallery;

/// <summary>
/// Saves pictures as PNG files into an album, a folder of that name in the user's pictures folder.
/// A name already taken gets a numeric suffix instead of replacing the older picture, and a file
/// appears whole or not at all.
/// </summary>
public sealed class GallerySaver(DebugLog log, string? picturesFolder = null) : IGallerySaver
{
    private readonly string _pictures = picturesFolder ?? PicturesFolder.Find();

    public string? SaveImageToGallery(RgbaImage image, string album, string fileName, Action<string?>? done = null)
    {
        string? saved = null;
        try
        {
            if (!IsPlainName(album) || !IsPlainName(fileName))
                throw new ArgumentException($"'{album}/{fileName}' is not a plain album and file name");
            var folder = Path.Combine(_pictures, album);
            Directory.CreateDirectory(folder);
            saved = WriteNew(folder, fileName, PngCodec.Encode(image));
            log.Info($"Picture saved as {saved}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            log.Error($"The picture {fileName} could not be saved to the album {album} in {_pictures}: {e.Message}");
        }

        done?.Invoke(saved);
        return saved;
    }

    internal static bool IsPlainName(string name) =>
        name.Length > 0 && name == Path.GetFileName(name) && name is not ("." or "..") && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    private static string WriteNew(string folder, string fileName, byte[] png)
    {
        var temp = Path.Combine(folder, $".{fileName}.{Guid.NewGuid():N}.tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(png);
                stream.Flush(flushToDisk: true);
            }

            var stem = Path.GetFileNameWithoutExtension(fileName);
            var extension = Path.GetExtension(fileName);
            for (var n = 1; ; n++)
            {
                var target = Path.Combine(folder, n == 1 ? fileName : $"{stem}_{n}{extension}");
                if (File.Exists(target))
                    continue;
                try
                {
                    File.Move(temp, target, overwrite: false);
                    return target;
                }
                catch (IOException) when (File.Exists(target))
                {
                    // Taken between the check and the move: try the next suffix.
                }
            }
        }
        finally
        {
            if (File.Exists(temp))
                File.Delete(temp);
        }
    }
}
