using System.Globalization;
using System.Numerics;
using DressDuel.Engine.Automation;
using DressDuel.Engine.Core;
using DressDuel.Engine.Hosting;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Storage;
using DressDuel.Game;
using DressDuel.Platform.Ads;
using DressDuel.Platform.Ads.Simulation;
using DressDuel.Platform.Analytics;

namespace DressDuel.Bench.Figures;

/// <summary>
/// What the references draw and hold: a scene played headless by a script to a moment, then the
/// textured quads one frame of it draws (in the window pixels of a 540x960 window) and the
/// sprites it holds then, each with its image file, as the lists the reference window reads.
/// </summary>
public static class SceneSprites
{
    public static readonly Vector2 Window = new(540, 960);

    /// <summary>Writes the quads of the frame to <paramref name="drawn"/> and the textures held to <paramref name="held"/>; returns the counts.</summary>
    public static (int Quads, int Held) Write(string scene, string script, string drawn, string held)
    {
        var folder = Directory.CreateTempSubdirectory("dd-figures-sprites-");
        try
        {
            var assets = Path.Combine(AppContext.BaseDirectory, "assets");
            using var log = new DebugLog(null, console: false);
            var host = new HeadlessHost(new RuntimeOptions { DataFolder = folder.FullName, AssetRoot = assets, Seed = 7 }, log);
            GameSetup.Install(host.Runtime, SimulatedAds.Install(host.Runtime, AdProfiles.Never), new AnalyticsStandIn(null, log));
            host.Runtime.World.LoadScene(scene);
            host.Step();
            var driver = new ScriptDriver(host.Runtime, ScriptCommand.Parse(script), canCapture: false);
            host.Run(driver.EndOfFrame);
            if (driver.Failure is { } failure)
                throw failure;

            var recorder = new QuadRecorder(Letterbox.Fit(host.Runtime.Canvas.Size, Window));
            host.Renderer = recorder;
            host.Step();
            var store = host.Runtime.Assets;
            var art = Path.Combine(assets, "art");
            string? FileOf(string name) => store.Manifest.TryGet(name, out var e) ? Path.Combine(art, e.File) : null;
            var quads = recorder.Lines(FileOf);
            File.WriteAllLines(drawn, quads);
            var loaded = store.Manifest.Entries.Where(e => store.IsLoaded(e.Name))
                .Select(e => $"{Path.Combine(art, e.File)}\t0 0 1 1 1 1 0 1\t0 0 1 1\t255 255 255 255").ToList();
            File.WriteAllLines(held, loaded);
            return (quads.Count, loaded.Count);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Keeps the textured quads of a frame; the rest of what a frame draws is not a sprite.</summary>
    private sealed class QuadRecorder(Letterbox box) : IRenderer
    {
        private readonly List<(string Texture, Vector2[] Corners, RectF Uv, Color Tint)> _quads = [];
        private readonly Stack<RectF> _clips = new();

        public List<string> Lines(Func<string, string?> fileOf)
        {
            var lines = new List<string>();
            foreach (var (texture, corners, uv, tint) in _quads)
            {
                if (fileOf(texture) is not { } file)
                    continue;
                var points = string.Join(' ', corners.Select(c => box.ToWindow(c)).Select(p => F($"{p.X:F2} {p.Y:F2}")));
                lines.Add(string.Join('\t', file, points, F($"{uv.X} {uv.Y} {uv.Width} {uv.Height}"), $"{tint.R} {tint.G} {tint.B} {tint.A}"));
            }

            return lines;
        }

        public void DrawQuad(Texture? texture, RectF uv, ReadOnlySpan<Vector2> corners, Color tint)
        {
            if (texture is null || tint.A == 0)
                return;
            if (_clips.TryPeek(out var clip) && !corners.ToArray().Any(c => c.X >= clip.X && c.X <= clip.Right && c.Y >= clip.Y && c.Y <= clip.Bottom))
                return; // scrolled out of its view (one partly in view is drawn whole)
            _quads.Add((texture.Name, corners.ToArray(), uv, tint));
        }

        public void FillRoundedRect(Matrix3x2 transform, RectF rect, float radius, Color top, Color bottom)
        {
        }

        public void StrokeRoundedRect(Matrix3x2 transform, RectF rect, float radius, float width, Color color)
        {
        }

        public void DrawText(FontStyle font, string text, float size, Matrix3x2 transform, Vector2 position, Color color)
        {
        }

        public Vector2 MeasureText(FontStyle font, string text, float size) => new(text.Length * size / 2, size);

        public void PushClip(RectF canvasRect) => _clips.Push(canvasRect);

        public void PopClip() => _clips.Pop();

        private static string F(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
    }
}
