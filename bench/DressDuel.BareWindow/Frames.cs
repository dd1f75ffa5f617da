using System.Diagnostics;
using System.Globalization;
using System.Text;
using Raylib_cs;

namespace DressDuel.BareWindow;

/// <summary>The frame loops of the references, each frame cleared as the game clears its window.</summary>
public static class Frames
{
    private static readonly Color Backdrop = new(12, 10, 20, 255);

    public static void Clear(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Backdrop);
            Raylib.EndDrawing();
        }
    }

    public static void ClearFor(double seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds && !Raylib.WindowShouldClose())
            Clear(1);
    }

    /// <summary>Draws the quads every frame for <paramref name="seconds"/>; with <paramref name="timesPath"/>, writes each frame's time there as the game writes its own.</summary>
    public static void Draw(QuadList quads, double seconds, string? timesPath)
    {
        var times = new StringBuilder("milliseconds\tline\tscene\n");
        var clock = Stopwatch.StartNew();
        var last = 0.0;
        do
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Backdrop);
            quads.Draw();
            Raylib.EndDrawing();
            var now = clock.Elapsed.TotalMilliseconds;
            times.Append(CultureInfo.InvariantCulture, $"{now - last:F3}\t0\treference\n");
            last = now;
        }
        while (clock.Elapsed.TotalSeconds < seconds && !Raylib.WindowShouldClose());
        if (timesPath is not null)
            File.WriteAllText(timesPath, times.ToString());
    }
}
