/*
 * Yields one rendering job per full-screen picture: the numbered places of each contest mode
 * first, then the menu scenes. Listing the jobs draws nothing; Full wraps the drawing in a
 * callback that runs when the job is rendered, on a canvas scaled so that scene code can work in
 * layout units.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Pipeline;
using SkiaSharp;

namespace DressDuel.ArtGen.Screens;

/// <summary>The full-screen pictures: four places per contest mode and the menu screens' backgrounds.</summary>
public static class BackdropJobs
{
    public static IEnumerable<ArtJob> Jobs(UiFonts fonts)
    {
        foreach (var mode in Enum.GetValues<ArtMode>())
        {
            for (var i = 0; i < SpriteNames.BackgroundCount; i++)
            {
                // The drawing runs after the loop has moved on, so it needs its own copy; a
                // captured i would read 4 once the loop ends.
                var index = i;
                yield return Full(SpriteNames.Background(mode, i), c => ModeScene(c, fonts, mode, index));
            }
        }

        foreach (var (name, draw) in MenuScenes.All)
        {
            yield return Full(name, draw);
        }
    }

    private static void ModeScene(SKCanvas canvas, UiFonts fonts, ArtMode mode, int index)
    {
        switch (mode)
        {
            case ArtMode.Lumora:
                LumoraScenes.Draw(canvas, index);
                break;
            case ArtMode.Sorelle:
                SorelleScenes.Draw(canvas, index);
                break;
            // Any mode without a case of its own also draws these scenes.
            default:
                TiravoScenes.Draw(canvas, fonts, index);
                break;
        }
    }

    /// <summary>Draws in layout units onto a texture of <see cref="SceneKit.TextureScale"/> of the size.</summary>
    private static ArtJob Full(string name, Action<SKCanvas> draw) =>
        ArtJob.Single(name, SceneKit.TextureWidth, SceneKit.TextureHeight, () => Sprite.Whole(name, Raster.Draw(SceneKit.TextureWidth, SceneKit.TextureHeight, c =>
        {
            c.Scale(SceneKit.TextureScale);
            draw(c);
        })));
}
