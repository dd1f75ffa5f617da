/*
 * Checks the generated sound files for names, format, length, loudness, clean edges, seamless
 * looping, tone and key. The GeneratedSet fixture supplies one generated set that the tests share,
 * and one test generates a second set to compare bytes with. Files listed in Music are held to the
 * stereo, quieter, looping rules, and the rest to the rules for short mono effects. The Lengths
 * table doubles as the list of expected files, so a new sound needs a row there.
 */
using DressDuel.ArtGen;

namespace DressDuel.Audio.Tests;

public sealed class AudioSetTests(GeneratedSet set) : IClassFixture<GeneratedSet>
{
    private static readonly string[] Music = ["music_menu.wav", "music_contest.wav"];

    // Name, shortest and longest sensible length in seconds.
    public static TheoryData<string, double, double> Lengths => new()
    {
        { "click.wav", 0.03, 0.15 },
        { "category.wav", 0.1, 0.5 },
        { "back.wav", 0.1, 0.5 },
        { "search.wav", 0.1, 0.6 },
        { "item.wav", 0.4, 1.5 },
        { "coin.wav", 0.05, 0.3 },
        { "purchase.wav", 0.4, 1.5 },
        { "unlock.wav", 0.6, 2.5 },
        { "whoosh.wav", 0.4, 1.2 },
        { "fanfare.wav", 1.5, 4 },
        { "music_menu.wav", 12, 20 },
        { "music_contest.wav", 12, 20 },
    };

    /// <summary>
    /// Whatever is not listed in Music counts as an effect, so a newly written file falls under the
    /// effect rules by default.
    /// </summary>
    private IEnumerable<string> Effects => set.Bytes.Keys.Except(Music);

    [Fact]
    public void WritesExactlyTheNamedFiles()
    {
        // The table is compared with both the files written and the names AudioSet declares, so
        // none of the three can drift from the others.
        var expected = Lengths.Select(row => (string)row[0]).Order();
        Assert.Equal(expected, set.Bytes.Keys.Order());
        Assert.Equal(expected, AudioSet.FileNames.Order());
    }

    [Theory]
    [MemberData(nameof(Lengths))]
    public void EveryFileIsPcmAt44100WithASensibleLength(string name, double shortest, double longest)
    {
        var wav = set.Read(name);
        Assert.Equal(44100, wav.SampleRate);
        Assert.Equal(Music.Contains(name) ? 2 : 1, wav.Channels);
        Assert.InRange(wav.Seconds, shortest, longest);
    }

    [Fact]
    public void EffectsPeakJustUnderFullScaleAndMusicSitsWellBelowThem()
    {
        // In amplitude, -1.3 dB is about 0.86 of full scale and -0.7 dB about 0.92.
        foreach (var name in Effects)
            Assert.InRange(set.Read(name).PeakDb(), -1.3, -0.7);
        foreach (var name in Music)
        {
            var wav = set.Read(name);
            Assert.InRange(wav.PeakDb(), -12, -4);
            Assert.InRange(wav.RmsDb(), -30, -14);
        }
    }

    [Fact]
    public void EffectsStartAndEndInSilence()
    {
        var edge = 44; // one millisecond
        foreach (var name in Effects)
        {
            // Effects are mono, so channel 0 is the whole sound.
            var s = set.Read(name).Samples[0];
            Assert.True(Math.Abs(s[0]) < 1e-3 && Math.Abs(s[^1]) < 1e-3, $"{name} starts or ends on a step");
            // The last sample alone could be a chance zero crossing of a loud wave, so the whole
            // last millisecond has to be quiet.
            Assert.True(s[^edge..].Max(MathF.Abs) < 0.02, $"{name} is still sounding at its end");
        }
    }

    [Fact]
    public void MusicLoopsWithoutAJumpOrAGapAtTheSeam()
    {
        foreach (var name in Music)
        {
            var wav = set.Read(name);
            foreach (var s in wav.Samples)
            {
                // Sizes of the steps between neighbouring samples, sorted; the 99th percentile
                // serves as the track's own measure of a large but ordinary step, leaving out rare
                // sharp attacks. With 1000 steps it is steps[990]. The jump from the last sample
                // back to the first may be at most twice that, checked per channel.
                var steps = s.Zip(s.Skip(1), (a, b) => Math.Abs(b - a)).Order().ToArray();
                var usualStep = steps[(int)(steps.Length * 0.99)];
                Assert.True(Math.Abs(s[^1] - s[0]) <= 2 * usualStep, $"{name} jumps at the loop point");
            }
            // A loop faded out and in would meet without a step but dip audibly.
            var half = wav.SampleRate / 2;
            // Half a second on each side of the seam, 22050 samples at 44100 Hz, is measured on
            // the mono mix.
            var mono = wav.Mono();
            Assert.True(Wav.Db(Rms(mono[..half])) > -35 && Wav.Db(Rms(mono[^half..])) > -35, $"{name} goes quiet round the seam");
        }
    }

    [Fact]
    public void GeneratingAgainGivesTheSameBytes()
    {
        var again = Path.Combine(Path.GetTempPath(), "dd-audio-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Written to a fresh folder so the fixture's files stay as they are; the finally block
            // removes it even when an assertion fails.
            AudioSet.WriteAll(again);
            foreach (var (name, bytes) in set.Bytes)
                Assert.True(bytes.AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(again, name))), $"{name} differs between runs");
        }
        finally
        {
            Directory.Delete(again, recursive: true);
        }
    }

    // Name and the range the spectral centroid should fall in: ticks mid-high, chimes and air bright, music warm.
    [Theory]
    [InlineData("click.wav", 700, 4000)]
    [InlineData("coin.wav", 900, 4000)]
    [InlineData("item.wav", 2000, 8000)]
    [InlineData("whoosh.wav", 1000, 6000)]
    [InlineData("fanfare.wav", 500, 3000)]
    [InlineData("music_menu.wav", 150, 1500)]
    [InlineData("music_contest.wav", 150, 1500)]
    public void ToneColourSitsWhereTheSoundNeedsIt(string name, double lowHz, double highHz)
    {
        var wav = set.Read(name);
        Assert.InRange(new FrequencyContent(wav.Mono(), wav.SampleRate).CentroidHz(), lowHz, highHz);
    }

    // Pitched sounds keep to their key: D major for the menu, C major for the contest and fanfare, A major for the item chime.
    [Theory]
    [InlineData("music_menu.wav", new[] { 2, 4, 6, 7, 9, 11, 1 }, 0.9)]
    [InlineData("music_contest.wav", new[] { 0, 2, 4, 5, 7, 9, 11 }, 0.8)]
    [InlineData("fanfare.wav", new[] { 0, 4, 7 }, 0.8)]
    [InlineData("item.wav", new[] { 9, 1, 4 }, 0.9)]
    public void PitchedSoundsStayInTheirKey(string name, int[] pitchClasses, double share)
    {
        var wav = set.Read(name);
        // Pitch classes count semitones up from C = 0, so 2 is D and 9 is A. The music lists hold
        // full scales, while the fanfare and item chime are held to the three notes of their major
        // chord. The share is below 1, which leaves room for some energy on other pitches.
        Assert.True(new FrequencyContent(wav.Mono(), wav.SampleRate).ShareOnPitchClasses(pitchClasses.ToHashSet()) >= share, $"{name} strays off its key");
    }

    /// <summary>
    /// Squares are taken and averaged in double precision. An empty array would make Average throw,
    /// so callers must pass at least one sample.
    /// </summary>
    private static double Rms(float[] s) => Math.Sqrt(s.Average(x => (double)x * x));
}
