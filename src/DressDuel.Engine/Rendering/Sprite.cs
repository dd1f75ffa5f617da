using System.Numerics;

namespace DressDuel.Engine.Rendering;

/// <summary>Pixel rectangle with the origin at the top left.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;
}

/// <summary>Fetches the texture of a sprite loaded on demand.</summary>
internal interface ISpriteSource
{
    /// <summary>Starts loading the sprite's texture, unless it is loaded, loading or failed.</summary>
    void Request(Sprite sprite);
}

/// <summary>
/// A picture to draw: a texture placed inside a logical canvas. Cropped layers keep the canvas of
/// the drawing they come from (<see cref="CanvasSize"/>) and sit at <see cref="Offset"/> inside it,
/// so layers drawn into the same rectangle stack without offsets. A sprite loaded on demand has
/// its size and place from the start and its texture once something shows it
/// (<see cref="IsReady"/>); the asset store may free that texture again while nothing shows it.
/// </summary>
public sealed class Sprite
{
    private ISpriteSource? _source;

    public Sprite(string name, Texture texture, Vector2 canvasSize, Vector2 offset, Vector4 border = default, Vector2? anchor = null)
        : this(name, texture.Width, texture.Height, canvasSize, offset, border, anchor, null) => Texture = texture;

    internal Sprite(string name, int width, int height, Vector2 canvasSize, Vector2 offset, Vector4 border, Vector2? anchor, ISpriteSource? source)
    {
        Name = name;
        Size = new Vector2(width, height);
        CanvasSize = canvasSize;
        Offset = offset;
        Border = border;
        Anchor = anchor;
        _source = source;
    }

    public string Name { get; }

    /// <summary>The texture, or null while a sprite loaded on demand waits for it (or could not be read).</summary>
    public Texture? Texture { get; private set; }

    /// <summary>True while the texture can be drawn.</summary>
    public bool IsReady => Texture is { IsReleased: false };

    /// <summary>Pixel size of the texture, known before it is loaded.</summary>
    public Vector2 Size { get; }

    public Vector2 CanvasSize { get; }

    public Vector2 Offset { get; }

    /// <summary>Nine-slice insets in texture pixels (left, top, right, bottom); zero for plain sprites.</summary>
    public Vector4 Border { get; }

    public bool IsSliced => Border != Vector4.Zero;

    /// <summary>A point on the picture itself (canvas pixels, y down) for effects aimed at it, where the art gives one.</summary>
    public Vector2? Anchor { get; }

    /// <summary>True once the texture could not be read; it is not asked for again.</summary>
    public bool Failed { get; internal set; }

    public static Sprite FromTexture(Texture texture) =>
        new(texture.Name, texture, new Vector2(texture.Width, texture.Height), Vector2.Zero);

    /// <summary>Asks for the texture of a sprite loaded on demand; nothing for one that is ready.</summary>
    internal void Request()
    {
        if (!IsReady && !Failed)
            _source?.Request(this);
    }

    internal void Bind(Texture texture) => Texture = texture;

    /// <summary>Makes a sprite loaded by name one loaded on demand from <paramref name="source"/>; false when it was one already.</summary>
    internal bool ServeFrom(ISpriteSource source)
    {
        if (_source is not null)
            return false;
        _source = source;
        return true;
    }

    /// <summary>Frees the texture; a sprite loaded on demand can be asked for again.</summary>
    internal void Unload() => Detach()?.Release();

    /// <summary>Lets go of the texture, for its owner to release.</summary>
    internal Texture? Detach()
    {
        var texture = Texture;
        Texture = null;
        return texture;
    }

    public override string ToString() => Name;
}
