using System.Text.Json;

namespace DressDuel.Window.Tests;

/// <summary>A scene dump the automation driver wrote: the scene's name and its objects by path.</summary>
public sealed class SceneDumpFile
{
    private readonly Dictionary<string, JsonElement> _objects;

    public SceneDumpFile(string path)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        Scene = doc.RootElement.GetProperty("scene").GetString() ?? "";
        Time = doc.RootElement.GetProperty("time").GetDouble();
        Paused = doc.RootElement.GetProperty("paused").GetBoolean();
        var audio = doc.RootElement.GetProperty("audio");
        AudioPaused = audio.GetProperty("paused").GetBoolean();
        Volume = audio.GetProperty("volume").GetSingle();
        _objects = doc.RootElement.GetProperty("objects").EnumerateArray()
            .ToDictionary(o => o.GetProperty("path").GetString()!, o => o.Clone());
    }

    public string Scene { get; }

    /// <summary>Game time when the dump was written.</summary>
    public double Time { get; }
    /// <summary>Whether game time stood still.</summary>
    public bool Paused { get; }

    public bool AudioPaused { get; }

    public float Volume { get; }

    public bool Active(string path) => Object(path).GetProperty("active").GetBoolean();

    /// <summary>Whether a tap on the object would reach its button.</summary>
    public bool Tappable(string path) => Object(path).GetProperty("button") is { ValueKind: JsonValueKind.True };

    /// <summary>A button's state as shown: idle, hovered, focused or pressed.</summary>
    public string? State(string path) => Object(path).GetProperty("state").GetString();

    public float Fill(string path) => Object(path).GetProperty("fill").GetSingle();

    public string? Sprite(string path) => Object(path).GetProperty("sprite").GetString();

    /// <summary>Where the object sits on the canvas (centred, y up): its local position and its parents'.</summary>
    public System.Numerics.Vector2 CanvasPosition(string path)
    {
        var sum = System.Numerics.Vector2.Zero;
        for (var p = path; p.Length > 0; p = p[..p.LastIndexOf('/')])
        {
            var at = Object(p).GetProperty("position");
            sum += new System.Numerics.Vector2(at[0].GetSingle(), at[1].GetSingle());
        }

        return sum;
    }

    public string? Text(string path) => Object(path).GetProperty("text").GetString();

    /// <summary>Whether the dump holds an object at the path, shown or not.</summary>
    public bool Has(string path) => _objects.ContainsKey(path);

    private JsonElement Object(string path) =>
        _objects.TryGetValue(path, out var o) ? o : throw new KeyNotFoundException($"{Scene} has no object {path}");
}
