namespace DressDuel.ArtGen.Audio.Effects;

/// <summary>Short interface sounds: taps, category changes, going back, and the opponent search tick.</summary>
internal static class UiSounds
{
    public static AudioBuffer Click()
    {
        var seq = Sequencer.Clip(0.07);
        seq.Note(Patches.Tick, Pitch.Midi("D6"), 0, 0.01, 1);
        return Mastering.Effect(seq.Mix());
    }

    /// <summary>Two mallet notes rising a fifth.</summary>
    public static AudioBuffer Category()
    {
        var seq = Sequencer.Clip(0.3);
        seq.Note(Patches.Marimba, Pitch.Midi("G5"), 0, 0.08, 0.8f);
        seq.Note(Patches.Marimba, Pitch.Midi("D6"), 0.055, 0.1, 1);
        seq.Note(Patches.Tick, Pitch.Midi("D7"), 0, 0.005, 0.15f);
        return Mastering.Effect(seq.Mix());
    }

    /// <summary>The mirror of <see cref="Category"/>: falling a fourth, the second note softer.</summary>
    public static AudioBuffer Back()
    {
        var seq = Sequencer.Clip(0.3);
        seq.Note(Patches.Marimba, Pitch.Midi("C6"), 0, 0.08, 1);
        seq.Note(Patches.Marimba, Pitch.Midi("G5"), 0.06, 0.1, 0.75f);
        return Mastering.Effect(seq.Mix());
    }

    /// <summary>A woodblock tick-tock; half a second long, so played on repeat it ticks four times a second.</summary>
    public static AudioBuffer Search()
    {
        var seq = Sequencer.Clip(0.5);
        seq.Note(Patches.WoodBlock, Pitch.Midi("E6"), 0, 0.02, 1);
        seq.Note(Patches.WoodBlock, Pitch.Midi("A5"), 0.25, 0.02, 0.8f);
        return Mastering.Effect(seq.Mix());
    }
}
