using System.Numerics;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Storage;
using Raylib_cs;
using Color = DressDuel.Engine.Rendering.Color;
using RaylibApi = Raylib_cs.Raylib;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// Draws canvas-pixel geometry through rlgl, in two steps. While the engine's draw walk runs, each
/// call is only recorded (<see cref="DrawCall"/>), with the window pixels it may touch. Then
/// <see cref="Replay"/> draws the recorded calls into the rectangles that changed since the frame
/// before (<see cref="FrameDamage"/>), each cut to its rectangle, or draws nothing when nothing
/// changed. The letterbox transform sits on the matrix stack while calls are drawn, so they work in
/// canvas pixels; colours go out premultiplied.
/// </summary>
internal sealed class RaylibRenderer(string? fontsFolder, DebugLog log) : IRenderer, IDisposable
{
    private static readonly Raylib_cs.Color LetterboxColor = new(12, 10, 20, 255);

    private readonly FontCache _fonts = new(fontsFolder, log);
    private readonly FrameDamage _damage = new();
    private DrawCall[] _calls = new DrawCall[256];
    private DrawCall[] _before = new DrawCall[256];
    private int _count;
    private int _beforeCount;
    private Letterbox _box;
    private (int Width, int Height) _window;
    private ClipStack _clips = new(default);
    private bool _wholeFrame = true;
    private int _fontsDrawn = -1;

    /// <summary>Starts recording a frame for a window of <paramref name="window"/> pixels with the canvas fitted into it.</summary>
    public void BeginFrame(Letterbox box, (int Width, int Height) window)
    {
        if (box != _box || window != _window)
            _wholeFrame = true; // a window of another size has no pixels of the last frame
        (_box, _window) = (box, window);
        (_calls, _before) = (_before, _calls);
        (_count, _beforeCount) = (0, _count);
        _clips = new ClipStack(box.CanvasPixels);
    }

    /// <summary>Ends the recording; the next <see cref="Replay"/> draws the whole window (a world beneath, a back buffer that was swapped).</summary>
    public void DrawWholeNextReplay() => _wholeFrame = true;

    /// <summary>
    /// Draws what changed since the frame before: for each changed rectangle, the letterbox colour,
    /// then what <paramref name="beneath"/> draws (only with a whole frame: the 3D world), then every
    /// recorded call that touches it, cut to it. Returns the rectangles drawn, empty when nothing changed.
    /// </summary>
    public FrameDamage Replay(Action? beneath)
    {
        if (_clips.Depth != 0)
            log.Warning($"{_clips.Depth} clip(s) were still pushed at the end of the frame");
        if (_fonts.Version != _fontsDrawn)
            _wholeFrame = true; // an atlas was made or freed: a text's pixels may have moved
        if (_wholeFrame || beneath is not null)
            _damage.SetFull(_window.Width, _window.Height);
        else
            _damage.Compare(_before.AsSpan(0, _beforeCount), _calls.AsSpan(0, _count), _window.Width, _window.Height);
        _wholeFrame = false;
        _fontsDrawn = _fonts.Version;
        if (_damage.IsEmpty)
        {
            _fonts.EndFrame();
            return _damage;
        }

        Rlgl.DisableBackfaceCulling(); // mirrored sprites flip their winding
        foreach (var area in _damage.Rects)
        {
            ApplyScissor(area);
            RaylibApi.ClearBackground(LetterboxColor);
            if (beneath is not null)
            {
                RaylibApi.EndScissorMode();
                beneath();
                Rlgl.DisableBackfaceCulling();
                ApplyScissor(area);
            }

            Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
            Rlgl.PushMatrix();
            Rlgl.Translatef(_box.Offset.X, _box.Offset.Y, 0);
            Rlgl.Scalef(_box.Scale, _box.Scale, 1);
            var scissor = area;
            for (var i = 0; i < _count; i++)
            {
                ref readonly var call = ref _calls[i];
                var cut = call.Bounds.Intersect(area);
                if (cut.Width <= 0 || cut.Height <= 0)
                    continue;
                var clip = call.Clip.Intersect(area);
                if (clip != scissor)
                    ApplyScissor(scissor = clip);
                Execute(call);
            }

            Rlgl.PopMatrix();
        }

        RaylibApi.EndScissorMode();
        _fonts.EndFrame();
        return _damage;
    }

    public void DrawQuad(Texture? texture, RectF uv, ReadOnlySpan<Vector2> corners, Color tint)
    {
        if (tint.A == 0 || corners.Length < 4)
            return;
        object? handle = null;
        if (texture is not null && (handle = texture.Handle) is not Texture2D)
            return;
        ref var call = ref Next(DrawKind.Quad);
        (call.Texture, call.Rect, call.Color) = (handle, uv, tint);
        (call.C0, call.C1, call.C2, call.C3) = (corners[0], corners[1], corners[2], corners[3]);
        call.Bounds = DrawCall.Cover(_box, corners[..4], 1, call.Clip);
    }

    private void DrawTexturedQuad(in DrawCall call)
    {
        var id = call.Texture is Texture2D t ? t.Id : Rlgl.GetTextureIdDefault();
        var c = PremultipliedAlpha.Of(call.Color);
        var uv = call.Rect;
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);

        // rlgl's quad order runs round the quad: top-left, bottom-left, bottom-right, top-right.
        Vertex(call.C0, uv.X, uv.Y);
        Vertex(call.C3, uv.X, uv.Bottom);
        Vertex(call.C2, uv.Right, uv.Bottom);
        Vertex(call.C1, uv.Right, uv.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public void FillRoundedRect(Matrix3x2 transform, RectF rect, float radius, Color top, Color bottom)
    {
        if ((top.A == 0 && bottom.A == 0) || rect.Width <= 0 || rect.Height <= 0 || !(GlMatrix.LinearScale(transform) > 0))
            return;
        ref var call = ref Next(DrawKind.Fill);
        (call.Transform, call.Rect, call.Size, call.Color, call.Color2) = (transform, rect, radius, top, bottom);
        call.Bounds = CoverLocal(transform, rect, 0, call.Clip);
    }

    public void StrokeRoundedRect(Matrix3x2 transform, RectF rect, float radius, float width, Color color)
    {
        if (color.A == 0 || width <= 0 || rect.Width <= 0 || rect.Height <= 0 || !(GlMatrix.LinearScale(transform) > 0))
            return;
        ref var call = ref Next(DrawKind.Stroke);
        (call.Transform, call.Rect, call.Size, call.Width, call.Color) = (transform, rect, radius, width, color);
        call.Bounds = CoverLocal(transform, rect, width / 2, call.Clip);
    }

    public void DrawText(FontStyle font, string text, float size, Matrix3x2 transform, Vector2 position, Color color)
    {
        if (string.IsNullOrEmpty(text) || color.A == 0 || size <= 0)
            return;
        ref var call = ref Next(DrawKind.Text);
        (call.Font, call.Text, call.Size, call.Transform, call.Position, call.Color) = (font, text, size, transform, position, color);

        // Glyphs may reach a little past the measured box (overhangs, accents): a third of the size around it.
        var extent = MeasureText(font, text, size);
        call.Bounds = CoverLocal(transform, new RectF(position.X, position.Y, extent.X, extent.Y), size / 3, call.Clip);
    }

    private void Execute(in DrawCall call)
    {
        switch (call.Kind)
        {
            case DrawKind.Quad:
                DrawTexturedQuad(call);
                break;
            case DrawKind.Fill:
                DrawFill(call.Transform, call.Rect, call.Size, call.Color, call.Color2);
                break;
            case DrawKind.Stroke:
                DrawStroke(call.Transform, call.Rect, call.Size, call.Width, call.Color);
                break;
            case DrawKind.Text:
                DrawLine(call.Font, call.Text!, call.Size, call.Transform, call.Position, call.Color);
                break;
        }
    }

    private void DrawFill(Matrix3x2 transform, RectF rect, float radius, Color top, Color bottom)
    {
        var pixelsPerUnit = GlMatrix.LinearScale(transform) * _box.Scale;

        // A one-pixel ramp to transparent straddles the edge, so the outline looks antialiased without MSAA.
        var feather = 1f / pixelsPerUnit;
        var segments = RoundedRectShape.SegmentsFor(radius * pixelsPerUnit);
        var inner = RoundedRectShape.Outline(rect, radius, segments, -feather / 2);
        var outer = RoundedRectShape.Outline(rect, radius, segments, feather / 2);
        var pTop = PremultipliedAlpha.Of(top);
        var pBottom = PremultipliedAlpha.Of(bottom);
        Color Shade(Vector2 p) => PremultipliedAlpha.Lerp(pTop, pBottom, (p.Y - rect.Y) / rect.Height);

        var centre = new Vector2(rect.X + (rect.Width / 2), rect.Y + (rect.Height / 2));
        var n = inner.Length;
        Rlgl.CheckRenderBatchLimit(9 * n);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Triangles);
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            Solid(transform, centre, Shade(centre));
            Solid(transform, inner[i], Shade(inner[i]));
            Solid(transform, inner[j], Shade(inner[j]));

            Solid(transform, inner[i], Shade(inner[i]));
            Solid(transform, outer[i], Color.Clear);
            Solid(transform, outer[j], Color.Clear);
            Solid(transform, inner[i], Shade(inner[i]));
            Solid(transform, outer[j], Color.Clear);
            Solid(transform, inner[j], Shade(inner[j]));
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void DrawStroke(Matrix3x2 transform, RectF rect, float radius, float width, Color color)
    {
        var pixelsPerUnit = GlMatrix.LinearScale(transform) * _box.Scale;

        // Four outlines from the inner to the outer edge: a one-pixel ramp in, the band, a ramp out.
        var feather = MathF.Min(1f / pixelsPerUnit, width / 2);
        var segments = RoundedRectShape.SegmentsFor((radius + (width / 2)) * pixelsPerUnit);
        float[] grows = [(-width / 2) - (feather / 2), (-width / 2) + (feather / 2), (width / 2) - (feather / 2), (width / 2) + (feather / 2)];
        var solid = PremultipliedAlpha.Of(color);
        Color[] shades = [Color.Clear, solid, solid, Color.Clear];
        var rings = Array.ConvertAll(grows, g => RoundedRectShape.Outline(rect, radius, segments, g));
        var n = rings[0].Length;
        Rlgl.CheckRenderBatchLimit(18 * n);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Triangles);
        for (var band = 0; band < 3; band++)
        {
            var (inner, outer) = (rings[band], rings[band + 1]);
            var (cIn, cOut) = (shades[band], shades[band + 1]);
            for (var i = 0; i < n; i++)
            {
                var j = (i + 1) % n;
                Solid(transform, inner[i], cIn);
                Solid(transform, outer[i], cOut);
                Solid(transform, outer[j], cOut);
                Solid(transform, inner[i], cIn);
                Solid(transform, outer[j], cOut);
                Solid(transform, inner[j], cIn);
            }
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void DrawLine(FontStyle font, string text, float size, Matrix3x2 transform, Vector2 position, Color color)
    {
        var atlas = FontFor(font, size);
        var c = PremultipliedAlpha.Of(color);
        Rlgl.PushMatrix();
        MultiplyMatrix(transform);
        RaylibApi.DrawTextEx(atlas, text, position, size, 0, new Raylib_cs.Color(c.R, c.G, c.B, c.A));
        Rlgl.PopMatrix();
    }

    public Vector2 MeasureText(FontStyle font, string text, float size)
    {
        if (string.IsNullOrEmpty(text) || size <= 0)
            return new Vector2(0, MathF.Max(0, size));
        return RaylibApi.MeasureTextEx(FontFor(font, size), text, size, 0);
    }

    public void PrepareText(FontStyle font, float size) => _fonts.Prepare(font, PixelSize(size));

    public void PushClip(RectF canvasRect) => _clips.Push(_box.ToWindowPixels(canvasRect));

    public void PopClip() => _clips.Pop();

    public void Dispose() => _fonts.Dispose();

    private Font FontFor(FontStyle font, float size) => _fonts.Get(font, PixelSize(size));

    private int PixelSize(float size) => FontSizing.Bucket(size * (_box.IsEmpty ? 1f : _box.Scale));

    private static void ApplyScissor(PixelRect r) => RaylibApi.BeginScissorMode(r.X, r.Y, r.Width, r.Height);

    /// <summary>A new call at the end of the frame's list, under the clip that applies now.</summary>
    private ref DrawCall Next(DrawKind kind)
    {
        if (_count == _calls.Length)
            Array.Resize(ref _calls, _calls.Length * 2);
        ref var call = ref _calls[_count++];
        call = new DrawCall { Kind = kind, Clip = _clips.Current };
        return ref call;
    }

    /// <summary>The window pixels a local rectangle grown by <paramref name="grow"/> local units covers once <paramref name="transform"/> maps it, with two pixels to spare for feathered edges.</summary>
    private PixelRect CoverLocal(Matrix3x2 transform, RectF rect, float grow, PixelRect clip)
    {
        Span<Vector2> corners =
        [
            Vector2.Transform(new Vector2(rect.X - grow, rect.Y - grow), transform),
            Vector2.Transform(new Vector2(rect.Right + grow, rect.Y - grow), transform),
            Vector2.Transform(new Vector2(rect.Right + grow, rect.Bottom + grow), transform),
            Vector2.Transform(new Vector2(rect.X - grow, rect.Bottom + grow), transform),
        ];
        return DrawCall.Cover(_box, corners, 2, clip);
    }

    private static unsafe void MultiplyMatrix(Matrix3x2 transform)
    {
        fixed (float* m = GlMatrix.From(transform))
            Rlgl.MultMatrixf(m);
    }

    private static void Vertex(Vector2 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private static void Solid(Matrix3x2 transform, Vector2 local, Color c)
    {
        var p = Vector2.Transform(local, transform);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
