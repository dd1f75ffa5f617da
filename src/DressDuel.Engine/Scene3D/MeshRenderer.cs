namespace DressDuel.Engine.Scene3D;

/// <summary>Draws a mesh that keeps its shape.</summary>
public sealed class MeshRenderer : Renderer3D
{
    public Mesh? Mesh { get; set; }

    public override Mesh? DrawnMesh => Mesh;
}
