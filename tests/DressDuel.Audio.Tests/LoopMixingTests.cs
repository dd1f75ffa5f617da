using DressDuel.ArtGen.Audio;

namespace DressDuel.Audio.Tests;

/// <summary>What happens to sound that runs past the end of a buffer: a loop carries it round, a clip drops it.</summary>
public sealed class LoopMixingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TailsPastTheEndWrapOnlyInLoops(bool loops)
    {
        var buffer = new AudioBuffer(1, 100, loops);
        buffer.Add(Enumerable.Repeat(1f, 30).ToArray(), 90, 0.5f);
        var s = buffer.Channels[0];
        Assert.All(s[90..], x => Assert.Equal(0.5f, x));
        Assert.All(s[20..90], x => Assert.Equal(0f, x));
        Assert.All(s[..20], x => Assert.Equal(loops ? 0.5f : 0f, x));
    }

    [Fact]
    public void EchoesRunRoundTheLoopPoint()
    {
        var buffer = new AudioBuffer(1, 100, loops: true);
        buffer.Channels[0][90] = 1;
        Echo.Apply(buffer, 20.0 / AudioBuffer.SampleRate, feedback: 0.25f, wet: 0.4f);
        var s = buffer.Channels[0];
        // Repeats every 20 frames, each a quarter of the one before, wrapping past frame 99 to 10, 30, 50...
        foreach (var (frame, level) in new[] { (10, 0.4), (30, 0.1), (50, 0.025), (90, 1.0), (89, 0.0), (0, 0.0) })
            Assert.Equal(level, s[frame], 0.003);
    }
}
