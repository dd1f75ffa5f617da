using System.Collections.Concurrent;
using System.Diagnostics;
using DressDuel.Engine.Imaging;
using DressDuel.Engine.Storage;
using DressDuel.Engine.Timing;
using DressDuel.Platform.Web;

namespace DressDuel.Platform.Gallery;

/// <summary>
/// The albums the <see cref="GallerySaver"/> saves into, read back: folders of the user's
/// pictures folder. Listing makes the thumbnail of every picture that has none (in parallel, on
/// workers) and keeps it in <paramref name="thumbnailFolder"/>, so that later listings read
/// only the folder. A file that is not a picture the caller takes, or whose picture cannot be
/// read (cut short, not a PNG, a pipe, too large), is left out with one line in the log, once a
/// run for each version of it. Work under way counts as <paramref name="outside"/> work.
/// </summary>
/// <param name="thumbnailFolder">Where thumbnails are kept; none: they are made at each listing.</param>
/// <param name="startOpener">Starts the file manager and says whether it started; by default the system's, logged as "Opened".</param>
public sealed class GalleryAlbums(
    DebugLog log,
    string? thumbnailFolder,
    string? picturesFolder = null,
    OutsideWork? outside = null,
    Func<ProcessStartInfo, bool>? startOpener = null) : IGalleryAlbums
{
    /// <summary>The thumbnails' folder in the data folder.</summary>
    public const string ThumbnailFolderName = "Thumbnails";

    public const int ThumbnailWidth = 180;
    public const int ThumbnailHeight = 320;

    /// <summary>The largest picture read: far beyond a screen's capture, short of what would exhaust memory.</summary>
    public static readonly ImageLimits PictureLimits = new(64 << 20, 8192, 8192);

    private readonly string _pictures = picturesFolder ?? PicturesFolder.Find();
    private readonly ThumbnailCache? _cache = thumbnailFolder is null ? null : new ThumbnailCache(thumbnailFolder, log);
    private readonly OutsideWork _outside = outside ?? new OutsideWork();
    private readonly Func<ProcessStartInfo, bool> _start = startOpener ?? (info => StartProcess(info, log));
    private readonly ConcurrentDictionary<string, byte> _told = new(StringComparer.Ordinal);

    public Task<IReadOnlyList<AlbumPhoto>> ListAsync(string album, Func<string, bool> isPhoto) => Run(() => List(album, isPhoto));

    public Task<RgbaImage?> ThumbnailAsync(AlbumPhoto photo) => Run(() => _cache?.Read(photo) ?? MakeThumbnail(photo));

    public Task<RgbaImage?> PictureAsync(AlbumPhoto photo) => Run(() => Picture(photo));

    public bool Delete(AlbumPhoto photo)
    {
        try
        {
            var path = PhotoPath(photo);
            new FileStore(AlbumFolder(photo.Album), log).Delete(path);
            _cache?.Forget(photo);
            log.Info($"Deleted the picture {path}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            log.Error($"The picture {photo.Name} of {photo.Album} could not be deleted: {e.Message}");
            return false;
        }
    }

    public bool OpenFolder(string album)
    {
        try
        {
            var folder = Path.GetFullPath(AlbumFolder(album));
            Directory.CreateDirectory(folder);
            return _start(SystemOpener.ForFolder(folder));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Warning($"Could not open the album {album} in a file manager: {e.Message}");
            return false;
        }
    }

    private IReadOnlyList<AlbumPhoto> List(string album, Func<string, bool> isPhoto)
    {
        var folder = AlbumFolder(album);
        var found = new List<AlbumPhoto>();
        try
        {
            if (!Directory.Exists(folder))
                return found;
            foreach (var file in new DirectoryInfo(folder).EnumerateFiles())
            {
                // Hidden files: the saver's pictures on their way in, and the system's own notes.
                if (file.Name.StartsWith('.'))
                    continue;
                var photo = new AlbumPhoto(album, file.Name, file.Length, file.LastWriteTimeUtc);
                if (isPhoto(file.Name))
                    found.Add(photo);
                else
                    Skip(photo, "it is not one of the game's pictures");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The album {folder} could not be read: {e.Message}");
            return [];
        }

        var readable = new ConcurrentBag<AlbumPhoto>();
        Parallel.ForEach(found, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, photo =>
        {
            if (_cache?.Has(photo) == true || MakeThumbnail(photo) is not null)
                readable.Add(photo);
        });
        _cache?.Prune(album, readable);
        return [.. readable];
    }

    /// <summary>Makes the picture's thumbnail from the picture and keeps it; null (told once) when the picture cannot be read.</summary>
    private RgbaImage? MakeThumbnail(AlbumPhoto photo)
    {
        if (Picture(photo) is not { } picture)
            return null;
        var thumbnail = ImageScale.Fit(picture, ThumbnailWidth, ThumbnailHeight);
        _cache?.Write(photo, thumbnail);
        return thumbnail;
    }

    private RgbaImage? Picture(AlbumPhoto photo)
    {
        string? problem;
        try
        {
            var read = new FileStore(AlbumFolder(photo.Album), log).ReadBytes(PhotoPath(photo), PictureLimits.MaxBytes);
            problem = read.Kind switch
            {
                FileKind.Missing => "it is gone",
                FileKind.NotAFile => "it is not a regular file",
                FileKind.TooLarge => $"it is larger than {PictureLimits.MaxBytes >> 20} MB",
                _ => null,
            };
            if (problem is null && PngGate.Decode(read.Bytes, PictureLimits, out problem) is { } picture)
                return picture;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            problem = $"it cannot be read ({e.Message})";
        }

        Skip(photo, problem!);
        return null;
    }

    private void Skip(AlbumPhoto photo, string why)
    {
        if (_told.TryAdd($"{photo.Album}/{photo.Name}/{photo.Version}", 0))
            log.Warning($"{Path.Combine(_pictures, photo.Album, photo.Name)} is left out of the album: {why}");
    }

    private string PhotoPath(AlbumPhoto photo) =>
        GallerySaver.IsPlainName(photo.Name) ? Path.Combine(AlbumFolder(photo.Album), photo.Name) : throw new ArgumentException($"'{photo.Name}' is not a plain file name");

    private string AlbumFolder(string album) =>
        GallerySaver.IsPlainName(album) ? Path.Combine(_pictures, album) : throw new ArgumentException($"'{album}' is not a plain album name");

    /// <summary>Runs <paramref name="work"/> on a worker, counted as outside work from this call on.</summary>
    private Task<T> Run<T>(Func<T> work)
    {
        var underWay = _outside.Begin();
        return Task.Run(() =>
        {
            try
            {
                return work();
            }
            finally
            {
                underWay.Dispose();
            }
        });
    }

    private static bool StartProcess(ProcessStartInfo info, DebugLog log)
    {
        using var process = Process.Start(info);
        if (process is null)
            return false;
        log.Info($"Opened {info.ArgumentList[^1]}");
        return true;
    }
}
