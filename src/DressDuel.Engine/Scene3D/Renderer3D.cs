using DressDuel.Engine.Core;

namespace DressDuel.Engine.Scene3D;

/// <summary>
/// Draws a mesh at its object's placement, submesh i with material i (the last material serves any
/// submesh beyond the list). <see cref="SharedMaterials"/> may be shared with other renderers;
/// <see cref="Materials"/> are the renderer's own copies, made from the shared ones the first time
/// they are asked for, so that changing them changes this renderer only.
/// </summary>
public abstract class Renderer3D : Component
{
    private Material[] _shared = [];
    private Material[]? _own;

    public IReadOnlyList<Material> SharedMaterials
    {
        get => _shared;
        set
        {
            _shared = [.. value];
            _own = null;
        }
    }

    public IReadOnlyList<Material> Materials => _own ??= [.. _shared.Select(m => m.Copy())];

    /// <summary>What is drawn: the renderer's own copies once there are any, else the shared materials.</summary>
    public IReadOnlyList<Material> DrawnMaterials => _own ?? _shared;

    /// <summary>The mesh as it is to be drawn now; null draws nothing.</summary>
    public abstract Mesh? DrawnMesh { get; }

    /// <summary>From the mesh's space to the world: its object's placement, or none.</summary>
    public System.Numerics.Matrix4x4 WorldMatrix =>
        GameObject.GetComponentInParent<Transform3D>()?.WorldMatrix ?? System.Numerics.Matrix4x4.Identity;

    /// <summary>The mesh to draw and the matrix from its space to the world (a mesh may come already placed).</summary>
    internal virtual (Mesh? Mesh, System.Numerics.Matrix4x4 ToWorld) ForDrawing() => (DrawnMesh, WorldMatrix);

    /// <summary>The box around the drawn mesh in world space.</summary>
    public Bounds3D WorldBounds => DrawnMesh is { } mesh ? mesh.Bounds.Transform(WorldMatrix) : Bounds3D.Empty;

    /// <summary>The material submesh <paramref name="index"/> is drawn with, or null without materials.</summary>
    public Material? MaterialFor(int index)
    {
        var list = DrawnMaterials;
        return list.Count == 0 ? null : list[Math.Min(index, list.Count - 1)];
    }

    /// <summary>A copy shares the shared materials and gets its own copies of the materials the original owns.</summary>
    protected internal override void OnCopied(ObjectCopy copy, Component original)
    {
        if (_own is not null)
            _own = [.. _own.Select(m => m.Copy())];
    }
}
