using System.Numerics;

namespace DressDuel.Engine.Scene3D;

/// <summary>An axis-aligned box; <see cref="Empty"/> holds nothing and grows to whatever it encloses.</summary>
public readonly record struct Bounds3D(Vector3 Min, Vector3 Max)
{
    public static readonly Bounds3D Empty = new(new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));

    public bool IsEmpty => Min.X > Max.X || Min.Y > Max.Y || Min.Z > Max.Z;

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => IsEmpty ? Vector3.Zero : Max - Min;

    public Bounds3D Encapsulate(Vector3 p) => new(Vector3.Min(Min, p), Vector3.Max(Max, p));

    public Bounds3D Encapsulate(Bounds3D b) => b.IsEmpty ? this : Encapsulate(b.Min).Encapsulate(b.Max);

    public static Bounds3D Of(ReadOnlySpan<Vector3> points)
    {
        var b = Empty;
        foreach (var p in points)
            b = b.Encapsulate(p);
        return b;
    }

    /// <summary>The axis-aligned box around this box's eight corners once <paramref name="matrix"/> has moved them.</summary>
    public Bounds3D Transform(Matrix4x4 matrix)
    {
        if (IsEmpty)
            return Empty;
        var b = Empty;
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? Min.X : Max.X, (i & 2) == 0 ? Min.Y : Max.Y, (i & 4) == 0 ? Min.Z : Max.Z);
            b = b.Encapsulate(Vector3.Transform(corner, matrix));
        }

        return b;
    }

    /// <summary>
    /// The ray parameter at which the ray enters the box (0 when it starts inside), or null when it
    /// misses the box or the box lies behind it. Slab test; a direction component of 0 is handled.
    /// </summary>
    public float? Intersect(Ray3D ray)
    {
        if (IsEmpty)
            return null;
        var near = 0f;
        var far = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var origin = ray.Origin[axis];
            var direction = ray.Direction[axis];
            var min = Min[axis];
            var max = Max[axis];
            if (MathF.Abs(direction) < 1e-12f)
            {
                if (origin < min || origin > max)
                    return null;
                continue;
            }

            var t0 = (min - origin) / direction;
            var t1 = (max - origin) / direction;
            if (t0 > t1)
                (t0, t1) = (t1, t0);
            near = MathF.Max(near, t0);
            far = MathF.Min(far, t1);
            if (near > far)
                return null;
        }

        return near;
    }
}
