using System.Numerics;

namespace DressDuel.Backend.Raylib;

public static class GlMatrix
{
    /// <summary>A 2D affine transform as the column-major 4x4 matrix rlgl multiplies by.</summary>
    public static float[] From(Matrix3x2 m) =>
    [
        m.M11, m.M12, 0, 0,
        m.M21, m.M22, 0, 0,
        0, 0, 1, 0,
        m.M31, m.M32, 0, 1,
    ];

    /// <summary>How much the transform enlarges areas, as a length factor.</summary>
    public static float LinearScale(Matrix3x2 m) => MathF.Sqrt(MathF.Abs(m.GetDeterminant()));
}
