namespace DressDuel.ArtGen.Pipeline;

/// <summary>
/// An independent unit of rendering that yields one or more sprites. <paramref name="Cost"/> is a rough
/// pixel count so the biggest jobs start first and the parallel run ends evenly.
/// </summary>
public sealed record ArtJob(string Name, long Cost, Func<IEnumerable<Sprite>> Render)
{
    public static ArtJob Single(string name, int width, int height, Func<Sprite> render) =>
        new(name, (long)width * height, () => [render()]);
}
