namespace DressDuel.ArtGen.Audio;

/// <summary>
/// Feedback delay added in place. The right channel repeats later than the left, which spreads a mono part
/// across the stereo field. On a looping buffer the echoes run round the loop point, so the seam stays smooth.
/// </summary>
internal static class Echo
{
    private const double RightChannelStretch = 1.5;

    public static void Apply(AudioBuffer buffer, double seconds, float feedback, float wet)
    {
        var frames = buffer.Frames;
        for (var c = 0; c < buffer.Channels.Length; c++)
        {
            var delay = AudioBuffer.FramesOf(seconds * (c == 1 ? RightChannelStretch : 1));
            if (delay <= 0 || delay >= frames)
                continue;
            var dry = buffer.Channels[c];
            var echo = new float[frames];
            // A second lap round a loop settles the echoes that arrive from before the loop point.
            var laps = buffer.Loops ? 2 : 1;
            for (var lap = 0; lap < laps; lap++)
                for (var i = 0; i < frames; i++)
                {
                    var from = i - delay;
                    if (from < 0 && !buffer.Loops)
                        continue;
                    if (from < 0)
                        from += frames;
                    echo[i] = dry[from] + feedback * echo[from];
                }
            for (var i = 0; i < frames; i++)
                dry[i] += wet * echo[i];
        }
    }
}
