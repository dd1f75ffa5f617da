namespace DressDuel.Engine.Core;

/// <summary>
/// The runtime's shared flags as one owner writes them: pausing the audio takes the owner's
/// hold on the pause, setting the master volume or the time scale sets the owner's own factor,
/// and un-pausing or setting 1 ends them, never touching what other owners hold. What was
/// taken for a scene ends with it unless <paramref name="lasting"/> (an owner that outlives
/// scenes, such as the ad layer).
/// </summary>
public sealed class SharedFlags(Runtime runtime, string owner, bool lasting = false)
{
    public string Owner => owner;

    /// <summary>Whether this owner holds the audio paused (the audio may be paused by others too).</summary>
    public bool AudioPaused
    {
        get => runtime.Audio.Pause.IsHeldBy(owner);
        set => runtime.Audio.Pause.Set(owner, value, lasting);
    }

    /// <summary>This owner's factor of the master volume, from 0 to 1.</summary>
    public float MasterVolume
    {
        get => runtime.Audio.Volume.FactorOf(owner);
        set => runtime.Audio.Volume.Set(owner, value, lasting);
    }

    /// <summary>This owner's factor of the time scale.</summary>
    public float TimeScale
    {
        get => runtime.Time.Scale.FactorOf(owner);
        set => runtime.Time.Scale.Set(owner, value, lasting);
    }
}
