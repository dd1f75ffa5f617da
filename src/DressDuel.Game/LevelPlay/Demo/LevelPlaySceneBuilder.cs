/*
 * Assembles the level-play scene from the designs in LevelDesigns and the models in LevelMeshes.
 * Build first creates the controller, because Art registers its textures with it, then the levels
 * and the players, and calls Canvas last, since the HUD and the sounds reach into the finished
 * levels. Levels, players, camera rigs and enemy templates are all created inactive, so what gets
 * built is a stock of prepared objects for the controller to choose from. The materials in one Art
 * object are shared by all of them, while colours are baked into each mesh.
 */
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Scene3D;
using DressDuel.Game.State;
using DressDuel.Game.Widgets;
using SceneNames = DressDuel.Game.Scenes.Scenes;

namespace DressDuel.Game.LevelPlay.Demo;

/// <summary>
/// The level-play scene: a 3D tap game in three levels on the level controller. The world holds the
/// three levels (each with its floor, scenery, spawner, spawn points, templates and gems) and one
/// doll per selectable player with her camera; the canvas holds the HUD and the controller's panels.
/// The controller sets up the chosen level and player; the level's <see cref="TapDuelLevel"/> plays it.
/// </summary>
public static partial class LevelPlaySceneBuilder
{
    /// <summary>
    /// Taking the name from the enum-like member with nameof makes a rename there carry over to
    /// this string, or fail to compile.
    /// </summary>
    public const string SceneName = nameof(SceneNames.MyGamePlay);

    public static readonly string[] AssetPrefixes = UiArt.With("ui/loading_bg");

    /// <summary>Where the camera sits behind the player, and the point ahead of her it looks at.</summary>
    private static readonly (Vector3 Eye, Vector3 Target) CameraRig = (new(0, 6.2f, 8.6f), new(0, 0.2f, -13f));

    public static void Build(SceneContext c, GameContext game)
    {
        var controller = c.Root("GameController").AddComponent<ZEP_GameController>();
        controller.Game = game;
        controller.PreviousScene = SceneNames.MyMainMenu;
        // The next scene is this scene itself, so going on to another level comes back through
        // this builder.
        controller.NextScene = SceneNames.MyGamePlay;
        controller.GameWinDelay = 1f;
        controller.GameLooseDelay = 1f;

        // The controller is passed as owner of the textures, so it has to exist before any
        // material is made.
        var art = new Art(c, controller);
        var world = c.Root("World");
        world.AddComponent<Transform3D>();
        world.CreateChild("Sun").AddComponent<DirectionalLight>();
        var levels = world.CreateChild("Levels");
        levels.AddComponent<Transform3D>();
        // The order of the designs becomes the order of the levels. This array has to be assigned
        // before Canvas runs, because Canvas loops over it to hand out labels and sounds.
        controller.gameplay_Level_Props = [.. LevelDesigns.Levels.Select((design, i) => Level(levels, art, controller, design, i))];

        var players = world.CreateChild("Players");
        players.AddComponent<Transform3D>();
        // One player is built for each look, in list order, and the index also goes into the
        // object's name.
        controller.playerProps = [.. LevelDesigns.Dolls.Select((look, i) => Player(players, art, i, look.Skin, look.Hair))];

        Canvas(c, controller, art);
    }

    private static Gameplay_Level_Props Level(GameObject parent, Art art, ZEP_GameController controller, LevelDesign design, int index)
    {
        var level = parent.CreateChild("Level" + (index + 1));
        level.AddComponent<Transform3D>();
        // Each level is built inactive, since all of them occupy the same place around the origin
        // and would otherwise overlap.
        level.SetActive(false);
        var (tileA, tileB, kerb, line) = design.Floor;
        Solid(level, "Ground", LevelMeshes.Ground(tileA, tileB, kerb, line), art.GroundMaterials);
        Solid(level, "Scenery", design.Decor(), art.SceneryMaterials);
        // The start point is the origin of the level, unturned. Models face -z, so a player
        // standing here looks down the runway.
        var start = Placed(level.CreateChild("Start"), Vector3.Zero);

        var points = level.CreateChild("SpawnPoints");
        points.AddComponent<Transform3D>();
        var spawner = level.AddComponent<MyEnemySpawner>();
        // Spawn points are turned to face +z, back towards the start, because the runway extends
        // into negative z.
        spawner.spawnPoint = [.. LevelDesigns.SpawnPoints.Select((p, i) => (Transform3D?)Placed(points.CreateChild("Point" + i), p, Transform3D.LookRotation(Vector3.UnitZ)))];

        var templates = level.CreateChild("Templates");
        templates.AddComponent<Transform3D>();
        // Switching off the parent keeps the templates out of play while the spawner still holds
        // references to them.
        templates.SetActive(false);
        // The two variants differ only in their mesh colours and can therefore share one material
        // array and one speed.
        spawner.robotTemplates =
        [
            Walker(templates, "Robot", LevelMeshes.Robot(Color.Hex("#B99CFF"), Color.Hex("#FF7EB6")), art.RobotMaterials, design.RobotSpeed),
            Walker(templates, "RobotMint", LevelMeshes.Robot(Color.Hex("#7FE3C4"), Color.Hex("#FFD76A")), art.RobotMaterials, design.RobotSpeed),
        ];
        spawner.animalTemplates =
        [
            Walker(templates, "Fox", LevelMeshes.Fox(Color.Hex("#FF9A5C"), Color.Hex("#FFF2E6")), art.AnimalMaterials, design.AnimalSpeed),
            Walker(templates, "SnowFox", LevelMeshes.Fox(Color.Hex("#D9D4F2"), Color.Hex("#FFFFFF")), art.AnimalMaterials, design.AnimalSpeed),
        ];
        // A cart carries its lane in the template itself, as position and heading, whereas the
        // walkers get neither and rely on the spawn points.
        spawner.vehicleTemplates = [.. LevelDesigns.CartLanes.Select((lane, i) => Cart(templates, i, lane.From, lane.Heading, art, design.CartSpeed))];

        var gems = level.CreateChild("Gems");
        gems.AddComponent<Transform3D>();
        var gemColours = new[] { Color.Hex("#FF6FB5"), Color.Hex("#7CE7FF"), Color.Hex("#FFE066") };
        for (var i = 0; i < design.Gems.Length; i++)
        {
            // The colours repeat after three gems, so a fourth would be pink like the first. With
            // an empty gem list the loop adds nothing.
            var gem = Solid(gems, "Gem" + (i + 1), LevelMeshes.Gem(gemColours[i % gemColours.Length]), art.GemMaterials);
            Placed(gem, design.Gems[i]);
            gem.AddComponent<Pickup>();
        }

        // Only the references known at this point are set. The gem label and the two sound sources
        // of this component are filled in later, by Hud and Canvas.
        var play = level.AddComponent<TapDuelLevel>();
        play.Game = controller.Game;
        play.controller = controller;
        play.spawner = spawner;
        play.waves = design.Waves;
        (play.skyTop, play.skyBottom) = design.Sky;

        // The objective count is read from the same gem array that the loop above placed, so the
        // goal always equals the number of gems in the level. The kill target comes separately
        // from the design and has to be reachable with its waves.
        return new Gameplay_Level_Props
        {
            gameLevel = level,
            spawnPoint = start,
            winReward = design.WinReward,
            loseReward = design.LoseReward,
            isKillingIncluded = true,
            targetsToKill = design.TargetKills,
            perKillReward = design.PerKill,
            isObjecttiveIncluded = true,
            totalObjectives = design.Gems.Length,
            perObjectiveReward = design.PerGem,
            isTimeBased = true,
            timeInSeconds = design.Seconds,
            timeReward = design.TimeReward,
            failOnTimeUp = true,
            showInstruction = true,
            levelInstruction = design.Instruction,
        };
    }

    private static Gameplay_PlayerProps Player(GameObject parent, Art art, int index, Color skin, Color hair)
    {
        // Skin and hair colours are baked into the mesh, which is why the dolls can share the same
        // materials.
        var doll = LevelMeshes.Doll(skin, hair);
        var player = parent.CreateChild("Player" + index);
        player.AddComponent<Transform3D>();
        var body = player.AddComponent<SkinnedMeshRenderer>();
        body.SharedMesh = doll.Mesh;
        body.SharedMaterials = art.DollMaterials;
        // The walk component doubles as an idle: a slow fixed beat and a tiny bob make the doll
        // sway in place, whereas Walker ties the beat to the speed.
        var idle = player.AddComponent<WalkCycle>();
        idle.swings = doll.Walk;
        idle.beatsPerSecond = 0.45f;
        idle.bob = 0.012f;
        player.SetActive(false);

        // The rig is a child of the player and uses local coordinates, so it keeps its place
        // behind her wherever she is put. The look direction is target minus eye, (0, -6, -21.6),
        // which tilts the view down by about 15.5 degrees.
        var rig = Placed(player.CreateChild("CameraRig"), CameraRig.Eye, Transform3D.LookRotation(CameraRig.Target - CameraRig.Eye));
        var camera = rig.GameObject.AddComponent<Camera>();
        camera.FieldOfView = 58f;
        camera.Fog = (26f, 60f);
        // Both the camera and its object start switched off, so a doll's view can't compete with
        // another's before a player has been chosen.
        camera.Enabled = false;
        rig.GameObject.SetActive(false);
        return new Gameplay_PlayerProps { player = player, playerCamera = rig.GameObject, playerTextures = art.Fabrics };
    }

    /// <summary>A robot or an animal template: it walks at <paramref name="speed"/> towards the player.</summary>
    private static GameObject Walker(GameObject parent, string name, Creature creature, Material[] materials, float speed)
    {
        var o = parent.CreateChild(name);
        o.AddComponent<Transform3D>();
        var renderer = o.AddComponent<SkinnedMeshRenderer>();
        renderer.SharedMesh = creature.Mesh;
        renderer.SharedMaterials = materials;
        var walk = o.AddComponent<WalkCycle>();
        walk.swings = creature.Walk;
        // The beat grows with the walking speed, which keeps the steps in proportion to the ground
        // covered: a speed of 2 gives 1.9 beats per second. The factor sets the stride and would
        // need tuning if the leg swings change.
        walk.beatsPerSecond = speed * 0.95f;
        o.AddComponent<TapEnemy>().speed = speed;
        return o;
    }

    /// <summary>A cart template standing at the start of its lane, heading across the square.</summary>
    private static GameObject Cart(GameObject parent, int lane, Vector3 from, Vector3 heading, Art art, float speed)
    {
        var paints = new[] { (Color.Hex("#FF4F9A"), Color.Hex("#FFD76A")), (Color.Hex("#3C8CE7"), Color.Hex("#FFFFFF")) };
        // The remainder lets any number of lanes share two paint schemes, so lanes 0 and 2 look
        // alike.
        var (paint, stripe) = paints[lane % paints.Length];
        var o = Solid(parent, "Cart" + (lane + 1), LevelMeshes.Cart(paint, stripe), art.CartMaterials);
        Placed(o, from, Transform3D.LookRotation(heading));
        var cart = o.AddComponent<TapEnemy>();
        cart.speed = speed;
        // This flag sets carts apart from the walkers, which use the same TapEnemy component
        // without it. A cart also gets no walk cycle, as its mesh has no swings.
        cart.drives = true;
        return o;
    }

    /// <summary>
    /// Each entry in the materials array goes with the mesh slot of the same index, so both must
    /// list their parts in the same order. The object is not positioned here; callers that need a
    /// place call Placed afterwards.
    /// </summary>
    private static GameObject Solid(GameObject parent, string name, Mesh mesh, Material[] materials)
    {
        var o = parent.CreateChild(name);
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterials = materials;
        return o;
    }

    private static Transform3D Placed(GameObject o, Vector3 position, Quaternion? rotation = null)
    {
        var t = Transform3D.Of(o);
        t.LocalPosition = position;
        // Position and rotation are local to the parent, and leaving out the rotation resets it to
        // none rather than keeping an earlier one.
        t.LocalRotation = rotation ?? Quaternion.Identity;
        return t;
    }

    /// <summary>The scene's materials and textures; the textures are made once per scene and freed with it.</summary>
    private sealed class Art
    {
        public Art(SceneContext c, Component owner)
        {
            // Creates a texture and registers it with the owner in one step, so each texture made
            // in this constructor is tied to the owner's lifetime. One created without this helper
            // would have to be released separately.
            Texture Make(string name, Engine.Imaging.RgbaImage image) => owner.Own(c.Runtime.Graphics.CreateTexture("level/" + name, image));
            Fabrics = [.. LevelTextures.Fabrics.Select((name, i) => (Texture?)Make("fabric_" + name, LevelTextures.Fabric(i)))];
            var tile = Make("tile", LevelTextures.Tile());
            var plating = Make("plating", LevelTextures.Plating());
            var fur = Make("fur", LevelTextures.Fur());
            // In this and the following lists the position of a material is the mesh slot it
            // serves: Ground draws its tiles in slot 0 and its kerbs and lines in slot 1, so the
            // textured material comes first.
            GroundMaterials = [Textured("Ground_Tile", tile), new("Ground_Trim")];
            SceneryMaterials = [new("Scenery_Main"), Glowing("Scenery_Glow", 0.9f)];
            RobotMaterials = [Textured(LevelMeshes.RobotMaterials[0], plating), new(LevelMeshes.RobotMaterials[1]), Glowing(LevelMeshes.RobotMaterials[2], 0.85f)];
            AnimalMaterials = [Textured(LevelMeshes.AnimalMaterials[0], fur), new(LevelMeshes.AnimalMaterials[1]), Glowing(LevelMeshes.AnimalMaterials[2], 0.8f)];
            CartMaterials = [new(LevelMeshes.CartMaterials[0]), new(LevelMeshes.CartMaterials[1]), Glowing(LevelMeshes.CartMaterials[2], 0.85f)];
            // The doll's materials start without a texture, the dress included; the fabrics travel
            // separately as the playerTextures of each player.
            DollMaterials = [.. LevelMeshes.DollMaterials.Select(name => new Material(name))];
            GemMaterials = [Glowing("Gem_Glow", 0.65f), new("Gem_Ring")];
        }

        /// <summary>
        /// The entries follow the order of LevelTextures.Fabrics, so an index into that list also
        /// finds its texture here.
        /// </summary>
        public Texture?[] Fabrics { get; }

        public Material[] GroundMaterials { get; }

        public Material[] SceneryMaterials { get; }

        public Material[] RobotMaterials { get; }

        public Material[] AnimalMaterials { get; }

        public Material[] CartMaterials { get; }

        public Material[] DollMaterials { get; }

        public Material[] GemMaterials { get; }

        private static Material Textured(string name, Texture texture) => new(name) { MainTexture = texture };

        private static Material Glowing(string name, float glow) => new(name) { Glow = glow };
    }
}
