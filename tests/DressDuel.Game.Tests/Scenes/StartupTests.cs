/*
 * Drives the game from its first scene through the consent notice and the splash to the main menu,
 * and checks what lasts across starts and scene changes. Each test owns a GameHarness, opens a
 * scene, taps buttons by name and waits for a scene with SecondsUntilScene, where null means it
 * did not come within the limit. Restart followed by Open plays a further launch over what the
 * earlier one stored.
 */
using DressDuel.Engine.Audio;
using DressDuel.Game.Scenes;
using DressDuel.Game.Scenes.Consent;
using DressDuel.Game.State;
using SceneNames = DressDuel.Game.Scenes.Scenes;

namespace DressDuel.Game.Tests.Scenes;

public class StartupTests
{
    [Fact]
    public void FirstLaunchWalksConsentSplashAndMenu()
    {
        using var game = new GameHarness();
        game.Open(GameSetup.FirstScene);
        Assert.Equal("ConsentNotice", game.SceneName);
        game.Tap("Yes");
        Assert.NotNull(game.SecondsUntilScene("MySplashScreen", 1));
        Assert.NotNull(game.SecondsUntilScene("MyMainMenu", 5));
        Assert.True(File.Exists(game.SavePath));
    }

    [Fact]
    public void TheSplashIsReadAheadOfItsFirstFrameOnEveryStart()
    {
        using var game = new GameHarness(art: true);
        game.Open(GameSetup.FirstScene);
        // These frames leave the read-ahead time to run while the notice is up. The second start
        // below has no notice and so gets no such pause.
        game.Host.Step(20);
        game.Tap("Yes");
        Assert.NotNull(game.SecondsUntilScene("MySplashScreen", 1));
        // Empty means the scene had to read nothing itself.
        Assert.Empty(game.Runtime.Assets.ReadByScene);

        game.Restart();
        game.Open(GameSetup.FirstScene);
        Assert.NotNull(game.SecondsUntilScene("MySplashScreen", 1));
        Assert.Empty(game.Runtime.Assets.ReadByScene);
    }

    [Theory]
    [InlineData("Yes", false)]
    [InlineData("No", true)]
    public void TheConsentAnswerDecidesWhetherTheNextStartAsksAgain(string answer, bool asksAgain)
    {
        using var game = new GameHarness();
        game.Open(GameSetup.FirstScene);
        game.Tap(answer);
        Assert.NotNull(game.SecondsUntilScene("MySplashScreen", 1));

        game.Restart();
        game.Open(GameSetup.FirstScene);
        Assert.Equal(asksAgain, game.HasButton("Yes"));
        // With "No" the notice is up again, so the wait must run out and give null.
        Assert.Equal(!asksAgain, game.SecondsUntilScene("MySplashScreen", 1) is not null);
    }

    [Fact]
    public void AnyNonZeroConsentValueSkipsTheNotice()
    {
        using var game = new GameHarness();
        // Set before the scene opens; 5 rather than 1 shows that the test is for non-zero.
        game.Runtime.Preferences.SetInt(ZEP_ConsentScript.FirstTimeKey, 5);
        game.Open(GameSetup.FirstScene);
        Assert.False(game.HasButton("Yes"));
        Assert.NotNull(game.SecondsUntilScene("MySplashScreen", 1));
    }

    [Fact]
    public void TheSplashWaitsItsTimeThenOpensTheMainMenu()
    {
        using var game = new GameHarness();
        game.Open(nameof(SceneNames.MySplashScreen));
        var seconds = game.SecondsUntilScene("MyMainMenu", 5);
        Assert.NotNull(seconds);
        Assert.InRange(seconds.Value, 2.4, 2.6);
    }

    [Fact]
    public void TheSaveFileIsLoadedOnceSoChangesInMemorySurviveSceneChanges()
    {
        using var game = new GameHarness();
        game.WriteSave("""{ "Coins": 300 }""");
        game.Open(nameof(SceneNames.MyMainMenu));
        Assert.Equal(300, SaveData.Instance.Coins);

        // The file still holds 300, so a second load on the way back to the menu would undo this.
        SaveData.Instance.Coins = 301;
        game.Open(nameof(SceneNames.MySplashScreen));
        game.Open(nameof(SceneNames.MyMainMenu));
        Assert.Equal(301, SaveData.Instance.Coins);
    }

    [Fact]
    public void TheMusicKeeperSurvivesSceneChangesAndLaterCopiesGo()
    {
        using var game = new GameHarness();
        game.Open(GameSetup.FirstScene);
        var first = BgSoundController.Instance;
        Assert.NotNull(first);

        game.Tap("Yes");
        game.SecondsUntilScene("MyMainMenu", 5);
        game.Host.Step();

        Assert.Same(first, BgSoundController.Instance);
        Assert.False(first.GameObject.IsDestroyed);
        Assert.Equal(1, first.GetComponent<AudioSource>()!.PlayCount); // started once, never restarted
        // Inactive copies count too, so a keeper that was only switched off would fail the check.
        var keepers = game.Runtime.World.DrawRoots().SelectMany(r => r.GetComponentsInChildren<BgSoundController>(includeInactive: true));
        Assert.Single(keepers);
    }
}
