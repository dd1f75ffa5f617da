using DressDuel.ArtGen.Pipeline;

namespace DressDuel.ScreenArt.Tests;

/// <summary>
/// A contest scene loads every sprite under its asset prefixes, and the two figures it dresses (the
/// chosen avatar's and the rival's) once they are picked; together they must fit the texture budget.
/// The items' other colourways are left out: one is loaded only while it is worn or its item's
/// swatch row is open, in place of the item's own colours, which are counted.
/// </summary>
[Collection(GeneratedArtCollection.Name)]
public sealed class TextureBudgetTests(GeneratedArt art)
{
    private const long Budget = 150_000_000;

    [Theory]
    [InlineData("lumora")]
    [InlineData("sorelle")]
    [InlineData("tiravo")]
    public void A_contest_scene_textures_fit_the_budget(string mode)
    {
        string[] prefixes = ["ui/", "fx/", "contest/", mode + "/", "players/avatar_"];
        var bytes = art.Manifest.Sprites
            .Where(s => prefixes.Any(p => s.Name.StartsWith(p, StringComparison.Ordinal)) && !SpriteNames.IsColourway(s.Name))
            .Sum(s => 4L * s.Width * s.Height);
        var figures = new[] { "player_", "opponent_" }.Sum(side => art.Manifest.Sprites
            .Where(s => s.Name.StartsWith($"figures/{mode}/{side}", StringComparison.Ordinal))
            .Max(s => 4L * s.Width * s.Height));
        Assert.True(bytes + figures < Budget, $"{mode}: {(bytes + figures) / 1_000_000} MB of textures");
    }
}
