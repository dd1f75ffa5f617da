using System.Numerics;
using DressDuel.Engine.Rendering;

namespace DressDuel.Engine.Scene3D;

/// <summary>
/// Builds low-poly meshes from simple solids. Each shape is added with the current
/// <see cref="Material"/> (its submesh), <see cref="Color"/>, <see cref="Bone"/> and
/// <see cref="Transform"/>; every face gets its own flat normal, so the facets show. Front faces
/// wind counter-clockwise seen from outside; a mirroring transform keeps them facing out.
/// </summary>
public sealed class MeshBuilder(string name)
{
    private readonly List<List<Vertex>> _submeshes = [];

    /// <summary>The submesh (material slot) that new faces go to.</summary>
    public int Material { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The bone that new vertices follow when the mesh is posed.</summary>
    public byte Bone { get; set; }

    /// <summary>Applied to every point added from now on.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Vector2 ua, Vector2 ub, Vector2 uc)
    {
        var m = Transform;
        var pa = Vector3.Transform(a, m);
        var pb = Vector3.Transform(b, m);
        var pc = Vector3.Transform(c, m);
        if (m.GetDeterminant() < 0)
        {
            (pb, pc) = (pc, pb);
            (ub, uc) = (uc, ub);
        }

        var cross = Vector3.Cross(pb - pa, pc - pa);
        if (cross.LengthSquared() < 1e-14f)
            return this; // a degenerate face has no facing; drawing it would only cost
        var normal = Vector3.Normalize(cross);
        while (_submeshes.Count <= Material)
            _submeshes.Add([]);
        var list = _submeshes[Material];
        list.Add(new Vertex(pa, normal, ua, Color, Bone));
        list.Add(new Vertex(pb, normal, ub, Color, Bone));
        list.Add(new Vertex(pc, normal, uc, Color, Bone));
        return this;
    }

    /// <summary>A four-sided face, corners counter-clockwise from outside, as two triangles.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Triangle(a, b, c, new Vector2(0, 1), new Vector2(1, 1), new Vector2(1, 0));
        return Triangle(a, c, d, new Vector2(0, 1), new Vector2(1, 0), new Vector2(0, 0));
    }

    public MeshBuilder Box(Vector3 center, Vector3 size)
    {
        var h = size / 2;
        Vector3 P(float x, float y, float z) => center + new Vector3(x * h.X, y * h.Y, z * h.Z);
        Quad(P(-1, -1, 1), P(1, -1, 1), P(1, 1, 1), P(-1, 1, 1));     // front (+z)
        Quad(P(1, -1, -1), P(-1, -1, -1), P(-1, 1, -1), P(1, 1, -1)); // back
        Quad(P(1, -1, 1), P(1, -1, -1), P(1, 1, -1), P(1, 1, 1));     // right
        Quad(P(-1, -1, -1), P(-1, -1, 1), P(-1, 1, 1), P(-1, 1, -1)); // left
        Quad(P(-1, 1, 1), P(1, 1, 1), P(1, 1, -1), P(-1, 1, -1));     // top
        return Quad(P(-1, -1, -1), P(1, -1, -1), P(1, -1, 1), P(-1, -1, 1)); // bottom
    }

    /// <summary>
    /// A prism along +y from <paramref name="baseCenter"/>: a cylinder, a frustum, or a cone when
    /// <paramref name="radiusTop"/> is 0; capped at both ends.
    /// </summary>
    public MeshBuilder Prism(Vector3 baseCenter, float radiusBottom, float radiusTop, float height, int sides)
    {
        var top = baseCenter + new Vector3(0, height, 0);
        for (var i = 0; i < sides; i++)
        {
            var (a0, a1) = (MathF.Tau * i / sides, MathF.Tau * (i + 1) / sides);
            var d0 = new Vector3(MathF.Cos(a0), 0, -MathF.Sin(a0));
            var d1 = new Vector3(MathF.Cos(a1), 0, -MathF.Sin(a1));
            var (u0, u1) = ((float)i / sides, (float)(i + 1) / sides);
            var b0 = baseCenter + (d0 * radiusBottom);
            var b1 = baseCenter + (d1 * radiusBottom);
            var t0 = top + (d0 * radiusTop);
            var t1 = top + (d1 * radiusTop);
            Triangle(b0, b1, t1, new Vector2(u0, 1), new Vector2(u1, 1), new Vector2(u1, 0));
            if (radiusTop > 0)
                Triangle(b0, t1, t0, new Vector2(u0, 1), new Vector2(u1, 0), new Vector2(u0, 0));
            Triangle(baseCenter, b1, b0, Planar(Vector3.Zero), Planar(d1), Planar(d0));
            if (radiusTop > 0)
                Triangle(top, t0, t1, Planar(Vector3.Zero), Planar(d0), Planar(d1));
        }

        return this;
    }

    /// <summary>A faceted ellipsoid of <paramref name="rings"/> bands and <paramref name="segments"/> slices.</summary>
    public MeshBuilder Sphere(Vector3 center, Vector3 radii, int rings, int segments)
    {
        Vector3 P(int ring, int segment)
        {
            var polar = MathF.PI * ring / rings;
            var azimuth = MathF.Tau * segment / segments;
            var d = new Vector3(MathF.Sin(polar) * MathF.Cos(azimuth), MathF.Cos(polar), -MathF.Sin(polar) * MathF.Sin(azimuth));
            return center + (d * radii);
        }

        Vector2 Uv(int ring, int segment) => new((float)segment / segments, (float)ring / rings);

        for (var r = 0; r < rings; r++)
        {
            for (var s = 0; s < segments; s++)
            {
                if (r > 0)
                    Triangle(P(r, s), P(r + 1, s), P(r, s + 1), Uv(r, s), Uv(r + 1, s), Uv(r, s + 1));
                if (r < rings - 1)
                    Triangle(P(r, s + 1), P(r + 1, s), P(r + 1, s + 1), Uv(r, s + 1), Uv(r + 1, s), Uv(r + 1, s + 1));
            }
        }

        return this;
    }

    /// <summary>The mesh of every face added, submesh by submesh.</summary>
    public Mesh Build()
    {
        var all = _submeshes.SelectMany(s => s).ToArray();
        var ranges = new List<Submesh>();
        var start = 0;
        foreach (var s in _submeshes)
        {
            ranges.Add(new Submesh(start, s.Count));
            start += s.Count;
        }

        var posed = all.Any(v => v.Bone != 0);
        return new Mesh(
            name,
            [.. all.Select(v => v.Position)],
            [.. all.Select(v => v.Normal)],
            [.. all.Select(v => v.Uv)],
            [.. all.Select(v => v.Color)],
            ranges,
            posed ? [.. all.Select(v => v.Bone)] : null);
    }

    private static Vector2 Planar(Vector3 d) => new(0.5f + (d.X / 2), 0.5f + (d.Z / 2));

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, byte Bone);
}
