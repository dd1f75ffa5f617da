/*
 * Names the wave shapes an instrument's partials can be built from.
 */
namespace DressDuel.ArtGen.Audio;

internal enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
