namespace DressDuel.ArtGen.Audio.Effects;

/// <summary>Sounds of getting something: picking an item, coins, buying and unlocking.</summary>
internal static class RewardSounds
{
    private static readonly int[] APentatonicHigh = [93, 95, 97, 100, 102, 105];
    private static readonly int[] EPentatonicHigh = [88, 90, 92, 95, 97, 100];
    private static readonly int[] CPentatonicHigh = [91, 93, 96, 98, 100, 103];

    /// <summary>A quick A-major bell arpeggio with glitter and a short echo.</summary>
    public static AudioBuffer Item()
    {
        var seq = Sequencer.Clip(1.0);
        Sparkle.Arpeggio(seq, Patches.Bell, Notes("A5 C#6 E6 A6"), 0, 0.04, 0.3, 0.8f);
        Sparkle.Twinkles(seq, APentatonicHigh, 5, 0.12, 0.45, 0.25f, 31);
        var clip = seq.Mix();
        Echo.Apply(clip, 0.09, 0.3f, 0.25f);
        return Mastering.Effect(clip);
    }

    /// <summary>The classic two-step blip, short enough to repeat rapidly while coins count up.</summary>
    public static AudioBuffer Coin()
    {
        var seq = Sequencer.Clip(0.2);
        AddCoin(seq, 0, 1);
        return Mastering.Effect(seq.Mix());
    }

    /// <summary>Till thunk, a coin, then a bright E-major bell chord with glitter.</summary>
    public static AudioBuffer Purchase()
    {
        var seq = Sequencer.Clip(1.1);
        seq.Hit(Drums.Kick(), 0, 0.35f);
        seq.Note(Patches.Marimba, Pitch.Midi("G3"), 0, 0.1, 0.6f);
        AddCoin(seq, 0.05, 0.7f);
        foreach (var note in Notes("E6 G#6 B6"))
            seq.Note(Patches.Bell, note, 0.16, 0.4, 0.5f);
        Sparkle.Twinkles(seq, EPentatonicHigh, 6, 0.2, 0.6, 0.22f, 47);
        var clip = seq.Mix();
        Echo.Apply(clip, 0.1, 0.25f, 0.2f);
        return Mastering.Effect(clip);
    }

    /// <summary>A pentatonic bell run up into a C-major chord over a swelling pad and an air riser.</summary>
    public static AudioBuffer Unlock()
    {
        var seq = Sequencer.Clip(1.8);
        foreach (var note in Notes("C4 E4 G4 C5"))
            seq.Note(Patches.Pad, note, 0, 0.8, 0.3f);
        seq.Hit(NoiseSweep.Render(0.5, u => 800 * Math.Pow(7.5, u), u => u * u, 1.4, 53), 0, 0.3f);
        Sparkle.Arpeggio(seq, Patches.Bell, Notes("C5 D5 E5 G5 A5 C6 D6 E6"), 0, 0.045, 0.2, 0.6f);
        foreach (var note in Notes("C6 E6 G6 C7"))
            seq.Note(Patches.Bell, note, 0.4, 0.6, 0.45f);
        Sparkle.Twinkles(seq, CPentatonicHigh, 6, 0.45, 0.9, 0.22f, 59);
        var clip = seq.Mix();
        Echo.Apply(clip, 0.11, 0.3f, 0.3f);
        return Mastering.Effect(clip);
    }

    private static void AddCoin(Sequencer seq, double at, float gain)
    {
        seq.Note(Patches.Coin, Pitch.Midi("B5"), at, 0.045, 0.7f * gain);
        seq.Note(Patches.Coin, Pitch.Midi("E6"), at + 0.05, 0.07, gain);
    }

    private static int[] Notes(string names) => [.. names.Split(' ').Select(Pitch.Midi)];
}
