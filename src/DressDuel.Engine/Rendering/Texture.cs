namespace DressDuel.Engine.Rendering;

/// <summary>A texture owned by a graphics device. The handle is the backend's own object.</summary>
public sealed class Texture
{
    private readonly Action<Texture>? _release;

    public Texture(string name, int width, int height, object? handle, Action<Texture>? release)
    {
        Name = name;
        Width = width;
        Height = height;
        Handle = handle;
        _release = release;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public object? Handle { get; private set; }

    public bool IsReleased { get; private set; }

    /// <summary>Frees the texture; releasing twice does nothing.</summary>
    public void Release()
    {
        if (IsReleased)
            return;
        IsReleased = true;
        _release?.Invoke(this);
        Handle = null;
    }

    public override string ToString() => $"{Name} ({Width}x{Height})";
}
