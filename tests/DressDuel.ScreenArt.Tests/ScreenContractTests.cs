/*
 * Checks the generated screen art against the list of sprite names and sizes that is spelled out
 * here. One theory walks that list and looks up each name in the shared art, first in the manifest
 * and then as a bitmap. The other tests pick their sprites from the manifest itself, by name and
 * size, and look at transparency: backgrounds must be solid and avatars round.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Pipeline;
using DressDuel.ArtGen.Screens;

namespace DressDuel.ScreenArt.Tests;

/// <summary>The screen sprites the scene builders look up: present, of their size, and really drawn.</summary>
[Collection(GeneratedArtCollection.Name)]
public sealed class ScreenContractTests(GeneratedArt art)
{
    /// <summary>
    /// Marks a sprite that may have any size; for it the check against a fixed size is skipped.
    /// </summary>
    private const int Screen = -1;

    /// <summary>
    /// Each mode adds 17 rows: 4 backgrounds, 6 player and 6 opponent avatars and a card. A new
    /// ArtMode value therefore calls for its art without a change here.
    /// </summary>
    public static TheoryData<string, int, int> ContractSprites()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var mode in Enum.GetValues<ArtMode>())
        {
            for (var i = 0; i < 4; i++)
            {
                data.Add($"{SpriteNames.Of(mode)}/bg/{i}", SceneKit.TextureWidth, SceneKit.TextureHeight);
            }

            for (var i = 0; i < 6; i++)
            {
                data.Add($"{SpriteNames.Of(mode)}/avatar/player_{i}", 256, 256);
                data.Add($"{SpriteNames.Of(mode)}/avatar/opponent_{i}", 256, 256);
            }

            data.Add($"{SpriteNames.Of(mode)}/mode_card", 900, 460);
        }

        foreach (var name in new[] { "splash_bg", "menu_bg", "selection_bg", "level_bg", "loading_bg", "consent_bg" })
        {
            data.Add($"ui/{name}", SceneKit.TextureWidth, SceneKit.TextureHeight);
        }

        data.Add("contest/judges_panel", 1000, 420);
        foreach (var name in new[] { "ui/splash_title", "ui/menu_logo", "ui/winner_title", "ui/vs", "ui/icon_disc", "fx/rays", "fx/sparkle", "fx/glow" })
        {
            data.Add(name, Screen, Screen);
        }

        for (var i = 0; i < 6; i++)
        {
            data.Add($"fx/confetti_{i}", Screen, Screen);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(ContractSprites))]
    public void Every_contract_sprite_is_in_the_manifest_at_its_size_and_drawn(string name, int width, int height)
    {
        var entry = art.Entry(name);
        Assert.NotNull(entry);
        var bitmap = art.Bitmap(name);
        Assert.Equal((entry.Width, entry.Height), (bitmap.Width, bitmap.Height));
        // Canvas and bitmap must agree too, so these sprites are stored with their empty margins
        // and not trimmed.
        Assert.Equal((entry.CanvasWidth, entry.CanvasHeight), (bitmap.Width, bitmap.Height));
        if (width != Screen)
        {
            Assert.Equal((width, height), (bitmap.Width, bitmap.Height));
        }

        // A sprite is drawn when a fair share of it is ink and it is not one flat colour.
        var alpha = OpaqueBounds.AlphaOf(bitmap).ToArray();
        // A pixel counts as ink above alpha 16 of 255, which passes over the faintest haze. At 5
        // %, a 256 x 256 avatar needs at least 3,277 such pixels.
        var inked = alpha.Count(a => a > 16) / (float)alpha.Length;
        Assert.True(inked > 0.05f, $"{name} is only {inked:P1} ink");
        // Shrunk to one pixel or to 8 x 8, a flat picture looks the same, so the distance between
        // the two stays near zero.
        Assert.True(Thumbnail.Of(bitmap, 1, 1).DistanceTo(Thumbnail.Of(bitmap, 8, 8)) > 2f, $"{name} is one flat colour");
    }

    [Theory]
    [InlineData("lumora")]
    [InlineData("sorelle")]
    [InlineData("tiravo")]
    [InlineData("ui")]
    public void Full_screen_backgrounds_have_no_transparent_pixels(string group)
    {
        var names = art.Manifest.Sprites.Where(s => s.Name.StartsWith(group + "/", StringComparison.Ordinal) && s.Width == SceneKit.TextureWidth && s.Height == SceneKit.TextureHeight).Select(s => s.Name).ToList();
        // Without this, a group whose backgrounds were missing or of another size would pass with
        // nothing checked.
        Assert.NotEmpty(names);
        foreach (var name in names)
        {
            var alpha = OpaqueBounds.AlphaOf(art.Bitmap(name)).ToArray();
            Assert.True(alpha.All(a => a == 255), $"{name} has see-through pixels");
        }
    }

    [Fact]
    public void Avatars_are_round_with_clear_corners()
    {
        var avatars = art.Manifest.Sprites.Where(s => s.Name.Contains("/avatar/", StringComparison.Ordinal)).Select(s => s.Name).ToList();
        // 36 is 12 avatars for each of three modes, so this number must change when a mode is
        // added.
        Assert.Equal(36, avatars.Count);
        foreach (var name in avatars)
        {
            var bitmap = art.Bitmap(name);
            // The points lie two pixels in from each corner of a 256 x 256 picture (255 - 2 =
            // 253). Alpha below 40 leaves room for a faint soft edge, while the centre must be
            // fully opaque.
            foreach (var (x, y) in new[] { (2, 2), (253, 2), (2, 253), (253, 253) })
            {
                Assert.True(bitmap.GetPixel(x, y).Alpha < 40, $"{name} is drawn into its corner at {x},{y}");
            }

            Assert.Equal(255, bitmap.GetPixel(128, 128).Alpha);
        }
    }
}
