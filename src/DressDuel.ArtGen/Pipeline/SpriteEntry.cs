namespace DressDuel.ArtGen.Pipeline;

/// <summary>One line of the art manifest: the file of a sprite and its place on its logical canvas.</summary>
public sealed record SpriteEntry(
    string Name,
    string File,
    int Width,
    int Height,
    int X,
    int Y,
    int CanvasWidth,
    int CanvasHeight,
    int[]? Border,
    int[]? Anchor = null)
{
    public static SpriteEntry For(Sprite sprite) => new(
        sprite.Name,
        FileFor(sprite.Name),
        sprite.Bitmap.Width,
        sprite.Bitmap.Height,
        sprite.Offset.X,
        sprite.Offset.Y,
        sprite.Canvas.Width,
        sprite.Canvas.Height,
        sprite.Border?.ToArray(),
        sprite.Anchor is { } a ? [a.X, a.Y] : null);

    public static string FileFor(string name) => name + ".png";
}
