using DressDuel.Engine.Core;
using DressDuel.Game.State;

namespace DressDuel.Game.Scenes;

/// <summary>The steps every scene controller takes when its scene starts.</summary>
public static class SceneEntry
{
    /// <summary>
    /// Time scale 1, audio un-paused, optionally master volume 1, the save file loaded once per
    /// process and the player's music and sound settings applied, optionally multi-touch off.
    /// What a scene held (a level's pause) ended with it; these writes are the entry's own, so an
    /// ad that is still up keeps the sound off and game time still.
    /// </summary>
    public static void Run(Runtime runtime, bool volumeToOne, bool multiTouchOff)
    {
        var entry = new SharedFlags(runtime, "scene entry");
        entry.TimeScale = 1f;
        entry.AudioPaused = false;
        if (volumeToOne)
            entry.MasterVolume = 1f;
        LoadSaveOnce();
        ApplySoundSettings(runtime);
        if (multiTouchOff)
            runtime.App.MultiTouchEnabled = false;
    }

    /// <summary>The save's music and sound-effect settings switch the mixer's two buses, in every scene.</summary>
    public static void ApplySoundSettings(Runtime runtime)
    {
        runtime.Audio.MusicOn = SaveData.Instance.isMusic;
        runtime.Audio.EffectsOn = SaveData.Instance.isSound;
    }

    public static void LoadSaveOnce()
    {
        if (GameManager.Instance.Initialized)
            return;
        GameManager.Instance.Initialized = true;
        ZEP_SaveLoad.LoadProgress();
    }
}
