using System.Collections;
using DressDuel.Engine.Audio;
using DressDuel.Engine.Core;
using DressDuel.Engine.UI;
using DressDuel.Game.State;
using LoadingScreens = DressDuel.Game.Scenes.Loading;

namespace DressDuel.Game.Scenes.LevelSelection;

/// <summary>
/// Mode selection: the three contest modes, always open, each behind a timed loading bar, and the
/// way back to the main menu. The pick reaches the next scene only through which scene is loaded.
/// </summary>
public sealed class ZEP_LevelSelection : Component
{
    /// <summary>The game's records and services; set by the scene's builder.</summary>
    public GameContext Game = null!;

    public const string ProgressionName = "LevelSelection";
    public const float ModeLoadSeconds = 4f;
    public const float MenuLoadSeconds = 3f;

    /// <summary>The contest modes; each value's name is the name of the scene it opens.</summary>
    public enum LoadLevel
    {
        Lumora = 0,
        Sorelle = 1,
        Tiravo = 2,
    }

    public GameObject? uiPanel;
    public GameObject? loadingPanel;
    public Image? fillBar;
    public AudioSource? selectionSFX;

    protected override void OnStart()
    {
        SceneEntry.Run(Game, volumeToOne: true, multiTouchOff: true);
        Game.Analytics.GA_Event(GA_EventType.Started, ProgressionName);
    }

    public void SelectItem(int selectedIndex)
    {
        selectionSFX?.Play();
        loadingPanel?.SetActive(true);
        StartRoutine(Loading(((LoadLevel)selectedIndex).ToString(), ModeLoadSeconds));
        Game.Analytics.GA_Event(GA_EventType.Completed, ProgressionName);
    }

    public void Menu()
    {
        StartRoutine(Loading(nameof(Scenes.MyMainMenu), MenuLoadSeconds));
        Game.Analytics.GA_Event(GA_EventType.Completed, ProgressionName);
    }

    internal IEnumerator Loading(string sceneName, float delay) =>
        LoadingScreens.MenuFillBar(Runtime, uiPanel, loadingPanel, fillBar, delay, sceneName);
}
