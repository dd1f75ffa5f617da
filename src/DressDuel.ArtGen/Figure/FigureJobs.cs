/*
 * Describes figure renders as jobs that do no drawing until their Render delegate runs, possibly
 * in parallel with others. Each render draws on its own full-size canvas, then crops sprites from
 * it.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Pipeline;

namespace DressDuel.ArtGen.Figure;

/// <summary>The bare figure of each mode, the six dressed player figures with their portraits, and every mode's avatars.</summary>
public static class FigureJobs
{
    /// <summary>
    /// The cast comes first so the multiplication is done in long; the result only orders jobs,
    /// largest first.
    /// </summary>
    private const long FigureCost = (long)FigureGeometry.Width * FigureGeometry.Height;

    public static IEnumerable<ArtJob> All() =>
        Enum.GetValues<ArtMode>().Select(Bare).Concat(Enumerable.Range(0, Players.All.Count).Select(Player)).Concat(Avatars.Jobs());

    public static ArtJob Bare(ArtMode mode)
    {
        var name = SpriteNames.Figure(mode);
        return new ArtJob(name, FigureCost, () =>
        {
            // The default face leaves eyes and mouth blank. The sprite list is built before the
            // canvas is disposed, so don't make it lazy.
            using var full = Raster.Draw(FigureGeometry.Width, FigureGeometry.Height, c => FigurePainter.Draw(c, FigureLook.For(mode)));
            return [Sprite.Cropped(name, full)];
        });
    }

    /// <summary>
    /// One drawing yields two sprites, the figure and its portrait; a bad index throws here, before
    /// rendering.
    /// </summary>
    public static ArtJob Player(int index)
    {
        var player = Players.All[index];
        var name = SpriteNames.PlayerFigure(index);

        // Dressed figures cost about three bare ones.
        return new ArtJob(name, FigureCost * 3, () =>
        {
            using var full = Raster.Draw(FigureGeometry.Width, FigureGeometry.Height, player.Draw);
            return [Sprite.Cropped(name, full), Portrait.Of(SpriteNames.PlayerAvatar(index), full, player.Disc, player.Rim)];
        });
    }
}
