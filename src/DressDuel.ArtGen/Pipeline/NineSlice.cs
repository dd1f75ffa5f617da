namespace DressDuel.ArtGen.Pipeline;

/// <summary>The fixed edges of a stretchable UI sprite, in pixels from each side.</summary>
public readonly record struct NineSlice(int Left, int Top, int Right, int Bottom)
{
    public static NineSlice Uniform(int size) => new(size, size, size, size);

    public int[] ToArray() => [Left, Top, Right, Bottom];
}
