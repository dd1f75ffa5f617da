using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Imaging;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Scene3D;
using DressDuel.Game.LevelPlay;
using DressDuel.Game.State;
using Material = DressDuel.Engine.Scene3D.Material;

namespace DressDuel.Game.Tests.LevelPlay;

public class SpawnerTests
{
    /// <summary>
    /// Opens a scene with a spawner over the named templates and points ("-" for a missing one):
    /// template k of a kind stands at x = 100 + k (robots), 200 + k (vehicles), 300 + k (animals),
    /// point p at x = p, turned to face +x.
    /// </summary>
    private static (GameHarness Game, MyEnemySpawner Spawner) Open(string robots, string vehicles, string animals, string points)
    {
        var game = new GameHarness();
        MyEnemySpawner spawner = null!;
        game.Runtime.Scenes.Register("Spawn", c =>
        {
            var holder = c.Root("Templates");
            holder.SetActive(false);
            List<GameObject?> Templates(string names, float x) => [.. Names(names).Select((n, k) => n is null ? null : Placed(holder.CreateChild(n), new Vector3(x + k, 0, 0)).GameObject)];
            spawner = c.Root("Spawner").AddComponent<MyEnemySpawner>();
            spawner.robotTemplates = Templates(robots, 100);
            spawner.vehicleTemplates = Templates(vehicles, 200);
            spawner.animalTemplates = Templates(animals, 300);
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2);
            spawner.spawnPoint = [.. Names(points).Select((n, p) => n is null ? null : Placed(c.Root(n), new Vector3(p, 0, -5), turn))];
        });
        game.Open("Spawn");
        return (game, spawner);
    }

    private static IEnumerable<string?> Names(string list) =>
        list.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(n => n == "-" ? null : n);

    private static Transform3D Placed(GameObject o, Vector3 position, Quaternion? rotation = null)
    {
        var t = o.AddComponent<Transform3D>();
        t.LocalPosition = position;
        t.LocalRotation = rotation ?? Quaternion.Identity;
        return t;
    }

    /// <summary>"R0@P2" for a copy of R0 on point 2, "V0@home" for one left where its template stands.</summary>
    private static string Describe(GameObject copy, MyEnemySpawner spawner)
    {
        var placement = copy.GetComponent<Transform3D>()!;
        var point = spawner.spawnPoint.FindIndex(p => p is not null && Vector3.Distance(p.Position, placement.Position) < 1e-4f);
        if (point < 0)
            return $"{copy.Name}@home";
        Assert.True(Vector3.Distance(Vector3.UnitX, placement.Forward) < 1e-4f, "a placed copy takes the point's rotation");
        return $"{copy.Name}@P{point}";
    }

    [Theory]
    // Two robot templates, four points: 0, 1, 0 on points 0 to 2; then one animal template twice on points 3 and 0.
    [InlineData("R0,R1", "", "A0", "P0,P1,P2,P3", "3,0,0;0,0,2", "R0@P0 R1@P1 R0@P2 A0@P3 A0@P0", 1)]
    // Each batch starts at its list's first template; the points go on across batches.
    [InlineData("R0,R1", "", "A0,A1,A2", "P0,P1,P2,P3,P4", "1,0,2;1,0,0", "R0@P0 A0@P1 A1@P2 R0@P3", 4)]
    // Vehicles stay where their templates stand and do not move the points on.
    [InlineData("R0", "V0,V1", "", "P0,P1", "0,2,0;1,0,0", "V0@home V1@home R0@P0", 1)]
    // A missing template ends that batch's copies from there on.
    [InlineData("R0,-,R1", "", "A0", "P0,P1,P2", "3,0,1", "R0@P0 A0@P1", 2)]
    // A missing point leaves the copy at home and the point position where it is.
    [InlineData("R0", "", "", "P0,-,P2", "3,0,0", "R0@P0 R0@home R0@home", 1)]
    // Nothing to copy, or counts of 0 or less.
    [InlineData("", "", "A0", "P0", "2,0,0;-1,0,0;0,0,-3", "", 0)]
    public void CopiesCycleThroughTheTemplatesPerBatchAndThroughThePointsAcrossCalls(string robots, string vehicles, string animals, string points, string calls, string expected, int pointIndexAfter)
    {
        var (game, spawner) = Open(robots, vehicles, animals, points);
        using var _ = game;
        var made = new List<GameObject>();
        spawner.Spawned += made.Add;
        foreach (var call in calls.Split(';'))
        {
            var n = call.Split(',').Select(int.Parse).ToArray();
            spawner.Spawn(n[0], n[1], n[2]);
            Assert.Equal(0, spawner.spawnIndex);
        }

        Assert.Equal(expected, string.Join(" ", made.Select(c => Describe(c, spawner))));
        Assert.Equal(pointIndexAfter, spawner.spawnPointIndex);
        Assert.All(made, c => Assert.True(c.ActiveInHierarchy && c.Parent is null));
    }

    [Fact]
    public void BodyTexturesGoOnTheBodyMaterialsOfActiveObjectsOnly()
    {
        using var game = new GameHarness();
        GameObject doll = null!;
        var shared = new Material("Doll_Body");
        game.Runtime.Scenes.Register("Dolls", c =>
        {
            doll = c.Root("Doll");
            Renderer(doll.AddComponent<SkinnedMeshRenderer>(), shared, new Material("Doll_Hair"), new Material("doll_body"));
            Renderer(doll.CreateChild("Shoes").AddComponent<MeshRenderer>(), new Material("Shoe_Body_Left"), new Material("Shoe_Sole"));
            var hidden = doll.CreateChild("Spare");
            hidden.SetActive(false);
            Renderer(hidden.AddComponent<SkinnedMeshRenderer>(), new Material("Spare_Body"));
            Renderer(c.Root("Other").AddComponent<MeshRenderer>(), shared);
        });
        game.Open("Dolls");
        var texture = game.Runtime.Graphics.CreateTexture("stripes", new RgbaImage(2, 2));

        Helper.SetTextures(doll, texture);
        string Dressed(GameObject o) => string.Join(" ", o.GetComponentsInChildren<Renderer3D>(includeInactive: true)
            .SelectMany(r => r.DrawnMaterials).Where(m => m.MainTexture == texture).Select(m => m.Name));
        Assert.Equal("Doll_Body Shoe_Body_Left", Dressed(doll));
        Assert.Null(shared.MainTexture); // the renderers' own copies changed, not the shared material
        Assert.Equal("", Dressed(game.Find("/Other")!));
    }

    [Fact]
    public void ASpawnedCopyDressedInABodyTextureLeavesItsTemplateAndOtherCopiesAsTheyWere()
    {
        var (game, spawner) = Open("R0", "", "", "P0,P1");
        using var _ = game;
        var template = spawner.robotTemplates[0]!;
        Renderer(template.AddComponent<SkinnedMeshRenderer>(), new Material("Robot_Body"));
        template.GetComponent<SkinnedMeshRenderer>()!.Materials[0].Color = Color.Hex("#FF4F9A");
        var made = new List<GameObject>();
        spawner.Spawned += made.Add;
        spawner.Spawn(2, 0, 0);
        var texture = game.Runtime.Graphics.CreateTexture("panels", new RgbaImage(2, 2));

        Helper.SetTextures(made[0], texture);
        Material Body(GameObject o) => o.GetComponent<SkinnedMeshRenderer>()!.DrawnMaterials[0];
        Assert.Same(texture, Body(made[0]).MainTexture);
        Assert.Null(Body(made[1]).MainTexture);
        Assert.Null(Body(template).MainTexture);
        Assert.Equal(Color.Hex("#FF4F9A"), Body(made[1]).Color); // what the template owned came along
    }

    private static void Renderer(Renderer3D renderer, params Material[] materials)
    {
        renderer.SharedMaterials = materials;
        var mesh = new MeshBuilder("part").Box(Vector3.Zero, Vector3.One).Build();
        switch (renderer)
        {
            case SkinnedMeshRenderer skinned:
                skinned.SharedMesh = mesh;
                break;
            case MeshRenderer plain:
                plain.Mesh = mesh;
                break;
        }
    }
}
