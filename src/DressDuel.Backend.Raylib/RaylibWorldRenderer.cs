using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Scene3D;
using DressDuel.Engine.Storage;
using Raylib_cs;
using Color = DressDuel.Engine.Rendering.Color;
using EngineMesh = DressDuel.Engine.Scene3D.Mesh;
using Material = DressDuel.Engine.Scene3D.Material;
using RaylibApi = Raylib_cs.Raylib;
using RaylibMesh = Raylib_cs.Mesh;

namespace DressDuel.Backend.Raylib;

/// <summary>
/// Draws the 3D world through Raylib's 3D mode into the canvas's part of the window, with depth
/// test and back faces culled, before the canvas's UI is drawn over it. Each mesh is sent to the
/// GPU once, all its submeshes in one vertex array, and kept while it is drawn; a posed mesh
/// re-sends its positions and normals when they have changed; meshes not drawn for a while (their
/// scene has ended) are freed. A submesh is drawn as its run of that array with its material.
/// </summary>
internal sealed class RaylibWorldRenderer : IRenderer3D, IDisposable
{
    /// <summary>Frames a GPU mesh is kept after it was last drawn.</summary>
    private const int KeepFrames = 120;

    private readonly Dictionary<EngineMesh, GpuMesh> _meshes = [];
    private readonly DebugLog _log;
    private WorldShader? _shader;
    private WorldShader? _placedShader;
    private Letterbox _box;
    private Matrix4x4 _viewProjection;
    private long _frame;

    public RaylibWorldRenderer(DebugLog log) => _log = log;

    /// <summary>Meshes held on the GPU now (for tests and figures).</summary>
    public int GpuMeshCount => _meshes.Count;

    /// <summary>Whether the running scenes have a 3D world to draw (an active camera).</summary>
    public bool HasWorld(Runtime runtime) => World3D.ActiveCamera(runtime) is not null;

    public void Draw(Runtime runtime, Letterbox box)
    {
        _box = box;
        _frame++;
        World3D.Draw(runtime, this);
        Evict();
    }

    public void BeginWorld(Camera camera, DirectionalLight? light, Matrix4x4 view, Matrix4x4 projection)
    {
        var pixels = _box.CanvasPixels;
        Rlgl.DrawRenderBatchActive();
        RaylibApi.DrawRectangleGradientV(pixels.X, pixels.Y, pixels.Width, pixels.Height, ToRaylib(camera.SkyTop), ToRaylib(camera.SkyBottom));
        Rlgl.DrawRenderBatchActive();

        // GL counts viewport rows from the bottom of the window.
        Rlgl.Viewport(pixels.X, RaylibApi.GetScreenHeight() - pixels.Bottom, pixels.Width, pixels.Height);
        var eye = camera.Position;
        RaylibApi.BeginMode3D(new Camera3D(eye, eye + camera.Forward, Vector3.UnitY, camera.FieldOfView, CameraProjection.Perspective));

        // The engine's own matrices, so that what is drawn is exactly what taps are tested against.
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Multiply(projection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Multiply(view);
        Rlgl.EnableBackfaceCulling();
        _viewProjection = view * projection;

        var sun = light ?? new DirectionalLight();
        var fog = camera.Fog;
        foreach (var lighting in (ReadOnlySpan<WorldShader>)[Lighting, PlacedLighting])
            lighting.SetScene(sun.Direction, Linear(sun.Color), Linear(sun.Ambient), eye, Linear(camera.SkyBottom), new Vector2(fog.From, fog.To));
    }

    /// <summary>What Raylib's DrawMesh does for one mesh, for a run of the vertex array: uniforms, texture, draw.</summary>
    public unsafe void DrawMesh(EngineMesh mesh, int submesh, Material? material, Matrix4x4 world)
    {
        var gpu = Upload(mesh);
        var range = mesh.Submeshes[submesh];
        var lighting = world.IsIdentity ? PlacedLighting : Lighting;
        var shader = lighting.Shader;
        var locs = shader.Locs;
        var texture = material?.MainTexture is { Handle: Texture2D t } ? t.Id : Rlgl.GetTextureIdDefault();
        var c = material?.Color ?? Color.White;
        var colour = new Vector4(c.R, c.G, c.B, c.A) / 255f;

        Rlgl.EnableShader(shader.Id);
        Rlgl.SetUniform(locs[(int)ShaderLocationIndex.ColorDiffuse], &colour, (int)ShaderUniformDataType.Vec4, 1);
        lighting.SetGlow(material?.Glow ?? 0f);

        // Raylib's matrices are the transposes of these row-vector ones; the normal matrix of a
        // model matrix M is the transpose of M's inverse, which for the transposed form is the inverse itself.
        Rlgl.SetUniformMatrix(locs[(int)ShaderLocationIndex.MatrixMvp], Matrix4x4.Transpose(world * _viewProjection));
        Rlgl.SetUniformMatrix(locs[(int)ShaderLocationIndex.MatrixModel], Matrix4x4.Transpose(world));
        if (Matrix4x4.Invert(world, out var inverse))
            Rlgl.SetUniformMatrix(locs[(int)ShaderLocationIndex.MatrixNormal], inverse);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
        if (Rlgl.EnableVertexArray(gpu.Mesh.VaoId))
        {
            Rlgl.DrawVertexArray(range.Start, range.Count);
            Rlgl.DisableVertexArray();
        }

        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    public void EndWorld()
    {
        RaylibApi.EndMode3D();
        Rlgl.DisableBackfaceCulling();
        Rlgl.Viewport(0, 0, RaylibApi.GetScreenWidth(), RaylibApi.GetScreenHeight());
    }

    public void Dispose()
    {
        foreach (var gpu in _meshes.Values)
            RaylibApi.UnloadMesh(gpu.Mesh);
        _meshes.Clear();
        _shader?.Dispose();
        _placedShader?.Dispose();
    }

    // Compiled when a world is first drawn: most scenes have none, and the first frame need not
    // wait for it (a software OpenGL takes some milliseconds and memory for a shader).
    private WorldShader Lighting
    {
        get
        {
            if (_shader is null)
            {
                _shader = new WorldShader();
                if (!_shader.IsLit)
                    _log.Warning("The 3D lighting shader did not compile; the 3D world is drawn unlit");
            }

            return _shader;
        }
    }

    /// <summary>The lighting for meshes posed in world space already, whose model matrix is the identity (see <see cref="WorldShader"/>).</summary>
    private WorldShader PlacedLighting => _placedShader ??= Lighting.IsLit ? new WorldShader(placed: true) : Lighting;

    private GpuMesh Upload(EngineMesh mesh)
    {
        if (_meshes.TryGetValue(mesh, out var gpu))
        {
            if (gpu.Version != mesh.Version)
            {
                RaylibApi.UpdateMeshBuffer<Vector3>(gpu.Mesh, 0, mesh.Positions, 0);
                RaylibApi.UpdateMeshBuffer<Vector3>(gpu.Mesh, 2, mesh.Normals, 0);
                gpu.Version = mesh.Version;
            }

            gpu.LastDrawn = _frame;
            return gpu;
        }

        var n = mesh.VertexCount;
        var m = new RaylibMesh(n, n / 3);
        m.AllocVertices();
        m.AllocNormals();
        m.AllocTexCoords();
        m.AllocColors();
        mesh.Positions.CopyTo(m.VerticesAs<Vector3>());
        mesh.Normals.CopyTo(m.NormalsAs<Vector3>());
        mesh.Uvs.CopyTo(m.TexCoordsAs<Vector2>());
        var colors = m.ColorsAs<Raylib_cs.Color>();
        for (var i = 0; i < n; i++)
            colors[i] = ToRaylib(mesh.Colors[i]);
        RaylibApi.UploadMesh(ref m, mesh.IsDynamic);
        gpu = new GpuMesh(m) { Version = mesh.Version, LastDrawn = _frame };
        _meshes[mesh] = gpu;
        return gpu;
    }

    private void Evict()
    {
        List<EngineMesh>? stale = null;
        foreach (var (key, gpu) in _meshes)
        {
            if (_frame - gpu.LastDrawn > KeepFrames)
                (stale ??= []).Add(key);
        }

        if (stale is null)
            return;
        foreach (var key in stale)
        {
            RaylibApi.UnloadMesh(_meshes[key].Mesh);
            _meshes.Remove(key);
        }
    }

    private static Vector3 Linear(Color c) => new(c.R / 255f, c.G / 255f, c.B / 255f);

    private static Raylib_cs.Color ToRaylib(Color c) => new(c.R, c.G, c.B, c.A);

    private static unsafe void Multiply(Matrix4x4 m) => Rlgl.MultMatrixf((float*)&m);

    private sealed class GpuMesh(RaylibMesh mesh)
    {
        public RaylibMesh Mesh { get; } = mesh;

        public int Version { get; set; }

        public long LastDrawn { get; set; }
    }
}
