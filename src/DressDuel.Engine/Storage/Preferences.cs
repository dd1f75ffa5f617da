using System.Text.Json;
using System.Text.Json.Serialization;

namespace DressDuel.Engine.Storage;

/// <summary>
/// A small key-value store of integers, kept in one JSON file of the data folder. A damaged file
/// is kept aside as the save file is, and one that cannot be read is not written over.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly GuardedFile _file;
    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);

    public Preferences(FileStore files, string fileName = FileName)
    {
        _file = files.Guarded(fileName);
        if (_file.Read(out var text) != GuardedRead.Read)
            return;
        try
        {
            var loaded = JsonSerializer.Deserialize(text, PreferencesJson.Default.DictionaryStringInt32);
            foreach (var (k, v) in loaded ?? [])
                _values[k] = v;
        }
        catch (JsonException e)
        {
            _file.KeepAside(e.Message);
        }
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.TryGetValue(key, out var v) ? v : fallback;

    /// <summary>Sets a value in memory; <see cref="Save"/> writes it to storage.</summary>
    public void SetInt(string key, int value) => _values[key] = value;

    /// <summary>Writes the values to storage; a failure is logged (and told, see <see cref="GuardedFile.CannotSave"/>) and they stay in memory for the run.</summary>
    public void Save() => _file.Write(JsonSerializer.Serialize(_values, PreferencesJson.Default.DictionaryStringInt32));
}

// Generated at build time: the reflection-based serializer's first use costs some 15 ms, at every
// exit (the window's placement is saved then) and on the first read.
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(Dictionary<string, int>))]
internal sealed partial class PreferencesJson : JsonSerializerContext;
