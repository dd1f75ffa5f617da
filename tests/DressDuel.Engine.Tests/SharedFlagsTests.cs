/*
 * Checks that several owners can pause audio and adjust volume and time scale at once without
 * undoing each other. Each SharedFlags writes under its own name into the runtime's shared state,
 * and the effective value is read back from runtime.Audio and runtime.Time. Holds end when their
 * owner clears them or, unless lasting, when the scene changes.
 */
using DressDuel.Engine.Core;

namespace DressDuel.Engine.Tests;

public class SharedFlagsTests
{
    [Fact]
    public void EachOwnerEndsOnlyItsOwnHoldAndTheValuesAreTheProductOfTheOwnersFactors()
    {
        using var t = new TestHost();
        var runtime = t.Runtime;
        var ad = new SharedFlags(runtime, "ad", lasting: true);
        var panel = new SharedFlags(runtime, "pause panel");

        panel.AudioPaused = true;
        ad.AudioPaused = true;
        ad.AudioPaused = true; // taken twice, still one hold
        ad.MasterVolume = 0.5f;
        panel.MasterVolume = 0.5f;
        panel.TimeScale = 0.5f;
        ad.TimeScale = 4f;
        // Holders are listed in the order they took hold.
        Assert.Equal(["pause panel", "ad"], runtime.Audio.Pause.Holders);
        // Volume is 0.5 × 0.5 = 0.25 and time scale 0.5 × 4 = 2, so a time factor may exceed 1.
        Assert.Equal((0.25f, 2f), (runtime.Audio.MasterVolume, runtime.Time.TimeScale));

        ad.AudioPaused = false;
        Assert.True(runtime.Audio.Paused);
        panel.AudioPaused = false;
        Assert.False(runtime.Audio.Paused);

        // A volume factor stays within 0 and 1; setting 1 ends the adjustment.
        ad.MasterVolume = 3f;
        panel.MasterVolume = -1f;
        // 3 is cut to 1, which removes the ad's entry; -1 is cut to 0 and stays as the panel's.
        Assert.Equal([("pause panel", 0f)], runtime.Audio.Volume.Adjustments);
        Assert.Equal(0f, runtime.Audio.MasterVolume);
    }

    [Fact]
    public void HoldsTakenForASceneEndWithItAndLastingOnesOutliveIt()
    {
        using var t = new TestHost();
        var runtime = t.Runtime;
        t.Open("First", _ => { });
        var ad = new SharedFlags(runtime, "ad", lasting: true);
        var panel = new SharedFlags(runtime, "pause panel");
        ad.MasterVolume = 0f;
        panel.AudioPaused = true;
        panel.TimeScale = 0f;
        // DeltaTime is worked out per frame, so the new scale needs a step to show.
        t.Host.Step();
        Assert.Equal(0f, runtime.Time.DeltaTime);

        t.Open("Second", _ => { });
        t.Host.Step();
        // The panel's pause and zero scale went with the first scene; the ad's zero volume is
        // lasting and stays.
        Assert.Equal((false, 0f, 1f), (runtime.Audio.Paused, runtime.Audio.MasterVolume, runtime.Time.TimeScale));
        Assert.True(runtime.Time.DeltaTime > 0);
    }
}
