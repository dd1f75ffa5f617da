using System.Text.RegularExpressions;
using DressDuel.Engine.Imaging;
using DressDuel.Tests.Shared;
using static DressDuel.Window.Tests.ShotMeasures;

namespace DressDuel.Window.Tests;

public partial class PhotoWindowTests
{
    /// <summary>Into a "Tiravo" preview (ten put-ons of a free dress), a photo, and its save.</summary>
    private static readonly string Script = $"""
        {Walks.IntoStyling("Tiravo")}
        {string.Join("\n", Enumerable.Repeat("tap Item01", 10))}
        tap Preview
        wait 1
        shot preview.png
        tap Camera
        wait 0.6
        shot photo.png
        tap Save
        wait 1.2
        shot back.png
        dump back.json
        quit
        """;

    [GeneratedRegex(@"^ScreenShot_\d{4}-\d\d-\d\d_\d\d-\d\d-\d\d\.png$")]
    private static partial Regex PhotoName();

    [WindowFact]
    public void APhotoFromThePreviewIsSavedIntoTheAlbumWithoutThePreviewControls()
    {
        using var game = new GameProcess();
        var exit = game.Run(Script, timeoutSeconds: 180);
        Assert.True(exit == 0, game.Output);

        var album = Path.Combine(game.PicturesFolder, "My Pictures");
        var file = Assert.Single(Directory.GetFiles(album));
        Assert.Matches(PhotoName(), Path.GetFileName(file));
        var saved = PngCodec.Decode(File.ReadAllBytes(file));
        // The photo is what the scene draws, between the bands kept for banners.
        var window = game.Shot("preview.png");
        var backDump = new SceneDumpFile(Path.Combine(game.Folder, "back.json"));
        var area = backDump.SceneArea;
        var (left, top) = ((int)Math.Round(area.X * window.Width / 1080), (int)Math.Round(area.Y * window.Height / 1920));
        Assert.Equal((window.Width - (2 * left), window.Height - top), (saved.Width, saved.Height));
        var preview = Crop(window, left, top, saved.Width, saved.Height);
        var shownPanel = game.Shot("photo.png");
        var panel = Crop(shownPanel, left, top, saved.Width, saved.Height);
        Assert.True(Colours(saved) > 2000, "the photo should be drawn art");

        // The dressed character stands as in the preview; the Restyle, camera and Submit row and
        // the preview's title are gone, and the photo is not a picture of the photo panel.
        // Regions as on a 540 x 960 scene, placed in the photo's size.
        double Between((int X0, int Y0, int X1, int Y1) r, RgbaImage a, RgbaImage b) =>
            Difference(a, b, r.X0 * a.Width / 540, r.Y0 * a.Height / 960, r.X1 * a.Width / 540, r.Y1 * a.Height / 960);
        Assert.True(Between((190, 250, 350, 700), saved, preview) < 6, "the character should look as in the preview");
        Assert.True(Between((40, 860, 500, 920), saved, preview) > 25, "the preview's buttons should not be in the photo");
        Assert.True(Between((120, 45, 420, 95), saved, preview) > 15, "the preview's title should not be in the photo");
        Assert.True(Difference(saved, panel) > 15, "the photo should not show the photo panel");

        // Back at the preview, with the notice that the photo was saved over its lower middle.
        var back = game.Shot("back.png");
        Assert.True(Difference(back, window, 0, 0, 540, 640) < 6 && Difference(back, window, 0, 740, 540, 960) < 6, "Save should lead back to the preview");
        Assert.Equal("Saved to Pictures/My Pictures", backDump.Text("/Toast/Text"));
        Assert.Contains("Picture saved as", game.Output);
    }
}
