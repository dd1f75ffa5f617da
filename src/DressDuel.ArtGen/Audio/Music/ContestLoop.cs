namespace DressDuel.ArtGen.Audio.Music;

/// <summary>
/// Upbeat dance-pop at 128 bpm in C major, 8 bars: C G Am F | C G F G, with offbeat chord stabs,
/// an octave-bouncing bass, a square lead, four-on-the-floor drums and a snare fill into the loop point.
/// </summary>
internal static class ContestLoop
{
    private static readonly string[] Voicings = ["E4+G4+C5", "D4+G4+B4", "E4+A4+C5", "F4+A4+C5", "E4+G4+C5", "D4+G4+B4", "F4+A4+C5", "D4+G4+B4"];
    private static readonly string[] Roots = ["C2", "G1", "A1", "F1", "C2", "G1", "F1", "G1"];

    private const string Melody =
        "G5/.5 E5/.5 G5/.5 C6/1 B5/.5 G5/1 | D6/1 B5/.5 G5/.5 A5/1 G5/1 | E5/.5 A5/.5 C6/.5 E6/1 D6/.5 C6/1 | A5/1.5 G5/.5 F5/.5 A5/.5 C6/1 |" +
        "G5/.5 E5/.5 G5/.5 C6/1 B5/.5 G5/1 | D6/1 B5/.5 G5/.5 B5/.5 D6/.5 E6/1 | C6/1 A5/.5 F5/.5 A5/.5 C6/.5 A5/1 | B5/1 A5/.5 G5/.5 D5/1.5 F5/.5";

    public static AudioBuffer Render()
    {
        var song = new LoopSong(128, 8);
        var seq = song.Seq;
        var stabs = string.Join(" | ", Voicings.Select(v => string.Concat(Enumerable.Repeat($"-/.5 {v}/.5 ", LoopSong.BeatsPerBar))));
        seq.Part(Patches.Stab, Score.Parse(stabs), 0.2f, legato: 0.6);
        for (var bar = 0; bar < Roots.Length; bar++)
            for (var eighth = 0; eighth < 2 * LoopSong.BeatsPerBar; eighth++)
                seq.Note(Patches.PluckBass, Pitch.Midi(Roots[bar]) + 12 * (eighth % 2), bar * LoopSong.BeatsPerBar + eighth * 0.5, 0.4, 0.3f);
        song.Echoed(s => s.Part(Patches.Lead, Score.Parse(Melody), 0.26f, 0.05f, legato: 0.85), 0.75, 0.3f, 0.25f);

        var fill = song.Beats - 1;
        seq.Pattern(Drums.Kick(), "x...", 0, song.Beats, 0.45f);
        seq.Pattern(Drums.Clap(), "....x.......x...", 0, fill, 0.28f, 0.05f);
        seq.Pattern(Drums.Snare(), "oxox", fill, 1, 0.22f, 0.05f);
        seq.Pattern(Drums.ClosedHat(), "x.o.", 0, song.Beats, 0.1f, 0.25f);
        seq.Pattern(Drums.OpenHat(), "..x.", 0, song.Beats, 0.09f, -0.25f);
        seq.Hit(Drums.Crash(), 0, 0.14f, -0.4f);
        return song.Finish();
    }
}
