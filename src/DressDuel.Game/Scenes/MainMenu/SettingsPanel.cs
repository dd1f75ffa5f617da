using DressDuel.Engine.Audio;
using DressDuel.Engine.Core;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;

namespace DressDuel.Game.Scenes.MainMenu;

/// <summary>
/// The main menu's settings: music, sound effects and vibration, kept in the save's
/// <c>isMusic</c>, <c>isSound</c> and <c>isVibration</c> and saved at each change, and full screen
/// where the host has a window (the window keeps that, and its size, between runs).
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

    private IAppWindow? Window => Runtime.Services.TryGet<IAppWindow>(out var window) ? window : null;

    protected override void OnEnabled() => ShowSettings();

    /// <summary>Switches the music, and the music playing now, on or off.</summary>
    public void ToggleMusic()
    {
        var save = Game.Save;
        save.isMusic = !save.isMusic;
        Game.SaveFile.Save();
        SceneEntry.ApplySoundSettings(Game);
        if (BgSoundController.In(Runtime)?.GetComponent<AudioSource>() is { } playing)
        {
            playing.Enabled = save.isMusic;
            if (save.isMusic && !playing.IsPlaying)
                playing.Play();
        }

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

    private void ShowSettings()
    {
        var save = Game.Save;
        music?.Show(save.isMusic);
        sound?.Show(save.isSound);
        vibration?.Show(save.isVibration);
        fullScreenRow?.SetActive(Window is not null);
        if (Window is { } window)
            fullScreen?.Show(window.IsFullScreen);
    }
}
