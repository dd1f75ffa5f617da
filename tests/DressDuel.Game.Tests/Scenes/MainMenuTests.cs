using DressDuel.Game.Scenes;
using DressDuel.Game.Scenes.MainMenu;
using DressDuel.Game.State;
using SceneNames = DressDuel.Game.Scenes.Scenes;

namespace DressDuel.Game.Tests.Scenes;

public class MainMenuTests
{
    [Fact]
    public void PlaySendsCompletedAtOnceAndOpensTheNextSceneAboutFourSecondsLater()
    {
        using var game = new GameHarness(consented: true);
        game.Runtime.Scenes.Register("MyPlayerSelection", _ => { });
        game.Open(nameof(SceneNames.MyMainMenu));
        Assert.Equal(["Start MainMenu"], game.Events());

        game.Tap("Play");
        Assert.Equal(["Start MainMenu", "Complete MainMenu"], game.Events());
        var seconds = game.SecondsUntilScene("MyPlayerSelection", 6);
        Assert.NotNull(seconds);
        Assert.InRange(seconds.Value, 3.9, 4.2);
    }

    [Fact]
    public void ANextSceneThatCannotBeLoadedBringsTheMenuBack()
    {
        using var game = new GameHarness();
        game.Runtime.Scenes.Register("MyPlayerSelection", _ => { });
        game.Open(nameof(SceneNames.MyMainMenu));
        var menu = game.Runtime.World.ActiveScene.AllObjects().Select(o => o.GetComponent<ZEP_MainMenu>()).OfType<ZEP_MainMenu>().Single();
        menu.NextScene = SceneNames.ModeSelection; // no scene goes by that name

        game.Tap("Play");
        Assert.False(menu.menu_UI.uiPanel!.ActiveInHierarchy);
        Assert.True(menu.menu_UI.loadingPanel!.ActiveInHierarchy);
        game.Seconds(4.3);
        Assert.Equal(nameof(SceneNames.MyMainMenu), game.SceneName);
        Assert.Contains("Scene 'ModeSelection' is not registered", game.LogText());
        Assert.True(menu.menu_UI.uiPanel.ActiveInHierarchy);
        Assert.False(menu.menu_UI.loadingPanel.ActiveInHierarchy);

        menu.NextScene = SceneNames.MyPlayerSelection;
        game.Tap("Play");
        Assert.NotNull(game.SecondsUntilScene("MyPlayerSelection", 5));
    }

    [Fact]
    public void RemoveAdsTwiceWritesFourTimesAndKeepsTheFlag()
    {
        using var game = new GameHarness();
        game.Open(nameof(SceneNames.MyMainMenu));
        var before = game.SaveWrites;

        game.Tap("RemoveAds");
        game.Tap("RemoveAds");

        Assert.Equal(4, game.SaveWrites - before);
        Assert.True(SaveData.Instance.RemoveAds);
        Assert.Contains("\"RemoveAds\": true", File.ReadAllText(game.SavePath));
        Assert.Equal(2, game.Host.Log.Count("MyAdsManager Instance Not Found !"));
    }

    [Fact]
    public void ResetRewritesTheFileWithTheValuesInMemory()
    {
        using var game = new GameHarness();
        game.Open(nameof(SceneNames.MyMainMenu));
        SaveData.Instance.Coins = 500;

        game.Tap("Reset");

        Assert.Equal(500, SaveData.Instance.Coins);
        Assert.Contains("\"Coins\": 500", File.ReadAllText(game.SavePath));
    }

    [Fact]
    public void TheCoinBalanceIsShown()
    {
        using var game = new GameHarness();
        game.WriteSave("""{ "Coins": 2750 }""");
        game.Open(nameof(SceneNames.MyMainMenu));
        var texts = game.Runtime.World.DrawRoots().SelectMany(r => r.GetComponentsInChildren<Engine.UI.Text>()).Select(t => t.Content);
        Assert.Contains("2750", texts);
    }

    [Theory]
    [InlineData("RateUs", nameof(AppAddresses.storePageAddress))]
    [InlineData("MoreGames", nameof(AppAddresses.developerPageAddress))]
    [InlineData("PrivacyPolicy", nameof(AppAddresses.privacyPolicyAddress))]
    public void LinkButtonsOpenTheirHttpsAddress(string button, string setting)
    {
        using var game = new GameHarness();
        game.Open(nameof(SceneNames.MyMainMenu));
        game.Tap(button);
        var expected = (string)typeof(AppAddresses).GetField(setting)!.GetValue(null)!;
        Assert.Equal([expected], game.Urls.Opened);
        Assert.StartsWith("https://", expected);
    }

    [Fact]
    public void ExitAsksTheAppToQuit()
    {
        using var game = new GameHarness();
        game.Open(nameof(SceneNames.MyMainMenu));
        game.Tap("Exit");
        Assert.True(game.Runtime.App.QuitRequested);
    }
}
