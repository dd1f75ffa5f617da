/*
 * Checks what World.Instantiate must give back for a template: a separate subtree whose inner
 * references lead to its own parts, while references to things outside it stay shared. Each test
 * builds its template in the callback passed to Open, copies it once that scene is open, and
 * compares the two. Where one side is changed afterwards, it is because a wrongly shared list,
 * material or mesh shows only when one side is altered. Callback order is read from a journal list
 * that the copied probes share with the template's.
 */
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Scene3D;
using DressDuel.Engine.UI;

namespace DressDuel.Engine.Tests;

public class ObjectCopyTests
{
    /// <summary>Holds references of every kind a copy must point at its own parts.</summary>
    public sealed class Links : Component
    {
        public GameObject? Part;
        public Probe? PartProbe;
        public GameObject? Outside;
        /// <summary>
        /// Mixes inner, outer and null entries in one list, so each element has to be judged by
        /// itself.
        /// </summary>
        public List<GameObject?> Parts = [];
        public GameObject?[] PartArray = [];

        /// <summary>
        /// A property rather than a field, so the test also covers state kept behind an accessor.
        /// </summary>
        public string Label { get; set; } = "";
    }

    [Fact]
    public void A_copy_holds_the_whole_subtree_and_points_its_references_at_its_own_parts()
    {
        using var t = new TestHost();
        GameObject template = null!, outside = null!;
        t.Open("A", c =>
        {
            outside = c.Root("Outside");
            template = c.Root("Robot");
            template.LocalPosition = new Vector3(1, 2, 3);
            var arm = template.CreateChild("Arm");
            arm.LocalScale = new Vector3(2, 2, 1);
            var hidden = template.CreateChild("Hidden");
            hidden.SetActive(false);
            var links = template.AddComponent<Links>();
            links.Part = arm;
            links.PartProbe = arm.AddComponent<Probe>();
            links.Outside = outside;
            // The expected copy is the copied arm, the same outside object and a null still in
            // third place.
            links.Parts = [arm, outside, null];
            links.PartArray = [hidden];
            links.Label = "robot";
        });

        var copy = t.Runtime.World.Instantiate(template);
        var arm = copy.Find("Arm")!;
        Assert.Equal(("Robot", new Vector3(1, 2, 3)), (copy.Name, copy.LocalPosition));
        Assert.Equal(new Vector3(2, 2, 1), arm.LocalScale);
        Assert.False(copy.Find("Hidden")!.ActiveSelf);
        // With no parent given, the copy becomes a root of the active scene.
        Assert.Contains(copy, t.Runtime.World.ActiveScene.Roots);

        var links = copy.GetComponent<Links>()!;
        Assert.Same(arm, links.Part);
        Assert.Same(arm.GetComponent<Probe>(), links.PartProbe);
        Assert.Same(outside, links.Outside);
        Assert.Equal([arm, outside, null], links.Parts);
        // Equal contents are not enough: a shared list would let the Add below reach the template.
        Assert.NotSame(template.GetComponent<Links>()!.Parts, links.Parts);
        Assert.Same(copy.Find("Hidden"), links.PartArray[0]);
        Assert.Equal("robot", links.Label);

        // Changes the copy only. The template's arm must stay at zero, and its list at three
        // entries while the copy's grows to four.
        arm.LocalPosition = new Vector3(9, 9, 9);
        links.Parts.Add(arm);
        Assert.Equal(Vector3.Zero, template.Find("Arm")!.LocalPosition);
        Assert.Equal(3, template.GetComponent<Links>()!.Parts.Count);
    }

    [Fact]
    public void A_copy_is_committed_as_a_whole_at_the_next_commit_point_loaded_before_enabled()
    {
        using var t = new TestHost();
        var journal = new List<string>();
        GameObject template = null!;
        t.Open("A", c =>
        {
            // Templates kept under a hidden holder are never loaded themselves.
            var holder = c.Root("Templates");
            // The inactive holder keeps the template's own probes from getting callbacks, so every
            // journal entry seen later comes from the copy.
            holder.SetActive(false);
            template = holder.CreateChild("Robot");
            template.AddComponent<Probe>().Tag = "body";
            template.CreateChild("Head").AddComponent<Probe>().Tag = "head";
            // The probes sit under an inactive holder, so a search of active objects alone would
            // miss them and leave their journal unset.
            foreach (var p in template.GetComponentsInChildren<Probe>(includeInactive: true))
                p.Journal = journal;
        });
        Assert.Empty(journal);

        var copy = t.Runtime.World.Instantiate(template);
        // The template is inactive only through its holder. Copied to the top level it loses that
        // parent and is active at once, yet its callbacks still wait for the next step.
        Assert.True(copy.ActiveInHierarchy);
        copy.GetComponent<Probe>()!.Tag = "robot"; // the creator sets its fields before any callback
        Assert.Empty(journal);
        t.Host.Step();
        // Each phase covers the whole subtree, parent before child, before the next phase begins:
        // the head is loaded before the robot is enabled. The tag reads "robot" and not "body"
        // because it was changed before the commit.
        Assert.Equal(["robot:loaded", "head:loaded", "robot:enabled", "head:enabled", "robot:start", "head:start", "robot:update", "head:update"], journal);
        Assert.All(copy.GetComponentsInChildren<Probe>(), p => Assert.Same(journal, p.Journal)); // outside references are shared
    }

    [Fact]
    public void A_top_level_copy_starts_where_its_template_stands_in_the_world()
    {
        using var t = new TestHost();
        GameObject template = null!;
        t.Open("A", c =>
        {
            var level = c.Root("Level");
            // The half turn makes the local and world placements of the cart differ in direction
            // as well as in position, so copying the local values unchanged would fail.
            var placement = level.AddComponent<Transform3D>();
            placement.LocalPosition = new Vector3(0, 0, -20);
            placement.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
            template = level.CreateChild("Cart");
            template.AddComponent<Transform3D>().LocalPosition = new Vector3(3, 0, 0);
        });

        var copy = t.Runtime.World.Instantiate(template).GetComponent<Transform3D>()!;
        var original = template.GetComponent<Transform3D>()!;
        // The half turn about Y takes the cart's (3, 0, 0) to (-3, 0, 0), and the level's offset
        // then gives (-3, 0, -20). A root has no parent transform, so its local position must hold
        // that world value. The tolerance allows for rounding in the rotation.
        Assert.True(Vector3.Distance(new Vector3(-3, 0, -20), copy.LocalPosition) < 1e-4f);
        Assert.True(Vector3.Distance(original.Forward, copy.Forward) < 1e-4f);

        var under = t.Runtime.World.Instantiate(template, template.Parent).GetComponent<Transform3D>()!;
        Assert.Equal(new Vector3(3, 0, 0), under.LocalPosition); // under a parent, the local placement is kept
    }

    [Fact]
    public void Copies_keep_their_own_materials_pose_and_tap_handlers()
    {
        var texture = new Texture("dots", 4, 4, null, null);
        var shared = new Material("Robot_Body");
        using var t = new TestHost();
        GameObject template = null!;
        var taps = new List<string>();
        t.Open("A", c =>
        {
            template = c.Root("Robot");
            var skinned = template.AddComponent<SkinnedMeshRenderer>();
            skinned.SharedMesh = new MeshBuilder("robot").Box(Vector3.Zero, Vector3.One).Build();
            // The same material goes to both renderers, but only the skinned one asks for its own
            // through Materials. That gives one template with an owned material and one with a
            // shared material.
            skinned.SharedMaterials = [shared];
            skinned.Materials[0].Color = Color.Black; // the template owns a copy already
            var plain = template.CreateChild("Badge").AddComponent<MeshRenderer>();
            plain.SharedMaterials = [shared];
            template.Size = new Vector2(10, 10);
            template.AddComponent<Image>();
            template.AddComponent<Button>().AddListener(() => taps.Add("tap"));
        });

        var copy = t.Runtime.World.Instantiate(template);
        var skinnedCopy = copy.GetComponent<SkinnedMeshRenderer>()!;
        var skinnedOriginal = template.GetComponent<SkinnedMeshRenderer>()!;
        // Reads DrawnMaterials rather than Materials, since asking for Materials is what gives a
        // renderer its own copies and would hide a wrongly shared one.
        Assert.NotSame(skinnedOriginal.Materials[0], skinnedCopy.DrawnMaterials[0]);
        Assert.Equal(Color.Black, skinnedCopy.DrawnMaterials[0].Color);
        // A texture set on the copy's material must not appear on the template's, which still has
        // none.
        skinnedCopy.Materials[0].MainTexture = texture;
        Assert.Null(skinnedOriginal.Materials[0].MainTexture);

        // A renderer still on the shared materials stays on them until it asks for its own.
        Assert.Same(shared, copy.Find("Badge")!.GetComponent<MeshRenderer>()!.DrawnMaterials[0]);

        // Moves bone 0 of the copy up by 5. The unit box centred on zero reaches 0.5 in Y, so the
        // copy's drawn mesh must reach 5.5 while the template's stays at 0.5.
        skinnedCopy.SetBone(0, Matrix4x4.CreateTranslation(0, 5, 0));
        Assert.NotSame(skinnedOriginal.DrawnMesh, skinnedCopy.DrawnMesh);
        Assert.Equal(0.5f, skinnedOriginal.DrawnMesh!.Bounds.Max.Y);
        Assert.Equal(5.5f, skinnedCopy.DrawnMesh!.Bounds.Max.Y);

        // Added after copying, so a click on the template must run its first listener alone. A
        // shared listener list would also record "copy only".
        copy.GetComponent<Button>()!.AddListener(() => taps.Add("copy only"));
        template.GetComponent<Button>()!.Click();
        Assert.Equal(["tap"], taps);
    }
}
