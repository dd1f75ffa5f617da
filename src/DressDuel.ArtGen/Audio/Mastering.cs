namespace DressDuel.ArtGen.Audio;

/// <summary>Final level and edges. Effects sit just under full scale; music sits well below them so effects cut through.</summary>
internal static class Mastering
{
    public const double EffectPeakDb = -1;
    public const double MusicPeakDb = -6;

    private const double FadeInSeconds = 0.001;
    private const double FadeOutSeconds = 0.02;

    public static AudioBuffer Effect(AudioBuffer clip)
    {
        var fadeIn = Math.Min(clip.Frames / 2, AudioBuffer.FramesOf(FadeInSeconds));
        var fadeOut = Math.Min(clip.Frames / 2, AudioBuffer.FramesOf(FadeOutSeconds));
        foreach (var channel in clip.Channels)
        {
            for (var i = 0; i < fadeIn; i++)
                channel[i] *= Ease((double)i / fadeIn);
            for (var i = 0; i < fadeOut; i++)
                channel[clip.Frames - 1 - i] *= Ease((double)i / fadeOut);
        }
        clip.NormalisePeak(EffectPeakDb);
        return clip;
    }

    /// <summary>A loop needs no fades: its tails already wrap round to the start.</summary>
    public static AudioBuffer Music(AudioBuffer loop)
    {
        loop.NormalisePeak(MusicPeakDb);
        return loop;
    }

    private static float Ease(double x) => (float)(0.5 - 0.5 * Math.Cos(Math.PI * x));
}
