using System.Numerics;
using DressDuel.Engine.Audio.Playback;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Storage;

namespace DressDuel.Engine.Assets;

/// <summary>
/// Sprites and sound clips from the generated asset folder, loaded on first use. Each scene marks
/// what it uses; when a scene has replaced another, what neither it nor a persistent object uses
/// is freed. Sprites asked for <see cref="OnDemand"/> get their texture when something shows
/// them, read off the frame thread; of those nothing holds, the most recently wanted stay up to
/// <see cref="OnDemandCacheBytes"/>.
/// </summary>
public sealed class AssetStore : ISpriteSource
{
    /// <summary>Texture memory (4 bytes a pixel) kept for sprites loaded on demand that nothing holds now.</summary>
    public const long OnDemandCacheBytes = 4L << 20;

    /// <summary>
    /// Pixels of sprites read on demand handed to the GPU per frame, past the first: about one
    /// dress with its mipmaps, a few milliseconds of a software OpenGL, so that a tap never hitches.
    /// </summary>
    public const long OnDemandBytesPerFrame = 1L << 20;

    /// <summary>Texture memory an old scene hands back per frame after a switch, at least one texture.</summary>
    public const long ReleasedBytesPerFrame = 16L << 20;

    private readonly IGraphicsDevice _graphics;
    private readonly IAudioDevice _audio;
    private readonly DebugLog _log;
    private readonly Func<IEnumerable<IHoldsAssets>> _live;
    private readonly Dictionary<string, (Sprite Sprite, long Generation)> _sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<Sprite, long> _wanted = [];
    private readonly OnDemandReads _reads;
    private readonly List<string> _readByScene = [];
    private readonly Queue<Texture> _releasing = new();
    private long _wants;
    private readonly Dictionary<string, (AudioClip Clip, long Generation)> _clips = new(StringComparer.Ordinal);
    private readonly HashSet<string> _missing = new(StringComparer.Ordinal);
    private long _generation;

    /// <param name="live">The components of the live scenes (the active one, the persistent root, the overlay) that hold assets.</param>
    /// <param name="manifest">The manifest of <paramref name="root"/> read already (a rehearsal's runtime shares the game's); read when null.</param>
    internal AssetStore(string root, IGraphicsDevice graphics, IAudioDevice audio, DebugLog log, Func<IEnumerable<IHoldsAssets>> live, SpriteManifest? manifest = null)
    {
        _graphics = graphics;
        _audio = audio;
        _log = log;
        _live = live;
        Root = root;
        Manifest = manifest ?? ReadManifest(root, log);

        _reads = new OnDemandReads(graphics, ArtFolder);
    }

    public string Root { get; }

    private static SpriteManifest ReadManifest(string root, DebugLog log)
    {
        var manifestPath = Path.Combine(root, "art", "manifest.json");
        try
        {
            if (File.Exists(manifestPath))
                return SpriteManifest.Parse(File.ReadAllText(manifestPath));
            log.Warning($"No art manifest at {manifestPath}; scenes draw without sprites");
        }
        catch (Exception e) when (e is IOException or InvalidDataException or System.Text.Json.JsonException)
        {
            log.Error($"Art manifest {manifestPath} could not be read: {e.Message}");
        }

        return SpriteManifest.Empty;
    }

    private string ArtFolder => Path.Combine(Root, "art");

    public SpriteManifest Manifest { get; }

    public int LoadedTextureCount => _sprites.Values.Count(s => s.Sprite.IsReady);

    /// <summary>Bytes of texture memory held (RGBA, 4 bytes a pixel).</summary>
    public long LoadedTextureBytes => _sprites.Values.Where(s => s.Sprite.IsReady).Sum(s => Bytes(s.Sprite));

    /// <summary>
    /// Sprites the current scene has read on the frame thread through <see cref="Sprite"/>, from
    /// its build on: what a load behind a loading bar did not read ahead for it.
    /// </summary>
    public IReadOnlyList<string> ReadByScene => _readByScene;

    public bool HasSprite(string name) => Manifest.TryGet(name, out _);

    /// <summary>
    /// The text of a data file of the asset folder (<paramref name="path"/> under <see cref="Root"/>,
    /// such as "art/colourways.json"), or null when it is missing, is not a plain file of at most
    /// <paramref name="maxBytes"/>, or cannot be read; all but a missing file are logged.
    /// </summary>
    public string? Text(string path, long maxBytes)
    {
        var full = Path.Combine(Root, path);
        try
        {
            var read = new FileStore(Root, _log).ReadText(full, maxBytes);
            if (read.Kind is not (FileKind.Regular or FileKind.Missing))
                _log.Error($"Asset file {full} is not read: {read.Kind}");
            return read.Kind == FileKind.Regular ? read.Text : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Asset file {full} could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>Whether the named sprite's texture is held now.</summary>
    public bool IsLoaded(string name) => _sprites.TryGetValue(name, out var s) && s.Sprite.IsReady;

    /// <summary>
    /// Names of the sprites that start with one of <paramref name="prefixes"/>, in order; a prefix
    /// written "-PREFIX" leaves out those that start with PREFIX (a scene's registration names the
    /// pictures it reads ahead this way).
    /// </summary>
    public List<string> SpriteNames(IReadOnlyCollection<string> prefixes)
    {
        var excluded = prefixes.Where(p => p.StartsWith('-')).Select(p => p[1..]).ToArray();
        var included = prefixes.Where(p => !p.StartsWith('-')).ToArray();
        return Manifest.Entries.Select(e => e.Name)
            .Where(n => included.Any(p => n.StartsWith(p, StringComparison.Ordinal)) && !excluded.Any(p => n.StartsWith(p, StringComparison.Ordinal)))
            .Order(StringComparer.Ordinal).ToList();
    }

    /// <summary>The sprite of that name, loaded now, or null (logged once) when the art has none or its file cannot be read.</summary>
    public Sprite? Sprite(string name)
    {
        if (_sprites.TryGetValue(name, out var cached))
        {
            _sprites[name] = (cached.Sprite, _generation);
            if (!cached.Sprite.IsReady && !cached.Sprite.Failed && Manifest.TryGet(name, out var wanted))
            {
                _readByScene.Add(name);
                LoadNow(cached.Sprite, wanted);
            }

            return cached.Sprite.Failed ? null : cached.Sprite;
        }

        if (Entry(name) is not { } entry)
            return null;
        var sprite = Add(entry, onDemand: false);
        _readByScene.Add(name);
        LoadNow(sprite, entry);
        if (!sprite.Failed)
            return sprite;
        _sprites.Remove(name);
        return null;
    }

    /// <summary>
    /// The sprite of that name with its texture loaded only once something shows it (see
    /// <see cref="Image.Sprite"/>), or null (logged once) when the art has none. Asked for twice,
    /// it is the same sprite.
    /// </summary>
    public Sprite? OnDemand(string name)
    {
        if (_sprites.TryGetValue(name, out var cached))
        {
            // One loaded already (read ahead, or asked for by name) is freed like the others once nothing holds it.
            _sprites[name] = (cached.Sprite, _generation);
            if (cached.Sprite.ServeFrom(this) && cached.Sprite.IsReady)
                _wanted.TryAdd(cached.Sprite, ++_wants);
            return cached.Sprite;
        }

        return Entry(name) is { } entry ? Add(entry, onDemand: true) : null;
    }

    void ISpriteSource.Request(Sprite sprite)
    {
        if (!_sprites.TryGetValue(sprite.Name, out var held) || held.Sprite != sprite || !Manifest.TryGet(sprite.Name, out var entry))
            return;
        _wanted[sprite] = ++_wants;
        if (_graphics.DecodesTextures)
            _reads.Start(sprite, entry);
        else
            LoadNow(sprite, entry);
    }

    /// <summary>Releases textures an old scene left, up to <paramref name="bytes"/> of them (at least one).</summary>
    internal void StepReleases(long bytes = ReleasedBytesPerFrame)
    {
        var released = 0L;
        while (released < bytes && _releasing.TryDequeue(out var texture))
        {
            released += (long)texture.Width * texture.Height * 4;
            texture.Release();
        }
    }

    /// <summary>
    /// Hands the sprites read on demand to the GPU (<see cref="OnDemandBytesPerFrame"/>, at least
    /// one), then frees the least wanted of those nothing holds past the cache's budget (frame thread).
    /// </summary>
    internal void StepOnDemand()
    {
        var bytes = 0L;
        var uploaded = false;
        while (bytes < OnDemandBytesPerFrame && _reads.TryTake(out var sprite, out var data, out var error))
        {
            var current = _sprites.TryGetValue(sprite.Name, out var held) && held.Sprite == sprite && !sprite.IsReady;
            if (data is null)
            {
                if (current)
                    Fail(sprite, error ?? "");
                continue;
            }

            if (!current)
            {
                data.Dispose();
                continue;
            }

            bytes += data.Bytes;
            sprite.Bind(_graphics.Upload(sprite.Name, data));
            uploaded = true;
        }

        if (uploaded)
            TrimOnDemand();
    }

    /// <summary>The manifest entries of the named sprites that are not loaded yet (frame thread).</summary>
    internal List<SpriteEntry> Unloaded(IEnumerable<string> names) =>
        names.Distinct().Where(n => !IsLoaded(n))
            .Select(n => Manifest.TryGet(n, out var e) ? e : null)
            .OfType<SpriteEntry>()
            .ToList();

    /// <summary>Starts reading the images of the given sprites off the frame thread, for <see cref="AddPrepared"/>.</summary>
    internal SpriteReads Read(IReadOnlyList<SpriteEntry> entries) => new(_graphics, ArtFolder, entries);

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
        if (IsLoaded(entry.Name))
        {
            image?.Dispose();
            return;
        }

        if (image is null)
        {
            Sprite(entry.Name);
            return;
        }

        var sprite = _sprites.TryGetValue(entry.Name, out var held) ? held.Sprite : Add(entry, onDemand: false);
        sprite.Bind(_graphics.Upload(entry.Name, image));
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
                _log.Warning($"Sound '{name}' is missing ({path})");
            return null;
        }

        var clip = _audio.LoadClip(name, path, streamed);
        if (clip is not null)
            _clips[name] = (clip, _generation);
        return clip;
    }

    internal void BeginScene()
    {
        _generation++;
        _readByScene.Clear();
    }

    /// <summary>
    /// Frees what the current scene did not ask for, except what <paramref name="persistent"/> (the
    /// components of persistent objects) hold. On a GPU host the textures go back over the frames
    /// after (<see cref="StepReleases"/>), not in the new scene's first; without one they go at once.
    /// </summary>
    internal void Sweep(IEnumerable<IHoldsAssets> persistent)
    {
        var keepSprites = new HashSet<string>(StringComparer.Ordinal);
        var keepClips = new HashSet<string>(StringComparer.Ordinal);
        CollectHeld(persistent, keepSprites, keepClips);

        foreach (var (name, (sprite, gen)) in _sprites.ToArray())
        {
            if (gen < _generation && !keepSprites.Contains(name))
            {
                if (sprite.Detach() is { } texture)
                    _releasing.Enqueue(texture);
                _sprites.Remove(name);
                _wanted.Remove(sprite);
            }
        }

        if (!_graphics.DecodesTextures)
            StepReleases(long.MaxValue);

        foreach (var (name, (clip, gen)) in _clips.ToArray())
        {
            if (gen < _generation && !keepClips.Contains(name))
            {
                _audio.Release(clip);
                _clips.Remove(name);
            }
        }
    }

    /// <summary>
    /// Frees textures of sprites loaded on demand that no object of the live scenes holds, least
    /// wanted first, while they add up to more than the cache's budget.
    /// </summary>
    private void TrimOnDemand()
    {
        var loaded = _wanted.Keys.Where(s => s.IsReady).ToList();
        if (loaded.Sum(Bytes) <= OnDemandCacheBytes)
            return;

        var held = new HashSet<string>(StringComparer.Ordinal);
        CollectHeld(_live(), held, new List<string>());
        var idle = loaded.Where(s => !held.Contains(s.Name)).ToList();
        var total = idle.Sum(Bytes);
        foreach (var sprite in idle.OrderBy(s => _wanted[s]))
        {
            if (total <= OnDemandCacheBytes)
                break;
            total -= Bytes(sprite);
            sprite.Unload();
        }
    }

    /// <summary>The sprites and clips that these components hold.</summary>
    private static void CollectHeld(IEnumerable<IHoldsAssets> holders, ICollection<string> sprites, ICollection<string> clips)
    {
        foreach (var holder in holders)
            holder.CollectAssets(sprites, clips);
    }

    private SpriteEntry? Entry(string name)
    {
        if (Manifest.TryGet(name, out var entry))
            return entry;
        if (_missing.Add(name))
            _log.Warning($"Sprite '{name}' is not in the art set");
        return null;
    }

    /// <summary>Reads and uploads the sprite's texture on the frame thread; a file that cannot be read is logged once.</summary>
    private void LoadNow(Sprite sprite, SpriteEntry entry)
    {
        if (SpriteFile.TryRead(_graphics, ArtFolder, entry, out var data, out var error))
            sprite.Bind(_graphics.Upload(entry.Name, data!));
        else
            Fail(sprite, error!);
    }

    private void Fail(Sprite sprite, string why)
    {
        sprite.Failed = true;
        if (_missing.Add(sprite.Name))
            _log.Error($"Sprite '{sprite.Name}' could not be loaded from {why}");
    }

    private static long Bytes(Sprite sprite) => (long)sprite.Size.X * (long)sprite.Size.Y * 4;

    private Sprite Add(SpriteEntry entry, bool onDemand)
    {
        var border = entry.Border is { Length: 4 } b ? new Vector4(b[0], b[1], b[2], b[3]) : Vector4.Zero;
        Vector2? anchor = entry.Anchor is { Length: 2 } a ? new Vector2(a[0], a[1]) : null;
        var sprite = new Sprite(entry.Name, entry.Width, entry.Height, new Vector2(entry.CanvasWidth, entry.CanvasHeight), new Vector2(entry.X, entry.Y), border, anchor, onDemand ? this : null);
        _sprites[entry.Name] = (sprite, _generation);
        return sprite;
    }
}
