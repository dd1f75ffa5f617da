using System.Numerics;

namespace DressDuel.Engine.Scene3D;

/// <summary>Draws the 3D world of one frame, beneath the canvas. The headless host has none.</summary>
public interface IRenderer3D
{
    /// <summary>Starts the world's pass: sky, light and the camera's view over the whole canvas.</summary>
    void BeginWorld(Camera camera, DirectionalLight? light, Matrix4x4 view, Matrix4x4 projection);

    /// <summary>One submesh of a mesh at a world placement (row vectors: world = local × <paramref name="world"/>).</summary>
    void DrawMesh(Mesh mesh, int submesh, Material? material, Matrix4x4 world);

    void EndWorld();
}
