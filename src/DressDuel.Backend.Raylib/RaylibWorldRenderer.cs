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
/// test and back faces culled, before the canvas's UI is drawn over it. Each submesh is sent to
/// the GPU once and kept while it is drawn; a posed mesh re-sends its positions and normals when
/// they have changed; meshes not drawn for a while (their scene has ended) are freed.
/// </summary>
internal sealed class RaylibWorldRenderer : IRenderer3D, IDisposable
{
    /// <summary>Frames a GPU mesh is kept after it was last drawn.</summary>
    private const int KeepFrames = 120;

    private readonly Dictionary<(EngineMesh Mesh, int Submesh), GpuMesh> _meshes = [];
    private readonly WorldShader _shader;
    private Raylib_cs.Material _material;
    private Letterbox _box;
    private long _frame;

    public RaylibWorldRenderer(DebugLog log)
    {
        _shader = new WorldShader();
        if (!_shader.IsLit)
            log.Warning("The 3D lighting shader did not compile; the 3D world is drawn unlit");
        _material = RaylibApi.LoadMaterialDefault();
        if (_shader.IsLit)
            _material.Shader = _shader.Shader;
    }

    /// <summary>Meshes held on the GPU now (for tests and figures).</summary>
    public int GpuMeshCount => _meshes.Count;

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

        var sun = light ?? new DirectionalLight();
        var fog = camera.Fog;
        _shader.SetScene(sun.Direction, Linear(sun.Color), Linear(sun.Ambient), eye, Linear(camera.SkyBottom), new Vector2(fog.From, fog.To));
    }

    public unsafe void DrawMesh(EngineMesh mesh, int submesh, Material? material, Matrix4x4 world)
    {
        var gpu = Upload(mesh, submesh);
        var texture = material?.MainTexture is { Handle: Texture2D t } ? t : DefaultTexture();
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = ToRaylib(material?.Color ?? Color.White);
        _shader.SetGlow(material?.Glow ?? 0f);
        RaylibApi.DrawMesh(gpu.Mesh, _material, Matrix4x4.Transpose(world));
    }

    public void EndWorld()
    {
        RaylibApi.EndMode3D();
        Rlgl.DisableBackfaceCulling();
        Rlgl.Viewport(0, 0, RaylibApi.GetScreenWidth(), RaylibApi.GetScreenHeight());
    }

    public unsafe void Dispose()
    {
        foreach (var gpu in _meshes.Values)
            RaylibApi.UnloadMesh(gpu.Mesh);
        _meshes.Clear();

        // The material must not free the game's textures nor the shader, which is freed on its own.
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = DefaultTexture();
        _material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        RaylibApi.UnloadMaterial(_material);
        _shader.Dispose();
    }

    private GpuMesh Upload(EngineMesh mesh, int submesh)
    {
        var key = (mesh, submesh);
        var range = mesh.Submeshes[submesh];
        if (_meshes.TryGetValue(key, out var gpu))
        {
            if (gpu.Version != mesh.Version)
            {
                RaylibApi.UpdateMeshBuffer<Vector3>(gpu.Mesh, 0, mesh.Positions.AsSpan(range.Start, range.Count), 0);
                RaylibApi.UpdateMeshBuffer<Vector3>(gpu.Mesh, 2, mesh.Normals.AsSpan(range.Start, range.Count), 0);
                gpu.Version = mesh.Version;
            }

            gpu.LastDrawn = _frame;
            return gpu;
        }

        var m = new RaylibMesh(range.Count, range.Count / 3);
        m.AllocVertices();
        m.AllocNormals();
        m.AllocTexCoords();
        m.AllocColors();
        mesh.Positions.AsSpan(range.Start, range.Count).CopyTo(m.VerticesAs<Vector3>());
        mesh.Normals.AsSpan(range.Start, range.Count).CopyTo(m.NormalsAs<Vector3>());
        mesh.Uvs.AsSpan(range.Start, range.Count).CopyTo(m.TexCoordsAs<Vector2>());
        var colors = m.ColorsAs<Raylib_cs.Color>();
        for (var i = 0; i < range.Count; i++)
            colors[i] = ToRaylib(mesh.Colors[range.Start + i]);
        RaylibApi.UploadMesh(ref m, mesh.IsDynamic);
        gpu = new GpuMesh(m) { Version = mesh.Version, LastDrawn = _frame };
        _meshes[key] = gpu;
        return gpu;
    }

    private void Evict()
    {
        List<(EngineMesh, int)>? stale = null;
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

    private static Texture2D DefaultTexture() => new()
    {
        Id = Rlgl.GetTextureIdDefault(),
        Width = 1,
        Height = 1,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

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
