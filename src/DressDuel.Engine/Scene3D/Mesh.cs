using System.Numerics;
using DressDuel.Engine.Rendering;

namespace DressDuel.Engine.Scene3D;

/// <summary>A run of whole triangles in a mesh's vertex list, drawn with one material.</summary>
public readonly record struct Submesh(int Start, int Count);

/// <summary>
/// Triangle geometry: every three vertices make a triangle (no index list), so a low-poly mesh keeps
/// one normal per face and its facets. The triangles of submesh i are drawn with material i of the
/// renderer. A mesh with bone numbers can be posed by a <see cref="SkinnedMeshRenderer"/>; a mesh
/// that is posed changes its positions and normals in place and counts up <see cref="Version"/>.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name, Vector3[] positions, Vector3[] normals, Vector2[] uvs, Color[] colors, IReadOnlyList<Submesh> submeshes, byte[]? bones = null)
    {
        var n = positions.Length;
        if (n % 3 != 0 || normals.Length != n || uvs.Length != n || colors.Length != n || (bones is not null && bones.Length != n))
            throw new ArgumentException($"Mesh '{name}': every vertex needs a normal, a texture coordinate and a colour, in whole triangles");
        foreach (var s in submeshes)
        {
            if (s.Start < 0 || s.Count < 0 || s.Start + s.Count > n || s.Start % 3 != 0 || s.Count % 3 != 0)
                throw new ArgumentException($"Mesh '{name}': submesh {s} does not cover whole triangles of the mesh");
        }

        Name = name;
        Positions = positions;
        Normals = normals;
        Uvs = uvs;
        Colors = colors;
        Submeshes = submeshes;
        Bones = bones;
        Bounds = Bounds3D.Of(positions);
    }

    public string Name { get; }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    public Vector2[] Uvs { get; }

    public Color[] Colors { get; }

    public IReadOnlyList<Submesh> Submeshes { get; }

    /// <summary>The bone each vertex follows, or null for a mesh that is never posed.</summary>
    public byte[]? Bones { get; }

    public int VertexCount => Positions.Length;

    public Bounds3D Bounds { get; private set; }

    /// <summary>Counts the changes of positions and normals; a renderer re-sends them when it moves on.</summary>
    public int Version { get; private set; }

    /// <summary>Whether the positions change after the mesh is made (a posed copy).</summary>
    public bool IsDynamic { get; private init; }

    /// <summary>A copy with its own positions and normals, sharing the rest, for posing.</summary>
    public Mesh CopyForPosing() =>
        new(Name, (Vector3[])Positions.Clone(), (Vector3[])Normals.Clone(), Uvs, Colors, Submeshes, Bones) { IsDynamic = true };

    /// <summary>
    /// Moves every vertex of <paramref name="rest"/> by the matrix of its bone, then by
    /// <paramref name="toWorld"/> (identity keeps the mesh's own space), into this mesh; normals
    /// follow the bone, then <paramref name="toWorld"/>'s inverse transpose, as a GPU would move them.
    /// </summary>
    internal void Pose(Mesh rest, ReadOnlySpan<Matrix4x4> bonePose, in Matrix4x4 toWorld)
    {
        var bones = rest.Bones;
        Span<Matrix4x4> places = stackalloc Matrix4x4[bonePose.Length + 1];
        Span<Matrix4x4> turns = stackalloc Matrix4x4[bonePose.Length + 1];
        var normalMatrix = toWorld.IsIdentity || !Matrix4x4.Invert(toWorld, out var inverse) ? Matrix4x4.Identity : Matrix4x4.Transpose(inverse);
        for (var b = 0; b <= bonePose.Length; b++)
        {
            var bone = b < bonePose.Length ? bonePose[b] : Matrix4x4.Identity; // past the list: the rest pose
            places[b] = toWorld.IsIdentity ? bone : bone * toWorld;
            turns[b] = normalMatrix.IsIdentity ? bone : bone * normalMatrix;
        }

        for (var i = 0; i < Positions.Length; i++)
        {
            var bone = bones is null ? 0 : Math.Min((int)bones[i], bonePose.Length);
            Positions[i] = Vector3.Transform(rest.Positions[i], places[bone]);
            Normals[i] = Vector3.Normalize(Vector3.TransformNormal(rest.Normals[i], turns[bone]));
        }

        Bounds = Bounds3D.Of(Positions);
        Version++;
    }

    public override string ToString() => $"{Name} ({VertexCount / 3} triangles)";
}
