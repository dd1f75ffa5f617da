using System.Numerics;

namespace DressDuel.Engine.Scene3D;

/// <summary>A half-line from <see cref="Origin"/> along <see cref="Direction"/> (not necessarily of unit length).</summary>
public readonly record struct Ray3D(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float t) => Origin + (Direction * t);

    /// <summary>The same ray in the space that <paramref name="matrix"/> maps into; parameters along it stay the same.</summary>
    public Ray3D Transform(Matrix4x4 matrix) =>
        new(Vector3.Transform(Origin, matrix), Vector3.TransformNormal(Direction, matrix));
}
