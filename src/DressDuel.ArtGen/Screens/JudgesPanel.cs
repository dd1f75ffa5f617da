using SkiaSharp;

namespace DressDuel.ArtGen.Screens;

/// <summary>The judges' table: three judges seated behind a draped desk.</summary>
public static class JudgesPanel
{
    public const string Name = "contest/judges_panel";
    public const int Width = 1000;
    public const int Height = 420;

    public static void Draw(SKCanvas canvas)
    {
    }
}
