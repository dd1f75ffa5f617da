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
        var area = doc.RootElement.GetProperty("sceneArea");
        SceneArea = (area[0].GetSingle(), area[1].GetSingle(), area[2].GetSingle(), area[3].GetSingle());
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

    /// <summary>Where the scenes are drawn on the canvas, in canvas pixels: the part between the bands kept for banners.</summary>
    public (float X, float Y, float Width, float Height) SceneArea { get; }

    /// <summary>
    /// The pixel of a shot <paramref name="width"/> by <paramref name="height"/> where an object of
    /// a scene (or the persistent root) is drawn: its canvas position placed in the scene area.
    /// </summary>
    public (int X, int Y) ShotPixel(string path, int width, int height)
    {
        var at = CanvasPosition(path);
        var area = SceneArea;
        var x = area.X + ((at.X + 540) * area.Width / 1080);
        var y = area.Y + ((960 - at.Y) * area.Height / 1920);
        return ((int)(x * width / 1080), (int)(y * height / 1920));
    }

    /// <summary>
    /// Where the pixel (<paramref name="x"/>, <paramref name="y"/>) of a scene drawn over the whole
    /// window lands in a shot <paramref name="width"/> by <paramref name="height"/> whose scene is
    /// drawn between the bands kept for banners.
    /// </summary>
    public (int X, int Y) InScene(int x, int y, int width, int height) =>
        ((int)(((SceneArea.X * width) + (x * SceneArea.Width)) / 1080), (int)(((SceneArea.Y * height) + (y * SceneArea.Height)) / 1920));

    public string? Text(string path) => Object(path).GetProperty("text").GetString();

    /// <summary>Whether the dump holds an object at the path, shown or not.</summary>
    public bool Has(string path) => _objects.ContainsKey(path);

    private JsonElement Object(string path) =>
        _objects.TryGetValue(path, out var o) ? o : throw new KeyNotFoundException($"{Scene} has no object {path}");
}
