/*
 * Checks that SceneRehearsal.Rehearse, run beside an open game, leaves that game's files, scene
 * and log alone and returns the same text styles that a real opening of the scene gives.
 */
using DressDuel.Engine.Core;
using DressDuel.Engine.Hosting;
using DressDuel.Game.Contest;
using DressDuel.Platform.Ads;
using DressDuel.Platform.Ads.Simulation;
using SceneNames = DressDuel.Game.Scenes.Scenes;

namespace DressDuel.Game.Tests.Scenes;

public class SceneRehearsalTests
{
    [Fact]
    public void A_rehearsal_builds_a_scene_in_a_game_of_its_own_and_brings_back_the_styles_of_its_texts()
    {
        using var game = new GameHarness(art: true);
        game.Open(nameof(SceneNames.MyLevelSelection));
        game.WriteSave("{}");
        // Snapshots each path under the game folder with its text length, sorted so that directory
        // order doesn't matter.
        string[] Files() => [.. Directory.GetFiles(game.Folder, "*", SearchOption.AllDirectories).Order().Select(f => f + "=" + File.ReadAllText(f).Length)];
        var files = Files();

        var texts = SceneRehearsal.Rehearse(game.Runtime.Options.AssetRoot, nameof(Lumora), r => GameSetup.Install(r, SimulatedAds.Install(r, AdProfiles.Never), analytics: null), game.Host.Log);

        Assert.Equal(files, Files());
        Assert.Equal(nameof(SceneNames.MyLevelSelection), game.SceneName);
        Assert.DoesNotContain(game.Host.Log.Recent, l => l.Message.Contains("Rehearsing", StringComparison.Ordinal));
        game.Open(nameof(Lumora));
        // Both sides are sorted, so the styles are compared regardless of order.
        Assert.Equal(Graphic.TextStylesIn(game.Runtime.World.ActiveScene).Order(), texts.Order());
    }
}
