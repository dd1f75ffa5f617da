using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;

namespace DressDuel.Engine.Scene3D;

/// <summary>
/// A perspective view of the 3D world from its object's placement, looking along the placement's
/// forward (-z). The first enabled camera in drawing order is the one the world is seen through; it
/// fills the canvas, beneath the canvas's UI, over a sky of <see cref="SkyTop"/> to <see cref="SkyBottom"/>.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 50f;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 200f;

    public Color SkyTop { get; set; } = Color.Hex("#8FC8FF");

    public Color SkyBottom { get; set; } = Color.Hex("#FFE3F1");

    /// <summary>How far away the world fades into <see cref="SkyBottom"/> (from, to); no fade when To is 0.</summary>
    public (float From, float To) Fog { get; set; }

    public Vector3 Position => GameObject.GetComponentInParent<Transform3D>()?.Position ?? Vector3.Zero;

    public Vector3 Forward => GameObject.GetComponentInParent<Transform3D>()?.Forward ?? -Vector3.UnitZ;

    /// <summary>From world space to the camera's space (row vectors).</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var placement = GameObject.GetComponentInParent<Transform3D>();
            var rotation = placement?.Rotation ?? Quaternion.Identity;
            var position = placement?.Position ?? Vector3.Zero;
            return Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));
        }
    }

    /// <summary>The OpenGL-style projection (depth from -1 to 1) for a view <paramref name="aspect"/> wide per unit of height.</summary>
    public Matrix4x4 ProjectionMatrix(float aspect)
    {
        var f = 1f / MathF.Tan(FieldOfView * MathF.PI / 360f);
        var (n, far) = (Near, Far);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + n) / (n - far), -1,
            0, 0, 2 * far * n / (n - far), 0);
    }

    /// <summary>The ray from the eye through a point of the canvas (pixels, origin top left, y down).</summary>
    public Ray3D CanvasRay(Vector2 canvasPoint, Vector2 canvasSize)
    {
        Matrix4x4.Invert(ViewMatrix * ProjectionMatrix(canvasSize.X / canvasSize.Y), out var toWorld);
        var ndc = new Vector2((canvasPoint.X / canvasSize.X * 2) - 1, 1 - (canvasPoint.Y / canvasSize.Y * 2));
        var near = Unproject(new Vector3(ndc, -1), toWorld);
        var far = Unproject(new Vector3(ndc, 1), toWorld);
        return new Ray3D(near, far - near);
    }

    /// <summary>Where a world point shows on the canvas, or null when it lies behind the eye.</summary>
    public Vector2? ToCanvas(Vector3 world, Vector2 canvasSize)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), ViewMatrix * ProjectionMatrix(canvasSize.X / canvasSize.Y));
        if (clip.W <= 1e-6f)
            return null;
        var ndc = new Vector2(clip.X / clip.W, clip.Y / clip.W);
        return new Vector2((ndc.X + 1) / 2 * canvasSize.X, (1 - ndc.Y) / 2 * canvasSize.Y);
    }

    private static Vector3 Unproject(Vector3 ndc, Matrix4x4 toWorld)
    {
        var p = Vector4.Transform(new Vector4(ndc, 1), toWorld);
        return new Vector3(p.X, p.Y, p.Z) / p.W;
    }
}
