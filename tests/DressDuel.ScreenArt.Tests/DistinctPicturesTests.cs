/*
 * Compares the sprites of a group with each other through coarse thumbnails and fails when a pair
 * is too close. The groups are the backgrounds of a mode, the avatars of a mode and the cards
 * across modes. Bitmaps come from the shared GeneratedArt fixture, so the art is not generated
 * again here.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Pipeline;

namespace DressDuel.ScreenArt.Tests;

/// <summary>Pictures meant as alternatives must look different, not like one drawing recoloured or repeated.</summary>
[Collection(GeneratedArtCollection.Name)]
public sealed class DistinctPicturesTests(GeneratedArt art)
{
    public static TheoryData<ArtMode> Modes() => new(Enum.GetValues<ArtMode>());

    [Theory]
    [MemberData(nameof(Modes))]
    public void The_four_places_of_a_mode_differ(ArtMode mode)
    {
        var names = Enumerable.Range(0, 4).Select(i => SpriteNames.Background(mode, i)).ToList();
        AssertPairwiseApart(names, 18, 32, 18f);
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void The_avatars_of_a_mode_differ(ArtMode mode)
    {
        // Player and opponent avatars share one list, so they are also compared across sides: 12
        // names give 66 pairs.
        var names = new[] { false, true }.SelectMany(opponent => Enumerable.Range(0, 6).Select(i => SpriteNames.Avatar(mode, opponent, i))).ToList();
        AssertPairwiseApart(names, 16, 16, 10f);
    }

    [Fact]
    public void The_mode_cards_differ() =>
        AssertPairwiseApart(Enum.GetValues<ArtMode>().Select(SpriteNames.ModeCard).ToList(), 24, 12, 18f);

    /// <summary>
    /// The threshold is on the 0..255 channel scale: 18 asks for a mean difference above 18 over
    /// all cells and channels.
    /// </summary>
    private void AssertPairwiseApart(IReadOnlyList<string> names, int columns, int rows, float threshold)
    {
        var thumbs = names.Select(n => Thumbnail.Of(art.Bitmap(n), columns, rows)).ToList();
        for (var a = 0; a < names.Count; a++)
        {
            for (var b = a + 1; b < names.Count; b++)
            {
                var d = thumbs[a].DistanceTo(thumbs[b]);
                Assert.True(d > threshold, $"{names[a]} and {names[b]} look alike (difference {d:F1})");
            }
        }
    }
}
