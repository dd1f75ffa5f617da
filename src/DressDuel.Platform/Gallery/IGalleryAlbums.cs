using DressDuel.Engine.Imaging;

namespace DressDuel.Platform.Gallery;

/// <summary>One picture of an album, as it stood when the album was listed.</summary>
public sealed record AlbumPhoto(string Album, string Name, long Length, DateTime ModifiedUtc)
{
    /// <summary>What tells this version of the file from a changed one: its length and when it was last written.</summary>
    public string Version => $"{Length}-{ModifiedUtc.Ticks:x}";
}

/// <summary>
/// The gallery's pictures as the game sees them: an album's pictures with a small thumbnail of
/// each, a picture whole, deleting one, and the album's folder in the file manager. Everything
/// that touches the disk runs off the frame thread; a routine waits on the task.
/// </summary>
public interface IGalleryAlbums
{
    /// <summary>
    /// The pictures of <paramref name="album"/> that <paramref name="isPhoto"/> takes by name and
    /// that can be read, each with its thumbnail ready; every other file is left out with one line
    /// in the log. No album folder yet: no pictures.
    /// </summary>
    Task<IReadOnlyList<AlbumPhoto>> ListAsync(string album, Func<string, bool> isPhoto);

    /// <summary>The picture's thumbnail, at most <see cref="GalleryAlbums.ThumbnailWidth"/> x <see cref="GalleryAlbums.ThumbnailHeight"/>; null when it can no longer be read.</summary>
    Task<RgbaImage?> ThumbnailAsync(AlbumPhoto photo);

    /// <summary>The whole picture; null when it can no longer be read.</summary>
    Task<RgbaImage?> PictureAsync(AlbumPhoto photo);

    /// <summary>Deletes the picture (and its thumbnail); false, with a line in the log, when it could not be.</summary>
    bool Delete(AlbumPhoto photo);

    /// <summary>Shows the album's folder in the system's file manager; false when no file manager could be started.</summary>
    bool OpenFolder(string album);
}
