/*
 * Loads a tab-separated list of textured quads and draws them in list order through rlgl's
 * immediate calls. Load parses each line into a Quad and gets its texture from a cache keyed by
 * file, so quads that name the same file share one texture. Draw replays the quads, and Dispose
 * unloads the cached textures. Loading, drawing and disposing need the Raylib window open, so
 * dispose the list before closing it.
 */
using System.Globalization;
using System.Numerics;
using Raylib_cs;

namespace DressDuel.BareWindow;

/// <summary>
/// Textured quads read from a list, drawn the plain Raylib way: each file loaded once with
/// LoadTexture and drawn with bilinear filtering (with mipmaps and trilinear filtering where asked)
/// and alpha blending, one quad after another through rlgl.
/// </summary>
public sealed class QuadList : IDisposable
{
    private readonly Dictionary<string, Texture2D> _textures = new(StringComparer.Ordinal);
    private readonly List<Quad> _quads = [];

    /// <summary>
    /// Corners run clockwise from the top left; Uv holds left, top, width and height, so (0.25,
    /// 0.5, 0.5, 0.25) spans u 0.25 to 0.75 and v 0.5 to 0.75.
    /// </summary>
    private readonly record struct Quad(Texture2D Texture, Vector2[] Corners, Vector4 Uv, Color Tint);

    public static QuadList Load(string path, bool mipmaps)
    {
        var list = new QuadList();
        foreach (var line in File.ReadLines(path))
        {
            var fields = line.Split('\t');
            // Blank or short lines are skipped; a line with four fields but a malformed number
            // throws.
            if (fields.Length < 4)
                continue;
            var c = Numbers(fields[1]);
            var uv = Numbers(fields[2]);
            var tint = Numbers(fields[3]);
            list._quads.Add(new Quad(
                list.Texture(fields[0], mipmaps),
                [new(c[0], c[1]), new(c[2], c[3]), new(c[4], c[5]), new(c[6], c[7])],
                new Vector4(uv[0], uv[1], uv[2], uv[3]),
                new Color((byte)tint[0], (byte)tint[1], (byte)tint[2], (byte)tint[3])));
        }

        return list;
    }

    public void Draw()
    {
        foreach (var q in _quads)
        {
            Rlgl.SetTexture(q.Texture.Id);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(q.Tint.R, q.Tint.G, q.Tint.B, q.Tint.A);
            // The list gives corners clockwise from the top left; rlgl wants them counter-clockwise.
            Vertex(q.Corners[0], q.Uv.X, q.Uv.Y);
            Vertex(q.Corners[3], q.Uv.X, q.Uv.Y + q.Uv.W);
            Vertex(q.Corners[2], q.Uv.X + q.Uv.Z, q.Uv.Y + q.Uv.W);
            Vertex(q.Corners[1], q.Uv.X + q.Uv.Z, q.Uv.Y);
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    public void Dispose()
    {
        // Unloading goes by the cache, not the quads, so a shared texture is freed once.
        foreach (var t in _textures.Values)
            Raylib.UnloadTexture(t);
        _textures.Clear();
    }

    private Texture2D Texture(string file, bool mipmaps)
    {
        if (_textures.TryGetValue(file, out var texture))
            return texture;
        texture = Raylib.LoadTexture(file);
        // Mipmaps come before the filter, since trilinear filtering needs them, and before
        // caching, since the call updates the struct.
        if (mipmaps)
            Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, mipmaps ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        _textures[file] = texture;
        return texture;
    }

    private static float[] Numbers(string field) =>
        field.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(n => float.Parse(n, CultureInfo.InvariantCulture)).ToArray();

    private static void Vertex(Vector2 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
