/*
 * Runs the main menu: starting play, removing ads, opening outside pages, resetting and quitting.
 * The scene builder fills menu_UI and binds the buttons to the methods here, while the reset panel
 * calls ResetSaveData with the player's ticks. Progress lives in the save, the consent answer in
 * the preferences, and full screen and frame rate with the window, so a reset has to visit each in
 * turn.
 */
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;
using DressDuel.Game.Scenes.Consent;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Scenes.MainMenu;

/// <summary>
/// References to the menu's objects, filled in by the scene builder; a field left null has no
/// object in the scene, so check it before use.
/// </summary>
public sealed class MainMenu_UI
{
    public Image? profileImg;
    public Image? ReplaceableAvatar;
    public Image? fillBar;
    public Text? profileName;
    public Text? inputName;
    public Text? totalCoins;
    public GameObject? profilePanel;
    public GameObject? uiPanel;
    public GameObject? menuPanel;
    public GameObject? ExitDialogue;
    public GameObject? loadingPanel;
}

public sealed class Settings_Props
{
    public GameObject? soundOn;
    public GameObject? soundOff;
    public GameObject? musicOn;
    public GameObject? musicOff;
    public GameObject? vibrationOn;
    public GameObject? vibrationOff;
    public GameObject? leftControlOn;
    public GameObject? leftControlOff;
    public GameObject? rightControlOn;
    public GameObject? rightControlOff;
}

/// <summary>The hub: play, ads off, reset, outside links and quit.</summary>
public sealed class ZEP_MainMenu : Component
{
    /// <summary>The game's records and services; set by the scene's builder.</summary>
    public GameContext Game = null!;

    public Sprite?[] playerAvatars = [];
    public Settings_Props settingsProps = new();
    public MainMenu_UI menu_UI = new();
    public Scenes NextScene = Scenes.MyPlayerSelection;
    public float loadTime = 4f;

    protected override void OnStart()
    {
        SceneEntry.Run(Game, volumeToOne: true, multiTouchOff: true);
        if (menu_UI.totalCoins is { } coins)
            coins.Content = CoinBalance.Shown(Game.Save.Coins);
        Game.Analytics.GA_Event(GA_EventType.Started, "MainMenu");
    }

    public void PlayBtn()
    {
        // The routine carries on over later frames, so the event below is sent as loading begins.
        // The scene is passed by its enum member's name, which makes renaming a member of Scenes a
        // change to what is loaded.
        StartRoutine(Loading.MenuFillBar(Runtime, menu_UI.uiPanel, menu_UI.loadingPanel, menu_UI.fillBar, loadTime, NextScene.ToString()));
        Game.Analytics.GA_Event(GA_EventType.Completed, "MainMenu");
    }

    public void RemoveAds()
    {
        Helper.RemoveAds(Game);
        Game.SaveFile.Save();
        Toast.Show(Runtime, AdsRemovedNotice);
    }

    public const string AdsRemovedNotice = "Ads removed";

    public void RateUs() => Runtime.App.OpenUrl(AppAddresses.storePageAddress);

    public void MoreFunBtn() => Runtime.App.OpenUrl(AppAddresses.developerPageAddress);

    public void PrivacyPolicy() => Runtime.App.OpenUrl(AppAddresses.privacyPolicyAddress);

    /// <summary>Starts over: the progress goes back to the first start's and is saved; settings, the consent answer and the closet stay.</summary>
    public void ResetSaveData() => ResetSaveData(default);

    /// <summary>Starts over, putting back also what <paramref name="also"/> ticks, and says so.</summary>
    public void ResetSaveData(ResetChoice also)
    {
        // The save is changed and written first, since the steps below read the new values from
        // it.
        ProgressReset.Apply(Game.Save, also.Settings);
        Game.SaveFile.Save();
        if (also.Settings)
        {
            // Resetting the save does not touch the sound already playing, so the settings are
            // applied again and the music is told to follow.
            SceneEntry.ApplySoundSettings(Game);
            BgSoundController.FollowSetting(Runtime, Game.Save.isMusic);
            // The window keeps these outside the save; a host without a window skips them.
            if (Runtime.Services.TryGet<IAppWindow>(out var window))
            {
                if (window.IsFullScreen)
                    window.SetFullScreen(false);
                window.SetFrameRate(FrameRate.Sixty);
            }
        }

        if (also.Consent)
        {
            // Consent is a preference, not part of the save, so it needs its own write.
            Runtime.Preferences.SetInt(ZEP_ConsentScript.FirstTimeKey, 0);
            Runtime.Preferences.Save();
        }

        if (also.Closet)
            Game.Closet.Clear();
        // OnStart has already filled the counter, so it is written again here to show the balance
        // after the reset.
        if (menu_UI.totalCoins is { } coins)
            coins.Content = CoinBalance.Shown(Game.Save.Coins);
        Toast.Show(Runtime, ResetNotice);
    }

    public const string ResetNotice = "A fresh start: your progress is back to the beginning";

    /// <summary>
    /// ResetPanelBuilder shows this as the panel's title and the warning below as its body.
    /// </summary>
    public const string ResetQuestion = "Start over?";

    public const string ResetWarning = "Your coins, unlocked players and items\ngo back to the start.";

    public void Exit() => Runtime.App.Quit();
}
