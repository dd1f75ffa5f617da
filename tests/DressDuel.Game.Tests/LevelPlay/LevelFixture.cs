using System.Numerics;
using DressDuel.Engine.Audio;
using DressDuel.Engine.Core;
using DressDuel.Engine.Imaging;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Scene3D;
using DressDuel.Engine.UI;
using DressDuel.Game.Ads;
using DressDuel.Game.LevelPlay;
using DressDuel.Game.Promo;
using DressDuel.Game.State;
using DressDuel.Platform.Ads.Simulation;
using SceneNames = DressDuel.Game.Scenes.Scenes;

namespace DressDuel.Game.Tests.LevelPlay;

/// <summary>
/// A small play scene around one level controller: each level an empty object, two players (a
/// doll with a "_Body" and a hair material, a hidden camera rig, two body textures), the panels and
/// texts of its UI record, and stand-ins for the scenes it leaves to.
/// </summary>
public sealed class LevelFixture : IDisposable
{
    public const string Scene = "LevelFixture";

    private LevelFixture(GameHarness game) => Game = game;

    public GameHarness Game { get; }

    public ZEP_GameController Controller => Game.Runtime.World.ActiveScene.AllObjects().Select(o => o.GetComponent<ZEP_GameController>()).OfType<ZEP_GameController>().Single();

    public Gameplay_UI UI => Controller.gameplay_UI;

    public Gameplay_Level_Props Level(int i) => Controller.gameplay_Level_Props[i];

    /// <summary>
    /// The time decides the kind of level: Props(90) is timed with 90 seconds, Props() is untimed.
    /// Each call gives a new record, which matters because Build writes scene objects into the
    /// records it gets.
    /// </summary>
    public static Gameplay_Level_Props Props(int timeInSeconds = 0, bool instruction = false, int win = 100, int lose = 20) => new()
    {
        winReward = win,
        loseReward = lose,
        isKillingIncluded = true,
        perKillReward = 10,
        isObjecttiveIncluded = true,
        perObjectiveReward = 25,
        isTimeBased = timeInSeconds > 0,
        timeInSeconds = timeInSeconds,
        timeReward = 100,
        showInstruction = instruction,
        levelInstruction = instruction ? "Tap the robots!" : "",
    };

    /// <summary>
    /// Opens the scene with <paramref name="levels"/>; <paramref name="configure"/> sets the controller up before it starts.
    /// With <paramref name="ads"/>, an ad manager (without the app-open cover) is started in a scene
    /// before and lives on into the level, with app-open ads switched on as the demo feed has them.
    /// </summary>
    public static LevelFixture Open(Gameplay_Level_Props[] levels, Action<ZEP_GameController>? configure = null, string? saveJson = null, AdProfile? ads = null)
    {
        var game = new GameHarness(ads: ads);
        // Written before any scene is opened, so that the scenes start with this save already in
        // place.
        if (saveJson is not null)
            game.WriteSave(saveJson);
        // These are the two scenes Build names as PreviousScene and NextScene, so leaving the
        // level finds a registered target. Each holds one empty root, such as "MyMainMenuStandIn",
        // which a test can look for.
        foreach (var stand in new[] { SceneNames.MyMainMenu, SceneNames.MyGamePlay })
            game.Runtime.Scenes.Register(stand.ToString(), c => c.Root(stand + "StandIn"));
        game.Runtime.Scenes.Register(Scene, c => Build(c, levels, configure));
        try
        {
            if (ads is not null)
            {
                // Set before the ads scene opens, so the manager starts with app-open ads already
                // allowed.
                GamesInfo.Instance.adsData.canShowAppOpenAd = true;
                game.Runtime.Scenes.Register("Ads", c => c.Root("AdsManager").AddComponent<MyAdsManager>().Game = game.Context);
                game.Open("Ads");
                game.Seconds(12); // the networks' start-up and first loads
            }

            game.Open(Scene);
        }
        catch
        {
            // The caller has no fixture to dispose yet, so a failure while opening must release
            // the harness here; the bare throw keeps the first exception and its stack trace.
            game.Dispose();
            throw;
        }

        return new LevelFixture(game);
    }

    public void Dispose() => Game.Dispose();

    private static void Build(SceneContext c, Gameplay_Level_Props[] levels, Action<ZEP_GameController>? configure)
    {
        var controller = c.Root("GameController").AddComponent<ZEP_GameController>();
        controller.Game = GameContext.Of(c.Runtime);
        controller.PreviousScene = SceneNames.MyMainMenu;
        controller.NextScene = SceneNames.MyGamePlay;
        controller.GameWinDelay = 1f;
        controller.GameLooseDelay = 0.5f;

        var ui = c.Root("UI");
        // Panels start hidden, so one that a test finds active has been opened since.
        GameObject Panel(string name)
        {
            var o = ui.CreateChild(name);
            o.SetActive(false);
            return o;
        }

        Text Label(GameObject parent, string name) => parent.CreateChild(name).AddComponent<Text>();
        var record = controller.gameplay_UI;
        record.pausePanel = Panel("Pause");
        record.levelCompletePanel = Panel("Complete");
        record.gameCompletePanel = Panel("GameComplete");
        record.levelFailPanel = Panel("Fail");
        record.loadingPanel = Panel("Loading");
        record.instructionPanel = Panel("Instruction");
        record.pauseBtn = ui.CreateChild("PauseButton");
        record.gameLevel = Label(ui, "Level");
        record.levelTime = Label(ui.CreateChild("TimerBox"), "Time");
        record.totalCoins = Label(ui, "Coins");
        record.startInstruction = Label(record.instructionPanel, "Text");
        record.loadProgressText = Label(record.loadingPanel, "Percent");
        record.levelCompleteCoins = Label(record.levelCompletePanel, "Coins");
        record.gameCompleteCoins = Label(record.gameCompletePanel, "Coins");
        record.loadingBarFill = record.loadingPanel.CreateChild("Bar").AddComponent<Image>();

        var sounds = c.Root("Sounds");
        AudioSource Source(string name) => sounds.CreateChild(name).AddComponent<AudioSource>();
        controller.soundProps = new GamePlay_Sounds
        {
            bgMusic = Source("Music"),
            defaultBtnSFX = Source("Button"),
            winSFX = Source("Win"),
            loseSFX = Source("Lose"),
            gameCompleteSFX = Source("GameComplete"),
            countDownSFX = Source("Tick"),
        };

        var world = c.Root("World");
        // One transform serves as the start of all the levels, so moving it moves the start for
        // each of them.
        var spawn = world.CreateChild("Start").AddComponent<Transform3D>();
        spawn.LocalPosition = new Vector3(0, 0, 5);
        spawn.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        // Only the first level's object starts active. Names count from one while indices count
        // from zero: Level(2) owns "Level3". The caller's own records are filled in here, so an
        // array should not be shared between two fixtures.
        for (var i = 0; i < levels.Length; i++)
        {
            levels[i].gameLevel = world.CreateChild("Level" + (i + 1));
            levels[i].gameLevel!.SetActive(i == 0);
            levels[i].spawnPoint = spawn;
        }

        controller.gameplay_Level_Props = levels;
        // Both players refer to this same array, so a texture replaced for one is replaced for the
        // other.
        var textures = new Texture?[] { Texture(c, "dots"), Texture(c, "stripes") };
        controller.playerProps = [.. Enumerable.Range(0, 2).Select(i => Player(world, i, textures))];
        // Comes last, so that it can override whatever was wired above, the levels and players
        // included.
        configure?.Invoke(controller);
    }

    private static Texture Texture(SceneContext c, string name) => c.Runtime.Graphics.CreateTexture(name, new RgbaImage(2, 2));

    private static Gameplay_PlayerProps Player(GameObject world, int index, Texture?[] textures)
    {
        // The player, its camera rig and the Camera component are switched off separately, so a
        // test can see which of them the controller turned on. The hair material is there to show
        // that dressing the body leaves other materials alone.
        var player = world.CreateChild("Player" + index);
        player.AddComponent<Transform3D>();
        var body = player.AddComponent<SkinnedMeshRenderer>();
        body.SharedMesh = new MeshBuilder("doll").Box(Vector3.Zero, Vector3.One).Build();
        body.SharedMaterials = [new Material("Doll_Body"), new Material("Doll_Hair")];
        player.SetActive(false);
        var rig = player.CreateChild("CameraRig");
        rig.AddComponent<Transform3D>();
        rig.AddComponent<Camera>().Enabled = false;
        rig.SetActive(false);
        return new Gameplay_PlayerProps { player = player, playerCamera = rig, playerTextures = textures };
    }
}
