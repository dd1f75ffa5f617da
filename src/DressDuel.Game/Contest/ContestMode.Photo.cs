using System.Collections;
using System.Numerics;
using DressDuel.Engine.Imaging;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Routines;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Contest;

public abstract partial class ContestMode
{
    public const string PhotoAlbum = PhotoNames.Album;
    public const float BackToPreviewSeconds = 0.8f;

    /// <summary>The pixels of <see cref="_Taxture"/>, which is what the gallery is handed.</summary>
    private RgbaImage? _photoPixels;

    /// <summary>"ScreenShot_yyyy-MM-dd_HH-mm-ss.png" for the given local time.</summary>
    public static string PhotoFileName(DateTime local) => PhotoNames.For(local);

    /// <summary>Takes the photo of the look without the preview's controls, at the end of this frame.</summary>
    public void TakeScreenShot()
    {
        if (UI.screenShotImg?.GameObject.Parent is { } frame)
            frame.LocalScale = Vector3.One;
        UI.previewPanel?.SetActive(false);
        // A short landscape window shows a band of the screen: for this frame it shows all of it.
        Runtime.Canvas.WholeView.Take(nameof(TakeScreenShot));
        StartRoutine(TakeScreenShotNow());
    }

    private IEnumerator TakeScreenShotNow()
    {
        yield return Wait.EndOfFrame;
        // Only the game's screen: not the bars of a window wider or taller than it, nor a banner's
        // band; the PNG round trip keeps exactly what a saved file will hold.
        var screen = CanvasCrop.Of(Runtime.Graphics.ReadScreen(), Runtime.Canvas.Size, Runtime.Canvas.SceneArea);
        Runtime.Canvas.WholeView.Release(nameof(TakeScreenShot));
        var pixels = PngCodec.Decode(PngCodec.Encode(screen));
        // A photo that was never saved gives way to the new one; its texture is freed here.
        FreePhoto();
        _Taxture = Own(Runtime.Graphics.CreateTexture("photo", pixels));
        _photoPixels = pixels;
        if (UI.screenShotImg is { } image)
        {
            image.Sprite = Sprite.FromTexture(_Taxture);
            UI.SS_Panel?.SetActive(true);
        }
    }

    /// <summary>Told to the player once a photo is in the album; a photo that could not be saved is only logged.</summary>
    public const string PhotoSavedNotice = "Saved to Pictures/My Pictures";

    /// <summary>Saves the photo into the album and goes back to the preview a moment later.</summary>
    public void DownloadImage()
    {
        var name = PhotoFileName(Runtime.UtcNow.LocalDateTime);
        if (_photoPixels is not null && Game.Gallery is { } gallery)
        {
            if (gallery.SaveImageToGallery(_photoPixels, PhotoAlbum, name) is not null)
                Toast.Show(Runtime, PhotoSavedNotice);
        }
        else
        {
            Runtime.Log.Warning($"No photo or no gallery to save {name} to");
        }

        Invoke(nameof(PictureSaved), PictureSaved, BackToPreviewSeconds);
    }

    public void PictureSaved()
    {
        UI.SS_Panel?.SetActive(false);
        UI.previewPanel?.SetActive(true);
        FreePhoto();
    }

    private void FreePhoto()
    {
        if (UI.screenShotImg is { } image && image.Sprite?.Texture == _Taxture)
            image.Sprite = null;
        if (_Taxture is not null)
            ReleaseOwned(_Taxture);
        _Taxture = null;
        _photoPixels = null;
    }
}
