namespace DressDuel.ArtGen.Audio;

/// <summary>
/// One oscillator of an <see cref="Instrument"/>: its waveform, frequency ratio to the note, detune and level.
/// A non-zero <see cref="FmIndex"/> phase-modulates it with a sine at <see cref="FmRatio"/> times the note,
/// the depth dying away with time constant <see cref="FmDecay"/> (bells, electric pianos).
/// </summary>
internal readonly record struct Partial(
    Waveform Wave,
    double Ratio = 1,
    double Cents = 0,
    double Level = 1,
    double FmRatio = 0,
    double FmIndex = 0,
    double FmDecay = 1);
