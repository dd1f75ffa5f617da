namespace DressDuel.ArtGen.Audio;

/// <summary>The synth voices shared by the effects and the music.</summary>
internal static class Patches
{
    /// <summary>Glassy chime: an inharmonic FM ring that fades to a pure tone.</summary>
    public static readonly Instrument Bell = new()
    {
        Partials =
        [
            new(Waveform.Sine, FmRatio: 3.5, FmIndex: 2.2, FmDecay: 0.15),
            new(Waveform.Sine, Ratio: 4.02, Level: 0.18),
        ],
        Amp = new(0.002, 0.35, 0, 0.3),
    };

    /// <summary>Soft celesta for the dreamy melody: less clang than <see cref="Bell"/>, longer sustain.</summary>
    public static readonly Instrument Celesta = new()
    {
        Partials =
        [
            new(Waveform.Sine, FmRatio: 4, FmIndex: 1.1, FmDecay: 0.12),
            new(Waveform.Triangle, Level: 0.45),
        ],
        Amp = new(0.004, 0.6, 0.25, 0.35),
        VibratoCents = 8,
        VibratoDelay = 0.35,
    };

    /// <summary>Electric piano: a sine with a bright FM bark on the attack.</summary>
    public static readonly Instrument ElectricPiano = new()
    {
        Partials =
        [
            new(Waveform.Sine, FmRatio: 1, FmIndex: 1.6, FmDecay: 0.35),
            new(Waveform.Sine, Ratio: 2, Level: 0.12),
        ],
        Amp = new(0.003, 0.8, 0.18, 0.3),
    };

    /// <summary>Warm pad of detuned saws behind a low filter, swelling in slowly.</summary>
    public static readonly Instrument Pad = new()
    {
        Partials =
        [
            new(Waveform.Saw, Cents: -9),
            new(Waveform.Saw, Cents: 8),
            new(Waveform.Triangle, Ratio: 2, Level: 0.35),
        ],
        Amp = new(0.4, 1.2, 0.75, 0.9),
        Cutoff = 1300,
        Resonance = 0.6,
    };

    /// <summary>Round sine bass with a little second harmonic so it still speaks on small speakers.</summary>
    public static readonly Instrument SoftBass = new()
    {
        Partials = [new(Waveform.Sine), new(Waveform.Sine, Ratio: 2, Level: 0.3), new(Waveform.Triangle, Ratio: 3, Level: 0.08)],
        Amp = new(0.006, 0.5, 0.65, 0.08),
    };

    /// <summary>Plucky saw bass whose filter snaps shut after each note.</summary>
    public static readonly Instrument PluckBass = new()
    {
        Partials = [new(Waveform.Saw), new(Waveform.Sine, Level: 0.7)],
        Amp = new(0.002, 0.2, 0.5, 0.04),
        Cutoff = 420,
        CutoffSweep = 1900,
        SweepDecay = 0.05,
        Resonance = 1.1,
    };

    /// <summary>Short bright chord stab.</summary>
    public static readonly Instrument Stab = new()
    {
        Partials = [new(Waveform.Saw, Cents: -11), new(Waveform.Saw, Cents: 10), new(Waveform.Square, Ratio: 0.5, Level: 0.25)],
        Amp = new(0.002, 0.12, 0.3, 0.07),
        Cutoff = 1100,
        CutoffSweep = 3200,
        SweepDecay = 0.07,
    };

    /// <summary>Singing square-and-saw lead with delayed vibrato.</summary>
    public static readonly Instrument Lead = new()
    {
        Partials = [new(Waveform.Square, Level: 0.55), new(Waveform.Saw, Cents: 6, Level: 0.5)],
        Amp = new(0.005, 0.3, 0.65, 0.07),
        Cutoff = 2400,
        CutoffSweep = 1800,
        SweepDecay = 0.09,
        VibratoCents = 14,
        VibratoDelay = 0.18,
    };

    /// <summary>Brass: the filter opens as the note swells and the pitch scoops up into it.</summary>
    public static readonly Instrument Brass = new()
    {
        Partials = [new(Waveform.Saw, Cents: -6), new(Waveform.Saw, Cents: 7), new(Waveform.Square, Level: 0.2)],
        Amp = new(0.025, 0.5, 0.8, 0.18),
        Cutoff = 3400,
        CutoffSweep = -2700,
        SweepDecay = 0.07,
        Resonance = 0.9,
        Glide = -0.4,
        GlideTime = 0.04,
        VibratoCents = 12,
        VibratoDelay = 0.3,
    };

    /// <summary>Wooden mallet: fundamental plus the bar's high fourth partial, gone in a blink.</summary>
    public static readonly Instrument Marimba = new()
    {
        Partials = [new(Waveform.Sine), new(Waveform.Sine, Ratio: 3.93, Level: 0.3), new(Waveform.Sine, Ratio: 9.2, Level: 0.06)],
        Amp = new(0.0012, 0.09, 0, 0.06),
    };

    /// <summary>Retro coin voice: a softened square.</summary>
    public static readonly Instrument Coin = new()
    {
        Partials = [new(Waveform.Square, Level: 0.6), new(Waveform.Sine)],
        Amp = new(0.001, 0.09, 0.35, 0.05),
        Cutoff = 5200,
    };

    /// <summary>Dry tick for the click: a sine that drops fast from a higher pitch, with a breath of noise.</summary>
    public static readonly Instrument Tick = new()
    {
        Partials = [new(Waveform.Sine), new(Waveform.Noise, Level: 0.12)],
        Amp = new(0.0006, 0.011, 0, 0.012),
        Cutoff = 7000,
        Glide = 9,
        GlideTime = 0.004,
    };

    /// <summary>Woodblock: two inharmonic sines with a very short ring.</summary>
    public static readonly Instrument WoodBlock = new()
    {
        Partials = [new(Waveform.Sine), new(Waveform.Sine, Ratio: 2.71, Level: 0.35)],
        Amp = new(0.0008, 0.028, 0, 0.02),
        Glide = 1.5,
        GlideTime = 0.006,
    };
}
