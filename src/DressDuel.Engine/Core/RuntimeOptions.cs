using System.Numerics;

namespace DressDuel.Engine.Core;

/// <summary>Settings a host gives the runtime.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The portrait reference canvas every scene is laid out on.</summary>
    public Vector2 CanvasSize { get; init; } = new(1080, 1920);

    /// <summary>Distance of the viewer from the canvas, for depth scaling of objects with a z.</summary>
    public float CameraDistance { get; init; } = 2400f;

    /// <summary>The folder with art/, audio/ and fonts/.</summary>
    public string AssetRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>
    /// The art manifest of <see cref="AssetRoot"/> read already, for a runtime that shares another's
    /// assets (a scene's rehearsal): read from the folder when not set.
    /// </summary>
    public Assets.SpriteManifest? Manifest { get; init; }

    /// <summary>The persistent data folder (save file, preferences, log).</summary>
    public string DataFolder { get; init; } = Storage.DataFolder.Default();

    /// <summary>When set, an error caught in a callback or routine fails the frame (tests).</summary>
    public bool ThrowOnErrors { get; init; }

    public int? Seed { get; init; }

    /// <summary>The window size a headless host's screen has; the canvas size when not set.</summary>
    public Vector2? ScreenSize { get; init; }
}
