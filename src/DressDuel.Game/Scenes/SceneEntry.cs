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
    public static void Run(GameContext game, bool volumeToOne, bool multiTouchOff)
    {
        var runtime = game.Runtime;
        var entry = new SharedFlags(runtime, "scene entry");
        entry.TimeScale = 1f;
        entry.AudioPaused = false;
        if (volumeToOne)
            entry.MasterVolume = 1f;
        LoadSaveOnce(game);
        ApplySoundSettings(game);
        if (multiTouchOff)
            runtime.App.MultiTouchEnabled = false;
    }

    /// <summary>The save's music and sound-effect settings switch the mixer's two buses, in every scene.</summary>
    public static void ApplySoundSettings(GameContext game)
    {
        game.Runtime.Audio.MusicOn = game.Save.isMusic;
        game.Runtime.Audio.EffectsOn = game.Save.isSound;
    }

    public static void LoadSaveOnce(GameContext game)
    {
        if (game.Session.Initialized)
            return;
        game.Session.Initialized = true;
        game.SaveFile.Load();
    }
}
