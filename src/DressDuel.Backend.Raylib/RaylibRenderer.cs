/*
 * Emits quads, rounded shapes and text into rlgl's vertex batch. Drawing belongs between
 * BeginFrame, which sets the blending, clip and letterbox matrix, and EndFrame, which takes the
 * matrix and clip off again. Shapes and text bring a transform of their own that applies before
 * the letterbox: shape points go through it on the CPU, text through a nested matrix. The current
 * letterbox also decides how wide an antialiased edge is, which font size is fetched and where
 * clips fall in the window.
 */
using System.Numerics;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Storage;
using Raylib_cs;
using Color = DressDuel.Engine.Rendering.Color;
using RaylibApi = Raylib_cs.Raylib;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// Draws canvas-pixel geometry through rlgl. The letterbox transform sits on the matrix stack for
/// the whole frame, so everything below works in canvas pixels; colours go out premultiplied.
/// </summary>
internal sealed class RaylibRenderer(string? fontsFolder, DebugLog log) : IRenderer, IDisposable
{
    private readonly FontCache _fonts = new(fontsFolder, log);
    private Letterbox _box;
    private ClipStack _clips = new(default);

    public void BeginFrame(Letterbox box)
    {
        _box = box;
        // A new stack each frame keeps a clip left pushed in one frame from narrowing the next.
        _clips = new ClipStack(box.CanvasPixels);
        Rlgl.DisableBackfaceCulling(); // mirrored sprites flip their winding
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        ApplyScissor(_clips.Current);
        Rlgl.PushMatrix();
        // Translate before scale gives p * Scale + Offset: with scale 2 and offset (10, 0), canvas
        // (5, 5) lands on (20, 10). Swapped, the offset would be scaled too.
        Rlgl.Translatef(box.Offset.X, box.Offset.Y, 0);
        Rlgl.Scalef(box.Scale, box.Scale, 1);
    }

    public void EndFrame()
    {
        Rlgl.PopMatrix();
        RaylibApi.EndScissorMode();
        if (_clips.Depth != 0)
            log.Warning($"{_clips.Depth} clip(s) were still pushed at the end of the frame");
        _fonts.EndFrame();
    }

    public void DrawQuad(Texture? texture, RectF uv, ReadOnlySpan<Vector2> corners, Color tint)
    {
        if (tint.A == 0 || corners.Length < 4)
            return;
        uint id;
        // rlgl's default texture is plain white, so the quad shows the tint alone.
        if (texture is null)
            id = Rlgl.GetTextureIdDefault();
        else if (texture.Handle is Texture2D t)
            id = t.Id;
        else
            return;

        var c = PremultipliedAlpha.Of(tint);
        // Flushes a nearly full batch now, so that the quad is not split across two.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);

        // rlgl's quad order runs round the quad: top-left, bottom-left, bottom-right, top-right.
        Vertex(corners[0], uv.X, uv.Y);
        // Corners arrive as top-left, top-right, bottom-right, bottom-left, hence the indices 0,
        // 3, 2, 1; each must keep its matching uv.
        Vertex(corners[3], uv.X, uv.Bottom);
        Vertex(corners[2], uv.Right, uv.Bottom);
        Vertex(corners[1], uv.Right, uv.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public void FillRoundedRect(Matrix3x2 transform, RectF rect, float radius, Color top, Color bottom)
    {
        var pixelsPerUnit = GlMatrix.LinearScale(transform) * _box.Scale;
        // Written as !(x > 0) so that NaN is turned away along with zero, before the division
        // below.
        if ((top.A == 0 && bottom.A == 0) || rect.Width <= 0 || rect.Height <= 0 || !(pixelsPerUnit > 0))
            return;

        // A one-pixel ramp to transparent straddles the edge, so the outline looks antialiased without MSAA.
        var feather = 1f / pixelsPerUnit;
        var segments = RoundedRectShape.SegmentsFor(radius * pixelsPerUnit);
        // Both outlines use the same segment count because the loop pairs their points by index.
        var inner = RoundedRectShape.Outline(rect, radius, segments, -feather / 2);
        var outer = RoundedRectShape.Outline(rect, radius, segments, feather / 2);
        var pTop = PremultipliedAlpha.Of(top);
        var pBottom = PremultipliedAlpha.Of(bottom);
        // The gradient runs in the rectangle's own space, so it turns with the shape. With Y 100
        // and height 50, a point at 110 is 0.2 of the way from top to bottom.
        Color Shade(Vector2 p) => PremultipliedAlpha.Lerp(pTop, pBottom, (p.Y - rect.Y) / rect.Height);

        var centre = new Vector2(rect.X + (rect.Width / 2), rect.Y + (rect.Height / 2));
        var n = inner.Length;
        // Nine vertices per outline point: one triangle of the fan round the centre and two for
        // the feathered edge.
        Rlgl.CheckRenderBatchLimit(9 * n);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Triangles);
        for (var i = 0; i < n; i++)
        {
            // Wraps round so that the last point joins the first and closes the outline.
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

    public void StrokeRoundedRect(Matrix3x2 transform, RectF rect, float radius, float width, Color color)
    {
        var pixelsPerUnit = GlMatrix.LinearScale(transform) * _box.Scale;
        if (color.A == 0 || width <= 0 || rect.Width <= 0 || rect.Height <= 0 || !(pixelsPerUnit > 0))
            return;

        // Four outlines from the inner to the outer edge: a one-pixel ramp in, the band, a ramp out.
        var feather = MathF.Min(1f / pixelsPerUnit, width / 2);
        // Segments are counted for the stroke's outer radius in pixels, the largest curve, and
        // shared by the four rings so that their points pair up.
        var segments = RoundedRectShape.SegmentsFor((radius + (width / 2)) * pixelsPerUnit);
        // The stroke is centred on the rectangle's edge. Width 4 with a feather of 1 gives -2.5,
        // -1.5, 1.5 and 2.5.
        float[] grows = [(-width / 2) - (feather / 2), (-width / 2) + (feather / 2), (width / 2) - (feather / 2), (width / 2) + (feather / 2)];
        var solid = PremultipliedAlpha.Of(color);
        Color[] shades = [Color.Clear, solid, solid, Color.Clear];
        var rings = Array.ConvertAll(grows, g => RoundedRectShape.Outline(rect, radius, segments, g));
        var n = rings[0].Length;
        // Three bands of two triangles each make 18 vertices per outline point.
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

    public void DrawText(FontStyle font, string text, float size, Matrix3x2 transform, Vector2 position, Color color)
    {
        if (string.IsNullOrEmpty(text) || color.A == 0 || size <= 0)
            return;
        // The glyphs are fetched for their size in window pixels but drawn at canvas size; the
        // matrix stack makes up the difference, which keeps scaled text sharp.
        var atlas = FontFor(font, size);
        var c = PremultipliedAlpha.Of(color);
        Rlgl.PushMatrix();
        MultiplyMatrix(transform);
        // Size and the zero spacing must match MeasureText, or layouts would not fit what is
        // drawn.
        RaylibApi.DrawTextEx(atlas, text, position, size, 0, new Raylib_cs.Color(c.R, c.G, c.B, c.A));
        Rlgl.PopMatrix();
    }

    public Vector2 MeasureText(FontStyle font, string text, float size)
    {
        // Empty text still has the height of its line, so a layout does not collapse around it.
        if (string.IsNullOrEmpty(text) || size <= 0)
            return new Vector2(0, MathF.Max(0, size));
        return RaylibApi.MeasureTextEx(FontFor(font, size), text, size, 0);
    }

    /// <summary>
    /// Goes through the same PixelSize as drawing, so it prepares the font that FontFor will ask
    /// for; a later change of letterbox scale can lead to another one.
    /// </summary>
    public void PrepareText(FontStyle font, float size) => _fonts.Prepare(font, PixelSize(size));

    /// <summary>
    /// The scissor ignores the matrix stack, so the rectangle is converted to window pixels here.
    /// </summary>
    public void PushClip(RectF canvasRect) => ApplyScissor(_clips.Push(_box.ToWindowPixels(canvasRect)));

    public void PopClip() => ApplyScissor(_clips.Pop());

    public void Dispose() => _fonts.Dispose();

    private Font FontFor(FontStyle font, float size) => _fonts.Get(font, PixelSize(size));

    /// <summary>
    /// Size 20 at scale 1.5 asks for the bucket of 30 pixels; with an empty letterbox the scale
    /// counts as 1.
    /// </summary>
    private int PixelSize(float size) => FontSizing.Bucket(size * (_box.IsEmpty ? 1f : _box.Scale));

    /// <summary>
    /// Raylib flushes its batch before changing the scissor, so geometry already queued keeps the
    /// clip it was drawn under.
    /// </summary>
    private static void ApplyScissor(PixelRect r) => RaylibApi.BeginScissorMode(r.X, r.Y, r.Width, r.Height);

    private static unsafe void MultiplyMatrix(Matrix3x2 transform)
    {
        fixed (float* m = GlMatrix.From(transform))
            Rlgl.MultMatrixf(m);
    }

    private static void Vertex(Vector2 p, float u, float v)
    {
        // rlgl stores the current texture coordinate with each vertex, so it must be set first.
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private static void Solid(Matrix3x2 transform, Vector2 local, Color c)
    {
        // Only the shape's own transform is applied here; the matrix stack adds the letterbox when
        // the vertex is recorded.
        var p = Vector2.Transform(local, transform);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
