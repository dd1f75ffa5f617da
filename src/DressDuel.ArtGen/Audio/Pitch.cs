namespace DressDuel.ArtGen.Audio;

/// <summary>Note names and MIDI numbers (C4 = 60, A4 = 440 Hz).</summary>
internal static class Pitch
{
    private static readonly int[] LetterSemitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static double Hz(double midi) => 440 * Math.Pow(2, (midi - 69) / 12);

    /// <summary>Parses names such as "C4", "F#5" or "Bb3".</summary>
    public static int Midi(string name)
    {
        var (pitchClass, rest) = ParseClass(name);
        if (!int.TryParse(rest, out var octave))
            throw new FormatException($"Note '{name}' has no octave.");
        return pitchClass + 12 * (octave + 1);
    }

    /// <summary>Reads a leading letter and accidentals, returning the pitch class and the text after them.</summary>
    public static (int PitchClass, string Remainder) ParseClass(string text)
    {
        if (text.Length == 0 || char.ToUpperInvariant(text[0]) is < 'A' or > 'G')
            throw new FormatException($"'{text}' does not start with a note letter.");
        var semitone = LetterSemitones[char.ToUpperInvariant(text[0]) - 'A'];
        var i = 1;
        for (; i < text.Length && text[i] is '#' or 'b'; i++)
            semitone += text[i] == '#' ? 1 : -1;
        return (semitone, text[i..]);
    }
}
