/*
 * Builds one list of render jobs for the screen sprites by joining what several sprite classes
 * supply with the titles and the judges' panel defined here. Fonts load once, when Jobs is called,
 * and are shared by the jobs that need lettering.
 */
using DressDuel.ArtGen.Pipeline;
using SkiaSharp;

namespace DressDuel.ArtGen.Screens;

/// <summary>Every screen, kit, title and effect sprite of the game.</summary>
public static class ScreenArt
{
    public static IEnumerable<ArtJob> Jobs(string? fontsDir)
    {
        var fonts = UiFonts.Load(fontsDir);
        return KitSprites.Jobs()
            .Concat(IconSprites.Jobs(fonts))
            .Concat(BackdropJobs.Jobs(fonts))
            .Concat(TitleJobs(fonts))
            .Concat(ModeCards.Jobs(fonts))
            .Append(Single(JudgesPanel.Name, JudgesPanel.Width, JudgesPanel.Height, JudgesPanel.Draw))
            .Concat(EffectSprites.Jobs())
            .Append(SwatchArt.Job());
    }

    private static IEnumerable<ArtJob> TitleJobs(UiFonts fonts)
    {
        // Each logo's size appears twice, as the sprite's size and as the layout size given to
        // Logo, so change both together.
        yield return Single("ui/splash_title", 960, 450, c => TitleArt.Logo(c, fonts, new SKSizeI(960, 450), crown: true));
        yield return Single("ui/menu_logo", 880, 420, c => TitleArt.Logo(c, fonts, new SKSizeI(880, 420), crown: false));
        yield return Single("ui/winner_title", 800, 260, c => TitleArt.Winner(c, fonts));
        yield return Single("ui/vs", 220, 220, c => TitleArt.Versus(c, fonts));
    }

    /// <summary>
    /// Drawing sits inside the lambda, so listing jobs renders nothing.
    /// </summary>
    private static ArtJob Single(string name, int w, int h, Action<SKCanvas> draw) =>
        ArtJob.Single(name, w, h, () => Sprite.Whole(name, Raster.Draw(w, h, draw)));
}
