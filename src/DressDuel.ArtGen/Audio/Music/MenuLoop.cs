/*
 * Layers chords, bass, melody and drums into one wrapping 32-beat buffer, 19.2 seconds long. Pad
 * and arpeggio share one parsed chord list, so editing it changes both. Finish comes last because
 * it normalises the whole mix, which makes the gains here matter only relative to each other.
 */
namespace DressDuel.ArtGen.Audio.Music;

/// <summary>
/// Dreamy pop at 100 bpm in D major, 8 bars: Dmaj7 Bm7 Gmaj7 Asus4-A | Dmaj7 F#m7 Gmaj7 A7sus4-A7,
/// a pad, an electric-piano arpeggio, a soft bass, an echoing celesta tune, and brushed-light drums.
/// </summary>
internal static class MenuLoop
{
    /// <summary>
    /// Each bar must total four beats to stay aligned with the other parts, and each chord needs at
    /// least two notes because Arpeggiate reads the second.
    /// </summary>
    private const string Chords =
        "A3+C#4+D4+F#4/4 | A3+B3+D4+F#4/4 | G3+B3+D4+F#4/4 | A3+D4+E4/2 A3+C#4+E4/2 |" +
        "A3+C#4+D4+F#4/4 | A3+C#4+E4+F#4/4 | G3+B3+D4+F#4/4 | G3+A3+D4+E4/2 G3+A3+C#4+E4/2";

    private const string Bass =
        "D2/1.5 D2/.5 D2/1.5 A2/.5 | B1/1.5 B1/.5 B1/1.5 F#2/.5 | G2/1.5 G2/.5 G2/1.5 D2/.5 | A2/1.5 A2/.5 A2/1.5 E2/.5 |" +
        "D2/1.5 D2/.5 D2/1.5 A2/.5 | F#2/1.5 F#2/.5 F#2/1.5 C#2/.5 | G2/1.5 G2/.5 G2/1.5 D2/.5 | A2/1.5 A2/.5 A2/1 C#3/1";

    private const string Melody =
        "F#5/1.5 E5/.5 A5/2 | F#5/1 D5/1 B4/1.5 D5/.5 | D5/1 E5/.5 F#5/1.5 A5/1 | A5/2 G5/1 E5/1 |" +
        "F#5/1.5 A5/.5 C#6/1 A5/1 | C#6/1 A5/1 E5/1.5 F#5/.5 | D6/1.5 B5/.5 A5/1 F#5/1 | E5/1.5 D5/.5 C#5/1.5 E5/.5";

    public static AudioBuffer Render()
    {
        var song = new LoopSong(100, 8);
        var seq = song.Seq;
        var chords = Score.Parse(Chords);
        seq.Part(Patches.Pad, chords, 0.16f, 0, legato: 0.92);
        // Half-beat steps give a four-beat, four-note chord eight notes, exactly one cycle; the
        // two-beat A3+D4+E4 gets only A3, D4, E4, D5.
        song.Arpeggiate(Patches.ElectricPiano, chords, 0.5, 0.2f, 0.35f);
        seq.Part(Patches.SoftBass, Score.Parse(Bass), 0.5f, legato: 0.9);
        // At 100 bpm, 0.75 beats delays the left channel 0.45 s and the right 0.675 s.
        song.Echoed(s => s.Part(Patches.Celesta, Score.Parse(Melody), 0.42f, 0.1f, legato: 0.9), 0.75, 0.35f, 0.35f);

        seq.Pattern(Drums.Kick(), "x.........x.....", 0, song.Beats, 0.42f);
        seq.Pattern(Drums.Snare(), "....x.......x...", 0, song.Beats, 0.16f, 0.1f);
        seq.Pattern(Drums.Shaker(), "o.x.o.x.o.x.o.xo", 0, song.Beats, 0.14f, -0.3f);
        seq.Pattern(Drums.OpenHat(), "..............x.", 0, song.Beats, 0.06f, 0.3f);
        return song.Finish();
    }
}
