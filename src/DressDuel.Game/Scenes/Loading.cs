using System.Collections;
using DressDuel.Engine.Core;
using DressDuel.Engine.Routines;
using DressDuel.Engine.UI;

namespace DressDuel.Game.Scenes;

/// <summary>The two loading screens every scene reuses.</summary>
public static class Loading
{
    /// <summary>
    /// Fills <paramref name="fill"/> over <paramref name="duration"/> seconds of scaled time, then
    /// loads <paramref name="scene"/>. The bar is tested before it is advanced, so the load starts
    /// on the frame after it is first full. The scene's textures are read while the bar fills, and
    /// the scene rehearsed, so that its first frame finds them loaded and its code warm.
    /// </summary>
    public static IEnumerator FillBar(Runtime runtime, Image? fill, float duration, string scene)
    {
        runtime.World.PreloadScene(scene);
        runtime.RehearseScene(scene);
        var amount = 0f;
        if (fill is not null)
            fill.FillAmount = 0f;
        while (amount < 1f)
        {
            amount += duration <= 0 ? 1f : runtime.Time.DeltaTime / duration;
            if (fill is not null)
                fill.FillAmount = amount;
            yield return Wait.NextFrame;
        }

        runtime.World.LoadScene(scene);
    }

    /// <summary>
    /// A menu's loading screen: hides <paramref name="menu"/>, shows <paramref name="panel"/> and
    /// fills its bar as <see cref="FillBar"/> does. Should the scene fail to load (the engine has
    /// logged why), the menu comes back rather than a loading screen that never ends.
    /// </summary>
    public static IEnumerator MenuFillBar(Runtime runtime, GameObject? menu, GameObject? panel, Image? fill, float duration, string scene)
    {
        menu?.SetActive(false);
        panel?.SetActive(true);
        yield return FillBar(runtime, fill, duration, scene);

        // The switch happens at the end of this frame and ends this routine with its scene.
        yield return Wait.NextFrame;
        panel?.SetActive(false);
        menu?.SetActive(true);
    }

    /// <summary>
    /// Loads <paramref name="scene"/> in the background, showing its progress as a bar and a
    /// percentage (where the screen has them).
    /// </summary>
    public static IEnumerator ProgressBar(Runtime runtime, string scene, Image? fill, Text? text)
    {
        var load = runtime.World.LoadSceneInBackground(scene);
        runtime.RehearseScene(scene);
        while (!load.IsDone)
        {
            var full = load.Progress >= 0.9f;
            if (text is not null)
                text.Content = full ? "100%" : ((int)Math.Floor(load.Progress * 100)) + "%";
            if (fill is not null)
                fill.FillAmount = full ? 1f : load.Progress;

            yield return Wait.NextFrame;
        }
    }
}
