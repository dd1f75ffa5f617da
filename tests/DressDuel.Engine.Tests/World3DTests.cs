/*
 * Checks the 3D side of the engine: placements, camera projection, picking and taps, skinned
 * meshes, materials, mesh building and the ray and box test. Most tests build a small scene with
 * the helpers Place, Target and Eye, then compare results with values worked out by hand or
 * through a second route, such as a ray cast back through a projected point. Taps go through
 * TestHost.Tap and are counted by TapCounter, while DrawnMeshes stands in for a renderer and
 * records what World3D.Draw hands over. The tests of solids and rays need no scene at all.
 */
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Scene3D;
using DressDuel.Engine.UI;

namespace DressDuel.Engine.Tests;

public class World3DTests
{
    /// <summary>
    /// The tests tap Canvas / 2 as the middle of the view and project with this size, so it has to
    /// agree with the canvas the runtime works in.
    /// </summary>
    private static readonly Vector2 Canvas = new(1080, 1920);

    /// <summary>Counts the taps its object receives.</summary>
    public sealed class TapCounter : Component, ITapHandler3D
    {
        public int Taps { get; private set; }

        public void OnTapped() => Taps++;
    }

    /// <summary>
    /// Gives an object its 3D placement relative to its parent. The rotation is nullable because a
    /// default Quaternion is all zeros, which is no rotation; null becomes the identity.
    /// </summary>
    private static Transform3D Place(GameObject o, Vector3 position, Quaternion? rotation = null)
    {
        var t = o.AddComponent<Transform3D>();
        t.LocalPosition = position;
        t.LocalRotation = rotation ?? Quaternion.Identity;
        return t;
    }

    /// <summary>
    /// Centred on its own origin, so a cube of size 1 reaches 0.5 to each side of where it is
    /// placed.
    /// </summary>
    private static Mesh Cube(float size = 1f) => new MeshBuilder("cube").Box(Vector3.Zero, new Vector3(size)).Build();

    /// <summary>A tappable cube at <paramref name="position"/>.</summary>
    private static TapCounter Target(SceneContext c, string name, Vector3 position)
    {
        var o = c.Root(name);
        Place(o, position);
        o.AddComponent<MeshRenderer>().Mesh = Cube();
        return o.AddComponent<TapCounter>();
    }

    /// <summary>A camera at (0, 0, 10) looking down -z at the origin.</summary>
    private static Camera Eye(SceneContext c)
    {
        var o = c.Root("Eye");
        Place(o, new Vector3(0, 0, 10));
        return o.AddComponent<Camera>();
    }


    [Fact]
    public void Placements_compose_through_parents_and_objects_without_one_pass_theirs_on()
    {
        using var t = new TestHost();
        Transform3D parent = null!, child = null!;
        t.Open("A", c =>
        {
            var p = c.Root("Parent");
            parent = Place(p, new Vector3(10, 0, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2));
            parent.LocalScale = new Vector3(2);
            var plain = p.CreateChild("Plain"); // no placement of its own
            // The parent scales (0, 0, -1) to (0, 0, -2), turns it to (-2, 0, 0) and moves it by
            // (10, 0, 0), which gives (8, 0, 0). The plain object between them adds nothing but
            // must not break the chain.
            child = Place(plain.CreateChild("Child"), new Vector3(0, 0, -1));
        });

        // Turned a quarter to the left (about +y), forward (-z) points along -x; doubled in size.
        AssertNear(new Vector3(8, 0, 0), child.Position);
        AssertNear(-Vector3.UnitX, child.Forward);

        // Setters in world space have to undo the parent: the offset (0, 4, 0) lies on the turning
        // axis, so only the scale counts, and 4 / 2 gives a local y of 2.
        child.Position = new Vector3(10, 4, 0);
        child.Rotation = Quaternion.Identity;
        AssertNear(new Vector3(0, 2, 0), child.LocalPosition);
        // Setting the rotation after the position must not have moved the child.
        AssertNear(new Vector3(10, 4, 0), child.Position);
        AssertNear(-Vector3.UnitZ, child.Forward);

        parent.LookAt(new Vector3(10, 0, 5));
        AssertNear(Vector3.UnitZ, parent.Forward);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(1.5f, -2f, 0f)]
    [InlineData(-3f, 4f, -20f)]
    public void A_point_shown_on_the_canvas_lies_on_the_ray_back_through_that_canvas_point(float x, float y, float z)
    {
        using var t = new TestHost();
        Camera camera = null!;
        t.Open("A", c =>
        {
            camera = Eye(c);
            // Turned off its axis, so that an error in the camera's rotation shows up and does not
            // cancel out.
            camera.GameObject.GetComponent<Transform3D>()!.LookAt(new Vector3(1, -1, 0));
        });

        var point = new Vector3(x, y, z);
        var onCanvas = camera.ToCanvas(point, Canvas);
        Assert.NotNull(onCanvas);
        var ray = camera.CanvasRay(onCanvas.Value, Canvas);
        // The distance along the ray to the foot of the perpendicular from the point. What is left
        // between that foot and the point is the miss, whatever point on its line the ray starts
        // from.
        var along = Vector3.Dot(point - ray.Origin, Vector3.Normalize(ray.Direction));
        var miss = Vector3.Distance(point, ray.Origin + (Vector3.Normalize(ray.Direction) * along));
        Assert.True(miss < 1e-3f, $"the ray passes {miss} from the point");
        // A point behind the camera has no place on the canvas; dividing by its negative depth
        // would otherwise give a mirrored one.
        Assert.Null(camera.ToCanvas(camera.Position + (camera.Forward * -5), Canvas));
    }

    [Fact]
    public void A_tap_reaches_the_nearest_tappable_object_under_it_and_only_through_the_input_path()
    {
        using var t = new TestHost();
        TapCounter near = null!, far = null!, hidden = null!, off = null!, child = null!;
        t.Open("A", c =>
        {
            Eye(c);
            // Four cubes stand in line with the camera at z = 10. From the front they are Off (4),
            // Hidden (3), Near (0) and Far (-5), so Near is hit first only if the two before it
            // are passed over for being disabled or inactive.
            far = Target(c, "Far", new Vector3(0, 0, -5));
            near = Target(c, "Near", new Vector3(0, 0, 0));
            hidden = Target(c, "Hidden", new Vector3(0, 0, 3));
            hidden.GameObject.SetActive(false);
            off = Target(c, "Off", new Vector3(0, 0, 4));
            off.Enabled = false;

            // A handler on a parent is reached through its children's renderers.
            var parent = c.Root("Parent");
            // This cube spans x from 1 to 2, clear of the ones in the middle, which end at 0.5.
            Place(parent, new Vector3(1.5f, 0, 0));
            child = parent.AddComponent<TapCounter>();
            Place(parent.CreateChild("Body"), Vector3.Zero).GameObject.AddComponent<MeshRenderer>().Mesh = Cube();
        });

        var centre = Canvas / 2;
        // Asked directly first, then through the input path, so that picking and tapping are shown
        // to agree.
        Assert.Same(near.GameObject, World3D.Pick(t.Runtime, centre));
        t.Tap(centre);
        Assert.Equal((1, 0, 0, 0), (near.Taps, far.Taps, hidden.Taps, off.Taps));

        t.Tap(World3D.TapPoint(t.Runtime, child.GameObject)!.Value);
        Assert.Equal(1, child.Taps);
        t.Tap(new Vector2(20, 20)); // nothing there
        Assert.Equal((1, 1), (near.Taps, child.Taps));

        // Out of view, nothing can aim at it.
        far.GameObject.GetComponent<Transform3D>()!.LocalPosition = new Vector3(30, 0, 0);
        Assert.Null(World3D.TapPoint(t.Runtime, far.GameObject));
        Assert.False(t.Runtime.Input.WouldReach(far.GameObject));
        // Back in its old place behind Near, so it cannot affect the press and release that
        // follow.
        far.GameObject.GetComponent<Transform3D>()!.LocalPosition = new Vector3(0, 0, -5);

        // A press on one object released over another is no tap.
        t.Runtime.Input.Enqueue(new PointerEvent(PointerKind.Down, centre));
        t.Runtime.Input.Enqueue(new PointerEvent(PointerKind.Up, World3D.TapPoint(t.Runtime, child.GameObject)!.Value));
        t.Host.Step();
        Assert.Equal((1, 1), (near.Taps, child.Taps));
    }

    [Fact]
    public void An_element_of_the_canvas_over_a_3D_object_catches_the_tap_first()
    {
        using var t = new TestHost();
        TapCounter target = null!;
        GameObject panel = null!;
        t.Open("A", c =>
        {
            Eye(c);
            target = Target(c, "Target", Vector3.Zero);
            panel = c.Root("Panel");
            panel.Size = new Vector2(300, 300);
            panel.AddComponent<Image>();
        });

        // The panel lies over the middle of the canvas, where the target is seen, and its Image
        // catches the pointer before the 3D world is asked.
        Assert.False(t.Runtime.Input.WouldReach(target.GameObject));
        t.Tap(Canvas / 2);
        Assert.Equal(0, target.Taps);

        // With the panel hidden the same tap gets through, which shows that the panel alone was in
        // the way.
        panel.SetActive(false);
        Assert.True(t.Runtime.Input.WouldReach(target.GameObject));
        t.Tap(Canvas / 2);
        Assert.Equal(1, target.Taps);
    }

    [Fact]
    public void A_posed_mesh_moves_its_vertices_and_is_picked_where_it_is_drawn()
    {
        using var t = new TestHost();
        SkinnedMeshRenderer renderer = null!;
        t.Open("A", c =>
        {
            Eye(c);
            var o = c.Root("Figure");
            Place(o, Vector3.Zero);
            o.AddComponent<TapCounter>();
            var builder = new MeshBuilder("figure");
            builder.Box(new Vector3(-3, 0, 0), Vector3.One);
            // Bone applies to the solids added after it, so the left box stays with bone 0 and the
            // middle one follows bone 1.
            builder.Bone = 1;
            builder.Box(new Vector3(0, 0, 0), Vector3.One);
            renderer = o.AddComponent<SkinnedMeshRenderer>();
            renderer.SharedMesh = builder.Build();
        });

        var rest = renderer.DrawnMesh!;
        Assert.Equal(new Bounds3D(new Vector3(-3.5f, -0.5f, -0.5f), new Vector3(0.5f, 0.5f, 0.5f)), rest.Bounds);
        // Kept as a number, because posing raises the version on the drawn mesh and a later read
        // could not show the change.
        var version = rest.Version;
        Assert.Same(rest, renderer.DrawnMesh); // unchanged bones move nothing again
        Assert.Equal(version, renderer.DrawnMesh!.Version);

        renderer.SetBone(1, Matrix4x4.CreateTranslation(0, 4, 0));
        var posed = renderer.DrawnMesh!;
        Assert.Equal(version + 1, posed.Version);
        // Only the middle box moves up by 4, to y from 3.5 to 4.5. The left box still sets the
        // lower corner, so the bounds grow and do not shift.
        Assert.Equal(new Bounds3D(new Vector3(-3.5f, -0.5f, -0.5f), new Vector3(0.5f, 4.5f, 0.5f)), posed.Bounds);
        // Posing writes to the renderer's own mesh; the shared one keeps its rest shape for others
        // that use it.
        Assert.Equal(new Bounds3D(new Vector3(-3.5f, -0.5f, -0.5f), new Vector3(0.5f, 0.5f, 0.5f)), renderer.SharedMesh!.Bounds);
        // At rest nothing is at (0, 4, 0), so a hit there means that picking uses the posed
        // vertices.
        Assert.NotNull(World3D.Pick(t.Runtime, Camera(t).ToCanvas(new Vector3(0, 4, 0), Canvas)!.Value));
    }

    [Fact]
    public void A_posed_mesh_is_handed_over_in_world_space_as_its_placement_would_move_it()
    {
        using var t = new TestHost();
        SkinnedMeshRenderer renderer = null!;
        Transform3D place = null!;
        t.Open("A", c =>
        {
            Eye(c);
            var o = c.Root("Figure");
            place = Place(o, new Vector3(2, 0, -6), Quaternion.CreateFromYawPitchRoll(0.7f, 0.2f, 0));
            place.LocalScale = new Vector3(1, 2, 0.5f); // stretched, so normals need the inverse transpose
            var builder = new MeshBuilder("figure");
            builder.Box(new Vector3(-1, 0, 0), Vector3.One);
            builder.Bone = 1;
            builder.Sphere(new Vector3(1, 0, 0), new Vector3(0.5f), 3, 6);
            renderer = o.AddComponent<SkinnedMeshRenderer>();
            renderer.SharedMesh = builder.Build();
            // System.Numerics multiplies row vectors, so the left matrix applies first: the bone
            // turns, then moves up.
            renderer.SetBone(1, Matrix4x4.CreateRotationZ(0.4f) * Matrix4x4.CreateTranslation(0, 1, 0));
        });

        var drawn = new DrawnMeshes();
        World3D.Draw(t.Runtime, drawn);
        // A mesh may be recorded once for each submesh, so repeats are folded before asking for a
        // single one.
        var (mesh, world) = Assert.Single(drawn.Meshes.Distinct());
        // The vertices already include the placement; any other matrix would apply it twice.
        Assert.Equal(Matrix4x4.Identity, world);
        var local = renderer.DrawnMesh!;
        var placement = renderer.WorldMatrix;
        Matrix4x4.Invert(placement, out var inverse);
        for (var i = 0; i < local.VertexCount; i++)
        {
            Assert.True(Vector3.Distance(Vector3.Transform(local.Positions[i], placement), mesh.Positions[i]) < 1e-4f, $"vertex {i}");
            // Normals go through the inverse transpose to stay at right angles to stretched faces:
            // where positions scale by (1, 2, 0.5), normals scale by (1, 0.5, 2) and are then made
            // unit length again.
            var normal = Vector3.Normalize(Vector3.TransformNormal(local.Normals[i], Matrix4x4.Transpose(inverse)));
            Assert.True(Vector3.Distance(normal, mesh.Normals[i]) < 1e-4f, $"normal {i}");
        }

        // Moved, it is posed again; left alone, it is not.
        var version = mesh.Version;
        World3D.Draw(t.Runtime, drawn);
        Assert.Equal(version, mesh.Version);
        place.LocalPosition += Vector3.UnitX;
        World3D.Draw(t.Runtime, drawn);
        Assert.Equal(version + 1, mesh.Version);
        Assert.True(Vector3.Distance(Vector3.Transform(local.Positions[0], renderer.WorldMatrix), mesh.Positions[0]) < 1e-4f);
    }

    [Fact]
    public void A_renderer_changes_only_its_own_copies_of_shared_materials()
    {
        var shared = new Material("Robot_Body", Color.White);
        var texture = new Texture("stripes", 4, 4, null, null);
        using var t = new TestHost();
        MeshRenderer a = null!, b = null!;
        t.Open("A", c =>
        {
            a = c.Root("A").AddComponent<MeshRenderer>();
            b = c.Root("B").AddComponent<MeshRenderer>();
            a.SharedMaterials = [shared];
            b.SharedMaterials = [shared];
        });

        Assert.Same(shared, a.DrawnMaterials[0]);
        // Reading Materials gives the renderer its own copies, and from then on it draws those.
        // Before that, DrawnMaterials still returns the shared one, as checked above.
        a.Materials[0].MainTexture = texture;
        Assert.Same(texture, a.DrawnMaterials[0].MainTexture);
        Assert.Null(shared.MainTexture);
        Assert.Same(shared, b.DrawnMaterials[0]);
        Assert.Same(a.Materials[0], a.Materials[0]); // made once
    }

    [Theory]
    [InlineData("box")]
    [InlineData("prism")]
    [InlineData("cone")]
    [InlineData("sphere")]
    [InlineData("mirrored box")]
    public void Solids_are_closed_faceted_and_face_outward(string solid)
    {
        var centre = new Vector3(1, 2, 3);
        var b = new MeshBuilder(solid);
        // Mirroring reverses the winding of each triangle, so the builder has to turn it back for
        // faces to point outward. The box is built at x = -1, which the mirror brings to the
        // common centre at x = 1.
        if (solid == "mirrored box")
            b.Transform = Matrix4x4.CreateScale(-1, 1, 1);
        var mesh = (solid switch
        {
            "prism" => b.Prism(centre - new Vector3(0, 1, 0), 1, 0.5f, 2, 7),
            "cone" => b.Prism(centre - new Vector3(0, 1, 0), 1, 0, 2, 6),
            "sphere" => b.Sphere(centre, new Vector3(1, 2, 1), 4, 6),
            _ => b.Box(solid == "box" ? centre : centre * new Vector3(-1, 1, 1), new Vector3(2, 1, 3)),
        }).Build();

        Assert.True(mesh.VertexCount > 0 && mesh.VertexCount % 3 == 0);
        // Vertices are not shared: each run of three is one triangle with its own normals, which
        // is what makes the solid faceted.
        for (var i = 0; i < mesh.VertexCount; i += 3)
        {
            var face = (mesh.Positions[i] + mesh.Positions[i + 1] + mesh.Positions[i + 2]) / 3;
            var normal = mesh.Normals[i];
            // The solids are convex and hold the centre inside, so the way from it to the middle
            // of a face always points outward, and an outward normal has a positive dot product
            // with it.
            Assert.True(Vector3.Dot(normal, face - centre) > 0, $"face {i / 3} of the {solid} faces inward");
            Assert.Equal(normal, mesh.Normals[i + 2]);
        }
    }

    /// <summary>
    /// The last number is the expected entry along the ray, and a negative one stands for a miss.
    /// In the diagonal row x enters at 4 and y and z at 3; the ray is inside only once it is within
    /// all three, so 4 counts, and y and z are not left until 5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5f, 0f, 0f, -1f, 4f)]     // straight in through the near face
    [InlineData(0f, 0f, 0f, 1f, 0f, 0f, 0f)]      // starts inside
    [InlineData(0f, 0f, 5f, 0f, 0f, 1f, -1f)]     // the box lies behind
    [InlineData(0f, 2f, 5f, 0f, 0f, -1f, -1f)]    // parallel to a face, outside the slab
    [InlineData(-5f, -4f, 4f, 1f, 1f, -1f, 4f)]   // diagonal: the last slab it enters decides
    public void A_ray_enters_a_box_at_its_first_face_or_misses(float ox, float oy, float oz, float dx, float dy, float dz, float expected)
    {
        var box = new Bounds3D(new Vector3(-1), new Vector3(1));
        // The direction is passed as it is, so the result counts in lengths of it: the diagonal 4
        // is a distance of 4 x 1.732 = 6.93.
        var hit = box.Intersect(new Ray3D(new Vector3(ox, oy, oz), new Vector3(dx, dy, dz)));
        if (expected < 0)
            Assert.Null(hit);
        else
            Assert.Equal(expected, hit!.Value, 3);
    }

    /// <summary>
    /// Needs a scene with a camera in it, such as one built with Eye; the null mark only quiets the
    /// compiler.
    /// </summary>
    private static Camera Camera(TestHost t) => World3D.ActiveCamera(t.Runtime)!;

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, was {actual}");

    /// <summary>
    /// Records the meshes of one drawing pass in place of drawing them. Starting a pass clears the
    /// list, so it holds the latest pass only.
    /// </summary>
    private sealed class DrawnMeshes : IRenderer3D
    {
        public List<(Mesh Mesh, Matrix4x4 World)> Meshes { get; } = [];

        public void BeginWorld(Camera camera, DirectionalLight? light, Matrix4x4 view, Matrix4x4 projection) => Meshes.Clear();

        /// <summary>
        /// Submesh and material are left out of the record, so the submeshes of one mesh give equal
        /// entries.
        /// </summary>
        public void DrawMesh(Mesh mesh, int submesh, Material? material, Matrix4x4 world) => Meshes.Add((mesh, world));

        public void EndWorld()
        {
        }
    }
}
