using DressDuel.Engine.Imaging;
using DressDuel.Engine.Storage;
using DressDuel.Platform.Web;

namespace DressDuel.Platform.Gallery;

/// <summary>
/// Thumbnails kept as small PNG files in a folder of their own, one per version of a picture:
/// the name carries the album, the picture's name and its <see cref="AlbumPhoto.Version"/>, so a
/// changed picture finds no thumbnail and gets a new one, and the old one goes at the next
/// listing. Each file is written whole or not at all. Safe on any thread.
/// </summary>
internal sealed class ThumbnailCache(string folder, DebugLog log)
{
    private static readonly ImageLimits Limits = new(1 << 20, GalleryAlbums.ThumbnailWidth, GalleryAlbums.ThumbnailHeight);

    private readonly FileStore _store = new(folder, log);
    private int _toldCannotWrite;
    private int _tidied;

    /// <summary>The thumbnail kept for this version of the picture, or null (a damaged one is removed).</summary>
    public RgbaImage? Read(AlbumPhoto photo)
    {
        var path = PathOf(photo);
        try
        {
            var read = _store.ReadBytes(path, Limits.MaxBytes);
            if (read.Kind == FileKind.Missing)
                return null;
            if (PngGate.Decode(read.Bytes, Limits, out _) is { } image)
                return image;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        Remove(path);
        return null;
    }

    public bool Has(AlbumPhoto photo) => File.Exists(PathOf(photo));

    /// <summary>Keeps the thumbnail; a cache that cannot be written is said once a run, and thumbnails are made afresh.</summary>
    public void Write(AlbumPhoto photo, RgbaImage thumbnail)
    {
        try
        {
            _store.WriteAllBytesAtomic(PathOf(photo), PngCodec.Encode(thumbnail));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (Interlocked.Exchange(ref _toldCannotWrite, 1) == 0)
                log.Warning($"Thumbnails cannot be kept in {folder} ({e.Message}); they are made afresh each time");
        }
    }

    public void Forget(AlbumPhoto photo) => Remove(PathOf(photo));

    /// <summary>Removes the thumbnails of <paramref name="album"/> that belong to none of <paramref name="photos"/>, and, once a run, what cut-off writes left.</summary>
    public void Prune(string album, IEnumerable<AlbumPhoto> photos)
    {
        if (Interlocked.Exchange(ref _tidied, 1) == 0)
            _store.RemoveLeftovers();
        if (!Directory.Exists(folder))
            return;
        var kept = new HashSet<string>(photos.Select(p => Path.GetFileName(PathOf(p))), StringComparer.Ordinal);
        try
        {
            foreach (var path in Directory.EnumerateFiles(folder, album + ".*.png"))
            {
                if (!kept.Contains(Path.GetFileName(path)))
                    Remove(path);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Old thumbnails in {folder} could not be looked through ({e.Message})");
        }
    }

    private string PathOf(AlbumPhoto photo) => _store.PathOf($"{photo.Album}.{photo.Name}.{photo.Version}.png");

    private void Remove(string path)
    {
        try
        {
            _store.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The thumbnail {path} could not be removed ({e.Message})");
        }
    }
}
