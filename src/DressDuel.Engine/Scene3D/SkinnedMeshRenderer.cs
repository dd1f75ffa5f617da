using System.Numerics;
using DressDuel.Engine.Core;

namespace DressDuel.Engine.Scene3D;

/// <summary>
/// Draws a mesh whose vertices move: each vertex follows the bone the mesh gives it, and bone b is
/// placed by <see cref="SetBone"/> (a matrix in the mesh's space; identity leaves the rest pose). An
/// animation (a walk cycle, a fall) sets the bones each frame; the vertices are moved once per
/// change, when the mesh is next drawn or hit-tested.
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer3D
{
    public const int MaxBones = 32;

    private Matrix4x4[] _bones = Enumerable.Repeat(Matrix4x4.Identity, MaxBones).ToArray();
    private Mesh? _sharedMesh;
    private Mesh? _posed;
    private bool _dirty = true;
    private Mesh? _inWorld;
    private Matrix4x4 _inWorldAt;
    private bool _inWorldDirty = true;

    /// <summary>The mesh in its rest pose, with a bone number for each vertex.</summary>
    public Mesh? SharedMesh
    {
        get => _sharedMesh;
        set
        {
            _sharedMesh = value;
            _posed = null;
            _inWorld = null;
            _dirty = _inWorldDirty = true;
        }
    }

    public void SetBone(int bone, Matrix4x4 pose)
    {
        if (_bones[bone] == pose)
            return;
        _bones[bone] = pose;
        _dirty = _inWorldDirty = true;
    }

    public Matrix4x4 GetBone(int bone) => _bones[bone];

    /// <summary>The mesh in the current pose: the renderer's own copy, moved when a bone has changed.</summary>
    public override Mesh? DrawnMesh
    {
        get
        {
            if (_sharedMesh is null)
                return null;
            _posed ??= _sharedMesh.CopyForPosing();
            if (_dirty)
            {
                _posed.Pose(_sharedMesh, _bones, Matrix4x4.Identity);
                _dirty = false;
            }

            return _posed;
        }
    }

    /// <summary>
    /// Drawn posed straight into world space: the bones and the placement are applied in one pass
    /// on the processor, so the GPU moves no vertex again (a software OpenGL transforms vertices
    /// on the frame thread, and the model matrix there cost as much as the posing).
    /// </summary>
    internal override (Mesh? Mesh, Matrix4x4 ToWorld) ForDrawing()
    {
        if (_sharedMesh is null)
            return (null, Matrix4x4.Identity);
        var world = WorldMatrix;
        _inWorld ??= _sharedMesh.CopyForPosing();
        if (_inWorldDirty || world != _inWorldAt)
        {
            _inWorld.Pose(_sharedMesh, _bones, world);
            (_inWorldAt, _inWorldDirty) = (world, false);
        }

        return (_inWorld, Matrix4x4.Identity);
    }

    /// <summary>A copy starts in the same pose, with bones and a posed mesh of its own.</summary>
    protected internal override void OnCopied(ObjectCopy copy, Component original)
    {
        base.OnCopied(copy, original);
        _bones = (Matrix4x4[])_bones.Clone();
        _posed = null;
        _inWorld = null;
        _dirty = _inWorldDirty = true;
    }
}
