/*
 * Builds the geometry of the 3D level by sending shapes through a MeshBuilder, whose Color,
 * Material, Bone and Transform work like a pen: each stays set until changed and applies to the
 * shapes added after it. Each public method fills a fresh builder, starting at slot 0 and bone 0,
 * and ends with Build. Robot, Fox and Doll also return swings, whose bone numbers and pivots must
 * agree with the shapes drawn under those bones. Lamp and Gate draw into a caller's builder and
 * leave it at slot 1. Boxes and spheres are placed by their centre, prisms by the centre of their
 * base.
 */
using System.Numerics;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Scene3D;

namespace DressDuel.Game.LevelPlay.Demo;

/// <summary>A posed mesh and how its bones swing in a walk; bone 0 carries the whole body.</summary>
public sealed record Creature(Mesh Mesh, BoneSwing[] Walk);

/// <summary>
/// The low-poly models of the 3D level, built from boxes, prisms and faceted spheres in the game's
/// candy colours. Each model faces -z. Material slots (submeshes) are listed with each model; the
/// scene gives each slot a material of that name.
/// </summary>
public static class LevelMeshes
{
    /// <summary>
    /// The index in each of these arrays is the slot number that the builder's Material takes, so
    /// the order is part of the contract: the scene builder puts the plating texture on entry 0 and
    /// the glow on entry 2. Reordering the names without changing the drawing code would move those
    /// effects to the wrong shapes.
    /// </summary>
    public static readonly string[] RobotMaterials = ["Robot_Body", "Robot_Trim", "Robot_Glow"];
    public static readonly string[] AnimalMaterials = ["Animal_Fur", "Animal_Trim", "Animal_Glow"];
    public static readonly string[] CartMaterials = ["Cart_Paint", "Cart_Trim", "Cart_Glow"];
    public static readonly string[] DollMaterials = ["Doll_Skin", "Doll_Body", "Doll_Hair", "Doll_Trim"];

    /// <summary>
    /// Swinging about the x axis moves a limb forwards and backwards, because the models face along
    /// z.
    /// </summary>
    private static readonly Vector3 Right = Vector3.UnitX;

    /// <summary>A walking robot about 1.9 m tall: plated body (slot 0), dark joints (1), glowing visor and lights (2).</summary>
    public static Creature Robot(Color body, Color accent)
    {
        // Torso, hips and neck are drawn before any bone is chosen, so they stay on bone 0 and
        // move only with the whole body.
        var b = new MeshBuilder("robot");
        var trim = Color.Hex("#4A3A66");
        b.Color = body;
        b.Box(new Vector3(0, 1.1f, 0), new Vector3(0.82f, 0.72f, 0.52f));
        b.Color = accent;
        // The plate reaches from z -0.24 to -0.30 while the torso ends at -0.26, so its back is
        // sunk in the body and 0.04 stands out. Overlapping parts like this avoids gaps and faces
        // lying in the same plane.
        b.Box(new Vector3(0, 1.12f, -0.27f), new Vector3(0.5f, 0.36f, 0.06f));
        b.Material = 1;
        b.Color = trim;
        b.Box(new Vector3(0, 0.68f, 0), new Vector3(0.6f, 0.18f, 0.42f));
        b.Prism(new Vector3(0, 1.44f, 0), 0.12f, 0.12f, 0.1f, 8);
        b.Material = 2;
        b.Color = Color.Hex("#8FF7FF");
        b.Sphere(new Vector3(0, 1.14f, -0.31f), new Vector3(0.09f), 3, 6);

        // Side 0 is the left (negative x) and side 1 the right. Legs become bones 1 and 2 and arms
        // bones 3 and 4, and the swing list at the end relies on exactly this numbering.
        for (byte side = 0; side < 2; side++)
        {
            var x = side == 0 ? -1f : 1f;
            b.Bone = (byte)(1 + side);
            b.Material = 0;
            b.Color = body;
            b.Box(new Vector3(x * 0.18f, 0.36f, 0), new Vector3(0.22f, 0.56f, 0.26f));
            b.Material = 1;
            b.Color = trim;
            b.Box(new Vector3(x * 0.18f, 0.05f, -0.05f), new Vector3(0.28f, 0.1f, 0.4f));
            // Only the bone changes here; slot 1 and the trim colour carry over from the foot,
            // which is why the shoulder joint comes out dark.
            b.Bone = (byte)(3 + side);
            b.Prism(new Vector3(x * 0.52f, 1.28f, 0), 0.11f, 0.11f, 0.12f, 8);
            b.Material = 0;
            b.Color = body;
            b.Prism(new Vector3(x * 0.52f, 0.78f, 0), 0.08f, 0.09f, 0.5f, 6);
            b.Material = 1;
            b.Color = accent;
            b.Sphere(new Vector3(x * 0.52f, 0.74f, 0), new Vector3(0.11f), 3, 6);
        }

        // The loop leaves the builder on the right arm's bone, so the head needs its own bone
        // before anything is added, or it would swing with that arm.
        b.Bone = 5;
        b.Material = 0;
        b.Color = body;
        b.Box(new Vector3(0, 1.72f, 0), new Vector3(0.58f, 0.44f, 0.48f));
        b.Material = 1;
        b.Color = trim;
        // The visor is stacked in thin steps: the head ends at z -0.24, this dark surround at
        // -0.255 and the glowing strip below at -0.27. Each layer stands 0.015 in front of the
        // last, so none is hidden by the one behind it.
        b.Box(new Vector3(0, 1.74f, -0.245f), new Vector3(0.48f, 0.18f, 0.02f));
        b.Prism(new Vector3(0, 1.94f, 0), 0.02f, 0.02f, 0.22f, 5);
        foreach (var x in new[] { -0.31f, 0.31f })
            b.Prism(new Vector3(x, 1.66f, 0), 0.09f, 0.09f, 0.14f, 8);
        b.Material = 2;
        b.Color = Color.Hex("#8FF7FF");
        b.Box(new Vector3(0, 1.74f, -0.26f), new Vector3(0.42f, 0.1f, 0.02f));
        b.Color = Color.Hex("#FFE066");
        b.Sphere(new Vector3(0, 2.2f, 0), new Vector3(0.07f), 3, 6);

        // Each pivot sits at the joint of its limb: legs turn at y 0.66, just above their top at
        // 0.64, and arms at 1.34, the middle of the shoulder prism from 1.28 to 1.40. Bones 1 and
        // 4 share the last value 0 and bones 2 and 3 share 0.5, which pairs each leg with the arm
        // on the opposite side. Moving a limb above means moving its pivot here too.
        return new Creature(b.Build(),
        [
            new(1, new Vector3(-0.18f, 0.66f, 0), Right, 26, 0f),
            new(2, new Vector3(0.18f, 0.66f, 0), Right, 26, 0.5f),
            new(3, new Vector3(-0.52f, 1.34f, 0), Right, 20, 0.5f),
            new(4, new Vector3(0.52f, 1.34f, 0), Right, 20, 0f),
            new(5, new Vector3(0, 1.5f, 0), Vector3.UnitY, 6, 0.25f),
        ]);
    }

    /// <summary>A four-legged fox about 1.2 m long: fur (slot 0), nose, eyes and paws (1), a glowing collar tag (2).</summary>
    public static Creature Fox(Color fur, Color chest)
    {
        // Body, chest and collar tag come before any bone is set and therefore stay on bone 0.
        var b = new MeshBuilder("fox");
        var dark = Color.Hex("#3A2A3E");
        b.Color = fur;
        b.Sphere(new Vector3(0, 0.6f, 0.05f), new Vector3(0.3f, 0.27f, 0.55f), 4, 8);
        b.Color = chest;
        b.Sphere(new Vector3(0, 0.55f, -0.3f), new Vector3(0.22f, 0.22f, 0.22f), 3, 6);
        b.Material = 2;
        b.Color = Color.Hex("#FFE066");
        b.Sphere(new Vector3(0, 0.62f, -0.5f), new Vector3(0.06f), 2, 4);

        // Negative z is the front, so bones 1 and 2 are the front legs and 3 and 4 the back legs.
        // X and Z are repeated in the pivots of the swing list and have to be changed in both
        // places.
        var legs = new (byte Bone, float X, float Z)[] { (1, -0.15f, -0.32f), (2, 0.15f, -0.32f), (3, -0.15f, 0.38f), (4, 0.15f, 0.38f) };
        foreach (var (bone, x, z) in legs)
        {
            b.Bone = bone;
            b.Material = 0;
            b.Color = fur;
            b.Prism(new Vector3(x, 0.06f, z), 0.06f, 0.08f, 0.48f, 6);
            b.Material = 1;
            b.Color = dark;
            b.Box(new Vector3(x, 0.04f, z - 0.03f), new Vector3(0.13f, 0.08f, 0.17f));
        }

        b.Bone = 5;
        b.Material = 0;
        b.Color = fur;
        b.Sphere(new Vector3(0, 0.92f, -0.58f), new Vector3(0.24f, 0.22f, 0.22f), 4, 8);
        b.Color = chest;
        // A prism grows along +y, and this quarter turn lays +y onto -z so that the muzzle points
        // forwards. The rotation stands first because System.Numerics applies the left matrix
        // first; the other order would swing the offset around the origin as well. The muzzle runs
        // from z -0.72 to -0.96, where the nose sits at -0.97.
        b.Transform = Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0.86f, -0.72f);
        b.Prism(Vector3.Zero, 0.11f, 0.02f, 0.24f, 6);
        b.Color = fur;
        foreach (var x in new[] { -0.13f, 0.13f })
        {
            // The value x serves as position and as angle in radians: at x = 0.13 the ear turns by
            // -0.13, about 7 degrees, which tips it towards +x, and the other ear mirrors it. Both
            // ears therefore lean outwards. A top radius of 0 closes the prism to a point.
            b.Transform = Matrix4x4.CreateRotationZ(-x) * Matrix4x4.CreateTranslation(x, 1.06f, -0.55f);
            b.Prism(Vector3.Zero, 0.08f, 0, 0.22f, 4);
        }

        // Without this reset the nose and eyes, given in model coordinates, would be placed
        // relative to the last ear.
        b.Transform = Matrix4x4.Identity;
        b.Material = 1;
        b.Color = dark;
        b.Sphere(new Vector3(0, 0.87f, -0.97f), new Vector3(0.04f), 2, 5);
        foreach (var x in new[] { -0.09f, 0.09f })
            b.Sphere(new Vector3(x, 0.97f, -0.76f), new Vector3(0.035f), 2, 5);

        b.Bone = 6;
        b.Material = 0;
        b.Color = fur;
        // Turning by -0.7 radians, about 40 degrees, tilts the +z direction upwards, so the tail
        // rises as it runs back. The tip is drawn under the same transform: its local z of 0.3
        // ends up near y 0.93 and z 0.95 in the model.
        b.Transform = Matrix4x4.CreateRotationX(-0.7f) * Matrix4x4.CreateTranslation(0, 0.74f, 0.72f);
        b.Sphere(Vector3.Zero, new Vector3(0.13f, 0.13f, 0.36f), 3, 6);
        b.Color = chest;
        b.Sphere(new Vector3(0, 0, 0.3f), new Vector3(0.09f, 0.09f, 0.12f), 2, 6);
        b.Transform = Matrix4x4.Identity;

        // Legs 1 and 4 share the value 0 and legs 2 and 3 share 0.5, so diagonal pairs move
        // together as in a trot. The head nods about the x axis, while the tail turns about the
        // vertical axis and so wags from side to side.
        return new Creature(b.Build(),
        [
            new(1, new Vector3(-0.15f, 0.5f, -0.32f), Right, 30, 0f),
            new(2, new Vector3(0.15f, 0.5f, -0.32f), Right, 30, 0.5f),
            new(3, new Vector3(-0.15f, 0.5f, 0.38f), Right, 30, 0.5f),
            new(4, new Vector3(0.15f, 0.5f, 0.38f), Right, 30, 0f),
            new(5, new Vector3(0, 0.8f, -0.45f), Right, 5, 0.25f),
            new(6, new Vector3(0, 0.72f, 0.55f), Vector3.UnitY, 24, 0.25f),
        ]);
    }

    /// <summary>A hover cart about 2 m long: paint (slot 0), seat and trim (1), glowing pads and lights (2).</summary>
    public static Mesh Cart(Color paint, Color stripe)
    {
        // The cart has no moving parts, so no bone is set and a plain mesh is returned instead of
        // a Creature.
        var b = new MeshBuilder("cart");
        b.Color = paint;
        b.Box(new Vector3(0, 0.62f, 0.1f), new Vector3(1.1f, 0.42f, 1.7f));
        // The body box ends at z -0.75, exactly where this forward-turned prism starts; it tapers
        // from radius 0.52 to 0.3 and ends at z -1.2.
        b.Transform = Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0.62f, -0.75f);
        b.Prism(Vector3.Zero, 0.52f, 0.3f, 0.45f, 8);
        b.Transform = Matrix4x4.Identity;
        b.Color = stripe;
        // The stripe is 0.02 wider and longer than the body, so it stands out by 0.01 on each side
        // instead of sharing the body's faces and flickering against them.
        b.Box(new Vector3(0, 0.85f, 0.1f), new Vector3(1.12f, 0.06f, 1.72f));
        b.Material = 1;
        b.Color = Color.Hex("#FFF2F8");
        b.Box(new Vector3(0, 1.0f, 0.35f), new Vector3(0.7f, 0.2f, 0.6f));
        b.Box(new Vector3(0, 1.25f, 0.62f), new Vector3(0.7f, 0.4f, 0.14f));
        b.Color = Color.Hex("#4A3A66");
        b.Prism(new Vector3(0, 0.84f, -0.45f), 0.04f, 0.04f, 0.45f, 5);
        b.Box(new Vector3(0, 1.3f, -0.45f), new Vector3(0.6f, 0.06f, 0.06f));
        b.Material = 2;
        b.Color = Color.Hex("#8FF7FF");
        foreach (var (x, z) in new[] { (-0.45f, -0.5f), (0.45f, -0.5f), (-0.45f, 0.7f), (0.45f, 0.7f) })
            b.Prism(new Vector3(x, 0.22f, z), 0.22f, 0.26f, 0.16f, 10);
        b.Color = Color.Hex("#FFE066");
        foreach (var x in new[] { -0.3f, 0.3f })
            b.Sphere(new Vector3(x, 0.66f, -1.12f), new Vector3(0.1f), 2, 6);
        return b.Build();
    }

    /// <summary>
    /// The player's doll, about 1.75 m: skin (slot 0), the dress that takes the chosen body texture
    /// (1), hair (2), shoes, eyes and lips (3).
    /// </summary>
    public static Creature Doll(Color skin, Color hair)
    {
        // The neck and the dress belong to bone 0, so neither follows the swing of the arms, legs
        // or head.
        var b = new MeshBuilder("doll");
        var trim = Color.Hex("#4A2150");
        b.Color = skin;
        b.Prism(new Vector3(0, 1.3f, 0), 0.05f, 0.045f, 0.14f, 6);
        b.Material = 1;
        // White keeps the vertex colour from tinting the dress, which leaves its look to the
        // chosen texture.
        b.Color = Color.White;
        // The skirt spans y 0.52 to 1.12 and the bodice starts at 1.08, so they overlap by 0.04
        // and no gap opens at the waist.
        b.Prism(new Vector3(0, 0.52f, 0), 0.46f, 0.19f, 0.6f, 12);
        b.Prism(new Vector3(0, 1.08f, 0), 0.18f, 0.22f, 0.26f, 10);
        b.Prism(new Vector3(0, 1.1f, 0), 0.19f, 0.19f, 0.02f, 10);
        for (byte side = 0; side < 2; side++)
        {
            var x = side == 0 ? -1f : 1f;
            b.Bone = (byte)(1 + side);
            b.Material = 0;
            b.Color = skin;
            b.Prism(new Vector3(x * 0.1f, 0.08f, 0), 0.055f, 0.07f, 0.5f, 6);
            b.Material = 3;
            b.Color = Color.Hex("#E23C7E");
            b.Box(new Vector3(x * 0.1f, 0.05f, -0.03f), new Vector3(0.11f, 0.1f, 0.2f));
            b.Bone = (byte)(3 + side);
            b.Material = 0;
            b.Color = skin;
            b.Prism(new Vector3(x * 0.27f, 0.78f, 0), 0.04f, 0.05f, 0.52f, 6);
            b.Sphere(new Vector3(x * 0.27f, 0.76f, 0), new Vector3(0.05f), 2, 6);
        }

        b.Bone = 5;
        b.Material = 0;
        b.Color = skin;
        b.Sphere(new Vector3(0, 1.6f, 0), new Vector3(0.17f, 0.19f, 0.17f), 5, 10);
        b.Material = 2;
        b.Color = hair;
        // The hair is slightly larger than the head but moved up by 0.05 and back by 0.03. At eye
        // height its front lies near z -0.144 while the head reaches -0.17, so the face stays
        // uncovered. Changing the size or offset of either sphere can bury the face.
        b.Sphere(new Vector3(0, 1.65f, 0.03f), new Vector3(0.19f, 0.19f, 0.18f), 5, 10);
        b.Sphere(new Vector3(0, 1.5f, 0.17f), new Vector3(0.12f, 0.2f, 0.09f), 3, 8);
        b.Sphere(new Vector3(0, 1.32f, 0.2f), new Vector3(0.08f, 0.15f, 0.07f), 3, 8);
        b.Material = 3;
        b.Color = trim;
        foreach (var x in new[] { -0.065f, 0.065f })
            b.Sphere(new Vector3(x, 1.6f, -0.155f), new Vector3(0.03f, 0.035f, 0.02f), 2, 6);
        b.Color = Color.Hex("#E23C7E");
        b.Sphere(new Vector3(0, 1.5f, -0.16f), new Vector3(0.035f, 0.015f, 0.015f), 2, 6);

        // These angles are small because the scene plays this list as a slow idle, not as a walk.
        // Arms and head turn about the z axis, so they sway sideways instead of striding.
        return new Creature(b.Build(),
        [
            new(1, new Vector3(-0.1f, 0.6f, 0), Right, 4, 0f),
            new(2, new Vector3(0.1f, 0.6f, 0), Right, 4, 0.5f),
            new(3, new Vector3(-0.27f, 1.3f, 0), Vector3.UnitZ, 8, 0f),
            new(4, new Vector3(0.27f, 1.3f, 0), Vector3.UnitZ, 8, 0.5f),
            new(5, new Vector3(0, 1.42f, 0), Vector3.UnitZ, 4, 0.25f),
        ]);
    }

    /// <summary>A glowing gem (slot 0) on a small gold ring (slot 1).</summary>
    public static Mesh Gem(Color colour)
    {
        // The gem is drawn first to land in slot 0, the glowing material in the scene's list. It
        // ends at y 0.24 and the ring at 0.11, so the gem hovers above its ring.
        var b = new MeshBuilder("gem");
        b.Color = colour;
        b.Sphere(new Vector3(0, 0.6f, 0), new Vector3(0.26f, 0.36f, 0.26f), 2, 6);
        b.Material = 1;
        b.Color = Color.Hex("#FFC24A");
        b.Prism(new Vector3(0, 0.05f, 0), 0.3f, 0.26f, 0.06f, 10);
        return b.Build();
    }

    /// <summary>
    /// The floor of a level, in 2 m tiles from x −8 to 8 and z 6 to −34: tiles in two tints (slot 0,
    /// the tile texture), kerbs and the runway's edge lines (slot 1).
    /// </summary>
    public static Mesh Ground(Color tileA, Color tileB, Color kerb, Color line)
    {
        var b = new MeshBuilder("ground");
        // Eight columns by twenty rows cover the floor: ix 0 starts at x -8 and ix 7 ends at 8,
        // while iz 0 starts at z 6 and iz 19 ends at -34. The kerbs and lines below repeat this
        // extent as a centre of -14 and a length of 40, so a new tile count needs new numbers
        // there.
        for (var ix = 0; ix < 8; ix++)
        {
            for (var iz = 0; iz < 20; iz++)
            {
                var (x0, z0) = (-8 + (ix * 2f), 6 - (iz * 2f));
                // The parity of ix + iz flips with each step in either direction, which gives a
                // checkerboard.
                b.Color = ((ix + iz) & 1) == 0 ? tileA : tileB;
                // The corners run counter-clockwise as seen from above, so by the right-hand rule
                // the quad faces up. Reversing them would turn the floor to face down.
                b.Quad(new Vector3(x0, 0, z0), new Vector3(x0 + 2, 0, z0), new Vector3(x0 + 2, 0, z0 - 2), new Vector3(x0, 0, z0 - 2));
            }
        }

        b.Material = 1;
        b.Color = kerb;
        // A kerb 0.6 wide centred at 8.3 has its inner edge at 8.0, flush with the last tile.
        foreach (var x in new[] { -8.3f, 8.3f })
            b.Box(new Vector3(x, 0.15f, -14), new Vector3(0.6f, 0.3f, 40));
        b.Color = line;
        foreach (var x in new[] { -2.1f, 2.1f })
            b.Box(new Vector3(x, 0.01f, -14), new Vector3(0.12f, 0.02f, 40));
        return b.Build();
    }

    /// <summary>Lollipop trees, flower bushes, lamps and a gate for the candy park: colour (slot 0), light (slot 1).</summary>
    public static Mesh CandyPark()
    {
        var b = new MeshBuilder("candy park");
        var crowns = new[] { Color.Hex("#FF8DB9"), Color.Hex("#B99CFF"), Color.Hex("#7FE3A0"), Color.Hex("#FFD76A") };
        var i = 0;
        // The rows stand at z 2, -4.5, -11, -17.5, -24 and -30.5; the next would be -37 and ends
        // the loop.
        for (var z = 2f; z > -34; z -= 6.5f)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                // The counter i goes up once per tree, not once per row, so trees stand 6.6, 7.3
                // or 8.0 from the centre in turn and the two sides do not mirror each other. It
                // must be read here, before the crown's colour advances it.
                var x = side * (6.6f + ((i % 3) * 0.7f));
                b.Material = 0;
                b.Color = Color.Hex("#FFF2F8");
                b.Prism(new Vector3(x, 0, z), 0.14f, 0.11f, 2.1f, 6);
                b.Color = crowns[i++ % crowns.Length];
                b.Sphere(new Vector3(x, 2.7f, z), new Vector3(1.05f), 4, 8);
                b.Color = Color.Hex("#7FE3A0");
                b.Sphere(new Vector3(side * 5.2f, 0.35f, z - 3), new Vector3(0.55f, 0.45f, 0.55f), 3, 7);
                // By now i has already moved on, so the flower takes the colour two places after
                // the tree's: the first tree uses entry 0 and its flower entry 2. With four
                // colours the two can't match.
                b.Color = crowns[(i + 1) % crowns.Length];
                b.Sphere(new Vector3(side * 5.1f, 0.7f, z - 3.2f), new Vector3(0.16f), 2, 6);
            }

            Lamp(b, -4.4f, z - 1.5f);
            Lamp(b, 4.4f, z - 1.5f);
        }

        Gate(b, -30f, Color.Hex("#FF7EB6"), Color.Hex("#FFD76A"));
        return b.Build();
    }

    /// <summary>Towers with lit windows, traffic cones and crates for the neon street: colour (slot 0), light (slot 1).</summary>
    public static Mesh NeonStreet()
    {
        var b = new MeshBuilder("neon street");
        var walls = new[] { Color.Hex("#5B3FA8"), Color.Hex("#3C8CE7"), Color.Hex("#8E4FD6"), Color.Hex("#2A6FB8") };
        var neon = new[] { Color.Hex("#FF4F9A"), Color.Hex("#8FF7FF"), Color.Hex("#FFE066"), Color.Hex("#7FE3A0") };
        var i = 0;
        for (var z = 4f; z > -40; z -= 5.5f)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                // This gives varied heights without randomness, so the street looks the same on
                // each build: i = 0 to 4 yields 5, 7, 9, 6 and 8, and then the pattern repeats.
                var height = 5 + ((i * 7) % 5);
                var x = side * 9.5f;
                b.Material = 0;
                b.Color = walls[i % walls.Length];
                // Dividing by 2f keeps the half; with integer division a tower of height 5 would
                // be centred at 2 and sink half a unit into the ground.
                b.Box(new Vector3(x, height / 2f, z), new Vector3(6, height, 5));
                b.Material = 1;
                b.Color = neon[i % neon.Length];
                // Subtracting side * 3.02 moves from the tower's centre to just outside the wall
                // that faces the runway, since the tower is 6 wide. The strip is partly sunk in
                // the wall and stays visible.
                b.Box(new Vector3(x - (side * 3.02f), height - 1.2f, z), new Vector3(0.06f, 0.3f, 3.6f));
                // Stopping before height - 1 keeps the windows below the neon strip: a tower of 5
                // gets windows centred at 1.4 and 3.4, with the strip at 3.8.
                for (var floor = 1; floor < height - 1; floor += 2)
                    b.Box(new Vector3(x - (side * 3.02f), floor + 0.4f, z), new Vector3(0.05f, 0.5f, 2.4f));
                i++;
            }

            b.Material = 0;
            b.Color = Color.Hex("#FF9A3C");
            b.Prism(new Vector3(-5.2f, 0, z - 2), 0.3f, 0.04f, 0.75f, 8);
            b.Prism(new Vector3(5.4f, 0, z - 3), 0.3f, 0.04f, 0.75f, 8);
            b.Color = Color.Hex("#C98B5A");
            b.Box(new Vector3(5.6f, 0.35f, z), new Vector3(0.7f, 0.7f, 0.7f));
        }

        Gate(b, -30f, Color.Hex("#3C2A6E"), Color.Hex("#8FF7FF"));
        return b.Build();
    }

    /// <summary>Pillars with gold caps, a red carpet and spotlights for the gala: colour (slot 0), light (slot 1).</summary>
    public static Mesh GoldGala()
    {
        var b = new MeshBuilder("gold gala");
        b.Color = Color.Hex("#C8244E");
        // The carpet reaches x 2 on both sides and so fits between the floor's edge lines, which
        // begin at 2.04. It is drawn in slot 0, before the loop first switches to the light slot.
        b.Box(new Vector3(0, 0.02f, -14), new Vector3(4, 0.04f, 40));
        for (var z = 3f; z > -34; z -= 5f)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                b.Material = 0;
                b.Color = Color.Hex("#FFF2F8");
                b.Prism(new Vector3(side * 6.5f, 0, z), 0.45f, 0.4f, 4.2f, 10);
                b.Color = Color.Hex("#FFC24A");
                b.Box(new Vector3(side * 6.5f, 4.3f, z), new Vector3(1.2f, 0.25f, 1.2f));
                b.Box(new Vector3(side * 6.5f, 0.12f, z), new Vector3(1.2f, 0.25f, 1.2f));
                b.Material = 1;
                b.Color = Color.Hex("#FFF4C2");
                b.Sphere(new Vector3(side * 6.5f, 4.75f, z), new Vector3(0.28f), 3, 6);
                b.Color = Color.Hex("#FFE066");
                // The small floor lights sit half a row behind the pillars, just outside the
                // carpet, and share the slot of the pillar lamps.
                b.Box(new Vector3(side * 2.3f, 0.06f, z - 2.5f), new Vector3(0.18f, 0.1f, 0.18f));
            }
        }

        Gate(b, -30f, Color.Hex("#FFC24A"), Color.Hex("#FFF4C2"));
        return b.Build();
    }

    /// <summary>
    /// The lamp sets its slot and colour itself but leaves the builder on slot 1 with the light's
    /// colour, so a caller must choose both again before its next shape. The bulb reaches down to y
    /// 3.09 and encloses the top of the pole at 3.2.
    /// </summary>
    private static void Lamp(MeshBuilder b, float x, float z)
    {
        b.Material = 0;
        b.Color = Color.Hex("#6A4C93");
        b.Prism(new Vector3(x, 0, z), 0.08f, 0.06f, 3.2f, 6);
        b.Material = 1;
        b.Color = Color.Hex("#FFF4C2");
        b.Sphere(new Vector3(x, 3.35f, z), new Vector3(0.26f), 3, 6);
    }

    /// <summary>The arch at the far end of the runway, through which the robots come.</summary>
    private static void Gate(MeshBuilder b, float z, Color frame, Color lights)
    {
        b.Material = 0;
        b.Color = frame;
        // The posts run up to y 6 and the beam starts at 5.9, so they overlap. The beam's width of
        // 12 matches the outer edges of the posts at x -6 and 6.
        foreach (var x in new[] { -5.5f, 5.5f })
            b.Box(new Vector3(x, 3, z), new Vector3(1, 6, 1));
        b.Box(new Vector3(0, 6.4f, z), new Vector3(12, 1, 1));
        b.Material = 1;
        b.Color = lights;
        // A step of 1.25 is exact in floating point, so the loop really reaches 5 and places nine
        // bulbs. They sit at z + 0.55, just in front of the beam's face on the side towards the
        // player.
        for (var x = -5f; x <= 5f; x += 1.25f)
            b.Sphere(new Vector3(x, 6.4f, z + 0.55f), new Vector3(0.16f), 2, 6);
    }
}
