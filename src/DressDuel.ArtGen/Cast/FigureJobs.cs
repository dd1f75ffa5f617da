using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Figure;
using DressDuel.ArtGen.Pipeline;

namespace DressDuel.ArtGen.Cast;

/// <summary>
/// The bare figure of each mode and of each of its avatars, the six dressed player figures with
/// their portraits, and every mode's avatars.
/// </summary>
public static class FigureJobs
{
    private const long FigureCost = (long)FigureGeometry.Width * FigureGeometry.Height;

    public static IEnumerable<ArtJob> All() =>
        Enum.GetValues<ArtMode>().Select(Bare)
            .Concat(Variants())
            .Concat(Enumerable.Range(0, Players.All.Count).Select(Player))
            .Concat(Avatars.Jobs());

    public static ArtJob Bare(ArtMode mode) => Figure(SpriteNames.Figure(mode), () => FigureLook.For(mode));

    /// <summary>Each avatar's own bare figure: its skin, face and base hair, on the mode's body.</summary>
    public static IEnumerable<ArtJob> Variants() =>
        from mode in Enum.GetValues<ArtMode>()
        from opponent in new[] { false, true }
        from index in Enumerable.Range(0, SpriteNames.AvatarCount)
        select Figure(SpriteNames.FigureVariant(mode, opponent, index), () => Avatars.For(mode, opponent, index).Look);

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

    private static ArtJob Figure(string name, Func<FigureLook> look) => new(name, FigureCost, () =>
    {
        using var full = Raster.Draw(FigureGeometry.Width, FigureGeometry.Height, c => FigurePainter.Draw(c, look()));
        return [Sprite.Cropped(name, full)];
    });
}
