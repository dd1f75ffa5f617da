using System.Text.Json;

namespace DressDuel.Engine.Storage;

/// <summary>A small key-value store of integers, kept in one JSON file of the data folder.</summary>
public sealed class Preferences
{
    private readonly FileStore _files;
    private readonly string _path;
    private readonly DebugLog _log;
    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);

    public Preferences(FileStore files, DebugLog log, string fileName = "preferences.json")
    {
        _files = files;
        _log = log;
        _path = files.PathOf(fileName);
        if (!files.Exists(_path))
            return;
        try
        {
            var loaded = JsonSerializer.Deserialize<Dictionary<string, int>>(files.ReadAllText(_path));
            foreach (var (k, v) in loaded ?? [])
                _values[k] = v;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            _log.Error($"Preferences file {_path} could not be read ({e.Message}); starting with no preferences");
        }
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.TryGetValue(key, out var v) ? v : fallback;

    /// <summary>Sets a value in memory; <see cref="Save"/> writes it to storage.</summary>
    public void SetInt(string key, int value) => _values[key] = value;

    public void Save()
    {
        try
        {
            _files.WriteAllTextAtomic(_path, JsonSerializer.Serialize(_values, new JsonSerializerOptions { WriteIndented = true }));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Preferences could not be written to {_path}: {e.Message}");
        }
    }
}
