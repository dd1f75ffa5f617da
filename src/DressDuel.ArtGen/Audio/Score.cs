namespace DressDuel.ArtGen.Audio;

/// <summary>One note or chord of a <see cref="Score"/>, timed in beats from the start of the score.</summary>
internal readonly record struct ScoreEvent(double Beat, double Beats, int[] Midi);

/// <summary>
/// A compact text notation for parts: "F#5/1.5 E5/.5 A5/2 | ..." plays each note for the given number of
/// beats, one after another; "A3+C#4+E4/4" is a chord and "-/1" a rest. Bars are separated by '|' and
/// must each fill <c>beatsPerBar</c>, so a miscounted bar fails loudly instead of shifting the rest of the song.
/// </summary>
internal static class Score
{
    public static IReadOnlyList<ScoreEvent> Parse(string text, double beatsPerBar = 4)
    {
        var events = new List<ScoreEvent>();
        var bars = text.Split('|');
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var beat = 0.0;
            foreach (var token in bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                var slash = token.IndexOf('/');
                if (slash < 0 || !double.TryParse(token[(slash + 1)..], System.Globalization.CultureInfo.InvariantCulture, out var beats) || beats <= 0)
                    throw new FormatException($"'{token}' needs a positive length after '/'.");
                var pitches = token[..slash];
                if (pitches != "-")
                    events.Add(new ScoreEvent(bar * beatsPerBar + beat, beats, [.. pitches.Split('+').Select(Pitch.Midi)]));
                beat += beats;
            }
            if (Math.Abs(beat - beatsPerBar) > 1e-9)
                throw new FormatException($"Bar {bar + 1} lasts {beat} beats instead of {beatsPerBar}.");
        }
        return events;
    }
}
