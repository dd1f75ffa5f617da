using System.Numerics;
using DressDuel.Engine.Audio;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;

namespace DressDuel.Engine.Assets;

/// <summary>
/// Sprites and sound clips from the generated asset folder, loaded on first use. Each scene marks
/// what it uses; when a scene has replaced another, what neither it nor a persistent object uses
/// is freed.
/// </summary>
public sealed class AssetStore
{
    private readonly Runtime _runtime;
    private readonly Dictionary<string, (Sprite Sprite, long Generation)> _sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (AudioClip Clip, long Generation)> _clips = new(StringComparer.Ordinal);
    private readonly HashSet<string> _missing = new(StringComparer.Ordinal);
    private long _generation;

    internal AssetStore(Runtime runtime, string root)
    {
        _runtime = runtime;
        Root = root;
        var manifestPath = Path.Combine(root, "art", "manifest.json");
        try
        {
            Manifest = File.Exists(manifestPath) ? SpriteManifest.Parse(File.ReadAllText(manifestPath)) : SpriteManifest.Empty;
            if (!File.Exists(manifestPath))
                runtime.Log.Warning($"No art manifest at {manifestPath}; scenes draw without sprites");
        }
        catch (Exception e) when (e is IOException or InvalidDataException or System.Text.Json.JsonException)
        {
            runtime.Log.Error($"Art manifest {manifestPath} could not be read: {e.Message}");
            Manifest = SpriteManifest.Empty;
        }
    }

    public string Root { get; }

    public SpriteManifest Manifest { get; }

    public int LoadedTextureCount => _sprites.Count;

    /// <summary>Bytes of texture memory held (RGBA, 4 bytes a pixel).</summary>
    public long LoadedTextureBytes => _sprites.Values.Sum(s => (long)s.Sprite.Texture.Width * s.Sprite.Texture.Height * 4);

    public bool HasSprite(string name) => Manifest.TryGet(name, out _);

    /// <summary>Whether the named sprite's texture is held now.</summary>
    public bool IsLoaded(string name) => _sprites.ContainsKey(name);

    /// <summary>Names of the sprites that start with <paramref name="prefix"/>, in order.</summary>
    public List<string> SpriteNames(string prefix) =>
        Manifest.Entries.Select(e => e.Name).Where(n => n.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToList();

    /// <summary>The sprite of that name, or null (logged once) when the art has none.</summary>
    public Sprite? Sprite(string name)
    {
        if (_sprites.TryGetValue(name, out var cached))
        {
            _sprites[name] = (cached.Sprite, _generation);
            return cached.Sprite;
        }

        if (!Manifest.TryGet(name, out var entry))
        {
            if (_missing.Add(name))
                _runtime.Log.Warning($"Sprite '{name}' is not in the art set");
            return null;
        }

        var path = Path.Combine(Root, "art", entry.File);
        try
        {
            var graphics = _runtime.Graphics;
            return Add(entry, graphics.Upload(name, graphics.ReadTexture(path, entry.Width, entry.Height)));
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            if (_missing.Add(name))
                _runtime.Log.Error($"Sprite '{name}' could not be loaded from {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>The manifest entries of the named sprites that are not loaded yet (frame thread).</summary>
    internal List<SpriteEntry> Unloaded(IEnumerable<string> names) =>
        names.Distinct().Where(n => !_sprites.ContainsKey(n))
            .Select(n => Manifest.TryGet(n, out var e) ? e : null)
            .OfType<SpriteEntry>()
            .ToList();

    /// <summary>Starts reading the images of the given sprites off the frame thread, for <see cref="AddPrepared"/>.</summary>
    internal SpriteReads Read(IReadOnlyList<SpriteEntry> entries) => new(_runtime.Graphics, Path.Combine(Root, "art"), entries);

    /// <summary>Counts the named sprites as used by the scene being built.</summary>
    internal void Touch(IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            if (_sprites.TryGetValue(name, out var s))
                _sprites[name] = (s.Sprite, _generation);
        }
    }

    /// <summary>Hands pixels read off the frame thread to the GPU; a sprite that could not be read (null) is loaded the usual way, which logs why.</summary>
    internal void AddPrepared(SpriteEntry entry, TextureData? image)
    {
        if (_sprites.ContainsKey(entry.Name))
        {
            image?.Dispose();
            return;
        }

        if (image is null)
        {
            Sprite(entry.Name);
            return;
        }

        Add(entry, _runtime.Graphics.Upload(entry.Name, image));
    }

    /// <summary>The clip "audio/NAME.wav", or null when the file is missing or there is no sound device.</summary>
    public AudioClip? Clip(string name, bool streamed = false)
    {
        if (_clips.TryGetValue(name, out var cached))
        {
            _clips[name] = (cached.Clip, _generation);
            return cached.Clip;
        }

        var path = Path.Combine(Root, "audio", name + ".wav");
        if (!File.Exists(path))
        {
            if (_missing.Add("audio:" + name))
                _runtime.Log.Warning($"Sound '{name}' is missing ({path})");
            return null;
        }

        var clip = _runtime.AudioDevice.LoadClip(name, path, streamed);
        if (clip is not null)
            _clips[name] = (clip, _generation);
        return clip;
    }

    internal void BeginScene() => _generation++;

    /// <summary>Frees what the current scene did not ask for, except what persistent objects use.</summary>
    internal void Sweep(IEnumerable<GameObject> persistent)
    {
        var keepSprites = new HashSet<string>(StringComparer.Ordinal);
        var keepClips = new HashSet<string>(StringComparer.Ordinal);
        foreach (var o in persistent)
        {
            foreach (var c in o.Components)
            {
                if (c is IHoldsAssets holder)
                    holder.CollectAssets(keepSprites, keepClips);
            }
        }

        foreach (var (name, (sprite, gen)) in _sprites.ToArray())
        {
            if (gen < _generation && !keepSprites.Contains(name))
            {
                sprite.Texture.Release();
                _sprites.Remove(name);
            }
        }

        foreach (var (name, (clip, gen)) in _clips.ToArray())
        {
            if (gen < _generation && !keepClips.Contains(name))
            {
                _runtime.AudioDevice.Release(clip);
                _clips.Remove(name);
            }
        }
    }

    private Sprite Add(SpriteEntry entry, Texture texture)
    {
        var border = entry.Border is { Length: 4 } b ? new Vector4(b[0], b[1], b[2], b[3]) : Vector4.Zero;
        Vector2? anchor = entry.Anchor is { Length: 2 } a ? new Vector2(a[0], a[1]) : null;
        var sprite = new Sprite(entry.Name, texture, new Vector2(entry.CanvasWidth, entry.CanvasHeight), new Vector2(entry.X, entry.Y), border, anchor);
        _sprites[entry.Name] = (sprite, _generation);
        return sprite;
    }
}
