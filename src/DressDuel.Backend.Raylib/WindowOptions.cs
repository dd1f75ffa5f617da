namespace DressDuel.Backend.Raylib;

/// <summary>How the desktop window opens.</summary>
public sealed record WindowOptions
{
    public string Title { get; init; } = "DressDuel";

    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    /// <summary>Holds display.ttf, display-bold.ttf, text.ttf and text-bold.ttf; a missing file falls back to the built-in font.</summary>
    public string? FontsFolder { get; init; }

    /// <summary>Holds the icon's icon-SIZE.png files; without it the window has the desktop's default icon.</summary>
    public string? IconFolder { get; init; }

    /// <summary>Opens the window without showing it (captures, smoke runs).</summary>
    public bool Hidden { get; init; }

    /// <summary>Compares every frame drawn only where it changed with the same frame drawn whole, logging any difference (<see cref="FrameCheck"/>).</summary>
    public bool CheckFrames { get; init; }
}
