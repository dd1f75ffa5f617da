using System.Globalization;
using DressDuel.Engine.Core;
using DressDuel.Engine.Imaging;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;
using DressDuel.Platform.Gallery;

namespace DressDuel.Game.Scenes.Lookbook;

/// <summary>
/// The lookbook: the player's saved outfit photos, newest first, a page of thumbnails at a time,
/// each opening in a full view with the next and the one before, and deleting it after asking;
/// and the album's folder in the file manager. Each time it opens it lists the album anew; the
/// album reads and makes thumbnails off the frame thread, and what comes back is put on screen
/// here, as it comes. Textures live only while the lookbook is open.
/// </summary>
public sealed class LookbookPanel : Component
{
    /// <summary>The game's records and services; set by the builder.</summary>
    public GameContext Game = null!;

    public const int PerPage = 12;

    public const string Opening = "Opening your photos...";
    public const string NoPhotos = "No photos yet.\nIn a contest, Preview, then Photo\nand Save: your looks gather here.";
    public const string NoAlbum = "There is no photo album here.";
    public const string DeletedNotice = "Photo deleted";
    public const string NotDeletedNotice = "The photo could not be deleted";
    public const string NoFileManagerNotice = "Can't open the folder: no file manager was found";

    /// <summary>The page's cells (shown where there is a photo) and the thumbnail in each.</summary>
    public GameObject[] cells = [];
    public Image[] thumbs = [];
    public Text? count;
    public Text? status;
    public Text? pageNumber;
    public GameObject? pager;
    public GameObject? view;
    public Image? viewPhoto;
    public Text? viewDate;
    public GameObject? viewArrows;
    public GameObject? deletePanel;

    private readonly List<AlbumPhoto> _photos = [];
    private readonly List<(Task<RgbaImage?> Task, int Cell, int Generation)> _thumbnails = [];
    private Task<IReadOnlyList<AlbumPhoto>>? _listing;
    private Task<RgbaImage?>? _picture;
    private Texture?[] _cellTextures = [];
    private Texture? _viewTexture;
    private int _generation;
    private int _page;
    private int _viewing = -1;
    private double _openedAt;
    private bool _timed;

    public IReadOnlyList<AlbumPhoto> Photos => _photos;

    public int Page => _page;

    /// <summary>The photo in the full view, or -1.</summary>
    public int Viewing => _viewing;

    /// <summary>True once the listing is in and every thumbnail of the page shown has come.</summary>
    public bool Settled => _listing is null && _thumbnails.Count == 0;

    public int PageCount => Math.Max(1, (_photos.Count + PerPage - 1) / PerPage);

    public void Show() => GameObject.SetActive(true);

    public void Close() => GameObject.SetActive(false);

    protected override void OnEnabled()
    {
        _cellTextures = new Texture?[cells.Length];
        _photos.Clear();
        _page = 0;
        CloseView();
        deletePanel?.SetActive(false);
        ShowCells();
        _openedAt = Runtime.Time.RealTime;
        _timed = false;
        if (Game.Albums is not { } album)
        {
            Say(NoAlbum);
            return;
        }

        Say(Opening);
        _listing = album.ListAsync(PhotoNames.Album, PhotoNames.IsPhoto);
    }

    protected override void OnDisabled()
    {
        _generation++;
        _listing = null;
        _picture = null;
        _thumbnails.Clear();
        CloseView();
        foreach (var cell in Enumerable.Range(0, _cellTextures.Length))
            SetThumbnail(cell, null);
    }

    protected override void OnUpdate()
    {
        if (_listing is { IsCompleted: true } listing)
        {
            _listing = null;
            if (listing.IsCompletedSuccessfully)
                _photos.AddRange(PhotoNames.NewestFirst(listing.Result, p => p.Name));
            else
                Runtime.Log.Error($"The album could not be listed: {listing.Exception?.GetBaseException().Message}");
            ShowPage(0);
        }

        for (var i = _thumbnails.Count - 1; i >= 0; i--)
        {
            var (task, cell, generation) = _thumbnails[i];
            if (!task.IsCompleted)
                continue;
            _thumbnails.RemoveAt(i);
            if (generation == _generation && task.IsCompletedSuccessfully && task.Result is { } image)
                SetThumbnail(cell, Own(Runtime.Graphics.CreateTexture("lookbook/thumb" + cell, image)));
        }

        if (!_timed && Settled && _photos.Count > 0)
        {
            _timed = true;
            Runtime.Log.Info($"Lookbook: {_photos.Count} photo(s), the first page shown {(Runtime.Time.RealTime - _openedAt) * 1000:0} ms after opening");
        }

        if (_picture is { IsCompleted: true } picture)
        {
            _picture = null;
            if (picture.IsCompletedSuccessfully && picture.Result is { } image && viewPhoto is not null)
            {
                _viewTexture = Own(Runtime.Graphics.CreateTexture("lookbook/photo", image));
                viewPhoto.Sprite = Sprite.FromTexture(_viewTexture);
            }
        }
    }

    public void NextPage() => ShowPage(_page + 1);

    public void PreviousPage() => ShowPage(_page - 1);

    /// <summary>Opens the full view on the photo in cell <paramref name="cell"/> of the page shown.</summary>
    public void OpenCell(int cell) => OpenPhoto((_page * PerPage) + cell);

    /// <summary>The full view moves to the next photo (1, older) or the one before (-1).</summary>
    public void Step(int direction)
    {
        if (_viewing >= 0 && _photos.Count > 1)
            OpenPhoto((_viewing + direction + _photos.Count) % _photos.Count);
    }

    public void CloseView()
    {
        _picture = null;
        _viewing = -1;
        FreeViewTexture();
        view?.SetActive(false);
    }

    /// <summary>Deletes the photo in the full view (the player has been asked), then shows the next one, or the grid when none is left.</summary>
    public void DeleteViewed()
    {
        deletePanel?.SetActive(false);
        if (_viewing < 0 || Game.Albums is not { } album)
            return;
        var photo = _photos[_viewing];
        if (!album.Delete(photo))
        {
            Toast.Show(Runtime, NotDeletedNotice);
            return;
        }

        Toast.Show(Runtime, DeletedNotice);
        _photos.RemoveAt(_viewing);
        var next = Math.Min(_viewing, _photos.Count - 1);
        CloseView();
        ShowPage(Math.Max(0, next) / PerPage);
        if (next >= 0)
            OpenPhoto(next);
    }

    public void OpenFolder()
    {
        if (Game.Albums?.OpenFolder(PhotoNames.Album) != true)
            Toast.Show(Runtime, NoFileManagerNotice);
    }

    /// <summary>"9 March 2024, 17:05" from a photo's name.</summary>
    public static string TakenOn(string name) =>
        PhotoNames.TryRead(name, out var taken, out _) ? taken.ToString("d MMMM yyyy, HH:mm", CultureInfo.InvariantCulture) : "";

    private void OpenPhoto(int index)
    {
        if (index < 0 || index >= _photos.Count || Game.Albums is not { } album)
            return;
        FreeViewTexture();
        _viewing = index;
        view?.SetActive(true);
        viewArrows?.SetActive(_photos.Count > 1);
        if (viewDate is not null)
            viewDate.Content = TakenOn(_photos[index].Name);
        _picture = album.PictureAsync(_photos[index]);
    }

    private void ShowPage(int page)
    {
        _page = Math.Clamp(page, 0, PageCount - 1);
        _generation++;
        _thumbnails.Clear();
        ShowCells();
        if (count is not null)
            count.Content = _photos.Count == 1 ? "1 photo" : $"{_photos.Count} photos";
        Say(_photos.Count == 0 ? NoPhotos : "");
        if (pageNumber is not null)
            pageNumber.Content = $"{_page + 1} / {PageCount}";
        pager?.SetActive(PageCount > 1);
        for (var cell = 0; cell < cells.Length; cell++)
        {
            var index = (_page * PerPage) + cell;
            if (index < _photos.Count)
                _thumbnails.Add((Game.Albums!.ThumbnailAsync(_photos[index]), cell, _generation));
        }
    }

    /// <summary>Shows the cells the page's photos fill, each empty until its thumbnail comes.</summary>
    private void ShowCells()
    {
        for (var cell = 0; cell < cells.Length; cell++)
        {
            SetThumbnail(cell, null);
            cells[cell].SetActive((_page * PerPage) + cell < _photos.Count);
        }
    }

    private void SetThumbnail(int cell, Texture? texture)
    {
        if (cell < _cellTextures.Length && _cellTextures[cell] is { } old)
            ReleaseOwned(old);
        if (cell < _cellTextures.Length)
            _cellTextures[cell] = texture;
        if (cell < thumbs.Length)
            thumbs[cell].Sprite = texture is null ? null : Sprite.FromTexture(texture);
    }

    private void FreeViewTexture()
    {
        if (viewPhoto is not null)
            viewPhoto.Sprite = null;
        if (_viewTexture is not null)
            ReleaseOwned(_viewTexture);
        _viewTexture = null;
    }

    private void Say(string text)
    {
        if (status is null)
            return;
        status.Content = text;
        status.GameObject.SetActive(text.Length > 0);
    }
}
