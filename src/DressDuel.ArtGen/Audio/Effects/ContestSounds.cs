namespace DressDuel.ArtGen.Audio.Effects;

/// <summary>The contest's big moments: the judging whoosh and the win fanfare.</summary>
internal static class ContestSounds
{
    /// <summary>Air rushing past: a noise band that climbs to about 2.5 kHz and sinks away, swelling and fading with it.</summary>
    public static AudioBuffer Whoosh()
    {
        var seq = Sequencer.Clip(0.8);
        var whoosh = NoiseSweep.Render(
            0.8,
            u => 250 * Math.Pow(10, Math.Sin(Math.PI * Math.Pow(u, 0.8))),
            u => Math.Pow(Math.Sin(Math.PI * Math.Pow(u, 0.75)), 2),
            1.2,
            61);
        seq.Hit(whoosh, 0, 1);
        return Mastering.Effect(seq.Mix());
    }

    /// <summary>
    /// Brass pickup G-C-E up to G, a drop to E, then a held C-major chord topped by C6, with timpani hits,
    /// a snare roll into the last chord, a crash and bell glitter.
    /// </summary>
    public static AudioBuffer Fanfare()
    {
        var seq = Sequencer.Clip(3.1);
        seq.Part(Patches.Brass, Score.Parse("G4/.12 C5/.12 E5/.12 G5/.36 E5/.16 C6/1.2 -/.12", 2.2), 0.55f, 0.15f, legato: 0.85);
        seq.Part(Patches.Brass, Score.Parse("E4/.12 G4/.12 C5/.12 E5/.36 C5/.16 C4+E4+G4+E5+G5/1.2 -/.12", 2.2), 0.32f, -0.15f, legato: 0.85);
        foreach (var at in (ReadOnlySpan<double>)[0.36, 0.88])
        {
            seq.Hit(Drums.Kick(), at, 0.45f);
            seq.Note(Patches.SoftBass, Pitch.Midi("C3"), at, 0.4, 0.45f);
        }
        var snare = Drums.Snare();
        for (var i = 0; i < 5; i++)
            seq.Hit(snare, 0.6 + i * 0.055, 0.08f + 0.05f * i);
        seq.Hit(Drums.Crash(), 0.88, 0.3f);
        Sparkle.Arpeggio(seq, Patches.Bell, [84, 88, 91, 96], 0.88, 0.05, 0.5, 0.3f);
        Sparkle.Twinkles(seq, [91, 93, 96, 98, 100, 103], 8, 1.0, 1.9, 0.18f, 67);
        return Mastering.Effect(seq.Mix());
    }
}
