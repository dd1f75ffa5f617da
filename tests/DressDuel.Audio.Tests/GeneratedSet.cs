using DressDuel.ArtGen;

namespace DressDuel.Audio.Tests;

/// <summary>The whole sound set, generated once into a scratch folder for every test that inspects it.</summary>
public sealed class GeneratedSet : IDisposable
{
    public GeneratedSet()
    {
        Folder = Path.Combine(Path.GetTempPath(), "dd-audio-" + Guid.NewGuid().ToString("N"));
        AudioSet.WriteAll(Folder);
        Bytes = Directory.GetFiles(Folder).ToDictionary(f => Path.GetFileName(f), File.ReadAllBytes);
    }

    public string Folder { get; }

    public IReadOnlyDictionary<string, byte[]> Bytes { get; }

    public Wav Read(string name) => Wav.Parse(Bytes[name]);

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
