using System.Numerics;
using DressDuel.Engine.Core;

namespace DressDuel.Engine.Scene3D;

/// <summary>
/// An object's placement in the 3D world: position, rotation and scale relative to the placement of
/// its nearest ancestor that has one (or to the world when none has). World units are metres, y
/// points up and the space is right-handed; an object's forward is its -z axis, as a camera's is.
/// Objects without a placement pass their ancestors' on unchanged.
/// </summary>
public sealed class Transform3D : Component
{
    public Vector3 LocalPosition { get; set; }

    /// <summary>The object's placement, given one at the world's origin if it has none yet.</summary>
    public static Transform3D Of(GameObject o) => o.GetComponent<Transform3D>() ?? o.AddComponent<Transform3D>();

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>The placement this one is relative to, or null when it is relative to the world.</summary>
    public Transform3D? Parent => GameObject.Parent?.GetComponentInParent<Transform3D>();

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation) * Matrix4x4.CreateTranslation(LocalPosition);

    /// <summary>From local space to world space (row vectors: world = local × this).</summary>
    public Matrix4x4 WorldMatrix => Parent is { } parent ? LocalMatrix * parent.WorldMatrix : LocalMatrix;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Parent is not { } parent)
            {
                LocalPosition = value;
                return;
            }

            Matrix4x4.Invert(parent.WorldMatrix, out var toParent);
            LocalPosition = Vector3.Transform(value, toParent);
        }
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? Quaternion.Concatenate(LocalRotation, parent.Rotation) : LocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Concatenate(value, Quaternion.Inverse(parent.Rotation)) : value;
    }

    public Vector3 Forward => Vector3.Transform(-Vector3.UnitZ, Rotation);

    /// <summary>A top-level copy starts where the original is in the world, whatever the original's parents.</summary>
    protected internal override void OnCopied(ObjectCopy copy, Component original)
    {
        if (GameObject == copy.Root && GameObject.Parent is null && original is Transform3D { Parent: not null } from)
            SetPose(from.Position, from.Rotation);
    }

    /// <summary>Places the object at the world pose <paramref name="position"/>, <paramref name="rotation"/>.</summary>
    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns the object so that its forward points at <paramref name="target"/> (up stays up).</summary>
    public void LookAt(Vector3 target) => Rotation = LookRotation(target - Position);

    /// <summary>The rotation that turns -z to <paramref name="forward"/> with y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
    {
        if (forward.LengthSquared() < 1e-12f)
            return Quaternion.Identity;
        var f = Vector3.Normalize(forward);
        var u = up ?? Vector3.UnitY;
        if (MathF.Abs(Vector3.Dot(f, Vector3.Normalize(u))) > 0.9999f)
            u = MathF.Abs(f.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX;
        var right = Vector3.Normalize(Vector3.Cross(f, u));
        var trueUp = Vector3.Cross(right, f);
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            trueUp.X, trueUp.Y, trueUp.Z, 0,
            -f.X, -f.Y, -f.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }
}
