namespace DressDuel.ArtGen.Audio.Effects;

/// <summary>The glitter shared by the reward sounds: quick rising arpeggios and scattered high pings.</summary>
internal static class Sparkle
{
    public static void Arpeggio(Sequencer seq, Instrument voice, int[] notes, double start, double step, double held, float gain)
    {
        for (var i = 0; i < notes.Length; i++)
            seq.Note(voice, notes[i], start + i * step, held, gain * (1 - 0.25f * i / notes.Length), (i % 2 == 0 ? -0.3f : 0.3f));
    }

    /// <summary>Seeded bell pings drawn from <paramref name="scale"/> and scattered between two times.</summary>
    public static void Twinkles(Sequencer seq, int[] scale, int count, double from, double to, float gain, uint seed)
    {
        var random = new NoiseSource(seed);
        for (var i = 0; i < count; i++)
        {
            var at = from + (to - from) * (i + random.NextUnit()) / count;
            var note = scale[(int)(random.NextUnit() * scale.Length)];
            seq.Note(Patches.Bell, note, at, 0.06, gain * (float)(0.6 + 0.4 * random.NextUnit()), random.Next() * 0.6f);
        }
    }
}
