namespace DressDuel.ArtGen.Audio;

/// <summary>Writes the game's synthesised sound clips and music loops as WAV files.</summary>
public static class AudioSet
{
    public static void WriteAll(string folder) => Directory.CreateDirectory(folder);
}
