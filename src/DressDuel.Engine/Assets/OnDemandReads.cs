using System.Collections.Concurrent;
using DressDuel.Engine.Rendering;

namespace DressDuel.Engine.Assets;

/// <summary>
/// Reads the images of sprites loaded on demand on worker threads, one task a sprite, for the
/// frame thread to hand to the GPU (<see cref="TryTake"/>). Each sprite is read once at a time.
/// </summary>
internal sealed class OnDemandReads(IGraphicsDevice graphics, string artFolder)
{
    private readonly ConcurrentQueue<(Sprite Sprite, TextureData? Data, string? Error)> _ready = new();
    private readonly HashSet<Sprite> _reading = [];

    /// <summary>Starts reading the sprite's file unless it is being read (frame thread).</summary>
    public void Start(Sprite sprite, SpriteEntry entry)
    {
        if (!_reading.Add(sprite))
            return;
        Task.Run(() =>
        {
            SpriteFile.TryRead(graphics, artFolder, entry, out var data, out var error);
            _ready.Enqueue((sprite, data, error));
        });
    }

    /// <summary>The next sprite read: its pixels, or null and why it could not be read (frame thread).</summary>
    public bool TryTake(out Sprite sprite, out TextureData? data, out string? error)
    {
        if (!_ready.TryDequeue(out var next))
        {
            (sprite, data, error) = (null!, null, null);
            return false;
        }

        _reading.Remove(next.Sprite);
        (sprite, data, error) = next;
        return true;
    }
}
