namespace DressDuel.Game.Tests.Scenes;

/// <summary>
/// What a scene reads ahead while the loading bar before it runs (its registration) against what
/// its build shows, with the built art set: a picture missing from the list is decoded in the
/// scene's first frame, a large one listed and not shown is memory held for nothing while the bar
/// runs.
/// </summary>
public class SceneArtTests
{
    /// <summary>Pictures this large (full-screen backgrounds, titles) are read ahead only by the scenes that show them.</summary>
    private const long Large = 512 << 10;

    public static TheoryData<string> SceneNames() => [.. GameSetup.AllSceneNames];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void A_scene_reads_ahead_what_its_build_shows_and_no_large_picture_it_does_not(string scene)
    {
        using var game = new GameHarness(art: true);
        var assets = game.Runtime.Assets;
        game.Runtime.World.PreloadScene(scene);
        game.Host.Step(20);
        game.Open(scene);

        Assert.Empty(assets.ReadByScene);
        var unshown = assets.SpriteNames(game.Runtime.Scenes.AssetPrefixes(scene))
            .Where(n => assets.Manifest.TryGet(n, out var e) && (long)e.Width * e.Height * 4 >= Large && !assets.IsLoaded(n));
        Assert.Empty(unshown);
    }
}
