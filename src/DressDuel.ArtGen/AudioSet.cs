using DressDuel.ArtGen.Audio;
using DressDuel.ArtGen.Audio.Effects;
using DressDuel.ArtGen.Audio.Music;

namespace DressDuel.ArtGen;

/// <summary>Writes the game's synthesised sound clips and music loops as WAV files.</summary>
public static class AudioSet
{
    private static readonly (string Name, Func<AudioBuffer> Render)[] Clips =
    [
        ("click.wav", UiSounds.Click),
        ("category.wav", UiSounds.Category),
        ("back.wav", UiSounds.Back),
        ("search.wav", UiSounds.Search),
        ("item.wav", RewardSounds.Item),
        ("coin.wav", RewardSounds.Coin),
        ("purchase.wav", RewardSounds.Purchase),
        ("unlock.wav", RewardSounds.Unlock),
        ("whoosh.wav", ContestSounds.Whoosh),
        ("fanfare.wav", ContestSounds.Fanfare),
        ("music_menu.wav", MenuLoop.Render),
        ("music_contest.wav", ContestLoop.Render),
    ];

    public static IEnumerable<string> FileNames => Clips.Select(c => c.Name);

    /// <summary>Renders every clip (independently, so in parallel) and writes it into <paramref name="folder"/>.</summary>
    public static void WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        Parallel.ForEach(Clips, clip => File.WriteAllBytes(Path.Combine(folder, clip.Name), WavFile.Encode(clip.Render())));
    }
}
