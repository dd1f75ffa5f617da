using DressDuel.Engine.Automation;
using DressDuel.Platform.Ads.Simulation;

namespace DressDuel.Game.Tests.Scenes;

/// <summary>
/// The walks in tests/scripts that the README and the screenshot script play in a window, played
/// headless without their shots and dumps: a walk that no longer fits the game fails here, not
/// first when the screenshots are taken again.
/// </summary>
public class WalkScriptsTests
{
    public static TheoryData<string, string?, string?> Walks() => new()
    {
        { "start-screens", null, null },
        { "selection-walk", null, null },
        { "contest-lumora", null, null },
        { "contest-sorelle", null, null },
        { "contest-tiravo", null, null },
        { "desktop-walk", null, null },
        { "closet-walk", null, null },
        { "release-contest", null, null },
        { "ads-walk", null, "always" },
        { "menu-walk", null, "always" },
        { "levelplay-level1", "MyGamePlay", null },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void TheWalkPlaysToItsEnd(string walk, string? scene, string? ads)
    {
        AdProfile? profile = null;
        if (ads is not null)
            Assert.True(AdProfiles.TryGet(ads, out profile));
        using var game = new GameHarness(art: true, ads: profile);
        game.Open(scene ?? GameSetup.FirstScene);
        var lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "scripts", walk + ".txt"))
            .Where(line => line.TrimStart() is var l && !l.StartsWith("shot ", StringComparison.Ordinal) && !l.StartsWith("dump ", StringComparison.Ordinal));
        var driver = new ScriptDriver(game.Runtime, ScriptCommand.Parse(string.Join('\n', lines)), canCapture: false);
        game.Host.Run(driver.EndOfFrame, 600 * 60);
        Assert.Null(driver.Failure);
        Assert.True(driver.IsFinished, $"{walk} did not reach its end");
    }
}
