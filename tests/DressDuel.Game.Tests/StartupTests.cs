/*
 * Plays a first launch from the consent notice through the splash to the main menu and checks that
 * a save file exists by then.
 */
namespace DressDuel.Game.Tests;

public class StartupTests
{
    [Fact]
    public void FirstLaunchWalksConsentSplashAndMenu()
    {
        using var game = new GameHarness();
        game.Open(GameSetup.FirstScene);
        Assert.Equal("ConsentNotice", game.SceneName);
        game.Tap("Yes");
        Assert.NotNull(game.SecondsUntilScene("MySplashScreen", 2));
        Assert.NotNull(game.SecondsUntilScene("MyMainMenu", 5));
        Assert.True(File.Exists(game.SavePath));
    }
}
