using DressDuel.Engine.Audio;
using DressDuel.Engine.Core;
using DressDuel.Engine.UI;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Scenes.MainMenu;

/// <summary>
/// The main menu's settings: music, sound effects and vibration, kept in the save's
/// <c>isMusic</c>, <c>isSound</c> and <c>isVibration</c> and saved at each change, and full screen
/// and the frame rate where the host has a window (the window keeps those, and its size, between
/// runs, outside the save).
/// </summary>
public sealed class SettingsPanel : Component
{
    /// <summary>The game's records and services; set by the scene's builder.</summary>
    public GameContext Game = null!;

    public SettingSwitch? music;
    public SettingSwitch? sound;
    public SettingSwitch? vibration;
    public SettingSwitch? fullScreen;

    /// <summary>The full-screen row, shown only where there is a window.</summary>
    public GameObject? fullScreenRow;

    /// <summary>The frame-rate row, shown only where there is a window, and its button's label.</summary>
    public GameObject? frameRateRow;
    public Text? frameRate;

    private IAppWindow? Window => Runtime.Services.TryGet<IAppWindow>(out var window) ? window : null;

    protected override void OnEnabled() => ShowSettings();

    /// <summary>Switches the music, and the music playing now, on or off.</summary>
    public void ToggleMusic()
    {
        var save = Game.Save;
        save.isMusic = !save.isMusic;
        Game.SaveFile.Save();
        SceneEntry.ApplySoundSettings(Game);
        BgSoundController.FollowSetting(Runtime, save.isMusic);

        ShowSettings();
    }

    public void ToggleSound()
    {
        Game.Save.isSound = !Game.Save.isSound;
        Game.SaveFile.Save();
        SceneEntry.ApplySoundSettings(Game);
        ShowSettings();
    }

    public void ToggleVibration()
    {
        Game.Save.isVibration = !Game.Save.isVibration;
        Game.SaveFile.Save();
        ShowSettings();
    }

    public void ToggleFullScreen()
    {
        if (Window is { } window)
            window.SetFullScreen(!window.IsFullScreen);
        ShowSettings();
    }

    /// <summary>Steps the window's frame rate on: 60, 30, the display's own refresh (vsync), then 60 again.</summary>
    public void NextFrameRate()
    {
        if (Window is { } window)
        {
            window.SetFrameRate(window.FrameRate switch
            {
                FrameRate.Sixty => FrameRate.Thirty,
                FrameRate.Thirty => FrameRate.Display,
                _ => FrameRate.Sixty,
            });
        }

        ShowSettings();
    }

    /// <summary>What the frame-rate button says for a rate.</summary>
    public static string Label(FrameRate rate) => rate switch
    {
        FrameRate.Sixty => "60",
        FrameRate.Thirty => "30",
        _ => "Vsync",
    };

    private void ShowSettings()
    {
        var save = Game.Save;
        music?.Show(save.isMusic);
        sound?.Show(save.isSound);
        vibration?.Show(save.isVibration);
        fullScreenRow?.SetActive(Window is not null);
        frameRateRow?.SetActive(Window is not null);
        if (Window is not { } window)
            return;
        fullScreen?.Show(window.IsFullScreen);
        if (frameRate is not null)
            frameRate.Content = Label(window.FrameRate);
    }
}
