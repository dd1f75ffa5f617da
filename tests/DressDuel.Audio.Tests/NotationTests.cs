/*
 * Pins down the music notation: note names to MIDI numbers, MIDI numbers to frequencies, and score
 * text to timed events or a FormatException.
 */
using DressDuel.ArtGen.Audio;

namespace DressDuel.Audio.Tests;

public sealed class NotationTests
{
    /// <summary>
    /// The octave belongs to the letter, before the accidental: Cb4 is 60 - 1 = 59, although it
    /// sounds as B3.
    /// </summary>
    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("F#5", 78)]
    [InlineData("Bb3", 58)]
    [InlineData("Cb4", 59)]
    [InlineData("E#4", 65)]
    [InlineData("G1", 31)]
    public void NoteNamesGiveMidiNumbers(string name, int midi) => Assert.Equal(midi, Pitch.Midi(name));

    [Theory]
    [InlineData(69, 440)]
    [InlineData(81, 880)]
    [InlineData(60, 261.6256)]
    public void MidiNumbersGiveEqualTemperedFrequencies(int midi, double hz) => Assert.Equal(hz, Pitch.Hz(midi), 3);

    [Fact]
    public void ScoreTimesNotesChordsAndRestsAcrossBars()
    {
        // Beats run on across bars. The rest makes no event but takes its beat, so the chord
        // starts at 2, D4 at 4 and F#4 at 4.5.
        var events = Score.Parse("C4/1 -/1 E4+G4/2 | D4/.5 F#4/3.5");
        Assert.Equal([0, 2, 4, 4.5], events.Select(e => e.Beat));
        Assert.Equal([1, 2, 0.5, 3.5], events.Select(e => e.Beats));
        Assert.Equal([[60], [64, 67], [62], [66]], events.Select(e => e.Midi));
    }

    [Theory]
    [InlineData("C4/1 D4/1")] // bar too short
    [InlineData("C4/3 D4/2")] // bar too long
    [InlineData("C4")] // no length
    [InlineData("C4/0 D4/4")] // zero length
    [InlineData("H4/4")] // not a note
    [InlineData("C/4")] // no octave
    public void MalformedScoresFail(string text) => Assert.Throws<FormatException>(() => Score.Parse(text));
}
